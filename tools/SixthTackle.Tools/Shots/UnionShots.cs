using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Presentation.Spectators;

namespace SixthTackle.Tools.Shots;

/// <summary>The fifteen-a-side breakdowns as the broadcast shows them, each a moment after it has formed in play.</summary>
public static class UnionShots
{
    // Seconds of play the computer sides are given to come to each breakdown.
    private const float kPlaySecondsAllowed = 600f;

    public static IEnumerable<Shot> All() =>
    [
        new("union/ruck", stage => PlayUntil(stage, Match.MatchState.Ruck, seconds: 1.5f)),
        new("union/maul", stage => PlayUntil(stage, Match.MatchState.Maul, seconds: 1.5f)),
        new("union/scrum", stage => PlayUntil(stage, Match.MatchState.Scrum, seconds: 3.5f)),
        new("union/lineout", stage => PlayUntil(stage, Match.MatchState.Lineout, seconds: 5f)),
    ];

    // The broadcast follows the user's side, whose players run themselves while nobody touches the controls.
    private static void PlayUntil(ShotStage stage, Match.MatchState state, float seconds)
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
        if (!stage.Host.RunUntil(() => match.State == state, (int)(60 * kPlaySecondsAllowed)))
        {
            throw new InvalidOperationException($"No {state} came in play.");
        }

        stage.Host.RunSeconds(seconds);
    }
}
