using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The carrier brought down by a dive, falling the way he was running.</summary>
public sealed class DiveTackledAction : PlayerAction
{
    public override void BeginAction()
    {
        var direction = MathsX.Normalised(Player?.PlayerMotion?.CurrentVelocity ?? default);
        (ActionX, ActionY) = (direction.X, direction.Y);
        base.BeginAction();
    }
}
