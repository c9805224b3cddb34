using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>Switches the snapshot camera on when the interface asks for a portrait.</summary>
public sealed class SnapshotPhotographer : Component
{
    public enum SnapshotSource
    {
        EditPlayer = 0,
    }

    public Camera? SnapshotCamera { get; set; }

    public void TakeSnapshot() => TakeSnapshot(SnapshotSource.EditPlayer);

    public void TakeSnapshot(SnapshotSource source) => SnapshotCamera?.Object.SetActive(true);
}
