using System.Numerics;
using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>
/// A pose built the way a coach would place a body: pelvis, then hips, chest and head turned, then each
/// limb by two-bone IK to a wrist or ankle target. Both bones of a limb come from one hinge axis, so they
/// cannot twist apart. Positions are metres from the character's root; +z is his forward.
/// </summary>
public sealed class CharacterPose(Skeleton skeleton)
{
    private const float Deg = MathF.PI / 180f;

    // How far a head turns from where the pose holds it, radians.
    private const float kLookYaw = 75f * Deg;
    private const float kLookPitch = 35f * Deg;

    public Skeleton Skeleton { get; } = skeleton;

    public Quaternion[] Rotations { get; } = Fill(Quaternion.Identity);

    public Vector3[] Positions { get; } = [.. skeleton.Joints];

    /// <summary>Where the ball sits when this pose carries it.</summary>
    public Vector3? Ball { get; set; }

    public Quaternion BallRotation { get; set; } = Quaternion.Identity;

    /// <summary>Back to the bind stance with no ball, as a new pose is.</summary>
    public void Reset()
    {
        Array.Fill(Rotations, Quaternion.Identity);
        for (int i = 0; i < Positions.Length; i++)
        {
            Positions[i] = Skeleton.Joints[i];
        }

        Ball = null;
        BallRotation = Quaternion.Identity;
    }

    /// <summary>A turn by pitch (leaning forward), yaw (turning right) and roll, in degrees.</summary>
    public static Quaternion Euler(float pitch, float yaw = 0, float roll = 0) => Quaternion.CreateFromYawPitchRoll(yaw * Deg, pitch * Deg, roll * Deg);

    public Vector3 Joint(int bone) => Skeleton.Joints[bone];

    /// <summary>A point given in bind space, carried along by a bone.</summary>
    public Vector3 On(int bone, Vector3 bind) => Positions[bone] + Vector3.Transform(bind - Joint(bone), Rotations[bone]);

    public CharacterPose Trunk(Vector3 pelvis, Quaternion hips, Quaternion chest, Quaternion head)
    {
        Positions[Skeleton.Pelvis] = pelvis;
        Rotations[Skeleton.Pelvis] = hips;
        Child(Skeleton.Spine, Skeleton.Pelvis, Quaternion.Slerp(hips, chest, 0.5f));
        Child(Skeleton.Chest, Skeleton.Spine, chest);
        Child(Skeleton.Neck, Skeleton.Chest, Quaternion.Slerp(chest, head, 0.45f));
        Child(Skeleton.Head, Skeleton.Neck, head);
        return this;
    }

    /// <summary>Foot height above the ground of the ankle for a foot pitched down by that many degrees.</summary>
    public static float AnkleHeight(float pitch) => pitch > 0 ? 0.025f + (0.065f * MathF.Cos(pitch * Deg)) + (0.135f * MathF.Sin(pitch * Deg)) : 0.09f;

    /// <summary>A leg (side 1 right, -1 left) to an ankle target, never through the ground, foot pitched and turned.</summary>
    public CharacterPose Leg(int side, Vector3 ankle, float pitch, float yaw = 0, Vector3? pole = null)
    {
        int o = side > 0 ? 0 : Skeleton.LeftOffset;
        Child(Skeleton.Thigh + o, Skeleton.Pelvis, Rotations[Skeleton.Pelvis]);
        float floor = AnkleHeight(MathF.Min(pitch, 80));
        ankle.Y = MathF.Max(ankle.Y, floor);
        SolveLimb(Skeleton.Thigh + o, ankle, pole ?? Vector3.Transform(new Vector3(0, 0.1f, 1), Euler(0, yaw)), 1);
        Rotations[Skeleton.Foot + o] = Euler(pitch, yaw);

        // The toes stay flat on the ground until the heel has lifted well clear.
        float toe = pitch > 0 ? pitch * SmoothLift(ankle.Y - floor) : pitch;
        Child(Skeleton.Toe + o, Skeleton.Foot + o, Euler(toe, yaw));
        return this;
    }

