using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Controls;

/// <summary>
/// Shows or hides an element of the controls by a control property. The element is <see cref="Target"/>, a child of
/// this object, so the watcher stays active and notices the property change that shows the element again.
/// </summary>
public sealed class PropertyVisibility : PropertyWatcher
{
    public bool VisibleWhenTrue { get; set; } = true;

    /// <summary>The element shown and hidden; the watcher's own object when none is given.</summary>
    public EngineObject? Target { get; set; }

    public void UpdateVisibility(bool propertyValue) => Apply(propertyValue);

    protected override void ApplyValue(bool propertyValue)
    {
        var target = Target ?? Object;
        target.SetActive(propertyValue == VisibleWhenTrue);
    }
}
