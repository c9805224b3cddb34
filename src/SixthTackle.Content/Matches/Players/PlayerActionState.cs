using System.Numerics;
using SixthTackle.Engine.Animation;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// One state of a player action: the clip it plays (named for its pose), the clip's length in seconds, the
/// moments it calls "OnAnimationTrigger", the root displacement it carries and how the action moves on from it.
/// </summary>
public sealed record PlayerActionState(string Name, string Clip, float Length)
{
    public bool Loop { get; init; }

    /// <summary>Seconds from the state's start at which the clip calls "OnAnimationTrigger", in order.</summary>
    public float[] Triggers { get; init; } = [];

    /// <summary>Other calls the clip makes to the player's components, such as the end of a tackle.</summary>
    public ClipEvent[] Calls { get; init; } = [];

    /// <summary>Metres the root moves over one play, in the player's own frame (x right, z forward).</summary>
    public Vector3 RootDisplacement { get; init; }

    /// <summary>Degrees the root turns about the vertical over one play.</summary>
    public float RootTurn { get; init; }

    /// <summary>A variant state: entered instead of the first state when all these hold.</summary>
    public AnimatorCondition[] EnterWhen { get; init; } = [];

    /// <summary>The state that follows when a one-shot clip ends; none leaves the action.</summary>
    public string? Next { get; init; }

    /// <summary>Leaves the action at once when all these hold, whatever the clip's time.</summary>
    public AnimatorCondition[] EndWhen { get; init; } = [];
}
