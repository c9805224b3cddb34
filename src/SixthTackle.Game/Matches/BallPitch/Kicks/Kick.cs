using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// The kicking toolbox: what each kind of kick is, where kicker and ball stand to take it, which goal a kicker attacks,
/// and the kick itself, which launches the ball and sends "Kick".
/// </summary>
public static partial class Kick
{
    /// <summary>Degrees of elevation of a grubber.</summary>
    public const float kGrubberAngle = 5f;

    /// <summary>Metres per second.</summary>
    public const float kGrubberVelocity = 20f;

    public static readonly KickPositioning[] kPlacedPositioning =
    [
        new(new Vector3(-2.018565f, 0f, -1.052454f), 52.387f, new Vector3(-0.03554031f, 0.1741198f, 0.6903861f), MathsX.Euler(-64.14201f, -2.806f, -2.039f)),
        new(new Vector3(-1.975906f, 0f, -0.9841307f), 52.166f, new Vector3(0.06018469f, 0.1642709f, 0.7781559f), MathsX.Euler(-58.866f, -15.422f, 16.857f)),
        new(new Vector3(-2.567202f, 0f, -0.9057753f), 108.244f, new Vector3(0.0221839f, 0.1637082f, 0.9588187f), MathsX.Euler(-57.91f, -2.198f, 3.576f)),
    ];

    public static readonly KickPositioning kStandingHeldPositioning = new(new Vector3(0f, 0f, -0.4f), 0f, Vector3.Zero, Quaternion.Identity);

    public static readonly KickPositioning kDefaultPositioning = new(Vector3.Zero, 0f, Vector3.Zero, Quaternion.Identity);

    /// <summary>Kicked out of the hands.</summary>
    public static bool IsHeldKick(KickEvent.KickType kickType) => kickType != KickEvent.KickType.Placed;

    /// <summary>The kick's animation moves the kicker.</summary>
    public static bool IsRootMotionKick(KickEvent.KickType kickType) =>
        kickType is KickEvent.KickType.StandingHeld or KickEvent.KickType.Tap or KickEvent.KickType.Box or KickEvent.KickType.Placed;

    /// <summary>The kicker turns to the aimed angle before kicking.</summary>
    public static bool IsAngleAdjustableKick(KickEvent.KickType kickType) => kickType == KickEvent.KickType.StandingHeld;

    /// <summary>Degrees of elevation: a box kick goes up steeply, every other kind at 45.</summary>
    public static float GetDefaultKickProjectileAngle(KickEvent.KickType kickType) =>
        kickType == KickEvent.KickType.Box ? 65f : 45f;

    /// <summary>Placed kicks have three set-ups; the variant must not be negative.</summary>
    public static KickPositioning GetKickPositioning(KickEvent.KickType kickType, int variant) => kickType switch
    {
        KickEvent.KickType.Placed => kPlacedPositioning[variant % kPlacedPositioning.Length],
        KickEvent.KickType.StandingHeld => kStandingHeldPositioning,
        _ => kDefaultPositioning,
    };

    /// <summary>The centre of the try line the player's team attacks.</summary>
    public static Vector2 GetGoalPosition(Match match, Player player) =>
        new(0f, (match.Director?.Pitch?.TryLineOffset ?? 0f) * (player.Team?.TeamHeading.Y ?? 1f));

    /// <summary>Pitch angle in degrees (0 along +x) from the ball to the goal.</summary>
    public static float GetAngleToGoal(Match match, Player player)
    {
        var toGoal = GetGoalPosition(match, player) - (match.Ball?.EffectivePitchPosition ?? Vector2.Zero);
        return MathF.Atan2(toGoal.Y, toGoal.X) * MathsX.kRadiansToDegrees;
    }

    /// <summary>
    /// Kicks along a pitch angle at an elevation, no faster than the kicker can. A held ball is dropped first; otherwise
    /// the ball is kicked where it lies, from the tee or a tap.
    /// </summary>
    public static void ExecuteAimed(Player player, KickEvent.KickType kickType, float pitchAngle, float projectileAngle, float velocity)
    {
        var ball = player.Team?.Match?.Ball;
        player.PlayerPossession.DepossessBall();
        if (ball is null)
        {
            return;
        }

        float maximum = MaximumKickSpeed(player);
        var launch = ProjectileHelpers.GetProjectileDirection(pitchAngle, projectileAngle) * Math.Min(maximum, velocity);
        ball.KickBallWithVelocity(kickType, launch, Vector3.Zero);
        SendKick(player, ball);
    }

    /// <summary>A low kick along the ground the way the carrier faces.</summary>
    public static void ExecuteGrubber(Player player)
    {
        if (player.PlayerPossession.PossessionBall is not { } ball)
        {
            return;
        }

        player.PlayerPossession.DepossessBall();
        var facing = player.PlayerMotion?.CurrentFacing ?? new Vector2(0f, player.Team?.TeamHeading.Y ?? 1f);
        var launch = ProjectileHelpers.GetProjectileDirection(facing, kGrubberAngle) * kGrubberVelocity;
        float maximum = MaximumKickSpeed(player);
        if (launch.Length() > maximum)
        {
            launch = Vector3.Normalize(launch) * maximum;
        }

        ball.KickBallWithVelocity(KickEvent.KickType.Grubber, launch, Vector3.Zero);
        SendKick(player, ball);
    }

    /// <summary>
    /// The kicker's hardest kick from where he stands, metres per second. One with no statistics, who belongs to
    /// no match, kicks as hard as his limits allow any kicker away from one.
    /// </summary>
    public static float MaximumKickSpeed(Player player)
    {
        var limits = player.LimitsOrDefault().Kicking;
        return player.PlayerStats is { } stats
            ? limits.GetMaximumKickSpeed(stats, player.RelativePitchPosition.Y)
            : limits.MaximumKickSpeedRangeFromTee.MaximumValue;
    }

    private static void SendKick(Player player, Ball ball) =>
        player.InvokeMessage(new BaseMessage("Kick") { ReferencePlayer = player, ReferenceBall = ball });
}
