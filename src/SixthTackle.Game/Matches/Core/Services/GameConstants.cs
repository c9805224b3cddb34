namespace SixthTackle.Game.Matches.Core.Services;

/// <summary>Constants that the whole game shares.</summary>
public static class GameConstants
{
    /// <summary>The number of players a side fields.</summary>
    public const int kLineupSize = 13;

    /// <summary>Real seconds of normal time, indexed by the settings' match length; extra time gets a quarter.</summary>
    public static readonly int[] kMatchLengths = [240, 360, 480];

    /// <summary>The kind of a team.</summary>
    public enum TeamType
    {
        International = 0,
        Club = 1,
        State = 2,
    }

    /// <summary>The kind of a match: the teams' common kind, or mixed when they differ.</summary>
    public enum MatchType
    {
        International = 0,
        Club = 1,
        State = 2,
        Mixed = -1,
    }
}
