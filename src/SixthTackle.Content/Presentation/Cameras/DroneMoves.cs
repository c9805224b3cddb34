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
    public const string kHaka = "Haka";
    public const string kBreakOrbit = "BreakOrbit";

    /// <summary>The drone's moves: the fly-in over the crowd, the run-out, the haka and the slow drift of the breaks.</summary>
    public static CameraMovementData[] Drone() =>
    [
        Look(kFlyIn, new(-30f, 32f, -56f), new(0f, 0f, 0f), new(14f, 8f, -24f), new(0f, 1f, 0f), 8f),

        // Beside the tunnel mouth, drifting out with the teams towards halfway.
        Look(kRunOut, new(34f, 3f, -9f), new(39f, 1.2f, 0f), new(24f, 4f, -12f), new(30f, 1f, 0f), 10f),
        Look(kHaka, new(-24f, 7f, 4f), new(0f, 1.2f, 0f), new(-14f, 3f, 2f), new(0f, 1.2f, 0f), 16f),
        Look(kBreakOrbit, new(-26f, 24f, -44f), new(0f, 0f, 0f), new(26f, 24f, -44f), new(0f, 0f, 0f), 24f),
    ];

    /// <summary>The tunnel camera's push out of the mouth, in the tunnel's own frame (+z out towards the pitch).</summary>
    public static CameraMovementData[] Tunnel() =>
    [
        new CameraMovementData
        {
            MovementName = kRunOut,
            StartPosition = new Vector3(0f, 2.2f, -4f),
            EndingPosition = new Vector3(0f, 2.6f, 3f),
            StartRotation = Angles(new Vector3(0f, -0.12f, 1f)),
            EndingRotation = Angles(new Vector3(0f, -0.2f, 1f)),
            PositionEase = CameraDrone.EaseType.Quadratic,
            RotationEase = CameraDrone.EaseType.Quadratic,
            ApplyHandheldSway = true,
            MovementTime = 9f,
        },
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
