using System.Collections;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// When a downed player may get up, run as a routine of the handler that owns him. Beside an active ruck or maul
/// he stays down, looking again each second; a play-the-ball gets him up at once and fast; otherwise he rises a
/// moment after the first look. Waits are in scaled seconds, so a paused match holds him down.
/// </summary>
public static class AutoGetUp
{
    /// <summary>Seconds a tackled player lies before the first look.</summary>
    public const float kFirstLook = 0.5f;

    /// <summary>Seconds between looks while a ruck or maul keeps him down.</summary>
    public const float kBreakdownLook = 1f;

    /// <summary>Seconds from the last look to his rising.</summary>
    public const float kRise = 0.2f;

    /// <param name="firstLook">A tackled player lies a moment before the first look; anyone else is looked at now.</param>
    /// <param name="copyReferencePlayer">The fast get-up names the player his current event names.</param>
    /// <param name="rise">Raises the handler's own flag once he may get up by himself.</param>
    public static IEnumerator Routine(Player player, Match? match, string getUpEventName, float breakdownRange, bool firstLook, bool copyReferencePlayer, Action rise)
    {
        if (firstLook)
        {
            yield return Wait.Seconds(kFirstLook);
        }

        bool keepLooping = true;
        while (keepLooping)
        {
            var state = match?.State;
            switch (state)
            {
                case Match.MatchState.Ruck or Match.MatchState.Maul:
                    yield return Wait.Seconds(kBreakdownLook);
                    keepLooping = match is not null && TaskExtensions.IsPlayerInBreakdownRange(player, match, breakdownRange);
                    break;
                case Match.MatchState.PlayTheBall:
                    FireFastGetUp(player, getUpEventName, copyReferencePlayer);
                    yield break;
                default:
                    keepLooping = false;
                    break;
            }
        }

        yield return Wait.Seconds(kRise);
        rise();
    }

    /// <summary>The handler is done once the get-up event names him or his routine has let him rise.</summary>
    public static NodeStatus HandlerStatus(BaseEvent? playerEvent, string getUpEventName, bool autoGetUp) =>
        TackleOutcome.IsNamed(playerEvent, getUpEventName) || autoGetUp ? NodeStatus.Success : NodeStatus.Running;

    private static void FireFastGetUp(Player player, string getUpEventName, bool copyReferencePlayer)
    {
        var ai = player.PlayerAI;
        var referencePlayer = copyReferencePlayer ? ai?.GetCurrentEventData()?.ReferencePlayer : null;
        ai?.FireEvent(new TackleGetUpEvent { EventName = getUpEventName, Fast = true, ReferencePlayer = referencePlayer });
    }
}
