using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Directing;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A side's thinking: who is controlled, and how many breakdowns in a row it has had with the ball.</summary>
public sealed class TeamAI : Component, IDirectorReset
{
    public Team? Team { get; set; }

    public TeamPlayerControl PlayerControl { get; } = new();

    /// <summary>The team tree; enabled by the director's reset.</summary>
    public SixthTackle.Engine.Trees.BehaviourTree? BehaviorTree { get; set; }

    /// <summary>Breakdowns in a row while in possession: the tackle count before the rules' shift.</summary>
    public int ConsecutiveBreakdownCount { get; set; }

    public void ResetConsecutiveBreakdowns() => ConsecutiveBreakdownCount = 0;

    public IEnumerator DirectorReset()
    {
        ResetConsecutiveBreakdowns();
        yield break;
    }
}
