using SixthTackle.Game.Matches.Core.Directing;

namespace SixthTackle.Game.Presentation.Directing;

/// <summary>Answers whether a side performs a haka, from each side's own team data.</summary>
public static class HakaTeams
{
    public static bool Performs(Director director, HakaTeam team)
    {
        bool home = director.Match?.HomeTeam?.TeamData?.PerformsHaka == true;
        bool away = director.Match?.AwayTeam?.TeamData?.PerformsHaka == true;
        return team switch
        {
            HakaTeam.HomeTeam => home,
            HakaTeam.AwayTeam => away,
            HakaTeam.EitherTeam => home || away,
            _ => false,
        };
    }
}
