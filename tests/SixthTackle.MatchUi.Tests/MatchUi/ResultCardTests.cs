/*
 * Drives a built match into its half-time and full-time cards and reads back the text, visibility
 * and layout they end up with. Record feeds a player's statistics by message, Show fires the
 * director's overlay message, and the card's own fields are then compared with what was fed in.
 * Figures have to be recorded before the card is shown for the asserts to find them. Places lays
 * the interface out and returns the stat lines' screen boxes for the test that compares positions.
 * The header test shows no card and calls SetHeader directly.
 */
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.MatchUi.Tests.MatchUi;

public sealed class ResultCardTests
{
    [Fact]
    public void The_full_time_screen_names_each_sides_scorers_in_roster_order()
    {
        using var run = new MatchUiRun();
        run.PlayUntilInPlay();
        var home = run.Director.Match!.HomeTeam!;
        var squad = home.Players.OfType<Player>().ToArray();
        // The player at index 5 scores before the one at index 1, so the expected "squad[1],
        // squad[5] (2)" can only come from sorting by roster, not by time of scoring.
        Record(squad[5], PlayerStatsEventType.ScoreTry, 2);
        Record(squad[1], PlayerStatsEventType.ScoreTry, 1);
        Record(squad[6], PlayerStatsEventType.ScoreConversion, 3);
        Record(squad[2], PlayerStatsEventType.SentOffRedCard, 1);
        Record(squad[3], PlayerStatsEventType.SentOffYellowCard, 1);

        Show(run, OverlayKeys.kFullTime);
        var card = run.Ui.UiFulltime!;
        Assert.True(card.IsVisible);
        // A count is written only when it is above one: two tries give "(2)", a single try the
        // bare name. The whole sequence is compared, so the card must have exactly five lines a
        // side, and squad[2], sent off, may appear in none of them.
        Assert.Equal(
            [$"{squad[1]}, {squad[5]} (2)", $"{squad[6]} (3)", "", "", $"{squad[3]}"],
            card.HomeTeamStats.Select(t => t!.Text));
        Assert.All(card.AwayTeamStats, line => Assert.Equal("", line!.Text));
        Assert.Equal(home.TeamData!.GetFullTeamName(), card.HomeTeamName!.Text);

        // Play resuming takes every card down.
        run.Director.HighLevelState = DirectorState.HighLevelState.FullTime;
        // The full-time state itself must leave the card up, so the hiding below is down to
        // MatchInPlay alone.
        Assert.True(card.IsVisible);
        run.Director.HighLevelState = DirectorState.HighLevelState.MatchInPlay;
        Assert.False(card.IsVisible);
    }

    [Fact]
    public void The_half_time_card_counts_each_sides_scores_and_hides_what_league_has_no_use_for()
    {
        using var run = new MatchUiRun();
        run.PlayUntilInPlay();
        var away = run.Director.Match!.AwayTeam!;
        var squad = away.Players.OfType<Player>().ToArray();
        Record(squad[0], PlayerStatsEventType.ScoreTry, 1);
        Record(squad[4], PlayerStatsEventType.ScoreTry, 2);
        Record(squad[5], PlayerStatsEventType.ScoreDropGoal, 1);

        Show(run, OverlayKeys.kHalfTime);
        var card = run.Ui.UiInterval!;
        Assert.True(card.IsVisible);
        Assert.Equal("Half-Time", card.Header!.Text);
        // The first figure sums the side's tries, 1 + 2 = 3, and the third holds the single drop
        // goal. Unlike the full-time card, an empty statistic reads "0" and not blank.
        Assert.Equal(["3", "0", "1", "0", "0", "0"], card.AwayTeamStats.Take(6).Select(t => t!.Text));
        Assert.Equal(["0", "0", "0", "0"], card.HomeTeamStats.Take(4).Select(t => t!.Text));
        // The seventh figures of both sides add up to about 100. One either way is allowed because
        // each is a whole number, and int.Parse throws on anything else.
        Assert.InRange(int.Parse(card.HomeTeamStats[6]!.Text) + int.Parse(card.AwayTeamStats[6]!.Text), 99, 101);
        Assert.All(card.UnionOnlyRows, row => Assert.False(row.ActiveSelf));

        run.Director.FireDirectorMessage(new DirectorBaseMessage(OverlayKeys.kHideOverlay, OverlayKeys.kHalfTime));
        Assert.False(card.IsVisible);

        // Names are matched exactly.
        run.Director.FireDirectorMessage(new DirectorBaseMessage(OverlayKeys.kShowOverlay, "HalfTime"));
        Assert.False(card.IsVisible);
    }

