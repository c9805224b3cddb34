using System.Numerics;
using SixthTackle.Game.Presentation.Characters.Modelling;
using static SixthTackle.Game.Presentation.Characters.Posing.CharacterPose;

namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>
/// Running, from a jog to a flat-out sprint, sideways and backwards. The stride is keyed at eight phases
/// and interpolated with Catmull-Rom; the other leg is half a cycle behind. A foot on the ground is pinned
/// for the first quarter of its cycle, and the phase advances by distance run, so feet do not slide.
/// </summary>
public static class Locomotion
{
    /// <summary>Metres covered by one full stride cycle (two steps) at full effort.</summary>
    public const float kStrideLength = 3.5f;

    /// <summary>
    /// The part of a leg's cycle, from landing, that its foot is on the ground: shorter in a sprint, where
    /// the body travels further over the foot than the leg can reach.
    /// </summary>
    public static float Planted(float effort) => float.Lerp(0.24f, 0.18f, Math.Clamp((effort - 0.4f) / 0.6f, 0f, 1f));

    /// <summary>Speed in m/s at which the stride reaches full effort.</summary>
    public const float kSprintSpeed = 8.5f;

    // Degrees at phases 0, 1/8 ... 7/8 of the right leg's cycle: thigh forward of vertical, knee bend, foot down from level.
    private static readonly float[] s_thigh = [27, 2, -30, -24, 4, 46, 70, 52];
    private static readonly float[] s_knee = [24, 40, 14, 68, 120, 122, 88, 40];
    // Right, then left.
    private static readonly int[] s_sides = [1, -1];

    private static readonly float[] s_foot = [4, 16, 62, 118, 135, 80, 20, -8];

    /// <summary>Effort 0.4 (a jog) to 1 (a sprint) for a speed; slower than a jog walks on the jog's shape.</summary>
    public static float Effort(float speed) => Math.Clamp(0.35f + (0.65f * (speed / kSprintSpeed)), 0.4f, 1f);

    /// <summary>
    /// The effort the stride is posed at for a speed forward and sideways (m/s): backwards is always a
    /// careful jog. The rig advances the stride by the same, so the planted foot stays where it landed.
    /// </summary>
    public static float Effort(float forward, float sideways) =>
        forward < 0 ? 0.4f : Effort(MathF.Sqrt((forward * forward) + (sideways * sideways)));

    /// <summary>Stride length at an effort: short quick steps when jogging, long ones in a sprint.</summary>
    public static float StrideLength(float effort) => kStrideLength * float.Lerp(0.55f, 1f, (effort - 0.4f) / 0.6f);

    // Steps a second no walker goes beyond, however slowly he shuffles.
    private const float kQuickestCycles = 2.2f;

    /// <summary>
    /// The stride's turn towards the way he moves, in 45 degree units: up to 1 either side the legs and hips
    /// turn with it; beyond, to 2 for straight across, the feet step across. Running backwards the stride is
    /// played in reverse, so its turn is the other way.
    /// </summary>
    public static float Sideways(float forward, float sidestep) =>
        MathF.Atan2(sidestep, MathF.Abs(forward)) / (MathF.PI / 4) * (forward < 0 ? -1 : 1);

    /// <summary>How much of the stride shows, from standing (0) at a slow walk to all of it (1) at a brisk one.</summary>
    public static float StrideShare(float speed) => Sdf.SmoothStep(0.4f, 1.6f, speed);

    /// <summary>
    /// Metres one full cycle of the stride covers at a speed forward and sideways (m/s). The rig advances the
    /// stride by it, so a planted foot travels back under the body exactly as far as the body goes on: stepping
    /// across, the steps shorten; walking, only the share of the stride that shows is travelled, in quicker
    /// steps, up to the quickest a walker takes.
    /// </summary>
    public static float CycleLength(float forward, float sidestep)
    {
        float speed = MathF.Sqrt((forward * forward) + (sidestep * sidestep));
        float stride = StrideLength(Effort(forward, sidestep)) * Across(Sideways(forward, sidestep));
        return MathF.Max(MathF.Max(stride * StrideShare(speed), MathF.Min(stride, speed / kQuickestCycles)), 0.1f);
    }

    // Stepping across, beyond the legs' 45 degree turn, the steps shorten to well under half a forward stride.
    private static float Across(float sideways) => float.Lerp(1f, 0.4f, Math.Clamp(MathF.Abs(sideways) - 1f, 0f, 1f));

