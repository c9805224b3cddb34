using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Tools.Simulate;

/// <summary>
/// A 64-bit FNV-1a hash of the match as it moves: the ball, every player on the pitch, the state and the score,
/// added each frame. Two runs of one seed that differ in any frame end with different hashes.
/// </summary>
public sealed class PlayHash
{
    private const ulong kOffset = 14695981039346656037UL;
    private const ulong kPrime = 1099511628211UL;

    private ulong _value = kOffset;

    public ulong Value => _value;

    public string Text => _value.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);

    public void AddFrame(Match match)
    {
        if (match.Ball is { } ball)
        {
            Add(ball.EffectivePosition);
        }

        AddPlayers(match.HomeTeam);
        AddPlayers(match.AwayTeam);
        Add((int)match.State);
        if (match.Rules is { } rules)
        {
            Add(rules.GetScore(homeTeam: true));
            Add(rules.GetScore(homeTeam: false));
        }
    }

    public void Add(int value)
    {
        uint bits = (uint)value;
        for (int i = 0; i < 4; i++)
        {
            _value = (_value ^ (bits & 0xff)) * kPrime;
            bits >>= 8;
        }
    }

    public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    private void Add(Vector3 position)
    {
        Add(position.X);
        Add(position.Y);
        Add(position.Z);
    }

    private void AddPlayers(Game.Matches.Players.Team? team)
    {
        if (team is null)
        {
            return;
        }

        // Indexed, not enumerated with foreach over an interface, so that a frame of hashing allocates nothing.
        var players = team.ActivePlayerList;
        for (int i = 0; i < players.Count; i++)
        {
            Add(players[i].Transform.LocalPosition);
        }
    }
}