    // A side is named in the player's language on both cards, not as its data stores it.
    [Fact]
    public void The_half_and_full_time_cards_name_the_sides_in_the_players_language()
    {
        using var run = new MatchUiRun();
        var home = run.Director.Match!.HomeTeam!.TeamData!;
        (home.FullTeamName, home.NameKey) = ("New Zealand", "Teams/NewZealand");
        // The stored name stays English, so French on the card can only come through NameKey. The
        // language is set before either card is shown.
        Terms.Current.SetLanguage(Language.French);

        Show(run, OverlayKeys.kHalfTime);
        Assert.Equal("Nouvelle-Zélande", run.Ui.UiInterval!.HomeTeamName!.Text);
        Show(run, OverlayKeys.kFullTime);
        Assert.Equal("Nouvelle-Zélande", run.Ui.UiFulltime!.HomeTeamName!.Text);
    }

    // Each side's scorers keep half of the card and each line its place, whoever scored and however long the list.
    [Fact]
    public void The_full_time_scorer_columns_hold_their_places_when_one_side_scored_nothing()
    {
        using var run = new MatchUiRun();
        var card = run.Ui.UiFulltime!;
        Show(run, OverlayKeys.kFullTime);
        // The baseline is taken with both sides' lists empty.
        var before = Places(card);

        var squad = run.Director.Match!.HomeTeam!.Players.OfType<Player>().ToArray();
        foreach (var scorer in squad.Take(6))
        {
            Record(scorer, PlayerStatsEventType.ScoreTry, 1);
        }

        Show(run, OverlayKeys.kFullTime);
        var after = Places(card);
        // Only X and width are held to the baseline, since the home try line is meant to grow
        // taller.
        Assert.Equal(before.Away.Select(b => (b.X, b.Width)), after.Away.Select(b => (b.X, b.Width)));
        Assert.Equal(before.Home.Select(b => (b.X, b.Width)), after.Home.Select(b => (b.X, b.Width)));
        Assert.Equal(after.Home[0].Width, after.Away[0].Width, 0.5f);
        Assert.True(after.Home[0].Height > after.Away[0].Height, "six scorers' names fit on one line: the test shows nothing");

        // Each statistic's lines start level on both sides, the wrapped one pushing both sides' next rows down.
        Assert.Equal(after.Home.Select(b => MathF.Round(b.Max.Y, 2)), after.Away.Select(b => MathF.Round(b.Max.Y, 2)));
    }

    [Theory]
    [InlineData(Match.MatchPeriod.FirstHalf, "Half-Time")]
    [InlineData(Match.MatchPeriod.SecondHalf, "Second Half")]
    [InlineData(Match.MatchPeriod.ExtraTimeFirstHalf, "Extra Time 1st")]
    [InlineData(Match.MatchPeriod.ExtraTimeSecondHalf, "Extra Time 2nd")]
    [InlineData(Match.MatchPeriod.SuddenDeath, "Sudden Death")]
    [InlineData(Match.MatchPeriod.KickingCompetition, "")]
    public void The_interval_card_is_headed_by_the_period_just_played(Match.MatchPeriod period, string header)
    {
        using var run = new MatchUiRun();
        var card = run.Ui.UiInterval!;
        // The header depends on the period passed in, not on the match's state, so no play is
        // needed.
        card.SetHeader(period);
        Assert.Equal(header, card.Header!.Text);
    }

    private static (List<UiBox> Home, List<UiBox> Away) Places(GameMatchUIFulltime card)
    {
        // Layout is forced here because no frame is run after Show, and the boxes must reflect the
        // text just set.
        UiSystem.Current.LayOut();
        static List<UiBox> Boxes(UiText?[] lines) => lines.Select(t => t!.GetComponent<UiRect>()!.ScreenBounds()).ToList();
        return (Boxes(card.HomeTeamStats), Boxes(card.AwayTeamStats));
    }

    /// <summary>
    /// Callers read the card straight after this without running a frame, so the message has to
    /// take effect within the call.
    /// </summary>
    private static void Show(MatchUiRun run, string overlay) =>
        run.Director.FireDirectorMessage(new DirectorBaseMessage(OverlayKeys.kShowOverlay, overlay));

    private static void Record(Player player, PlayerStatsEventType type, int times)
    {
        for (int i = 0; i < times; i++)
        {
            // The message is named after the enum member and counts one event, so a total of three
            // takes three messages.
            player.PlayerStats!.HandleMessage(new BaseMessage(type.ToString()));
        }
    }
}
