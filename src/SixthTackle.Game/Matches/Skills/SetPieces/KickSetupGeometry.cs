using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>
/// Where a set-piece kick is taken from and which way it faces: the spot the ball is kicked from (pitch-absolute),
/// the vector from it to the goal the kicker attacks, and the set-up pose of the kick's kind and variant.
/// </summary>
public readonly record struct KickSetupGeometry(Vector2 Root, Vector2 ToGoal, KickPositioning Positioning)
{
    /// <summary>
    /// The event's own spot first; at a restart the spot play restarts from, wherever the ball has got to; else
    /// the kicker with the ball, or the ball.
    /// </summary>
    public static KickSetupGeometry Find(Match match, Player kicker, KickEvent kick)
    {
        var root = kick.InitialPosition
            ?? (MatchExtensions.IsRestartOfPlayState(match.State, Match.MatchState.OpenPlay) ? match.LastRestartOfPlayOrigin
            : kicker.PlayerPossession.HasPossession ? kicker.PitchPosition
            : match.Ball?.PitchPosition ?? kicker.PitchPosition);
        return new(root, Kick.GetGoalPosition(match, kicker) - root, Kick.GetKickPositioning(kick.Type, Math.Max(kick.Variant, 0)));
    }

    /// <summary>Where the kicker stands when ready, on the pitch, and the way he faces.</summary>
    public void GetPlayerReadyPosition(out Vector2 position, out Vector2 facing)
    {
        Positioning.GetPlayerReadyPosition(Root, ToGoal, out var position3, out var facing3);
        position = position3.GetAbsolutePitchPosition();
        facing = facing3.GetAbsolutePitchPosition();
    }

    /// <summary>Where the kicker stands as the set-up begins, on the pitch, and the way he faces.</summary>
    public void GetPlayerInitialPosition(out Vector2 position, out Vector2 facing)
    {
        Positioning.GetPlayerInitialPosition(Root, ToGoal, out var position3, out var facing3);
        position = position3.GetAbsolutePitchPosition();
        facing = facing3.GetAbsolutePitchPosition();
    }

    /// <summary>The placed ball's spot on the pitch.</summary>
    public Vector2 BallReadyPitchPosition()
    {
        Positioning.GetBallReadyPosition(Root, ToGoal, out var position, out _);
        return position.GetAbsolutePitchPosition();
    }

    /// <summary>
    /// Puts the ball where the kick wants it: in the kicker's hands for a kick from the hands, else frozen on
    /// its spot, the kicker letting go of it.
    /// </summary>
    public void SetBall(Player kicker, KickEvent.KickType kickType, Ball ball)
    {
        if (Kick.IsHeldKick(kickType))
        {
            PickUpBall(kicker, ball);
        }
        else
        {
            PlaceBall(kicker, ball);
        }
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
    public void PlaceBall(Player kicker, Ball ball)
    {
        if (kicker.PlayerPossession.HasPossession)
        {
            kicker.PlayerPossession.DepossessBall();
        }

        Positioning.GetBallReadyPosition(Root, ToGoal, out var position, out var orientation);
        ball.FreezeBall(position, orientation, resetForces: true);
    }
}
