/*
 * Answers questions such as "who is second nearest the ball" by index, from lists sorted ahead of
 * time. Resample runs Rank once per list: it writes each active player and his value into the
 * list's entries, then sorts them with the shared comparer, smallest first. RepopulateLists does
 * the same after reserving room, and the constructor ends with it, so the rankings are filled from
 * the start. The getters only read the result of the last Resample, so they do not see movement or
 * line-up changes made since then.
 */
namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// A team's five rankings of its players on the pitch (ball distance, across-pitch distance, bounce distance,
/// pitch progress, intercept cost), rebuilt every frame from the players' own blackboards without allocating.
/// </summary>
public sealed class TeamBlackboard
{
    private readonly BlackboardEntryComparer _comparer = new();
    private readonly List<BlackboardEntry> _playersByBallDistance;
    private readonly List<BlackboardEntry> _playersByBallXDistance;
    private readonly List<BlackboardEntry> _playersByBallBounceDistance;
    private readonly List<BlackboardEntry> _playersByPitchProgress;
    private readonly List<BlackboardEntry> _playersByBallInterceptCost;
    private readonly Team _team;

    public TeamBlackboard(Team team)
    {
        _team = team;
        int room = team.ActivePlayerList.Count;
        _playersByBallDistance = new(room);
        _playersByBallXDistance = new(room);
        _playersByBallBounceDistance = new(room);
        _playersByPitchProgress = new(room);
        _playersByBallInterceptCost = new(room);
        RepopulateLists();
    }

    public int BallDistancePlayerCount => _playersByBallDistance.Count;

    public int BallXDistancePlayerCount => _playersByBallXDistance.Count;

    public int BallBounceDistancePlayerCount => _playersByBallBounceDistance.Count;

    public int PitchProgressPlayerCount => _playersByPitchProgress.Count;

    public int BallInterceptCostPlayerCount => _playersByBallInterceptCost.Count;

    /// <summary>Makes sure the array exists with exactly that length, keeping its leading elements.</summary>
    public static void CheckArray<T>(ref T[]? array, int requiredSize)
    {
        // An array of the right length is left as it is, so repeated calls with one size allocate
        // nothing; a longer one is cut down to its leading elements.
        if (array is null)
        {
            array = new T[requiredSize];
        }
        else if (array.Length != requiredSize)
        {
            Array.Resize(ref array, requiredSize);
        }
    }

    /// <summary>
    /// The index must lie between 0 and the matching count less one; the list throws on any other.
    /// </summary>
    public Player GetPlayerByBallDistanceOrder(int index) => _playersByBallDistance[index].Player;

    public Player GetPlayerByReverseBallDistanceOrder(int index) => Reverse(_playersByBallDistance, index);

    public Player GetPlayerByBallXDistanceOrder(int index) => _playersByBallXDistance[index].Player;

    public Player GetPlayerByReverseBallXDistanceOrder(int index) => Reverse(_playersByBallXDistance, index);

    public Player GetPlayerByBallBounceDistanceOrder(int index) => _playersByBallBounceDistance[index].Player;

    public Player GetPlayerByReverseBallBounceDistanceOrder(int index) => Reverse(_playersByBallBounceDistance, index);

    /// <summary>Index 0 is the player furthest toward the opponents' try line.</summary>
    public Player GetPlayerByPitchProgressOrder(int index) => _playersByPitchProgress[index].Player;

    public Player GetPlayerByReversePitchProgressOrder(int index) => Reverse(_playersByPitchProgress, index);

    public Player GetPlayerByBallInterceptCostOrder(int index) => _playersByBallInterceptCost[index].Player;

    public Player GetPlayerByReverseBallInterceptCostOrder(int index) => Reverse(_playersByBallInterceptCost, index);

    /// <summary>Reserves room for the current line-up and resamples; called after every line-up change.</summary>
    public void RepopulateLists()
    {
        // Room is made before ranking so that the entries added by Rank need not grow the lists
        // one step at a time.
        int room = _team.ActivePlayerList.Count;
        Reserve(_playersByBallDistance, room);
        Reserve(_playersByBallXDistance, room);
        Reserve(_playersByBallBounceDistance, room);
        Reserve(_playersByPitchProgress, room);
        Reserve(_playersByBallInterceptCost, room);
        Resample();
    }

