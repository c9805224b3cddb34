using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Controls;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.Content.Controls;

/// <summary>The pieces the panels are made of: device buttons, on-screen buttons with their key captions, swipes and tutorials.</summary>
public static class PanelParts
{
    private const float kButtonSize = 96f;
    private const float kSmallButtonSize = 76f;

    // Units a caption keeps in from its button's square, so two lines stay inside the circle.
    private const float kCaptionInset = 5f;

    /// <summary>Where an on-screen button sits in the cluster at the bottom right.</summary>
    public enum Slot
    {
        Main,
        Second,
        PassLeft,
        PassRight,
        LongLeft,
        LongRight,
        StepLeft,
        StepRight,
        Tactic,
    }

    public static ActionButtonPanel Panel(EngineObject root, string name, string group)
    {
        var obj = new EngineObject(name, root);
        obj.AddComponent(new UiRect().Fill());
        obj.AddComponent(new Canvas());
        obj.AddComponent(new GroupAlpha());
        return obj.AddComponent(new ActionButtonPanel { ExclusivityGroup = group });
    }

    public static PhysicalButton Down(string action, string input) =>
        new() { ActionIdentifier = action, InputName = input, ActionTrigger = PhysicalButton.Trigger.ButtonDown, IgnoreCarryOver = true };

    public static PhysicalButton Up(string action, string input) =>
        new() { ActionIdentifier = action, InputName = input, ActionTrigger = PhysicalButton.Trigger.ButtonUp };

    /// <summary>Raised every frame the input is held, so a hold cleared by a panel change begins again at once.</summary>
    public static PhysicalButton Held(string action, string input) =>
        new() { ActionIdentifier = action, InputName = input, ActionTrigger = PhysicalButton.Trigger.ButtonHeldContinuous };

    public static PhysicalButton[] Passes() =>
    [
        Down(kPassLeftShort, GameInputs.kPassLeft),
        Down(kPassRightShort, GameInputs.kPassRight),
        Down(kPassLeftLong, GameInputs.kLongPassLeft),
        Down(kPassRightLong, GameInputs.kLongPassRight),
    ];

    /// <summary>Z and C, the d-pad, or the right stick pushed left or right.</summary>
    public static PhysicalButton[] Dodges(string left, string right) =>
    [
        Down(left, GameInputs.kStepLeft),
        Down(right, GameInputs.kStepRight),
        new() { ActionIdentifier = left, InputName = GameInputs.kDodge, ActionTrigger = PhysicalButton.Trigger.ButtonDown, ActionInputType = PhysicalButton.InputType.NegativeAxis, IgnoreCarryOver = true },
        new() { ActionIdentifier = right, InputName = GameInputs.kDodge, ActionTrigger = PhysicalButton.Trigger.ButtonDown, ActionInputType = PhysicalButton.InputType.PositiveAxis, IgnoreCarryOver = true },
    ];

    public static PhysicalButton[] LongKick() => [Down(kKickLongStart, GameInputs.kKick), Up(kKickLongEnd, GameInputs.kKick)];

    public static VirtualButton.Action DownAction(string action) => new(action, VirtualButton.Action.Trigger.ButtonDown);

    public static VirtualButton.Action UpAction(string action) => new(action, VirtualButton.Action.Trigger.ButtonUp);

    public static VirtualButton[] PassButtons(ActionButtonPanel panel) =>
    [
        Button(panel, "PassLeft", Slot.PassLeft, "Controls/PassLeft", "A", "LB", DownAction(kPassLeftShort)),
        Button(panel, "PassRight", Slot.PassRight, "Controls/PassRight", "D", "RB", DownAction(kPassRightShort)),
        Button(panel, "LongPassLeft", Slot.LongLeft, "Controls/LongLeft", "Q", "X", DownAction(kPassLeftLong)),
        Button(panel, "LongPassRight", Slot.LongRight, "Controls/LongRight", "E", "Y", DownAction(kPassRightLong)),
    ];

