using System.Numerics;
using System.Runtime.CompilerServices;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// A contest at one spot that the match creates and updates: a ruck, maul, play-the-ball, scrum or lineout. Each team
/// has one side of entry points around a point that may move. The possession and non-possession teams are those of
/// the match when the breakdown is made, and stay so for its life.
/// </summary>
public abstract class Breakdown
{
    /// <summary>The non-possession side stands this far across, so the two packs interlock.</summary>
    public const float kInterlockXOffset = -0.2f;

    // Numbers breakdowns for the log lines, afresh in each run.
    private static readonly PerRun<StrongBox<int>> s_created = new();

    private readonly int _identity = NextIdentity();
    private readonly BreakdownTeam _possession;
    private readonly BreakdownTeam _nonPossession;
    private bool _active;
    private bool _keepBallInBreakdown;

    /// <summary>The sides are built here from the subclass's values, which may read the position and the possession team.</summary>
    protected Breakdown(Match match, Vector2 position)
    {
        Match = match;
        PossessionTeam = match.PossessionTeam;
        NonPossessionTeam = match.NonPossessionTeam;
        InitialPosition = position;
        CurrentPosition = position;
        Logging.LogFormatTimestamp("{0} created at {1}.", this, position);
        _possession = new BreakdownTeam(this, PossessionEntryPoints, Vector2.Zero, PossessionTeam?.TeamHeading.Y ?? 1f, ReserveFixedPlayerEntryPoint, PreserveEntryOrder, NearDistance, FarDistance);
        _nonPossession = new BreakdownTeam(this, NonPossessionEntryPoints, new Vector2(kInterlockXOffset, 0f), NonPossessionTeam?.TeamHeading.Y ?? -1f, ReserveFixedPlayerEntryPoint, PreserveEntryOrder, NearDistance, FarDistance);
    }

    public Match Match { get; }

    public bool Active
    {
        get => _active;
        set
        {
            if (value && !_active)
            {
                Logging.LogFormatTimestamp("{0} started at {1}.", this, CurrentPosition);
            }

            _active = value;
        }
    }

    public Vector2 InitialPosition { get; }

    /// <summary>Rucks and play-the-balls follow the ball; mauls and scrums move by their speed.</summary>
    public Vector2 CurrentPosition { get; set; }

    /// <summary>Metres per second along the pitch's y.</summary>
    public virtual float CurrentSpeed { get; set; }

    public Team? WinningTeam { get; set; }

    public Team? LosingTeam => WinningTeam?.OpposingTeam;

    /// <summary>The winner was decided without a contest.</summary>
    public bool ImmediateWin { get; set; }

    /// <summary>Marked by the team trees; the breakdown never sets it.</summary>
    public Team? ClearedTeam { get; set; }

    /// <summary>Seconds spent active.</summary>
    public float ElapsedTime { get; private set; }

    public bool BreakdownEngaged => _possession.NearPlayerCount > 0 || _nonPossession.NearPlayerCount > 0;

    public virtual float HalfBackHindLegOffset => 0.7f;

    public virtual Vector2? PossessionHalfBackOffset => null;

    public virtual Vector2? PossessionTeamNonPossessionHalfBackOffset => null;

    public virtual Vector2? NonPossessionTeamNonPossessionHalfBackOffset => null;

    public virtual float NearDistance => 0.3f;

    public virtual float FarDistance => 3.5f;

    /// <summary>The team with the ball when the breakdown was made.</summary>
    public Team? PossessionTeam { get; }

    public Team? NonPossessionTeam { get; }

    public BreakdownTeam PossessionSide => _possession;

    public BreakdownTeam NonPossessionSide => _nonPossession;

    /// <summary>Once there is a winner nobody more may join.</summary>
    protected abstract bool WinningPreventsEntry { get; }

    /// <summary>Entry point 0 is kept for the fixed player.</summary>
    protected abstract bool ReserveFixedPlayerEntryPoint { get; }

    /// <summary>The k-th allocated player of a side is due entry point k.</summary>
    protected abstract bool PreserveEntryOrder { get; }

    /// <summary>A new array of new entry points on every call.</summary>
    protected abstract EntryPoint[] PossessionEntryPoints { get; }

    protected abstract EntryPoint[] NonPossessionEntryPoints { get; }

    /// <summary>Where the ball sits relative to <see cref="CurrentPosition"/>.</summary>
    protected virtual Vector2 BallOffset => Vector2.Zero;

    public override string ToString() => $"{GetType().Name}:{_identity}";

    public bool IsPlayerInvolvedInBreakdown(Player? player) => player is not null && SideOf(player.Team)?.IsPlayerInvolvedInBreakdown(player) == true;

    public bool AllocateHalfBack(Player? player) => CanEnter(player) && SideOf(player?.Team) is { } side && side.AllocateHalfBack(player);

    public bool AllocatePlayerToBreakdown(Player? player) => CanEnter(player) && SideOf(player?.Team) is { } side && side.AllocatePlayerToBreakdown(player);

    public bool AllocateFixedPlayerToBreakdown(Player? player) => CanEnter(player) && SideOf(player?.Team) is { } side && side.AllocateFixedPlayerToBreakdown(player);

    /// <summary>Makes him engaged and gives him an entry point.</summary>
    public virtual void EnsureEngagingPlayer(Player player)
    {
        if (SideOf(player.Team) is { } side)
        {
            side.EnsureNearPlayer(player);
            side.AllocateEntryPoint(player);
        }
    }

