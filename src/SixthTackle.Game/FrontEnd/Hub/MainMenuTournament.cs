using System.Globalization;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Services.Economy;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// A competition on the main menu: a tile pressed to start or continue it, showing whether it has begun, its round
/// with the user's team and the next opponent, or how it ended; with a restart that asks first.
/// </summary>
public sealed class MainMenuTournament : Component, IUpdatable
{
    public enum PanelState
    {
        NotStarted,
        Running,
        Ended,
    }

    private const float kTrophySize = 32f;

    /// <summary>A team's badge on a tile, units: two lines of teams fit under the name.</summary>
    private const float kTeamSize = 16f;

    private const float kRadialHeight = 2f;

    private const float kTeamNameSize = 11f;

    /// <summary>How much of the card's own colour the foot of a tile keeps: enough that text stays as clear as on a plain card.</summary>
    private const float kTintDepth = 0.82f;

    /// <summary>By knockout round type: quarter-final, semi-final, final.</summary>
    private static readonly string[] _knockoutTerms = ["Tournaments/Round_QF", "Tournaments/Round_SF", "Tournaments/Round_Final"];

    /// <summary>By the world cup's final position, winners first.</summary>
    private static readonly string[] _endedWCTerms =
        ["HUB/TournamentWinnersMessage", "HUB/TournamentEndedFinal", "HUB/TournamentEndedSF", "HUB/TournamentEndedQF", "HUB/TournamentEndedGroup"];

    /// <summary>Every other competition: won, or not.</summary>
    private static readonly string[] _endedTerms = ["HUB/TournamentWinnersGenericMessage", "HUB/TournamentLosersGenericMessage"];

    private Action _start = () => { };
    private RefreshTimer _lockCheck = new(1f);
    private RuderChampionshipBase? _selectedChamp;

    /// <summary>Says "Round" before the round's number; a knockout round's name stands alone.</summary>
    private UiText? _roundWord;

    public TournamentRunner? TournamentRunner { get; set; }

    /// <summary>The settings of the mode this panel stands for.</summary>
    public RuderChampionshipData? ChampionShipData { get; set; }

    public EngineObject? NotStartedCanvas { get; set; }

    public EngineObject? InProgressCanvas { get; set; }

    public EngineObject? EndedCanvas { get; set; }

    public UiText? Round { get; set; }

    public UiText? UserTeamName { get; set; }

    public TeamBadge? UserTeamBadge { get; set; }

    /// <summary>Gates the user team's rating and radial.</summary>
    public UiText? UserTeamRating { get; set; }

    public UiImage? UserTeamRadial { get; set; }

    public UiText? NextTeamName { get; set; }

    /// <summary>Gates the opponent's badge, rating and radial.</summary>
    public TeamBadge? NextTeamBadge { get; set; }

    public UiText? NextTeamRating { get; set; }

    public UiImage? NextTeamRadial { get; set; }

    public UiText? EndedStage { get; set; }

    /// <summary>Shown in the play button's place while no ticket is left.</summary>
    public EngineObject? LockedButton { get; set; }

    public TournamentRunner? Runner => TournamentRunner;

    public ButtonSettings? Mode { get; set; }

    /// <summary>Asks before a restart deletes the competition's save.</summary>
    public RestartConfirmation? Confirmation { get; set; }

    public Button? PlayButton { get; set; }

    public Button? RestartButton { get; set; }

    public PanelState State { get; private set; }

    /// <summary>
    /// The tile of one mode, pressed as a whole; <paramref name="start"/> is the runner's start of that mode. A
    /// mode whose matches cost energy (<paramref name="paysTickets"/> false) is never locked for want of a ticket.
    /// </summary>
    public static MainMenuTournament Build(TournamentRunner runner, ButtonSettings mode, string nameTerm, Action start, RestartConfirmation confirmation, bool paysTickets = true, Colour? trophy = null)
    {
        var panel = new MainMenuTournament { TournamentRunner = runner, Mode = mode, ChampionShipData = mode.TournamentData as RuderChampionshipData, Confirmation = confirmation, _start = start };
        var name = Label(bold: true).Term(nameTerm);
        // Every tile's name at one size: a long one takes another line rather than a smaller type than its neighbours.
        name.Wrap = true;
        name.Shrink = false;
        panel.RestartButton = IconButton(Icons.Restart(), panel.OnRestartClicked);
        var notStarted = Quiet(size: TextSize.Small).Term("Competition/Start");
        panel.Round = Quiet(size: TextSize.Small);
        panel._roundWord = Quiet(size: TextSize.Small).Term("Competition/Round");
        var round = Row(panel._roundWord, panel.Round);
        round.Gap = 4f;
        var inProgress = Column(
            TeamLine(out var userBadge, out var userName, out var userRating, out var userRadial),
            TeamLine(out var nextBadge, out var nextName, out var nextRating, out var nextRadial));
        inProgress.Gap = 0f;
        (panel.UserTeamBadge, panel.UserTeamName, panel.UserTeamRating, panel.UserTeamRadial) = (userBadge, userName, userRating, userRadial);
        (panel.NextTeamBadge, panel.NextTeamName, panel.NextTeamRating, panel.NextTeamRadial) = (nextBadge, nextName, nextRating, nextRadial);
        panel.EndedStage = Quiet(size: TextSize.Small);
        panel.EndedStage.Wrap = true;
        (panel.NotStartedCanvas, panel.InProgressCanvas, panel.EndedCanvas) = (notStarted.Object, inProgress.Object, panel.EndedStage.Object);
        // The restart sits in the corner opposite the trophy, so the name has the tile's whole width.
        var content = Column(
            Row(panel.RestartButton, Space(), Icon(Icons.Trophy(), trophy ?? Theme.Notice, kTrophySize)).Height(Theme.SmallButtonHeight),
            Space(),
            name,
            notStarted,
            round,
            inProgress,
            panel.EndedStage);
        content.Gap = 2f;
        panel.PlayButton = CardButton(content.Grow(), panel.OnPlayClicked);
        Tint(panel.PlayButton, trophy ?? Theme.Notice);
        var (locked, lockedGroup) = Hub.LockedButton.For(panel.PlayButton);
        var tile = Column(panel.PlayButton.Grow(), lockedGroup);
        tile.Gap = 0f;
        tile.Object.AddComponent(panel);
        mode.MainMenuPanel = tile.Object;
        if (paysTickets)
        {
            panel.LockedButton = lockedGroup.Object;
            tile.Object.AddComponent(locked);
        }

        return panel;
    }