    /// <summary>The two sideways moves; <paramref name="term"/> is followed by "Left" and "Right" for each caption.</summary>
    public static VirtualButton[] DodgeButtons(ActionButtonPanel panel, string left, string right, string term) =>
    [
        Button(panel, left, Slot.StepLeft, term + "Left", "Z", "R ◀", DownAction(left)),
        Button(panel, right, Slot.StepRight, term + "Right", "C", "R ▶", DownAction(right)),
    ];

    public static VirtualButton GrubberButton(ActionButtonPanel panel) =>
        Button(panel, "Grubber", Slot.Second, "Controls/Grubber", "S", "D ↓", DownAction(kKickGrubber));

    public static VirtualButton LongKickButton(ActionButtonPanel panel) =>
        Button(panel, "Kick", Slot.Main, "Controls/Kick", "Space", "A", DownAction(kKickLongStart), UpAction(kKickLongEnd));

    /// <summary>A swipe up the screen, judged once the finger lifts; straight down is outside its window.</summary>
    public static VirtualGesture LongSwipe(string action) => new()
    {
        ActionIdentifier = action,
        Type = VirtualGesture.GestureType.WorldspaceSwipe,
        WaitForTouchEnd = true,
        MinimumLength = 60f,
        MaximumLength = 0f,
        MinimumAngle = -80f,
        MaximumAngle = 80f,
    };

    public static VirtualButton Button(ActionButtonPanel panel, string name, Slot slot, string term, string key, string pad, params VirtualButton.Action[] actions)
    {
        bool main = slot is Slot.Main;
        float size = main ? kButtonSize : kSmallButtonSize;
        var obj = new EngineObject(name, panel.Object);
        obj.AddComponent(new UiRect().Place(new Vector2(1f, 0f), new Vector2(size, size), Position(slot)));

        // The main action stands out by its size and its ring in the accent colour.
        obj.AddComponent(main
            ? new UiImage { Shape = ImageShape.Ellipse, Colour = Theme.Card, Outline = Theme.Action, OutlineWidth = 3f }
            : new UiImage { Shape = ImageShape.Ellipse, Colour = Theme.Card, Outline = new Colour(1f, 1f, 1f, 0.18f), OutlineWidth = 1.5f });
        var button = obj.AddComponent(new VirtualButton { NormalColor = Theme.Card, PressedColor = Theme.Action, ButtonActions = actions });
        Caption(obj, term, key, pad, size);
        return button;
    }

    /// <summary>
    /// Closes up the panel's row of buttons from the corner leftwards, in the order of their slots, so a panel without
    /// a kick or a grubber leaves no gap and reaches no further towards the middle of the screen than it must.
    /// </summary>
    public static ActionButtonPanel CloseUpRow(ActionButtonPanel panel)
    {
        var row = panel.VirtualButtons
            .Select(b => b.GetComponent<UiRect>())
            .OfType<UiRect>()
            .Where(r => r.AnchorMin == new Vector2(1f, 0f) && r.AnchoredPosition.Y <= kSmallFoot)
            .OrderByDescending(r => r.AnchoredPosition.X)
            .ToList();
        float right = -Theme.Margin;
        foreach (var rect in row)
        {
            var size = rect.SizeOverAnchors;
            rect.Place(new Vector2(1f, 0f), size, new Vector2(right, kRowFoot + ((kButtonSize - size.Y) * 0.5f)));
            right -= size.X + Theme.ListGap;
        }

        return panel;
    }

    /// <summary>Units of height the hint of a full-screen button takes above the foot of the screen's margin.</summary>
    public const float kFullScreenHintHeight = 40f;

