using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Passing;

namespace SixthTackle.Game.Matches.Skills.Lineouts;

/// <summary>
/// A lifter or jumper in the line: he waits out his slot's delay, then lifts or jumps; the jumper of the side
/// thrown to catches, and under a pass event passes the ball down to his half-back.
/// </summary>
public sealed class LineoutTask : PlayerTask<LineoutGroupAction>
{
    public const string kPrepareActionName = "Lineout";
    public const string kJumpActionName = "Lineout Jump";

    /// <summary>Fired on the half-back the ball is passed down to.</summary>
    public const string kCatchPassEvent = "CatchPass";

    public const string kCatchMessage = "LineoutSuccessfulCatch";
    public const string kThrowMessage = "LineoutSuccessfulThrow";

    private Lineout? _lineout;
    private LineoutEntryPoint? _entryPoint;
    private float _delay;

    public SharedMatch Match { get; set; } = new();

    /// <summary>Play the ready pose at once instead of the timed jump or lift.</summary>
    public bool Prepare { get; set; }

    /// <summary>Events under which the catcher passes the ball down.</summary>
    public string[] PassEventNames { get; set; } = [];

    public override string ActionName => Prepare ? kPrepareActionName : kJumpActionName;

    protected override void OnStart()
    {
        base.OnStart();
        _lineout = Player.Value is { } player ? (Match.Value ?? player.Team?.Match)?.CurrentBreakdown as Lineout : null;
        if (_lineout is null || Player.Value is not { } member)
        {
            return;
        }

        // A player with no slot in the line has nothing to wait for.
        _entryPoint = _lineout.GetEntryPoint(member) as LineoutEntryPoint;
        _delay = _entryPoint?.DelayBeforeAction ?? 0f;
        if (Prepare || _delay <= 0f)
        {
            StartGroupAction(_lineout, member);
        }
    }

    protected override NodeStatus OnTick()
    {
        if (_lineout is null || Player.Value is not { } player)
        {
            return NodeStatus.Success;
        }

        if (!Prepare)
        {
            if (AnimationTrigger.Value && OnAnimationTrigger())
            {
                AnimationTrigger.Value = false;
            }

            if (_delay > 0f)
            {
                _delay -= Time.DeltaTime;
                if (_delay <= 0f)
                {
                    StartGroupAction(_lineout, player);
                }

                return NodeStatus.Running;
            }
        }

        _delay -= Time.DeltaTime;
        return BaseActionActive ? NodeStatus.Running : NodeStatus.Success;
    }

    protected override void OnEnd()
    {
        _lineout = null;
        _entryPoint = null;
    }

    protected override bool OnAnimationTrigger()
    {
        if (_lineout is not { } lineout || Player.Value is not { } player)
        {
            return true;
        }

        // Only the real catcher of the side thrown to has a trigger in his jump before he has the ball.
        if (!player.PlayerPossession.HasPossession)
        {
            Catch(lineout, player);
        }
        else if (IsPassEvent(player.PlayerAI?.GetCurrentEvent()))
        {
            PassDown(lineout, player);
        }

        return true;
    }

    private void StartGroupAction(Lineout lineout, Player player)
    {
        if (Action is not { } action)
        {
            return;
        }

        action.LineoutRole = _entryPoint?.Role ?? (Lineout.Role.Catcher | Lineout.Role.Fake);
        action.LineoutSide = lineout.CurrentPosition.X >= 0f ? 1f : -1f;
        action.Winner = lineout.WinningTeam == player.Team;
        action.BeginAction();
        Log.Info($"<color=#222288>Lineout action started</color>: <b>{player.FullName}</b> begins '{action.LineoutRole}' in {lineout}.", player.Object);
    }

    private static void Catch(Lineout lineout, Player player)
    {
        player.PlayerPossession.PossessBall(lineout.Match.Ball);
        player.InvokeMessage(kCatchMessage);
        if (lineout.ThrowerEntryPoint?.Player is { } thrower && thrower.Team == player.Team)
        {
            thrower.InvokeMessage(kThrowMessage);
        }

        Log.Info($"<color=#8888ff>Ball collected</color>: <b>{player.FullName}</b> collects ball from throw-in to {lineout}.", player.Object);
    }

    // The half-back may be on the move: the ball goes where he will be, or where he is when he outruns it.
    private static void PassDown(Lineout lineout, Player player)
    {
        if (lineout.GetAllocatedHalfBack(player.Team) is not { } halfBack || player.PlayerStats is not { } stats || player.PlayerPossession.PossessionBall is not { } ball)
        {
            return;
        }

        Log.Info($"<color=#8888ff>Pass released</color>: <b>{player.FullName}</b> releases ball for pass to <b>{halfBack.FullName}</b> in {lineout}.", player.Object);
        player.PlayerPossession.DepossessBall();
        var limits = player.LimitsOrDefault().Passing;
        float distance = System.Numerics.Vector2.Distance(halfBack.PitchPosition, player.PitchPosition);
        float lateralSpeed = limits.GetPitchLateralSpeed(distance, stats);
        var receiverVelocity = halfBack.PlayerMotion?.CurrentPitchVelocity ?? System.Numerics.Vector2.Zero;
        var (point, time) = ThrowAim.Aim(halfBack.PitchPosition, receiverVelocity, player.PitchPosition, lateralSpeed);
        ball.ThrowBallToTarget(ThrowAim.Target(point), lateralSpeed, limits.GetSpeed(distance, stats), targeted: true);
        halfBack.PlayerAI?.FireEvent(new CatchPassEvent
        {
            EventName = kCatchPassEvent,
            ReferencePlayer = player,
            ReferenceBall = ball,
            ReferenceTime = time,
            ReferencePosition = point,
            PassQuality = 1f,
        });
    }

    private bool IsPassEvent(string? eventName)
    {
        foreach (string name in PassEventNames)
        {
            if (name == eventName)
            {
                return true;
            }
        }

        return false;
    }
}
