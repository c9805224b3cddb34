using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Catching a pass from the left, ahead or the right, sped up when the ball arrives before the clip's catch.</summary>
public sealed class CatchPassAction : PlayerAction
{
    private readonly float[] _catchTimes = new float[Enum.GetValues<Direction>().Length];
    private float _duration;

    /// <summary>Where the pass comes from.</summary>
    public enum Direction
    {
        Left = 0,
        Forward = 1,
        Right = 2,
    }

    public Direction CatchDirection { get; set; }

    /// <summary>The ball to catch.</summary>
    public Ball? Ball { get; set; }

    /// <summary>Seconds from the start of this direction's catch to the ball in hand.</summary>
    public float CatchTime => _catchTimes[(int)CatchDirection];

    /// <summary>Seconds until the ball arrives: a shorter wait than the clip's catch speeds it up, a longer one never slows it.</summary>
    public float Duration
    {
        get => _duration;
        set
        {
            _duration = value;
            ActionSpeedMultiplier = CatchTime < value ? 1f : CatchTime / value;
        }
    }

    /// <summary>Seconds the task waits before starting the catch.</summary>
    public float Delay => Duration - CatchTime;

    public override void Initialise(Player player, Animator animator)
    {
        base.Initialise(player, animator);
        _catchTimes[(int)Direction.Left] = GetAnimationTriggerEventTime("From Left");
        _catchTimes[(int)Direction.Right] = GetAnimationTriggerEventTime("From Right");
        _catchTimes[(int)Direction.Forward] = GetAnimationTriggerEventTime("From Forward");
    }

    public override void BeginAction()
    {
        (ActionX, ActionY) = Axes(CatchDirection);
        base.BeginAction();
    }

    public override void OnStateMachineExit(Animator animator, int machineNameHash)
    {
        base.OnStateMachineExit(animator, machineNameHash);
        Ball = null;
    }

    /// <summary>Left (−1, 0), ahead (0, 1), right (1, 0).</summary>
    internal static (float X, float Y) Axes(Direction direction) => direction switch
    {
        Direction.Left => (-1f, 0f),
        Direction.Right => (1f, 0f),
        _ => (0f, 1f),
    };
}
