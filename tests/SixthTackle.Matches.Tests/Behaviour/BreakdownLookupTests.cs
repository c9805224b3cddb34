/*
 * Checks two small lookups for set pieces: which team lost the current breakdown, and which
 * lineout length comes next. Both tasks write their answer into a shared variable, one ticked
 * alone against a match and the other repeated by a restarting tree.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class BreakdownLookupTests
{
    [Fact]
    public void TheLosersAreTheWinnersOpponentsAndNoBreakdownFails()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var losers = new SharedTeam();
        Assert.Equal(NodeStatus.Failure, TaskRunner.Tick(fixture.Host, new GetBreakdownLosingTeam { Match = match, Team = losers }));

        // The winner is set by hand, so the losers can be derived without playing out a scrum.
        match.CurrentBreakdown = new Scrum(match, System.Numerics.Vector2.Zero) { WinningTeam = match.HomeTeam };
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new GetBreakdownLosingTeam { Match = match, Team = losers }));
        Assert.Same(match.AwayTeam, losers.Value);
    }

    [Fact]
    public void ThreeStepsOfTheLineoutLengthComeBackToShort()
    {
        using var fixture = new BehaviourFixture();
        var length = new SharedLineoutLength { Value = Lineout.Length.Short };
        var seen = new List<Lineout.Length>();
        fixture.Run(new GetNextLineoutLength { Length = length });
        seen.Add(length.Value);
        // Run has already ticked one frame, so two more make three steps. The middle length is not
        // recorded; what matters is that the third step is back at Short.
        fixture.Host.RunFrames(2);
        seen.Add(length.Value);

        Assert.Equal([Lineout.Length.Medium, Lineout.Length.Short], seen);
    }
}
