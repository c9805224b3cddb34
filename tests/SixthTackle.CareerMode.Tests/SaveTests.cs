/*
 * Exercises the career save from writing to reloading, through CareerRun, which supplies the
 * definition, the log and a reload. Some tests let CareerSimulation play on and check that nothing
 * was lost; others put a chosen status or foreign bytes in the store and check what a new Career
 * makes of them. A career must look for its save before it may write one, and what it rebuilds on
 * loading depends on the saved status and on the leagues and tournaments the definition still
 * offers.
 */
using Norvale.Core.Cloud;
using SixthTackle.Content.CareerMode;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Records;
using static SixthTackle.Game.CareerMode.Model.Career;

namespace SixthTackle.CareerMode.Tests;

/// <summary>The career's save: playing on after a reload, refusals, unreadable bytes and content that has gone.</summary>
public sealed class SaveTests
{
    /// <summary>A record no career save may hold.</summary>
    private sealed class Intruder
    {
        public string Command = "rm";
    }

    [Fact]
    public void Two_seasons_reloaded_after_every_round_lose_nothing_and_rebuild_only_what_the_status_calls_for()
    {
        using var run = new CareerRun(seed: 9);
        var simulation = new CareerSimulation(run.Definition);
        simulation.Start(2, Game.Competitions.Framework.LeagueConstants.Region.Australia, 51);
        simulation.PlaySeasons(2);
        // The simulation collects its faults instead of throwing them, so a bad round would go
        // unseen without this check.
        Assert.Empty(simulation.Faults);
        Assert.Empty(run.Errors);
        Assert.Equal(2, simulation.Contracts);

        var career = simulation.Career!;
        // The status is set by hand, since it decides what loading rebuilds: an ended season
        // brings back the league and no tournament.
        career.SaveData.Status = CareerStatus.SeasonEnded;
        career.Save();
        var loaded = run.Reload();
        Assert.NotNull(loaded.ActiveLeague);
        Assert.Null(loaded.ActiveTournament);
    }

    [Fact]
    public void A_career_that_has_not_looked_for_its_save_refuses_to_write_and_says_so()
    {
        using var run = new CareerRun();
        // A good save is stored first, so the last line of the test can show that the refused
        // write left it alone.
        run.NewCareer().Save();
        var fresh = (Career)run.Definition.CreateChampionship();
        Assert.False(fresh.Save());
        Assert.Contains(run.Log, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("will not be saved", StringComparison.Ordinal));
        Assert.True(run.Reload().HasChampionshipStarted());
    }

    [Fact]
    public void Bytes_of_another_record_or_a_deleted_save_load_as_nothing_and_saving_then_overwrites_them()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        var blob = CloudServices.AccessGameStateData(run.Definition.SaveFileName);
        blob.EnableModify();
        // These are well-formed bytes from a serialiser that knows only Intruder, so the load is
        // refused for the record's type and not for damage.
        blob.PutItem(run.Definition.SaveFileName, new SaveSerialiser([typeof(Intruder)]).Write(new Intruder()));
        blob.DisableModify();
        var loaded = (Career)run.Definition.CreateChampionship();
        // A failed load leaves an empty career with status None, but it still counts as having
        // looked, so the Save below is allowed to overwrite the bytes.
        Assert.False(loaded.Load());
        Assert.Equal(CareerStatus.None, loaded.SaveData.Status);
        Assert.Contains(run.Log, entry => entry.Text.StartsWith("Failed to deserialize save: ", StringComparison.Ordinal));
        Assert.True(loaded.Save());
        Assert.True(((Career)run.Definition.CreateChampionship()).Load());

        career.Delete();
        // Deleting leaves the file in place with nothing to load, so FileExists alone does not
        // prove that there is a career.
        Assert.True(career.FileExists());
        Assert.False(((Career)run.Definition.CreateChampionship()).Load());
    }

    [Fact]
    public void A_season_or_tournament_no_longer_in_the_game_leaves_that_child_empty()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        career.AcceptContract(career.GetContractOffersDirect()[0]);
        career.OnRoundComplete();
        // Club season and tournament are both put into the save, the second by hand, so that
        // loading has two children to look for.
        career.SaveData.InternationalData.TournamentType = CareerInternational.InternationalType.AfricanCup;
        career.SaveData.InternationalData.SetProgressData(new Game.Competitions.Modes.LeagueCup.ProgressData());
        career.SaveData.Status = CareerStatus.InternationalReady;
        Assert.True(career.Save());

        // Shares the save file and the teams but has an empty league structure and no tournaments,
        // so neither child can be rebuilt.
        var bare = new CareerDefinition { Name = "Bare", SaveFileName = run.Definition.SaveFileName, EligibleTeams = run.Definition.EligibleTeams, LeagueStructure = new CareerLeagueStructureData() };
        var loaded = (Career)bare.CreateChampionship();
        Assert.True(loaded.FileExists() && loaded.Load());
        Assert.Null(loaded.ActiveLeague);
        Assert.Null(loaded.ActiveTournament);
        Assert.Null(loaded.CurrentChampionship);
        Assert.True(loaded.IsNonMatchStage());
        // With no current championship, completing a round must neither throw nor move the status
        // on.
        loaded.OnRoundComplete();
        Assert.Equal(CareerStatus.InternationalReady, loaded.SaveData.Status);
    }

    [Fact]
    public void A_name_of_any_length_or_script_or_none_survives_the_save()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        // The empty name, the 400 letters, the mixed scripts with an emoji, and the quotes,
        // backslash and separators each try a different way for text to be cut or misread.
        string[] names = ["", new string('W', 400), "Тимофей Ōtākou 山田 🏉", "O'Neill \"Junior\" \\ ,;"];
        foreach (string name in names)
        {
            career.GetCareerPlayer().CustomData.FirstName = name;
            career.GetCareerPlayer().CustomData.LastName = name;
            Assert.True(career.Save());
            Assert.Equal(name, run.Reload().GetCareerPlayer().CustomData.LastName);
        }
    }

    [Theory]
    [InlineData(LeagueConstants.Region.Australia, 51)]
    [InlineData(LeagueConstants.Region.France, -1)]
    public void A_call_up_series_left_after_a_game_goes_on_from_its_record_so_far(LeagueConstants.Region nation, int state)
    {
        using var run = new CareerRun(seed: 3);
        var simulation = new CareerSimulation(run.Definition);
        simulation.Start(2, nation, state);
        History? record = null;
        // Stops at the first step that leaves a series under way with a game played; the limit of
        // 4000 keeps a career that is never called up from looping for ever.
        for (int step = 0; step < 4000 && record is not { Played: > 0 }; step++)
        {
            simulation.Step();
            // Goes back to null outside a running tournament, so a club season's record can never
            // be taken for the series.
            record = simulation.Career!.ActiveTournament is { } tournament && !tournament.HasChampionshipEnded() ? simulation.Career.GetHistory() : null;
        }

        Assert.NotNull(record);
        Assert.True(record.Played > 0, "no call-up series was played");
        simulation.Career!.Save();
        var loaded = run.Reload();
        Assert.Equal((record.Played, record.Won, record.PointsFor), (loaded.GetHistory()!.Played, loaded.GetHistory()!.Won, loaded.GetHistory()!.PointsFor));
        Assert.DoesNotContain(run.Log, entry => entry.Text.Contains("key not set", StringComparison.Ordinal));
    }
}
