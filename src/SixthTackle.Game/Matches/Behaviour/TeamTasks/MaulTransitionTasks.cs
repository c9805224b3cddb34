using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// The team tree's leaves that turn a caught lineout or a held carrier into a maul. Both write the ball, its holder
// and each player's spot into their templates (the values stay there) and fire a copy on each player.

/// <summary>
/// Ends a side's lineout once the match has moved on, and when the catcher came down holding the ball binds the
/// side's catcher group and half-back onto the maul that forms around him.
/// </summary>
public sealed class EndLineout : EndBreakdowns
{
    private Lineout? _lineout;

    public SharedBaseEvent MaulEvent { get; set; } = new();

    public SharedBaseEvent MaulHalfBackEvent { get; set; } = new();

    protected override void OnStart() => _lineout = Team.Value?.Match?.CurrentBreakdown as Lineout;

    protected override NodeStatus OnTick()
    {
        if (_lineout is not { } lineout || Team.Value is not { Match: { } match } team)
        {
            return NodeStatus.Failure;
        }

        if (match.State == Match.MatchState.Lineout)
        {
            return NodeStatus.Running;
        }

        EndParts();
        lineout.GetWinningCatcherGroupEntryPoints(out _, out var winningCatcher, out _);
        if (winningCatcher?.Player is not { } catcher)
        {
            return NodeStatus.Failure;
        }

        if (!catcher.PlayerPossession.HasPossession)
        {
            return NodeStatus.Success;
        }

        if (match.PotentialFutureBreakdown is not { } maul)
        {
            return NodeStatus.Failure;
        }

        bool won = lineout.WinningTeam == team;
        LineoutEntryPoint? frontLift, groupCatcher;
        if (won)
        {
            lineout.GetWinningCatcherGroupEntryPoints(out frontLift, out groupCatcher, out _);
        }
        else
        {
            lineout.GetLosingCatcherGroupEntryPoints(out frontLift, out groupCatcher, out _);
        }

        if (MaulEvent.Value is { } template)
        {
            template.ReferenceBall = match.Ball;
            template.ReferencePlayer = match.Ball?.PossessionPlayer;
            if (groupCatcher?.Player is { } fixedPlayer)
            {
                maul.AllocateFixedPlayerToBreakdown(fixedPlayer);
                maul.EnsureEngagingPlayer(fixedPlayer);
                FireAtSpot(maul, template, fixedPlayer);
            }

            if (won && frontLift?.Player is { } lifter)
            {
                maul.AllocatePlayerToBreakdown(lifter);
                maul.EnsureEngagingPlayer(lifter);
                FireAtSpot(maul, template, lifter);
            }
        }

        if (MaulHalfBackEvent.Value is { } halfBackTemplate && lineout.GetAllocatedHalfBack(team) is { } halfBack)
        {
            halfBackTemplate.ReferenceBall = match.Ball;
            halfBackTemplate.ReferencePlayer = match.Ball?.PossessionPlayer;
            FireAtSpot(maul, halfBackTemplate, halfBack);
            maul.AllocateHalfBack(halfBack);
        }

        return NodeStatus.Success;
    }

    protected override void OnEnd() => _lineout = null;

    /// <summary>The spot is read before anything else changes, so a half-back gets the place he will take.</summary>
    private static void FireAtSpot(Breakdown maul, BaseEvent template, Player player)
    {
        template.ReferencePosition = maul.GetPlayerPosition(player);
        player.PlayerAI?.FireEvent(template.Clone());
    }
}

/// <summary>
/// Sends every player of the side who is in the tackle or the lineout, and on his feet, into the breakdown, which
/// becomes a maul; none of them may offload from it.
/// </summary>
public sealed class TransitionToMaul : Leaf
{
    private static readonly string[] s_joiningEvents = ["StandingTackle", "StandingTackled", "BeginLineout", "ExitLineout"];

    public SharedTeam Team { get; set; } = new();

    public SharedBaseEvent Event { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Team.Value is not { Match: { } match } team || match.CurrentBreakdown is not { } breakdown)
        {
            return NodeStatus.Failure;
        }

        if (Event.Value is not { } template)
        {
            return NodeStatus.Success;
        }

        template.ReferenceBall = match.Ball;
        template.ReferencePlayer = match.Ball?.PossessionPlayer;
        foreach (var player in team.ActivePlayerList)
        {
            if (player.PlayerAI is not { IsDowned: false } brain || !BreakdownEvents.RunsAny(brain, s_joiningEvents))
            {
                continue;
            }

            breakdown.AllocatePlayerToBreakdown(player);
            template.ReferencePosition = breakdown.GetPlayerPosition(player);
            player.SetActionUnavailable(Player.InputActions.Offload);
            brain.FireEvent(template.Clone());
        }

        return NodeStatus.Success;
    }
}
