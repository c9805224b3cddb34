namespace SixthTackle.Engine.Objects;

/// <summary>
/// A static that belongs to one run: single-instance controllers keep their instance here, so a new
/// <see cref="World"/> starts with every one of them empty.
/// </summary>
public sealed class PerRun<T>
    where T : class
{
    private readonly int _slot = World.AllocateSlot();

    public T? Value
    {
        get => World.CurrentOrNull?.GetSlot(_slot) as T;
        set => World.Current.SetSlot(_slot, value);
    }
}
