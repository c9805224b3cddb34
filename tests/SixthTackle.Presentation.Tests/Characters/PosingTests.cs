/*
 * Checks the poses that run, action and tackle code produce for a player, measured as joint
 * positions in metres. The simpler tests call the pose functions directly with a fresh pool and
 * look at joints, limb lengths or the ball. The later ones go through an evaluator, which also
 * handles fades, or through a whole character moved frame by frame in a fixture. Joints are
 * addressed by index: the plain index is one side of the body and adding LeftOffset gives the
 * left. The pools and evaluators are built on one shared skeleton.
 */
using System.Numerics;
using SixthTackle.Game.Presentation.Characters;
using SixthTackle.Game.Presentation.Characters.Modelling;
using SixthTackle.Game.Presentation.Characters.Posing;

namespace SixthTackle.Presentation.Tests.Characters;

public sealed class PosingTests
{
    /// <summary>
    /// Pools, poses and evaluators all take this skeleton, so a bone measured on a pose can be
    /// compared with the distance between the same two Joints here.
    /// </summary>
    private static readonly Skeleton s_skeleton = new(0f);

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1f)]
    public void APlantedFootStaysPutWhileTheBodyRunsOverIt(float effort)
    {
        // Pose positions are relative to the root, so a planted foot appears to slide backwards in
        // them. Adding the ground covered, u times this length, turns the ankle's Z into a place
        // on the pitch. With a stride of 2 m, for example, an ankle 0.1 m further back in the pose
        // at a u 0.05 larger has not moved.
        float stride = Locomotion.StrideLength(effort);
        float? first = null;
        // Sampling stops at Planted(effort), the share of the stride for which the foot is down;
        // past it the foot is meant to leave its spot.
        for (float u = 0.01f; u < Locomotion.Planted(effort); u += 0.03f)
        {
            // The root has run u of a stride since the right foot landed.
            var pose = Locomotion.Run(NewPool(), u, effort);
            float ankle = pose.Positions[Skeleton.Foot].Z + (u * stride);
            first ??= ankle;
            // The hips turn a little in the stride, which may move the ankle by a few millimetres.
            Assert.InRange(ankle, first.Value - 0.01f, first.Value + 0.01f);
            // The height allowed is that of an ankle over a flat foot, less a millimetre for
            // rounding.
            Assert.True(pose.Positions[Skeleton.Foot].Y >= CharacterPose.AnkleHeight(0) - 0.001f, "the planted foot sinks");
        }
    }

    [Fact]
    public void NoFootGoesThroughTheGroundInAnyAction()
    {
        foreach (string clip in ActionPoses.Names)
        {
            // An eighth is exact in binary, so the steps add up without error and the ninth sample
            // is exactly 1, the end of the clip.
            for (float t = 0; t <= 1f; t += 0.125f)
            {
                var pose = ActionPoses.Find(clip)!(NewPool(), t, new PoseRequest(clip, t));
                // The cast gives the collection expression a type, which foreach cannot infer for
                // itself.
                foreach (int foot in (int[])[Skeleton.Foot, Skeleton.Foot + Skeleton.LeftOffset])
                {
                    Assert.True(pose.Positions[foot].Y > 0.02f, $"{clip} at {t}: ankle at {pose.Positions[foot].Y:0.000} m");
                }
            }
        }
    }

    [Fact]
    public void LimbsKeepTheirLengthsHoweverFarATargetIs()
    {
        // The trunk is placed before the limbs, with no turn in any of its three rotations, so
        // that shoulders and hips have a place from which the arm and leg can reach.
        var pose = new CharacterPose(s_skeleton).Trunk(new(0, 1, 0), Quaternion.Identity, Quaternion.Identity, Quaternion.Identity);
        // The hand's target is more than 3 m away on two axes, well past any arm. The arm has to
        // stop short of it rather than stretch, which is what the lengths below prove.
        pose.Arm(1, new Vector3(3, 3, 3), new Vector3(0, -1, 0)).Leg(-1, new Vector3(-0.2f, 0, 0.3f), 0);
        var j = s_skeleton.Joints;
        float Bone(int a, int b) => Vector3.Distance(pose.Positions[a], pose.Positions[b]);
        Assert.Equal(Vector3.Distance(j[Skeleton.UpperArm], j[Skeleton.Forearm]), Bone(Skeleton.UpperArm, Skeleton.Forearm), 3);
        Assert.Equal(Vector3.Distance(j[Skeleton.Forearm], j[Skeleton.Hand]), Bone(Skeleton.Forearm, Skeleton.Hand), 3);
        // The leg was posed with side -1, the left, so its joints are read with LeftOffset added;
        // the arm used side 1 and is read without it.
        int thigh = Skeleton.Thigh + Skeleton.LeftOffset;
        Assert.Equal(Vector3.Distance(j[thigh], j[thigh + 1]), Bone(thigh, thigh + 1), 3);
    }

    /// <summary>
    /// The cases straddle the moment the ball changes hands: a catch has no ball at 0.5 and has one
    /// by 0.6, while a pass still has it at 0.5 and has let go by 0.7. A null Ball means the pose
    /// does not place one.
    /// </summary>
    [Theory]
    [InlineData(PoseClips.CatchPass, 0.5f, false)]
    [InlineData(PoseClips.CatchPass, 0.6f, true)]
    [InlineData(PoseClips.Pass, 0.5f, true)]
    [InlineData(PoseClips.Pass, 0.7f, false)]
    [InlineData(PoseClips.Punt, 0.55f, true)]
    public void TheBallIsInHandOrAtTheBootAroundItsMoment(string clip, float t, bool held)
    {
        var pose = ActionPoses.Find(clip)!(NewPool(), t, new PoseRequest(clip, t));
        Assert.Equal(held, pose.Ball is not null);
    }

    [Fact]
    public void ACaughtBallLiesBetweenTheHandsAndAKickedOneAtTheBoot()
    {
        // The request is left at its default, so the clip comes from Find and the time from the
        // second argument alone.
        var caught = ActionPoses.Find(PoseClips.CatchPass)!(NewPool(), 0.6f, default);
        Assert.True(Vector3.Distance(caught.Ball!.Value, caught.Positions[Skeleton.Hand]) < 0.2f);
        Assert.True(Vector3.Distance(caught.Ball!.Value, caught.Positions[Skeleton.Hand + Skeleton.LeftOffset]) < 0.2f);

        var kicked = ActionPoses.Find(PoseClips.Punt)!(NewPool(), 0.55f, default);
        Assert.True(Vector3.Distance(kicked.Ball!.Value, kicked.Positions[Skeleton.Toe]) < 0.15f);
    }

    [Fact]
    public void TheTacklerHoldsHisManAtContact()
    {
        var carrier = TacklePoses.Carrier(NewPool(), 0.5f, fromLeft: false);
        var tackler = TacklePoses.Tackler(NewPool(), 0.5f, fromLeft: false);
        // Carrier and tackler are each posed about their own root. TacklerYaw is in degrees, hence
        // the conversion, and this turn followed by TacklerOffset brings the tackler's wrist into
        // the carrier's space. The turn must come first, or the offset would be rotated as well.
        var place = Quaternion.CreateFromYawPitchRoll(TacklePoses.TacklerYaw * MathF.PI / 180f, 0, 0);
        var wrist = TacklePoses.TacklerOffset + Vector3.Transform(tackler.Positions[Skeleton.Hand], place);
        // On carries a point given for the pelvis along with the posed pelvis, so the hip is found
        // wherever the hit has moved the carrier. The point lies 0.215 m out on the negative X
        // side, 0.9 m up.
        var hip = carrier.On(Skeleton.Pelvis, new Vector3(-0.215f, 0.9f, 0));
        Assert.True(Vector3.Distance(wrist, hip) < 0.05f, $"the wrist is {Vector3.Distance(wrist, hip):0.00} m from the far hip");
    }

    [Fact]
    public void APassToTheOtherSideIsTheMirrorImage()
    {
        var left = ActionPoses.Find(PoseClips.Pass)!(NewPool(), 0.4f, new PoseRequest(PoseClips.Pass, 0.4f, Direction: -1));
        var right = ActionPoses.Find(PoseClips.Pass)!(NewPool(), 0.4f, new PoseRequest(PoseClips.Pass, 0.4f, Direction: 1));
        // Mirroring changes the sign of X and swaps the sides of the body, so the plain hand of
        // one pass answers to the left hand of the other: a hand at X 0.3 must meet one at -0.3 at
        // the same height.
        var hand = left.Positions[Skeleton.Hand];
        var mirrored = right.Positions[Skeleton.Hand + Skeleton.LeftOffset];
        Assert.Equal(hand.X, -mirrored.X, 3);
        Assert.Equal(hand.Y, mirrored.Y, 3);
    }

    [Fact]
    public void AFadeBlendsFromTheOldClipIntoTheNew()
    {
        var evaluator = new CharacterPoseEvaluator(s_skeleton);
        // Each height is copied out as a number before the next Evaluate, so the comparison does
        // not rely on an earlier pose surviving a later call on the same evaluator.
        float from = evaluator.Evaluate(new PoseRequest(PoseClips.GetUp, 0)).Positions[Skeleton.Pelvis].Y;
        float to = evaluator.Evaluate(new PoseRequest(PoseClips.Celebrate, 0)).Positions[Skeleton.Pelvis].Y;
        float half = evaluator.Evaluate(new PoseRequest(PoseClips.Celebrate, 0, PoseClips.GetUp, 0, Fade: 0.5f)).Positions[Skeleton.Pelvis].Y;
        // Half way through the fade the pelvis must be at least 5 cm clear of both ends. This also
        // requires the two clips to differ by 10 cm or more in height, since a smaller gap leaves
        // no range to fall in.
        Assert.InRange(half, from + 0.05f, to - 0.05f);
        Assert.Equal(Skeleton.Hand + Skeleton.LeftOffset, evaluator.FindBone("L_Hand"));
    }

    // Requests that between them take every road through the evaluator: fades, mirrors, the tackle's
    // frames, walking into a run and running backwards.
    public static TheoryData<PoseRequest> s_requests = new(
        new PoseRequest(null, 0, Speed: 0.2f),
        new PoseRequest(null, 0, Speed: 1f, Sidestep: 0.3f, BallSide: 1),
        new PoseRequest(null, 0, Speed: -3f, Turn: 40),
        new PoseRequest(PoseClips.Pass, 0.45f, PoseClips.CatchPass, 0.9f, Fade: 0.3f, Direction: -1),
        new PoseRequest(PoseClips.StandingTackle, 0.6f, PoseClips.StandingTackled, 0.2f, Fade: 0.5f, Direction: -1),
        new PoseRequest(PoseClips.Challenge, 0.3f));

    [Theory]
    [MemberData(nameof(s_requests))]
    public void AWarmEvaluatorPosesExactlyAsAFreshOneAndAllocatesNothing(PoseRequest request)
    {
        var warm = new CharacterPoseEvaluator(s_skeleton);
        // Every request, the measured one included, is run once beforehand, so anything the
        // evaluator makes on first use already exists when counting starts. It also leaves traces
        // of other clips behind, which the comparison with a fresh evaluator would expose.
        foreach (var other in s_requests)
        {
            warm.Evaluate(other.Data);
        }

        // The counter belongs to this thread, so tests running on others do not disturb it. Only
        // the Evaluate call may stand between the two readings, as anything else that allocates
        // would be counted too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var reused = warm.Evaluate(request);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Made after the second reading, because building an evaluator allocates.
        var fresh = new CharacterPoseEvaluator(s_skeleton).Evaluate(request);
        Assert.Equal(0, allocated);
        // Compared without a tolerance: the same request must give the same numbers whatever was
        // evaluated before.
        Assert.Equal(fresh.Positions, reused.Positions);
        Assert.Equal(fresh.Rotations, reused.Rotations);
        Assert.Equal(fresh.Ball, reused.Ball);
    }

    // Across the blend of strides: a walk out of the standing pose, a jog, a sprint beyond full effort, a
    // diagonal, straight across, and backwards straight and on the slant.
    [Theory]
    [InlineData(1.2f, 0f)]
    [InlineData(6f, 0f)]
    [InlineData(9.5f, 0f)]
    [InlineData(2f, 2f)]
    [InlineData(0f, 3f)]
    [InlineData(-2.5f, 0f)]
    [InlineData(-2f, 1.5f)]
    public void APlayerMovingOnTheGroundKeepsHisPlantedFootWhereItLanded(float forward, float sideways)
    {
        using var fixture = new CharacterFixture();
        var player = fixture.Make();
        player.Object.SetActive(true);
        var rig = player.Object.GetComponent<CharacterRig>()!;
        float planted = Locomotion.Planted(Locomotion.Effort(forward, sideways));
        // Metres per frame at sixty frames a second: 6 m/s forward is 0.1 m along Z in each frame.
        var velocity = new Vector3(sideways, 0, forward) / 60f;
        var drifts = new List<float>();
        Vector3? landed = null;
        for (int frame = 0; frame < 240; frame++)
        {
            // The player is moved by hand before the frame runs, and no speed is passed to the
            // rig; the position is all that the test changes.
            player.Transform.Position += velocity;
            fixture.Host.RunFrame();
            // Running backwards plays the stride in reverse, so the time since landing is counted
            // from the other end: a phase of 0.9 means u is 0.1.
            float phase = rig.Evaluator.StridePhase, u = forward < 0 ? 1 - phase : phase;
            var ankle = player.Transform.Position + rig.Current!.Positions[Skeleton.Foot];
            // The first three frames are left out of the measurement.
            if (frame > 2 && u < planted)
            {
                // The first planted frame fixes the landing place and later ones are measured
                // against it, on the ground plane only, because the ankle may rise as the foot
                // rolls.
                landed ??= ankle;
                drifts.Add(Vector3.Distance(ankle with { Y = 0 }, landed.Value with { Y = 0 }));
            }
            else
            {
                // Forgetting the place while the foot is in the air gives the next landing a
                // reference of its own.
                landed = null;
            }
        }

        // Without a sample the check below would prove nothing, and Max would throw on the empty
        // list.
        Assert.NotEmpty(drifts);
        Assert.True(drifts.Max() < 0.025f, $"the planted foot slides {drifts.Max():0.000} m");
    }

    /// <summary>
    /// Every call gives a separate pool, so two poses from two calls, such as the passes to left
    /// and right, can be held and compared together.
    /// </summary>
    private static PosePool NewPool() => new(s_skeleton);
}
