using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Breakdowns;

/// <summary>The carrier rolls the ball back with his foot, toward his own line, to the dummy half behind him.</summary>
public sealed class PlayTheBallRollTask : PlayerTask<PlayerAction>
{
    /// <summary>Sent as the roll starts and again as the ball leaves him.</summary>
    public const string kPlayTheBallMessage = "PlayTheBall";

    /// <summary>The action whose playing tells the dummy half the ball is coming back.</summary>
    public const string kRollAction = "Play The Ball Roll";

    /// <summary>The event the dummy half fires on the carrier to have him roll.</summary>
    public const string kRollEvent = "PlayTheBallRoll";

    /// <summary>Metres per second of the rolled ball.</summary>
    public const float kRollSpeed = 1f;

    public override string ActionName => kRollAction;

    /// <summary>Degrees per second of spin on the rolled ball.</summary>
    public float RollAngularSpeed { get; set; } = 180f;

    protected override void OnStart()
    {
        base.OnStart();
        Action?.BeginAction();
        if (Player.Value is { } player)
        {
            player.InvokeMessage(kPlayTheBallMessage);
            Log.Info($"<color=#222288>Play the ball roll started</color>: <b>{player.FullName}</b> begins roll of the ball.", player.Object);
        }
    }

    // A carrier who has lost the ball before his foot reaches it rolls nothing and says nothing more.
    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } player || player.PlayerPossession.PossessionBall is not { } ball)
        {
            return true;
        }

        player.InvokeMessage(kPlayTheBallMessage);
        player.PlayerPossession.DepossessBall();
        var heading = player.Team?.TeamHeading ?? new System.Numerics.Vector2(0f, 1f);
        ball.RollBall((-heading * kRollSpeed).GetLocalPosition(0f), RollAngularSpeed);
        Log.Info($"<color=#8888ff>Ball released</color>: <b>{player.FullName}</b> releases ball for play-the-ball.", player.Object);
        return true;
    }
}
