namespace SixthTackle.Engine.Trees;

/// <summary>A shared variable holding an engine object.</summary>
public sealed class SharedObject : SharedVariable<SixthTackle.Engine.Objects.EngineObject>;
