using System.Numerics;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Catching;

/// <summary>
/// Catches a kicked ball out of the air: waits until the flight and the distance to where it comes down allow it,
/// then plays the catch at the speed that brings the hands up as the ball drops through jumping height.
/// </summary>
public sealed class CatchKickTask : PlayerTask<CatchKickAction>
{
    public const string kActionName = "Catch Kick";

    private Ball? _ball;
    private bool _catchStarted;
    private float _catchDuration;

    /// <summary>Metres from the landing point allowed per second of flight left.</summary>
    public float AttemptCatchRadiusPerSecond { get; set; } = 6f;

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        _ball = Event.Value?.ReferenceBall;
        _catchDuration = Action?.CatchTime ?? float.NaN;
        _catchStarted = false;
        if (Player.Value is { } player)
        {
            Log.Info($"<color=#8888ff>Catch kicked ball start</color>: <b>{player.FullName}</b> started attempting to catch a kick.", player.Object);
        }

        CheckCatchStart();
    }

    protected override NodeStatus OnTick()
    {
        if (_ball?.PossessionPlayer is { } holder)
        {
            if (holder != Player.Value)
            {
                Log.Info($"<color=#ff8888>Kicked ball catch failed prematurely</color>: Ball has already been possessed by someone else <i>({holder.FullName})</i>.", holder.Object);
            }

            return NodeStatus.Success;
        }

        if (_ball is null)
        {
            return NodeStatus.Success;
        }

        if (_catchStarted)
        {
            return base.OnTick();
        }

        if (!CheckCatchStart())
        {
            return NodeStatus.Success;
        }

        return _catchStarted ? base.OnTick() : NodeStatus.Running;
    }

    protected override void OnEnd()
    {
        // A catch begun and cut short before its moment must not leave him on the handler's layer for good.
        if (_catchStarted && Player.Value is { } player)
        {
            player.PlayerPossession.LowerHands();
        }
    }

    protected override bool OnAnimationTrigger()
    {
        PickUpBall();
        return true;
    }

    /// <summary>The catch moment: the ball is his when it is within his reach; the catch ends either way.</summary>
    private void PickUpBall()
    {
        if (Player.Value is not { } player || _ball is null)
        {
            return;
        }

        player.Object.Layer = PlayerPossession.kPlayerLayer;
        float distance = Vector2.Distance(player.PitchPosition, _ball.EffectivePitchPosition);
        float range = player.PlayerLimits.Other.MaximumBallRetrieveRange;
        if (distance < range)
        {
            Log.Info($"<color=#44aa44>Kicked ball caught</color>: <b>{player.FullName}</b> has caught the ball.", player.Object);
            player.PlayerPossession.PossessBall(_ball);
            player.InvokeMessage("SuccessfulCatchKick");
            CatchTurn.TurnUpfield(player);
        }
        else
        {
            Log.Info($"<color=#ff8888>Kicked ball catch failed</color>: <b>{player.FullName}</b> has not caught the ball <i>(out of range, distance was {distance:0.00}, maximum from limits was {range:0.00})</i>.", player.Object);
        }

        Action?.EndAction();
    }

    /// <summary>Starts the catch when it can be timed and he is close enough; false once it is too late.</summary>
    private bool CheckCatchStart()
    {
        if (_ball is null || Player.Value is not { } player || Action is not { } action)
        {
            return false;
        }

        var bounce = _ball.NextBouncePosition;
        float distance = Vector2.Distance(player.PitchPosition, new Vector2(bounce.X, bounce.Z));
        float t = _ball.TimeToProjectileJumpingCatchHeight;
        if (float.IsNaN(t) || !(t > 0.1f * _catchDuration))
        {
            return false;
        }

        if (t > _catchDuration || distance >= t * AttemptCatchRadiusPerSecond)
        {
            return true;
        }

        action.CatchSpeed = _catchDuration / t;
        action.BeginAction();
        _catchStarted = true;
        player.PlayerPossession.ReadyHands();
        return true;
    }
}
