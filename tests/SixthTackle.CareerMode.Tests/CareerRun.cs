using Norvale.Core;
using Norvalink;
using SixthTackle.Content;
using SixthTackle.Content.CareerMode;
using SixthTackle.Content.Competitions;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.CareerMode.Tests;

/// <summary>
/// A headless world with the shipped teams, competitions and career registered, over the one game-state
/// store of the process; runs take turns, and each new career replaces the saved one.
/// </summary>
internal sealed class CareerRun : IDisposable
{
    private static readonly object s_storeLock = new();
    private static TemporaryDataFolder? s_folder;

    public CareerRun(ulong seed = 5)
    {
        Monitor.Enter(s_storeLock);
        if (FrameworkEnvironment.Current is null)
        {
            s_folder = DataFolder.CreateTemporary();
            LibraryLoader.Register(Norvale.Native.NativeBinding.kLibraryName, typeof(Exports));
            FrameworkEnvironment.Current = new FrameworkEnvironment { StreamingAssetsPath = s_folder.Path, PersistentDataPath = s_folder.Path };
        }

        Host = new HeadlessHost(seed, failOnFault: false);
        Host.World.Logged.Add((level, text) => Log.Add((level, text)));
        PluginInterface.EnsureSetup();
        Manager = ChampionshipManager.Ensure();
        TeamAssets.Register(WorldData.Shipped);
        CompetitionAssets.Register();
        CareerAssets.Register(WorldData.Shipped);
        Terms.Current = new Terms(Preferences.Open(Path.Combine(Path.GetTempPath(), $"career-{Guid.NewGuid():N}.json")), language => TermTables.Load(language.Code()));
        Definition = CareerSimulation.Shipped();
    }

    public HeadlessHost Host { get; }

    public ChampionshipManager Manager { get; }

    public CareerDefinition Definition { get; }

    public List<(LogLevel Level, string Text)> Log { get; } = [];

    public IEnumerable<string> Errors => Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    /// <summary>A new, active career of a player at that line-up index and nation, waiting for its first contract.</summary>
    public Career NewCareer(int position = 5, LeagueConstants.Region nation = LeagueConstants.Region.England, int state = -1)
    {
        var simulation = new CareerSimulation(Definition);
        simulation.Start(position, nation, state);
        return simulation.Career!; // made by Start
    }

    /// <summary>The career read back from its save into a fresh object, made active.</summary>
    public Career Reload()
    {
        var loaded = (Career)Definition.CreateChampionship();
        Assert.True(loaded.FileExists() && loaded.Load());
        Manager.ActiveChampionship = loaded;
        loaded.MatchPrepare();
        return loaded;
    }

    /// <summary>Holds the store for a caller that builds its own world, as a test of the whole front end does.</summary>
    public static IDisposable TakeTurn()
    {
        Monitor.Enter(s_storeLock);
        return new Turn();
    }

    public void Dispose()
    {
        Host.Dispose();
        Monitor.Exit(s_storeLock);
    }

    private sealed class Turn : IDisposable
    {
        public void Dispose() => Monitor.Exit(s_storeLock);
    }
}
