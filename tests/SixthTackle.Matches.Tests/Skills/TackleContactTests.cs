using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Tackling;
using static SixthTackle.Matches.Tests.Skills.TackleScene;

namespace SixthTackle.Matches.Tests.Skills;

// The reach and the dive up to contact, and the fall that completes the tackles of those who held the carrier.
public sealed class TackleContactTests
{
    // A tackle that could not be better ends the move before its contact, but never on its first tick, so the move
    // always shows; a tackle short of perfect plays on.
    [Theory]
    [InlineData(false, 0.3f, true)]
    [InlineData(true, 0.3f, true)]
    [InlineData(false, 1.2f, false)]
    [InlineData(true, 1.2f, false)]
    public void APerfectReachOrDiveEndsOnItsSecondTick(bool dive, float distance, bool endsEarly)
    {
        using var s = new TackleScene();
        s.Face(s.Tackler, distance);
        s.Carrier.LogicBehaviorTree!.DisableBehaviour();
        PlayerTask task = dive ? new DiveTackleTask() : new StandingTackleGrabTask();
        s.Fixture.Run(s.Tackler, task, new BaseEvent { EventName = dive ? "DiveTackle" : "StandingTackle", ReferencePlayer = s.Carrier });

        s.Run(1);
        Assert.True(task.IsRunning, "the first tick is never judged");
        Assert.True(task.BaseActionActive);

        s.Run(1);
        Assert.Equal(endsEarly, !task.IsRunning);
        Assert.Equal(!endsEarly, task.BaseActionActive);
    }

    // The dive notes the ball its target carries in its event, or none without a target; a reach at nobody begins
    // nothing and is over at once.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDiveNotesTheTargetsBallAndAReachAtNobodyBeginsNothing(bool target)
    {
        using var s = new TackleScene();
        s.Face(s.Tackler, 1.2f);
        s.Carrier.LogicBehaviorTree!.DisableBehaviour();
        var dive = new BaseEvent { EventName = "DiveTackle", ReferencePlayer = target ? s.Carrier : null, ReferenceBall = target ? null : s.Fixture.Ball };
        s.Fixture.Run(s.Tackler, new DiveTackleTask(), dive);
        s.Run(1);
        Assert.Same(target ? s.Fixture.Ball : null, dive.ReferenceBall);

        if (!target)
        {
            var reach = s.Fixture.Run(s.Tackler, new StandingTackleGrabTask(), new BaseEvent { EventName = "StandingTackle" });
            s.Run(2);
            Assert.False(reach.IsRunning);
            Assert.False(s.Tackler.PlayerStateManager!.IsActingSpecific("Standing Tackle Grab"));
        }
    }

    // The fall completes the tackle of every tackler who held the carrier; under a maul's event it fires nothing
    // and, having begun nothing, is over at once.
    [Theory]
    [InlineData("StandingTackled", "StandingTackleSuccess")]
    [InlineData("EnterMaul", null)]
    public void TheFallCompletesTheTacklesUnlessAMaulTookThemOver(string carrierEvent, string? tacklerEvent)
    {
        using var s = new TackleScene();
        s.Face(s.Tackler, 0.5f);
        s.Tackler.LogicBehaviorTree!.DisableBehaviour();
        s.Carrier.PlayerStateManager!.GetAction<StandingTackledGrabbedAction>(StandingTackledGrabbedAction.kActionName)!.GrabbingPlayers.Add(s.Tackler);

        var fall = s.Fixture.Run(s.Carrier, new StandingTackledDownTask { AnimationActionName = "Tackled Down" }, new BaseEvent { EventName = carrierEvent, ReferencePlayer = s.Tackler });
        s.Run(2);

        Assert.Equal(tacklerEvent, EventOf(s.Tackler));
        Assert.Equal(tacklerEvent is not null, s.Carrier.PlayerStateManager.IsActingSpecific("Tackled Down"));
        Assert.Equal(tacklerEvent is not null, fall.IsRunning);
    }
}
