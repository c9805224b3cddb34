namespace Norvale.Core.Helpers;

/// <summary>One named field of a framework object's debug text.</summary>
public readonly record struct ParamPair(string Name, object? Value)
{
    public override string ToString() => string.Format("{0}={1}", Name, Value ?? "<null>");
}
