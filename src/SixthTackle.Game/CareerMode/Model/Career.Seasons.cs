using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>Club seasons: building one, its halfway point, and the end of season that moves the whole world on.</summary>
public sealed partial class Career
{
    /// <summary>A new season of that league as the world has it now, not yet set up; null when the world has no such league.</summary>
    public RuderChampionshipBase? GetSeason(LeagueConstants.Region country, int tier) =>
        SaveData.Database.FindLeague(country, tier)?.GetModifiedLeague()?.CreateChampionship() as RuderChampionshipBase;

    /// <summary>The season set up and prepared for its first match; the contract's league shares its progress with the save.</summary>
    public RuderChampionshipBase? BuildNewSeason(LeagueConstants.Region country, int tier)
    {
        Log.Info($"Create new season for: {country} {tier}");
        if (GetSeason(country, tier) is not { } season)
        {
            return null;
        }

        season.SetDefaults();
        season.SetChampMode(true);
        var contract = SaveData.CurrentContract;
        if (country == contract.Country && tier == contract.Tier)
        {
            Log.Info($"Set your team Id to:{contract.TeamId}");
            season.SetYourTeamId(contract.TeamId);
            SaveData.CurrentLeagueData = (season as CareerLeague)?.SaveData;
        }
        else
        {
            Log.Info($"Wait a minute... why is this {country} {tier} and not {contract.Country} {contract.Tier}?");
            season.SetYourTeamId(ChampConstants.kTeamIdRandom);
        }

        season.SetupChampionship();
        season.MatchPrepare();
        return season;
    }

    /// <summary>True on the one round completion that crosses the season's halfway round.</summary>
    public static bool IsMidSeason(RuderChampionshipBase season, int lastPlayedRound)
    {
        int halfway = season.GetNumberOfRounds() / 2;
        return lastPlayedRound < halfway && season.GetRound() >= halfway;
    }

    /// <summary>
    /// Plays out every other league, then exchanges clubs between each league and the one listed before it
    /// when that is its promotion league; the user's contract follows his club.
    /// </summary>
    public void ProcessEndOfSeason()
    {
        var (userCountry, userTier) = (SaveData.CurrentContract.Country, SaveData.CurrentContract.Tier);
        Log.Info($"Ended season in {userCountry} {userTier}");
        if (Definition.LeagueStructure is not { } structure)
        {
            return;
        }

        DynamicLeague? previous = null;
        List<int> previousOrder = [];
        foreach (var definition in structure.AllLeagues)
        {
            if (SaveData.Database.FindLeague(definition.Country, definition.Tier) is not { } league)
            {
                continue;
            }

            var order = FinishingOrder(league, league.Matches(userCountry, userTier));
            if (previous is not null)
            {
                if (previous.Matches(definition.PromotionLeague))
                {
                    ExchangeClubs(definition, league, previous, order, previousOrder);
                }

                previous.SetNewTeamIds([.. previousOrder]);
            }

            (previous, previousOrder) = (league, order);
        }

        previous?.SetNewTeamIds([.. previousOrder]);
    }

    /// <summary>The user's club-mates improve when he trains: all attributes, or only their key ones, by the points earned.</summary>
    public void ApplyTeamImprovement()
    {
        if (SaveData.Database.GetTeamById(SaveData.CurrentContract.TeamId) is not { } team)
        {
            return;
        }

        int remainder = SaveData.Player.TrainingPointsEarned % 4;
        if (remainder == 0)
        {
            return;
        }

        foreach (int id in team.Players)
        {
            if (id == CareerPlayer.kCareerPlayerId || SaveData.Database.GetPlayerById(id) is not { } player)
            {
                continue;
            }

            if (remainder == 2)
            {
                RaiseAttributes(player, CareerAttributes.BoostOrder);
            }
            else if (DynamicPlayer.FindOriginal(player.OriginalTeam, player.PlayerId) is { } original)
            {
                RaiseAttributes(player, CareerAttributes.KeyTestOrder.Where(type => CareerAttributes.IsKey(type, original.PreferredPosition)));
            }
        }
    }

    private static void RaiseAttributes(DynamicPlayer player, IEnumerable<CareerPlayer.TrainingType> types)
    {
        var values = new PlayerData();
        player.CopyAttributesTo(values);
        foreach (var type in types)
        {
            CareerAttributes.Set(values, type, CareerAttributes.Get(values, type) + 1);
        }

        player.CopyAttributesFrom(values);
    }

    /// <summary>The user's league ends as its table stands; every other league plays a simulated season of its own.</summary>
    private List<int> FinishingOrder(DynamicLeague league, bool isUserLeague)
    {
        if (isUserLeague)
        {
            return [.. SaveData.CurrentLeagueData?.League.GetFinishingTeams() ?? [.. league.CurrentTeamIds]];
        }

        var stage = league.CreateLeagueStage();
        for (int round = 0; round < stage.GetNumberOfRounds(); round++)
        {
            stage.OnRoundComplete();
        }

        return [.. stage.GetFinishingTeams()];
    }

    /// <summary>This league's top clubs and the league above's bottom ones change places, pairwise and in order.</summary>
    private void ExchangeClubs(CareerLeagueDefinition definition, DynamicLeague league, DynamicLeague previous, List<int> order, List<int> previousOrder)
    {
        var contract = SaveData.CurrentContract;
        for (int k = 0; k < definition.PromotedClubs && k < order.Count; k++)
        {
            int upper = previousOrder.Count - definition.PromotedClubs + k;
            if (upper < 0 || upper >= previousOrder.Count)
            {
                continue;
            }

            (order[k], previousOrder[upper]) = (previousOrder[upper], order[k]);
            if (order[k] == contract.TeamId)
            {
                (contract.Country, contract.Tier) = (definition.Country, definition.Tier);
                Log.Info($"Relegated to {contract.Country} {contract.Tier}");
            }
            else if (previousOrder[upper] == contract.TeamId && previous.OriginalLeague is { } above)
            {
                (contract.Country, contract.Tier) = (above.Country, above.Tier);
                Log.Info($"Promoted to {contract.Country} {contract.Tier}");
            }
        }

        if (!league.Matches(previous.OriginalLeague?.RelegationLeague))
        {
            Log.Info($"Mismatched promotion league: {definition.PromotionLeague?.DisplayName}");
        }
    }
}
