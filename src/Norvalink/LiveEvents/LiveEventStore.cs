using Norvalink.Cloud;
using Norvalink.Saves;

namespace Norvalink.LiveEvents;

/// <summary>
/// The live-game schedule, worked out from the date: game n runs through the n-th period. At any time
/// one game is running, the one before it is over and the one after it is next. During a run the past
/// and the full lists only grow and games leave the other lists from the front, because the framework
/// keeps its wrappers by index; a clock set back never moves the schedule backwards. What the user adds
/// (results and scores) is kept in the data folder.
/// </summary>
internal sealed class LiveEventStore
{
    public const string kTypeName = "Match";
    public const string kGlobalTable = "Match";
    public const string kSeasonTable = "MatchSeason";
    public const string kEventTables = "MatchEvent";

    private const string kFileName = "liveevents";
    private const int kRivalsPerTable = 12;

    private readonly LibraryState _state;
    private readonly Dictionary<int, nint> _events = [];
    private readonly Dictionary<string, nint> _tables = new(StringComparer.Ordinal);

    // Scores of tables not yet made in this run wait here until they are.
    private readonly Dictionary<string, (double, long)> _savedScores = new(StringComparer.Ordinal);
    private LiveEventSettings _settings = new();
    private nint _type;
    private int _first;
    private int _current = int.MinValue;

    public LiveEventStore(LibraryState state) => _state = state;

    /// <summary>The user's own additions to result attributes, by "scope/name"; the scope is "type", "group" or an event ID.</summary>
    public Dictionary<string, double> UserResults { get; } = new(StringComparer.Ordinal);

    public void Load(string? assetsFolder)
    {
        (_settings, var failure) = LiveEventSettings.Load(assetsFolder);
        if (failure is not null)
        {
            _state.Log.Write(LogLevelCode.Warning, $"The live-game settings could not be used: {failure}");
        }

        if (Files?.Read(kFileName, Decode) is { } saved)
        {
            foreach (var (key, value) in saved.Results)
            {
                UserResults[key] = value;
            }

            foreach (var (key, score) in saved.Scores)
            {
                _savedScores[key] = score;
            }
        }
    }

    /// <summary>The type's handle for its name; only live games exist.</summary>
    public nint TypeNamed(string? name) => name == kTypeName ? Type() : 0;

    public LiveEventTypeObject? TypeOf(nint handle) => _state.Handles.Get<LiveEventTypeObject>(handle);

    public LiveEventObject? EventOf(nint handle) => _state.Handles.Get<LiveEventObject>(handle);

    public int Current
    {
        get
        {
            Refresh();
            return _current;
        }
    }

    public int First
    {
        get
        {
            Refresh();
            return _first;
        }
    }

    public long Now => Calls.Runtime.SecondsSince2001();

    /// <summary>The game of that number while it is in this run's lists, else null.</summary>
    public nint Event(int id)
    {
        if (id < First || id > Current + 1)
        {
            return 0;
        }

        if (!_events.TryGetValue(id, out var handle))
        {
            var created = new LiveEventObject(id, _settings);
            _events[id] = handle = _state.Handles.Add(created);
            created.Tables = [EventTable(created, 0), EventTable(created, 1)];
        }

        return handle;
    }

    /// <summary>Starts the next game once the period has passed, and says so.</summary>
    public void Refresh()
    {
        int now = (int)Math.Floor((double)Now / _settings.EventSeconds);
        if (_current == int.MinValue)
        {
            _current = now;
            _first = now - 1;
            return;
        }

        if (now <= _current)
        {
            return;
        }

        int ended = _current;
        _current = now;
        _state.Callbacks.RaiseP(EventNumbers.LiveEventEnd, Event(ended));
        _state.Callbacks.RaiseP(EventNumbers.LiveEventStart, Event(_current));
    }

    public double Result(string scope, string name, double rivals = 0) => rivals + UserResults.GetValueOrDefault($"{scope}/{name}");

