using Norvale.Core;
using Norvalink;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Competitions.Tests;

/// <summary>
/// A headless world over the one game-state store of the process, with teams made up for the test.
/// The store is shared, so runs take turns and each names its own saves.
/// </summary>
internal sealed class CompetitionRun : IDisposable
{
    private static readonly object s_storeLock = new();
    private static TemporaryDataFolder? s_folder;
    private static int s_saveCount;

    public CompetitionRun(ulong seed = 7)
    {
        Monitor.Enter(s_storeLock);
        if (FrameworkEnvironment.Current is null)
        {
            s_folder = DataFolder.CreateTemporary();
            LibraryLoader.Register(Norvale.Native.NativeBinding.kLibraryName, typeof(Exports));
            FrameworkEnvironment.Current = new FrameworkEnvironment { StreamingAssetsPath = s_folder.Path, PersistentDataPath = s_folder.Path };
        }

        Host = new HeadlessHost(seed);
        Host.World.Logged.Add((_, text) => Log.Add(text));
        PluginInterface.EnsureSetup();
        Manager = ChampionshipManager.Ensure();
    }

    public HeadlessHost Host { get; }

    public ChampionshipManager Manager { get; }

    public List<string> Log { get; } = [];

    /// <summary>Teams with ids 1..count; a lower id is a stronger rank.</summary>
    public static TeamList Teams(int count) =>
        new() { Teams = [.. Enumerable.Range(1, count).Select(id => new TeamData { TeamId = id, Rank = id, FullTeamName = $"Team {id}" })] };

    /// <summary>A save name no other test uses.</summary>
    public static string NewSaveName(string mode) => $"{mode}{Interlocked.Increment(ref s_saveCount)}";

    public static LeagueCupDefinition LeagueCup(int teams, int timesToPlay, string? saveName = null) => new()
    {
        Name = "Test cup",
        SaveFileName = saveName ?? NewSaveName("Cup"),
        EligibleTeams = Teams(Math.Max(teams, 6)),
        NumberOfTeams = teams,
        TimesToPlay = timesToPlay,
    };

    public void Dispose()
    {
        Host.Dispose();
        Monitor.Exit(s_storeLock);
    }
}
