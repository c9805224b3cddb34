namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>Where a key of an action has the ball: nowhere, in both hands, tucked under an arm, or at the right boot.</summary>
public enum BallHold
{
    None,
    Hands,
    TuckRight,
    Boot,
    Ground,
}
