using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>
/// Where builders make elements: under an inactive holder, so nothing is created or enabled before the
/// whole screen is wired and put on its canvas.
/// </summary>
public static class UiBuild
{
    private static readonly PerRun<EngineObject> s_holder = new();

    /// <summary>A new element with a rectangle, inactive in the hierarchy until adopted by an active parent.</summary>
    public static UiRect Element(string name)
    {
        var holder = s_holder.Value;
        if (holder is null || holder.IsDestroyed)
        {
            holder = new EngineObject("Unplaced interface", active: false);
            s_holder.Value = holder;
        }

        return new EngineObject(name, holder).AddComponent(new UiRect());
    }

    /// <summary>Moves the children's objects under the parent's, in order.</summary>
    public static T Adopt<T>(T parent, params IEnumerable<Component> children)
        where T : Component
    {
        foreach (var child in children)
        {
            child.Object.SetParent(parent.Object, keepWorldPose: false);
        }

        return parent;
    }

    public static UiRect RectOf(Component element) =>
        element.GetComponent<UiRect>() ?? throw new InvalidOperationException($"{element.Object.Path} is not an interface element.");

    public static T With<T>(this UiRect rect, T component)
        where T : Component => rect.Object.AddComponent(component);

    public static LayoutItem Item(this Component element) => element.GetComponent<LayoutItem>() ?? element.Object.AddComponent(new LayoutItem());
}
