using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Presentation.Tests.Cameras;

/// <summary>
/// A whole three-minute match watched through the broadcast from the loading screen to the final whistle, with no
/// skipping, every frame's camera measured against the stands, the players and the play; and the same match
/// played with no broadcast at all, which must play the same: the ceremonies, the half-time break and a try's
/// replay change nothing in it.
/// </summary>
public sealed class WatchedMatchTests(WatchedMatchTests.WatchedMatch watched) : IClassFixture<WatchedMatchTests.WatchedMatch>
{
    // The fronts of the stands, metres from the middle of the pitch, and the height below which a stand is solid.
    private const float kSideStandFront = 41f;
    private const float kEndStandFront = 66f;
    private const float kStandTop = 26f;

    // A player's body, for the camera's distance to him: a column from boot to crown, and its girth.
    private const float kBodyTop = 1.85f;
    private const float kBodyRadius = 0.35f;

    // The narrowest screen the game is shown on is 4:3.
    private const float kNarrowestAspect = 4f / 3f;

    // A seed whose three minutes hold a try, so that its replay and conversion are watched too.
    private const ulong kSeed = 2;

    [Fact]
    public void A_match_with_no_broadcast_plays_as_a_watched_one_does_frame_for_frame()
    {
        // Every frame of play is compared, from the kick-off through the try, its replay, the conversion, the
        // restarts and the break to the final whistle: the ball, every player and the state, to the last bit.
        using var plain = new BroadcastFixture(play: true, broadcast: false, seed: kSeed);
        var frames = new List<ulong>();
        Assert.True(
            plain.Host.RunUntil(
                () =>
                {
                    plain.ScoreTryAfter(WatchedMatch.kTryAfterSeconds);
                    return !WatchedMatch.RecordPlay(plain.Director, frames);
                },
                WatchedMatch.kFrameLimit),
            "the windowless match never ended");
        Assert.True(watched.Replays > 0, "no replay was watched, so it went untested");
        Assert.True(frames.Count > 60 * 60 * 2, $"only {frames.Count} frames of play were played");
        int first = Enumerable.Range(0, Math.Min(frames.Count, watched.Play.Count)).FirstOrDefault(i => frames[i] != watched.Play[i], -1);
        Assert.True(first < 0, $"frame {first} of play differs from the watched match's");
        Assert.Equal(watched.Play.Count, frames.Count);
    }

    [Fact]
    public void No_camera_stands_in_a_stand_or_a_player()
    {
        Assert.True(watched.Samples.Count > 60 * 60, "too little of the match was watched");
        Assert.True(watched.Replays > 0, "no replay was watched, so its cameras went unmeasured");
        var inStand = watched.Samples.FirstOrDefault(s => InsideAStand(s.Position));
        Assert.True(inStand is null, $"the {inStand?.Camera} camera stood inside a stand at {inStand?.Position} in {inStand?.State}");
        var nearest = watched.Samples.MinBy(s => s.NearestBody)!;
        Assert.True(nearest.NearestBody > 0f, $"the {nearest.Camera} camera stood {-nearest.NearestBody:0.00} m inside a player in {nearest.State}");
    }

    // A kick at goal is shown from behind the kicker or beside the pitch once he stands ready at the ball; while the
    // sides walk back into their places play's own camera follows them.
    [Fact]
    public void The_goal_kick_cameras_cut_in_once_the_kicker_is_ready()
    {
        var goalKicks = watched.Samples.Where(s => s.Camera is CameraType.Conversion or CameraType.ConversionOpposition).ToList();
        Assert.NotEmpty(goalKicks);
        Assert.All(goalKicks.GroupBy(s => s.Shot), shot => Assert.True(shot.First().KickerReady, $"the {shot.First().Camera} camera cut in at {shot.First().Clock:0.0} s before the kicker was ready"));
    }

    [Fact]
    public void In_play_the_carrier_the_ball_and_the_nearest_defenders_stay_in_view()
    {
        var play = watched.Samples.Where(s => s.InPlay).ToList();
        Assert.True(play.Count > 60 * 60, $"only {play.Count} frames of play were watched");
        Assert.All(play, s => Assert.True(s.BallInView, $"the ball left the {s.Camera} camera's view at {s.Clock:0.0} s in {s.MatchState}"));
        Assert.All(play, s => Assert.True(s.CarrierInView, $"the carrier left the {s.Camera} camera's view at {s.Clock:0.0} s in {s.MatchState}"));
        Assert.All(play, s => Assert.True(s.DefendersInView, $"a defender near the carrier was out of the {s.Camera} camera's view at {s.Clock:0.0} s in {s.MatchState}"));
    }

