using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// A scrum at a restart: the packs agree phase by phase, become active at Set and push; each full push meter drives
/// the scrum along the pitch and the first one decides the winner.
/// </summary>
public class Scrum : Breakdown
{
    /// <summary>Metres per second squared by which the speed may follow its target.</summary>
    private const float kSpeedChangeRate = 5f;

    /// <summary>Metres the offside line lies behind the hind leg.</summary>
    private const float kOffsideDistance = 5f;

    private readonly Vector2 _ballOffset;
    private Phase _possessionPhase;
    private Phase _nonPossessionPhase;
    private float _targetSpeed;
    private float _currentDeceleration;

    /// <summary>Inactive, arriving.</summary>
    public Scrum(Match match, Vector2 position)
        : base(match, position) => _ballOffset = -(PossessionTeam?.TeamHeading ?? new Vector2(0f, 1f));

    /// <summary>The stages of a scrum.</summary>
    public enum Phase
    {
        Arrive = 0,
        Bind = 1,
        Set = 2,
        Collapse = 3,
        Stand = 4,
    }

    public Phase CurrentPhase { get; private set; } = Phase.Arrive;

    /// <summary>Push meter of the possession side, 0 to 1.</summary>
    public float PossessionPush { get; private set; }

    public float NonPossessionPush { get; private set; }

    /// <summary>Full pushes completed.</summary>
    public int PushCount { get; private set; }

    public override float HalfBackHindLegOffset => 1.5f;

    /// <summary>Both half-backs stand 2 m to the possession team's left while the packs form.</summary>
    public override Vector2? PossessionHalfBackOffset =>
        IsForming || (CurrentPhase == Phase.Set && PossessionSide.AllocatedHalfBack is { } halfBack && halfBack.PlayerPossession.HasPossession)
            ? new Vector2(-2f, -0.3f)
            : null;

    public override Vector2? NonPossessionTeamNonPossessionHalfBackOffset =>
        IsForming || (CurrentPhase == Phase.Set && WinningTeam != NonPossessionTeam) ? new Vector2(2f, -0.6f) : null;

    protected override bool WinningPreventsEntry => false;

    protected override bool ReserveFixedPlayerEntryPoint => false;

    protected override bool PreserveEntryOrder => true;

    protected override EntryPoint[] PossessionEntryPoints => MakeEntryPoints();

    protected override EntryPoint[] NonPossessionEntryPoints => MakeEntryPoints();

    /// <summary>The ball sits a metre behind the centre on the feeding side.</summary>
    protected override Vector2 BallOffset => _ballOffset;

    private bool IsForming => CurrentPhase is Phase.Arrive or Phase.Bind;

    /// <summary>Collapse and Stand apply at once; any other phase once both sides have signalled it.</summary>
    public void SignalTeamReady(Team? team, Phase phase)
    {
        if (team == PossessionTeam)
        {
            _possessionPhase = phase;
        }
        else
        {
            _nonPossessionPhase = phase;
        }

        if (phase is Phase.Collapse or Phase.Stand || _possessionPhase == _nonPossessionPhase)
        {
            CurrentPhase = phase;
        }
    }

    /// <summary>Adds to the side's meter; a full one drives the scrum and, the first time, wins it.</summary>
    public void Push(Team? team, float amount)
    {
        bool possession = team == PossessionTeam;
        var side = possession ? PossessionSide : NonPossessionSide;
        var other = possession ? NonPossessionSide : PossessionSide;
        var limits = LimitsOf(side, possession ? PossessionTeam : NonPossessionTeam);
        float meter = Math.Clamp((possession ? PossessionPush : NonPossessionPush) + (limits.ScrumPushFactor * amount), 0f, 1f);
        if (possession)
        {
            PossessionPush = meter;
        }
        else
        {
            NonPossessionPush = meter;
        }

        if (meter < 1f)
        {
            return;
        }

        var otherLimits = LimitsOf(other, possession ? NonPossessionTeam : PossessionTeam);
        _targetSpeed = side.HeadingY * limits.ScrumPushImpulse;
        _currentDeceleration = (1f + Math.Clamp(PowerRatio(side.TeamPower, other.TeamPower), 0f, 1f)) * otherLimits.ScrumPushImpulse * 0.5f;
        if (WinningTeam is null)
        {
            Win(possession);
        }

        PushCount++;
        PossessionPush = 0f;
        NonPossessionPush = 0f;
    }

    /// <summary>Five metres behind the side's hind leg, kept on the pitch.</summary>
    public override float GetOffsideLine(Team team) => ClampToTryLines(base.GetOffsideLine(team) - (kOffsideDistance * team.TeamHeading.Y));

    protected virtual EntryPoint[] MakeEntryPoints() =>
    [
        new() { PositionOffset = new Vector2(-0.48f, -0.4f) },
        new() { PositionOffset = new Vector2(0f, -0.4f) },
        new() { PositionOffset = new Vector2(0.48f, -0.4f) },
        new() { PositionOffset = new Vector2(-0.28f, -1.08f) },
        new() { PositionOffset = new Vector2(0.28f, -1.08f) },
        new() { PositionOffset = new Vector2(-0.72f, -0.8f) },
        new() { PositionOffset = new Vector2(0.72f, -0.8f) },
        new() { PositionOffset = new Vector2(0f, -1.86f) },
    ];

    protected override void ResolveBreakdown(float deltaTime)
    {
        CheckPlayerDistances();
        if (!Active && CurrentPhase == Phase.Set)
        {
            Active = true;
        }

        if (!Active)
        {
            return;
        }

        _targetSpeed -= _currentDeceleration * MathsX.Sign(CurrentSpeed) * deltaTime;
        CurrentSpeed = MathsX.MoveTowards(CurrentSpeed, _targetSpeed, kSpeedChangeRate * deltaTime);
        CurrentPosition += new Vector2(0f, CurrentSpeed * deltaTime);
    }

    /// <summary>How much stronger the other side is; a powerless pushing side counts as outmatched unless both are.</summary>
    private static float PowerRatio(float pushing, float other)
    {
        if (pushing == 0f)
        {
            return other == 0f ? 0f : 1f;
        }

        return (other - pushing) / pushing;
    }

    private void Win(bool possession)
    {
        WinningTeam = possession ? PossessionTeam : NonPossessionTeam;
        if (!possession)
        {
            WinningTeam?.InvokeMessage("ScrumTurnover");
            InvokeMessageOnPlayers(WinningTeam, "ScrumTurnoverPlayer", includeHalfBack: false);
        }

        InvokeMessageOnPlayers(WinningTeam, "ScrumWinPlayer", includeHalfBack: false);
    }
}
