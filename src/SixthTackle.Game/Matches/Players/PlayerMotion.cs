using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A player's motion: how fast he is going over the pitch and which way he faces.</summary>
public sealed class PlayerMotion : Component
{
    /// <summary>Pitch-absolute metres per second.</summary>
    public Vector2 CurrentPitchVelocity { get; set; }

    /// <summary>The velocity the controller asks for.</summary>
    public Vector2 DesiredPitchVelocity { get; set; }

    /// <summary>Pitch-absolute unit direction.</summary>
    public Vector2 CurrentFacing { get; set; } = new(0f, 1f);

    /// <summary>While set the movement controller writes nothing.</summary>
    public bool SkipNavigationUpdate { get; set; }
}
