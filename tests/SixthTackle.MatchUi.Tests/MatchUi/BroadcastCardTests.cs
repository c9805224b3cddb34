/*
 * Checks the cards and captions laid over a match: what they say, when they come up and when they
 * go. Cards are put up and taken down by director messages, by player and match messages sent
 * through the match's messenger, or by the match itself reaching half time. Tests that fire
 * director messages by hand first disable the director's behaviour tree, which would otherwise
 * move the match on underneath them. Timed cards are looked at just before and just after their
 * moment by running the host for a set number of seconds.
 */
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.MatchUi.Tests.MatchUi;

public sealed class BroadcastCardTests
{
    /// <summary>
    /// The dash is there only when both names are; null counts as empty, so two nulls give an empty
    /// heading and not a stray dash.
    /// </summary>
    [Theory]
    [InlineData("Pacific Cup", "Final", "Pacific Cup - Final")]
    [InlineData("Pacific Cup", "", "Pacific Cup")]
    [InlineData("", "Final", "Final")]
    [InlineData(null, null, "")]
    public void The_versus_card_heads_itself_with_the_competition_and_the_match(string? tournament, string? match, string header)
    {
        // The heading needs nothing but its text, so the card is built bare, without a match run.
        var card = new GameMatchUITeamVersus { TournamentName = new UiText() };
        card.PopulateTournamentName(tournament, match);
        Assert.Equal(header, card.TournamentName.Text);
    }

    [Fact]
    public void The_cards_before_kick_off_wait_half_a_second_and_a_hide_in_the_wait_cancels_them()
    {
        using var run = new MatchUiRun();

        // The director would move on to play and take every card down.
        run.Director.BehaviorTree?.DisableBehaviour();
        var versus = run.Ui.UiIntroTeamVersus!;
        Show(run, OverlayKeys.kIntroTeamVersus);
        // The request alone shows nothing; 0.6 s later the half-second wait is over and the card
        // is up.
        Assert.False(versus.IsVisible);
        run.Host.RunSeconds(0.6f);
        Assert.True(versus.IsVisible);
        Assert.Equal(run.Director.Match!.HomeTeam!.TeamData!.GetFullTeamName(), versus.HomeTeamName!.Text);

        var haka = run.Ui.UiHaka!;
        Show(run, OverlayKeys.kIntroHakaAway);
        // The hide is sent in the same frame as the show, while the card is still waiting. The 0.6
        // s that follow would have brought it up had the wait not been cancelled.
        run.Director.FireDirectorMessage(new DirectorBaseMessage(OverlayKeys.kHideOverlay, OverlayKeys.kIntroHakaAway));
        run.Host.RunSeconds(0.6f);
        Assert.False(haka.IsVisible);
        // The text is filled in although the card never came up, so it does not depend on the wait
        // running out.
        Assert.Equal($"{run.Director.Match.AwayTeam!.TeamData!.GetFullTeamName()} - HAKA", haka.TeamName!.Text);
    }

