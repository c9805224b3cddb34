using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// A screen with two 3D characters, left and right: the selection screens, the kit screen and the challenge map.
/// The characters and what they are dressed with are the screen's own, set up once when they are given to it.
/// </summary>
public abstract class PreviewScreen : Component
{
    private TeamPreviewModels? _previews;

    /// <summary>The two characters; given to the screen when it is made, which sets them up.</summary>
    public TeamPreviewModels? Previews
    {
        get => _previews;
        set
        {
            _previews = value;
            value?.SetUp(PreviewVariant);
        }
    }

    public EngineObject? HomePlayer => Previews?.HomePlayer;

    public EngineObject? AwayPlayer => Previews?.AwayPlayer;

    public string ColourisedShader => Previews?.ColourisedShader ?? "";

    public string NonColourisedShader => Previews?.NonColourisedShader ?? "";

    public Material? ShadowMaterial => Previews?.ShadowMaterial;

    public Texture2D[] SkinTones => Previews?.SkinTones ?? [];

    /// <summary>What the screen does with its characters once they are collected and hidden.</summary>
    protected virtual PreviewSetUp PreviewVariant => PreviewSetUp.None;
}
