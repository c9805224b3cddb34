using System.Numerics;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>
/// One part's geometry as built: positions and normals in bind space, up to three bones per vertex, and the
/// surface data the player shader paints from (material, occlusion and two signed masks; a palette entry).
/// </summary>
public sealed class PartMesh
{
    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    /// <summary>Material, baked occlusion, then two signed distances the shader cuts edges with.</summary>
    public List<Vector4> Surface { get; } = [];

    /// <summary>Palette entries the part is painted with, such as its hair colour.</summary>
    public List<Vector2> Palette { get; } = [];

    public List<SkinBinding> Skin { get; } = [];

    public List<int> Indices { get; } = [];

    public int VertexCount => Positions.Count;

    public int TriangleCount => Indices.Count / 3;

    public int AddVertex(Vector3 position, Vector3 normal, Vector4 surface, SkinBinding skin, Vector2 palette = default)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Surface.Add(surface);
        Skin.Add(skin);
        Palette.Add(palette);
        return Positions.Count - 1;
    }

    public PartMesh Append(PartMesh other)
    {
        int offset = Positions.Count;
        Positions.AddRange(other.Positions);
        Normals.AddRange(other.Normals);
        Surface.AddRange(other.Surface);
        Palette.AddRange(other.Palette);
        Skin.AddRange(other.Skin);
        foreach (int i in other.Indices)
        {
            Indices.Add(i + offset);
        }

        return this;
    }

    /// <summary>Adds the mirror image across x = 0, bound to the other side's bones, with its faces turned back out.</summary>
    public PartMesh WithMirror()
    {
        int count = Positions.Count, triangles = Indices.Count;
        for (int i = 0; i < count; i++)
        {
            var p = Positions[i];
            var n = Normals[i];
            AddVertex(p with { X = -p.X }, n with { X = -n.X }, Surface[i], Skin[i].Mirrored(), Palette[i]);
        }

        for (int i = 0; i < triangles; i += 3)
        {
            Indices.Add(Indices[i] + count);
            Indices.Add(Indices[i + 2] + count);
            Indices.Add(Indices[i + 1] + count);
        }

        return this;
    }

    /// <summary>Moves every vertex to another palette entry, for a part that comes in many colours.</summary>
    public PartMesh Painted(Vector2 palette)
    {
        var copy = new PartMesh().Append(this);
        for (int i = 0; i < copy.Palette.Count; i++)
        {
            copy.Palette[i] = palette;
        }

        return copy;
    }
}
