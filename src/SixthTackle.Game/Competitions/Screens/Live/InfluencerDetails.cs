using System.Globalization;
using Norvale.Modules.Cloud.Scores;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens.Live;

/// <summary>One leaderboard row of a live game: the rank, the badge of the player's favourite team, the name and the points.</summary>
public sealed class InfluencerDetails : Component
{
    private const float kRowHeight = 30f;
    private const float kFlagSize = 20f;

    // The service fills the boards out with computer rivals, whose identifiers start so; the game marks them in the
    // player's own language.
    private const string kComputerIdPrefix = "computer-";

    public UiText? Position { get; set; }

    public TeamBadge? Flag { get; set; }

    public UiText? UserName { get; set; }

    public UiText? Points { get; set; }

    /// <summary>The row's plate; it takes the highlight colour on the user's own row.</summary>
    public UiImage? Plate { get; set; }

    public static InfluencerDetails Build()
    {
        var row = new InfluencerDetails();
        var line = Row(
            (row.Position = Number()).Width(32f),
            row.Flag = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kFlagSize),
            (row.UserName = Label(size: TextSize.Small)).Grow(),
            (row.Points = Number(bold: true)).Width(56f));
        line.Gap = Theme.ListGap;
        line.Height(kRowHeight);
        line.Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f);
        row.Plate = line.Object.AddComponent(new UiImage { Colour = Theme.Raised.WithAlpha(0.5f), CornerRadius = 6f, CatchesPointer = false });
        line.Object.AddComponent(row);
        return row;
    }

    /// <summary>The gap between the leaders and the user's own neighbourhood on the board.</summary>
    public static UiRect BuildSpacer()
    {
        var dots = Quiet("…");
        dots.Align = TextAlign.Middle;
        return UiBuild.RectOf(dots).Height(kRowHeight * 0.6f);
    }

    /// <summary>Fills the row from a score; the flag is the badge of the team the score's context names, none when no team has that id.</summary>
    public void Show(LeaderboardScore score, TeamList teams, bool highlight)
    {
        Position?.Text = score.Rank.ToString(CultureInfo.InvariantCulture);
        UserName?.Text = ShownName(score);
        Points?.Text = ((long)score.Score).ToString(CultureInfo.InvariantCulture);
        var team = score.Context is > 0 and <= int.MaxValue ? teams.FindTeamById((int)score.Context) : null;
        Flag?.Object.SetActive(team is not null);
        if (team is not null && Flag is not null)
        {
            team.SetBadgeImage(Flag);
        }

        Plate?.Colour = highlight ? Theme.Action.WithAlpha(0.22f) : Theme.Raised.WithAlpha(0.5f);
    }

    /// <summary>The name as the row shows it: a computer rival's is marked as one.</summary>
    public static string ShownName(LeaderboardScore score)
    {
        string name = score.UserName ?? "";
        return score.UserID?.StartsWith(kComputerIdPrefix, StringComparison.Ordinal) == true
            ? string.Format(CultureInfo.InvariantCulture, TermLabel.Shown("LiveGames/ComputerRival"), name)
            : name;
    }

    public bool Highlighted => Plate?.Colour == Theme.Action.WithAlpha(0.22f);
}
