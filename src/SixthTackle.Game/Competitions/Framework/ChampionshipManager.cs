using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Competitions.Framework;

/// <summary>The one lasting holder of the active competition, which it advances after each match.</summary>
public sealed class ChampionshipManager : Component
{
    public const string kUnknownTeamNameKey = "ClubTeam/TBD";

    private static readonly PerRun<ChampionshipManager> s_instance = new();

    public static ChampionshipManager? Instance => s_instance.Value.OrNull();

    /// <summary>
    /// The user's team choice and match speed before a competition is set up. Saves hold it by its
    /// fields alone, so it reads the same nested here as it did when it stood on its own.
    /// </summary>
    public struct SelectionOneTeam
    {
        /// <summary>999 draws a team at random.</summary>
        public int SelectedTeamId;
        public ChampConstants.MatchSpeed Speed;

        public SelectionOneTeam(int selectedTeamId, ChampConstants.MatchSpeed speed)
        {
            SelectedTeamId = selectedTeamId;
            Speed = speed;
        }
    }

    public IChampionship? ActiveChampionship { get; set; }

    /// <summary>The run's manager, made on a lasting object when there is none yet.</summary>
    public static ChampionshipManager Ensure() =>
        Instance ?? new EngineObject(nameof(ChampionshipManager)).AddComponent<ChampionshipManager>();

    public IChampionship? SetActiveChampionship(IChampionship? championship) => ActiveChampionship = championship;

    public IChampionship? GetActiveChampionship() => ActiveChampionship;

    /// <summary>Inclusive of both bounds.</summary>
    public static int GetGlobalRandom(int min, int max) => GameRandom.Range(min, max + 1);

    public static string GetTeamName(int id)
    {
        if (GetTeamDataById(id) is { } team)
        {
            return team.GetFullTeamName();
        }

        string unknown = Terms.Current.Get(kUnknownTeamNameKey);
        return unknown.Length == 0 ? "TBD" : unknown;
    }

    /// <summary>A team of the active competition's eligible teams.</summary>
    public static TeamData? GetTeamDataById(int teamId) =>
        (Instance?.ActiveChampionship?.GetSettings() as RuderChampionshipData)?.EligibleTeams?.FindTeamById(teamId);

    /// <summary>Completes the round, saves and prepares the next; an ended competition is left alone.</summary>
    public void AdvanceTournament()
    {
        if (ActiveChampionship is not { } championship || championship.HasChampionshipEnded())
        {
            return;
        }

        championship.OnRoundComplete();
        Log.Info("Save after match.");
        championship.Save();
        championship.MatchPrepare();
    }

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        EngineObject.DontDestroyOnLoad(Object);
        s_instance.Value = this;
    }
}
