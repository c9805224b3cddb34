/*
 * Runs the warm-up and haka tasks on the first home player of a fixture match and watches the
 * number each one leaves in its animation action, where -1 means that nothing is playing. Give
 * binds the shared variables of the tasks, puts them at the root of the player's own logic tree
 * and enables it; the host's frames then drive them.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Ceremonies;
using SixthTackle.Presentation.Tests.Cameras;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Presentation.Tests.Ceremonies;

/// <summary>The players' ceremony tasks on a player of a windowless match.</summary>
public sealed class CeremonyTaskTests
{
    [Fact]
    public void A_warm_up_run_again_lasts_its_whole_time_once_more()
    {
        using var fixture = new BroadcastFixture();
        var player = fixture.Director.Match!.HomeTeam!.ActivePlayerList[0];
        var warmup = player.PlayerStateManager!.GetAction<WarmupAction>(WarmupTask.kActionName)!;
        // Both ends of the random duration are 0.5 s, so each round has a known length: about 30
        // frames at sixty a second.
        Give(player, Repeat(new WarmupTask { RandomDurationSecsMin = 0.5f, RandomDurationSecsMax = 0.5f, RandomAnimationList = [] }));

        var looped = new List<int>();
        int frames = 0;
        Assert.True(
            fixture.Host.RunUntil(
                () =>
                {
                    // A frame at -1 closes a round. Idle frames before the first round, or further
                    // ones in a gap, find the count at zero and record nothing.
                    if (warmup.ActionInt == -1)
                    {
                        if (frames > 0)
                        {
                            looped.Add(frames);
                        }

                        frames = 0;
                    }
                    else
                    {
                        Assert.Equal((int)WarmupTask.WarmupAnimations.KneesUp, warmup.ActionInt);
                        frames++;
                    }

                    return looped.Count == 2;
                },
                60 * 10),
            "the warm-up never came round twice");
        // Both rounds must last the full time: a task that kept its spent timer would make the
        // second far shorter than 29 frames.
        Assert.All(looped, count => Assert.InRange(count, 29, 32));
    }

    [Theory]
    [InlineData(HakaTask.HakaAnimation.Lead)]
    [InlineData(HakaTask.HakaAnimation.Follow)]
    public void A_haka_plays_its_part_until_the_tree_ends_it_and_then_leaves_the_loop(HakaTask.HakaAnimation part)
    {
        using var fixture = new BroadcastFixture();
        var player = fixture.Director.Match!.HomeTeam!.ActivePlayerList[0];
        var haka = player.PlayerStateManager!.GetAction<HakaAction>(HakaTask.kActionName)!;
        var tree = Give(player, new HakaTask { Animation = part });
        fixture.Host.RunFrames(20);
        Assert.Equal((int)part, haka.ActionInt);

        tree.DisableBehaviour();
        // No frame is run after the tree is disabled, so the action has to be reset by the
        // disabling itself and not by a later update.
        Assert.Equal(-1, haka.ActionInt);
    }

    private static BehaviourTree Give(Player player, Node root)
    {
        var tree = player.LogicBehaviorTree!;
        // The variables are bound before the tree is enabled, so the tasks have their player and
        // animator from their first update.
        foreach (var task in Tasks(root))
        {
            task.Player = tree.Variables.Declare<SharedPlayer>("Player");
            task.PlayerAnimatorManager = tree.Variables.Declare<SharedPlayerAnimatorManager>("AnimatorManager");
            task.AnimationTrigger = tree.Variables.Declare<Engine.Trees.SharedBool>("AnimationTrigger");
            task.Event = tree.Variables.Declare<SharedBaseEvent>("PlayerEvent");
        }

        tree.SetRoot(root);
        tree.EnableBehaviour();
        return tree;
    }

    /// <summary>
    /// Finds the tasks to bind by following decorators down to their child. Any other node yields
    /// nothing, so a root with several children would leave its tasks unbound.
    /// </summary>
    private static IEnumerable<Game.Matches.Behaviour.Tasks.PlayerTask> Tasks(Node node) => node switch
    {
        Game.Matches.Behaviour.Tasks.PlayerTask task => [task],
        Decorator decorator => Tasks(decorator.Child),
        _ => [],
    };
}
