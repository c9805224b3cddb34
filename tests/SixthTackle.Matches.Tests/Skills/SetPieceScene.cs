using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.BallPitch;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Matches.Tests.Skills;

/// <summary>
/// A started match in which chosen players serve their events through the set-piece branches, composed as the
/// player tree composes them, and walk on their own legs; everyone else stands where the fixture put him.
/// </summary>
internal sealed class SetPieceScene : IDisposable
{
    private readonly Dictionary<(Player, string), Node> _branches = [];

    public SetPieceScene(bool union = false) => Skill = new SkillFixture(union);

    public SkillFixture Skill { get; }

    public BallPitchFixture Match => Skill.Match;

    public Match Game => Match.Game;

    public Ball Ball => Match.Ball;

    /// <summary>Gives the player a tree of these branches, earliest first, with idling when he has no event.</summary>
    public PlayerTreeVariables Serve(Player player, params (string EventName, Func<PlayerTreeVariables, Node> Body)[] branches)
    {
        var tree = player.LogicBehaviorTree!;
        var v = new PlayerTreeVariables(tree.Variables);
        v.Player.Value = player;
        v.AnimatorManager.Value = player.PlayerStateManager;
        v.MovementController.Value = player.GetComponent<PlayerMovementController>();
        v.Match.Value = Game;
        var children = new Node[branches.Length];
        for (int i = 0; i < branches.Length; i++)
        {
            children[i] = new EventAction(new ServedOnce(branches[i].Body(v)) { Event = v.PlayerEvent }) { EventName = branches[i].EventName };
            _branches[(player, branches[i].EventName)] = children[i];
        }

        // As in the player tree, idling gives way as soon as an event comes, or a player idle when it is fired would never serve it.
        var idle = FirstToFinish(
            Invert(RepeatUntilFailure(Invert(new IsEventDefined { Event = v.PlayerEvent }))),
            new GoToIdle { Player = v.Player, MovementController = v.MovementController });
        tree.SetRoot(Repeat(Selector(new EventSelector(children) { Event = v.PlayerEvent }, idle)));
        tree.RestartWhenComplete = false;
        tree.Restart();
        player.PlayerMotion!.Enabled = true;
        player.GetComponent<PlayerMovementController>()!.Enabled = true;
        return v;
    }

    /// <summary>The branch serving that event in the player's tree.</summary>
    public Node Branch(Player player, string eventName) => _branches[(player, eventName)];

    /// <summary>Runs one leaf as the player's whole tree, bound to his cells, and lets him move.</summary>
    public T RunLeaf<T>(Player player, T leaf)
        where T : Node
    {
        var tree = player.LogicBehaviorTree!;
        tree.SetRoot(leaf);
        tree.RestartWhenComplete = false;
        tree.Restart();
        player.PlayerMotion!.Enabled = true;
        player.GetComponent<PlayerMovementController>()!.Enabled = true;
        return leaf;
    }

    public static void Fire(Player player, string eventName, Vector2? position = null, Ball? ball = null) =>
        player.PlayerAI!.FireEvent(new BaseEvent { EventName = eventName, ReferencePosition = position, ReferenceBall = ball });

    /// <summary>Runs frames until the condition holds, at most the limit; returns the frames run, or -1 when it never held.</summary>
    public int RunUntil(Func<bool> condition, int limit = 600)
    {
        for (int frames = 0; frames < limit; frames++)
        {
            if (condition())
            {
                return frames;
            }

            Match.Run(1);
        }

        return condition() ? limit : -1;
    }

    /// <summary>How many times a player sent the message: the match hears each of a player's messages twice.</summary>
    public int PlayerMessagesSent(string messageName) => Match.Messages.Count(m => m == messageName) / 2;

    public void Dispose() => Skill.Dispose();

    // As the player tree does: the event is cleared when its branch ends, unless a newer one has replaced it.
    private sealed class ServedOnce(Node body) : Decorator(body)
    {
        private BaseEvent? _served;

        public SharedBaseEvent Event { get; set; } = new();

        protected override void OnStart()
        {
            base.OnStart();
            _served = Event.Value;
        }

        protected override void OnEnd()
        {
            if (_served is not null && ReferenceEquals(Event.Value, _served))
            {
                Event.Value = null;
            }

            _served = null;
        }

        protected override NodeStatus Transform(NodeStatus childStatus) => childStatus;
    }
}
