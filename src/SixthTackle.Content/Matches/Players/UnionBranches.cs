using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Skills.Breakdowns;
using SixthTackle.Game.Matches.Skills.Lineouts;
using SixthTackle.Game.Matches.Skills.Mauls;
using SixthTackle.Game.Matches.Skills.Rucks;
using static SixthTackle.Engine.Trees.Nodes;
using MatchState = SixthTackle.Game.Matches.Core.Flow.Match.MatchState;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The bodies of the player's branches for the fifteen-a-side breakdowns: binding into rucks and mauls and
/// being cleared from them, the half-backs at their backs, and the thrower, lifters and jumpers of a lineout.
/// </summary>
public static class UnionBranches
{
    public const string kEnterRuck = "EnterRuck";
    public const string kClearFromRuck = "ClearFromRuck";
    public const string kEnterMaul = MaulEngageTask.kEnterMaulEvent;
    public const string kEnterLineout = "EnterLineout";
    public const string kExitLineout = "ExitLineout";
    public const string kPrepareLineout = LineoutPrepareThrowTask.kPrepareEvent;
    public const string kBeginLineout = LineoutThrowTask.kBeginEvent;

    /// <summary>The half-back at a ruck or maul takes the ball from its back and runs to one side.</summary>
    public const string kPickAndGo = "PickAndGo";

    /// <summary>The team tree ends every breakdown role with this.</summary>
    public const string kExitBreakdown = TacklingBranches.kExitBreakdownEvent;

    // The catcher passes down under the lineout's own event; a side that keeps the ball for a maul has moved him on by then.
    private static readonly string[] kLineoutPassEvents = [kBeginLineout];

