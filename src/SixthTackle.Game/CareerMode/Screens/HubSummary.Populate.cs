/*
 * Fills the hub page from ChampionshipManager's active competition, in one pass that OnUpdate
 * starts after the component is enabled. PopulateSummary picks either the next fixture or a stage
 * panel by IsNonMatchStage, then fills the line-up, the form and the standings, and ends with at
 * most one popup. The stage and standings panels are exclusive groups: a group is hidden whole
 * before one member is restarted. Widgets are optional and mostly skipped when null, so a page may
 * leave some out. The pass also has effects beyond drawing: it repairs line-up entries, sends
 * career metrics, completes achievements and sets _seasonEndSeen.
 */
using SixthTackle.Game.Services;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Screens;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using static SixthTackle.Engine.Ui.Widgets.Widgets;
using RoundType = SixthTackle.Game.Competitions.Framework.RuderChampionshipBase.RoundType;
using StandingsType = SixthTackle.Game.Competitions.Framework.RuderChampionshipBase.StandingsType;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>Filling the summary from the active competition.</summary>
public sealed partial class HubSummary
{
    /// <summary>
    /// Expects to run after OnUpdate has switched ButtonRestart on, because the quick-match path
    /// hides that button again. The popup comes last, once the page beneath it has been filled.
    /// </summary>
    public void PopulateSummary()
    {
        // Without both team name texts, without a competition of the right kind, or in a
        // challenge, the page is left exactly as it was, popups included.
        if (HomeTeamName is null || AwayTeamName is null
            || ChampionshipManager.Instance?.ActiveChampionship is not RuderChampionshipBase championship || championship is ChallengeMode)
        {
            return;
        }

        GameModeTitle?.Text = CompetitionScreenTitle.Of(championship);
        if (championship.IsNonMatchStage())
        {
            ShowStage(championship);
        }
        else
        {
            ShowSummaryPanel(PlayNext);
            ShowFixture(championship);
        }

        // The same test that chose the panel above chooses the label, so a stage with no match to
        // play offers to continue rather than to play.
        PlayButton?.Termed(championship.IsNonMatchStage() ? "Career/Continue" : "Hub/Play");
        // The bracket of a competition of league rounds alone would be an empty screen; a career's tournaments
        // change under it, so its standings button alone leads to the one in play.
        KnockoutButton?.Object.SetActive(championship is not Career && Enumerable.Range(0, championship.GetNumberOfRounds()).Any(championship.IsKnockoutRound));
        SetPlayerLineup();
        ShowFixtureResultsAndForm();
        ShowStandingsPanel(championship.GetStandingsType());
        ShowOnePopup(championship);
    }

    /// <summary>
    /// An unknown team leaves the three widgets with their earlier contents. Teams are looked up in
    /// the competition first, and in the manager's general list only when no such competition is
    /// active.
    /// </summary>
    public void SetTeamInfo(int teamId, UiText? nameText, NumericControl? ratingControl, TeamBadge? logoControl)
    {
        var championship = ChampionshipManager.Instance?.ActiveChampionship;
        var team = championship is RuderChampionshipBase rugby ? rugby.GetTeamData(teamId) : ChampionshipManager.GetTeamDataById(teamId);
        if (team is null)
        {
            return;
        }

        nameText?.Text = team.GetFullTeamName();
        // The cast drops the fraction instead of rounding, so a rating of 87.9 shows as 87.
        ratingControl?.SetValue((int)team.GetOverallRating());
        if (logoControl is not null)
        {
            team.SetBadgeImage(logoControl);
        }
    }

