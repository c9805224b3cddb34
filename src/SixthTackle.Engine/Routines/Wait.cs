namespace SixthTackle.Engine.Routines;

/// <summary>
/// What a routine may yield. Yielding null waits one frame; yielding another routine's steps runs them
/// inline with no extra frame; yielding a <see cref="Routine"/> waits for it to end.
/// </summary>
public abstract class Wait
{
    /// <summary>Waits one frame (the same as yielding null).</summary>
    public static readonly Wait? Frame = null;

    private protected Wait()
    {
    }

    /// <summary>Waits for scaled seconds, so a paused match holds the routine.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, scaled: true);

    /// <summary>Waits for unscaled seconds, running on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, scaled: false);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, until: true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, until: false);

    public static Wait Frames(int count) => new FramesWait(count);

    /// <summary>Called once when the routine yields this; then <see cref="IsOver"/> each frame.</summary>
    internal abstract void Begin(RoutineScheduler scheduler);

    internal abstract bool IsOver(RoutineScheduler scheduler);

    private sealed class SecondsWait(float seconds, bool scaled) : Wait
    {
        private double _end;

        internal override void Begin(RoutineScheduler scheduler) => _end = Now(scheduler) + seconds;

        internal override bool IsOver(RoutineScheduler scheduler) => Now(scheduler) >= _end - 1e-6;

        private double Now(RoutineScheduler scheduler) =>
            scaled ? scheduler.World.Clock.TimeSinceStart : scheduler.World.Clock.UnscaledTimeSinceStart;
    }

    private sealed class ConditionWait(Func<bool> condition, bool until) : Wait
    {
        internal override void Begin(RoutineScheduler scheduler)
        {
        }

        internal override bool IsOver(RoutineScheduler scheduler) => condition() == until;
    }

    private sealed class FramesWait(int count) : Wait
    {
        private int _end;

        internal override void Begin(RoutineScheduler scheduler) => _end = scheduler.World.Clock.FrameCount + count;

        internal override bool IsOver(RoutineScheduler scheduler) => scheduler.World.Clock.FrameCount >= _end;
    }
}
