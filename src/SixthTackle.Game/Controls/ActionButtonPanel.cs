/*
 * Runs one group of match controls and the tutorials that explain them. SetEnabled switches the
 * group and its object together; while it is on, callers drive it through UpdateState,
 * CheckPhysicalButtons, ProcessTouch and ProcessSwipes, which pass the action handler on to the
 * controls. An activated tutorial can hold input back for a time that UpdateState counts down.
 * Separately, OnUpdate fades the panel by an idle time supplied through
 * SetTimeSinceAnyPanelButtonPressed.
 */
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls.Touch;

namespace SixthTackle.Game.Controls;

/// <summary>One named group of match controls (buttons, gestures, device buttons, tutorials) that play switches on and off.</summary>
public sealed class ActionButtonPanel : Component, IUpdatable
{
    private Canvas? _renderCanvas;
    private GroupAlpha? _canvasGroup;
    /// <summary>
    /// The four fade settings are 0 until SetFadeOutSettings runs, and CalculateGroupAlpha then
    /// returns 0, so set them before the panel is to be seen.
    /// </summary>
    private float _normalAlpha;
    private float _fadedOutAlpha;
    private float _fadeOutDelay;
    private float _fadeOutDuration;
    /// <summary>
    /// Idle time of this panel's virtual buttons alone; the next field is handed in from outside
    /// and is the one that drives the fade.
    /// </summary>
    private float _elapsedTimeSinceButtonGroupPressed;
    private float _elapsedTimeSinceAnyButtonPanelPressed;
    /// <summary>
    /// While above 0, device buttons, touches and swipes are ignored. It is set from a tutorial's
    /// Activate and falls by unscaled time.
    /// </summary>
    private float _delayUntilActionsAvailable;
    /// <summary>
    /// Rises in SetEnabled and in IncrementUsageCount, so using both for one switch-on counts
    /// twice. Tutorials receive it when asked whether to activate.
    /// </summary>
    private int _currentPanelUsageCount;
    /// <summary>
    /// Raised by SetEnabled and dropped at the end of UpdateState, so CheckPhysicalButtons passes
    /// it on as true only when it runs before that first update.
    /// </summary>
    private bool _initialUpdate;

    /// <summary>Panels of one non-empty group exclude each other.</summary>
    public string ExclusivityGroup { get; set; } = "";

    public PhysicalButton[] PhysicalButtons { get; set; } = [];

    public VirtualButton[] VirtualButtons { get; set; } = [];

    public VirtualGesture[] TouchGestures { get; set; } = [];

    public ActionButtonPanelTutorial[] TutorialCanvases { get; set; } = [];

    /// <summary>Takes input; hides the component's own switch, which follows it.</summary>
    public new bool Enabled { get; private set; }

    public int CurrentUsageCount
    {
        get => _currentPanelUsageCount;
        set => _currentPanelUsageCount = value;
    }

    /// <summary>
    /// A second name for the same counter as CurrentUsageCount.
    /// </summary>
    public int CurrentPanelUsageCount
    {
        get => _currentPanelUsageCount;
        set => _currentPanelUsageCount = value;
    }

    public float GroupAlphaNow => FindGroup()?.Alpha ?? _normalAlpha;

    public void SetFadeOutSettings(float normalAlpha, float fadedOutAlpha, float fadeOutDelay, float fadeOutDuration)
    {
        _normalAlpha = normalAlpha;
        _fadedOutAlpha = fadedOutAlpha;
        _fadeOutDelay = fadeOutDelay;
        _fadeOutDuration = fadeOutDuration;
    }

    public bool SetEnabled(bool enabled, IControlAction? actionHandler)
    {
        // Skipped only when the object's real state agrees as well. If Enabled is true but the
        // object is inactive, enabling again goes through, resets the controls and counts another
        // use.
        if (enabled == Enabled && Enabled == IsActiveAndEnabled)
        {
            return false;
        }

        // Wipes a tutorial's hold on input, so CheckTriggeringOfTutorials has to come after
        // SetEnabled, when the usage count is also up to date.
        _delayUntilActionsAvailable = 0f;
        _initialUpdate = true;
        if (enabled)
        {
            _currentPanelUsageCount++;
        }
        else
        {
            ClearAnyTutorials(false);
        }

        Enabled = enabled;
        Object.SetActive(enabled);
        // Comes after Enabled is set, because the controls are handed this panel and would
        // otherwise find its old state.
        ResetState(actionHandler);
        return true;
    }

