using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>A control that does one thing when pressed.</summary>
public sealed class Button : Selectable
{
    public ListenerList Clicked { get; } = new();

    protected override void OnSubmit() => Clicked.Invoke();
}
