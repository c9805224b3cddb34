namespace SixthTackle.Engine.Audio;

/// <summary>A named set of group volumes (0 to 1) that the mixer can blend to.</summary>
public sealed class AudioSnapshot(string name, IReadOnlyDictionary<string, float> groupVolumes)
{
    public string Name { get; } = name;

    /// <summary>Groups not named keep the volume they have.</summary>
    public IReadOnlyDictionary<string, float> GroupVolumes { get; } = groupVolumes;
}
