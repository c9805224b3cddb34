using System.Numerics;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Pickups;

namespace SixthTackle.Game.Matches.Skills.Passing;

/// <summary>
/// Passes by hand to the team-mate the event names: plays the pass and, at the clip's release, throws the ball to
/// where he will be and tells him where and when to expect it. A pass from the ground takes the ball at one trigger
/// and throws it at the next.
/// </summary>
public class PassToPlayerTask : PlayerTask<PassAction>
{
    /// <summary>The quality of every pass at a named receiver: the catcher's limits alone decide whether it sticks.</summary>
    public const float kNamedPassQuality = 1.0f;

    private Ball? _ball;
    private float _passQuality;

    public override string ActionName => "Pass";

    protected override void OnStart()
    {
        base.OnStart();
        _ball = Event.Value?.ReferenceBall;
        StartAction();
    }

    /// <summary>Chooses the receiver and begins the action. A pass to a named man is a true one: what he drops, his own hands drop.</summary>
    protected virtual void StartAction()
    {
        if (Event.Value?.ReferencePlayer is { } receiver)
        {
            PassToPlayer(receiver, kNamedPassQuality);
        }

        Action?.BeginAction();
    }

    /// <summary>Records the receiver and the pass's quality, and turns the throw toward him.</summary>
    protected void PassToPlayer(Player? targetPlayer, float passQuality)
    {
        if (Action is not { } action || Player.Value is not { } passer)
        {
            return;
        }

        action.TargetPlayer = targetPlayer;
        _passQuality = passQuality;
        if (targetPlayer is null)
        {
            return;
        }

        var from = passer.Transform.LocalPosition;
        var to = targetPlayer.Transform.LocalPosition;
        float angle = passer.Transform.Forward.SignedAngle(to - from, Vector3.UnitY);
        action.ThrowDirection = PassCalculation.GetPlayerDirectionFromSignedAngle(passer, angle) ?? PassAction.Direction.Left;
        action.ThrowPassLength = PassCalculation.GetPassLengthFromDistance(passer, Vector3.Distance(from, to)) ?? PassAction.PassLength.Long;
    }

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } passer)
        {
            return true;
        }

        if (passer.PlayerPossession.HasPossession)
        {
            ReleaseBall(passer);
        }
        else
        {
            TakeBallFromGround(passer);
        }

        return true;
    }

    /// <summary>The first trigger of a pass from the ground picks the ball up.</summary>
    protected void TakeBallFromGround(Player passer) => LooseBall.TakeFromGround(passer, _ball);

    private void ReleaseBall(Player passer)
    {
        if (Action?.TargetPlayer is not { } receiver || passer.PlayerPossession.PossessionBall is not { } ball || passer.PlayerStats is not { } stats)
        {
            return;
        }

        Log.Info($"<color=#8888ff>Pass released</color>: <b>{passer.FullName}</b> releases ball for pass to <b>{receiver.FullName}</b>.", passer.Object);
        passer.PlayerPossession.DepossessBall();
        var receiverPosition = receiver.PitchPosition;
        var ballPosition = ball.PitchPosition;
        float distance = Vector2.Distance(receiverPosition, ballPosition);
        var limits = passer.PlayerLimits.Passing;
        float lateralSpeed = limits.GetPitchLateralSpeed(distance, stats);
        var (point, time) = ThrowAim.Aim(receiverPosition, receiver.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero, ballPosition, lateralSpeed);
        ball.ThrowBallToTarget(ThrowAim.Target(point), lateralSpeed, limits.GetSpeed(distance, stats), targeted: true);
        ThrowAim.TellReceiver(receiver, passer, ball, (point, time), _passQuality, fromOffload: false);
        passer.InvokeMessage(new BaseMessage("Pass") { ReferencePlayer = passer, ReferenceBall = ball });
    }
}
