using System.Numerics;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Lineouts;

/// <summary>
/// The thrower aims just in front of the catcher of the side that guessed the length, times every slot so that the
/// jump meets the ball, tells both lines to go, and throws when his own wait is over.
/// </summary>
public sealed class LineoutThrowTask : PlayerTask<LineoutThrowAction>
{
    public const string kActionName = "Lineout Release";

    /// <summary>Fired on every engaged lineout player of both sides once the slots are timed.</summary>
    public const string kBeginEvent = "BeginLineout";

    /// <summary>Sent as the ball leaves his hands.</summary>
    public const string kThrowMessage = "LineoutThrow";

    /// <summary>Metres above the ground at which the throw is aimed.</summary>
    public const float kCatchHeight = 3.5f;

    /// <summary>Metres in front of the catcher, toward the thrower.</summary>
    public const float kCatchForward = 1f;

    private Lineout? _lineout;
    private LineoutEntryPoint? _entryPoint;
    private float _delay;
    private Vector2 _target;

    public SharedMatch Match { get; set; } = new();

    public override string ActionName => kActionName;

    /// <summary>The pitch point aimed at.</summary>
    public Vector2 Target => _target;

    protected override void OnStart()
    {
        base.OnStart();
        _delay = 0f;
        _lineout = Player.Value is { } player ? (Match.Value ?? player.Team?.Match)?.CurrentBreakdown as Lineout : null;
        if (_lineout is null || Player.Value is not { } thrower)
        {
            return;
        }

        Aim(_lineout, thrower);
        Synchronise(_lineout, thrower);
        _lineout.FireEventOnEngagers(new BaseEvent { EventName = kBeginEvent });
        _entryPoint = _lineout.GetEntryPoint(thrower) as LineoutEntryPoint;
        _delay = _entryPoint?.DelayBeforeAction ?? 0f;
        if (_delay <= 0f)
        {
            StartThrow(thrower);
        }
    }

    protected override NodeStatus OnTick()
    {
        if (_lineout is null || Player.Value is not { } player)
        {
            return NodeStatus.Success;
        }

        if (AnimationTrigger.Value && OnAnimationTrigger())
        {
            AnimationTrigger.Value = false;
        }

        if (_delay > 0f)
        {
            _delay -= Time.DeltaTime;
            if (_delay <= 0f)
            {
                StartThrow(player);
            }

            return NodeStatus.Running;
        }

        return BaseActionActive ? NodeStatus.Running : NodeStatus.Success;
    }

    protected override void OnEnd()
    {
        _lineout = null;
        _entryPoint = null;
    }

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } player || player.PlayerPossession.PossessionBall is not { } ball)
        {
            return true;
        }

        Log.Info($"<color=#8888ff>Ball released</color>: <b>{player.FullName}</b> releases ball for throw-in to {_lineout}.", player.Object);
        player.InvokeMessage(kThrowMessage);
        player.PlayerPossession.DepossessBall();
        ball.ThrowBallToTarget(new Vector3(_target.X, kCatchHeight, _target.Y), ThrowSpeed(player), float.PositiveInfinity, targeted: true);
        return true;
    }

    private static float ThrowSpeed(Player player) => player.LimitsOrDefault().Breakdowns.LineoutThrowSpeed;

    // A step nearer the touchline than the catcher, and level with the thrower along the pitch.
    private void Aim(Lineout lineout, Player thrower)
    {
        lineout.GetWinningCatcherGroupEntryPoints(out _, out var catcher, out _);
        var catcherPosition = catcher?.Player is { } catcherPlayer ? catcherPlayer.PitchPosition : lineout.CurrentPosition;
        float touchSide = catcherPosition.X >= 0f ? 1f : -1f;
        _target = new Vector2(catcherPosition.X + (touchSide * kCatchForward), thrower.PitchPosition.Y);
    }

    private void Synchronise(Lineout lineout, Player thrower)
    {
        float airTime = Vector2.Distance(thrower.PitchPosition, _target) / ThrowSpeed(thrower);
        float throwTime = Action?.ThrowTime ?? 0f;
        float catchTime = GetPlayerAction<LineoutGroupAction>(LineoutTask.kJumpActionName)?.CatchTime ?? 0f;
        lineout.AdjustDelays(throwTime, airTime, catchTime);
    }

    private void StartThrow(Player player)
    {
        Action?.BeginAction();
        Log.Info($"<color=#222288>Lineout throw-in started</color>: <b>{player.FullName}</b> begins throw-in to {_lineout}.", player.Object);
    }
}
