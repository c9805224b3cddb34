using System.Collections;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Breakdowns;
using Routine = SixthTackle.Engine.Routines.Routine;

namespace SixthTackle.Game.Matches.Skills.Passing;

/// <summary>
/// The dummy half's pass to a player: he calls for the roll once the man on the ball is playing it, and his pass
/// starts on the first frame that man's roll plays, however long that takes.
/// </summary>
public sealed class PassToPlayerFromPlayTheBallTask : PassToPlayerTask
{
    private Player? _playTheBallPlayer;
    private Routine? _waitRoutine;
    private bool _ended;

    public override string ActionName => "Ruck Pass";

    // The pass itself starts only once the ball is rolled, so its clip is found and a trigger left over from the
    // wait is cleared then: it must not pick the ball up before his clip does.
    protected override void OnStart()
    {
        _playTheBallPlayer = Player.Value is { } passer ? PlayTheBallHandshake.PlayTheBallPlayerFor(passer) : null;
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
            // With nobody on the ball there is no roll to come: the pass goes at once.
            StartPass();
        }

        return _ended ? base.OnTick() : NodeStatus.Running;
    }

    // A wait left running would begin the pass after the leaf has gone, once the roll finally comes.
    protected override void OnEnd() => StopRoutines();

    private IEnumerator EndWait(Player playTheBallPlayer) => PlayTheBallHandshake.WaitForRoll(playTheBallPlayer, () => _ended, StartPass);

    private void StartPass()
    {
        base.OnStart();
        _ended = true;
    }
}
