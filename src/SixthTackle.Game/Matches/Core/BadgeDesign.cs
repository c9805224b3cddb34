using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Core;

/// <summary>What a team's badge shows: an outline, two colours, an emblem and the initials beneath it.</summary>
[Serializable]
public class BadgeDesign
{
    /// <summary>The outline of a badge.</summary>
    public enum BadgeShape
    {
        Shield = 0,
        Roundel = 1,
        Diamond = 2,
        Hexagon = 3,
        Pennant = 4,
        Crest = 5,
    }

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
        Horse = 24,
        Stag = 25,
        Boar = 26,
        Ram = 27,
        Bull = 28,
        Wolf = 29,
        Fox = 30,
        Dingo = 31,
        Badger = 32,
        Otter = 33,
        Possum = 34,
        Wombat = 35,
        Hawk = 36,
        Kestrel = 37,
        Heron = 38,
        Kingfisher = 39,
        Pelican = 40,
        Ibis = 41,
        Brolga = 42,
        Emu = 43,
        Cockatoo = 44,
        Galah = 45,
        Parrot = 46,
        Cockerel = 47,
        Goanna = 48,
        Crocodile = 49,
        Fish = 50,
        Marlin = 51,
        Dragon = 52,
    }

    public BadgeShape Shape;
    public BadgeEmblem Emblem;
    public Colour PrimaryColour = Colour.White;
    public Colour SecondaryColour = Colour.Black;

    /// <summary>Two to four letters, shown where the badge is too small for the emblem.</summary>
    public string Initials = "";
}