    /// <summary>The thirteen starters; out-of-range places are put back to the first rostered player.</summary>
    public void SetPlayerLineup()
    {
        if (ChampionshipManager.Instance?.ActiveChampionship is not RuderChampionshipBase championship
            || championship.GetTeamData(championship.GetYourTeamId()) is not { } side)
        {
            return;
        }

        // Null outside a career; below, that null hides the star groups and skips the tab choice.
        var career = championship as Career;
        // The profile belongs to the career; the other modes have no player of the user's own.
        EditProfileButton?.Object.SetActive(career is not null);
        if (career is not null)
        {
            // The tab for the player's own position is opened. The other toggle is cleared first,
            // so this code does not switch one on while the other is still set.
            // PassThroughForwardsBacksSelected later reads BacksToggle to choose the squad tab.
            bool back = career.GetCareerPlayer().CustomData.PreferredPosition.IsBackPosition();
            (back ? ForwardsToggle : BacksToggle)?.IsOn = false;
            (back ? BacksToggle : ForwardsToggle)?.IsOn = true;
            EditProfileButton?.SetPlayer(career.GetCareerPlayer(), false, career.GetCurrentChampionshipDefinition());
        }

        // Two objects are needed here: side carries the roster and the kit colour, while team
        // carries the line-up, whose entries are indexes into that roster.
        if (championship.GetChampionshipTeamById(side.TeamId) is not { } team)
        {
            return;
        }

        var roster = side.Roster ?? [];
        // Stops at the shorter of thirteen and the line-up's length, so entries past the
        // thirteenth are neither shown nor corrected.
        for (int place = 0; place < kLineupPlaces && place < team.Lineup.Length; place++)
        {
            // The correction is written into the line-up, not just used for display. With a roster
            // of 25, an entry of 30 or -1 becomes 0. With an empty roster each entry visited
            // becomes 0, and the length test below then gives no player and a blank name.
            if (team.Lineup[place] < 0 || team.Lineup[place] >= roster.Length)
            {
                team.Lineup[place] = 0;
            }

            var player = roster.Length > 0 ? roster[team.Lineup[place]] : null;
            // Each widget list is checked against its own count, since the lists are filled
            // separately and one may be shorter than the others.
            if (place < PlayerName.Count)
            {
                PlayerName[place].Text = player?.FullName ?? "";
            }

            if (place < PlayerShirtImage.Count)
            {
                PlayerShirtImage[place].ShowKit(side.HomeColour);
            }

            if (place < StarRating.Count)
            {
                StarRating[place].SetActive(career is not null);
            }

            if (career is not null && place < Stars.Count)
            {
                // The fill is a share of five stars: a rating of 3 fills 0.6 of the image, and an
                // empty place fills none.
                Stars[place].FillAmount = player is not null ? player.GetStarRating(career.GetCurrentChampionshipDefinition()) / 5f : 0f;
            }
        }
    }

    /// <summary>
    /// Starts from the state of no games played. The method chosen below reverses the two panels
    /// only if it finds a result. Old markers must go first, or each new pass would add to the
    /// previous form.
    /// </summary>
    public void ShowFixtureResultsAndForm()
    {
        NoGamesPlayedPanel?.SetActive(true);
        FormLastGamePanel?.SetActive(false);
        ClearForm();
        switch (ChampionshipManager.Instance?.ActiveChampionship)
        {
            // PlayNow is itself a RuderChampionshipBase, so its case has to stand before the
            // general one.
            case PlayNow playNow:
                ShowPlayNowResultsAndForm(playNow);
                break;
            case RuderChampionshipBase championship:
                ShowTournamentResultsAndForm(championship);
                break;
        }
    }

    /// <summary>
    /// Reads the current round alone. Markers follow the home side, a home win drawing the won
    /// marker, and are added in row order; the last fixture found supplies the result shown.
    /// </summary>
    public void ShowPlayNowResultsAndForm(RuderChampionshipBase champ)
    {
        ButtonRestart?.SetActive(false);
        int round = champ.GetRound();
        int count = champ.GetNumberOfFixturesForRound(round);
        Fixture? last = null;
        for (int row = 0; row < count; row++)
        {
            if (champ.GetFixture(round, row) is { } fixture)
            {
                AddMarker(fixture.IsHomeWin ? WonPrefab : fixture.IsAwayWin ? LostPrefab : DrawnPrefab);
                last = fixture;
            }
        }

        if (last is not null)
        {
            NoGamesPlayedPanel?.SetActive(false);
            FormLastGamePanel?.SetActive(true);
            ShowLastResult(champ, last);
        }
    }

