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
        SortMostAdvancedFirst(_pitchProgress);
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
}
