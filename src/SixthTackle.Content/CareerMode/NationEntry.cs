using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Content.CareerMode;

/// <summary>A nationality a career can choose, with its elite and second national teams.</summary>
public sealed class NationEntry
{
    public required LeagueConstants.Region Country { get; init; }

    public required int Team { get; init; }

    public required int BTeam { get; init; }

    /// <summary>The country whose leagues are this nation's home leagues, when they are not its own.</summary>
    public LeagueConstants.Region HomeLeague { get; set; }

    public bool MustPlayInHomeCountry { get; set; }

    /// <summary>What the elite side plays between seasons outside World Cup years.</summary>
    public CareerInternational.InternationalType OffSeason { get; set; } = CareerInternational.InternationalType.FourNations;
}
