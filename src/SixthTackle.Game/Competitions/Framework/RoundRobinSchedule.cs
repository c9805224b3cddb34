namespace SixthTackle.Game.Competitions.Framework;

/// <summary>
/// The circle method: the last team is the pivot, and with an odd count a phantom whose opponent rests.
/// One random rotation picks which round opens the season.
/// </summary>
public static class RoundRobinSchedule
{
    /// <summary>Per round, its pairings of team indexes.</summary>
    public static List<SimpleFixture>[] Generate(int numTeams, int timesToPlay, int numberOfRounds)
    {
        var rounds = new List<SimpleFixture>[numberOfRounds];
        for (int r = 0; r < numberOfRounds; r++)
        {
            rounds[r] = [];
        }

        if (numberOfRounds == 0)
        {
            return rounds;
        }

        int rotation = ChampionshipManager.GetGlobalRandom(0, numberOfRounds - 1);
        bool odd = numTeams % 2 == 1;
        int n = odd ? numTeams + 1 : numTeams;
        int cycleRounds = n - 1;
        for (int cycle = 0; cycle < timesToPlay; cycle++)
        {
            for (int c = 0; c < cycleRounds; c++)
            {
                int round = Modulo(cycleRounds - 1 + rotation + (cycleRounds * cycle) - c, numberOfRounds);
                rounds[round].AddRange(Pairings(c, cycle, n, odd));
            }
        }

        return rounds;
    }

    private static IEnumerable<SimpleFixture> Pairings(int c, int cycle, int n, bool odd)
    {
        int pivot = n - 1;
        for (int i = 0; i < n / 2; i++)
        {
            if (odd && i == 0)
            {
                continue;
            }

            int team = (c + i) % pivot;
            int partner = i == 0 ? pivot : (pivot + c - i) % pivot;
            bool teamAtHome = i % 2 == cycle % 2;
            yield return teamAtHome
                ? new SimpleFixture { HomeTeamIndex = team, AwayTeamIndex = partner }
                : new SimpleFixture { HomeTeamIndex = partner, AwayTeamIndex = team };
        }
    }

    private static int Modulo(int value, int divisor) => ((value % divisor) + divisor) % divisor;
}
