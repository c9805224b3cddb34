using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// The single-league mode's team selection: a league of the first country, then a club of it, each bar stepped
/// both ways and round; the league chosen is made and started for the club shown.
/// </summary>
public sealed class TeamSelectLeague : SingleTeamSelectScreen
{
    private int _leagueIndex;

    /// <summary>The leagues offered are those of its first country group, from the top down.</summary>
    public CareerLeagueStructureData? LeagueStructure { get; set; }

    public TeamSelectBar? HomeLeagueBar => Panel.HomeLeagueBar;

    public IReadOnlyList<CareerLeagueDefinition> Leagues => LeagueStructure?.Countries.FirstOrDefault()?.Leagues ?? [];

    public int LeagueIndex => _leagueIndex;

    public static TeamSelectLeague Build(TournamentRunner runner, CareerLeagueStructureData? leagueStructure)
    {
        var screen = new TeamSelectLeague { TournamentRunner = runner, LeagueStructure = leagueStructure };
        BuildScreen(screen, "TeamSelectLeague", Heading().Term("Tournaments/SingleLeague"), withLeagueBar: true);
        return screen;
    }

    /// <summary>The next or previous league, round at both ends, shown from its first club.</summary>
    public void ChangeLeagueIndex(bool down)
    {
        _leagueIndex = TeamSelectSteps.Wrap(_leagueIndex + (down ? -1 : 1), Leagues.Count);
        SetTeamList(League());
        _teamIndex = 0;
        UpdateTeamInfo();
    }

    protected override void DressInKits(TeamData team)
    {
        base.DressInKits(team);
        Log.Info($"Team: {team.GetFullTeamName()}");
        Log.Info($"Texture name: {team.HomeKit?.KitTextureName}");
        Log.Info($"Texture name: {team.AwayKit?.KitTextureName}");
    }

    protected override void ShowLeague() => HomeLeagueBar?.Text?.Text = League()?.GetDisplayName() ?? "";

    /// <summary>The league chosen is made and started, then the club shown becomes the user's.</summary>
    protected override bool Advance(TournamentRunner runner, TeamData team)
    {
        if (League() is not { } league)
        {
            return false;
        }

        runner.SetTournamentSelected(league);
        runner.SetTeamSelected(team.TeamId, -1);
        return true;
    }

    protected override void OnEnabling()
    {
        _leagueIndex = 0;
        SetTeamList(League());
    }

    protected override void Step(EngineObject? button, bool down)
    {
        if (button is not null && button == HomeLeagueBar?.Object)
        {
            ChangeLeagueIndex(down);
            return;
        }

        base.Step(button, down);
    }

    private CareerLeagueDefinition? League() => _leagueIndex >= 0 && _leagueIndex < Leagues.Count ? Leagues[_leagueIndex] : null;
}
