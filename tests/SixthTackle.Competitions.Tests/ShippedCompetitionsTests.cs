/*
 * Registers the shipped teams and competitions, lets a tournament runner be configured from them,
 * and gathers the definitions behind its menu modes, its single leagues and two competitions
 * loaded by resource key. The rules are then checked over that whole list, so a mode has to be
 * added to it to be covered.
 */
using SixthTackle.Content;
using SixthTackle.Content.Competitions;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Assets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Runner;

namespace SixthTackle.Competitions.Tests;

/// <summary>The competitions the game ships with, over the shipped teams.</summary>
public sealed class ShippedCompetitionsTests
{
    [Fact]
    public void Every_shipped_mode_can_be_played_and_keeps_a_save_of_its_own()
    {
        using var run = new CompetitionRun();
        TeamAssets.Register(WorldData.Shipped);
        CompetitionAssets.Register();
        // Display names are looked up in real term tables here. The preferences file gets a new
        // name on each run, so no language setting carries over.
        Terms.Current = new Terms(Preferences.Open(Path.Combine(Path.GetTempPath(), $"competitions-{Guid.NewGuid():N}.json")), language => TermTables.Load(language.Code()));
        var runner = new EngineObject("menu", active: false).AddComponent<TournamentRunner>();
        CompetitionAssets.ConfigureRunner(runner);
        ButtonSettings[] modes = [runner.PlayNowMode, runner.PacificCupMode, runner.StateOfOriginMode, runner.FourNationsMode, runner.WorldCupMode, runner.ChallengeMode];
        var singleLeague = Assert.IsType<PassThroughDefinition>(runner.SingleLeagueMode.TournamentData);
        // The first country's three tiers.
        Assert.Equal(3, singleLeague.Championships.Count);
        var definitions = modes.Select(mode => Assert.IsAssignableFrom<RuderChampionshipData>(mode.TournamentData))
            .Concat(singleLeague.Championships)
            .Append(Resources.Load<SixNationsDefinition>(CompetitionAssets.kSixNations)!)
            .Append(Resources.Load<MatchSeriesDefinition>(CompetitionAssets.kAutumnSeries)!)
            .ToList();
        // The name is the failure message, which tells which definition did not validate.
        Assert.All(definitions, definition => Assert.True(definition.Validate(), definition.Name));
        // Two modes with one save name would write over each other's progress.
        Assert.Equal(definitions.Count, definitions.Select(d => d.SaveFileName).Distinct().Count());
        // The displayed name must differ from the stored one, which shows it was looked up.
        Assert.All(definitions, definition => Assert.NotEqual(definition.DisplayName, definition.GetDisplayName()));
        Assert.All(definitions.Where(d => d is not Game.Competitions.Modes.Challenges.ChallengeModeDefinition), definition => Assert.All(definition.EligibleTeams!.Teams, team => Assert.NotNull(team)));
    }
}
