using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;

namespace SixthTackle.Game.Competitions.Runner;

/// <summary>The single-league mode: a choice of leagues kept by a pass-through, each league with its own save.</summary>
public sealed partial class TournamentRunner
{
    public void OnStartLeagueClicked()
    {
        Log.Info("Single league mode");
        if (SingleLeagueMode.TournamentData is not { } data || !data.Validate())
        {
            Log.Error("Definition not found");
            return;
        }

        var passThrough = (PassThrough)data.CreateChampionship();
        _cached[SingleLeagueMode] = passThrough;
        Manager.ActiveChampionship = passThrough;
        if (passThrough.FileExists() && passThrough.Load() && passThrough.GetSelectedTournamentDefintion() is { } league
            && league.CreateChampionship() is RuderChampionshipBase picked && picked.FileExists() && picked.Load() && picked.HasChampionshipStarted())
        {
            passThrough.SetSelectedTournament(picked);
            Manager.ActiveChampionship = picked;
            Log.Info($"Loaded. Your team: {GetTeamName(picked.GetYourTeamId())}");
            picked.MatchPrepare();
            GoToHub(SingleLeagueMode.HubMenu, false);
            return;
        }

        InitializeChampionship(passThrough);
        GoToTeamSelect(SingleLeagueMode.TeamSelectionMenu, data);
    }

    /// <summary>A team-selection screen's pick of the league to play.</summary>
    public void SetTournamentSelected(RuderChampionshipData definition)
    {
        // Once one league is picked it is the active competition, so a second pick finds the choice kept here.
        if ((Manager.ActiveChampionship as PassThrough ?? Cached(SingleLeagueMode) as PassThrough) is { ChampionshipSettings: PassThroughDefinition choice } passThrough
            && choice.Championships.IndexOf(definition) is var index and >= 0)
        {
            passThrough.SaveData.SelectedIndex = index;
            passThrough.Save();
        }

        var league = Manager.SetActiveChampionship(definition.CreateChampionship())!; // just made
        if (Manager.ActiveChampionship is RuderChampionshipBase picked && Cached(SingleLeagueMode) is PassThrough kept)
        {
            kept.SetSelectedTournament(picked);
        }

        league.Load();
        InitializeChampionship(league);
    }
}
