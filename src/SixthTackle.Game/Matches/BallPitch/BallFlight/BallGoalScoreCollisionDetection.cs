using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// Catches the ball passing through the goal-score plane between and above the posts, however fast it flies: one
/// ray along the path of each physics step. The exit is reported three steps after the hit.
/// </summary>
public sealed class BallGoalScoreCollisionDetection : Component, IPhysicsStepped
{
    /// <summary>The collision layer of the goal-score plane.</summary>
    public const int kGoalScoreLayer = 26;

    public const int kFireExitGoalScoreUpdateCount = 3;

    private readonly List<Collider> _colliders = [];
    private float _minimumExtent;
    private float _minimumExtentSquare;
    private Vector3 _previousPosition;
    private Rigidbody? _rigidbody;
    private int _fireExitGoalScoreUpdateCountdown;

    /// <summary>The layers the sweep tests.</summary>
    public int LayerMask { get; set; } = ~0;

    public PitchLocationEvent OnEnterLocation { get; } = new();

    public PitchLocationEvent OnExitLocation { get; } = new();

    /// <summary>The smallest half-extent of the ball's colliders, physics metres; the largest float with none.</summary>
    public float GetMinimumExtent()
    {
        float smallest = float.MaxValue;
        foreach (var collider in _colliders)
        {
            smallest = Math.Min(smallest, collider switch
            {
                SphereCollider sphere => sphere.Radius,
                CapsuleCollider capsule => capsule.Radius,
                BoxCollider box => Math.Min(box.Size.X, Math.Min(box.Size.Y, box.Size.Z)) * 0.5f,
                _ => float.MaxValue,
            });
        }

        return smallest;
    }

    /// <summary>
    /// The ball's position is cleared from the sweep when it is put somewhere by hand, so that moving a high ball to a
    /// restart never reads as a flight through the posts.
    /// </summary>
    public void Teleported() => _previousPosition = _rigidbody?.Position ?? Transform.Position;

    public void OnPhysicsStep()
    {
        if (_rigidbody is null)
        {
            return;
        }

        if (_fireExitGoalScoreUpdateCountdown >= 1)
        {
            _fireExitGoalScoreUpdateCountdown--;
            if (_fireExitGoalScoreUpdateCountdown == 0)
            {
                OnExitLocation.Invoke(PitchLocation.GoalScore);
            }

            return;
        }

        var position = _rigidbody.Position;
        var move = position - _previousPosition;
        if (move.LengthSquared() > _minimumExtentSquare
            && PhysicsWorld.Of(Object.World).Raycast(_previousPosition, move, move.Length(), out var hit, LayerMask, ignore: Object)
            && hit.Collider.Layer == kGoalScoreLayer)
        {
            OnEnterLocation.Invoke(PitchLocation.GoalScore);
            _fireExitGoalScoreUpdateCountdown = kFireExitGoalScoreUpdateCount;
        }

        _previousPosition = position;
    }

    protected override void OnStart()
    {
        _rigidbody = GetComponent<Rigidbody>();
        Object.GetComponents(_colliders);
        _previousPosition = _rigidbody?.Position ?? Transform.Position;
        _minimumExtent = GetMinimumExtent();
        _minimumExtentSquare = _minimumExtent * _minimumExtent;
        _fireExitGoalScoreUpdateCountdown = 0;
    }
}