    public void Resample()
    {
        Rank(_playersByBallDistance, Ranking.BallDistance);
        Rank(_playersByBallXDistance, Ranking.BallXDistance);
        Rank(_playersByBallBounceDistance, Ranking.BallBounceDistance);
        Rank(_playersByPitchProgress, Ranking.PitchProgress);
        Rank(_playersByBallInterceptCost, Ranking.BallInterceptCost);
    }

    /// <summary>
    /// Index 0 is the last entry, so with 13 entries index 2 reads slot 10. Entries valued
    /// +infinity sit at that end and come out first.
    /// </summary>
    private static Player Reverse(List<BlackboardEntry> list, int index) => list[list.Count - 1 - index].Player;

    /// <summary>
    /// Capacity only grows. The maximum matters because a list throws when its capacity is set
    /// below its count, which a smaller line-up could otherwise cause.
    /// </summary>
    private static void Reserve(List<BlackboardEntry> list, int room) => list.Capacity = Math.Max(list.Capacity, room);

    /// <summary>
    /// Every value is shaped so that smaller ranks first. Squared distances order players as true
    /// distances would, without a root. Progress is negated, so a player at 30 becomes -30 and
    /// sorts ahead of one at 10, which becomes -10.
    /// </summary>
    private static float ValueOf(PlayerBlackboard board, Ranking ranking) => ranking switch
    {
        Ranking.BallDistance => board.SquareDistanceToBall,
        Ranking.BallXDistance => MathF.Abs(board.DeltaToBall.X),
        Ranking.BallBounceDistance => board.SquareDistanceToBallBounce,
        Ranking.PitchProgress => -board.TeamRelativeY,
        _ => board.EstimatedCostToBallIntercept,
    };

    private void Rank(List<BlackboardEntry> list, Ranking ranking)
    {
        int k = 0;
        foreach (var player in _team.ActivePlayerList)
        {
            // A player without a blackboard is left out, and k stays put so that the written
            // entries have no gap.
            if (player.PlayerBlackboard is not { } board)
            {
                continue;
            }

            float value = ValueOf(board, ranking);

            // An unusable value sorts after every valid one.
            if (!float.IsFinite(value))
            {
                // Left alone, NaN would rank first, since CompareTo places it below every number,
                // and so would negative infinity ahead of the finite values.
                value = float.PositiveInfinity;
            }

            // As k rises by one per written player it never passes the count, so the insert is
            // always an append. Existing entries are overwritten whole, so last frame's order does
            // not matter.
            if (list.Count < k + 1)
            {
                list.Insert(k, new BlackboardEntry(player, value));
            }
            else
            {
                list[k].Player = player;
                list[k].Value = value;
            }

            k++;
        }

        // The list is not shortened when fewer players are written. With 13 entries and 12
        // players, the entry at index 12 is left over and gets +infinity, which sorts it behind
        // every finite value.
        for (int i = k; i < list.Count; i++)
        {
            list[i].Value = float.PositiveInfinity;
        }

        InPlaceSort.Sort(list, list.Count, _comparer);
    }

    private enum Ranking
    {
        BallDistance,
        BallXDistance,
        BallBounceDistance,
        PitchProgress,
        BallInterceptCost,
    }

    /// <summary>One place in a ranking; made once, overwritten in place every frame.</summary>
    public sealed class BlackboardEntry(Player player, float value)
    {
        public Player Player { get; set; } = player;

        public float Value { get; set; } = value;
    }

    /// <summary>Smaller values first; +infinity after every finite one.</summary>
    public sealed class BlackboardEntryComparer : IComparer<BlackboardEntry>
    {
        public int Compare(BlackboardEntry? x, BlackboardEntry? y) => (x?.Value ?? float.PositiveInfinity).CompareTo(y?.Value ?? float.PositiveInfinity);
    }
}
