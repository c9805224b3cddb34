using System.Collections;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Controls;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>What the two leaves standing over a kick at goal share: the wait for the user's skip.</summary>
public static class GoalKickSkipWatch
{
    /// <summary>Seconds after the start in which a tap is not yet a skip.</summary>
    public const float kGracePeriod = 0.1f;

    /// <summary>Ignores taps for the grace period, then looks at the controls each frame until the skip action is raised.</summary>
    public static IEnumerator UntilSkipped(Func<GameControls?> controls, Func<string?> skipActionName)
    {
        for (float waited = 0f; waited < kGracePeriod; waited += Time.DeltaTime)
        {
            yield return null;
        }

        while (controls()?.IsActionTriggered(skipActionName() ?? "") != true)
        {
            yield return null;
        }
    }
}