    public static VirtualButton FullScreenButton(ActionButtonPanel panel, string action, string term)
    {
        var obj = new EngineObject("TapScreen", panel.Object);
        obj.AddComponent(new UiRect().Fill());
        obj.AddComponent(new UiImage { Colour = new Colour(0f, 0f, 0f, 0f) });
        var button = obj.AddComponent(new VirtualButton { NormalColor = new Colour(0f, 0f, 0f, 0f), PressedColor = new Colour(1f, 1f, 1f, 0.05f), ButtonActions = [DownAction(action)] });
        // The hint stands on a plate of its own, so it reads over the sky, the crowd or snow.
        var hint = new EngineObject("Hint", obj);
        hint.AddComponent(new UiRect().Place(new Vector2(0.5f, 0f), new Vector2(420f, kFullScreenHintHeight), new Vector2(0f, Theme.Margin)));
        hint.AddComponent(new UiImage { Colour = Theme.Card, CornerRadius = kFullScreenHintHeight * 0.5f, Outline = Theme.CardEdge, CatchesPointer = false });
        var text = new EngineObject("Text", hint);
        text.AddComponent(new UiRect().Fill());
        TermLabel.Attach(text.AddComponent(new UiText { Size = (float)TextSize.Body, Bold = true, Colour = Theme.Text, Align = TextAlign.Middle }), term);
        text.AddComponent(new DevicePrompt { KeyboardTerm = "Controls/SkipKeys", PadTerm = "Controls/SkipPad", MouseTerm = "Controls/ClickToSkip", ScreenTerm = term });
        return button;
    }

    /// <summary>The stick turns the aim, Space or A held fills the power, and letting go swipes.</summary>
    public static AimPowerSwipe AimAndPower(ActionButtonPanel panel)
    {
        var line = new EngineObject("AimLine", panel.Object);
        var lineRect = line.AddComponent(new UiRect().Place(new Vector2(0.5f, 0.15f), new Vector2(8f, 260f)));

        // Turns about its foot, where the made swipe starts.
        lineRect.Pivot = new Vector2(0.5f, 0f);
        line.AddComponent(new UiImage { Colour = Theme.Action, CornerRadius = 4f, CatchesPointer = false });
        var plate = PowerPlate(panel);
        var track = new EngineObject("PowerBar", plate);
        var trackRect = track.AddComponent(new UiRect());
        (trackRect.AnchorMin, trackRect.AnchorMax) = (Vector2.Zero, new Vector2(1f, 0f));
        (trackRect.OffsetMin, trackRect.OffsetMax) = (new Vector2(kPlatePadding, kPlatePadding), new Vector2(-kPlatePadding, kPlatePadding + kPowerBarHeight));
        track.AddComponent(new UiImage { Colour = Theme.Raised, CornerRadius = kPowerBarHeight * 0.5f, CatchesPointer = false });
        var fillObj = new EngineObject("Fill", track);
        fillObj.AddComponent(new UiRect().Fill());
        var fill = fillObj.AddComponent(new UiImage { Colour = Theme.Notice, CornerRadius = kPowerBarHeight * 0.5f, Fill = ImageFill.Horizontal, CatchesPointer = false });
        PlateCaption(plate, "Controls/AimAndPower", "← → Space", "L stick, A");
        return panel.Object.AddComponent(new AimPowerSwipe
        {
            AimAxis = GameInputs.kHorizontal,
            PowerButton = GameInputs.kKick,
            AimLine = lineRect,
            PowerBar = fill,
        });
    }

    /// <summary>
    /// Space or A held and let go swipes straight up the screen, as fast as the hold was long: a swipe with no aim to
    /// it, for a push. What the push does shows elsewhere, so it has no bar of its own.
    /// </summary>
    public static AimPowerSwipe PushPower(ActionButtonPanel panel) =>
        panel.Object.AddComponent(new AimPowerSwipe { AimAxis = GameInputs.kHorizontal, MaximumAim = 0f, PowerButton = GameInputs.kKick });

    /// <summary>A ring around the button, tinted by the property; the button's own image shows its press.</summary>
    public static void TintWhen(VirtualButton button, string property)
    {
        var ring = new EngineObject("Indicator", button.Object);
        ring.AddComponent(new UiRect().Fill(-6f, -6f, -6f, -6f));
        var image = ring.AddComponent(new UiImage { Shape = ImageShape.Ring, RingThickness = 4f, CatchesPointer = false });
        ring.AddComponent(new ImagePropertyColor
        {
            PropertyName = property,
            Image = image,
            ColorWhenTrue = Theme.Action,
            ColorWhenFalse = Theme.CardEdge,
        });
    }

