/*
 * Ticks the scrum's push leaves one at a time, outside a player's tree, and reads the result from
 * the current Scrum. AddInitialScrumPush sets the starting meters and must run before the shoves
 * that AddScrumPush adds.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class ScrumPushTests
{
    // The side putting in starts a quarter of the way; shove for shove it fills first and wins the ball, and the
    // other side's shoves, however many, no longer take it once a side has won.
    [Fact]
    public void TheSidePuttingInHasAHeadStartAndTheFirstFullMeterWinsTheScrum()
    {
        using var s = new SetPieceScene(union: true);
        s.Game.TransitionToState(Match.MatchState.Stopped);
        s.Game.SetupRestartOfPlayState(Match.MatchState.Scrum, new Vector2(0f, 10f), s.Match.Home);
        var scrum = (Scrum)s.Game.CurrentBreakdown!;

        Assert.Equal(NodeStatus.Success, Tick(s, Initial(s, s.Match.Home)));
        Assert.Equal(NodeStatus.Success, Tick(s, Initial(s, s.Match.Away)));
        Assert.Equal((0.25f, 0f), (scrum.PossessionPush, scrum.NonPossessionPush));

        // Counting 0.1 a shove from 0.25, home reaches 1.05 on its eighth shove, when away has had
        // seven and stands at 0.7. Eight rounds are therefore just enough.
        for (int shove = 0; shove < 8 && scrum.WinningTeam is null; shove++)
        {
            Tick(s, Shove(s, s.Match.Home, 0.1f));
            Tick(s, Shove(s, s.Match.Away, 0.1f));
        }

        Assert.Same(s.Match.Home, scrum.WinningTeam);
        Assert.Equal(1, scrum.PushCount);
        // Twelve shoves of 0.1 are worth 1.2, more than a full meter by themselves, so only the
        // earlier win can hold them off.
        for (int shove = 0; shove < 12; shove++)
        {
            Tick(s, Shove(s, s.Match.Away, 0.1f));
        }

        Assert.Same(s.Match.Home, scrum.WinningTeam);
    }

    /// <summary>
    /// Open play has no scrum to push, and the leaf must report that as Failure.
    /// </summary>
    [Fact]
    public void WithNoScrumInProgressAShoveFails()
    {
        using var s = new SetPieceScene(union: true);
        s.Game.TransitionToState(Match.MatchState.OpenPlay);
        Assert.Equal(NodeStatus.Failure, Tick(s, Shove(s, s.Match.Home, 0.1f)));
    }

    private static AddInitialScrumPush Initial(SetPieceScene s, Team team) =>
        new() { Match = new SharedMatch { Value = s.Game }, Team = new SharedTeam { Value = team } };

    private static AddScrumPush Shove(SetPieceScene s, Team team, float amount) =>
        new() { Match = new SharedMatch { Value = s.Game }, Team = new SharedTeam { Value = team }, PushAmount = amount };

    private static NodeStatus Tick(SetPieceScene s, Node leaf) => TaskRunner.Tick(s.Match.Match.Host, leaf);
}
