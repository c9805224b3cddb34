using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The standing idles of the player's animator, on a layer of their own: while no action plays and the player
/// stands, one of four idles is picked at random and then one of two breathing spots, in turn; a big turn
/// wanted while standing plays a turn on the spot. The layer's clips move nothing and are blended at no weight,
/// so what the player does is never changed by which idle he shows.
/// </summary>
public static class PlayerIdleLayer
{
    public const string kName = "Idle";
    public const string kMoving = "Moving";
    public const string kStanding = "Standing";
    public const string kBreathing = "Breathing";
    public const string kIdleTurn = "Idle Turn";
    public const string kAnimIdleId = "AnimIdleId";
    public const string kAnimIdleSpotId = "AnimIdleSpotId";
    public const int kIdleCount = 4;
    public const int kBreathingSpotCount = 2;

    // Below this speed either way the player is drawn standing, so his idles may play.
    private const float kStandingSpeed = 0.4f;

    // Degrees between his facing and the one he wants before he turns on the spot.
    private const float kTurnAngle = 45f;

    private const string kSpeed = "Speed";
    private const string kSidestepSpeed = "SidestepSpeed";
    private const string kDesiredTurnDelta = "DesiredTurnDelta";

    public static string IdleStateName(int id) => $"Idle {id}";

    public static string BreathingStateName(int spot) => $"Breathing Spot {spot}";

    public static AnimatorLayer Build()
    {
        var root = new AnimatorStateMachine(kName)
        {
            DefaultState = kMoving,
            States = { Moving(), IdleTurn() },
            Machines =
            {
                Variants(kStanding, kAnimIdleId, kIdleCount, IdleStateName, 3f, kBreathing, () => new RandomPlayerIdle()),
                Variants(kBreathing, kAnimIdleSpotId, kBreathingSpotCount, BreathingStateName, 2f, kStanding, () => new RandomBreathingSpot()),
            },
        };
        root.AnyStateTransitions.AddRange(AnyStateTransitions());
        return new AnimatorLayer(kName, root) { DefaultWeight = 0f };
    }

    // An action or any movement ends the idles at once; only then may a wanted turn start one on the spot.
    private static IEnumerable<AnimatorTransition> AnyStateTransitions()
    {
        yield return AnimatorTransition.To(kMoving).When(PlayerActions.kActionIndex, AnimatorConditionMode.NotEqual, 0);
        yield return AnimatorTransition.To(kMoving).When(kSpeed, AnimatorConditionMode.Greater, kStandingSpeed);
        yield return AnimatorTransition.To(kMoving).When(kSpeed, AnimatorConditionMode.Less, -kStandingSpeed);
        yield return AnimatorTransition.To(kMoving).When(kSidestepSpeed, AnimatorConditionMode.Greater, kStandingSpeed);
        yield return AnimatorTransition.To(kMoving).When(kSidestepSpeed, AnimatorConditionMode.Less, -kStandingSpeed);
        yield return AnimatorTransition.To(kIdleTurn).When(kDesiredTurnDelta, AnimatorConditionMode.Greater, kTurnAngle);
        yield return AnimatorTransition.To(kIdleTurn).When(kDesiredTurnDelta, AnimatorConditionMode.Less, -kTurnAngle);
    }

    private static AnimatorState Moving() => new(kMoving)
    {
        Transitions =
        {
            AnimatorTransition.To(kStanding)
                .When(PlayerActions.kActionIndex, AnimatorConditionMode.Equals, 0)
                .When(kSpeed, AnimatorConditionMode.Less, kStandingSpeed)
                .When(kSpeed, AnimatorConditionMode.Greater, -kStandingSpeed)
                .When(kSidestepSpeed, AnimatorConditionMode.Less, kStandingSpeed)
                .When(kSidestepSpeed, AnimatorConditionMode.Greater, -kStandingSpeed),
        },
    };

    private static AnimatorState IdleTurn() => new(kIdleTurn, new AnimationClip(kIdleTurn, 0.5f))
    {
        Transitions = { AnimatorTransition.To(kMoving).AfterExitTime() },
        Behaviours = { () => new IdleTurnAction() },
    };

    // The machine's behaviour sets the variant on entry, after the entry has been resolved, so a pick state
    // with no clip waits one step and then goes to the variant that was drawn.
    private static AnimatorStateMachine Variants(string name, string parameter, int count, Func<int, string> stateName, float length, string next, Func<StateBehaviour> pick)
    {
        string pickState = $"{name} Pick";
        var machine = new AnimatorStateMachine(name)
        {
            DefaultState = pickState,
            ExitTransitions = { AnimatorTransition.To(next) },
            Behaviours = { pick },
        };
        var choose = new AnimatorState(pickState);
        machine.States.Add(choose);
        for (int id = 0; id < count; id++)
        {
            choose.Transitions.Add(AnimatorTransition.To(stateName(id)).When(parameter, AnimatorConditionMode.Equals, id));
            machine.States.Add(new AnimatorState(stateName(id), new AnimationClip(stateName(id), length))
            {
                Transitions = { AnimatorTransition.ToExit().AfterExitTime() },
            });
        }

        return machine;
    }
}
