using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Breakdowns;

/// <summary>
/// The dummy half calls for the roll and picks the ball up from the play-the-ball: his pick-up begins once the
/// carrier's roll is playing, or at once with nobody playing the ball.
/// </summary>
public sealed class PlayTheBallPickupBallTask : PlayerTask<RuckPickupBallAction>
{
    public const string kActionName = "Ruck Pickup Ball";

    private readonly PlayTheBallRollWait _wait;
    private Ball? _ball;

    public PlayTheBallPickupBallTask() => _wait = new PlayTheBallRollWait(BeginPickup);

    /// <summary>The player tree's "Possession", set when he has the ball.</summary>
    public SharedVariable<bool> Possession { get; set; } = new SharedBool();

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } player)
        {
            return;
        }

        _ball = Event.Value?.ReferenceBall ?? player.Team?.Match?.Ball;
        _wait.Begin(player);
    }

    protected override NodeStatus OnTick()
    {
        if (Player.Value is null)
        {
            return NodeStatus.Failure;
        }

        _wait.Tick();
        return _wait.Ended ? base.OnTick() : NodeStatus.Running;
    }

    // The routine that waits for the roll must not begin the pick-up after the leaf has gone.
    protected override void OnEnd() => _wait.Stop();

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } player)
        {
            return true;
        }

        Possession.Value = true;
        if (player.PlayerPossession.PossessionBall != _ball)
        {
            player.PlayerPossession.PossessBall(_ball);
        }

        Action?.EndAction();
        Log.Info($"<color=#44aa44>Pickup ball from play the ball complete</color>: <b>{player.FullName}</b> has picked up the ball.", player.Object);
        return true;
    }

    private void BeginPickup() => Action?.BeginAction();
}
