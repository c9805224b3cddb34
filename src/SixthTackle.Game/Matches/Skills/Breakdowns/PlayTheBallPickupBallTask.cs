using System.Collections;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;
using Routine = SixthTackle.Engine.Routines.Routine;

namespace SixthTackle.Game.Matches.Skills.Breakdowns;

/// <summary>
/// The dummy half calls for the roll once the carrier is playing the ball, and begins his pick-up on the first frame
/// the carrier's roll plays, however long that takes.
/// </summary>
public sealed class PlayTheBallPickupBallTask : PlayerTask<RuckPickupBallAction>
{
    public const string kActionName = "Ruck Pickup Ball";

    private Ball? _ball;
    private Player? _playTheBallPlayer;
    private Routine? _waitRoutine;
    private bool _ended;

    /// <summary>The player tree's "Possession", set when he has the ball.</summary>
    public SharedVariable<bool> Possession { get; set; } = new SharedBool();

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        _playTheBallPlayer = Player.Value is { } player ? PlayTheBallHandshake.PlayTheBallPlayerFor(player) : null;
        _ball = Event.Value?.ReferenceBall;
        _waitRoutine = null;
        _ended = false;
    }

    protected override NodeStatus OnTick()
    {
        if (_waitRoutine is null && PlayTheBallHandshake.IsPlayingTheBall(_playTheBallPlayer))
        {
            _waitRoutine = StartRoutine(EndWait(_playTheBallPlayer));
        }
        else if (!_ended && _playTheBallPlayer is null)
        {
            // With nobody on the ball there is no roll to come: he goes straight in for it.
            BeginPickup();
        }

        return _ended ? base.OnTick() : NodeStatus.Running;
    }

    // A wait left running would begin the pick-up after the leaf has gone, when the carrier gets round to rolling.
    protected override void OnEnd() => StopRoutines();

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } player)
        {
            return true;
        }

        Possession.Value = true;
        player.PlayerPossession.PossessBall(_ball);
        Action?.EndAction();
        Log.Info($"<color=#44aa44>Pickup ball from play the ball complete</color>: <b>{player.FullName}</b> has picked up the ball.", player.Object);
        return true;
    }

    private IEnumerator EndWait(Player playTheBallPlayer) => PlayTheBallHandshake.WaitForRoll(playTheBallPlayer, () => _ended, BeginPickup);

    private void BeginPickup()
    {
        Action?.BeginAction();
        _ended = true;
    }
}
