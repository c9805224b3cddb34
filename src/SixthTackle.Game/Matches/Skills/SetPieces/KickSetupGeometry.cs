using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>
/// The geometry both kick set-ups share: the spot the ball is kicked from (pitch-absolute), the vector from it to
/// the goal the kicker attacks, and the set-up pose of the kick's kind and variant turned into pitch places.
/// </summary>
public static class KickSetupGeometry
{
    /// <summary>
    /// The event's own spot first; at a restart the spot play restarts from, wherever the ball has got to; else
    /// the kicker with the ball, or the ball.
    /// </summary>
    public static Vector2 FindBallRootPosition(Match match, Player kicker, KickEvent kick) =>
        kick.InitialPosition
            ?? (MatchExtensions.IsRestartOfPlayState(match.State, Match.MatchState.OpenPlay) ? match.LastRestartOfPlayOrigin
            : kicker.PlayerPossession.HasPossession ? kicker.PitchPosition
            : match.Ball?.PitchPosition ?? kicker.PitchPosition);

    /// <summary>From the ball's spot to the centre of the try line the kicker attacks.</summary>
    public static Vector2 GetVectorToGoal(Match match, Player kicker, Vector2 ballRootPosition) =>
        Kick.GetGoalPosition(match, kicker) - ballRootPosition;

    /// <summary>The set-up pose of the kick; variants are counted from 0.</summary>
    public static Kick.KickPositioning GetPositioning(KickEvent.KickType kickType, int kickVariant) =>
        Kick.GetKickPositioning(kickType, Math.Max(kickVariant, 0));

    /// <summary>Where the kicker stands when ready, on the pitch, and the way he faces.</summary>
    public static void GetPlayerReadyPosition(Kick.KickPositioning positioning, Vector2 ballRootPosition, Vector2 vectorToGoal, out Vector2 position, out Vector2 facing)
    {
        positioning.GetPlayerReadyPosition(ballRootPosition, vectorToGoal, out var position3, out var facing3);
        position = position3.GetAbsolutePitchPosition();
        facing = facing3.GetAbsolutePitchPosition();
    }

    /// <summary>Where the kicker stands as the set-up begins, on the pitch, and the way he faces.</summary>
    public static void GetPlayerInitialPosition(Kick.KickPositioning positioning, Vector2 ballRootPosition, Vector2 vectorToGoal, out Vector2 position, out Vector2 facing)
    {
        positioning.GetPlayerInitialPosition(ballRootPosition, vectorToGoal, out var position3, out var facing3);
        position = position3.GetAbsolutePitchPosition();
        facing = facing3.GetAbsolutePitchPosition();
    }

    /// <summary>The placed ball's spot on the pitch.</summary>
    public static Vector2 GetBallReadyPitchPosition(Kick.KickPositioning positioning, Vector2 ballRootPosition, Vector2 vectorToGoal)
    {
        positioning.GetBallReadyPosition(ballRootPosition, vectorToGoal, out var position, out _);
        return position.GetAbsolutePitchPosition();
    }

    /// <summary>The kicker takes the ball into his hands; one he holds already is kept.</summary>
    public static void PickUpBall(Player kicker, Ball ball)
    {
        if (kicker.PlayerPossession.PossessionBall != ball)
        {
            kicker.PlayerPossession.PossessBall(ball);
        }
    }

    /// <summary>The kicker lets go of the ball and it is set still on the tee, in its set-up pose.</summary>
    public static void PlaceBall(Player kicker, Ball ball, Kick.KickPositioning positioning, Vector2 ballRootPosition, Vector2 vectorToGoal)
    {
        if (kicker.PlayerPossession.HasPossession)
        {
            kicker.PlayerPossession.DepossessBall();
        }

        positioning.GetBallReadyPosition(ballRootPosition, vectorToGoal, out var position, out var orientation);
        ball.FreezeBall(position, orientation, resetForces: true);
    }
}
