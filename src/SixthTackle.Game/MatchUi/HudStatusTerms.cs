namespace SixthTackle.Game.MatchUi;

/// <summary>The terms of a status banner: the headline of each restart and the reason of each infringement.</summary>
public static class HudStatusTerms
{
    public const string kUnknownReason = "HUD/GameState_PenaltyReason_01";

    private static readonly Dictionary<string, string> s_headlines = new(StringComparer.Ordinal)
    {
        ["Dropout"] = "HUD/GameState_DropOut",
        ["Lineout"] = "HUD/GameState_LineOut",
        ["Penalty"] = "HUD/GameState_Penalty",
        ["Scrum"] = "HUD/GameState_Scrum",
        ["RestartKick"] = "HUD/GameState_RestartKick",
    };

    private static readonly Dictionary<string, int> s_reasons = new(StringComparer.Ordinal)
    {
        ["KickIntoTouchDirectOutside22"] = 12,
        ["KickIntoTouchDirectInside22Brought"] = 13,
        ["KickIntoTouchDirectInside22"] = 14,
        ["ThrowIntoTouchDirectDeliberate"] = 15,
        ["ThrowIntoTouchDirectAccidental"] = 10,
        ["IntoTouchIndirect"] = 16,
        ["ThrowIntoDeadDirectDeliberate"] = 17,
        ["ThrowIntoDeadDirectAccidental"] = 18,
        ["IntoDeadOffensive"] = 19,
        ["IntoDeadDefensive"] = 19,
        ["KickoffIntoDead"] = 20,
        ["KickoffIntoTouchDirect"] = 14,
        ["DropoutIntoDead"] = 20,
        ["DropoutIntoTouchDirect"] = 14,
        ["PenaltyKickIntoTouch"] = 14,
        ["Timewasting"] = 11,
        ["NotReleasing"] = 2,
        ["NotUsed"] = 3,
        ["Collapse"] = 9,
        ["LateTackle"] = 8,
        ["KnockOn"] = 7,
        ["Advantage"] = 21,
        ["Unplayable"] = 22,
        ["KickIntoTouchDirect"] = 23,
        ["KickIntoTouchDirectInsideInGoal"] = 24,
        ["KickIntoTouchIndirect40/20"] = 25,
        ["KickCaughtInGoalDirect"] = 26,
    };

    /// <summary>The headline term of a message that makes a banner, or null for any other message.</summary>
    public static string? Headline(string messageName) => s_headlines.GetValueOrDefault(messageName);

    /// <summary>The reason term of an infringement, or null when the type is not one the banner knows.</summary>
    public static string? Reason(string messageName, string infringementType)
    {
        // A forward pass that is penalised was deliberate; one that only gives a scrum was not.
        if (infringementType == "ForwardPass")
        {
            return ReasonTerm(messageName == "Penalty" ? 27 : 6);
        }

        return s_reasons.TryGetValue(infringementType, out int number) ? ReasonTerm(number) : null;
    }

    private static string ReasonTerm(int number) => $"HUD/GameState_PenaltyReason_{number:00}";
}
