/*
 * Lists the shots under "overlay/": four set pieces in each language, then the debug and reference
 * interfaces in English. Making the list plays nothing; each lambda builds its match only when its
 * shot is drawn. InPlay is the root of them all: it sets the language, makes the match and runs it
 * into play. Stopped builds on it by halting play and setting up a chosen state, while Reference
 * passes it other interface parts. The host runs on after each change, so that the interface has
 * frames to respond before the picture is taken.
 */
using System.Numerics;
using SixthTackle.Content.Matches;
using SixthTackle.Content.MatchUi;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Localisation;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.MatchUi;
using SixthTackle.Game.MatchUi.Debugging;
using SixthTackle.Game.MatchUi.Reference;

namespace SixthTackle.Tools.Shots;

/// <summary>
/// The set-piece panels over a seeded match in every language, and the plain interface and the development
/// buttons of the test loader, whose words are fixed English.
/// </summary>
public static class SetPieceUiShots
{
    public static IEnumerable<Shot> All() =>
    [
        .. LanguageCodes.All.SelectMany(language => new[]
        {
            new Shot($"overlay/penalty/{language.Code()}", stage => Stopped(stage, language, m => m.SetupRestartOfPlayState(Match.MatchState.Penalty, new Vector2(10f, 25f), m.UserTeam))),
            new Shot($"overlay/lineout/{language.Code()}", stage => Lineout(stage, language)),
            new Shot($"overlay/lineout-aim/{language.Code()}", stage =>
            {
                // Starts from the same scene as the plain lineout shot, then selects a length. If
                // no LineoutUI is found nothing is selected, and the picture is still drawn.
                var match = Lineout(stage, language);
                match.GetComponentInChildren<LineoutUI>()?.SelectLength(Game.Matches.BallPitch.Lineout.Length.Medium);
                stage.Host.RunSeconds(0.3f);
            }),
            new Shot($"overlay/scrum/{language.Code()}", stage =>
            {
                var match = Stopped(stage, language, m => m.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, m.UserTeam), union: true);
                if (match.CurrentBreakdown is Scrum scrum)
                {
                    // Both sides signal ready for Set before the user's side pushes, and the
                    // second that follows gives the panel time to show it. With any other
                    // breakdown the shot goes on without these steps.
                    scrum.SignalTeamReady(match.HomeTeam, Scrum.Phase.Set);
                    scrum.SignalTeamReady(match.AwayTeam, Scrum.Phase.Set);
                    scrum.Push(match.UserTeam, 0.6f);
                }

                stage.Host.RunSeconds(1f);
            }),
        }),
        new Shot("overlay/debug", stage =>
        {
            // InPlay replaces the whole responder list instead of adding to it, so the shared
            // responders must be named here along with the extra parts.
            var match = InPlay(stage, Language.English, null, [.. MatchTemplates.SharedResponders, MatchUiTemplates.GameMatchUI, DebugLayouts.League]);
            match.GetComponentInChildren<DebugCanvas>(includeInactive: true)?.ToggleButtons();
            stage.Host.RunFrames(2);
        }),
        new Shot("overlay/reference/hud", stage => Reference(stage)),
        new Shot("overlay/reference/message", stage =>
        {
            var match = Reference(stage);
            var scorer = match.HomeTeam?.Players[3];
            match.Messenger?.InvokeMessage(new BaseMessage("ScoreTry") { ReferencePlayer = scorer, MatchTime = 754f });
            stage.Host.RunFrames(2);
        }),
        new Shot("overlay/reference/lineup", stage => ReferenceCard(stage, OverlayKeys.kTeamLineup)),
        new Shot("overlay/reference/half-time", stage => ReferenceCard(stage, OverlayKeys.kHalfTime)),
        new Shot("overlay/reference/full-time", stage => ReferenceCard(stage, OverlayKeys.kFullTime)),
        new Shot("overlay/reference/substitutions", stage => Substitutions(stage, union: false)),
        new Shot("overlay/reference/union-substitutions", stage => Substitutions(stage, union: true)),
    ];

    private static void Substitutions(ShotStage stage, bool union)
    {
        var match = Reference(stage, union);
        // The search takes in inactive objects because the screen may be hidden until the next
        // step switches it on.
        if (match.GetComponentInChildren<MatchUISubstitutions>(includeInactive: true) is { } screen)
        {
            screen.Object.SetActive(true);
        }

        stage.Host.RunFrames(2);
    }

    private static Match Lineout(ShotStage stage, Language language)
    {
        var match = Stopped(stage, language, m => m.SetupRestartOfPlayState(Match.MatchState.Lineout, new Vector2(35f, -10f), m.UserTeam));
        if (match.CurrentBreakdown is Lineout lineout)
        {
            // Stopped has already disabled the director's and the rules' behaviours, so the phase
            // is set by hand here.
            lineout.CurrentPhase = Game.Matches.BallPitch.Lineout.Phase.PrepareThrow;
        }

        stage.Host.RunFrames(2);
        return match;
    }

    // Play is stopped by hand, so the picture holds the set piece however long the trees would take to reach it.
    private static Match Stopped(ShotStage stage, Language language, Action<Match> setUp, bool union = false)
    {
        // A null template keeps the match the builder already has, so only a union shot changes
        // it.
        var match = InPlay(stage, language, union ? MatchTemplates.UnionMatch : null, null);
        // Both behaviours go off before the state changes, so that neither moves play on
        // afterwards. The set-up runs last, since a later change to Stopped would replace the
        // state it asks for.
        match.Director?.BehaviorTree?.DisableBehaviour();
        match.RulesBehavior?.DisableBehaviour();
        match.TransitionToState(Match.MatchState.Stopped);
        setUp(match);
        stage.Host.RunFrames(2);
        return match;
    }

    private static Match Reference(ShotStage stage, bool union = false) =>
        InPlay(stage, Language.English, union ? MatchTemplates.UnionMatch : null, [.. MatchTemplates.SharedResponders, union ? ReferenceUiLayouts.Union : ReferenceUiLayouts.League, union ? DebugLayouts.Union : DebugLayouts.League]);

    private static void ReferenceCard(ShotStage stage, string overlay)
    {
        var match = Reference(stage);
        MatchUiShots.ShareTheBall(match);
        // The card is asked for through the director, with the overlay's key as the message's
        // argument, where Substitutions activates its screen directly.
        match.Director?.FireDirectorMessage(new DirectorBaseMessage(OverlayKeys.kShowOverlay, overlay));
        stage.Host.RunSeconds(0.2f);
    }

    // The builder makes this one match of another code, or with other parts, and then goes back to its own.
    private static Match InPlay(ShotStage stage, Language language, Template? matchTemplate, Template[]? responders)
    {
        MatchUiShots.UseLanguage(language);
        var matches = MatchSetups.Builder().DirectorGenerator!.MatchGenerator!;
        var (ownMatch, ownResponders) = (matches.MatchPrefab, matches.ResponderPrefabs);
        // Null means the builder's own value: a penalty shot changes neither, a scrum shot only
        // the match, and a reference shot the responders and, for union, the match too.
        matches.MatchPrefab = matchTemplate ?? ownMatch;
        matches.ResponderPrefabs = responders ?? ownResponders;
        var director = BroadcastShots.PlayMatch(stage, night: false, seconds: 0f);
        (matches.MatchPrefab, matches.ResponderPrefabs) = (ownMatch, ownResponders);
        director.SignalLoaded();
        // The limit is 60 * 120 = 7,200 frames, or two minutes at 60 a second, so a match that
        // never comes into play cannot hold up the run.
        stage.Host.RunUntil(() => director.HighLevelState == DirectorState.HighLevelState.MatchInPlay, 60 * 120);
        stage.Host.RunSeconds(3f);
        // ShotsVerb catches this exception, counts the shot as a fault and goes on to the next.
        return director.Match ?? throw new InvalidOperationException("The director has no match.");
    }
}
