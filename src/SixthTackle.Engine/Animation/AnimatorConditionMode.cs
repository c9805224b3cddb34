namespace SixthTackle.Engine.Animation;

/// <summary>How a transition condition tests its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>A bool or trigger is on.</summary>
    If,

    /// <summary>A bool or trigger is off.</summary>
    IfNot,

    Greater,
    Less,
    Equals,
    NotEqual,

    /// <summary>
    /// Equal now, and written with another value since the last animator step: an action ended and begun
    /// again between two steps replays instead of being missed.
    /// </summary>
    NewlyEquals,
}
