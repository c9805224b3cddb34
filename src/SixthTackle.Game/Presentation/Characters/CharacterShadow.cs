using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Presentation.Meshes;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// Gives each player a ground shadow of his own: by day one cast along the sun from a stand-in of six-sided
/// tubes, at night four soft streaks as from the floodlights, or a soft blob where detail is kept low.
/// One builder serves every player of a match; the blob and night quads share one mesh each.
/// </summary>
public sealed class CharacterShadow
{
    public const string kShadowShader = "Tarvex/PlayerRendering/Ground Shadow MeshProjection";
    public const string kShadowObjectName = "Shadow";
    /// <summary>
    /// NightMesh reads one angle per streak from a list of four, so a larger count needs more
    /// angles there.
    /// </summary>
    public const int kNumberOfShadows = 4;
    public const float kPlayerWidth = 0.4f;
    public const float kPlayerHeight = 2.0f;

    /// <summary>
    /// Corners run top left, top right, bottom left, bottom right; the texture coordinates pair
    /// with them by index.
    /// </summary>
    private static readonly Vector3[] s_vertices = [new(-0.4f, 2, 0), new(0.4f, 2, 0), new(-0.4f, 0, 0), new(0.4f, 0, 0)];
    private static readonly Vector2[] s_textureCoordinates = [new(0, 1), new(1, 1), new(0, 0), new(1, 0)];
    private static readonly int[] s_indices = [0, 3, 2, 3, 0, 1];

    private readonly Light? _mainDirectionalLight;
    private readonly Material? _shadowMaterial;
    private Mesh? _blobShadowMesh;
    private Mesh? _nightShadowMesh;

    public CharacterShadow()
    {
        var scene = RenderScene.Current;
        _mainDirectionalLight = scene.Lights.FirstOrDefault(l => l.Object.Name == "Directional Light") ?? scene.Sun;
        if (Shader.Find(kShadowShader) is null)
        {
            Log.Warning("Can't find shadow shader");
            return;
        }

        _shadowMaterial = new Material(kShadowShader, "Ground Shadow");
    }

    public enum DevicePerformance
    {
        PerformanceHigh = 0,
        PerformanceMedium = 1,
        PerformanceLow = 2,
    }

    public void AddCharacterShadow(EngineObject character, DevicePerformance performance, bool isDay, Template? blobTemplate, Template? nightTemplate)
    {
        if (performance == DevicePerformance.PerformanceLow)
        {
            return;
        }

        if (isDay)
        {
            if (performance == DevicePerformance.PerformanceHigh)
            {
                SetShadowsForHighPerformance(character.Transform);
            }
            else
            {
                SetShadowsForMediumPerformance(character.Transform, blobTemplate);
            }

            return;
        }

        // High and medium devices are treated alike at night, and a missing night template falls
        // back to the blob.
        if (nightTemplate is not null)
        {
            SetShadowsForNight(character.Transform, nightTemplate);
        }
        else
        {
            SetShadowsForMediumPerformance(character.Transform, blobTemplate);
        }
    }

    public void SetShadowsForHighPerformance(Transform character)
    {
        // With no light the direction is straight up, which gives a reach of 0, so the bounds gain
        // nothing beyond the kit's own margin.
        var direction = _mainDirectionalLight is { } light ? light.Direction : Vector3.UnitY;
        AddShadowToObject(character, direction);
    }

    /// <summary>
    /// Adds the stand-in that casts the character's shadow along the light, bound to the character's bones,
    /// with its bounds grown to take in the whole shadow.
    /// </summary>
    public void AddShadowToObject(Transform character, Vector3 lightDirection)
    {
        var kit = character.Object.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true);
        if (kit.Count == 0)
        {
            Log.Warning("No skinned renderer", character.Object);
            return;
        }

        if (_shadowMaterial is null)
        {
            Log.Warning("No shadow material", character.Object);
            return;
        }

        var proxy = character.Object.GetComponent<CharacterRig>();
        // Stops when the character has no rig or the rig has no ShadowMesh, so that mesh must be
        // set before this call.
        if (proxy?.ShadowMesh is not { } mesh)
        {
            Log.Warning("skinRenderer has no materials?", character.Object);
            return;
        }

