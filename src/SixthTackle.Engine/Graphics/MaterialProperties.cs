/*
 * Holds shader values in three dictionaries, one per kind, keyed by case-sensitive name. The
 * setters go through Set, which stores the value and raises Version, while Clear and CopyFrom
 * raise it once for the whole operation. A reader can compare Version with the number it last saw
 * to learn that values may have changed.
 */
using System.Numerics;

namespace SixthTackle.Engine.Graphics;

/// <summary>Named shader values: floats, four-vectors (colours too) and textures.</summary>
public class MaterialProperties
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture?> _textures = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, float> Floats => _floats;

    public IReadOnlyDictionary<string, Vector4> Vectors => _vectors;

    public IReadOnlyDictionary<string, Texture?> Textures => _textures;

    public bool IsEmpty => _floats.Count == 0 && _vectors.Count == 0 && _textures.Count == 0;

    /// <summary>Goes up on every change.</summary>
    public int Version { get; private set; }

    public void SetFloat(string name, float value) => Set(_floats, name, value);

    public void SetVector(string name, Vector4 value) => Set(_vectors, name, value);

    /// <summary>A colour is a four-vector of linear red, green, blue and alpha.</summary>
    public void SetColor(string name, Vector4 value) => Set(_vectors, name, value);

    /// <summary>
    /// Null still stores the name, so HasProperty then answers true while GetTexture returns null.
    /// </summary>
    public void SetTexture(string name, Texture2D? value) => Set(_textures, name, value is null ? null : new Texture(value));

    public void SetTexture(string name, RenderTexture? value) => Set(_textures, name, value is null ? null : new Texture(value));

    public float GetFloat(string name, float fallback = 0f) => _floats.GetValueOrDefault(name, fallback);

    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);

    /// <summary>
    /// Reads the same store as GetVector, but a missing name gives (1, 1, 1, 1) here and (0, 0, 0,
    /// 0) there.
    /// </summary>
    public Vector4 GetColor(string name) => _vectors.GetValueOrDefault(name, Vector4.One);

    /// <summary>
    /// Null for a missing name, a stored null or a render texture; the last can be read through
    /// Textures.
    /// </summary>
    public Texture2D? GetTexture(string name) => _textures.GetValueOrDefault(name)?.Image;

    public bool HasProperty(string name) => _floats.ContainsKey(name) || _vectors.ContainsKey(name) || _textures.ContainsKey(name);

    public void Clear()
    {
        _floats.Clear();
        _vectors.Clear();
        _textures.Clear();
        Version++;
    }

    /// <summary>Takes every value of the other set, over any of the same name.</summary>
    public void CopyFrom(MaterialProperties other)
    {
        foreach (var (k, v) in other._floats)
        {
            _floats[k] = v;
        }

        foreach (var (k, v) in other._vectors)
        {
            _vectors[k] = v;
        }

        // Copies references, so both sets then share the same GPU resources.
        foreach (var (k, v) in other._textures)
        {
            _textures[k] = v;
        }

        Version++;
    }

    private void Set<T>(Dictionary<string, T> values, string name, T value)
    {
        // Version rises even when the new value equals the old one.
        values[name] = value;
        Version++;
    }

    /// <summary>A texture value: an image, or what a camera drew.</summary>
    public sealed record Texture(GpuResource Resource)
    {
        public Texture2D? Image => Resource as Texture2D;
    }
}
