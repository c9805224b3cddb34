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
    private readonly AutoGetUp _routine = new();
    private bool _autoGetUp;

    public SharedBaseEvent Event { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    /// <summary>The name of the event that gets him up.</summary>
    public string TackledGetUpEventName { get; init; } = "";

    /// <summary>Metres from a ruck or maul within which he stays down.</summary>
    public float TackleGetUpBreakdownRange { get; init; }

    protected override void OnAwake() => Forget();

    protected override void OnStart()
    {
        _autoGetUp = false;
        _routine.Start(Player.Value, Match.Value, TackledGetUpEventName, TackleGetUpBreakdownRange, firstLook: false, copyReferencePlayer: true);
    }

    protected override NodeStatus OnTick() => _routine.TickHandler(ref _autoGetUp, Event, TackledGetUpEventName);

    protected override void OnEnd() => _routine.Stop();

    protected override void OnReset() => Forget();

    private void Forget()
    {
        _routine.Stop();
        _autoGetUp = false;
    }
}
