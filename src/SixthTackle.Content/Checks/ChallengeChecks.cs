/*
 * Checks the authored challenges and yields one sentence for each fault found, rather than
 * stopping at the first. Problems walks maps, groups and challenges, then the introduction, which
 * passes through the same EntryProblems as the rest. The methods are lazy iterators, so nothing is
 * checked until the caller enumerates the result. Places in the messages count from 1, while the
 * loops count from 0.
 */
using SixthTackle.Content.Competitions;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Content.Checks;

/// <summary>
/// Faults of the authored challenges: a team that does not exist, a side the user cannot play, a missing
/// word, or a situation that is already won (or, to hold on, already lost) when it starts.
/// </summary>
public static class ChallengeChecks
{
    public const int kChallengesPerGroup = 4;

    public static IEnumerable<string> Problems(ChallengesFile file, WorldData world, IReadOnlyDictionary<string, string> englishTerms)
    {
        for (int m = 0; m < file.Maps.Length; m++)
        {
            var map = file.Maps[m];
            foreach (string problem in TermProblem($"map {m + 1}", map.Name, englishTerms))
            {
                yield return problem;
            }

            for (int g = 0; g < map.Groups.Length; g++)
            {
                var group = map.Groups[g];
                string where = $"map {m + 1} group {g + 1}";
                if (group.Challenges.Length != kChallengesPerGroup)
                {
                    yield return $"{ChallengeAssets.kChallengesFile}, {where}: a group holds {kChallengesPerGroup} challenges";
                }

                foreach (string problem in TermProblem(where, group.Title, englishTerms)
                    .Concat(group.Challenges.SelectMany((c, i) => EntryProblems($"{where} challenge {i + 1}", c, world, englishTerms))))
                {
                    yield return problem;
                }
            }
        }

        foreach (string problem in EntryProblems("introduction", file.Introduction, world, englishTerms))
        {
            yield return problem;
        }
    }

    /// <summary>
    /// The tests are independent, so one entry can yield several faults; an unknown team used on
    /// both sides gives two missing-team lines and the line about playing itself.
    /// </summary>
    private static IEnumerable<string> EntryProblems(string where, ChallengeEntry entry, WorldData world, IReadOnlyDictionary<string, string> englishTerms)
    {
        string at = $"{ChallengeAssets.kChallengesFile}, {where}";
        foreach (int team in new[] { entry.Home, entry.Away }.Where(id => world.FindTeam(id) is null))
        {
            yield return $"{at}: there is no team {team}";
        }

        if (entry.Home == entry.Away)
        {
            yield return $"{at}: a team cannot play itself";
        }

        if (entry.User == UserTeamSelection.Neither)
        {
            yield return $"{at}: the user plays one of the sides";
        }

        // The lead is seen from the user's side: 10-5 to the home side gives 5 to a home user and
        // -5 to an away user. Neither, already reported above, is counted as the away side.
        int lead = Points(entry.User == UserTeamSelection.Home ? entry.HomeScore : entry.AwayScore) - Points(entry.User == UserTeamSelection.Home ? entry.AwayScore : entry.HomeScore);
        // The type is a term key as well as the rule's switch, so renaming a key that ends in
        // "HoldOn" changes which test applies.
        bool holdOn = entry.Type.EndsWith("HoldOn", StringComparison.Ordinal);
        // A level score is a fault only when holding on; a side that has to win may start level or
        // behind.
        if (holdOn ? lead <= 0 : lead > 0)
        {
            yield return $"{at}: the user's side {(holdOn ? "must lead to hold on" : "is already winning")}";
        }

        foreach (string problem in TermProblem(where, entry.Type, englishTerms).Concat(TermProblem(where, entry.Description, englishTerms)))
        {
            yield return problem;
        }
    }

    private static IEnumerable<string> TermProblem(string where, string term, IReadOnlyDictionary<string, string> englishTerms)
    {
        if (!englishTerms.ContainsKey(term))
        {
            yield return $"{ChallengeAssets.kChallengesFile}, {where}: the term \"{term}\" has no English text";
        }
    }

    /// <summary>
    /// Two tries, one conversion and one drop goal make 8 + 2 + 1 = 11.
    /// </summary>
    private static int Points(ScoreEntry score) => (4 * score.Tries) + (2 * (score.Conversions + score.PenaltyGoals)) + score.DropGoals;
}
