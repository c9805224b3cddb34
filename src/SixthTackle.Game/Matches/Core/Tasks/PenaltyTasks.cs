using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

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
