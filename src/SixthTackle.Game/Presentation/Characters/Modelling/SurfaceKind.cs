namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>What the player shader paints a vertex as; stored in the first surface channel.</summary>
public enum SurfaceKind
{
    Skin = 0,
    Jersey = 1,
    Shorts = 2,
    Leg = 3,
    Boot = 4,
    Head = 5,
    Hair = 6,
    Accessory = 7,
}
