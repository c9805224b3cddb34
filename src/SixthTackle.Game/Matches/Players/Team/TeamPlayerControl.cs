namespace SixthTackle.Game.Matches.Players;

/// <summary>Which of a side's players is controlled, and by whom.</summary>
public sealed class TeamPlayerControl
{
    public ControlMode ControlMode { get; set; } = ControlMode.AIControl;
}
