namespace Norvale.Core.Types;

/// <summary>The wrapper of one native pointer, equal to any native object wrapper of the same handle.</summary>
public class BaseObject
{
    internal BaseObject(nint ptr) => Ptr = ptr;

    public nint Ptr { get; internal set; }

    /// <summary>A null wrapper is a caller error and fails here, before any native call.</summary>
    public static implicit operator nint(BaseObject obj) => obj.Ptr;

    public override bool Equals(object? obj) => obj switch
    {
        null => Ptr == 0,
        KRObject other => other.Ptr == Ptr,
        _ => ReferenceEquals(this, obj),
    };

    public override int GetHashCode() => unchecked((int)(long)Ptr);

    public override string ToString() => HandleText();

    /// <summary>The class and handle alone, for debug texts that name an object without listing its fields.</summary>
    internal string HandleText() => string.Format("{0}<{1:x16}>", GetType().FullName, (long)Ptr);
}
