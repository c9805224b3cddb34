using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>
/// Turns what the animator plays into the player's bones: the action's pose when its clip has one, else
/// running or standing from the speed parameters, with a fading clip blended out. Worked out only when
/// the player is drawn, or when the game asks where a hand is.
/// </summary>
public sealed class CharacterPoseEvaluator(Skeleton skeleton) : IPoseEvaluator
{
    private readonly PosePool _pool = new(skeleton);

    private static readonly int s_speed = AnimatorHash.Of("Speed");
    private static readonly int s_sidestep = AnimatorHash.Of("SidestepSpeed");
    private static readonly int s_turn = AnimatorHash.Of("DesiredTurnDelta");
    private static readonly int s_possession = AnimatorHash.Of("Possession");
    private static readonly int s_leftHanded = AnimatorHash.Of("LeftHanded");
    private static readonly int s_actionInt = AnimatorHash.Of("ActionInt");
    private static readonly int s_actionX = AnimatorHash.Of("ActionX");

    public Skeleton Skeleton { get; } = skeleton;

    /// <summary>0..1 through the stride cycle; the rig advances it by the distance the player runs.</summary>
    public float StridePhase { get; set; }

    /// <summary>Which way the player's idle weight shift and hands go, so a squad does not stand in step.</summary>
    public int IdleStyle { get; set; }

    /// <summary>Seconds, for breathing and the sway of idles.</summary>
    public float IdleClock { get; set; }

    public int BoneCount => Skeleton.Count;

    public int FindBone(string name) => Skeleton.Find(name);

    public void Evaluate(in PoseInput input, Span<Matrix4x4> bonesFromRoot)
    {
        var top = input.Layers.Length > 0 ? input.Layers[0] : default;
        bool possession = input.GetFloat(s_possession) != 0f;
        int ballSide = possession ? (input.GetFloat(s_leftHanded) != 0f ? -1 : 1) : 0;
        var request = new PoseRequest(
            top.Clip?.Name,
            top.Clip is { } clip ? top.ClipTime / clip.Length : 0,
            top.FadingClip?.Name,
            top.FadingClip is { } fading ? top.FadingClipTime / fading.Length : 0,
            top.FadingClip is null ? 1 : top.FadeWeight,
            input.GetFloat(s_speed),
            input.GetFloat(s_sidestep),
            input.GetFloat(s_turn),
            ballSide,
            input.GetFloat(s_actionInt),
            input.GetFloat(s_actionX));
        Evaluate(request).LookAt(input.LookAtPosition, input.LookAtWeight).Write(bonesFromRoot);
    }

    /// <summary>The pose for a request; it stays valid until the next evaluation, which reuses it.</summary>
    public CharacterPose Evaluate(in PoseRequest request)
    {
        _pool.Restart();
        var current = PoseOf(request.Clip, request.Time, request);
        if (request.FadingClip is null || request.Fade >= 1f)
        {
            return current;
        }

        var fading = PoseOf(request.FadingClip, request.FadingTime, request);
        return PoseBlend.Blend(_pool, fading, current, Modelling.Sdf.SmoothStep(0, 1, request.Fade));
    }

    private CharacterPose PoseOf(string? clip, float time, in PoseRequest request)
    {
        // A clip past its end is a looping one going round again.
        float t = time <= 1f ? MathF.Max(time, 0f) : time - MathF.Floor(time);
        if (clip is not null && ActionPoses.Find(clip) is { } action)
        {
            return action(_pool, t, request);
        }

        return Moving(request);
    }

    // Below a walk the player stands; faster, he runs; a sidestep turns the stride; backwards runs it in reverse.
    private CharacterPose Moving(in PoseRequest request)
    {
        float speed = MathF.Sqrt((request.Speed * request.Speed) + (request.Sidestep * request.Sidestep));
        if (speed < 0.4f)
        {
            return Locomotion.Stand(_pool, IdleStyle, request.BallSide, MathF.Sin(IdleClock * 1.6f));
        }

        float effort = Locomotion.Effort(speed);
        float sideways = Locomotion.Sideways(request.Speed, request.Sidestep);
        float lean = Math.Clamp(request.Turn * 0.12f, -14, 14) * effort;
        var pose = Locomotion.Run(_pool, request.Speed < 0 ? 1 - StridePhase : StridePhase, Locomotion.Effort(request.Speed, request.Sidestep), request.BallSide, 0, lean, sideways);
        float share = Locomotion.StrideShare(speed);
        if (share < 1f)
        {
            // Walking into a run: the stride grows out of the standing pose.
            var stand = Locomotion.Stand(_pool, IdleStyle, request.BallSide);
            return PoseBlend.Blend(_pool, stand, pose, share);
        }

        return pose;
    }
}
