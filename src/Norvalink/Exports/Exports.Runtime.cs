/*
 * Starts, feeds and stops the library, and holds the two properties through which the other
 * exports reach its shared state. The host sets up the plugin and its callback pointers, registers
 * event callbacks, and drives the library with the update calls. Gate guards the state behind S,
 * so code that touches S belongs inside the lock.
 */
using Norvalink.Calls;

namespace Norvalink;

/// <summary>
/// The library's entry points: one public static method per export, looked up by its exact name.
/// Bools cross as 32-bit ints, points in time as whole seconds since 2001; every export takes the
/// library's one lock, since releases also come from the finaliser thread.
/// </summary>
public static unsafe partial class Exports
{
    /// <summary>
    /// C# locks are re-entrant, so a callback that runs on the thread holding Gate can call an
    /// export without blocking itself.
    /// </summary>
    private static object Gate => Library.State.Gate;

    private static LibraryState S => Library.State;

    public static void setupPlugin(nint streamingAssetsPath, nint persistentDataPath, delegate*<int, nint, void> debugDelegate, nint appName, nint appVersion, nint appBundleId, nint overridePlatform) { lock (Gate) Runtime.Setup(streamingAssetsPath, persistentDataPath, debugDelegate, appBundleId); }

    /// <summary>
    /// Attach takes ten of the fourteen pointers, in a different order: delegateIPI comes before
    /// delegatePL. delegateB and delegateI have the same pointer type, so swapping them would still
    /// compile and misroute callbacks.
    /// </summary>
    public static void setupDelegates(delegate*<int, void> delegateV, delegate*<int, int, void> delegateB, delegate*<int, int, void> delegateI, delegate*<int, nint, void> delegateP, delegate*<int, int, int, void> delegateII, delegate*<int, int, nint, void> delegateIP, delegate*<int, long, long, void> delegateLL, delegate*<int, nint, int, void> delegatePB, delegate*<int, nint, int, void> delegatePI, delegate*<int, nint, long, void> delegatePL, delegate*<int, nint, nint, void> delegatePP, delegate*<int, int, nint, int, void> delegateIPI, delegate*<int, nint, long, long, void> delegatePLL, delegate*<int, nint, nint, nint, void> delegatePPP) { lock (Gate) S.Callbacks.Attach(delegateV, delegateB, delegateI, delegateP, delegateII, delegateIP, delegateIPI, delegatePL, delegatePLL, delegatePPP); }

    public static void destroyPlugin() { lock (Gate) S.Destroy(); }

    /// <summary>
    /// The with expression copies the listing and changes one member, so the ID and the link can be
    /// set in either order without losing the other.
    /// </summary>
    public static void setStoreID(nint storeID) { lock (Gate) S.StoreListing = S.StoreListing with { ID = UnmanagedBuffers.FromUtf8(storeID) }; }

    public static void setStoreLink(nint storeLink) { lock (Gate) S.StoreListing = S.StoreListing with { Link = UnmanagedBuffers.FromUtf8(storeLink) }; }

    public static void eventManager_coreUpdate(float elapsed) { lock (Gate) Runtime.CoreUpdate(elapsed); }

    public static void eventManager_beginUpdate() { lock (Gate) S.Pump.Begins++; }

    public static void eventManager_endUpdate() { lock (Gate) S.Pump.Ends++; }

    public static void eventManager_registerEvent(int eventID, int eventCallbackID) { lock (Gate) S.Callbacks.Register(eventID, eventCallbackID); }

    public static void freeUnmanagedArray(nint ptr) { lock (Gate) Runtime.FreeArray(ptr); }

    public static long timing_getCurrentTime() => Runtime.SecondsSince2001();

    public static int timing_getCurrentTimeSynchronised() => 0;
}
