/*
 * Walks the career definition of a run and checks links that would otherwise fail only when a
 * career reached them. It goes from the tournaments to each nation's sides, then the state sides
 * and the leagues, with messages that name the entry at fault.
 */
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.CareerMode.Tests;

/// <summary>The shipped career definition keeps the promises a career relies on seasons later.</summary>
public sealed class DefinitionTests
{
    [Fact]
    public void Every_tournament_type_makes_its_kind_and_every_nations_sides_are_eligible_where_they_can_be_called_up()
    {
        using var run = new CareerRun();
        var definition = run.Definition;
        foreach (var lookup in definition.InternationalTournaments)
        {
            var tournament = Assert.IsAssignableFrom<RuderChampionshipBase>(lookup.TournamentDefinition!.CreateChampionship());
            // The kind looked up from the type must be the exact class the new championship
            // carries as its progress, not merely a base of it.
            Assert.Equal(CareerInternational.ProgressKindOf(lookup.TournamentType), CareerInternational.ProgressOf(tournament)?.GetType());
            Assert.True(lookup.TournamentDefinition.Validate(), lookup.TournamentType.ToString());
        }

        foreach (var nation in definition.InternationalInfo.NationalSettings.OfType<CareerDefinition.InternationalSettings.NationSettings>())
        {
            // The elite side must be eligible for three events, the off-season one being chosen by
            // the nation's own country; the B side has a series of its own.
            int elite = nation.NationalTeam!.TeamId;
            Assert.True(Career.VerifyTeamEligibility(definition.GetMidSeasonEliteSeries(), elite), $"{nation.CountryId} mid-season");
            Assert.True(Career.VerifyTeamEligibility(definition.GetWorldCup(), elite), $"{nation.CountryId} World Cup");
            Assert.True(Career.VerifyTeamEligibility(definition.GetOffSeasonEliteChampionship(nation.CountryId), elite), $"{nation.CountryId} off-season");
            Assert.True(Career.VerifyTeamEligibility(definition.GetMidSeasonBSeries(), nation.NationalBTeam!.TeamId), $"{nation.CountryId} B side");
        }

        Assert.All([51, 52], state => Assert.True(Career.VerifyTeamEligibility(definition.GetMidSeasonStateSeries(), state)));
        Assert.All(definition.LeagueStructure!.AllLeagues, league => Assert.True(league.Validate(), league.DisplayName));
        // Promotion must lead back: if A goes up into B, B must send down into A. A league with
        // nowhere to go up is passed over.
        Assert.All(definition.LeagueStructure.AllLeagues.Where(league => league.PromotionLeague is not null), league => Assert.Same(league, league.PromotionLeague!.RelegationLeague));
    }
}
