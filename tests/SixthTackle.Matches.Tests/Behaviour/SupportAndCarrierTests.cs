/*
 * Runs movement tasks against a live match and checks the steering they produce: target spots,
 * easing, and push vectors for a player with or without the ball. The constructor starts the match
 * and takes the first home player as the subject, and tests place people by writing straight to
 * transforms. Single tasks are run once and read back through the player's controller or a shared
 * variable. The two carrier tests instead put the node in a behaviour tree and run host frames,
 * because what they check is when a decision is made.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;
using SixthTackle.Matches.Tests.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class SupportAndCarrierTests : IDisposable
{
    private readonly MatchFixture _fixture = new();
    private readonly Match _match;
    private readonly Player _player;

    /// <summary>
    /// xUnit builds the class anew for each test case, so a case may move players and the ball
    /// without putting them back.
    /// </summary>
    public SupportAndCarrierTests()
    {
        _match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        _player = _match.HomeTeam!.ActivePlayerList[0];
    }

    public void Dispose() => _fixture.Dispose();

    [Theory]
    [InlineData(2.9f, 3f)]
    [InlineData(3.1f, 1f)]
    public void ASupporterEasesInOnlyOnceCloseToHisSpot(float distance, float slowFactor)
    {
        var heading = _player.Team!.TeamHeading;
        _match.Ball!.Transform.LocalPosition = Vector3.Zero;
        // The spot is the ball plus (4, -3) with only the y turned for the heading, so he stands
        // `distance` metres short of it on the same x. With a heading of +1 and 2.9 he is at z =
        // -5.9 and the spot at -3; 2.9 eases and 3.1 does not, so the limit lies between them.
        _player.Transform.LocalPosition = new Vector3(4f, 0f, (-3f - distance) * heading.Y);
        var support = new SupportPlayer
        {
            Player = _player,
            MovementController = PlayerFixture.Controller(_player),
            Event = new BaseEvent { EventName = "SupportPlayer", ReferenceBall = _match.Ball, ReferenceDirection = new Vector2(4f, -3f) },
        };
        TaskRunner.Tick(_fixture.Host, support);

        var controller = PlayerFixture.Controller(_player);
        Assert.Equal(new Vector2(4f, -3f * heading.Y), controller.TargetPosition);
        Assert.Equal(slowFactor, controller.SlowFactor);
    }

    // A falling kick is met where it comes down to a height he can take it at: jumping from above 2 m, standing
    // from above 1.3 m, else where it lands; and however little the urgency, he runs at 0.3 at least.
    [Theory]
    [InlineData(2.5f, 2f)]
    [InlineData(1.8f, 1.3f)]
    [InlineData(1.1f, 0f)]
    public void AChaserMeetsAFallingKickAtTheHeightHeCanTakeItAt(float height, float takenAt)
    {
        var ball = _match.Ball!;
        ball.Position = new Vector3(0f, height, 0f);
        ball.KickBallWithVelocity(KickEvent.KickType.RunningHeld, new Vector3(6f, 0f, 0f));
        _fixture.Host.RunFrame();
        var controller = PlayerFixture.Controller(_player);

        TaskExtensions.GoToBall(_player, controller, ball, setSkipPosition: false, teamFacing: false, urgency: 0f, stopAtTarget: true);

        // Drag-free flight from where the ball is now; the other heights lie 0.6 m and more away, a frame's flight 0.1 m.
        var (position, velocity) = (ball.Position, ball.EffectiveVelocity);
        const float g = 9.81f;
        // Solves takenAt = y + vy * t - g * t * t / 2 for the later root, the one on the way down.
        // Dropping from rest at 1.8 to 1.3 takes sqrt(2 * 9.81 * 0.5) / 9.81 = 0.32 s, about 1.9 m
        // of travel at 6 m/s.
        float time = (velocity.Y + MathF.Sqrt((velocity.Y * velocity.Y) + (2f * g * (position.Y - takenAt)))) / g;
        float expected = position.X + (velocity.X * time);
        Assert.InRange(controller.TargetPosition.X, expected - 0.25f, expected + 0.25f);
        Assert.Equal(0.3f, controller.Urgency);
    }

    [Theory]
    [InlineData(40f, 6f)]
    [InlineData(29f, 0f)]
    [InlineData(-31.5f, 4.5f)]
    public void TheTouchLinePushGrowsToItsFullStrengthAtTheLine(float x, float push)
    {
        _player.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        // Standing still keeps the one-second lookahead from shifting the point that is measured,
        // so x alone decides the push.
        _player.PlayerMotion!.CurrentPitchVelocity = Vector2.Zero;

        var result = new SharedVector2();
        TaskRunner.Tick(_fixture.Host, new GetTouchAvoidanceVector { Player = _player, Result = result, Intensity = 6f, LookaheadTime = 1f, Range = 5f });

        Assert.Equal(-MathF.Sign(x) * push, result.Value.X, 4);
    }

    // Only the opponents one cell ahead of him count: one there on his left pushes him right, while one level
    // with him on his right does nothing.
    [Fact]
    public void TheHeatmapPushIsAwayFromTheOpponentsJustAhead()
    {
        var away = _match.AwayTeam!;
        var heatmap = away.ActiveHeatmap!;
        int ahead = (int)_player.Team!.TeamHeading.Y;
        // The whole away side is parked far behind him first, so that only the two opponents
        // placed below can matter.
        foreach (var opponent in away.ActivePlayerList)
        {
            opponent.Transform.LocalPosition = new Vector3(30f, 0f, -40f * ahead);
        }

        var at = heatmap.GetCellPosition(7, 10);
        _player.Transform.LocalPosition = new Vector3(at.X, 0f, at.Y);
        var aheadLeft = away.ActivePlayerList[0];
        var levelRight = away.ActivePlayerList[1];
        var spot = heatmap.GetCellPosition(6, 10 + ahead);
        aheadLeft.Transform.LocalPosition = new Vector3(spot.X, 0f, spot.Y);
        spot = heatmap.GetCellPosition(8, 10);
        levelRight.Transform.LocalPosition = new Vector3(spot.X, 0f, spot.Y);
        var result = new SharedVector2();

        TaskRunner.Tick(_fixture.Host, new GetHeatmapVector { Player = _player, Result = result, Intensity = 0.5f });

        // The expected push is Intensity times the score of the one opponent ahead. Had the level
        // one counted too, x would differ from this single term.
        Assert.Equal(0.5f * TeamHeatmap.GetPlayerScore(aheadLeft), result.Value.X, 1);
        Assert.Equal(0f, result.Value.Y);
    }

    [Fact]
    public void TheCarrierDecidesEveryThinkTimeAndEasesHisInputBetween()
    {
        var avoidance = new SharedVector2();
        var target = new SharedVector2();
        var input = new SharedVector2();
        var ai = new OpenPlayPossessionMovementAI { ControlledPlayer = _player, Avoidance = avoidance, TargetInputAxes = target, InputAxes = input, ThinkTime = 0.5f };
        var tree = new EngineObject("CarrierTree").AddComponent(new BehaviourTree(TreeKind.PlayerLogic) { RestartWhenComplete = true });
        tree.SetRoot(Nodes.Repeat(ai));
        tree.EnableBehaviour();
        _fixture.Host.RunFrame();
        var first = target.Value;

        // The new avoidance comes right after the first decision. At 60 frames a second the think
        // time of 0.5 s is 30 frames, so 25 frames must leave the target alone and the next 6 must
        // bring the change.
        avoidance.Value = new Vector2(2f, 0f);
        for (int frame = 0; frame < 25; frame++)
        {
            _fixture.Host.RunFrame();
            Assert.Equal(first, target.Value);
        }

        Assert.True(_fixture.Host.RunUntil(() => target.Value != first, 6));
        var decided = Vector2.Normalize(target.Value);
        _fixture.Host.RunFrame();
        Assert.True(Vector2.Distance(decided, input.Value) > 0.05f, "the input eases toward a new decision");

        _fixture.Host.RunFrames(20);
        Assert.True(Vector2.Distance(decided, input.Value) < 1e-3f, "and reaches it");
    }

    // A carrier who gets the ball again decides on the first tick of his new run, not when the last run's timer
    // would have come round.
    [Fact]
    public void ANewRunDecidesOnItsFirstTick()
    {
        var carrying = new SharedBool { Value = true };
        var avoidance = new SharedVector2();
        var target = new SharedVector2();
        var ai = new OpenPlayPossessionMovementAI { ControlledPlayer = _player, Avoidance = avoidance, TargetInputAxes = target, ThinkTime = 0.5f };
        var tree = new EngineObject("CarrierTree").AddComponent(new BehaviourTree(TreeKind.PlayerLogic) { RestartWhenComplete = true });
        tree.SetRoot(Nodes.Repeat(Nodes.Selector(Nodes.Sequence(Nodes.Compare(carrying, true), ai))));
        tree.EnableBehaviour();
        _fixture.Host.RunFrame();
        var first = target.Value;

        // The three frames let the tree leave the carrier branch. With the first frame and the
        // last that makes five, far fewer than the 30 of the think time, so a changed target can
        // only come from a decision made at the new start.
        carrying.Value = false;
        _fixture.Host.RunFrames(3);
        avoidance.Value = new Vector2(2f, 0f);
        carrying.Value = true;
        _fixture.Host.RunFrame();

        Assert.NotEqual(first, target.Value);
    }
}
