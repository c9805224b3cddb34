using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// The career on its main-menu card: the club season (league, the player's club, the next opponent and the season's
/// record), or the international call-up, or, with no career, what one offers.
/// </summary>
public sealed class MainMenuCareer : Component
{
    /// <summary>The id of a career player without a club.</summary>
    private const int kNoClub = 999;

    /// <summary>The user's badge and ring share the height of the two lines beside them.</summary>
    private const float kTeamSize = 36f;

    /// <summary>The opponent's line is a size down from the user's side.</summary>
    private const float kNextTeamSize = 28f;

    private const float kPlayWidth = 160f;

    public TournamentRunner? TournamentRunner { get; set; }

    /// <summary>Assigned with the career's settings; the career itself comes from the runner.</summary>
    public RuderChampionshipData? ChampionShipData { get; set; }

    public EngineObject? NotStartedCanvas { get; set; }

    public EngineObject? InProgressCanvas { get; set; }

    public EngineObject? InternationalCanvas { get; set; }

    public UiText? LeagueName { get; set; }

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

    /// <summary>Shown only while the round is a match.</summary>
    public EngineObject? NextMatchPanel { get; set; }

    public UiText? GamesWon { get; set; }

    public UiText? GamesLost { get; set; }

    public UiText? GamesDrawn { get; set; }

    public UiText? InternationalTournamentName { get; set; }

    public UiText? InternationalUserTeamName { get; set; }

    public TeamBadge? InternationalUserTeamBadge { get; set; }

    public UiText? InternationalUserTeamRating { get; set; }

    public UiImage? InternationalUserTeamRadial { get; set; }

    public UiText? InternationalNextTeamName { get; set; }

    public TeamBadge? InternationalNextTeamBadge { get; set; }

    public UiText? InternationalNextTeamRating { get; set; }

    public UiImage? InternationalNextTeamRadial { get; set; }

    public EngineObject? InternationalNextMatchPanel { get; set; }

    public UiText? InternationalDescription { get; set; }

    public UiText? InternationalButtonLabel { get; set; }

    /// <summary>The card the panel stands on, laid out by the main menu.</summary>
    public Component? Card { get; private set; }

    /// <summary>
    /// The career's own card on the main menu: its name beside the player's <paramref name="profile"/>, and below it
    /// the panel's view with that view's button: start a career, continue the season, or answer the call-up.
    /// </summary>
    public static MainMenuCareer BuildCard(TournamentRunner runner, Component profile)
    {
        var callUp = SecondaryButton("", runner.OnStartCareerClicked);
        var career = Build(
            runner,
            callUp.GetComponentInChildren<UiText>(includeInactive: true),
            SecondaryButton("Start", runner.OnStartCareerClicked).Termed("Competition/Start"),
            SecondaryButton("Continue", runner.OnStartCareerClicked).Termed("Competition/Continue"),
            callUp);
        var heading = Column(Eyebrow().Term("MainMenu/CareerEyebrow"), Heading().Term("Tournaments/Career"));
        heading.Gap = Theme.EyebrowGap;
        var top = Row(heading.Width(0f).Grow(), profile);
        top.Align = StackAlign.Start;
        // The view stands at the card's foot, whatever room the profile leaves above it.
        var content = Column(top, Space(), UiBuild.RectOf(career));
        content.Gap = 0f;
        var card = career.Card = Card(content.Grow());
        runner.CareerMode.MainMenuPanel = card.Object;
        return career;
    }

    /// <summary>
    /// The three views, one shown at a time, each beside its own button when given; <paramref name="buttonLabel"/> is
    /// the call-up's button's text, which the international view names.
    /// </summary>
    public static MainMenuCareer Build(TournamentRunner runner, UiText? buttonLabel, Button? start = null, Button? resume = null, Button? callUp = null)
    {
        var career = new MainMenuCareer { TournamentRunner = runner, ChampionShipData = runner.CareerMode.TournamentData as RuderChampionshipData, InternationalButtonLabel = buttonLabel };
        var invite = Quiet(size: TextSize.Small).Term("MainMenu/CareerInvite");
        var notStarted = WithButton(invite, start);
        var season = WithButton(career.SeasonView(), resume);
        var international = WithButton(career.InternationalView(), callUp);
        (career.NotStartedCanvas, career.InProgressCanvas, career.InternationalCanvas) = (notStarted.Object, season.Object, international.Object);
        var details = Column(notStarted, season, international);
        details.Gap = 0f;
        details.Object.AddComponent(career);
        return career;
    }

