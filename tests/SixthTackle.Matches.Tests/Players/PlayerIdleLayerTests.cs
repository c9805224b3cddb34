/*
 * Each test puts one player into a fresh fixture, takes his animator, finds the idle layer by name
 * and then advances frames, asking which state of that layer is active. The first test watches the
 * variants drawn over a long stand, the second drives the animator's parameters by hand, and the
 * third goes through the player's motion. The player has to be added before his animator can be
 * taken, and nothing changes state until the host or the animator is stepped.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Animation;

namespace SixthTackle.Matches.Tests.Players;

/// <summary>The idles of the shipped player animator, played by a player built from the match's template.</summary>
public sealed class PlayerIdleLayerTests
{
    [Fact]
    public void AStandingPlayerPlaysTheIdleAndBreathingVariantsThatEntryDrew()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var animator = PlayerFixture.AnimatorOf(player);
        int layer = animator.GetLayerIndex(PlayerIdleLayer.kName);

        var idles = new HashSet<int>();
        var spots = new HashSet<int>();
        // 7,200 frames give the draws room to reach each variant, since the closing assertions
        // need all four idles and both breathing spots seen at least once.
        for (int frame = 0; frame < 60 * 120; frame++)
        {
            fixture.Host.RunFrame();
            int idle = animator.GetInteger(PlayerIdleLayer.kAnimIdleId);
            int spot = animator.GetInteger(PlayerIdleLayer.kAnimIdleSpotId);
            for (int id = 0; id < PlayerIdleLayer.kIdleCount; id++)
            {
                if (animator.IsInState(PlayerIdleLayer.IdleStateName(id), layer))
                {
                    // The drawn number is checked only while its state is active, so a number
                    // redrawn under a state still playing would fail here.
                    Assert.Equal(id, idle);
                    idles.Add(id);
                }
            }

            for (int id = 0; id < PlayerIdleLayer.kBreathingSpotCount; id++)
            {
                if (animator.IsInState(PlayerIdleLayer.BreathingStateName(id), layer))
                {
                    Assert.Equal(id, spot);
                    spots.Add(id);
                }
            }
        }

        // A set promises no order, hence the sort. Comparing the whole sequence also fails if a
        // variant is missing.
        Assert.Equal([0, 1, 2, 3], idles.Order());
        Assert.Equal([0, 1], spots.Order());
    }

    [Fact]
    public void AnActionOrARunEndsTheIdles()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var animator = PlayerFixture.AnimatorOf(player);
        int layer = animator.GetLayerIndex(PlayerIdleLayer.kName);
        // The layer must leave the moving state first, or the check after the action is set could
        // pass without the action having done anything.
        Assert.True(fixture.Host.RunUntil(() => !animator.IsInState(PlayerIdleLayer.kMoving, layer), 60));

        animator.SetInteger(PlayerActions.kActionIndex, PlayerActions.Find("Pass")!.Index);
        fixture.Host.RunFrame();
        Assert.True(animator.IsInState(PlayerIdleLayer.kMoving, layer));

        animator.SetInteger(PlayerActions.kActionIndex, 0);
        Assert.True(fixture.Host.RunUntil(() => !animator.IsInState(PlayerIdleLayer.kMoving, layer), 60));
        animator.SetFloat("Speed", 3f);
        // The animator is stepped alone because a host frame would let the motion write its own
        // Speed over the 3 set here.
        animator.Step(1f / 60f);
        Assert.True(animator.IsInState(PlayerIdleLayer.kMoving, layer));
    }

    [Fact]
    public void AStandingPlayerWantingToFaceBehindTurnsOnTheSpotAndMayTurnAgainOnceItEnds()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var animator = PlayerFixture.AnimatorOf(player);
        int layer = animator.GetLayerIndex(PlayerIdleLayer.kName);
        var motion = player.PlayerMotion!;
        fixture.Host.RunFrame();

        // No steering goal overwrites the facing he wants; held from turning, he still wants it when the turn begins.
        motion.SkipNavigationUpdate = true;
        motion.DisableTurn();
        motion.DesiredFacing = new Vector2(0f, -1f);
        Assert.True(fixture.Host.RunUntil(() => animator.IsInState(PlayerIdleLayer.kIdleTurn, layer), 60));
        // The test disabled turning itself and does not enable it again, so CanTurn coming back
        // true below must come from the end of the turn.
        Assert.False(motion.CanTurn);

        Assert.True(fixture.Host.RunUntil(() => !animator.IsInState(PlayerIdleLayer.kIdleTurn, layer), 60));
        Assert.True(motion.CanTurn);
    }
}
