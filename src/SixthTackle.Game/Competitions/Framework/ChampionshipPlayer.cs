namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A competition's record of one squad member.</summary>
[Serializable]
public struct ChampionshipPlayer
{
    /// <summary>A roster index of the team.</summary>
    public int PlayerId;
    public float Fatigue;
    public int InjuredGamesCount;
}
