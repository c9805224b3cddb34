namespace Norvalink.Cloud;

/// <summary>The synchronisation states the offline service passes through.</summary>
internal enum SyncState
{
    Synchronised = 8,
    Startup = 10,
}
