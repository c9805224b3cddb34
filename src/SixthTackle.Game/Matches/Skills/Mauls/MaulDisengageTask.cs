/*
 * Names the action and words the start and end lines for a player leaving a maul, while the
 * running of the step is inherited from BreakdownStepTask.
 */
using SixthTackle.Game.Matches.Skills.Breakdowns;

namespace SixthTackle.Game.Matches.Skills.Mauls;

/// <summary>A player unbinds and steps out of the maul.</summary>
public sealed class MaulDisengageTask : BreakdownStepTask
{
    public const string kActionName = "Maul Disengage";

    public override string ActionName => kActionName;

    protected override string StartLine(string playerName) => $"<color=#222288>Maul disengage started</color>: <b>{playerName}</b> begins disengage from maul.";

    /// <summary>
    /// The return type permits null, but this step always supplies a line.
    /// </summary>
    protected override string? EndLine(string playerName) => $"<color=#118811>Maul disengage ended</color>: <b>{playerName}</b> ends disengage from maul.";
}
