using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Pushing in a maul, played at the maul's speed in his side's direction.</summary>
public sealed class MaulAction : PlayerAction
{
    /// <summary>His part in the maul.</summary>
    public enum MaulBehaviour
    {
        Possession = 0,
        Supporting = 1,
        HalfBack = 2,
    }

    public MaulBehaviour Behaviour { get; set; } = MaulBehaviour.Supporting;

    public float SpeedFactor { get; set; } = 1f;

    public override void BeginAction()
    {
        ActionInt = Behaviour switch
        {
            MaulBehaviour.Possession => 0,
            MaulBehaviour.HalfBack => 2,
            _ => 1,
        };
        ActionSpeedMultiplier = MaulSpeed();
        base.BeginAction();
    }

    // The speed written last update reaches the animator now; the new one follows next update.
    public override void OnStateUpdate(Animator animator, LayerState state, int layer)
    {
        base.OnStateUpdate(animator, state, layer);
        ActionSpeedMultiplier = MaulSpeed();
    }

    private float MaulSpeed()
    {
        if (Player?.Team is not { Match: { } match } team)
        {
            return 1f;
        }

        var breakdown = MatchExtensions.IsBreakdownState(match.State) ? match.CurrentBreakdown : match.PotentialFutureBreakdown;
        return breakdown is Maul maul ? maul.CurrentSpeed * team.TeamHeading.Y * SpeedFactor : 1f;
    }
}
