using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Content.Presentation.Cameras;

/// <summary>
/// The drone's and the tunnel camera's authored moves, metres in pitch space. Every move stays inside the bowl,
/// short of the stands at x = ±40 and z = ±60, and looks at a point so its angles follow from where it is.
/// </summary>
public static class DroneMoves
{
    public const string kFlyIn = "FlyIn";
    public const string kRunOut = "RunOut";
    public const string kHakaHome = "HakaHome";
    public const string kHakaAway = "HakaAway";
    public const string kBreakOrbit = "BreakOrbit";

    /// <summary>The drone's moves: the fly-in over the crowd, the run-out, either side's haka and the slow drift of the breaks.</summary>
    public static CameraMovementData[] Drone() =>
    [
        Look(kFlyIn, new(-30f, 32f, -56f), new(0f, 0f, 0f), new(14f, 8f, -24f), new(0f, 1f, 0f), 8f),

        // Beside the tunnel mouth, drifting out with the teams towards halfway.
        Look(kRunOut, new(34f, 3f, -9f), new(39f, 1.2f, 0f), new(24f, 4f, -12f), new(30f, 1f, 0f), 10f),

        // Low beside the side that performs, 10 m from halfway in its own half, pushing slowly in.
        Look(kHakaHome, new(-20f, 4f, -3f), new(0f, 1.2f, -10f), new(-13f, 2.5f, -5f), new(0f, 1.2f, -10f), 16f),
        Look(kHakaAway, new(-20f, 4f, 3f), new(0f, 1.2f, 10f), new(-13f, 2.5f, 5f), new(0f, 1.2f, 10f), 16f),
        Look(kBreakOrbit, new(-26f, 24f, -44f), new(0f, 0f, 0f), new(26f, 24f, -44f), new(0f, 0f, 0f), 24f),
    ];

    /// <summary>
    /// The tunnel camera's shot of the run-out, in the tunnel's own frame (+z out of the mouth towards the pitch):
    /// it waits beside the mouth facing it, then drifts out with the teams as they fan out.
    /// </summary>
    public static CameraMovementData[] Tunnel() =>
    [
        Look(kRunOut, new(-4f, 2.2f, 6f), new(0f, 1.2f, 0f), new(-7f, 3f, 14f), new(0f, 1f, 8f), 9f),
    ];

    private static CameraMovementData Look(string name, Vector3 from, Vector3 lookFrom, Vector3 to, Vector3 lookTo, float seconds) => new()
    {
        MovementName = name,
        StartPosition = from,
        EndingPosition = to,
        StartRotation = Angles(lookFrom - from),
        EndingRotation = Angles(lookTo - to),
        PositionEase = CameraDrone.EaseType.Quadratic,
        RotationEase = CameraDrone.EaseType.Quadratic,
        ApplyHandheldSway = true,
        MovementTime = seconds,
    };

    private static Vector3 Angles(Vector3 direction) => MathsX.EulerAngles(MathsX.LookRotation(direction, Vector3.UnitY));
}
