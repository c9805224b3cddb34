using Norvale.Core;
using Norvale.Core.Cloud;
using NativeBinding = Norvale.Native.NativeBinding;
using Norvalink;
using Norvalink.Saves;
using SixthTackle.Engine.Platform;

namespace Norvale.Tests;

/// <summary>
/// A fresh run of the framework over a fresh library state, on a data folder of its own: set up,
/// pumped by a headless world, torn down when disposed.
/// </summary>
internal sealed class FrameworkRun : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> _log = [];

    public FrameworkRun(string? folder = null, IFileOps? files = null, bool setUp = true)
    {
        LibraryLoader.Register(NativeBinding.kLibraryName, typeof(Exports));
        Folder = folder ?? Directory.CreateTempSubdirectory("norvale-").FullName;
        OwnsFolder = folder is null;
        // The first touch of the cloud services sets the framework up, so the reset of the runtime comes after it.
        CloudServices.ResetForTests();
        Modules.Economy.CurrencyCollection.ResetForTests();
        Modules.Economy.InventoryCollection.ResetForTests();
        Modules.Economy.XPManager.ResetForTests();
        Modules.Economy.RewardCollection.ResetForTests();
        Modules.Economy.FlashSaleInfoCollection.ResetForTests();
        Modules.Cloud.UserMessaging.UserMessagingManager.ResetForTests();
        Modules.Cloud.Gifts.GiftManager.ResetForTests();
        Modules.Cloud.Friends.FriendsManager.ResetForTests();
        Modules.Cloud.LiveEvents.LiveEventManager.ResetForTests();
        Modules.Social.SocialServices.ResetForTests();
        Modules.Social.Services.FriendsService.ResetForTests();
        Norvalink.Library.Reset(files);
        FrameworkEnvironment.Current = new FrameworkEnvironment { StreamingAssetsPath = Folder, PersistentDataPath = Folder };
        Host = new HeadlessHost();
        Host.World.Logged.Add((level, text) => _log.Add((level, text)));
        PluginInterface.ResetForTests();
        if (setUp)
        {
            PluginInterface.EnsureSetup();
        }
    }

    public string Folder { get; }

    public HeadlessHost Host { get; }

    public IReadOnlyList<(LogLevel Level, string Text)> LogLines => _log;

    internal static LibraryState Library => Norvalink.Library.State;

    private bool OwnsFolder { get; }

    public void Frame() => Host.RunFrame();

    /// <summary>Sets the library's calendar until the returned scope ends.</summary>
    public static IDisposable Clock(Func<DateTime> clock)
    {
        var previous = Norvalink.Library.UtcClock;
        Norvalink.Library.UtcClock = clock;
        return new ClockScope(previous);
    }

    /// <summary>Runs the finalisers of every dropped wrapper.</summary>
    public static void CollectGarbage()
    {
        for (int i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    /// <summary>A later start of the game on the same folder.</summary>
    public FrameworkRun Restart(IFileOps? files = null)
    {
        Host.Dispose();
        return new FrameworkRun(Folder, files);
    }

    public void Dispose()
    {
        Host.Dispose();
        Norvalink.Library.Reset();
        if (OwnsFolder && Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    private sealed class ClockScope(Func<DateTime> previous) : IDisposable
    {
        public void Dispose() => Norvalink.Library.UtcClock = previous;
    }
}
