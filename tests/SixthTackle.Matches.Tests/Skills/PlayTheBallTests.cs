using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.UserControl;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Breakdowns;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class PlayTheBallTests
{
    private const string kPickAndGo = "PickAndGo";

    private static readonly (string, Func<PlayerTreeVariables, Node>)[] CarrierBranches =
    [
        (SetPieceBranches.kPlayTheBallRoll, SetPieceBranches.PlayTheBallRoll),
        (SetPieceBranches.kPlayTheBall, SetPieceBranches.PlayTheBall),
    ];

    private static readonly (string, Func<PlayerTreeVariables, Node>)[] DummyHalfBranches =
    [
        (kPickAndGo, SetPieceBranches.PickAndGoFromPlayTheBall),
        (SetPieceBranches.kDummyHalf, SetPieceBranches.DummyHalf),
    ];

    [Fact]
    public void TheTackledCarrierPlaysTheBallBackAndTheDummyHalfPicksItUpInAboutThreeSeconds()
    {
        using var s = new SetPieceScene();
        var (carrier, half) = TackledAt(s, new Vector2(5f, -10f));
        s.Serve(carrier, CarrierBranches);
        s.Serve(half, DummyHalfBranches);
        SetPieceScene.Fire(carrier, SetPieceBranches.kPlayTheBall);
        SetPieceScene.Fire(half, SetPieceBranches.kDummyHalf);

        int atTheBall = s.RunUntil(() => half.IsActionAvailable(Player.InputActions.Pass));
        Assert.InRange(atTheBall, 1, 180);
        var ptb = s.Game.CurrentBreakdown!;
        Assert.InRange(Vector2.Distance(half.PitchPosition, ptb.GetPlayerPosition(half)), 0f, 0.5f);

        // His control picks up, as it does once the pass delay has gone by with no pass on.
        SetPieceScene.Fire(half, kPickAndGo, ball: s.Ball);
        int collected = s.RunUntil(() => s.Ball.PossessionPlayer == half);
        Assert.InRange(collected, 20, 90);
        Assert.InRange((atTheBall + collected) / 60f, 1f, 3.5f);
        Assert.Equal(2, s.PlayerMessagesSent(PlayTheBallRollTask.kPlayTheBallMessage));

        // He runs with it: nothing keeps him at the ball once his pick-up is over.
        s.Match.Run(40);
        Assert.Null(half.PlayerAI!.GetCurrentEvent());
        Assert.Null(carrier.PlayerAI!.GetCurrentEvent());
    }

    // Brought down on the run, the carrier stands where he fell while he gets up over the ball: the run his control
    // had him making is over, and the mark goes wherever he takes the ball.
    [Fact]
    public void TheTackledCarrierStaysOnTheMarkWhileHeReadiesTheBall()
    {
        using var s = new SetPieceScene();
        var spot = new Vector2(5f, -10f);
        var (carrier, _) = TackledAt(s, spot);
        carrier.GetComponent<PlayerMovementController>()!.GoInDirection(carrier.Team!.TeamHeading, 1f);
        s.Serve(carrier, CarrierBranches);
        SetPieceScene.Fire(carrier, SetPieceBranches.kPlayTheBall);

        s.Match.Run(90);
        Assert.Equal(SetPieceBranches.kPlayTheBall, carrier.PlayerAI!.GetCurrentEvent());
        Assert.InRange(Vector2.Distance(carrier.PitchPosition, spot), 0f, 0.3f);
    }

    [Fact]
    public void AMarkerTakesHisPlaceAtTheBallAndStaysThereUntilHisRoleIsTakenAway()
    {
        using var s = new SetPieceScene();
        TackledAt(s, new Vector2(5f, -10f));
        var marker = s.Skill.AwayPlayer(0);
        SkillFixture.Place(marker, 9f, -3f);
        var ptb = s.Game.CurrentBreakdown!;
        Assert.True(ptb.AllocatePlayerToBreakdown(marker));
        s.Serve(marker, (SetPieceBranches.kMarker, SetPieceBranches.Marker));
        SetPieceScene.Fire(marker, SetPieceBranches.kMarker);

        int arrived = s.RunUntil(() => Vector2.Distance(marker.PitchPosition, ptb.GetPlayerPosition(marker)) < 0.3f, 300);
        Assert.InRange(arrived, 1, 300);
        s.Match.Run(60);
        Assert.InRange(Vector2.Distance(marker.PitchPosition, ptb.GetPlayerPosition(marker)), 0f, 0.3f);
        Assert.Equal(SetPieceBranches.kMarker, marker.PlayerAI!.GetCurrentEvent());
        Assert.True(s.Branch(marker, SetPieceBranches.kMarker).IsRunning);

        // His side ends the breakdown's roles by clearing them; the waiting branch must not hold him on.
        marker.PlayerAI.ClearEvent(SetPieceBranches.kMarker);
        s.Match.Run(2);
        Assert.False(s.Branch(marker, SetPieceBranches.kMarker).IsRunning);
    }

    // Home attacks toward +y, away toward -y: each rolls the ball toward his own line.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBallRollsBackTowardTheCarriersOwnLine(bool home)
    {
        using var s = new SetPieceScene();
        var carrier = home ? s.Skill.HomePlayer(0) : s.Skill.AwayPlayer(0);
        SkillFixture.Place(carrier, 0f, 0f);
        s.Skill.Hold(carrier);
        var roll = s.Skill.Run(carrier, new PlayTheBallRollTask(), new BaseEvent { EventName = SetPieceBranches.kPlayTheBallRoll });
        s.RunUntil(() => s.Ball.PossessionPlayer is null, 60);
        s.Match.Run(2);

        float heading = carrier.Team!.TeamHeading.Y;
        Assert.True(s.Ball.EffectivePitchVelocity.Y * heading < -0.5f, $"rolled along {s.Ball.EffectivePitchVelocity} for heading {heading}");
        s.Skill.RunUntilDone(roll);
        Assert.Equal(NodeStatus.Success, roll.LastStatus);
    }

    [Fact]
    public void ACarrierWhoLostTheBallBeforeHisRollRollsNothingAndSaysItOnce()
    {
        using var s = new SetPieceScene();
        var carrier = s.Skill.HomePlayer(0);
        var thief = s.Skill.AwayPlayer(0);
        s.Skill.Hold(carrier);
        var roll = s.Skill.Run(carrier, new PlayTheBallRollTask(), new BaseEvent { EventName = SetPieceBranches.kPlayTheBallRoll });
        s.Match.Run(3);
        s.Skill.Hold(thief);
        s.Skill.RunUntilDone(roll);

        Assert.Same(thief, s.Ball.PossessionPlayer);
        Assert.Equal(1, s.PlayerMessagesSent(PlayTheBallRollTask.kPlayTheBallMessage));
        Assert.Equal(NodeStatus.Success, roll.LastStatus);
    }

    // With nobody holding the ball there is no roll to wait for: the dummy half goes straight to the ground ball.
    [Fact]
    public void WithNoBallHolderTheDummyHalfPicksUpAtOnce()
    {
        using var s = new SetPieceScene();
        var half = s.Skill.HomePlayer(1);
        s.Match.GivePossession(s.Match.Home);
        SkillFixture.Place(half, 0f, -1f);
        var pickup = s.Skill.Run(half, new PlayTheBallPickupBallTask(), new BaseEvent { EventName = kPickAndGo, ReferenceBall = s.Ball });
        s.Match.Run(3);
        Assert.True(pickup.Action!.IsActionActive());

        s.Skill.RunUntilDone(pickup);
        Assert.Same(half, s.Ball.PossessionPlayer);
        Assert.Equal(NodeStatus.Success, pickup.LastStatus);
    }

    // Handed the ball at the play-the-ball already (the last tackle's handover gives it to a player), the dummy half
    // does not wait on himself.
    [Fact]
    public void ADummyHalfAlreadyHoldingTheBallGoesOnAtOnce()
    {
        using var s = new SetPieceScene();
        var half = s.Skill.HomePlayer(1);
        s.Match.GivePossession(s.Match.Home);
        s.Skill.Hold(half);
        var pickup = s.Skill.Run(half, new PlayTheBallPickupBallTask(), new BaseEvent { EventName = kPickAndGo, ReferenceBall = s.Ball });
        s.Skill.RunUntilDone(pickup, 120);

        Assert.Equal(NodeStatus.Success, pickup.LastStatus);
        Assert.Same(half, s.Ball.PossessionPlayer);
    }

    // An aborted pick-up must not have its wait begin the pick-up later, when the carrier gets round to rolling.
    [Fact]
    public void AnAbortedPickupIsNotBegunByTheCarriersLaterRoll()
    {
        using var s = new SetPieceScene();
        var (carrier, half) = TackledAt(s, new Vector2(0f, 0f));
        carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = SetPieceBranches.kPlayTheBall });
        var pickup = s.Skill.Run(half, new PlayTheBallPickupBallTask(), new BaseEvent { EventName = kPickAndGo, ReferenceBall = s.Ball });
        s.Match.Run(2);
        Assert.Equal(SetPieceBranches.kPlayTheBallRoll, carrier.PlayerAI.GetCurrentEvent());

        half.LogicBehaviorTree!.DisableBehaviour();
        s.Skill.Run(carrier, new PlayTheBallRollTask(), carrier.PlayerAI.GetCurrentEventData());
        s.Match.Run(30);

        Assert.False(pickup.Action!.IsActionActive());
        Assert.NotSame(half, s.Ball.PossessionPlayer);
    }

    // The dummy half's task, started before the carrier is up, calls for the roll once he is, and only once.
    [Fact]
    public void TheRollIsCalledForOnlyOnceTheCarrierIsPlayingTheBall()
    {
        using var s = new SetPieceScene();
        var (carrier, half) = TackledAt(s, new Vector2(0f, 0f));
        carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = "TackleGetUp" });
        var pickup = s.Skill.Run(half, new PlayTheBallPickupBallTask(), new BaseEvent { EventName = kPickAndGo, ReferenceBall = s.Ball });
        s.Match.Run(10);
        Assert.Equal("TackleGetUp", carrier.PlayerAI.GetCurrentEvent());
        Assert.True(pickup.IsRunning);

        int rolls = 0;
        carrier.PlayerAI.FireEvent(new BaseEvent { EventName = SetPieceBranches.kPlayTheBall });
        for (int frame = 0; frame < 10; frame++)
        {
            s.Match.Run(1);
            if (carrier.PlayerAI.GetCurrentEvent() == SetPieceBranches.kPlayTheBallRoll)
            {
                rolls++;
                carrier.PlayerAI.FireEvent(new BaseEvent { EventName = SetPieceBranches.kPlayTheBall });
            }
        }

        Assert.Equal(1, rolls);
    }

    // However long the carrier takes to get up, the dummy half waits on his roll and goes in only once it plays.
    [Fact]
    public void TheDummyHalfWaitsOnASlowRollForAsLongAsItTakes()
    {
        using var s = new SetPieceScene();
        var (carrier, half) = TackledAt(s, new Vector2(0f, 0f));
        carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = "TackleGetUp" });
        var pickup = s.Skill.Run(half, new PlayTheBallPickupBallTask(), new BaseEvent { EventName = kPickAndGo, ReferenceBall = s.Ball });
        s.Match.Run(600);
        Assert.True(pickup.IsRunning);
        Assert.False(pickup.Action!.IsActionActive());
        Assert.Same(carrier, s.Ball.PossessionPlayer);

        s.Serve(carrier, CarrierBranches);
        SetPieceScene.Fire(carrier, SetPieceBranches.kPlayTheBall);
        s.Skill.RunUntilDone(pickup, 240);
        Assert.Same(half, s.Ball.PossessionPlayer);
    }

    // Brought down short of the line, a carrier can slide over it before he plays the ball; the user's control then
    // has him ground it where he lies. He must: left playing the ball with that event, he held it for ever.
    [Fact]
    public void ACarrierToldToGroundTheBallOverTheLineAtThePlayTheBallScoresTheTry()
    {
        using var s = new SetPieceScene();
        var (carrier, _) = TackledAt(s, new Vector2(5f, s.Match.Pitch.TryLineOffset + 1.5f));
        s.Serve(carrier, (UserControlStateBased.kBreakdownTouchdownEvent, PlayerLogicTree.BreakdownTouchdown), (SetPieceBranches.kPlayTheBall, SetPieceBranches.PlayTheBall));
        SetPieceScene.Fire(carrier, SetPieceBranches.kPlayTheBall);
        s.Match.Run(10);
        SetPieceScene.Fire(carrier, UserControlStateBased.kBreakdownTouchdownEvent);

        int grounded = s.RunUntil(() => s.Ball.PossessionPlayer is null, 180);
        Assert.InRange(grounded, 1, 180);
        Assert.InRange(s.RunUntil(() => carrier.PlayerAI!.GetCurrentEvent() is null, 120), 0, 120);
        Assert.Equal(1, s.PlayerMessagesSent("ScoreTry"));
    }

    // The carrier is brought down with the ball at the spot; his dummy half stands a few metres behind.
    private static (Player Carrier, Player Half) TackledAt(SetPieceScene s, Vector2 spot)
    {
        var carrier = s.Skill.HomePlayer(0);
        var half = s.Skill.HomePlayer(1);
        SkillFixture.Place(carrier, spot.X, spot.Y);
        SkillFixture.Place(half, spot.X + 3f, spot.Y - 4f);
        s.Match.GivePossession(s.Match.Home);
        s.Skill.Hold(carrier);
        s.Game.TransitionToState(Match.MatchState.OpenPlay);
        s.Game.TransitionToState(Match.MatchState.PlayTheBall);
        s.Game.CurrentBreakdown!.AllocateHalfBack(half);
        return (carrier, half);
    }
}
