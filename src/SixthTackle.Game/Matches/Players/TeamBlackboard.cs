namespace SixthTackle.Game.Matches.Players;

/// <summary>A team's rankings of its players on the pitch, rebuilt every frame without allocating.</summary>
public sealed class TeamBlackboard
{
    private readonly Team _team;
    private readonly List<Player> _pitchProgress;
    private readonly List<Player> _ballDistance;

    public TeamBlackboard(Team team)
    {
        _team = team;
        _pitchProgress = new List<Player>(team.ActivePlayerList.Count);
        _ballDistance = new List<Player>(team.ActivePlayerList.Count);
        RepopulateLists();
    }

    public int PitchProgressPlayerCount => _pitchProgress.Count;

    /// <summary>Index 0 is the player furthest toward the opponents' try line.</summary>
    public Player GetPlayerByPitchProgressOrder(int index) => _pitchProgress[index];

    public int BallDistancePlayerCount => _ballDistance.Count;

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
        SortMostAdvancedFirst(_pitchProgress);
        _ballDistance.Clear();
        _ballDistance.AddRange(_team.ActivePlayerList);
        SortNearestBallFirst(_ballDistance, _team.Match?.Ball?.EffectivePitchPosition ?? System.Numerics.Vector2.Zero);
    }

    // An insertion sort: stable, in place and allocation-free (the library sort makes a delegate per call), and
    // quick on a list that barely changes from one frame to the next.
    private static void SortMostAdvancedFirst(List<Player> players)
    {
        for (int i = 1; i < players.Count; i++)
        {
            var player = players[i];
            float y = player.RelativePitchPosition.Y;
            int j = i - 1;
            while (j >= 0 && players[j].RelativePitchPosition.Y < y)
            {
                players[j + 1] = players[j];
                j--;
            }

            players[j + 1] = player;
        }
    }

    private static void SortNearestBallFirst(List<Player> players, System.Numerics.Vector2 ball)
    {
        for (int i = 1; i < players.Count; i++)
        {
            var player = players[i];
            float distance = System.Numerics.Vector2.DistanceSquared(player.PitchPosition, ball);
            int j = i - 1;
            while (j >= 0 && System.Numerics.Vector2.DistanceSquared(players[j].PitchPosition, ball) > distance)
            {
                players[j + 1] = players[j];
                j--;
            }

            players[j + 1] = player;
        }
    }
}
