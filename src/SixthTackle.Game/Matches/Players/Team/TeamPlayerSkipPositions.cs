using System.Numerics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Where each player of a side jumps to, facing which way, when a presentation sequence is skipped.</summary>
public sealed class TeamPlayerSkipPositions(int playerCount)
{
    private readonly Dictionary<Player, Positioning> _playerPositions = new(playerCount, ReferenceEqualityComparer.Instance);

    /// <summary>True once any position is stored, until cleared; removing entries one by one leaves it set.</summary>
    public bool HasSkipPositions { get; set; }

    public Positioning? this[Player? player]
    {
        get => GetSkipPositioning(player);
        set
        {
            if (value is { } positioning)
            {
                SetSkipPositioning(player, positioning);
            }
            else
            {
                UnsetSkipPositioning(player);
            }
        }
    }

    public Positioning? GetSkipPositioning(Player? player) =>
        HasSkipPositions && player is not null && _playerPositions.TryGetValue(player, out var stored) ? stored : null;

    public void SetSkipPositioning(Player? player, Positioning positioning)
    {
        if (player is null)
        {
            return;
        }

        _playerPositions[player] = positioning;
        HasSkipPositions = true;
    }

    public void SetSkipPositioning(Player? player, Vector2 position, Vector2 heading) => SetSkipPositioning(player, new Positioning(position, heading));

    public void UnsetSkipPositioning(Player? player)
    {
        if (player is not null)
        {
            _playerPositions.Remove(player);
        }
    }

    public void ClearSkipPositions()
    {
        _playerPositions.Clear();
        HasSkipPositions = false;
    }

    /// <summary>A pitch-absolute place and facing.</summary>
    public readonly record struct Positioning(Vector2 Position, Vector2 Heading);
}
