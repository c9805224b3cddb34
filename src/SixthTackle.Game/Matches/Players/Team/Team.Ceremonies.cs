using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// The side's movements before kick-off and at the breaks: into the tunnel, out to warm up or to the anthem line,
/// into the haka and back in, and the spots players take when such a walk is skipped. The i-th player on the pitch
/// takes index i in the tunnel and line-up geometry. Delays come from the cosmetic random source, so a match
/// plays the same from its kick-off whether its ceremonies were shown or not.
/// </summary>
public sealed partial class Team
{
    public const string kPerformHakaSetup = "NewzealandHaka";
    public const string kWatchHakaSetup = "GenericWatchingHaka";

    private float Heading => TeamHeading.Y;

    private RandomSource CeremonyRandom => Object.World.CosmeticRandom;

    /// <summary>Every roster player, on the pitch or not, waits at once in his tunnel spot, facing out.</summary>
    public void SetTeamToTunnelLineup(TunnelController tunnelController)
    {
        var facing = tunnelController.GetForwardPitchDirection();
        for (int i = 0; i < Players.Length; i++)
        {
            Players[i]?.FullReset(tunnelController.GetPlayerStartingPosition(i, Heading), facing);
        }
    }

    /// <summary>
    /// Out of the tunnel one after another, fanning out, to the anthem waiting spots (with a detour behind the line
    /// when the side would otherwise walk along it) or to the kick-off set-up, and warm up there.
    /// </summary>
    public void SetTeamFromTunnelToWarmup(DirectorPlayerDestination destination, TunnelController tunnelController, NationalAnthemController anthemController, bool anthemEnabled)
    {
        bool detour = anthemEnabled && anthemController.IntermediateWaypointRequired(Heading, tunnelController.GetPlayerStartingPosition(0, Heading));
        var setup = anthemEnabled ? null : PlayerPositionsFromPredefinedPositionData(GetKickOffPredefinedPosition());
        float delay = 0f;
        for (int i = 0; i < ActivePlayerList.Count; i++)
        {
            delay += CeremonyRandom.Range(0.2f, 0.75f);
            var waypoints = new List<Vector2>(4)
            {
                tunnelController.GetPlayerStraightAheadWaypoint(Heading),
                tunnelController.GetPlayerFanoutWaypoint(Heading),
            };
            Vector2 facing;
            if (anthemEnabled)
            {
                var waiting = anthemController.GetPlayerWaiting2DPosition(i, Heading, randomise: true);
                if (detour)
                {
                    waypoints.Add(waiting + anthemController.GetIntermediatWaypoint2DOffset());
                }

                waypoints.Add(waiting);
                facing = anthemController.GetFinalFacingDirection();
            }
            else
            {
                waypoints.Add(SetupSpot(setup, i));
                facing = TeamHeading;
            }

            SendWalk(ActivePlayerList[i], "MoveViaWaypointsAndWarmup", [.. waypoints], facing, destination, delay);
        }
    }

    /// <summary>From the waiting spots onto the anthem line, facing the way the line faces.</summary>
    public void SetTeamToWalkToAnthem(DirectorPlayerDestination destination, NationalAnthemController anthemController)
    {
        for (int i = 0; i < ActivePlayerList.Count; i++)
        {
            ActivePlayerList[i].PlayerAI?.FireEvent(new BaseEvent
            {
                EventName = "LineupForAnthem",
                ReferencePosition = anthemController.GetPlayerLineUp2DPosition(i, Heading),
                ReferenceDirection = anthemController.GetFinalFacingDirection(),
            });
        }
    }

    /// <summary>Into the haka set-up, or the set-up that watches it.</summary>
    public void SetTeamToHaka(DirectorPlayerDestination destination, bool performing)
    {
        var setup = PlayerPositionsFromPredefinedPositionData(performing ? kPerformHakaSetup : kWatchHakaSetup);
        for (int i = 0; i < ActivePlayerList.Count; i++)
        {
            SendWalk(ActivePlayerList[i], "MoveViaWaypoints", [SetupSpot(setup, i)], TeamHeading, destination, CeremonyRandom.Range(0.2f, 0.7f));
        }
    }

