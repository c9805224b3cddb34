using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.MatchUi;

/// <summary>Both sides' line-ups before kick-off, with each side's rating; it leaves by its exit animation.</summary>
public sealed class GameMatchUITeamLineup : LineupCard
{
    public const string kAnimateIn = "LineupIntro_IN";
    public const string kAnimateOut = "LineupIntro_OUT";

    /// <summary>The side's rating as the fill of a ring, out of 100.</summary>
    public UiImage? HomeTeamRatingRadial { get; set; }

    /// <summary>The side's rating as a whole number, in its ring.</summary>
    public UiText? HomeTeamRatingText { get; set; }

    public UiImage? AwayTeamRatingRadial { get; set; }

    public UiText? AwayTeamRatingText { get; set; }

    /// <summary>Plays <see cref="kAnimateOut"/>; its end takes the card down.</summary>
    public UiAnimator? TransitionAnimator { get; set; }

    /// <summary>Each rating is written as its whole part, and its ring filled to the rating itself.</summary>
    public void PopulateTeamRatings(float homeTeamRating, float awayTeamRating)
    {
        ShowRating(homeTeamRating, HomeTeamRatingText, HomeTeamRatingRadial);
        ShowRating(awayTeamRating, AwayTeamRatingText, AwayTeamRatingRadial);
    }

    /// <summary>Hiding with <paramref name="animateOut"/> only starts the exit; the card stays up until it has played.</summary>
    public void SetVisibility(bool visible, bool animateOut)
    {
        if (!visible && animateOut && IsVisible && TransitionAnimator is { } animator)
        {
            animator.Play(kAnimateOut);
            return;
        }

        ShowCanvas(visible);
        if (visible)
        {
            TransitionAnimator?.Play(kAnimateIn);
        }
    }

    private static void ShowRating(float rating, UiText? text, UiImage? radial)
    {
        text?.Text = MathF.Floor(rating).ToString(System.Globalization.CultureInfo.InvariantCulture);
        radial?.FillAmount = rating / 100f;
    }
}
