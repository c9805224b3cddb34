using SixthTackle.Engine.Animation;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Picking up a loose ball, sped up when it must be in hand before the clip's pick-up.</summary>
public sealed class PickupBallAction : PlayerAction
{
    private float _pickupTime;
    private float _duration;

    /// <summary>Seconds from the start of the pick-up to the ball in hand.</summary>
    public float PickupTime => _pickupTime;

    public float Duration
    {
        get => _duration;
        set
        {
            _duration = value;
            ActionSpeedMultiplier = value > _pickupTime ? 1f : _pickupTime / value;
        }
    }

    public override void Initialise(Player player, Animator animator)
    {
        base.Initialise(player, animator);
        _pickupTime = GetAnimationTriggerEventTime("Pickup");
    }
}
