namespace SixthTackle.Desktop.Rendering;

/// <summary>How the reference canvas of 1280×720 units fits a window: one scale, never stretched.</summary>
public readonly record struct InterfaceScale(float Scale, float WidthUnits, float HeightUnits)
{
    public const float kReferenceWidth = 1280f;
    public const float kReferenceHeight = 720f;

    public static InterfaceScale For(int pixelWidth, int pixelHeight)
    {
        float scale = MathF.Min(pixelWidth / kReferenceWidth, pixelHeight / kReferenceHeight);
        scale = MathF.Max(scale, 1e-3f);
        return new InterfaceScale(scale, pixelWidth / scale, pixelHeight / scale);
    }
}
