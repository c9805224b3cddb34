using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Presentation.Stadium;

/// <summary>
/// The players' tunnel: where each side waits in it, the waypoints by which they run out and jog back, and its
/// gates. Local +z runs out of the mouth towards the pitch, x across it; the mouth is the local origin. A heading
/// is the side's +1 or −1 along the pitch; the two sides stand in files either side of the centre line.
/// </summary>
public sealed class TunnelController : Component
{
    /// <summary>Metres between the two files.</summary>
    public float TunnelWidth { get; set; } = 2f;

    /// <summary>Metres between neighbours in a file.</summary>
    public float GapBetweenPlayers { get; set; } = 0.5f;

    /// <summary>Metres beyond the mouth of the straight-ahead waypoint.</summary>
    public float StraightForwardDistance { get; set; } = 4f;

    /// <summary>Metres from the straight-ahead waypoint to the fan-out one: x across, y along.</summary>
    public Vector2 FanOutVector { get; set; } = new(0f, 15f);

    public Vector2 FanOutRandMinimum { get; set; } = new(-0.5f, 0f);

    public Vector2 FanOutRandMaximum { get; set; } = new(1.5f, 0f);

    /// <summary>The camera that watches the teams come out, when the tunnel has one.</summary>
    public Camera? TunnelCamera { get; set; }

    public EngineObject? TunnelGateFront { get; set; }

    public EngineObject? TunnelGateBack { get; set; }

    public void OpenGate() => SetGates(false);

    public void CloseGate() => SetGates(true);

    /// <summary>A stadium without a tunnel gets one beyond a touch line at halfway, its way out pointing along world −x.</summary>
    public void InitWithDefaultSettings()
    {
        Transform.LocalPosition = new Vector3(40f, 0f, 0f);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);
    }

    /// <summary>Player i of a side waits i gaps behind the mouth, in his side's file.</summary>
    public Vector3 GetPlayerStarting3DPosition(int playerIndex, float teamHeading) =>
        Transform.TransformPoint(new Vector3(File(teamHeading), 0f, -(playerIndex * GapBetweenPlayers)));

    public Vector2 GetPlayerStartingPosition(int playerIndex, float teamHeading) =>
        GetPlayerStarting3DPosition(playerIndex, teamHeading).GetAbsolutePitchPosition();

    public Vector2 GetPlayerStraightAheadWaypoint(float teamHeading) =>
        Pitch(new Vector3(File(teamHeading), 0f, StraightForwardDistance));

    /// <summary>Drawn anew on every call, from the cosmetic random source, so each player fans out to his own spot.</summary>
    public Vector2 GetPlayerFanoutWaypoint(float teamHeading)
    {
        var random = Object.World.CosmeticRandom;
        float rx = random.Range(FanOutRandMinimum.X, FanOutRandMaximum.X);
        float rz = random.Range(FanOutRandMinimum.Y, FanOutRandMaximum.Y);
        float across = -(((TunnelWidth * 0.5f) + FanOutVector.X + rx) * teamHeading);
        return Pitch(new Vector3(across, 0f, StraightForwardDistance + FanOutVector.Y + rz));
    }

    /// <summary>Twenty gaps behind the mouth, in the side's file.</summary>
    public Vector2 GetPlayerEndTunnelWaypoint(float teamHeading) =>
        Pitch(new Vector3(File(teamHeading), 0f, GapBetweenPlayers * -20f));

    /// <summary>The way out of the mouth as a pitch direction.</summary>
    public Vector2 GetForwardPitchDirection()
    {
        var forward = Transform.Forward;
        var flat = new Vector2(forward.X, forward.Z);
        return flat.LengthSquared() > 0f ? Vector2.Normalize(flat) : Vector2.UnitY;
    }

    private float File(float teamHeading) => -(TunnelWidth * 0.5f * teamHeading);

    private Vector2 Pitch(Vector3 local) => Transform.TransformPoint(local).GetAbsolutePitchPosition();

    private void SetGates(bool active)
    {
        TunnelGateFront?.SetActive(active);
        TunnelGateBack?.SetActive(active);
    }
}
