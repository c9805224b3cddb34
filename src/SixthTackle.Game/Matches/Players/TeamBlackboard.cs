namespace SixthTackle.Game.Matches.Players;

/// <summary>A team's rankings of its players on the pitch, rebuilt every frame without allocating.</summary>
public sealed class TeamBlackboard
{
    private readonly Team _team;
    private readonly List<Player> _pitchProgress;
    private readonly List<Player> _ballDistance;
    private readonly NearestBallFirst _nearestBallFirst = new();

    public TeamBlackboard(Team team)
    {
        _team = team;
        _pitchProgress = new List<Player>(team.ActivePlayerList.Count);
        _ballDistance = new List<Player>(team.ActivePlayerList.Count);
        RepopulateLists();
    }

    public int BallDistancePlayerCount => _ballDistance.Count;

    public int PitchProgressPlayerCount => _pitchProgress.Count;

    /// <summary>Index 0 is the player furthest toward the opponents' try line.</summary>
    public Player GetPlayerByPitchProgressOrder(int index) => _pitchProgress[index];

    /// <summary>Index 0 is the player nearest the ball.</summary>
    public Player GetPlayerByBallDistanceOrder(int index) => _ballDistance[index];

    public void RepopulateLists()
    {
        _pitchProgress.Capacity = Math.Max(_pitchProgress.Capacity, _team.ActivePlayerList.Count);
        _ballDistance.Capacity = Math.Max(_ballDistance.Capacity, _team.ActivePlayerList.Count);
        Resample();
    }

    public void Resample()
    {
        _pitchProgress.Clear();
        _pitchProgress.AddRange(_team.ActivePlayerList);
        _pitchProgress.Sort(MostAdvancedFirst.Instance);
        _ballDistance.Clear();
        _ballDistance.AddRange(_team.ActivePlayerList);
        _nearestBallFirst.Ball = _team.Match?.Ball?.EffectivePitchPosition ?? System.Numerics.Vector2.Zero;
        _ballDistance.Sort(_nearestBallFirst);
    }

    // Kept for the blackboard's life, so the per-frame sort allocates nothing.
    private sealed class NearestBallFirst : IComparer<Player>
    {
        public System.Numerics.Vector2 Ball { get; set; }

        public int Compare(Player? a, Player? b) => Distance(a).CompareTo(Distance(b));

        private float Distance(Player? player) => player is null ? float.PositiveInfinity : System.Numerics.Vector2.DistanceSquared(player.PitchPosition, Ball);
    }

    // A cached comparer, so the per-frame sort allocates nothing.
    private sealed class MostAdvancedFirst : IComparer<Player>
    {
        public static readonly MostAdvancedFirst Instance = new();

        public int Compare(Player? a, Player? b) =>
            (b?.RelativePitchPosition.Y ?? float.NegativeInfinity).CompareTo(a?.RelativePitchPosition.Y ?? float.NegativeInfinity);
    }
}
