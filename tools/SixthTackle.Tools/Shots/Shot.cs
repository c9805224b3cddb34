namespace SixthTackle.Tools.Shots;

/// <summary>A named picture: how to set up the world and the interface before it is drawn.</summary>
public sealed record Shot(string Name, Action<ShotStage> Build);
