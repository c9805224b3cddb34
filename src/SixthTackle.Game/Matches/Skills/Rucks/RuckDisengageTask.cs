/*
 * Supplies the action name and the log lines for leaving a ruck, while the running of the step is
 * inherited from BreakdownStepTask.
 */
using SixthTackle.Game.Matches.Skills.Breakdowns;

namespace SixthTackle.Game.Matches.Skills.Rucks;

/// <summary>A player unbinds and steps out of the ruck.</summary>
public sealed class RuckDisengageTask : BreakdownStepTask
{
    public const string kActionName = "Ruck Disengage";

    public override string ActionName => kActionName;

    protected override string StartLine(string playerName) => $"<color=#222288>Ruck disengage started</color>: <b>{playerName}</b> begins disengage from ruck.";

    /// <summary>
    /// The nullable return lets a step have no end line; RuckClearedTask overrides only the start
    /// line.
    /// </summary>
    protected override string? EndLine(string playerName) => $"<color=#118811>Ruck disengage ended</color>: <b>{playerName}</b> ends disengage from ruck.";
}
