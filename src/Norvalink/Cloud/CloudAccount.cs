using System.Security.Cryptography;
using Norvalink.Objects;
using Norvalink.Saves;

namespace Norvalink.Cloud;

/// <summary>
/// The one local account: its user ID, gamer name and the days it was used, kept in the data folder.
/// The "cloud" is that folder, so the service is synchronised as soon as it starts.
/// </summary>
internal sealed class CloudAccount(LibraryState state)
{
    private const string kFileName = "account";
    private static readonly DateTime s_epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly SortedSet<int> _activeDays = [];
    private AccountFile _file = new();
    private nint _record;

    public SyncState Status { get; private set; } = SyncState.Startup;

    public int Url { get; set; }

    public string AppID { get; private set; } = "";

    public int FailureCode { get; private set; }

    public string? FailureText { get; private set; }

    /// <summary>A library-held summary blob, replaced by the setter.</summary>
    public nint SummaryStatus { get; set; }

    public string GamerName => _file.GamerName;

    public string UserID => _file.UserID;

    /// <summary>The user ID as shown to the player: four groups of four.</summary>
    public string DisplayUID => string.Join("-", Enumerable.Range(0, 4).Select(i => UserID.Substring(i * 4, 4)));

    public int SaveGamePriority
    {
        get => _file.SaveGamePriority;
        set
        {
            _file = _file with { SaveGamePriority = value };
            Save();
        }
    }

    public int NextGameStateVersion => _file.GameStateVersion + 1;

    public int DaysSinceInstall => Today - _file.InstallDay;

    /// <summary>Today counts as soon as it is asked about, not only from the next core update: a game that sees the new day sees it counted.</summary>
    public int TotalRetainedDays
    {
        get
        {
            MarkActive();
            return _activeDays.Count;
        }
    }

    private int Today => (int)Math.Floor((state.UtcNow - s_epoch).TotalDays);

    public void Load(string appId)
    {
        AppID = appId;
        if (Files?.Read(kFileName, AccountFile.Decode) is { } file)
        {
            _file = file;
        }
        else
        {
            _file = new AccountFile { UserID = RandomNumberGenerator.GetHexString(16), InstallDay = Today };
        }

        _activeDays.UnionWith(_file.ActiveDays);
        MarkActive();
    }

    /// <summary>Counts today as a day of use, once per day.</summary>
    public void MarkActive()
    {
        if (_activeDays.Add(DaysSinceInstall))
        {
            Save();
        }
    }

    public void Start()
    {
        Status = SyncState.Synchronised;
        state.Callbacks.RaiseI(EventNumbers.SyncStateChange, (int)Status);
    }

    public void SetGamerName(string name)
    {
        _file = _file with { GamerName = name };
        Record.UserName = name;
        Save();
    }

    public void CountGameStateWrite() => _file = _file with { GameStateVersion = _file.GameStateVersion + 1 };

    public bool WasActive(int day)
    {
        MarkActive();
        return _activeDays.Contains(day);
    }

    public int ActiveDaysBetween(int first, int last)
    {
        MarkActive();
        return first > last ? 0 : _activeDays.GetViewBetween(first, last).Count;
    }

    public void SetFailure(int code, string text)
    {
        FailureCode = code;
        FailureText = text;
    }

    public void ClearFailure()
    {
        FailureCode = 0;
        FailureText = null;
    }

    /// <summary>The library's record of the current account.</summary>
    public nint CurrentRecord()
    {
        if (_record == 0)
        {
            _record = state.Handles.Add(new AccountRecord { UserID = UserID, UserName = GamerName });
        }

        return _record;
    }

    public void Save()
    {
        if (Files is { } files && state.CanWrite)
        {
            var failure = files.Write(kFileName, (_file with { ActiveDays = [.. _activeDays] }).Encode());
            if (failure is not null)
            {
                state.Log.Write(LogLevelCode.Error, $"Could not save the account: {failure}");
                state.Health.Failed(failure);
            }
        }
    }

    // The library holds the record's one reference for the run, so its handle always finds it.
    private AccountRecord Record => state.Handles.Get<AccountRecord>(CurrentRecord())!;

    private SaveFiles? Files => state.FilesIn();
}
