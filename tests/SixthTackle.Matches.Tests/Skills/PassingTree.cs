using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Core.Variables;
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
        var v = tree.Variables;
        var branches = new List<Node>
        {
            PassingBranches.PassToPlayer(v),
            PassingBranches.PassDirection(v),
            PassingBranches.DodgeDirection(v),
            CatchPass(v),
        };
        branches.AddRange(more);
        tree.SetRoot(Parallel(
            PassingBranches.OffloadLoop(v),
            PassingBranches.Availability(v),
            Repeat(new EventSelector([.. branches]) { Event = v.Declare<SharedBaseEvent>("PlayerEvent") })));
        tree.RestartWhenComplete = false;
        tree.Restart();
        return tree;
    }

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

    public static PassToDirectionEvent Offload(SkillFixture f, PassAction.Direction side) =>
        new() { EventName = PassingBranches.kOffloadEvent, Direction = side, Length = PassAction.PassLength.Offload, ReferenceBall = f.Ball };

    private static EventAction CatchPass(VariableSet v)
    {
        var player = v.Declare<SharedPlayer>("Player");
        var task = new CatchPassTask
        {
            Player = player,
            PlayerAnimatorManager = v.Declare<SharedPlayerAnimatorManager>("AnimatorManager"),
            AnimationTrigger = v.Declare<SharedBool>("AnimationTrigger"),
            Event = v.Declare<SharedBaseEvent>("PlayerEvent"),
        };
        return new EventAction(task, new ClearEventOnPlayer { Player = player, CompareEventName = "CatchPass" }) { EventName = "CatchPass" };
    }
}
