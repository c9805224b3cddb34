/*
 * Sets the library up, advances it each frame and takes back arrays it handed out. Setup supplies
 * the folders, and CoreUpdate then drives the pump, economy, items, live events and notifications
 * in that order.
 */
using Norvalink.Cloud;

namespace Norvalink.Calls;

/// <summary>Set-up, the frame pump, callbacks, tear-down and freeing what callers were given.</summary>
internal static unsafe class Runtime
{
    private static LibraryState S => Library.State;

    public static void Setup(nint streamingAssetsPath, nint persistentDataPath, delegate*<int, nint, void> log, nint appBundleId)
    {
        // Attached first, so that messages written during set-up have somewhere to go.
        S.Log.Attach(log);
        S.Setup(UnmanagedBuffers.FromUtf8(streamingAssetsPath), UnmanagedBuffers.FromUtf8(persistentDataPath), UnmanagedBuffers.FromUtf8(appBundleId));
    }

    public static void CoreUpdate(float elapsed)
    {
        S.Pump.CoreUpdate(elapsed);
        // Activity is recorded only once there is a data folder.
        if (S.DataFolder is not null)
        {
            S.Account.MarkActive();
        }

        S.Economy.Tick();
        S.Items.Tick();
        S.LiveEvents.Refresh();
        S.Notifications.DropDue(SecondsSince2001());
    }

    public static void FreeArray(nint block)
    {
        // Freeing 0 does nothing and logs nothing.
        if (block != 0 && !S.Buffers.Free(block))
        {
            S.Log.Write(LogLevelCode.Warning, $"freeUnmanagedArray of {block:x}, which the library did not hand out or was freed already.");
        }
    }

    /// <summary>
    /// Floor rounds to the earlier second, so half a second before 2001 gives -1, not 0.
    /// </summary>
    public static long SecondsSince2001() => (long)Math.Floor((S.UtcNow - new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc)).TotalSeconds);
}
