namespace SixthTackle.Desktop.Input;

/// <summary>The window's drawable size in pixels, and pixels per window point on a high-density display.</summary>
public readonly record struct WindowMetrics(int PixelWidth, int PixelHeight, float Density);