    /// <summary>A mark that the scrum was won; its watcher stays on the panel so it notices when to show again.</summary>
    public static void ScrumWonMark(ActionButtonPanel panel)
    {
        var watcher = new EngineObject("ScrumWinWatcher", panel.Object);
        watcher.AddComponent(new UiRect().Fill());
        var mark = new EngineObject("ScrumWin", watcher);
        // Under the wind and pause pills of the head-up display, not over them.
        mark.AddComponent(new UiRect().Place(new Vector2(1f, 1f), new Vector2(220f, 40f), new Vector2(-Theme.Margin, -Theme.Margin - 60f)));
        mark.AddComponent(new UiImage { Colour = Theme.Win, CornerRadius = Theme.ButtonCorner, CatchesPointer = false });
        var text = new EngineObject("Text", mark);
        text.AddComponent(new UiRect().Fill());
        TermLabel.Attach(text.AddComponent(new UiText { Size = (float)TextSize.Small, Bold = true, Colour = Theme.OnAction, Align = TextAlign.Middle }), "Controls/ScrumWon");
        watcher.AddComponent(new PropertyVisibility { PropertyName = kScrumWinProperty, Target = mark });
    }

    /// <summary>A card over the play; it shows on the panel's first use, or when play sends its event, and never again.</summary>
    public static ActionButtonPanelTutorial Tutorial(ActionButtonPanel panel, string name, string term, string? triggerEvent = null)
    {
        var obj = new EngineObject(name, panel.Object);
        obj.AddComponent(new UiRect().Place(new Vector2(0.5f, 1f), new Vector2(560f, 96f), new Vector2(0f, -Theme.Margin * 2f)));
        obj.AddComponent(new UiImage { Colour = Theme.Card, CornerRadius = Theme.Corner, Outline = Theme.CardEdge, CatchesPointer = false });
        var text = new EngineObject("Text", obj);
        text.AddComponent(new UiRect().Fill(Theme.CardPadding, Theme.CardPadding, Theme.CardPadding, Theme.CardPadding));
        TermLabel.Attach(text.AddComponent(new UiText { Size = (float)TextSize.Body, Colour = Theme.Text, Align = TextAlign.Middle, Wrap = true }), term);

        // The card names the keys of the device in use: the term with "Keys" or "Pad" after it, or itself for the buttons on the screen.
        text.AddComponent(new DevicePrompt { KeyboardTerm = term + "Keys", PadTerm = term + "Pad", ScreenTerm = term });
        return obj.AddComponent(new ActionButtonPanelTutorial
        {
            TriggerEvent = triggerEvent,
            ShouldDisplay = true,
            // Untriggered ones show on the first enable only; play sends the others when the moment comes.
            MinUsesToTrigger = 1,
            MaxUsesToTrigger = triggerEvent is null ? 1 : int.MaxValue,
            MaxTimesToShow = 1,
            DisplayTime = 6f,
        });
    }

    // The caption over the upper part of the round button and the key, as a cap, under it.
    private static void Caption(EngineObject button, string term, string key, string pad, float size)
    {
        var label = new EngineObject("Label", button);
        // A long caption ("← pick and go", and longer in other languages) takes two lines inside the round button.
        label.AddComponent(new UiRect().Fill(kCaptionInset, size * 0.34f, kCaptionInset, size * 0.1f));
        TermLabel.Attach(label.AddComponent(new UiText { Size = (float)TextSize.Tiny, Bold = true, UpperCase = true, Wrap = true, Colour = Theme.Text, Align = TextAlign.Middle }), term);
        var cap = new EngineObject("Key", button);
        cap.AddComponent(new UiRect().Place(new Vector2(0.5f, 0f), new Vector2(kKeyCapWidth, kKeyCapHeight), new Vector2(0f, size * 0.1f)));
        var capImage = cap.AddComponent(new UiImage { Colour = new Colour(1f, 1f, 1f, 0.08f), CornerRadius = 4f, Outline = new Colour(1f, 1f, 1f, 0.35f), CatchesPointer = false });
        var keyObj = new EngineObject("Text", cap);
        keyObj.AddComponent(new UiRect().Fill());
        var keyText = keyObj.AddComponent(new UiText { Size = (float)TextSize.Tiny, Colour = Theme.QuietText, Align = TextAlign.Middle, Text = key });
        keyObj.AddComponent(new ButtonKeyCaption { KeyboardKey = key, PadButton = pad, Text = keyText, Cap = capImage });
    }

