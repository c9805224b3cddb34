using System.Collections;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Routines;

/// <summary>A running routine: a sequence of steps that resumes frame by frame until it ends or is stopped.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private Wait? _wait;
    private Routine? _awaited;

    internal Routine(IEnumerator steps, object? owner)
    {
        _stack.Push(steps);
        Owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>The component or task the routine belongs to, if any.</summary>
    public object? Owner { get; }

    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        _stack.Clear();
        (Owner as Component)?.ForgetRoutine(this);
    }

    /// <summary>Runs until the next wait; returns whether the routine goes on.</summary>
    internal bool Advance(RoutineScheduler scheduler)
    {
        if (!IsRunning)
        {
            return false;
        }

        if (_awaited is not null)
        {
            if (_awaited.IsRunning)
            {
                return true;
            }

            _awaited = null;
        }

        if (_wait is not null)
        {
            if (!_wait.IsOver(scheduler))
            {
                return true;
            }

            _wait = null;
        }

        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Stop();
                scheduler.World.ReportFault(e, Owner);
                return false;
            }

            if (!IsRunning)
            {
                return false;
            }

            if (!moved)
            {
                _stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    return true;
                case Wait wait:
                    _wait = wait;
                    wait.Begin(scheduler);
                    if (!wait.IsOver(scheduler))
                    {
                        return true;
                    }

                    _wait = null;
                    break;
                case IEnumerator nested:
                    _stack.Push(nested);
                    break;
                case Routine other:
                    if (other.IsRunning)
                    {
                        _awaited = other;
                        return true;
                    }

                    break;
                default:
                    // Any other value is a result handed to whoever waits on this routine; it costs a frame.
                    Result = top.Current;
                    return true;
            }
        }

        Stop();
        return false;
    }

    /// <summary>The last value the routine yielded that was not a wait.</summary>
    public object? Result { get; private set; }
}
