namespace SixthTackle.Engine.Trees;

/// <summary>A shared variable holding a true or false flag.</summary>
public sealed class SharedBool : SharedVariable<bool>;