    // The power bar stands on a plate at the foot of the screen, under the aim line's foot, so its caption reads
    // over any grass, snow or night.
    private static EngineObject PowerPlate(ActionButtonPanel panel)
    {
        var plate = new EngineObject("PowerPlate", panel.Object);
        plate.AddComponent(new UiRect().Place(new Vector2(0.5f, 0f), new Vector2(kPlateWidth, kPlateHeight), new Vector2(0f, Theme.Margin)));
        plate.AddComponent(new UiImage { Colour = Theme.Card, CornerRadius = Theme.ButtonCorner, Outline = Theme.CardEdge, CatchesPointer = false });
        return plate;
    }

    // Above the bar: what to do on the left, the keys that do it on the right in the accent colour.
    private static void PlateCaption(EngineObject plate, string term, string key, string pad)
    {
        float bottom = kPlatePadding + kPowerBarHeight + kPlateGap;
        var label = new EngineObject("Label", plate);
        label.AddComponent(new UiRect().Fill(kPlatePadding, bottom, kPlatePadding + kPlateKeysWidth, kPlatePadding));
        TermLabel.Attach(label.AddComponent(new UiText { Size = (float)TextSize.Tiny, Bold = true, UpperCase = true, Colour = Theme.Text, Align = TextAlign.MiddleLeft }), term);
        var keyObj = new EngineObject("Key", plate);
        keyObj.AddComponent(new UiRect().Fill(kPlateWidth - kPlatePadding - kPlateKeysWidth, bottom, kPlatePadding, kPlatePadding));
        var keyText = keyObj.AddComponent(new UiText { Size = (float)TextSize.Tiny, Bold = true, Colour = Theme.Action, Align = TextAlign.MiddleRight, Text = key });
        keyObj.AddComponent(new ButtonKeyCaption { KeyboardKey = key, PadButton = pad, Text = keyText });
    }

    // The plate of the power bar: its caption's line over the bar, inside a padding; it stays below the aim line's
    // foot (15% of the screen's height).
    private const float kPlateWidth = 460f;
    private const float kPlatePadding = 10f;
    private const float kPlateGap = 6f;
    private const float kPlateKeysWidth = 90f;
    private const float kPowerBarHeight = 10f;
    private const float kPlateHeight = (2f * kPlatePadding) + kPowerBarHeight + kPlateGap + 16f;

    private const float kKeyCapWidth = 46f;
    private const float kKeyCapHeight = 16f;

    // Bottom-right corners, from the bottom-right of the screen in canvas units: one row along the foot of the screen,
    // the big kick or tackle button in the corner and the passes and steps spread out to its left, so nothing sits
    // over the middle of the play. A panel closes up the slots it leaves empty (CloseUpRow).
    private const float kRowFoot = Theme.Margin;
    private const float kSmallFoot = kRowFoot + ((kButtonSize - kSmallButtonSize) * 0.5f);
    private const float kRowStep = kSmallButtonSize + Theme.ListGap;

    private static float RowRight(int place) => -Theme.Margin - kButtonSize - Theme.ListGap - (place * kRowStep);

    private static Vector2 Position(Slot slot) => slot switch
    {
        Slot.Main => new Vector2(-Theme.Margin, kRowFoot),
        Slot.Second => new Vector2(RowRight(0), kSmallFoot),
        Slot.StepRight => new Vector2(RowRight(1), kSmallFoot),
        Slot.LongRight => new Vector2(RowRight(2), kSmallFoot),
        Slot.PassRight => new Vector2(RowRight(3), kSmallFoot),
        Slot.PassLeft => new Vector2(RowRight(4), kSmallFoot),
        Slot.LongLeft => new Vector2(RowRight(5), kSmallFoot),
        Slot.StepLeft => new Vector2(RowRight(6), kSmallFoot),

        // The box-kick toggle stands over the kick it changes.
        _ => new Vector2(-Theme.Margin - ((kButtonSize - kSmallButtonSize) * 0.5f), kRowFoot + kButtonSize + 40f),
    };
}
