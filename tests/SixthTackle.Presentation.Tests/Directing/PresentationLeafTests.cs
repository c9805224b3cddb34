/*
 * Checks single leaves of the presentation and director trees by what they do to the cameras, the
 * players and their events. Each test builds a broadcast fixture, puts the match into the state it
 * needs, and hands one leaf to Run, which makes it the root of a new tree and returns the status
 * it ended with. The leaves act on the fixture's director or on the presentation director fetched
 * from its static accessor, so the fixture must exist before that is asked for. Results are read
 * from those shared objects afterwards.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Presentation.Cameras;
using SixthTackle.Game.Presentation.Directing;
using SixthTackle.Presentation.Tests.Cameras;

namespace SixthTackle.Presentation.Tests.Directing;

/// <summary>The leaves of the presentation and director trees, each run alone on a windowless match.</summary>
public sealed class PresentationLeafTests
{
    /// <summary>
    /// With the ball on the centre spot the two side line cameras are equally far away, so the
    /// first two cases differ only in list order and the first listed wins. In the third a nearer
    /// camera beats an earlier one, and in the last there is no choice.
    /// </summary>
    [Theory]
    [InlineData(new[] { CameraType.SideLineRight, CameraType.SideLineLeft }, CameraType.SideLineRight)]
    [InlineData(new[] { CameraType.SideLineLeft, CameraType.SideLineRight }, CameraType.SideLineLeft)]
    [InlineData(new[] { CameraType.Conversion, CameraType.GoalFixedRight }, CameraType.GoalFixedRight)]
    [InlineData(new[] { CameraType.Conversion }, CameraType.Conversion)]
    public void A_replay_cuts_to_the_listed_replay_camera_nearest_the_ball_the_earlier_on_a_tie(CameraType[] listed, CameraType shown)
    {
        using var fixture = new BroadcastFixture();
        var rig = PresentationDirector.GetPresentationDirectorInstance()!;
        fixture.Director.Match!.Ball!.Position = new Vector3(0f, 0.2f, 0f);
        fixture.Host.RunFrames(3);

        Run(fixture, new SwitchToReplayCamera { PresentationDirectorInstance = rig, CamerasToSwitchTo = listed, ForceReset = true });
        Assert.Same(rig.GetCamera(shown), rig.GetActiveCamera());
    }

    [Fact]
    public void Chosen_by_hand_an_index_past_the_list_goes_back_to_its_first_camera()
    {
        using var fixture = new BroadcastFixture();
        var rig = PresentationDirector.GetPresentationDirectorInstance()!;
        // Two cameras are listed, so the valid indices are 0 and 1. The leaf writes the corrected
        // 0 back into the shared variable as well as showing the first camera.
        var index = new SharedInt { Value = 2 };
        Run(fixture, new SwitchToReplayCamera
        {
            PresentationDirectorInstance = rig,
            CamerasToSwitchTo = [CameraType.Wire, CameraType.TVLeft],
            ManualSelect = true,
            ManualCameraIndex = index,
        });
        Assert.Equal(0, index.Value);
        Assert.Same(rig.GetCamera(CameraType.Wire), rig.GetActiveCamera());
    }

    [Fact]
    public void The_drone_plays_its_move_by_name_and_is_shown_even_for_a_name_it_does_not_know()
    {
        using var fixture = new BroadcastFixture();
        var rig = PresentationDirector.GetPresentationDirectorInstance()!;
        var drone = rig.GetCamera(CameraType.DroneCamera)!.GetComponent<CameraDrone>()!;
        // An unknown name is not a failure: the leaf succeeds and switches to the drone, which
        // simply has no movement to play.
        Assert.Equal(NodeStatus.Success, Run(fixture, new DroneCameraPredefinedMovement { PresentationDirectorInstance = rig, MovementName = "No such move" }));
        Assert.Null(drone.ActiveMovement);
        Assert.Same(rig.GetCamera(CameraType.DroneCamera), rig.GetActiveCamera());

        Assert.Equal(NodeStatus.Success, Run(fixture, new DroneCameraShowAnthem { PresentationDirectorInstance = rig, MovementTime = 10f, CameraDistance = 5f, CameraHeight = 2f }));
        var anthem = fixture.Director.AnthemController!;
        // The start is worked out again from the same distance and height, which shows that the
        // leaf passes both on in the right order.
        Assert.Equal(anthem.GetAnthemCameraStartPosition(5f, 2f), drone.ActiveMovement!.StartPosition);
        Assert.Equal(CameraDrone.EaseType.Quadratic, drone.ActiveMovement.PositionEase);
    }

    [Fact]
    public void The_director_leaves_refuse_what_they_cannot_do()
    {
        using var fixture = new BroadcastFixture();
        var director = fixture.Director;
        var player = director.Match!.HomeTeam!.ActivePlayerList[0];
        // Set beforehand so that the next leaf has something to clear: it fails and gives the
        // player no event, yet still resets what he has reached.
        player.DestinationReached = DirectorPlayerDestination.AnthemLineup;
        var at = player.PitchPosition;

        Assert.Equal(NodeStatus.Failure, Run(fixture, new SetPlayersDestination { Director = director, Destination = DirectorPlayerDestination.NoDestination }));
        Assert.Equal(DirectorPlayerDestination.NoDestination, player.DestinationReached);
        Assert.Null(player.PlayerAI!.GetCurrentEvent());

        Assert.Equal(NodeStatus.Failure, Run(fixture, new StadiumCommand { Director = director, Command = (StadiumCommand.DirectorStadiumCommand)2 }));
        // A timeout of zero has to end the wait in failure within the single frame that Run
        // allows; a leaf still waiting would come back as Inactive.
        Assert.Equal(NodeStatus.Failure, Run(fixture, new WaitPlayersAtDestination { Director = director, Destination = DirectorPlayerDestination.AnthemLineup, Timeout = 0f }));

        // Skip spots are stored, but with the store emptied before the jump nobody can skip, so nobody moves.
        Assert.Equal(NodeStatus.Failure, Run(fixture, new SetPlayersPositions { Director = director, Position = DirectorPlayerAbsolutePosition.SkipToStoredDestination }));
        Assert.Equal(at, player.PitchPosition);
    }

    [Fact]
    public void With_both_sides_able_to_perform_a_haka_the_home_side_performs_and_the_visitors_watch()
    {
        // The ids are changed in the setup, before the fixture hands over its match, so that both
        // sides qualify.
        using var fixture = new BroadcastFixture(adjust: setup =>
        {
            setup.Match!.HomeTeam!.TeamId = TeamData.kHakaTeamId;
            setup.Match.AwayTeam!.TeamId = TeamData.kHakaTeamId;
        });
        var director = fixture.Director;
        var (home, away) = (director.Match!.HomeTeam!, director.Match.AwayTeam!);
        Assert.Equal(NodeStatus.Success, Run(fixture, new WillTeamPerformHaka { Director = director, TeamToCheck = HakaTeam.EitherTeam }));
        Assert.Equal(NodeStatus.Success, Run(fixture, new SetPlayersDestination { Director = director, Destination = DirectorPlayerDestination.Haka }));

        // The stored spots are multiplied by the heading's Y, so for a side playing the other way
        // both coordinates change sign: (3, -5) becomes (-3, 5).
        Assert.Equal(home.PlayerPositionsFromPredefinedPositionData(Game.Matches.Players.Team.kPerformHakaSetup)![0] * home.TeamHeading.Y, Destination(home.ActivePlayerList[0]));
        Assert.Equal(away.PlayerPositionsFromPredefinedPositionData(Game.Matches.Players.Team.kWatchHakaSetup)![0] * away.TeamHeading.Y, Destination(away.ActivePlayerList[0]));
    }

    /// <summary>
    /// Reads the target of the player's current event. It throws if he has no event or one of
    /// another kind, so a leaf that sent him nowhere fails the test here.
    /// </summary>
    private static Vector2? Destination(Game.Matches.Players.Player player) =>
        ((MoveViaWaypointsEvent)player.PlayerAI!.GetCurrentEventData()!).ReferencePosition;

    /// <summary>Runs one leaf as the whole of a tree for a frame and gives its answer.</summary>
    private static NodeStatus Run(BroadcastFixture fixture, Node leaf)
    {
        var tree = new EngineObject("Leaf").AddComponent(new BehaviourTree(TreeKind.Presentation));
        var result = NodeStatus.Inactive;
        // Subscribed before the tree is enabled, so the end cannot be missed. If the leaf does not
        // finish in the one frame, the result stays Inactive.
        tree.Ended.Add(status => result = status);
        tree.SetRoot(leaf);
        tree.EnableBehaviour();
        fixture.Host.RunFrame();
        return result;
    }
}
