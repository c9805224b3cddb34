namespace SixthTackle.Engine.Routines;

/// <summary>A wait of the caller's own: the routine resumes in the first frame that <see cref="KeepWaiting"/> answers false.</summary>
public abstract class CustomWait : Wait
{
    protected CustomWait()
    {
    }

    /// <summary>Asked once a frame while the routine waits.</summary>
    public abstract bool KeepWaiting { get; }

    internal override void Begin(RoutineScheduler scheduler)
    {
    }

    internal override bool IsOver(RoutineScheduler scheduler) => !KeepWaiting;
}
