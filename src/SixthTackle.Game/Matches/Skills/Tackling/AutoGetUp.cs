using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// When a downed player may get up. Beside an active ruck or maul he stays down, looking again each second; a
/// play-the-ball gets him up at once and fast; otherwise he rises a moment after the first look. The handler
/// that owns him steps it every tick in scaled seconds, so stopping it leaves no wait behind.
/// </summary>
public sealed class AutoGetUp
{
    /// <summary>Seconds a tackled player lies before the first look.</summary>
    public const float kFirstLook = 0.5f;

    /// <summary>Seconds between looks while a ruck or maul keeps him down.</summary>
    public const float kBreakdownLook = 1f;

    /// <summary>Seconds from the last look to his rising.</summary>
    public const float kRise = 0.2f;

    // Waits end at this much left, so that sixtieths adding up to a wait do not cost an extra frame.
    private const float kTolerance = 1e-4f;

    private Step _step;
    private float _left;
    private bool _startFrame;
    private Player? _player;
    private Match? _match;
    private string _getUpEventName = "";
    private float _breakdownRange;
    private bool _copyReferencePlayer;

    private enum Step
    {
        Stopped,
        FirstLook,
        BreakdownLook,
        Rise,
    }

    /// <param name="firstLook">A tackled player lies a moment before the first look; anyone else is looked at now.</param>
    /// <param name="copyReferencePlayer">The fast get-up names the player his current event names.</param>
    public void Start(Player? player, Match? match, string getUpEventName, float breakdownRange, bool firstLook, bool copyReferencePlayer)
    {
        if (player is null)
        {
            return;
        }

        (_player, _match, _getUpEventName, _breakdownRange, _copyReferencePlayer) = (player, match, getUpEventName, breakdownRange, copyReferencePlayer);
        _startFrame = true;
        if (firstLook)
        {
            Wait(Step.FirstLook, kFirstLook);
        }
        else
        {
            Look();
        }
    }

    /// <summary>
    /// Steps the wait on for the handler that owns him, raising the handler's flag once it runs out: the handler is
    /// done when the get-up event names him or the flag is up. The event is read after the step, since a
    /// play-the-ball's fast get-up is fired during it.
    /// </summary>
    public NodeStatus TickHandler(ref bool autoGetUp, SharedBaseEvent playerEvent, string getUpEventName)
    {
        autoGetUp |= Tick(Time.DeltaTime);
        return TackleOutcome.IsNamed(playerEvent.Value, getUpEventName) || autoGetUp ? NodeStatus.Success : NodeStatus.Running;
    }

    /// <summary>Forgets the wait wherever it is.</summary>
    public void Stop()
    {
        _step = Step.Stopped;
        _player = null;
        _match = null;
    }

    /// <summary>Steps the wait on; true on the step at which its last wait runs out and he may get up by himself.</summary>
    public bool Tick(float deltaTime)
    {
        // The frame it starts in is the wait's zero.
        if (_startFrame)
        {
            _startFrame = false;
            return false;
        }

        if (_step == Step.Stopped)
        {
            return false;
        }

        _left -= deltaTime;
        if (_left > kTolerance)
        {
            return false;
        }

        switch (_step)
        {
            case Step.FirstLook:
                Look();
                break;
            case Step.BreakdownLook when _player is { } player && _match is { } match && TaskExtensions.IsPlayerInBreakdownRange(player, match, _breakdownRange):
                Look();
                break;
            case Step.BreakdownLook:
                Wait(Step.Rise, kRise);
                break;
            default:
                Stop();
                return true;
        }

        return false;
    }

    private void Look()
    {
        switch (_match?.State)
        {
            case Match.MatchState.Ruck or Match.MatchState.Maul:
                Wait(Step.BreakdownLook, kBreakdownLook);
                break;
            case Match.MatchState.PlayTheBall:
                FireFastGetUp();
                _step = Step.Stopped;
                break;
            default:
                Wait(Step.Rise, kRise);
                break;
        }
    }

    private void FireFastGetUp()
    {
        var ai = _player?.PlayerAI;
        var referencePlayer = _copyReferencePlayer ? ai?.GetCurrentEventData()?.ReferencePlayer : null;
        ai?.FireEvent(new TackleGetUpEvent { EventName = _getUpEventName, Fast = true, ReferencePlayer = referencePlayer });
    }

    private void Wait(Step step, float seconds)
    {
        _step = step;
        _left = seconds;
    }
}
