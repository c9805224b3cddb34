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
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Game.Matches.Players;

/// <summary>One side in a match: its squad, who is on the pitch where, its direction of attack and its messages.</summary>
public sealed partial class Team : Component, IUpdatable, IDirectorReset
{
    private readonly Dictionary<int, Player?> _activePlayers = [];
    private readonly Action<Match.MatchState> _onMatchStateChanged;
    private readonly Action<Player> _onBallDepossessed;
    private TeamPlayerSkipPositions? _teamSkipPositions;
    private string? _introKickOffFormationPossession;
    private string? _introKickOffFormationNoPossession;
    private Match? _listenedMatch;
    private Ball? _listenedBall;
    private TeamBlackboard? _blackboard;

    public Team()
    {
        _onMatchStateChanged = OnMatchStateChanged;
        _onBallDepossessed = OnBallDepossessed;
    }

    public TeamData? TeamData { get; set; }

    public TeamConstruction? TeamConstruction { get; set; }

    public Match? Match { get; set; }

    /// <summary>(0, 1) or (0, −1): +y of the heading points at the opponents' try line.</summary>
    public Vector2 TeamHeading { get; set; } = new(0f, 1f);

    /// <summary>The whole squad in the match, indexed by roster index.</summary>
    public Player?[] Players { get; set; } = [];

    /// <summary>The line-up by position index; a place the construction defines but nobody fills holds no player.</summary>
    public IReadOnlyDictionary<int, Player?> ActivePlayers => _activePlayers;

    /// <summary>The players on the pitch, in the order they were put there.</summary>
    public List<Player> ActivePlayerList { get; } = [];

    public List<Player> SubPlayers { get; } = [];

    public List<Player> DisabledPlayers { get; } = [];

    // The template sets it, or creation finds or adds it, before anything reads it.
    public TeamAI TeamAI { get; set; } = null!;

    /// <summary>The rankings of the players on the pitch; resampled every frame.</summary>
    public TeamBlackboard ActiveBlackboard => _blackboard ??= new TeamBlackboard(this);

    /// <summary>The side's presence over the pitch; made on the first frame over the stadium's pitch.</summary>
    public TeamHeatmap? ActiveHeatmap { get; private set; }

    public TeamStats? TeamStats { get; set; }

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

    public Player? GetActivePlayer(PlayerPosition.Position position, PlayerPosition.Side side) =>
        _activePlayers.GetValueOrDefault(PlayerPositionExtensions.GetPositionIndex(position, side));

