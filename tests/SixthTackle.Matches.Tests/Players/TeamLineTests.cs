using System.Numerics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class TeamLineTests
{
    private static TeamLineZoneDefinition[] Zones(float length, float angle = 0f) =>
        Enumerable.Repeat(new TeamLineZoneDefinition(length, angle, 0f, 0f), 15).ToArray();

    [Fact]
    public void AFrontLineOffersEvenSlotsAndSpreadsItsPlayersAcrossItsLength()
    {
        var line = new TeamFrontLine { Length = 10f, BackOffset = 1f, Spacing = 2f };
        line.QueryNormalisedPosition = Vector2.Zero;
        Assert.Equal(5, line.VirtualSlotCount);
        Assert.Equal([-5f, -2.5f, 0f, 2.5f, 5f], Enumerable.Range(0, 5).Select(i => line.GetVirtualSlotOffset(i).X));
        Assert.Equal(-1f, line.GetVirtualSlotOffset(0).Y);

        for (int i = 0; i < 3; i++)
        {
            line.AllocatedSlots.Add(new TeamFormationController.Slot());
        }

        Assert.Equal([-5f, 0f, 5f], Enumerable.Range(0, 3).Select(i => line.GetSpacedSlotOffset(i).X));
        Assert.Equal(0, new TeamFrontLine { Length = 10f }.CalculateLineProperties(Vector2.Zero));
    }

    [Fact]
    public void AnArcLineBunchesItsSlotsTowardItsStartAndMirrorsOnTheLeftHalf()
    {
        var line = new TeamArcLine { LineZones = Zones(16f), StartRadius = 2f, Spacing = 1f, Power = 2f };
        line.QueryNormalisedPosition = new Vector2(0.3f, 0f);
        Assert.Equal(4, line.VirtualSlotCount);
        float[] radii = [.. Enumerable.Range(0, 4).Select(i => line.GetVirtualSlotOffset(i).X)];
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
        Assert.Equal(6f, TeamLineZoneDefinition.Blend(zones, Vector2.Zero).Length, 3);
        Assert.Equal(14f, TeamLineZoneDefinition.Blend(zones, Vector2.One).Length, 2);
        Assert.Equal(0f, TeamLineZoneDefinition.Blend(zones[..14], Vector2.One).Length);

        // Angles blend the short way round.
        var wrapped = Enumerable.Range(0, 15).Select(i => new TeamLineZoneDefinition(1f, i % 3 == 0 ? 350f : 10f, 0f, 0f)).ToArray();
        Assert.Equal(0f, MathF.Abs(Wrap(TeamLineZoneDefinition.Blend(wrapped, new Vector2(0.25f, -1f)).Angle)), 2);
    }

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

    private static float Wrap(float angle) => ((angle + 540f) % 360f) - 180f;

    private sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-3f;

        public int GetHashCode(float obj) => 0;
    }
}
