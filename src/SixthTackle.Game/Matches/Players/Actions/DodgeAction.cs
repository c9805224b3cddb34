using System.Numerics;
using SixthTackle.Engine.Animation;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A sidestep moved by its clip, while the motion keeps a smoothed measure of that movement.</summary>
public sealed class DodgeAction : PlayerAction
{
    public static readonly int kDirectionCount = Enum.GetValues<Direction>().Length;

    private Vector2 _lastPosition;
    private Vector2 _velocity;

    /// <summary>Which way he steps.</summary>
    public enum Direction
    {
        Left = 0,
        Right = 1,
    }

    public Direction DodgeDirection { get; set; }

    public override void BeginAction()
    {
        ActionX = DodgeDirection == Direction.Right ? 1f : -1f;
        ActionY = 0f;
        base.BeginAction();
        RootMotionVelocity.Begin(Player, out _lastPosition, out _velocity);
    }

    public override void OnStateUpdate(Animator animator, LayerState state, int layer)
    {
        base.OnStateUpdate(animator, state, layer);
        RootMotionVelocity.Update(Player, ref _lastPosition, ref _velocity);
    }
}
