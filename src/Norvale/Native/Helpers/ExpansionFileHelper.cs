namespace Norvale.Native.Helpers;

/// <summary>
/// Access to the expansion files that a phone build reads beside the game. Only the phone side of the
/// library has the class that answers; the desktop game has none, so it ignores the platform.
/// </summary>
internal static class ExpansionFileHelper
{
    /// <summary>The state of <see cref="Core.Helpers.ExpansionFileHelper.AccessState"/> as an int.</summary>
    public static int GetAccessState() => (int)Core.Helpers.ExpansionFileHelper.AccessState.IgnorePlatform;
}
