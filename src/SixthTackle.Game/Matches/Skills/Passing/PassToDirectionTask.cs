using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Passing;

/// <summary>
/// A pass asked for by side and length: to the best team-mate the carrier's pass options hold there, falling back to
/// the other length, or else into space on that side.
/// </summary>
public class PassToDirectionTask : PassToPlayerTask
{
    /// <summary>Degrees of spread beyond the square angle of a pass into space.</summary>
    public const float kUntargetedSpread = 30f;

    /// <summary>Metres a pass into space travels, nearest and farthest.</summary>
    public const float kUntargetedMinimumDistance = 2f;
    public const float kUntargetedMaximumDistance = 10f;

    private PassAction.Direction _requestedDirection;

    protected override void StartAction()
    {
        if (Event.Value is PassToDirectionEvent pass)
        {
            PassInLateralDirection(pass);
        }

        Action?.BeginAction();
    }

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } carrier)
        {
            return true;
        }

        if (!carrier.PlayerPossession.HasPossession)
        {
            TakeBallFromGround(carrier);
        }
        else if (Action?.TargetPlayer is not null)
        {
            base.OnAnimationTrigger();
        }
        else
        {
            ReleaseBallUntargeted(carrier);
        }

        return true;
    }

    /// <summary>Finds the receiver on the asked side, or sets the pass into space there.</summary>
    protected void PassInLateralDirection(PassToDirectionEvent pass)
    {
        if (Player.Value is not { } carrier || Action is not { } action)
        {
            return;
        }

        _requestedDirection = pass.Direction;
        var options = carrier.PlayerPossession.PassCalculation;
        options.Lock = true;
        var result = options[pass.Direction, pass.Length];
        if (result.Player is null && pass.Length != PassAction.PassLength.Offload)
        {
            var other = pass.Length == PassAction.PassLength.Long ? PassAction.PassLength.Short : PassAction.PassLength.Long;
            result = options[pass.Direction, other];
        }

        if (result.Player is { } receiver)
        {
            PassToPlayer(receiver, result.Quality);
            return;
        }

        // The clip is chosen by where the asked side lies from his body; the ball goes by the side itself
        // (see ReleaseBallUntargeted).
        var heading = TeamHeading(carrier);
        var side = pass.Direction switch
        {
            PassAction.Direction.Right => ThrowAim.Turned(heading, 90f),
            PassAction.Direction.Left => ThrowAim.Turned(heading, -90f),
            _ => heading,
        };
        float angle = carrier.Transform.Forward.SignedAngle(new Vector3(side.X, 0f, side.Y), Vector3.UnitY);
        action.ThrowDirection = PassCalculation.GetPlayerDirectionFromSignedAngle(carrier, angle) ?? PassAction.Direction.Left;
        action.ThrowPassLength = pass.Length;
        action.TargetPlayer = null;
    }

    private static Vector2 TeamHeading(Player carrier) => carrier.Team?.TeamHeading ?? new Vector2(0f, 1f);

    private void ReleaseBallUntargeted(Player carrier)
    {
        Log.Info($"<color=#ff8888>Pass failed</color>: <b>{carrier.FullName}</b> releases ball for pass to <i>no player (untargeted)</i>.", carrier.Object);
        if (carrier.PlayerPossession.PossessionBall is not { } ball || carrier.PlayerStats is not { } stats)
        {
            return;
        }

        carrier.PlayerPossession.DepossessBall();
        var random = World.Random;
        float spread = random.Range(0f, kUntargetedSpread);

        // Square passes go 80 degrees and more off the heading; one asked for ahead goes backward. The side is the
        // one asked for, not the clip's: the clip's side is read from his body, so a carrier turned across the field
        // or back toward his own line would throw the ball square the wrong way, or backward, when asked for a side.
        var heading = TeamHeading(carrier);
        var direction = _requestedDirection switch
        {
            PassAction.Direction.Right => ThrowAim.Turned(heading, 80f + spread),
            PassAction.Direction.Left => ThrowAim.Turned(heading, -80f - spread),
            _ => ThrowAim.Turned(-heading, spread),
        };
        float distance = random.Range(kUntargetedMinimumDistance, kUntargetedMaximumDistance);
        var from = ball.EffectivePosition;
        var target = new Vector3(from.X + (direction.X * distance), from.Y, from.Z + (direction.Y * distance));
        var limits = carrier.PlayerLimits.Passing;
        ball.ThrowBallToTarget(target, limits.GetPitchLateralSpeed(distance, stats), limits.GetSpeed(distance, stats), targeted: false);
        carrier.InvokeMessage(new BaseMessage("Pass") { ReferenceBall = ball });
    }
}
