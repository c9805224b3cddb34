namespace Norvalink.Objects;

/// <summary>One reference-counted object behind a handle.</summary>
internal abstract class NativeObject
{
    /// <summary>The code krObject_getClassType answers.</summary>
    public abstract ClassType Type { get; }

    /// <summary>Gives back what the object holds once its last reference is gone.</summary>
    public virtual void Free()
    {
    }
}
