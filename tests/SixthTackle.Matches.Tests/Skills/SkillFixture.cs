using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.BallPitch;

namespace SixthTackle.Matches.Tests.Skills;

/// <summary>A started match with the real animator and ball, in which the test runs one skill leaf as a player's whole tree.</summary>
internal sealed class SkillFixture : IDisposable
{
    public SkillFixture(bool union = false) => Match = new BallPitchFixture(union);

    public BallPitchFixture Match { get; }

    public Ball Ball => Match.Ball;

    public Player HomePlayer(int index) => Match.Home.ActivePlayerList[index];

    public Player AwayPlayer(int index) => Match.Away.ActivePlayerList[index];

    /// <summary>Binds the task to the player's tree variables, with the event in his event slot, and starts it next frame.</summary>
    public T Run<T>(Player player, T task, BaseEvent? playerEvent = null)
        where T : PlayerTask
    {
        var tree = player.LogicBehaviorTree!;
        var variables = tree.Variables;
        task.Player = variables.Get<SharedPlayer>("Player")!;
        task.PlayerAnimatorManager = variables.Get<SharedPlayerAnimatorManager>("AnimatorManager")!;
        task.AnimationTrigger = variables.Get<SharedBool>("AnimationTrigger")!;
        task.Event = variables.Get<SharedBaseEvent>("PlayerEvent")!;
        task.Player.Value = player;
        task.PlayerAnimatorManager.Value = player.PlayerStateManager;
        task.Event.Value = playerEvent;
        tree.SetRoot(task);
        tree.RestartWhenComplete = false;
        tree.Restart();
        return task;
    }

    /// <summary>Runs frames until the task ends, at most the limit; returns the frames run.</summary>
    public int RunUntilDone(Node task, int limit = 400)
    {
        int frames = 0;
        Match.Run(1);
        while (task.IsRunning && frames++ < limit)
        {
            Match.Run(1);
        }

        return frames;
    }

    public void Hold(Player player) => player.PlayerPossession.PossessBall(Ball);

    public static void Place(Player player, float x, float y) => BallPitchFixture.Place(player, x, y);

    public static KickEvent KickEvent(Ball ball, KickEvent.KickType type, float pitchAngle = 90f, float velocity = 20f) => new()
    {
        EventName = "Kick",
        ReferenceBall = ball,
        Type = type,
        PitchAngle = new SharedFloat { Value = pitchAngle },
        ProjectileAngle = new SharedFloat { Value = 35f },
        Velocity = new SharedFloat { Value = velocity },
    };

    public void Dispose() => Match.Dispose();
}