        // Built inactive and switched on only once its renderer holds mesh, bones and margin. It
        // borrows the kit's bone array, so the shadow mesh must be bound to bones in that same
        // order.
        var obj = new EngineObject(kShadowObjectName, character.Object, active: false);
        obj.AddComponent(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Bones = kit[0].Bones,
            SharedMaterial = _shadowMaterial,
            CastsShadows = true,
            BoundsMargin = kit[0].BoundsMargin + calculateLightDistance(kPlayerHeight, lightDirection),
        });
        obj.SetActive(true);
    }

    /// <summary>How far across the ground the shadow of a body of this height reaches.</summary>
    public static float calculateLightDistance(float height, Vector3 direction)
    {
        // A level ray never meets the ground and would divide by zero below, so it counts as no
        // reach.
        if (direction.Y == 0)
        {
            return 0f;
        }

        // Follows the ray from the top of the body to the ground: height 2 and direction (0.5, -1,
        // 0.3) give t = 2 and offsets 1.0 and 0.6, so the result is 1.0. It is the larger offset
        // along one axis, not the diagonal.
        float t = -height / direction.Y;
        return MathF.Max(MathF.Abs(direction.X * t), MathF.Abs(direction.Z * t));
    }

    public void SetShadowsForMediumPerformance(Transform character, Template? blobTemplate) =>
        AttachQuads(character, blobTemplate, ref _blobShadowMesh, BlobMesh);

    public void SetShadowsForNight(Transform character, Template? nightTemplate) =>
        AttachQuads(character, nightTemplate, ref _nightShadowMesh, NightMesh);

    private static void AttachQuads(Transform character, Template? template, ref Mesh? shared, Func<Mesh> make)
    {
        var copy = template?.Instantiate(active: false);
        var renderer = copy?.GetComponent<MeshRenderer>();
        if (copy is null || renderer is null)
        {
            Log.Warning("Can't find blob shadow", character.Object);
            return;
        }

        copy.SetParent(character.Object, keepWorldPose: false);
        // Made after the checks, so a missing template takes no mesh from the pool. Later copies
        // point at the same mesh, so changing it changes them too.
        shared ??= make();
        renderer.Mesh = shared;
        copy.SetActive(true);
    }

    private static Mesh BlobMesh()
    {
        var mesh = MeshPool.CreatePooledMesh();
        mesh.Name = "Blob Shadow";
        var flat = new Vector3[4];
        RotateBlob(flat, 0, 4, 0f);
        // RotateBlob leaves the quad reaching from z 0 to 2; moving it back by 1 centres it on the
        // player.
        for (int i = 0; i < 4; i++)
        {
            flat[i].Z -= 1f;
        }

        mesh.SetGeometry(flat, [.. s_indices], null, [.. s_textureCoordinates]);
        return mesh;
    }

    private static Mesh NightMesh()
    {
        var mesh = MeshPool.CreatePooledMesh();
        mesh.Name = "Night Shadow";
        var vertices = new Vector3[4 * kNumberOfShadows];
        // Each streak starts at the player's feet and runs 2 outwards; at 60 degrees its far edge
        // is centred near (1.73, 0, 1).
        float[] angles = [60f, 120f, 240f, 300f];
        for (int k = 0; k < kNumberOfShadows; k++)
        {
            RotateBlob(vertices, k * 4, 4, angles[k]);
        }

        mesh.SetGeometry(vertices, CopyNightShadowIndices(), null, CopyFourTimes(s_textureCoordinates));
        return mesh;
    }

    /// <summary>Lays the upright quad flat along the ground and turns it by the angle, from +z towards +x.</summary>
    public static void RotateBlob(Vector3[] target, int offset, int count, float angleDegrees)
    {
        float a = angleDegrees * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
        for (int i = 0; i < count; i++)
        {
            var v = s_vertices[i];
            // The quad's height becomes distance along the ground and its zero z becomes the
            // height: at angle 0 the corner (0.4, 2, 0) lands on (0.4, 0, 2).
            target[offset + i] = new Vector3((v.X * c) + (v.Y * s), v.Z, (v.Y * c) - (v.X * s));
        }
    }

    public static int[] CopyNightShadowIndices()
    {
        var indices = new int[s_indices.Length * kNumberOfShadows];
        for (int k = 0; k < kNumberOfShadows; k++)
        {
            for (int i = 0; i < s_indices.Length; i++)
            {
                // Skips the vertices of the quads before: for k = 2 the triangle 0, 3, 2 becomes
                // 8, 11, 10.
                indices[(k * s_indices.Length) + i] = s_indices[i] + (4 * k);
            }
        }

        return indices;
    }

    /// <summary>
    /// Repeats the whole set block by block to match the vertex order of NightMesh, so 4
    /// coordinates become 16.
    /// </summary>
    public static T[] CopyFourTimes<T>(T[] values)
    {
        var copies = new T[values.Length * kNumberOfShadows];
        for (int k = 0; k < kNumberOfShadows; k++)
        {
            Array.Copy(values, 0, copies, k * values.Length, values.Length);
        }

        return copies;
    }

    /// <summary>The name without its detail-level suffix: up to the last "_", or all of it.</summary>
    public static string MakeNoLODName(string name)
    {
        // "Kit_Home_LOD1" gives "Kit_Home"; whatever follows the last underscore is cut, even if
        // it is no detail suffix.
        int cut = name.LastIndexOf('_');
        return cut < 0 ? name : name[..cut];
    }
}
