using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Players;
using Pose = SixthTackle.Game.Presentation.Characters.Posing.PoseClips;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// Every action of the player's animator, with its index, states, trigger times and root motion. Clips are
/// named for the poses the character art gives them, so the hand is on the ball at the trigger.
/// </summary>
public static class PlayerActions
{
    public const string kActionIndex = "ActionIndex";
    public const string kActionInt = "ActionInt";
    public const string kActionX = "ActionX";
    public const string kActionY = "ActionY";
    public const string kActionTrigger = "ActionTrigger";

    /// <summary>Kick states are slotted by kind and variant: "ActionInt" = kind × this + variant.</summary>
    public const int kKickVariants = KickAction.kKickVariantCount;

    /// <summary>Metres a dodge carries him sideways over its half second.</summary>
    public const float kDodgeDisplacement = 1.5f;

    /// <summary>Metres a dodge carries him on up-field meanwhile: a sidestep is taken at running pace.</summary>
    public const float kDodgeStride = 3f;

    /// <summary>
    /// Metres a dive carries the tackler forward, his running pace over the half second it lasts: the dive is
    /// chosen by where his run would meet the carrier, so a dive slower than his run falls short.
    /// </summary>
    public const float kDiveReach = 3.25f;

    /// <summary>"ActionInt" that ends a ceremony loop.</summary>
    public const int kEndLoop = -1;

    /// <summary>The clip call that ends the tackle in his motion, once he is down and can be held no more.</summary>
    public const string kEndTackle = "EndTackle";

