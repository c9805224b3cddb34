using SixthTackle.Content;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.Tools.Shots;

/// <summary>The match interface over a seeded match: the head-up display, the pause and its pages, and the cards between periods.</summary>
public static class MatchUiShots
{
    public static IEnumerable<Shot> All() =>
        LanguageCodes.All.SelectMany(language => new[]
        {
            new Shot($"overlay/hud/{language.Code()}", stage => InPlay(stage, language)),
            new Shot($"overlay/pause/{language.Code()}", stage => Paused(stage, language)),
            new Shot($"overlay/pause-controls/{language.Code()}", stage =>
            {
                Paused(stage, language).UiPause?.OnViewControls();
                stage.Host.RunFrames(2);
            }),
            new Shot($"overlay/team-management/{language.Code()}", stage => TeamManagement(stage, language, union: false)),
            new Shot($"overlay/team-management-union/{language.Code()}", stage => TeamManagement(stage, language, union: true)),
            new Shot($"overlay/half-time/{language.Code()}", stage => Card(stage, language, DirectorState.HighLevelState.HalfTime, OverlayKeys.kHalfTime)),
            new Shot($"overlay/full-time/{language.Code()}", stage => Card(stage, language, DirectorState.HighLevelState.FullTime, OverlayKeys.kFullTime)),
            new Shot($"overlay/versus/{language.Code()}", stage => Card(stage, language, DirectorState.HighLevelState.PreMatchIntro, OverlayKeys.kIntroTeamVersus)),
            new Shot($"overlay/anthem/{language.Code()}", stage => Card(stage, language, DirectorState.HighLevelState.NationalAnthem, OverlayKeys.kIntroAnthemHome)),
            new Shot($"overlay/haka/{language.Code()}", stage => Card(stage, language, DirectorState.HighLevelState.PreMatchPerformHaka, OverlayKeys.kIntroHakaAway)),
            new Shot($"overlay/lineup/{language.Code()}", stage => Card(stage, language, DirectorState.HighLevelState.PreMatchPlayersRunOut, OverlayKeys.kTeamLineup)),
            new Shot($"overlay/score-card/{language.Code()}", stage => Card(stage, language, DirectorState.HighLevelState.HalfTime, OverlayKeys.kTeamVTeamScore)),
            new Shot($"overlay/points-scored/{language.Code()}", stage =>
            {
                var ui = InPlay(stage, language);
                var match = ui.GetComponentInParent<Game.Matches.Core.Flow.Match>() ?? throw new InvalidOperationException("The interface has no match.");
                var scorer = match.HomeTeam?.Players[3];
                match.Messenger?.OnPlayerMessage.Invoke(scorer, new BaseMessage("ScoreTry") { ReferenceTeam = match.HomeTeam, MatchTime = 754f });
                stage.Host.RunFrames(2);
            }),
            new Shot($"overlay/welcome/{language.Code()}", stage =>
            {
                InPlay(stage, language);
                GameWelcomeTo.ShowMe();
                stage.Host.RunFrames(2);
            }),
            // A scrum to the away side for a knock-on, as the banner under the scoreboard tells it.
            new Shot($"overlay/banner/{language.Code()}", stage =>
            {
                var ui = InPlay(stage, language);
                var match = ui.GetComponentInParent<Game.Matches.Core.Flow.Match>() ?? throw new InvalidOperationException("The interface has no match.");
                ui.UiHud?.OnMatchMessage(new InfringementMessage { MessageName = "Scrum", InfringementType = "KnockOn", AwardedTeam = match.AwayTeam });
                stage.Host.RunSeconds(1f);
            }),
            new Shot($"overlay/turnover/{language.Code()}", stage =>
            {
                InPlay(stage, language).UiTurnover?.SetVisibility(true);
                stage.Host.RunFrames(2);
            }),
        });

    /// <summary>The hooker, or in fifteen-a-side the number eight, picked against the first man on the bench.</summary>
    private static void TeamManagement(ShotStage stage, Language language, bool union)
    {
        var ui = Paused(stage, language, union);
        ui.UiPause?.OnTeamManagementClicked();
        ui.UiTeamManagement?.SelectPlayer(union ? GameMatchUITeamManagement.kFirstBenchRow - 1 : GameMatchUITeamManagement.kFirstForwardRow + 1);
        ui.UiTeamManagement?.SelectPlayer(GameMatchUITeamManagement.kFirstBenchRow);
        stage.Host.RunFrames(2);
    }

