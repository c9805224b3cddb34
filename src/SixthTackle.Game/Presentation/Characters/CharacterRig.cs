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
    private static readonly int s_speed = AnimatorHash.Of("Speed");
    private static readonly int s_sidestep = AnimatorHash.Of("SidestepSpeed");

    private readonly Matrix4x4[] _bones = new Matrix4x4[Modelling.Skeleton.Count];
    private readonly List<DeferredLevel> _deferred = [];
    private bool _standingIn;
    private Vector3 _lastPosition;
    private bool _hasLastPosition;
    private LodGroup? _group;
    private Animator? _animator;
    private int _wantingFrames;

    // Frames a finer level must be wanted in a row before it is made.
    private const int kSettleFrames = 12;

    // Metres: a standing player's height, a little over, for the quick test of how large he is on screen.
    private const float kRoughHeight = 2.1f;

    // The quick test errs towards looking closer, as a diving or stretching player is wider than he stands.
    private const float kRoughMargin = 0.7f;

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
        if (_deferred.Count == 0 || RenderScene.Current.ActiveCamera is not { } camera)
        {
            return;
        }

        _group ??= Object.GetComponent<LodGroup>();
        if (_group is not { } group || (group.ForcedLevel >= 0 && !_standingIn))
        {
            // A level forced by someone else is theirs to choose.
            return;
        }

        // Almost every frame the player is too small on screen for any deferred level, which a box of his
        // height tells without gathering the bounds of all his meshes.
        if (!_standingIn && LodGroup.ScreenHeightFraction(camera, RoughBounds()) < CoarsestDeferredThreshold() * kRoughMargin)
        {
            _wantingFrames = 0;
            return;
        }

        group.ForcedLevel = -1;
        _standingIn = false;
        int wanted = group.SelectLevel(camera);
        _wantingFrames = DeferredAt(wanted) is { IsDone: false } ? _wantingFrames + 1 : 0;
        if (DeferredAt(wanted) is { } level && !level.TryFinish())
        {
            // A close look that lasts only a moment, as when the camera sweeps past, makes nothing.
            if (_wantingFrames >= kSettleFrames)
            {
                level.TryStart();
            }

            int standIn = wanted + 1;
            while (DeferredAt(standIn) is { } coarser && !coarser.TryFinish())
            {
                standIn++;
            }

            group.ForcedLevel = standIn;
            _standingIn = true;
        }

        _deferred.RemoveAll(d => d.IsDone);
    }

    private DeferredLevel? DeferredAt(int level)
    {
        foreach (var deferred in _deferred)
        {
            if (deferred.Level == level)
            {
                return deferred;
            }
        }

        return null;
    }

    private float CoarsestDeferredThreshold()
    {
        float threshold = float.MaxValue;
        foreach (var deferred in _deferred)
        {
            threshold = MathF.Min(threshold, deferred.Threshold);
        }

        return threshold;
    }

    private Bounds RoughBounds()
    {
        var root = Transform.Position;
        return new Bounds(root + new Vector3(-0.5f, 0, -0.5f), root + new Vector3(0.5f, kRoughHeight, 0.5f));
    }

    /// <summary>Works out the pose now and writes the bones.</summary>
    public void Pose()
    {
        var animator = _animator.IsAlive() ? _animator : _animator = Object.GetComponent<Animator>();
        var moved = Travelled();
        Evaluator.IdleClock += Time.DeltaTime;
        if (Held is null && animator is { Controller: not null })
        {
            animator.PoseEvaluator = Evaluator;
            Evaluator.StridePhase = Advance(Evaluator.StridePhase, moved.Length(), animator.GetFloat(s_speed), animator.GetFloat(s_sidestep));
            animator.EvaluatePose().CopyTo(_bones);
            Current = null;
        }
        else
        {
            var request = Held ?? FromMotion(moved);
            Evaluator.StridePhase = Advance(Evaluator.StridePhase, moved.Length(), request.Speed, request.Sidestep);
            Current = Evaluator.Evaluate(request);
            Current.Write(_bones);
        }

        WriteBones();
    }

    private static float Advance(float phase, float metres, float forward, float sideways)
    {
        phase += metres / Locomotion.CycleLength(forward, sideways);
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
            // A pose's bone matrix is a turn and a shift, never a scale, so it is read without decomposing.
            var bone = _bones[i];
            Bones[i].LocalRotation = Quaternion.CreateFromRotationMatrix(bone);
            Bones[i].LocalPosition = bone.Translation;
        }
    }
}
