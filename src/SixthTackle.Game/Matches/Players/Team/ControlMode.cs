namespace SixthTackle.Game.Matches.Players;

/// <summary>Who drives a side's controlled player.</summary>
public enum ControlMode
{
    UserControl = 0,
    AIControl = 1,
    Autonomous = 2,
}
