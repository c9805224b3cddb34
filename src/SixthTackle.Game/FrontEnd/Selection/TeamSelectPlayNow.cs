using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Controls.Debugging;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// The quick match's team selection: for the user's side and the opponent, a league of the first country and a
/// team in it, each bar stepped both ways and round; the kits that will be worn; then on to the match's hub.
/// </summary>
public sealed class TeamSelectPlayNow : KitToggleScreen, ISwipeableButton
{
    private static readonly string[] s_codeTerms = ["TeamSelect/League", "TeamSelect/Union"];

    private int[] _homeIndices = new int[2];
    private int[] _awayIndices = new int[2];
    private bool _advancing;

    public TournamentRunner? TournamentRunner { get; set; }

    /// <summary>The leagues offered are those of its first country group.</summary>
    public CareerLeagueStructureData? LeagueStructure { get; set; }

    /// <summary>The fifteen-a-side squads, offered as one list when the code choice is turned to them.</summary>
    public TeamList? UnionTeams { get; set; }

    public TeamSelectBar? HomeLeagueBar { get; set; }

    public TeamSelectBar? HomeTeamBar { get; set; }

    public TeamSelectBar? AwayLeagueBar { get; set; }

    public TeamSelectBar? AwayTeamBar { get; set; }

    /// <summary>Thirteen or fifteen a side; shown only when there are fifteen-a-side squads to play.</summary>
    public Dropdown? CodeChoice { get; set; }

    public bool IsUnion => CodeChoice?.Value == 1 && UnionTeams is { Teams.Count: >= 2 };

    public Button? PlayButton { get; set; }

    public TeamData? HomeTeam => _homeTeamData;

    public TeamData? AwayTeam => _awayTeamData;

    /// <summary>The league and team positions of each side.</summary>
    public IReadOnlyList<int> HomeIndices => _homeIndices;

    public IReadOnlyList<int> AwayIndices => _awayIndices;

    public static TeamSelectPlayNow Build(TournamentRunner runner, CareerLeagueStructureData? leagueStructure, TeamList? unionTeams = null)
    {
        var screen = new TeamSelectPlayNow { TournamentRunner = runner, LeagueStructure = leagueStructure, UnionTeams = unionTeams };
        var sides = Row(
            screen.SideCard("TeamSelect/YourTeam", screen.Home, out var homeLeague, out var homeTeam, away => screen.SetHomeKit(away ? 1 : 0)),
            Column(Versus().Centred(), Space(), (screen.CodeChoice = Stepper([.. s_codeTerms.Select(TermLabel.Shown)], 0, _ => screen.OnCodeChanged())).Width(200f).Centred()).Grow(),
            screen.SideCard("TeamSelect/Opponent", screen.Away, out var awayLeague, out var awayTeam, away => screen.SetAwayKit(away ? 1 : 0)));
        (screen.HomeLeagueBar, screen.HomeTeamBar, screen.AwayLeagueBar, screen.AwayTeamBar) = (homeLeague, homeTeam, awayLeague, awayTeam);
        sides.Align = StackAlign.Stretch;
        var canvas = Overlay("TeamSelectPlayNow", Column(
            TopBar(Heading().Term("TeamSelect/QuickMatch"), back: () => MenuNavigation.Instance?.NavigateBack()),
            sides.Grow(),
            (screen.PlayButton = PrimaryButton("Play", screen.AdvanceButton).Termed("TeamSelect/Play")).Centred(),
            KeyHints(new KeyHint("Hints/Select", "Enter", "A", ActionIsTerm: true), new KeyHint("Hints/Back", "Esc", "B", ActionIsTerm: true), new KeyHint("Hints/Change", "← →", "D-pad", ActionIsTerm: true))));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        return screen;
    }

    /// <summary>Puts each side on the team of that id, searched through every country group; a side not found keeps its team position in the first league.</summary>
    public void SetInitialTeams(int homeTeamId, int awayTeamId)
    {
        FindTeam(homeTeamId, _homeIndices);
        FindTeam(awayTeamId, _awayIndices);
    }

    /// <summary>
    /// Where both sides were left on one team (a favourite nation is not in the clubs' leagues this screen browses,
    /// so both stay at the start), the away side takes the next team: the screen never opens on a side against
    /// itself, though the player may still choose one team for both.
    /// </summary>
    public void KeepSidesApart()
    {
        int count = TeamsOfLeague(_awayIndices[0]).Count;
        if (count > 1 && TeamAt(_homeIndices) is { } home && ReferenceEquals(home, TeamAt(_awayIndices)))
        {
            _awayIndices[1] = TeamSelectSteps.Wrap(Math.Clamp(_awayIndices[1], 0, count - 1) + 1, count);
        }
    }

    public void SwipeObjectLeft(EngineObject? button) => Step(button, down: true);

    public void SwipeObjectRight(EngineObject? button) => Step(button, down: false);

    /// <summary>Steps the team (index 1) or the league (index 0, the team going back to the league's first) of a side, round at both ends.</summary>
    public void ChangeIndex(int index, bool down, int[] indices)
    {
        int count = index == 1 ? TeamsOfLeague(indices[0]).Count : LeagueCount();
        if (index == 0)
        {
            indices[1] = 0;
        }

        indices[index] = TeamSelectSteps.Wrap(indices[index] + (down ? -1 : 1), count);
        UpdateTeamInfo();
    }

