/*
 * Checks how team lines lay out slots for players and how those slots are priced and shared. A
 * line works out its slots for a query position; virtual slots are the places it offers, and
 * spaced slots spread the players actually allocated. The tests cover front and arc lines, the
 * blending of the fifteen pitch zones that shape an arc line, slot costs, and the exchange of
 * players between two lines.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class TeamLineTests
{
    /// <summary>
    /// Fifteen equal zones blend to the same length and angle at any position, so a test can ignore
    /// where it queries.
    /// </summary>
    private static TeamLineZoneDefinition[] Zones(float length, float angle = 0f) =>
        Enumerable.Repeat(new TeamLineZoneDefinition(length, angle, 0f, 0f), 15).ToArray();

    [Fact]
    public void AFrontLineOffersEvenSlotsAndSpreadsItsPlayersAcrossItsLength()
    {
        var line = new TeamFrontLine { Length = 10f, BackOffset = 1f, Spacing = 2f };
        line.QueryNormalisedPosition = Vector2.Zero;
        // Length 10 over spacing 2 gives 5 slots; set from end to end they stand 10 / 4 = 2.5
        // apart, wider than the spacing asked for.
        Assert.Equal(5, line.VirtualSlotCount);
        Assert.Equal([-5f, -2.5f, 0f, 2.5f, 5f], Enumerable.Range(0, 5).Select(i => line.GetVirtualSlotOffset(i).X));
        Assert.Equal(-1f, line.GetVirtualSlotOffset(0).Y);

        for (int i = 0; i < 3; i++)
        {
            line.AllocatedSlots.Add(new TeamFormationController.Slot());
        }

        // Three allocated players use the full length too, at -5, 0 and 5, instead of taking the
        // first three of the five virtual slots.
        Assert.Equal([-5f, 0f, 5f], Enumerable.Range(0, 3).Select(i => line.GetSpacedSlotOffset(i).X));
        // With no Spacing given, the line offers no slots.
        Assert.Equal(0, new TeamFrontLine { Length = 10f }.CalculateLineProperties(Vector2.Zero));
    }

    [Fact]
    public void AnArcLineBunchesItsSlotsTowardItsStartAndMirrorsOnTheLeftHalf()
    {
        var line = new TeamArcLine { LineZones = Zones(16f), StartRadius = 2f, Spacing = 1f, Power = 2f };
        line.QueryNormalisedPosition = new Vector2(0.3f, 0f);
        Assert.Equal(4, line.VirtualSlotCount);
        float[] radii = [.. Enumerable.Range(0, 4).Select(i => line.GetVirtualSlotOffset(i).X)];
        // Slot i of 4 lies at 2 + 16 * (i / 3)^2, so the gaps widen outward. The count is 4
        // because the length of 16 is also taken through the power: its square root.
        Assert.Equal([2f, 2f + (16f / 9f), 2f + (64f / 9f), 18f], radii, new Tolerance());

        // One player alone stands a quarter of the way out: t = 0.5, squared.
        line.AllocatedSlots.Add(new TeamFormationController.Slot());
        Assert.Equal(2f + 4f, line.GetSpacedSlotOffset(0).X, 3);

        line.QueryNormalisedPosition = new Vector2(-0.3f, 0f);
        Assert.Equal(-(2f + 4f), line.GetSpacedSlotOffset(0).X, 3);
    }

    [Fact]
    public void ZonesBlendFromTheMiddleOfOwnHalfToTheOpponentsCorner()
    {
        var zones = Enumerable.Range(0, 15).Select(i => new TeamLineZoneDefinition(i, 0f, 0f, 0f)).ToArray();
        // The zones form five rows from own end to the opponents' and three columns from the
        // middle outward. The centre of the pitch is row 2, column 0, which is zone 6; the far
        // corner is zone 14.
        Assert.Equal(6f, BlendedLength(zones, Vector2.Zero), 3);
        Assert.Equal(14f, BlendedLength(zones, Vector2.One), 2);
        // With fewer than fifteen zones there is nothing to blend, and the length is 0.
        Assert.Equal(0f, BlendedLength(zones[..14], Vector2.One));

        // Angles blend the short way round.
        var wrapped = Enumerable.Range(0, 15).Select(i => new TeamLineZoneDefinition(1f, i % 3 == 0 ? 350f : 10f, 0f, 0f)).ToArray();
        // x = 0.25 lies halfway between columns 0 and 1, so 350 and 10 degrees blend evenly to 0;
        // a plain mean would give 180.
        TeamLineZoneDefinition.GetBlendedLineDefinition(wrapped, new Vector2(0.25f, -1f), out _, out float angle);
        Assert.Equal(0f, MathF.Abs(Wrap(angle)), 2);

        // Each adjustment blends with the rest: zone 6 (row 2, column 0) at the middle of the pitch.
        var adjusted = Enumerable.Range(0, 15).Select(i => new TeamLineZoneDefinition(i, 0f, i * 0.1f, i * 0.2f)).ToArray();
        TeamLineZoneDefinition.GetBlendedLineDefinition(adjusted, Vector2.Zero, out _, out _, out float spacing, out float backOffset);
        Assert.Equal((0.6f, 1.2f), (MathF.Round(spacing, 3), MathF.Round(backOffset, 3)));
    }

    /// <summary>
    /// An infinite cost rules a player out of a slot, and a finite one ranks him for it. On the
    /// scrum-half line only slot 0 is tried with finite costs: 0 for the scrum-half himself and 1
    /// for a fly-half standing in.
    /// </summary>
    [Theory]
    [InlineData(TeamLineType.ScrumHalf, SixthTackle.Game.Matches.Core.PlayerPosition.Position.ScrumHalf, 0, 0f)]
    [InlineData(TeamLineType.ScrumHalf, SixthTackle.Game.Matches.Core.PlayerPosition.Position.ScrumHalf, 1, float.PositiveInfinity)]
    [InlineData(TeamLineType.ScrumHalf, SixthTackle.Game.Matches.Core.PlayerPosition.Position.FlyHalf, 0, 1f)]
    [InlineData(TeamLineType.ScrumHalf, SixthTackle.Game.Matches.Core.PlayerPosition.Position.StandOff, 0, float.PositiveInfinity)]
    [InlineData(TeamLineType.BackOpenside, SixthTackle.Game.Matches.Core.PlayerPosition.Position.Prop, 0, float.PositiveInfinity)]
    [InlineData(TeamLineType.ForwardAndBackBlindside, SixthTackle.Game.Matches.Core.PlayerPosition.Position.Prop, 0, 35f)]
    public void SlotsCostByLineAndPosition(TeamLineType type, SixthTackle.Game.Matches.Core.PlayerPosition.Position position, int slot, float cost)
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        player.PlayerPosition = position;
        var line = new TeamArcLine { LineType = type, LineZones = Zones(4f, 90f), Spacing = 1f };
        line.QueryNormalisedPosition = Vector2.Zero;
        Assert.Equal(cost, line.GetSlotBaseCostForPlayer(player, slot), 3);
    }

    // Five on the openside and one on a blindside with room for three: two exchanges even them, each moving the
    // innermost man of the fuller line to be the innermost of the other; a full line takes nobody more.
    [Fact]
    public void BalancingMovesTheInnermostManOfTheFullerLineUntilTheOtherIsFull()
    {
        using var fixture = new PlayerFixture();
        var players = Enumerable.Range(0, 6).Select(_ => fixture.Add(PlayerFixture.Data())).ToArray();
        var open = Filled(new TeamArcLine { LineType = TeamLineType.BackOpenside, LineZones = Zones(36f), Spacing = 1f }, players[..5]);
        var blind = Filled(new TeamArcLine { LineType = TeamLineType.BackBlindside, LineZones = Zones(9f), Spacing = 1f }, players[5..]);
        // Slot counts are the square roots of the lengths 36 and 9, as in the arc test.
        Assert.Equal((6, 3), (open.VirtualSlotCount, blind.VirtualSlotCount));

        Assert.True(blind.ExchangeToBalance(open));
        Assert.True(blind.ExchangeToBalance(open));
        // Two moves have made it three each and filled all three blindside slots, so a third
        // exchange is refused.
        Assert.False(blind.ExchangeToBalance(open));

        Assert.Equal([players[2], players[3], players[4]], InnermostFirst(open));
        // Player 0 moved first and became the innermost; player 1 then moved inside him, leaving
        // player 5 outermost.
        Assert.Equal([players[1], players[0], players[5]], InnermostFirst(blind));
        Assert.Equal(3, open.Slots.Count(slot => slot.Player is null));
    }

    /// <summary>
    /// Gives the line one slot for each virtual place and puts the players in the first of them,
    /// innermost first. There must be no more players than virtual slots, or the indexing throws.
    /// </summary>
    private static TeamArcLine Filled(TeamArcLine line, Player[] players)
    {
        line.QueryNormalisedPosition = Vector2.Zero;
        for (int v = 0; v < line.VirtualSlotCount; v++)
        {
            line.Slots.Add(new TeamFormationController.Slot { Line = line, VirtualSlotIndex = v });
        }

        for (int i = 0; i < players.Length; i++)
        {
            var slot = line.Slots[i];
            (slot.Player, slot.SpacedSlotIndex) = (players[i], i);
            line.AllocatedSlots.Add(slot);
        }

        return line;
    }

    /// <summary>
    /// Sorts by the spaced index, since the order of the allocated list need not follow the places
    /// after an exchange.
    /// </summary>
    private static IEnumerable<Player?> InnermostFirst(TeamLine line) => line.AllocatedSlots.OrderBy(slot => slot.SpacedSlotIndex).Select(slot => slot.Player);

    /// <summary>
    /// Brings an angle into -180 to 180, so that 359.99 reads as -0.01 and compares as close to 0.
    /// </summary>
    private static float Wrap(float angle) => ((angle + 540f) % 360f) - 180f;

    private static float BlendedLength(TeamLineZoneDefinition[] zones, Vector2 position)
    {
        TeamLineZoneDefinition.GetBlendedLineDefinition(zones, position, out float length, out _);
        return length;
    }

    private sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-3f;

        public int GetHashCode(float obj) => 0;
    }
}