    private static GameMatchUI InPlay(ShotStage stage, Language language, bool union = false)
    {
        UseLanguage(language);
        // Fifteen-a-side is played by the union sides, with their fifteen places, on a builder of its own laws.
        MatchSetups.Builder(union);
        var director = BroadcastShots.PlayMatch(stage, night: false, seconds: 0f, adjust: union ? setup => setup.Match = MatchSetups.FirstTwoUnionSides().Match : null);
        director.SignalLoaded();
        stage.Host.RunUntil(() => director.HighLevelState == DirectorState.HighLevelState.MatchInPlay, 60 * 120);
        stage.Host.RunSeconds(3f);
        return director.Match?.GetComponentInChildren<GameMatchUI>(includeInactive: true) ?? throw new InvalidOperationException("The match has no interface.");
    }

    /// <summary>A preferences file of the shot's own, so the player's language is never changed.</summary>
    public static void UseLanguage(Language language)
    {
        Terms.Current = new Terms(Preferences.Open(Path.Combine(Path.GetTempPath(), $"shots-{Guid.NewGuid():N}.json")), l => TermTables.Load(l.Code()));
        Terms.Current.SetLanguage(language);
    }

    private static GameMatchUI Paused(ShotStage stage, Language language, bool union = false)
    {
        var ui = InPlay(stage, language, union);
        ui.PauseGame();
        ui.ShowHideOverlay(OverlayKeys.kPause, true);
        stage.Host.RunFrames(2);
        return ui;
    }

    /// <summary>A card as the director shows it, after a few scores on each side so that its lines have names in them.</summary>
    private static void Card(ShotStage stage, Language language, DirectorState.HighLevelState state, string overlay)
    {
        var ui = InPlay(stage, language);
        var match = ui.GetComponentInParent<Game.Matches.Core.Flow.Match>() ?? throw new InvalidOperationException("The interface has no match.");
        Score(match.HomeTeam, (1, PlayerStatsEventType.ScoreTry), (4, PlayerStatsEventType.ScoreTry), (4, PlayerStatsEventType.ScoreTry), (5, PlayerStatsEventType.ScoreConversion), (9, PlayerStatsEventType.SentOffYellowCard));
        Score(match.AwayTeam, (3, PlayerStatsEventType.ScoreTry), (6, PlayerStatsEventType.ScoreDropGoal), (6, PlayerStatsEventType.ScorePenalty));
        ShareTheBall(match);
        if (state == DirectorState.HighLevelState.FullTime)
        {
            // Full time comes at the end of the second half, which the score card above the result names.
            match.Clock?.BeginPeriod(Game.Matches.Core.Flow.Match.MatchPeriod.SecondHalf, 40);
        }

        // A card stands while play is stopped, before kick-off or after a period, when the match has put the user's
        // buttons and stick away: the staged match is still in play behind it, so they are put away by hand.
        match.Director?.GameControls?.Pause();
        match.Director?.HighLevelState = state;
        match.Director?.FireDirectorMessage(new DirectorBaseMessage(OverlayKeys.kShowOverlay, overlay));

        // The cards before kick-off wait half a second before they show.
        stage.Host.RunSeconds(DelayedCard.kPreWait + 0.1f);
    }

    /// <summary>
    /// A half's possession, as a half played would have measured it: the few seconds the shot plays before its card
    /// leave one side with all of the ball.
    /// </summary>
    internal static void ShareTheBall(Game.Matches.Core.Flow.Match match)
    {
        const float kHalfSeconds = 40f * 60f;
        match.HomeTeam?.TeamStats?.MatchTimeInPossession = kHalfSeconds * 0.54f;
        match.AwayTeam?.TeamStats?.MatchTimeInPossession = kHalfSeconds * 0.46f;
    }

    private static void Score(Team? team, params (int Slot, PlayerStatsEventType Type)[] events)
    {
        foreach (var (slot, type) in events)
        {
            team?.Players[slot]?.PlayerStats?.HandleMessage(new BaseMessage(type.ToString()));
        }
    }
}
