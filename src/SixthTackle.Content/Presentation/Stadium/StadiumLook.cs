using SixthTackle.Engine.Graphics;

namespace SixthTackle.Content.Presentation.Stadium;

/// <summary>The parts of a built stadium that the weather, the hoardings and the crowd take over.</summary>
public sealed record StadiumLook(Camera MainCamera, MeshRenderer Ground, Light Sun, MeshRenderer Hoardings, MeshRenderer EndHoardings, MeshRenderer[] CrowdRenderers);
