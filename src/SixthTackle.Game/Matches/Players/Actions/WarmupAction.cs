namespace SixthTackle.Game.Matches.Players;

/// <summary>The warm-up before the match, in the variant the tree asks for, until told to leave.</summary>
public sealed class WarmupAction : PlayerAction
{
    public void SetActionValues(int variant) => ActionInt = variant;

    /// <summary>"ActionInt" −1 is the controller's signal to leave; the next state update writes it.</summary>
    public void EndWarmup() => ActionInt = -1;
}
