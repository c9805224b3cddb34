using Norvale.Core;
using Norvale.Core.Cloud;
using Norvalink;
using SixthTackle.Content;
using SixthTackle.Content.Services;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Services.Economy;
using NativeBinding = Norvale.Native.NativeBinding;

namespace SixthTackle.Services.Tests;

/// <summary>
/// A start of the game's economy over a fresh library on a data folder of its own, with the calendar
/// in the test's hands: the play controllers and the adverts are made as the base scene makes them.
/// </summary>
internal sealed class EconomyRun : IDisposable
{
    private const string kCurrencies = "Services/currencies.json";

    private static readonly DateTime s_start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly Func<DateTime> _previousClock;

    /// <summary>The calendar at the run's first frame; it then moves with the frames and with <see cref="Now"/> set on.</summary>
    private DateTime _origin;

    public EconomyRun(string? folder = null, DateTime? now = null, bool buildEconomy = true, string version = "1.0", double engineSeconds = 0, string locale = "en_AU.UTF-8")
    {
        _origin = (now ?? s_start) - TimeSpan.FromSeconds(engineSeconds);
        _previousClock = Library.UtcClock;
        Library.UtcClock = () => Now;
        LibraryLoader.Register(NativeBinding.kLibraryName, typeof(Exports));
        Folder = folder ?? Directory.CreateTempSubdirectory("economy-").FullName;
        OwnsFolder = folder is null;
        // The program finds the game's currencies beside it; here the folder stands for both.
        File.WriteAllText(Path.Combine(Folder, Norvalink.Economy.CurrencyDefinition.kFileName), DataFiles.ReadText(kCurrencies));
        CloudServices.ResetForTests();
        Norvale.Modules.Economy.CurrencyCollection.ResetForTests();
        // The platform's services are kept by handle, and a fresh library hands out new ones.
        Norvale.Modules.Social.SocialServices.ResetForTests();
        Library.Reset();
        FrameworkEnvironment.Current = new FrameworkEnvironment { StreamingAssetsPath = Folder, PersistentDataPath = Folder, Version = version };
        Host = new HeadlessHost();

        // A restart carries the engine's calendar on; its real time since start begins again only in the game.
        Host.Clock.Advance(engineSeconds);
        DataFolder.UseForRun(new DataFolder(Folder));
        PluginInterface.ResetForTests();
        PluginInterface.EnsureSetup();
        // The machine's locale as its user set it; outside the EU unless a test says otherwise, so adverts need no consent.
        ServiceHosts.SystemRegion = () => UserRegion.FromEnvironment(name => name == "LANG" ? locale : null);
        if (buildEconomy)
        {
            PlayEconomy.BuildControllers();
            Frame();
        }
    }

    /// <summary>The framework's calendar: it follows the frames, and setting it skips time the frames do not see, as a closed game would.</summary>
    public DateTime Now
    {
        get => _origin + TimeSpan.FromSeconds(Host?.Clock.Seconds ?? 0);
        set => _origin += value - Now;
    }

    public string Folder { get; }

    public HeadlessHost Host { get; }

    public static EnergyController Energy => EnergyController.Instance ?? throw new InvalidOperationException("No energy controller.");

    public static TicketController Tickets => TicketController.Instance ?? throw new InvalidOperationException("No ticket controller.");

    /// <summary>A restart takes the folder over, to remove it at the end.</summary>
    private bool OwnsFolder { get; init; }

    public void Frame() => Host.RunFrame();

    /// <summary>Plays on for the seconds: frames, real time and the calendar move together.</summary>
    public void Wait(double seconds) => Host.RunSeconds((float)seconds);

    /// <summary>
    /// Runs frames, resting between them, until a reply from outside the game has come: false if none within the
    /// limit of real time, thirty seconds unless given. The limit only guards against a reply that never comes, so
    /// it is generous: a first request on a busy machine may take seconds.
    /// </summary>
    public bool FramesUntil(Func<bool> condition, TimeSpan? limit = null)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && watch.Elapsed < (limit ?? TimeSpan.FromSeconds(30)))
        {
            Thread.Sleep(10);
            Frame();
        }

        return condition();
    }

    /// <summary>Quits, and starts again on the same folder, perhaps as a new version of the game.</summary>
    public EconomyRun Restart(string version = "1.0", string locale = "en_AU.UTF-8")
    {
        var (now, seconds) = (Now, Host.Clock.Seconds);
        Host.Dispose();
        Library.UtcClock = _previousClock;
        return new EconomyRun(Folder, now, version: version, engineSeconds: seconds, locale: locale) { OwnsFolder = OwnsFolder };
    }

    public void Dispose()
    {
        Host.Dispose();
        Library.Reset();
        Library.UtcClock = _previousClock;
        if (OwnsFolder && Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
