/*
 * Measures what waiting and playing skill leaves allocate per stretch of frames, and expects none.
 * Each fact hands a scenario to AllocationCollection.Least; the scenario builds its own match,
 * lets it settle for a few frames, measures, and returns the count for the fact to judge. Before
 * returning, it asserts that the players are still at the work being measured.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Breakdowns;
using SixthTackle.Game.Matches.Skills.Catching;
using SixthTackle.Game.Matches.Skills.Pickups;

namespace SixthTackle.Matches.Tests.Skills;

[Collection(AllocationCollection.Name)]
public sealed class SkillFrameCostTests
{
    // The waiting leaves run every frame for as long as a kick hangs in the air.
    [Fact]
    public void LeavesWaitingOnABallInFlightAllocateNothing() => Assert.Equal(0, AllocationCollection.Least(BallInFlight));

    // A dummy-half waiting on the roll, a carrier in mid-dodge, and the offer and offload loops of everyone.
    [Fact]
    public void ThePassingTreesAllocateNothingWhileTheyWaitAndPlay() => Assert.Equal(0, AllocationCollection.Least(PassingTrees));

    private static long BallInFlight()
    {
        using var f = new SkillFixture();
        // Kicked at 28 upward and only 2 along the pitch, the ball has to stay up through all 70
        // frames, or the leaves would stop waiting.
        f.Ball.KickBallWithVelocity(KickEvent.KickType.RunningHeld, new Vector3(0f, 28f, 2f));
        var chase = new BaseEvent { EventName = "ChaseBall", ReferenceBall = f.Ball };
        var catcher = f.Run(f.HomePlayer(1), new CatchKickTask(), chase);
        var picker = f.Run(f.AwayPlayer(1), new PickupBallTask(), chase);
        f.Match.Run(10);

        long allocated = AllocationCollection.AllocatedWhile(() => f.Match.Run(60));

        // Both must still be waiting, or the zero would be that of finished leaves.
        Assert.True(catcher.IsRunning && picker.IsRunning);
        return allocated;
    }

    private static long PassingTrees()
    {
        using var f = new SkillFixture();
        var (marker, dummyHalf, dodger) = (f.HomePlayer(0), f.HomePlayer(2), f.HomePlayer(3));
        SkillFixture.Place(marker, 0f, 0f);
        SkillFixture.Place(dummyHalf, 0f, -1f);
        SkillFixture.Place(dodger, 10f, 0f);
        PassingTree.Running(dodger, Vector2.Zero);
        f.Match.GivePossession(f.Match.Home);
        // The marker has the ball before the play-the-ball begins, with the dummy half one metre
        // behind him.
        f.Hold(marker);
        f.Match.Game.TransitionToState(Match.MatchState.OpenPlay);
        f.Match.Game.TransitionToState(Match.MatchState.PlayTheBall);
        foreach (var player in new[] { marker, dummyHalf, dodger })
        {
            PassingTree.Give(player);
        }

        marker.PlayerAI!.FireEvent(new BaseEvent { EventName = PlayTheBallPrepareTask.kPlayTheBallEvent });
        dummyHalf.PlayerAI!.FireEvent(new BaseEvent { EventName = PassingBranches.kPassToPlayerEvent, ReferencePlayer = dodger, ReferenceBall = f.Ball });
        dodger.PlayerAI!.FireEvent(new DodgeToDirectionEvent { EventName = PassingBranches.kDodgeDirectionEvent, Direction = DodgeAction.Direction.Left });
        f.Match.Run(3);

        // Only 20 frames are measured, as the roll and the dodge must both still be going on at
        // the end.
        long allocated = AllocationCollection.AllocatedWhile(() => f.Match.Run(20));

        // He was sent the play-the-ball event, so finding the roll event here shows that his tree
        // moved on by itself.
        Assert.Equal(PlayTheBallRollTask.kRollEvent, marker.PlayerAI.GetCurrentEvent());
        Assert.True(dodger.PlayerStateManager!.IsActingSpecific("Dodge"));
        return allocated;
    }
}
