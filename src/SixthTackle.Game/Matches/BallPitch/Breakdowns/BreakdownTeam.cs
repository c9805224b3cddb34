/*
 * Moves a side's players through allocation, arrival and engagement. Breakdown builds two of these
 * and routes calls to them by team. The Allocate methods append to a list, and
 * CheckPlayerDistances, given the breakdown's position on each call, turns closeness into arrival,
 * a claimed slot and engagement. The slots are shared state: FindEntryPoint fills them, while the
 * position, facing and hind-leg results read them back. A player must be allocated before he can
 * claim a slot, and no method here undoes a step.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// One side of a breakdown: its entry points, its allocated players (half-back and fixed player included), and who of
/// them has arrived (far) and engaged (near). Nothing ever leaves these lists.
/// </summary>
public sealed class BreakdownTeam
{
    private readonly float _nearDistance;
    private readonly float _farDistance;
    private readonly EntryPoint[] _entryPoints;
    private readonly Breakdown _breakdown;
    /// <summary>
    /// Order carries meaning: when entry order is kept, a player's index here is also the index of
    /// his slot, and the half-back and fixed player take up places like anyone else.
    /// </summary>
    private readonly List<Player> _players = new(16);
    /// <summary>
    /// May hold a player who was not allocated, since EnsureNearPlayer does not look at the
    /// allocation list.
    /// </summary>
    private readonly List<Player> _nearPlayers = new(16);
    private readonly List<Player> _farPlayers = new(16);
    private readonly Vector2 _interlockOffset;
    private readonly float _headingY;
    private readonly bool _reserveForFixedPlayer;
    private readonly bool _preserveEntryOrder;
    private Player? _halfBackPlayer;
    private Player? _fixedPlayer;

    /// <summary>Turns the entry points to the side's heading, in place.</summary>
    public BreakdownTeam(Breakdown breakdown, EntryPoint[] entryPoints, Vector2 interlockOffset, float headingY, bool reserveForFixedPlayer, bool preserveEntryOrder, float nearDistance, float farDistance)
    {
        // Stored and not read yet, because Breakdown passes itself in from its own constructor,
        // before the subclass's constructor body has run.
        _breakdown = breakdown;
        _entryPoints = entryPoints;
        _interlockOffset = interlockOffset;
        _headingY = headingY;
        _reserveForFixedPlayer = reserveForFixedPlayer;
        _preserveEntryOrder = preserveEntryOrder;
        _nearDistance = nearDistance;
        _farDistance = farDistance;
        // Scaling both axes by a heading of -1 is a half-turn about the breakdown: an offset of
        // (0.5, -1) becomes (-0.5, 1). The entries themselves are changed, so the array must be
        // fresh for each side; passing the same one in again would turn it twice.
        foreach (var entry in _entryPoints)
        {
            entry.PositionOffset *= headingY;
            entry.Facing *= headingY;
        }
    }

    public int NearPlayerCount => _nearPlayers.Count;

    public int FarPlayerCount => _farPlayers.Count;

    public int EntryPointCount => _entryPoints.Length;

    public Player? FirstNearPlayer => _nearPlayers.Count > 0 ? _nearPlayers[0] : null;

    public Player? AllocatedHalfBack => _halfBackPlayer;

    public float HeadingY => _headingY;

    /// <summary>What the engaged players push with, leaving out one who holds the ball himself.</summary>
    public float TeamPower
    {
        get
        {
            float power = 0f;
            foreach (var player in _nearPlayers)
            {
                if (!player.PlayerPossession.HasPossession)
                {
                    power += player.PlayerStats?.CurrentWeightPower ?? 0f;
                }
            }

            return power;
        }
    }

    /// <summary>The taken slot furthest along the pitch from the centre, sign kept; 0 with none taken.</summary>
    public float HindLegOffset
    {
        get
        {
            float hind = 0f;
            foreach (var entry in _entryPoints)
            {
                // Sizes are compared without sign so that either heading works. With offsets 0,
                // -0.8 and -1.5 and the first two slots taken, the result is -0.8.
                if (entry.Player is not null && MathF.Abs(entry.PositionOffset.Y) > MathF.Abs(hind))
                {
                    hind = entry.PositionOffset.Y;
                }
            }

            return hind;
        }
    }

    /// <summary>The allocated players in allocation order.</summary>
    public IReadOnlyList<Player> Players => _players;

    public bool IsPlayerInvolvedInBreakdown(Player player) => _players.Contains(player);

    public bool IsPlayerNear(Player player) => _nearPlayers.Contains(player);

    /// <summary>Equality, not at-least: the count of players against the slots plus the half-back.</summary>
    public bool IsFull() => _players.Count == Capacity;

    public bool IsFullyNear() => _nearPlayers.Count == Capacity;

    /// <summary>
    /// The unsigned cast turns a negative index into a huge one, so one comparison rejects both
    /// ends of the range.
    /// </summary>
    public Player? GetAllocatedPlayer(int playerIndex) => (uint)playerIndex < (uint)_players.Count ? _players[playerIndex] : null;

    public bool AllocateHalfBack(Player? player)
    {
        if (player is null || _halfBackPlayer is not null)
        {
            return Refuse(player, "has a half-back already");
        }

        _halfBackPlayer = player;
        _players.Add(player);
        Logging.LogFormatTimestamp("{0} allocated as half-back to {1}.", player, _breakdown);
        return true;
    }

    public bool AllocateFixedPlayerToBreakdown(Player? player)
    {
        if (player is null || _fixedPlayer is not null)
        {
            return Refuse(player, "has a fixed player already");
        }

        _fixedPlayer = player;
        _players.Add(player);
        Logging.LogFormatTimestamp("{0} allocated as fixed player to {1}.", player, _breakdown);
        return true;
    }

    /// <summary>Capacity is one more than the slots; the same player may be appended twice.</summary>
    public bool AllocatePlayerToBreakdown(Player? player)
    {
        if (player is null)
        {
            return Refuse(player, "was given no player");
        }

        // A player held in a standing tackle is tried as the fixed player first, and success
        // returns before the capacity check. If the side already has a fixed player, that refusal
        // is logged and he goes on to ordinary allocation.
        if (IsHeldInTackle(player) && AllocateFixedPlayerToBreakdown(player))
        {
            return true;
        }

        if (_players.Count >= _entryPoints.Length + 1)
        {
            return Refuse(player, "is full");
        }

        _players.Add(player);
        Logging.LogFormatTimestamp("{0} allocated to {1}.", player, _breakdown);
        return true;
    }

    /// <summary>
    /// Engages without testing distance, as Breakdown does directly for players it wants engaged at
    /// once. Each player is listed once, so TeamPower does not count his weight twice.
    /// </summary>
    public void EnsureNearPlayer(Player player)
    {
        if (!_nearPlayers.Contains(player))
        {
            _nearPlayers.Add(player);
            Logging.LogFormatTimestamp("{0} engaged at {1}.", player, _breakdown);
        }
    }

    /// <summary>The slot the player is given or already holds; −1 when none can be his.</summary>
    public int AllocateEntryPoint(Player player)
    {
        int index = FindEntryPoint(player);
        if (index < 0)
        {
            Logging.LogWarningFormatTimestamp("{0} of {1} found no entry point at {2}.", player, player.Team, _breakdown);
        }

        return index;
    }

    /// <summary>
    /// Gives the slot he holds, not his place in the allocation order, so it is -1 until he has
    /// claimed one.
    /// </summary>
    public int GetPlayerIndex(Player player)
    {
        for (int i = 0; i < _entryPoints.Length; i++)
        {
            if (_entryPoints[i].Player == player)
            {
                return i;
            }
        }

        return -1;
    }

    public EntryPoint? GetEntryPoint(Player player)
    {
        int index = GetPlayerIndex(player);
        return index >= 0 ? _entryPoints[index] : null;
    }

    /// <summary>Null outside the side's slots.</summary>
    public EntryPoint? GetEntryPoint(int entryPointIndex) =>
        (uint)entryPointIndex < (uint)_entryPoints.Length ? _entryPoints[entryPointIndex] : null;

    /// <summary>Where the player stands relative to the breakdown's current position.</summary>
    public Vector2 GetPlayerPositionOffset(Player player)
    {
        // Tested before the slots, so the half-back's spot comes from HalfBackOffset even if he
        // holds a slot.
        if (player == _halfBackPlayer)
        {
            return HalfBackOffset(player);
        }

        if (GetEntryPoint(player) is { } entry)
        {
            return entry.PositionOffset + _interlockOffset;
        }

        // Without a slot he is sent to the one he is due. If entry order is not kept there is
        // none, and he heads for the breakdown's centre plus the interlock shift.
        return DueEntryPoint(player) is { } due ? due.PositionOffset + _interlockOffset : _interlockOffset;
    }

    public Vector2 GetPlayerFacing(Player player)
    {
        if (player != _halfBackPlayer && (GetEntryPoint(player) ?? DueEntryPoint(player)) is { } entry)
        {
            return entry.Facing;
        }

        return new Vector2(0f, _headingY);
    }

    /// <summary>Counts players as arrived within far distance of entry 0's spot, then as engaged at their own spots.</summary>
    public void CheckPlayerDistances(Vector2 currentPosition)
    {
        if (_entryPoints.Length > 0)
        {
            var spot = currentPosition + _entryPoints[0].PositionOffset;
            for (int i = 0; i < _players.Count; i++)
            {
                var player = _players[i];
                if (Vector2.Distance(player.PitchPosition, spot) < _farDistance && !_farPlayers.Contains(player))
                {
                    _farPlayers.Add(player);
                    Logging.LogFormatTimestamp("{0} arrived at {1}.", player, _breakdown);
                    // Where order is not kept, slots go to the first to arrive, and allocation
                    // order decides between players arriving in the same call. The half-back is
                    // passed over so that he does not use up a slot.
                    if (player != _halfBackPlayer && GetPlayerIndex(player) < 0)
                    {
                        AllocateEntryPoint(player);
                    }
                }
            }
        }

        // Runs after the arrival walk, so a player given a slot there can become engaged in the
        // same call.
        foreach (var entry in _entryPoints)
        {
            if (entry.Player is { } player)
            {
                // This spot leaves out the interlock shift that GetPlayerPositionOffset adds. A
                // player standing exactly where he is sent on the side shifted by -0.2 therefore
                // measures 0.2 away, inside the base near distance of 0.3; a near distance of 0.2
                // or less would not count him.
                CheckNear(player, currentPosition + entry.PositionOffset);
            }
        }

        if (_halfBackPlayer is { } halfBack)
        {
            CheckNear(halfBack, currentPosition + GetPlayerPositionOffset(halfBack));
        }
    }

    /// <summary>A clone of the event to each engaged player, pointing him at his spot.</summary>
    public void FireEventOnEngagers(BaseEvent baseEvent)
    {
        // Handlers must not engage another player on this side during the walk, as adding to the
        // list ends the enumeration with an exception.
        foreach (var player in _nearPlayers)
        {
            // Position and direction differ for each player, so they are written to a copy and the
            // caller's event keeps its own.
            var clone = baseEvent.Clone();
            clone.ReferencePosition = _breakdown.CurrentPosition + GetPlayerPositionOffset(player);
            clone.ReferenceDirection = GetPlayerFacing(player);
            player.PlayerAI?.FireEvent(clone);
        }
    }

    /// <summary>The far count bounds the walk; the allocation list supplies the players.</summary>
    public void InvokeMessageOnPlayers(string messageName, bool includeHalfBack)
    {
        int count = _farPlayers.Count;
        for (int i = 0; i < count && i < _players.Count; i++)
        {
            var player = _players[i];
            if (includeHalfBack || player != _halfBackPlayer)
            {
                player.InvokeMessage(messageName);
            }
        }
    }

    /// <summary>
    /// With six slots this is 6 until a half-back is allocated, then 7.
    /// </summary>
    private int Capacity => _entryPoints.Length + (_halfBackPlayer is not null ? 1 : 0);

    private static bool IsHeldInTackle(Player player) => player.PlayerStateManager is { } manager
        && (manager.IsActingSpecific("Standing Tackle Grab") || manager.IsActingSpecific("Standing Tackled Grabbed"));

    private bool Refuse(Player? player, string reason)
    {
        Logging.LogWarningFormatTimestamp("{0} of {1} refused at {2}: it {3}.", player, player?.Team, _breakdown, reason);
        return false;
    }

    private void CheckNear(Player player, Vector2 spot)
    {
        if (Vector2.Distance(player.PitchPosition, spot) < _nearDistance)
        {
            EnsureNearPlayer(player);
        }
    }

    /// <summary>With entry order kept, the slot an allocated player is due before he takes it.</summary>
    private EntryPoint? DueEntryPoint(Player player)
    {
        if (!_preserveEntryOrder)
        {
            return null;
        }

        // Looks up the slot without claiming it, by the same index FindEntryPoint uses, so he
        // walks to the slot he will later be given.
        int index = _players.IndexOf(player);
        return index >= 0 && index < _entryPoints.Length ? _entryPoints[index] : null;
    }

    private Vector2 HalfBackOffset(Player halfBack)
    {
        bool holdsBall = halfBack.PlayerPossession.HasPossession;
        bool teamHasBall = halfBack.Team?.HasPossession ?? false;
        // An offset supplied by the breakdown wins over the hind-leg default. It is written for a
        // heading of +1, so it is turned here, and it takes no interlock shift.
        if (holdsBall && _breakdown.PossessionHalfBackOffset is { } own)
        {
            return own * _headingY;
        }

        if (!holdsBall && teamHasBall && _breakdown.PossessionTeamNonPossessionHalfBackOffset is { } support)
        {
            return support * _headingY;
        }

        if (!teamHasBall && _breakdown.NonPossessionTeamNonPossessionHalfBackOffset is { } defending)
        {
            return defending * _headingY;
        }

        // HindLegOffset was already turned with the slots, so only the gap behind it needs the
        // heading. With a gap of 0.7, a hind leg of -1 at heading +1 gives -1.7, and one of 1 at
        // heading -1 gives 1.7. He moves back as deeper slots are taken.
        return new Vector2(0f, HindLegOffset - (_headingY * _breakdown.HalfBackHindLegOffset)) + _interlockOffset;
    }

    private int FindEntryPoint(Player player)
    {
        int allocated = _players.IndexOf(player);
        if (allocated < 0)
        {
            return -1;
        }

        if (_preserveEntryOrder)
        {
            // Players allocated beyond the last slot get none: with three slots, the fourth
            // allocated has index 3 and receives -1.
            return allocated < _entryPoints.Length ? TakeIfFreeOrOwn(allocated, player) : -1;
        }

        if (_reserveForFixedPlayer && player == _fixedPlayer)
        {
            return _entryPoints.Length > 0 ? TakeIfFreeOrOwn(0, player) : -1;
        }

        // Slot 0 is skipped when reserved, even while no fixed player has been allocated. Slots
        // are not emptied here, so those below a player's own stay taken and a repeated call
        // returns the same slot.
        for (int i = _reserveForFixedPlayer ? 1 : 0; i < _entryPoints.Length; i++)
        {
            if (_entryPoints[i].Player == player || TakeIfFreeOrOwn(i, player) == i)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Returns the index on success and -1 when someone else holds the slot; a holder is not
    /// displaced.
    /// </summary>
    private int TakeIfFreeOrOwn(int index, Player player)
    {
        var entry = _entryPoints[index];
        if (entry.Player == player)
        {
            return index;
        }

        if (entry.Player is null)
        {
            entry.Player = player;
            return index;
        }

        return -1;
    }
}
