namespace SixthTackle.Engine.Animation;

/// <summary>
/// A component beside an animator that sets its look-at goal in the pass before each pose is worked out; the goal
/// lasts for that pose only, so one that sets nothing leaves the head as the clip holds it.
/// </summary>
public interface IAnimatorIK
{
    void OnAnimatorIK(Animator animator, int layerIndex);
}
