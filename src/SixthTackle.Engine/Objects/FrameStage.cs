namespace SixthTackle.Engine.Objects;

/// <summary>
/// The stages of one frame, in the order they run. This is the one place that order is declared:
/// players decide (trees) before they move, and they move before the animator and the ball's physics
/// see where they are.
/// </summary>
public enum FrameStage
{
    /// <summary>Input and interface events, so that nothing between two frames is lost.</summary>
    Input,

    /// <summary>Pending first-frame steps, before the component's first update.</summary>
    Start,

    Update,

    /// <summary>Rules, team, player logic, control, director and presentation trees.</summary>
    Trees,

    Movement,

    Motion,

    Routines,

    Animators,

    /// <summary>Components' physics-step callbacks, then the one physics step.</summary>
    Physics,

    LateUpdate,

    TouchControls,

    /// <summary>Deferred destroys and after-render callbacks.</summary>
    EndOfFrame,
}
