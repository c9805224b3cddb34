namespace SixthTackle.Game.Matches.Core;

/// <summary>One rugby player: who he is, where he plays, his seven attributes and how he looks.</summary>
/// <remarks>The public fields are the saved keys, so their names and order are part of every save that holds a player.</remarks>
[Serializable]
public class PlayerData
{
    /// <summary>Body model family.</summary>
    public enum PlayerBuild
    {
        Back = 0,
        Forward = 1,
    }

    /// <summary>Head and skin model family.</summary>
    public enum ModelGroup
    {
        WhiteOrAsian = 0,
        BlackOrPacific = 1,
    }

    public enum FacialHairType
    {
        None = 0,
        ShortBeard = 1,
        LongBeard = 2,
    }

    [Flags]
    public enum Accessory
    {
        ScrumCap = 1,
        Headband = 2,
        WristStrapLeft = 4,
        WristStrapRight = 8,
        LegStrapLeft = 16,
        LegStrapRight = 32,
    }

    public int PlayerId;
    public string? FirstName;
    public string? LastName;
    public int ShirtNumber = 1;
    public bool LeftHanded;
    public PlayerPosition.Position PreferredPosition = PlayerPosition.Position.Prop;
    public PlayerPosition.Side PreferredSide = PlayerPosition.Side.Middle;

    /// <summary>Kilograms.</summary>
    public float Weight = 100f;

    /// <summary>Centimetres; no rule of the match reads it.</summary>
    public byte Height = 100;

    // Attributes on a 0..100 scale.
    public byte TackleSkill = 100;
    public byte Speed = 100;
    public byte Stamina = 100;
    public byte Technique = 100;
    public byte Kicking = 100;
    public byte Power = 100;
    public byte Mental = 100;

    public PlayerBuild BodyType = PlayerBuild.Back;
    public ModelGroup FaceType = ModelGroup.WhiteOrAsian;

    /// <summary>Head variant 0..4.</summary>
    public int Head;

    /// <summary>0 for no hair model, else the style number.</summary>
    public int HairStyle;
    public int HairColour;
    public FacialHairType FacialHair = FacialHairType.None;
    public int SkinToneOverlay;
    public Accessory Accessories;

    public string FullName => $"{FirstName} {LastName}";

    /// <summary>The mean of the seven attributes; height and weight do not count.</summary>
    public float Overall => GetAverageStat([TackleSkill, Speed, Stamina, Technique, Kicking, Power, Mental]);

    public static float GetAverageStat(byte[] stats)
    {
        float sum = 0f;
        foreach (var stat in stats)
        {
            sum += stat;
        }

        return sum / stats.Length;
    }

    public override string ToString() => FullName;
}
