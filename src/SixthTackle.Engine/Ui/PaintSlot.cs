namespace SixthTackle.Engine.Ui;

/// <summary>Where a drawing path takes its colour from.</summary>
public enum PaintSlot
{
    Fixed,
    Primary,
    Secondary,
}
