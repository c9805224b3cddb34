using System.Collections;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Routines;

/// <summary>Runs the world's routines once a frame, in the order they were started.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> _running = [];
    private readonly List<Routine> _started = [];
    private bool _stepping;

    internal RoutineScheduler(World world) => World = world;

    public World World { get; }

    public int Count => _running.Count + _started.Count;

    /// <summary>Starts a routine and runs it to its first wait at once.</summary>
    public Routine Start(IEnumerator steps, object? owner = null)
    {
        var routine = new Routine(steps, owner);
        if (routine.Advance(this))
        {
            (_stepping ? _started : _running).Add(routine);
        }

        return routine;
    }

    /// <summary>Stops every routine that belongs to the owner.</summary>
    public void StopOwnedBy(object owner)
    {
        foreach (var routine in _running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }

        foreach (var routine in _started)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal void Step()
    {
        _stepping = true;
        int write = 0;
        for (int read = 0; read < _running.Count; read++)
        {
            var routine = _running[read];
            if (routine.Advance(this))
            {
                _running[write++] = routine;
            }
        }

        _running.RemoveRange(write, _running.Count - write);
        _stepping = false;

        // Routines started during this step have already run their first step; they go on next frame.
        _running.AddRange(_started);
        _started.Clear();
    }
}
