using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// The carrier's grounding of the ball: which of four animations he plays, and for each when the ball touches the
/// ground and where it lies relative to him.
/// </summary>
public sealed class TouchdownAction : PlayerAction
{
    public const string kActionName = "Touchdown";

    public static readonly int kTypeCount = Enum.GetValues<Type>().Length;

    private readonly float[] _animationTriggerTimes = new float[kTypeCount];

    /// <summary>The groundings, attacking tries first.</summary>
    public enum Type
    {
        None = 0,
        TryDiveFlamboyant = 1,
        TryTouchdown = 2,
        TryDive = 3,
        Touchdown = 4,
    }

    public Type TouchdownType { get; set; }

    public Vector2 TargetPosition { get; set; }

    /// <summary>(x to his right, y ahead of him) metres from the carrier to the grounded ball.</summary>
    public static Vector2 GetGroundBallOffset(Type touchdownType)
    {
        switch (touchdownType)
        {
            case Type.TryDiveFlamboyant:
                return new Vector2(0.26f, 0.95f);
            case Type.TryTouchdown:
                return new Vector2(-0.2f, 0.24f);
            case Type.TryDive:
                return new Vector2(0.18f, 0.99f);
            case Type.Touchdown:
                return new Vector2(-0.08f, 0.36f);
            default:
                Log.Warning("Requesting GetGroundBallDistanceAhead for undefined anim: " + touchdownType);
                return Vector2.Zero;
        }
    }

    /// <summary>Reads, for each grounding, the time into its animation state (named as the type) at which the ball is grounded.</summary>
    public override void Initialise(Player player, Animator animator)
    {
        base.Initialise(player, animator);
        for (int i = 1; i < kTypeCount; i++)
        {
            _animationTriggerTimes[i] = GetAnimationTriggerEventTime(((Type)i).ToString());
        }
    }

    /// <summary>Plays the chosen grounding: its type picks the animation, toward the spot the calculation found.</summary>
    public override void BeginAction()
    {
        SetActionValues();
        base.BeginAction();
    }

    public void SetActionValues()
    {
        ActionInt = (int)TouchdownType;
        (ActionX, ActionY) = (TargetPosition.X, TargetPosition.Y);
    }

    /// <summary>Seconds into the grounding's animation; NaN when its clip has no trigger, 0 for None.</summary>
    public float GetGroundBallTime(Type touchdownType) => _animationTriggerTimes[(int)touchdownType];

    /// <summary>Sets the grounding's times directly, as an authored animation would.</summary>
    public void SetGroundBallTime(Type touchdownType, float seconds) => _animationTriggerTimes[(int)touchdownType] = seconds;
}
