namespace SixthTackle.Game.Matches.Players;

/// <summary>Catching a kicked ball, played at the speed the catching task asks for.</summary>
public sealed class CatchKickAction : PlayerAction
{
    private float _catchTime;

    public float CatchSpeed { get; set; } = 1f;

    /// <summary>Seconds from the start of the catch to the ball in hand.</summary>
    public float CatchTime => _catchTime;

    public override void Initialise(Player player, SixthTackle.Engine.Animation.Animator animator)
    {
        base.Initialise(player, animator);
        _catchTime = GetAnimationTriggerEventTime("Catch Kick");
    }

    public override void BeginAction()
    {
        ActionSpeedMultiplier = CatchSpeed;
        base.BeginAction();
    }
}
