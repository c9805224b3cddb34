using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>The settings of a choice of competitions, in the order they are offered.</summary>
public class PassThroughDefinition : RuderChampionshipData
{
    public List<RuderChampionshipData> Championships = [];

    public override IChampionship CreateChampionship() => new PassThrough(this);

    public override bool Validate() => Championships.All(championship => championship.Validate());
}
