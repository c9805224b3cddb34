/*
 * Checks how hook nodes run as the root of a player's logic behaviour tree tie his motion to a
 * breakdown or to another player. Each test builds a set-piece scene, starts the tree, steps the
 * match by frames and reads the player's pitch velocity, position and maintain flags. The
 * breakdown tests start their node through a shared helper, while the player-to-player test builds
 * its own. Letting go is checked both with the node still running and with the tree disabled.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Breakdowns;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class BreakdownHookTests
{
    // Not yet his, the forming breakdown leaves him alone; once he is allocated he is pulled onto its movement over
    // a second; when the match moves on to another breakdown he is let go.
    [Fact]
    public void AHookBindsToTheBreakdownOnceHeIsInItMovesWithItAndLetsGoWhenItIsReplaced()
    {
        using var s = new SetPieceScene();
        var player = s.Skill.HomePlayer(0);
        var motion = player.PlayerMotion!;
        var maul = new Maul(s.Game) { CurrentSpeed = 2f };
        // The maul is only the potential future breakdown here, so the hook has one to find while
        // the player is not yet allocated to it.
        s.Game.PotentialFutureBreakdown = maul;
        var hook = Hook(player, s);
        s.Match.Run(10);
        Assert.Equal(Vector2.Zero, motion.CurrentPitchVelocity);

        maul.AllocatePlayerToBreakdown(player);
        s.Match.Run(5);
        // Five frames into the one-second pull he must be moving but still short of the maul's
        // speed of 2; a snap straight to 2 would fail the upper bound.
        Assert.InRange(motion.CurrentPitchVelocity.Y, 0.1f, 1.5f);
        s.Match.Run(60);
        Assert.InRange(motion.CurrentPitchVelocity.Y, 1.99f, 2.01f);
        Assert.True(motion.MaintainCurrentVelocity);

        s.Game.TransitionToState(Match.MatchState.Stopped);
        s.Game.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, s.Match.Home);
        s.Match.Run(1);
        Assert.False(motion.MaintainCurrentVelocity);
        // Losing the breakdown frees his motion without ending the node, unlike disabling the
        // tree.
        Assert.True(hook.IsRunning);
    }

    // Several metres short of his slot, he is pulled onto it within a second however far he has to go.
    [Fact]
    public void APositionHookedPlayerIsOnHisSpotAfterASecondAndItsEndFreesHisMotion()
    {
        using var s = new SetPieceScene();
        var player = s.Skill.HomePlayer(0);
        SkillFixture.Place(player, 4f, -6f);
        s.Game.TransitionToState(Match.MatchState.Stopped);
        s.Game.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, s.Match.Home);
        var scrum = s.Game.CurrentBreakdown!;
        scrum.AllocatePlayerToBreakdown(player);
        var hook = Hook(player, s, positionHooked: true);
        // Guards the premise: if he started near his slot, the check after the run would pass
        // without any pull.
        Assert.True(Vector2.Distance(player.PitchPosition, scrum.GetPlayerPosition(player)) > 5f);
        // At 60 frames a second this is just over the second the pull takes.
        s.Match.Run(62);

        Assert.InRange(Vector2.Distance(player.PitchPosition, scrum.GetPlayerPosition(player)), 0f, 0.01f);
        player.LogicBehaviorTree!.DisableBehaviour();
        Assert.False(hook.IsRunning);
        Assert.False(player.PlayerMotion!.MaintainCurrentVelocity);
    }

    // Hooked onto a running player he takes up his velocity; held at their offset he keeps it exactly.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHookOntoAPlayerRunsWithHimAndHeldAtTheOffsetKeepsIt(bool positionHooked)
    {
        using var s = new SetPieceScene();
        var player = s.Skill.HomePlayer(0);
        var other = s.Skill.AwayPlayer(0);
        SkillFixture.Place(player, 0f, 0f);
        SkillFixture.Place(other, 1f, 2f);
        other.PlayerMotion!.CurrentPitchVelocity = new Vector2(0f, 3f);
        var hook = new HookOntoPlayer
        {
            Player = new SharedPlayer { Value = player },
            Event = new Game.Matches.Behaviour.SharedBaseEvent { Value = new Game.Matches.Behaviour.BaseEvent { EventName = "Maul", ReferencePlayer = other } },
            PositionHooked = positionHooked,
        };
        var tree = player.LogicBehaviorTree!;
        tree.SetRoot(hook);
        tree.Restart();
        // The hook must run before the other player is moved, since the offset expected below is
        // the one between their starting places.
        s.Match.Run(2);
        SkillFixture.Place(other, 4f, 6f);
        s.Match.Run(1);

        Assert.InRange(Vector2.Distance(player.PlayerMotion!.CurrentPitchVelocity, new Vector2(0f, 3f)), 0f, 0.01f);
        Assert.True(player.PlayerMotion.MaintainCurrentVelocity && player.PlayerMotion.MaintainCurrentFacing);
        // He starts at (-1, -2) from the other player, so when that player jumps to (4, 6) the
        // held offset puts him at (3, 4). Without position hooking he must not end up there.
        Assert.Equal(positionHooked, Vector2.Distance(player.PitchPosition, new Vector2(3f, 4f)) < 0.01f);
        tree.DisableBehaviour();
        Assert.False(player.PlayerMotion.MaintainCurrentVelocity || player.PlayerMotion.MaintainCurrentFacing);
        Assert.False(hook.IsRunning);
    }

    private static HookOntoBreakdown Hook(Player player, SetPieceScene s, bool positionHooked = false)
    {
        var hook = new HookOntoBreakdown
        {
            Player = new SharedPlayer { Value = player },
            MovementController = new SharedPlayerMovementController { Value = player.GetComponent<PlayerMovementController>() },
            Match = new SharedMatch { Value = s.Game },
            PositionHooked = positionHooked,
        };
        var tree = player.LogicBehaviorTree!;
        tree.SetRoot(hook);
        // With restarting off, a hook that finished would stay finished, so the running checks in
        // the tests can't be met by a fresh start.
        tree.RestartWhenComplete = false;
        tree.Restart();
        return hook;
    }
}
