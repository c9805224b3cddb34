using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>Marks an object as one of a camera path's four points.</summary>
public sealed class BezierCurvePoint : Component;
