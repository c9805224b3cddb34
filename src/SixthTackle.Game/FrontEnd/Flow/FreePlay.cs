using SixthTackle.Game.Competitions.Runner;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>The currency the runner spends while the game has no energy or tickets: every match may be played, and nothing is used up.</summary>
public sealed class FreePlay : IPlayCurrency
{
    public bool CanPlayGame() => true;

    public void PlayGame()
    {
    }

    public void Award(int amount)
    {
    }
}