    [Fact]
    public void The_line_up_names_both_squads_and_leaves_by_its_exit()
    {
        using var run = new MatchUiRun();
        run.Director.BehaviorTree?.DisableBehaviour();
        var lineup = run.Ui.UiTeamLineup!;
        var home = run.Director.Match!.HomeTeam!;
        Show(run, OverlayKeys.kTeamLineup);
        Assert.True(lineup.IsVisible);
        // The card's places and the squad may differ in number, so only as many as both have are
        // compared, in squad order.
        var named = Math.Min(lineup.HomeTeamPlayerNames.Length, home.Players.Length);
        Assert.Equal(home.Players.Take(named).Select(p => p!.PlayerData!.FullName), lineup.HomeTeamPlayerNames.Take(named).Select(t => t!.Text));
        float rating = home.TeamData!.GetOverallRating();
        Assert.Equal($"{(int)MathF.Floor(rating)}", lineup.HomeTeamRatingText!.Text);
        // The number is the rating rounded down, while the ring keeps the fraction, as a share of
        // 100.
        Assert.Equal(rating / 100f, lineup.HomeTeamRatingRadial!.FillAmount, 1e-6f);

        // A rating of 73.9 reads 73 with its ring filled to 0.739.
        lineup.PopulateTeamRatings(73.9f, 50f);
        Assert.Equal(("73", 0.739f), (lineup.HomeTeamRatingText.Text, MathF.Round(lineup.HomeTeamRatingRadial.FillAmount, 3)));

        run.Director.FireDirectorMessage(new DirectorBaseMessage(OverlayKeys.kHideOverlay, OverlayKeys.kTeamLineup));
        // The hide starts the exit and does not cut the card off, so it is still visible at once
        // and gone half a second later.
        Assert.True(lineup.IsVisible);
        run.Host.RunSeconds(0.5f);
        Assert.False(lineup.IsVisible);
    }

    [Fact]
    public void A_score_puts_up_its_card_for_five_seconds_and_a_turnover_or_a_40_20_its_caption()
    {
        using var run = new MatchUiRun();
        run.PlayUntilInPlay();
        var match = run.Director.Match!;
        var scorer = match.HomeTeam!.ActivePlayerList[2];
        var card = run.Ui.UiPointsScored!;

        // A player message that is no score leaves the card down.
        match.Messenger!.OnPlayerMessage.Invoke(scorer, new BaseMessage("SuccessfulPass"));
        Assert.False(card.IsVisible);
        // 750 s is 12.5 minutes, which the card gives as 13', the minute being played and not the
        // minutes completed.
        match.Messenger.OnPlayerMessage.Invoke(scorer, new BaseMessage("ScoreTry") { ReferenceTeam = match.HomeTeam, MatchTime = 750f });
        Assert.True(card.IsVisible);
        Assert.Equal(("13'", scorer.FullName, "Try"), (card.TimeText!.Text, card.PlayerNameText!.Text, card.PointsText!.Text));
        // The looks at 4.5 s and 5.1 s stand on either side of the card's five seconds.
        run.Host.RunSeconds(4.5f);
        Assert.True(card.IsVisible);
        run.Host.RunSeconds(0.6f);
        Assert.False(card.IsVisible);

        // Both infringements carry the same message name, so it is the infringement type that
        // decides whether the 40/20 caption shows.
        match.Messenger.OnMatchMessage.Invoke(new InfringementMessage { MessageName = "RestartKick", InfringementType = "KnockOn" });
        Assert.False(run.Ui.Ui4020!.IsVisible);
        match.Messenger.OnMatchMessage.Invoke(new InfringementMessage { MessageName = "RestartKick", InfringementType = "KickIntoTouchIndirect40/20" });
        match.Messenger.OnMatchMessage.Invoke(new BaseMessage("PlayTheBallTurnover"));
        Assert.True(run.Ui.Ui4020.IsVisible && run.Ui.UiTurnover!.IsVisible);
        // Both captions take themselves down after the same shown time; no hide is sent.
        run.Host.RunSeconds(SelfEndingPopup.kShownSeconds + 0.1f);
        Assert.False(run.Ui.Ui4020.IsVisible || run.Ui.UiTurnover.IsVisible);
    }

