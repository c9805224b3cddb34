using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Tackling;
using static SixthTackle.Matches.Tests.Skills.TackleScene;

namespace SixthTackle.Matches.Tests.Skills;

// The leaves that the player tree's branches leave out: the split grab and dive outcomes and the one-leaf dive.
public sealed class TackleLeafTests
{
    // Weights of the split grab's two outcomes: p and 1 − p on a fair grab, certain failure on a downed carrier,
    // and no chance at all on a team-mate.
    [Theory]
    [InlineData("fair", 1f, 0f)]
    [InlineData("downed", float.NegativeInfinity, 1f)]
    [InlineData("team-mate", float.NegativeInfinity, 0f)]
    public void TheSplitGrabIsWeightedByTheGrabAbility(string target, float success, float fail)
    {
        using var s = new TackleScene(tacklers: 2);
        s.Tackler.PlayerLimits.StandingTackling.AbilityFactor = new MinMaxRangeFloat(1f, 1f);
        s.Face(s.Tackler, 0.5f);
        var carrier = target == "team-mate" ? s.Tacklers[1] : s.Carrier;
        if (target == "team-mate")
        {
            s.Fixture.Hold(carrier);
        }

        s.Carrier.PlayerAI!.IsDowned = target == "downed";
        var tackle = new BaseEvent { EventName = "StandingTackle", ReferencePlayer = carrier };
        var successTask = Bound(s.Tackler, new StandingTackleGrabSuccessTask(), tackle);
        var failTask = Bound(s.Tackler, new StandingTackleGrabFailTask(), tackle);

        Assert.Equal(success, successTask.GetPriority(), 3);
        Assert.Equal(fail, failTask.GetPriority(), 3);
    }

    // In a breakdown the split outcomes fire nothing; in open play the carrier is told he is held, or brought
    // down, and a grab on a carrier already down completes the tackle for the tackler himself. A grab never tells
    // of a standing tackle itself: the tackler does, as he goes down with the carrier.
    [Theory]
    [InlineData(false, false, false, "StandingTackled", null)]
    [InlineData(false, true, false, null, "StandingTackleSuccess")]
    [InlineData(true, false, false, null, null)]
    [InlineData(false, false, true, "DiveTackled", null)]
    [InlineData(true, false, true, null, null)]
    public void TheSplitOutcomesFireOnlyOutsideBreakdowns(bool breakdown, bool downed, bool dive, string? carrierEvent, string? tacklerEvent)
    {
        using var s = new TackleScene();
        s.Face(s.Tackler, 0.5f);
        var match = s.Fixture.Match.Game;
        match.TransitionToState(Match.MatchState.OpenPlay);
        if (breakdown)
        {
            match.TransitionToState(Match.MatchState.Ruck);
        }

        s.Carrier.PlayerAI!.IsDowned = downed;
        PlayerTask task = dive ? new DiveTackleSuccessTask() : new StandingTackleGrabSuccessTask();
        Quiet(s.Carrier);
        s.Fixture.Run(s.Tackler, task, new BaseEvent { EventName = dive ? "DiveTackle" : "StandingTackle", ReferencePlayer = s.Carrier });
        s.Run(2);

        Assert.Equal(carrierEvent, EventOf(s.Carrier));
        Assert.Equal(tacklerEvent, EventOf(s.Tackler) is "StandingTackle" or "DiveTackle" ? null : EventOf(s.Tackler));
        Assert.Equal(carrierEvent == "DiveTackled", s.Messages.Contains("DiveTackleSuccess"));
        Assert.DoesNotContain("StandingTackleSuccess", s.Messages);
    }

    // A missed dive writes its chance, the whole chance when the tackle is ruled out, and tells the match nothing.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedDiveWritesItsChanceAndTellsNothing(bool downed)
    {
        using var s = new TackleScene();
        s.Tackler.PlayerLimits.DiveTackling.AbilityFactor = new MinMaxRangeFloat(0.5f, 0.5f);
        s.Face(s.Tackler, 0.5f);
        s.Carrier.PlayerAI!.IsDowned = downed;
        Quiet(s.Carrier);
        var lines = new LogLines();
        World.Current.AddLogSink(lines);
        var fail = s.Fixture.Run(s.Tackler, new DiveTackleFailTask(), new BaseEvent { EventName = "DiveTackle", ReferencePlayer = s.Carrier });
        s.Run(2);
        World.Current.RemoveLogSink(lines);

        var line = Assert.Single(lines, l => l.StartsWith("<color=#ff8888>Dive tackle failed</color>", StringComparison.Ordinal));
        Assert.Contains($"will not tackle player <b>{s.Carrier.FullName}</b> <i>(tackle chance {1f - fail.GetPriority():P2})</i>.", line, StringComparison.Ordinal);
        Assert.Equal(downed, line.Contains($"{1f:P2}", StringComparison.Ordinal));
        Assert.Empty(s.Messages);
    }

