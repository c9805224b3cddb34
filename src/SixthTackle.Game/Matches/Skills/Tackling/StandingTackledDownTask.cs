using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// Plays the carrier going down and completes the tackle of every tackler who held him; a maul taking over does
/// neither. The tackles are told of as he falls, since the laws stop play for the play-the-ball at once and a
/// tackle told of after that would go uncounted; one the laws had already called complete was told of then.
/// </summary>
public sealed class StandingTackledDownTask : SimplePlayerTask
{
    /// <summary>The event with which a maul takes a tackle over.</summary>
    public const string kEnterMaulEvent = "EnterMaul";

    private StandingTackledGrabbedAction? _grabbedAction;
    private bool _skipped;

    protected override void OnStart()
    {
        _skipped = TackleOutcome.IsNamed(Event.Value, kEnterMaulEvent);
        if (_skipped)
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

        bool inPlay = !TackleOutcome.InBreakdown(carrier.Team?.Match);
        foreach (var tackler in grabbed.GrabbingPlayers)
        {
            TackleOutcome.Fire(tackler, TackleOutcome.kStandingTackleSuccessEvent, carrier);
            if (inPlay)
            {
                TackleOutcome.Announce(tackler, TackleOutcome.kStandingTackleSuccessMessage, carrier, carrier.PlayerPossession.PossessionBall);
            }
        }
    }

    protected override NodeStatus OnTick() => _skipped ? NodeStatus.Success : base.OnTick();
}
