using SixthTackle.Engine.Graphics;
using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Stadium;

/// <summary>The players' tunnel; its forward direction is the way players face inside it.</summary>
public sealed class TunnelController : Component
{
    public float TunnelWidth { get; set; } = 2f;

    public float GapBetweenPlayers { get; set; } = 0.5f;

    public float StraightForwardDistance { get; set; } = 4f;

    /// <summary>The camera that watches the teams come out, when the tunnel has one.</summary>
    public Camera? TunnelCamera { get; set; }

    public EngineObject? FrontGate { get; set; }

    public EngineObject? BackGate { get; set; }

    public void OpenGate() => SetGates(false);

    public void CloseGate() => SetGates(true);

    /// <summary>A stadium without a tunnel gets one at the side of halfway, facing across the pitch.</summary>
    public void InitWithDefaultSettings()
    {
        Transform.LocalPosition = new Vector3(40f, 0f, 0f);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);
    }

    private void SetGates(bool active)
    {
        FrontGate?.SetActive(active);
        BackGate?.SetActive(active);
    }
}
