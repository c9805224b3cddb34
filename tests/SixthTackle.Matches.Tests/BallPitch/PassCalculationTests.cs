using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.BallPitch;

public sealed class PassCalculationTests
{
    /// <summary>A home passer on the centre spot facing +z, the ball at his feet, and a team-mate at an angle right of the attack.</summary>
    private static (BallPitchFixture Fixture, Player Passer, Player Receiver) Setup(float angle, float distance)
    {
        var f = new BallPitchFixture();
        var passer = f.Home.ActivePlayerList[0];
        var receiver = f.Home.ActivePlayerList[1];
        BallPitchFixture.Place(passer, 0f, 0f);
        Stand(receiver, angle, distance);
        f.Ball.FreezeBall(new Vector3(0f, 0.1f, 0f), Quaternion.Identity, resetForces: true);
        f.Run(1);
        return (f, passer, receiver);
    }

    private static void Stand(Player player, float angleRightOfAttack, float distance)
    {
        float a = angleRightOfAttack * MathF.PI / 180f;
        BallPitchFixture.Place(player, MathF.Sin(a) * distance, MathF.Cos(a) * distance);
    }

    [Theory]
    [InlineData(115f, 1f, PassAction.Direction.Right, PassAction.PassLength.Short, 1f)]
    [InlineData(-115f, 5f, PassAction.Direction.Left, PassAction.PassLength.Short, 0.789f)]
    [InlineData(120f, 12f, PassAction.Direction.Right, PassAction.PassLength.Long, 0.421f)]
    [InlineData(95f, 3f, PassAction.Direction.Right, PassAction.PassLength.Short, 0.336f)]
    public void ABackwardTeamMateFillsTheCellOfHisSideAndLength(float angle, float distance, PassAction.Direction side, PassAction.PassLength length, float score)
    {
        var (f, passer, receiver) = Setup(angle, distance);
        using (f)
        {
            var cell = passer.PlayerPossession.PassCalculation[side, length];
            Assert.Same(receiver, cell.Player);
            Assert.Equal(score, cell.Score, 2);
            Assert.Same(receiver, passer.PlayerPossession.PassCalculation.BestScoreResult.Player);
            foreach (var any in Enum.GetValues<PassAction.PassLength>())
            {
                Assert.Null(passer.PlayerPossession.PassCalculation[PassAction.Direction.Forward, any].Player);
            }
        }
    }

    [Theory]
    [InlineData(90f, 3f)]
    [InlineData(160f, 3f)]
    [InlineData(115f, 25f)]
    public void ATeamMateSquareBehindOrOutOfRangeIsNoTarget(float angle, float distance)
    {
        var (f, passer, _) = Setup(angle, distance);
        using (f)
        {
            Assert.Null(passer.PlayerPossession.PassCalculation.BestScoreResult.Player);
        }
    }

    [Fact]
    public void AReceiverBehindThePassersBackIsNoPassTargetEvenInTheIdealWindow()
    {
        var (f, passer, receiver) = Setup(115f, 3f);
        using (f)
        {
            // Facing −x, the receiver at 115° right of the attack is 155° from where he looks.
            passer.Transform.Forward = new Vector3(-1f, 0f, 0f);
            f.Run(1);
            Assert.Null(passer.PlayerPossession.PassCalculation[PassAction.Direction.Right, PassAction.PassLength.Short].Player);
        }
    }

    [Fact]
    public void ANearerTeamMateInTheSameLaneBlocksAndAnOpponentCloseBySpoilsThePass()
    {
        var (f, passer, far) = Setup(115f, 8f);
        using (f)
        {
            var near = f.Home.ActivePlayerList[2];
            Stand(near, 110f, 3f);

            // The sides rank the blackboards the players resampled; a frame passes before they see the move.
            f.Run(2);
            var calculation = passer.PlayerPossession.PassCalculation;
            Assert.Same(near, calculation[PassAction.Direction.Right, PassAction.PassLength.Short].Player);
            Assert.Null(calculation[PassAction.Direction.Right, PassAction.PassLength.Long].Player);

            // Marked within half a metre, the near man scores nothing and so never fills his cell.
            var marker = f.Away.ActivePlayerList[0];
            marker.Transform.LocalPosition = near.Transform.LocalPosition + new Vector3(0.3f, 0f, 0f);
            f.Run(2);
            Assert.Null(calculation[PassAction.Direction.Right, PassAction.PassLength.Short].Player);
            Assert.NotEqual(far, calculation.BestScoreResult.Player);
        }
    }

