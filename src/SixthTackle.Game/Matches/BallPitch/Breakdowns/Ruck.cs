using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// A ruck over a tackled ball: won at once on numbers, or by a short power struggle that the attacking side wins
/// unless the defenders are clearly stronger. Once won, nobody more may join.
/// </summary>
public class Ruck : Breakdown
{
    /// <summary>Seconds a lone defender must hold the ball unchallenged before it is his side's.</summary>
    private const float kUncontestedTurnoverDelay = 1.5f;

    private bool _resolveByPower;
    private float _resolveByPowerTime;
    private float _resolveByPowerScore;
    private float _resolveByPowerSwingRate;
    private float _immediateWinDelayTime;

    /// <summary>Forms over the ball, active at once.</summary>
    public Ruck(Match match)
        : base(match, match.Ball?.EffectivePitchPosition ?? Vector2.Zero) => Active = true;

    /// <summary>Where a player binds.</summary>
    public enum Role
    {
        Left = -1,
        Center = 0,
        Right = 1,
        FrontCenter = 2,
    }

    /// <summary>The first player who engaged on the front-centre slot.</summary>
    public Player? FirstFrontCenterEngaged { get; private set; }

    /// <summary>−1 to 1; positive favours the possession side.</summary>
    public float ResolveByPowerScore => _resolveByPowerScore;

    protected override bool WinningPreventsEntry => true;

    protected override bool ReserveFixedPlayerEntryPoint => false;

    protected override bool PreserveEntryOrder => false;

    protected override EntryPoint[] PossessionEntryPoints => MakeEntryPoints();

    protected override EntryPoint[] NonPossessionEntryPoints => MakeEntryPoints();

    /// <summary>The player's spot and the role of the slot he holds; Center for a player who holds none.</summary>
    public Vector2 GetPlayerPosition(Player player, out Role role)
    {
        role = GetEntryPoint(player) is RuckEntryPoint entry ? entry.Role : Role.Center;
        return GetPlayerPosition(player);
    }

    public override void EnsureEngagingPlayer(Player player)
    {
        base.EnsureEngagingPlayer(player);
        if (FirstFrontCenterEngaged is null && GetEntryPoint(player) is RuckEntryPoint { Role: Role.FrontCenter })
        {
            FirstFrontCenterEngaged = player;
        }
    }

    protected override void ResolveBreakdown(float deltaTime)
    {
        CurrentPosition = BallPitchPosition;
        if (WinningTeam is not null)
        {
            return;
        }

        CheckPlayerDistances();
        if (_resolveByPower)
        {
            StepStruggle(deltaTime);
            return;
        }

        _immediateWinDelayTime += deltaTime;
        int attackersNear = PossessionSide.NearPlayerCount;
        int defendersNear = NonPossessionSide.NearPlayerCount;
        if (NonPossessionSide.FarPlayerCount == 0 && attackersNear >= 1)
        {
            ImmediateWin = true;
            WinForPossession();
        }
        else if (PossessionSide.FarPlayerCount == 0 && defendersNear >= 1 && _immediateWinDelayTime >= kUncontestedTurnoverDelay)
        {
            ImmediateWin = true;
            WinForNonPossession();
        }
        else if (attackersNear >= 2 && defendersNear <= 1)
        {
            // The attackers were first to get two players in.
            WinForPossession();
        }
        else if (attackersNear >= 1 && defendersNear >= 1)
        {
            _resolveByPower = true;
            _resolveByPowerScore = 0f;
        }
    }

    private static EntryPoint[] MakeEntryPoints() =>
    [
        new RuckEntryPoint { Role = Role.FrontCenter, PositionOffset = new Vector2(0f, -0.55f) },
        new RuckEntryPoint { Role = Role.Left, PositionOffset = new Vector2(-0.4f, -0.75f) },
        new RuckEntryPoint { Role = Role.Right, PositionOffset = new Vector2(0.4f, -0.75f) },
        new RuckEntryPoint { Role = Role.Center, PositionOffset = new Vector2(0f, -1.25f) },
    ];

    /// <summary>The swing grows with the power difference each frame, not each second.</summary>
    private void StepStruggle(float deltaTime)
    {
        var limits = LimitsOf(PossessionSide, PossessionTeam);
        float t = _resolveByPowerTime += deltaTime;
        float difference = PossessionSide.TeamPower - NonPossessionSide.TeamPower;
        _resolveByPowerSwingRate = Math.Clamp(_resolveByPowerSwingRate + (difference * limits.RuckPowerScale), -limits.RuckPowerSwingMaximum, limits.RuckPowerSwingMaximum);
        float rate = limits.RuckTimerMultiplierMininum + (limits.RuckTimerMultiplier * t * t);
        _resolveByPowerScore = Math.Clamp(_resolveByPowerScore + (rate * _resolveByPowerSwingRate * deltaTime), -1f, 1f);
        if (t < limits.MaximumRuckDuration)
        {
            return;
        }

        int consecutive = Match.PossessionTeam?.TeamAI.ConsecutiveBreakdownCount ?? 0;
        float threshold = limits.PossessionInitialRuckWinThreshold + (consecutive * limits.ConsecutiveRuckThresholdOffset);
        if (_resolveByPowerScore >= threshold)
        {
            WinForPossession(keepScore: true);
        }
        else
        {
            WinForNonPossession(keepScore: true);
        }
    }

    private void WinForPossession(bool keepScore = false)
    {
        WinningTeam = Match.PossessionTeam;
        if (!keepScore)
        {
            _resolveByPowerScore = 1f;
        }

        InvokeMessageOnPlayers(WinningTeam, "RuckWinPlayer", includeHalfBack: false);
    }

    private void WinForNonPossession(bool keepScore = false)
    {
        WinningTeam = Match.NonPossessionTeam;
        if (!keepScore)
        {
            _resolveByPowerScore = -1f;
        }

        WinningTeam?.InvokeMessage("RuckTurnover");
        InvokeMessageOnPlayers(WinningTeam, "RuckWinPlayer", includeHalfBack: false);
        InvokeMessageOnPlayers(WinningTeam, "RuckTurnoverPlayer", includeHalfBack: false);
    }
}
