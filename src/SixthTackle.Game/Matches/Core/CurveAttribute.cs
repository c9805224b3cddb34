using System.Drawing;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Core;

/// <summary>How a curve field is drawn for a designer: its colour and the box of times and values it spans.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CurveAttribute : Attribute
{
    public CurveAttribute(float red, float green, float blue, float minRange, float minValue, float maxRange, float maxValue, float height)
    {
        Color = new Colour(red, green, blue);
        Range = new RectangleF(minRange, minValue, maxRange - minRange, maxValue - minValue);
        Height = height;
    }

    public CurveAttribute(float red, float green, float blue, float minRange, float minValue, float maxRange, float maxValue)
        : this(red, green, blue, minRange, minValue, maxRange, maxValue, 0f)
    {
    }

    public Colour Color { get; }

    public RectangleF Range { get; }

    public float Height { get; }
}
