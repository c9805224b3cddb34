/*
 * Scores a defending option for a utility selector: the player's position opens or shuts the
 * branch, then the breakdown count sets its worth.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Behaviour.Utility;

/// <summary>Tight defence in the own twenty-two, worth more with every breakdown the attack has strung together.</summary>
public sealed class CloseDefenseUtility : PlayerUtility
{
    public SharedVariable<int> MinimumSuccessiveTackleCount { get; set; } = new SharedInt { Value = 3 };

    public override float GetUtility()
    {
        if (Player.Value is not { } player
            || player.RelativePitchPosition.Y >= 0f
            || player.PitchAreaTriggers is not { } areas
            || (areas.CurrentLocation & PitchLocation.TwentyTwo) == 0)
        {
            return float.NegativeInfinity;
        }

        int breakdowns = player.Team?.TeamAI?.ConsecutiveBreakdownCount ?? 0;
        // Too few breakdowns lower the score without shutting the branch: with the minimum at 3,
        // one breakdown gives -2 and five give 2, before the random draw.
        return breakdowns - MinimumSuccessiveTackleCount.Value + RandomAddend;
    }
}
