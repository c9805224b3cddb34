/*
 * Covers player data and the helpers around it: overall and slot ratings, stars, lineup slots,
 * model names, position groups, copying and attribute-driven interpolation. These are plain
 * calculations on objects built in the test, with no match or host. The Player helper sets the
 * seven rated attributes and leaves the rest at their defaults, and Ranges builds a competition
 * for the star tests. Ratings feed stars: preferred position and side choose a slot, the slot
 * chooses the skills, and their mean is placed in a range.
 */
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Matches.Core;
using Position = SixthTackle.Game.Matches.Core.PlayerPosition.Position;
using Side = SixthTackle.Game.Matches.Core.PlayerPosition.Side;

namespace SixthTackle.Matches.Tests.Core;

public class PlayerDataTests
{
    [Fact]
    public void ANewPlayerIsAFullStrengthPropWhoseOverallLeavesOutHeight()
    {
        var player = new PlayerData();
        Assert.Equal((1, Position.Prop, Side.Middle, 100f, (byte)100), (player.ShirtNumber, player.PreferredPosition, player.PreferredSide, player.Weight, player.Height));
        Assert.Equal(100f, player.Overall);

        // The seven attributes add up to 490, and 490 / 7 = 70. Height is then set to 3, which
        // would drag the figure down if it were counted.
        var varied = Player(tackle: 70, speed: 80, stamina: 90, technique: 60, kicking: 50, power: 40, mental: 100);
        varied.Height = 3;
        Assert.Equal(70f, varied.Overall);
    }

    /// <summary>
    /// The two names StandOff and FlyHalf share slot 5. A position without a slot, a side that does
    /// not suit the position and a number cast to Position all give -1 and do not throw.
    /// </summary>
    [Theory]
    [InlineData(Position.FullBack, Side.Middle, 0)]
    [InlineData(Position.Wing, Side.Right, 1)]
    [InlineData(Position.Centre, Side.Left, 3)]
    [InlineData(Position.StandOff, Side.Middle, 5)]
    [InlineData(Position.FlyHalf, Side.Middle, 5)]
    [InlineData(Position.Prop, Side.Left, 9)]
    [InlineData(Position.Lock, Side.Right, 10)]
    [InlineData(Position.SecondRow, Side.Left, 11)]
    [InlineData(Position.LooseForward, Side.Middle, 12)]
    [InlineData(Position.Flanker, Side.Left, -1)]
    [InlineData(Position.Number8, Side.Middle, -1)]
    [InlineData(Position.Wing, Side.Middle, -1)]
    [InlineData(Position.FullBack, Side.Right, -1)]
    [InlineData((Position)40, Side.Right, -1)]
    public void EachPlaceHasItsLineupSlot(Position position, Side side, int slot) =>
        Assert.Equal(slot, PlayerDataExtensions.GetRosterIndex(position, side));

    [Fact]
    public void ASlotIsRatedByTheSkillsItAsksFor()
    {
        var player = Player(tackle: 10, speed: 20, stamina: 30, technique: 40, kicking: 50, power: 60, mental: 70);

        // Each rating is the plain mean of four skills: (20 + 30 + 40 + 50) / 4 = 35 here, and (60
        // + 20 + 30 + 40) / 4 = 37.5 for the winger. An index outside the known slots, such as 17
        // or -1, rates 0.
        Assert.Equal(35f, player.RosterIndexRating(0)); // kicker: speed, stamina, technique, kicking
        Assert.Equal(37.5f, player.RosterIndexRating(13)); // winger: power, speed, stamina, technique
        Assert.Equal(35f, player.RosterIndexRating(16)); // centre: power, tackle, stamina, technique
        Assert.Equal(0f, player.RosterIndexRating(17));
        Assert.Equal(0f, player.RosterIndexRating(-1));
    }