    public void ResetState(IControlAction? actionHandler)
    {
        foreach (var button in VirtualButtons)
        {
            button.ResetState(this, actionHandler);
        }

        foreach (var gesture in TouchGestures)
        {
            gesture.ResetState(this, actionHandler);
        }

        foreach (var button in PhysicalButtons)
        {
            button.ResetState(this, actionHandler);
        }
    }

    public void UpdateState(float elapsed, IControlAction? actionHandler)
    {
        if (Enabled)
        {
            _delayUntilActionsAvailable -= Time.UnscaledDeltaTime;
            // Taken ahead of the buttons' own update, so a change made there reaches the group
            // time one update later.
            _elapsedTimeSinceButtonGroupPressed = CalculateElapsedTimeSinceGroupPressed();
            foreach (var tutorial in TutorialCanvases)
            {
                if (tutorial.IsActivated() && tutorial.ShouldAutoDeactivate())
                {
                    tutorial.Deactivate();
                }
            }

            foreach (var button in VirtualButtons)
            {
                if (button.UpdateState(elapsed, this, actionHandler))
                {
                    ClearAnyTutorials(true);
                }
            }
        }

        // Cleared even when the panel is off.
        _initialUpdate = false;
    }

    public void CheckPhysicalButtons(float elapsed, IControlAction? actionHandler)
    {
        if (!Enabled || _delayUntilActionsAvailable > 0f)
        {
            return;
        }

        foreach (var button in PhysicalButtons)
        {
            button.CheckButton(elapsed, this, actionHandler, _initialUpdate);
        }

        // A press of one of the panel's keys or pad buttons, or a push of its stick, puts its tutorial away, as a tap
        // on the panel does. Each input is read as what it is: the stick is no button.
        if (PhysicalButtons.Any(button => button.WentDown))
        {
            ClearAnyTutorials(true);
        }
    }

    public bool ProcessTouch(TouchUpdate touchUpdate, IControlAction? actionHandler)
    {
        if (!Enabled || _delayUntilActionsAvailable > 0f)
        {
            return false;
        }

        // A touch going down clears tutorials before any button is tested, so it need not land on
        // one.
        if (touchUpdate.Phase == TouchManager.kTouchDown)
        {
            ClearAnyTutorials(true);
        }

        bool hasGestures = TouchGestures.Length > 0;
        foreach (var button in VirtualButtons)
        {
            // The first button to take the touch ends the search, so array order decides between
            // overlapping buttons. Taking a touch and triggering an action are separate results.
            if (button.ProcessTouch(touchUpdate, this, actionHandler, hasGestures, out bool triggered))
            {
                if (triggered)
                {
                    ClearAnyTutorials(true);
                }

                return true;
            }
        }

        return false;
    }

    public bool ProcessSwipes(TouchSwipe[] swipes, IControlAction? actionHandler)
    {
        if (!Enabled || _delayUntilActionsAvailable > 0f)
        {
            return false;
        }

        bool fired = false;
        foreach (var swipe in swipes)
        {
            foreach (var gesture in TouchGestures)
            {
                // The |= operator does not short-circuit, so each gesture is offered each swipe
                // even after one has fired.
                fired |= gesture.ProcessSwipe(swipe, this, actionHandler);
            }
        }

        return fired;
    }