    // The one-leaf grab names the action it plays as it decides: the hold on a grab, the miss otherwise, and the
    // miss without a draw on a carrier already down. A grab holds on; a miss is over at its first tick.
    [Theory]
    [InlineData(1f, false, "Tackle Hold", "StandingTackled")]
    [InlineData(0f, false, "Grab Miss", null)]
    [InlineData(1f, true, "Grab Miss", null)]
    public void TheOneLeafGrabPlaysTheActionItNames(float ability, bool downed, string action, string? carrierEvent)
    {
        using var s = new TackleScene();
        s.Tackler.PlayerLimits.StandingTackling.AbilityFactor = new MinMaxRangeFloat(ability, ability);
        s.Face(s.Tackler, 0.5f);
        s.Carrier.PlayerAI!.IsDowned = downed;
        Quiet(s.Carrier);
        var shared = s.Tackler.LogicBehaviorTree!.Variables.Get<SharedMatch>("Match")!;
        var handler = s.Fixture.Run(s.Tackler, new StandingTackleEventHandler
        {
            Match = shared,
            GrabSuccessAnimationName = "Tackle Hold",
            GrabFailAnimationName = "Grab Miss",
            SuccessEventName = "StandingTackleSuccess",
            FailEventName = "StandingTackleFail",
            SuccessAnimationName = "Tackle Down",
            FailAnimationName = "Shrugged Off",
            EnterMaulEventName = "EnterMaul",
        }, new BaseEvent { EventName = "StandingTackle", ReferencePlayer = s.Carrier });
        s.Run(2);

        Assert.Equal(action, handler.AnimationActionName);
        Assert.True(s.Tackler.PlayerStateManager!.IsActingSpecific(action));
        Assert.Equal(carrierEvent, EventOf(s.Carrier));
        Assert.Equal(carrierEvent is not null, handler.IsRunning);
    }

    // The one-leaf dive draws at once and applies no breakdown test.
    [Fact]
    public void TheOneLeafDiveFiresEvenInABreakdown()
    {
        using var s = new TackleScene();
        s.Tackler.PlayerLimits.DiveTackling.AbilityFactor = new MinMaxRangeFloat(1f, 1f);
        s.Face(s.Tackler, 0.5f);
        var match = s.Fixture.Match.Game;
        match.TransitionToState(Match.MatchState.OpenPlay);
        match.TransitionToState(Match.MatchState.Ruck);
        Quiet(s.Carrier);

        var shared = s.Tackler.LogicBehaviorTree!.Variables.Get<SharedMatch>("Match")!;
        var handler = s.Fixture.Run(s.Tackler, new DiveTackleEventHandler { Match = shared, SuccessAnimationName = "Dive Hit", FailAnimationName = "Dive Miss" }, new BaseEvent { EventName = "DiveTackle", ReferencePlayer = s.Carrier });
        s.Run(2);
        Assert.Equal("Dive Hit", handler.AnimationActionName);

        Assert.Equal("DiveTackled", EventOf(s.Carrier));
        Assert.Contains("DiveTackleSuccess", s.Messages);
        Assert.True(s.Tackler.PlayerStateManager!.IsActingSpecific("Dive Hit"));
    }

    [Fact]
    public void TheSplitGrabsGateStandsUntilAMaulTakesTheTackleOver()
    {
        using var f = new SkillFixture();
        var tackler = f.AwayPlayer(0);
        var tree = tackler.LogicBehaviorTree!;
        var gate = new StandingTackleGrabEventHandler { Event = tree.Variables.Get<SharedBaseEvent>("PlayerEvent")!, EnterMaulEventName = "EnterMaul" };
        gate.Event.Value = new BaseEvent { EventName = "StandingTackle", ReferencePlayer = f.HomePlayer(0) };
        tree.SetRoot(gate);
        tree.RestartWhenComplete = false;
        tree.Restart();
        f.Match.Run(10);
        Assert.True(gate.IsRunning);

        tackler.PlayerAI!.FireEvent(new BaseEvent { EventName = "EnterMaul" });
        f.Match.Run(1);
        Assert.Equal(Engine.Trees.NodeStatus.Success, gate.LastStatus);
    }

    // A maul taking the tackle over ends the carrier's hold without a fall, and leaves the holding tackler as he
    // is: he neither completes nor loses the tackle.
    [Fact]
    public void AMaulTakingOverStopsTheHoldFromResolving()
    {
        using var s = new TackleScene();
        s.Tackler.PlayerLimits.StandingTackling.AbilityFactor = new MinMaxRangeFloat(1f, 1f);
        s.Carrier.PlayerLimits.StandingTackling.StruggleRange = new MinMaxRangeFloat(0.3f, 0.3f);
        s.Carrier.PlayerLimits.StandingTackling.GuaranteedBreakawayWeightPowerDifference = 1000f;
        s.Carrier.PlayerLimits.StandingTackling.GuaranteedDownWeightPowerDifference = 1000f;
        s.Face(s.Tackler, 0.6f);
        s.Fire(s.Tackler, "StandingTackle");
        Assert.True(s.UntilActing(s.Tackler, "Tackle Hold", 30) >= 0);

        s.Tackler.PlayerAI!.FireEvent(new BaseEvent { EventName = "EnterMaul" });
        s.Carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = "EnterMaul" });
        Assert.Equal(-1, s.RunUntil(() => IsDowned(s.Carrier) || s.Carrier.PlayerStateManager!.IsActing, 60));
        Assert.Equal("EnterMaul", EventOf(s.Carrier));
        Assert.True(s.Tackler.PlayerStateManager!.IsActingSpecific("Tackle Hold"));
        Assert.DoesNotContain("StandingTackleSuccess", s.Messages);
    }

    private sealed class LogLines : List<string>, ILogSink
    {
        public void Write(LogLevel level, string message) => Add(message);
    }

    private static T Bound<T>(Player player, T task, BaseEvent playerEvent)
        where T : PlayerTask
    {
        var variables = player.LogicBehaviorTree!.Variables;
        task.Player = variables.Get<SharedPlayer>("Player")!;
        task.PlayerAnimatorManager = variables.Get<SharedPlayerAnimatorManager>("AnimatorManager")!;
        task.Event = new SharedBaseEvent { Value = playerEvent };
        return task;
    }

    // The carrier's own branches would serve what he is told at once; these tests read the event itself.
    private static void Quiet(Player player)
    {
        player.LogicBehaviorTree!.DisableBehaviour();
    }
}
