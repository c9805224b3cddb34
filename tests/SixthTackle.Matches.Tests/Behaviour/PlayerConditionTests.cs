/*
 * Checks the small condition leaves that ask about a player, and the steps that copy or compute
 * values for him and his side. The condition tests run a leaf in a tree for a frame and read its
 * last status, where Success means yes and Failure means no. The last test chains the value steps
 * in one sequence over a started match and then compares all their outputs together.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class PlayerConditionTests
{
    [Fact]
    public void WithNoPlayerHeCountsAsDownAndUnableToAct()
    {
        using var fixture = new BehaviourFixture();
        // None of the leaves is given a player. The sequence succeeds only if all three answers
        // are right: downed must succeed, while acting and holding the ball must fail and are
        // inverted.
        fixture.Run(Nodes.Sequence(new PlayerIsDowned(), Nodes.Invert(new PlayerCanAct()), Nodes.Invert(new IsInPossessionOfBall())));

        Assert.Equal(NodeStatus.Success, fixture.Tree.Root!.LastStatus);
    }

    [Theory]
    [InlineData(Player.InputActions.Offload, true)]
    [InlineData(Player.InputActions.Dodge, false)]
    public void AnyOfTheAskedActionsMakesThemAvailable(Player.InputActions offered, bool expected)
    {
        using var fixture = new PlayerTreeFixture();
        fixture.Player.SetActionAvailable(offered);
        // The question names two actions as flags, and one of them on offer is enough: Offload
        // overlaps the asked set, Dodge doesn't.
        var task = new IsActionAvailable { Player = fixture.Player, InputAction = Player.InputActions.Pass | Player.InputActions.Offload };
        fixture.Run(task);
        fixture.Host.RunFrame();

        Assert.Equal(expected ? NodeStatus.Success : NodeStatus.Failure, task.LastStatus);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(-0.1f, true)]
    public void TheHalfwayLineIsNoOnesOwnHalf(float y, bool expected)
    {
        // This player's own half is the side of negative y, and the limit is strict: at exactly 0
        // he is not in it, at −0.1 he is. The x of 5 plays no part in the expected answers.
        using var fixture = new PlayerTreeFixture(new Vector2(5f, y));
        var task = new PlayerIsInOwnHalf { Player = fixture.Player };
        fixture.Run(task);
        fixture.Host.RunFrame();

        Assert.Equal(expected ? NodeStatus.Success : NodeStatus.Failure, task.LastStatus);
    }

    // The small steps for a player of the side attacking −y: out of formation, his side, the ball he holds (none),
    // a coordinate added, a vector turned for his side, and two lineout lengths compared.
    [Fact]
    public void TheVariableStepsMoveValuesForThePlayerAndHisSide()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        // A side heading to −y is needed to see the vector turned; for the other side (1, 2) would
        // come back unchanged.
        var team = match.HomeTeam!.TeamHeading.Y < 0f ? match.HomeTeam : match.AwayTeam!;
        var player = team.ActivePlayerList[0];
        var side = new SharedTeam();
        // Starts out holding the match ball, so the null expected at the end shows that the step
        // overwrites the variable when the player has no ball.
        var ball = new SharedBall { Value = match.Ball };
        var sum = new SharedFloat();
        var turned = new SharedVector2();
        // A sequence stops at the first step that fails, so the single Success below covers every
        // step, including the comparison at the end, which has no output of its own.
        var steps = Nodes.Sequence(
            new ChangeInFormation { Player = player, OverrideFormation = true },
            new SetSharedTeam { TargetValue = team, TargetVariable = side },
            new GetPossessionBall { Player = player, TargetVariable = ball },
            new AddVector2ValueToFloat { Float = 1f, Vector2 = new Vector2(2f, 5f), AddXValue = false, StoreResult = sum },
            new MultiplyByTeamHeadingVector2 { Player = player, Vector2 = new Vector2(1f, 2f), StoreResult = turned },
            new CompareSharedLineoutLength { Value = new SharedLineoutLength { Value = Lineout.Length.Long }, Variable = new SharedLineoutLength { Value = Lineout.Length.Long } });

        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, steps));
        // The sum is 1 + 5 = 6: with AddXValue false the vector's y is added and its x of 2 is
        // left out. The turned vector is (1, 2) times a heading of −1.
        Assert.Equal((false, team, null, 6f, new Vector2(-1f, -2f)), (player.PlayerAI!.InFormation, side.Value, ball.Value, sum.Value, turned.Value));
    }
}
