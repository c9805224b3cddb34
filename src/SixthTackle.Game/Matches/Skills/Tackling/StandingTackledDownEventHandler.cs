using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// Owns the carrier put down in a standing tackle: he is given the down event, a pending maul starts afresh,
/// and he may offload until the breakdown around him is engaged, then gets up when he may.
/// </summary>
public sealed class StandingTackledDownEventHandler : GetUpHandler
{
    /// <summary>Fired as it is, not as a copy.</summary>
    public BaseEvent? DownEvent { get; init; }

    protected override bool LiesFirst => true;

    protected override void OnStart()
    {
        if (Player.Value is { } carrier && DownEvent is { } down)
        {
            carrier.PlayerAI?.FireEvent(down);
        }

        TackleOutcome.RenewPendingMaul(Match.Value);
        base.OnStart();
    }

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } carrier)
        {
            TackleOutcome.WithdrawOffloadOnceEngaged(carrier, Match.Value);
        }

        return base.OnTick();
    }

    protected override void OnEnd()
    {
        if (Player.Value is { } carrier)
        {
            TaskExtensions.EndHookOntoPlayer(carrier);
            carrier.SetActionUnavailable(Players.Player.InputActions.Offload);
        }

        base.OnEnd();
    }
}
