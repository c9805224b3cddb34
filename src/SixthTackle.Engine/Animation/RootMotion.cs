using System.Numerics;

namespace SixthTackle.Engine.Animation;

/// <summary>One step's movement of the root from the clips: a world displacement in metres and a world turn.</summary>
public readonly record struct RootMotion(Vector3 DeltaPosition, Quaternion DeltaRotation);
