using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// A competition's team selection: the user's team stepped through the competition's eligible teams, then on to
/// its hub. A choice of leagues first offers the league, whose teams follow it.
/// </summary>
public sealed class TeamSelectTournament : Component, ITeamSelectTournament
{
    private readonly List<TeamData> _teams = [];
    private bool _confirmed;

    public TournamentRunner? Runner { get; set; }

    public TeamPlate? Team { get; set; }

    /// <summary>The heading: the competition being started, so the screen says what the team is chosen for.</summary>
    public UiText? CompetitionName { get; set; }

    public Dropdown? TeamChoice { get; set; }

    /// <summary>The league to play, shown only where the competition offers a choice of them.</summary>
    public Dropdown? LeagueChoice { get; set; }

    private readonly List<RuderChampionshipData> _leagues = [];

    public TeamRatings Ratings { get; } = new();

    /// <summary>A player of the team shown, in 3D beside its card.</summary>
    public TeamPreviewModels? Previews { get; set; }

    public Button? ConfirmButton { get; set; }

    public TeamData? ChosenTeam => TeamChoice is { } choice && choice.Value >= 0 && choice.Value < _teams.Count ? _teams[choice.Value] : null;

    public static TeamSelectTournament Build(TournamentRunner runner)
    {
        var screen = new TeamSelectTournament { Runner = runner };
        var card = Card(Column(
            Eyebrow().Term("TeamSelect/Competition"),
            screen.Team = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield),
            screen.Ratings.Build(),
            Space(),
            screen.LeagueChoice = Stepper([""], 0, _ => screen.PickLeague()),
            screen.TeamChoice = Stepper([""], 0, _ => screen.ShowTeam())).Grow());
        // The right of the screen is left to the team's player in 3D.
        var body = Row(card.Width(MatchPreviewSide.kCardWidth), Space());
        body.Align = StackAlign.Stretch;
        var canvas = Overlay("TeamSelectTournament", Column(
            TopBar(screen.CompetitionName = Heading().Term("TeamSelect/Competition"), back: () => MenuNavigation.Instance?.NavigateBack()),
            body.Grow(),
            (screen.ConfirmButton = PrimaryButton("Confirm", screen.OnConfirmPressed).Termed("TeamSelect/Confirm")).Centred(),
            KeyHints(new KeyHint("Hints/Select", "Enter", "A", ActionIsTerm: true), new KeyHint("Hints/Back", "Esc", "B", ActionIsTerm: true), new KeyHint("Hints/Change", "← →", "D-pad", ActionIsTerm: true))));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        return screen;
    }

    /// <summary>Offers the competition's eligible teams, the first of them chosen.</summary>
    public void SetTeamList(RuderChampionshipData? settings)
    {
        CompetitionName?.Term(settings is { DisplayName.Length: > 0 } ? settings.DisplayName : "TeamSelect/Competition");
        _leagues.Clear();
        _leagues.AddRange((settings as PassThroughDefinition)?.Championships ?? []);
        LeagueChoice?.Object.SetActive(_leagues.Count > 0);
        if (_leagues.Count > 0)
        {
            LeagueChoice?.SetOptions(_leagues.Select(league => league.GetDisplayName()));
            LeagueChoice?.Value = 0;
            PickLeague();
            return;
        }

        ShowTeams(settings);
    }

    /// <summary>The league shown becomes the one to play, and its teams are offered.</summary>
    private void PickLeague()
    {
        if (Runner is null || LeagueChoice is null || LeagueChoice.Value < 0 || LeagueChoice.Value >= _leagues.Count)
        {
            return;
        }

        var league = _leagues[LeagueChoice.Value];
        Runner.SetTournamentSelected(league);
        ShowTeams(league);
    }

    /// <summary>A club league offers its own clubs; any other competition its eligible teams, the favourite team shown first where it is one of them.</summary>
    private void ShowTeams(RuderChampionshipData? settings)
    {
        _teams.Clear();
        var offered = settings is CareerLeagueDefinition league ? league.StartingTeams : settings?.EligibleTeams;
        _teams.AddRange(offered?.Teams.OfType<TeamData>() ?? []);
        TeamChoice?.SetOptions(_teams.Select(t => t.GetFullTeamName()));
        // The player's favourite team comes first to hand where the competition has it.
        TeamChoice?.Value = Math.Max(0, _teams.FindIndex(team => team.TeamId == SettingsData.Instance.FavouriteTeamId));
        ShowTeam();
    }

    /// <summary>Sets the competition up for the team shown; a second press while it goes does nothing.</summary>
    public void OnConfirmPressed()
    {
        if (_confirmed || Runner is null || ChosenTeam is not { } team)
        {
            return;
        }

        _confirmed = true;
        Runner.SetTeamSelected(team.TeamId, -1);
    }

    protected override void OnEnable()
    {
        _confirmed = false;
        if (ConfirmButton is not null)
        {
            UiSystem.Current.Focus(ConfirmButton);
        }
    }

    private void ShowTeam()
    {
        if (ChosenTeam is { } team)
        {
            Team?.ShowTeam(team);
            Ratings.Show(team);
        }

        Previews?.ShowTeams(ChosenTeam, homeSecondKit: false, away: null, awaySecondKit: false);
    }
}
