namespace SixthTackle.Engine.Trees;

/// <summary>A shared variable holding a number.</summary>
public sealed class SharedFloat : SharedVariable<float>;
