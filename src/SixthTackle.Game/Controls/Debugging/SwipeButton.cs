/*
 * Passes drag movement to the ISwipeableButton found beside ParentScript. OnDrag calls it straight
 * from a drag step, and with SingleSwipe on, _swiped then blocks further direct calls until
 * OnEndDrag. With Inertia on, drag steps also add to a running total, which OnUpdate wears down
 * while calling the screen once per update.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls.Debugging;

/// <summary>Turns horizontal drags on a control into swipe calls on the screen that owns it.</summary>
public sealed class SwipeButton : Component, IDragHandler, IUpdatable
{
    private float _inertia;
    private EngineObject? _button;
    private bool _swiped;

    public Component? ParentScript { get; set; }

    public bool SingleSwipe { get; set; } = true;

    /// <summary>Pixels a second by which the inertia runs down.</summary>
    public float DecelerationRate { get; set; } = 700f;

    public bool Inertia { get; set; }

    /// <summary>Pixels of horizontal movement in one drag step that make a swipe.</summary>
    public float SwipeThreshhold { get; set; } = 2f;

    public void OnBeginDrag(DragEvent drag)
    {
        // A new drag stops what is left of the previous one's run.
        _inertia = 0f;
        _button = Object;
    }

    public void OnDrag(DragEvent drag)
    {
        float dx = drag.Delta.X;
        if (Inertia)
        {
            // Added before the SingleSwipe return, so the whole drag counts towards the run.
            _inertia += dx;
        }

        if (SingleSwipe && _swiped)
        {
            return;
        }

        if (dx > SwipeThreshhold)
        {
            Target()?.SwipeObjectLeft(_button);
        }
        else if (dx < -SwipeThreshhold)
        {
            Target()?.SwipeObjectRight(_button);
        }

        _swiped = true;
    }

    public void OnEndDrag(DragEvent drag) => _swiped = false;

    void IUpdatable.OnUpdate()
    {
        if (!Inertia || _inertia == 0f)
        {
            return;
        }

        float step = Time.DeltaTime * DecelerationRate;
        float before = _inertia;
        _inertia = before > 0f ? before - step : before + step;
        // A changed sign means the step reached or passed zero, which ends the run without a call.
        // At 700 a second and 0.02 s updates the step is 14, so 30 goes to 16, then 2, then -12:
        // two calls, then stop.
        if (MathF.Sign(_inertia) != MathF.Sign(before))
        {
            _inertia = 0f;
            return;
        }

        if (_inertia < 0f)
        {
            Target()?.SwipeObjectLeft(_button);
        }
        else
        {
            Target()?.SwipeObjectRight(_button);
        }
    }

    /// <summary>
    /// Gives null when there is no parent script or no such component, and the callers then drop
    /// the swipe.
    /// </summary>
    private ISwipeableButton? Target() => ParentScript?.GetComponent<ISwipeableButton>();
}