    /// <summary>The user's played fixtures from the latest round back; the last six are drawn oldest first.</summary>
    public void ShowTournamentResultsAndForm(RuderChampionshipBase champ)
    {
        // Filled newest first, because the rounds are walked backwards: index 0 is the most recent
        // result.
        var outcomes = new List<int>();
        for (int round = champ.GetNumberOfRounds() - 1; round >= 0; round--)
        {
            int count = champ.GetNumberOfFixturesForRound(round);
            if (count < 1)
            {
                return;
            }

            for (int row = 0; row < count; row++)
            {
                // Only played fixtures with the user's team pass, which OutcomeOf relies on to
                // tell a win from a loss.
                if (champ.GetFixture(round, row) is not { } fixture || !fixture.IsPlayed || !fixture.IsYourTeamPlaying)
                {
                    continue;
                }

                NoGamesPlayedPanel?.SetActive(false);
                FormLastGamePanel?.SetActive(true);
                // True just for the first match found, so the last-result panel gets the latest
                // game and older ones do not overwrite it.
                if (outcomes.Count == 0)
                {
                    ShowLastResult(champ, fixture);
                }

                outcomes.Add(OutcomeOf(fixture));
            }
        }

        // With 8 outcomes the loop runs from index 5 down to 0, leaving out the two oldest; with 2
        // it runs from 1 to 0; with none it starts at -1 and draws nothing.
        for (int i = Math.Min(outcomes.Count, kFormMarkers) - 1; i >= 0; i--)
        {
            AddMarker(outcomes[i] > 0 ? WonPrefab : outcomes[i] < 0 ? LostPrefab : DrawnPrefab);
        }
    }

    /// <summary>Hides every stage panel, then shows the one asked for afresh, so that its own set-up runs.</summary>
    public void ShowSummaryPanel(EngineObject? panel)
    {
        // A new stage panel must be added to this list, or it would stay visible beneath the next
        // one shown. Passing null hides the whole group.
        foreach (var each in new[] { PlayNext, WonCup, LostFinal, LostSemiFinal, LostQuarterFinal, KnockedOutGroupStage, WonTournament, LostTournament })
        {
            each?.SetActive(false);
        }

        Restart(panel);
    }

    /// <summary>
    /// The standings counterpart of ShowSummaryPanel; the private overload maps a standings type to
    /// the panel passed here.
    /// </summary>
    public void ShowStandingsPanel(EngineObject? panel)
    {
        foreach (var each in new[] { LeaguePanel, KnockoutPanel, HistoryPanel, StateSeriesPanel })
        {
            each?.SetActive(false);
        }

        Restart(panel);
    }

    /// <summary>The analytics of a finished stage; nothing in a career's first season.</summary>
    public static void SendCareerStats(Career career)
    {
        if (career.SaveData.SeasonsPlayed <= 0)
        {
            return;
        }

        int position = FinalPosition(career);
        // The user's current team being his international team marks a tournament; otherwise the
        // result is reported as a league season. The position is -1 when no club season or
        // tournament is in play.
        if (career.GetYourInternationalTeamId() == career.GetYourTeamId())
        {
            Services.Metrics.Metrics.CareerEndOfTournament(career.SaveData.InternationalData.TournamentType.ToString(), position);
        }
        else
        {
            Services.Metrics.Metrics.CareerEndOfLeagueSeason(career.GetCurrentLeagueDefinition()?.DisplayName ?? "", position);
        }
    }

    /// <summary>Where the user finished the club season or tournament in play; a career itself never ends, so never its own.</summary>
    public static int FinalPosition(Career career) => career.CurrentChampionship?.GetFinalPosition() ?? -1;

    /// <summary>
    /// The award goes by the competition's type, and a LeagueCup is told apart by its settings'
    /// display name: one without settings counts as the Pacific Cup. Other competitions give null
    /// and complete nothing. ShowStage calls this only for the two winning stages.
    /// </summary>
    public static void CheckTournamentAchievements(RuderChampionshipBase champ)
    {
        string? achievement = champ switch
        {
            WorldCup => SocialInterface.kAchievementWinWorldCup,
            FourNations => SocialInterface.kAchievementWinFourNations,
            LeagueCup cup => cup.GetSettings()?.DisplayName == "Tournaments/StateSeries" ? SocialInterface.kAchievementWinStateSeries : SocialInterface.kAchievementWinPacificCup,
            _ => null,
        };
        if (achievement is not null)
        {
            CareerAchievements.Complete(achievement);
        }
    }

