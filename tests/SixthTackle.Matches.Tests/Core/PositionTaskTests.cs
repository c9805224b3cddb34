/*
 * Checks the tasks that decide where play restarts, where a breakdown's player is led to, and how
 * a kicker's aim sweeps and is limited. Most tests start a match through MatchFixture, run one
 * task once with TaskRunner.Tick, and read the result from the shared variable or event given to
 * that task. The clamp theory calls its helper directly, and the sweep runs inside a behaviour
 * tree over many frames. Pitch positions are two-dimensional: their y is the z of a transform,
 * home attacks towards +y and away towards -y.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Matches.Tests.Core;

public sealed class PositionTaskTests
{
    /// <summary>
    /// Each row is a state, a proposed spot and the spot allowed. A scrum is pulled in to 29 across
    /// and 45 along, while a restart kick at x = 29 comes in to 14. A lineout goes out to the
    /// touchline on its own side, so x = -3 becomes -34, and x = 0 counts as the positive side. A
    /// kick-off ignores the proposal and goes to the centre; a play-the-ball keeps its spot.
    /// </summary>
    public static TheoryData<Match.MatchState, Vector2, Vector2> Clamps => new()
    {
        { Match.MatchState.Scrum, new(32f, 49f), new(29f, 45f) },
        { Match.MatchState.RestartKick, new(29f, 10f), new(14f, 10f) },
        { Match.MatchState.PlayTheBall, new(33f, 49.5f), new(33f, 49.5f) },
        { Match.MatchState.Lineout, new(-3f, -60f), new(-34f, -45f) },
        { Match.MatchState.Lineout, new(0f, 0f), new(34f, 0f) },
        { Match.MatchState.KickOff, new(5f, 5f), Vector2.Zero },
        { Match.MatchState.Penalty, new(-40f, 0f), new(-29f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Clamps))]
    public void RestartsAreKeptInsideTheLegalArea(Match.MatchState state, Vector2 proposed, Vector2 expected)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        Assert.Equal(expected, MatchTaskExtensions.ClampReferencePosition(match, proposed, match.HomeTeam, state));
    }

    [Fact]
    public void RestartSpotsFollowTheSideTakingThem()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var position = new SharedVariable<Vector2>();
        var home = new SharedTeam { Value = match.HomeTeam };
        var away = new SharedTeam { Value = match.AwayTeam };

        TaskRunner.Tick(fixture.Host, new SetCenteredRestartKickPosition { NextPossessionTeam = home, ReferencePosition = position }, match);
        Assert.Equal(new Vector2(0f, -50f), position.Value);
        // The offset runs infield from the taker's own goal line: away defends y = 50, so an
        // offset of 10 gives 40. Home's kick above is taken from its line at -50.
        TaskRunner.Tick(fixture.Host, new SetDropoutPosition { NextPossessionTeam = away, Offset = 10f, ReferencePosition = position }, match);
        Assert.Equal(new Vector2(0f, 40f), position.Value);

        match.Ball!.Transform.LocalPosition = new Vector3(24f, 0f, 52f);
        // The kick is taken in line with the ball, so x stays 24. The ball at 52 is brought back
        // to y = 28, which is 22 short of the line at 50. For away, attacking the other way, a
        // ball at -10 is already farther out than that and keeps its y.
        TaskRunner.Tick(fixture.Host, new SetConversionPosition { NextPossessionTeam = home, ReferencePosition = position }, match);
        Assert.Equal(new Vector2(24f, 28f), position.Value);
        match.Ball.Transform.LocalPosition = new Vector3(-5f, 0f, -10f);
        TaskRunner.Tick(fixture.Host, new SetConversionPosition { NextPossessionTeam = away, ReferencePosition = position }, match);
        Assert.Equal(new Vector2(-5f, -10f), position.Value);
    }

    [Fact]
    public void ABreakdownKeepsItsPlayersTargetLeadingItsMovement()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        // The scrum has to be set up first, since it supplies the CurrentBreakdown whose speed is
        // set next.
        match.SetupRestartOfPlayState(Match.MatchState.Scrum, new Vector2(3f, 4f), match.HomeTeam);
        match.CurrentBreakdown!.CurrentSpeed = 2f;
        var target = new BaseEvent();
        var player = match.AwayTeam!.ActivePlayerList[0];

        // The lead is the breakdown's speed times the factor: 2 × 0.5 = 1, which takes y from 4 to
        // 5. The task answers Running because it goes on following the breakdown.
        var status = TaskRunner.Tick(fixture.Host, new UpdateBreakdownReferencePosition { Player = player, Event = target, VelocityAnticipateFactor = 0.5f }, match);

        Assert.Equal(NodeStatus.Running, status);
        // Not yet allocated, he is shown at the breakdown's centre, shifted across as his side interlocks.
        Assert.Equal(new Vector2(2.8f, 5f), target.ReferencePosition);
        Assert.Equal(new Vector2(0f, -1f), target.ReferenceDirection);
    }

    [Fact]
    public void TheAimSweepsAroundTheGoalAndTurnsAtEachEnd()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var kicker = match.HomeTeam!.ActivePlayerList[0];
        var mode = new SharedAimlineMode();
        var angle = new SharedVariable<float>();
        var aim = new Aimline { Match = match, Player = kicker, AimlineMode = mode, TargetAngle = angle };
        var tree = new EngineObject("Control").AddComponent(new BehaviourTree(TreeKind.Control));
        tree.SetRoot(aim);
        tree.EnableBehaviour();

        float low = float.MaxValue, high = float.MinValue;
        // The extremes are gathered over 300 frames, enough to reach both ends, because a single
        // frame's angle can't show where the sweep turns.
        for (int frame = 0; frame < 300; frame++)
        {
            fixture.Host.RunFrame();
            low = MathF.Min(low, angle.Value);
            high = MathF.Max(high, angle.Value);
        }

        Assert.Equal(Aimline.Mode.Angle, mode.Value);
        // The sweep spans 35 degrees to each side of 90, from 55 to 125. The ranges allow about a
        // degree past each end, since the angle moves in frame-sized steps.
        Assert.InRange(low, 54f, 55.1f);
        Assert.InRange(high, 124.9f, 126f);
    }

    /// <summary>
    /// With a limit of 10, a side attacking up may aim from 10 to 170 and one attacking down from
    /// 190 to 350. For the latter, 90 is equally far round the circle from both ends and lands on
    /// 190.
    /// </summary>
    [Theory]
    [InlineData(true, 5f, 10f)]
    [InlineData(true, 175f, 170f)]
    [InlineData(false, 185f, 190f)]
    [InlineData(false, 90f, 190f)]
    [InlineData(false, 355f, 350f)]
    public void TheAimStaysInTheHalfThatIsAttacked(bool attacksUp, float proposed, float expected)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var angle = new SharedVariable<float> { Value = proposed };
        var team = new SharedTeam { Value = attacksUp ? match.HomeTeam : match.AwayTeam };
        // No match is passed here, and the results show the ordinary limit of 10 in force, not the
        // kick-off limit of 30.
        TaskRunner.Tick(fixture.Host, new ClampAimlineAngle { Team = team, ClampLimit = 10f, ClampLimitKickOff = 30f, AimlineAngle = angle });
        Assert.Equal(expected, angle.Value);
    }
}
