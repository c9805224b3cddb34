/*
 * Names the state numbers that cross from the library as plain integers.
 * CloudServices.SynchroniseStatus and the status event cast to this enum unchecked, so these
 * numbers must stay as the library uses them, and code that switches on them needs a default case.
 */
namespace Norvale.Core.Cloud;

public static partial class CloudServices
{
    /// <summary>The synchronisation state the library reports; values are taken as they come.</summary>
    public enum SyncStatus
    {
        Idle = 0,
        NetworkUnreachable = 1,
        ServiceFailed = 2,
        InstallClash = 3,
        AccountSwitchInProgress = 4,
        AccountSwitchedRestart = 5,
        Synchronising = 6,
        CloudDataAvailable = 7,
        Synchronised = 8,
        WaitingForPrimarySocial = 9,
        Startup = 10,
        AttemptReconnect = 11,
        Reconnecting = 12,
        ClientUpdateRequired = 13,
        Paused = 14,
        NonBlockingStartupMessage = 15,
        BlockingStartupMessage = 16,
    }
}
