using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Dodging;
using SixthTackle.Game.Matches.Skills.Passing;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The player-tree branches of the carrier's hands and feet: passes to a team-mate or to a side, the offload, the
/// dodge, and the offer of those actions while he runs with the ball. Each serves one event; the tree around it
/// marks him busy and clears the event.
/// </summary>
public static class PassingBranches
{
    /// <summary>The computer's pass to a named team-mate.</summary>
    public const string kPassToPlayerEvent = "PassToPlayer";

    /// <summary>The user's pass to a side and length.</summary>
    public const string kPassDirectionEvent = "PassDirection";

    /// <summary>A sub-event, served whatever his main event is.</summary>
    public const string kOffloadEvent = "Offload";

    public const string kDodgeDirectionEvent = "DodgeDirection";

    /// <summary>What an untackled carrier in open play is offered, and loses once he is not.</summary>
    public const Player.InputActions kCarrierActions = Player.InputActions.Pass | Player.InputActions.Dodge;

    // Seconds the dummy-half waits for the ball to come back before he gives the pass up.
    private const float kRollWaitSeconds = 5f;

    /// <summary>A pass to the team-mate the event names, out of whatever the match is in as it starts.</summary>
    public static Node PassToPlayer(PlayerTreeVariables v) =>
        PassOutOf(
            v,
            playTheBall: new PassToPlayerFromPlayTheBallTask(),
            scrum: new PassToPlayerFromScrumTask(),
            ruck: new PassToPlayerFromRuckTask(),
            maul: new PassToPlayerFromMaulTask(),
            open: new PassToPlayerTask());

    /// <summary>A pass to the side and length the event asks for, out of whatever the match is in as it starts.</summary>
    public static Node PassDirection(PlayerTreeVariables v) =>
        PassOutOf(
            v,
            playTheBall: new PassToDirectionFromPlayTheBallTask(),
            scrum: new PassToDirectionFromScrumTask(),
            ruck: new PassToDirectionFromRuckTask(),
            maul: new PassToDirectionFromMaulTask(),
            open: new PassToDirectionTask());

    /// <summary>A sidestep to the side the event asks for.</summary>
    public static Node DodgeDirection(PlayerTreeVariables v) =>
        Bound(v, new DodgeToDirectionTask { MovementController = v.MovementController }).Named("Dodge");

    /// <summary>The offload in his sub-event, thrown at once and then spent: it is offered again only by a new tackle.</summary>
    public static Node Offload(PlayerTreeVariables v) =>
        Sequence(
            new OffloadTask { Event = v.PlayerSubEvent, Player = v.Player },
            new SetActionAvailable { Player = v.Player, InputAction = Player.InputActions.Offload, Available = false })
            .Named("Offload");

    /// <summary>
    /// Runs for the player's life: while he carries the ball in open play, on his feet and with nobody holding him, he
    /// may pass and dodge. The offer goes when that ends, and only then, so offers made elsewhere (the dummy-half's
    /// pass) are left alone.
    /// </summary>
    public static Node Availability(PlayerTreeVariables v) =>
        Repeat(Sequence(
            WaitUntil(IsFreeCarrier(v)),
            new SetActionAvailable { Player = v.Player, InputAction = kCarrierActions, Available = true },
            WaitUntil(Invert(IsFreeCarrier(v))),
            new SetActionAvailable { Player = v.Player, InputAction = kCarrierActions, Available = false }))
            .Named("Offer the carrier his options");

    private static Node IsFreeCarrier(PlayerTreeVariables v) =>
        Sequence(
            new CompareMatchState { Match = v.Match, State = Match.MatchState.OpenPlay },
            new IsInPossessionOfBall { Player = v.Player },
            Invert(new PlayerIsDowned { Player = v.Player }),

            // Held in a tackle he is offered the offload alone.
            Invert(new IsActionAvailable { Player = v.Player, InputAction = Player.InputActions.Offload }));

    // Checked once a tick.
    private static Node WaitUntil(Node condition) => Succeed(RepeatUntilFailure(Invert(condition)));

    // The clip is chosen once, on entry: the pass goes on as it began even when the breakdown ends under it.
    private static Node PassOutOf(PlayerTreeVariables v, PassToPlayerTask playTheBall, PassToPlayerTask scrum, PassToPlayerTask ruck, PassToPlayerTask maul, PassToPlayerTask open) =>
        Selector(
            Sequence(InState(v, Match.MatchState.PlayTheBall), Succeed(Timeout(kRollWaitSeconds, Bound(v, playTheBall)))),
            Sequence(InState(v, Match.MatchState.Scrum), Bound(v, scrum)),
            Sequence(InState(v, Match.MatchState.Ruck), Bound(v, ruck)),
            Sequence(InState(v, Match.MatchState.Maul), Bound(v, maul)),
            Bound(v, open))
            .Named("Pass");

    private static CompareMatchState InState(PlayerTreeVariables v, Match.MatchState state) => new() { Match = v.Match, State = state };

    internal static T Bound<T>(PlayerTreeVariables v, T task)
        where T : PlayerTask
    {
        task.Player = v.Player;
        task.PlayerAnimatorManager = v.AnimatorManager;
        task.AnimationTrigger = v.AnimationTrigger;
        task.Event = v.PlayerEvent;
        return task;
    }
}
