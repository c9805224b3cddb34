using SixthTackle.Content.Controls;
using SixthTackle.Content.Presentation.Audio;
using SixthTackle.Content.Presentation.Cameras;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Presentation.Cameras;
using SixthTackle.Game.Presentation.Directing;
using static SixthTackle.Engine.Trees.Nodes;
using HighLevelState = SixthTackle.Game.Matches.Core.Directing.DirectorState.HighLevelState;

namespace SixthTackle.Content.Presentation.Directing;

/// <summary>
/// The presentation tree: what the viewer sees at each stage of the match. Each stage cuts to its shot once and
/// then holds it while the stage lasts, since cutting again every frame would snap the camera back each time.
/// </summary>
public static class PresentationTrees
{
    // Seconds from the grounding to the replay, inside the laws' pause before the conversion is set up.
    private const float kReplayDelay = 1f;

    // Metres in front of the anthem line and above the ground of the sweep along it. The visitors' anthem is
    // sung first, and the sweep starts along their line; it lasts both anthems' verses, and the music follows
    // the captions.
    private const float kAnthemSweepDistance = 5f;
    private const float kAnthemSweepHeight = 1.7f;

    // The first pass of a replay is seen from beside the pitch, the second from high in a corner; the cameras on
    // the try lines and behind the goals are left out, since a post stands in their view of a try.
    private static readonly CameraType[] s_sideAngles =
        [CameraType.SideLineLeft, CameraType.SideLineRight, CameraType.SideLineMiddleLeft, CameraType.SideLineMiddleRight, CameraType.TVLeft, CameraType.TVRight];

    private static readonly CameraType[] s_endAngles =
        [CameraType.CornerLeftBack, CameraType.CornerRightBack, CameraType.CornerLeftFront, CameraType.CornerRightFront];

    public static readonly TreeAsset Standard = new("Presentation", variables =>
    {
        var v = new Cells(variables);
        return Repeat(Selector(
            Stage(v, HighLevelState.PreMatchIntro, Sequence(Drone(v, DroneMoves.kFlyIn), Overlay(v, "introteamversus"))),
            Stage(v, HighLevelState.PreMatchPlayersRunOut, Sequence(

                // The line-ups take the versus card's place rather than standing over it.
                new HideUIOverlay { PresentationDirectorInstance = v.Rig, OverlayToShow = "introteamversus" },
                Overlay(v, "teamlineup"),
                Selector(new TunnelCameraPredefinedMovement { PresentationDirectorInstance = v.Rig, MovementName = DroneMoves.kRunOut }, Drone(v, DroneMoves.kRunOut)))),
            Stage(v, HighLevelState.NationalAnthem, Sequence(
                new HideAllUIOverlays { PresentationDirectorInstance = v.Rig },
                Overlay(v, "introanthemaway"),
                new DroneCameraShowAnthem { PresentationDirectorInstance = v.Rig, MovementTime = 2f * MatchMusic.AnthemVerseSeconds, CameraDistance = kAnthemSweepDistance, CameraHeight = kAnthemSweepHeight },
                Wait(MatchMusic.AnthemVerseSeconds),
                new HideUIOverlay { PresentationDirectorInstance = v.Rig, OverlayToShow = "introanthemaway" },
                Overlay(v, "introanthemhome"))),
            Stage(v, HighLevelState.PreMatchPreHaka, Sequence(new HideAllUIOverlays { PresentationDirectorInstance = v.Rig }, HakaAnnounced(v), HakaShot(v))),
            Stage(v, HighLevelState.PreMatchPerformHaka, HakaShot(v)),
            // At each break the score card names the break and gives the score, then times itself out.
            Stage(v, HighLevelState.HalfTime, Sequence(Overlay(v, "halftime"), Overlay(v, "teamvteamscore"), Drone(v, DroneMoves.kBreakOrbit))),
            Stage(v, HighLevelState.HalfTimeRestart, Sequence(new HideAllUIOverlays { PresentationDirectorInstance = v.Rig }, Drone(v, DroneMoves.kRunOut))),
            Stage(v, HighLevelState.FullTime, Sequence(Overlay(v, "fulltime"), Overlay(v, "teamvteamscore"), Drone(v, DroneMoves.kBreakOrbit))),
            InPlay(v)));
    });

    // Play is followed by the user's camera, kicks at goal from behind the kicker or beside the pitch, and every
    // try is replayed. A replay is a stage of its own to the director, so this branch holds through it. The match
    // interface clears the ceremonies' overlays and shows its own at the start of play, so none is hidden here.
    private static Node InPlay(Cells v) =>
        Sequence(
            InPlayOrReplay(v),
            new SwitchToGameplayCamera { PresentationDirectorInstance = v.Rig },
            FirstToFinish(
                WaitWhile(InPlayOrReplay(v)),
                Repeat(GoalKick(v, Match.MatchState.Conversion, new CompareMatchState { Match = v.Match, State = Match.MatchState.Conversion })),
                Repeat(GoalKick(v, Match.MatchState.Penalty, new ComparePenaltyOption { Match = v.Match, PenaltyOption = Match.PenaltyOption.KickToGoal })),
                Repeat(ReplayTheTry(v))))
            .Named("Play");