    public static IReadOnlyList<PlayerActionDefinition> All { get; } =
    [
        // A pass is made in stride: its clip carries no run of its own, so his motion carries him on through it.
        new("Pass", 1, [Once("Pass", Pose.Pass, 0.6f, 0.2f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Ruck Pass", 11, [Once("Ruck Pass", Pose.Pass, 1.1f, 0.55f, 0.8f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Scrum Pass", 12, [Once("Scrum Pass", Pose.Pass, 1.1f, 0.55f, 0.8f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Maul Pass", 10, [Once("Maul Pass", Pose.Pass, 1.1f, 0.55f, 0.8f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Catch Pass", 2, CatchPassStates()) { RootMotion = PlayerActionRootMotion.Fake },
        new("Catch Kick", 3, [Once("Catch Kick", Pose.CatchKick, 1f, 0.6f)]),
        new("Pickup Ball", 4, [Once("Pickup", Pose.Pickup, 0.8f, 0.35f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Kick", 19, KickStates()) { StopsNavigation = true },
        new("Ruck Kick", 20, [Once("Ruck Kick", Pose.Punt, 1.2f, 0.55f, 0.95f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Scrum Kick", 21, [Once("Scrum Kick", Pose.Punt, 1.2f, 0.55f, 0.95f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Maul Kick", 22, [Once("Maul Kick", Pose.Punt, 1.2f, 0.55f, 0.95f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Kick Setup", 23, KickSetupStates()) { RootMotion = PlayerActionRootMotion.Real, StopsNavigation = true },
        new("Dodge", 5, DodgeStates()) { RootMotion = PlayerActionRootMotion.Real },
        new(TouchdownAction.kActionName, 13, TouchdownStates()) { IsDowned = true, RootMotion = PlayerActionRootMotion.Fake },
        new("Breakdown Touchdown", 24, [Once("Breakdown Touchdown", Pose.Try, 0.9f, 0.5f)]) { RootMotion = PlayerActionRootMotion.Fake },
        // The tackler reaches for the carrier as he closes in, carried on along his line at his pace, not stopped
        // dead and no longer steering after him.
        new("Standing Tackle Grab", 14, [Once("Standing Tackle Front Grab", Pose.StandingTackle, 0.6f, 0.25f)]) { RootMotion = PlayerActionRootMotion.Fake, StopsNavigation = true },
        new("Standing Tackled Grabbed", 15, [Held("Standing Tackled Grabbed", Pose.StandingTackled, 1f)]) { IsStartOfTackle = true, RootMotion = PlayerActionRootMotion.Fake },
        new("Tackle Hold", 25, [Held("Tackle Hold", Pose.StandingTackle, 1f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Grab Miss", 26, [Once("Grab Miss", Pose.StandingTackle, 0.6f)]),
        new("Shrugged Off", 27, [Once("Shrugged Off", Pose.StandingTackle, 0.6f)]),
        new("Breakaway", 28, [Once("Breakaway", Pose.StandingTackled, 0.5f) with { Calls = [new ClipEvent(0.4f, kEndTackle)] }]),
        Downed("Tackle Down", 29, Pose.StandingTackle),
        Downed("Tackled Down", 30, Pose.StandingTackled, tackled: true),
        Downed("Dive Hit", 31, Pose.DiveTackle),
        Downed("Dive Miss", 32, Pose.DiveTackle),
        Downed("Dive Tackled", 17, Pose.DiveTackled, tackled: true),
        new("Dive Tackle", 16, [Once("Dive Tackle Pre", Pose.DiveTackle, 0.5f, 0.3f) with { RootDisplacement = new Vector3(0f, 0f, kDiveReach) }]) { IsDowned = true, RootMotion = PlayerActionRootMotion.Real },
        new("Tackle Get Up", 18, [Once("Tackle Get Up", Pose.GetUp, 1f)]) { IsDowned = true, RootMotion = PlayerActionRootMotion.Fake },
        new("Tackle Get Up Fast", 33, [Once("Tackle Get Up Fast", Pose.GetUp, 0.6f)]) { IsDowned = true, RootMotion = PlayerActionRootMotion.Fake },
        new("Play The Ball", 34, [Once("Play The Ball", Pose.PlayTheBall, 0.8f, 0.4f) with { Next = "Play The Ball Wait" }, Held("Play The Ball Wait", Pose.PlayTheBall, 1f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Play The Ball Roll", 35, [Once("Play The Ball Roll", Pose.PlayTheBall, 0.6f, 0.3f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Ruck Pickup Ball", 36, [Once("Ruck Pickup Ball", Pose.Pickup, 0.9f, 0.55f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Scrum Half-Back", 37, [Once("Scrum Put In", Pose.Pickup, 1.2f, 0.4f, 1f) with { Next = "Scrum Half-Back Wait" }, Held("Scrum Half-Back Wait", Pose.Scrum, 1f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Scrum Collect", 38, [Once("Scrum Collect", Pose.Pickup, 0.7f, 0.4f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Maul Collect", 39, [Once("Maul Collect", Pose.Pickup, 0.7f, 0.4f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Scrum Bind", 40, [Held("Scrum Bind", Pose.Scrum, 1f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Scrum Stand", 41, [Once("Scrum Stand", Pose.Scrum, 0.8f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Scrum Collapse", 42, [Once("Scrum Collapse", Pose.Scrum, 1.2f)]) { IsDowned = true, RootMotion = PlayerActionRootMotion.Fake },
        new("Ruck Engage", 43, [Held("Ruck Engage", Pose.Ruck, 1f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Ruck Disengage", 44, [Once("Ruck Disengage", Pose.Ruck, 0.6f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Ruck Cleared", 45, [Once("Ruck Cleared", Pose.Ruck, 0.8f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Maul Engage", 6, [Held("Maul Engage", Pose.Maul, 1f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Maul Disengage", 46, [Once("Maul Disengage", Pose.Maul, 0.6f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Lineout", 47, [Held("Lineout", Pose.Lineout, 1f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Lineout Throw", 48, [Held("Lineout Throw", Pose.Lineout, 1f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Lineout Release", 49, [Once("Release", Pose.Lineout, 0.7f, 0.3f)]) { RootMotion = PlayerActionRootMotion.Fake },
        new("Lineout Jump", 50, LineoutJumpStates()) { RootMotion = PlayerActionRootMotion.Real },
        Ceremony("Haka", 7, Pose.Challenge, ["Haka Lead", "Haka Follow"], PlayerActionRootMotion.Unchanged),
        Ceremony("NationalAnthem", 8, Pose.Anthem, ["ArmsBySide", "ArmsBehindBack"], PlayerActionRootMotion.Unchanged),
        Ceremony("Warmup", 9, Pose.Warmup, ["KneesUp", "SwingArmsBentOver", "SwingArmsUpright", "AnkleToArse", "TouchToes", "RollShoulders", "SideSkip", "PowerJog"]),
        new("Celebrate", 51, [Once("Celebrate", Pose.Celebrate, 2f)]),
    ];

    /// <summary>The action of that name, or none; allocates nothing, so tasks may ask every frame.</summary>
    public static PlayerActionDefinition? Find(string name)
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i].Name == name)
            {
                return All[i];
            }
        }

        return null;
    }

    /// <summary>The kick state of a kind and variant, as "ActionInt" selects it.</summary>
    public static string KickStateName(KickEvent.KickType kind, int variant) => $"Kick {kind} {variant}";

    private static PlayerActionState Once(string name, string clip, float length, params float[] triggers) =>
        new(name, clip, length) { Triggers = triggers };

    private static PlayerActionState Held(string name, string clip, float length) => new(name, clip, length) { Loop = true };

    private static AnimatorCondition When(string parameter, AnimatorConditionMode mode, float threshold) => new(parameter, mode, threshold);

    // Tackles knock him down, then he lies still where he fell until a get-up replaces the action.
    // A carrier brought down is under the tackle from the first contact until he lands.
    private static PlayerActionDefinition Downed(string name, int index, string clip, bool tackled = false) =>
        new(name, index, [Once(name, clip, 0.8f) with { Next = $"{name} Lying", Calls = [new ClipEvent(0.7f, kEndTackle)] }, Held($"{name} Lying", Pose.Lying(clip), 1f)])
        {
            IsDowned = true,
            IsStartOfTackle = tackled,
            RootMotion = PlayerActionRootMotion.Real,
        };

    // Loops until the task writes the end value into "ActionInt"; the variant, by its place in the list, is chosen on entry.
    private static PlayerActionDefinition Ceremony(string name, int index, string clip, string[] variants, PlayerActionRootMotion motion = PlayerActionRootMotion.Fake)
    {
        var states = new PlayerActionState[variants.Length];
        for (int v = 0; v < variants.Length; v++)
        {
            states[v] = Held(variants[v], clip, 4f) with
            {
                EnterWhen = [When(kActionInt, AnimatorConditionMode.Equals, v)],
                EndWhen = [When(kActionInt, AnimatorConditionMode.Equals, kEndLoop)],
            };
        }

        return new(name, index, states) { RootMotion = motion };
    }

    // The pass direction comes as "ActionX": -1 from the left, +1 from the right, 0 from in front.
    private static PlayerActionState[] CatchPassStates() =>
    [
        Once("From Left", Pose.CatchPass, 0.6f, 0.25f) with { EnterWhen = [When(kActionX, AnimatorConditionMode.Less, -0.5f)] },
        Once("From Right", Pose.CatchPass, 0.6f, 0.25f) with { EnterWhen = [When(kActionX, AnimatorConditionMode.Greater, 0.5f)] },
        Once("From Forward", Pose.CatchPass, 0.6f, 0.25f),
    ];

    private static PlayerActionState[] KickStates()
    {
        var kinds = Enum.GetValues<KickEvent.KickType>();
        var states = new PlayerActionState[kinds.Length * kKickVariants];
        foreach (var kind in kinds)
        {
            bool placed = kind == KickEvent.KickType.Placed;
            for (int v = 0; v < kKickVariants; v++)
            {
                int slot = ((int)kind * kKickVariants) + v;

                // A placed kick's run-up is in its clip; a kick from the hands strikes in stride, carried by his run.
                states[slot] = (placed ? Once(KickStateName(kind, v), Pose.PlaceKick, 2f, 1.3f) : Once(KickStateName(kind, v), Pose.Punt, 0.8f, 0.35f)) with
                {
                    EnterWhen = [When(kActionInt, AnimatorConditionMode.Equals, slot)],
                    RootDisplacement = placed ? new Vector3(0f, 0f, 3f) : Vector3.Zero,
                };
            }
        }

        return states;
    }

    // A placed ball's slots follow every held kind's: he puts it on the tee, then steps back to his mark, which the
    // variant's set-up geometry gives. Any other slot lifts the ball. A tap ("ActionX" 1) skips either.
    private static PlayerActionState[] KickSetupStates()
    {
        AnimatorCondition[] skip = [When(kActionX, AnimatorConditionMode.Greater, 0.5f)];
        var states = new PlayerActionState[kKickVariants + 1];
        for (int v = 0; v < kKickVariants; v++)
        {
            var mark = Kick.GetKickPositioning(KickEvent.KickType.Placed, v);
            states[v] = Once($"Kick Setup Placed {v}", Pose.PlaceKick, 2.4f, 1f, 2.1f) with
            {
                EnterWhen = [When(kActionInt, AnimatorConditionMode.Equals, ((int)KickEvent.KickType.Placed * kKickVariants) + v)],
                EndWhen = skip,
                RootDisplacement = mark.PlayerReadyPosition,
                RootTurn = mark.PlayerReadyRotation,
            };
        }

        states[kKickVariants] = Once("Kick Setup Held", Pose.Pickup, 1.2f, 0.5f) with { EndWhen = skip };
        return states;
    }

    // "ActionX" -1 dodges to the left, +1 to the right.
    private static PlayerActionState[] DodgeStates() =>
    [
        new("Dodge Left", Pose.Pass, 0.5f) { EnterWhen = [When(kActionX, AnimatorConditionMode.Less, 0f)], RootDisplacement = new Vector3(-kDodgeDisplacement, 0f, kDodgeStride) },
        new("Dodge Right", Pose.Pass, 0.5f) { RootDisplacement = new Vector3(kDodgeDisplacement, 0f, kDodgeStride) },
    ];

    // Every lifter and jumper of a lineout plays the same jump, his group's job and success coming as "ActionInt"
    // and whether his side is thrown to as "ActionY". Only the real catcher of that side reaches for the ball: his
    // state alone has the catch and, later, the pass down to his half-back.
    private static PlayerActionState[] LineoutJumpStates() =>
    [
        Once(LineoutGroupAction.kCatchState, Pose.Lineout, 1.4f, 0.5f, 0.95f) with
        {
            EnterWhen = [When(kActionInt, AnimatorConditionMode.Equals, (int)(Lineout.Role.Catcher | Lineout.Role.Real)), When(kActionY, AnimatorConditionMode.Greater, 0f)],
        },
        Once("Jump", Pose.Lineout, 1.4f),
    ];

    // The grounding's type comes as "ActionInt"; each state is named as the type so its grounding time is found.
    private static PlayerActionState[] TouchdownStates()
    {
        var states = new PlayerActionState[TouchdownAction.kTypeCount - 1];
        for (int type = 1; type < TouchdownAction.kTypeCount; type++)
        {
            states[type - 1] = Once(((TouchdownAction.Type)type).ToString(), Pose.Try, 1.2f, 0.5f) with
            {
                EnterWhen = [When(kActionInt, AnimatorConditionMode.Equals, type)],
            };
        }

        return states;
    }
}
