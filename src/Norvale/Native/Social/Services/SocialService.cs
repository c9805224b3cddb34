/*
 * Forwards the sign-in calls of a single service to native code. There is no object to fetch
 * first: serviceType picks the service on every call, and each method reaches its function through
 * its own slot and NativeBinding.Bind.
 */
namespace Norvale.Native.Social.Services;

/// <summary>Declarations of one platform service's sign-in, bound to the service library on first call.</summary>
internal static unsafe class SocialService
{
    private static nint s_authenticateForService, s_unauthenticateForService, s_getAuthenticationState, s_getHashedUserIDR, s_getDisplayNameR;

    /// <summary>
    /// userInitiated is an int, not a bool, so the caller converts its flag.
    /// </summary>
    public static void jwSocialServices_authenticateForService(int serviceType, int userInitiated) => ((delegate*<int, int, void>)NativeBinding.Bind(ref s_authenticateForService))(serviceType, userInitiated);

    public static void jwSocialServices_unauthenticateForService(int serviceType) => ((delegate*<int, void>)NativeBinding.Bind(ref s_unauthenticateForService))(serviceType);

    public static int jwSocialServices_getAuthenticationState(int serviceType) => ((delegate*<int, int>)NativeBinding.Bind(ref s_getAuthenticationState))(serviceType);

    /// <summary>
    /// The nint is returned raw; nothing here reads or releases what it refers to.
    /// </summary>
    public static nint jwSocialServices_getHashedUserIDR(int serviceType) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getHashedUserIDR))(serviceType);

    public static nint jwSocialServices_getDisplayNameR(int serviceType) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getDisplayNameR))(serviceType);
}
