using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

/// <summary>
/// Fills the side's places at the breakdown in progress at once and prepares each chosen player's next event:
/// the slot players' and the half-back's. Only players the breakdown takes are told to go.
/// </summary>
public sealed class AddToBreakdownSpecific : Leaf
{
    private readonly List<Player> _slotPlayers = [];

    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    /// <summary>Fired as the next event of each slot player, a copy each.</summary>
    public SharedBaseEvent Event { get; set; } = new();

    public SharedBaseEvent HalfBackEvent { get; set; } = new();

    /// <summary>The places that normally fill this breakdown, taken first.</summary>
    public PlayerPosition[] TypicalPositions { get; init; } = [];

    protected override NodeStatus OnTick()
    {
        if (Team.Value is not { } team || Match.Value?.CurrentBreakdown is not { } breakdown)
        {
            return NodeStatus.Failure;
        }

        var side = team == breakdown.PossessionTeam ? breakdown.PossessionSide : breakdown.NonPossessionSide;
        if (side.IsFull())
        {
            return NodeStatus.Success;
        }

        bool hasHalfBack = side.AllocatedHalfBack is not null;
        int freePlaces = side.EntryPointCount - (side.Players.Count - (hasHalfBack ? 1 : 0));
        var construction = team.TeamConstruction;
        var halfBackOrder = (breakdown is Scrum ? construction?.PreferredScrumHalfBackPositionOrder : construction?.PreferredHalfBackPositionOrder) ?? [];
        var halfBack = BreakdownAllocation.ChooseSide(team, TypicalPositions, halfBackOrder, freePlaces, side.Players, _slotPlayers);

        foreach (var player in _slotPlayers)
        {
            if (breakdown.AllocatePlayerToBreakdown(player))
            {
                PrepareNext(player, Event.Value);
            }
        }

        if (!hasHalfBack && halfBack is not null && breakdown.AllocateHalfBack(halfBack))
        {
            PrepareNext(halfBack, HalfBackEvent.Value);
        }

        _slotPlayers.Clear();
        return NodeStatus.Success;
    }

    private static void PrepareNext(Player player, BaseEvent? template)
    {
        if (template is not null)
        {
            player.PlayerAI?.FireNextEvent(template.Clone());
        }
    }
}
