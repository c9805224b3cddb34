/*
 * Checks the call-up rules by putting a career into a chosen season and status, then calling
 * CheckForInternationalCallUp and reading what it wrote to the save data. A successful check
 * stores the side, the tournament and the status to resume, and ConfirmCallUp then makes that
 * tournament the current championship. Signed prepares a player whom skill cannot rule out,
 * leaving nation, club country, season and timing to decide. Each test holds a CareerRun, whose
 * lock on the shared store is released only on disposal.
 */
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using static SixthTackle.Game.CareerMode.Model.Career;
using Region = SixthTackle.Game.Competitions.Framework.LeagueConstants.Region;

namespace SixthTackle.CareerMode.Tests;

/// <summary>Who is called up to which side, and when World Cups come, over the shipped career.</summary>
public sealed class CallUpTests
{
    /// <summary>A signed career whose player is as good as anyone, after the given seasons.</summary>
    private static Career Signed(CareerRun run, Region nation, int state = -1, int seasons = 1, int position = 0)
    {
        var career = run.NewCareer(position, nation, state);
        // The order matters: a contract has to be signed before the round can be completed, and
        // the season count is written afterwards so that the value asked for is the one the test
        // sees.
        career.AcceptContract(career.GetContractOffersDirect()[0]);
        career.OnRoundComplete();
        career.SaveData.SeasonsPlayed = seasons;
        var data = career.GetCareerPlayer().CustomData;
        data.TackleSkill = data.Speed = data.Stamina = data.Technique = data.Kicking = data.Power = data.Mental = 100;
        return career;
    }

    [Fact]
    public void Nobody_is_called_up_in_the_first_season_and_between_seasons_only_the_elite_side_calls()
    {
        using var run = new CareerRun();
        var career = Signed(run, Region.England, seasons: 0);
        // With no season played even a mid-season check fails for a player with full attributes.
        Assert.False(career.CheckForInternationalCallUp(midseason: true));

        career.SaveData.SeasonsPlayed = 1;
        career.SaveData.Status = CareerStatus.SeasonReady;
        Assert.True(career.CheckForInternationalCallUp(midseason: false));
        // ResumeState takes the status from before the call, SeasonReady, so the career knows
        // where to return. FirstEliteCallUpSeason takes the current season count, 1, from which
        // World Cup years are later reckoned.
        Assert.Equal((2, CareerStatus.InternationalNotification, CareerStatus.SeasonReady, 1), (career.GetYourInternationalTeamId(), career.SaveData.Status, career.SaveData.ResumeState, career.SaveData.FirstEliteCallUpSeason));
        Assert.Equal(CareerInternational.InternationalType.SixNations, career.SaveData.InternationalData.TournamentType);
        Assert.Equal(RuderChampionshipBase.RoundType.CareerInternationalCallup, career.GetCurrentRoundType());

        career.ConfirmCallUp();
        Assert.Equal(CareerStatus.InternationalReady, career.SaveData.Status);
        // From here the career answers for the tournament: your team is the national side, 2, and
        // no longer the club.
        Assert.Same(career.ActiveTournament, career.CurrentChampionship);
        Assert.Equal(2, career.GetYourTeamId());
        // The save data and the running tournament must share one progress object, or saving would
        // write progress that the tournament is not using.
        Assert.Same(career.SaveData.InternationalData.ProgressData, CareerInternational.ProgressOf(career.ActiveTournament!));
        Assert.True(career.Save());
        var loaded = run.Reload();
        Assert.Equal((CareerStatus.InternationalReady, 2), (loaded.SaveData.Status, loaded.GetYourTeamId()));
        Assert.NotNull(loaded.GetMyFixture());
    }

