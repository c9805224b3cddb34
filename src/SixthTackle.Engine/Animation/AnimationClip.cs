using System.Numerics;

namespace SixthTackle.Engine.Animation;

/// <summary>
/// A clip as the state machine sees it: its length, whether it loops, its events and the root displacement it
/// carries. The bones it moves belong to the character art, which reads the clip by name.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    private ClipEvent[]? _sorted;

    public string Name { get; } = name;

    /// <summary>Seconds at normal speed; always positive.</summary>
    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length), $"Clip {name} needs a positive length.");

    public bool Loop { get; } = loop;

    /// <summary>Events in any order; they fire in time order.</summary>
    public List<ClipEvent> Events { get; } = [];

    /// <summary>Metres the root moves over one play of the clip, in the character's own frame (x right, z forward).</summary>
    public Vector3 RootDisplacement { get; init; }

    /// <summary>Degrees the root turns over one play of the clip, positive to the right.</summary>
    public float RootTurn { get; init; }

    /// <summary>Sorted on first use; a clip's events are fixed once an animator plays it.</summary>
    internal ClipEvent[] SortedEvents => _sorted ??= [.. Events.OrderBy(e => e.Time)];
}
