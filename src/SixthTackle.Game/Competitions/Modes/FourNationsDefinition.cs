using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>The settings of the four-nations tournament; the opponents come first from its permanent teams.</summary>
public class FourNationsDefinition : LeagueCupDefinition
{
    public TeamList? PermanentTeams;

    public override IChampionship CreateChampionship() => new FourNations(this);

    public override bool Validate() => OffersTeamsFor(FourNations.kNumberOfTeams);
}
