using Norvale.Core.Networking;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Game.Services.Cloud;

/// <summary>Where the game's web services are, when it has any. None ships: with no host every answer is made here.</summary>
public static class ServiceHosts
{
    /// <summary>The user-location service's host; empty for none.</summary>
    public static string LocationHost { get; set; } = "";

    /// <summary>The user-location service's key; a setting, never shipped.</summary>
    public static string LocationAccessKey { get; set; } = "";

    /// <summary>
    /// The two-letter region the user set their machine to, "" when it names none; it answers the location question
    /// when no host is set.
    /// </summary>
    public static Func<string> SystemRegion { get; set; } = UserRegion.Current;

    /// <summary>With no host to reach, the house services need no network, so the internet counts as reachable.</summary>
    public static bool IsInternetReachable => string.IsNullOrEmpty(LocationHost) || Reachability.IsReachable;
}
