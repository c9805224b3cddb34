using System.Numerics;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>
/// A kick: where it is set up, its kind and animation variant, and three variables read when the kick starts,
/// so an aim can still change them after the event is fired. Copies share those variables.
/// </summary>
public class KickEvent : BaseEvent
{
    /// <summary>The kinds of kick; they key the kick tables and the rules' default per restart.</summary>
    public enum KickType
    {
        Grubber = 0,
        RunningHeld = 1,
        StandingHeld = 2,
        Tap = 3,
        Box = 4,
        Placed = 5,
    }

    /// <summary>Pitch-absolute spot of the set-up, when there is one.</summary>
    public Vector2? InitialPosition;

    public KickType Type;

    public int Variant;

    /// <summary>Degrees from +x toward +y: 90 is along +y.</summary>
    public SharedVariable<float> PitchAngle = new SharedFloat();

    /// <summary>Degrees above the ground.</summary>
    public SharedVariable<float> ProjectileAngle = new SharedFloat { Value = 45f };

    /// <summary>Launch speed, metres per second; the kick clamps it to the kicker's maximum.</summary>
    public SharedVariable<float> Velocity = new SharedFloat();

    public override KickEvent Clone()
    {
        var copy = new KickEvent();
        CloneMembers(copy);
        return copy;
    }

    protected void CloneMembers(KickEvent target)
    {
        base.CloneMembers(target);
        target.InitialPosition = InitialPosition;
        target.Type = Type;
        target.Variant = Variant;
        target.PitchAngle = PitchAngle;
        target.ProjectileAngle = ProjectileAngle;
        target.Velocity = Velocity;
    }
}
