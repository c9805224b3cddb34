using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>A team's recent results in a competition, oldest first: won, lost or drawn.</summary>
public static class FormGuide
{
    public enum Result
    {
        Won,
        Lost,
        Drawn,
    }

    public const int kShownResults = 5;

    /// <summary>The last <paramref name="count"/> played fixtures of the team, in the order they were played.</summary>
    public static IReadOnlyList<Result> Of(IChampionship championship, int teamId, int count = kShownResults)
    {
        var results = new List<Result>();
        for (int round = 0; round < championship.GetNumberOfRounds(); round++)
        {
            for (int i = 0; i < championship.GetNumberOfFixturesForRound(round); i++)
            {
                if (championship.GetFixture(round, i) is { IsPlayed: true } fixture && fixture.IsTeamPlaying(teamId))
                {
                    results.Add(fixture.IsDraw ? Result.Drawn : fixture.WinnerId == teamId ? Result.Won : Result.Lost);
                }
            }
        }

        return results.Count > count ? results[^count..] : results;
    }
}