    [Fact]
    public void No_camera_jerks_between_cuts()
    {
        // A camera's turn and travel may change from one frame to the next only as fast as a smooth move does; a cut
        // to another camera, or the start of a replay's pass, is a new shot and is not measured. The follow camera is
        // left out: it eases toward where it should be at a rate of the distance, so it sets off at once when that
        // place jumps (the ball changing hands, a breakdown forming); its easing is measured in its own tests.
        float worstTurn = 0f, worstTravel = 0f;
        Sample? turnAt = null, travelAt = null;
        for (int i = 2; i < watched.Samples.Count; i++)
        {
            var (a, b, c) = (watched.Samples[i - 2], watched.Samples[i - 1], watched.Samples[i]);
            float turn = MathF.Abs(Angle(b.Rotation, c.Rotation) - Angle(a.Rotation, b.Rotation));
            float travel = Vector3.Distance(c.Position - b.Position, b.Position - a.Position);
            if (a.Shot != c.Shot || IsCut(a, b) || IsCut(b, c) || c.Camera == CameraType.GameplayFollowBehind)
            {
                continue;
            }

            if (turn > worstTurn)
            {
                (worstTurn, turnAt) = (turn, c);
            }

            if (travel > worstTravel)
            {
                (worstTravel, travelAt) = (travel, c);
            }
        }

        // At sixty frames a second: a change of half a degree a frame in a frame is a whip, 8 cm a frame in a
        // frame a lurch.
        Assert.True(worstTurn < 0.5f, $"the {turnAt?.Camera} camera's turn changed by {worstTurn:0.00} degrees a frame at {turnAt?.Clock:0.0} s in {turnAt?.State}");
        Assert.True(worstTravel < 0.08f, $"the {travelAt?.Camera} camera's travel changed by {worstTravel:0.000} m a frame at {travelAt?.Clock:0.0} s in {travelAt?.State}");
    }

    // Every frame the follow camera is shown, from the first behind the loading cover, it has eased from where it
    // stood toward the place behind the play and the view that the user's side, the ball or the breakdown give it,
    // at its two rigidities, or stands there on the frame it is switched on. Frames
    // near a dead-ball line, where its offset does not fit in the box and it comes in along its line of sight, are
    // measured by its own tests.
    [Fact]
    public void The_follow_camera_eases_toward_its_place_behind_the_play_on_every_frame()
    {
        var eased = watched.Samples.Where(s => s.FollowMiss is not null).ToList();
        Assert.True(eased.Count > 60 * 30, $"only {eased.Count} frames of the follow camera were measured");
        int switchedOn = eased.Count(s => s.FollowMiss!.Value.SwitchedOn);
        // It is switched on at the kick-off and again after at least one cut away, so a first frame and a return are both measured.
        Assert.True(switchedOn >= 2, $"the follow camera was measured as it was switched on {switchedOn} times");
        var worst = eased.MaxBy(s => s.FollowMiss!.Value.Metres)!;
        Assert.True(worst.FollowMiss!.Value.Metres < 0.005f, $"the follow camera stood {worst.FollowMiss.Value.Metres:0.000} m from its eased place at {worst.Clock:0.0} s in {worst.State}, {worst.MatchState}, shot {worst.Shot}");
        var turned = eased.MaxBy(s => s.FollowMiss!.Value.Degrees)!;
        Assert.True(turned.FollowMiss!.Value.Degrees < 0.1f, $"the follow camera faced {turned.FollowMiss.Value.Degrees:0.00} degrees from its eased view at {turned.Clock:0.0} s in {turned.State}, {turned.MatchState}, shot {turned.Shot}");
    }

    // A camera that jumps further in a frame than any move takes it (90 m/s, 1200 degrees a second) has been cut
    // to a new place: a drone starting another move, a replay's camera put on its mark, play cut to.
    private static bool IsCut(Sample from, Sample to) =>
        Vector3.Distance(from.Position, to.Position) > 1.5f || Angle(from.Rotation, to.Rotation) > 20f;

    private static bool InsideAStand(Vector3 position) =>
        position.Y < kStandTop && (MathF.Abs(position.X) > kSideStandFront || MathF.Abs(position.Z) > kEndStandFront);

    private static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * 180f / MathF.PI;

