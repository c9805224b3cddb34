/*
 * Stages the fixtures, standings, knockout and history screens for each language, over a
 * competition that the game's own championship manager has played for a few rounds. Nothing is
 * loaded or played until a shot's delegate runs. Show then registers the assets, switches the
 * language, has Play advance the competition, and only then builds the screen. The screen builders
 * are handed no competition: Play leaves it in the manager's ActiveChampionship.
 */
using SixthTackle.Content;
using SixthTackle.Content.Competitions;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Screens;

namespace SixthTackle.Tools.Shots;

/// <summary>The competition screens over shipped competitions played part of the way, in every language.</summary>
public static class CompetitionShots
{
    public static IEnumerable<Shot> All() =>
        LanguageCodes.All.SelectMany(language => new[]
        {
            new Shot($"screen/competitions/fixtures/{language.Code()}", stage => Show(stage, language, PacificCup, 3, () => FixtureTable.Build().Object)),
            new Shot($"screen/competitions/standings/{language.Code()}", stage => Show(stage, language, PacificCup, 3, Standings)),
            new Shot($"screen/competitions/knockout/{language.Code()}", stage => Show(stage, language, WorldCup, 4, () => KnockoutTree.Build().Object)),
            new Shot($"screen/competitions/history/{language.Code()}", stage => Show(stage, language, PlayNow, 4, () => HistoryFullScreen.Build(Resources.Load<Game.Matches.Core.TeamList>(TeamAssets.kMasterTeamList)).Object)),
        });

    /// <summary>
    /// The competition and the screen come as functions so that neither runs too early: the first
    /// loads a resource registered here, and the second must wait until the rounds have been
    /// played.
    /// </summary>
    private static void Show(ShotStage stage, Language language, Func<RuderChampionshipData?> competition, int rounds, Func<EngineObject> screen)
    {
        TeamAssets.Register(WorldData.Shipped);
        CompetitionAssets.Register();
        // A preferences file of the shot's own, so the player's language is never changed.
        Terms.Current = new Terms(Preferences.Open(Path.Combine(Path.GetTempPath(), $"shots-{Guid.NewGuid():N}.json")), l => TermTables.Load(l.Code()));
        // Terms.Current is static and outlives the shot, so it has to be set before the screen is
        // built.
        Terms.Current.SetLanguage(language);
        Play(competition()!, rounds); // registered just above
        screen().SetActive(true);
        stage.Host.RunFrames(2);
    }

    /// <summary>The shipped cup without its history, which lives in the store that pictures have no need of.</summary>
    private static RuderChampionshipData? PacificCup() => Resources.Load<LeagueCupDefinition>(CompetitionAssets.kPacificCup) is { } cup
        ? new LeagueCupDefinition
        {
            Name = cup.Name,
            DisplayName = cup.DisplayName,
            SaveFileName = cup.SaveFileName,
            EligibleTeams = cup.EligibleTeams,
            NumberOfTeams = cup.NumberOfTeams,
            TimesToPlay = cup.TimesToPlay,
        }
        : null;

    /// <summary>
    /// Used as loaded, not copied field by field as the cup above is.
    /// </summary>
    private static RuderChampionshipData? PlayNow() => Resources.Load<PlayNowDefinition>(CompetitionAssets.kPlayNow);

    private static RuderChampionshipData? WorldCup() => Resources.Load<WorldCupDefinition>(CompetitionAssets.kWorldCup);

    /// <summary>The user's team wins every match it plays, the rest are simulated.</summary>
    private static void Play(RuderChampionshipData definition, int rounds)
    {
        var manager = ChampionshipManager.Ensure();
        var championship = definition.CreateChampionship();
        manager.ActiveChampionship = championship;
        championship.SetDefaults();
        championship.SetChampMode(true);
        // The first eligible team is the user's, chosen before the championship is set up.
        championship.SetYourTeamId(definition.GetEligibleTeamId(0));
        championship.SetupChampionship();
        championship.MatchPrepare();
        // The round count is an upper limit: a competition that ends after two rounds stops there
        // even when four were asked for.
        for (int round = 0; round < rounds && !championship.HasChampionshipEnded(); round++)
        {
            var win = new MatchYourResult();
            win.Your.Tries = 4;
            win.Your.Conversions = 3;
            // The result goes in before the round is advanced. With no fixture for the user's team
            // nothing is recorded, but the tournament still moves on.
            championship.GetMyFixture()?.SetYourMatchResult(win);
            manager.AdvanceTournament();
        }
    }

    private static EngineObject Standings()
    {
        var selector = new StandingsTableSelector();
        var tables = new[] { StandingsTable.Build(0, full: true) };
        // The selector gets its table before it joins the canvas, so the list is already filled
        // when the component is added.
        selector.StandingsTables.AddRange(tables);
        var canvas = Widgets.Screen("Standings", Widgets.Column(tables[0]));
        canvas.Object.AddComponent(selector);
        return canvas.Object;
    }
}
