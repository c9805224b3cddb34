using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Presentation.Markers;

/// <summary>
/// A flat picture on the grass that follows a player, fading in each time it moves to another. Its object is
/// active only while it follows someone, so a hidden marker costs nothing.
/// </summary>
public sealed class PitchMarker : Component, IUpdatable, ILateUpdatable
{
    public const string kTintName = "_Tint";
    public const string kMainTexName = "_MainTex";

    private Transform? _followTransform;
    private float _alpha = 1f;
    private Vector4 _currentHighlightTint = Vector4.One;
    private Texture2D? _currentTexture;
    private MeshRenderer? _meshRenderer;
    private PropertyBlock? _propertyBlock;

    /// <summary>Metres added to the followed position.</summary>
    public Vector3 FollowPositionOffset { get; set; }

    /// <summary>Metres above the pitch.</summary>
    public float YPosition { get; set; } = 0.02f;

    public Texture2D? Texture { get; set; }

    /// <summary>The colour drawn; the fade sets its alpha.</summary>
    public Vector4 HighlightTint { get; set; } = Vector4.One;

    /// <summary>Seconds.</summary>
    public float FadeInDuration { get; set; } = 0.1f;

    /// <summary>Following again whom it follows changes nothing; following nobody always hides it.</summary>
    public Transform? FollowTransform
    {
        get => _followTransform;
        set
        {
            if (value is not null && value == _followTransform)
            {
                return;
            }

            _followTransform = value;
            Refresh();
        }
    }

    public Vector3 CurrentPosition
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Vector3 TargetPosition
    {
        get
        {
            var at = _followTransform is { } followed ? followed.Position + FollowPositionOffset : Transform.Position;
            return at with { Y = YPosition };
        }
    }

    public float Alpha => _alpha;

    public void Refresh()
    {
        _alpha = 0f;
        UpdateRenderer();
        Object.SetActive(_followTransform is not null);
    }

    public void OnUpdate() => _alpha = Math.Clamp(_alpha + (Time.DeltaTime / FadeInDuration), 0f, 1f);

    public void OnLateUpdate()
    {
        UpdateRenderer();
        Transform.Position = TargetPosition;
    }

    protected override void OnEnable() => _alpha = 0f;

    protected override void OnDisable() => _alpha = 0f;

    private void UpdateRenderer()
    {
        _meshRenderer ??= GetComponent<MeshRenderer>();
        if (_meshRenderer is null)
        {
            return;
        }

        _propertyBlock ??= _meshRenderer.PropertyBlock ??= new PropertyBlock();

        var tint = HighlightTint with { W = _alpha };
        if (tint != _currentHighlightTint)
        {
            _propertyBlock.SetColor(kTintName, tint);
            _currentHighlightTint = tint;
        }

        if (Texture != _currentTexture)
        {
            _propertyBlock.SetTexture(kMainTexName, Texture);
            _currentTexture = Texture;
        }
    }
}
