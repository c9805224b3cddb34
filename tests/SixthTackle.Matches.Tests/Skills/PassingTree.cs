using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Catching;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Matches.Tests.Skills;

/// <summary>
/// A player tree of the passing branches and their two loops, with a catch branch, as the game's player tree
/// composes them: enough for passes, offloads and dodges to be played out between players.
/// </summary>
internal static class PassingTree
{
    public static BehaviourTree Give(Player player, params EventAction[] more)
    {
        var tree = player.LogicBehaviorTree!;
        var v = new PlayerTreeVariables(tree.Variables);
        var branches = new List<Node>
        {
            Serve(v, "CatchPass", CatchPass(v)),
            Serve(v, PassingBranches.kPassToPlayerEvent, PassingBranches.PassToPlayer(v)),
            Serve(v, PassingBranches.kPassDirectionEvent, PassingBranches.PassDirection(v)),
            Serve(v, PassingBranches.kDodgeDirectionEvent, PassingBranches.DodgeDirection(v)),
        };
        branches.AddRange(more);
        tree.SetRoot(Parallel(
            Repeat(Sequence(
                new CompareEventName { Event = v.PlayerSubEvent, Compare = PassingBranches.kOffloadEvent },
                PassingBranches.Offload(v),
                new ClearEvent { Event = v.PlayerSubEvent })),
            PassingBranches.Availability(v),
            Repeat(new EventSelector([.. branches]) { Event = v.PlayerEvent })));
        tree.RestartWhenComplete = false;
        tree.Restart();
        return tree;
    }

    /// <summary>A body served under its event's name, the event cleared after it, as the player tree wraps it.</summary>
    public static EventAction Serve(PlayerTreeVariables v, string eventName, Node body) =>
        new(body, new ClearEventOnPlayer { Player = v.Player, CompareEventName = eventName }) { EventName = eventName };

    /// <summary>Lets the player run under his own motion, facing and moving as given.</summary>
    public static PlayerMotion Running(Player player, Vector2 velocity, Vector2? facing = null)
    {
        var motion = player.PlayerMotion!;
        motion.Enabled = true;
        player.GetComponent<PlayerMovementController>()!.Enabled = true;
        var face = facing ?? player.Team!.TeamHeading;
        motion.CurrentFacing = motion.DesiredFacing = face;
        player.Transform.Forward = new Vector3(face.X, 0f, face.Y);
        motion.CurrentPitchVelocity = motion.DesiredPitchVelocity = velocity;
        return motion;
    }

    /// <summary>
    /// Gives the player offload limits of his own with that chance of the offload coming off: a started match hands
    /// every player its shared asset, which a test must not change for the matches after it.
    /// </summary>
    public static void OwnOffloadChance(Player player, float successChance)
    {
        var limits = CopyOf(player.PlayerLimits);
        var offloading = limits.Offloading;
        limits.Offloading = new OffloadLimits
        {
            PitchLateralSpeed = offloading.PitchLateralSpeed,
            Speed = offloading.Speed,
            Range = offloading.Range,
            LateralAngleRange = offloading.LateralAngleRange,
            IdealAngleRange = offloading.IdealAngleRange,
            QualityScaleRange = offloading.QualityScaleRange,
            SuccessChance = successChance,
        };
        player.PlayerLimits = limits;
    }

    /// <summary>
    /// Gives the receiver hands that take every pass he reaches, in limits of his own: the shared asset's spill a
    /// poor pass now and then, and a test of the throw must not hang on the draw.
    /// </summary>
    public static void SureHands(Player player)
    {
        var limits = CopyOf(player.PlayerLimits);
        var passing = limits.Passing;
        limits.Passing = new PassLimits
        {
            MinimumPitchLateralSpeed = passing.MinimumPitchLateralSpeed,
            MaximumPitchLateralSpeed = passing.MaximumPitchLateralSpeed,
            MaximumSpeed = passing.MaximumSpeed,
            MaximumAngle = passing.MaximumAngle,
            MaximumForwardAngle = passing.MaximumForwardAngle,
            ShortRange = passing.ShortRange,
            LongRange = passing.LongRange,
            LateralAngleRange = passing.LateralAngleRange,
            IdealAngleRange = passing.IdealAngleRange,
            LowQuality = 0f,
            LowQualitySuccess = passing.LowQualitySuccess,
            QualityScaleRange = passing.QualityScaleRange,
            MaximumBlockedAngle = passing.MaximumBlockedAngle,
            ThrowBallEvenIfNoPassTarget = passing.ThrowBallEvenIfNoPassTarget,
        };
        player.PlayerLimits = limits;
    }

    // A copy for one player of the shared limits, which the started match handed every player and later matches reuse.
    private static PlayerLimits CopyOf(PlayerLimits shared) => new()
    {
        SpeedProfile = shared.SpeedProfile,
        Passing = shared.Passing,
        Offloading = shared.Offloading,
        Catching = shared.Catching,
        DiveTackling = shared.DiveTackling,
        StandingTackling = shared.StandingTackling,
        Breakdowns = shared.Breakdowns,
        Kicking = shared.Kicking,
        AI = shared.AI,
        Other = shared.Other,
    };

    public static PassToDirectionEvent Offload(SkillFixture f, PassAction.Direction side) =>
        new() { EventName = PassingBranches.kOffloadEvent, Direction = side, Length = PassAction.PassLength.Offload, ReferenceBall = f.Ball };

    private static CatchPassTask CatchPass(PlayerTreeVariables v) => new()
    {
        Player = v.Player,
        PlayerAnimatorManager = v.AnimatorManager,
        AnimationTrigger = v.AnimationTrigger,
        Event = v.PlayerEvent,
    };
}