    /// <summary>The first popup that applies: development, offers, call-up, then season end (only once the season has ended).</summary>
    public EngineObject? PopupToShow(RuderChampionshipBase championship)
    {
        var round = championship.GetCurrentRoundType();
        // A popup that is not assigned does not block the queue: its test fails and the next one
        // is tried. This method only chooses; ShowOnePopup does the showing and the marking as
        // seen.
        if (championship is Career development && development.ShouldShowPlayerDevelopment() && PlayerDevelopmentPopup is not null)
        {
            return PlayerDevelopmentPopup;
        }

        if (ContractOffersPopup is not null && round == RoundType.CareerContractOffers)
        {
            return ContractOffersPopup;
        }

        if (InternationalCallUpPopup is not null && round == RoundType.CareerInternationalCallup)
        {
            return InternationalCallUpPopup;
        }

        // The season-end popup needs both the career's saved status and the round type to agree,
        // and must not have been shown by this component before.
        return championship is Career { SaveData.Status: Career.CareerStatus.SeasonEnded } && EndOfSeasonPopup is not null && !_seasonEndSeen
            && round is RoundType.SeasonEnded or RoundType.ChampionshipWon
            ? EndOfSeasonPopup
            : null;
    }

    private void ShowOnePopup(RuderChampionshipBase championship)
    {
        if (PopupToShow(championship) is not { } popup || MenuNavigator is null)
        {
            return;
        }

        // Set only when there is a navigator to show the popup, so a pass without one does not use
        // it up. The |= keeps the flag once set, even when a different popup comes up later.
        _seasonEndSeen |= popup == EndOfSeasonPopup;
        MenuNavigator.PopupShow(popup);
    }

    /// <summary>
    /// With no fixture for the user the team names, ratings and badges keep their earlier contents.
    /// </summary>
    private void ShowFixture(RuderChampionshipBase championship)
    {
        if (championship.GetMyFixture() is { } fixture)
        {
            SetTeamInfo(fixture.HomeTeamId, HomeTeamName, HomeTeamRating, HomeTeamLogo);
            SetTeamInfo(fixture.AwayTeamId, AwayTeamName, AwayTeamRating, AwayTeamLogo);
        }
    }

    private void ShowStage(RuderChampionshipBase championship)
    {
        string message = kTournamentEnd;
        if (championship is Career career)
        {
            message = "HUB/TournamentEndCareer_Message";
            SendCareerStats(career);
        }

        switch (championship.GetCurrentRoundType())
        {
            case RoundType.ChampionshipWon:
                Show(WonTournament, WonTournamentMessage, message);
                CheckTournamentAchievements(championship);
                break;
            // LostTournament also serves the ended season and the ended series, so those three
            // cases pass a title and body to tell them apart. Panels for the other results need
            // only their message.
            case RoundType.ChampionshipLost:
                Show(LostTournament, LostTournamentMessage, message, kTournamentLostTitle, kTournamentLostDefault);
                break;
            case RoundType.KnockedOutGroup:
                Show(KnockedOutGroupStage, KnockedOutGroupMessage, message);
                break;
            case RoundType.KnockedOutQuarterFinal:
                Show(LostQuarterFinal, KnockedOutQuarterFinalMessage, message);
                break;
            case RoundType.KnockedOutSemiFinal:
                Show(LostSemiFinal, KnockedOutSemiFinalMessage, message);
                break;
            case RoundType.KnockedOutFinal:
                Show(LostFinal, KnockedOutFinalMessage, message);
                break;
            case RoundType.WonFinal:
                Show(WonCup, WinnerFinalMessage, message);
                CheckTournamentAchievements(championship);
                break;
            case RoundType.SeasonEnded:
                Show(LostTournament, LostTournamentMessage, message, kTournamentEndSeasonTitle, championship is Career ? kTournamentEndedSeason : kTournamentLostDefault);
                break;
            // A call-up counts as a stage without a match, yet the page still shows the next
            // fixture; the call-up itself comes as a popup from PopupToShow.
            case RoundType.CareerInternationalCallup:
                ShowSummaryPanel(PlayNext);
                ShowFixture(championship);
                break;
            case RoundType.ChampionshipEnded:
                Show(LostTournament, LostTournamentMessage, message, kTournamentEndSeriesTitle, kTournamentEndedAutumn);
                break;
            // Stages with no panel of their own land here, such as CareerContractOffers, where
            // ShowOnePopup can bring up the offers instead.
            default:
                ShowSummaryPanel(null);
                break;
        }

        if (ChampionshipManager.GetTeamDataById(championship.GetYourTeamId()) is { } yours)
        {
            YourTeamName.ForEach(text => text.Text = yours.GetFullTeamName());
            YourTeamLogo.ForEach(yours.SetBadgeImage);
        }
    }

