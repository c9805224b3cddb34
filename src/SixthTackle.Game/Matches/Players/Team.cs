using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>One side in a match: its squad, who is on the pitch where, its direction of attack and its messages.</summary>
public sealed class Team : Component, IUpdatable, IDirectorReset
{
    private readonly Dictionary<int, Player?> _activePlayers = [];
    private readonly Dictionary<Player, Vector2> _skipPositions = [];
    private TeamBlackboard? _blackboard;

    public TeamData? TeamData { get; set; }

    public TeamConstruction? TeamConstruction { get; set; }

    public Match? Match { get; set; }

    /// <summary>(0, 1) or (0, −1): +y of the heading points at the opponents' try line.</summary>
    public Vector2 TeamHeading { get; set; } = new(0f, 1f);

    /// <summary>The whole squad in the match, indexed by roster index.</summary>
    public Player?[] Players { get; set; } = [];

    /// <summary>The players on the pitch, in the order they were put there.</summary>
    public List<Player> ActivePlayerList { get; } = [];

    public List<Player> SubPlayers { get; } = [];

    public List<Player> DisabledPlayers { get; } = [];

    // The template sets it, or creation finds or adds it, before anything reads it.
    public TeamAI AI { get; set; } = null!;

    /// <summary>The rankings of the players on the pitch; resampled every frame.</summary>
    public TeamBlackboard Blackboard => _blackboard ??= new TeamBlackboard(this);

    public TeamStats? Stats { get; set; }

    /// <summary>The team's own listeners: its statistics among them.</summary>
    public MatchMessageEvent OnTeamMessage { get; } = new();

    /// <summary>(going off, coming on) pairs queued by the substitution screen.</summary>
    public List<(Player Off, Player On)> PreparedSubstitutions { get; } = [];

    public Team? OpposingTeam => Match?.GetOpposingTeam(this);

    /// <summary>The match's possession team is this one; false without a match.</summary>
    public bool HasPossession => Match is not null && Match.PossessionTeam == this;

    /// <summary>The ball holder when he plays for this side.</summary>
    public Player? PossessionPlayer => Match?.Ball?.PossessionPlayer is { } holder && holder.Team == this ? holder : null;

    /// <summary>This side's last ball carrier.</summary>
    public Player? PreviousPossessionPlayer { get; set; }

    /// <summary>
    /// The first active player in the construction's kicker order, on the middle side; failing that, with the
    /// fallback, the first active back, else the first active player.
    /// </summary>
    public Player? GetPreferredKicker(bool fallback)
    {
        foreach (var position in TeamConstruction?.PreferredKickerPositionOrder ?? [])
        {
            if (ActivePlayerList.Find(p => p.PlayerPosition == position && p.PlayerSide == PlayerPosition.Side.Middle) is { } kicker)
            {
                return kicker;
            }
        }

        if (!fallback)
        {
            return null;
        }

        return ActivePlayerList.Find(p => !p.PlayerPosition.IsForwardPosition()) ?? (ActivePlayerList.Count > 0 ? ActivePlayerList[0] : null);
    }

    public void InvokeMessage(BaseMessage message) => Match?.Messenger?.InvokeMessage(this, message);

    public void InvokeMessage(string messageName) => InvokeMessage(new BaseMessage(messageName) { ReferenceTeam = this });

    /// <summary>
    /// Fills the places of the team construction: first from a saved line-up, then each player in his own place,
    /// then the best fits among those left. Whoever stays on the bench is deactivated.
    /// </summary>
    public void DoInitialLineup()
    {
        ClearLineup();
        PlaceFromInitialLineup();
        PlaceInPreferredPositions();
        FillEmptyPlacesFromSubs();
        foreach (var sub in SubPlayers)
        {
            sub.Object.SetActive(false);
        }

        Blackboard.RepopulateLists();
    }

    public void OnUpdate() => Blackboard.Resample();

    /// <summary>Puts a player into a place; whoever held it goes to the bench or, without the flag, out for good.</summary>
    public void SetActivePlayerPosition(Player player, PlayerPosition.Position position, PlayerPosition.Side side, bool existingPlayerBecomesSub)
    {
        int currentKey = PlayerPositionExtensions.GetPositionIndex(player.PlayerPosition, player.PlayerSide);
        if (_activePlayers.GetValueOrDefault(currentKey) == player)
        {
            if (player.PlayerPosition == position && player.PlayerSide == side)
            {
                return;
            }

            _activePlayers[currentKey] = null;
            ActivePlayerList.Remove(player);
        }

        int key = PlayerPositionExtensions.GetPositionIndex(position, side);
        if (_activePlayers.GetValueOrDefault(key) is { } previous)
        {
            (existingPlayerBecomesSub ? SubPlayers : DisabledPlayers).Add(previous);
            ActivePlayerList.Remove(previous);
        }

        _activePlayers[key] = player;
        ActivePlayerList.Add(player);
        SubPlayers.Remove(player);
        DisabledPlayers.Remove(player);
        player.PlayerPosition = position;
        player.PlayerSide = side;
    }