    // The cut behind the kicker comes once he stands ready at the ball: until then his side walks back past the spot
    // the camera takes, and play's own camera shows them going.
    private static Node GoalKick(Cells v, Match.MatchState state, Node atGoal) =>
        Sequence(
            new CompareMatchState { Match = v.Match, State = state },
            atGoal,
            WaitUntil(Selector(new IsGoalKickerReady { Match = v.Match }, Invert(new CompareMatchState { Match = v.Match, State = state }))),
            new CompareMatchState { Match = v.Match, State = state },
            Selector(
                Sequence(new IsUserSideInPossession { Match = v.Match }, new SwitchToCamera { PresentationDirectorInstance = v.Rig, CameraToSwitchTo = CameraType.Conversion }),
                new SwitchToCamera { PresentationDirectorInstance = v.Rig, CameraToSwitchTo = CameraType.ConversionOpposition }),
            WaitWhile(new CompareMatchState { Match = v.Match, State = state }),
            new SwitchToGameplayCamera { PresentationDirectorInstance = v.Rig })
            .Named($"Kick at goal in {state}");

    // Two passes, one from each angle, or until the skip button; then play carries on from where it stood.
    private static Node ReplayTheTry(Cells v) =>
        Sequence(
            new ShowsBroadcast { Director = v.Director },
            new WaitForTry { Match = v.Match },
            Wait(kReplayDelay),
            new StartReplay { Match = v.Match },
            Succeed(FirstToFinish(
                Sequence(
                    Pass(v, s_sideAngles),
                    Pass(v, s_endAngles),
                    WaitUntil(new CompareReplayRestart { PresentationDirectorInstance = v.Rig, Compare = true })),
                new WatchSkipPress { Director = v.Director, SkipStatus = v.SkipStatus, PanelName = ControlNames.kGenericTapScreenToSkip, ActionName = ControlNames.kSkip },
                WaitUntil(new TestAndClearSkipPressed { SkipStatus = v.SkipStatus }))),
            new EndReplay { Match = v.Match },
            WaitWhile(new CompareReplayPlaying { Match = v.Match, Compare = true }),
            new SwitchToGameplayCamera { PresentationDirectorInstance = v.Rig })
            .Named("Replay the try");

    // At each start of the recording, the camera of these nearest the ball; the restart flag lasts a frame.
    private static Node Pass(Cells v, CameraType[] angles) =>
        Sequence(
            WaitUntil(new CompareReplayRestart { PresentationDirectorInstance = v.Rig, Compare = true }),
            new SwitchToReplayCamera { PresentationDirectorInstance = v.Rig, CamerasToSwitchTo = angles, ForceReset = true },
            WaitUntil(new CompareReplayRestart { PresentationDirectorInstance = v.Rig, Compare = false }));

    // The side that performs stands in its own half, the home side at the start towards −y; the home side goes first.
    private static Node HakaShot(Cells v) =>
        Selector(
            Sequence(HomePerforms(v), Drone(v, DroneMoves.kHakaHome)),
            Drone(v, DroneMoves.kHakaAway));

    private static Node HakaAnnounced(Cells v) =>
        Selector(
            Sequence(HomePerforms(v), Overlay(v, "introhakahome")),
            Overlay(v, "introhakaaway"));

    private static WillTeamPerformHaka HomePerforms(Cells v) => new() { PresentationDirector = v.Rig, TeamToCheck = HakaTeam.HomeTeam };

    // A stage that ends, skipped or timed out, ends its shot with it: a shot that went on would put its later
    // captions up over the next stage, or over play.
    private static Node Stage(Cells v, HighLevelState state, Node shot) =>
        Sequence(
            Is(v, state),
            FirstToFinish(
                WaitWhile(Is(v, state)),
                Sequence(Succeed(shot), WaitWhile(Is(v, state)))))
            .Named(state.ToString());

    private static Node InPlayOrReplay(Cells v) => Selector(Is(v, HighLevelState.MatchInPlay), Is(v, HighLevelState.Replay));

    private static CheckMatchDirectorState Is(Cells v, HighLevelState state) =>
        new() { PresentationDirectorInstance = v.Rig, HighLevelStateToCompare = state };

    private static DroneCameraPredefinedMovement Drone(Cells v, string move) => new() { PresentationDirectorInstance = v.Rig, MovementName = move };

    private static ShowUIOverlay Overlay(Cells v, string overlay) => new() { PresentationDirectorInstance = v.Rig, OverlayToShow = overlay };

    private static Node WaitUntil(Node condition) => Succeed(RepeatUntilFailure(Invert(condition)));

    private static Node WaitWhile(Node condition) => Succeed(RepeatUntilFailure(condition));

    /// <summary>The presentation tree's cells, bound by the names the rig sets.</summary>
    private sealed class Cells(VariableSet variables)
    {
        public SharedPresentationDirector Rig { get; } = variables.Declare<SharedPresentationDirector>("PresentationDirector");

        public SharedMatch Match { get; } = variables.Declare<SharedMatch>("Match");

        public SharedDirector Director { get; } = variables.Declare<SharedDirector>("Director");

        public SharedBool SkipStatus { get; } = variables.Declare<SharedBool>("SkipStatus");
    }
}
