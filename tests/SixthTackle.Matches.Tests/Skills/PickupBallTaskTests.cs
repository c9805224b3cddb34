/*
 * Checks when a loose ball may be picked up and that a rolling one is chased down. Both tests set
 * the ball and one player by hand, then run the pick-up task on him under a chase event naming
 * that ball.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Skills.Pickups;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class PickupBallTaskTests
{
    [Fact]
    public void ALooseBallRollingAwayIsRunDownAndPickedUp()
    {
        using var f = new SkillFixture();
        var player = f.HomePlayer(0);
        SkillFixture.Place(player, 0f, -2f);
        player.PlayerMotion!.Enabled = true;
        f.Ball.FreezeBall(new Vector3(0f, 0.15f, 0f), Quaternion.Identity, resetForces: true);
        // The player stands at -2 behind the ball, so this push carries it away from him and he
        // has to catch it up.
        f.Ball.FumbleBall(new Vector3(0.5f, 0f, 1.5f));

        var possession = new SharedBool();
        var task = f.Run(player, new PickupBallTask { Possession = possession }, new BaseEvent { EventName = "ChaseBall", ReferenceBall = f.Ball });
        f.RunUntilDone(task);

        Assert.Same(player, f.Ball.PossessionPlayer);
        Assert.True(possession.Value);
        Assert.Contains("SuccessfulPickupBall", f.Match.Messages);
        Assert.Equal(NodeStatus.Success, task.LastStatus);
    }

    // A ball just above the pick-up height, or one knocked on a moment ago, is left where it is.
    [Theory]
    [InlineData(2.0f, false, true)]
    [InlineData(2.01f, false, false)]
    [InlineData(0.15f, true, false)]
    public void APickupStartsOnlyForALowBallOutsideTheKnockOnWait(float height, bool knockedOn, bool starts)
    {
        using var f = new SkillFixture();
        var player = f.HomePlayer(0);
        SkillFixture.Place(player, 0f, -0.3f);
        f.Ball.FreezeBall(new Vector3(0f, height, 0f), Quaternion.Identity, resetForces: true);
        if (knockedOn)
        {
            // Stamped with the present time, the knock-on is only two frames old at the check,
            // well inside the 5 second ignore time.
            f.Match.Game.CurrentKnockOn = new KnockOn { MatchRealTime = Engine.Timing.Time.TimeSinceStart };
        }

        var task = f.Run(player, new PickupBallTask { KnockOnIgnoreTime = new SharedFloat { Value = 5f } }, new BaseEvent { EventName = "ChaseBall", ReferenceBall = f.Ball });
        f.Match.Run(2);

        Assert.Equal(starts, player.PlayerStateManager!.IsActingSpecific(PickupBallTask.kActionName));
        // In the refused rows the task must still be running: it waits for its chance and does not
        // end.
        Assert.True(task.IsRunning || starts);
    }
}
