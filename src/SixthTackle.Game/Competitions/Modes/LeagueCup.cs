using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Records;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>A round-robin league of 2 points a win, over one or more cycles; the leader wins.</summary>
public class LeagueCup : RoundRobinMode<LeagueCup.ProgressData>
{
    private readonly string _historyName;

    public LeagueCup(LeagueCupDefinition definition)
        : base(definition, new ProgressData(definition.NumberOfTeams, definition.TimesToPlay), definition.NumberOfTeams)
    {
        _historyName = definition.HistoryName;
        if (_historyName.Length > 0)
        {
            HistoryStats.Load(_historyName);
        }
    }

    /// <summary>Every fixture the user's team has played here.</summary>
    public History HistoryStats { get; } = new();

    public override void SetDefaults()
    {
        base.SetDefaults();
        FillSlotsWithEligibleTeams();
    }

    public History GetHistory() => HistoryStats;

    public override StandingsType GetStandingsType() => (ChampionshipSettings as LeagueCupDefinition)?.StandingsType ?? StandingsType.League;

    protected override void OnRoundRecorded() => RecordInHistory(HistoryStats, _historyName);

    /// <summary>A league cup's saved progress.</summary>
    public class ProgressData : RoundRobinProgress
    {
        public ProgressData()
            : this(4, 2)
        {
        }

        public ProgressData(int numberOfTeams, int timesToPlay)
            : base(numberOfTeams, timesToPlay)
        {
        }
    }
}
