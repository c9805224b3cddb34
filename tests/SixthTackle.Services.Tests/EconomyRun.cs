using Norvale.Core;
using Norvale.Core.Cloud;
using Norvalink;
using SixthTackle.Content;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Services.Economy;
using NativeBinding = Norvale.Native.NativeBinding;

namespace SixthTackle.Services.Tests;

/// <summary>
/// A start of the game's economy over a fresh library on a data folder of its own, with the calendar
/// in the test's hands: the three play controllers are made as the base scene makes them.
/// </summary>
internal sealed class EconomyRun : IDisposable
{
    private const string kCurrencies = "Services/currencies.json";

    private static readonly DateTime s_start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly Func<DateTime> _previousClock;

    public EconomyRun(string? folder = null, DateTime? now = null)
    {
        Now = now ?? s_start;
        _previousClock = Library.UtcClock;
        Library.UtcClock = () => Now;
        LibraryLoader.Register(NativeBinding.kLibraryName, typeof(Exports));
        Folder = folder ?? Directory.CreateTempSubdirectory("economy-").FullName;
        OwnsFolder = folder is null;
        // The program finds the game's currencies beside it; here the folder stands for both.
        File.WriteAllText(Path.Combine(Folder, Norvalink.Economy.CurrencyDefinition.kFileName), DataFiles.ReadText(kCurrencies));
        CloudServices.ResetForTests();
        Norvale.Modules.Economy.CurrencyCollection.ResetForTests();
        Library.Reset();
        FrameworkEnvironment.Current = new FrameworkEnvironment { StreamingAssetsPath = Folder, PersistentDataPath = Folder };
        Host = new HeadlessHost();
        PluginInterface.ResetForTests();
        PluginInterface.EnsureSetup();
        var obj = new EngineObject("PlayEconomy", active: false);
        obj.AddComponent(new EnergyController());
        obj.AddComponent(new TicketController());
        obj.AddComponent(new FreeTicketController());
        obj.SetActive(true);
        Frame();
    }

    public DateTime Now { get; set; }

    public string Folder { get; }

    public HeadlessHost Host { get; }

    public static EnergyController Energy => EnergyController.Instance ?? throw new InvalidOperationException("No energy controller.");

    public static TicketController Tickets => TicketController.Instance ?? throw new InvalidOperationException("No ticket controller.");

    private bool OwnsFolder { get; }

    public void Frame() => Host.RunFrame();

    /// <summary>Moves the calendar and the frame clock on together, a frame a second.</summary>
    public void Wait(double seconds)
    {
        for (int i = 0; i < (int)seconds; i++)
        {
            Now += TimeSpan.FromSeconds(1);
            Host.Clock.Advance(1.0);
            Frame();
        }
    }

    /// <summary>Quits, and starts again on the same folder.</summary>
    public EconomyRun Restart()
    {
        Host.Dispose();
        Library.UtcClock = _previousClock;
        return new EconomyRun(Folder, Now);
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
