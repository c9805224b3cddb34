using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Presentation.Meshes;
using AimMode = SixthTackle.Game.Matches.Core.Tasks.Aimline.Mode;

namespace SixthTackle.Game.Presentation.Markers;

/// <summary>
/// The arc over the pitch while the user aims a long kick: from his carrier along the aimed angle, as far as a
/// 45-degree kick without drag would carry at the aimed speed, scaled down by a table that stands in for the drag.
/// </summary>
public sealed class Aimline : MatchResponder, ILateUpdatable
{
    public const float kKickingVerticalAngle = 45.0f;
    public const string kAimingKickAngleVariableName = "AimingKickAngle";
    public const string kAimingKickForceVariableName = "AimingKickForce";
    public const string kAimingKickModeVariableName = "AimlineMode";

    /// <summary>Metres across the ribbon.</summary>
    public const float kMeshWidth = 0.2f;

    /// <summary>Metres per second of the table's first entry; each next entry is one more.</summary>
    public const float kStartingForce = 13.0f;

    // Metres of the ribbon per repeat of its texture.
    private const float kUvScale = 0.1f;

    private static readonly float[] kCrudeCorrectionLookup =
    [
        0.95f, 0.935f, 0.92f, 0.906f, 0.892f, 0.878f, 0.864f, 0.85f, 0.838f, 0.826f, 0.814f, 0.802f,
        0.79f, 0.7771f, 0.7642f, 0.7513f, 0.7384f, 0.7255f, 0.7155f, 0.7055f, 0.6955f, 0.6855f, 0.6755f,
    ];

    private SharedVariable<float>? _aimingKickAngle;
    private SharedVariable<float>? _aimingKickForce;
    private SharedVariable<AimMode>? _aimingKickMode;
    private float _crudeCorrectionMultiplier = 1f;
    private MeshRenderer? _renderer;
    private Mesh? _mesh;
    private Vector2[] _arcPoints = [];
    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uvs = [];
    private int[] _triangles = [];

    /// <summary>Segments of the arc.</summary>
    public int MeshResolution { get; set; } = 120;

    /// <summary>m/s², the size of the world's downward pull.</summary>
    public float Gravity => MathF.Abs(PhysicsWorld.Of(Object.World).Gravity.Y);

    public bool IsUserAimingKick => _aimingKickMode is { Value: not AimMode.Inactive };

    public float CrudeCorrectionMultiplier => _crudeCorrectionMultiplier;

    public IReadOnlyList<Vector2> ArcPoints => _arcPoints;

    /// <summary>The point of the arc at a share t of its length: (metres along, metres up).</summary>
    public Vector2 GetArcPoint(float t, float maxDistance, float radianAngle, float force)
    {
        float x = t * maxDistance;
        float cos = MathF.Cos(radianAngle);
        return new Vector2(x, (x * MathF.Tan(radianAngle)) - (Gravity * x * x / (2f * force * force * cos * cos)));
    }

    /// <summary>The table's factor at a launch speed, interpolated between whole metres per second.</summary>
    public static float CorrectionFor(float speed)
    {
        float whole = MathF.Truncate(speed);
        int i = Math.Clamp((int)whole - (int)kStartingForce, 0, kCrudeCorrectionLookup.Length - 1);
        int j = Math.Clamp(i + 1, 0, kCrudeCorrectionLookup.Length - 1);
        return kCrudeCorrectionLookup[i] + ((kCrudeCorrectionLookup[j] - kCrudeCorrectionLookup[i]) * (speed - whole));
    }

    public void OnLateUpdate()
    {
        if (Target is null)
        {
            return;
        }

        BindAim();
        if (!IsUserAimingKick || _aimingKickForce is null || _aimingKickAngle is null)
        {
            SetShown(false);
            return;
        }

        UpdateCrudeCorrectionMultiplier();
        UpdateArcPoints();
        UpdateArcVerticesAndTriangles();
        UpdateMesh();
        UpdateTransform();
        SetShown(true);
    }