    private void Show(EngineObject? panel, UiText? messageText, string message, string? title = null, string? body = null)
    {
        // The texts are set after the restart, so they replace anything the panel wrote to them
        // while being switched on. A null title or body leaves that text untouched.
        ShowSummaryPanel(panel);
        messageText?.Term(message);
        if (title is not null)
        {
            EndTournamentTitleText?.Term(title);
        }

        if (body is not null)
        {
            EndTournamentBodyText?.Term(body);
        }
    }

    private void ShowStandingsPanel(StandingsType type)
    {
        // League and group tables share a panel. A type not listed leaves the standings panels as
        // they are.
        switch (type)
        {
            case StandingsType.League or StandingsType.Group:
                ShowStandingsPanel(LeaguePanel);
                break;
            case StandingsType.Knockout:
                ShowStandingsPanel(KnockoutPanel);
                break;
            case StandingsType.History:
                ShowStandingsPanel(HistoryPanel);
                break;
            case StandingsType.StateSeries:
                ShowStandingsPanel(StateSeriesPanel);
                break;
        }
    }

    private void ShowLastResult(RuderChampionshipBase champ, Fixture fixture)
    {
        LastHomeTeam?.Text = champ.GetTeamData(fixture.HomeTeamId)?.GetFullTeamName() ?? "";
        LastAwayTeam?.Text = champ.GetTeamData(fixture.AwayTeamId)?.GetFullTeamName() ?? "";
        LastHomeTeamScore?.Text = fixture.HomeTeam.MatchPoints.ToString();
        LastAwayTeamScore?.Text = fixture.AwayTeam.MatchPoints.ToString();
    }

    /// <summary>1 a win for the user's side, -1 a loss, 0 a draw.</summary>
    private static int OutcomeOf(Fixture fixture)
    {
        // If the user is away, an away win gives 1 and a home win falls through to -1; when
        // neither side won the result is 0.
        bool yoursAtHome = fixture.IsMatchFirstTeamYours;
        if ((yoursAtHome && fixture.IsHomeWin) || (!yoursAtHome && fixture.IsAwayWin))
        {
            return 1;
        }

        return fixture.IsHomeWin || fixture.IsAwayWin ? -1 : 0;
    }

    /// <summary>
    /// Markers are placed under FormGroup in the order of the calls, so callers must add the oldest
    /// result first.
    /// </summary>
    private void AddMarker(Template? marker)
    {
        if (FormGroup is not null)
        {
            marker?.Instantiate(FormGroup.Object);
        }
    }

    private void ClearForm()
    {
        // Iterates over a copy, as destroying a child changes the collection being walked. The
        // destruction is immediate so that the old markers are gone before new ones are added in
        // the same pass.
        foreach (var child in FormGroup?.Transform.Children.ToList() ?? [])
        {
            EngineObject.DestroyImmediate(child.Object);
        }
    }

    private static void Restart(EngineObject? panel)
    {
        if (panel is null)
        {
            return;
        }

        // Going off and on again gives a real change to active whichever state the panel began in,
        // where a single SetActive(true) on an active panel would change nothing.
        panel.SetActive(true);
        panel.SetActive(false);
        panel.SetActive(true);
    }
}
