namespace SixthTackle.Engine.Graphics;

/// <summary>Draws a static or dynamic mesh at its object's place.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Mesh? DrawMesh => Mesh;
}
