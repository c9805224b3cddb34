using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// A maul: made pending whenever a player gains the ball where mauls are allowed, it follows the ball until the match
/// makes it current. Then it is the possession team's and moves by the packs' relative power, the attackers' effect
/// fading the longer it goes on.
/// </summary>
public class Maul : Breakdown
{
    /// <summary>The power of a side with nobody engaged, so the ratio never divides by zero.</summary>
    private const float kMinimumPower = 0.001f;

    /// <summary>Pending and inactive, over the ball.</summary>
    public Maul(Match match)
        : base(match, match.Ball?.EffectivePitchPosition ?? Vector2.Zero)
    {
    }

    /// <summary>The maul moves in the winning team's attacking direction.</summary>
    public bool IsPushingForward { get; private set; }

    protected override bool WinningPreventsEntry => false;

    protected override bool ReserveFixedPlayerEntryPoint => true;

    protected override bool PreserveEntryOrder => false;

    protected override EntryPoint[] PossessionEntryPoints =>
    [
        new() { PositionOffset = Vector2.Zero, Facing = new Vector2(0f, -1f) },
        new() { PositionOffset = new Vector2(0f, -0.9f) },
        new() { PositionOffset = new Vector2(-0.4f, -0.5f) },
        new() { PositionOffset = new Vector2(0.4f, -0.5f) },
        new() { PositionOffset = new Vector2(0.8f, -0.9f) },
    ];

    protected override EntryPoint[] NonPossessionEntryPoints =>
    [
        new() { PositionOffset = new Vector2(0f, -0.5f) },
        new() { PositionOffset = new Vector2(0f, -1f) },
        new() { PositionOffset = new Vector2(-0.4f, -0.75f) },
        new() { PositionOffset = new Vector2(0.4f, -0.75f) },
    ];

    /// <summary>
    /// Positive when the attackers are the stronger: (A − B) / B, else −(B − A) / A. The held carrier pushes with
    /// nobody: a side's power leaves out whoever holds the ball.
    /// </summary>
    public float GetRelativeForce()
    {
        float attack = PossessionSide.FirstNearPlayer is { } attacker
            ? PossessionSide.TeamPower * attacker.LimitsOrDefault().Breakdowns.MaulPowerScale * attacker.LimitsOrDefault().Breakdowns.MaulEffectivenessDecayCurve.Evaluate(ElapsedTime)
            : kMinimumPower;
        float defence = NonPossessionSide.FirstNearPlayer is { } defender
            ? NonPossessionSide.TeamPower * defender.LimitsOrDefault().Breakdowns.MaulPowerScale
            : kMinimumPower;
        attack = Math.Max(attack, kMinimumPower);
        defence = Math.Max(defence, kMinimumPower);
        return attack > defence ? (attack - defence) / defence : -(defence - attack) / attack;
    }

    protected override void ResolveBreakdown(float deltaTime)
    {
        CheckPlayerDistances();
        if (!Active)
        {
            CurrentPosition = BallPitchPosition;
            return;
        }

        ImmediateWin = true;
        WinningTeam = Match.PossessionTeam;
        float heading = WinningTeam?.TeamHeading.Y ?? 1f;
        if (PossessionSide.FirstNearPlayer is { } driver)
        {
            var limits = driver.LimitsOrDefault().Breakdowns;
            CurrentSpeed = Math.Clamp(CurrentSpeed + (heading * GetRelativeForce() * limits.MaulForceMultiplier * deltaTime), -limits.MaximumMaulSpeed, limits.MaximumMaulSpeed);
        }

        IsPushingForward = CurrentSpeed * heading > 0f;
        CurrentPosition += new Vector2(0f, CurrentSpeed * deltaTime);
    }
}
