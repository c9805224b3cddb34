using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Players;
using Routine = SixthTackle.Engine.Routines.Routine;

namespace SixthTackle.Game.Matches.Skills.Breakdowns;

/// <summary>
/// Holds a dummy-half's action back until the player at the play-the-ball rolls the ball to him: it asks that
/// player to roll, then starts the action once his roll is playing, however long that takes. With nobody playing
/// the ball it starts at once.
/// </summary>
public sealed class PlayTheBallRollWait
{
    public const string kPlayTheBallEvent = "PlayTheBall";
    public const string kRollEvent = "PlayTheBallRoll";
    public const string kRollAction = "Play The Ball Roll";

    private readonly Action _start;
    private Player? _playTheBallPlayer;
    private Player? _waiter;
    private Routine? _routine;

    /// <param name="start">Begins the waiting task's action; run once.</param>
    public PlayTheBallRollWait(Action start) => _start = start;

    /// <summary>The action has been started.</summary>
    public bool Ended { get; private set; }

    /// <summary>Takes the team's ball holder as the one to wait for.</summary>
    public void Begin(Player waiter)
    {
        Stop();
        _waiter = waiter;
        // Handed the ball already, he has nobody to wait for.
        var holder = waiter.Team?.PossessionPlayer;
        _playTheBallPlayer = holder == waiter ? null : holder;
        Ended = false;
    }

    /// <summary>Starts the wait once the holder is playing the ball, or the action at once when nobody is.</summary>
    public void Tick()
    {
        if (Ended)
        {
            return;
        }

        if (_routine is not null)
        {
            return;
        }

        var holder = _playTheBallPlayer.IsAlive() ? _playTheBallPlayer : null;
        var ai = holder?.PlayerAI;
        if (holder is not null && ai is not null && ai.IsEventActive(kPlayTheBallEvent) && _waiter.IsAlive())
        {
            _routine = _waiter.StartRoutine(EndWait(holder));
        }
        else if (ai is null || string.IsNullOrEmpty(ai.GetCurrentEvent()))
        {
            StartAction();
        }
    }

    /// <summary>An aborted task must not have its action begun later by the routine.</summary>
    public void Stop()
    {
        if (_routine is not null && _waiter.IsAlive())
        {
            _waiter.StopRoutine(_routine);
        }

        _routine = null;
    }

    private IEnumerator EndWait(Player playTheBallPlayer)
    {
        playTheBallPlayer.PlayerAI?.FireEvent(new BaseEvent { EventName = kRollEvent });
        while (playTheBallPlayer.IsAlive() && playTheBallPlayer.PlayerStateManager?.IsActingSpecific(kRollAction) != true)
        {
            yield return null;
        }

        _routine = null;
        StartAction();
    }

    private void StartAction()
    {
        Ended = true;
        _start();
    }
}
