using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Directing;

/// <summary>The director's hold on the ceremonies: it sends both sides, home first, and answers for both.</summary>
public sealed partial class Director
{
    /// <summary>Either side has stored spots to jump to.</summary>
    public bool AnySkipMovementAvailable => Match?.HomeTeam?.CanSkipPositions == true || Match?.AwayTeam?.CanSkipPositions == true;

    public void ClearPlayersReachedDestination()
    {
        Match?.HomeTeam?.ClearPlayersReachedDestination();
        Match?.AwayTeam?.ClearPlayersReachedDestination();
    }

    public bool AllPlayersReachedDestination(DirectorPlayerDestination destinationToCheck) =>
        Match?.HomeTeam?.AllPlayersReachedDesitination(destinationToCheck) != false
        && Match?.AwayTeam?.AllPlayersReachedDesitination(destinationToCheck) != false;

    /// <summary>Clears the arrival marks, then sends both sides on their way; false, with nobody sent, for a destination not handled.</summary>
    public bool SetPlayersDestination(DirectorPlayerDestination destinationToSet)
    {
        ClearPlayersReachedDestination();
        if (!Handles(destinationToSet) || TunnelController is not { } tunnel || AnthemController is not { } anthem)
        {
            return false;
        }

        ForBothTeams((team, hakaPerformer) =>
        {
            switch (destinationToSet)
            {
                case DirectorPlayerDestination.PreKickOffWarmup:
                    team.SetTeamFromTunnelToWarmup(destinationToSet, tunnel, anthem, anthemEnabled: false);
                    break;
                case DirectorPlayerDestination.PreAnthemWarmup:
                    team.SetTeamFromTunnelToWarmup(destinationToSet, tunnel, anthem, anthemEnabled: true);
                    break;
                case DirectorPlayerDestination.AnthemLineup:
                    team.SetTeamToWalkToAnthem(destinationToSet, anthem);
                    break;
                case DirectorPlayerDestination.ReturnToTunnel:
                    team.SetTeamToJogOffPitch(destinationToSet, tunnel);
                    break;
                default:
                    team.SetTeamToHaka(destinationToSet, hakaPerformer);
                    break;
            }
        });
        return true;
    }

    /// <summary>Stores, on both sides, where players appear when the walk to that destination is skipped.</summary>
    public bool SetPlayerSkipPositions(DirectorPlayerDestination destinationToSet)
    {
        if (!Handles(destinationToSet) || TunnelController is not { } tunnel || AnthemController is not { } anthem)
        {
            return false;
        }

        ForBothTeams((team, hakaPerformer) =>
        {
            switch (destinationToSet)
            {
                case DirectorPlayerDestination.PreKickOffWarmup:
                    team.SetSkipPositionsToWarmup(tunnel, anthem, anthemEnabled: false);
                    break;
                case DirectorPlayerDestination.PreAnthemWarmup:
                    team.SetSkipPositionsToWarmup(tunnel, anthem, anthemEnabled: true);
                    break;
                case DirectorPlayerDestination.AnthemLineup:
                    team.SetSkipPositionsToAnthem(anthem);
                    break;
                case DirectorPlayerDestination.ReturnToTunnel:
                    team.SetSkipPositionsToTunnel(tunnel);
                    break;
                default:
                    team.SetSkipPositionsToHaka(hakaPerformer);
                    break;
            }
        });
        return true;
    }

    /// <summary>Lines both sides up in the tunnel, or snaps them to their stored spots when either has some.</summary>
    public bool SetPlayersAbsolutePositions(DirectorPlayerAbsolutePosition positionToSet)
    {
        switch (positionToSet)
        {
            case DirectorPlayerAbsolutePosition.LineupInTunnel when TunnelController is { } tunnel:
                ForBothTeams((team, _) => team.SetTeamToTunnelLineup(tunnel));
                return true;
            case DirectorPlayerAbsolutePosition.SkipToStoredDestination when AnySkipMovementAvailable:
                ForBothTeams((team, _) => team.SetTeamToSkipPositions(andClearPositions: true, andClearEvents: true));
                return true;
            default:
                return false;
        }
    }

    public void SetTeamsToPerformHaka()
    {
        Match?.HomeTeam?.SetTeamToPerformHaka(HomeTeamDoingHaka);
        Match?.AwayTeam?.SetTeamToPerformHaka(AwayTeamDoingHaka);
    }

    /// <summary>
    /// Resets every player of both sides, and starts both sides and their players afresh; the replay recording
    /// restarts with them. A ceremony or a break leaves its walk, its warm-up, the rhythm of every waiting task and
    /// the sides' formations behind, and a match with no ceremonies has none of that, so both start play from the
    /// same state.
    /// </summary>
    public void ResetAllPlayers(bool andClearAllEvents)
    {
        Match?.HomeTeam?.ResetAllPlayers(andClearAllEvents);
        Match?.AwayTeam?.ResetAllPlayers(andClearAllEvents);
        StartSidesAfresh();
        RecorderManager?.ResetRecording();
    }

    private static bool Handles(DirectorPlayerDestination destination) => destination is
        DirectorPlayerDestination.PreKickOffWarmup or DirectorPlayerDestination.PreAnthemWarmup or
        DirectorPlayerDestination.AnthemLineup or DirectorPlayerDestination.ReturnToTunnel or DirectorPlayerDestination.Haka;

    // The haka flag passed is the one for that side: at most one side performs, the home side first.
    private void ForBothTeams(Action<Team, bool> act)
    {
        if (Match?.HomeTeam is { } home)
        {
            act(home, HomeTeamDoingHaka);
        }

        if (Match?.AwayTeam is { } away)
        {
            act(away, AwayTeamDoingHaka);
        }
    }
}
