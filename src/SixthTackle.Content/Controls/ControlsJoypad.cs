/*
 * Builds the object of the movement stick: a touch area, a ring centred in it and a knob centred
 * in the ring. The JoypadPanel added last ties these images to the input names from GameInputs, so
 * the images must exist before it.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.Content.Controls;

/// <summary>The movement stick: the left part of the screen, read from the arrows and the left stick as well.</summary>
public static class ControlsJoypad
{
    private const float kRingSize = 180f;
    private const float kKnobSize = 72f;

    public static JoypadPanel Build(EngineObject root)
    {
        var obj = new EngineObject(kJoypad, root);
        // Anchors are fractions of the parent, from the bottom left: on a 1000 by 500 parent they
        // span 400 by 350.
        obj.AddComponent(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(0.4f, 0.7f) });
        obj.AddComponent(new Canvas());
        obj.AddComponent(new GroupAlpha());
        var ring = Circle(obj, "Ring", kRingSize, ImageShape.Ring);
        // Being a child of the ring, the knob moves with it; at rest it has (180 - 72) / 2 = 54
        // units to the ring's edge.
        var knob = Circle(ring.Object, "Knob", kKnobSize, ImageShape.Ellipse);
        return obj.AddComponent(new JoypadPanel
        {
            ControlsSprint = true,
            PhysicalHorizAxis = GameInputs.kHorizontal,
            PhysicalVertAxis = GameInputs.kVertical,
            PhysicalSprintButton = GameInputs.kSprint,
            JoypadSurround = ring,
            JoypadNupsee = knob,
            SprintColor = Colour.FromHex("#C8F03C"),
        });
    }

    private static UiImage Circle(EngineObject parent, string name, float size, ImageShape shape)
    {
        var obj = new EngineObject(name, parent);
        obj.AddComponent(new UiRect().Place(new Vector2(0.5f, 0.5f), new Vector2(size, size)));
        return obj.AddComponent(new UiImage { Shape = shape, Colour = Colour.White, RingThickness = 6f, CatchesPointer = false });
    }
}
