namespace SixthTackle.Game.Matches.Core.Services;

/// <summary>Marks a text field as the resource path of an asset of the given type, so the content check can resolve it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ResourceBackedFieldAttribute(Type resourceType) : Attribute
{
    public Type ResourceType { get; } = resourceType;
}
