using System.Numerics;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>The half-back rolls the ball into the tunnel, then gets ready at the back of the scrum.</summary>
public sealed class ScrumPutInTask : PlayerTask<PlayerAction>
{
    public const string kActionName = "Scrum Half-Back";

    /// <summary>Sent as the ball is rolled in.</summary>
    public const string kPutInMessage = "ScrumPutIn";

    private bool _readyAtBack;

    public override string ActionName => kActionName;

    /// <summary>Metres per second of the rolled ball for a side attacking toward +y; mirrored for the other.</summary>
    public Vector3 PutInRelativeVelocity { get; set; }

    /// <summary>Degrees per second of spin, mirrored like the velocity.</summary>
    public float PutInRelativeAngularSpeed { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        _readyAtBack = false;
        Action?.BeginAction();
        if (Player.Value is { } player)
        {
            Log.Info($"<color=#222288>Scrum put-in started</color>: <b>{player.FullName}</b> begins put-in to the scrum.", player.Object);
        }
    }

    protected override NodeStatus OnTick() => _readyAtBack ? NodeStatus.Success : base.OnTick();

    // The first trigger with the ball in hand rolls it in; the next, or one after the ball was taken, has him ready.
    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } player)
        {
            return true;
        }

        if (player.PlayerPossession.PossessionBall is { } ball)
        {
            Log.Info($"<color=#8888ff>Ball released</color>: <b>{player.FullName}</b> releases ball for put-in to scrum.", player.Object);
            player.InvokeMessage(kPutInMessage);
            player.PlayerPossession.DepossessBall();
            float side = player.Team?.TeamHeading.Y ?? 1f;
            ball.RollBall(PutInRelativeVelocity * side, PutInRelativeAngularSpeed * side);
            return true;
        }

        Log.Info($"<color=#8888ff>Half-back ready</color>: <b>{player.FullName}</b> is ready at the back of the scrum.", player.Object);
        if (player.PlayerMotion is { } motion)
        {
            motion.RootMotion = PlayerMotion.RootMotionMode.ForceFake;
        }

        _readyAtBack = true;
        return true;
    }
}
