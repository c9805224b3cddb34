using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// A cup's or tournament's team selection: one team of the competition's list at a time, stepped both ways
/// and round, then on to the competition's hub.
/// </summary>
public sealed class TeamSelectTournament : SingleTeamSelectScreen, ITeamSelectTournament
{
    /// <summary>The heading: the competition being started, so the screen says what the team is chosen for.</summary>
    public UiText? CompetitionName { get; set; }

    public static TeamSelectTournament Build(TournamentRunner runner)
    {
        var screen = new TeamSelectTournament { TournamentRunner = runner };
        BuildScreen(screen, "TeamSelectTournament", screen.CompetitionName = Heading().Term("TeamSelect/Competition"), withLeagueBar: false);
        return screen;
    }

    /// <summary>A club league offers its own clubs; any other competition its eligible teams.</summary>
    public override void SetTeamList(RuderChampionshipData? settings)
    {
        CompetitionName?.Term(settings is { DisplayName.Length: > 0 } ? settings.DisplayName : "TeamSelect/Competition");
        base.SetTeamList(settings);
    }

    protected override bool Advance(TournamentRunner runner, TeamData team)
    {
        runner.SetTeamSelected(team.TeamId, -1);
        return true;
    }
}
