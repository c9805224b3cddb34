using System.Numerics;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>
/// The 21 bones every player shares and where they stand in the A-pose the meshes are bound in, for a body of
/// mass m (0 a back, up to 1.1 a prop). Right-side bones come first; the left side is the same list 8 on.
/// </summary>
public sealed class Skeleton
{
    public const int Pelvis = 0, Spine = 1, Chest = 2, Neck = 3, Head = 4;
    public const int Clavicle = 5, UpperArm = 6, Forearm = 7, Hand = 8, Thigh = 9, Shin = 10, Foot = 11, Toe = 12;
    public const int LeftOffset = 8, Count = 21;

    /// <summary>Arm and leg directions in the bind pose: arms 42 degrees down from level, legs nearly straight.</summary>
    public static readonly Vector3 ArmDown = new(MathF.Sin(42 * Deg), -MathF.Cos(42 * Deg), 0);
    public static readonly Vector3 ArmOut = new(MathF.Cos(42 * Deg), MathF.Sin(42 * Deg), 0);
    public static readonly Vector3 LegDown = Vector3.Normalize(new Vector3(0.08f, -1, 0));
    public static readonly Vector3 LegOut = Vector3.Normalize(new Vector3(1, 0.08f, 0));

    private const float Deg = MathF.PI / 180f;

    private static readonly string[] s_names =
    [
        "Pelvis", "Spine", "Chest", "Neck", "Head",
        "R_Clavicle", "R_UpperArm", "R_Forearm", "R_Hand", "R_Thigh", "R_Shin", "R_Foot", "R_Toe",
        "L_Clavicle", "L_UpperArm", "L_Forearm", "L_Hand", "L_Thigh", "L_Shin", "L_Foot", "L_Toe",
    ];

    public Skeleton(float mass)
    {
        Mass = mass;
        Girth = 1f + (0.16f * mass);
        var j = new Vector3[Count];
        j[Pelvis] = new(0, 1f, 0);
        j[Spine] = new(0, 1.12f, -0.01f);
        j[Chest] = new(0, 1.29f, -0.015f);
        j[Neck] = new(0, 1.545f, -0.025f);
        j[Head] = new(0, 1.67f, -0.005f);
        j[Clavicle] = new(0.03f, 1.5f, -0.01f);
        j[UpperArm] = new(0.195f + (0.026f * mass), 1.475f, -0.015f);
        j[Forearm] = j[UpperArm] + (ArmDown * 0.3f);
        j[Hand] = j[UpperArm] + (ArmDown * 0.565f);
        j[Thigh] = new(0.092f + (0.012f * mass), 0.965f, 0);
        j[Shin] = j[Thigh] + (LegDown * 0.435f);
        j[Foot] = j[Thigh] + (LegDown * 0.878f);
        j[Toe] = j[Foot] + new Vector3(0, -0.065f, 0.135f);
        for (int i = Clavicle; i <= Toe; i++)
        {
            j[i + LeftOffset] = j[i] with { X = -j[i].X };
        }

        Joints = j;
    }

    /// <summary>0 for a back, 0.5 or 1.1 for forwards.</summary>
    public float Mass { get; }

    /// <summary>How much wider and deeper than a back the body is.</summary>
    public float Girth { get; }

    /// <summary>Each bone's pivot in bind space, metres.</summary>
    public IReadOnlyList<Vector3> Joints { get; }

    public static IReadOnlyList<string> Names => s_names;

    public Vector3 Shoulder => Joints[UpperArm];

    public Vector3 Hip => Joints[Thigh];

    public static int Mirror(int bone) => bone < Clavicle ? bone : bone <= Toe ? bone + LeftOffset : bone - LeftOffset;

    public static int Find(string name) => Array.IndexOf(s_names, name);

    /// <summary>A point in the right arm's frame: outward, along the arm from the shoulder, forward.</summary>
    public Vector3 ArmLocal(Vector3 p)
    {
        p -= Shoulder;
        return new(Vector3.Dot(p, ArmOut), Vector3.Dot(p, ArmDown), p.Z);
    }

    /// <summary>A point in the right leg's frame: outward, down the leg from the hip, forward.</summary>
    public Vector3 LegLocal(Vector3 p)
    {
        p -= Hip;
        return new(Vector3.Dot(p, LegOut), Vector3.Dot(p, LegDown), p.Z);
    }

    /// <summary>Undoes the forward's extra girth, so one set of numbers models every build.</summary>
    public Vector3 Thin(Vector3 p) => new(p.X / Girth, p.Y, p.Z / Girth);
}
