using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.MatchUi.Debugging;
using SixthTackle.Game.Presentation.Spectators;

namespace SixthTackle.Tools.Shots;

/// <summary>The fifteen-a-side breakdowns as the broadcast shows them, each a moment after it has formed in play.</summary>
public static class UnionShots
{
    // Seconds of play the computer sides are given to come to each breakdown.
    private const float kPlaySecondsAllowed = 600f;

    public static IEnumerable<Shot> All() =>
    [
        new("union/ruck", stage => PlayUntil(stage, match => match.State == Match.MatchState.Ruck, seconds: 1.5f)),
        new("union/maul", stage => PlayUntil(stage, match => match.State == Match.MatchState.Maul, seconds: 1.5f)),
        new("union/scrum", stage => PlayUntil(stage, match => match.CurrentBreakdown is Scrum { CurrentPhase: Scrum.Phase.Set }, seconds: 1f, staged: "HomeScrum")),
        new("union/lineout", stage => PlayUntil(stage, match => match.CurrentBreakdown is Lineout { CurrentPhase: Lineout.Phase.Throw }, seconds: 0.8f, staged: "HomeLineout")),
    ];

    // The broadcast follows the user's side, whose players run themselves while nobody touches the controls. A
    // set piece play may not give in time is asked of the laws, as the development buttons do, once play is under way.
    private static void PlayUntil(ShotStage stage, Func<Match, bool> formed, float seconds, string? staged = null)
    {
        var root = MatchSetups.Builder(union: true);
        var setup = MatchSetups.FirstTwoUnionSides();
        root.LoadMatch(setup);
        if (!stage.Host.RunUntil(() => root.CurrentDirector is not null, 600) || root.CurrentDirector is not { Match: { } match } director)
        {
            throw new InvalidOperationException("The union match did not load.");
        }

        Crowd.Instance?.OnMatchCreated(match);
        var reset = stage.World.Routines.Start(director.DirectorReset());
        stage.Host.RunUntil(() => !reset.IsRunning, 600);
        if (staged is not null)
        {
            stage.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, (int)(60 * kPlaySecondsAllowed));
            match.RulesBehavior?.SetVariableValue(DebugCanvas.kDebugEventVariable, staged);
        }

        if (!stage.Host.RunUntil(() => formed(match), (int)(60 * kPlaySecondsAllowed)))
        {
            throw new InvalidOperationException("The breakdown never formed in play.");
        }

        stage.Host.RunSeconds(seconds);
    }
}
