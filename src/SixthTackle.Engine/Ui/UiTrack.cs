namespace SixthTackle.Engine.Ui;

/// <summary>One thing an animation state changes over its time: a move, a fade or a switch.</summary>
public abstract record UiTrack
{
    /// <summary>Sets the target as it is at this many seconds into the state.</summary>
    public abstract void Apply(float seconds);
}
