using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeLeaderboard = Norvale.Native.Social.Services.ScoresService.Leaderboard;

namespace Norvale.Modules.Social.Services;

/// <summary>Platform leaderboards.</summary>
public sealed partial class ScoresService
{
    /// <summary>One platform leaderboard by the game's name; its name goes down as one copy held for its life.</summary>
    public sealed class Leaderboard
    {
        private readonly NativeUTF8String _nativeLeaderboardName;

        internal Leaderboard(ScoresService service, string leaderboardName)
        {
            Service = service;
            LeaderboardName = leaderboardName;
            _nativeLeaderboardName = new NativeUTF8String(leaderboardName);
        }

        ~Leaderboard() => _nativeLeaderboardName.Dispose();

        public delegate void ScoreTableResultDelegate(ScoreTable? result);

        public string LeaderboardName { get; }

        public ScoresService Service { get; }

        public int Score => Call(() => NativeLeaderboard.krSocialScores_getScore(Service, _nativeLeaderboardName));

        public int Rank => Call(() => NativeLeaderboard.krSocialScores_getRank(Service, _nativeLeaderboardName));

        public long Context => Call(() => NativeLeaderboard.krSocialScores_getContext(Service, _nativeLeaderboardName));

        public void SetScore(int score, long context) => Call(() => NativeLeaderboard.krSocialScores_setScore(Service, _nativeLeaderboardName, score, context));

        public void DisplayLeaderboard() => Call(() => NativeLeaderboard.krSocialScores_displayLeaderboard(Service, _nativeLeaderboardName));

        /// <summary>The page arrives once, on the main thread; the service's type goes down, not its handle.</summary>
        public void RequestScoreTable(int firstRow, int numberOfRows, ScoreTableResultDelegate resultDelegate)
        {
            int callbackId = DelegateWrapper.CacheDelegate<nint>(table => resultDelegate(new ScoreTable(table).SafeNull()), true);
            using var name = new NativeUTF8String(LeaderboardName);
            NativeLeaderboard.krSocialScores_requestScoreTable((int)Service.Service, name, firstRow, numberOfRows, callbackId);
        }

        // The name copy is freed by the finaliser, so the object must outlive each call that reads it.
        private T Call<T>(Func<T> call)
        {
            var result = call();
            GC.KeepAlive(this);
            return result;
        }

        private void Call(Action call)
        {
            call();
            GC.KeepAlive(this);
        }
    }
}
