using Norvale.Core.Types;
using NativePosting = Norvale.Native.Social.Services.PostingService;

namespace Norvale.Modules.Social.Services;

/// <summary>Posts and screenshots shared to a platform service.</summary>
public sealed class PostingService : SocialService
{
    internal PostingService(ServiceType serviceType)
        : base(serviceType, NativePosting.krSocialPosting_getSocialPosting((int)serviceType))
    {
    }

    public bool CanTakeScreenshots => NativePosting.krSocialPosting_canTakeScreenshots(this) != 0;

    public void Publish(string? name, string? link, string? caption, string? pictureURL, string? description)
    {
        using NativeUTF8String n = new(name), l = new(link), c = new(caption), p = new(pictureURL), d = new(description);
        NativePosting.krSocialPosting_publish(this, n, l, c, p, d);
    }

    public void CaptureScreenshot() => NativePosting.krSocialPosting_captureScreenshot(this);

    public void PublishScreenshot(string? comment)
    {
        using var text = new NativeUTF8String(comment);
        NativePosting.krSocialPosting_publishScreenshot(this, text);
    }
}