    /// <summary>
    /// Runs the queued substitutions: each player coming on takes the place of the one going off, who goes to the
    /// bench when <paramref name="inactivePlayersBecomeSubs"/> holds and out for the match otherwise.
    /// </summary>
    public void DoPreparedSubstitutions(bool inactivePlayersBecomeSubs)
    {
        foreach (var (off, on) in PreparedSubstitutions)
        {
            if (!ActivePlayerList.Contains(off))
            {
                continue;
            }

            on.Object.SetActive(true);
            SetActivePlayerPosition(on, off.PlayerPosition, off.PlayerSide, inactivePlayersBecomeSubs);
            SubstitutionCount++;
            Blackboard.RepopulateLists();
            off.InvokeMessage(new BaseMessage("SubstituteOff") { ReferencePlayer = on });
            on.InvokeMessage(new BaseMessage("SubstituteOn") { ReferencePlayer = off });
        }

        PreparedSubstitutions.Clear();
    }

    public int SubstitutionCount { get; private set; }

    /// <summary>Some player has a stored place to jump to.</summary>
    public bool SkipPositionsAvailable => _skipPositions.Count > 0;

    public bool CanSkipPositions => SkipPositionsAvailable;

    /// <summary>Stores where a player appears when his walk is skipped (pitch-absolute).</summary>
    public void SetSkipPosition(Player player, Vector2 position) => _skipPositions[player] = position;

    /// <summary>Every player with a stored place jumps there, optionally forgetting the places afterwards.</summary>
    public void SetTeamToSkipPositions(bool andClearPositions, bool andClearEvents)
    {
        foreach (var (player, position) in _skipPositions)
        {
            if (player.IsAlive())
            {
                player.Transform.LocalPosition = position.GetLocalPosition(player.Transform.LocalPosition.Y);
            }
        }

        if (andClearPositions)
        {
            _skipPositions.Clear();
        }
    }

    public IEnumerator DirectorReset()
    {
        Object.Name = $"Team [{TeamData?.ShortTeamName} / {TeamData?.FullTeamName}]";
        foreach (var player in Players)
        {
            if (player is not null)
            {
                yield return player.DirectorReset();
            }
        }

        yield return AI.DirectorReset();
        yield return null;
    }

    protected override void OnCreate()
    {
        AI ??= GetComponent<TeamAI>() ?? Object.AddComponent(new TeamAI());
        AI.Team = this;
        Stats ??= GetComponent<TeamStats>();
    }

    private static int IndexOf(PlayerPosition place) => PlayerPositionExtensions.GetPositionIndex(place.PositionValue, place.SideValue);

    private void ClearLineup()
    {
        _activePlayers.Clear();
        ActivePlayerList.Clear();
        SubPlayers.Clear();
        DisabledPlayers.Clear();
        foreach (var player in Players)
        {
            if (player is not null)
            {
                SubPlayers.Add(player);
            }
        }

        foreach (var place in TeamConstruction?.Positions ?? [])
        {
            _activePlayers[IndexOf(place)] = null;
        }
    }

    private void PlaceFromInitialLineup()
    {
        if (TeamData?.InitialLineup is not { } lineup)
        {
            return;
        }

        foreach (var (place, rosterIndex) in lineup)
        {
            // A saved line-up may name a roster index that no longer exists; the later passes fill that place.
            if ((uint)rosterIndex >= (uint)Players.Length || Players[rosterIndex] is not { } player)
            {
                continue;
            }

            PlaceIfEmpty(player, place.PositionValue, place.SideValue);
        }
    }

    private void PlaceInPreferredPositions()
    {
        foreach (var player in Players)
        {
            if (player?.PlayerData is { } data)
            {
                PlaceIfEmpty(player, data.PreferredPosition, data.PreferredSide);
            }
        }
    }

    private void PlaceIfEmpty(Player player, PlayerPosition.Position position, PlayerPosition.Side side)
    {
        int key = PlayerPositionExtensions.GetPositionIndex(position, side);
        if (!_activePlayers.TryGetValue(key, out var holder))
        {
            Log.Warning($"Team construction does not define a player for position {position} on side {side}.");
        }
        else if (holder is null)
        {
            SetActivePlayerPosition(player, position, side, existingPlayerBecomesSub: false);
        }
    }

    private void FillEmptyPlacesFromSubs()
    {
        foreach (var place in TeamConstruction?.Positions ?? [])
        {
            if (_activePlayers[IndexOf(place)] is not null)
            {
                continue;
            }

            Log.Warning($"Team is not fully constructed (currently no player specified from position {place.PositionValue} on side {place.SideValue}); will try to best-fit any other 'sub' players.");
            bool wantForward = place.PositionValue.IsForwardPosition();
            var fit = SubPlayers.Find(p => p.PlayerData?.PreferredPosition.IsForwardPosition() == wantForward)
                ?? (SubPlayers.Count > 0 ? SubPlayers[0] : null);
            if (fit is null)
            {
                Log.Error($"There are no available players left to fill position {place.PositionValue} on side {place.SideValue}. Team will not be complete.");
                continue;
            }

            SetActivePlayerPosition(fit, place.PositionValue, place.SideValue, existingPlayerBecomesSub: false);
        }
    }
}
