using System.Text.Json.Serialization;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Matches.Core;

/// <summary>One kit of a team: its pattern, two colours and what the clash test knows of it.</summary>
[Serializable]
public class KitData
{
    /// <summary>The material texture that receives the shirt numbers.</summary>
    public static readonly string kOverlayTexture = "_OverlayTex";

    /// <summary>Resource name of the kit's pattern, such as "Kits/Hoops".</summary>
    public string? KitTextureName;

    /// <summary>The pattern is recoloured with the two colours rather than shown as it is.</summary>
    public bool TextureIsColourised;

    /// <summary>Main colour, also the side's colour in menus and the match display.</summary>
    public Colour BaseColour = Colour.White;
    public Colour SecondColour = Colour.White;
    public KitClash.ColorGroup ClashGroup = KitClash.ColorGroup.White;

    /// <summary>Pairs with a higher summed priority are tried first.</summary>
    public int Priority;

    /// <summary>Shirt numbers laid over the kit, when it has its own.</summary>
    public Texture2D? NumberOverlay;

    /// <summary>A picture of the shirt, for screens that show one.</summary>
    [JsonIgnore]
    public Sprite? ShirtImage;

    public override string ToString() => $"{KitTextureName} {ClashGroup} ({Priority})";
}
