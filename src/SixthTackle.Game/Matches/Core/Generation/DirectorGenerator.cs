/*
 * Assembles a director and its whole match as a coroutine, spreading the work over frames.
 * GenerateDirector creates the director, links it to the stadium, and runs the match generator's
 * steps through BuildMatch, which catches the match as it appears. Weather, controls, replay
 * recorders and responders follow, since they hang on the director or need the finished match.
 * Activation comes after them, and the director is yielded last as the result.
 */
using System.Collections;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Presentation.Replays;
using SixthTackle.Game.Presentation.Stadium;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>
/// Builds the director and, through the match generator, everything under it; then the weather, the controls,
/// the replay hook-ups and the responders. Everything stays inactive until the last step activates it at once.
/// </summary>
public sealed class DirectorGenerator : Generator<Director>
{
    public Template? DirectorPrefab { get; set; }

    /// <summary>Held for the director's trees; nothing takes trees from it yet, each owner loads its own asset.</summary>
    public BehaviorTreePool? BehaviorTreeObjectPool { get; set; }

    public MatchGenerator? MatchGenerator { get; set; }

    public StadiumWeatherControllerGenerator? StadiumWeatherControllerGenerator { get; set; }

    public ControlsGenerator? GameControlsGenerator { get; set; }

    public Template[]? ResponderPrefabs { get; set; }

    /// <summary>
    /// The caller gets the director as the last value yielded; a sequence that ends without one has
    /// failed.
    /// </summary>
    public IEnumerator GenerateDirector(DirectorData directorData, StadiumPhysicsRoot stadium)
    {
        var director = DirectorPrefab is null ? null : GenerateInstance(DirectorPrefab);
        var matches = MatchGenerator;
        if (director is null || directorData.Match is not { } matchData || matches is null)
        {
            Log.Error("The director cannot be built: it needs its template, a match generator and a match.");
            if (director is not null)
            {
                // The instance may exist although the match data or generator is missing, so it is
                // removed instead of being left half built.
                EngineObject.DestroyImmediate(director.Object);
            }

            yield break;
        }

        // Stadium and director refer to each other from here on, before the match is generated, so
        // both links are in place during its steps.
        director.Pitch = stadium.Pitch;
        director.DirectorData = directorData;
        stadium.Director = director;
        yield return null;

        yield return BuildMatch(matches.GenerateMatch(matchData, directorData.SceneOptions.IsNight), director);
        // BuildMatch fills this in when a match comes by; if it is still null, the generator ended
        // without producing one.
        if (director.Match is not { } match)
        {
            // The stadium's link is undone first so that it does not keep pointing at a destroyed
            // director.
            stadium.Director = null;
            EngineObject.DestroyImmediate(director.Object);
            yield break;
        }

        yield return null;

        var weather = StadiumWeatherControllerGenerator?.GenerateWeatherController(directorData.WeatherProfile);
        Adopt(director, weather);
        director.WeatherController = weather;
        yield return null;

        var controls = GameControlsGenerator?.GenerateGameControls();
        Adopt(director, controls);
        director.GameControls = controls;
        yield return null;

        // This needs the ball, rosters, rules and team components, so it has to wait until the
        // match's steps have run to their end.
        HookUpRecorders(director, match);
        yield return matches.GenerateResponders(match);
        yield return null;

        yield return GenerateDirectorResponders(director);

        if (directorData.DirectorTree is not null && director.BehaviorTree is { } tree)
        {
            // The tree is loaded before activation so that the director does not start without it.
            tree.Load(directorData.DirectorTree);
        }

        // Activation waits until the links, recorders and responders are in place, because
        // components may look for them as soon as they start. The director goes first, then the
        // match, then the teams.
        director.Object.SetActive(true);
        match.Object.SetActive(true);
        match.HomeTeam?.Object.SetActive(true);
        match.AwayTeam?.Object.SetActive(true);
        yield return director;
    }