    public double EventResult(LiveEventObject e, string name) =>
        Result(e.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), name, Math.Floor(e.RivalResults.GetValueOrDefault(name) * e.Progress(Now)));

    /// <summary>The type's totals: the user's additions and what the rivals played in this run's games.</summary>
    public double TypeResult(string name)
    {
        double rivals = 0;
        for (int id = First; id <= Current; id++)
        {
            if (EventOf(Event(id)) is { } e)
            {
                rivals += RivalTotal(e, name);
            }
        }

        return Result("type", name, rivals);
    }

    public bool AddResult(string scope, string? name, double amount)
    {
        if (name is null || !double.IsFinite(amount))
        {
            return false;
        }

        UserResults[$"{scope}/{name}"] = UserResults.GetValueOrDefault($"{scope}/{name}") + amount;
        Save();
        return true;
    }

    public ScoreTable? Table(nint handle) => _state.Handles.Get<ScoreTable>(handle);

    public nint TableNamed(string? name, string? subName)
    {
        Type();
        if (subName is not null && name == kEventTables && subName.Split('-') is [var id, var side]
            && int.TryParse(id, out int eventId) && EventOf(Event(eventId)) is { } e && int.TryParse(side, out int index) && index is 0 or 1)
        {
            return e.Tables[index];
        }

        return subName is null && name is not null ? _tables.GetValueOrDefault(name) : 0;
    }

    /// <summary>Sets or adds to the user's score while the table is open; the caller accumulates.</summary>
    public void Score(nint handle, double score, long context, bool add)
    {
        if (Table(handle) is not { IsOpen: var open } table || !open() || !double.IsFinite(score))
        {
            return;
        }

        double previous = table.UserScore?.Score ?? 0;
        table.UserScore = (add ? previous + score : score, context);
        Save();
        _state.Callbacks.RaiseP(EventNumbers.LeaderboardUpdated, handle);
    }

    public nint KeptString(string text) => _state.KeptString(text);

    private double RivalTotal(LiveEventObject e, string name)
    {
        string[] sides = name switch
        {
            "MatchesPlayed" => ["HomeMatchGames", "AwayMatchGames"],
            "PointsScored" => ["HomeMatchPoints", "AwayMatchPoints"],
            _ when name == $"TeamPlayed{e.Integers[LiveEventObject.kHomeTeam]}" => ["HomeMatchGames"],
            _ when name == $"TeamPlayed{e.Integers[LiveEventObject.kAwayTeam]}" => ["AwayMatchGames"],
            _ => [],
        };
        return sides.Sum(side => Math.Floor(e.RivalResults[side] * e.Progress(Now)));
    }

    private nint Type()
    {
        if (_type == 0)
        {
            var teams = _settings.TeamIds;
            var season = AddTable(kSeasonTable, null, Rival.Draw(kRivalsPerTable, 100, 900, teams, 2));
            var group = _state.Handles.Add(new LiveEventGroupObject(1, KeptString(kTypeName), season));
            _type = _state.Handles.Add(new LiveEventTypeObject(1, KeptString(kTypeName), AddTable(kGlobalTable, null, Rival.Draw(kRivalsPerTable, 100, 1500, teams, 1)), group));
        }

        return _type;
    }

    private nint EventTable(LiveEventObject e, int side)
    {
        var rivals = Rival.Draw(kRivalsPerTable, 20, 220, _settings.TeamIds, e.Id, side);
        var table = new ScoreTable(_state.Handles, kEventTables, $"{e.Id}-{side}", rivals)
        {
            Progress = () => e.Progress(Now),
            IsOpen = () => e.Id == Current,
            User = User,
        };
        return Restore(table);
    }

    private nint AddTable(string name, string? subName, IReadOnlyList<Rival> rivals)
    {
        var handle = Restore(new ScoreTable(_state.Handles, name, subName, rivals) { User = User });
        _tables[name] = handle;
        return handle;
    }

    private nint Restore(ScoreTable table)
    {
        if (_savedScores.TryGetValue(KeyOf(table), out var saved))
        {
            table.UserScore = saved;
        }

        return _state.Handles.Add(table);
    }

    private (string, string) User() => (_state.Account.UserID, _state.Account.GamerName is { Length: > 0 } name ? name : "You");

    private static string KeyOf(ScoreTable table) => table.SubName is null ? table.Name : $"{table.Name}/{table.SubName}";

    private void Save()
    {
        if (Files is not { } files || !_state.CanWrite)
        {
            return;
        }

        foreach (var table in _tables.Values.Concat(_events.Values.SelectMany(h => EventOf(h)?.Tables ?? [])).Select(Table).OfType<ScoreTable>())
        {
            if (table.UserScore is { } score)
            {
                _savedScores[KeyOf(table)] = score;
            }
        }

        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write(UserResults.Count);
            foreach (var (key, value) in UserResults)
            {
                writer.Write(key);
                writer.Write(value);
            }

            writer.Write(_savedScores.Count);
            foreach (var (key, (score, context)) in _savedScores)
            {
                writer.Write(key);
                writer.Write(score);
                writer.Write(context);
            }
        }

        if (files.Write(kFileName, stream.ToArray()) is { } failure)
        {
            _state.Log.Write(LogLevelCode.Error, $"Could not save the live-game results: {failure}");
            _state.Health.Failed(failure);
        }
    }

    /// <summary>The user's results and scores; null for anything else.</summary>
    internal static Saved? Decode(byte[] bytes) => SaveReader.Decode(bytes, static (ref reader) =>
    {
        var saved = new Saved();
        for (int count = reader.ReadCount(1 + sizeof(double)); count > 0; count--)
        {
            saved.Results.Add((reader.ReadString(), reader.ReadDouble()));
        }

        for (int count = reader.ReadCount(1 + sizeof(double) + sizeof(long)); count > 0; count--)
        {
            saved.Scores.Add((reader.ReadString(), (reader.ReadDouble(), reader.ReadInt64())));
        }

        return saved;
    });

    private SaveFiles? Files => _state.FilesIn();

    /// <summary>What the live-game file holds.</summary>
    internal sealed class Saved
    {
        public List<(string, double)> Results { get; } = [];

        public List<(string, (double, long))> Scores { get; } = [];
    }
}
