namespace SixthTackle.Game.Controls.Tasks;

/// <summary>Which swipe reading a kick task makes.</summary>
public enum KickType
{
    Conversion,
    Running,
}
