using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// The base of the leaves that own a carrier brought to ground in a tackle: he lies a moment before he is first
/// looked at, may offload until the breakdown around him is engaged, and is let go of his tackler at the end.
/// </summary>
public abstract class TackledHandler : GetUpHandler
{
    protected override bool LiesFirst => true;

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