    /// <summary>A tile's face deepens towards its foot into its trophy's colour, so that the competitions tell apart at a glance.</summary>
    private static void Tint(Button tile, Colour trophy)
    {
        if (tile.Background is { } face)
        {
            face.GradientTo = Colour.Lerp(trophy, Theme.Card, kTintDepth);
            face.GradientVertical = true;
        }
    }

    /// <summary>
    /// A team on one line of a tile: badge, name and rating, over a thin bar filled as far as the rating goes (the
    /// tile's narrow form of a rating ring).
    /// </summary>
    private static Stack TeamLine(out TeamBadge badge, out UiText name, out UiText rating, out UiImage radial)
    {
        badge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kTeamSize);
        name = Label(size: TextSize.Tiny, bold: true);

        // A notch under the smallest type: "Nouvelle-Zélande" beside its badge fills a tile at 1024 wide.
        name.Size = kTeamNameSize;
        rating = Label("", TextSize.Tiny, bold: true, Theme.Action);
        var line = Row(badge, name.Width(0f).Grow());
        line.Gap = 3f;
        var track = UiBuild.Element("Rating").Height(kRadialHeight);
        track.With(new UiImage { Colour = Theme.Raised, CatchesPointer = false });
        var fill = UiBuild.Element("Fill").Fill();
        radial = fill.With(new UiImage { Colour = Theme.Action, Fill = ImageFill.Horizontal, CatchesPointer = false });
        UiBuild.Adopt(track, fill);
        rating.Size = kTeamNameSize;
        var ratingLine = Row(track.Width(0f).Grow(), rating);
        ratingLine.Gap = 4f;
        ratingLine.Align = StackAlign.Centre;
        var team = Column(line, ratingLine);
        team.Gap = 0f;
        return team;
    }

    /// <summary>The competition the mode stands for now: the league picked, for the single league.</summary>
    public RuderChampionshipBase? Saved()
    {
        var saved = Runner is not null && Mode is not null ? Runner.Cached(Mode) : null;
        return saved is PassThrough passThrough ? passThrough.GetSelectedTournament() : saved as RuderChampionshipBase;
    }

    public void Refresh() => UpdateInfo();

    /// <summary>Reads the mode's saved competition again and shows where it stands.</summary>
    public void UpdateInfo()
    {
        CheckLocked();
        var (matched, found) = FindCompetition();
        if (matched)
        {
            ShowInfo(found);
        }
    }

    /// <summary>The play button gives way to the locked one while no ticket game can be played.</summary>
    public void CheckLocked() => LockedButton?.SetActive(!(TicketController.Instance?.CanPlayGame() ?? true));

    /// <summary>Not started without a competition; else its round, the user's team and the next opponent; or how it ended.</summary>
    public void ShowInfo(RuderChampionshipBase? c)
    {
        NotStartedCanvas?.SetActive(false);
        InProgressCanvas?.SetActive(false);
        EndedCanvas?.SetActive(false);
        ShowRound(false);
        State = c is null ? PanelState.NotStarted : c.HasChampionshipEnded() ? PanelState.Ended : PanelState.Running;
        RestartButton?.Object.SetActive(c is not null);
        if (c is null)
        {
            NotStartedCanvas?.SetActive(true);
            return;
        }

        _selectedChamp = c;
        if (State == PanelState.Ended)
        {
            EndedCanvas?.SetActive(true);
            EndedStage?.Term(EndedTerm(c));
            return;
        }

        InProgressCanvas?.SetActive(true);
        int r = c.GetRound();
        var user = TeamOf(c, c.GetYourTeamId());
        if (c.IsKnockoutRound(r))
        {
            ShowRound(true, knockout: true);
            Round?.Term(KnockoutTerm(c, r));

            // A label switched back on follows the language from its next enabling; the name is shown now.
            Round?.GetComponent<TermLabel>()?.Refresh();
        }
        else
        {
            ShowRound(true, knockout: false);
            Round?.Text = (r + 1).ToString(CultureInfo.InvariantCulture);
        }

        if (user is not null)
        {
            FrontEndWords.ShowTeam(user, UserTeamName, UserTeamBadge, UserTeamRating, UserTeamRating is null ? null : UserTeamRadial);
        }

        if (OpponentId(c) is int nextId && TeamOf(c, nextId) is { } next)
        {
            bool badges = NextTeamBadge is not null;
            FrontEndWords.ShowTeam(next, NextTeamName, NextTeamBadge, badges ? NextTeamRating : null, badges ? NextTeamRadial : null);
        }
    }

    /// <summary>
    /// The round's line: a knockout round shows its name in the language shown, a league round its number alone, after
    /// the word for a round.
    /// </summary>
    private void ShowRound(bool shown, bool knockout = false)
    {
        Round?.Object.SetActive(shown);
        _roundWord?.Object.SetActive(shown && !knockout);
        if (Round?.GetComponent<TermLabel>() is { } label)
        {
            label.Enabled = knockout;
        }
    }

    /// <summary>The reset button: the competition's save goes, and the panel shows the mode afresh.</summary>
    public void Reset()
    {
        _selectedChamp?.Delete();
        TournamentRunner?.LoadTournaments();
        UpdateInfo();
    }

    /// <summary>
    /// The mode's competition, found by its settings among the runner's modes in a fixed order: not matched when the
    /// panel's settings are none of them, and matched with none when the mode has no save.
    /// </summary>
    private (bool Matched, RuderChampionshipBase? Found) FindCompetition()
    {
        if (TournamentRunner is not { } runner || ChampionShipData is null)
        {
            return (false, null);
        }

        (ButtonSettings Mode, Func<RuderChampionshipBase?> Saved)[] modes =
        [
            (runner.FourNationsMode, runner.GetFourNations),
            (runner.PacificCupMode, runner.GetPacificCup),
            (runner.WorldCupMode, runner.GetWorldCup),
            (runner.EuropeanLeagueMode, runner.GetEuropeanLeague),
            (runner.AustralianLeagueMode, runner.GetAustralianLeague),
            (runner.SingleLeagueMode, () => runner.GetSingleLeague()?.GetSelectedTournament()),
            (runner.StateOfOriginMode, runner.GetStateOfOrigin),
        ];
        foreach (var (mode, saved) in modes)
        {
            if (ReferenceEquals(mode.TournamentData, ChampionShipData))
            {
                return (true, saved());
            }
        }

        return (false, null);
    }

    /// <summary>A world cup by the stage it went out at; any other won, or not.</summary>
    private static string EndedTerm(RuderChampionshipBase c)
    {
        int place = Math.Max(c.GetFinalPosition(), 0);
        return c is WorldCup ? _endedWCTerms[Math.Min(place, _endedWCTerms.Length - 1)] : _endedTerms[Math.Min(place, 1)];
    }

    /// <summary>The round's name by its knockout type.</summary>
    public static string KnockoutTerm(RuderChampionshipBase c, int round)
    {
        int type = (int)c.GetKnockoutRoundType(round);
        return type >= 0 && type < _knockoutTerms.Length ? _knockoutTerms[type] : "Hub/Knockout";
    }

    /// <summary>A team of the master list, or of the competition's own where it plays sides the list lacks.</summary>
    private TeamData? TeamOf(RuderChampionshipBase c, int teamId) =>
        TournamentRunner?.MasterTeamList?.FindTeamById(teamId) ?? c.GetTeamData(teamId);

    /// <summary>The other side of the user's next fixture, when there is one.</summary>
    public static TeamData? Opponent(RuderChampionshipBase championship) =>
        OpponentId(championship) is int other ? championship.GetTeamData(other) : null;

    /// <summary>The away side when the user is at home, else the home side.</summary>
    private static int? OpponentId(RuderChampionshipBase championship)
    {
        if (championship.GetMyFixture() is not { } fixture)
        {
            return null;
        }

        return championship.GetYourTeamId() == fixture.AwayTeamId ? fixture.HomeTeamId : fixture.AwayTeamId;
    }

    protected override void OnEnable()
    {
        _lockCheck.Restart();
        UpdateInfo();
    }

    /// <summary>The purse can empty while the menu is shown, so the lock is looked at every second.</summary>
    void IUpdatable.OnUpdate()
    {
        if (_lockCheck.Tick())
        {
            CheckLocked();
        }
    }

    private void OnPlayClicked() => _start();

    /// <summary>The panel's reset button, which asks before the save goes.</summary>
    private void OnRestartClicked() => Confirmation?.Ask(Reset);
}
