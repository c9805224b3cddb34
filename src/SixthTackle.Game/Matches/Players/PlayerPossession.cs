using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A player's hold on the ball: taking it, letting it go, and how long and how far he has carried it.</summary>
public sealed class PlayerPossession : Component, IUpdatable, ILateUpdatable
{
    /// <summary>The collision layer of a player handling the ball.</summary>
    public const int kHandlerLayer = 29;

    /// <summary>The collision layer of every other player.</summary>
    public const int kPlayerLayer = 31;

    private Routine? _revertCoroutine;
    private Vector2 _lastPitchPosition;
    private PassCalculation? _passCalculation;
    private TouchdownCalculation? _touchdownCalculation;

    public PlayerPossessionEvent OnBallPossessed { get; } = new();

    public PlayerPossessionEvent OnBallDepossessed { get; } = new();

    public Ball? PossessionBall { get; private set; }

    /// <summary>Scaled seconds he has held the current ball.</summary>
    public float PossessionDuration { get; private set; }

    /// <summary>Pitch metres he has covered with the current ball.</summary>
    public float PossessionDistance { get; private set; }

    public Player? Player { get; private set; }

    public bool HasPossession => PossessionBall is not null;

    /// <summary>His team-mates rated as receivers of a pass or offload from him; made when first needed.</summary>
    public PassCalculation PassCalculation => _passCalculation ??= new PassCalculation(Player);

    /// <summary>Whether and how he could ground the ball from where he is running; made when first needed.</summary>
    public TouchdownCalculation TouchdownCalculation => _touchdownCalculation ??= new TouchdownCalculation(Player);

    /// <summary>Makes him the carrier: whoever held the ball lets it go completely first.</summary>
    public void PossessBall(Ball? ball)
    {
        if (PossessionBall is { } held)
        {
            if (held == ball)
            {
                Log.Warning("Attempted to repossess a ball on a player which already has possession of the same ball!");
                return;
            }

            DepossessBall();
        }

        if (ball is null || Player is not { } player)
        {
            return;
        }

        ball.PossessionPlayer?.PlayerPossession.DepossessBall();
        PossessionBall = ball;
        AttachToHand(ball, player);
        StopRoutine(_revertCoroutine);
        _revertCoroutine = null;
        Object.Layer = kHandlerLayer;
        // Clearing the lock recalculates at once, so his options are ready when the listeners run.
        PassCalculation.Lock = false;
        ball.OnBallPossessed.Invoke(player);
        OnBallPossessed.Invoke(ball);
        PossessionDuration = 0f;
        PossessionDistance = 0f;
    }

    /// <summary>Lets the ball go; he is still the holder while the listeners run.</summary>
    public void DepossessBall()
    {
        if (PossessionBall is not { } ball || Player is not { } player)
        {
            return;
        }

        ball.OnBallDepossessed.Invoke(player);
        OnBallDepossessed.Invoke(ball);
        ball.Object.SetParent(StadiumPhysicsRoot.Instance?.Object, keepWorldPose: true);
        ball.Transform.LocalScale = Vector3.One;
        if (Object.ActiveInHierarchy)
        {
            _revertCoroutine = StartRoutine(RevertLayer());
        }

        PossessionBall = null;
        PossessionDuration = 0f;
        PossessionDistance = 0f;
    }

    /// <summary>
    /// His hands are up for a ball coming to him: the ball passes his body by. A release of his own a moment ago
    /// must not drop him back onto the players' layer while it flies.
    /// </summary>
    public void ReadyHands()
    {
        StopRoutine(_revertCoroutine);
        _revertCoroutine = null;
        Object.Layer = kHandlerLayer;
    }

    /// <summary>
    /// A catch that ends without the ball in his hands puts him back on the players' layer at once, unless a ball
    /// he has just let go (a fumble) is still within its moment.
    /// </summary>
    public void LowerHands()
    {
        if (HasPossession || _revertCoroutine is not null)
        {
            return;
        }

        Object.Layer = kPlayerLayer;
    }

    /// <summary>A ball that has left his hands without a release (a fumble): he leaves the handler's layer after the usual moment.</summary>
    public void RevertHandlerLayer()
    {
        if (HasPossession || Object.Layer != kHandlerLayer || _revertCoroutine is not null || !Object.ActiveInHierarchy)
        {
            return;
        }

        _revertCoroutine = StartRoutine(RevertLayer());
    }

    public void OnUpdate()
    {
        if (HasPossession)
        {
            PossessionDuration += Time.DeltaTime;
        }
    }

    public void OnLateUpdate()
    {
        var position = Player?.PitchPosition ?? new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Z);
        if (HasPossession)
        {
            PossessionDistance += (position - _lastPitchPosition).Length();
        }

        _lastPitchPosition = position;
    }

    protected override void OnCreate() => Player ??= GetComponent<Player>();

    /// <summary>Ties the hold to its owner when the player is made before this part is found on his object.</summary>
    internal void SetOwner(Player player) => Player = player;

    protected override void OnStart()
    {
        _passCalculation ??= new PassCalculation(Player);
        _touchdownCalculation = new TouchdownCalculation(Player);
    }

    private static void AttachToHand(Ball ball, Player player)
    {
        var handType = player.PlayerData?.LeftHanded == true ? PlayerKeyTransform.KeyTransformType.LeftHandBall : PlayerKeyTransform.KeyTransformType.RightHandBall;
        if (player.GetKeyTransform(handType) is not { } hand)
        {
            return;
        }

        ball.Object.SetParent(hand.Object, keepWorldPose: false);
        ball.Transform.LocalPosition = Vector3.Zero;
        ball.Transform.LocalRotation = Quaternion.Identity;
        ball.Transform.LocalScale = Vector3.One;
    }

    // He keeps the handler's layer a moment, so that the ball he has just let go does not strike him.
    private IEnumerator RevertLayer()
    {
        yield return Wait.Seconds(1f);
        Object.Layer = kPlayerLayer;
        _revertCoroutine = null;
    }
}
