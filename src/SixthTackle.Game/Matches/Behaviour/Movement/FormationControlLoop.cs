using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>
/// Decides every tick whether the player takes part in his side's formation: not while controlled, down, busy
/// at a penalty or involved in the breakdown. While play is stopped the flag is left as it is.
/// </summary>
public sealed class FormationControlLoop : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Match.Value is not { } match || Player.Value is not { PlayerAI: { } brain } player || match.State == Core.Flow.Match.MatchState.Stopped)
        {
            return NodeStatus.Running;
        }

        bool outOfFormation = (match.State == Core.Flow.Match.MatchState.Penalty && !brain.CanAct)
            || brain.IsUserControl || brain.IsAIControl || brain.IsDowned;
        brain.InFormation = !outOfFormation && !TaskExtensions.IsPlayerInBreakdown(player);
        return NodeStatus.Running;
    }
}
