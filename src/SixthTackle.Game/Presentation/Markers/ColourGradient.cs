/*
 * Walks the keys in the order given, so they must be passed in ascending At; before the first and
 * past the last key the end colour holds.
 */
using System.Numerics;

namespace SixthTackle.Game.Presentation.Markers;

/// <summary>Colours at points along 0..1, blended between neighbours; an empty gradient is white.</summary>
public sealed class ColourGradient(params (float At, Vector4 Colour)[] keys)
{
    private readonly (float At, Vector4 Colour)[] _keys = keys;

    public Vector4 Evaluate(float t)
    {
        if (_keys.Length == 0)
        {
            return Vector4.One;
        }

        if (t <= _keys[0].At)
        {
            return _keys[0].Colour;
        }

        for (int i = 1; i < _keys.Length; i++)
        {
            if (t <= _keys[i].At)
            {
                var (a, b) = (_keys[i - 1], _keys[i]);
                float span = b.At - a.At;
                // With keys at 0.2 and 0.6, t = 0.3 gives 0.1 / 0.4, a quarter of the way from a
                // to b.
                return Vector4.Lerp(a.Colour, b.Colour, span > 0f ? (t - a.At) / span : 1f);
            }
        }

        return _keys[^1].Colour;
    }
}
