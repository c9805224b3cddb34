/*
 * Gathers touches, pad sticks and device buttons once per update and turns them into action names,
 * holds, stick values and a last swipe, which other code asks for by name. The update clears the
 * old actions, adds those caught between updates, reads the physical devices, then offers each
 * touch to the panels, the joypads and the swipes in that order. Panels raise their results back
 * through IControlAction. OnCreate finds the panels and joypads and leaves the controls paused, so
 * no input is polled until Resume is called.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls.Debugging;
using SixthTackle.Game.Controls.Touch;

namespace SixthTackle.Game.Controls;

/// <summary>
/// The one place the match reads the user's input from. After every other update of a frame it turns that
/// frame's keys, pad and touches into named actions, which the next frame's updates read.
/// </summary>
public sealed class GameControls : Component, IUpdatable, IControlAction
{
    public const int kNumberSimultaneousSwipes = 4;
    public const float kSwipesNormalisedScreenWidth = 1024f;
    public const int kMaxDebugOutputLines = 20;
    public const int kCapacityEventsPerFrame = 16;

    private readonly string[] _debugOutputLines = new string[kMaxDebugOutputLines];
    private readonly TouchSwipe[] _swipes = new TouchSwipe[kNumberSimultaneousSwipes];
    /// <summary>
    /// Names stay here until the next update clears the list at its start. The capacity only spares
    /// early growth and is no limit.
    /// </summary>
    private readonly List<string> _eventsThisFrame = new(kCapacityEventsPerFrame);
    /// <summary>
    /// Filled in OnCreate and matched by exact case. If two joypads share a name, the one found
    /// later takes the entry; the panel lookup works the same way.
    /// </summary>
    private readonly Dictionary<string, JoypadPanel> _joypadLookup = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ActionButtonPanel> _buttonPanelLookup = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _propertyValues = new(StringComparer.Ordinal);
    private JoypadPanel[] _joypads = [];
    /// <summary>
    /// Handed to panels that are switched on or off from outside the update. Raised straight onto
    /// this object, their actions would last only until the next clear, and code that had already
    /// run in that frame would miss them.
    /// </summary>
    private MidFrameActionCatcher _midFrameActionCatcher = null!;
    private SwipeEvent _mostRecentSwipeEvent;
    private bool _isPaused;
    /// <summary>
    /// Counts the swipes begun; its remainder by kNumberSimultaneousSwipes is the slot tried first
    /// for the next one.
    /// </summary>
    private int _swipeCyclicIndex;
    private bool _debugOutputEnabled;
    private float _elapsedTimeSinceButtonPanelPressed;
    private bool _activePanelsHaveSwipeGestures = true;
    private GameControlsAbstractSerializer? _serializer;

    public GameControls()
    {
        _midFrameActionCatcher = new MidFrameActionCatcher(this, kCapacityEventsPerFrame);
    }

    /// <summary>Invoked with every sample before it is processed.</summary>
    public static ListenerList<TouchUpdate> TouchUpdateAction => s_touchUpdateAction.Value ??= new ListenerList<TouchUpdate>();

    public override FrameStage UpdateStage => FrameStage.TouchControls;

    public float NormalAlpha { get; set; } = 1f;

    public float FadedOutAlpha { get; set; } = 0.15f;

    /// <summary>Idle seconds before panels and joypads start to fade.</summary>
    public float FadeOutDelay { get; set; }

    /// <summary>Seconds the fade takes.</summary>
    public float FadeOutDuration { get; set; }

    public Material? SwipeLineMaterial { get; set; }

    public ActionHeld[] ActionHolds { get; set; } = [];

    public UiText? DebugOutputUI { get; set; }

    public DebugVisualiseTouches? DebugVisualiseTouchesComp { get; set; }

    /// <summary>This frame's samples that no panel and no joypad took, in arrival order.</summary>
    public List<TouchUpdate> UnprocessedTouches { get; } = new(kCapacityEventsPerFrame);

    public ActionButtonPanel[] ButtonPanels { get; private set; } = [];

    public bool Paused => _isPaused;

    /// <summary>When set the pipeline stops after clearing the actions.</summary>
    public bool SuspendPolling { get; set; }

    /// <summary>
    /// The slots hold null until OnCreate fills them, so SetActiveCamera must not be called before
    /// that.
    /// </summary>
    public IReadOnlyList<TouchSwipe> Swipes => _swipes;

    /// <summary>
    /// The least time over all panels at the last unpaused update, or float.MaxValue if there are
    /// no panels. It stands still while the controls are paused.
    /// </summary>
    public float ElapsedTimeSinceButtonPanelPressed => _elapsedTimeSinceButtonPanelPressed;

    private static readonly PerRun<ListenerList<TouchUpdate>> s_touchUpdateAction = new();

    public bool IsActionTriggered(string actionName) => _eventsThisFrame.Contains(actionName);

    /// <summary>
    /// The first hold with this name decides, and an unknown name gives false. Unlike a triggered
    /// action, a hold lasts over frames until its end action or a panel change clears it.
    /// </summary>
    public bool IsHoldActionActive(string holdActionName)
    {
        foreach (var hold in ActionHolds)
        {
            if (string.Equals(hold.HeldActionIdentifier, holdActionName, StringComparison.Ordinal))
            {
                return hold.CurrentlyHeld;
            }
        }

        return false;
    }

    public bool IsActionAvailable(string actionName) => ButtonPanels.Any(p => p.IsActionAvailable(actionName));

    /// <summary>
    /// Returns the same swipe until another is raised, so a reader has to keep track of whether it
    /// has handled it. Valid is false until the first swipe.
    /// </summary>
    public SwipeEvent GetMostRecetSwipeEvent() => _mostRecentSwipeEvent;

    /// <summary>
    /// An unknown name reads as a centred stick.
    /// </summary>
    public Vector2 ReadJoypad(string joypadName) => _joypadLookup.TryGetValue(joypadName, out var joypad) ? joypad.GetValue() : Vector2.Zero;

    public float ReadJoypadSprint(string joypadName) => _joypadLookup.TryGetValue(joypadName, out var joypad) && joypad.IsSprintPressed() ? 1f : 0f;

    public bool IsDeviceTouchScreen() => true;

    /// <summary>
    /// The default counts only for a name that was never set: after SetPropertyValue(name, false)
    /// the result is false even with a default of true.
    /// </summary>
    public bool GetPropertyValue(string propertyName, bool defaultValue) => _propertyValues.GetValueOrDefault(propertyName, defaultValue);

    public void SetPropertyValue(string propertyName, bool value) => _propertyValues[propertyName] = value;

    public ActionButtonPanel? FindPanel(string panelName) => _buttonPanelLookup.GetValueOrDefault(panelName);

    public JoypadPanel? FindJoypad(string joypadName) => _joypadLookup.GetValueOrDefault(joypadName);

    /// <summary>
    /// Switches off the other panels of the same exclusivity group, so that at most the named one
    /// of them stays on; an empty group name means the panel excludes none. An unknown name changes
    /// no panel.
    /// </summary>
    public void EnableButtonPanel(string panelName)
    {
        if (_buttonPanelLookup.TryGetValue(panelName, out var panel))
        {
            bool changed = panel.SetEnabled(true, _midFrameActionCatcher);
            if (panel.ExclusivityGroup.Length > 0)
            {
                foreach (var other in ButtonPanels)
                {
                    if (other != panel && string.Equals(other.ExclusivityGroup, panel.ExclusivityGroup, StringComparison.Ordinal))
                    {
                        // The |= operator calls SetEnabled even when changed is already true; a
                        // short-circuiting || would leave the other panels of the group on.
                        changed |= other.SetEnabled(false, _midFrameActionCatcher);
                    }
                }
            }

            if (changed)
            {
                // The action that ends a hold may belong to a panel that has just gone, in which
                // case the hold would stay on.
                ReleaseHolds();
            }

            panel.CheckTriggeringOfTutorials(true, null);
        }

        CheckActivePanelsForSwipes();
    }

    /// <summary>
    /// Holds are released only when SetEnabled returns true, so a call that changes nothing leaves
    /// a running hold alone.
    /// </summary>
    public void DisableButtonPanel(string panelName)
    {
        if (_buttonPanelLookup.TryGetValue(panelName, out var panel) && panel.SetEnabled(false, _midFrameActionCatcher))
        {
            ReleaseHolds();
        }
    }

    public void DisableAllButtonPanels()
    {
        foreach (var panel in ButtonPanels)
        {
            panel.SetEnabled(false, _midFrameActionCatcher);
        }
    }

    public void EnableJoypad(string joypadName) => SetJoypad(joypadName, true);

    public void DisableJoypad(string joypadName) => SetJoypad(joypadName, false);

    public void DisableAllJoypads()
    {
        foreach (var joypad in _joypads)
        {
            joypad.Enabled = false;
        }
    }

    public void DisableAll()
    {
        DisableAllButtonPanels();
        DisableAllJoypads();
    }

    /// <summary>
    /// Restarts the idle clock, so the joypad's alpha is worked out from zero again and the fade
    /// waits for FadeOutDelay once more.
    /// </summary>
    public void EnsureJoypadFullyVisible(string joypadName)
    {
        if (_joypadLookup.TryGetValue(joypadName, out var joypad))
        {
            joypad.ZeroTimeSincePressed();
        }
    }

    /// <summary>
    /// Stops at the first active panel that returns a tutorial, so one event yields at most one;
    /// null means that no panel had one for it.
    /// </summary>
    public ActionButtonPanelTutorial? RecieveTutorialTriggerEvent(string triggerEvent)
    {
        foreach (var panel in ButtonPanels)
        {
            if (panel.IsActiveAndEnabled && panel.CheckTriggeringOfTutorials(true, triggerEvent) is { } shown)
            {
                return shown;
            }
        }

        return null;
    }

    /// <summary>
    /// Pauses do not nest: a second call does nothing, and one Resume ends any number of Pause
    /// calls.
    /// </summary>
    public void Pause()
    {
        if (_isPaused)
        {
            return;
        }

        foreach (var panel in ButtonPanels)
        {
            panel.SetCanvasVisiblity(false);
        }

        foreach (var joypad in _joypads)
        {
            joypad.SetCanvasVisiblity(false);
        }

        _isPaused = true;
    }

    public void Resume()
    {
        if (!_isPaused)
        {
            return;
        }

        _isPaused = false;
        // Must come before normal polling starts again, as the next update would otherwise hand
        // the waiting touches to the panels.
        DiscardWaitingTouches();
        foreach (var panel in ButtonPanels)
        {
            panel.SetCanvasVisiblity(true);
            panel.ResetState(this);
        }

        foreach (var joypad in _joypads)
        {
            joypad.SetCanvasVisiblity(true);
            joypad.ResetState();
        }
    }

    public void SetActiveCamera(Camera? camera)
    {
        foreach (var swipe in _swipes)
        {
            swipe.SetActiveCamera(camera);
        }
    }

    public void ResetPanelUsageCounts()
    {
        foreach (var panel in ButtonPanels)
        {
            panel.CurrentUsageCount = 0;
        }
    }

    /// <summary>
    /// Updates the holds first, then records the name for IsActionTriggered. Each hold changes at
    /// most once per call, so one whose begin and end actions are the same works as a toggle: the
    /// first raise sets it, the second clears it.
    /// </summary>
    public void RaiseAction(ActionButtonPanel panelRasingAction, string actionName)
    {
        foreach (var hold in ActionHolds)
        {
            if (!hold.CurrentlyHeld && string.Equals(hold.BeginHoldAction, actionName, StringComparison.Ordinal))
            {
                hold.CurrentlyHeld = true;
            }
            else if (hold.CurrentlyHeld && string.Equals(hold.EndHoldAction, actionName, StringComparison.Ordinal))
            {
                hold.CurrentlyHeld = false;
            }
        }

        _eventsThisFrame.Add(actionName);
        AddDebugOutput(actionName);
    }

    /// <summary>
    /// Only one swipe is kept, so of two raised in the same update the later one remains.
    /// </summary>
    public void RaiseSwipeEvent(Vector2 screenPosStart, Vector2 screenEndPos, Vector2 screenDirection, float speed) =>
        _mostRecentSwipeEvent = new SwipeEvent(true, screenPosStart, screenEndPos, screenDirection, speed);

    /// <summary>Shows the newest raised actions first; off unless a debug display turns it on.</summary>
    public void AddDebugOutput(string output)
    {
        if (!_debugOutputEnabled)
        {
            return;
        }

        Array.Copy(_debugOutputLines, 0, _debugOutputLines, 1, kMaxDebugOutputLines - 1);
        _debugOutputLines[0] = output;
        if (DebugOutputUI is { } text)
        {
            text.Text = string.Concat(_debugOutputLines.Where(l => !string.IsNullOrEmpty(l)).Select(l => l + "\n"));
        }
    }

    public void SetDebugOutputEnabled(bool enabled) => _debugOutputEnabled = enabled;

    /// <summary>
    /// The order of the steps matters: each one reads what the steps before it have left in the
    /// joypads, panels and swipes.
    /// </summary>
    void IUpdatable.OnUpdate()
    {
        // Clears before the pause check, so that an action raised just before a pause does not
        // stay triggered for as long as the pause lasts.
        _eventsThisFrame.Clear();
        if (_isPaused || SuspendPolling)
        {
            return;
        }

        // Caught actions join after the clear and so stay readable through the next frame. While
        // paused this step is not reached, and they wait in the catcher.
        _eventsThisFrame.AddRange(_midFrameActionCatcher.GetEvents());
        _midFrameActionCatcher.ClearEvents();
        float elapsed = Time.UnscaledDeltaTime;
        // Pad sticks are read before the touches, so that a finger holding a joypad replaces the
        // pad's value in UpdateState below.
        foreach (var joypad in _joypads)
        {
            joypad.UpdatePhysicalJoypad();
        }

        foreach (var panel in ButtonPanels)
        {
            panel.CheckPhysicalButtons(elapsed, this);
        }

        ProcessTouches();
        foreach (var joypad in _joypads)
        {
            joypad.UpdateState(elapsed);
        }

        // Panels look at the swipes as this update's touches left them, before UpdateSwipe runs on
        // each slot.
        UpdateButtonPanels(elapsed);
        foreach (var swipe in _swipes)
        {
            swipe.UpdateSwipe();
        }

        CalculateElapsedTimeSinceAnyPanelPressed();
    }

    protected override void OnCreate()
    {
        // The material is handed over here, so setting SwipeLineMaterial after this does not reach
        // the swipes.
        for (int i = 0; i < kNumberSimultaneousSwipes; i++)
        {
            _swipes[i] = new TouchSwipe(Object, kSwipesNormalisedScreenWidth, SwipeLineMaterial);
        }

        Array.Fill(_debugOutputLines, "");
        foreach (var hold in ActionHolds)
        {
            hold.CurrentlyHeld = false;
        }

        _mostRecentSwipeEvent = default;
        // Inactive children are included because a joypad or panel that starts switched off must
        // still be found by name when it is enabled later.
        _joypads = [.. Object.GetComponentsInChildren<JoypadPanel>(includeInactive: true)];
        ButtonPanels = [.. Object.GetComponentsInChildren<ActionButtonPanel>(includeInactive: true)];
        foreach (var joypad in _joypads)
        {
            _joypadLookup[joypad.Name] = joypad;
        }

        foreach (var panel in ButtonPanels)
        {
            _buttonPanelLookup[panel.Name] = panel;
        }

        // Pause returns at once when the flag is already set, so it is cleared first to make sure
        // that the canvases are hidden.
        _isPaused = false;
        SuspendPolling = false;
        Pause();
        TouchManager.Clear();
        // The serializer walks ButtonPanels, so it can load only after they have been collected.
        // It is optional, and without one the counts are neither loaded nor saved.
        _serializer = GetComponent<GameControlsAbstractSerializer>();
        _serializer?.Load(this);
    }

    /// <summary>
    /// Takes each child's own active state as its starting state, and hands out the fade settings
    /// by value: changing the properties afterwards does not reach the panels or joypads.
    /// </summary>
    protected override void OnStart()
    {
        foreach (var panel in ButtonPanels)
        {
            panel.SetFadeOutSettings(NormalAlpha, FadedOutAlpha, FadeOutDelay, FadeOutDuration);
            panel.SetEnabled(panel.IsActiveAndEnabled, this);
        }

        foreach (var joypad in _joypads)
        {
            joypad.SetFadeOutSettings(NormalAlpha, FadedOutAlpha, FadeOutDelay, FadeOutDuration);
            joypad.Enabled = joypad.IsActiveAndEnabled;
        }

        CheckActivePanelsForSwipes();
    }

    protected override void OnDestroy() => _serializer?.Save(this);

    /// <summary>
    /// Offers each sample to the debug display and the listeners first, then to the panels and
    /// joypads until one takes it. The queue is emptied at the end so that no sample is handled
    /// twice.
    /// </summary>
    private void ProcessTouches()
    {
        UnprocessedTouches.Clear();
        TouchManager.PollForTouches();
        for (int i = 0; i < TouchManager.TouchUpdateCount; i++)
        {
            TouchManager.GetTouchUpdate(i, out var sample);
            DebugVisualiseTouchesComp?.ProcessTouch(sample);
            TouchUpdateAction.Invoke(sample);
            if (ProcessButtonPanelTouch(sample) || ProcessJoypadTouch(sample))
            {
                continue;
            }

            // The result is ignored: a sample used by a swipe is still listed as unprocessed.
            ProcessSwipeTouch(sample);
            UnprocessedTouches.Add(sample);
        }

        TouchManager.Clear();
    }

    /// <summary>
    /// The first panel in ButtonPanels order that takes the sample wins, and later panels do not
    /// see it.
    /// </summary>
    private bool ProcessButtonPanelTouch(TouchUpdate sample)
    {
        foreach (var panel in ButtonPanels)
        {
            if (panel.ProcessTouch(sample, this))
            {
                CancelSwipesOnButtonPress(sample);
                // Only writes a log line, and only checks the first joypad; the sample counts as
                // taken by the panel either way.
                if (_joypads.Length > 0 && _joypads[0].TouchWithinJoyPadArea(sample))
                {
                    Log.Info("Touch within joypad area but already consumed");
                }

                return true;
            }
        }

        return false;
    }

    private bool ProcessJoypadTouch(TouchUpdate sample)
    {
        foreach (var joypad in _joypads)
        {
            if (joypad.ProcessTouch(sample))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Lets a swipe that already follows this touch have it before a new one is begun; otherwise
    /// one finger could occupy several slots.
    /// </summary>
    private bool ProcessSwipeTouch(TouchUpdate sample)
    {
        foreach (var swipe in _swipes)
        {
            if (swipe.ProcessTouch(sample))
            {
                return true;
            }
        }

        // Tries each slot once from a moving start, so that new swipes are spread over the slots.
        // With an index of 5 the order is 1, 2, 3, 0.
        for (int j = 0; j < kNumberSimultaneousSwipes; j++)
        {
            if (_swipes[(j + _swipeCyclicIndex) % kNumberSimultaneousSwipes].ProcessTouchNewSwipe(sample, _activePanelsHaveSwipeGestures))
            {
                _swipeCyclicIndex++;
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A finger that has pressed a button must not also finish a swipe with the same touch.
    /// </summary>
    private void CancelSwipesOnButtonPress(TouchUpdate sample)
    {
        foreach (var swipe in _swipes)
        {
            if (swipe.IsUsingTouch(sample))
            {
                swipe.ResetSwipe();
            }
        }
    }

    private void UpdateButtonPanels(float elapsed)
    {
        foreach (var panel in ButtonPanels)
        {
            panel.UpdateState(elapsed, this);
            panel.ProcessSwipes(_swipes, this);
        }
    }

    /// <summary>
    /// Takes the least time first and only then shares it out, so that all panels get the same
    /// value. With times of 3 and 0.5 seconds both are given 0.5.
    /// </summary>
    private float CalculateElapsedTimeSinceAnyPanelPressed()
    {
        float least = float.MaxValue;
        foreach (var panel in ButtonPanels)
        {
            least = MathF.Min(least, panel.GetTimeSinceButtonGroupPressed());
        }

        _elapsedTimeSinceButtonPanelPressed = least;
        foreach (var panel in ButtonPanels)
        {
            panel.SetTimeSinceAnyPanelButtonPressed(least);
        }

        return least;
    }

    /// <summary>
    /// The result is passed along whenever a touch might begin a swipe, so it has to be worked out
    /// again when a panel is enabled.
    /// </summary>
    private void CheckActivePanelsForSwipes()
    {
        _activePanelsHaveSwipeGestures = false;
        foreach (var panel in ButtonPanels)
        {
            _activePanelsHaveSwipeGestures |= panel.Enabled && panel.DoGesturesIncludeSwipes();
        }
    }

    private void ReleaseHolds()
    {
        foreach (var hold in ActionHolds)
        {
            hold.CurrentlyHeld = false;
        }
    }

    private void SetJoypad(string joypadName, bool enabled)
    {
        if (_joypadLookup.TryGetValue(joypadName, out var joypad))
        {
            joypad.Enabled = enabled;
        }
    }

    // Taps made on menus while the controls were paused must not turn into passes and kicks on resume.
    private void DiscardWaitingTouches()
    {
        // Polling first brings the waiting touches into the queue, so that the clear drops them
        // too. Swipes are reset because the touches they followed may have ended unseen.
        TouchManager.PollForTouches();
        TouchManager.Clear();
        foreach (var swipe in _swipes)
        {
            swipe.ResetSwipe();
        }
    }

    /// <summary>A named hold: begun by one action, ended by another.</summary>
    public sealed class ActionHeld
    {
        public string HeldActionIdentifier { get; init; } = "";

        public string BeginHoldAction { get; init; } = "";

        public string EndHoldAction { get; init; } = "";

        public bool CurrentlyHeld { get; set; }
    }

    /// <summary>The last world-space swipe: screen pixels, a unit screen direction and swipe-space units per millisecond.</summary>
    public readonly record struct SwipeEvent(bool Valid, Vector2 ScreenPositionStart, Vector2 ScreenPositionEnd, Vector2 ScreenDirection, float Speed);
}
