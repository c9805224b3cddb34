using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>A team's badge: its shape in the team's two colours, with its initials or emblem over it.</summary>
public sealed class TeamBadge : Component
{
    public UiImage? Shape { get; set; }

    public UiText? Initials { get; set; }

    /// <summary>Drawn over the shape in place of the initials, when the team has one.</summary>
    public UiImage? Emblem { get; set; }

    public void Show(string initials, Colour primary, Colour secondary, BadgeShape shape, VectorDrawing? emblem = null)
    {
        if (Shape is not null)
        {
            Shape.Sprite = new Sprite(shape.ToString(), ShapeDrawing(shape));
            Shape.Primary = primary;
            Shape.Secondary = secondary;
        }

        Initials?.Text = emblem is null ? initials : "";
        if (Emblem is not null)
        {
            Emblem.Sprite = emblem is null ? null : new Sprite("Emblem", emblem);
            Emblem.Object.SetActive(emblem is not null);
            Emblem.Primary = Colour.White;
            Emblem.Secondary = secondary;
        }
    }

    /// <summary>A picture of the whole badge, drawn once, in place of its shape, initials and emblem.</summary>
    public void ShowPicture(Sprite picture)
    {
        if (Shape is not null)
        {
            Shape.Sprite = picture;
            Shape.Primary = Colour.White;
            Shape.Secondary = Colour.White;
        }

        Initials?.Text = "";
        if (Emblem is not null)
        {
            Emblem.Sprite = null;
            Emblem.Object.SetActive(false);
        }
    }

    /// <summary>The outline of a badge of this shape, painted in the team's two colours.</summary>
    public static VectorDrawing ShapeDrawing(BadgeShape shape) => shape switch
    {
        BadgeShape.Hexagon => Icons.Hexagon(),
        BadgeShape.Round => Icons.Round(),
        _ => Icons.Shield(),
    };
}