    // The grid rates only angle, length and the pressure on the receiver: an opponent standing across the lane,
    // a few metres from the receiver, leaves him his cell.
    [Fact]
    public void AnOpponentAcrossTheLaneLeavesTheReceiverHisCell()
    {
        var (f, passer, receiver) = Setup(115f, 8f);
        using (f)
        {
            var lane = Vector3.Normalize(receiver.Transform.LocalPosition - passer.Transform.LocalPosition);
            f.Away.ActivePlayerList[0].Transform.LocalPosition = passer.Transform.LocalPosition + (lane * 4f);
            f.Run(1);

            Assert.Same(receiver, passer.PlayerPossession.PassCalculation[PassAction.Direction.Right, PassAction.PassLength.Long].Player);
        }
    }

    // The quality a pass asked for by side is thrown with, which the catch is judged on, is the cell's: the rating
    // of its angle and length times the passer's technique, before any pressure on the receiver. A short pass in the
    // ideal window is as good as the passer makes it, a long one or a square one is worse.
    [Theory]
    [InlineData(115f, 3f, PassAction.PassLength.Short, 0.85f, 0.95f)]
    [InlineData(115f, 15f, PassAction.PassLength.Long, 0.2f, 0.35f)]
    [InlineData(95f, 3f, PassAction.PassLength.Short, 0.3f, 0.4f)]
    public void ACellCarriesTheQualityOfItsLengthAndAngle(float angle, float distance, PassAction.PassLength length, float least, float most)
    {
        var (f, passer, receiver) = Setup(angle, distance);
        using (f)
        {
            var cell = passer.PlayerPossession.PassCalculation[PassAction.Direction.Right, length];
            Assert.Same(receiver, cell.Player);
            Assert.InRange(cell.Quality, least, most);
        }
    }

    [Fact]
    public void OffloadsScoreCloseTeamMatesAndALockFreezesTheGrid()
    {
        var (f, passer, receiver) = Setup(115f, 0.1f);
        using (f)
        {
            var calculation = passer.PlayerPossession.PassCalculation;
            Assert.Equal(new PassCalculation.PassResult(receiver, 1f, 1f), calculation.BestOffloadResult);

            calculation.Lock = true;
            Stand(receiver, 115f, 4f);
            f.Run(2);
            Assert.Same(receiver, calculation.BestOffloadResult.Player);

            calculation.Lock = false;
            Assert.Null(calculation.BestOffloadResult.Player);
        }
    }

    [Fact]
    public void ReadingTheGridEveryFrameAllocatesNothing()
    {
        var (f, passer, _) = Setup(115f, 2f);
        using (f)
        {
            var calculation = passer.PlayerPossession.PassCalculation;
            var ball = f.Ball;
            for (int i = 0; i < 3; i++)
            {
                f.Run(1);
                _ = calculation.BestScoreResult;
                _ = ball.NextBouncePosition;
            }

            long allocated = 0;
            for (int i = 0; i < 10; i++)
            {
                f.Run(1);
                long before = GC.GetAllocatedBytesForCurrentThread();
                _ = calculation.BestScoreResult;
                _ = calculation.BestOffloadResult;
                _ = ball.TimeToProjectileBounce;
                _ = ball.NextBouncePosition;
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            Assert.Equal(0, allocated);
        }
    }

    [Theory]
    [InlineData(100, 3f, 11.5f, 12f, 1f, 7.5f, 8.5f)]
    [InlineData(100, 0.5f, 8f, 8f, 1f, 7.5f, 8.5f)]
    [InlineData(0, 9f, 10f, 12f, 0.95f, 5f, 6f)]
    public void PassAndOffloadSpeedsGrowWithDistanceAndTechnique(byte technique, float distance, float lateral, float maximum, float quality, float offloadLateral, float offloadMaximum)
    {
        using var f = new BallPitchFixture();
        var player = f.Home.ActivePlayerList[0];
        player.PlayerData!.Technique = technique;
        var stats = player.PlayerStats!;
        var pass = new PassLimits();
        var offload = new OffloadLimits();
        Assert.Equal(lateral, pass.GetPitchLateralSpeed(distance, stats), 4);
        Assert.Equal(maximum, pass.GetSpeed(distance, stats), 4);
        Assert.Equal(quality, pass.GetQualityFactor(stats), 4);
        Assert.Equal(offloadLateral, offload.GetPitchLateralSpeed(stats), 4);
        Assert.Equal(offloadMaximum, offload.GetSpeed(stats), 4);
    }
}
