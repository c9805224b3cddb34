using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Presentation.Characters.Posing;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// Poses a built character's bones after everything has moved, and only while there is a window to draw
/// it, so a match run without one does no posing at all. It plays what the animator plays; with no animator
/// controller it runs or stands by how fast the player moves. The stride advances with distance covered.
/// </summary>
public sealed class CharacterRig : Component, ILateUpdatable
{
    private readonly Matrix4x4[] _bones = new Matrix4x4[Modelling.Skeleton.Count];
    private readonly List<DeferredLevel> _deferred = [];
    private bool _standingIn;
    private Vector3 _lastPosition;
    private bool _hasLastPosition;

    public required CharacterPoseEvaluator Evaluator { get; init; }

    public required Transform[] Bones { get; init; }

    /// <summary>The stand-in that casts this character's ground shadow.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>A pose to show instead of the animator's, for previews and pictures; null plays the animator.</summary>
    public PoseRequest? Held { get; set; }

    /// <summary>The last pose written, with where it holds the ball.</summary>
    public CharacterPose? Current { get; private set; }

    public void OnLateUpdate()
    {
        if (RenderScene.Current.Device is null)
        {
            _hasLastPosition = false;
            return;
        }

        Pose();
        FillWantedLevels();
    }

    /// <summary>A level to make the first time it is wanted.</summary>
    public void Defer(DeferredLevel level) => _deferred.Add(level);

    /// <summary>Makes every deferred level at once, for pictures that need the finest at the first frame.</summary>
    public void FinishDeferredLevels()
    {
        _deferred.ForEach(d => d.FinishNow());
        _deferred.Clear();
    }

    // While a wanted level is still being made, the nearest coarser level that is ready stands in for it.
    private void FillWantedLevels()
    {
        if (_deferred.Count == 0 || Object.GetComponent<LodGroup>() is not { } group || RenderScene.Current.ActiveCamera is not { } camera)
        {
            return;
        }

        // A level forced by someone else is theirs to choose.
        if (group.ForcedLevel >= 0 && !_standingIn)
        {
            return;
        }

        group.ForcedLevel = -1;
        _standingIn = false;
        int wanted = group.SelectLevel(camera);
        if (_deferred.Find(d => d.Level == wanted) is { } level && !level.TryFinish())
        {
            level.Start();
            int standIn = wanted + 1;
            while (_deferred.Exists(d => d.Level == standIn && !d.TryFinish()))
            {
                standIn++;
            }

            group.ForcedLevel = standIn;
            _standingIn = true;
        }

        _deferred.RemoveAll(d => d.IsDone);
    }

    /// <summary>Works out the pose now and writes the bones.</summary>
    public void Pose()
    {
        var animator = Object.GetComponent<Animator>();
        var moved = Travelled();
        Evaluator.IdleClock += Time.DeltaTime;
        if (Held is null && animator is { Controller: not null })
        {
            animator.PoseEvaluator = Evaluator;
            Evaluator.StridePhase = Advance(Evaluator.StridePhase, moved.Length(), animator.GetFloat("Speed"));
            animator.EvaluatePose().CopyTo(_bones);
            Current = null;
        }
        else
        {
            var request = Held ?? FromMotion(moved);
            Evaluator.StridePhase = Advance(Evaluator.StridePhase, moved.Length(), request.Speed);
            Current = Evaluator.Evaluate(request);
            Current.Write(_bones);
        }

        WriteBones();
    }

    private static float Advance(float phase, float metres, float speed)
    {
        float stride = Locomotion.StrideLength(Locomotion.Effort(MathF.Abs(speed)));
        phase += metres / stride;
        return phase - MathF.Floor(phase);
    }

    private Vector3 Travelled()
    {
        var position = Transform.Position;
        var moved = _hasLastPosition ? position - _lastPosition : Vector3.Zero;
        _lastPosition = position;
        _hasLastPosition = true;
        return moved with { Y = 0 };
    }

    // Speed forward and sideways in the player's own frame, from how far he moved this frame.
    private PoseRequest FromMotion(Vector3 moved)
    {
        float dt = Time.DeltaTime;
        if (dt <= 0)
        {
            return new PoseRequest(null, 0);
        }

        var local = Transform.InverseTransformDirection(moved) / dt;
        return new PoseRequest(null, 0, Speed: local.Z, Sidestep: local.X);
    }

    private void WriteBones()
    {
        for (int i = 0; i < Bones.Length && i < _bones.Length; i++)
        {
            Matrix4x4.Decompose(_bones[i], out _, out var rotation, out var position);
            Bones[i].LocalRotation = rotation;
            Bones[i].LocalPosition = position;
        }
    }
}
