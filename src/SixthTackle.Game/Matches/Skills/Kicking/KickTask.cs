using System.Collections;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Pickups;

namespace SixthTackle.Game.Matches.Skills.Kicking;

/// <summary>
/// Kicks the ball as the player's kick event describes: plays the kick and, at the clip's strike, sends the ball
/// off with the event's kind, angle, elevation and speed, read when the kick starts.
/// </summary>
public class KickTask : PlayerTask<KickAction>
{
    /// <summary>Seconds the standing kicker takes to turn to his aim.</summary>
    public const float kSpinDuration = 0.5f;

    private KickEvent.KickType _kickType;
    private int _kickVariant;
    private float _kickPitchAngle;
    private float _kickProjectileAngle;
    private float _kickVelocity;
    private Ball? _ball;

    /// <summary>Bound in the tree; the kick itself does not steer.</summary>
    public SharedPlayerMovementController MovementController { get; set; } = new();

    public override string ActionName => "Kick";

    /// <summary>Reads the event and begins the kick; the play-the-ball kick runs this once the ball is rolled back.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } player || Event.Value is not KickEvent kick)
        {
            return;
        }

        _ball = kick.ReferenceBall;
        if (_ball is null)
        {
            Log.Warning("Kick task started without a reference ball - this needs fixing up! Assigning to be the active match ball for now.", player.Object);
            _ball = player.Team?.Match?.Ball;
        }

        _kickType = kick.Type;
        _kickVariant = kick.Variant;
        _kickPitchAngle = kick.PitchAngle.Value;
        _kickProjectileAngle = kick.ProjectileAngle.Value;
        _kickVelocity = kick.Velocity.Value;
        if (Action is { } action)
        {
            action.KickType = _kickType;
            action.KickVariant = _kickVariant;
            action.BeginAction();
        }

        if (!Kick.IsRootMotionKick(_kickType))
        {
            SetMaintain(player, true);
            Log.Info($"<b>{player.FullName}</b> runs on at his current speed and facing into the kick.", player.Object);
        }

        if (Kick.IsAngleAdjustableKick(_kickType))
        {
            player.StartRoutine(SpinToKickAngle(player));
        }

        Log.Info($"<color=#8888ff>Kick started</color>: <b>{player.FullName}</b> begins kick of type {_kickType}.", player.Object);
    }

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } player)
        {
            return true;
        }

        switch (_kickType)
        {
            case KickEvent.KickType.Grubber:
                Kick.ExecuteGrubber(player);
                break;
            case KickEvent.KickType.Box when !player.PlayerPossession.HasPossession:
                // A box kick from the base of a breakdown takes the ball at one trigger and kicks it at the next.
                LooseBall.TakeFromGround(player, _ball);
                break;
            default:
                ExecuteAimed(player);
                break;
        }

        if (!Kick.IsRootMotionKick(_kickType))
        {
            ReleaseMaintain(player, "at the kick");
        }

        return true;
    }

    protected override void OnEnd()
    {
        if (Player.Value is not { } player)
        {
            return;
        }

        if (Kick.IsRootMotionKick(_kickType))
        {
            Log.Info($"<b>{player.FullName}</b> leaves the kick with his speed and facing as the clip left them.", player.Object);
        }
        else
        {
            ReleaseMaintain(player, "at the end of the kick");
        }
    }

    private static void ReleaseMaintain(Player player, string when)
    {
        SetMaintain(player, false);
        Log.Info($"<b>{player.FullName}</b> steers freely again {when}.", player.Object);
    }

    private void ExecuteAimed(Player player)
    {
        // A kicker who lost the ball must not kick it out of another player's hands.
        if (_ball?.PossessionPlayer is { } holder && holder != player && _ball.BallMode == Ball.Mode.Held)
        {
            return;
        }

        Kick.ExecuteAimed(player, _kickType, _kickPitchAngle, _kickProjectileAngle, _kickVelocity);
    }

    private static void SetMaintain(Player player, bool maintain)
    {
        if (player.PlayerMotion is { } motion)
        {
            motion.MaintainCurrentFacing = maintain;
            motion.MaintainCurrentVelocity = maintain;
        }
    }

    private IEnumerator SpinToKickAngle(Player player)
    {
        if (player.PlayerMotion is not { } motion)
        {
            yield break;
        }

        Log.Info($"<b>{player.FullName}</b> is turned to face the aim of his kick.", player.Object);
        float from = motion.CurrentFacing.AngleFromVector2();
        float t = 0f;
        while (t < 1f)
        {
            var facing = VectorExtensions.Vector2FromAngle(MathsX.LerpAngle(from, _kickPitchAngle, MathsX.SmoothStep(0f, 1f, t)));
            motion.DesiredFacing = facing;
            motion.CurrentFacing = facing;
            yield return null;
            t += Time.DeltaTime / kSpinDuration;
        }
    }
}
