using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui.Widgets;

namespace SixthTackle.Game.Matches.Core;

/// <summary>What a team's badge shows: an outline, two colours, an emblem and the initials beneath it.</summary>
[Serializable]
public class BadgeDesign
{
    /// <summary>The picture in the middle of a badge.</summary>
    public enum BadgeEmblem
    {
        Star = 0,
        Crown = 1,
        Tower = 2,
        Anchor = 3,
        Wave = 4,
        Oak = 5,
        Rose = 6,
        Sun = 7,
        Lightning = 8,
        Comet = 9,
        Flame = 10,
        Cross = 11,
        Lily = 12,
        Thistle = 13,
        Clover = 14,
        Cedar = 15,
        Palm = 16,
        Mountain = 17,
        Wheel = 18,
        Hammer = 19,
        Pick = 20,
        Ship = 21,
        Sword = 22,
        Helmet = 23,
        Fish = 24,
        Bird = 25,
        Bull = 26,
        Stag = 27,
        Ram = 28,
        Wolf = 29,
        Boar = 30,
        Horse = 31,
        Crocodile = 32,
        Paw = 33,
    }

    public BadgeShape Shape;
    public BadgeEmblem Emblem;
    public Colour PrimaryColour = Colour.White;
    public Colour SecondaryColour = Colour.Black;

    /// <summary>Two to four letters, shown where the badge is too small for the emblem.</summary>
    public string Initials = "";

    /// <summary>The resource name of the emblem's drawing.</summary>
    public string EmblemDrawingName => $"Emblems/{Emblem}";
}
