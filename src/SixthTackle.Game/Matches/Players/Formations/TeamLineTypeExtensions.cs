/*
 * Answers questions about a formation line type by plain switch lookups that hold no state and
 * don't call one another. A value outside the enum fits no position, costs infinity, resembles
 * nothing and lies on neither side, so a new line type stays unusable until each lookup has a case
 * for it.
 */
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Who may stand on each kind of line, what its slots cost at base, and which lines mirror each other.</summary>
public static class TeamLineTypeExtensions
{
    /// <summary>
    /// The back lines take whatever IsForwardPosition rejects, so a position fits either the
    /// forward lines or the back lines, not both. The combined lines take any position.
    /// </summary>
    public static bool IsPlayerValid(this TeamLineType type, PlayerPosition.Position position) => type switch
    {
        TeamLineType.ForwardFront or TeamLineType.ForwardSupportOpenside or TeamLineType.ForwardSupportBlindside => position.IsForwardPosition(),
        TeamLineType.FullBack => position == PlayerPosition.Position.FullBack,
        TeamLineType.ScrumHalf => position is PlayerPosition.Position.ScrumHalf or PlayerPosition.Position.FlyHalf,
        TeamLineType.BackOpenside or TeamLineType.BackBlindside => !position.IsForwardPosition(),
        TeamLineType.ForwardAndBackOpenside or TeamLineType.ForwardAndBackBlindside => true,
        _ => false,
    };

    /// <summary>
    /// Where a pair differs, openside is the cheaper: 5 against 25 for backs, 25 against 35 for the
    /// combined lines. Infinity for an unknown type keeps any finite cost below it.
    /// </summary>
    public static float GetBaseCost(this TeamLineType type) => type switch
    {
        TeamLineType.ForwardFront => 1f,
        TeamLineType.ForwardSupportOpenside or TeamLineType.ForwardSupportBlindside or TeamLineType.BackOpenside => 5f,
        TeamLineType.FullBack or TeamLineType.ScrumHalf => 0f,
        TeamLineType.BackBlindside or TeamLineType.ForwardAndBackOpenside => 25f,
        TeamLineType.ForwardAndBackBlindside => 35f,
        _ => float.PositiveInfinity,
    };

    /// <summary>Openside and blindside lines of one kind are balanced against each other.</summary>
    public static bool IsSimilar(this TeamLineType type, TeamLineType other) => type switch
    {
        TeamLineType.ForwardSupportOpenside or TeamLineType.ForwardSupportBlindside => other is TeamLineType.ForwardSupportOpenside or TeamLineType.ForwardSupportBlindside,
        TeamLineType.BackOpenside or TeamLineType.BackBlindside => other is TeamLineType.BackOpenside or TeamLineType.BackBlindside,
        TeamLineType.ForwardAndBackOpenside or TeamLineType.ForwardAndBackBlindside => other is TeamLineType.ForwardAndBackOpenside or TeamLineType.ForwardAndBackBlindside,
        _ => false,
    };

    /// <summary>
    /// The forward support lines give false here and in IsBlindside, although IsSimilar does pair
    /// them.
    /// </summary>
    public static bool IsOpenside(this TeamLineType type) => type is TeamLineType.BackOpenside or TeamLineType.ForwardAndBackOpenside;

    public static bool IsBlindside(this TeamLineType type) => type is TeamLineType.BackBlindside or TeamLineType.ForwardAndBackBlindside;
}
