/*
 * Puts the user's lifetime live-game figures on a card and keeps them current by polling. Build
 * creates the widgets, keeps the ones that change in properties and attaches the component to the
 * card. From then on OnUpdate counts down unscaled time and passes the latest LifetimeStats to
 * Show, which writes the texts and the win percentage. The two MostPlayedTeam blocks turn a team
 * and count into either a team row or a "none yet" line.
 */
using System.Globalization;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Records;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Services.Cloud;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens.Live;

/// <summary>The user's own live-game record: played, won, points, the best rank reached and the teams most played.</summary>
public sealed class LiveGamesStats : Component, IUpdatable
{
    /// <summary>
    /// Starts at 0, so the first update with time elapsed fetches at once instead of waiting a full
    /// interval.
    /// </summary>
    private float _refreshCountdown;

    /// <summary>
    /// Turns the team ids in the statistics into teams; an id it cannot resolve ends up as the
    /// "none yet" line.
    /// </summary>
    public TeamList TeamList { get; set; } = new();

    public UiText? GamesPlayed { get; set; }

    public UiText? GamesWon { get; set; }

    public RatingRing? WinPercentage { get; set; }

    public UiText? TotalPointsScored { get; set; }

    public UiText? HighestInfluenceRank { get; set; }

    public MostPlayedTeam International { get; } = new();

    public MostPlayedTeam Club { get; } = new();

    /// <summary>
    /// This and the properties below read through to the two blocks, so they are null until the
    /// block's Build has run.
    /// </summary>
    public EngineObject? NoMostPlayedInternationalTeamCanvas => International.NoneCanvas;

    public EngineObject? MostPlayedInternationalTeamCanvas => International.TeamCanvas;

    public UiText? MostPlayedInternationalTeam => International.TeamName;

    public TeamBadge? MostPlayedInternationalTeamFlag => International.Flag;

    public UiText? InternationalTeamGamesPlayed => International.GamesPlayed;

    public EngineObject? NoMostPlayedClubTeamCanvas => Club.NoneCanvas;

    public EngineObject? MostPlayedClubTeamCanvas => Club.TeamCanvas;

    public UiText? MostPlayedClubTeam => Club.TeamName;

    public TeamBadge? MostPlayedClubTeamFlag => Club.Flag;

    public UiText? ClubTeamGamesPlayed => Club.GamesPlayed;

    public float RefreshTime { get; set; } = 0.2f;

    public static LiveGamesStats Build(TeamList teams)
    {
        // Created before the card because the layout expression below assigns straight into its
        // properties and builds its two team blocks.
        var stats = new LiveGamesStats { TeamList = teams };
        // A property cannot be an out argument, so the StatLine texts land in locals and are
        // copied to the properties once the card exists.
        var card = Card(Column(
            Heading().Term("LiveGames/YourRecord"),
            Row(
                (stats.WinPercentage = Rating(0, Theme.RingSize * 1.5f)).Centred(),
                Column(
                    StatLine("LiveGames/Played", out var played),
                    StatLine("LiveGames/Won", out var won),
                    StatLine("LiveGames/Points", out var points),
                    StatLine("LiveGames/BestRank", out var rank)).Grow()),
            stats.International.Build("LiveGames/MostPlayedNation"),
            stats.Club.Build("LiveGames/MostPlayedClub"),
            Space()).Grow());
        (stats.GamesPlayed, stats.GamesWon, stats.TotalPointsScored, stats.HighestInfluenceRank) = (played, won, points, rank);
        card.Object.AddComponent(stats);
        // Fills the card from an empty record, which also picks the visible row of each team block
        // before the first poll.
        stats.Show(new LifetimeStats());
        return stats;
    }

    public void OnUpdate()
    {
        _refreshCountdown -= Time.UnscaledDeltaTime;
        if (_refreshCountdown < 0f)
        {
            // Set afresh, not added to, so overshoot is dropped: at 0.2 with frames of 0.15 it
            // fetches every second frame, 0.3 apart.
            _refreshCountdown = RefreshTime;
            Show(CloudInterface.GetLifetimeStats());
        }
    }

    public void Show(LifetimeStats lifetime)
    {
        GamesPlayed?.Text = Whole(lifetime.GamesPlayed);
        GamesWon?.Text = Whole(lifetime.GamesWon);
        // Integer arithmetic, so multiplying first matters: 2 won of 3 gives 200 / 3 = 66, while 2
        // / 3 would already be 0. The check keeps an empty record from dividing by zero.
        WinPercentage?.Value = lifetime.GamesPlayed > 0 ? lifetime.GamesWon * 100 / lifetime.GamesPlayed : 0;
        TotalPointsScored?.Text = Whole(lifetime.PointsScored);
        // Ranks count from 1, so anything lower means no rank yet and shows a dash.
        HighestInfluenceRank?.Text = lifetime.HighestRank < 1 ? "-" : Whole(lifetime.HighestRank);
        // Null when there is no most played team; a team missing from TeamList gives a null Team
        // instead. MostPlayedTeam.Show treats both as none.
        International.Show(lifetime.GetMostPlayedInternationalTeam() is { } nation ? (TeamList.FindTeamById(nation.TeamId), nation.Count) : null);
        Club.Show(lifetime.GetMostPlayedClubTeam() is { } club ? (TeamList.FindTeamById(club.TeamId), club.Count) : null);
    }

    internal static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns the whole line for the layout and hands out its figure, the part that Show rewrites
    /// later.
    /// </summary>
    internal static Stack StatLine(string term, out UiText value)
    {
        var line = Row(Quiet().Term(term).Grow(), value = Number(bold: true));
        line.Height(Theme.RowHeight * 0.75f);
        return line;
    }
}

/// <summary>A team played most, with its count, or the line that says none has been yet.</summary>
public sealed class MostPlayedTeam
{
    public EngineObject? NoneCanvas { get; private set; }

    public EngineObject? TeamCanvas { get; private set; }

    public TeamBadge? Flag { get; private set; }

    public UiText? TeamName { get; private set; }

    public UiText? GamesPlayed { get; private set; }

    public Stack Build(string term)
    {
        // Build does not choose between this line and the team row; the first Show does.
        var none = Quiet().Term("LiveGames/NoneYet");
        var team = Row(Flag = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, 28f), (TeamName = Label(bold: true)).Grow(), GamesPlayed = Number());
        (NoneCanvas, TeamCanvas) = (none.Object, team.Object);
        var block = Column(Eyebrow().Term(term), none, team);
        block.Gap = Theme.EyebrowGap;
        return block;
    }

    /// <summary>The team and its count, or none when nothing has been played or the team is not in the list.</summary>
    public void Show((TeamData? Team, int Count)? played)
    {
        // The one test that drives both canvases, so just one of them is active; a known team with
        // a count of 0 still counts as none.
        bool shown = played is { Team: not null, Count: > 0 };
        NoneCanvas?.SetActive(!shown);
        TeamCanvas?.SetActive(shown);
        if (played is { Team: { } team, Count: var count } && shown)
        {
            // Written only when shown, so a hidden row keeps its previous name and count.
            TeamName?.Text = team.GetFullTeamName();
            GamesPlayed?.Text = LiveGamesStats.Whole(count);
            if (Flag is not null)
            {
                team.SetBadgeImage(Flag);
            }
        }
    }
}
