using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>
/// A choice among several competitions that, once one is picked, answers for it. Its own save holds only
/// the pick; the picked competition keeps its own save.
/// </summary>
public class PassThrough : SavedChampionship<PassThrough.ProgressData>
{
    private RuderChampionshipBase? _selectedTournament;

    public PassThrough(PassThroughDefinition definition)
        : base(definition, new ProgressData())
    {
    }

    private IChampionship? Selected => GetSelectedTournament();

    /// <summary>Null until a valid entry is picked.</summary>
    public RuderChampionshipData? GetSelectedTournamentDefintion() =>
        ChampionshipSettings is PassThroughDefinition { Championships: var list } && SaveData.SelectedIndex >= 0 && SaveData.SelectedIndex < list.Count
            ? list[SaveData.SelectedIndex]
            : null;

    public RuderChampionshipBase? GetSelectedTournament() => SaveData.SelectedIndex < 0 ? null : _selectedTournament;

    public void SetSelectedTournament(RuderChampionshipBase? tournament) => _selectedTournament = tournament;

    public override void SetYourTeamId(int team) => Selected?.SetYourTeamId(team);

    public override void SetupChampionship() => Selected?.SetupChampionship();

    public override void MatchPrepare() => Selected?.MatchPrepare();

    public override void OnRoundComplete() => Selected?.OnRoundComplete();

    public override void Reset(bool partial) => Selected?.Reset(partial);

    public override void SetChampMode(bool IsNewGame) => Selected?.SetChampMode(IsNewGame);

    public override int GetYourTeamId() => Selected?.GetYourTeamId() ?? -1;

    public override int GetTeamId(int index) => Selected?.GetTeamId(index) ?? -1;

    public override int GetNumberOfTeams() => Selected?.GetNumberOfTeams() ?? 0;

    public override int GetNumberOfGroups() => Selected?.GetNumberOfGroups() ?? 0;

    public override int GetNumberOfRounds() => Selected?.GetNumberOfRounds() ?? 0;

    public override int GetNumberOfFixturesForRound(int round) => Selected?.GetNumberOfFixturesForRound(round) ?? 0;

    public override Fixture? GetMyFixture() => Selected?.GetMyFixture();

    public override Fixture? GetFixture(int index) => Selected?.GetFixture(index);

    public override Fixture? GetFixture(int round, int row) => Selected?.GetFixture(round, row);

    public override LeagueBase? GetLeague(int group) => Selected?.GetLeague(group);

    public override bool DidWin() => Selected?.DidWin() ?? false;

    /// <summary>The pass-through itself never reports a round or an end: ask the picked competition.</summary>
    public override int GetChampStage() => 0;

    public override void ForceEnd()
    {
    }

    /// <summary>Which entry was picked.</summary>
    public class ProgressData
    {
        /// <summary>-1 until one is picked.</summary>
        public int SelectedIndex = -1;
    }
}
