namespace SixthTackle.Engine.Ui;

/// <summary>How a root canvas turns its units into screen pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>One unit is one pixel.</summary>
    ConstantPixelSize,

    /// <summary>The reference size fits the screen without stretching; the longer side gets more units.</summary>
    ScaleWithScreenSize,
}
