using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>One season of a club league: everyone meets everyone, two points a win, and the user's club stands at index 0.</summary>
public class CareerLeague : RoundRobinMode<CareerLeague.ProgressData>
{
    public CareerLeague(CareerLeagueDefinition definition)
        : base(definition, new ProgressData(definition.NumberOfTeams, definition.TimesToPlay), definition.NumberOfTeams)
    {
    }

    private CareerLeagueDefinition Definition => (CareerLeagueDefinition)ChampionshipSettings!; // made only from a league definition

    public override void SetDefaults()
    {
        var starting = Definition.StartingTeams?.Teams ?? [];
        for (int i = 0; i < NumberOfTeams; i++)
        {
            SetTeamID(i, starting[i]?.TeamId ?? ChampConstants.kTeamIdRandom);
        }

        base.SetDefaults();
    }

    public override RoundType GetCurrentRoundType()
    {
        if (!HasChampionshipEnded())
        {
            return RoundType.Match;
        }

        return DidWin() ? RoundType.ChampionshipWon : RoundType.SeasonEnded;
    }

    /// <summary>Opponents come from the league's own clubs, not from every eligible team.</summary>
    protected override int RandomChampionshipTeam(int idx) =>
        StartingTeamAvailable(idx, ChampionshipManager.GetGlobalRandom(0, NumberOfTeams - 1 - idx));

    /// <summary>The starting club at <paramref name="num"/> among those no earlier slot holds; the last one past the end.</summary>
    private int StartingTeamAvailable(int idx, int num)
    {
        var taken = SaveData.Teams.Take(idx).Select(team => team.TeamId).ToHashSet();
        var free = (Definition.StartingTeams?.Teams ?? []).Take(NumberOfTeams)
            .Select(team => team?.TeamId ?? ChampConstants.kTeamIdRandom).Where(id => !taken.Contains(id)).ToList();
        return free.Count == 0 ? ChampConstants.kTeamIdRandom : free[Math.Min(num, free.Count - 1)];
    }

    /// <summary>A club season's saved progress.</summary>
    public class ProgressData : RoundRobinProgress
    {
        public ProgressData()
            : this(2, 2)
        {
        }

        public ProgressData(int numberOfTeams, int timesToPlay)
            : base(numberOfTeams, timesToPlay)
        {
        }
    }
}
