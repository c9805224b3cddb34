using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Animation;

/// <summary>Steps the run's enabled animators in the animators' stage, after the routines have moved things.</summary>
public sealed class AnimatorRunner : IStageRunner
{
    private readonly List<Animator?> _animators = [];
    private bool _attached;
    private bool _dirty;

    /// <summary>The runner of a world, joined to its frame the first time it is asked for.</summary>
    public static AnimatorRunner Of(World world)
    {
        var runner = world.Service<AnimatorRunner>();
        if (!runner._attached)
        {
            runner._attached = true;
            world.AddRunner(FrameStage.Animators, runner);
        }

        return runner;
    }

    public void RunStage(FrameStage stage)
    {
        var clock = World.Current.Clock;
        // Animators added by a behaviour during this pass wait for the next frame.
        int count = _animators.Count;
        for (int i = 0; i < count; i++)
        {
            if (_animators[i] is not { } animator)
            {
                continue;
            }

            try
            {
                if (animator.UpdateMode != AnimatorUpdateMode.Physics)
                {
                    animator.Step(animator.UpdateMode == AnimatorUpdateMode.Normal ? clock.DeltaTime : clock.UnscaledDeltaTime);
                }
            }
            catch (Exception e)
            {
                World.Current.ReportFault(e, animator);
            }
        }

        if (_dirty)
        {
            _animators.RemoveAll(static a => a is null);
            _dirty = false;
        }
    }

    internal void Add(Animator animator) => _animators.Add(animator);

    internal void Remove(Animator animator)
    {
        int index = _animators.IndexOf(animator);
        if (index >= 0)
        {
            _animators[index] = null;
            _dirty = true;
        }
    }
}
