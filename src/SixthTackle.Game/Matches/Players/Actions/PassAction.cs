using SixthTackle.Engine.Animation;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Passing left, ahead or right, short, long or as an offload.</summary>
public sealed class PassAction : PlayerAction
{
    public static readonly int kDirectionCount = Enum.GetValues<Direction>().Length;
    public static readonly int kPassLengthCount = Enum.GetValues<PassLength>().Length;

    /// <summary>Which way the ball goes.</summary>
    public enum Direction
    {
        Left = 0,
        Forward = 1,
        Right = 2,
    }

    /// <summary>How the ball is thrown.</summary>
    public enum PassLength
    {
        Short = 0,
        Long = 1,
        Offload = 2,
    }

    public Direction ThrowDirection { get; set; }

    public PassLength ThrowPassLength { get; set; }

    /// <summary>The receiver, or null for a pass into space.</summary>
    public Player? TargetPlayer { get; set; }

    /// <summary>Seconds.</summary>
    public float Duration { get; set; }

    public override void BeginAction()
    {
        var (x, y) = CatchPassAction.Axes((CatchPassAction.Direction)(int)ThrowDirection);

        // A short pass blends 40 per cent of the way toward its side; an offload keeps the full direction.
        float scale = ThrowPassLength == PassLength.Short ? 0.4f : 1f;
        ActionX = x * scale;
        ActionY = y * scale;
        base.BeginAction();
    }

    public override void OnStateMachineExit(Animator animator, int machineNameHash)
    {
        base.OnStateMachineExit(animator, machineNameHash);
        TargetPlayer = null;
        Duration = 0f;
    }
}