    /// <summary>An arm (side 1 right, -1 left) to a wrist target, the elbow towards the pole, the hand bent and twisted.</summary>
    public CharacterPose Arm(int side, Vector3 wrist, Vector3 pole, float bend = 0, float twist = 0)
    {
        int o = side > 0 ? 0 : Skeleton.LeftOffset;
        Child(Skeleton.Clavicle + o, Skeleton.Chest, Rotations[Skeleton.Chest]);
        var reach = Vector3.Transform(wrist - On(Skeleton.Chest, Joint(Skeleton.UpperArm + o)), Quaternion.Inverse(Rotations[Skeleton.Chest]));

        // The shoulder girdle shrugs up and forward a little towards a high or forward reach.
        Rotations[Skeleton.Clavicle + o] = Rotations[Skeleton.Chest] * Euler(0, -side * reach.Z * 16, side * ((MathF.Max(reach.Y + 0.15f, 0) * 35) - 3));
        Child(Skeleton.UpperArm + o, Skeleton.Clavicle + o, Quaternion.Identity);
        SolveLimb(Skeleton.UpperArm + o, wrist, pole, -1);
        var axis = Skeleton.ArmDown * new Vector3(side, 1, 1);
        Rotations[Skeleton.Hand + o] = Rotations[Skeleton.Forearm + o] * Quaternion.CreateFromAxisAngle(axis, side * twist * Deg) * Euler(0, 0, -side * bend);
        Rotations[Skeleton.Forearm + o] *= Quaternion.CreateFromAxisAngle(axis, side * twist * Deg * 0.4f);
        return this;
    }

    /// <summary>A running arm swing: shoulder angle forward of vertical and elbow bend, in degrees.</summary>
    public CharacterPose Swing(int side, float shoulder, float elbow, float outward = 0.06f)
    {
        var s = On(Skeleton.Chest, Joint(side > 0 ? Skeleton.UpperArm : Skeleton.UpperArm + Skeleton.LeftOffset));
        var e = new Vector3(side * outward, -MathF.Cos(shoulder * Deg) * 0.295f, MathF.Sin(shoulder * Deg) * 0.295f);
        var w = e + new Vector3(-side * 0.045f * Sdf.SmoothStep(-30, 30, shoulder), -MathF.Cos((shoulder + elbow) * Deg) * 0.26f, MathF.Sin((shoulder + elbow) * Deg) * 0.26f);
        var chest = Rotations[Skeleton.Chest];
        return Arm(side, s + Vector3.Transform(w, chest), Vector3.Transform(e - (w * 0.5f), chest), 5);
    }

    /// <summary>The ball tucked against the chest on one side, the hand over it and the elbow down and back.</summary>
    public CharacterPose Tuck(int side, float pump = 0)
    {
        float g = Skeleton.Girth;
        var c = On(Skeleton.Chest, new Vector3(side * 0.158f * g, 1.295f + pump, (0.155f * g) + 0.015f));
        var chest = Rotations[Skeleton.Chest];
        Ball = c;
        BallRotation = chest * Euler(-36, -side * 30);
        return Arm(side, c + Vector3.Transform(new Vector3(side * 0.035f, 0, 0.115f), chest), Vector3.Transform(new Vector3(side * 0.55f, -1, -0.5f), chest), 32);
    }

    /// <summary>The ball held out in both hands at a point, as in a pass or a catch.</summary>
    public CharacterPose HoldInFront(Vector3 ball, float spread = 0.12f)
    {
        var chest = Rotations[Skeleton.Chest];
        var right = Vector3.Transform(Vector3.UnitX, chest);
        Ball = ball;
        BallRotation = chest * Euler(0, 90);
        Arm(1, ball + (right * spread) - new Vector3(0, 0.03f, 0), Vector3.Transform(new Vector3(0.6f, -1, -0.3f), chest), -15, -40);
        return Arm(-1, ball - (right * spread) - new Vector3(0, 0.03f, 0), Vector3.Transform(new Vector3(-0.6f, -1, -0.3f), chest), -15, -40);
    }

