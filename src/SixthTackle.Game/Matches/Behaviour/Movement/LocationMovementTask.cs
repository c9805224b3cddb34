using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>A walk to the position an event gives, with the settings all such walks share.</summary>
public abstract class LocationMovementTask : PlayerMovementTask
{
    public SharedBaseEvent Event { get; set; } = new();

    /// <summary>Metres short of the position; a negative offset overshoots it.</summary>
    public SharedVariable<float> Offset { get; set; } = new SharedFloat();

    /// <summary>Metres within which the walk counts as done.</summary>
    public SharedVariable<float> Range { get; set; } = new SharedFloat { Value = 1f };

    public SharedVariable<float> SlowFactor { get; set; } = new SharedFloat { Value = 1f };

    public bool StopAtTarget { get; init; } = true;

    /// <summary>Succeed once within range; without it the walk runs until something else ends it.</summary>
    public bool CompleteInRange { get; init; }

    /// <summary>Turn to the facing all the way, not only on arrival.</summary>
    public bool ContinuousFacing { get; init; }

    /// <summary>Arrive exactly: a range of 0.</summary>
    public bool Exact { get; init; }
}
