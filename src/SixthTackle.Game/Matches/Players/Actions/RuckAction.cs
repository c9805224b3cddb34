using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A player binding at his slot in a ruck: the slot's side picks the pose, and the first man over the ball his own.</summary>
public sealed class RuckAction : PlayerAction
{
    public Ruck.Role RuckRole { get; set; } = Ruck.Role.Left;

    /// <summary>He was the first to take the front-centre slot.</summary>
    public bool FirstFrontCenterIntoRuck { get; set; }

    public override void BeginAction()
    {
        if (RuckRole == Ruck.Role.FrontCenter)
        {
            ActionX = 0f;
            ActionY = FirstFrontCenterIntoRuck ? 1f : 0f;
        }
        else
        {
            ActionX = (int)RuckRole;
            ActionY = 0f;
        }

        base.BeginAction();
    }
}
