namespace SixthTackle.Game.Competitions.Runner;

/// <summary>What a match costs: energy or a ticket. It is checked at the play button and spent when the match starts.</summary>
public interface IPlayCurrency
{
    bool CanPlayGame();

    void PlayGame();

    /// <summary>Gives the user some of this currency, as a reward.</summary>
    void Award(int amount);
}
