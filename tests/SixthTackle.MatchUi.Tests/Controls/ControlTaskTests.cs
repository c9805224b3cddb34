using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls.Tasks;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.MatchUi.Tests.Controls;

public sealed class ControlTaskTests
{
    [Fact]
    public void ReadJoypadKeepsTheLastDirectionWhenReleasedAndStartsStraightUp()
    {
        using var fixture = new ControlsFixture();
        var director = new Engine.Objects.EngineObject("Director").AddComponent(new Director { GameControls = fixture.Controls });
        var match = new Engine.Objects.EngineObject("Match").AddComponent(new Match { Director = director });
        var read = new ReadJoypad();
        read.Match.Value = match;
        read.JoypadIdentifier.Value = kJoypad;
        Run(read);
        fixture.Show(kOpenPlayAttack);
        fixture.Frames();
        Assert.Equal(new Vector2(0f, 1f), read.Result.Value);
        Assert.Equal(0f, read.Intensity.Value);

        fixture.Input.Post(InputEvent.KeyDown(Key.Left));
        fixture.Frames(2);
        Assert.Equal(new Vector2(-1f, 0f), read.Result.Value);
        Assert.Equal(1f, read.Intensity.Value);

        fixture.Input.Post(InputEvent.KeyUp(Key.Left));
        fixture.Frames(2);
        Assert.Equal(new Vector2(-1f, 0f), read.Result.Value);
        Assert.Equal(0f, read.Intensity.Value);

        var has = new JoypadHasInput();
        has.Match.Value = match;
        has.JoypadIdentifier.Value = "NoSuchJoypad";
        Run(has);
        fixture.Frames();
        Assert.Equal(NodeStatus.Failure, has.LastStatus);
    }

    private static void Run(Leaf leaf)
    {
        var tree = new Engine.Objects.EngineObject("Tree").AddComponent(new BehaviourTree(TreeKind.Control) { RestartWhenComplete = true });
        tree.SetRoot(leaf);
        tree.EnableBehaviour();
    }
}
