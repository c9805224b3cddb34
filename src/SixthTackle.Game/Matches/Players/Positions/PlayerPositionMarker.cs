using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Shows one slot of a set-up in a scene: where its player stands and which position and side he plays.</summary>
public sealed class PlayerPositionMarker : Component
{
    /// <summary>Metres: the figure drawn for the slot.</summary>
    public const float kBodyWidth = 0.5f;
    public const float kBodyHeight = 1.5f;
    public const float kHeadRadius = 0.35f;

    public string PlayerIdentifier { get; set; } = "";

    public PlayerPosition.Position Position { get; set; }

    public PlayerPosition.Side Side { get; set; }

    public void SetPosition(Vector3 pos) => Transform.Position = pos;

    public Vector3 GetPosition() => Transform.Position;
}