    /// <summary>One frame of the watched match: where the shown camera was, and what it saw.</summary>
    public sealed record Sample(
        CameraType? Camera,
        int Shot,
        Vector3 Position,
        Quaternion Rotation,
        DirectorState.HighLevelState State,
        Match.MatchState MatchState,
        float Clock,
        float NearestBody,
        bool InPlay,
        bool BallInView,
        bool CarrierInView,
        bool DefendersInView,
        bool KickerReady,
        (float Metres, float Degrees, bool SwitchedOn)? FollowMiss);

    /// <summary>The broadcast match, played once for all the tests of the class.</summary>
    public sealed class WatchedMatch : IDisposable
    {
        // Ceremonies, breaks and replays come on top of the three minutes of play.
        public const int kFrameLimit = 60 * 60 * 12;

        // Seconds of open play before the ball's holder scores, so there is always a replay to measure.
        public const float kTryAfterSeconds = 30f;

        // How near the carrier a defender must be to count as the next one to tackle him, metres.
        private const float kNextDefenderReach = 6f;

        private readonly BroadcastFixture _fixture = new(play: true, broadcast: true, seed: kSeed);

        public WatchedMatch()
        {
            var director = _fixture.Director;
            var rig = PresentationDirector.GetPresentationDirectorInstance()!;
            bool over = false;
            director.OnDirectorEnded.Add(_ => over = true);
            director.OnDirectorStateChanged.Add(state => Replays += state == DirectorState.HighLevelState.Replay ? 1 : 0);
            Camera? shown = null;
            int shot = 0;
            bool restarting = false;
            Assert.True(
                _fixture.Host.RunUntil(
                    () =>
                    {
                        _fixture.ScoreTryAfter(kTryAfterSeconds);
                        RecordPlay(director, Play);

                        var camera = rig.GetActiveCamera();
                        if (camera != shown || director.ReplayRestart != restarting)
                        {
                            shot++;
                            (shown, restarting) = (camera, director.ReplayRestart);
                        }

                        if (camera is not null)
                        {
                            var last = Samples.Count > 0 ? Samples[^1] : null;
                            Samples.Add(Measure(director, rig, camera, shot, last?.Shot == shot ? last : null));
                        }

                        return over;
                    },
                    kFrameLimit),
                "the watched match never ended");
        }

        /// <summary>A hash of each frame of play: the ball, every player and the state.</summary>
        public List<ulong> Play { get; } = [];

        public List<Sample> Samples { get; } = [];

        public int Replays { get; private set; }

        public void Dispose() => _fixture.Dispose();

        /// <summary>Adds the frame's hash while the match is played; false once it is over.</summary>
        public static bool RecordPlay(Director director, List<ulong> frames)
        {
            var match = director.Match!;
            if (director.HasEnded)
            {
                return false;
            }

            if (director.HighLevelState == DirectorState.HighLevelState.MatchInPlay)
            {
                frames.Add(FrameHash(match));
            }

            return true;
        }

        // FNV-1a over the bits of the ball's and players' positions and the state.
        private static ulong FrameHash(Match match)
        {
            ulong hash = 14695981039346656037UL;
            void Add(float value) => hash = (hash ^ (uint)BitConverter.SingleToInt32Bits(value)) * 1099511628211UL;
            void AddPoint(Vector3 point)
            {
                Add(point.X);
                Add(point.Y);
                Add(point.Z);
            }

            AddPoint(match.Ball!.EffectivePosition);
            foreach (var player in match.HomeTeam!.ActivePlayerList.Concat(match.AwayTeam!.ActivePlayerList))
            {
                AddPoint(player.Transform.LocalPosition);
            }

            hash = (hash ^ (ulong)match.State) * 1099511628211UL;
            return hash;
        }

