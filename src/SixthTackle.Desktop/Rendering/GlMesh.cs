/*
 * Copies a mesh's separate vertex arrays into one interleaved GL buffer and keeps the GL names on
 * the mesh itself through its Handle. For is the entry point: it creates the buffers and vertex
 * layout once, then uploads again only when the mesh's version differs from the one last sent.
 * Callers then Bind and draw IndexCount indices. GL calls need the context to be current, but
 * Release takes no GL and only passes the names to the queue for deletion.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Desktop.Rendering;

/// <summary>A mesh on the GPU: one interleaved vertex buffer and an index buffer.</summary>
internal sealed unsafe class GlMesh : IGpuHandle
{
    // position 3, normal 3, uv 2, colour 4, bone indices 4, bone weights 4.
    private const int kFloatsPerVertex = 20;

    private readonly GlResourceQueue _queue;
    private uint _vao;
    private uint _vertices;
    private uint _indices;

    // Kept for dynamic meshes, which upload every frame and would otherwise allocate each time.
    private float[] _data = [];

    private GlMesh(GlResourceQueue queue) => _queue = queue;

    /// <summary>
    /// The mesh version last uploaded. Starting at -1 makes a new handle differ from any mesh
    /// version of 0 or more, so For fills it at once.
    /// </summary>
    public int Version { get; private set; } = -1;

    public int IndexCount { get; private set; }

    public static GlMesh For(GL gl, Mesh mesh, GlResourceQueue queue)
    {
        // A missing handle, or one of another type, is replaced by a new one stored on the mesh
        // for later calls.
        if (mesh.Handle is not GlMesh handle)
        {
            handle = new GlMesh(queue);
            handle.Create(gl);
            mesh.Handle = handle;
        }

        if (handle.Version != mesh.Version)
        {
            handle.Upload(gl, mesh);
        }

        return handle;
    }

    public void Bind(GL gl) => gl.BindVertexArray(_vao);

    public void Release()
    {
        _queue.Delete(_vao, GlObjectKind.VertexArray);
        _queue.Delete(_vertices, GlObjectKind.Buffer);
        _queue.Delete(_indices, GlObjectKind.Buffer);
        _vao = _vertices = _indices = 0;
    }

    private void Create(GL gl)
    {
        _vao = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        _queue.Created();
        // The vertex array records the attribute layout and the index buffer binding made while it
        // is bound, so it is bound first and Bind alone restores them later.
        gl.BindVertexArray(_vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        int offset = 0;
        // Pairs of shader location and float count, in the order Upload writes them. Offsets run
        // 0, 3, 6, 8, 12, 16 and end at 20, which must equal kFloatsPerVertex; the stride is 80
        // bytes.
        foreach (var (location, size) in new[] { (0u, 3), (1u, 3), (2u, 2), (3u, 4), (4u, 4), (5u, 4) })
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, kFloatsPerVertex * sizeof(float), (void*)(offset * sizeof(float)));
            offset += size;
        }

        // Unbinding keeps later index buffer bindings from changing this vertex array.
        gl.BindVertexArray(0);
    }

    private void Upload(GL gl, Mesh mesh)
    {
        int count = mesh.VertexCount;
        var data = mesh.IsDynamic ? Reuse(count * kFloatsPerVertex) : new float[count * kFloatsPerVertex];
        for (int i = 0; i < count; i++)
        {
            var span = data.AsSpan(i * kFloatsPerVertex, kFloatsPerVertex);
            Write(span, 0, mesh.Positions[i]);
            // An empty array means the mesh lacks that attribute, so a default is written: normal
            // up, uv zero, white, and full weight on bone 0. An array that is not empty needs an
            // entry for each vertex.
            Write(span, 3, mesh.Normals.Length > 0 ? mesh.Normals[i] : Vector3.UnitY);
            var uv = mesh.Uvs.Length > 0 ? mesh.Uvs[i] : Vector2.Zero;
            span[6] = uv.X;
            span[7] = uv.Y;
            Write(span, 8, mesh.Colours.Length > 0 ? mesh.Colours[i] : Vector4.One);
            Write(span, 12, mesh.BoneIndices.Length > 0 ? mesh.BoneIndices[i] : Vector4.Zero);
            Write(span, 16, mesh.BoneWeights.Length > 0 ? mesh.BoneWeights[i] : Vector4.UnitX);
        }

        var usage = mesh.IsDynamic ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw;
        gl.BindVertexArray(_vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // A reused array can be longer than this mesh needs, so only the filled part is sent:
        // after 100 vertices, a mesh of 60 sends 1200 of 2000 floats.
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, data.AsSpan(0, count * kFloatsPerVertex), usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        gl.BindVertexArray(0);
        IndexCount = mesh.Indices.Length;
        Version = mesh.Version;
    }

    private float[] Reuse(int floats)
    {
        // Grows when too small and never shrinks; old values past the requested length remain.
        if (_data.Length < floats)
        {
            _data = new float[floats];
        }

        return _data;
    }

    private static void Write(Span<float> span, int at, Vector3 v)
    {
        span[at] = v.X;
        span[at + 1] = v.Y;
        span[at + 2] = v.Z;
    }

    private static void Write(Span<float> span, int at, Vector4 v)
    {
        span[at] = v.X;
        span[at + 1] = v.Y;
        span[at + 2] = v.Z;
        span[at + 3] = v.W;
    }
}
