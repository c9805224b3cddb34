using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// The base of the leaves that own a downed player: Running until the get-up event names him or his wait to
/// get up runs out. Ending the leaf stops the wait wherever it is.
/// </summary>
public abstract class GetUpHandler : Leaf
{
    private readonly AutoGetUp _wait = new();
    private bool _autoGetUp;

    public SharedBaseEvent Event { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    /// <summary>The name of the event that gets him up.</summary>
    public string TackledGetUpEventName { get; init; } = "";

    /// <summary>Metres from a ruck or maul within which he stays down.</summary>
    public float TackleGetUpBreakdownRange { get; init; }

    /// <summary>A tackled player lies a moment before he is first looked at.</summary>
    protected abstract bool LiesFirst { get; }

    /// <summary>The fast get-up names the player his current event names.</summary>
    protected virtual bool CopiesReferencePlayer => false;

    protected override void OnAwake() => Forget();

    protected override void OnStart()
    {
        _autoGetUp = false;
        if (Player.Value is { } player)
        {
            _wait.Start(player, Match.Value, TackledGetUpEventName, TackleGetUpBreakdownRange, LiesFirst, CopiesReferencePlayer);
        }
    }

    protected override NodeStatus OnTick()
    {
        if (_wait.Tick(Time.DeltaTime))
        {
            _autoGetUp = true;
        }

        return TackleOutcome.IsNamed(Event.Value, TackledGetUpEventName) || _autoGetUp ? NodeStatus.Success : NodeStatus.Running;
    }

    protected override void OnEnd() => _wait.Stop();

    protected override void OnReset() => Forget();

    private void Forget()
    {
        _wait.Stop();
        _autoGetUp = false;
    }
}
