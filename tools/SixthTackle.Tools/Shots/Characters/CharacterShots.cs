/*
 * Lays out sample players on a CharacterStage for pictures of builds, faces, detail levels,
 * accessories, squads and actions. Each shot makes its own stage, aims the camera, adds players in
 * fixed poses, and runs one frame to draw them. Actions are shown as strips of kFrames figures
 * along the x axis, each held at a later moment. Single-player strips go through Strip, while the
 * two tackles place a pair round a shared origin in each frame.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Characters.Posing;

namespace SixthTackle.Tools.Shots.Characters;

/// <summary>Pictures of the players: the range of builds and faces, detail levels, and a strip of each action.</summary>
public static class CharacterShots
{
    /// <summary>
    /// Eight figures have seven gaps between them, so the strips are seven spacings wide, and clip
    /// time i / 7 runs from exactly 0 to exactly 1.
    /// </summary>
    private const int kFrames = 8;

    // Where the diving tackler's root starts in the carrier's frame (metres: near side, up, forward).
    private static readonly Vector3 s_diveTacklerOffset = new(0.12f, 0, -1.3f);

    /// <summary>
    /// The name becomes the end of the shot's name. The spacing is the distance between
    /// neighbouring figures, larger for actions that stretch along the ground; as it also sets the
    /// strip's width, it decides how far back the camera stands.
    /// </summary>
    private static readonly (string Name, string Clip, float Spacing)[] s_actions =
    [
        ("pass", PoseClips.Pass, 1.4f), ("catch", PoseClips.CatchPass, 1.3f), ("catch-kick", PoseClips.CatchKick, 1.3f),
        ("dive-tackle", PoseClips.DiveTackle, 2.4f), ("dive-tackled", PoseClips.DiveTackled, 2.0f), ("get-up", PoseClips.GetUp, 2.0f),
        ("play-the-ball", PoseClips.PlayTheBall, 1.4f), ("punt", PoseClips.Punt, 1.6f), ("place-kick", PoseClips.PlaceKick, 1.8f),
        ("try", PoseClips.Try, 2.4f), ("celebrate", PoseClips.Celebrate, 1.3f), ("pickup", PoseClips.Pickup, 1.5f),
        ("scrum", PoseClips.Scrum, 1.6f), ("warmup", PoseClips.Warmup, 1.3f), ("anthem", PoseClips.Anthem, 1.1f),
        ("challenge", PoseClips.Challenge, 1.4f), ("ruck", PoseClips.Ruck, 1.6f), ("maul", PoseClips.Maul, 1.4f),
        ("lineout", PoseClips.Lineout, 1.3f),
    ];

    public static IEnumerable<Shot> All()
    {
        yield return new Shot("players/lineup", LineUp);
        yield return new Shot("players/faces", Faces);
        yield return new Shot("players/levels", Levels);
        yield return new Shot("players/accessories", Accessories);
        yield return new Shot("players/match", stage => Match(stage, night: false));
        yield return new Shot("players/night", stage => Match(stage, night: true));
        // The running strips ignore t and ask for the same request in every frame. What changes
        // from figure to figure is the stride phase, which Strip steps when stride is true.
        yield return new Shot("action/run", stage => Strip(stage, t => new PoseRequest(null, 0, Speed: 8.5f, BallSide: 1), 1.5f, stride: true));
        yield return new Shot("action/jog", stage => Strip(stage, t => new PoseRequest(null, 0, Speed: 3.5f), 1.2f, stride: true));
        yield return new Shot("action/sidestep", stage => Strip(stage, t => new PoseRequest(null, 0, Speed: 2f, Sidestep: 3f, BallSide: 1), 1.3f, stride: true));
        yield return new Shot("action/backwards", stage => Strip(stage, t => new PoseRequest(null, 0, Speed: -2.5f), 1.2f, stride: true));
        yield return new Shot("action/tackle", stage => Tackle(stage, fromLeft: false));
        yield return new Shot("action/tackle-left", stage => Tackle(stage, fromLeft: true));
        yield return new Shot("action/dive-tackle-pair", DiveTackle);
        // The loop variables are new on each pass, so each delegate keeps its own clip and spacing
        // although it runs later.
        foreach (var (name, clip, spacing) in s_actions)
        {
            yield return new Shot("action/" + name, stage => Strip(stage, t => new PoseRequest(clip, t), spacing, stride: false));
        }
    }

    /// <summary>
    /// Four builds side by side, 1.1 m apart and facing the camera, except the last, whose yaw of
    /// 180 shows the back of the away kit.
    /// </summary>
    private static void LineUp(ShotStage shot)
    {
        var stage = new CharacterStage(shot);
        stage.LookFrom(new Vector3(0, 1.15f, 6.2f), new Vector3(0, 1.0f, 0), 30);
        var idle = new PoseRequest(null, 0);
        stage.Add(Sample.Prop(), home: true, new Vector3(1.65f, 0, 0), 0, idle, level: 0);
        stage.Add(Sample.Centre(), home: true, new Vector3(0.55f, 0, 0), 0, idle with { BallSide = 1 }, level: 0);
        stage.Add(Sample.Wing(), home: false, new Vector3(-0.55f, 0, 0), 0, idle, level: 0);
        stage.Add(Sample.LockWithHeadband(), home: false, new Vector3(-1.65f, 0, 0), 180, idle, level: 0);
        shot.Host.RunFrames(1);
    }

    private static void Faces(ShotStage shot)
    {
        var stage = new CharacterStage(shot);
        stage.LookFrom(new Vector3(0, 1.95f, 3.4f), new Vector3(0, 1.86f, -0.3f), 22);
        var idle = new PoseRequest(null, 0);
        var faces = Sample.Faces().ToList();
        for (int i = 0; i < faces.Count; i++)
        {
            // The second face group stands a step up, behind the first.
            float x = (i % 5 - 2) * 0.36f;
            var at = i < 5 ? new Vector3(-x, 0, 0) : new Vector3(-x, 0.34f, -0.6f);
            stage.Add(faces[i], home: i % 2 == 0, at, 0, idle, level: 0);
        }

        shot.Host.RunFrames(1);
    }

    private static void Accessories(ShotStage shot)
    {
        var stage = new CharacterStage(shot);
        stage.LookFrom(new Vector3(0, 1.6f, 3.2f), new Vector3(0, 1.45f, 0), 26);
        PlayerData.Accessory[] worn = [PlayerData.Accessory.ScrumCap, PlayerData.Accessory.Headband, PlayerData.Accessory.WristStrapLeft | PlayerData.Accessory.LegStrapRight];
        for (int i = 0; i < worn.Length; i++)
        {
            // A new Prop is made for each figure because his accessories are overwritten, which
            // also takes off the wrist straps he comes with. The middle figure wears the away kit.
            var data = Sample.Prop();
            data.Accessories = worn[i];
            stage.Add(data, home: i != 1, new Vector3((1 - i) * 0.9f, 0, 0), 0, new PoseRequest(null, 0), level: 0);
        }

        shot.Host.RunFrames(1);
    }

    private static void Levels(ShotStage shot)
    {
        var stage = new CharacterStage(shot);
        stage.LookFrom(new Vector3(0, 1.1f, 6.5f), new Vector3(0, 1.0f, 0), 30);
        // The same centre at forced detail levels 0 to 3, placed from x = 1.65 down to -1.65.
        for (int level = 0; level < 4; level++)
        {
            stage.Add(Sample.Centre(), home: true, new Vector3((1.5f - level) * 1.1f, 0, 0), 0, new PoseRequest(null, 0), level);
        }

        shot.Host.RunFrames(1);
    }

    // Two squads spread over a patch of pitch, seen from the game camera: 8 m up, 15 m back, 16 degrees down.
    private static void Match(ShotStage shot, bool night)
    {
        var stage = new CharacterStage(shot, night);
        // The target's height gives the angle: 15 m × tan 16° is about 4.3, so the camera looks at
        // a point 3.7 m up, directly over the origin.
        stage.LookFrom(new Vector3(0, 8, -15), new Vector3(0, 8 - (15 * MathF.Tan(16 * MathF.PI / 180)), 0), 44);
        // Ten faces and three more players make thirteen, so i and i + 13 use the same PlayerData
        // object. The list must be built once with ToList, and both users get the same body type
        // below because it depends on i % 13. The id Add gives the home player is kept for his
        // away double.
        var squad = Sample.Faces().Concat([Sample.Prop(), Sample.LockWithHeadband(), Sample.Wing()]).ToList();
        for (int i = 0; i < 26; i++)
        {
            var data = squad[i % squad.Count];
            data.BodyType = i % 13 < 6 ? PlayerData.PlayerBuild.Forward : PlayerData.PlayerBuild.Back;
            // Columns run from -14.4 to 14.4. The term i * 7 % 5 scatters the rows by up to 2
            // either way, so the home side stands between z = -4 and 0 and the away side between 1
            // and 5, and the two never mix.
            float x = ((i % 13) - 6) * 2.4f, z = (i < 13 ? -2 : 3) + ((i * 7 % 5) - 2);
            var pose = i % 3 == 0 ? new PoseRequest(null, 0, Speed: 5 + (i % 4)) : new PoseRequest(null, 0);
            // The stride phase is the fraction of i * 0.37, so i = 3 gives 0.11, and the runners
            // are not all in step. No level is passed, so the detail level is not forced here.
            stage.Add(data, home: i < 13, new Vector3(x, 0, z), i < 13 ? 0 : 180, pose, stridePhase: i * 0.37f % 1);
        }

        shot.Host.RunFrames(1);
    }

    // Eight frames side by side, seen from the player's right; running strips step through one stride.
    private static void Strip(ShotStage shot, Func<float, PoseRequest> pose, float spacing, bool stride)
    {
        var stage = new CharacterStage(shot);
        float width = spacing * (kFrames - 1);
        // The camera backs off with the strip's width. At a spacing of 1.4 the width is 9.8, which
        // puts the camera at z = -11.81.
        stage.LookFrom(new Vector3(0, 1.1f, -(width * 0.95f) - 2.5f), new Vector3(0, 0.85f, 0), 34);
        for (int i = 0; i < kFrames; i++)
        {
            float t = i / (float)(kFrames - 1);
            var at = new Vector3((i * spacing) - (width / 2) - 0.5f, 0, 0);
            var data = Sample.Centre();
            // A fixed id stops Add from numbering the eight figures as eight different players.
            data.PlayerId = 7;
            // A yaw of 90 turns the player to face along +x. The stride phase is divided by 8
            // where t is divided by 7, because a phase of 1 would show the same moment as phase 0
            // twice.
            var rig = stage.Add(data, home: true, at, 90, pose(t), stridePhase: stride ? i / (float)kFrames : 0);
            // The tee stands 0.2 m ahead of the kicker. It carries a ball only while the pose
            // holds none and t is below 0.5, which is frames 0 to 3, so that no frame shows two
            // balls. The rig has been posed inside Add, so Current can be read here.
            if (pose(t).Clip == PoseClips.PlaceKick)
            {
                // Until the boot meets it the ball stands on the tee, as it does in play.
                stage.AddTee(at + new Vector3(0.2f, 0, 0), withBall: rig.Current?.Ball is null && t < 0.5f);
            }
        }

        shot.Host.RunFrames(1);
    }

    // The pair share one origin per frame: the tackler stands where the tackle's layout puts him, on the
    // carrier's right (the near side) or, mirrored, his left.
    private static void Tackle(ShotStage shot, bool fromLeft)
    {
        // One sign mirrors the whole tackle: it flips the sideways part of the tackler's offset,
        // the yaw he is turned by, and the direction given to both poses.
        float side = fromLeft ? -1 : 1;
        var stage = new CharacterStage(shot);
        const float spacing = 2.3f;
        float width = spacing * (kFrames - 1);
        stage.LookFrom(new Vector3(0, 1.1f, -(width * 0.95f) - 2.5f), new Vector3(0, 0.85f, 0), 34);
        // The offset is written in the carrier's frame, so it needs the same 90 degree turn as the
        // carrier before it is added to the origin.
        var turn = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0);
        for (int i = 0; i < kFrames; i++)
        {
            float t = i / (float)(kFrames - 1);
            var origin = new Vector3((i * spacing) - (width / 2) - 1f, 0, 0);
            stage.Add(Sample.Centre(), home: true, origin, 90, new PoseRequest(PoseClips.StandingTackled, t, BallSide: 1, Direction: side));
            var tackler = origin + Vector3.Transform(TacklePoses.TacklerOffset * new Vector3(side, 1, 1), turn);
            stage.Add(Sample.Wing(), home: false, tackler, 90 + (side * TacklePoses.TacklerYaw), new PoseRequest(PoseClips.StandingTackle, t, Direction: side));
        }

        shot.Host.RunFrames(1);
    }

    // The dive from behind, both players round one origin per frame: the tackler launches from 1.3 m
    // back, a little to the near side, so that his arms close round the carrier's legs as the carrier pitches forward.
    private static void DiveTackle(ShotStage shot)
    {
        var stage = new CharacterStage(shot);
        const float spacing = 3.3f;
        float width = spacing * (kFrames - 1);
        stage.LookFrom(new Vector3(0, 1.1f, -(width * 0.95f) - 2.5f), new Vector3(0, 0.6f, 0), 34);
        var turn = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0);
        for (int i = 0; i < kFrames; i++)
        {
            // Both poses take the same t, which keeps the dive and the fall in step within each
            // frame.
            float t = i / (float)(kFrames - 1);
            var origin = new Vector3((i * spacing) - (width / 2) + 0.2f, 0, 0);
            stage.Add(Sample.Centre(), home: true, origin, 90, new PoseRequest(PoseClips.DiveTackled, t, BallSide: 1));
            // After the turn the offset (0.12, 0, -1.3) becomes (-1.3, 0, -0.12): behind a carrier
            // who faces +x, and slightly towards the camera.
            var tackler = origin + Vector3.Transform(s_diveTacklerOffset, turn);
            stage.Add(Sample.Wing(), home: false, tackler, 90, new PoseRequest(PoseClips.DiveTackle, t));
        }

        shot.Host.RunFrames(1);
    }
}
