using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.Mauls;

/// <summary>
/// The player's maul is in play, or is forming (pending, not yet begun) with him in it: the time he may stay bound.
/// A new maul pending over whoever has the ball next is not his.
/// </summary>
// Ours: the breakdown conditions read the breakdown in play only, none whether he is bound in the maul being formed.
public sealed class MaulIsInPlayOrForming : Condition
{
    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Match.Value is not { } match)
        {
            return NodeStatus.Failure;
        }

        var maul = match.State == Core.Flow.Match.MatchState.Maul
            ? match.CurrentBreakdown as Maul
            : !MatchExtensions.IsBreakdownState(match.State) && match.PotentialFutureBreakdown is Maul { Active: false } pending ? pending : null;
        return maul is not null && maul.IsPlayerInvolvedInBreakdown(Player.Value) ? NodeStatus.Success : NodeStatus.Failure;
    }
}
