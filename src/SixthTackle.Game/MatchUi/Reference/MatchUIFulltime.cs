/*
 * Adds four scoring counts a side to the shared result card, matching event to text by position:
 * the first event type goes to the first text, and so on.
 */
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>The plain full-time card: both sides, their scores, and tries, conversions, penalty goals and drop goals.</summary>
public sealed class MatchUIFulltime : MatchResultCard
{
    /// <summary>
    /// The order must match the texts' layout. It differs from MatchUIInterval, where drop goals
    /// take slot 2 and penalty goals slot 3; here it is the reverse.
    /// </summary>
    private static readonly PlayerStatsEventType[] s_playerStatEvents =
        [PlayerStatsEventType.ScoreTry, PlayerStatsEventType.ScoreConversion, PlayerStatsEventType.ScorePenalty, PlayerStatsEventType.ScoreDropGoal];

    public Canvas? FulltimeCanvas { get; set; }

    public UiText?[] HomeTeamStats { get; set; } = [];

    public UiText?[] AwayTeamStats { get; set; } = [];

    protected override Canvas? CardCanvas => FulltimeCanvas;

    public void PopulateTeamStats(TeamStats? homeTeamStats, TeamStats? awayTeamStats)
    {
        PopulateTeamStats(homeTeamStats, HomeTeamStats);
        PopulateTeamStats(awayTeamStats, AwayTeamStats);
    }

    public static void PopulateTeamStats(TeamStats? teamStats, UiText?[] statsTexts)
    {
        if (teamStats is null)
        {
            return;
        }

        // The shorter array ends the loop: with three texts the drop goals are left out, and a
        // fifth text would keep what it showed.
        for (int slot = 0; slot < s_playerStatEvents.Length && slot < statsTexts.Length; slot++)
        {
            statsTexts[slot]?.Text = HudTexts.Number(teamStats.GetEventCount(s_playerStatEvents[slot]));
        }
    }
}
