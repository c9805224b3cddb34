using System.Collections;
using System.Diagnostics.CodeAnalysis;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Breakdowns;

/// <summary>
/// The checks a dummy half's task makes on the man playing the ball, by event and action name only: whether he is
/// playing it, the call for his roll, and whether his roll is playing.
/// </summary>
public static class PlayTheBallHandshake
{
    /// <summary>
    /// The man at the play-the-ball: his side's ball holder. A dummy half who holds the ball himself (the tackler
    /// handed it at a turned-over play-the-ball) has nobody to wait for, where waiting on his own roll would hold
    /// him for ever.
    /// </summary>
    public static Player? PlayTheBallPlayerFor(Player waiter) =>
        waiter.Team?.PossessionPlayer is { } holder && holder != waiter ? holder : null;

    /// <summary>He is on his feet over the ball, ready to be called for the roll.</summary>
    public static bool IsPlayingTheBall([NotNullWhen(true)] Player? playTheBallPlayer) =>
        playTheBallPlayer?.PlayerAI?.IsEventActive(PlayTheBallPrepareTask.kPlayTheBallEvent) == true;

    /// <summary>Nobody to wait for: no man on the ball, or one with no event at all.</summary>
    public static bool HasNothingToWaitFor(Player? playTheBallPlayer) =>
        playTheBallPlayer is null || string.IsNullOrEmpty(playTheBallPlayer.PlayerAI?.GetCurrentEvent());

    /// <summary>Asks him to roll the ball back: a plain event, in place of his current one.</summary>
    public static void CallForRoll(Player playTheBallPlayer) =>
        playTheBallPlayer.PlayerAI?.FireEvent(new BaseEvent { EventName = PlayTheBallRollTask.kRollEvent });

    public static bool IsRolling(Player playTheBallPlayer) =>
        playTheBallPlayer.PlayerStateManager?.IsActingSpecific(PlayTheBallRollTask.kRollAction) == true;

    /// <summary>
    /// The dummy half's wait, frame by frame: call for the roll, then watch from this frame for the roll playing and
    /// start his own action on its first frame. A task already gone ahead (its man on the ball dropped his event)
    /// must not start twice.
    /// </summary>
    public static IEnumerator WaitForRoll(Player playTheBallPlayer, Func<bool> gone, Action start)
    {
        CallForRoll(playTheBallPlayer);
        while (!gone() && !IsRolling(playTheBallPlayer))
        {
            yield return null;
        }

        if (!gone())
        {
            start();
        }
    }
}
