using System.Numerics;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Touchdowns;

/// <summary>
/// Grounds the ball over a line the way the carrier's touchdown calculation found best: runs or dives at the
/// spot, lets the ball go at the grounding of a try, then brakes. Scoring is left to the tree.
/// </summary>
public sealed class TouchdownTask : PlayerTask<TouchdownAction>
{
    /// <summary>Metres per second above which he carries his run speed into the grounding.</summary>
    public const float kHoldSpeed = 2.5f;

    // How hard he brakes once the ball is down, per second: a dive stops him in a few frames, a touchdown slows him gently.
    public const float kSlowPlayerScaleTryDiveFlamboyant = 24f;
    public const float kSlowPlayerScaleTryTouchdown = 0.6f;
    public const float kSlowPlayerScaleTryDive = 24f;
    public const float kSlowPlayerScaleGroundBall = 0.6f;

    private Vector2 _touchdownPlayerPosition;
    private Vector2 _touchdownFacingDirection;
    private TouchdownAction.Type _touchdownType;
    private bool _touchdownStopPlayer;

    public SharedPlayerMovementController MovementController { get; set; } = new();

    public override string ActionName => TouchdownAction.kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        _touchdownType = TouchdownAction.Type.None;
        if (Player.Value is not { } player || Action is not { } action)
        {
            return;
        }

        // With nowhere to ground it, nothing is begun: replaying the last grounding could score a false try.
        if (!Touchdown(player, action))
        {
            return;
        }

        action.BeginAction();
        _touchdownType = action.TouchdownType;
        _touchdownPlayerPosition = action.TargetPosition;
        var toSpot = _touchdownPlayerPosition - player.PitchPosition;
        _touchdownFacingDirection = toSpot.LengthSquared() > 0f ? Vector2.Normalize(toSpot) : player.Team?.TeamHeading ?? new Vector2(0f, 1f);
        _touchdownStopPlayer = false;
        Log.Info($"<color=#8888ff>Touchdown/Try started</color>: <b>{player.Object.Name}</b> begins {_touchdownType}.", player.Object);
    }

    protected override NodeStatus OnTick()
    {
        if (_touchdownType == TouchdownAction.Type.None)
        {
            return NodeStatus.Failure;
        }

        if (Player.Value is { } player)
        {
            if (_touchdownStopPlayer)
            {
                Brake(player);
            }
            else
            {
                RunIn(player);
            }
        }

        return base.OnTick();
    }

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is { } player && _touchdownType != TouchdownAction.Type.Touchdown)
        {
            ReleaseBall(player);
        }

        _touchdownStopPlayer = true;
        return true;
    }

    /// <summary>Sets the action to the calculation's best grounding; false when there is none.</summary>
    private static bool Touchdown(Player player, TouchdownAction action)
    {
        if (player.PlayerPossession.TouchdownCalculation.BestResult is not { } best)
        {
            return false;
        }

        action.TouchdownType = best.TouchdownType;
        action.TargetPosition = best.PlayerPosition;
        return true;
    }

    /// <summary>The ball leaves his hands at the grounding of a try.</summary>
    private static void ReleaseBall(Player player)
    {
        Log.Info($"<color=#8888ff>Touchdown ball released</color>: <b>{player.Object.Name}</b> releases ball.", player.Object);
        player.PlayerPossession.DepossessBall();
    }

    private void RunIn(Player player)
    {
        if (MovementController.Value is not { } controller)
        {
            return;
        }

        controller.GoInDirectionWithContinuousFacing(_touchdownFacingDirection, _touchdownFacingDirection, 0.5f, 0f);
        if (player.PlayerMotion is { } motion && motion.CurrentPitchVelocity.Length() > kHoldSpeed)
        {
            controller.MaintainCurrentVelocity = true;
        }
    }

    private void Brake(Player player)
    {
        if (player.PlayerMotion is { } motion)
        {
            motion.CurrentVelocity = Brake(motion.CurrentVelocity, _touchdownType, Time.DeltaTime);
        }
    }

    /// <summary>The braking rate, per second, of a grounding; 0 for none.</summary>
    public static float GetSlowPlayerScale(TouchdownAction.Type type) => type switch
    {
        TouchdownAction.Type.TryDiveFlamboyant => kSlowPlayerScaleTryDiveFlamboyant,
        TouchdownAction.Type.TryTouchdown => kSlowPlayerScaleTryTouchdown,
        TouchdownAction.Type.TryDive => kSlowPlayerScaleTryDive,
        TouchdownAction.Type.Touchdown => kSlowPlayerScaleGroundBall,
        _ => 0f,
    };

    /// <summary>
    /// His velocity after one frame of braking. The share kept never falls below 0, so a long frame stops him
    /// rather than turning him round or throwing him back ever faster.
    /// </summary>
    public static Vector2 Brake(Vector2 velocity, TouchdownAction.Type type, float frameSeconds) =>
        velocity * MathF.Max(0f, 1f - (GetSlowPlayerScale(type) * frameSeconds));
}