    /// <summary>A view with its button at its foot on the right.</summary>
    private static Component WithButton(Component view, Button? button)
    {
        if (button is null)
        {
            return view;
        }

        var row = Row(view.Width(0f).Grow(), button.Width(kPlayWidth));
        row.Gap = Theme.ListGap;
        row.Align = StackAlign.End;
        return row;
    }

    /// <summary>The club on one line, with its league and record; the next opponent on the line below.</summary>
    private Stack SeasonView()
    {
        var user = Ring(out var userRating, out var userRadial, kTeamSize);
        var next = Ring(out var nextRating, out var nextRadial, kNextTeamSize);
        (UserTeamRating, UserTeamRadial, NextTeamRating, NextTeamRadial) = (userRating, userRadial, nextRating, nextRadial);
        var record = Row(
            Quiet(size: TextSize.Tiny).Term("Standings/Won"), GamesWon = Label(size: TextSize.Tiny, bold: true),
            Quiet(size: TextSize.Tiny).Term("Standings/Drawn"), GamesDrawn = Label(size: TextSize.Tiny, bold: true),
            Quiet(size: TextSize.Tiny).Term("Standings/Lost"), GamesLost = Label(size: TextSize.Tiny, bold: true));
        record.Gap = Theme.EyebrowGap;
        var league = Row((LeagueName = Quiet(size: TextSize.Tiny)).Width(0f).Grow(), record);
        league.Gap = Theme.ListGap;
        var club = TeamLine(UserTeamBadge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kTeamSize), Column(UserTeamName = Label(size: TextSize.Small, bold: true), league), user);
        var nextMatch = NextLine(NextTeamBadge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kNextTeamSize), NextTeamName = Label(size: TextSize.Small, bold: true), next);
        NextMatchPanel = nextMatch.Object;
        var view = Column(club, nextMatch);
        view.Gap = Theme.EyebrowGap * 2f;
        return view;
    }

    /// <summary>The country or state with its tournament and the call-up's word; the next opponent below.</summary>
    private Stack InternationalView()
    {
        var user = Ring(out var userRating, out var userRadial, kTeamSize);
        var next = Ring(out var nextRating, out var nextRadial, kNextTeamSize);
        (InternationalUserTeamRating, InternationalUserTeamRadial, InternationalNextTeamRating, InternationalNextTeamRadial) = (userRating, userRadial, nextRating, nextRadial);
        // The call-up's word under the side's name, then the tournament.
        var lines = Column(
            InternationalUserTeamName = Label(size: TextSize.Small, bold: true),
            InternationalDescription = Label(size: TextSize.Tiny, bold: true, colour: Theme.Notice),
            InternationalTournamentName = Quiet(size: TextSize.Tiny));
        var side = TeamLine(InternationalUserTeamBadge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kTeamSize), lines, user);
        var nextMatch = NextLine(InternationalNextTeamBadge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kNextTeamSize), InternationalNextTeamName = Label(size: TextSize.Small, bold: true), next);
        InternationalNextMatchPanel = nextMatch.Object;
        var view = Column(side, nextMatch);
        view.Gap = Theme.EyebrowGap * 2f;
        return view;
    }

    private static Stack TeamLine(TeamBadge badge, Stack lines, RatingRing ring)
    {
        lines.Gap = 0f;
        var line = Row(badge, lines.Width(0f).Grow(), ring);
        line.Gap = Theme.ListGap;
        line.Align = StackAlign.Centre;
        return line;
    }

    private static Stack NextLine(TeamBadge badge, UiText name, RatingRing ring)
    {
        var versus = Quiet("v", TextSize.Small);
        versus.Align = TextAlign.Middle;
        var line = Row(versus.Width(kTeamSize), badge, name.Width(0f).Grow(), ring);
        line.Gap = Theme.ListGap;
        line.Align = StackAlign.Centre;
        return line;
    }

    private static RatingRing Ring(out UiText rating, out UiImage radial, float size)
    {
        var ring = Rating(0, size);
        (rating, radial) = (ring.Label!, ring.Fill!); // a ring is built with both
        return ring;
    }

    protected override void OnEnable() => UpdateInfo();

    /// <summary>The season or the international call-up of a career whose player has a club; else the invitation.</summary>
    public void UpdateInfo()
    {
        NotStartedCanvas?.SetActive(false);
        InProgressCanvas?.SetActive(false);
        InternationalCanvas?.SetActive(false);
        var c = TournamentRunner?.GetCareer();
        int teamId = c?.GetYourTeamId() ?? kNoClub;
        if (c is not null && teamId != kNoClub && c.GetTeamData(teamId) is { } team)
        {
            if (teamId == c.GetYourInternationalTeamId())
            {
                SetInternationalInfo(c, team);
            }
            else
            {
                SetSeasonInfo(c, team);
            }

            return;
        }

        NotStartedCanvas?.SetActive(true);
    }

    /// <summary>The club's season: its league, the user's club, its record so far and, while the round is a match, the next opponent.</summary>
    public void SetSeasonInfo(Career c, TeamData userTeam)
    {
        InProgressCanvas?.SetActive(true);
        var contract = c.SaveData.CurrentContract;
        LeagueName?.Text = c.GetLeagueDefinition(contract.Country, contract.Tier)?.GetDisplayName() ?? "";
        ShowUserTeam(userTeam, UserTeamName, UserTeamBadge, UserTeamRating, UserTeamRadial);
        var row = (c.CurrentChampionship is not null ? c.GetLeague(0)?.FindTeamById(userTeam.TeamId) : null) ?? new LeagueTeam();
        GamesWon?.Text = Figure(row.Wins);
        GamesLost?.Text = Figure(row.Loss);
        GamesDrawn?.Text = Figure(row.Draws);
        NextMatchPanel?.SetActive(c.GetCurrentRoundType() == RuderChampionshipBase.RoundType.Match);
        if (OtherSide(c) is { } next)
        {
            ShowTeam(next, NextTeamName, NextTeamBadge, NextTeamRating, NextTeamRadial);
        }
    }

    /// <summary>The international call-up: the tournament, the user's country or state, and whom it meets next.</summary>
    public void SetInternationalInfo(Career c, TeamData userTeam)
    {
        InternationalCanvas?.SetActive(true);
        InternationalTournamentName?.Text = c.GetCurrentChampionshipDefinition()?.GetDisplayName() ?? "";
        ShowUserTeam(userTeam, InternationalUserTeamName, InternationalUserTeamBadge, InternationalUserTeamRating, InternationalUserTeamRadial);
        if (InternationalDescription is not null)
        {
            bool state = c.GetStandingsType() == RuderChampionshipBase.StandingsType.StateSeries;
            InternationalDescription.Term(state ? "MainMenu/Career_Representative_MainMessage" : "MainMenu/Career_International_MainMessage");
            InternationalButtonLabel?.Term(state ? "MainMenu/Career_RepresentativeMessage" : "MainMenu/Career_InternationalMessage");
        }

        var shown = userTeam;
        var round = c.GetCurrentRoundType();
        bool match = round is RuderChampionshipBase.RoundType.Match or RuderChampionshipBase.RoundType.CareerInternationalCallup;
        InternationalNextMatchPanel?.SetActive(match);
        if (OtherSide(c) is { } other)
        {
            shown = other;
        }

        ShowTeam(shown, InternationalNextTeamName, InternationalNextTeamBadge, InternationalNextTeamRating, InternationalNextTeamRadial);
    }

    /// <summary>The user's side: its rating text gates its rating and ring.</summary>
    private static void ShowUserTeam(TeamData team, UiText? name, TeamBadge? badge, UiText? rating, UiImage? radial) =>
        FrontEndWords.ShowTeam(team, name, badge, rating, rating is null ? null : radial);

    /// <summary>The opponent: its badge gates its badge, rating and ring.</summary>
    private static void ShowTeam(TeamData team, UiText? name, TeamBadge? badge, UiText? rating, UiImage? radial) =>
        FrontEndWords.ShowTeam(team, name, badge, badge is null ? null : rating, badge is null ? null : radial);

    /// <summary>The other side of the user's fixture, from the career's own teams.</summary>
    private static TeamData? OtherSide(Career c)
    {
        if (c.GetMyFixture() is not { } fixture)
        {
            return null;
        }

        int other = c.GetYourTeamId() == fixture.AwayTeamId ? fixture.HomeTeamId : fixture.AwayTeamId;
        return c.GetTeamData(other);
    }

    private static string Figure(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
