namespace SixthTackle.Engine.Animation;

/// <summary>What a layer is playing: the state's names as hashes, its time and its clip.</summary>
public readonly struct LayerState
{
    internal LayerState(string name, int nameHash, int fullPathHash, int tagHash, float normalizedTime, float length, float speed, bool loop)
    {
        Name = name;
        NameHash = nameHash;
        FullPathHash = fullPathHash;
        TagHash = tagHash;
        NormalizedTime = normalizedTime;
        Length = length;
        Speed = speed;
        IsLooping = loop;
    }

    /// <summary>The state's short name; empty before the layer has entered a state.</summary>
    public string Name { get; }

    public int NameHash { get; }

    /// <summary>Hash of the machine path and the name, such as "Base/Pass/Release".</summary>
    public int FullPathHash { get; }

    public int TagHash { get; }

    /// <summary>Plays of the clip so far: the integer part counts loops, and a one-shot clip goes past 1 once done.</summary>
    public float NormalizedTime { get; }

    /// <summary>Seconds of the clip at normal speed; 0 for a state without a clip.</summary>
    public float Length { get; }

    /// <summary>The state's speed times its speed parameter and the animator's speed.</summary>
    public float Speed { get; }

    public bool IsLooping { get; }

    public bool Is(string name)
    {
        int hash = AnimatorHash.Of(name);
        return hash == NameHash || hash == FullPathHash;
    }

    public bool HasTag(string tag) => AnimatorHash.Of(tag) == TagHash;
}
