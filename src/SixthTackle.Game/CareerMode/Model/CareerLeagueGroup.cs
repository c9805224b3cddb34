using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>One country's or league system's leagues in the career pyramid, each straight after the one it promotes to.</summary>
public class CareerLeagueGroup
{
    public LeagueConstants.Region Country;
    public List<CareerLeagueDefinition> Leagues = [];
}
