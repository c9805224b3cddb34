using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>The looks a player can take: skin tones, indexed by a player's tone, with the body templates and heads.</summary>
public sealed class PlayerAppearanceManager
{
    public Template[] BodyPrefab { get; set; } = [];

    /// <summary>Skin tones as a one-pixel texture each; the shaders read the tone's colour.</summary>
    public Texture2D[] SkinTones { get; set; } = [];

    public Mesh[] Head { get; set; } = [];
}
