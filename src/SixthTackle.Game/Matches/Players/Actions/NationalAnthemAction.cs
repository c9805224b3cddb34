namespace SixthTackle.Game.Matches.Players;

/// <summary>The national anthem before the match, in the stance the tree asks for, until told to leave.</summary>
public sealed class NationalAnthemAction : PlayerAction
{
    public void SetActionValues(int stance) => ActionInt = stance;

    /// <summary>"ActionInt" −1 is the controller's signal to leave; the next state update writes it.</summary>
    public void EndNationalAnthem() => ActionInt = -1;
}
