/*
 * Recognises one touch gesture and raises its named action on the handler passed in. ProcessSwipe
 * first updates the hold flag through CheckTouchHolds, then tests for a swipe; both paths end in
 * CheckTrigger, which checks the event against the configured Type. The hold flag is the only
 * state kept between calls, and ResetState ends a hold when no further touch is processed.
 * ProcessSwipe returns true for swipe types alone.
 */
using SixthTackle.Game.Controls.Touch;

namespace SixthTackle.Game.Controls;

/// <summary>A swipe or a stationary hold anywhere on the screen that raises one action of its panel.</summary>
public sealed class VirtualGesture
{
    /// <summary>
    /// Tracked whatever Type is, since a release can only be told from a touch that was held
    /// before.
    /// </summary>
    private bool _stationaryHoldDetected;

    /// <summary>The kind of gesture.</summary>
    public enum GestureType
    {
        Swipe,
        StationaryHoldPressed,
        StationaryHoldReleased,
        WorldspaceSwipe,
    }

    public string ActionIdentifier { get; init; } = "";

    public GestureType Type { get; init; }

    /// <summary>Swipe-space units; a maximum not above the minimum has no upper bound.</summary>
    public float MinimumLength { get; init; } = 5f;

    public float MaximumLength { get; init; } = 5f;

    /// <summary>Degrees, 0 straight up the screen; the window is open at both ends.</summary>
    public float MinimumAngle { get; init; }

    public float MaximumAngle { get; init; }

    /// <summary>Swipe-space units per millisecond; a maximum not above the minimum has no upper bound.</summary>
    public float MinimumSpeed { get; init; }

    public float MaximumSpeed { get; init; }

    public bool WaitForTouchEnd { get; init; }

    public bool IsHoldInProgress => _stationaryHoldDetected;

    public bool IsGestureASwipe() => Type is GestureType.Swipe or GestureType.WorldspaceSwipe;

    public bool ProcessSwipe(TouchSwipe swipe, ActionButtonPanel buttonPanel, IControlAction? actionHandler)
    {
        if (!swipe.IsInUse() || swipe.HasBeenConsumed())
        {
            return false;
        }

        // Runs before the swipe test and its result is dropped, so a hold that fires neither
        // consumes the touch nor makes this method return true.
        CheckTouchHolds(swipe, buttonPanel, actionHandler);
        if ((WaitForTouchEnd && !swipe.HasEnded()) || !CheckTrigger(buttonPanel, swipe, GestureType.Swipe, actionHandler))
        {
            return false;
        }

        swipe.ConsumeSwipe(false);
        return true;
    }

    public void ResetState(ActionButtonPanel buttonPanel, IControlAction? actionHandler)
    {
        if (actionHandler is not null && _stationaryHoldDetected)
        {
            // No touch is needed here: only a StationaryHoldReleased gesture passes the type
            // check, and it returns before the swipe is read.
            CheckTrigger(buttonPanel, null, GestureType.StationaryHoldReleased, actionHandler);
        }

        _stationaryHoldDetected = false;
    }

    public static float NormaliseDegreeAngle(float angle)
    {
        // A window written as 315 to 45 becomes -45 to 45, around straight up; 180 stays 180.
        float a = angle % 360f;
        return a > 180f ? a - 360f : a;
    }

    private bool CheckTouchHolds(TouchSwipe swipe, ActionButtonPanel panel, IControlAction? receiver)
    {
        if (swipe.IsHeldTouch())
        {
            if (_stationaryHoldDetected)
            {
                return false;
            }

            // Set before the trigger so that later calls during the same hold stop at the check
            // above and the press is raised once.
            _stationaryHoldDetected = true;
            return CheckTrigger(panel, swipe, GestureType.StationaryHoldPressed, receiver);
        }

        if (!_stationaryHoldDetected)
        {
            return false;
        }

        _stationaryHoldDetected = false;
        return CheckTrigger(panel, swipe, GestureType.StationaryHoldReleased, receiver);
    }

    private bool CheckTrigger(ActionButtonPanel panel, TouchSwipe? swipe, GestureType gestureType, IControlAction? receiver)
    {
        if (!TypeMatchesGestureType(gestureType))
        {
            return false;
        }

        if (Type is GestureType.StationaryHoldPressed or GestureType.StationaryHoldReleased)
        {
            receiver?.RaiseAction(panel, ActionIdentifier);
            return true;
        }

        if (swipe is null || !Within(swipe.GetCurrentScaledLength(), MinimumLength, MaximumLength))
        {
            return false;
        }

        float angle = swipe.GetAngle();
        if (!(NormaliseDegreeAngle(MinimumAngle) < angle && angle < NormaliseDegreeAngle(MaximumAngle)))
        {
            return false;
        }

        float speed = swipe.GetScaledSpeed();
        if (!Within(speed, MinimumSpeed, MaximumSpeed))
        {
            return false;
        }

        // A null receiver raises nothing, yet the match still counts and ProcessSwipe consumes the
        // touch.
        receiver?.RaiseAction(panel, ActionIdentifier);
        if (Type == GestureType.WorldspaceSwipe)
        {
            receiver?.RaiseSwipeEvent(swipe.GetScreenStartPosition(), swipe.GetScreenEndPosition(), swipe.GetScreenDirectionVector(), speed);
        }

        return true;
    }

    private bool TypeMatchesGestureType(GestureType gestureType) =>
        gestureType == GestureType.Swipe ? IsGestureASwipe() : Type == gestureType;

    /// <summary>
    /// The minimum is inside the range and the maximum outside: 5 to 10 accepts 5 and refuses 10.
    /// The default lengths, 5 and 5, accept anything from 5 up.
    /// </summary>
    private static bool Within(float value, float minimum, float maximum) =>
        value >= minimum && (maximum <= minimum || value < maximum);
}
