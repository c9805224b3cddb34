namespace SixthTackle.Engine.Maths;

/// <summary>One key of a <see cref="KeyedCurve"/>: a value at a time, with the slopes arriving and leaving (an infinite one holds the value until the next key).</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
