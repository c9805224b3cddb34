using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.MatchUi;

/// <summary>
/// The card between periods: which break it is, both sides and scores, and seven figures a side: tries,
/// conversions, drop goals, penalty goals, lineout catches, ruck turnovers and possession.
/// </summary>
public sealed class MatchUIInterval : MatchResultCard
{
    private static readonly PlayerStatsEventType[] s_playerStatEvents =
        [PlayerStatsEventType.ScoreTry, PlayerStatsEventType.ScoreConversion, PlayerStatsEventType.ScoreDropGoal, PlayerStatsEventType.ScorePenalty];

    private static readonly TeamStatsEventType[] s_teamStatEvents = [TeamStatsEventType.LineoutSuccessfulCatch, TeamStatsEventType.RuckTurnover];

    public Canvas? HalftimeCanvas { get; set; }

    public UiText? Header { get; set; }

    public UiText?[] HomeTeamStats { get; set; } = [];

    public UiText?[] AwayTeamStats { get; set; } = [];

    /// <summary>The rows of the figures only the fifteen-a-side code has: lineouts and rucks. Their slots stay filled either way.</summary>
    public List<EngineObject> UnionOnlyRows { get; } = [];

    protected override Canvas? CardCanvas => HalftimeCanvas;

    /// <summary>Names the break; a kicking competition, or any later period, has no header.</summary>
    public void SetHeader(Match.MatchPeriod period)
    {
        string? term = period switch
        {
            Match.MatchPeriod.FirstHalf => "Interval/HalfTime",
            Match.MatchPeriod.SecondHalf => "Interval/SecondHalf",
            Match.MatchPeriod.ExtraTimeFirstHalf => "Interval/ExtraTime1st",
            Match.MatchPeriod.ExtraTimeSecondHalf => "Interval/ExtraTime2nd",
            Match.MatchPeriod.SuddenDeath => "Interval/SuddenDeath",
            _ => null,
        };
        // The language cannot change during a match, so the header is written once, as the card is filled.
        Header?.Text = term is null ? "" : TermLabel.Shown(term);
    }

    public void ShowUnionRows(bool union)
    {
        foreach (var row in UnionOnlyRows)
        {
            row.SetActive(union);
        }
    }

    public void PopulateTeamStats(TeamStats? homeTeamStats, TeamStats? awayTeamStats)
    {
        PopulateTeamStats(homeTeamStats, HomeTeamStats);
        PopulateTeamStats(awayTeamStats, AwayTeamStats);
    }

    /// <summary>
    /// Each figure takes the next slot whether or not there is a text for it: surplus figures are dropped and
    /// surplus texts keep what they showed.
    /// </summary>
    public static void PopulateTeamStats(TeamStats? teamStats, UiText?[] statsTexts)
    {
        if (teamStats is null || statsTexts.Length == 0)
        {
            return;
        }

        int slot = 0;
        foreach (var type in s_playerStatEvents)
        {
            Write(statsTexts, slot++, teamStats.GetEventCount(type));
        }

        foreach (var type in s_teamStatEvents)
        {
            Write(statsTexts, slot++, teamStats.GetEventCount(type));
        }

        // Before either side has had the ball the share is no number at all; it shows as nought.
        float possession = teamStats.PossessionPercentage;
        Write(statsTexts, slot, float.IsFinite(possession) ? (int)MathF.Round(possession) : 0);
    }

    private static void Write(UiText?[] texts, int slot, int value)
    {
        if (slot < texts.Length)
        {
            texts[slot]?.Text = HudTexts.Number(value);
        }
    }
}
