using SixthTackle.Game.Matches.Behaviour;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// Owns the carrier put down in a standing tackle: he is given the down event and a pending maul starts afresh,
/// then he gets up when he may.
/// </summary>
public sealed class StandingTackledDownEventHandler : TackledHandler
{
    /// <summary>Fired as it is, not as a copy.</summary>
    public BaseEvent? DownEvent { get; init; }

    protected override void OnStart()
    {
        if (Player.Value is { } carrier && DownEvent is { } down)
        {
            carrier.PlayerAI?.FireEvent(down);
        }

        TackleOutcome.RenewPendingMaul(Match.Value);
        base.OnStart();
    }
}
