using System.Security.Cryptography;
using System.Text;
using Norvalink.Cloud;
using Norvalink.Saves;

namespace Norvalink.Social;

/// <summary>
/// The platform's social services. Offline the one service is the local one: it signs in at once, keeps
/// the player's platform scores and achievements in the data folder, and has no friends unless the
/// platform reports some. Posting and invitations need other people and a network, so they only log.
/// </summary>
internal sealed class SocialStore(LibraryState state)
{
    /// <summary>The local service type, which serves every feature.</summary>
    public const int kLocal = 7;

    public const int kAuthenticated = 2;

    private const string kFileName = "social";

    private readonly Dictionary<SocialFeature, nint> _services = [];
    private readonly Dictionary<string, (int Score, long Context)> _scores = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _achievements = new(StringComparer.Ordinal);
    private int _authentication;

    public List<nint> Friends { get; } = [];

    /// <summary>The game's names and the local identifiers they were registered with.</summary>
    public Dictionary<string, string?> LeaderboardIDs { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, string?> AchievementIDs { get; } = new(StringComparer.Ordinal);

    /// <summary>The platform screens asked for; the game draws its own.</summary>
    public List<string> DisplayRequests { get; } = [];

    public int PrimaryFor(SocialFeature? feature) => feature is null ? 0 : kLocal;

    public nint Service(int serviceType, SocialFeature feature)
    {
        if (serviceType != kLocal)
        {
            return 0;
        }

        if (!_services.TryGetValue(feature, out var handle))
        {
            _services[feature] = handle = state.Handles.Add(new SocialServiceObject(serviceType, feature));
        }

        return handle;
    }

    public SocialServiceObject? ServiceOf(nint handle) => state.Handles.Get<SocialServiceObject>(handle);

    public int Authentication(int serviceType) => serviceType == kLocal ? _authentication : 0;

    /// <summary>The local service needs no password: signing in succeeds at once, and says so.</summary>
    public void SetAuthenticated(int serviceType, bool signedIn)
    {
        int wanted = signedIn ? kAuthenticated : 0;
        if (serviceType != kLocal || _authentication == wanted)
        {
            return;
        }

        _authentication = wanted;
        state.Callbacks.RaiseII(EventNumbers.SocialServiceAuthChange, serviceType, wanted);
    }

    public string? HashedUserID(int serviceType) =>
        serviceType == kLocal ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.Account.UserID))) : null;

    public string? DisplayName(int serviceType) => serviceType == kLocal ? state.Account.GamerName is { Length: > 0 } name ? name : "You" : null;

    public (int Score, long Context)? Score(string name) => _scores.TryGetValue(name, out var score) ? score : null;

    public void SetScore(string name, int score, long context)
    {
        _scores[name] = (score, context);
        Save();
    }

    public int Achievement(string name) => _achievements.GetValueOrDefault(name);

    /// <summary>Progress and completion are announced only when they change.</summary>
    public void SetAchievement(string name, int percent)
    {
        int old = Achievement(name);
        if (old == percent)
        {
            return;
        }

        _achievements[name] = percent;
        Save();
        var text = state.Buffers.Keep(name);
        state.Callbacks.RaiseIPI(EventNumbers.AchievementProgress, kLocal, text, percent);
        if (percent == 100)
        {
            state.Callbacks.RaiseIP(EventNumbers.AchievementComplete, kLocal, text);
        }
    }

    /// <summary>The page of a local leaderboard: only the player's own row, once the player has scored.</summary>
    public nint Table(string name, int firstRow, int rowCount)
    {
        var rows = Score(name) is { } mine && firstRow <= 0 && rowCount > 0
            ? new[] { new ScoreTableObject.Row(1, unchecked((ulong)mine.Score), unchecked((ulong)mine.Context), state.KeptString(DisplayName(kLocal) ?? "")) }
            : [];
        return state.Handles.Add(new ScoreTableObject(rows));
    }

    /// <summary>A friend the platform reports, with an account on one service.</summary>
    public nint AddFriend(string userId, string userName, bool isGameFriend, int serviceType = kLocal)
    {
        var friend = MakeFriend(userId, userName, isGameFriend, serviceType);
        Friends.Add(friend);
        return friend;
    }

    /// <summary>A friend with an account on one service, listed nowhere yet.</summary>
    public nint MakeFriend(string userId, string userName, bool isGameFriend, int serviceType = kLocal)
    {
        var mapping = state.Handles.Add(new FriendMappingObject(serviceType, state.Buffers.Keep(userId), state.Buffers.Keep(userName), state.Buffers.Keep(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(userId))))));
        return state.Handles.Add(new SocialFriendObject(state.Buffers.Keep(userId), state.Buffers.Keep(userName), isGameFriend, [mapping]));
    }

    public void Load()
    {
        if (Files?.Read(kFileName, Decode) is not { } saved)
        {
            return;
        }

        foreach (var (name, score) in saved.Scores)
        {
            _scores[name] = score;
        }

        foreach (var (name, percent) in saved.Achievements)
        {
            _achievements[name] = percent;
        }
    }

    /// <summary>The saved scores and achievements; null for anything else.</summary>
    internal static Saved? Decode(byte[] bytes) => SaveReader.Decode(bytes, static (ref reader) =>
    {
        var saved = new Saved();
        for (int count = reader.ReadCount(1 + sizeof(int) + sizeof(long)); count > 0; count--)
        {
            saved.Scores.Add((reader.ReadString(), (reader.ReadInt32(), reader.ReadInt64())));
        }

        for (int count = reader.ReadCount(1 + sizeof(int)); count > 0; count--)
        {
            saved.Achievements.Add((reader.ReadString(), reader.ReadInt32()));
        }

        return saved;
    });

    private void Save()
    {
        if (Files is not { } files || !state.CanWrite)
        {
            return;
        }

        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write(_scores.Count);
            foreach (var (name, (score, context)) in _scores)
            {
                writer.Write(name);
                writer.Write(score);
                writer.Write(context);
            }

            writer.Write(_achievements.Count);
            foreach (var (name, percent) in _achievements)
            {
                writer.Write(name);
                writer.Write(percent);
            }
        }

        if (files.Write(kFileName, stream.ToArray()) is { } failure)
        {
            state.Log.Write(LogLevelCode.Error, $"Could not save the achievements: {failure}");
            state.Health.Failed(failure);
        }
    }

    private SaveFiles? Files => state.FilesIn();

    /// <summary>What the platform scores file holds.</summary>
    internal sealed class Saved
    {
        public List<(string, (int, long))> Scores { get; } = [];

        public List<(string, int)> Achievements { get; } = [];
    }
}