    [Fact]
    public void At_mid_season_the_state_side_comes_before_the_nation()
    {
        using var run = new CareerRun();
        var career = Signed(run, Region.Australia, state: 51);
        career.SaveData.Status = CareerStatus.SeasonInProgress;
        Assert.True(career.CheckForInternationalCallUp(midseason: true));
        // A call from the state side leaves FirstEliteCallUpSeason at 0, so it does not start the
        // World Cup count.
        Assert.Equal((51, 0, CareerStatus.SeasonInProgress), (career.GetYourInternationalTeamId(), career.SaveData.FirstEliteCallUpSeason, career.SaveData.ResumeState));
        Assert.Equal(RuderChampionshipBase.StandingsType.StateSeries, career.GetStandingsType());
    }

    [Fact]
    public void A_nation_that_picks_only_home_players_passes_over_a_player_abroad_but_its_second_side_still_calls()
    {
        using var run = new CareerRun();
        var career = Signed(run, Region.France);
        // The second signing moves the French player to an English club, which is what rules out
        // the elite side.
        career.AcceptContract(new ClubContract(101, Region.England, 0));
        career.SaveData.Status = CareerStatus.SeasonInProgress;
        // The argument, not the status, says which check is made. Between seasons only the elite
        // side is asked, and it needs a home player, so the answer is no; at mid-season the second
        // side, 34, is asked too.
        Assert.False(career.CheckForInternationalCallUp(midseason: false));
        Assert.True(career.CheckForInternationalCallUp(midseason: true));
        Assert.Equal((34, CareerInternational.InternationalType.InternationalBSeries), (career.GetYourInternationalTeamId(), career.SaveData.InternationalData.TournamentType));
    }

    /// <summary>
    /// The true cases are those where the seasons since the first elite call-up leave startYear as
    /// the remainder by interval: (4 - 2) % 4 = 2 and (8 - 2) % 4 = 2, but (6 - 2) % 4 = 0. An
    /// interval of 0 must answer false without a division failing, and so must a career with no
    /// elite call-up yet.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 2, 4, true)]
    [InlineData(4, 2, 2, 8, true)]
    [InlineData(4, 2, 2, 6, false)]
    [InlineData(4, 2, 2, 3, false)]
    [InlineData(0, 2, 2, 4, false)]
    [InlineData(4, 2, 0, 4, false)]
    public void World_Cups_come_every_interval_after_the_first_elite_call_up(int interval, int startYear, int firstElite, int seasons, bool worldCup)
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        (career.SaveData.FirstEliteCallUpSeason, career.SaveData.SeasonsPlayed) = (firstElite, seasons);
        Assert.Equal(worldCup, career.IsWorldCupYear(interval, startYear));
    }

    [Fact]
    public void The_definition_answers_for_nations_it_has_and_nations_it_lacks()
    {
        using var run = new CareerRun();
        var definition = run.Definition;
        Assert.Equal((1, 32, Region.NewZealand), (definition.GetInternationalEliteTeamId(Region.Australia), definition.GetInternationalBTeamId(Region.Australia), definition.GetNationalityForInternationalTeamId(33)));
        Assert.Equal((Region.Australia, Region.England, true), (definition.GetHomeLeagueRegion(Region.Tonga), definition.GetHomeLeagueRegion(Region.England), definition.IsHomeLeagueRequired(Region.France)));
        // A nation missing from the definition gets -1 for both sides, itself as home region and
        // no home-league rule, so callers need no check beforehand.
        Assert.Equal((-1, -1, Region.Japan, false), (definition.GetInternationalEliteTeamId(Region.Japan), definition.GetInternationalBTeamId(Region.Japan), definition.GetHomeLeagueRegion(Region.Japan), definition.IsHomeLeagueRequired(Region.Japan)));
        Assert.Null(definition.GetOffSeasonEliteChampionship(Region.Japan));
        // Team 101 is a club and belongs to no nation, which is reported as Region.International.
        Assert.Equal(Region.International, definition.GetNationalityForInternationalTeamId(101));
        var autumn = definition.GetMidSeasonEliteSeries();
        Assert.Equal(CareerInternational.InternationalType.AutumnSeries, definition.GetTournamentType(autumn));
    }
}
