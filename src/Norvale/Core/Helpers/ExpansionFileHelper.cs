using System.Collections;
using SixthTackle.Engine.Routines;

namespace Norvale.Core.Helpers;

/// <summary>Whether the game may read its expansion files, and a routine that waits while the user is asked.</summary>
public static class ExpansionFileHelper
{
    // Seconds between two looks at a pending request.
    private const float kPollSeconds = 0.5f;

    static ExpansionFileHelper() => PluginInterface.EnsureSetup();

    public enum AccessState
    {
        IgnorePlatform = -1,
        PermittedFound = 0,
        PermittedNotFound = 1,
        PermissionRequesting = 2,
        NotPermitted = 3,
    }

    /// <summary>Asked afresh on every read.</summary>
    public static AccessState CurrentAccessState => (AccessState)Native.Helpers.ExpansionFileHelper.GetAccessState();

    public static IEnumerator EnsureAccessCoroutine()
    {
        while (CurrentAccessState == AccessState.PermissionRequesting)
        {
            yield return Wait.RealSeconds(kPollSeconds);
        }
    }
}
