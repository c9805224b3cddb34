using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>Fills its object with one row per item, each made from a template and then bound to its item.</summary>
public sealed class TemplateRows : Component
{
    private readonly List<EngineObject> _rows = [];

    public Template? Row { get; set; }

    public IReadOnlyList<EngineObject> Rows => _rows;

    public void Fill<T>(IReadOnlyList<T> items, Action<EngineObject, T, int> bind)
    {
        var template = Row ?? throw new InvalidOperationException($"{Object.Path} has no row template.");
        Clear();
        for (int i = 0; i < items.Count; i++)
        {
            // Bound while inactive, so the row's creation callbacks see its item.
            var row = template.Instantiate(Object, active: false);
            bind(row, items[i], i);
            row.SetActive(true);
            _rows.Add(row);
        }
    }

    public void Clear()
    {
        foreach (var row in _rows)
        {
            EngineObject.DestroyImmediate(row);
        }

        _rows.Clear();
    }
}
