using Norvalink.Analytics;
using Norvalink.Cloud;
using Norvalink.Community;
using Norvalink.Economy;
using Norvalink.Economy.Items;
using Norvalink.LiveEvents;
using Norvalink.Notifications;
using Norvalink.Objects;
using Norvalink.Saves;
using Norvalink.Social;

namespace Norvalink;

/// <summary>
/// Everything the library holds: handles, buffers handed out, callbacks, the game-state store and the
/// account. One lock guards it all, because releases also arrive from the finaliser thread.
/// </summary>
internal sealed class LibraryState : IDisposable
{
    public LibraryState(IFileOps files, CallbackTable callbacks)
    {
        Files = files;
        Handles = new HandleTable(this);
        Callbacks = callbacks;
        Store = new GameStateStore(this);
        Health = new SaveHealth(this);
        Account = new CloudAccount(this);
        Economy = new EconomyStore(this, CurrencyDefinition.Standard);
        Items = new ItemStore(this);
        Analytics = new AnalyticsLog(this);
        LiveEvents = new LiveEventStore(this);
        Social = new SocialStore(this);
        Community = new CommunityStore(this);
    }

    public object Gate { get; } = new();

    public IFileOps Files { get; }

    public HandleTable Handles { get; }

    public UnmanagedBuffers Buffers { get; } = new();

    public CallbackTable Callbacks { get; }

    public GameStateStore Store { get; }

    public SaveHealth Health { get; }

    public CloudAccount Account { get; }

    public DebugLog Log { get; } = new();

    public SaveLosses Losses { get; } = new();

    /// <summary>The saved files of a folder inside the data folder (the folder itself by default), or null with no data folder.</summary>
    public SaveFiles? FilesIn(string subfolder = "") =>
        DataFolder is { } folder ? new SaveFiles(Files, Path.Combine(folder, subfolder), Log, Losses) : null;

    public EconomyStore Economy { get; }

    public ItemStore Items { get; }

    public AnalyticsLog Analytics { get; }

    public LiveEventStore LiveEvents { get; }

    public SocialStore Social { get; }

    public CommunityStore Community { get; }

    public NotificationSchedule Notifications { get; } = new();

    public RatingPrompt Rating { get; set; } = new(null, 3);

    /// <summary>The store identifier and store link a phone or television build hands over at set-up; null until then.</summary>
    public (string? ID, string? Link) StoreListing { get; set; }

    /// <summary>String objects the library hands out and keeps, one per distinct text.</summary>
    public Dictionary<string, nint> KeptStrings { get; } = new(StringComparer.Ordinal);

    /// <summary>The string object the library keeps for the text, made on first use.</summary>
    public nint KeptString(string text)
    {
        if (!KeptStrings.TryGetValue(text, out var handle))
        {
            KeptStrings[text] = handle = Handles.Add(new NativeString(text));
        }

        return handle;
    }

    /// <summary>The persistent data folder given at set-up, or null before it.</summary>
    public string? DataFolder { get; private set; }

    public FolderClaim? Claim { get; private set; }

    /// <summary>False when another copy of the game holds the folder: nothing may be written then.</summary>
    public bool CanWrite => Claim is { IsHeld: true };

    public DateTime UtcNow => Library.UtcClock();

    /// <summary>How the frame pump has called: the elapsed seconds of each core update, and the begin and end notices.</summary>
    public PumpCounts Pump { get; } = new();

    public void Setup(string? assetsFolder, string? dataFolder, string? appBundleId)
    {
        if (Economy.KeyValues.Load(assetsFolder) is { } failure)
        {
            Log.Write(LogLevelCode.Warning, $"The key values could not be read: {failure}");
        }

        if (Economy.Configure(assetsFolder) is { } unread)
        {
            Log.Write(LogLevelCode.Warning, $"The currencies could not be read; the standard ones are used: {unread}");
        }

        if (string.IsNullOrEmpty(dataFolder))
        {
            Log.Write(LogLevelCode.Error, "No data folder was given; progress is not being saved.");
        }
        else
        {
            DataFolder = dataFolder;
            Claim ??= FolderClaim.TryClaim(dataFolder);
            if (!Claim.IsHeld)
            {
                Log.Write(LogLevelCode.Critical, "Another copy of the game is using this data folder; progress is not being saved.");
            }
        }

        // Without a folder the account lives in memory only, so every query still has an answer.
        Account.Load(appBundleId ?? "");
        Economy.Load();
        Items.Load();
        Analytics.Load();
        LiveEvents.Load(assetsFolder);
        Social.Load();
    }

    /// <summary>Writes what is still unsaved, as the process may end without finalisers.</summary>
    public void Destroy()
    {
        Store.FlushAll();
        Account.Save();
        Analytics.Save();
    }

    public void Dispose()
    {
        lock (Gate)
        {
            Claim?.Dispose();
            Claim = null;
            Handles.ReleaseAll();
            Community.Free();
            Buffers.FreeAll();
        }
    }
}
