namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>The outline of a team badge.</summary>
public enum BadgeShape
{
    Shield,
    Hexagon,
    Round,
}
