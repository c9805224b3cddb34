using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>Which pitch areas an object (the ball or a player) is in, with events as it enters and leaves them.</summary>
public sealed class PitchAreaTriggers : Component
{
    public PitchLocationEvent OnEnterLocation { get; } = new();

    public PitchLocationEvent OnExitLocation { get; } = new();

    public PitchLocation CurrentLocation { get; private set; }

    /// <summary>A goal-score area by itself never sets its flag; only the goal-plane detector reports it.</summary>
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
}
