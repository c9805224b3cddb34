using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>The settings of the quick match: which teams can be picked.</summary>
public class PlayNowDefinition : RuderChampionshipData
{
    public override IChampionship CreateChampionship() => new PlayNow(this);

    public override bool Validate() => OffersTeamsFor(PlayNow.kNumberOfTeams);
}
