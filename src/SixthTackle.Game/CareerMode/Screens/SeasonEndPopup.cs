/*
 * Builds and fills the popup that sums up a club's season. Build lays out four figures, one shared
 * bar and eight outcome lines, hidden at first, and keeps references to them on the component.
 * When that is enabled, PopulateInfo finds the club's row in the career's league table, hands its
 * counts to PopulateStats and its place to PanelFor, passes the chosen panel to ShowPanel, then
 * writes the league names through PopulateText. Widget properties left unset are skipped, and
 * confirming only closes the popups.
 */
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>How the club season went: games won, lost and drawn, and where the club finished and what that brings.</summary>
public sealed class SeasonEndPopup : Component
{
    public MenuNavigation? Navigation { get; set; }

    public Slider? WonRadial { get; set; }

    /// <summary>
    /// Holds the won and lost shares added together, not the lost share alone, since its bar runs
    /// from the same end as the won bar drawn over it.
    /// </summary>
    public Slider? LostRadial { get; set; }

    public UiText? GamesPlayed { get; set; }

    public UiText? Won { get; set; }

    public UiText? Lost { get; set; }

    public UiText? Drawn { get; set; }

    public UiText? WonPercent { get; set; }

    public UiText? LostPercent { get; set; }

    public UiText? DrawnPercent { get; set; }

    public EngineObject? PromotedChampionsPanel { get; set; }

    public EngineObject? PromotedPanel { get; set; }

    public EngineObject? RelegatedBottomPanel { get; set; }

    public EngineObject? RelegatedPanel { get; set; }

    public EngineObject? MidTablePanel { get; set; }

    public EngineObject? HighestChampionsPanel { get; set; }

    public EngineObject? HighestRunnersUpPanel { get; set; }

    public EngineObject? LowestBottomPanel { get; set; }

    public List<UiText> PromotionLeagueName { get; } = [];

    public List<UiText> RelegationLeagueName { get; } = [];

    public List<UiText> CurrentLeagueName { get; } = [];

    /// <summary>
    /// ShowPanel hides what this lists, so an outcome panel left out of it would stay on screen
    /// beside the next one shown.
    /// </summary>
    private IEnumerable<EngineObject?> Panels =>
        [PromotedChampionsPanel, PromotedPanel, RelegatedBottomPanel, RelegatedPanel, MidTablePanel, HighestChampionsPanel, HighestRunnersUpPanel, LowestBottomPanel];

    public static SeasonEndPopup Build(MenuNavigation navigator)
    {
        var popup = new SeasonEndPopup { Navigation = navigator };
        var figures = Row(
            Figure("Career/Played", popup.GamesPlayed = Number("0", bold: true), Quiet()),
            Figure("Career/Won", popup.Won = Number("0", bold: true), popup.WonPercent = Quiet()),
            Figure("Career/Lost", popup.Lost = Number("0", bold: true), popup.LostPercent = Quiet()),
            Figure("Career/Drawn", popup.Drawn = Number("0", bold: true), popup.DrawnPercent = Quiet()));
        var bars = SharedTrack(popup);
        // The order here must match the two tuple assignments below, which pick the panels by
        // index. Each line also adds its name label to the list for the league it mentions: the
        // one above, the one below or the club's present one.
        Stack[] outcomes =
        [
            Outcome("Career/SeasonPromotedChampions", popup.PromotionLeagueName),
            Outcome("Career/SeasonPromoted", popup.PromotionLeagueName),
            Outcome("Career/SeasonRelegatedBottom", popup.RelegationLeagueName),
            Outcome("Career/SeasonRelegated", popup.RelegationLeagueName),
            Outcome("Career/SeasonMidTable", popup.CurrentLeagueName),
            Outcome("Career/SeasonChampions", popup.CurrentLeagueName),
            Outcome("Career/SeasonRunnersUp", popup.CurrentLeagueName),
            Outcome("Career/SeasonBottom", popup.CurrentLeagueName),
        ];
        (popup.PromotedChampionsPanel, popup.PromotedPanel, popup.RelegatedBottomPanel, popup.RelegatedPanel) =
            (outcomes[0].Object, outcomes[1].Object, outcomes[2].Object, outcomes[3].Object);
        (popup.MidTablePanel, popup.HighestChampionsPanel, popup.HighestRunnersUpPanel, popup.LowestBottomPanel) =
            (outcomes[4].Object, outcomes[5].Object, outcomes[6].Object, outcomes[7].Object);
        var panels = Column([.. outcomes]);
        var layer = FrontEndWords.TermedPopup("CareerSeasonEndPopup", "Career/SeasonEndedHeader", Column(figures, bars, panels),
            PrimaryButton("Continue", popup.OnConfirmClick).Termed("Career/Continue"));
        layer.Sized(640f, 330f);
        // Added once the widgets are assigned, so OnEnable has them to fill whenever it runs.
        layer.Object.AddComponent(popup);
        return popup;
    }

