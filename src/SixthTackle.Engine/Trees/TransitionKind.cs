namespace SixthTackle.Engine.Trees;

/// <summary>What happened to a task or to its tree, as the transition log records it.</summary>
public enum TransitionKind
{
    Started,
    Ended,
    Interrupted,
    Aborted,
    TreeEnabled,
    TreeDisabled,
    TreeRestarted,
    TreePaused,
    TreeResumed,
    TreeCompleted,
}
