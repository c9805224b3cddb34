using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>Turns an animated character's head toward what he watches, each time his pose is worked out.</summary>
public sealed class LookAtObject : Component, IAnimatorIK
{
    private Animator? _animator;

    /// <summary>What he looks at; none leaves his head as his clip holds it.</summary>
    public Transform? ViewTarget { get; set; }

    public void OnAnimatorIK(Animator animator, int layerIndex)
    {
        if (ViewTarget is not { } target || _animator is null)
        {
            return;
        }

        _animator.SetLookAtPosition(target.Position);
        _animator.SetLookAtWeight(1f);
    }

    protected override void OnCreate() => _animator = GetComponent<Animator>();
}
