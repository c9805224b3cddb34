namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>Watches for the skip over a conversion, showing the skip panel and hiding all panels once skipped.</summary>
public sealed class ConversionKickEventHandler : GoalKickSkipWatch
{
    protected override bool OwnsSkipPanel => true;
}
