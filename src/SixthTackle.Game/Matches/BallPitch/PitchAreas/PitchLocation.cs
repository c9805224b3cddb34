namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>The pitch areas an object is in; none set means the open playing area.</summary>
[Flags]
public enum PitchLocation
{
    PlayingArea = 0,
    InGoal = 1,
    TwentyTwo = 2,
    Touch = 4,
    InGoalTouch = 8,
    GoalScore = 16,
    Dead = 32,
    Pitch = 64,
}
