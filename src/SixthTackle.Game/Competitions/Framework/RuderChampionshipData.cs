using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Competitions.Framework;

/// <summary>The settings of a rugby competition: its teams, rule variants, weather weights and rating ranges.</summary>
public abstract class RuderChampionshipData : ChampionshipData
{
    public TeamList? EligibleTeams;

    /// <summary>A level score at full time goes on to golden point, where the fixture needs no winner.</summary>
    public bool GoldenPoint;

    public bool ZeroTackleOnRestartKick;

    /// <summary>Relative weights.</summary>
    public float DryChance = 60f;
    public float RainChance = 30f;
    public float SnowChance = 10f;

    public MinMaxRangeFloat OverallAbilityRange = new(0f, 100f);

    /// <summary>Per line-up position, the bounds that turn key statistics into stars.</summary>
    public MinMaxRangeFloat[]? AbilityRange;

    public override int GetNumberOfEligibleTeams() => EligibleTeams?.Teams.Count ?? 0;

    public override int GetEligibleTeamId(int index) =>
        EligibleTeams is { } list && index >= 0 && index < list.Teams.Count && list.Teams[index] is { } team
            ? team.TeamId
            : ChampConstants.kTeamIdRandom;

    /// <summary>The range of a line-up slot, or 0..100 for a slot without one.</summary>
    public MinMaxRangeFloat AbilityRangeByPosition(int lineupIndex) =>
        AbilityRange is { } ranges && lineupIndex >= 0 && lineupIndex < ranges.Length ? ranges[lineupIndex] : new MinMaxRangeFloat(0f, 100f);

    /// <summary>The distinct real teams on offer.</summary>
    public int CountDistinctEligibleTeams() =>
        Enumerable.Range(0, GetNumberOfEligibleTeams()).Select(GetEligibleTeamId).Where(id => id != ChampConstants.kTeamIdRandom).Distinct().Count();

    /// <summary>A draw of opponents would run out of teams with fewer than the mode's slots.</summary>
    protected bool OffersTeamsFor(int slots)
    {
        if (CountDistinctEligibleTeams() >= slots)
        {
            return true;
        }

        Log.Error($"{Name} offers {CountDistinctEligibleTeams()} distinct teams for {slots} places.");
        return false;
    }
}
