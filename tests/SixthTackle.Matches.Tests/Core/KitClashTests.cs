/*
 * Checks how a match picks one kit for each side so that the colours can be told apart.
 * GetNextPair walks the home and away kits pair by pair, Clashes says whether two colour groups
 * are too alike, and ResolveKits returns the chosen pair with a success flag. The last test covers
 * what TeamData gives when kits are missing. Teams are built in memory by the two helpers at the
 * end.
 */
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;
using Group = SixthTackle.Game.Matches.Core.KitClash.ColorGroup;

namespace SixthTackle.Matches.Tests.Core;

public class KitClashTests
{
    [Fact]
    public void TheWalkGoesByFallingPriorityThenScanOrder()
    {
        // Priorities 3 and 1 against 2 and 2: the home kit is held while the away kits run, and
        // the tied away kits keep their array order.
        KitData?[] home = [Kit(Group.Red, 3), Kit(Group.Red, 1)];
        KitData?[] away = [Kit(Group.Red, 2), Kit(Group.Red, 2)];
        var visited = new List<(int, int)>();
        // The kits themselves are the cursor: null starts the walk, and the home one is null again
        // when it ends.
        KitData? h = null, a = null;
        while (KitClash.GetNextPair(home, away, ref h, ref a))
        {
            visited.Add((Array.IndexOf(home, h), Array.IndexOf(away, a)));
        }

        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1)], visited);
        Assert.Null(h);
    }

    [Theory]
    [InlineData(Group.Blue, Group.DarkBlue, true)]
    [InlineData(Group.DarkBlue, Group.Purple, true)]
    [InlineData(Group.LightBlue, Group.DarkBlue, false)]
    [InlineData(Group.Black, Group.Orange, false)]
    [InlineData(Group.White, Group.White, true)]
    public void FamiliesClashByTheTable(Group home, Group away, bool clashes) => Assert.Equal(clashes, KitClash.Clashes(home, away));

    [Fact]
    public void TheFirstPairThatCanBeToldApartIsTaken()
    {
        var home = Team(Kit(Group.Red, 5), Kit(Group.White, 1));
        // Red against red fails, so the walk's next pair, red against black, wins before home's
        // white is tried.
        var away = Team(Kit(Group.Red, 5), Kit(Group.Black, 1));

        Assert.True(KitClash.ResolveKits(home, away, out var homeKit, out var awayKit));
        Assert.Same(home.Kits[0], homeKit);
        Assert.Same(away.Kits[1], awayKit);
    }

    [Fact]
    public void FamiliesThatMerelyDifferAreTheSecondChoice()
    {
        // Blue against dark blue clashes, but it is still better than the same family.
        var home = Team(Kit(Group.Blue, 2), Kit(Group.Blue, 1));
        var away = Team(Kit(Group.Blue, 2), Kit(Group.DarkBlue, 1));

        // Every pair here clashes, yet a second choice still counts as success.
        Assert.True(KitClash.ResolveKits(home, away, out var homeKit, out var awayKit));
        Assert.Equal((Group.Blue, Group.DarkBlue), (homeKit!.ClashGroup, awayKit!.ClashGroup));
    }

    [Fact]
    public void WithNoGoodPairTheTopPairIsGivenAndFailureReported()
    {
        // Priority decides, not position: 4 at index 1 and 2 at index 0 make the top pair.
        var home = Team(Kit(Group.White, 1), Kit(Group.White, 4));
        var away = Team(Kit(Group.White, 2), Kit(Group.White, 0));

        Assert.False(KitClash.ResolveKits(home, away, out var homeKit, out var awayKit));
        Assert.Same(home.Kits[1], homeKit);
        Assert.Same(away.Kits[0], awayKit);

        Assert.False(KitClash.ResolveKits(new TeamData { Kits = [] }, new TeamData { Kits = [] }, out homeKit, out awayKit));
        Assert.Null(homeKit);
        Assert.Null(awayKit);
    }

    [Fact]
    public void AKitListedTwiceDoesNotHangTheResolution()
    {
        // With one kit in both slots, the cursor alone can't tell which entry it stands on, and
        // all-white pairs give no early exit.
        var shared = Kit(Group.White, 1);
        var home = Team(shared, shared);
        var away = Team(Kit(Group.White, 0), Kit(Group.White, 0));

        Assert.False(KitClash.ResolveKits(home, away, out var homeKit, out _));
        Assert.Same(shared, homeKit);
    }

    [Fact]
    public void TheAwayKitAndColourFallBackToTheHomeKit()
    {
        // The colour must differ from white, the fallback for a team without kits.
        var one = new TeamData { Kits = [Kit(Group.Red, 0, Colour.FromHex("#C8102E"))] };
        Assert.Same(one.HomeKit, one.AwayKit);
        Assert.Equal(Colour.FromHex("#C8102E"), one.AwayColour);

        var none = new TeamData { Kits = [] };
        Assert.Null(none.HomeKit);
        Assert.Equal((Colour.White, Colour.White), (none.HomeColour, none.AwayColour));
    }

    private static KitData Kit(Group group, int priority, Colour? colour = null) =>
        new() { ClashGroup = group, Priority = priority, BaseColour = colour ?? Colour.White };

    private static TeamData Team(KitData home, KitData away) => new() { Kits = [home, away] };
}
