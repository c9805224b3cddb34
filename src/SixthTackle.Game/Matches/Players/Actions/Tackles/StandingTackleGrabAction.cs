/*
 * Rates a standing grab on a carrier and turns the tackler's animation to the side he comes from.
 * Initialise must run first, since it reads the contact time that the quality of a future grab is
 * judged against. GetGrabAbility scales GetGrabQuality by the tackler's stats, and BeginAction
 * reads TargetPlayer, which has to be set before it.
 */
using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The tackler grabbing the carrier while both stand, and how good that grab would be.</summary>
public sealed class StandingTackleGrabAction : PlayerAction
{
    private float _collisionTime;

    /// <summary>The carrier to grab.</summary>
    public Player? TargetPlayer { get; set; }

    public override void Initialise(Player player, Animator animator)
    {
        base.Initialise(player, animator);
        // The time of the trigger event in the grab clip; a meeting sooner than this scores 0 when
        // the grab is judged ahead.
        _collisionTime = GetAnimationTriggerEventTime("Standing Tackle Front Grab");
    }

    /// <summary>0 to 1, or −∞ when the grab is ruled out.</summary>
    public float GetGrabQuality(Player? target, bool calculateImmediate, bool displayLogs)
    {
        if (Player is not { } tackler || TackleQuality.IsInvalid(tackler, target, checkTeam: true) || target is null)
        {
            return float.NegativeInfinity;
        }

        var limits = tackler.PlayerLimits.StandingTackling;
        // The ranges come from the tackler's limits, but the dodge factor from the carrier's own
        // limits and stats; without stats it is 0 and a dodge costs the tackler nothing.
        float dodgeFactor = target.PlayerStats is { } stats ? target.PlayerLimits.StandingTackling.GetDodgeDirectionFactor(stats) : 0f;
        float quality = TackleQuality.Quality(tackler, target, calculateImmediate, limits.MaximumPerfectGrabRange, limits.MaximumGrabRange, 0.5f, _collisionTime, dodgeFactor, out var terms);
        if (displayLogs)
        {
            LogQuality(tackler, terms);
        }

        return quality;
    }

    /// <summary>
    /// A grab that is ruled out stays at −∞ under a positive factor; a tackler without stats keeps
    /// the plain quality.
    /// </summary>
    public float GetGrabAbility(Player? target, bool calculateImmediate) =>
        GetGrabQuality(target, calculateImmediate, displayLogs: false) * (Player?.PlayerStats is { } stats ? Player.PlayerLimits.StandingTackling.GetAbilityFactor(stats) : 1f);

    private void LogQuality(Player tackler, QualityTerms terms)
    {
        if (terms.Immediate)
        {
            Logging.LogVerboseFormatTimestamp("Player {0} STAND Tackle Quality CalcImmediate DeltaQuality={1} HeadingQuality={2} DodgeScalar={3} Distance={4}", tackler.FullName, terms.Range, terms.Heading, terms.Dodge, terms.Distance);
        }
        else
        {
            Logging.LogVerboseFormatTimestamp("Player {0} STAND Tackle Quality CalcFuture IntersectTime={1} CollisionTime={2} DeltaQuality={3} HeadingQuality={4} DodgeScalar={5}", tackler.FullName, terms.IntersectTime, _collisionTime, terms.Range, terms.Heading, terms.Dodge);
        }
    }

    /// <summary>Faces the grab: +1 coming at the carrier from the front, −1 from behind.</summary>
    public override void BeginAction()
    {
        if (TargetPlayer is { } target && Player is { } tackler)
        {
            ActionX = 0f;
            // The offset runs from carrier to tackler, so a tackler straight ahead of the carrier
            // gives 1, one level at his side 0.
            ActionY = Vector3.Dot(MathsX.Normalised(target.Transform.Forward), MathsX.Normalised(tackler.Transform.Position - target.Transform.Position));
        }

        base.BeginAction();
    }
}
