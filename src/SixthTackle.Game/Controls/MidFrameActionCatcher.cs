/*
 * Buffers action names in the order they are raised until the holder reads them with GetEvents and
 * then empties them with ClearEvents; swipes are dropped.
 */
using System.Numerics;

namespace SixthTackle.Game.Controls;

/// <summary>Keeps the actions raised between pipeline runs (a panel reset from a task) for the next run.</summary>
public sealed class MidFrameActionCatcher : IControlAction
{
    private readonly List<string> _eventsMidFrame;
    private readonly GameControls _gameControls;

    public MidFrameActionCatcher(GameControls gameControls, int initialCapacity)
    {
        _gameControls = gameControls;
        _eventsMidFrame = new List<string>(initialCapacity);
    }

    /// <summary>
    /// Hands out the live list and not a copy, so a later ClearEvents empties it for the caller
    /// too.
    /// </summary>
    public List<string> GetEvents() => _eventsMidFrame;

    public void ClearEvents() => _eventsMidFrame.Clear();

    public void RaiseAction(ActionButtonPanel panelRasingAction, string actionName)
    {
        _eventsMidFrame.Add(actionName);
        _gameControls.AddDebugOutput(actionName);
    }

    public void RaiseSwipeEvent(Vector2 screenPosStart, Vector2 screenEndPos, Vector2 screenDirection, float speed)
    {
    }
}
