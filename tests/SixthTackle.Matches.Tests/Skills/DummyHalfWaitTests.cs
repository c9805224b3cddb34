using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Breakdowns;
using SixthTackle.Game.Matches.Skills.Kicking;
using SixthTackle.Game.Matches.Skills.Passing;

namespace SixthTackle.Matches.Tests.Skills;

/// <summary>The dummy half's pick-up, passes and kick at the play-the-ball, each waiting on the roll.</summary>
public sealed class DummyHalfWaitTests
{
    public enum Variant
    {
        Pickup,
        PassToPlayer,
        PassToDirection,
        Kick,
    }

    // The carrier's roll here is played by the test, so that it can be as slow as it likes.
    [Theory]
    [InlineData(Variant.Pickup)]
    [InlineData(Variant.PassToPlayer)]
    [InlineData(Variant.PassToDirection)]
    [InlineData(Variant.Kick)]
    public void TheDummyHalfCallsForTheRollOnceTheCarrierPlaysTheBallAndBeginsOnlyWhenTheRollPlays(Variant variant)
    {
        using var f = new SkillFixture();
        var (carrier, half) = PlayTheBall(f, withHolder: true);
        carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = "TackleGetUp" });
        var (task, action) = Start(f, half, variant);

        // Still getting up: no call for the roll, however long he takes.
        f.Match.Run(600);
        Assert.True(task.IsRunning);
        Assert.Equal("TackleGetUp", carrier.PlayerAI.GetCurrentEvent());
        Assert.False(half.PlayerStateManager!.IsActingSpecific(action));

        carrier.PlayerAI.FireEvent(new BaseEvent { EventName = PlayTheBallPrepareTask.kPlayTheBallEvent });
        f.Match.Run(1);
        Assert.Equal(PlayTheBallRollTask.kRollEvent, carrier.PlayerAI.GetCurrentEvent());

        // Back over the ball without rolling it: he is not called again, and the dummy half waits on.
        carrier.PlayerAI.FireEvent(new BaseEvent { EventName = PlayTheBallPrepareTask.kPlayTheBallEvent });
        f.Match.Run(300);
        Assert.Equal(PlayTheBallPrepareTask.kPlayTheBallEvent, carrier.PlayerAI.GetCurrentEvent());
        Assert.False(half.PlayerStateManager.IsActingSpecific(action));
        Assert.True(task.IsRunning);

        carrier.PlayerStateManager!.GetAction<PlayerAction>(PlayTheBallRollTask.kRollAction)!.BeginAction();
        f.Match.Run(1);
        Assert.True(half.PlayerStateManager.IsActingSpecific(action), $"{action} begins on the roll's first frame");
    }

    // A carrier on the ball with no event at all holds the pick-up and the pass to a man; the pass to a side and the
    // kick go at once. With nobody on the ball every one of them goes at once.
    [Theory]
    [InlineData(Variant.Pickup, true, false)]
    [InlineData(Variant.PassToPlayer, true, false)]
    [InlineData(Variant.PassToDirection, true, true)]
    [InlineData(Variant.Kick, true, true)]
    [InlineData(Variant.Pickup, false, true)]
    [InlineData(Variant.PassToPlayer, false, true)]
    [InlineData(Variant.PassToDirection, false, true)]
    [InlineData(Variant.Kick, false, true)]
    public void WithNobodyPlayingTheBallOnlySomeGoAtOnce(Variant variant, bool withHolder, bool goesAtOnce)
    {
        using var f = new SkillFixture();
        var (carrier, half) = PlayTheBall(f, withHolder);
        Assert.Null(carrier.PlayerAI!.GetCurrentEvent());
        var (_, action) = Start(f, half, variant);
        f.Match.Run(3);

        Assert.Equal(goesAtOnce, half.PlayerStateManager!.IsActingSpecific(action));
        Assert.Null(carrier.PlayerAI.GetCurrentEvent());
    }

    // A dummy half handed the ball himself (the tackler at a turned-over play-the-ball) has nobody to wait for:
    // waiting on his own roll would hold him for ever.
    [Theory]
    [InlineData(Variant.Pickup)]
    [InlineData(Variant.PassToPlayer)]
    [InlineData(Variant.PassToDirection)]
    [InlineData(Variant.Kick)]
    public void ADummyHalfHoldingTheBallHimselfGoesAtOnce(Variant variant)
    {
        using var f = new SkillFixture();
        var (_, half) = PlayTheBall(f, withHolder: true);
        f.Hold(half);
        var (_, action) = Start(f, half, variant);
        f.Match.Run(3);

        Assert.True(half.PlayerStateManager!.IsActingSpecific(action));
    }

    // A wait cut short with its leaf must not begin the action later, when the carrier gets round to rolling.
    [Theory]
    [InlineData(Variant.Pickup)]
    [InlineData(Variant.PassToPlayer)]
    [InlineData(Variant.PassToDirection)]
    [InlineData(Variant.Kick)]
    public void AWaitEndedWithItsLeafBeginsNothingWhenTheRollComes(Variant variant)
    {
        using var f = new SkillFixture();
        var (carrier, half) = PlayTheBall(f, withHolder: true);
        carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = PlayTheBallPrepareTask.kPlayTheBallEvent });
        var (task, action) = Start(f, half, variant);
        f.Match.Run(2);
        Assert.Equal(PlayTheBallRollTask.kRollEvent, carrier.PlayerAI.GetCurrentEvent());

        half.LogicBehaviorTree!.DisableBehaviour();
        Assert.False(task.IsRunning);
        carrier.PlayerStateManager!.GetAction<PlayerAction>(PlayTheBallRollTask.kRollAction)!.BeginAction();
        f.Match.Run(3);

        Assert.False(half.PlayerStateManager!.IsActingSpecific(action));
    }

    // The pass to a side and the kick go at once for a carrier with no event; should he then take up the
    // play-the-ball, the dummy half who has already gone does not call him to roll.
    [Theory]
    [InlineData(Variant.PassToDirection)]
    [InlineData(Variant.Kick)]
    public void OnceGoneTheDummyHalfDoesNotCallForTheRoll(Variant variant)
    {
        using var f = new SkillFixture();
        var (carrier, half) = PlayTheBall(f, withHolder: true);
        var (task, action) = Start(f, half, variant);
        f.Match.Run(2);
        Assert.True(half.PlayerStateManager!.IsActingSpecific(action));

        carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = PlayTheBallPrepareTask.kPlayTheBallEvent });
        f.Match.Run(3);

        Assert.True(task.IsRunning);
        Assert.Equal(PlayTheBallPrepareTask.kPlayTheBallEvent, carrier.PlayerAI.GetCurrentEvent());
    }

    // Called for the roll, the carrier drops his event, so the kick goes at once; the roll that then plays must
    // not start it a second time.
    [Fact]
    public void AKickGoneAheadOfTheRollStartsOnlyOnce()
    {
        using var f = new SkillFixture();
        var (carrier, half) = PlayTheBall(f, withHolder: true);
        carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = PlayTheBallPrepareTask.kPlayTheBallEvent });
        var lines = new LogLines();
        World.Current.AddLogSink(lines);
        Start(f, half, Variant.Kick);
        f.Match.Run(2);
        carrier.PlayerAI.ClearEvent(PlayTheBallRollTask.kRollEvent);
        f.Match.Run(2);
        Assert.True(half.PlayerStateManager!.IsActingSpecific("Ruck Kick"));

        carrier.PlayerStateManager!.GetAction<PlayerAction>(PlayTheBallRollTask.kRollAction)!.BeginAction();
        f.Match.Run(3);
        World.Current.RemoveLogSink(lines);

        var line = Assert.Single(lines, l => l.StartsWith("<color=#8888ff>Kick started</color>", StringComparison.Ordinal));
        Assert.Contains($"<b>{half.FullName}</b> begins kick of type {KickEvent.KickType.Box}.", line, StringComparison.Ordinal);
    }

    // Waiting must not lose the kick: it is read from the event and struck once the real roll has put the ball down.
    [Fact]
    public void TheDummyHalfsBoxKickTakesTheRolledBallAndKicksIt()
    {
        using var f = new SkillFixture();
        var (carrier, half) = PlayTheBall(f, withHolder: true);
        var v = new PlayerTreeVariables(carrier.LogicBehaviorTree!.Variables);
        PassingTree.Give(carrier, PassingTree.Serve(v, SetPieceBranches.kPlayTheBallRoll, SetPieceBranches.PlayTheBallRoll(v)));
        carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = PlayTheBallPrepareTask.kPlayTheBallEvent });
        var (task, _) = Start(f, half, Variant.Kick);

        f.RunUntilDone(task);
        Assert.Equal(Ball.Mode.Kicked, f.Ball.BallMode);

        // Rolled and released, one kick: each player message reaches the fixture's list as often as the other.
        int kicks = f.Match.Messages.Count(m => m == "Kick");
        Assert.True(kicks > 0);
        Assert.Equal(2 * kicks, f.Match.Messages.Count(m => m == PlayTheBallRollTask.kPlayTheBallMessage));
        Assert.Equal(NodeStatus.Success, task.LastStatus);
    }

    // The carrier holds the ball over the mark; his dummy half stands a metre behind.
    private static (Player Carrier, Player Half) PlayTheBall(SkillFixture f, bool withHolder)
    {
        var (carrier, half) = (f.HomePlayer(0), f.HomePlayer(2));
        float back = -f.Match.Home.TeamHeading.Y;
        SkillFixture.Place(carrier, 0f, 0f);
        SkillFixture.Place(half, 0f, back);
        PassingTree.Give(carrier);
        PassingTree.Give(f.HomePlayer(1));
        f.Match.GivePossession(f.Match.Home);
        f.Hold(carrier);
        f.Match.Game.TransitionToState(Match.MatchState.OpenPlay);
        f.Match.Game.TransitionToState(Match.MatchState.PlayTheBall);
        if (!withHolder)
        {
            carrier.PlayerPossession.DepossessBall();
            f.Ball.FreezeBall(new Vector3(0f, 0.1f, back), Quaternion.Identity, resetForces: true);
        }

        return (carrier, half);
    }

    private static (PlayerTask Task, string Action) Start(SkillFixture f, Player half, Variant variant)
    {
        var receiver = f.HomePlayer(1);
        return variant switch
        {
            Variant.Pickup => (f.Run(half, new PlayTheBallPickupBallTask(), new BaseEvent { EventName = "PickAndGo", ReferenceBall = f.Ball }), PlayTheBallPickupBallTask.kActionName),
            Variant.PassToPlayer => (f.Run(half, new PassToPlayerFromPlayTheBallTask(), new BaseEvent { ReferencePlayer = receiver, ReferenceBall = f.Ball }), "Ruck Pass"),
            Variant.PassToDirection => (f.Run(half, new PassToDirectionFromPlayTheBallTask(), new PassToDirectionEvent { EventName = "PassDirection", Direction = PassAction.Direction.Right, Length = PassAction.PassLength.Short, ReferenceBall = f.Ball }), "Ruck Pass"),
            _ => (f.Run(half, new KickFromPlayTheBallTask(), SkillFixture.KickEvent(f.Ball, KickEvent.KickType.Box)), "Ruck Kick"),
        };
    }

    private sealed class LogLines : List<string>, ILogSink
    {
        public void Write(LogLevel level, string message) => Add(message);
    }
}