    /// <summary>
    /// A running pose. Phase is 0..1 of the right leg's cycle; ballSide 1 or -1 tucks the ball on that side;
    /// lean banks into a turn (degrees, positive to the right); sideways (see <see cref="Sideways"/>) turns the
    /// legs and hips towards a sidestep, and a planted foot travels back the way the body goes.
    /// </summary>
    public static CharacterPose Run(PosePool pool, float phase, float effort, int ballSide = 0, float look = 0, float lean = 0, float sideways = 0)
    {
        var p = pool.Rent();
        var skeleton = pool.Skeleton;
        float e = effort, c = MathF.Cos(MathF.Tau * (phase - 0.75f));
        float turn = Math.Clamp(sideways, -1f, 1f);
        var pelvis = new Vector3(0, float.Lerp(0.975f, 0.945f, e) - (0.026f * MathF.Cos(2 * MathF.Tau * (phase - 0.12f))), 0);
        float hipYaw = (-9 * e * c) + (turn * 35f);
        p.Trunk(pelvis, Euler(4 + (13 * e), hipYaw, lean), Euler(5 + (21 * e), (15 * e * c) + (turn * 10f), lean), Euler(6, look - (turn * 30f)));
        float planted = Planted(e), stride = StrideLength(e) * Across(sideways);
        var travel = Vector3.Transform(Vector3.UnitZ, Euler(0, sideways * 45f));
        foreach (int side in s_sides)
        {
            float u = phase + (side > 0 ? 0 : 0.5f);
            u -= MathF.Floor(u);
            float thigh = float.Lerp(6, Key(s_thigh, u), e), knee = float.Lerp(16, Key(s_knee, u), e), foot = Key(s_foot, u) * e;
            var hip = p.On(Skeleton.Pelvis, skeleton.Joints[side > 0 ? Skeleton.Thigh : Skeleton.Thigh + Skeleton.LeftOffset]);
            var ankle = hip + Along(thigh, 0.435f) + Along(thigh - knee, 0.443f);

            // A planted foot stays where it landed, measured from under the hip joint whatever the hips' turn:
            // the body moves on over it by the distance run since, the way it runs.
            if (u < planted)
            {
                float landingThigh = float.Lerp(6, Key(s_thigh, 0), e), landingKnee = float.Lerp(16, Key(s_knee, 0), e);
                ankle.Z = Along(landingThigh, 0.435f).Z + Along(landingThigh - landingKnee, 0.443f).Z;
            }

            ankle = Vector3.Transform(ankle with { X = 0 }, Euler(0, turn * 45f)) + new Vector3((side * 0.075f) + (lean * 0.016f * (1 - ankle.Y)), 0, 0);
            if (u < planted)
            {
                ankle -= travel * (u * stride);
                ankle.Y = 0;
            }

            p.Leg(side, ankle, foot, (side * 4) + (turn * 45f), Vector3.Transform(new Vector3(side * 0.08f, 0, 1), Euler((knee * 0.5f) - thigh, turn * 45f)));
            float swing = -MathF.Cos(MathF.Tau * (u - 0.75f));
            if (side == ballSide)
            {
                p.Tuck(side, 0.015f * swing);
            }
            else
            {
                p.Swing(side, ((swing * 54) + 2) * e, 88 + (14 * swing * e));
            }
        }

        return p;
    }

    /// <summary>Standing at ease; style picks one of a few weight shifts and what the hands do.</summary>
    public static CharacterPose Stand(PosePool pool, int style, int ballSide = 0, float breath = 0)
    {
        var p = pool.Rent();
        var skeleton = pool.Skeleton;
        float k = style % 2 == 0 ? 1 : -1;
        p.Trunk(new Vector3(0.025f * k, 0.992f + (0.004f * breath), 0), Euler(2, 4 * k, 3 * k), Euler(-2 - (1.5f * breath), -4 * k, -2 * k), Euler(2, 0, 0));
        p.Leg(1, new Vector3(0.17f, 0, -0.04f * k), 0, 13).Leg(-1, new Vector3(-0.17f, 0, 0.04f * k), 0, -13);
        foreach (int side in s_sides)
        {
            if (side == ballSide)
            {
                p.Tuck(side);
            }
            else if (style % 3 == 2)
            {
                p.Arm(side, p.On(Skeleton.Pelvis, new Vector3(side * ((0.2f * skeleton.Girth) + 0.015f), 1.1f, -0.005f)), new Vector3(side, 0, -0.5f), -22, -20);
            }
            else
            {
                p.Arm(side, p.On(Skeleton.Chest, new Vector3(side * (0.285f + (0.055f * skeleton.Mass)), 0.95f, 0.06f)), new Vector3(side * 0.5f, 0, -1), 6, -15);
            }
        }

        return p;
    }

    /// <summary>On the toes, knees bent and hands up, ready to defend or receive.</summary>
    public static CharacterPose Ready(PosePool pool, float stagger, float look)
    {
        var p = pool.Rent();
        var skeleton = pool.Skeleton;
        p.Trunk(new Vector3(0, 0.89f, -0.05f), Euler(22, 10 * stagger), Euler(26, -6 * stagger), Euler(0, look));
        p.Leg(1, new Vector3(0.25f, 0, -0.2f * stagger), stagger > 0 ? 25 : 0, 12).Leg(-1, new Vector3(-0.25f, 0, 0.2f * stagger), stagger < 0 ? 25 : 0, -12);
        return p.Swing(1, 22 + (12 * stagger), 70, 0.12f).Swing(-1, 22 - (12 * stagger), 70, 0.12f);
    }

    private static Vector3 Along(float degreesForward, float length) =>
        new Vector3(0, -MathF.Cos(degreesForward * MathF.PI / 180f), MathF.Sin(degreesForward * MathF.PI / 180f)) * length;

    // Catmull-Rom through a looping ring of eight keys.
    private static float Key(float[] k, float t)
    {
        t = (t - MathF.Floor(t)) * 8;
        int i = (int)t;
        t -= i;
        float a = k[(i + 7) % 8], b = k[i % 8], c = k[(i + 1) % 8], d = k[(i + 2) % 8];
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }
}