    /// <summary>Makes the half-back engaged; he holds no entry point.</summary>
    public void EnsureEngagingHalfBack(Player player) => SideOf(player.Team)?.EnsureNearPlayer(player);

    public int GetPlayerIndex(Player player) => SideOf(player.Team)?.GetPlayerIndex(player) ?? -1;

    public Vector2 GetPlayerPosition(Player player) => CurrentPosition + (SideOf(player.Team)?.GetPlayerPositionOffset(player) ?? Vector2.Zero);

    public Vector2 GetPlayerFacing(Player player) => SideOf(player.Team)?.GetPlayerFacing(player) ?? new Vector2(0f, player.Team?.TeamHeading.Y ?? 1f);

    public Player? GetAllocatedHalfBack(Team? team) => SideOf(team)?.AllocatedHalfBack;

    public Player? GetAllocatedPlayer(Team? team, int playerIndex) => SideOf(team)?.GetAllocatedPlayer(playerIndex);

    public Player? GetFirstNearPlayer(Team? team) => SideOf(team)?.FirstNearPlayer;

    public bool IsPlayerNear(Player? player) => player is not null && SideOf(player.Team)?.IsPlayerNear(player) == true;

    public bool IsFull(Team? team) => SideOf(team)?.IsFull() ?? false;

    public bool IsFullyNear(Team? team) => SideOf(team)?.IsFullyNear() ?? false;

    public EntryPoint? GetEntryPoint(Player player) => SideOf(player.Team)?.GetEntryPoint(player);

    /// <summary>Null for an index outside the side's entry points.</summary>
    public EntryPoint? GetEntryPoint(Team? team, int entryPointIndex) => SideOf(team)?.GetEntryPoint(entryPointIndex);

    /// <summary>The possession side's engaged players first.</summary>
    public void FireEventOnEngagers(BaseEvent baseEvent)
    {
        _possession.FireEventOnEngagers(baseEvent);
        _nonPossession.FireEventOnEngagers(baseEvent);
    }

    public void InvokeMessageOnPlayers(Team? team, string messageName, bool includeHalfBack) =>
        SideOf(team)?.InvokeMessageOnPlayers(messageName, includeHalfBack);

    /// <summary>Pitch y of the team's offside line: the breakdown plus its side's hind leg, kept on the pitch.</summary>
    public virtual float GetOffsideLine(Team team) => ClampToTryLines(CurrentPosition.Y + (SideOf(team)?.HindLegOffset ?? 0f));

    /// <summary>Holds the ball at the breakdown until somebody takes it.</summary>
    public void FreezeBallWithBreakdown()
    {
        if (Match.Ball is not { } ball)
        {
            return;
        }

        ball.FreezeBall(resetForces: true);
        _keepBallInBreakdown = true;
        PlaceBall(ball);
    }

    /// <summary>The match calls this every frame for its current and pending breakdown.</summary>
    public void UpdateBreakdown(float deltaTime)
    {
        if (Active)
        {
            ElapsedTime += deltaTime;
        }

        if (_keepBallInBreakdown && Match.Ball is { } ball && MatchExtensions.IsBreakdownState(Match.State))
        {
            if (ball.PossessionPlayer is not null)
            {
                _keepBallInBreakdown = false;
            }
            else
            {
                PlaceBall(ball);
            }
        }

        ResolveBreakdown(deltaTime);
    }

    /// <summary>The contest itself, run every frame whether active or not.</summary>
    protected abstract void ResolveBreakdown(float deltaTime);

    /// <summary>The possession side for the possession team at creation; the other side for anyone else but none.</summary>
    protected BreakdownTeam? SideOf(Team? team) => team is null ? null : team == PossessionTeam ? _possession : _nonPossession;

    protected void CheckPlayerDistances()
    {
        _possession.CheckPlayerDistances(CurrentPosition);
        _nonPossession.CheckPlayerDistances(CurrentPosition);
    }

    protected float ClampToTryLines(float y)
    {
        float limit = Match.Director?.Pitch?.TryLineOffset ?? float.PositiveInfinity;
        return Math.Clamp(y, -limit, limit);
    }

    /// <summary>The ball's pitch position: where rucks, play-the-balls and pending mauls stand.</summary>
    protected Vector2 BallPitchPosition => Match.Ball?.EffectivePitchPosition ?? CurrentPosition;

    /// <summary>The limits of the side's half-back, or of its first active player when none is allocated.</summary>
    protected BreakdownLimits LimitsOf(BreakdownTeam side, Team? team) =>
        (side.AllocatedHalfBack ?? FirstActivePlayer(team))?.LimitsOrDefault().Breakdowns ?? new BreakdownLimits();

    protected static Player? FirstActivePlayer(Team? team) => team is { ActivePlayerList.Count: > 0 } ? team.ActivePlayerList[0] : null;

    private static int NextIdentity()
    {
        var counter = s_created.Value ??= new StrongBox<int>();
        return ++counter.Value;
    }

    private bool CanEnter(Player? player)
    {
        if (WinningPreventsEntry && WinningTeam is not null)
        {
            Logging.LogWarningFormatTimestamp("{0} of {1} refused at {2}: it is won.", player, player?.Team, this);
            return false;
        }

        return true;
    }

    private void PlaceBall(Ball ball) => ball.Position = (CurrentPosition + BallOffset).GetLocalPosition();
}
