using SixthTackle.Content.Matches.Players;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class PlayerLimitsTests
{
    [Theory]
    // Mental, action think, movement think; the pass delay is 0.8 s for everyone.
    [InlineData(0, 0.42f, 0.12f)]
    [InlineData(50, 0.37f, 0.10f)]
    [InlineData(100, 0.32f, 0.08f)]
    [InlineData(130, 0.32f, 0.08f)]
    public void SharperPlayersThinkQuicker(int mental, float action, float movement)
    {
        using var fixture = new PlayerFixture();
        var data = PlayerFixture.Data();
        data.Mental = (byte)mental;
        var stats = fixture.Add(data).PlayerStats!;
        var limits = new AILimits();
        Assert.Equal(action, limits.GetActionThinkDuration(stats), 4);
        Assert.Equal(movement, limits.GetMovementThinkDuration(stats), 4);
        Assert.Equal(0.8f, limits.GetPassDelay(stats), 4);
    }

    [Theory]
    [InlineData(100, 80, 80)]
    [InlineData(50, 75, 56)]
    [InlineData(0, 5, 2)]
    public void ConditionScalesEveryAttributeRoundingHalvesToEven(int condition, int baseAttribute, int expected) =>
        Assert.Equal(expected, new GeneralLimits().GetScaledStat((byte)condition, (byte)baseAttribute));

    [Fact]
    public void WithTheDefaultsNobodyTiresButAnAuthoredSideTiresDownToItsFloor()
    {
        var data = PlayerFixture.Data(stamina: 60, weight: 100f);
        Assert.Equal(100, new GeneralLimits().GetCondition(data, 1e6f));
        var authored = PlayerLimitsAssets.Backs.Other;
        Assert.InRange(authored.GetCondition(data, 6000f), 72, 80);
        Assert.Equal(authored.MinimumCondition, authored.GetCondition(data, 1e6f));
    }

    [Fact]
    public void ATiredPlayerRunsSlowerAndCatchesWorse()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data(speed: 90, stamina: 40, weight: 105f));
        var stats = player.PlayerStats!;
        float fresh = player.PlayerMotion!.MaximumVelocity.Y;
        float freshCatch = player.PlayerLimits.Catching.GetAbilityFactor(stats);

        // About a match's running.
        stats.ConditionDistanceTimeTravelled = 7000f;
        Assert.InRange(stats.Condition, 60, 80);
        Assert.True(player.PlayerMotion.MaximumVelocity.Y < fresh - 0.4f);
        Assert.True(player.PlayerLimits.Catching.GetAbilityFactor(stats) < freshCatch);
        Assert.True(player.PlayerLimits.Catching.GetFumbleChance(stats) > new CatchLimits().FumbleChance.MinimumValue);
    }
}
