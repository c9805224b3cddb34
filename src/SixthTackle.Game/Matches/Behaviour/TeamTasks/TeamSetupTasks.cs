using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// The team tree's set-ups for restarts: fixed formations, the players' return to their places and the spots
// they skip to. Each does its work in one tick, except the wait for the side to stand in its places.

/// <summary>
/// Puts the side on the fixed set-up for its part in the restart, with its kicker at the ball when the restart is
/// its own; Running until somebody has the restart. An empty name leaves the formation as it is.
/// </summary>
public sealed class MoveToFixedFormationPositions : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    public SharedVariable<string> FormationNamePossession { get; set; } = new SharedString();

    public SharedVariable<string> FormationNameNonPossession { get; set; } = new SharedString();

    protected override NodeStatus OnTick()
    {
        if (Match.Value is not { PossessionTeam: not null } || Team.Value is not { TeamAI: { } brain } team)
        {
            return NodeStatus.Running;
        }

        string? name = team.HasPossession ? FormationNamePossession.Value : FormationNameNonPossession.Value;
        if (!string.IsNullOrEmpty(name))
        {
            brain.SetFixedFormation(name, moveKickerToBall: team.HasPossession);
        }

        return NodeStatus.Success;
    }
}

/// <summary>The side goes back to its moving formation.</summary>
public sealed class StopFixedFormationPositions : Leaf
{
    public SharedTeam Team { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Team.Value?.TeamAI?.StopFixedFormation();
        return NodeStatus.Success;
    }
}

/// <summary>Running until every able player of the side stands on his spot.</summary>
public sealed class IsAtFormationPositions : Leaf
{
    public SharedTeam Team { get; set; } = new();

    protected override NodeStatus OnTick() =>
        Team.Value?.TeamAI?.FormationController?.IsAtFormationPositions() != false ? NodeStatus.Success : NodeStatus.Running;
}

/// <summary>The kick-off set-ups the side takes its places in at the end of the pre-match intro.</summary>
public sealed class SetKickOffFormationForIntro : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedVariable<string> FormationNamePossession { get; set; } = new SharedString();

    public SharedVariable<string> FormationNameNonPossession { get; set; } = new SharedString();

    protected override NodeStatus OnTick()
    {
        Team.Value?.SetIntroKickOffFormation(FormationNamePossession.Value, FormationNameNonPossession.Value);
        return NodeStatus.Success;
    }
}

/// <summary>Rebuilds the side's formation and sends every player on the pitch back to his spot in it, facing up-field.</summary>
public sealed class ResetPlayers : Leaf
{
    public const string kResetPlayerEvent = "ResetPlayer";

    public SharedTeam Team { get; set; } = new();

    public SharedBall Ball { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Team.Value is not { } team)
        {
            return NodeStatus.Success;
        }

        team.TeamAI?.ResetFormation();
        var heading = team.TeamHeading;
        foreach (var player in team.ActivePlayerList)
        {
            if (player.PlayerAI is { } brain)
            {
                brain.FireEvent(new BaseEvent
                {
                    EventName = kResetPlayerEvent,
                    ReferenceBall = Ball.Value,
                    ReferenceDirection = heading,
                    ReferencePosition = brain.FormationPosition * heading.Y,
                });
            }
        }

        return NodeStatus.Success;
    }
}

/// <summary>
/// Records where each player of the side would be put if play were skipped ahead: his breakdown slot, his
/// formation spot, or the ball for the one picking up a penalty; anyone else has none.
/// </summary>
public sealed class UpdateTeamSkipPositions : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Match.Value is not { } match || Team.Value is not { } team)
        {
            return NodeStatus.Success;
        }

        var breakdown = MatchExtensions.IsBreakdownState(match.State) ? match.CurrentBreakdown : null;
        var heading = team.TeamHeading;
        foreach (var player in team.ActivePlayerList)
        {
            if (breakdown is not null && breakdown.IsPlayerInvolvedInBreakdown(player))
            {
                team.SetPlayerSkipPosition(player, breakdown.GetPlayerPosition(player), breakdown.GetPlayerFacing(player));
            }
            else if (player.PlayerAI is { InFormation: true } brain)
            {
                team.SetPlayerSkipPosition(player, brain.FormationPosition * heading.Y, heading);
            }
            else if (match.State == Core.Flow.Match.MatchState.Penalty && player.PlayerAI?.IsEventActive("PenaltyPickup") == true && match.Ball is { } ball)
            {
                team.SetPlayerSkipPosition(player, ball.PitchPosition, heading);
            }
            else
            {
                team.UnsetPlayerSkipPosition(player);
            }
        }

        return NodeStatus.Success;
    }
}

/// <summary>Forgets every skip spot of the side, so its players can be controlled again.</summary>
public sealed class ClearTeamSkipPositions : Leaf
{
    public SharedTeam Team { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Team.Value?.ClearSkipPositions();
        return NodeStatus.Success;
    }
}
