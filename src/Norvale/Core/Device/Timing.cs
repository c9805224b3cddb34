/*
 * Reads the library's clock and offers it as a DateTime or as seconds from either of two epochs.
 * Each property asks the library afresh, so two reads can straddle a second.
 */
using Norvale.Native;
using NativeTiming = Norvale.Native.Device.Timing;

namespace Norvale.Core.Device;

/// <summary>The service library's clock, in whole seconds since 2001-01-01 UTC.</summary>
public static class Timing
{
    static Timing() => PluginInterface.EnsureSetup();

    public static DateTime CurrentTime => PluginHelpers.MarshalFromSecondsSinceEpoch(NativeTiming.timing_getCurrentTime());

    public static long SecondsSince2001Epoch => NativeTiming.timing_getCurrentTime();

    /// <summary>
    /// The epochs lie 978,307,200 seconds apart, so a clock reading of 0 becomes 978307200 here.
    /// </summary>
    public static long SecondsSince1970Epoch => NativeTiming.timing_getCurrentTime() + (long)(PluginHelpers.TARVEX_EPOCH - PluginHelpers.UNIX_EPOCH).TotalSeconds;

    public static bool IsCurrentTimeSynchronised => NativeTiming.timing_getCurrentTimeSynchronised() != 0;
}