    /// <summary>
    /// With no career active this changes nothing. With a career but no table row for the club, the
    /// counts go to zero and no panel is chosen, so the panels keep the state they had.
    /// </summary>
    public void PopulateInfo()
    {
        if (ChampionshipManager.Instance?.ActiveChampionship is not Career career)
        {
            return;
        }

        var table = career.GetLeague(0);
        var league = career.GetCurrentLeagueDefinition();
        if (table?.FindTeamById(career.GetYourClubTeamId()) is { } row)
        {
            PopulateStats(row.Played, row.Wins, row.Loss, row.Draws);
            ShowPanel(PanelFor(row.Position, table.GetNumberOfRows(), league));
        }
        else
        {
            PopulateStats(0, 0, 0, 0);
        }

        // Runs even when the club's row is missing, as the names depend only on the league
        // definition.
        if (league is not null)
        {
            PopulateText(league);
        }
    }

    /// <summary>The lost arc carries on where the won arc ends; each share is truncated on its own.</summary>
    public void PopulateStats(int gamesPlayed, int won, int lost, int drawn)
    {
        GamesPlayed?.Text = gamesPlayed.ToString();
        if (gamesPlayed > 0)
        {
            // For 20 games with 13 won and 6 lost, the won bar ends at 0.65 and the lost bar at
            // 0.65 + 0.3 = 0.95, leaving 0.05 of the track for the draw.
            WonRadial?.Value = (float)won / gamesPlayed;
            LostRadial?.Value = ((float)won / gamesPlayed) + ((float)lost / gamesPlayed);
            // Multiplying by 100 before the integer division keeps a partial share from collapsing
            // to 0. With 3 games split one each way all three texts read 33%, so they need not add
            // up to 100.
            WonPercent?.Text = $"{won * 100 / gamesPlayed}%";
            LostPercent?.Text = $"{lost * 100 / gamesPlayed}%";
            DrawnPercent?.Text = $"{drawn * 100 / gamesPlayed}%";
        }
        else
        {
            // No games means nothing to divide by: the won fill covers the whole track and the
            // percentages become dashes.
            WonRadial?.Value = 1f;
            LostRadial?.Value = 0f;
            WonPercent?.Text = "-";
            LostPercent?.Text = "-";
            DrawnPercent?.Text = "-";
        }

        Won?.Text = won.ToString();
        Lost?.Text = lost.ToString();
        Drawn?.Text = drawn.ToString();
    }

    /// <summary>The first panel that applies, by place (0 is first), table size and what the league promises.</summary>
    public EngineObject? PanelFor(int position, int rows, CareerLeagueDefinition? league)
    {
        // A missing league definition counts as one with no promotion or relegation places.
        int promoted = league?.PromotedClubs ?? 0;
        int relegated = league?.RelegatedClubs ?? 0;
        bool promotes = promoted > 0;
        bool relegates = relegated > 0;
        // Arms are tried from the top, so their order settles overlaps: first place comes before
        // the other promotion places, and last place before the relegation zone that contains it.
        // With 12 rows, 2 up and 2 down, place 1 is promoted, place 2 mid-table, place 10
        // relegated (10 >= 12 - 2) and place 11 bottom.
        return position switch
        {
            0 when promotes => PromotedChampionsPanel,
            0 => HighestChampionsPanel,
            1 when !promotes => HighestRunnersUpPanel,
            _ when promotes && position < promoted => PromotedPanel,
            _ when position == rows - 1 && relegates => RelegatedBottomPanel,
            _ when position == rows - 1 => LowestBottomPanel,
            _ when relegates && position >= rows - relegated => RelegatedPanel,
            _ => MidTablePanel,
        };
    }

    public void ShowPanel(EngineObject? panel)
    {
        // Hiding them all first leaves at most one outcome visible when the popup is filled again;
        // a null panel leaves none.
        foreach (var each in Panels)
        {
            each?.SetActive(false);
        }

        panel?.SetActive(true);
    }

    public void PopulateText(CareerLeagueDefinition league)
    {
        CurrentLeagueName.ForEach(text => text.Text = league.GetDisplayName());
        if (league.PromotionLeague is { } above)
        {
            PromotionLeagueName.ForEach(text => text.Text = above.GetDisplayName());
        }

        if (league.RelegationLeague is { } below)
        {
            RelegationLeagueName.ForEach(text => text.Text = below.GetDisplayName());
        }
    }

    /// <summary>The career moves on at the hub's next continue.</summary>
    public void OnConfirmClick() => Navigation?.PopupHideAll();

    protected override void OnEnable() => PopulateInfo();

    // One track for the season: the won share drawn over the lost share, which carries on where the won ends,
    // so what is left of the track is the drawn share.
    private static Slider SharedTrack(SeasonEndPopup popup)
    {
        var lost = popup.LostRadial = Bar(0f, Theme.Loss);
        var won = popup.WonRadial = Bar(0f, Theme.Win);
        // Clears the won bar's own background, which would otherwise hide the lost fill under it.
        won.GetComponent<UiImage>()?.Colour = Colour.Clear;
        UiBuild.RectOf(won).Fill();
        return UiBuild.Adopt(lost, won);
    }

    private static Stack Figure(string term, UiText count, UiText share)
    {
        var figure = Column(Eyebrow().Term(term), Row(count, share));
        figure.Gap = 2f;
        return figure.Width(0f).Grow();
    }

    /// <summary>A result line and the league it names, inactive until chosen.</summary>
    private static Stack Outcome(string term, List<UiText> names)
    {
        var name = Label(bold: true);
        names.Add(name);
        var message = Label().Term(term);
        message.Wrap = true;
        var panel = Column(message, name);
        panel.Gap = 2f;
        panel.Object.SetActive(false);
        return panel;
    }
}
