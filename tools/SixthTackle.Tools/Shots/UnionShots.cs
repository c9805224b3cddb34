using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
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
        new("union/ruck", stage => LookCloser(stage, PlayUntil(stage, Contested, seconds: 0.3f))),
        new("union/maul", stage => LookCloser(stage, PlayUntil(stage, Driving, seconds: 0.3f))),
        new("union/scrum", stage => LookCloser(stage, PlayUntil(stage, match => match.CurrentBreakdown is Scrum { CurrentPhase: Scrum.Phase.Set }, seconds: 1f, staged: "HomeScrum"))),
        new("union/lineout", stage => PlayUntil(stage, match => match.CurrentBreakdown is Lineout { CurrentPhase: Lineout.Phase.Throw }, seconds: 0.8f, staged: "HomeLineout")),
    ];

    // A ruck that is a contest: both sides bound over the tackled man, the attackers with more than one.
    private static bool Contested(Match match) =>
        match.State == Match.MatchState.Ruck
        && match.CurrentBreakdown is Ruck { PossessionSide.NearPlayerCount: >= 2, NonPossessionSide.NearPlayerCount: >= 1 };

    // A maul with a pack behind the held carrier and defenders bound on against it.
    private static bool Driving(Match match) =>
        match.State == Match.MatchState.Maul
        && match.CurrentBreakdown is Maul { PossessionSide.NearPlayerCount: >= 3, NonPossessionSide.NearPlayerCount: >= 1 };

    // The broadcast follows the user's side, whose players run themselves while nobody touches the controls. A
    // set piece play may not give in time is asked of the laws, as the development buttons do, once play is under way.
    private static Match PlayUntil(ShotStage stage, Func<Match, bool> formed, float seconds, string? staged = null)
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
        return match;
    }

    // A breakdown is a knot of bodies, too small to read from the game camera: it is seen from the side, a few
    // metres off, the attackers binding from one hand and the defenders from the other, from whichever side has
    // fewer onlookers standing in the way.
    private static void LookCloser(ShotStage stage, Match match)
    {
        var spot = match.CurrentBreakdown?.CurrentPosition ?? match.Ball!.EffectivePitchPosition;
        var target = new Vector3(spot.X, 0.6f, spot.Y);
        float side = InTheWay(match, spot, 1f) <= InTheWay(match, spot, -1f) ? 1f : -1f;
        var eye = new EngineObject("Breakdown Camera");
        eye.Transform.Position = target + new Vector3(5.5f * side, 3.4f, 0f);
        eye.Transform.Rotation = MathsX.LookRotation(target - eye.Transform.Position, Vector3.UnitY);
        eye.AddComponent(new Camera { FieldOfView = 40f }).MakeActive();
        stage.Host.RunFrames(1);
    }

    // Players on their feet between a camera on that side and the breakdown, other than those bound into it.
    private static int InTheWay(Match match, Vector2 spot, float side) =>
        new[] { match.HomeTeam!, match.AwayTeam! }.SelectMany(team => team.ActivePlayerList).Count(player =>
        {
            var offset = player.PitchPosition - spot;
            bool bound = match.CurrentBreakdown is { } breakdown && breakdown.IsPlayerInvolvedInBreakdown(player) && (breakdown.PossessionSide.IsPlayerNear(player) || breakdown.NonPossessionSide.IsPlayerNear(player));
            return !bound && player.PlayerAI?.IsDowned != true && offset.X * side is > 0.3f and < 5f && MathF.Abs(offset.Y) < 2f;
        });
}
