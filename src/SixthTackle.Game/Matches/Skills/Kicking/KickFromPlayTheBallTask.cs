using System.Collections;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Breakdowns;
using Routine = SixthTackle.Engine.Routines.Routine;

namespace SixthTackle.Game.Matches.Skills.Kicking;

/// <summary>
/// The dummy half's kick: he calls for the roll once the man on the ball is playing it, and his kick starts on the
/// first frame that man's roll plays. With nobody on the ball, or one doing nothing, it starts at once.
/// </summary>
public sealed class KickFromPlayTheBallTask : KickTask
{
    private Player? _playTheBallPlayer;
    private Routine? _waitRoutine;
    private bool _ended;

    public override string ActionName => "Ruck Kick";

    // The kick itself, event read and clip found, starts only once the ball is rolled.
    protected override void OnStart()
    {
        _playTheBallPlayer = Player.Value is { } kicker ? PlayTheBallHandshake.PlayTheBallPlayerFor(kicker) : null;
        _waitRoutine = null;
        _ended = false;
    }

    protected override NodeStatus OnTick()
    {
        if (_waitRoutine is null && !_ended && PlayTheBallHandshake.IsPlayingTheBall(_playTheBallPlayer))
        {
            _waitRoutine = StartRoutine(EndWait(_playTheBallPlayer));
        }

        if (_ended)
        {
            return base.OnTick();
        }

        if (PlayTheBallHandshake.HasNothingToWaitFor(_playTheBallPlayer))
        {
            StartKick();
        }

        return NodeStatus.Running;
    }

    // A wait left running would begin the kick after the leaf has gone, once the roll finally comes.
    protected override void OnEnd()
    {
        StopRoutines();
        base.OnEnd();
    }

    private IEnumerator EndWait(Player playTheBallPlayer) => PlayTheBallHandshake.WaitForRoll(playTheBallPlayer, () => _ended, StartKick);

    private void StartKick()
    {
        base.OnStart();
        _ended = true;
    }
}
