using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>A team shown by its badge with its name beneath.</summary>
public sealed class TeamPlate : Component
{
    public TeamBadge? Badge { get; set; }

    public UiText? TeamName { get; set; }

    public void Show(string name, string initials, Colour primary, Colour secondary, BadgeShape shape, VectorDrawing? emblem = null)
    {
        TeamName?.Text = name;
        Badge?.Show(initials, primary, secondary, shape, emblem);
    }
}
