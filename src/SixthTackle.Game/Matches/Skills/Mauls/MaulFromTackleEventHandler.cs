using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Skills.Mauls;

/// <summary>
/// A player in a tackle that turns into a maul stays glued to the player he was holding or held by, at the offset
/// they had, and keeps his event told of his spot in the breakdown, until he is told to leave the maul.
/// </summary>
public sealed class MaulFromTackleEventHandler : Leaf
{
    private Player? _referencePlayer;
    private Vector3 _positionOffset;

    /// <summary>His current event; its reference player is the one he stays with.</summary>
    public SharedBaseEvent Event { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    public SharedVariable<string> ExitMaulEventName { get; set; } = new SharedString();

    protected override void OnAwake() => Forget();

    protected override void OnReset() => Forget();

    protected override void OnStart()
    {
        _referencePlayer = Event.Value?.ReferencePlayer;
        _positionOffset = Player.Value is { } player && _referencePlayer.IsAlive() ? TaskExtensions.StartHookOntoPlayer(player, _referencePlayer) : Vector3.Zero;
    }

    protected override NodeStatus OnTick()
    {
        if (Player.Value is not { } player)
        {
            return NodeStatus.Failure;
        }

        if (MaulSearch.BreakdownInQuestion(Match.Value ?? player.Team?.Match) is { } breakdown && Event.Value is { } current)
        {
            current.ReferencePosition = breakdown.GetPlayerPosition(player);
            current.ReferenceDirection = breakdown.GetPlayerFacing(player);
        }

        if (_referencePlayer.IsAlive())
        {
            TaskExtensions.UpdateHookOntoPlayer(player, _referencePlayer, _positionOffset);
        }

        return Event.Value?.EventName == ExitMaulEventName.Value ? NodeStatus.Success : NodeStatus.Running;
    }

    protected override void OnEnd()
    {
        if (Player.Value is { } player && player.IsAlive())
        {
            TaskExtensions.EndHookOntoPlayer(player);
            MovementController.Value?.GoToIdle();
        }

        Forget();
    }

    private void Forget()
    {
        _referencePlayer = null;
        _positionOffset = Vector3.Zero;
    }
}