    /// <summary>
    /// A forward runs to his ruck spot and binds until the ruck is over, then steps out; the half-back takes his
    /// place at its back and waits, offered the pass, for his control to pass or pick up.
    /// </summary>
    public static Node EnterRuck(PlayerTreeVariables v) =>
        SetPieceBranches.WhileServing(v, kEnterRuck, Selector(
            Sequence(
                IsHalfBackHere(v),
                SetPieceBranches.FollowToPlace(v),
                new RuckEngageHalfBackTask { Match = v.Match, Player = v.Player },
                FirstToFinish(
                    new UpdateBreakdownReferencePosition { Match = v.Match, Player = v.Player, Event = v.PlayerEvent },
                    new RuckHalfBackPassEventHandler { Match = v.Match, Player = v.Player },
                    SetPieceBranches.Idle(v)))
                .Named("Half-back at the ruck"),
            Sequence(
                FirstToFinish(
                    new UpdateBreakdownReferencePosition { Match = v.Match, Player = v.Player, Event = v.PlayerEvent },
                    new EnterRuckEventHandler { Event = v.PlayerEvent, Player = v.Player, MovementController = v.MovementController, ExitRuckEventName = kExitBreakdown, ClearFromRuckEventName = kClearFromRuck }),
                FirstToFinish(
                    Succeed(WhileState(v, MatchState.Ruck)),
                    new HookOntoBreakdown { Player = v.Player, MovementController = v.MovementController, Match = v.Match, PositionHooked = true },
                    new RuckEngageTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Match = v.Match }),
                new RuckDisengageTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger })
                .Named("Bind in the ruck")))
            .Named("Ruck");

    /// <summary>A player of the side that lost the ruck is driven off it.</summary>
    public static Node ClearFromRuck(PlayerTreeVariables v) =>
        new RuckClearedTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger }
            .Named("Cleared from the ruck");

    /// <summary>The half-back picks the ball up from the back of the ruck and runs with it.</summary>
    public static Node PickAndGoFromRuck(PlayerTreeVariables v) =>
        new RuckPickupBallTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Possession = v.Possession }
            .Named("Pick up from the ruck");

    /// <summary>
    /// The carrier and those in the tackle with him stay bound where they stand; supporters run to their slots and
    /// bind on; all push until the maul is over and then step out. The half-back follows at its back.
    /// </summary>
    public static Node EnterMaul(PlayerTreeVariables v) =>
        SetPieceBranches.WhileServing(v, kEnterMaul, Selector(
            Sequence(
                IsHalfBackHere(v),
                SetPieceBranches.FollowToPlace(v, onTheMove: true),
                FirstToFinish(
                    new HookOntoBreakdown { Player = v.Player, MovementController = v.MovementController, Match = v.Match },
                    new MaulEngageHalfBackTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Match = v.Match }))
                .Named("Half-back at the maul"),
            Sequence(
                new PlayerIsInContactWithReferencePlayer { Player = v.Player, Event = v.PlayerEvent },
                FirstToFinish(
                    new MaulFromTackleEventHandler { Event = v.PlayerEvent, Match = v.Match, Player = v.Player, MovementController = v.MovementController, ExitMaulEventName = kExitBreakdown },
                    Bound(v)),
                Disengage(v))
                .Named("Held in the maul"),
            Sequence(
                Succeed(Sequence(
                    Invert(new IsInPossessionOfBall { Player = v.Player }),
                    SetPieceBranches.FollowToPlace(v, onTheMove: true))),
                FirstToFinish(
                    new HookOntoBreakdown { Player = v.Player, MovementController = v.MovementController, Match = v.Match, PositionHooked = true },
                    Bound(v)),
                Disengage(v))
                .Named("Bind on the maul")))
            .Named("Maul");

    /// <summary>The half-back collects the ball from the back of the maul.</summary>
    public static Node PickAndGoFromMaul(PlayerTreeVariables v) =>
        new MaulCollectBallTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Possession = v.Possession }
            .Named("Collect from the maul");

    /// <summary>
    /// Each lineout player walks to his slot and holds it; the thrower, ball in hand, readies the throw once both
    /// sides have arrived. Who throws is asked only then, since a slot is taken only on coming near the line.
    /// </summary>
    public static Node EnterLineout(PlayerTreeVariables v) =>
        SetPieceBranches.WhileServing(v, kEnterLineout, Sequence(
            SetPieceBranches.FollowToPlace(v),
            FirstToFinish(
                new HookOntoBreakdown { Player = v.Player, MovementController = v.MovementController, Match = v.Match, PositionHooked = true },
                Sequence(
                    FirstToFinish(
                        WaitFor(Selector(
                            new CompareLineoutPhase { Match = v.Match, Phase = Lineout.Phase.PrepareThrow },
                            new CompareLineoutPhase { Match = v.Match, Phase = Lineout.Phase.Throw })),
                        SetPieceBranches.Idle(v)),
                    Selector(
                        Sequence(
                            IsLineoutThrower(v),
                            new LineoutPrepareThrowTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Match = v.Match })
                            .Named("Ready the throw"),
                        SetPieceBranches.Idle(v))))))
            .Named("Lineout");

    /// <summary>
    /// The line takes up its ready pose; the thrower, already set, throws once the throw is called. His own throw
    /// tells everyone to begin, so his branch must outlast his event changing to that.
    /// </summary>
    public static Node PrepareLineout(PlayerTreeVariables v) =>
        Selector(
            Sequence(
                IsLineoutThrower(v),
                FirstToFinish(
                    RepeatUntilFailure(Selector(
                        new CompareEventName { Event = v.PlayerEvent, Compare = kPrepareLineout },
                        new CompareEventName { Event = v.PlayerEvent, Compare = kBeginLineout })),
                    Sequence(
                        WaitFor(new CompareLineoutPhase { Match = v.Match, Phase = Lineout.Phase.Throw }),
                        new LineoutThrowTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Match = v.Match })))
                .Named("Throw in"),
            SetPieceBranches.WhileServing(v, kPrepareLineout, Group(v, prepare: true)).Named("Ready in the line"))
            .Named("Prepare the lineout");

    /// <summary>Lifters lift and jumpers jump, each at his slot's moment; the catcher passes down to his half-back.</summary>
    public static Node BeginLineout(PlayerTreeVariables v) =>
        Selector(
            IsLineoutThrower(v),
            SetPieceBranches.WhileServing(v, kBeginLineout, Group(v, prepare: false)))
            .Named("Contest the lineout");

    /// <summary>The lineout is over: its players hold where they are until they are given their next part.</summary>
    public static Node ExitLineout(PlayerTreeVariables v) =>
        SetPieceBranches.WhileServing(v, kExitLineout, SetPieceBranches.Idle(v)).Named("Leave the lineout");

    private static Node Group(PlayerTreeVariables v, bool prepare) =>
        new LineoutTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Match = v.Match, Prepare = prepare, PassEventNames = kLineoutPassEvents };

    private static Node Bound(PlayerTreeVariables v) =>
        FirstToFinish(
            Succeed(RepeatUntilFailure(new MaulIsInPlayOrForming { Match = v.Match, Player = v.Player })),
            new MaulEngageTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Match = v.Match });

    private static Node Disengage(PlayerTreeVariables v) =>
        new MaulDisengageTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger };

    // He is his side's half-back at the breakdown in play; the last one's half-back is no one's at a maul forming.
    private static Node IsHalfBackHere(PlayerTreeVariables v) =>
        Sequence(
            new PlayerIsInBreakdown { Match = v.Match, Player = v.Player },
            new CompareBreakdownHalfBack { Match = v.Match, Team = v.Team, Player = v.Player });

    // He is the throwing side's first man in the lineout, the one given the ball to throw.
    private static Node IsLineoutThrower(PlayerTreeVariables v)
    {
        var thrower = new SharedPlayer();
        return Sequence(
            new GetLineoutThrower { Match = v.Match, Thrower = thrower },
            new CompareSharedPlayer { Value = thrower, Variable = v.Player });
    }

    // Holds until the condition does, then succeeds.
    private static Node WaitFor(Node condition) => Invert(RepeatUntilFailure(Invert(condition)));

    // Fails once play has left the state, which ends the bind.
    private static Node WhileState(PlayerTreeVariables v, MatchState state) =>
        RepeatUntilFailure(new CompareMatchState { Match = v.Match, State = state });
}
