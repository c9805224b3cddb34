/*
 * Makes the player descriptions the character shots dress and pose. Each call, and each step of
 * Faces, returns a new PlayerData, so a shot may change one without affecting the next. No id or
 * name is set here; CharacterStage.Add fills them in.
 */
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Tools.Shots.Characters;

/// <summary>Players that show the range: a bearded prop, a centre, a winger, a headbanded lock and ten faces.</summary>
public static class Sample
{
    public static PlayerData Prop() => new()
    {
        BodyType = PlayerData.PlayerBuild.Forward,
        FaceType = PlayerData.ModelGroup.BlackOrPacific,
        Head = 3,
        HairStyle = 1,
        HairColour = 0,
        FacialHair = PlayerData.FacialHairType.LongBeard,
        SkinToneOverlay = 1,
        ShirtNumber = 8,
        Height = 101,
        Accessories = PlayerData.Accessory.WristStrapLeft | PlayerData.Accessory.WristStrapRight,
    };

    public static PlayerData Centre() => new()
    {
        BodyType = PlayerData.PlayerBuild.Back,
        FaceType = PlayerData.ModelGroup.WhiteOrAsian,
        Head = 1,
        HairStyle = 2,
        HairColour = 2,
        ShirtNumber = 3,
        Height = 100,
        SkinToneOverlay = 0,
    };

    public static PlayerData Wing() => new()
    {
        BodyType = PlayerData.PlayerBuild.Back,
        FaceType = PlayerData.ModelGroup.BlackOrPacific,
        Head = 0,
        HairStyle = 2,
        HairColour = 0,
        ShirtNumber = 5,
        Height = 98,
        SkinToneOverlay = 2,
    };

    public static PlayerData LockWithHeadband() => new()
    {
        BodyType = PlayerData.PlayerBuild.Forward,
        FaceType = PlayerData.ModelGroup.WhiteOrAsian,
        Head = 2,
        HairStyle = 3,
        HairColour = 3,
        FacialHair = PlayerData.FacialHairType.ShortBeard,
        ShirtNumber = 10,
        Height = 103,
        SkinToneOverlay = 1,
        Accessories = PlayerData.Accessory.Headband | PlayerData.Accessory.WristStrapRight,
    };

    /// <summary>Each of the five heads of both face groups, with a spread of hair and beards.</summary>
    public static IEnumerable<PlayerData> Faces()
    {
        // The group is the outer loop, so the first five faces belong to group 0 and the next five
        // to group 1. The faces shot relies on this order to split its two rows.
        for (int group = 0; group < 2; group++)
        {
            for (int head = 0; head < 5; head++)
            {
                // Remainders vary the looks by head and group. For heads 0 to 4, hair styles run
                // 1, 2, 3, 4, 1 in group 0 and 0, 1, 2, 3, 0 in group 1. Hair colours run 0, 1, 2,
                // 3, 0 in group 0, but only 1, 0, 1, 0, 1 in group 1. Beards and skin overlays
                // repeat after three heads.
                yield return new PlayerData
                {
                    BodyType = PlayerData.PlayerBuild.Back,
                    FaceType = (PlayerData.ModelGroup)group,
                    Head = head,
                    HairStyle = (head % 4) + (group == 0 ? 1 : 0),
                    HairColour = (head + group) % (group == 1 ? 2 : 4),
                    FacialHair = (PlayerData.FacialHairType)(head % 3),
                    SkinToneOverlay = head % 3,
                    ShirtNumber = head + 1,
                };
            }
        }
    }
}
