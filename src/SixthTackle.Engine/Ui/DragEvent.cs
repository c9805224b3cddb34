using System.Numerics;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// One step of a drag, in screen pixels. The first step's <see cref="Delta"/> is the whole movement since the
/// press, so that a slow drag is not lost below the drag threshold.
/// </summary>
public readonly record struct DragEvent(int Pointer, Vector2 PressPosition, Vector2 Position, Vector2 Delta);
