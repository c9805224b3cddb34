using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Players;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Matches.Tests.Skills;

/// <summary>
/// A started match in which a home carrier with the ball faces away tacklers, each running the tackle branches
/// of the player tree under an event selector, in the order the player tree ranks them. With the offers, the
/// carrier's tree also offers him his open-play options as the player tree does.
/// </summary>
internal sealed class TackleScene : IDisposable
{
    private readonly SkillFixture _f = new();

    public TackleScene(int tacklers = 1, bool offers = false)
    {
        Carrier = _f.HomePlayer(0);
        Tacklers = new Player[tacklers];
        for (int i = 0; i < tacklers; i++)
        {
            Tacklers[i] = _f.AwayPlayer(i);
        }

        Stand(Carrier, Vector2.Zero, new Vector2(0f, 1f));
        _f.Hold(Carrier);
        GiveTree(Carrier, offers);
        OwnTackleLimits(Carrier);
        foreach (var tackler in Tacklers)
        {
            Stand(tackler, new Vector2(0f, 20f), new Vector2(0f, -1f));
            GiveTree(tackler, offers: false);
            OwnTackleLimits(tackler);
        }

        _f.Match.Run(1);
    }

    public SkillFixture Fixture => _f;

    public Player Carrier { get; }

    public Player[] Tacklers { get; }

    public Player Tackler => Tacklers[0];

    public List<string> Messages => _f.Match.Messages;

    /// <summary>Puts the player on the spot, facing that way, standing still and free to move.</summary>
    public static void Stand(Player player, Vector2 spot, Vector2 facing)
    {
        SkillFixture.Place(player, spot.X, spot.Y);
        var motion = player.PlayerMotion!;
        motion.Enabled = true;
        player.GetComponent<PlayerMovementController>()!.Enabled = true;
        motion.CurrentFacing = motion.DesiredFacing = facing;
        motion.CurrentPitchVelocity = motion.DesiredPitchVelocity = Vector2.Zero;
    }

    /// <summary>The tackler standing that far in front of the carrier, facing him.</summary>
    public void Face(Player tackler, float distance) => Stand(tackler, Carrier.PitchPosition + (Carrier.PlayerMotion!.CurrentFacing * distance), -Carrier.PlayerMotion.CurrentFacing);

    public void Fire(Player tackler, string eventName) =>
        tackler.PlayerAI!.FireEvent(new BaseEvent { EventName = eventName, ReferencePlayer = Carrier, ReferenceBall = _f.Ball });

    public void Run(int frames) => _f.Match.Run(frames);

    /// <summary>Runs frames until the condition holds, at most the limit; returns the frames run, or -1.</summary>
    public int RunUntil(Func<bool> condition, int limit = 600)
    {
        for (int frame = 0; frame < limit; frame++)
        {
            if (condition())
            {
                return frame;
            }

            _f.Match.Run(1);
        }

        return condition() ? limit : -1;
    }

    /// <summary>Frames until the player is seen playing the action, at most the limit, or -1.</summary>
    public int UntilActing(Player player, string action, int limit = 600) => RunUntil(() => player.PlayerStateManager!.IsActingSpecific(action), limit);

    public static bool IsDowned(Player player) => player.PlayerAI!.IsDowned;

    public static string? EventOf(Player player) => player.PlayerAI!.GetCurrentEvent();

    public void Dispose() => _f.Dispose();

    // A side's limits are shared by every match, so a test tunes copies of the tackle limits of its own.
    private static void OwnTackleLimits(Player player)
    {
        var shared = player.PlayerLimits;
        var standing = shared.StandingTackling;
        var dive = shared.DiveTackling;
        player.PlayerLimits = new PlayerLimits
        {
            SpeedProfile = shared.SpeedProfile,
            Passing = shared.Passing,
            Offloading = shared.Offloading,
            Catching = shared.Catching,
            Breakdowns = shared.Breakdowns,
            Kicking = shared.Kicking,
            AI = shared.AI,
            Other = shared.Other,
            StandingTackling = new StandingTackleLimits
            {
                MaximumPerfectGrabRange = standing.MaximumPerfectGrabRange,
                MaximumGrabRange = standing.MaximumGrabRange,
                AbilityFactor = standing.AbilityFactor,
                StruggleRange = standing.StruggleRange,
                StruggleBreakawaySuccess = standing.StruggleBreakawaySuccess,
                GuaranteedBreakawayWeightPowerDifference = standing.GuaranteedBreakawayWeightPowerDifference,
                GuaranteedDownWeightPowerDifference = standing.GuaranteedDownWeightPowerDifference,
                ImmediateDownPlayerCount = standing.ImmediateDownPlayerCount,
                DodgeDirectionFactor = standing.DodgeDirectionFactor,
            },
            DiveTackling = new DiveTackleLimits
            {
                MaximumPerfectRange = dive.MaximumPerfectRange,
                MaximumRange = dive.MaximumRange,
                AbilityFactor = dive.AbilityFactor,
                DodgeDirectionFactor = dive.DodgeDirectionFactor,
            },
        };
    }

    // Each body under its event's branch, ranked as the player tree ranks them; the event is cleared after it
    // while it is still the one served, as the player tree's branches do.
    private static void GiveTree(Player player, bool offers)
    {
        var tree = player.LogicBehaviorTree!;
        var v = new PlayerTreeVariables(tree.Variables);
        var root = new EventSelector(
            Branch(v, TacklingBranches.kDiveTackledEvent, TacklingBranches.DiveTackled(v)),
            Branch(v, TacklingBranches.kStandingTackledEvent, TacklingBranches.StandingTackled(v)),
            Branch(v, TacklingBranches.kStandingTackleEvent, TacklingBranches.StandingTackle(v)),
            Branch(v, TacklingBranches.kDiveTackleEvent, TacklingBranches.DiveTackle(v)),
            Branch(v, TacklingBranches.kStandingTackleSuccessEvent, TacklingBranches.StandingTackleSuccess(v)),
            Branch(v, TacklingBranches.kStandingTackleFailEvent, TacklingBranches.StandingTackleFail(v)),
            Branch(v, TacklingBranches.kTackleGetUpEvent, TacklingBranches.TackleGetUp(v)),
            Branch(v, TacklingBranches.kExitBreakdownEvent, TacklingBranches.ExitBreakdown(v)))
        {
            Event = v.PlayerEvent,
        };
        tree.SetRoot(offers ? Parallel(PassingBranches.Availability(v), Repeat(root)) : root);
        tree.RestartWhenComplete = true;
        tree.Restart();
    }

    private static EventAction Branch(PlayerTreeVariables v, string eventName, Node body) =>
        new(Succeed(body), new ClearEventOnPlayer { Player = v.Player, CompareEventName = eventName }) { EventName = eventName };
}
