namespace SixthTackle.Engine.Animation;

/// <summary>Which time drives an animator.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled frame time, in the animators' stage.</summary>
    Normal,

    /// <summary>Unscaled frame time, so a paused game still animates.</summary>
    UnscaledTime,

    /// <summary>The physics step's time, just before the step.</summary>
    Physics,
}
