using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>A camera's named, authored moves.</summary>
public sealed class CameraMovementList : Component
{
    public CameraMovementData[] MovementData { get; set; } = [];

    /// <summary>The first move of that exact name, or none.</summary>
    public CameraMovementData? GetMovementDataByName(string name) =>
        Array.Find(MovementData, movement => string.Equals(movement.MovementName, name, StringComparison.Ordinal));
}
