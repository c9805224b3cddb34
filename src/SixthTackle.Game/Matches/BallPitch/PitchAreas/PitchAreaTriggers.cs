using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// Turns the trigger volumes an object is in into pitch-area flags, with enter and exit events. On the ball it also
/// takes the goal-plane detector's reports, the only way the GoalScore flag is ever set.
/// </summary>
public sealed class PitchAreaTriggers : Component
{
    /// <summary>Tags are tried in this order; the first one a volume carries names its area.</summary>
    public static readonly TagLocationPair[] kTagLocationPairs =
    [
        new("InGoal", PitchLocation.InGoal),
        new("TwentyTwo", PitchLocation.TwentyTwo),
        new("Touch", PitchLocation.Touch),
        new("InGoalTouch", PitchLocation.InGoalTouch),
        new("GoalScore", PitchLocation.GoalScore),
        new("Dead", PitchLocation.Dead),
        new("Pitch", PitchLocation.Pitch),
    ];

    private BallGoalScoreCollisionDetection? _goalDetector;
    private Collider? _collider;

    public PitchLocationEvent OnEnterLocation { get; } = new();

    public PitchLocationEvent OnExitLocation { get; } = new();

    public PitchLocation CurrentLocation { get; private set; }

    /// <summary>A "GoalScore" volume alone never sets its flag: only a report with processGoalScore does.</summary>
    public void EnterLocation(PitchLocation location, bool processGoalScore)
    {
        if (location == PitchLocation.GoalScore && !processGoalScore)
        {
            return;
        }

        CurrentLocation |= location;
        OnEnterLocation.Invoke(location);
    }

    public void ExitLocation(PitchLocation location, bool processGoalScore)
    {
        if (location == PitchLocation.GoalScore && !processGoalScore)
        {
            return;
        }

        CurrentLocation &= ~location;
        OnExitLocation.Invoke(location);
    }

    public void OnEnterGoalScore(PitchLocation location) => EnterLocation(PitchLocation.GoalScore, true);

    public void OnExitGoalScore(PitchLocation location) => ExitLocation(PitchLocation.GoalScore, true);

    /// <summary>The trigger walk for a volume the object has entered.</summary>
    public void TriggerEnter(Collider volume)
    {
        if (FindLocation(volume) is { } location)
        {
            EnterLocation(location, false);
        }
    }

    public void TriggerExit(Collider volume)
    {
        if (FindLocation(volume) is { } location)
        {
            ExitLocation(location, false);
        }
    }

    protected override void OnCreate()
    {
        _collider = GetComponent<Collider>();
        _collider?.TriggerEntered.Add(TriggerEnter);
        _collider?.TriggerExited.Add(TriggerExit);
    }

    protected override void OnStart()
    {
        if (!Object.CompareTag("Ball"))
        {
            return;
        }

        _goalDetector = StadiumPhysicsRoot.Instance?.Director?.Match?.Ball?.BallGoalScoreCollisionDetection
            ?? GetComponent<BallGoalScoreCollisionDetection>();
        _goalDetector?.OnEnterLocation.Add(OnEnterGoalScore);
        _goalDetector?.OnExitLocation.Add(OnExitGoalScore);
    }

    protected override void OnDestroy()
    {
        if (_collider.IsAlive())
        {
            _collider.TriggerEntered.Remove(TriggerEnter);
            _collider.TriggerExited.Remove(TriggerExit);
        }

        if (_goalDetector.IsAlive())
        {
            _goalDetector.OnEnterLocation.Remove(OnEnterGoalScore);
            _goalDetector.OnExitLocation.Remove(OnExitGoalScore);
        }
    }

    private static PitchLocation? FindLocation(Collider volume)
    {
        foreach (var pair in kTagLocationPairs)
        {
            if (volume.Object.CompareTag(pair.Tag))
            {
                return pair.Location;
            }
        }

        return null;
    }
}
