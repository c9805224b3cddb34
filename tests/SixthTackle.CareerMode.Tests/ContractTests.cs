/*
 * Follows a career through its contract stage: offers are drawn, one is accepted, and the player
 * takes a place in that club's roster inside the save's own database. Accepting moves the status
 * from ChooseContract to AcceptedContract, so tests that sign again first set the status back by
 * hand. The last test turns to national sides and measures the player against the one already
 * holding the place. Each test takes a CareerRun, which keeps the shared store to itself until
 * disposed.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Game.CareerMode.Model.Career;

namespace SixthTackle.CareerMode.Tests;

/// <summary>Offers, signing and moving between rosters, over the shipped world.</summary>
public sealed class ContractTests
{
    [Fact]
    public void A_new_career_waits_for_four_different_first_contracts_at_weak_top_tier_clubs()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        Assert.Equal((CareerStatus.ChooseContract, true, RuderChampionshipBase.RoundType.CareerContractOffers), (career.SaveData.Status, career.HasChampionshipStarted(), career.GetCurrentRoundType()));
        // The fixture must be the same object on repeated calls, even though no match is waiting
        // at this stage.
        Assert.Same(career.GetMyFixture(), career.GetMyFixture());
        Assert.Equal((1, 1, RuderChampionshipBase.StandingsType.None, true), (career.GetNumberOfRounds(), career.GetNumberOfGroups(), career.GetStandingsType(), career.IsNonMatchStage()));

        var offers = career.GetContractOffersDirect();
        Assert.Equal(4, offers.Select(o => o.TeamId).Distinct().Count());
        // A higher rank number means a weaker club, so 8 is the strongest that may make a first
        // offer.
        Assert.All(offers, offer => Assert.True(career.GetTeamData(offer.TeamId)!.Rank >= 8));
        // Asking again must not draw new offers, or the list a player is choosing from could
        // change under them.
        Assert.Equal(offers.Select(o => o.TeamId), career.GetContractOffersDirect().Select(o => o.TeamId));
        Assert.True(career.GetCareerPlayer().Locked);

        // The national sides are left out of the search as a matter of course, with no warning to the player's console
        // (a save left empty by an earlier run may still warn of itself).
        Assert.DoesNotContain(run.Log, entry => entry.Level >= LogLevel.Warning && !entry.Text.StartsWith("Failed to deserialize save", StringComparison.Ordinal));
    }

    [Fact]
    public void Signing_takes_a_roster_place_and_the_next_club_gives_it_back_with_its_shirt()
    {
        using var run = new CareerRun();
        var career = run.NewCareer(position: 5);
        var offers = career.GetContractOffersDirect();
        var first = career.SaveData.Database.GetTeamById(offers[0].TeamId)!;
        int displaced = first.Players[5];
        career.AcceptContract(offers[0]);
        // The career player takes over index 5, the position chosen at the start, and wears shirt
        // 6, index plus one. The id of the player pushed out is kept in the save so that the place
        // can be given back later.
        Assert.Equal((CareerPlayer.kCareerPlayerId, displaced, 6, CareerStatus.AcceptedContract), (first.Players[5], career.SaveData.ReplacedPlayerId, career.GetCareerPlayer().CustomData.ShirtNumber, career.SaveData.Status));
        Assert.Null(career.GetContractOffers());

        career.SaveData.Status = CareerStatus.ChooseContract;
        career.AcceptContract(new ClubContract(offers[1].TeamId, offers[1].Country, offers[1].Tier));
        // Leaving the first club restores the displaced player at the same index and with shirt 6.
        Assert.Equal((displaced, 6), (first.Players[5], career.SaveData.Database.GetPlayerById(displaced)!.ShirtNumber));

        // ToList takes a snapshot; without it the roster could end up being compared with itself.
        var before = career.SaveData.Database.GetTeamById(offers[1].TeamId)!.Players.ToList();
        career.SaveData.Status = CareerStatus.ChooseContract;
        // Signing again for the current club gives the place back and takes it once more, so the
        // roster must come out unchanged, with no player lost or doubled.
        career.AcceptContract(new ClubContract(offers[1].TeamId, offers[1].Country, offers[1].Tier));
        Assert.Equal(before, career.SaveData.Database.GetTeamById(offers[1].TeamId)!.Players);
        Assert.Equal(CareerStatus.AcceptedContract, career.SaveData.Status);
    }

    [Fact]
    public void A_renewal_offers_the_current_club_first()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        // The third offer is taken on purpose: if the first were signed, finding it first again
        // could be mere list order.
        var offer = career.GetContractOffersDirect()[2];
        career.AcceptContract(offer);
        career.SaveData.SeasonsPlayed = 1;
        career.SaveData.Status = CareerStatus.ChooseContract;
        var renewals = career.GetContractOffersDirect();
        Assert.Equal((offer.TeamId, offer.Country, offer.Tier), (renewals[0].TeamId, renewals[0].Country, renewals[0].Tier));
        // The current club is put at the front without also appearing further down.
        Assert.Equal(renewals.Length, renewals.Select(o => o.TeamId).Distinct().Count());
    }

    [Fact]
    public void The_leeway_decides_who_may_replace_an_incumbent()
    {
        using var run = new CareerRun();
        var career = run.NewCareer(position: 0);
        var side = run.Definition.GetInternationalEliteTeam(LeagueConstants.Region.England)!;
        float rival = side.Roster![0]!.RosterIndexRating(0);
        var data = career.GetCareerPlayer().CustomData;
        // Rounding up gives the lowest whole value not under the limit. With a rival at 80.4 and a
        // leeway of 5, for example, the limit is 75.4 and the attributes become 76.
        data.Speed = data.Stamina = data.Technique = data.Kicking = (byte)Math.Ceiling(rival - run.Definition.ReplacementLeeway);
        Assert.True(career.IsPlayerGoodEnoughForTeam(side));
        // Rounding up left less than one point to spare, so losing 8 in a single attribute is
        // enough to drop below the limit.
        data.Kicking -= 8;
        Assert.False(career.IsPlayerGoodEnoughForTeam(side));
        // A missing side answers false, so a nation without one can be passed straight in.
        Assert.False(career.IsPlayerGoodEnoughForTeam(null));
    }
}
