using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>The base of the conditions on the current breakdown: without one the answer is Failure.</summary>
public abstract class BreakdownCondition : MatchCondition
{
    protected sealed override bool Test(Match match) => match.CurrentBreakdown is { } breakdown && Test(match, breakdown);

    protected abstract bool Test(Match match, Breakdown breakdown);
}

/// <summary>Whether the current (or, with the flag false, the pending) breakdown has both sides bound in.</summary>
public sealed class CompareBreakdownAnyEngaged : MatchCondition
{
    public bool CurrentBreakdown { get; set; } = true;

    protected override bool Test(Match match) =>
        (CurrentBreakdown ? match.CurrentBreakdown : match.PotentialFutureBreakdown) is { BreakdownEngaged: true };
}

/// <summary>Whether the player is within the range of the current breakdown.</summary>
public sealed class CompareBreakdownDistance : BreakdownCondition
{
    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<float> Range { get; set; } = new();

    protected override bool Test(Match match, Breakdown breakdown) =>
        Player.Value is { } player && TaskExtensions.IsPlayerInBreakdownRange(player, match, Range.Value);
}

/// <summary>Whether the team's places at the breakdown being all taken equals <see cref="Compare"/>.</summary>
public sealed class CompareBreakdownFullyNear : BreakdownCondition
{
    public SharedTeam Team { get; set; } = new();

    public SharedVariable<bool> Compare { get; set; } = new();

    protected override bool Test(Match match, Breakdown breakdown) => breakdown.IsFullyNear(Team.Value) == Compare.Value;
}

/// <summary>Whether the breakdown's half-back for the team is this player; no half-back matches no player.</summary>
public sealed class CompareBreakdownHalfBack : BreakdownCondition
{
    public SharedTeam Team { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    protected override bool Test(Match match, Breakdown breakdown) => breakdown.GetAllocatedHalfBack(Team.Value) == Player.Value;
}

/// <summary>Whether the breakdown being won at once equals <see cref="Compare"/>.</summary>
public sealed class CompareBreakdownImmediateWin : BreakdownCondition
{
    public SharedVariable<bool> Compare { get; set; } = new();

    protected override bool Test(Match match, Breakdown breakdown) => breakdown.ImmediateWin == Compare.Value;
}

/// <summary>Whether the breakdown standing left of centre (x below 0) equals <see cref="CompareLeft"/>.</summary>
public sealed class CompareBreakdownSide : BreakdownCondition
{
    public SharedVariable<bool> CompareLeft { get; set; } = new();

    protected override bool Test(Match match, Breakdown breakdown) => (breakdown.CurrentPosition.X < 0f) == CompareLeft.Value;
}

/// <summary>Whether the breakdown was won by this team; an undecided one matches no team.</summary>
public sealed class CompareBreakdownWinningTeam : BreakdownCondition
{
    public SharedTeam Team { get; set; } = new();

    protected override bool Test(Match match, Breakdown breakdown) => breakdown.WinningTeam == Team.Value;
}

/// <summary>Whether the breakdown is a lineout in this phase.</summary>
public sealed class CompareLineoutPhase : BreakdownCondition
{
    public Lineout.Phase Phase { get; set; }

    protected override bool Test(Match match, Breakdown breakdown) => breakdown is Lineout lineout && lineout.CurrentPhase == Phase;
}

/// <summary>Whether the breakdown is a scrum, contested or not, in this phase.</summary>
public sealed class CompareScrumPhase : BreakdownCondition
{
    public Scrum.Phase Phase { get; set; }

    protected override bool Test(Match match, Breakdown breakdown) => breakdown is Scrum scrum && scrum.CurrentPhase == Phase;
}

/// <summary>Whether the breakdown is a scrum that has pushed this many times.</summary>
public sealed class CompareScrumPushCount : BreakdownCondition
{
    public SharedVariable<int> PushCount { get; set; } = new();

    protected override bool Test(Match match, Breakdown breakdown) => breakdown is Scrum scrum && scrum.PushCount == PushCount.Value;
}

/// <summary>Whether the breakdown is a maul going forward.</summary>
public sealed class CompareMaulIsPushingForward : BreakdownCondition
{
    protected override bool Test(Match match, Breakdown breakdown) => breakdown is Maul { IsPushingForward: true };
}
