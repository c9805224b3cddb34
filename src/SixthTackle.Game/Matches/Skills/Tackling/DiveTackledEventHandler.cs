using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>Owns the carrier brought down by a dive: he goes to ground with the tackler, then gets up when he may.</summary>
public sealed class DiveTackledEventHandler : TackledHandler
{
    private Player? _referencePlayer;

    protected override void OnAwake()
    {
        _referencePlayer = null;
        base.OnAwake();
    }

    protected override void OnReset()
    {
        _referencePlayer = null;
        base.OnReset();
    }

    protected override void OnStart()
    {
        _referencePlayer = Event.Value?.ReferencePlayer;
        if (Player.Value is { } carrier)
        {
            TackleOutcome.OfferOnlyOffload(carrier);
            if (_referencePlayer is { } tackler)
            {
                TaskExtensions.CollideWithPlayer(carrier, tackler, true, true);
                TaskExtensions.StartHookOntoPlayer(carrier, tackler);
            }
        }

        base.OnStart();
    }

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } carrier && _referencePlayer is { } tackler)
        {
            TaskExtensions.UpdateHookOntoPlayer(carrier, tackler);
        }

        return base.OnTick();
    }
}