        private static Sample Measure(Director director, PresentationDirector rig, Camera camera, int shot, Sample? before)
        {
            var match = director.Match!;
            var players = match.HomeTeam!.ActivePlayerList.Concat(match.AwayTeam!.ActivePlayerList).ToList();
            var position = camera.Transform.Position;
            var rotation = camera.Transform.Rotation;
            float nearest = players.Select(p => BodyDistance(position, p.Transform.Position)).DefaultIfEmpty(float.MaxValue).Min();
            var type = Enum.GetValues<CameraType>().Cast<CameraType?>().FirstOrDefault(t => rig.GetCamera(t!.Value) == camera);

            // Open play under the user's camera: the moments when a player must see where to run and whom to beat.
            bool inPlay = director.HighLevelState == DirectorState.HighLevelState.MatchInPlay
                && match.State is Match.MatchState.OpenPlay or Match.MatchState.PlayTheBall
                && type is CameraType.GameplayFollowBehind or CameraType.GameplayFollowSideOn;
            bool InView(Vector3 point) => InFrustum(camera, point);
            var carrier = match.Ball!.PossessionPlayer;
            bool defendersInView = carrier?.Team?.OpposingTeam?.ActivePlayerList
                .Where(p => Vector3.Distance(p.Transform.Position, carrier.Transform.Position) < kNextDefenderReach)
                .All(p => InView(p.Transform.Position + (Vector3.UnitY * 0.9f))) ?? true;
            return new Sample(
                type,
                shot,
                position,
                rotation,
                director.HighLevelState,
                match.State,
                match.Clock?.CurrentOfficialTimeRaw ?? 0f,
                nearest,
                inPlay,
                InView(match.Ball.EffectivePosition),
                carrier is null || InView(carrier.Transform.Position + (Vector3.UnitY * 0.9f)),
                defendersInView,
                match.PossessionTeam?.ActivePlayerList.Any(p => p.PlayerAI?.IsEventActive("KickReady") == true) == true,
                camera.GetComponent<CameraFollow>() is { } follow
                    ? FollowMiss(match, follow, before, position, rotation)
                    : null);
        }

        // Degrees between two rotations, exact also for the smallest: the arc-cosine of a dot near 1 is not.
        private static float FineAngle(Quaternion a, Quaternion b)
        {
            var between = Quaternion.Inverse(a) * b;
            float axis = new Vector3(between.X, between.Y, between.Z).Length();
            return 2f * MathF.Atan2(axis, MathF.Abs(between.W)) * 180f / MathF.PI;
        }

        /// <summary>
        /// How far the camera stands and faces from the frame's easing toward the follow camera's target, from where it
        /// stood the frame before; none where the offset does not fit between the ball and a dead-ball line.
        /// </summary>
        private static (float, float, bool)? FollowMiss(Match match, CameraFollow follow, Sample? before, Vector3 position, Quaternion rotation)
        {
            if (match.UserTeam is not { } user || match.Ball is not { } ball)
            {
                return null;
            }

            var setup = follow.CurrentHeightSetup;
            float h = user.TeamHeading.Y;
            var offset = match.PossessionTeam == user ? setup.PositionOffset : setup.PositionOffsetDefending;
            offset.Z *= h;
            var focus = match.State is Match.MatchState.Ruck or Match.MatchState.Maul or Match.MatchState.Scrum or Match.MatchState.PlayTheBall
                && match.CurrentBreakdown is { } breakdown
                    ? new Vector3(breakdown.CurrentPosition.X, 0f, breakdown.CurrentPosition.Y)
                    : ball.EffectivePosition;
            var lookAt = focus + (setup.LookAtOffset with { Z = h * setup.LookAtOffset.Z });
            if (follow.LockToFloor)
            {
                focus.Y = 0f;
            }

            var target = focus + offset;
            if (target.Z < follow.DeadLineMinimum || target.Z > follow.DeadLineMaximum)
            {
                return null;
            }

            var targetRotation = SixthTackle.Engine.Maths.MathsX.LookRotation(lookAt - target, Vector3.UnitY);
            // Switched on, it takes a whole second's easing: with its rigidities it stands and faces as its target.
            float dt = before is null ? 1f : SixthTackle.Engine.Timing.Time.DeltaTime;
            var eased = Vector3.Lerp(before?.Position ?? position, follow.ClampPosition(target), Math.Clamp(dt * follow.TranslateRigidity, 0f, 1f));
            var turned = Quaternion.Slerp(before?.Rotation ?? rotation, targetRotation, Math.Clamp(dt * follow.RotationRigidity, 0f, 1f));
            return (Vector3.Distance(eased, position), FineAngle(turned, rotation), before is null);
        }

        // Metres from the camera to the surface of a player standing at the given foot position; below 0 is inside him.
        private static float BodyDistance(Vector3 camera, Vector3 feet)
        {
            float y = Math.Clamp(camera.Y, feet.Y, feet.Y + kBodyTop);
            return Vector3.Distance(camera, feet with { Y = y }) - kBodyRadius;
        }

        private static bool InFrustum(Camera camera, Vector3 point)
        {
            var local = Vector3.Transform(point - camera.Transform.Position, Quaternion.Inverse(camera.Transform.Rotation));
            if (local.Z <= camera.NearClip)
            {
                return false;
            }

            float tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
            return MathF.Abs(local.Y / local.Z) <= tan && MathF.Abs(local.X / local.Z) <= tan * kNarrowestAspect;
        }
    }
}
