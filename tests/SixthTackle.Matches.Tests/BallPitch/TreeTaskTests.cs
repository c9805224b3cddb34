/*
 * Runs the behaviour tree tasks that read and change the ball and the pitch, each against a real
 * match fixture. Most tasks are ticked alone through one helper that reduces the status to pass or
 * fail, and their results come back through shared variables that the test then reads. Placing the
 * ball is the exception, as it needs more than one frame and so runs in a tree of its own. The
 * scenes build on themselves: later assertions in a test rely on the ball state that earlier steps
 * left.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.BallPitch;

public sealed class TreeTaskTests
{
    /// <summary>
    /// Success alone counts as a pass, so a false result may mean Failure or a task that is still
    /// Running.
    /// </summary>
    private static bool Passes(BallPitchFixture f, Node task) => TaskRunner.Tick(f.Match.Host, task, f.Game) == NodeStatus.Success;

    [Fact]
    public void BallConditionsReadModeAreasAndPosition()
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        // z = 53 puts the ball between the try line at 50 and the dead line at 58, and the frames
        // that follow let its areas be worked out before the conditions ask for them.
        ball.FreezeBall(new Vector3(2f, 0.1f, 53f), Quaternion.Identity, resetForces: true);
        f.Run(2);
        Assert.True(Passes(f, new CompareBallMode { Ball = ball, Mode = Ball.Mode.Frozen }));
        Assert.True(Passes(f, new CompareBallKinematic { Ball = ball, IsKinematic = true }));
        Assert.True(Passes(f, new CompareBallCanChaseBall { Ball = ball, CanChase = true }));
        Assert.True(Passes(f, new CompareBallPitchTrigger { Ball = ball, Location = PitchLocation.InGoal }));
        // Combined flags ask for all of their areas: in-goal passes alone but fails once TwentyTwo
        // is added.
        Assert.False(Passes(f, new CompareBallPitchTrigger { Ball = ball, Location = PitchLocation.InGoal | PitchLocation.TwentyTwo }));
        Assert.True(Passes(f, new CompareBallPitchTrigger { Ball = ball, Location = PitchLocation.PlayingArea }));
        Assert.True(Passes(f, new CompareBallXY { Ball = ball, CompareX = false, IsGreaterThan = true, CompareValue = 50f }));
        // The comparison is strict: the ball's x of 2 is not less than 2, but it is less than 2.5.
        Assert.False(Passes(f, new CompareBallXY { Ball = ball, CompareX = true, IsGreaterThan = false, CompareValue = 2f }));
        Assert.True(Passes(f, new CompareBallXY { Ball = ball, CompareX = true, IsGreaterThan = false, CompareValue = 2.5f }));
        // With no ball bound the condition fails, even though the mode asked for is the one the
        // ball is in.
        Assert.False(Passes(f, new CompareBallMode { Mode = Ball.Mode.Frozen }));

        // Once the ball is unfrozen, the in-goal area it lay in has to be found as its previous
        // one.
        ball.UnfreezeBall();
        Assert.True(Passes(f, new CompareBallPreviousPitchTrigger { Ball = ball, Location = PitchLocation.InGoal }));
    }

    [Fact]
    public void AForwardPassIsAThrowToATeamMateThatEndsAheadOfItsStart()
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        var thrower = f.Home.ActivePlayerList[0];
        var mate = f.Home.ActivePlayerList[1];
        var opponent = f.Away.ActivePlayerList[0];
        // Taking the ball and then letting it go gives the throw a home thrower, and setting the
        // position before the release makes z = 0 the start that the catch is measured from.
        thrower.PlayerPossession.PossessBall(ball);
        ball.Position = new Vector3(0f, 1f, 0f);
        thrower.PlayerPossession.DepossessBall();
        ball.ThrowBall(new Vector3(0f, 0f, 5f), 0f, 0f, false, Vector3.Zero);
        ball.Position = new Vector3(0f, 1f, 2f);

        // He catches it where it is: the ball goes to his hand.
        BallPitchFixture.Place(mate, 0f, 2f);
        mate.PlayerPossession.PossessBall(ball);
        // The ball went from z = 0 to about z = 2, well over the threshold of 0.5, in the
        // direction the home side attacks.
        var forward = new CompareLastThrowForward { Ball = ball, ForwardThreshold = 0.5f };
        Assert.True(Passes(f, forward));

        // Caught by an opponent it is an interception, not a forward pass.
        mate.PlayerPossession.DepossessBall();
        // This throw also gains about two metres towards +z, so what changes the answer is the
        // catcher's team and not the distance.
        ball.ThrowBall(new Vector3(0f, 0f, 5f), 0f, 0f, false, Vector3.Zero);
        ball.Position = new Vector3(0f, 1f, 4f);
        opponent.PlayerPossession.PossessBall(ball);
        Assert.False(Passes(f, new CompareLastThrowForward { Ball = ball }));
        // Compare = false inverts the condition, so it passes when the last throw was no forward
        // pass.
        Assert.True(Passes(f, new CompareLastThrowForward { Ball = ball, Compare = false }));

        // Kicks clear the throw.
        opponent.PlayerPossession.DepossessBall();
        // The ball then returns to a home player, so an interception can no longer explain the
        // failure; it rests on the kick having cleared the throw.
        ball.KickBallWithVelocity(KickEvent.KickType.Grubber, Vector3.UnitZ);
        mate.PlayerPossession.PossessBall(ball);
        Assert.False(Passes(f, new CompareLastThrowForward { Ball = ball }));
    }

    [Fact]
    public void BallActionsFreezePlaceAndHandOverTheBall()
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        var player = f.Home.ActivePlayerList[0];
        var target = new SharedPlayer();

        Assert.True(Passes(f, new SetBallPossession { Ball = ball, Player = player }));
        Assert.True(Passes(f, new GetBallPossession { Ball = ball, Target = target }));
        Assert.Same(player, target.Value);
        // Unfreezing a ball that is held succeeds and leaves it in the player's hands.
        Assert.True(Passes(f, new FreezeBall { Ball = ball, Frozen = false }));
        Assert.Equal(Ball.Mode.Held, ball.BallMode);
        // Without a player the task takes the ball from its holder, who can then be read as the
        // previous one.
        Assert.True(Passes(f, new SetBallPossession { Ball = ball }));
        Assert.Null(ball.PossessionPlayer);
        Assert.True(Passes(f, new GetBallPreviousPossession { Ball = ball, Target = target }));
        Assert.Same(player, target.Value);

        var spot = new SharedVector2 { Value = new Vector2(7f, -12f) };
        Assert.True(Passes(f, new FreezeBall { Ball = ball, Frozen = true }));
        var place = new SetBallPosition { Ball = ball, Position = spot };
        // The placing task is still Running after its first frame and succeeds on the second.
        // Passes would report that first tick as false, so the task is made the root of a tree and
        // followed by its own status.
        var tree = new EngineObject("Tree").AddComponent(new BehaviourTree(TreeKind.Rules));
        tree.SetRoot(place);
        tree.EnableBehaviour();
        f.Run(1);
        Assert.True(place.IsRunning);
        f.Run(1);
        Assert.Equal(NodeStatus.Success, place.LastStatus);
        Assert.Equal(new Vector2(7f, -12f), ball.PitchPosition);
        var read = new SharedVector2();
        Assert.True(Passes(f, new GetBallRelativePosition { Ball = ball, Team = new SharedTeam { Value = f.Away }, Position = read }));
        // The away side sees the pitch turned round, so (7, -12) reads as (-7, 12).
        Assert.Equal(new Vector2(-7f, 12f), read.Value);
    }

    [Fact]
    public void PitchTasksClampCompareAndFindLines()
    {
        using var f = new BallPitchFixture();
        var position = new SharedVector2 { Value = new Vector2(40f, -60f) };
        // Each axis is held to its line less the offset and keeps its sign: 34 - 5 = 29 for x, and
        // 50 - 5 = 45, so -45, for y.
        Assert.True(Passes(f, new ClampPositionToPlayableArea { Position = position, OffsetFromTouchLine = 5f, OffsetFromTryLine = 5f }));
        Assert.Equal(new Vector2(29f, -45f), position.Value);

        var point = new SharedVector2 { Value = new Vector2(0f, -27f) };
        // PositiveSide = false means the line at y = -28; -27 is ahead of it and -29 is behind it.
        Assert.True(Passes(f, new CompareAheadOfLine { Line = Pitch.LineType.TwentyTwoMeterLine, PositiveSide = false, Position = point }));
        point.Value = new Vector2(0f, -29f);
        Assert.False(Passes(f, new CompareAheadOfLine { Line = Pitch.LineType.TwentyTwoMeterLine, PositiveSide = false, Position = point }));
        // A value outside the enum makes the task fail and does not throw.
        Assert.False(Passes(f, new CompareAheadOfLine { Line = (Pitch.LineType)42, Position = point }));

        var value = new SharedVariable<float>();
        // A reference position left unset yields the positive try line, while x = -3 below picks
        // the touch line on its own side, -34.
        Assert.True(Passes(f, new GetNearestLineOffset { Line = Pitch.LineType.TryLine, ReferencePosition = new SharedVector2(), Value = value }));
        Assert.Equal(50f, value.Value);
        Assert.True(Passes(f, new GetNearestLineOffset { Line = Pitch.LineType.TouchLine, ReferencePosition = new SharedVector2 { Value = new Vector2(-3f, 0f) }, Value = value }));
        Assert.Equal(-34f, value.Value);
        Assert.True(Passes(f, new GetLineOffset { Line = Pitch.LineType.FiveMeterTryLine, Value = value }));
        Assert.Equal(45f, value.Value);
    }
}
