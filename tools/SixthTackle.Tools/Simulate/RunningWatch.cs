using System.Numerics;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Tools.Simulate;

/// <summary>
/// How fast the players run and how they tire, from where they are seen to be: each player's best speed over
/// half a second of open play, and how much of his condition and his top speed he has left at full time.
/// </summary>
public sealed class RunningWatch
{
    // Frames a speed is measured over, so that a single step of a clip is not taken for a sprint.
    private const int kWindowFrames = 30;

    // Metres a second nobody runs: a step as fast as this is a player put on his spot, not running.
    private const float kPlacedSpeed = 15f;

    private readonly Match _match;
    private readonly Dictionary<Player, Track> _tracks = [];

    public RunningWatch(Match match)
    {
        _match = match;
        Sample(0f);
    }

    /// <summary>Called after each frame of play, with the frame's seconds; allocates nothing once everyone is known.</summary>
    public void Sample(float deltaTime)
    {
        bool inPlay = _match.State == Match.MatchState.OpenPlay;
        SampleSide(_match.HomeTeam, deltaTime, inPlay);
        SampleSide(_match.AwayTeam, deltaTime, inPlay);
    }

    /// <summary>The figures of the match so far: the fastest at each position, and what running cost them.</summary>
    public RunningFigures Finish()
    {
        var figures = new RunningFigures();
        if (_tracks.Count == 0)
        {
            return figures;
        }

        foreach (var (player, track) in _tracks)
        {
            string position = player.PlayerPosition.ToString();
            figures.TopSpeeds[position] = MathF.Max(figures.TopSpeeds.GetValueOrDefault(position), track.TopSpeed);
            figures.FastestCarrier = MathF.Max(figures.FastestCarrier, track.TopCarrySpeed);
            bool forward = player.PlayerPosition.IsForwardPosition();
            if (forward)
            {
                figures.FastestForward = MathF.Max(figures.FastestForward, track.TopSpeed);
                figures.FastestForwardLegs = MathF.Max(figures.FastestForwardLegs, track.FreshLegs);
            }
            else
            {
                figures.FastestBack = MathF.Max(figures.FastestBack, track.TopSpeed);
                figures.FastestBackLegs = MathF.Max(figures.FastestBackLegs, track.FreshLegs);
            }
        }

        var ends = _tracks.Select(t => (Condition: (int)(t.Key.PlayerStats?.Condition ?? 0), Lost: t.Value.FreshLegs - Legs(t.Key))).ToList();
        figures.MeanCondition = (float)ends.Average(e => e.Condition);
        figures.LowestCondition = ends.Min(e => e.Condition);
        figures.TopSpeedLost = (float)ends.Average(e => e.Lost);
        return figures;
    }

    // Everyone on the pitch for the side, substitutes once they come on.
    private void SampleSide(Team? team, float deltaTime, bool inPlay)
    {
        if (team is null)
        {
            return;
        }

        foreach (var player in team.ActivePlayerList)
        {
            TrackOf(player).Sample(player.PitchPosition, deltaTime, inPlay, player.PlayerPossession.PossessionBall is not null);
        }
    }

    private Track TrackOf(Player player)
    {
        if (!_tracks.TryGetValue(player, out var track))
        {
            track = new Track(Legs(player));
            _tracks[player] = track;
        }

        return track;
    }

    // The top speed his attributes give him now, his condition taking its share.
    private static float Legs(Player player) =>
        player.PlayerStats is { } stats ? player.PlayerLimits.SpeedProfile.GetMaximumSpeed(stats).Y : 0f;

    /// <summary>
    /// Where one player has been over the last half second of open play, with the ball or without it, and the best
    /// speeds he has shown either way.
    /// </summary>
    private sealed class Track(float freshLegs)
    {
        private readonly Vector2[] _positions = new Vector2[kWindowFrames];
        private readonly float[] _seconds = new float[kWindowFrames];
        private int _count;
        private int _next;
        private Vector2 _last;
        private bool _seen;
        private bool _carrying;

        public float FreshLegs { get; } = freshLegs;

        public float TopSpeed { get; private set; }

        public float TopCarrySpeed { get; private set; }

        public void Sample(Vector2 position, float deltaTime, bool inPlay, bool carrying)
        {
            bool placed = _seen && deltaTime > 0f && Vector2.Distance(position, _last) > kPlacedSpeed * deltaTime;
            _last = position;
            _seen = true;
            if (!inPlay || placed || deltaTime <= 0f || carrying != _carrying)
            {
                _count = 0;
                _carrying = carrying;
                return;
            }

            // Once the window is full, its oldest entry is where he was that many frames ago, the one this frame
            // overwrites; the seconds since are the later entries' and this frame's.
            if (_count == kWindowFrames)
            {
                float span = deltaTime - _seconds[_next];
                for (int i = 0; i < kWindowFrames; i++)
                {
                    span += _seconds[i];
                }

                float speed = Vector2.Distance(position, _positions[_next]) / span;
                TopSpeed = MathF.Max(TopSpeed, speed);
                TopCarrySpeed = carrying ? MathF.Max(TopCarrySpeed, speed) : TopCarrySpeed;
            }

            _positions[_next] = position;
            _seconds[_next] = deltaTime;
            _next = (_next + 1) % kWindowFrames;
            _count = Math.Min(_count + 1, kWindowFrames);
        }
    }
}

/// <summary>The running of one match, for <c>simulate</c>'s report.</summary>
public sealed class RunningFigures
{
    /// <summary>Metres a second, over half a second of open play.</summary>
    public float FastestBack { get; set; }

    public float FastestForward { get; set; }

    /// <summary>The top speeds the fastest back's and forward's attributes give them fresh, for the figures above to be read against.</summary>
    public float FastestBackLegs { get; set; }

    public float FastestForwardLegs { get; set; }

    /// <summary>The fastest anyone ran with the ball in hand.</summary>
    public float FastestCarrier { get; set; }

    /// <summary>The fastest at each position, by the position's name.</summary>
    public Dictionary<string, float> TopSpeeds { get; set; } = [];

    /// <summary>Of everyone who played, out of 100, at full time.</summary>
    public float MeanCondition { get; set; }

    public int LowestCondition { get; set; }

    /// <summary>Metres a second of top speed a player has lost to tiring by full time, on average.</summary>
    public float TopSpeedLost { get; set; }
}
