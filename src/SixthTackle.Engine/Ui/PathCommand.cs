using System.Numerics;

namespace SixthTackle.Engine.Ui;

/// <summary>One step of a drawing path; the points it uses depend on its kind.</summary>
public readonly record struct PathCommand(PathCommandKind Kind, Vector2 A, Vector2 B, Vector2 C);
