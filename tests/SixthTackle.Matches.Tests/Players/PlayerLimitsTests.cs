using SixthTackle.Content;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Tackling;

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
        var authored = PlayerLimitsAssets.Default.Other;
        // The distance a whole match counts for a busy player, on the match clock.
        Assert.InRange(authored.GetCondition(data, 14000f), 72, 80);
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

        // About a match's running, on the match clock: a quarter of a metre a second or so off his top speed, the gap
        // between a quick player and a slow one being only a couple of metres a second.
        stats.ConditionDistanceTimeTravelled = 14000f;
        Assert.InRange(stats.Condition, 60, 80);
        Assert.True(player.PlayerMotion.MaximumVelocity.Y < fresh - 0.2f, $"{fresh} m/s fresh, {player.PlayerMotion.MaximumVelocity.Y} m/s tired");
        Assert.True(player.PlayerLimits.Catching.GetAbilityFactor(stats) < freshCatch);
        Assert.True(player.PlayerLimits.Catching.GetFumbleChance(stats) > new CatchLimits().FumbleChance.MinimumValue);
    }

    // Four ranks apart, two clubs' players are a fifth of every skill apart: the authored limits must make that show
    // in play, in the tackle that holds, the catch that sticks and the struggle that breaks free.
    [Fact]
    public void FourRanksOfAbilityShowInTacklesHandsAndStruggles()
    {
        using var fixture = new PlayerFixture();
        PlayerStats Rated(int rank, PlayerData.PlayerBuild build, float weight)
        {
            byte skill = (byte)SquadGenerator.TeamQuality(rank);
            var data = PlayerFixture.Data(build: build, weight: weight);
            data.TackleSkill = data.Technique = data.Power = skill;
            return fixture.Add(data).PlayerStats!;
        }

        var limits = PlayerLimitsAssets.Default;
        var better = Rated(3, PlayerData.PlayerBuild.Forward, 110f);
        var worse = Rated(7, PlayerData.PlayerBuild.Forward, 110f);
        Assert.True(limits.DiveTackling.GetAbilityFactor(better) - limits.DiveTackling.GetAbilityFactor(worse) > 0.15f, "dive");
        Assert.True(limits.StandingTackling.GetAbilityFactor(better) - limits.StandingTackling.GetAbilityFactor(worse) > 0.1f, "grab");
        Assert.True(limits.Catching.GetAbilityFactor(better) - limits.Catching.GetAbilityFactor(worse) > 0.08f, "catch");

        // A strong forward held by a weaker back breaks free; held by his like, the struggle is a draw.
        var back = Rated(7, PlayerData.PlayerBuild.Back, 90f);
        Assert.True(StandingTackledStruggleTask.Guarantee(better.CurrentWeightPower, back.CurrentWeightPower, limits.StandingTackling));
        Assert.Null(StandingTackledStruggleTask.Guarantee(better.CurrentWeightPower, worse.CurrentWeightPower, limits.StandingTackling));
        Assert.False(StandingTackledStruggleTask.Guarantee(back.CurrentWeightPower, better.CurrentWeightPower, limits.StandingTackling));
    }

    // A side plays to one asset, so its forwards are slower than its backs by their Speed alone: a middling club's
    // pack tops out near 9 m/s and its backs near 10.5, and the best club's pack is only a little quicker.
    [Fact]
    public void ASquadsForwardsAreSlowerThanItsBacksByTheirSpeed()
    {
        var profile = PlayerLimitsAssets.Default.SpeedProfile;
        (float Forwards, float Backs) TopSpeeds(int rank)
        {
            var entry = WorldData.Shipped.Teams.Select(t => t.Team).First(t => t.Rank == rank && t.Type == GameConstants.TeamType.Club);
            var squad = WorldData.Shipped.BuildTeam(entry).Roster!.Take(13).OfType<PlayerData>();
            float Mean(PlayerData.PlayerBuild build) => squad.Where(p => p.BodyType == build).Average(p => p.Speed.Lerp(profile.MaximumForwardSpeed));
            return (Mean(PlayerData.PlayerBuild.Forward), Mean(PlayerData.PlayerBuild.Back));
        }

        var middling = TopSpeeds(7);
        var best = TopSpeeds(1);
        Assert.InRange(middling.Forwards, 8.8f, 9.4f);
        Assert.InRange(middling.Backs, 10.2f, 10.8f);
        Assert.InRange(best.Forwards - middling.Forwards, 0.2f, 0.8f);
        Assert.True(best.Backs - best.Forwards > 1.2f, $"the best pack {best.Forwards} m/s, its backs {best.Backs}");
    }

    // The easier the game, the surer the user's side and the slower the computer's.
    [Fact]
    public void TheSixAuthoredAssetsFavourTheUserMoreTheEasierTheGame()
    {
        float Hands(bool user, int difficulty) => PlayerLimitsAssets.For(user, difficulty).Catching.AbilityFactor.MinimumValue;
        float Thinking(bool user, int difficulty) => PlayerLimitsAssets.For(user, difficulty).AI.ActionThinkDurationRange.MaximumValue;

        Assert.True(Hands(true, 0) >= Hands(true, 1) && Hands(true, 1) > Hands(true, 2));
        Assert.True(Hands(false, 0) < Hands(false, 1) && Hands(false, 1) < Hands(false, 2));
        Assert.True(Thinking(false, 0) > Thinking(false, 2));
        Assert.True(Hands(true, 2) >= Hands(false, 0), "hard for the user is never below the easiest computer");

        // The computer is slower the easier the game, and tackles more loosely. The user's side, one man of it steered a
        // reaction time late, is the harder to hold and the wider in the tackle at every level, and the less so at the
        // hardest; its men run no faster than the computer's at full pace, or nobody would catch its kick-off returns.
        float Pace(bool user, int difficulty) => PlayerLimitsAssets.For(user, difficulty).SpeedProfile.MaximumForwardSpeed.MaximumValue;
        float Grip(bool user, int difficulty) => PlayerLimitsAssets.For(user, difficulty).DiveTackling.AbilityFactor.MaximumValue;
        float Reach(bool user, int difficulty) => PlayerLimitsAssets.For(user, difficulty).DiveTackling.MaximumRange;
        float BreakAway(bool user, int difficulty) => PlayerLimitsAssets.For(user, difficulty).StandingTackling.StruggleBreakawaySuccess;
        Assert.True(Pace(false, 0) < Pace(false, 1) && Pace(false, 1) == Pace(false, 2));
        Assert.True(Grip(false, 0) < Grip(false, 1) && Grip(false, 1) < Grip(false, 2));
        for (int difficulty = 0; difficulty < 3; difficulty++)
        {
            Assert.True(Pace(true, difficulty) >= Pace(false, difficulty), $"pace at {difficulty}");
            Assert.True(Grip(true, difficulty) >= Grip(false, difficulty), $"grip at {difficulty}");
            Assert.True(Reach(true, difficulty) > Reach(false, difficulty), $"reach at {difficulty}");
            Assert.True(BreakAway(true, difficulty) > BreakAway(false, difficulty), $"break-away at {difficulty}");
        }

        Assert.True(Pace(true, 0) == Pace(false, 2) && Pace(true, 1) == Pace(false, 2) && Pace(true, 2) == Pace(false, 2), "the user's side outruns the computer's");
        Assert.True(Reach(true, 2) < Reach(true, 1) && Grip(true, 2) < Grip(true, 1));

        // One asset a side and difficulty, each its own, and listed in the order of the difficulties.
        var assets = new HashSet<PlayerLimits>();
        for (int difficulty = 0; difficulty < 3; difficulty++)
        {
            Assert.Same(PlayerLimitsAssets.User[difficulty], PlayerLimitsAssets.For(true, difficulty));
            Assert.Same(PlayerLimitsAssets.Computer[difficulty], PlayerLimitsAssets.For(false, difficulty));
            assets.Add(PlayerLimitsAssets.User[difficulty]);
            assets.Add(PlayerLimitsAssets.Computer[difficulty]);
        }

        Assert.Equal(6, assets.Count);
    }
}
