using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Dodging;
using SixthTackle.Game.Matches.Skills.Passing;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The player-tree branches of the carrier's hands and feet: passes to a team-mate or to a side, the offload, the
/// dodge, and the offer of those actions while he runs with the ball.
/// </summary>
public static class PassingBranches
{
    public const string kPassToPlayerEvent = "PassToPlayer";
    public const string kPassDirectionEvent = "PassDirection";
    public const string kOffloadEvent = "Offload";
    public const string kDodgeDirectionEvent = "DodgeDirection";

    /// <summary>What an untackled carrier in open play is offered, and loses once he is not.</summary>
    public const Player.InputActions kCarrierActions = Player.InputActions.Pass | Player.InputActions.Dodge;

    // Seconds the dummy-half waits for the ball to come back before he gives the pass up.
    private const float kRollWaitSeconds = 5f;

    /// <summary>A pass to the team-mate the event names, out of whatever the match is in as it starts.</summary>
    public static EventAction PassToPlayer(VariableSet v) =>
        Served(v, kPassToPlayerEvent, PassOutOf(
            v,
            playTheBall: new PassToPlayerFromPlayTheBallTask(),
            scrum: new PassToPlayerFromScrumTask(),
            ruck: new PassToPlayerFromRuckTask(),
            maul: new PassToPlayerFromMaulTask(),
            open: new PassToPlayerTask()));

    /// <summary>A pass to the side and length the event asks for, out of whatever the match is in as it starts.</summary>
    public static EventAction PassDirection(VariableSet v) =>
        Served(v, kPassDirectionEvent, PassOutOf(
            v,
            playTheBall: new PassToDirectionFromPlayTheBallTask(),
            scrum: new PassToDirectionFromScrumTask(),
            ruck: new PassToDirectionFromRuckTask(),
            maul: new PassToDirectionFromMaulTask(),
            open: new PassToDirectionTask()));

    /// <summary>A sidestep to the side the event asks for.</summary>
    public static EventAction DodgeDirection(VariableSet v)
    {
        var dodge = Bound(v, new DodgeToDirectionTask());
        dodge.MovementController = v.Declare<SharedPlayerMovementController>("MovementController");
        return Served(v, kDodgeDirectionEvent, dodge.Named("Dodge"));
    }

    /// <summary>
    /// The offload arrives as a sub-event, so that it can be made in the middle of a tackle whatever the main event
    /// is: thrown the tick it comes, then spent.
    /// </summary>
    public static Node OffloadLoop(VariableSet v)
    {
        var subEvent = v.Declare<SharedBaseEvent>("PlayerSubEvent");
        var player = v.Declare<SharedPlayer>("Player");
        return Repeat(Sequence(
            new CompareEventName { Event = subEvent, Compare = kOffloadEvent },
            new OffloadTask { Event = subEvent, Player = player },
            new SetActionAvailable { Player = player, InputAction = Player.InputActions.Offload, Available = false },
            new ClearEvent { Event = subEvent }))
            .Named("Offload");
    }

    /// <summary>
    /// While he carries the ball in open play and nobody has hold of him he may pass and dodge; the offer goes when
    /// that ends, and only then, so offers made elsewhere (the dummy-half's pass) are left alone.
    /// </summary>
    public static Node Availability(VariableSet v)
    {
        var player = v.Declare<SharedPlayer>("Player");
        return Repeat(Sequence(
            WaitUntil(IsFreeCarrier(v)),
            new SetActionAvailable { Player = player, InputAction = kCarrierActions, Available = true },
            WaitUntil(Invert(IsFreeCarrier(v))),
            new SetActionAvailable { Player = player, InputAction = kCarrierActions, Available = false }))
            .Named("Carrier's actions");
    }

    private static Node IsFreeCarrier(VariableSet v)
    {
        var player = v.Declare<SharedPlayer>("Player");
        return Sequence(
            new CompareMatchState { Match = v.Declare<SharedMatch>("Match"), State = Match.MatchState.OpenPlay },
            new IsInPossessionOfBall { Player = player },
            Invert(new PlayerIsDowned { Player = player }),
            Invert(new PlayerIsUnderTackle { Player = player }));
    }

    // Checked once a tick, so a wait costs one look per frame.
    private static Node WaitUntil(Node condition) => Succeed(RepeatUntilFailure(Invert(condition)));

    // The clip is chosen once, on entry: the pass goes on as it began even when the breakdown ends under it.
    private static Node PassOutOf(VariableSet v, PassToPlayerTask playTheBall, PassToPlayerTask scrum, PassToPlayerTask ruck, PassToPlayerTask maul, PassToPlayerTask open)
    {
        var match = v.Declare<SharedMatch>("Match");
        return Selector(
            Sequence(new CompareMatchState { Match = match, State = Match.MatchState.PlayTheBall }, Succeed(Timeout(kRollWaitSeconds, Bound(v, playTheBall)))),
            Sequence(new CompareMatchState { Match = match, State = Match.MatchState.Scrum }, Bound(v, scrum)),
            Sequence(new CompareMatchState { Match = match, State = Match.MatchState.Ruck }, Bound(v, ruck)),
            Sequence(new CompareMatchState { Match = match, State = Match.MatchState.Maul }, Bound(v, maul)),
            Bound(v, open))
            .Named("Pass");
    }

    // The branch clears its event when done, and only if it is still the one it served.
    private static EventAction Served(VariableSet v, string eventName, Node skill) =>
        new(skill, new ClearEventOnPlayer { Player = v.Declare<SharedPlayer>("Player"), CompareEventName = eventName })
        {
            EventName = eventName,
        };

    private static T Bound<T>(VariableSet v, T task)
        where T : PlayerTask
    {
        task.Player = v.Declare<SharedPlayer>("Player");
        task.PlayerAnimatorManager = v.Declare<SharedPlayerAnimatorManager>("AnimatorManager");
        task.AnimationTrigger = v.Declare<SharedBool>("AnimationTrigger");
        task.Event = v.Declare<SharedBaseEvent>("PlayerEvent");
        return task;
    }
}
