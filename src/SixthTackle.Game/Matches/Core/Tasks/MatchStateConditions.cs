using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>Whether the match is in this state.</summary>
public sealed class CompareMatchState : MatchCondition
{
    public Match.MatchState State { get; set; }

    protected override bool Test(Match match) => match.State == State;
}

/// <summary>Whether the match being at a breakdown equals <see cref="Breakdown"/>.</summary>
public sealed class CompareMatchBreakdown : MatchCondition
{
    public SharedVariable<bool> Breakdown { get; set; } = new();

    protected override bool Test(Match match) => MatchExtensions.IsBreakdownState(match.State) == Breakdown.Value;
}

/// <summary>Whether the match being at a restart equals <see cref="RestartOfPlay"/>; a play-the-ball never counts here.</summary>
public sealed class CompareMatchRestartOfPlay : MatchCondition
{
    public SharedVariable<bool> RestartOfPlay { get; set; } = new();

    protected override bool Test(Match match) =>
        (match.State != Flow.Match.MatchState.PlayTheBall && MatchExtensions.IsRestartOfPlayState(match.State, Flow.Match.MatchState.OpenPlay)) == RestartOfPlay.Value;
}

/// <summary>Whether the ball was last kicked in this match state.</summary>
public sealed class CompareBallLastKickMatchState : Condition
{
    public SharedBall Ball { get; set; } = new();

    public Match.MatchState MatchState { get; set; } = Match.MatchState.OpenPlay;

    protected override NodeStatus OnTick() =>
        Ball.Value is { } ball && ball.LastKickMatchState == MatchState ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Whether a period being under way equals <see cref="InControl"/>.</summary>
public sealed class IsMatchInControl : MatchCondition
{
    public bool InControl { get; set; } = true;

    protected override bool Test(Match match) => match.IsInControl == InControl;
}

/// <summary>Whether the match having ended equals <see cref="IsOver"/>.</summary>
public sealed class IsMatchOver : MatchCondition
{
    public bool IsOver { get; set; } = true;

    protected override bool Test(Match match) => match.HasEnded() == IsOver;
}

/// <summary>Whether the rules' scrum being contested equals <see cref="Compare"/>.</summary>
public sealed class CompareScrumIsContested : MatchCondition
{
    public SharedVariable<bool> Compare { get; set; } = new();

    protected override bool Test(Match match) => match.Rules?.IsScrumContested == Compare.Value;
}

/// <summary>Whether the last restart stood on a try line equals <see cref="Compare"/>.</summary>
public sealed class CompareGoalLineRestart : MatchCondition
{
    public SharedVariable<bool> Compare { get; set; } = new();

    protected override bool Test(Match match)
    {
        float tryLine = match.Director?.Pitch?.TryLineOffset ?? float.NaN;
        return MathsX.Approximately(MathF.Abs(match.LastRestartOfPlayOrigin.Y), tryLine) == Compare.Value;
    }
}

/// <summary>Whether a kick was caught in the catcher's own in-goal equals <see cref="Compare"/>; thirteen-a-side only.</summary>
public sealed class CompareKickCaughtInDefensiveInGoal : MatchCondition
{
    public SharedVariable<bool> Compare { get; set; } = new();

    protected override bool Test(Match match) =>
        match.Rules is Rules.MatchLeagueRules rules && rules.KickCaughtInDefensiveInGoal == Compare.Value;
}
