namespace SixthTackle.Engine.Trees;

/// <summary>A shared variable holding a point or direction in the world.</summary>
public sealed class SharedVector3 : SharedVariable<System.Numerics.Vector3>;
