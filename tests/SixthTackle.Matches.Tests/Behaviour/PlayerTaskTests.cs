/*
 * Exercises how a player task ends and how it treats the animation trigger. Each test binds a task
 * to the fixture's variables, makes it the root of the player's tree and steps frames, then reads
 * the task's status. The trigger is a shared variable that the tests set themselves to stand for
 * the animator's signal, and a small counting task records how often it is offered.
 */
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class PlayerTaskTests
{
    // The pass's own timings decide when it ends: at its trigger when asked, else with its clip.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASimpleTaskEndsAtTheTriggerOnlyWhenAskedElseWithTheClip(bool endOnTrigger)
    {
        var pass = PlayerActions.Find("Pass")!.States[0];
        float expected = endOnTrigger ? pass.Triggers[0] : pass.Length;
        using var fixture = new PlayerTreeFixture();
        var task = fixture.Bind(new SimplePlayerTask { AnimationActionName = "Pass", EndActionOnTrigger = endOnTrigger });
        fixture.Run(task);

        int frames = 0;
        fixture.Host.RunFrame();
        // The cap of 120 frames, two seconds at 60 a second, keeps a task that never ends from
        // hanging the test; the status check below then fails.
        while (task.IsRunning && frames++ < 120)
        {
            fixture.Host.RunFrame();
        }

        Assert.Equal(NodeStatus.Success, task.LastStatus);
        // The window absorbs frame rounding: an expected end at 0.5 s accepts 28 to 33 counted
        // frames.
        Assert.InRange(frames / 60f, expected - (2 / 60f), expected + (3 / 60f));
    }

    [Fact]
    public void ATaskThatEndsAtOnceSucceedsAsItsActionBeginsAndLeavesItPlaying()
    {
        using var fixture = new PlayerTreeFixture();
        var task = fixture.Bind(new SimplePlayerTask { AnimationActionName = "Pass", EndImmediately = true });
        fixture.Run(task);

        // The animator takes the action up in the frame it is begun; the next tick sees it current.
        fixture.Host.RunFrames(2);

        Assert.Equal(NodeStatus.Success, task.LastStatus);
        Assert.True(task.BaseActionActive);
    }

    [Fact]
    public void ATriggerLeftFromAnEarlierActionIsDroppedAtTheStart()
    {
        using var fixture = new PlayerTreeFixture();
        var task = fixture.Bind(new CountingTask());
        // Set before the task starts, so it can only be a leftover; no offer and a task still
        // running show that the start cleared it.
        fixture.AnimationTrigger.Value = true;
        fixture.Run(task);
        fixture.Host.RunFrame();

        Assert.Equal(0, task.Offers);
        Assert.True(task.IsRunning);
    }

    [Fact]
    public void ARefusedTriggerIsOfferedAgainEachTickUntilTaken()
    {
        using var fixture = new PlayerTreeFixture();
        var task = fixture.Bind(new CountingTask { Accepts = false });
        fixture.Run(task);
        fixture.Host.RunFrame();
        fixture.AnimationTrigger.Value = true;
        fixture.Host.RunFrames(3);
        // A refusal leaves the variable set, so three frames give three offers from a single
        // trigger.
        Assert.Equal(3, task.Offers);

        task.Accepts = true;
        fixture.Host.RunFrames(3);
        // The first of these three frames brings the fourth offer, which is taken and clears the
        // variable, so the other two frames offer nothing.
        Assert.Equal(4, task.Offers);
        Assert.False(fixture.AnimationTrigger.Value);
    }

    [Fact]
    public void AnActionThePlayerLacksLetsTheTaskSucceedAtOnce()
    {
        using var fixture = new PlayerTreeFixture();
        var task = fixture.Bind(new SimplePlayerTask { AnimationActionName = "Cartwheel" });
        fixture.Run(task);
        fixture.Host.RunFrame();

        // The name matches no action of this player, so the base action stays null and the task
        // succeeds instead of waiting for a clip.
        Assert.Null(task.BaseAction);
        Assert.Equal(NodeStatus.Success, task.LastStatus);
    }

    /// <summary>Begins a pass and counts the triggers offered to it, taking them only when told to.</summary>
    private sealed class CountingTask : PlayerTask
    {
        public bool Accepts { get; set; } = true;

        public int Offers { get; private set; }

        public override string ActionName => "Pass";

        protected override void OnStart()
        {
            base.OnStart();
            BaseAction?.BeginAction();
        }

        protected override bool OnAnimationTrigger()
        {
            Offers++;
            // The result decides the trigger's fate: true consumes it, false keeps it set for
            // another offer on the next tick.
            return Accepts;
        }
    }
}
