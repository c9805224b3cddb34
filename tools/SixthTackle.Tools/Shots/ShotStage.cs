using SixthTackle.Desktop.Hosting;
using SixthTackle.Desktop.Ui;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Tools.Shots;

/// <summary>What a shot builds on: a fresh headless run whose frames it may advance, and the interface to paint.</summary>
public sealed class ShotStage(HeadlessHost host)
{
    public HeadlessHost Host { get; } = host;

    public World World => Host.World;

    /// <summary>Painted over the 3D frame: the run's own interface unless a shot says otherwise.</summary>
    public IInterfacePainter? Interface { get; set; } = new InterfacePainter(host.World);
}
