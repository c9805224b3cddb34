using System.Numerics;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Pickups;

/// <summary>
/// Gathers a loose ball: once it is low enough and he can meet it within the pick-up's window, runs him onto its
/// path and times the pick-up to meet it, taking the ball at the clip's trigger when it is within reach.
/// </summary>
public sealed class PickupBallTask : PlayerTask<PickupBallAction>
{
    public const string kActionName = "Pickup Ball";

    /// <summary>Metres above which the ball is out of reach of a pick-up.</summary>
    public const float kMaximumPickupHeight = 2f;

    private Ball? _ball;
    private bool _pickupStarted;
    private float _pickupDuration;
    private float _endDelay = float.NaN;

    public SharedMatch Match { get; set; } = new();

    /// <summary>Seconds after a knock-on during which a loose ball is left alone.</summary>
    public SharedVariable<float> KnockOnIgnoreTime { get; set; } = new SharedFloat();

    /// <summary>Set when he picks the ball up.</summary>
    public SharedVariable<bool> Possession { get; set; } = new SharedBool();

    /// <summary>Seconds from the pick-up to the end of the action.</summary>
    public SharedVariable<float> EndDelay { get; set; } = new SharedFloat();

    public SharedVariable<float> MinimumPickupSpeed { get; set; } = new SharedFloat { Value = 1f };

    public SharedVariable<float> MaximumPickupSpeed { get; set; } = new SharedFloat { Value = 2.5f };

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        _ball = Event.Value?.ReferenceBall;
        _pickupDuration = Action?.PickupTime ?? float.NaN;
        _pickupStarted = false;
        _endDelay = float.NaN;
        if (Player.Value is { } player)
        {
            Log.Info($"<color=#8888ff>Pickup loose ball start</color>: <b>{player.Object.Name}</b> started attempting to pickup a ball.", player.Object);
        }

        CheckPickupStart();
    }

    protected override NodeStatus OnTick()
    {
        if (_ball is null)
        {
            return NodeStatus.Success;
        }

        // A ball lying with a downed player can still be gathered.
        if (_ball.PossessionPlayer is { } holder && holder.PlayerAI?.IsDowned != true)
        {
            if (holder != Player.Value)
            {
                Log.Info($"<color=#ff8888>Pickup loose ball failed prematurely</color>: Ball has already been possessed by someone else <i>({holder.FullName})</i>.", holder.Object);
            }

            return NodeStatus.Success;
        }

        if (!_pickupStarted)
        {
            CheckPickupStart();
            if (!_pickupStarted)
            {
                return NodeStatus.Running;
            }
        }

        if (!float.IsNaN(_endDelay))
        {
            _endDelay -= Time.DeltaTime;
            if (_endDelay <= 0f)
            {
                Action?.EndAction();
            }
        }

        return base.OnTick();
    }

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } player || _ball is null)
        {
            return true;
        }

        float distance = Vector2.Distance(player.PitchPosition, _ball.EffectivePitchPosition);
        float range = player.PlayerLimits.Other.MaximumBallRetrieveRange;
        if (distance < range)
        {
            Log.Info($"<color=#44aa44>Pickup loose ball complete</color>: <b>{player.Object.Name}</b> has picked up the ball.", player.Object);
            Possession.Value = true;
            player.PlayerPossession.PossessBall(_ball);
            player.InvokeMessage("SuccessfulPickupBall");
        }
        else
        {
            Log.Info($"<color=#ff8888>Pickup loose ball failed</color>: <b>{player.Object.Name}</b> has not picked up the ball <i>(out of range, distance was {distance:0.00}, maximum from limits was {range:0.00})</i>.", player.Object);
        }

        _endDelay = EndDelay.Value;
        return true;
    }

    /// <summary>Starts the pick-up once the ball is low, no knock-on is being waited out, and he can meet it in time.</summary>
    private void CheckPickupStart()
    {
        if (_ball is null || Player.Value is not { } player || Action is not { } action || player.PlayerMotion is not { } motion)
        {
            return;
        }

        if (_ball.EffectivePosition.Y > kMaximumPickupHeight)
        {
            return;
        }

        if ((Match.Value ?? player.Team?.Match)?.CurrentKnockOn is { } knockOn && Time.TimeSinceStart < knockOn.MatchRealTime + KnockOnIgnoreTime.Value)
        {
            return;
        }

        MathfExtensions.GetMovingIntersectionPoint(_ball.EffectivePitchPosition, _ball.EffectivePitchVelocity, player.PitchPosition, motion.MaximumVelocity.Y, out var velocity, out float t);
        float slowest = _pickupDuration / MinimumPickupSpeed.Value;
        if (float.IsNaN(t) || !(t <= slowest))
        {
            return;
        }

        motion.CurrentPitchVelocity = velocity;
        action.Duration = Math.Clamp(t, _pickupDuration / MaximumPickupSpeed.Value, slowest);
        action.BeginAction();
        _pickupStarted = true;
    }
}
