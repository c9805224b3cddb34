using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Passing;

/// <summary>
/// Pops the ball to a supporting team-mate in one movement, usually in the tackle: to the receiver on the asked side
/// when the carrier's offload comes off, or into space beside him when it does not. It plays no clip of its own and
/// is done in a single tick.
/// </summary>
public sealed class OffloadTask : Leaf
{
    /// <summary>Metres above the ground at which a targeted offload meets the receiver.</summary>
    public const float kTargetOffloadCatchHeight = 1.3f;

    /// <summary>Degrees of spread beyond the angle of an offload into space.</summary>
    public const float kUntargetedSpread = 40f;

    /// <summary>Metres an offload into space travels, nearest and farthest.</summary>
    public const float kUntargetedMinimumDistance = 1f;
    public const float kUntargetedMaximumDistance = 3f;

    private float _passQuality;
    private Player? _targetPlayer;
    private PassAction.Direction _throwDirection;

    /// <summary>The offload asked for, a pass to a side.</summary>
    public SharedBaseEvent Event { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Player.Value is not { } carrier || Event.Value is not PassToDirectionEvent offload)
        {
            return NodeStatus.Success;
        }

        PassInLateralDirection(carrier, offload, World.Random);
        if (_targetPlayer is { } receiver)
        {
            ReleaseBall(carrier, receiver);
        }
        else
        {
            ReleaseBallUntargeted(carrier, World.Random);
        }

        return NodeStatus.Success;
    }

    /// <summary>Where an offload into space is aimed, as a pitch direction, for a side and a spread in degrees.</summary>
    public static Vector2 UntargetedDirection(Vector2 teamHeading, PassAction.Direction side, float spread) => side switch
    {
        PassAction.Direction.Right => ThrowAim.Turned(teamHeading, spread + 80f),
        PassAction.Direction.Left => ThrowAim.Turned(teamHeading, -80f - spread),
        _ => ThrowAim.Turned(teamHeading, spread - 160f),
    };

    /// <summary>The receiver on the asked side, kept only when the carrier's offload comes off.</summary>
    private void PassInLateralDirection(Player carrier, PassToDirectionEvent offload, RandomSource random)
    {
        var options = carrier.PlayerPossession.PassCalculation;
        options.Lock = true;
        var result = options[offload.Direction, offload.Length];
        var receiver = random.Value > carrier.PlayerLimits.Offloading.SuccessChance ? null : result.Player;
        PassToPlayer(receiver, receiver is null ? 0f : result.Quality);
        _throwDirection = offload.Direction;
    }

    /// <summary>Records the receiver, none for an offload into space, and the quality of his cell.</summary>
    private void PassToPlayer(Player? receiver, float passQuality)
    {
        _targetPlayer = receiver;
        _passQuality = passQuality;
    }

    private void ReleaseBall(Player carrier, Player receiver)
    {
        // A carrier who has lost the ball meanwhile has nothing to offload and nobody to tell.
        if (carrier.PlayerPossession.PossessionBall is not { } ball || carrier.PlayerStats is not { } stats)
        {
            return;
        }

        Log.Info($"<color=#8888ff>Offload released</color>: <b>{carrier.FullName}</b> releases ball for offload to <b>{receiver.FullName}</b>.", carrier.Object);
        carrier.PlayerPossession.DepossessBall();
        var limits = carrier.PlayerLimits.Offloading;
        float lateralSpeed = limits.GetPitchLateralSpeed(stats);
        var (point, time) = ThrowAim.Aim(receiver.PitchPosition, receiver.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero, carrier.PitchPosition, lateralSpeed);
        ball.ThrowBallToTarget(new Vector3(point.X, kTargetOffloadCatchHeight, point.Y), lateralSpeed, limits.GetSpeed(stats), targeted: true);
        ThrowAim.TellReceiver(receiver, carrier, ball, (point, time), _passQuality, fromOffload: true);
        carrier.InvokeMessage(new BaseMessage("Offload") { ReferencePlayer = carrier, ReferenceBall = ball });
    }

    private void ReleaseBallUntargeted(Player carrier, RandomSource random)
    {
        Log.Info($"<color=#ff8888>Offload failed</color>: <b>{carrier.FullName}</b> releases ball for offload to <i>no player (untargeted)</i>.", carrier.Object);
        if (carrier.PlayerPossession.PossessionBall is not { } ball || carrier.PlayerStats is not { } stats)
        {
            return;
        }

        carrier.PlayerPossession.DepossessBall();
        var heading = carrier.Team?.TeamHeading ?? new Vector2(0f, 1f);
        var direction = UntargetedDirection(heading, _throwDirection, random.Range(0f, kUntargetedSpread));
        var landing = carrier.PitchPosition + (direction * random.Range(kUntargetedMinimumDistance, kUntargetedMaximumDistance));
        var limits = carrier.PlayerLimits.Offloading;
        ball.ThrowBallToTarget(new Vector3(landing.X, 0f, landing.Y), limits.GetPitchLateralSpeed(stats), limits.GetSpeed(stats), targeted: false);
        carrier.InvokeMessage(new BaseMessage("Offload") { ReferenceBall = ball });
    }
}
