using SixthTackle.Engine.Graphics;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>What one player is built from: the part paths of his kit and skin meshes and their materials.</summary>
public sealed class CharacterDefinition
{
    public List<string> KitObjectNames { get; } = [];

    public List<string> SkinObjectNames { get; } = [];

    public Material? KitMaterial { get; set; }

    /// <summary>Values put over the kit material for this player, such as his shirt number; also given to the skin mesh.</summary>
    public PropertyBlock? PropertyBlock { get; set; }

    public Material? SkinMaterial { get; set; }

    /// <summary>A label for logs; the build does not read it.</summary>
    public string Name { get; set; } = "";
}
