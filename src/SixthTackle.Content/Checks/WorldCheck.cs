using SixthTackle.Content.Competitions;

namespace SixthTackle.Content.Checks;

/// <summary>Every check of the authored world and its words, as lines naming the file and the entry at fault.</summary>
public static class WorldCheck
{
    public static IReadOnlyList<string> Problems(WorldData world, IReadOnlyDictionary<string, Dictionary<string, string>> terms)
    {
        var english = terms[TermTables.kReferenceLanguage];
        return
        [
            .. TeamChecks.Problems(world, english),
            .. TeamChecks.SquadRangeProblems(world),
            .. LeagueChecks.Problems(world, english),
            .. LeagueChecks.KitProblems(world),
            .. TermChecks.Problems(terms),
        ];
    }

    /// <summary>The shipped world and term tables; a file that cannot be read at all is the one problem.</summary>
    public static IReadOnlyList<string> ShippedProblems()
    {
        try
        {
            var world = WorldData.Load();
            var terms = TermTables.Languages.ToDictionary(l => l, TermTables.Load);
            return
            [
                .. Problems(world, terms),
                .. PlayerAnimatorChecks.ShippedProblems(),
                .. ChallengeChecks.Problems(DataFiles.Read<ChallengesFile>(ChallengeAssets.kChallengesFile), world, terms[TermTables.kReferenceLanguage]),
            ];
        }
        catch (DataFileException e)
        {
            return [e.Message];
        }
    }
}
