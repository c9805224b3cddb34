using SixthTackle.Engine.Assets;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The league pyramid of the career world, by country, in the order the season end processes it.</summary>
public class CareerLeagueStructureData : SettingsAsset
{
    public List<CareerLeagueGroup> Countries = [];

    /// <summary>The first league of that tier in any group of that country.</summary>
    public CareerLeagueDefinition? FindLeague(LeagueConstants.Region country, int tier)
    {
        foreach (var group in Countries)
        {
            if (group.Country == country && group.Leagues.Find(league => league.Tier == tier) is { } league)
            {
                return league;
            }
        }

        return null;
    }

    public IEnumerable<CareerLeagueDefinition> AllLeagues => Countries.SelectMany(group => group.Leagues);
}
