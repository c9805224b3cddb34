namespace SixthTackle.Engine.Storage;

/// <summary>
/// Leaves a field out of saves and copies: links to authored assets, live objects and caches, which the
/// record binds again after loading.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute;
