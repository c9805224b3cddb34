using System.Numerics;

namespace SixthTackle.Engine.Animation;

/// <summary>
/// Everything a pose is worked out from: what each layer plays and the parameter values (such as the running
/// speed that blends strides). During playback both are the recorded ones.
/// </summary>
public readonly ref struct PoseInput
{
    private readonly ReadOnlySpan<float> _values;
    private readonly Dictionary<int, int> _index;

    internal PoseInput(ReadOnlySpan<PoseLayerSample> layers, ReadOnlySpan<float> values, Dictionary<int, int> index, Vector3 lookAtPosition = default, float lookAtWeight = 0f)
    {
        Layers = layers;
        _values = values;
        _index = index;
        LookAtPosition = lookAtPosition;
        LookAtWeight = lookAtWeight;
    }

    public ReadOnlySpan<PoseLayerSample> Layers { get; }

    /// <summary>The point the head turns toward, relative to the character's root, as the look-at pass set it.</summary>
    public Vector3 LookAtPosition { get; }

    /// <summary>0, the head as the clip holds it, to 1, turned to <see cref="LookAtPosition"/>.</summary>
    public float LookAtWeight { get; }

    /// <summary>A float or int parameter's value by name hash; 0 for one the controller lacks.</summary>
    public float GetFloat(int hash) => _index.TryGetValue(hash, out int i) ? _values[i] : 0f;

    public float GetFloat(string name) => GetFloat(AnimatorHash.Of(name));

    public bool GetBool(string name) => GetFloat(name) != 0f;
}
