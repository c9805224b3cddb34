/*
 * Checks which ways of grounding the ball a carrier has from his position, his velocity and the
 * opponents near him. Each test builds its carrier through the shared helper, then reads the
 * touchdown calculation held by his possession, by type or as the best result. The scenes cover a
 * straight run at the line, a close opponent, a run across the pitch and the carrier's own
 * in-goal. A scene changed later needs another frame before it is read again.
 */
using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;
using Type = SixthTackle.Game.Matches.BallPitch.TouchdownAction.Type;

namespace SixthTackle.Matches.Tests.BallPitch;

public sealed class TouchdownCalculationTests
{
    /// <summary>A home carrier with the ball, running at the given direction, his groundings timed as authored.</summary>
    internal static Player Carrier(BallPitchFixture f, float x, float y, Vector2 running)
    {
        var carrier = f.Home.ActivePlayerList[0];
        BallPitchFixture.Place(carrier, x, y);
        carrier.PlayerPossession.PossessBall(f.Ball);
        carrier.PlayerMotion!.CurrentPitchVelocity = running;
        var action = carrier.PlayerStateManager!.GetAction<TouchdownAction>(TouchdownAction.kActionName)!;
        action.SetGroundBallTime(Type.TryDiveFlamboyant, 1.6f);
        action.SetGroundBallTime(Type.TryTouchdown, 1.8f);
        action.SetGroundBallTime(Type.TryDive, 2f);
        action.SetGroundBallTime(Type.Touchdown, 1f);
        // The frame comes last, so that position, possession, velocity and grounding times are all
        // set when the match updates.
        f.Run(1);
        return carrier;
    }

    [Fact]
    public void BetweenThePostsWithNobodyCloseEveryTryGroundingWorksAndTheFlamboyantOneIsBest()
    {
        using var f = new BallPitchFixture();
        var calculation = Carrier(f, 0f, 47f, new Vector2(0f, 7f)).PlayerPossession.TouchdownCalculation;
        // The flags are listed in the numeric order of Type, so renumbering the enum reorders
        // them.
        Assert.Equal([false, true, true, true, false], Enum.GetValues<Type>().Select(t => calculation[t].IsPossible));
        Assert.Equal(Type.TryDiveFlamboyant, calculation.BestResult!.Value.TouchdownType);
        // From y = 47 the carrier ends four metres on at 51, past the try line at 50, and the ball
        // is grounded 0.26 to his side and 0.95 ahead of him.
        Assert.Equal(new Vector2(0f, 51f), calculation[Type.TryDiveFlamboyant].PlayerPosition);
        Assert.Equal(new Vector2(0.26f, 51.95f), calculation[Type.TryDiveFlamboyant].BallPosition);
    }

    [Fact]
    public void AnOpponentCloseByLeavesOnlyTheDiveAndAFarCarrierHasNothing()
    {
        using var f = new BallPitchFixture();
        var carrier = Carrier(f, 0f, 47f, new Vector2(0f, 7f));
        // The opponent stands four metres behind the carrier, so he counts by distance although he
        // is not in the way.
        BallPitchFixture.Place(f.Away.ActivePlayerList[0], 0f, 43f);
        f.Run(1);
        var calculation = carrier.PlayerPossession.TouchdownCalculation;
        Assert.Equal(Type.TryDive, calculation.BestResult!.Value.TouchdownType);
        Assert.False(calculation[Type.TryTouchdown].IsPossible);

        // At y = 37 the try line is 13 metres off. The calculation fetched earlier is read again
        // and follows the move, and its best result is null when nothing is possible.
        BallPitchFixture.Place(carrier, 0f, 37f);
        f.Run(1);
        Assert.False(calculation.IsPossible);
        Assert.Null(calculation.BestResult);
    }

    [Fact]
    public void RunningAcrossTheLineItTriesFortyFiveDegreesToEachSide()
    {
        using var f = new BallPitchFixture();
        var calculation = Carrier(f, 0f, 47f, new Vector2(3f, 0f)).PlayerPossession.TouchdownCalculation;
        Assert.Equal(Type.TryDive, calculation.BestResult!.Value.TouchdownType);
        // A run straight along x stays at y = 47 and never crosses the line at 50, so a possible
        // dive means a turned direction was tried. X above 4 shows the chosen turn keeps to the
        // side he is running towards.
        Assert.True(calculation[Type.TryDive].BallPosition.X > 4f);
        Assert.False(calculation[Type.TryTouchdown].IsPossible);
    }

    [Fact]
    public void OnlyADefensiveTouchdownIsPossibleInTheOwnInGoal()
    {
        using var f = new BallPitchFixture();
        // y = -52 lies between his own try line at -50 and dead line at -58.
        var calculation = Carrier(f, 5f, -52f, new Vector2(0f, -3f)).PlayerPossession.TouchdownCalculation;
        Assert.Equal(Type.Touchdown, calculation.BestResult!.Value.TouchdownType);
        Assert.True(calculation.BestResult.Value.TouchdownType.ForDefenseTouchdown());
        Assert.False(calculation[Type.TryDive].IsPossible);
    }
}
