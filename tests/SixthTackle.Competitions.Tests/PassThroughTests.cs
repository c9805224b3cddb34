/*
 * Checks that a PassThrough answers for one league picked from several, first used directly and
 * then through a TournamentRunner. The runner picks the league and the team, after which the
 * active championship is the league itself. Dropping that and loading again shows that the pick is
 * kept in the save.
 */
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Competitions.Tests;

/// <summary>The single league: a pick among leagues that then answers for the picked one.</summary>
public sealed class PassThroughTests
{
    [Fact]
    public void Nothing_is_forwarded_until_a_league_is_picked_and_the_pick_survives_a_restart()
    {
        using var run = new CompetitionRun();
        var first = CompetitionRun.LeagueCup(4, 1);
        var definition = new PassThroughDefinition
        {
            Name = "Single league",
            SaveFileName = CompetitionRun.NewSaveName("Single"),
            Championships = [first, CompetitionRun.LeagueCup(6, 1)],
        };
        var passThrough = (PassThrough)definition.CreateChampionship();
        // Handing over a league is not yet a pick, so the answers stay at the empty ones: no
        // rounds, team -1 and no fixture.
        passThrough.SetSelectedTournament((LeagueCup)first.CreateChampionship());
        Assert.Equal((0, -1, null), (passThrough.GetNumberOfRounds(), passThrough.GetYourTeamId(), passThrough.GetMyFixture()));
        // Only indexes 0 and 1 exist, and one outside the list gives null instead of throwing.
        passThrough.SaveData.SelectedIndex = 5;
        Assert.Null(passThrough.GetSelectedTournamentDefintion());

        // The object stays inactive until the mode has its data.
        var runner = new EngineObject("menu", active: false).AddComponent<TournamentRunner>();
        runner.FrontEndNavigation = null;
        runner.SingleLeagueMode.TournamentData = definition;
        runner.Object.SetActive(true);
        runner.OnStartLeagueClicked();
        runner.SetTournamentSelected(first);
        runner.SetTeamSelected(3, -1);
        var league = run.Manager.ActiveChampionship!;
        Assert.Same(league, runner.GetSingleLeague()!.GetSelectedTournament());
        Assert.False(runner.GetSingleLeague()!.HasChampionshipEnded());

        // Clearing the active championship makes LoadTournaments go to the save, which imitates a
        // restart.
        run.Manager.ActiveChampionship = null;
        runner.LoadTournaments();
        var resumed = runner.GetSingleLeague()!;
        Assert.Same(first, resumed.GetSelectedTournamentDefintion());
        // Four teams that meet once play 3 rounds.
        Assert.Equal((3, 3), (resumed.GetYourTeamId(), resumed.GetNumberOfRounds()));
        Assert.Equal(0, resumed.GetChampStage());
    }
}
