namespace SixthTackle.Engine.Ui;

/// <summary>A component that follows drags that start on its object or below it.</summary>
public interface IDragHandler
{
    void OnBeginDrag(DragEvent drag);

    void OnDrag(DragEvent drag);

    void OnEndDrag(DragEvent drag);
}
