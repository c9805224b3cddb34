/*
 * Players are placed on a pitch with a position and a run, and one condition at a time is asked
 * about them through a small tree of its own. Who held the ball earlier matters as much as where
 * the carrier is, so the tests set up the earlier holder before the carrier. The home side attacks
 * towards +y, which puts its own in-goal at the negative end: y = -52 is inside it and y = -49 is
 * just short.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.BallPitch;
using Vector2 = System.Numerics.Vector2;

namespace SixthTackle.Matches.Tests.Behaviour;

/// <summary>The questions a carrier's tree asks near the try lines and under a chase, on a real match pitch.</summary>
public sealed class GroundingConditionTests
{
    /// <summary>
    /// Puts the player into the condition, replacing any set before, and runs one frame so that the
    /// tree ticks it. Any status but Success counts as no, so a condition that never ran would also
    /// read as false.
    /// </summary>
    private static bool Ask(BallPitchFixture f, PlayerCondition condition, Player? player)
    {
        var tree = new EngineObject("Asker").AddComponent(new BehaviourTree(TreeKind.PlayerLogic));
        condition.Player = new SharedPlayer { Value = player };
        tree.SetRoot(condition);
        tree.EnableBehaviour();
        f.Run(1);
        return condition.LastStatus == NodeStatus.Success;
    }

    [Fact]
    public void ATryIsPossibleGoingForTheLineButNotFromTheOwnInGoal()
    {
        using var f = new BallPitchFixture();
        Assert.True(Ask(f, new IsTryPossible(), TouchdownCalculationTests.Carrier(f, 0f, 47f, new Vector2(0f, 7f))));
        Assert.False(Ask(f, new IsTryPossible(), TouchdownCalculationTests.Carrier(f, 5f, -52f, new Vector2(0f, -3f))));
    }

    /// <summary>
    /// With the flag off, grounding is offered in either case tried. With it on, only a ball that
    /// came from the other side may be grounded; a ball from his own side, or from nobody, is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("kicked in by the other side", false, true)]
    [InlineData("kicked in by the other side", true, true)]
    [InlineData("carried in by his own side", false, true)]
    [InlineData("carried in by his own side", true, false)]
    [InlineData("nobody held it before", true, false)]
    public void GroundingInTheOwnInGoalAvoidsTheScrumWhenAsked(string howItGotThere, bool prevent5mScrum, bool expected)
    {
        using var f = new BallPitchFixture();
        // The texts must match the rows above exactly, since an unknown one falls through to
        // "nobody held it before".
        var before = howItGotThere switch
        {
            "kicked in by the other side" => f.Away.ActivePlayerList[0],
            "carried in by his own side" => f.Home.ActivePlayerList[1],
            _ => null,
        };
        // This has to come before the catcher is set up, so that the ball already has a previous
        // holder by then.
        before?.PlayerPossession.PossessBall(f.Ball);
        var catcher = TouchdownCalculationTests.Carrier(f, 5f, -52f, new Vector2(0f, -3f));

        Assert.Equal(expected, Ask(f, new IsGroundBallPossible { Prevent5mScrum = new SharedBool { Value = prevent5mScrum } }, catcher));
    }

    [Fact]
    public void AGroundingIsNotOfferedShortOfTheTryLine()
    {
        using var f = new BallPitchFixture();
        // The ball comes from the other side, the case in which grounding is allowed in the
        // in-goal, so the refusal below is down to the position alone.
        f.Away.ActivePlayerList[0].PlayerPossession.PossessBall(f.Ball);
        var carrier = TouchdownCalculationTests.Carrier(f, 5f, -49f, new Vector2(0f, -3f));

        // Running back he would reach his in-goal in time, but he is not over the line yet.
        Assert.True(carrier.PlayerPossession.TouchdownCalculation[TouchdownAction.Type.Touchdown].IsPossible);
        Assert.False(Ask(f, new IsGroundBallPossible(), carrier));
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(3f, false)]
    public void PressureIsTheOpponentNearestTheBallCloserThanTheDistance(float minimumDistance, bool expected)
    {
        using var f = new BallPitchFixture();
        var carrier = TouchdownCalculationTests.Carrier(f, 0f, 20f, new Vector2(0f, 7f));
        // The opponent stands about 4 behind the carrier (20 - 16), which is inside a distance of
        // 5 but outside one of 3.
        BallPitchFixture.Place(f.Away.ActivePlayerList[0], 0f, 16f);
        f.Run(1);

        Assert.Equal(expected, Ask(f, new IsUnderPressure { MinimumPressureDistance = new SharedFloat { Value = minimumDistance } }, carrier));
    }

    [Fact]
    public void OnlyTheMarkedChaserIsThePotentialChaserAndAnEmptyVariableCounts()
    {
        using var f = new BallPitchFixture();
        // The mark is a variable on the team's tree, not on the player. The condition compares its
        // own player with it, and answers yes when it has been given no player at all.
        var chaser = f.Home.ActivePlayerList[3];
        ((SharedPlayer)f.Home.TeamAI.BehaviorTree!.GetVariable(TeamAI.kPotentaialChaserVariableName)!).Value = chaser;

        Assert.True(Ask(f, new PlayerIsPotentialChaser(), chaser));
        Assert.False(Ask(f, new PlayerIsPotentialChaser(), f.Home.ActivePlayerList[4]));
        Assert.True(Ask(f, new PlayerIsPotentialChaser(), null));
    }
}
