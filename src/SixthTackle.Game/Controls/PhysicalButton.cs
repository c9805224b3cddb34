/*
 * Polls one input on each CheckButton call and raises a single action when its configured trigger
 * is met. CheckButton has Read refresh the held state and time, then offers CheckTrigger the
 * triggers that fit the change; only the one equal to ActionTrigger can raise. Held time and flags
 * carry over between calls, so calling twice for one frame would count its elapsed time twice.
 * ResetState ends a hold early and clears them.
 */
using SixthTackle.Engine.Input;

namespace SixthTackle.Game.Controls;

/// <summary>A key, pad button or one direction of an axis that raises one action of its panel.</summary>
public sealed class PhysicalButton
{
    private float _heldTime;
    private bool _pressed;
    private bool _actionTriggered;
    private bool _ignore;
    private float _lastValue;

    /// <summary>When the action is raised.</summary>
    public enum Trigger
    {
        ButtonDown,
        ButtonUp,
        ButtonHeld,
        ButtonDownInstant,
        ButtonHeldContinuous,
    }

    /// <summary>How the input is read.</summary>
    public enum InputType
    {
        Button,
        NegativeAxis,
        PositiveAxis,
    }

    public string ActionIdentifier { get; init; } = "";

    /// <summary>A button or axis of the game's input map; empty reads nothing.</summary>
    public string InputName { get; init; } = "";

    public float MinimumHoldTime { get; init; }

    /// <summary>
    /// Exclusive upper limit for ButtonUp and ButtonHeldContinuous. At or below MinimumHoldTime it
    /// sets no limit: 0.2 with a maximum of 0 means any hold from 0.2 on.
    /// </summary>
    public float MaximumHoldTime { get; init; }

    public Trigger ActionTrigger { get; init; }

    public InputType ActionInputType { get; init; }

    public bool IgnoreCarryOver { get; init; }

    /// <summary>Its key or pad button went down, or its axis was pushed its way, at the last check.</summary>
    public bool WentDown { get; private set; }

    public void CheckButton(float elapsed, ActionButtonPanel buttonPanel, IControlAction? actionHandler, bool initialUpdate)
    {
        if (string.IsNullOrEmpty(InputName))
        {
            return;
        }

        // An input already held at the initial update stays ignored until it is let go. The check
        // that sees the release is swallowed too, because this value is taken before Read lets
        // Hold clear _ignore.
        bool ignoring = _ignore || (initialUpdate && IgnoreCarryOver);
        _ignore = ignoring;
        bool wasPressed = _pressed;
        // Taken before Read changes _heldTime, so that ButtonHeld can compare the times on both
        // sides of this check.
        float previous = _heldTime;
        bool pressedNow = Read(elapsed, out bool downThisFrame);
        if (ignoring)
        {
            return;
        }

        _ignore = false;
        bool r = _actionTriggered;
        if (!r)
        {
            if (wasPressed)
            {
                if (!pressedNow)
                {
                    // Hold adds no time on a release, so the time tested is the one from the last
                    // check that saw the input held.
                    r = _actionTriggered = CheckTrigger(Trigger.ButtonUp, previous, _heldTime, buttonPanel, actionHandler);
                }
            }
            else
            {
                if (!pressedNow)
                {
                    return;
                }

                if (downThisFrame)
                {
                    r = _actionTriggered = CheckTrigger(Trigger.ButtonDownInstant, 0f, _heldTime, buttonPanel, actionHandler);
                }

                if (!r)
                {
                    r = _actionTriggered = CheckTrigger(Trigger.ButtonDown, 0f, _heldTime, buttonPanel, actionHandler);
                }
            }
        }

        if (!_pressed)
        {
            return;
        }

        // The triggered flag does not gate these two, so ButtonHeldContinuous can raise on every
        // check of one hold.
        bool h = CheckTrigger(Trigger.ButtonHeld, previous, _heldTime, buttonPanel, actionHandler);
        bool c = CheckTrigger(Trigger.ButtonHeldContinuous, previous, _heldTime, buttonPanel, actionHandler);
        _actionTriggered = r || h || c;
    }

    public void ResetState(ActionButtonPanel buttonPanel, IControlAction? actionHandler)
    {
        // Cutting a hold short counts as a release: a ButtonUp binding still raises if the time
        // held so far is within its limits.
        if (actionHandler is not null && _pressed)
        {
            CheckTrigger(Trigger.ButtonUp, _heldTime, _heldTime, buttonPanel, actionHandler);
        }

        _heldTime = 0f;
        _pressed = false;
        _actionTriggered = false;
        _ignore = false;
    }

    private bool Read(float elapsed, out bool downThisFrame)
    {
        var input = InputSystem.Current;
        downThisFrame = false;
        if (ActionInputType == InputType.Button)
        {
            if (input.GetButtonDown(InputName))
            {
                _actionTriggered = false;
                _heldTime = 0f;
                downThisFrame = true;
            }

            WentDown = downThisFrame;
            return Hold(input.GetButton(InputName), elapsed);
        }

        float v = input.GetAxis(InputName);
        bool positive = ActionInputType == InputType.PositiveAxis;
        bool beyond = positive ? v > 0f : v < 0f;
        // A push starts only on the step past zero: for PositiveAxis, 0 then 0.4 starts one, and
        // 0.4 then 0.6 continues it.
        bool starts = positive ? _lastValue <= 0f : _lastValue >= 0f;
        _lastValue = v;
        WentDown = beyond && starts;
        if (beyond)
        {
            _heldTime += elapsed;
            if (starts)
            {
                _actionTriggered = false;
                _heldTime = 0f;
            }
        }

        // The axis branch has already counted its time above, so Hold must not add it again.
        return Hold(beyond, 0f, countTime: false);
    }

    private bool Hold(bool held, float elapsed, bool countTime = true)
    {
        _pressed = held;
        if (held)
        {
            if (countTime)
            {
                _heldTime += elapsed;
            }
        }
        else
        {
            _ignore = false;
        }

        return held;
    }

    private bool CheckTrigger(Trigger triggerType, float previousHeldTime, float currentHeldTime, ActionButtonPanel panel, IControlAction? receiver)
    {
        if (triggerType != ActionTrigger)
        {
            return false;
        }

        // ButtonHeld raises only on the check that crosses the minimum: with 0.5, going from 0.48
        // to 0.51 raises, and 0.51 to 0.54 does not. The last case serves ButtonUp and
        // ButtonHeldContinuous.
        bool raise = triggerType switch
        {
            Trigger.ButtonDown or Trigger.ButtonDownInstant => true,
            Trigger.ButtonHeld => previousHeldTime < MinimumHoldTime && MinimumHoldTime <= currentHeldTime,
            _ => currentHeldTime >= MinimumHoldTime && (MaximumHoldTime <= MinimumHoldTime || currentHeldTime < MaximumHoldTime),
        };
        if (raise)
        {
            // A missing receiver still gives true, so the press counts as triggered although
            // nothing was told.
            receiver?.RaiseAction(panel, ActionIdentifier);
        }

        return raise;
    }
}
