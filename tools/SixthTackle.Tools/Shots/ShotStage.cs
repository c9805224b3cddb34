using SixthTackle.Desktop.Hosting;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Tools.Shots;

/// <summary>What a shot builds on: a fresh headless run whose frames it may advance, and the interface to paint.</summary>
public sealed class ShotStage(HeadlessHost host)
{
    public HeadlessHost Host { get; } = host;

    public World World => Host.World;

    /// <summary>Painted over the 3D frame, or none.</summary>
    public IInterfacePainter? Interface { get; set; }
}