    /// <summary>
    /// Writes every bone as a transform from the character's root, turned about its joint and placed there;
    /// the meshes' bind poses first move each vertex to be relative to its bone's joint.
    /// </summary>
    /// <summary>
    /// Turns the head toward a point in the root's frame, by the weight's share of the way and no further than a
    /// neck turns: 75 degrees to either side, 35 up or down of how the pose holds it.
    /// </summary>
    public CharacterPose LookAt(Vector3 target, float weight)
    {
        var to = target - Positions[Skeleton.Head];
        if (weight <= 0f || to.LengthSquared() < 1e-4f)
        {
            return this;
        }

        to = Vector3.Normalize(to);
        var forward = Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, Rotations[Skeleton.Head]));
        float yaw = MathF.Atan2(forward.X, forward.Z), pitch = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f));
        float turn = MathF.IEEERemainder(MathF.Atan2(to.X, to.Z) - yaw, 2f * MathF.PI);
        float nod = MathF.Asin(Math.Clamp(-to.Y, -1f, 1f)) - pitch;
        yaw += Math.Clamp(turn, -kLookYaw, kLookYaw) * weight;
        pitch += Math.Clamp(nod, -kLookPitch, kLookPitch) * weight;
        var wanted = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), -MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        Rotations[Skeleton.Head] = Quaternion.Concatenate(Rotations[Skeleton.Head], Arc(forward, wanted));
        return this;
    }

    public void Write(Span<Matrix4x4> bones)
    {
        for (int i = 0; i < Skeleton.Count && i < bones.Length; i++)
        {
            bones[i] = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(Rotations[i])) * Matrix4x4.CreateTranslation(Positions[i]);
        }
    }

    private static float SmoothLift(float height) => Sdf.SmoothStep(0.02f, 0.1f, height);

    private static Quaternion[] Fill(Quaternion q)
    {
        var a = new Quaternion[Skeleton.Count];
        Array.Fill(a, q);
        return a;
    }

    // The shortest turn that takes one unit direction to another.
    private static Quaternion Arc(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        float dot = Vector3.Dot(from, to);
        if (axis.LengthSquared() < 1e-10f)
        {
            return dot > 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        }

        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(dot, -1f, 1f)));
    }

    private void Child(int bone, int parent, Quaternion rotation)
    {
        Positions[bone] = Positions[parent] + Vector3.Transform(Joint(bone) - Joint(parent), Rotations[parent]);
        Rotations[bone] = rotation;
    }

    // The rotation that takes the bind frame (bone direction d, forward f) to the posed one.
    private static Quaternion Frame(Vector3 d, Vector3 f)
    {
        f = Vector3.Normalize(f - (d * Vector3.Dot(f, d)));
        var x = Vector3.Cross(d, f);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, d.X, d.Y, d.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1));
    }

    private void SolveLimb(int b, Vector3 target, Vector3 pole, float sign)
    {
        float upper = (Joint(b + 1) - Joint(b)).Length(), lower = (Joint(b + 2) - Joint(b + 1)).Length();
        var d = Vector3.Normalize(target - Positions[b]);
        float reach = MathF.Min((target - Positions[b]).Length(), (upper + lower) * 0.999f);
        float along = ((upper * upper) - (lower * lower) + (reach * reach)) / (2 * reach);
        pole = Vector3.Normalize(pole - (d * Vector3.Dot(pole, d)));
        var middle = Positions[b] + (d * along) + (pole * MathF.Sqrt(MathF.Max((upper * upper) - (along * along), 0)));
        var end = Positions[b] + (d * reach);
        var hinge = Vector3.Cross(d, pole) * sign;
        var u = Vector3.Normalize(middle - Positions[b]);
        var w = Vector3.Normalize(end - middle);
        var unbind = Quaternion.Inverse(Frame(Vector3.Normalize(Joint(b + 1) - Joint(b)), Vector3.UnitZ));
        Rotations[b] = Frame(u, Vector3.Cross(hinge, u)) * unbind;
        Rotations[b + 1] = Frame(w, Vector3.Cross(hinge, w)) * unbind;
        Positions[b + 1] = middle;
        Positions[b + 2] = end;
    }
}
