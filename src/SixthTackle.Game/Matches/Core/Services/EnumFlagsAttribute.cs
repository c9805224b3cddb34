namespace SixthTackle.Game.Matches.Core.Services;

/// <summary>Marks an enumeration field to be shown as a set of flags by the content tools.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagsAttribute : Attribute
{
}
