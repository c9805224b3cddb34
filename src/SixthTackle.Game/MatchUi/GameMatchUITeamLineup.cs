using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.MatchUi;

/// <summary>Both sides' line-ups before kick-off, with each side's rating; it leaves by its exit animation.</summary>
public sealed class GameMatchUITeamLineup : Component
{
    public const string kAnimateIn = "LineupIntro_IN";
    public const string kAnimateOut = "LineupIntro_OUT";

    public Canvas? LineupCanvas { get; set; }

    public UiText? HomeTeamName { get; set; }

    public TeamBadge? HomeTeamBadge { get; set; }

    /// <summary>The side's rating as a number in its ring.</summary>
    public RatingRing? HomeTeamRating { get; set; }

    public UiText? AwayTeamName { get; set; }

    public TeamBadge? AwayTeamBadge { get; set; }

    public RatingRing? AwayTeamRating { get; set; }

    public UiText?[] HomeTeamPlayerNames { get; set; } = [];

    public UiText?[] AwayTeamPlayerNames { get; set; } = [];

    /// <summary>Plays <see cref="kAnimateOut"/>; its end takes the card down.</summary>
    public UiAnimator? TransitionAnimator { get; set; }

    public bool IsVisible => LineupCanvas is { Enabled: true, Object.ActiveSelf: true };

    public void PopulateTeamNames(string homeTeamName, string awayTeamName) => CardFill.Names(HomeTeamName, AwayTeamName, homeTeamName, awayTeamName);

    public void PopulateTeamBadges(TeamData? homeTeam, TeamData? awayTeam) => CardFill.Badges(HomeTeamBadge, AwayTeamBadge, homeTeam, awayTeam);

    public void PopulatePlayerNames(Team? homeTeam, Team? awayTeam)
    {
        PopulatePlayerNamesForTeam(homeTeam, HomeTeamPlayerNames);
        PopulatePlayerNamesForTeam(awayTeam, AwayTeamPlayerNames);
    }

    /// <summary>Names the squad in roster order, as far as both the squad and the texts go; further texts keep theirs.</summary>
    public static void PopulatePlayerNamesForTeam(Team? team, UiText?[] uiPlayerTexts)
    {
        if (team is null)
        {
            return;
        }

        for (int i = 0; i < uiPlayerTexts.Length && i < team.Players.Length; i++)
        {
            uiPlayerTexts[i]?.Text = team.Players[i]?.PlayerData?.FullName ?? "";
        }
    }

    /// <summary>Each rating is shown as its whole part.</summary>
    public void PopulateTeamRatings(float homeTeamRating, float awayTeamRating)
    {
        HomeTeamRating?.Value = (int)MathF.Floor(homeTeamRating);
        AwayTeamRating?.Value = (int)MathF.Floor(awayTeamRating);
    }

    /// <summary>Hiding with <paramref name="animateOut"/> only starts the exit; the card stays up until it has played.</summary>
    public void SetVisibility(bool visible, bool animateOut)
    {
        if (!visible && animateOut && IsVisible && TransitionAnimator is { } animator)
        {
            animator.Play(kAnimateOut);
            return;
        }

        if (LineupCanvas is { } canvas)
        {
            canvas.Object.SetActive(visible);
            canvas.Enabled = visible;
        }

        if (visible)
        {
            TransitionAnimator?.Play(kAnimateIn);
        }
    }

    /// <summary>The exit animation's end.</summary>
    public void OnAnimateOutCompleted(int param) => SetVisibility(false, animateOut: false);
}
