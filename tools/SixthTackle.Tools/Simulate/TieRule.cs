using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Tools.Simulate;

/// <summary>What a level score at full time leads to.</summary>
public enum TieRule
{
    /// <summary>The draw stands.</summary>
    Draw,

    /// <summary>Two halves of extra time, after which a draw stands.</summary>
    ExtraTime,

    /// <summary>Extra time that the first score ends, after which a draw stands.</summary>
    GoldenPoint,

    /// <summary>Extra time, then sudden death, then kicks at goal until one side is ahead after a round.</summary>
    KickingCompetition,
}

public static class TieRules
{
    public static readonly string[] Names = ["draw", "extra-time", "golden-point", "kicking-competition"];

    public static string Name(TieRule rule) => Names[(int)rule];

    public static TieRule Parse(string name) => (TieRule)Array.IndexOf(Names, name);

    /// <summary>The match set-up's own flags for the rule.</summary>
    public static MatchProgressionData Progression(TieRule rule) => new()
    {
        CanTieEndOfNormalTime = rule == TieRule.Draw,
        CanTieEndOfExtraTime = rule is TieRule.Draw or TieRule.ExtraTime or TieRule.GoldenPoint,
        ExtraTimeGoldenPoint = rule == TieRule.GoldenPoint,
    };
}
