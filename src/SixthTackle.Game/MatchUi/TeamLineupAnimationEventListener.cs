using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.MatchUi;

/// <summary>Hears the end of the line-up card's exit animation and takes the card down.</summary>
public sealed class TeamLineupAnimationEventListener : Component
{
    public GameMatchUITeamLineup? TeamLineupScript { get; set; }

    /// <summary>The animation's number is not needed: only the exit reports its end.</summary>
    public void OnAnimateOutCompleted(int param) => TeamLineupScript?.SetVisibility(false, animateOut: false);
}
