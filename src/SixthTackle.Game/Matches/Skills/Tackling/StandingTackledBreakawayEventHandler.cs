using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>The carrier has broken away: he loses the offload, a pending maul starts afresh, and he is given the breakaway event.</summary>
public sealed class StandingTackledBreakawayEventHandler : Leaf
{
    public SharedBaseEvent Event { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    /// <summary>Fired as it is, not as a copy.</summary>
    public BaseEvent? BreakawayEvent { get; init; }

    protected override void OnStart()
    {
        var carrier = Player.Value;
        carrier?.SetActionUnavailable(Players.Player.InputActions.Offload);
        TackleOutcome.RenewPendingMaul(Match.Value);
        if (BreakawayEvent is { } breakaway)
        {
            carrier?.PlayerAI?.FireEvent(breakaway);
        }
    }
}
