/*
 * Checks a player's actions from lookup through BeginAction to their end. The state manager hands
 * out an action by name and type, the test sets its options, and BeginAction writes them to the
 * animator, so options must come before that call. Frames then play the clip, raise the tree's
 * flags and clear the manager's current action. Since some effects are immediate and others wait
 * for a frame, the place of each RunFrame matters.
 */
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class PlayerActionTests
{
    [Fact]
    public void AnActionIsFoundByNameAndTypePlaysItsClipAndRaisesTheTreeFlagAtItsMoment()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data(), withTree: true);
        var manager = player.PlayerStateManager!;
        fixture.Host.RunFrame();
        // Name and type must both fit: a known name with the wrong type gives null, and so does an
        // unknown name.
        Assert.Null(manager.GetAction<DodgeAction>("Pass"));
        Assert.Null(manager.GetAction<PassAction>("No Such Action"));

        var pass = manager.GetAction<PassAction>("Pass")!;
        pass.ThrowDirection = PassAction.Direction.Left;
        pass.ThrowPassLength = PassAction.PassLength.Short;
        pass.BeginAction();
        var animator = PlayerFixture.AnimatorOf(player);
        // Direction and length become one signed blend value, here -0.4 for a short pass to the
        // left, written before any frame has run.
        Assert.Equal(-0.4f, animator.GetFloat("ActionX"), 4);
        Assert.True(manager.IsActingSpecific("Pass"));
        fixture.Host.RunFrame();
        Assert.Same(pass, manager.CurrentAction);
        Assert.Equal(0.2f, pass.GetAnimationTriggerEventTime("Pass"), 4);

        // The flag is awaited before the end of the action, because it is raised partway through
        // the clip.
        Assert.True(fixture.Host.RunUntil(() => PlayerFixture.Flag(player, "AnimationTrigger"), 60));
        Assert.True(fixture.Host.RunUntil(() => !manager.IsActing, 60));
        // IsActing falls first; the current action is checked one frame later.
        fixture.Host.RunFrame();
        Assert.Null(manager.CurrentAction);
        Assert.Null(pass.TargetPlayer);
    }

    [Fact]
    public void LeavingADownedActionByAnyWayRestoresTheFlagsItTook()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data(), withTree: true);
        var manager = player.PlayerStateManager!;
        var motion = player.PlayerMotion!;
        fixture.Host.RunFrame();

        // The dodge is moved by its clip: it takes real root motion and gives it back on the way out.
        var dodge = manager.GetAction<DodgeAction>("Dodge")!;
        dodge.DodgeDirection = DodgeAction.Direction.Right;
        // Set by hand before the dodge, so the check below shows that leaving the action lowers
        // it.
        motion.SkipNavigationUpdate = true;
        dodge.BeginAction();
        fixture.Host.RunFrames(3);
        Assert.Equal(PlayerMotion.RootMotionMode.ForceReal, motion.RootMotion);
        // He faces +y, so his right is +x, and moving that way shows that the clip's own motion
        // carries him.
        Assert.True(player.PitchPosition.X > 0.05f);

        // Reset ends it before its clip does; "Reset" stays raised for two updates.
        manager.Reset();
        // The flags are checked after one frame, not straight after Reset.
        fixture.Host.RunFrame();
        Assert.Equal(PlayerMotion.RootMotionMode.InheritFromVelocity, motion.RootMotion);
        Assert.False(motion.SkipNavigationUpdate);
        Assert.Null(manager.CurrentAction);
        var animator = PlayerFixture.AnimatorOf(player);
        Assert.True(animator.GetBool("Reset"));
        fixture.Host.RunFrame();
        Assert.False(animator.GetBool("Reset"));
    }

    [Fact]
    public void AnActionEndedAndBegunAgainBetweenTwoStepsReplays()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data(), withTree: true);
        var manager = player.PlayerStateManager!;
        fixture.Host.RunFrame();
        var pickup = manager.GetAction<PickupBallAction>("Pickup Ball")!;
        pickup.BeginAction();
        // Ten frames take the clip past its start, so that a replay can be told from a clip that
        // simply ran on.
        fixture.Host.RunFrames(10);
        pickup.EndAction();
        // Ended and begun with no frame between, so the animator gets no step in which the action
        // is off.
        pickup.BeginAction();
        fixture.Host.RunFrame();
        var animator = PlayerFixture.AnimatorOf(player);
        Assert.True(animator.CurrentState(0).NormalizedTime < 0.1f);
        Assert.Same(pickup, manager.CurrentAction);

        // Ending an action that is no longer the one playing leaves the new one alone.
        var pass = manager.GetAction<PassAction>("Pass")!;
        pass.BeginAction();
        pickup.EndAction();
        Assert.True(manager.IsActingSpecific("Pass"));
    }

    [Theory]
    // duration, expected speed, expected delay for the authored forward catch, 0.25 s into its clip.
    [InlineData(0.125f, 2f, -0.125f)]
    [InlineData(0.5f, 1f, 0.25f)]
    [InlineData(0.25f, 1f, 0f)]
    public void ACatchIsSpedUpWhenTheBallArrivesEarlierThanTheClipsCatch(float duration, float speed, float delay)
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data(), withTree: true);
        fixture.Host.RunFrame();
        var catchPass = player.PlayerStateManager!.GetAction<CatchPassAction>("Catch Pass")!;
        catchPass.CatchDirection = CatchPassAction.Direction.Forward;
        Assert.Equal(0.25f, catchPass.CatchTime, 4);
        // Must be set before BeginAction, which works out the speed and delay from it; both are
        // read below without a frame.
        catchPass.Duration = duration;
        catchPass.BeginAction();
        var animator = PlayerFixture.AnimatorOf(player);
        Assert.Equal(speed, animator.GetFloat("ActionSpeedMultiplier"), 4);
        Assert.Equal(delay, catchPass.Delay, 4);
        Assert.Equal(0f, animator.GetFloat("ActionX"));
        Assert.Equal(1f, animator.GetFloat("ActionY"));
    }

    [Fact]
    public void ACeremonyLoopsUntilItsEndIsWrittenByTheNextUpdate()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data(), withTree: true);
        var manager = player.PlayerStateManager!;
        fixture.Host.RunFrame();
        var haka = manager.GetAction<HakaAction>("Haka")!;
        haka.SetActionValues(2);
        haka.BeginAction();
        // Five seconds without an end being asked for must leave him still performing.
        fixture.Host.RunSeconds(5f);
        Assert.True(manager.IsActingSpecific("Haka"));

        haka.EndHaka();
        // EndHaka only asks for the end, so frames have to run before the action is gone.
        fixture.Host.RunFrames(3);
        Assert.False(manager.IsActing);
        Assert.Null(manager.CurrentAction);
    }

    [Theory]
    [InlineData(TouchdownAction.Type.TryTouchdown)]
    [InlineData(TouchdownAction.Type.Touchdown)]
    public void AGroundingPlaysTheAnimationOfTheTypeChosen(TouchdownAction.Type type)
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data(), withTree: true);
        fixture.Host.RunFrame();
        var touchdown = player.PlayerStateManager!.GetAction<TouchdownAction>(TouchdownAction.kActionName)!;
        touchdown.TouchdownType = type;
        touchdown.BeginAction();
        fixture.Host.RunFrames(2);
        // The animator state bears the name of the enum value, so renaming either one alone breaks
        // this match.
        Assert.True(PlayerFixture.AnimatorOf(player).IsInState(type.ToString()));
    }
}
