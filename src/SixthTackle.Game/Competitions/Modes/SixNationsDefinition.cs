using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>The settings of the six-nations championship: its first six eligible teams are the nations.</summary>
public class SixNationsDefinition : RuderChampionshipData
{
    public override IChampionship CreateChampionship() => new SixNations(this);

    public override bool Validate() => OffersTeamsFor(SixNations.kNumberOfTeams);
}
