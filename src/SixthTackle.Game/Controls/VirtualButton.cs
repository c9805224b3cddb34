/*
 * Turns one finger's touches on a button into press, hold and release actions through a small
 * state machine. ProcessTouch reacts to samples, while UpdateState must run regularly to advance
 * the timers, raise hold actions and finish releases. On a panel that also has gestures, a press
 * first waits in PrePressed, where movement can cancel it silently, and a release waits in
 * PressPreReleased; otherwise both take effect at once. EnterState raises the down and up actions
 * as states change, and ShowState makes the image follow the state.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls.Touch;

namespace SixthTackle.Game.Controls;

/// <summary>An on-screen button of a panel: follows one finger and raises its actions on press, release and hold.</summary>
public sealed class VirtualButton : Component
{
    /// <summary>
    /// Milliseconds. It sets both how long PrePressed lasts and how early leaving the button's area
    /// cancels the press.
    /// </summary>
    public const long kMinTimeOnButton = 66;
    /// <summary>
    /// Compared with a squared distance, so the limit is 15 scaled units.
    /// </summary>
    public const float kMaxSqrPressMovement = 225f;

    private UiImage? _buttonImage;
    private Vector2 _touchScaledStartPosition;
    private State _currentState;
    private int _touchID;
    private long _touchDownTime;
    private long _touchPrePressEndTime;
    private float _heldTime;
    /// <summary>
    /// Grows while the button is not pressed or only pre-pressed, and is set to zero by each update
    /// in Pressed or PressPreReleased.
    /// </summary>
    private float _elapsedSincePressed;
    private int _releaseCoolDown;

    /// <summary>Where the button is in a press.</summary>
    public enum State
    {
        NotPressed,
        PrePressed,
        Pressed,
        PressPreReleased,
        PressReleased,
    }

    /// <summary>One action of an on-screen button, with the hold window (seconds) in which its trigger raises it.</summary>
    public readonly record struct Action(string ActionIdentifier, Action.Trigger ActionTrigger, float MinimumHoldTime = 0f, float MaximumHoldTime = 0f)
    {
        /// <summary>When the action is raised.</summary>
        public enum Trigger
        {
            ButtonDown,
            ButtonUp,
            ButtonHeld,
            ButtonHeldContinuous,
        }

        /// <summary>Whether this action's window holds for a hold time that went from previous to current seconds.</summary>
        public bool Fires(float previous, float current) => ActionTrigger switch
        {
            Trigger.ButtonDown => true,
            Trigger.ButtonUp => current >= MinimumHoldTime && (MaximumHoldTime <= MinimumHoldTime || current < MaximumHoldTime),
            Trigger.ButtonHeld => previous < MinimumHoldTime && MinimumHoldTime <= current,
            _ => MinimumHoldTime <= current && current <= MaximumHoldTime,
        };
    }

    public Sprite? NormalImage { get; set; }

    public Sprite? PressedImage { get; set; }

    public Colour NormalColor { get; set; } = Colour.White;

    public Colour PressedColor { get; set; } = Colour.White;

    public Action[] ButtonActions { get; set; } = [];

    public State CurrentState => _currentState;

    public float GetTimeSincePressed() => _elapsedSincePressed;

    /// <summary>
    /// The triggeredAction result tells whether an action was raised. The return value is separate:
    /// a down on a gesture panel gives false although the button has started following the finger,
    /// and a lift of the followed finger gives true.
    /// </summary>
    public bool ProcessTouch(TouchUpdate touchUpdate, ActionButtonPanel buttonPanel, IControlAction? actionHandler, bool panelAlsoHasGestures, out bool triggeredAction)
    {
        triggeredAction = false;
        var point = new Vector2(touchUpdate.X, touchUpdate.Y);
        switch (touchUpdate.Phase)
        {
            case TouchManager.kTouchDown:
                if (!IsTouchInButtonArea(point))
                {
                    return false;
                }

                _touchID = touchUpdate.PointerID;
                _touchScaledStartPosition = TransformToScaledPosition(touchUpdate.X, touchUpdate.Y);
                _touchDownTime = touchUpdate.Time;
                triggeredAction = EnterState(panelAlsoHasGestures ? State.PrePressed : State.Pressed, buttonPanel, actionHandler);
                return !panelAlsoHasGestures;
            case TouchManager.kTouchMove:
                return ProcessMove(touchUpdate, point);
            // Only the finger that pressed can release, and only while a press is pending or
            // active, so a lift after a cancelled pre-press is ignored.
            case TouchManager.kTouchUp or TouchManager.kTouchCancel or TouchManager.kTouchInvalid
                when _currentState is State.PrePressed or State.Pressed && touchUpdate.PointerID == _touchID:
                triggeredAction = EnterState(panelAlsoHasGestures ? State.PressPreReleased : State.PressReleased, buttonPanel, actionHandler);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Returns whether an action was raised in this step. Elapsed is in seconds, the unit of the
    /// hold windows.
    /// </summary>
    public bool UpdateState(float elapsed, ActionButtonPanel buttonPanel, IControlAction? actionHandler)
    {
        bool raised = false;
        switch (_currentState)
        {
            case State.NotPressed:
                _heldTime = 0f;
                _elapsedSincePressed += elapsed;
                break;
            case State.PrePressed:
                _heldTime = 0f;
                _elapsedSincePressed += elapsed;
                if (Time.TimeSinceStart * 1000f >= _touchPrePressEndTime)
                {
                    raised = EnterState(State.Pressed, buttonPanel, actionHandler);
                }

                break;
            case State.Pressed:
                _elapsedSincePressed = 0f;
                // Both ends of the step are needed because ButtonHeld fires only when its minimum
                // is crossed. With a minimum of 0.5, going from 0.48 to 0.52 fires and 0.52 to
                // 0.54 does not; a minimum of 0 is never crossed, as holding starts there.
                float previous = _heldTime;
                _heldTime += elapsed;
                bool held = TriggerAction(buttonPanel, Action.Trigger.ButtonHeld, previous, _heldTime, actionHandler);
                // Evaluated before the results are combined, since a direct || would skip the
                // continuous actions whenever a held one fired. These fire on each update inside
                // the window, so they need a maximum hold time above zero.
                bool continuous = TriggerAction(buttonPanel, Action.Trigger.ButtonHeldContinuous, previous, _heldTime, actionHandler);
                raised = held || continuous;
                break;
            case State.PressPreReleased:
                _elapsedSincePressed = 0f;
                // From 2 the countdown passes 1 and 0, so the third update goes on to NotPressed,
                // and EnterState raises the release then.
                if (--_releaseCoolDown < 0)
                {
                    raised = EnterState(State.NotPressed, buttonPanel, actionHandler);
                }

                break;
            case State.PressReleased:
                raised = EnterState(State.NotPressed, buttonPanel, actionHandler);
                break;
        }

        ShowState();
        return raised;
    }

    public void ResetState(ActionButtonPanel buttonPanel, IControlAction? actionHandler)
    {
        // Only these two states have raised a down without its release. PrePressed has raised
        // nothing yet and PressReleased has already raised its up action, so neither needs one
        // here.
        if (actionHandler is not null && _currentState is State.Pressed or State.PressPreReleased)
        {
            TriggerAction(buttonPanel, Action.Trigger.ButtonUp, _heldTime, _heldTime, actionHandler);
        }

        _currentState = State.NotPressed;
        ShowState();
    }

    /// <summary>
    /// Prefers the rect found through the image and falls back to the button's own. With no rect,
    /// or an object inactive in the hierarchy, no point counts as inside.
    /// </summary>
    public bool IsTouchInButtonArea(Vector2 screenPoint) =>
        (Image()?.GetComponent<UiRect>() ?? GetComponent<UiRect>()) is { } rect && Object.ActiveInHierarchy && rect.ContainsScreenPoint(screenPoint);

    public static Vector2 TransformToScaledPosition(float xpos, float ypos) => ControlsScreen.Scaled(xpos, ypos);

    public bool HasAction(string actionName) => ButtonActions.Any(a => string.Equals(a.ActionIdentifier, actionName, StringComparison.Ordinal));

    protected override void OnStart()
    {
        _elapsedSincePressed = 0f;
        _currentState = State.NotPressed;
    }

    /// <summary>
    /// Returns true only for the followed finger in Pressed, wherever it has slid to: a full press
    /// lasts until the lift. In PrePressed the move may cancel the press, and the result is false
    /// either way.
    /// </summary>
    private bool ProcessMove(TouchUpdate touchUpdate, Vector2 point)
    {
        if (touchUpdate.PointerID != _touchID)
        {
            return false;
        }

        if (_currentState == State.Pressed)
        {
            return true;
        }

        if (_currentState == State.PrePressed)
        {
            bool movedAway = Vector2.DistanceSquared(_touchScaledStartPosition, TransformToScaledPosition(touchUpdate.X, touchUpdate.Y)) > kMaxSqrPressMovement;
            // Leaving the area cancels only in the first 65 ms by the samples' own times. After
            // that, only moving more than 15 units from the start does.
            bool leftEarly = touchUpdate.Time - _touchDownTime <= kMinTimeOnButton - 1 && !IsTouchInButtonArea(point);
            if (movedAway || leftEarly)
            {
                // Set directly rather than through EnterState, which would raise ButtonDown on
                // leaving PrePressed.
                _currentState = State.NotPressed;
            }
        }

        return false;
    }

    /// <summary>
    /// Raises what leaving the old state owes, then what entering the new one owes. Entering the
    /// current state again does nothing, so timers are not restarted and no action repeats.
    /// </summary>
    private bool EnterState(State newState, ActionButtonPanel panel, IControlAction? receiver)
    {
        if (newState == _currentState)
        {
            return false;
        }

        bool raised = false;
        if (_currentState == State.PressPreReleased)
        {
            raised = TriggerAction(panel, Action.Trigger.ButtonUp, _heldTime, _heldTime, receiver);
        }
        else if (_currentState == State.PrePressed)
        {
            // The delayed down action is raised here, so a tap lifted before the wait is over
            // still gets its down before its up.
            raised = TriggerAction(panel, Action.Trigger.ButtonDown, 0f, 0f, receiver);
        }

        switch (newState)
        {
            case State.NotPressed:
                _heldTime = 0f;
                break;
            case State.PrePressed:
                _heldTime = 0f;
                // Uses the game clock, as UpdateState does when it checks this: a press at 2.0
                // seconds becomes full at the first update from 2066 ms on.
                _touchPrePressEndTime = (long)(Time.TimeSinceStart * 1000f) + kMinTimeOnButton;
                break;
            case State.Pressed:
                _heldTime = 0f;
                // Coming from PrePressed, the down action has just been raised above and must not
                // be raised twice.
                if (_currentState != State.PrePressed)
                {
                    raised = TriggerAction(panel, Action.Trigger.ButtonDown, 0f, 0f, receiver);
                }

                break;
            case State.PressPreReleased:
                _releaseCoolDown = 2;
                break;
            case State.PressReleased:
                if (_currentState != State.PressPreReleased)
                {
                    raised = TriggerAction(panel, Action.Trigger.ButtonUp, _heldTime, _heldTime, receiver);
                }

                break;
        }

        // Changed after the actions are raised, so a receiver that reads CurrentState sees the
        // state being left.
        _currentState = newState;
        return raised;
    }

    /// <summary>
    /// Down and hold triggers raise every matching action, while a release raises at most one. The
    /// result is true when an action matched, even if there is no receiver to get it.
    /// </summary>
    private bool TriggerAction(ActionButtonPanel panel, Action.Trigger trigger, float previousHeldTime, float currentHeldTime, IControlAction? receiver)
    {
        if (trigger == Action.Trigger.ButtonUp)
        {
            return RaiseBestRelease(panel, currentHeldTime, receiver);
        }

        bool raised = false;
        foreach (var action in ButtonActions)
        {
            if (action.ActionTrigger == trigger && action.Fires(previousHeldTime, currentHeldTime))
            {
                receiver?.RaiseAction(panel, action.ActionIdentifier);
                raised = true;
            }
        }

        return raised;
    }

    /// <summary>Of the release actions whose window holds, the one with the longest qualifying minimum.</summary>
    private bool RaiseBestRelease(ActionButtonPanel panel, float heldTime, IControlAction? receiver)
    {
        Action? best = null;
        foreach (var action in ButtonActions)
        {
            // The smallest excess over the minimum wins. After 0.7 seconds, minimums of 0 and 0.5
            // leave 0.7 and 0.2, so the second is chosen; on a tie the earlier action stays.
            if (action.ActionTrigger == Action.Trigger.ButtonUp && action.Fires(heldTime, heldTime)
                && (best is null || heldTime - action.MinimumHoldTime < heldTime - best.Value.MinimumHoldTime))
            {
                best = action;
            }
        }

        if (best is { } chosen)
        {
            receiver?.RaiseAction(panel, chosen.ActionIdentifier);
        }

        return best is not null;
    }

    private void ShowState()
    {
        if (Image() is not { } image)
        {
            return;
        }

        bool pressed = _currentState is State.Pressed or State.PressPreReleased;
        // A missing sprite keeps the one already shown. PrePressed still looks normal, so a
        // cancelled press never shows as pressed.
        image.Sprite = (pressed ? PressedImage : NormalImage) ?? image.Sprite;
        image.Colour = pressed ? PressedColor : NormalColor;
    }

    /// <summary>
    /// A found image is cached; while there is none, each call looks again.
    /// </summary>
    private UiImage? Image() => _buttonImage ??= GetComponent<UiImage>();
}
