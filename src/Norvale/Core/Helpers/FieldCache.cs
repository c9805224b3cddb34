namespace Norvale.Core.Helpers;

/// <summary>A field of a wrapper that is fetched from the library on first read and kept.</summary>
internal static class FieldCache
{
    public delegate T SetValueDelegate<T>();

    /// <summary>The held reference, else the fetched one; a null fetch leaves the field unset.</summary>
    public static T? GetSetValue<T>(ref T? getValue, SetValueDelegate<T?> setValueDelegate)
        where T : class => getValue ??= setValueDelegate();

    public static T? GetSetValue<T>(ref T? getValue, SetValueDelegate<T?> setValueDelegate)
        where T : struct => getValue ??= setValueDelegate();
}
