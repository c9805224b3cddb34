using System.Text;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.MatchUi;

/// <summary>
/// The full-time screen: both sides, the final score, and for each side who scored the tries, conversions,
/// penalty goals and drop goals, and who was sent to the sin bin. It has no button: the director ends it.
/// </summary>
public sealed class GameMatchUIFulltime : MatchResultCard
{
    private static readonly PlayerStatsEventType[] s_playerStatEvents =
    [
        PlayerStatsEventType.ScoreTry,
        PlayerStatsEventType.ScoreConversion,
        PlayerStatsEventType.ScorePenalty,
        PlayerStatsEventType.ScoreDropGoal,
        PlayerStatsEventType.SentOffYellowCard,
    ];

    public Canvas? FulltimeCanvas { get; set; }

    /// <summary>One line a statistic: tries, conversions, penalty goals, drop goals, sin bin.</summary>
    public UiText?[] HomeTeamStats { get; set; } = [];

    public UiText?[] AwayTeamStats { get; set; } = [];

    protected override Canvas? CardCanvas => FulltimeCanvas;

    public void PopulateTeamStats(Team? homeTeam, Team? awayTeam)
    {
        PopulateTeamStats(homeTeam, HomeTeamStats);
        PopulateTeamStats(awayTeam, AwayTeamStats);
    }

    /// <summary>Fills as many lines as there are both statistics and texts; further texts keep what they showed.</summary>
    public static void PopulateTeamStats(Team? team, UiText?[] statsTexts)
    {
        if (team is null || statsTexts.Length == 0)
        {
            return;
        }

        for (int i = 0; i < s_playerStatEvents.Length && i < statsTexts.Length; i++)
        {
            statsTexts[i]?.Text = Line(team, s_playerStatEvents[i]);
        }
    }

    /// <summary>The squad in roster order: "Name" for one, "Name (2)" for more, joined by commas.</summary>
    public static string Line(Team team, PlayerStatsEventType type)
    {
        var line = new StringBuilder();
        foreach (var player in team.Players)
        {
            int count = player?.PlayerStats?.GetEventCount(type) ?? 0;
            if (player is null || count == 0)
            {
                continue;
            }

            if (line.Length > 0)
            {
                line.Append(", ");
            }

            line.Append(count == 1 ? player.ToString() : $"{player} ({HudTexts.Number(count)})");
        }

        return line.ToString();
    }
}