    /// <summary>Shows both sides' teams: their players in 3D, bars, ratings, shirts, and the kits that do not clash.</summary>
    public void UpdateTeamInfo()
    {
        ResetSkinnedMeshes();
        _homeTeamData = TeamAt(_homeIndices);
        _awayTeamData = TeamAt(_awayIndices);
        ShowPlayers();
        HomeLeagueBar?.Text?.Text = LeagueName(_homeIndices[0]);
        HomeTeamBar?.Text?.Text = _homeTeamData?.GetFullTeamName() ?? "";
        UpdateHomeStats();
        AwayLeagueBar?.Text?.Text = LeagueName(_awayIndices[0]);
        AwayTeamBar?.Text?.Text = _awayTeamData?.GetFullTeamName() ?? "";
        UpdateAwayStats();
        SetUpKits();
    }

    public void UpdateHomeStats()
    {
        if (_homeTeamData is { } team)
        {
            Home.Ratings.Show(team);
            Home.ShowKits(team);
        }
    }

    public void UpdateAwayStats()
    {
        if (_awayTeamData is { } team)
        {
            Away.Ratings.Show(team);
            Away.ShowKits(team);
        }
    }

    public void ResetSkinnedMeshes() => Previews?.ResetSkinnedMeshes();

    /// <summary>The two teams become the quick match's, remembered for next time, and its hub opens; a second press while it goes does nothing.</summary>
    public void AdvanceButton()
    {
        if (_advancing || TournamentRunner is null || _homeTeamData is not { } home || _awayTeamData is not { } away)
        {
            return;
        }

        _advancing = true;
        Previews?.RegisterKitMaterialsForMatch();
        var settings = SettingsData.Instance;
        settings.PlayNowSelectedId = home.TeamId;
        settings.PlayNowOpponentId = away.TeamId;
        TournamentRunner.SetTeamSelected(home.TeamId, away.TeamId);
    }

    protected override void OnEnable()
    {
        _advancing = false;
        CodeChoice?.Object.SetActive(UnionTeams is { Teams.Count: >= 2 });
        CodeChoice?.SetOptions(s_codeTerms.Select(TermLabel.Shown));
        Previews?.RestorePose();
        UpdateTeamInfo();
        if (PlayButton is not null)
        {
            UiSystem.Current.Focus(PlayButton);
        }
    }

    private Stack SideCard(string eyebrow, MatchPreviewSide side, out TeamSelectBar league, out TeamSelectBar team, Action<bool> kitChosen)
    {
        var card = Card(Column(
            Eyebrow().Term(eyebrow),
            league = TeamSelectBar.Build(this),
            team = TeamSelectBar.Build(this),
            side.Ratings.Build(),
            Space(),
            side.Kits(kitChosen)).Grow());
        return card.Width(MatchPreviewSide.kCardWidth);
    }

    private void Step(EngineObject? button, bool down)
    {
        if (button is null)
        {
            return;
        }

        if (button == HomeTeamBar?.Object)
        {
            ChangeIndex(1, down, _homeIndices);
        }
        else if (button == HomeLeagueBar?.Object)
        {
            ChangeIndex(0, down, _homeIndices);
        }
        else if (button == AwayTeamBar?.Object)
        {
            ChangeIndex(1, down, _awayIndices);
        }
        else if (button == AwayLeagueBar?.Object)
        {
            ChangeIndex(0, down, _awayIndices);
        }
    }

    /// <summary>The other code's sides are offered, the first two facing each other.</summary>
    private void OnCodeChanged()
    {
        (_homeIndices, _awayIndices) = ([0, 0], [0, 1]);
        UpdateTeamInfo();
    }

    private void FindTeam(int teamId, int[] indices)
    {
        indices[0] = 0;
        if (teamId < 0 || LeagueStructure is null)
        {
            return;
        }

        foreach (var group in LeagueStructure.Countries)
        {
            for (int league = 0; league < group.Leagues.Count; league++)
            {
                int found = group.Leagues[league].StartingTeams?.Teams.FindIndex(team => team?.TeamId == teamId) ?? -1;
                if (found >= 0)
                {
                    (indices[0], indices[1]) = (league, found);
                    return;
                }
            }
        }
    }

    private IReadOnlyList<CareerLeagueDefinition> FirstGroupLeagues() => LeagueStructure?.Countries.FirstOrDefault()?.Leagues ?? [];

    private int LeagueCount() => IsUnion ? 1 : FirstGroupLeagues().Count;

    private string LeagueName(int league)
    {
        if (IsUnion)
        {
            return TermLabel.Shown("TeamSelect/Union");
        }

        var leagues = FirstGroupLeagues();
        return league >= 0 && league < leagues.Count ? leagues[league].GetDisplayName() : "";
    }

    private IReadOnlyList<TeamData?> TeamsOfLeague(int league)
    {
        if (IsUnion)
        {
            return UnionTeams!.Teams;
        }

        var leagues = FirstGroupLeagues();
        return league >= 0 && league < leagues.Count ? leagues[league].StartingTeams?.Teams ?? [] : [];
    }

    /// <summary>The team at a side's positions; a team position left past a shorter league's end shows its last team.</summary>
    private TeamData? TeamAt(int[] indices)
    {
        var teams = TeamsOfLeague(indices[0]);
        if (teams.Count == 0)
        {
            Log.Warning($"League {indices[0]} has no teams to show.");
            return null;
        }

        return teams[Math.Clamp(indices[1], 0, teams.Count - 1)];
    }
}
