using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Rucks;

/// <summary>The half-back lifts the ball from the back of the ruck, to the side he asked for, unless someone standing has it first.</summary>
public sealed class RuckPickupBallTask : PlayerTask<RuckPickupBallAction>
{
    public const string kActionName = "Ruck Pickup Ball";

    private Ball? _ball;

    /// <summary>The player tree's "Possession", set when he has the ball.</summary>
    public SharedVariable<bool> Possession { get; set; } = new SharedBool();

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } player || Action is not { } action)
        {
            return;
        }

        _ball = Event.Value?.ReferenceBall;
        // A pick-up asked for without a side goes to his left, the action's default.
        action.PickupDirection = Event.Value is DodgeToDirectionEvent dodge ? dodge.Direction : DodgeAction.Direction.Left;
        action.BeginAction();
        Log.Info($"<color=#8888ff>Pickup ball from ruck start</color>: <b>{player.FullName}</b> started attempting to pickup a ball.", player.Object);
    }

    protected override NodeStatus OnTick()
    {
        if (_ball is null || !_ball.IsAlive())
        {
            return NodeStatus.Success;
        }

        // Held by anyone standing, himself included once he has it, the pick-up is over.
        if (_ball.PossessionPlayer is { } holder && holder.PlayerAI?.IsDowned != true)
        {
            Log.Info($"<color=#ff8888>Pickup ball from ruck failed prematurely</color>: Ball has already been possessed by someone else <i>({holder.FullName})</i>.", holder.Object);
            return NodeStatus.Success;
        }

        return base.OnTick();
    }

    protected override void OnEnd() => _ball = null;

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } player)
        {
            return true;
        }

        Possession.Value = true;
        player.PlayerPossession.PossessBall(_ball);
        Action?.EndAction();
        Log.Info($"<color=#44aa44>Pickup ball from ruck complete</color>: <b>{player.FullName}</b> has picked up the ball.", player.Object);
        return true;
    }
}