    /// <summary>
    /// The first active player in the construction's kicker order, on the middle side; failing that, with the
    /// fallback, the first active back, else the first active player.
    /// </summary>
    public Player? GetPreferredKicker(bool fallback)
    {
        foreach (var position in TeamConstruction?.PreferredKickerPositionOrder ?? [])
        {
            if (GetActivePlayer(position, PlayerPosition.Side.Middle) is { } kicker)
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

    /// <summary>The player in that position and side, as <see cref="GetActivePlayer"/>.</summary>
    public Player? this[PlayerPosition.Position position, PlayerPosition.Side side] => GetActivePlayer(position, side);

    /// <summary>The ball is held by one of this side.</summary>
    public bool HasBallPossession => Match?.Ball is { } ball && ball.PossessionTeam == this;

    public PlayerStats? GetPlayerStats(int rosterIndex) => (uint)rosterIndex < (uint)Players.Length ? Players[rosterIndex]?.PlayerStats : null;

    public PlayerStats? GetPlayerStats(PlayerData playerData) => Array.Find(Players, p => p?.PlayerData == playerData)?.PlayerStats;

    public void ClearPlayersReachedDestination()
    {
        foreach (var player in Players)
        {
            if (player is not null)
            {
                player.DestinationReached = DirectorPlayerDestination.NoDestination;
            }
        }
    }

    /// <summary>Every player on the pitch has reported that destination; true for an empty line-up.</summary>
    public bool AllPlayersReachedDesitination(DirectorPlayerDestination destinationToCheck) =>
        ActivePlayerList.TrueForAll(p => p.DestinationReached == destinationToCheck);

    public void SetIntroKickOffFormation(string? possessionFormation, string? noPoessessionFormation) =>
        (_introKickOffFormationPossession, _introKickOffFormationNoPossession) = (possessionFormation, noPoessessionFormation);

    /// <summary>The set-up this side kicks off or receives in.</summary>
    public string GetKickOffPredefinedPosition() => Match?.PeriodKickoffTeam == this
        ? _introKickOffFormationPossession ?? "KickoffOption_01"
        : _introKickOffFormationNoPossession ?? "ReceiveKickoff_01";

    /// <summary>Team-relative spots of a named set-up, one per player on the pitch in line-up order; null without the set-up.</summary>
    public Vector2[]? PlayerPositionsFromPredefinedPositionData(string identifier)
    {
        if (TeamAI.PlayerPositionData?.FindTeamDataByIdentifier(identifier) is not { } setup)
        {
            return null;
        }

        var spots = new Vector2[ActivePlayerList.Count];
        foreach (var entry in setup.PlayerPositions)
        {
            if (GetActivePlayer(entry.Position, entry.Side) is { } player)
            {
                spots[ActivePlayerList.IndexOf(player)] = entry.TeamRelativePosition;
            }
        }

        return spots;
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

        ActiveBlackboard.RepopulateLists();
    }

    public void OnUpdate()
    {
        // Each player resamples his own blackboard in his update; no order between those and this one is fixed.
        ActiveBlackboard.Resample();
        ActiveHeatmap?.Resample();
    }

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
            Log.Info($"{TeamData?.FullTeamName}: {player.PlayerPosition} ({player.PlayerSide}) = null");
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
        Log.Info($"{TeamData?.FullTeamName}: {position} ({side}) = {player.FullName}");
        SubPlayers.Remove(player);
        DisabledPlayers.Remove(player);
        player.PlayerPosition = position;
        player.PlayerSide = side;
        ActiveBlackboard.RepopulateLists();
    }

    /// <summary>
    /// Runs the queued substitutions in order; replaced players go to the bench when
    /// <paramref name="inactivePlayersBecomeSubs"/> holds and out for the match otherwise.
    /// </summary>
    public void DoPreparedSubstitutions(bool inactivePlayersBecomeSubs)
    {
        if (PreparedSubstitutions.Count == 0)
        {
            return;
        }

        foreach (var (off, on) in PreparedSubstitutions)
        {
            SwapPlayerPositions(off, on, inactivePlayersBecomeSubs);
        }

        PreparedSubstitutions.Clear();
        TeamAI.FormationController?.RebuildFormation(TeamFormationController.RebuildReason.ForceRebuild);
    }

    /// <summary>Two players on the pitch exchange places; one on and one off is a substitution at the substitution point.</summary>
    public void SwapPlayerPositions(Player playerA, Player playerB, bool inactivePlayerBecomesSub)
    {
        if (playerA == playerB)
        {
            Log.Warning("Cannot swap a player for the same player.");
            return;
        }

        bool aActive = ActivePlayerList.Contains(playerA);
        bool bActive = ActivePlayerList.Contains(playerB);
        if (aActive && bActive)
        {
            Log.Info($"Swapping {playerA.FullName} for {playerB.FullName} (both staying on)");
            var (position, side) = (playerA.PlayerPosition, playerA.PlayerSide);
            SetActivePlayerPosition(playerA, playerB.PlayerPosition, playerB.PlayerSide, existingPlayerBecomesSub: false);
            SetActivePlayerPosition(playerB, position, side, existingPlayerBecomesSub: false);
        }
        else if (!aActive && !bActive)
        {
            Log.Warning("Cannot swap players that are not active.");
        }
        else
        {
            Substitute(aActive ? playerA : playerB, aActive ? playerB : playerA, inactivePlayerBecomesSub);
        }

        ActiveBlackboard.RepopulateLists();
    }

    public int SubstitutionCount { get; set; }

    /// <summary>What the rules still allow, the queued substitutions counted.</summary>
    public int RemainingSubstitutionCount => Match?.Rules is { } rules ? rules.AllowedSubstitutionCount - SubstitutionCount - PreparedSubstitutions.Count : 0;

    public bool CanSkipPositions => _teamSkipPositions?.HasSkipPositions ?? false;

    public bool SkipPositionsAvailable => CanSkipPositions;

    /// <summary>Stores where a player appears, facing the team's heading, when his walk is skipped.</summary>
    public void SetPlayerSkipPosition(Player player, Vector2 position) => SetPlayerSkipPosition(player, position, TeamHeading);

    public void SetPlayerSkipPosition(Player player, Vector2 position, Vector2 heading) => SkipStore.SetSkipPositioning(player, position, heading);

    public void UnsetPlayerSkipPosition(Player player) => SkipStore.UnsetSkipPositioning(player);

    public void ClearSkipPositions() => SkipStore.ClearSkipPositions();

    /// <summary>Every player with a stored place jumps there; a benched one without is reset; events are cleared when asked.</summary>
    public void SetTeamToSkipPositions(bool andClearPositions, bool andClearEvents)
    {
        if (!CanSkipPositions)
        {
            return;
        }

        foreach (var player in Players)
        {
            if (player is null)
            {
                continue;
            }

            if (SkipStore.GetSkipPositioning(player) is { } stored)
            {
                player.FullReset(stored.Position, stored.Heading);
            }
            else if (!ActivePlayerList.Contains(player))
            {
                player.Reset();
            }

            if (andClearEvents)
            {
                player.PlayerAI?.ClearAllEvents();
            }
        }

        if (andClearPositions)
        {
            ClearSkipPositions();
        }
    }

    public void ResetAllPlayers(bool andClearEvents)
    {
        foreach (var player in Players)
        {
            player?.Reset();
            if (andClearEvents)
            {
                player?.PlayerAI?.ClearAllEvents();
            }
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

        yield return TeamAI.DirectorReset();
        yield return null;
    }

    protected override void OnCreate()
    {
        TeamAI ??= GetComponent<TeamAI>() ?? Object.AddComponent(new TeamAI());
        TeamAI.Team = this;
        TeamStats ??= GetComponent<TeamStats>();
        _ = ActiveBlackboard;
    }

    protected override void OnStart()
    {
        _teamSkipPositions = new TeamPlayerSkipPositions(Players.Length);
        if ((StadiumPhysicsRoot.Instance?.Pitch ?? Match?.Director?.Pitch) is { } pitch)
        {
            ActiveHeatmap = new TeamHeatmap(this, pitch, 5f);
        }

        _listenedMatch = Match;
        _listenedBall = Match?.Ball;
        _listenedMatch?.OnMatchStateChanged.Add(_onMatchStateChanged);
        _listenedBall?.OnBallDepossessed.Add(_onBallDepossessed);
    }

    protected override void OnDestroy()
    {
        if (_listenedMatch.IsAlive())
        {
            _listenedMatch.OnMatchStateChanged.Remove(_onMatchStateChanged);
        }

        if (_listenedBall.IsAlive())
        {
            _listenedBall.OnBallDepossessed.Remove(_onBallDepossessed);
        }
    }

    private TeamPlayerSkipPositions SkipStore => _teamSkipPositions ??= new TeamPlayerSkipPositions(Players.Length);

    // A restart of play starts afresh; a play-the-ball does not.
    private void OnMatchStateChanged(Match.MatchState state)
    {
        if (MatchExtensions.IsRestartOfPlayState(state, Match.MatchState.OpenPlay))
        {
            PreviousPossessionPlayer = null;
        }
    }

    private void OnBallDepossessed(Player player)
    {
        if (player.Team == this)
        {
            PreviousPossessionPlayer = player;
        }
    }

    private void Substitute(Player off, Player on, bool inactivePlayerBecomesSub)
    {
        Log.Info($"Swapping {off.FullName} (going off) for {on.FullName} (going on)");
        SetActivePlayerPosition(on, off.PlayerPosition, off.PlayerSide, inactivePlayerBecomesSub);
        var point = Match?.Director?.Pitch?.SubstitutionPoint ?? Vector2.Zero;
        off.PlayerAI?.FireNextEvent(new BaseEvent { EventName = "SubOff", ReferencePosition = point });
        SetPlayerSkipPosition(off, point);
        // Placed standing still as well: a man who last left the pitch on the move must not come on sliding.
        on.FullReset(point, TeamHeading);
        on.PlayerAI?.FireEvent(new BaseEvent { EventName = "ResetPlayer", ReferencePosition = point, ReferenceDirection = TeamHeading });
        on.Object.SetActive(true);
        off.InvokeMessage(new BaseMessage("SubstituteOff") { ReferencePlayer = on });
        on.InvokeMessage(new BaseMessage("SubstituteOn") { ReferencePlayer = off });
        SubstitutionCount++;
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
