using System.Numerics;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>
/// How a half-back's scrum leaves walk him to his event's spot: the same urgencies, slowing and arrival range for
/// all three, each with its own heading and heading offset.
/// </summary>
public static class ScrumSteer
{
    /// <summary>Metres from his spot at which he has arrived.</summary>
    public const float kArrivalRange = 0.1f;

    private const float kUrgency = 0.5f;
    private const float kFacingUrgency = 1f;
    private const float kSlowFactor = 2f;

    /// <summary>The scrum in progress, or none when the match's breakdown is of another kind.</summary>
    public static Scrum? CurrentScrum(Match? match, Player? player) => (match ?? player?.Team?.Match)?.CurrentBreakdown as Scrum;

    /// <summary>The way his side attacks, up the pitch when he has none.</summary>
    public static Vector2 TeamHeading(Player? player) => player?.Team?.TeamHeading ?? new Vector2(0f, 1f);

    /// <summary>Steers him towards his event's spot along the heading; the distance left, or infinity when he has no spot or cannot move.</summary>
    public static float ToSpot(Player? player, PlayerMovementController? controller, BaseEvent? baseEvent, Vector2 heading, float headingOffsetScale)
    {
        if (player is null || controller is null || baseEvent?.ReferencePosition is not { } spot)
        {
            return float.PositiveInfinity;
        }

        return TaskExtensions.GoToLocationWithFacing(player, controller, spot, heading, kUrgency, kFacingUrgency, true, kSlowFactor, 0f, headingOffsetScale, exact: true, continuousFacing: false, kArrivalRange);
    }
}
