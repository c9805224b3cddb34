using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// Plays the carrier going down and completes the tackle of every tackler who held him; a maul taking over does
/// neither. Each tackler tells the match of his own tackle as he goes down with the carrier.
/// </summary>
public sealed class StandingTackledDownTask : SimplePlayerTask
{
    /// <summary>The event with which a maul takes a tackle over.</summary>
    public const string kEnterMaulEvent = "EnterMaul";

    private StandingTackledGrabbedAction? _grabbedAction;

    protected override void OnStart()
    {
        if (TackleOutcome.IsNamed(Event.Value, kEnterMaulEvent))
        {
            return;
        }

        base.OnStart();
        _grabbedAction ??= GetPlayerAction<StandingTackledGrabbedAction>(TackleOutcome.kGrabbedAction);
        if (Player.Value is not { } carrier)
        {
            return;
        }

        Log.Info($"<color=#ff8888>Standing tackled down</color>: <b>{carrier.FullName}</b> will go down from a standing tackle.", carrier.Object);
        if (_grabbedAction is not { } grabbed)
        {
            return;
        }

        foreach (var tackler in grabbed.GrabbingPlayers)
        {
            TackleOutcome.Fire(tackler, TackleOutcome.kStandingTackleSuccessEvent, carrier);
        }
    }
}
