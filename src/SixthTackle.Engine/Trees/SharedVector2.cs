namespace SixthTackle.Engine.Trees;

/// <summary>A shared variable holding a point or direction on the pitch plane.</summary>
public sealed class SharedVector2 : SharedVariable<System.Numerics.Vector2>;