    /// <summary>
    /// The expected values fit a count of half stars running from 1 to 10: an ability of 50 gives 1
    /// + 0.5 · 9 = 5.5, rounded to 6, hence 3.0. Ability 0 still earns half a star. The normalised
    /// figure divides by five, so its lowest value is 0.1 and not 0.
    /// </summary>
    [Theory]
    [InlineData(100, 5.0f)]
    [InlineData(50, 3.0f)] // 5.5 goes to the even 6
    [InlineData(0, 0.5f)]
    public void StarsAreHalvesRoundedToEven(byte everyAttribute, float stars)
    {
        var player = Player(everyAttribute, everyAttribute, everyAttribute, everyAttribute, everyAttribute, everyAttribute, everyAttribute);
        player.PreferredPosition = Position.Centre;
        player.PreferredSide = Side.Right;

        Assert.Equal(stars, player.GetStarRating());
        Assert.Equal(stars / 5f, player.GetNormalizedStarRating());
    }

    [Fact]
    public void StarsFollowTheCompetitionsRangeAndAPlayerWithNoSlotHasHalfAStar()
    {
        var player = Player(60, 60, 60, 60, 60, 60, 60);
        player.PreferredPosition = Position.Wing;
        player.PreferredSide = Side.Left;
        // The same 60 is the top of 40 to 60 and earns five stars, but only the middle of 40 to
        // 80, which earns three.
        Assert.Equal(5.0f, player.GetStarRating(Ranges(new MinMaxRangeFloat(40f, 60f))));
        Assert.Equal(3.0f, player.GetStarRating(Ranges(new MinMaxRangeFloat(40f, 80f))));

        // Flanker has no slot, so the key rating is 0 and the stars fall to their minimum.
        player.PreferredPosition = Position.Flanker;
        Assert.Equal(0f, player.GetKeyStatsRating());
        Assert.Equal(0.5f, player.GetStarRating());
    }

    /// <summary>
    /// The head number picks the base model's letter, 0 for a, 2 for c and 4 for e; 7 has no
    /// letter, and the name ends at the underscore. The two LongBeard rows give different heads, so
    /// the beard alone does not decide it, and an unknown beard falls back to head_00. Styles 2 and
    /// 3 both end at hair_06, so hair names are not unique to a style.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.ModelGroup.BlackOrPacific, PlayerData.PlayerBuild.Forward, 2, PlayerData.FacialHairType.None, 0, 0, "p02_fwd_c", "head_01", "hair_00")]
    [InlineData(PlayerData.ModelGroup.WhiteOrAsian, PlayerData.PlayerBuild.Back, 4, PlayerData.FacialHairType.ShortBeard, 2, 1, "p01_back_e", "head_03", "hair_06")]
    [InlineData(PlayerData.ModelGroup.WhiteOrAsian, PlayerData.PlayerBuild.Back, 7, PlayerData.FacialHairType.LongBeard, 1, 1, "p01_back_", "head_07", "hair_02")]
    [InlineData(PlayerData.ModelGroup.BlackOrPacific, PlayerData.PlayerBuild.Back, 0, PlayerData.FacialHairType.LongBeard, 3, 1, "p02_back_a", "head_05", "hair_06")]
    [InlineData(PlayerData.ModelGroup.BlackOrPacific, PlayerData.PlayerBuild.Back, 0, (PlayerData.FacialHairType)9, 1, 1, "p02_back_a", "head_00", "hair_02")]
    public void ModelNamesComeFromTheLooks(
        PlayerData.ModelGroup face, PlayerData.PlayerBuild body, int head, PlayerData.FacialHairType beard, int hairStyle, int hairColour,
        string baseName, string headName, string hairName)
    {
        var player = new PlayerData { FaceType = face, BodyType = body, Head = head, FacialHair = beard, HairStyle = hairStyle, HairColour = hairColour };

        Assert.Equal((baseName, headName, hairName), (player.GetBaseModelName(), player.GetHeadModelName(), player.GetHairModelName()));
    }

