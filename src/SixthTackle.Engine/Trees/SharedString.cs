namespace SixthTackle.Engine.Trees;

/// <summary>A shared variable holding a text.</summary>
public sealed class SharedString : SharedVariable<string>;
