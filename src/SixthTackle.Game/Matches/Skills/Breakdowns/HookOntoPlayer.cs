/*
 * Start, update and end are handed in turn to the shared hook helpers in TaskExtensions, with the
 * partner and offset taken at the start held here between ticks.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Skills.Breakdowns;

/// <summary>Keeps a player moving with his event's reference player, and, if asked, at the offset they had when it began.</summary>
public sealed class HookOntoPlayer : Leaf
{
    private Player? _referencePlayer;
    private Vector3 _positionOffset;

    public SharedBaseEvent Event { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public bool PositionHooked { get; set; }

    protected override void OnStart()
    {
        // Read once, so an event that changes later does not switch him to another partner
        // mid-hook.
        _referencePlayer = Event.Value?.ReferencePlayer;
        _positionOffset = Player.Value is { } player && _referencePlayer is { } other ? TaskExtensions.StartHookOntoPlayer(player, other) : Vector3.Zero;
    }

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } player && _referencePlayer is { } other)
        {
            // The flag is read each tick; null, unlike a zero offset, passes no position to hold.
            TaskExtensions.UpdateHookOntoPlayer(player, other, PositionHooked ? _positionOffset : null);
        }

        // Running even with nobody to follow, so the leaf never finishes by itself.
        return NodeStatus.Running;
    }

    protected override void OnEnd()
    {
        // Needs only the player, so the hook is ended even when no partner was found.
        if (Player.Value is { } player)
        {
            TaskExtensions.EndHookOntoPlayer(player);
        }
    }
}