    [Fact]
    public void EqualPlacesFindTheSameEntry()
    {
        var lineup = new Dictionary<PlayerPosition, int> { [new PlayerPosition(Position.Centre, Side.Left)] = 3 };

        // The key is a newly built object, so the lookup works only if places compare and hash by
        // position and side. The opposite side must not match.
        Assert.Equal(3, lineup[new PlayerPosition(Position.Centre, Side.Left)]);
        Assert.False(lineup.ContainsKey(new PlayerPosition(Position.Centre, Side.Right)));
    }

    [Fact]
    public void StandOffIsABackAndKeyAttributesFollowThePosition()
    {
        Assert.True(Position.StandOff.IsBackPosition());
        Assert.False(Position.StandOff.IsForwardPosition());
        // A bare number cast to Position is still classed, here as a back.
        Assert.True(((Position)30).IsBackPosition());
        Assert.Equal(38, PlayerPositionExtensions.GetPositionIndex(Position.StandOff, Side.Right));

        Assert.True(Position.Centre.IsPowerKey() && Position.Centre.IsTackleSkillKey() && !Position.Centre.IsSpeedKey());
        Assert.True(Position.FullBack.IsKickingKey() && Position.FullBack.IsSpeedKey() && !Position.FullBack.IsPowerKey());
        Assert.False(Position.Prop.IsMentalKey());
    }

    [Fact]
    public void ACloneIsADeepCopy()
    {
        var player = Player(11, 22, 33, 44, 55, 66, 77);
        player.FirstName = "Tom";
        player.Accessories = PlayerData.Accessory.ScrumCap | PlayerData.Accessory.LegStrapLeft;

        var copy = player.Clone();
        // Changed on the copy alone; the original must still read 22 afterwards, while the name,
        // accessories and power have carried over.
        copy.Speed = 99;

        Assert.NotSame(player, copy);
        Assert.Equal((22, "Tom", player.Accessories, 66), (player.Speed, copy.FirstName, copy.Accessories, copy.Power));
    }

    [Fact]
    public void AttributesSelectAPointInARange()
    {
        var range = new MinMaxRangeFloat(2f, 4f);

        // An attribute counts as a percentage of the range, so 50 lands in the middle, and the
        // reverse form runs from the top end down.
        Assert.Equal(3f, ((byte)50).Lerp(range));
        Assert.Equal(3f, ((byte)50).ReverseLerp(range));
        Assert.Equal(4f, ((byte)100).Lerp(range));
        Assert.Equal(2f, ((byte)100).ReverseLerp(range));
        // A byte can hold more than 100, so 200 is held at the upper end.
        Assert.Equal(4f, ((byte)200).Lerp(2f, 4f));
        // The whole-number form drops the fraction: 9.9 becomes 9, not 10.
        Assert.Equal(9, ((byte)99).Lerp(0, 10));
        Assert.Equal(2.3125f, ((byte)25).SmoothStep(range));
        // From 350° to 0° the short way is 10° through the wrap, so half of it is 355°. Plain
        // interpolation would give 175°.
        Assert.Equal(355f, ((byte)50).LerpAngle(350f, 0f), 3);
    }

    /// <summary>
    /// Seven bytes in a row are easy to swap without a compile error; callers name the arguments
    /// where the order is not obvious.
    /// </summary>
    private static PlayerData Player(byte tackle, byte speed, byte stamina, byte technique, byte kicking, byte power, byte mental) => new()
    {
        TackleSkill = tackle,
        Speed = speed,
        Stamina = stamina,
        Technique = technique,
        Kicking = kicking,
        Power = power,
        Mental = mental,
    };

    /// <summary>A competition that gives every line-up slot the same range.</summary>
    private static PlayNowDefinition Ranges(MinMaxRangeFloat range) => new() { AbilityRange = [.. Enumerable.Repeat(range, 13)] };
}
