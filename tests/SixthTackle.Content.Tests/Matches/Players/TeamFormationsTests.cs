using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Content.Tests.Matches.Players;

public class TeamFormationsTests
{
    public static TheoryData<string> AttackingFormations => ["LeagueAttack", "LeaguePlayTheBallAttack", "LeagueScrumAttack"];

    // With the ball on one half, the openside backs run out toward the far touch line, where the room is, and the
    // blindside ones toward the near one; on the other half the same, mirrored.
    [Theory]
    [MemberData(nameof(AttackingFormations))]
    public void TheOpensideBacksRunTowardTheFarTouchLine(string name)
    {
        var formation = Find(name);
        foreach (float side in new[] { 1f, -1f })
        {
            var root = new Vector2(0.4f * side, 0f);
            Assert.True(WidestX(formation, TeamLineType.BackOpenside, root) * side < -20f, $"{name}: the openside line on the {side} half");
            Assert.True(WidestX(formation, TeamLineType.BackBlindside, root) * side > 10f, $"{name}: the blindside line on the {side} half");
        }
    }

    // Near a touch line the short side keeps one man on each of its lines and the rest stand out across the open
    // field, instead of side by side against the touch line.
    [Theory]
    [MemberData(nameof(AttackingFormations))]
    public void NearATouchLineTheAttackTurnsBackToTheOpenField(string name)
    {
        var formation = Find(name);
        foreach (float side in new[] { 1f, -1f })
        {
            var root = new Vector2(0.95f * side, 0f);
            Assert.Equal(1, Line(formation, TeamLineType.BackBlindside, root).VirtualSlotCount);
            Assert.Equal(1, Line(formation, TeamLineType.ForwardSupportBlindside, root).VirtualSlotCount);
            Assert.True(WidestX(formation, TeamLineType.BackOpenside, root) * side < -30f, $"{name}: the openside line on the {side} half");
        }
    }

    // The front line is closed to the forwards at a breakdown, so wherever the play-the-ball is, its two support
    // lines between them have a slot for each of the six forwards: one without a slot is left standing.
    [Fact]
    public void AtThePlayTheBallEveryForwardHasASlotAcrossThePitch()
    {
        var formation = Find("LeaguePlayTheBallAttack");
        for (float x = -1f; x <= 1f; x += 0.05f)
        {
            foreach (float y in new[] { -0.9f, 0f, 0.9f })
            {
                var root = new Vector2(x, y);
                int slots = Line(formation, TeamLineType.ForwardSupportOpenside, root).VirtualSlotCount
                    + Line(formation, TeamLineType.ForwardSupportBlindside, root).VirtualSlotCount;
                Assert.True(slots >= 6, $"{slots} slots at {root}");
            }
        }
    }

    // At the play-the-ball the dummy half's nearest receivers are forwards, a few metres back; the backs stand
    // well outside them.
    [Fact]
    public void AtThePlayTheBallTheForwardsStandInsideTheBacks()
    {
        var root = new Vector2(0.1f, 0f);
        var playTheBall = Find("LeaguePlayTheBallAttack");
        var forward = FirstSlot(playTheBall, TeamLineType.ForwardSupportOpenside, root);
        var back = FirstSlot(playTheBall, TeamLineType.BackOpenside, root);

        Assert.True(forward.Length() < back.Length() / 2f, $"forward {forward}, back {back}");
        Assert.True(forward.Y < -1f, $"forward {forward}");
    }

    private static TeamFormation Find(string name) =>
        TeamFormations.PairsByMatchState().Select(pair => pair.AttackingFormation).First(formation => formation?.Name == name)!;

    private static TeamArcLine Line(TeamFormation formation, TeamLineType type, Vector2 root)
    {
        var line = formation.SupportLines.First(l => l.LineType == type);
        line.QueryNormalisedPosition = root;
        return line;
    }

    private static float WidestX(TeamFormation formation, TeamLineType type, Vector2 root)
    {
        var line = Line(formation, type, root);
        return line.GetVirtualSlotOffset(line.VirtualSlotCount - 1).X;
    }

    private static Vector2 FirstSlot(TeamFormation formation, TeamLineType type, Vector2 root) => Line(formation, type, root).GetVirtualSlotOffset(0);
}
