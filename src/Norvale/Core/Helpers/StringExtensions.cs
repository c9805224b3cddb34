using Norvale.Core.Types;

namespace Norvale.Core.Helpers;

/// <summary>The debug text of framework objects: class name, handle and named fields.</summary>
public static class StringExtensions
{
    public static string ToStringParams(this KRObject obj, params ParamPair[] paramPairs) =>
        string.Format("{0}<0x{1,16:X16}>[{2}]", obj.GetType().Name, (long)obj.Ptr, string.Join(", ", paramPairs));

    public static string ToStringParams(this object obj, params ParamPair[] paramPairs) =>
        string.Format("{0}[{1}]", obj.GetType().Name, string.Join(", ", paramPairs));
}
