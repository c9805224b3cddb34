namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>Small changes to how an element sits in its stack, written after the element's builder.</summary>
public static class LayoutExtensions
{
    /// <summary>Takes a share of the stack's spare length.</summary>
    public static T Grow<T>(this T element, float share = 1f)
        where T : Objects.Component
    {
        element.Item().Grow = share;
        return element;
    }

    public static T Width<T>(this T element, float width)
        where T : Objects.Component
    {
        element.Item().Width = width;
        return element;
    }

    public static T Height<T>(this T element, float height)
        where T : Objects.Component
    {
        element.Item().Height = height;
        return element;
    }

    public static T Sized<T>(this T element, float width, float height)
        where T : Objects.Component => element.Width(width).Height(height);

    public static T Aligned<T>(this T element, StackAlign align)
        where T : Objects.Component
    {
        element.Item().Align = align;
        return element;
    }

    public static T Centred<T>(this T element)
        where T : Objects.Component => element.Aligned(StackAlign.Centre);

    /// <summary>Shows the element's canvas, or its object; builders leave everything inactive.</summary>
    public static T Show<T>(this T element)
        where T : Objects.Component
    {
        element.Object.SetActive(true);
        return element;
    }

    /// <summary>Shows a term in the chosen language in place of a fixed text, and follows the language as it changes.</summary>
    public static UiText Term(this UiText text, string term, params object[] arguments)
    {
        var label = text.GetComponent<TermLabel>() ?? text.Object.AddComponent(new TermLabel());
        // The arguments first: setting the term shows it at once, with whatever arguments it has then.
        label.Arguments = arguments;
        label.Term = term;
        return text;
    }
}
