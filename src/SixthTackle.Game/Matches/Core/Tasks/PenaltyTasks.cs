using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>Asks for a penalty option on a team's behalf; the match takes it only from the side in possession at a penalty.</summary>
public sealed class RequestPenaltyOption : MatchTask
{
    public SharedTeam Team { get; set; } = new();

    public Match.PenaltyOption PenaltyOption { get; set; }

    protected override NodeStatus Act(Match match)
    {
        match.RequestPenaltyOption(Team.Value, PenaltyOption);
        return NodeStatus.Success;
    }
}

/// <summary>Whether this penalty option was chosen; none chosen answers Failure.</summary>
public sealed class ComparePenaltyOption : MatchCondition
{
    public Match.PenaltyOption PenaltyOption { get; set; }

    protected override bool Test(Match match) => match.SelectedPenaltyOption == PenaltyOption;
}

/// <summary>Whether an option having been chosen equals <see cref="Compare"/>.</summary>
public sealed class ComparePenaltyOptionDefined : MatchCondition
{
    public SharedVariable<bool> Compare { get; set; } = new();

    protected override bool Test(Match match) => match.SelectedPenaltyOption.HasValue == Compare.Value;
}

/// <summary>Both sides carry out their queued substitutions, home first.</summary>
public sealed class DoPreparedSubstitutions : MatchTask
{
    public SharedVariable<bool> InactivePlayersBecomeSubs { get; set; } = true;

    protected override NodeStatus Act(Match match)
    {
        match.DoPreparedSubstitutions(InactivePlayersBecomeSubs.Value);
        return NodeStatus.Success;
    }
}

/// <summary>
/// The computer's choice at its own penalty: a shot at goal from within range of the posts it attacks, unless
/// it trails by more than a converted try and needs tries; otherwise a kick for touch to gain ground, unless the
/// mark is already near enough the line it attacks to run the ball from the tap. A penalty to the user's side
/// waits for the user's choice instead, so the task runs until an option is chosen, unless it is to choose for him.
/// </summary>
// Ours: the penalty options are only asked for by name; nothing else weighs the mark, the score and the kicker's range.
public sealed class ChoosePenaltyOption : MatchTask
{
    /// <summary>Metres from the middle of the posts.</summary>
    public float GoalRange { get; set; } = 35f;

    /// <summary>Points behind past which a side taps for tries rather than kicking for two.</summary>
    public int TrailingForTries { get; set; } = 6;

    /// <summary>Metres from the try line attacked within which a side taps rather than kicking for touch.</summary>
    public float TapRange { get; set; } = 30f;

    /// <summary>Chooses for the user's side too, as when the user has let the choice wait too long.</summary>
    public bool ForTheUser { get; set; }

    protected override NodeStatus Act(Match match)
    {
        if (match.SelectedPenaltyOption.HasValue)
        {
            return NodeStatus.Success;
        }

        if (match.PossessionTeam is not { } team || (team == match.UserTeam && !ForTheUser))
        {
            return NodeStatus.Running;
        }

        match.RequestPenaltyOption(team, Choose(match, team));
        return NodeStatus.Success;
    }

    private Match.PenaltyOption Choose(Match match, Team team)
    {
        float tryLine = match.Director?.Pitch?.TryLineOffset ?? 0f;
        var mark = match.LastRestartOfPlayOrigin;
        bool inRange = Vector2.Distance(mark, team.TeamHeading * tryLine) <= GoalRange;
        int behind = (match.Rules?.GetScore(team.OpposingTeam) ?? 0) - (match.Rules?.GetScore(team) ?? 0);
        if (inRange && behind <= TrailingForTries)
        {
            return Flow.Match.PenaltyOption.KickToGoal;
        }

        float toTheLine = tryLine - (mark.Y * team.TeamHeading.Y);
        return toTheLine <= TapRange ? Flow.Match.PenaltyOption.TapAndGo : Flow.Match.PenaltyOption.KickToTouch;
    }
}
