/*
 * Reads four pointer-sized values from an account record: each getter passes the caller's
 * accountInfo handle unchanged to the address Bind returns for its slot, and hands back the raw
 * pointer without checking it for zero or converting it to text.
 */
namespace Norvale.Native.Cloud;

/// <summary>Declarations of cloud account records, bound to the service library on first call.</summary>
internal static unsafe class CloudAccountInfo
{
    private static nint s_getUserID, s_getUserName, s_getUserSocialID, s_getSummaryStatus;

    public static nint cloudAccountInfo_getUserID(nint accountInfo) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getUserID))(accountInfo);

    public static nint cloudAccountInfo_getUserName(nint accountInfo) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getUserName))(accountInfo);

    public static nint cloudAccountInfo_getUserSocialID(nint accountInfo) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getUserSocialID))(accountInfo);

    public static nint cloudAccountInfo_getSummaryStatus(nint accountInfo) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getSummaryStatus))(accountInfo);
}
