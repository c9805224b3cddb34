/*
 * Checks the input map from two sides: as data, by gathering its bindings and looking for
 * duplicates, and in use, by posting raw key and pad events to a headless host's input system and
 * reading the named axes once a frame has run.
 */
using SixthTackle.Content.Controls;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Content.Tests.Controls;

public sealed class GameInputsTests
{
    [Fact]
    public void NoKeyOrPadButtonServesTwoNames()
    {
        var map = GameInputs.Create();
        // Axis keys, negative and positive, join the button keys in one list, so a key bound to
        // both a button and an axis counts as a duplicate too.
        var keys = map.Buttons.SelectMany(b => b.Keys)
            .Concat(map.Axes.SelectMany(a => a.Negative.Concat(a.Positive)))
            .ToList();
        var pads = map.Buttons.SelectMany(b => b.PadButtons).ToList();

        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Equal(pads.Count, pads.Distinct().Count());
        Assert.DoesNotContain(PadButton.East, pads); // pad B is always back
    }

    [Fact]
    public void ArrowsAndTheLeftStickMoveAndShiftSprints()
    {
        using var host = new HeadlessHost();
        var input = InputSystem.Current;
        input.Map = GameInputs.Create();
        input.Post(InputEvent.KeyDown(Key.Up));
        input.Post(InputEvent.KeyDown(Key.LeftShift));
        input.Post(InputEvent.PadAxisMoved(0, PadAxis.LeftX, -0.6f));
        host.RunFrame();

        Assert.Equal(1f, input.GetAxis(GameInputs.kVertical));
        Assert.Equal(-0.6f, input.GetAxis(GameInputs.kHorizontal));
        Assert.True(input.GetAxis(GameInputs.kSprint) > 0f);
    }
}
