using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Stadium;

/// <summary>
/// Where the sides line up for the anthems. The line runs along local z through the origin and the players face
/// local +x; a side of heading +1 stands on the −z half, the other on the +z half. Results in two dimensions are
/// the (x, z) of world points.
/// </summary>
public sealed class NationalAnthemController : Component
{
    public const int kNumberPlayersInAnthemLineup = 15;

    // Metres of the sideways step that tells whether a walk to the line needs a detour behind it.
    private const float kDetourMetres = 3f;

    /// <summary>Metres between the two sides' first players, at the centre.</summary>
    public float GapBetweenTeams { get; set; } = 3.82f;

    /// <summary>Metres between neighbours in the line.</summary>
    public float GapBetweenPlayers { get; set; } = 0.75f;

    /// <summary>Metres behind the line of the waiting spots.</summary>
    public float WaitingDistance { get; set; } = 3f;

    /// <summary>Metres along the line.</summary>
    public float WaitingBoxWidth { get; set; } = 0.86f;

    /// <summary>Metres between neighbouring boxes.</summary>
    public float WaitingBoxGap { get; set; } = 0.2f;

    /// <summary>Metres across the line.</summary>
    public float WaitingBoxDepth { get; set; } = 1.5f;

    public Vector3 GetPlayerLineUp3DLocalPosition(int playerIndex, float teamHeading) =>
        new(0f, 0f, -(((GapBetweenTeams * 0.5f) + (playerIndex * GapBetweenPlayers)) * teamHeading));

    public Vector3 GetPlayerLineUp3DPosition(int playerIndex, float teamHeading) =>
        Transform.TransformPoint(GetPlayerLineUp3DLocalPosition(playerIndex, teamHeading));

    public Vector2 GetPlayerLineUp2DPosition(int playerIndex, float teamHeading) => Flat(GetPlayerLineUp3DPosition(playerIndex, teamHeading));

    /// <summary>With randomise, jittered within the player's box (from the cosmetic random source): across first, then along.</summary>
    public Vector3 GetPlayerWaiting3DPosition(int playerIndex, float teamHeading, bool randomise)
    {
        float dx = 0f, dz = 0f;
        if (randomise)
        {
            var random = Object.World.CosmeticRandom;
            dx = random.Range(-WaitingBoxDepth / 2f, WaitingBoxDepth / 2f);
            dz = random.Range(-WaitingBoxWidth / 2f, WaitingBoxWidth / 2f);
        }

        float along = -(((GapBetweenTeams * 0.25f) + (playerIndex * (WaitingBoxWidth + WaitingBoxGap)) + dz) * teamHeading);
        return Transform.TransformPoint(new Vector3(-WaitingDistance + dx, 0f, along));
    }

    public Vector2 GetPlayerWaiting2DPosition(int playerIndex, float teamHeading, bool randomise) =>
        Flat(GetPlayerWaiting3DPosition(playerIndex, teamHeading, randomise));

    public Vector2 GetFinalFacingDirection()
    {
        var facing = Vector3.Normalize(Vector3.Transform(Vector3.UnitX * Transform.LossyScale, Transform.Rotation));
        return Flat(facing);
    }

    /// <summary>An offset behind the line, for the detour of a side that would otherwise walk along it.</summary>
    public Vector2 GetIntermediatWaypoint2DOffset() =>
        Flat(Vector3.Transform(new Vector3(-kDetourMetres, 0f, 0f) * Transform.LossyScale, Transform.Rotation));

    public bool IntermediateWaypointRequired(float teamHeading, Vector2 startingPosition)
    {
        var d = GetPlayerLineUp2DPosition(0, teamHeading) - startingPosition;
        return MathF.Abs(d.X) <= MathF.Abs(d.Y);
    }

    public Vector3 GetAnthemCameraStartPosition(float cameraDistanceBack, float cameraHeight) =>
        CameraPoint(GetPlayerLineUp3DLocalPosition(kNumberPlayersInAnthemLineup - 1, -1f), cameraDistanceBack, cameraHeight);

    public Vector3 GetAnthemCameraEndPosition(float cameraDistanceBack, float cameraHeight) =>
        CameraPoint(GetPlayerLineUp3DLocalPosition(kNumberPlayersInAnthemLineup - 1, 1f), cameraDistanceBack, cameraHeight);

    /// <summary>Euler angles in degrees: looking back against the players' facing, at their faces.</summary>
    public Vector3 GetAnthemCameraRotation()
    {
        var f = GetFinalFacingDirection();
        return new Vector3(0f, MathF.Atan2(-f.X, -f.Y) * 57.29578f, 0f);
    }

    private Vector3 CameraPoint(Vector3 local, float distanceBack, float height) =>
        Transform.TransformPoint(new Vector3(local.X + distanceBack, height, local.Z));

    private static Vector2 Flat(Vector3 world) => new(world.X, world.Z);
}
