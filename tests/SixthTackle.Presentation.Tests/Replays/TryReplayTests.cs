/*
 * Plays whole matches on a headless broadcast fixture until a try brings on a replay, then
 * compares what the replay shows with what was sampled in play. The conditions given to RunUntil
 * do the work: called frame by frame, they bring about the try, collect positions and cameras, and
 * tell when to stop. The tests also cover a match without the broadcast, the skip button, and
 * whether one seed gives the same match twice. Helpers find the camera on show, test whether a
 * point is in the picture and measure the distance to a recorded path.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Presentation.Cameras;
using SixthTackle.Game.Presentation.Replays;
using SixthTackle.Presentation.Tests.Cameras;

namespace SixthTackle.Presentation.Tests.Replays;

/// <summary>A played match: every try is replayed twice, from beside the pitch and from behind the line, and play carries on.</summary>
public sealed class TryReplayTests
{
    /// <summary>
    /// Angles accepted for the first pass, from beside the pitch. The second pass must use one from
    /// s_endAngles.
    /// </summary>
    private static readonly CameraType[] s_sideAngles =
        [CameraType.SideLineLeft, CameraType.SideLineRight, CameraType.SideLineMiddleLeft, CameraType.SideLineMiddleRight, CameraType.TVLeft, CameraType.TVRight];

    private static readonly CameraType[] s_endAngles =
        [CameraType.CornerLeftBack, CameraType.CornerRightBack, CameraType.CornerLeftFront, CameraType.CornerRightFront];

    /// <summary>
    /// Shared by the broadcast tests so that they play the same match. A change to it moves the
    /// try, and with it the angles and poses the replay has to cope with.
    /// </summary>
    private const ulong kTrySeed = 1;

    // Seconds of open play before the ball's holder scores: enough to fill the replay's recording.
    private const float kTryAfterSeconds = 20f;

    [Fact]
    public void A_try_is_replayed_from_two_angles_in_the_poses_of_play_and_play_carries_on()
    {
        using var fixture = new BroadcastFixture(play: true, broadcast: true, seed: kTrySeed);
        fixture.SkipToKickOff();
        var director = fixture.Director;
        var match = director.Match!;
        var rig = PresentationDirector.GetPresentationDirectorInstance()!;
        var ball = match.Ball!;
        var players = match.HomeTeam!.ActivePlayerList.Concat(match.AwayTeam!.ActivePlayerList).ToArray();
        var recorded = new List<Vector3>();
        var recordedPlayers = Array.ConvertAll(players, _ => new List<Vector3>());
        // The sample is taken before the state is checked, so the last entry in each list belongs
        // to the frame in which the replay was first seen.
        Assert.True(
            fixture.Host.RunUntil(
                () =>
                {
                    fixture.ScoreTryAfter(kTryAfterSeconds);
                    recorded.Add(ball.Transform.Position);
                    for (int i = 0; i < players.Length; i++)
                    {
                        recordedPlayers[i].Add(players[i].Transform.Position);
                    }

                    return director.HighLevelState == DirectorState.HighLevelState.Replay;
                },
                60 * 60 * 6),
            "no try was replayed");
        Assert.Equal(1, Tries(match));
        var stateBefore = match.State;
        // The last entry was taken with the replay already on, so the one before it is where play
        // left the ball. The players are compared with [^2] below for the same reason.
        var ballBefore = recorded[^2];

        var shown = new List<CameraType>();
        var ballUnseen = new List<float>();
        float furthest = 0f, furthestPlayer = 0f;
        bool playerMoved = false;
        // This condition only gathers evidence. The assertions come after the replay, so a failure
        // can report the worst distance, or every moment the ball was out of sight, instead of
        // stopping at the first.
        Assert.True(
            fixture.Host.RunUntil(
                () =>
                {
                    // The frame the replay ends in already shows play again.
                    bool replaying = director.HighLevelState == DirectorState.HighLevelState.Replay;
                    // An angle is added only when it differs from the last one, so the list holds
                    // one entry per pass. Going back to an earlier angle would add a third entry
                    // and fail the count below.
                    if (replaying && Shown(rig) is { } type && (shown.Count == 0 || shown[^1] != type))
                    {
                        shown.Add(type);
                    }

                    // Every frame drawn shows the replayed ball: none shows where play was before the recording went back.
                    if (replaying && !InView(rig.GetActiveCamera()!, ball.EffectivePosition))
                    {
                        ballUnseen.Add(director.RecorderManager!.PlaybackTime);
                    }

                    // A pass starts on the recording's oldest frame, which a reset may have taken part-way through a frame.
                    if (replaying && !director.ReplayRestart)
                    {
                        furthest = Math.Max(furthest, Nearest(recorded, ball.Transform.Position));
                        for (int i = 0; i < players.Length; i++)
                        {
                            furthestPlayer = Math.Max(furthestPlayer, Nearest(recordedPlayers[i], players[i].Transform.Position));
                            // Guards the distance check, which players frozen on their last pose
                            // would also pass. One player more than half a metre from his last
                            // sample is enough.
                            playerMoved |= Vector3.Distance(players[i].Transform.Position, recordedPlayers[i][^1]) > 0.5f;
                        }
                    }

                    return director.HighLevelState != DirectorState.HighLevelState.Replay;
                },
                60 * 30),
            "the replay never ended");

        Assert.True(ballUnseen.Count == 0, $"the ball was out of the picture at {string.Join(", ", ballUnseen.Select(t => $"{t:0.00} s"))} of the replay");
        Assert.Equal(2, shown.Count);
        Assert.Contains(shown[0], s_sideAngles);
        Assert.Contains(shown[1], s_endAngles);
        Assert.True(furthest < 0.05f, $"the replayed ball strayed {furthest} m from anywhere it went in play");
        Assert.True(furthestPlayer < 0.05f, $"a replayed player strayed {furthestPlayer} m from anywhere he went in play");
        Assert.True(playerMoved, "the players stood still through the replay");

        // The end of the replay has to undo all it set up: recorders recording again, the match
        // released, its rules ticking, and its state the one the try left.
        Assert.Equal(IRecorder.Mode.Record, director.RecorderManager!.RecordMode);
        Assert.True(!match.IsHeld && match.RulesBehavior!.IsTicking);
        Assert.Equal(stateBefore, match.State);
        // Play has moved on by a frame when the replay is over, so within a frame's run of where it was.
        Assert.True(Vector3.Distance(ballBefore, ball.Transform.Position) < 0.3f, "the ball did not go back to where play left it");
        for (int i = 0; i < players.Length; i++)
        {
            Assert.True(Vector3.Distance(recordedPlayers[i][^2], players[i].Transform.Position) < 0.3f, $"{players[i].Object.Name} did not go back to where play left him");
        }
        // The rig gets two frames to return to the gameplay camera. The wait for the conversion
        // then shows that the match really goes on, not merely that its flags were reset.
        fixture.Host.RunFrames(2);
        Assert.Equal(CameraType.GameplayFollowBehind, Shown(rig));
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Conversion, 60 * 20), "the conversion never came after the replay");
    }

    [Fact]
    public void A_seed_plays_the_same_match_through_its_ceremonies_and_replays_every_time()
    {
        // Each call builds and disposes a fixture of its own, so state left over from the first
        // match could show up as a different second hash.
        Assert.Equal(PlayedHash(kTrySeed), PlayedHash(kTrySeed));
    }

    [Fact]
    public void A_match_played_without_the_broadcast_replays_nothing()
    {
        using var fixture = new BroadcastFixture(play: true);
        var director = fixture.Director;
        bool replayed = false;
        // Listens from before the try, because a replay could begin and end between two checks of
        // the current state.
        director.OnDirectorStateChanged.Add(state => replayed |= state == DirectorState.HighLevelState.Replay);
        fixture.Host.RunSeconds(3f);
        var scorer = director.Match!.HomeTeam!.ActivePlayerList[0];
        scorer.InvokeMessage(new BaseMessage("ScoreTry") { ReferencePlayer = scorer, ReferenceTeam = scorer.Team });
        fixture.Host.RunSeconds(4f);
        // Shows that the message did count as a try; without this, the missing replay would prove
        // nothing.
        Assert.Equal(1, Tries(director.Match));
        Assert.False(replayed);
    }

    [Fact]
    public void The_skip_button_ends_a_replay_at_once()
    {
        using var fixture = new BroadcastFixture(play: true, broadcast: true, seed: kTrySeed);
        fixture.SkipToKickOff();
        var director = fixture.Director;
        Assert.True(
            fixture.Host.RunUntil(
                () =>
                {
                    fixture.ScoreTryAfter(kTryAfterSeconds);
                    return director.HighLevelState == DirectorState.HighLevelState.Replay;
                },
                60 * 60 * 6),
            "no try was replayed");
        // Lets the replay get under way, so that the skip ends one in progress and not one just
        // starting.
        fixture.Host.RunFrames(30);

        Press(director, "Skip");
        Assert.True(
            fixture.Host.RunUntil(() => director.HighLevelState != DirectorState.HighLevelState.Replay, 6),
            "the replay carried on after the skip");
    }

    // Positions of the ball and every player on the pitch, frame by frame, until the first replay has ended.
    private static ulong PlayedHash(ulong seed)
    {
        using var fixture = new BroadcastFixture(play: true, broadcast: true, seed: seed);
        fixture.SkipToKickOff();
        var director = fixture.Director;
        var match = director.Match!;
        // The 64-bit FNV-1a start value. Add mixes in a whole 32-bit float pattern at a time, not
        // a byte, so the hash depends on the order of the values and on their exact bits, with no
        // tolerance.
        ulong hash = 14695981039346656037UL;
        void Add(Vector3 v)
        {
            foreach (float f in (ReadOnlySpan<float>)[v.X, v.Y, v.Z])
            {
                hash = (hash ^ (uint)BitConverter.SingleToInt32Bits(f)) * 1099511628211UL;
            }
        }

        bool replayed = false;
        Assert.True(
            fixture.Host.RunUntil(
                () =>
                {
                    fixture.ScoreTryAfter(kTryAfterSeconds);
                    Add(match.Ball!.Transform.Position);
                    foreach (var player in match.HomeTeam!.ActivePlayerList.Concat(match.AwayTeam!.ActivePlayerList))
                    {
                        Add(player.Transform.Position);
                    }

                    replayed |= director.HighLevelState == DirectorState.HighLevelState.Replay;
                    // The match is also in play before the try, so the flag is needed to tell the
                    // return to play from the time before the replay.
                    return replayed && director.HighLevelState == DirectorState.HighLevelState.MatchInPlay;
                },
                60 * 60 * 6),
            "no try was replayed");
        // Five more seconds and one last ball position catch matches that part only after the
        // replay.
        fixture.Host.RunSeconds(5f);
        Add(match.Ball!.Transform.Position);
        return hash;
    }

    /// <summary>
    /// Raises the action through the first panel that offers it at this moment. If none does, the
    /// assertion fails here, so a test can't pass or fail on a press that never happened.
    /// </summary>
    internal static void Press(Director director, string action)
    {
        var controls = director.GameControls!;
        var panel = Array.Find(controls.ButtonPanels, p => p.IsActionAvailable(action));
        Assert.NotNull(panel);
        controls.RaiseAction(panel, action);
    }

    /// <summary>
    /// Turns the point into the camera's own axes and compares its slopes with the picture's edges.
    /// FieldOfView is the full vertical angle in degrees, so dividing by 360 gives half of it in
    /// radians: 60 degrees allows a slope of 0.577 up or down and, in a 4:3 picture, 0.770
    /// sideways. The near-plane test must come first, since Abs would let a point behind the camera
    /// through.
    /// </summary>
    private static bool InView(SixthTackle.Engine.Graphics.Camera camera, Vector3 point)
    {
        var local = Vector3.Transform(point - camera.Transform.Position, Quaternion.Inverse(camera.Transform.Rotation));
        float tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        return local.Z > camera.NearClip && MathF.Abs(local.Y / local.Z) <= tan && MathF.Abs(local.X / local.Z) <= tan * 4f / 3f;
    }

    /// <summary>
    /// Adds up both teams, since either may be the one to score.
    /// </summary>
    private static int Tries(Match match) =>
        match.HomeTeam!.TeamStats!.GetEventCount(PlayerStatsEventType.ScoreTry) + match.AwayTeam!.TeamStats!.GetEventCount(PlayerStatsEventType.ScoreTry);

    /// <summary>
    /// Looks up the type whose camera is the active one. The first match in enum order wins, and
    /// null means that no typed camera is showing.
    /// </summary>
    private static CameraType? Shown(PresentationDirector rig)
    {
        foreach (var type in Enum.GetValues<CameraType>())
        {
            if (rig.GetCamera(type) is { } camera && camera == rig.GetActiveCamera())
            {
                return type;
            }
        }

        return null;
    }

    // A replay moves between its recorded frames, so the distance is to the path play took, frame to frame.
    private static float Nearest(List<Vector3> positions, Vector3 position)
    {
        // Starting from the first position covers a path of a single sample. An empty path gives
        // infinity, which fails the caller's limit.
        float nearest = positions.Count > 0 ? Vector3.Distance(positions[0], position) : float.PositiveInfinity;
        for (int i = 1; i < positions.Count; i++)
        {
            var (a, b) = (positions[i - 1], positions[i]);
            var along = b - a;
            // Finds how far along the step the closest point lies, kept within its ends. For a
            // step from (0, 0, 0) to (2, 0, 0) and a position of (1, 0, 1), t is 2 / 4 = 0.5 and
            // the distance 1. A step of no length, from someone standing still, uses t = 0 and
            // avoids dividing zero by zero.
            float t = along.LengthSquared() > 0f ? Math.Clamp(Vector3.Dot(position - a, along) / along.LengthSquared(), 0f, 1f) : 0f;
            nearest = Math.Min(nearest, Vector3.Distance(a + (along * t), position));
        }

        return nearest;
    }
}
