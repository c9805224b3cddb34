/*
 * Wraps a native account handle and presents its texts and status blob as managed values. Each
 * property hands the wrapper itself to one native getter and converts the pointer that comes back.
 * No result is kept here, so two reads of a property can differ.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeAccount = Norvale.Native.Cloud.CloudAccountInfo;

namespace Norvale.Core.Cloud;

/// <summary>One account record of the library, read through on every access.</summary>
public sealed class CloudAccountInfo : KRObject
{
    internal CloudAccountInfo(nint ptr)
        : base(ptr, false)
    {
    }

    public string? UserID => NativeUTF8String.ConvertFromNativeUTF8(NativeAccount.cloudAccountInfo_getUserID(this), false);

    public string? UserName => NativeUTF8String.ConvertFromNativeUTF8(NativeAccount.cloudAccountInfo_getUserName(this), false);

    public string? UserSocialID => NativeUTF8String.ConvertFromNativeUTF8(NativeAccount.cloudAccountInfo_getUserSocialID(this), false);

    public KRKeyedDataBlob? SummaryStatus => new KRKeyedDataBlob(NativeAccount.cloudAccountInfo_getSummaryStatus(this), false).SafeNull();

    /// <summary>
    /// Makes three native calls, one for each text, and leaves the status blob out.
    /// </summary>
    public override string ToString() =>
        this.ToStringParams(new ParamPair("UserID", UserID), new ParamPair("UserName", UserName), new ParamPair("UserSocialID", UserSocialID));
}
