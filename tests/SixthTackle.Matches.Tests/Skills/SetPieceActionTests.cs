/*
 * Checks how set-piece and kick actions turn a role, side or variant into the numbers that drive
 * the animator, and how clips feed times and speed back to the game. The simpler tests build an
 * action, call SetActionValues or BeginAction and read its ActionInt, ActionX and ActionY. The
 * others run a player in a match, because their values depend on his team, his motion or the scrum
 * he is bound into.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.SetPieces;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class SetPieceActionTests
{
    // Each kind owns three slots; the remainder of the variant keeps its sign. The kick plays from its set-up's slot.
    [Theory]
    [InlineData(KickEvent.KickType.Placed, 0, 15)]
    [InlineData(KickEvent.KickType.Placed, 5, 17)]
    [InlineData(KickEvent.KickType.Box, 4, 13)]
    [InlineData(KickEvent.KickType.Box, -1, 11)]
    public void TheSetUpAndKickSlotIsTheKindTimesThreePlusTheVariant(KickEvent.KickType kind, int variant, int slot)
    {
        // Placed counts as 5 and Box as 4. Placed with variant 5 gives 15 + 2 = 17, and Box with
        // variant -1 gives 12 - 1 = 11, which is below Box's own first slot.
        Assert.Equal(slot, KickSetupAction.Slot(kind, variant));
        var kick = new KickAction { KickType = kind, KickVariant = variant };
        // The slot is worked out by this call, from the kind and variant set before it.
        kick.SetActionValues();
        Assert.Equal(slot, kick.ActionInt);
    }

    /// <summary>
    /// Setting the values clears ActionX as well as choosing the slot, so it has to come before a
    /// skip: done afterwards, it would cancel the skip.
    /// </summary>
    [Fact]
    public void ASkipRaisesTheSkipInputAndSettingTheValuesAgainLowersIt()
    {
        var action = new KickSetupAction { KickType = KickEvent.KickType.Placed };
        action.Skip();
        Assert.Equal(1f, action.ActionX);
        action.SetActionValues();
        Assert.Equal(0f, action.ActionX);
        Assert.Equal(15, action.ActionInt);
    }

    // The first man onto the front-centre slot has his own pose; the other slots pose by their side.
    [Theory]
    [InlineData(Ruck.Role.Left, false, -1f, 0f)]
    [InlineData(Ruck.Role.Right, false, 1f, 0f)]
    [InlineData(Ruck.Role.FrontCenter, true, 0f, 1f)]
    [InlineData(Ruck.Role.FrontCenter, false, 0f, 0f)]
    public void ARuckBindingPosesBySlot(Ruck.Role role, bool first, float x, float y)
    {
        // The side goes into ActionX, -1 for left and 1 for right, and ActionY is raised only for
        // the first man at front-centre. A later man there gets (0, 0).
        var action = new RuckAction { RuckRole = role, FirstFrontCenterIntoRuck = first };
        action.BeginAction();
        Assert.Equal((x, y), (action.ActionX, action.ActionY));
    }

    // A lineout's jump and throw know when their catch and release come, from the clips.
    [Fact]
    public void TheLineoutActionsReadTheirCatchAndReleaseTimesAndPoseByJobSideAndGroup()
    {
        using var s = new SetPieceScene();
        var player = s.Skill.AwayPlayer(0);
        var manager = player.PlayerStateManager!;
        var jump = manager.GetAction<LineoutGroupAction>("Lineout Jump")!;
        var release = manager.GetAction<LineoutThrowAction>("Lineout Release")!;
        Assert.Equal(Content.Matches.Players.PlayerActions.Find("Lineout Jump")!.TriggerTime(LineoutGroupAction.kCatchState), jump.CatchTime);
        Assert.Equal(Content.Matches.Players.PlayerActions.Find("Lineout Release")!.TriggerTime(LineoutThrowAction.kReleaseState), release.ThrowTime);

        // The equalities above would also pass if both sides were zero, so the times are checked
        // to be real ones.
        Assert.True(jump.CatchTime > 0f && release.ThrowTime > 0f);

        jump.LineoutRole = Lineout.Role.Catcher | Lineout.Role.Real;
        jump.Winner = true;
        jump.BeginAction();
        // ActionX is the team's heading, so the same jump is mirrored for sides attacking opposite
        // ways.
        Assert.Equal((17, player.Team!.TeamHeading.Y, 1f), (jump.ActionInt, jump.ActionX, jump.ActionY));
    }

    // The placed kick's run-up is in its clip: the rest of the game sees him run at the clip's pace, and his
    // steering is left out until the kick is over.
    [Fact]
    public void APlacedKicksRunUpIsSeenAsTheKickersVelocity()
    {
        using var s = new SetPieceScene();
        var kicker = s.Skill.HomePlayer(0);
        // He stands two metres behind the ball and faces it along +y, so a straight run-up shows
        // as velocity in y with almost none in x.
        SkillFixture.Place(kicker, 0f, -2f);
        s.Ball.FreezeBall(new Vector3(0f, 0.1f, 0f), Quaternion.Identity, resetForces: true);
        kicker.PlayerMotion!.CurrentFacing = new Vector2(0f, 1f);
        var kick = s.Skill.Run(kicker, new Game.Matches.Skills.Kicking.KickTask(), SkillFixture.KickEvent(s.Ball, KickEvent.KickType.Placed));
        kicker.PlayerMotion.Enabled = true;
        s.Match.Run(30);

        // The states are laid out by the same slot rule, and variant 0 is the first of the three
        // for a placed kick, 5 * 3 = 15.
        var runUp = Content.Matches.Players.PlayerActions.Find("Kick")!.States[(int)KickEvent.KickType.Placed * KickAction.kKickVariantCount];
        // The clip's average speed is the distance its root travels forward over its length. The
        // range below allows 20 percent either way, since the speed at one moment need not equal
        // the average.
        float pace = runUp.RootDisplacement.Z / runUp.Length;
        var velocity = kicker.PlayerMotion.CurrentPitchVelocity;
        Assert.InRange(velocity.Y, pace * 0.8f, pace * 1.2f);
        Assert.InRange(MathF.Abs(velocity.X), 0f, 0.1f);
        Assert.True(kicker.PlayerMotion.SkipNavigationUpdate);

        s.Skill.RunUntilDone(kick);
        // One more frame is run after the kick ends before his steering is expected back.
        s.Match.Run(1);
        Assert.False(kicker.PlayerMotion.SkipNavigationUpdate);
    }

    // A bound forward's pose is his slot, and the clip runs at the scrum's drive in his side's direction.
    [Fact]
    public void ABoundForwardPlaysHisSlotAtTheScrumsPaceInHisSidesDirection()
    {
        using var s = new SetPieceScene();
        s.Game.TransitionToState(Match.MatchState.Stopped);
        s.Game.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, s.Match.Home);
        var scrum = s.Game.CurrentBreakdown!;
        var forward = s.Skill.AwayPlayer(0);
        // Another man is allocated first so that the forward under test is not the first in. A
        // first index of 0 would match an animator integer that had never been set.
        scrum.AllocatePlayerToBreakdown(s.Skill.AwayPlayer(1));
        scrum.AllocatePlayerToBreakdown(forward);
        scrum.EnsureEngagingPlayer(forward);
        // The drive is set by hand, so the expected multiplier is known: 1.5 for a heading of 1
        // and -1.5 for a heading of -1, which runs the clip backwards.
        scrum.CurrentSpeed = 1.5f;
        s.Skill.Run(forward, new SimplePlayerTask { AnimationActionName = SetPieceBranches.kScrumBindAction });
        s.Match.Run(3);

        var animator = forward.GetComponent<Animator>()!;
        Assert.True(forward.PlayerStateManager!.IsActingSpecific(SetPieceBranches.kScrumBindAction));
        Assert.Equal(scrum.GetPlayerIndex(forward), animator.GetInteger(AnimatorHash.Of("ActionInt")));
        Assert.Equal(1.5f * forward.Team!.TeamHeading.Y, animator.GetFloat(AnimatorHash.Of("ActionSpeedMultiplier")), 3);
    }
}
