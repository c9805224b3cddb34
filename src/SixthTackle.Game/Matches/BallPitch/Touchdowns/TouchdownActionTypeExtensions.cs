/*
 * Tests the enum value alone, and no value passes both methods; None fails both, so neither is the
 * other's negation.
 */
namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>Sorts the groundings into attacking tries and defensive touchdowns.</summary>
public static class TouchdownActionTypeExtensions
{
    public static bool ForTryScore(this TouchdownAction.Type touchdownType) =>
        touchdownType is TouchdownAction.Type.TryDiveFlamboyant or TouchdownAction.Type.TryTouchdown or TouchdownAction.Type.TryDive;

    /// <summary>
    /// The one grounding that TouchdownCalculation checks against the carrier's own in-goal.
    /// </summary>
    public static bool ForDefenseTouchdown(this TouchdownAction.Type touchdownType) => touchdownType == TouchdownAction.Type.Touchdown;
}
