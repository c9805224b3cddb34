/*
 * Keeps a card of worldwide live-game totals up to date by polling the cloud's live event type.
 * OnUpdate counts down and calls UpdateStats, which reads the counters, finds the most played team
 * and hands the leaderboard to RebuildRows. The rows are not updated in place: each successful
 * refresh destroys the old ones and builds new ones. When the event type, its board or the scores
 * are missing, only the most played team is reset, and the totals and rows stay as they were.
 */
using System.Globalization;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Services.Cloud;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens.Live;

/// <summary>Everybody's live games together: matches and points, the team played most, and the overall leaderboard's top ten.</summary>
public sealed class GlobalLiveGamesStats : Component, IUpdatable
{
    /// <summary>
    /// The rows and the gap of the last rebuild, kept so that the next one can destroy them.
    /// </summary>
    private readonly List<EngineObject> _influencersList = [];
    /// <summary>
    /// Seconds left before the next refresh: the first comes after about two, later ones after
    /// RefreshTime.
    /// </summary>
    private float _refreshCountdown = 2f;

    public TeamList TeamList { get; set; } = new();

    public MostPlayedTeam International { get; } = new();

    public EngineObject? NoMostPlayedInternationalTeamCanvas => International.NoneCanvas;

    public EngineObject? MostPlayedInternationalTeamCanvas => International.TeamCanvas;

    public UiText? MostPlayedInternationalTeam => International.TeamName;

    public TeamBadge? MostPlayedInternationalTeamFlag => International.Flag;

    public UiText? InternationalTeamGamesPlayed => International.GamesPlayed;

    public UiText? GamesPlayed { get; set; }

    public UiText? MatchPoints { get; set; }

    public UiRect? InfluenceContainer { get; set; }

    public float RefreshTime { get; set; } = 0.2f;

    /// <summary>
    /// Gathered afresh on each call. The gap's object carries no InfluencerDetails, so it drops out
    /// here, and the rows returned last only until the next rebuild.
    /// </summary>
    public IReadOnlyList<InfluencerDetails> Rows => [.. _influencersList.Select(o => o.GetComponent<InfluencerDetails>()).OfType<InfluencerDetails>()];

    public static GlobalLiveGamesStats Build(TeamList teams)
    {
        var stats = new GlobalLiveGamesStats { TeamList = teams };
        var list = ListColumn();
        list.Gap = 6f;
        stats.InfluenceContainer = UiBuild.RectOf(list);
        var figures = Column(
            Heading().Term("LiveGames/Everybody"),
            LiveGamesStats.StatLine("LiveGames/MatchesPlayed", out var games),
            LiveGamesStats.StatLine("LiveGames/PointsScored", out var points),
            stats.International.Build("LiveGames/MostPlayedTeam"),
            Space());
        var body = Row(figures.Width(300f), Column(Eyebrow().Term("LiveGames/TopPlayers"), list, Space()).Grow());
        body.Align = StackAlign.Stretch;
        var card = Card(body.Grow());
        (stats.GamesPlayed, stats.MatchPoints) = (games, points);
        games.Text = points.Text = "0";
        // The card starts with no most played team and zero totals, which stand until the first
        // refresh that finds data.
        stats.International.Show(null);
        card.Object.AddComponent(stats);
        return stats;
    }

    public void OnUpdate()
    {
        // Unscaled time keeps the refresh running when the game's time is slowed or stopped.
        _refreshCountdown -= Time.UnscaledDeltaTime;
        if (_refreshCountdown < 0f)
        {
            _refreshCountdown = RefreshTime;
            UpdateStats();
        }
    }

    public void UpdateStats()
    {
        if (CloudInterface.GetLiveEventType() is not { } type || type.Leaderboard is not { } board)
        {
            International.Show(null);
            return;
        }

        TeamData? most = null;
        int mostCount = 0;
        foreach (var team in TeamList.Teams.OfType<TeamData>())
        {
            int count = (int)type.GetResultAttributeValue(string.Format(CultureInfo.InvariantCulture, "TeamPlayed{0}", team.TeamId));
            // The strict comparison passes over teams with no games and lets the first of equals
            // win: counts of 0, 4 and 4 give the second team.
            if (count > mostCount)
            {
                (most, mostCount) = (team, count);
            }
        }

        // A board without scores shows no most played team, even if the loop above found one.
        if (board.GlobalTopScoreCount < 1)
        {
            International.Show(null);
            return;
        }

        International.Show(most is null ? null : (most, mostCount));
        GamesPlayed?.Text = ((int)type.GetResultAttributeValue("MatchesPlayed")).ToString(CultureInfo.InvariantCulture);
        MatchPoints?.Text = ((int)type.GetResultAttributeValue("PointsScored")).ToString(CultureInfo.InvariantCulture);
        RebuildRows(board);
    }

    private void RebuildRows(Norvale.Modules.Cloud.Scores.Leaderboard board)
    {
        foreach (var row in _influencersList)
        {
            EngineObject.DestroyImmediate(row);
        }

        _influencersList.Clear();
        // The old rows are already gone by now, so without a container the list is simply left
        // empty.
        if (InfluenceContainer is null)
        {
            return;
        }

        var own = board.MyGlobalScore;
        var scores = board.GlobalScores.ToList();
        // Each entry is an index into the scores, or null for the gap. Twelve scores give 0, 1, 2,
        // null, 3 and on to 9: ten scores in eleven places.
        var rows = LiveGameFigures.Leaders(scores.Count, LiveGameFigures.kGlobalRows);
        for (int position = 0; position < rows.Count; position++)
        {
            if (rows[position] is not { } i)
            {
                var spacer = InfluencerDetails.BuildSpacer();
                UiBuild.Adopt(InfluenceContainer, spacer);
                _influencersList.Add(spacer.Object);
            }
            else if (scores[i] is { } score)
            {
                var row = InfluencerDetails.Build();
                UiBuild.Adopt(InfluenceContainer, row);
                row.Show(score, TeamList, highlight: LiveGameFigures.IsHighlighted(own?.Rank, position));
                _influencersList.Add(row.Object);
            }
        }
    }
}
