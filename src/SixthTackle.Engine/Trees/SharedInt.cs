namespace SixthTackle.Engine.Trees;

/// <summary>A shared variable holding a whole number.</summary>
public sealed class SharedInt : SharedVariable<int>;
