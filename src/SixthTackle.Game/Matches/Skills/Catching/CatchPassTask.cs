/*
 * Runs the receiving player's half of a pass as a behaviour-tree task. At the start it copies the
 * pass event into fields and settles the outcome by one call to Decision, so the later steps only
 * carry out what was drawn. Each tick then handles a waiting animation trigger, checks the ball
 * against a straight predicted line, and counts down to the clip or waits for it to end. The
 * trigger resolves the catch, and the end of the task releases the player's held motion. The flag
 * _caught links these steps: it stops the line check and tells OnEnd to leave the player's layer
 * alone.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Catching;

/// <summary>
/// The receiver's side of a pass: decides at once whether he will catch, fumble or miss it, times the catch so
/// the hands meet the ball, abandons it when the ball strays from its line, and makes the catch at the clip's trigger.
/// </summary>
public sealed class CatchPassTask : PlayerTask<CatchPassAction>
{
    public const string kActionName = "Catch Pass";

    /// <summary>Metres the ball may stray from its predicted line before the catch is given up.</summary>
    public const float kBallPositionCancelOffset = 2f;

    private Vector2 _startPosition;
    private Vector2 _expectedFinalPosition;
    /// <summary>
    /// Seconds of ball flight followed so far. Only HasStrayed advances it, so it stands still once
    /// the ball is caught.
    /// </summary>
    private float _elapsed;
    /// <summary>
    /// Seconds left before the clip begins; zero or less means it has been started.
    /// </summary>
    private float _delay;
    private float _passQuality;
    private bool _willCatch;
    private bool _willFumble;
    private bool _caught;
    private bool _finished;
    private Player? _passer;
    private bool _fromOffload;

    public override string ActionName => kActionName;

    /// <summary>The catch's outcome once decided: caught, fumbled or not attempted.</summary>
    public bool WillCatch => _willCatch;

    public bool WillFumble => !_willCatch && _willFumble;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } player || Action is not { } action || Event.Value is not { } pass)
        {
            _finished = true;
            return;
        }

        // ReadPass must come before Decide, which needs the pass quality, and before the delay is
        // tested.
        ReadPass(player, action, pass);
        Decide(player);
        // With no delay the clip must start here, because the countdown in OnTick starts it only
        // when a positive delay runs out.
        if (_delay <= 0f)
        {
            StartCatch(player, action);
        }

        SetMaintain(player, true);
    }

    protected override NodeStatus OnTick()
    {
        // The trigger is handled before the line check, so a catch made this tick sets _caught
        // first and the held ball is not measured against its old flight.
        if (AnimationTrigger.Value && OnAnimationTrigger())
        {
            AnimationTrigger.Value = false;
        }

        if (Player.Value is not { } player || Action is not { } action || action.Ball is not { } ball)
        {
            return NodeStatus.Success;
        }

        if (!_caught && HasStrayed(player, ball, action))
        {
            return NodeStatus.Success;
        }

        // The tick that uses up the delay starts the clip and still returns Running; the action is
        // first polled on the next tick. A delay of 0.05 at 0.02 a frame goes 0.03, 0.01, -0.01
        // and starts the clip on the third tick.
        if (_delay > 0f)
        {
            _delay -= Time.DeltaTime;
            if (_delay <= 0f)
            {
                StartCatch(player, action);
            }
        }
        else
        {
            _finished = !action.IsActionActive();
        }

        return _finished ? NodeStatus.Success : NodeStatus.Running;
    }

    protected override void OnEnd()
    {
        if (Player.Value is not { } player)
        {
            return;
        }

        SetMaintain(player, false);

        // A fumbled, missed or abandoned catch must not leave him on the handler's layer for good.
        if (!_caught)
        {
            player.PlayerPossession.RevertHandlerLayer();
        }
    }

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } player || Action is not { } action || action.Ball is not { } ball)
        {
            return true;
        }

        float distance = Vector2.Distance(player.PitchPosition, ball.EffectivePitchPosition);
        float range = player.PlayerLimits.Catching.MaximumRange;
        // Range is tested before the drawn outcome, so even a certain catch fails when the ball is
        // too far away. A ball exactly at the range still counts, and the negated comparison makes
        // a NaN distance fail.
        if (!(distance <= range))
        {
            Log.Info($"<color=#ff8888>Catch pass failed</color>: ball was <b>out of range</b> <i>({distance:0.00}, max range {range:0.00})</i> at the expected catch time. Intended receiver was <b>{player.Object.Name}</b>.", player.Object);
            StopCatch(player);
        }
        else if (_willCatch)
        {
            Catch(player, ball);
        }
        else if (_willFumble)
        {
            FumbleBall(player, ball);
        }
        else
        {
            Log.Info($"<color=#ff8888>Catch pass failed</color>: ball was within range, but <b>pass quality was low</b> and random chance rolled low. Intended receiver was <b>{player.Object.Name}</b>.", player.Object);
            StopCatch(player);
        }

        action.EndAction();
        return true;
    }

    /// <summary>The catch direction for a signed angle in degrees from his forward to the ball; null beyond his reach.</summary>
    public CatchPassAction.Direction? GetPlayerDirectionFromSignedAngle(float signedAngle)
    {
        if (Player.Value is not { } player)
        {
            return null;
        }

        float angle = MathF.Abs(signedAngle);
        // Both bounds are exclusive. With limits of 20 and 90 degrees, 19 is forward, 20 or -20 is
        // to the side, and 90 gives null. The outer bound comes from the passing limits, not the
        // catching ones.
        if (angle < player.PlayerLimits.Catching.MaximumForwardAngle)
        {
            return CatchPassAction.Direction.Forward;
        }

        if (angle < player.PlayerLimits.Passing.MaximumAngle)
        {
            return signedAngle > 0f ? CatchPassAction.Direction.Right : CatchPassAction.Direction.Left;
        }

        return null;
    }

    /// <summary>Whether a pass of that effective quality is caught, and failing that whether it is fumbled.</summary>
    public static (bool Catch, bool Fumble) Decision(float quality, PassLimits passing, float fumbleChance, RandomSource random)
    {
        if (quality >= passing.LowQuality)
        {
            return (true, false);
        }

        // LowQualitySuccess is a threshold the draw must reach, so raising it makes catches rarer.
        // With LowQuality 0.5 and a threshold of 0.6, quality 0.4 draws between 0 and 0.8 and can
        // succeed, while quality 0.2 draws up to 0.4 and cannot. The zero test avoids a division
        // by zero.
        float reach = passing.LowQuality > 0f ? quality / passing.LowQuality : 0f;
        if (random.Range(0f, reach) >= passing.LowQualitySuccess)
        {
            return (true, false);
        }

        // The second draw happens only after a failed catch, so the number of values taken from
        // the random source depends on the quality and the first draw.
        return (false, random.Value < fumbleChance);
    }

    private void ReadPass(Player player, CatchPassAction action, BaseEvent pass)
    {
        // An event of another type is accepted too, as a pass of full quality that is not an
        // offload.
        var catchPass = pass as CatchPassEvent;
        action.Ball = pass.ReferenceBall;
        _expectedFinalPosition = pass.ReferencePosition ?? player.PitchPosition;
        _caught = false;
        _finished = false;
        _passer = pass.ReferencePlayer;
        _fromOffload = catchPass?.FromOffload ?? false;
        float ability = player.PlayerStats is { } stats ? player.PlayerLimits.Catching.GetAbilityFactor(stats) : 1f;
        // The plain average of the pass and the receiver's ability: 0.6 and 0.8 give 0.7. A player
        // without stats counts as 1.
        _passQuality = ((catchPass?.PassQuality ?? 1f) + ability) * 0.5f;
        var ballPosition = pass.ReferenceBall?.Position ?? Vector3.Zero;
        _startPosition = new Vector2(ballPosition.X, ballPosition.Z);

        var local = player.Transform.LocalPosition;
        float signed = player.Transform.Forward.SignedAngle(ballPosition - local, Vector3.UnitY);
        // The action needs some direction, so an angle beyond his reach becomes Left, whichever
        // side the ball is on.
        action.CatchDirection = GetPlayerDirectionFromSignedAngle(signed) ?? CatchPassAction.Direction.Left;
        action.Duration = pass.ReferenceTime ?? 0f;
        // Read after the direction and duration are written to the action, so a delay worked out
        // from them reflects this pass.
        _delay = action.Delay;
        _elapsed = 0f;
    }

    private void Decide(Player player)
    {
        float fumbleChance = player.PlayerStats is { } stats ? player.PlayerLimits.Catching.GetFumbleChance(stats) : 0f;
        (_willCatch, _willFumble) = Decision(_passQuality, player.PlayerLimits.Passing, fumbleChance, World.Random);
        string name = player.Object.Name;
        Log.Info(
            _willCatch ? $"<color=#44aa44>Catch pass will be attempted</color>: <b>{name}</b> will attempt to catch the ball."
            : _willFumble ? $"<color=#ff8888>Catch pass will fail and fumble</color>: <b>{name}</b> will attempt to catch the ball but will fumble it due to low pass quality."
            : $"<color=#ff8888>Catch pass will fail</color>: <b>{name}</b> will not attempt to catch the ball due to low pass quality.",
            player.Object);
    }

    private void StartCatch(Player player, CatchPassAction action)
    {
        action.BeginAction();
        if (_willCatch || _willFumble)
        {
            player.PlayerPossession.ReadyHands();
        }
    }

    private static void StopCatch(Player player) => player.Object.Layer = PlayerPossession.kPlayerLayer;

    /// <summary>
    /// Call at most once a tick, since each call adds the frame time to _elapsed.
    /// </summary>
    private bool HasStrayed(Player player, Ball ball, CatchPassAction action)
    {
        _elapsed += Time.DeltaTime;
        // The share is not capped, so a late ball is expected to run on past the final position at
        // the same pace. From (0, 0) to (0, 10) in 1 second, it should be at (0, 5) after 0.5 and
        // at (0, 12) after 1.2. Without a duration the final position is expected at once.
        float share = action.Duration > 0f ? _elapsed / action.Duration : 1f;
        var expected = _startPosition + ((_expectedFinalPosition - _startPosition) * share);
        if (Vector2.Distance(expected, ball.PitchPosition) < kBallPositionCancelOffset)
        {
            return false;
        }

        Log.Info($"<color=#ff8888>Catch pass failed</color>: ball <b>has strayed</b> from the predicted path. Intended receiver was <b>{player.Object.Name}</b>.", player.Object);
        StopCatch(player);
        // The ball can stray while the delay is still running, before the action has begun.
        if (action.IsActionActive())
        {
            action.EndAction();
        }

        return true;
    }

    private void Catch(Player player, Ball ball)
    {
        Log.Info($"<color=#44aa44>Catch pass successful</color>: <b>{player.Object.Name}</b> has caught the ball.", player.Object);
        player.PlayerPossession.PossessBall(ball);
        player.InvokeMessage("SuccessfulCatch");
        // The passer is credited only here, so a fumbled or missed pass sends him no success
        // message.
        _passer?.InvokeMessage(_fromOffload ? "SuccessfulOffload" : "SuccessfulPass");
        CatchTurn.TurnUpfield(player);
        _caught = true;
    }

    private static void FumbleBall(Player player, Ball ball)
    {
        Log.Info($"<color=#ff8888>Catch pass fumbled</color>: <b>{player.Object.Name}</b> has fumbled the ball.", player.Object);
        var motion = player.PlayerMotion;
        // Worked out before the ball is released, and reused for the knock-on test so both see the
        // same velocity. A run at speed 5 sends the ball off at 6. Without a motion component the
        // run is zero, so the ball gets no velocity and no knock-on is reported.
        var velocity = Fumble.Velocity(ball.EffectiveVelocity, motion?.CurrentFacing ?? Vector2.Zero, motion?.CurrentPitchVelocity ?? Vector2.Zero);
        ball.FumbleBall(velocity);
        player.InvokeMessage("FumbleBall");
        ReportKnockOnIfForward(player, ball, velocity);
    }

    // A fumble that leaves his hands toward the opponents' line is knocked on.
    private static void ReportKnockOnIfForward(Player player, Ball ball, Vector3 velocity)
    {
        var heading = player.Team?.TeamHeading ?? new Vector2(0f, 1f);
        if (Fumble.IsKnockOn(velocity, heading))
        {
            Log.Info($"<color=#ff8888>Fumble caused a knock-on</color>: <b>{player.Object.Name}</b> has knocked-on the ball.", player.Object);
            player.InvokeMessage(new KnockOnMessage
            {
                MessageName = "KnockOn",
                ReferencePlayer = player,
                ReferenceTeam = player.Team,
                KnockOnRealTime = Time.TimeSinceStart,
                KnockOnPosition = ball.EffectivePitchPosition,
            });
        }
    }

    /// <summary>
    /// OnStart switches both holds on and OnEnd switches them off; an early exit that skipped OnEnd
    /// would leave them set.
    /// </summary>
    private static void SetMaintain(Player player, bool maintain)
    {
        if (player.PlayerMotion is { } motion)
        {
            motion.MaintainCurrentVelocity = maintain;
            motion.MaintainCurrentFacing = maintain;
        }
    }
}
