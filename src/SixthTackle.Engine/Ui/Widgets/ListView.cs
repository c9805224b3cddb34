using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>A scrolling list of rows made from a template; when it is empty it says what will appear there.</summary>
public sealed class ListView : Component
{
    public TemplateRows? Rows { get; set; }

    public ScrollView? Scroll { get; set; }

    public UiText? EmptyText { get; set; }

    public void Fill<T>(IReadOnlyList<T> items, Action<EngineObject, T, int> bind)
    {
        Rows?.Fill(items, bind);
        EmptyText?.Object.SetActive(items.Count == 0);
        Scroll?.NormalizedPosition = new System.Numerics.Vector2(0f, 1f);
    }
}