    public void UpdateCrudeCorrectionMultiplier() => _crudeCorrectionMultiplier = CorrectionFor(_aimingKickForce?.Value ?? 0f);

    public void UpdateArcPoints()
    {
        float speed = (_aimingKickForce?.Value ?? 0f) * _crudeCorrectionMultiplier;
        float range = speed * speed / Gravity;
        for (int i = 0; i <= MeshResolution; i++)
        {
            _arcPoints[i] = GetArcPoint((float)i / MeshResolution, range, kKickingVerticalAngle * MathsX.kDegreesToRadians, speed);
        }
    }

    /// <summary>Local x across the ribbon, y up and z along the aim; each segment's quad is drawn from both sides.</summary>
    public void UpdateArcVerticesAndTriangles()
    {
        for (int i = 0; i <= MeshResolution; i++)
        {
            var (along, up) = (_arcPoints[i].X, _arcPoints[i].Y);
            _vertices[2 * i] = new Vector3(kMeshWidth / 2f, up, along);
            _vertices[(2 * i) + 1] = new Vector3(-kMeshWidth / 2f, up, along);
        }

        for (int i = 0; i < MeshResolution; i++)
        {
            int a = 2 * i, t = 12 * i;
            ReadOnlySpan<int> quad = [a, a + 1, a + 2, a + 2, a + 1, a + 3, a, a + 2, a + 1, a + 1, a + 2, a + 3];
            quad.CopyTo(_triangles.AsSpan(t, 12));
        }
    }

    public void UpdateMesh()
    {
        UvCalculator.CalculateUVs(_vertices, kUvScale, _uvs);
        _mesh?.SetGeometry(_vertices, _triangles, _normals, _uvs);
    }

    public void UpdateTransform()
    {
        UpdatePosition();
        UpdateRotation();
    }

    /// <summary>At the user side's carrier, or at the ball when the side has none.</summary>
    public void UpdatePosition()
    {
        var match = Target;
        var from = match?.UserTeam?.PossessionPlayer?.PitchPosition ?? match?.Ball?.EffectivePitchPosition ?? Vector2.Zero;
        Transform.Position = new Vector3(from.X, 0f, from.Y);
    }

    /// <summary>An aimed angle of 90 points the arc along +y of the pitch, 0 along +x.</summary>
    public void UpdateRotation() => Transform.Rotation = MathsX.Euler(0f, 90f - (_aimingKickAngle?.Value ?? 0f), 0f);

    protected override void OnCreate()
    {
        _renderer = GetComponent<MeshRenderer>();
        _mesh = new Mesh { Name = "Aim line", IsDynamic = true };
        if (_renderer is not null)
        {
            _renderer.Mesh = _mesh;
            _renderer.Enabled = false;
        }

        _arcPoints = new Vector2[MeshResolution + 1];
        _vertices = new Vector3[(2 * MeshResolution) + 2];
        _normals = new Vector3[_vertices.Length];
        _uvs = new Vector2[_vertices.Length];
        _triangles = new int[12 * MeshResolution];
        Array.Fill(_normals, Vector3.UnitY);
    }

    // The user's control tree may be built after this component starts, so the aim is looked for until found.
    private void BindAim()
    {
        if (_aimingKickMode is not null || Target?.UserTeam?.TeamAI.PlayerControl?.BehaviorTree is not { } tree)
        {
            return;
        }

        _aimingKickAngle = tree.GetVariable(kAimingKickAngleVariableName) as SharedVariable<float>;
        _aimingKickForce = tree.GetVariable(kAimingKickForceVariableName) as SharedVariable<float>;
        _aimingKickMode = tree.GetVariable(kAimingKickModeVariableName) as SharedVariable<AimMode>;
    }

    private void SetShown(bool shown)
    {
        if (_renderer is not null && _renderer.Enabled != shown)
        {
            _renderer.Enabled = shown;
        }
    }
}
