namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>Watches for the skip over a penalty kick at goal; the set-up has shown the skip panel already.</summary>
public sealed class KickToGoalEventHandler : GoalKickSkipWatch
{
    protected override bool OwnsSkipPanel => false;
}