    public void SetTeamToPerformHaka(bool performing)
    {
        if (!performing)
        {
            return;
        }

        foreach (var player in ActivePlayerList)
        {
            player.PlayerAI?.FireEvent(new BaseEvent { EventName = "PerformHaka", ReferenceTime = CeremonyRandom.Range(0f, 0.15f) });
        }
    }

    /// <summary>The run-out reversed: fan-out spot, straight ahead, then each player's own tunnel spot.</summary>
    public void SetTeamToJogOffPitch(DirectorPlayerDestination destination, TunnelController tunnelController)
    {
        for (int i = 0; i < ActivePlayerList.Count; i++)
        {
            var player = ActivePlayerList[i];
            player.Reset();
            Vector2[] waypoints =
            [
                tunnelController.GetPlayerFanoutWaypoint(Heading),
                tunnelController.GetPlayerStraightAheadWaypoint(Heading),
                tunnelController.GetPlayerStartingPosition(i, Heading),
            ];
            player.PlayerAI?.FireEvent(new MoveViaWaypointsEvent
            {
                EventName = "MoveViaWaypoints",
                WayPoints = waypoints,
                ReferencePosition = waypoints[^1],
                Destination = destination,
                ReferenceTime = 0f,
            });
        }
    }

    public void SetSkipPositionsToWarmup(TunnelController tunnelController, NationalAnthemController anthemController, bool anthemEnabled)
    {
        var setup = anthemEnabled ? null : PlayerPositionsFromPredefinedPositionData(GetKickOffPredefinedPosition());
        for (int i = 0; i < ActivePlayerList.Count; i++)
        {
            if (anthemEnabled)
            {
                SetPlayerSkipPosition(ActivePlayerList[i], anthemController.GetPlayerWaiting2DPosition(i, Heading, randomise: true), anthemController.GetFinalFacingDirection());
            }
            else
            {
                SetPlayerSkipPosition(ActivePlayerList[i], SetupSpot(setup, i), TeamHeading);
            }
        }
    }

    public void SetSkipPositionsToAnthem(NationalAnthemController anthemController)
    {
        for (int i = 0; i < ActivePlayerList.Count; i++)
        {
            SetPlayerSkipPosition(ActivePlayerList[i], anthemController.GetPlayerLineUp2DPosition(i, Heading), anthemController.GetFinalFacingDirection());
        }
    }

    public void SetSkipPositionsToHaka(bool performing)
    {
        var setup = PlayerPositionsFromPredefinedPositionData(performing ? kPerformHakaSetup : kWatchHakaSetup);
        for (int i = 0; i < ActivePlayerList.Count; i++)
        {
            SetPlayerSkipPosition(ActivePlayerList[i], SetupSpot(setup, i), TeamHeading);
        }
    }

    public void SetSkipPositionsToTunnel(TunnelController tunnelController)
    {
        for (int i = 0; i < ActivePlayerList.Count; i++)
        {
            SetPlayerSkipPosition(ActivePlayerList[i], tunnelController.GetPlayerStartingPosition(i, Heading), TeamHeading);
        }
    }

    // A set-up spot is team-relative; the heading turns it round for the side that plays the other way.
    private Vector2 SetupSpot(Vector2[]? setup, int index) =>
        setup is not null && index < setup.Length ? setup[index] * Heading : Vector2.Zero;

    private static void SendWalk(Player player, string eventName, Vector2[] waypoints, Vector2 facing, DirectorPlayerDestination destination, float delay) =>
        player.PlayerAI?.FireEvent(new MoveViaWaypointsEvent
        {
            EventName = eventName,
            WayPoints = waypoints,
            ReferencePosition = waypoints[^1],
            HasFinalFacingDirection = true,
            FinalFacingDirection = facing,
            Destination = destination,
            ReferenceTime = delay,
        });
}