    public bool DoGesturesIncludeSwipes()
    {
        foreach (var gesture in TouchGestures)
        {
            if (gesture.IsGestureASwipe())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Looks only at Enabled and the configured actions, so it can be true while a tutorial still
    /// holds input back.
    /// </summary>
    public bool IsActionAvailable(string actionName) =>
        Enabled
        && (PhysicalButtons.Any(b => string.Equals(b.ActionIdentifier, actionName, StringComparison.Ordinal))
            || VirtualButtons.Any(b => b.HasAction(actionName))
            || TouchGestures.Any(g => string.Equals(g.ActionIdentifier, actionName, StringComparison.Ordinal)));

    public bool IsPanelEnabled() => Enabled;

    /// <summary>
    /// Affects the canvas alone; Enabled is unchanged and the panel goes on taking input.
    /// </summary>
    public void SetCanvasVisiblity(bool visisble)
    {
        if (FindCanvas() is { } canvas)
        {
            canvas.Enabled = visisble;
        }
    }

    public float GetTimeSinceButtonGroupPressed() => _elapsedTimeSinceButtonGroupPressed;

    public void SetTimeSinceAnyPanelButtonPressed(float elapsedTime) => _elapsedTimeSinceAnyButtonPanelPressed = elapsedTime;

    public void IncrementUsageCount(bool beingEnabled)
    {
        if (beingEnabled)
        {
            _currentPanelUsageCount++;
        }
    }

    public void ClearAnyTutorials(bool fromInput)
    {
        foreach (var tutorial in TutorialCanvases)
        {
            if (!tutorial.IsActivated())
            {
                continue;
            }

            // Independent of hiding: a tutorial that stays on screen is still unpaused, and this
            // also happens when fromInput is false.
            if (tutorial.ShouldUnpauseOnInput)
            {
                tutorial.Unpause();
            }

            // Input hides only tutorials that ask for it, other causes hide the rest too, and
            // MustManuallyHide overrules both.
            if ((!fromInput || tutorial.ShouldHideOnInput) && !tutorial.MustManuallyHide)
            {
                tutorial.Deactivate();
            }
        }
    }

    public ActionButtonPanelTutorial? CheckTriggeringOfTutorials(bool beingEnabled, string? triggerEvent)
    {
        if (!beingEnabled)
        {
            ClearAnyTutorials(false);
            return null;
        }

        // At most one tutorial starts per call, the first in array order that wants to.
        foreach (var tutorial in TutorialCanvases)
        {
            if (tutorial.ShouldActivateNow(_currentPanelUsageCount, triggerEvent))
            {
                _delayUntilActionsAvailable = tutorial.Activate();
                return tutorial;
            }
        }

        return null;
    }

    /// <summary>All panels fade together: the alpha follows the idle time over every panel, handed over the frame before.</summary>
    public float CalculateGroupAlpha(float time)
    {
        // With alphas 1 and 0.2, delay 3 and duration 2, a time of 4 gives t = 0.5 and alpha 0.6.
        // A duration of 0 never reaches the division, since any time past the delay falls through
        // to the faded value.
        if (time <= _fadeOutDelay)
        {
            return _normalAlpha;
        }

        if (time < _fadeOutDelay + _fadeOutDuration)
        {
            float t = Math.Clamp((time - _fadeOutDelay) / _fadeOutDuration, 0f, 1f);
            return _normalAlpha + ((_fadedOutAlpha - _normalAlpha) * t);
        }

        return _fadedOutAlpha;
    }

    void IUpdatable.OnUpdate()
    {
        if (FindGroup() is { } group)
        {
            group.Alpha = CalculateGroupAlpha(_elapsedTimeSinceAnyButtonPanelPressed);
        }
    }

    protected override void OnCreate()
    {
        foreach (var tutorial in TutorialCanvases)
        {
            tutorial.HideTutorial();
        }
    }

    protected override void OnStart()
    {
        // No handler exists at this point, so the controls' ResetState must accept null.
        ResetState(null);
        _elapsedTimeSinceButtonGroupPressed = 0f;
        _elapsedTimeSinceAnyButtonPanelPressed = 0f;
    }

    private float CalculateElapsedTimeSinceGroupPressed()
    {
        // Without virtual buttons this stays at the maximum, which reads as never pressed.
        float least = float.MaxValue;
        foreach (var button in VirtualButtons)
        {
            least = MathF.Min(least, button.GetTimeSincePressed());
        }

        return least;
    }

    /// <summary>
    /// Only a found component is cached; while there is none, each call searches again.
    /// </summary>
    private Canvas? FindCanvas() => _renderCanvas ??= GetComponent<Canvas>();

    private GroupAlpha? FindGroup() => _canvasGroup ??= GetComponent<GroupAlpha>();
}
