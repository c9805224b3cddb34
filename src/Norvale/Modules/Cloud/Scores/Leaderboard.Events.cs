using Norvale.Core;
using Norvale.Core.Helpers;

namespace Norvale.Modules.Cloud.Scores;

/// <summary>Refreshed score tables.</summary>
public sealed partial class Leaderboard
{
    /// <summary>Fed by the library's event 24; the first handler forwards to the table's own event.</summary>
    public static class Events
    {
        static Events()
        {
            OnUpdated += static leaderboard => leaderboard?.RaiseUpdated();
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnLeaderboardUpdated, static ptr => OnUpdated?.Invoke(GetOrAddLeaderboard(ptr)));
        }

        public delegate void LeaderboardEventDelegate(Leaderboard? leaderboard);

        public static event LeaderboardEventDelegate? OnUpdated;

        /// <summary>Calling it runs the holder's set-up, so that per-table events flow without a static subscription.</summary>
        internal static void EnsureRegistered()
        {
        }
    }
}
