using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class PlayerConditionTests
{
    [Fact]
    public void WithNoPlayerHeCountsAsDownAndUnableToAct()
    {
        using var fixture = new BehaviourFixture();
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
        using var fixture = new PlayerTreeFixture(new Vector2(5f, y));
        var task = new PlayerIsInOwnHalf { Player = fixture.Player };
        fixture.Run(task);
        fixture.Host.RunFrame();

        Assert.Equal(expected ? NodeStatus.Success : NodeStatus.Failure, task.LastStatus);
    }
}