    // A watched match of a minute a half: at the break the score card is up, headed for half time, with the score,
    // and the interval card's last figures are each side's share of the ball as its statistics measured it.
    [Fact]
    public void The_score_card_is_up_at_half_time_in_a_watched_match()
    {
        using var run = new MatchUiRun(broadcast: 120);
        var director = run.Director;
        // The limit is six minutes at sixty frames a second, well over the minute that the half
        // lasts, so a match that never reaches the break fails here and does not run on for ever.
        Assert.True(run.Host.RunUntil(() => director.HighLevelState == DirectorState.HighLevelState.HalfTime, 60 * 60 * 6), $"no half time: {director.HighLevelState}");
        run.Host.RunSeconds(1f);
        var card = run.Ui.UiTeamVTeamScore!;
        Assert.True(card.IsVisible, "the score card is not up at half time");
        Assert.Equal("Half time", card.TournamentNameText!.Text);
        var rules = director.Match!.Rules!;
        Assert.Equal(($"{rules.GetScore(homeTeam: true)}", $"{rules.GetScore(homeTeam: false)}"), (card.HomeScoreText!.Text, card.AwayScoreText!.Text));
        var (home, away) = (director.Match!.HomeTeam!.TeamStats!, director.Match.AwayTeam!.TeamStats!);
        // Guards the comparison below, which would prove little if one side had no share. Together
        // the two times pass 120 s in a half of one minute, so they are counted on the match's
        // clock and not in real seconds.
        Assert.True(home.MatchTimeInPossession > 60f && away.MatchTimeInPossession > 60f, $"a side never had the ball: {home.MatchTimeInPossession} s and {away.MatchTimeInPossession} s");
        var interval = run.Ui.UiInterval!;
        Assert.True(interval.IsVisible, "the interval card is not up at half time");
        // Possession is the last entry in each side's list. MathF.Round takes a half to the even
        // number, so 52.5 reads 52, and the card's text has to agree with that.
        Assert.Equal(($"{MathF.Round(home.PossessionPercentage)}", $"{MathF.Round(away.PossessionPercentage)}"), (interval.HomeTeamStats[^1]!.Text, interval.AwayTeamStats[^1]!.Text));
        // The card has already been up for part of its time, so its full duration and half a
        // second more is enough for it to go by itself.
        run.Host.RunSeconds(card.DisplayDuration + 0.5f);
        Assert.False(card.IsVisible);
    }

    /// <summary>
    /// The period passed in is the one just finished, and a kicking competition leaves the heading
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(Match.MatchPeriod.FirstHalf, "Half time")]
    [InlineData(Match.MatchPeriod.SecondHalf, "Full time")]
    [InlineData(Match.MatchPeriod.KickingCompetition, "")]
    public void The_score_card_names_the_break_after_the_period(Match.MatchPeriod period, string header)
    {
        using var run = new MatchUiRun();
        var card = run.Ui.UiTeamVTeamScore!;
        card.PopulateHeader(period);
        Assert.Equal(header, card.TournamentNameText!.Text);
    }

    // The home side decides for both sides whether the card shows badges or flags, one or the other in each place.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_score_card_shows_badges_or_flags_as_the_home_side_has_it(bool colourised)
    {
        using var run = new MatchUiRun();
        run.Director.BehaviorTree?.DisableBehaviour();
        var match = run.Director.Match!;
        match.HomeTeam!.TeamData!.BadgeisColourised = colourised;
        // The away side is given the opposite setting on purpose. With the home side at true, the
        // away badge must show although its own team says false; a card that asked each side
        // separately would fail.
        match.AwayTeam!.TeamData!.BadgeisColourised = !colourised;
        var card = run.Ui.UiTeamVTeamScore!;
        Show(run, OverlayKeys.kTeamVTeamScore);
        Assert.True(card.IsVisible);
        Assert.Equal(
            (colourised, !colourised, colourised, !colourised),
            (card.HomeTeamBadge!.Object.ActiveSelf, card.HomeTeamFlag!.Object.ActiveSelf, card.AwayTeamBadge!.Object.ActiveSelf, card.AwayTeamFlag!.Object.ActiveSelf));
    }

    /// <summary>
    /// The first key says what to do and the second names the card; hiding sends the same kind of
    /// message with the hide key.
    /// </summary>
    private static void Show(MatchUiRun run, string overlay) =>
        run.Director.FireDirectorMessage(new DirectorBaseMessage(OverlayKeys.kShowOverlay, overlay));
}
