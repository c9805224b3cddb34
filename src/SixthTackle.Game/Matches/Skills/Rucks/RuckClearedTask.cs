using SixthTackle.Game.Matches.Skills.Breakdowns;

namespace SixthTackle.Game.Matches.Skills.Rucks;

/// <summary>A player is driven off the ruck by the side that won it.</summary>
public sealed class RuckClearedTask : BreakdownStepTask
{
    public const string kActionName = "Ruck Cleared";

    public override string ActionName => kActionName;

    protected override string StartLine(string playerName) => $"<color=#ff8888>Ruck cleared out</color>: <b>{playerName}</b> was cleared out from ruck.";
}
