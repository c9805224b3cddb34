
namespace SixthTackle.Game.Matches.Players;

/// <summary>Facts about a side resampled on demand: its active players in order of distance to the ball.</summary>
public sealed class TeamBlackboard
{
    private readonly List<Player> _byBallDistance = new(16);
    private int _sampledFrame = -1;

    public Team? Team { get; set; }

    public int BallDistancePlayerCount
    {
        get
        {
            Resample();
            return _byBallDistance.Count;
        }
    }

    /// <summary>The i-th nearest active player to the ball, or null beyond the count.</summary>
    public Player? GetPlayerByBallDistanceOrder(int index)
    {
        Resample();
        return (uint)index < (uint)_byBallDistance.Count ? _byBallDistance[index] : null;
    }

    private void Resample()
    {
        int frame = Engine.Timing.Time.FrameCount;
        if (frame == _sampledFrame || Team is null)
        {
            return;
        }

        _sampledFrame = frame;
        _byBallDistance.Clear();
        _byBallDistance.AddRange(Team.ActivePlayerList);
        var ball = Team.Match?.Ball?.EffectivePitchPosition ?? System.Numerics.Vector2.Zero;

        // Insertion sort: a side is at most fifteen and the order changes little from frame to frame; no allocation.
        for (int i = 1; i < _byBallDistance.Count; i++)
        {
            var player = _byBallDistance[i];
            float distance = System.Numerics.Vector2.DistanceSquared(player.PitchPosition, ball);
            int j = i - 1;
            while (j >= 0 && System.Numerics.Vector2.DistanceSquared(_byBallDistance[j].PitchPosition, ball) > distance)
            {
                _byBallDistance[j + 1] = _byBallDistance[j];
                j--;
            }

            _byBallDistance[j + 1] = player;
        }
    }
}
