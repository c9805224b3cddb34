/*
 * Describes the panels of the match controls as functions, each building one panel under the root
 * it is given. A builder makes an empty panel in one of two groups, then fills it from the shared
 * parts with device buttons, on-screen buttons, gestures and tutorials. Where a move has both a
 * key and an on-screen button, the two carry the same action name. ControlsTemplates runs the list
 * in order after building the stick, so the order here becomes the order of the children under the
 * root.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Controls;
using static SixthTackle.Content.Controls.ControlNames;
using static SixthTackle.Content.Controls.PanelParts;

namespace SixthTackle.Content.Controls;

/// <summary>
/// Every panel of the match controls, in touch priority. The main group holds one panel of play at a time, the
/// tactics group one of the last two; play enables one of each on every tick.
/// </summary>
public static class ControlPanels
{
    /// <summary>
    /// The skip panel stands last yet belongs to the main group. Several panels, the bare ones
    /// among them, never set VirtualButtons, so CloseUpRow relies on that property starting out as
    /// a sequence and not as null.
    /// </summary>
    public static readonly IReadOnlyList<Func<EngineObject, ActionButtonPanel>> All = Closed(
    [
        OpenPlayAttack,
        OpenPlayDefense,
        RestartKickPossession,
        root => Panel(root, kRuckMaulNoPassing, kMainGroup),
        root => PassingBreakdown(root, kRuckMaulWithPassing, "TutorialPickGoRuck"),
        root => BoxKickBreakdown(root, kRuckMaulWithBoxKick),
        Scrum,
        root => PassingBreakdown(root, kScrumWithPassing, "TutorialPickGoScrum"),
        root => BoxKickBreakdown(root, kScrumWithBoxKick),
        Lineout,
        LineoutWithPassing,
        ConversionKickSwipe,
        ConversionKick,
        TacticsOptions,
        root => Panel(root, kNoTacticsOptions, kTacticsGroup),
        GenericTapScreenToSkip,
    ]);

    /// <summary>
    /// Builds nothing by itself: a panel is made only when its wrapped function is called.
    /// CloseUpRow has to follow the builder, because it reads the finished buttons and their sizes.
    /// </summary>
    private static Func<EngineObject, ActionButtonPanel>[] Closed(Func<EngineObject, ActionButtonPanel>[] panels) =>
        [.. panels.Select(build => (Func<EngineObject, ActionButtonPanel>)(root => CloseUpRow(build(root))))];

    private static ActionButtonPanel OpenPlayAttack(EngineObject root)
    {
        var panel = Panel(root, kOpenPlayAttack, kMainGroup);
        panel.PhysicalButtons = [.. Passes(), .. Dodges(kDodgeLeft, kDodgeRight), Down(kKickGrubber, GameInputs.kGrubber), .. LongKick()];
        // These eight buttons fill every slot of the row, so CloseUpRow puts each one back where
        // it already stood.
        panel.VirtualButtons = [.. PassButtons(panel), .. DodgeButtons(panel, kDodgeLeft, kDodgeRight, "Controls/Step"), GrubberButton(panel), LongKickButton(panel)];
        // The swipe raises a single action, while the key and the button raise a start on press
        // and an end on release.
        panel.TouchGestures = [LongSwipe(kKickLongSwipe)];
        // The dodge card waits for an event with the same name as its object; the passing card has
        // none, so it shows on the first enable.
        panel.TutorialCanvases =
        [
            Tutorial(panel, kTutorialDodge, "Controls/TutorialDodge", kTutorialDodge),
            Tutorial(panel, "TutorialPassing", "Controls/TutorialPassing"),
        ];
        return panel;
    }

    private static ActionButtonPanel OpenPlayDefense(EngineObject root)
    {
        var panel = Panel(root, kOpenPlayDefense, kMainGroup);
        // The begin and end names must match the ActionHolds pairs in ControlsTemplates, which
        // turn them into one held action. These are the inputs that kick in attack; the two panels
        // share a group, so only one reads them at a time.
        panel.PhysicalButtons =
        [
            Held(kTackleBegin, GameInputs.kKick), Up(kTackleEnd, GameInputs.kKick),
            Held(kTackleDiveBegin, GameInputs.kGrubber), Up(kTackleDiveEnd, GameInputs.kGrubber),
        ];
        // The key and pad captions are plain text and must be kept in step with the bindings in
        // GameInputs by hand.
        panel.VirtualButtons =
        [
            Button(panel, "Tackle", Slot.Main, "Controls/Tackle", "Space", "A", DownAction(kTackleBegin), UpAction(kTackleEnd)),
            Button(panel, "Dive", Slot.Second, "Controls/Dive", "S", "D ↓", DownAction(kTackleDiveBegin), UpAction(kTackleDiveEnd)),
        ];
        panel.TutorialCanvases = [Tutorial(panel, "TutorialTackling", "Controls/TutorialTackling")];
        return panel;
    }

    private static ActionButtonPanel RestartKickPossession(EngineObject root)
    {
        var panel = Panel(root, kRestartKickPossession, kMainGroup);
        panel.PhysicalButtons = [.. LongKick()];
        panel.VirtualButtons = [LongKickButton(panel)];
        panel.TouchGestures = [LongSwipe(kKickLongSwipe)];
        panel.TutorialCanvases = [Tutorial(panel, kTutorialKick, "Controls/TutorialKick", kTutorialKick)];
        return panel;
    }

    /// <summary>
    /// Serves both ruck and scrum. Only the panel's name and the tutorial object's name differ;
    /// both cards wait for the same event.
    /// </summary>
    private static ActionButtonPanel PassingBreakdown(EngineObject root, string name, string tutorialName)
    {
        var panel = Panel(root, name, kMainGroup);
        panel.PhysicalButtons = [.. Passes(), .. Dodges(kPickAndGoLeft, kPickAndGoRight)];
        panel.VirtualButtons = [.. PassButtons(panel), .. DodgeButtons(panel, kPickAndGoLeft, kPickAndGoRight, "Controls/PickAndGo")];
        panel.TutorialCanvases = [Tutorial(panel, tutorialName, "Controls/TutorialPickGo", kTutorialPickGo)];
        return panel;
    }

    // A swipe up the screen is the pack's shove, harder the faster it is; the keys and pad make the same swipe.
    private static ActionButtonPanel Scrum(EngineObject root)
    {
        var panel = Panel(root, kScrum, kMainGroup);
        panel.TouchGestures = [LongSwipe(kScrumPush)];
        // The push action is named only in the gesture above, as the component added here takes an
        // axis and a button but no action.
        PushPower(panel);
        return panel;
    }

    /// <summary>
    /// Raises the same long-kick actions as open play, so only the panel's name marks the box kick.
    /// With no grubber or steps, CloseUpRow moves the long pass right from place 2 to place 0, two
    /// row steps nearer the corner.
    /// </summary>
    private static ActionButtonPanel BoxKickBreakdown(EngineObject root, string name)
    {
        var panel = Panel(root, name, kMainGroup);
        panel.PhysicalButtons = [.. Passes(), .. LongKick()];
        panel.VirtualButtons = [.. PassButtons(panel), LongKickButton(panel)];
        panel.TouchGestures = [LongSwipe(kKickLongSwipe)];
        return panel;
    }

    private static ActionButtonPanel Lineout(EngineObject root)
    {
        var panel = Panel(root, kLineout, kMainGroup);
        panel.TouchGestures = [LongSwipe(kLineoutAim)];
        // The power is filled with the kick input, which this panel binds to nothing else.
        AimAndPower(panel);
        return panel;
    }

    private static ActionButtonPanel LineoutWithPassing(EngineObject root)
    {
        var panel = Panel(root, kLineoutWithPassing, kMainGroup);
        panel.PhysicalButtons = [.. Passes()];
        panel.VirtualButtons = [.. PassButtons(panel)];
        return panel;
    }

    private static ActionButtonPanel ConversionKickSwipe(EngineObject root)
    {
        var panel = Panel(root, kConversionKickSwipe, kMainGroup);
        panel.TouchGestures = [LongSwipe(kKickConversionSwipe)];
        AimAndPower(panel);
        panel.TutorialCanvases = [Tutorial(panel, "TutorialGoalKick", "Controls/TutorialGoalKick")];
        return panel;
    }

    /// <summary>
    /// One press is the whole kick here: no release action, no aim and no power.
    /// </summary>
    private static ActionButtonPanel ConversionKick(EngineObject root)
    {
        var panel = Panel(root, kConversionKick, kMainGroup);
        panel.PhysicalButtons = [Down(kKickConversion, GameInputs.kKick)];
        panel.VirtualButtons = [Button(panel, "Kick", Slot.Main, "Controls/Kick", "Space", "A", DownAction(kKickConversion))];
        return panel;
    }

    private static ActionButtonPanel TacticsOptions(EngineObject root)
    {
        var panel = Panel(root, kTacticsOptions, kTacticsGroup);
        panel.PhysicalButtons = [Down(kToggleBoxKick, GameInputs.kBoxKick)];
        // CloseUpRow leaves this button alone: its foot is 136 units above the row's, and only
        // buttons up to 10 units above it are moved.
        var toggle = Button(panel, "BoxKickToggle", Slot.Tactic, "Controls/BoxKick", "W", "D ↑", DownAction(kToggleBoxKick));
        panel.VirtualButtons = [toggle];
        // The press only asks for a change; the ring takes its colour from the property, not from
        // the press.
        TintWhen(toggle, kBoxKickProperty);
        ScrumWonMark(panel);
        return panel;
    }

    private static ActionButtonPanel GenericTapScreenToSkip(EngineObject root)
    {
        var panel = Panel(root, kGenericTapScreenToSkip, kMainGroup);
        panel.PhysicalButtons = [Down(kSkip, GameInputs.kKick)];
        panel.VirtualButtons = [FullScreenButton(panel, kSkip, "Controls/TapToSkip")];
        return panel;
    }
}
