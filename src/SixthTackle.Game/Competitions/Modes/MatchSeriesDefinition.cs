using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>The settings of a short bonus-point series that may stop after a set number of rounds.</summary>
public class MatchSeriesDefinition : LeagueCupDefinition
{
    /// <summary>Below 1, or more than the league has, plays them all.</summary>
    public int NumberOfRounds = 4;

    public override IChampionship CreateChampionship() => new MatchSeries(this);
}
