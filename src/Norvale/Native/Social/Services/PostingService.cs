/*
 * Forwards posting calls to native code through function pointers. Each method hands its own
 * static slot by reference to NativeBinding.Bind, casts the address it gets back to a typed
 * pointer, and calls it with the arguments unchanged. The nint from
 * krSocialPosting_getSocialPosting is what the other methods take as obj.
 */
namespace Norvale.Native.Social.Services;

/// <summary>Declarations of posting to a platform service, bound to the service library on first call.</summary>
internal static unsafe class PostingService
{
    /// <summary>
    /// One slot per entry point; two methods sharing a slot could call one function through the
    /// other's signature.
    /// </summary>
    private static nint s_getSocialPosting, s_publish, s_captureScreenshot, s_publishScreenshot, s_canTakeScreenshots;

    public static nint krSocialPosting_getSocialPosting(int serviceType) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getSocialPosting))(serviceType);

    public static void krSocialPosting_publish(nint obj, nint name, nint link, nint caption, nint pictureURL, nint description) => ((delegate*<nint, nint, nint, nint, nint, nint, void>)NativeBinding.Bind(ref s_publish))(obj, name, link, caption, pictureURL, description);

    public static void krSocialPosting_captureScreenshot(nint obj) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_captureScreenshot))(obj);

    public static void krSocialPosting_publishScreenshot(nint obj, nint comment) => ((delegate*<nint, nint, void>)NativeBinding.Bind(ref s_publishScreenshot))(obj, comment);

    public static int krSocialPosting_canTakeScreenshots(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_canTakeScreenshots))(obj);
}