    /// <summary>
    /// Weather and controls are optional: a null child is skipped, and the matching property on the
    /// director stays null.
    /// </summary>
    private static void Adopt(Director director, Component? child)
    {
        if (child is not null)
        {
            child.Object.SetParent(director.Object, keepWorldPose: false);
            child.Object.SetActive(true);
        }
    }

    // The ball's recorder, then every player's, home roster then away; the match, its clock, its rules tree and both
    // teams' components are switched off while a replay plays.
    private static void HookUpRecorders(Director director, Match match)
    {
        var recorders = director.RecorderManager;
        if (recorders is null)
        {
            return;
        }

        AddIfPresent(recorders.Recorders, match.Ball?.GetComponent<TransformRecorder>());
        foreach (var team in (Players.Team?[])[match.HomeTeam, match.AwayTeam])
        {
            // A missing team counts as an empty roster, and an empty place in the roster is passed
            // over by AddIfPresent.
            foreach (var player in team?.Players ?? [])
            {
                AddIfPresent(recorders.Recorders, player?.GetComponent<AnimatorRecorder>());
            }
        }

        // This second list is for what must stand still during a replay, unlike Recorders, which
        // holds what is recorded. A new component that moves play on by itself belongs here too,
        // or it would run on under the replay.
        recorders.AdditionalBehaviours.Add(match);
        AddIfPresent(recorders.AdditionalBehaviours, match.Clock);
        AddIfPresent(recorders.AdditionalBehaviours, match.RulesBehavior);
        foreach (var team in (Players.Team?[])[match.HomeTeam, match.AwayTeam])
        {
            if (team is null)
            {
                continue;
            }

            recorders.AdditionalBehaviours.Add(team);
            AddIfPresent(recorders.AdditionalBehaviours, team.TeamStats);
            AddIfPresent(recorders.AdditionalBehaviours, team.TeamAI);

            // Both of the side's trees, its thinking and its user's control, and its formation's drift after the
            // ball hold through a replay with the rest.
            AddIfPresent(recorders.AdditionalBehaviours, team.TeamAI?.FormationController);
            AddIfPresent(recorders.AdditionalBehaviours, team.TeamAI?.BehaviorTree);
            AddIfPresent(recorders.AdditionalBehaviours, team.TeamAI?.PlayerControl?.BehaviorTree);
        }
    }

    /// <summary>
    /// Keeps nulls out of the recorder lists, so callers can pass the result of a null-conditional
    /// lookup directly.
    /// </summary>
    private static void AddIfPresent<T>(List<T> list, T? component)
        where T : class
    {
        if (component is not null)
        {
            list.Add(component);
        }
    }

    private static IEnumerator BuildMatch(IEnumerator steps, Director director)
    {
        while (steps.MoveNext())
        {
            // The match is linked and parented as soon as it appears, so the generator's remaining
            // steps already find its director. A null is yielded in its place, and other values
            // pass through unchanged for the caller to wait on.
            if (steps.Current is Match match)
            {
                director.Match = match;
                match.Director = director;
                match.Object.SetParent(director.Object, keepWorldPose: false);
                yield return null;
            }
            else
            {
                yield return steps.Current;
            }
        }
    }

    private IEnumerator GenerateDirectorResponders(Director director)
    {
        if (ResponderPrefabs is null)
        {
            yield break;
        }

        foreach (var template in ResponderPrefabs)
        {
            var responder = InstantiateResponder<DirectorResponder, Director>(template, director);
            if (responder is not null)
            {
                responder.Object.SetParent(director.Object, keepWorldPose: false);
                responder.Object.SetActive(true);
                // Initialize comes after the responder has been parented and switched on, so it
                // can rely on its place under the director.
                responder.Initialize();
            }

            // Collection is requested after each template, including one that gave no responder,
            // and the next one waits for another frame.
            GarbageCollection.Request();
            yield return null;
        }
    }
}
