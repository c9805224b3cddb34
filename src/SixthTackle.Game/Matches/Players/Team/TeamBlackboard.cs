namespace SixthTackle.Game.Matches.Players;

/// <summary>A team's rankings of its players on the pitch, rebuilt every frame without allocating.</summary>
public sealed class TeamBlackboard
{
    private readonly Team _team;
    private readonly List<Player> _pitchProgress;

    public TeamBlackboard(Team team)
    {
        _team = team;
        _pitchProgress = new List<Player>(team.ActivePlayerList.Count);
        RepopulateLists();
    }

    public int PitchProgressPlayerCount => _pitchProgress.Count;

    /// <summary>Index 0 is the player furthest toward the opponents' try line.</summary>
    public Player GetPlayerByPitchProgressOrder(int index) => _pitchProgress[index];

    public void RepopulateLists()
    {
        _pitchProgress.Capacity = Math.Max(_pitchProgress.Capacity, _team.ActivePlayerList.Count);
        Resample();
    }

    public void Resample()
    {
        _pitchProgress.Clear();
        _pitchProgress.AddRange(_team.ActivePlayerList);
        _pitchProgress.Sort(MostAdvancedFirst.Instance);
    }

    // A cached comparer, so the per-frame sort allocates nothing.
    private sealed class MostAdvancedFirst : IComparer<Player>
    {
        public static readonly MostAdvancedFirst Instance = new();

        public int Compare(Player? a, Player? b) =>
            (b?.RelativePitchPosition.Y ?? float.NegativeInfinity).CompareTo(a?.RelativePitchPosition.Y ?? float.NegativeInfinity);
    }
}
