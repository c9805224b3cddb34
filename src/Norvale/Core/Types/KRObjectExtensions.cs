namespace Norvale.Core.Types;

/// <summary>Turns a wrapper of a null handle into null.</summary>
internal static class KRObjectExtensions
{
    public static T? SafeNull<T>(this T? obj)
        where T : BaseObject => obj is not null && obj.Ptr != 0 ? obj : null;

    /// <summary>Runs the action before answering null; the framework passes one that raises the not-found error.</summary>
    public static T? SafeNull<T>(this T? obj, Action nullAction)
        where T : BaseObject
    {
        if (obj is not null && obj.Ptr != 0)
        {
            return obj;
        }

        nullAction();
        return null;
    }
}
