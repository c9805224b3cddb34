using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// Owns a player on the ground for any reason other than being tackled: Running until the get-up event names him
/// or his wait to get up runs out. He is looked at at once, and a fast get-up names whom his current event names.
/// </summary>
public sealed class TackleGetUpEventHandler : Leaf
{
    private bool _autoGetUp;

    public SharedBaseEvent Event { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    /// <summary>The name of the event that gets him up.</summary>
    public string TackledGetUpEventName { get; init; } = "";

    /// <summary>Metres from a ruck or maul within which he stays down.</summary>
    public float TackleGetUpBreakdownRange { get; init; }

    protected override void OnAwake() => _autoGetUp = false;

    protected override void OnStart()
    {
        _autoGetUp = false;
        if (Player.Value is { } player)
        {
            StartRoutine(AutoGetUp.Routine(player, Match.Value, TackledGetUpEventName, TackleGetUpBreakdownRange, firstLook: false, copyReferencePlayer: true, () => _autoGetUp = true));
        }
    }

    protected override NodeStatus OnTick() => AutoGetUp.HandlerStatus(Event.Value, TackledGetUpEventName, _autoGetUp);

    protected override void OnEnd() => StopRoutines();

    protected override void OnReset() => _autoGetUp = false;
}
