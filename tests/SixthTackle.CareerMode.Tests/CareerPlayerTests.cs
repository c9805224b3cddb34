/*
 * Covers how a career player grows and is edited: match points become unclaimed XP, claiming them
 * gives levels and training points, and Train spends those points on attributes. Edits are made on
 * a copy and reach the player only through ApplyEdits, or through the career's ApplyPlayerChanges,
 * and the Locked flag limits what is taken over. The training and XP tests build a bare
 * CareerPlayer, while the last one goes through a whole career.
 */
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Game.CareerMode.Model.CareerPlayer;
using Region = SixthTackle.Game.Competitions.Framework.LeagueConstants.Region;

namespace SixthTackle.CareerMode.Tests;

/// <summary>The career player's XP, levels, training and edits.</summary>
public sealed class CareerPlayerTests
{
    [Fact]
    public void A_won_match_claimed_passes_three_targets_and_a_target_reached_exactly_is_no_level()
    {
        using var run = new CareerRun();
        var player = new CareerPlayer();
        player.SetMatchRatingPoints(5, CareerProgression.FixtureResult.Lost);
        player.SetMatchRatingPoints(9, CareerProgression.FixtureResult.Won);
        Assert.Equal(10, player.UnclaimedXP);
        player.ApplyUnclaimedXP();
        // 10 XP lies past the third target, 9, and short of the fourth, 12. Three targets passed
        // from level 1 give level 4 and three training points, and claiming empties the unclaimed
        // XP.
        Assert.Equal((10, 4, 3, 9, 12, 0), (player.ExperiencePointsTotal, player.DisplayLevel, player.TrainingPointsEarned, player.ExperiencePointsForPreviousLevel, player.ExperiencePointsForNextLevel, player.UnclaimedXP));

        // A target has to be exceeded: 3 XP only equals the first one, so the level stays at 1.
        var exact = new CareerPlayer { UnclaimedXP = 3 };
        exact.ApplyUnclaimedXP();
        Assert.Equal(1, exact.DisplayLevel);
    }

    [Fact]
    public void Every_fifth_point_raises_its_attribute_and_the_non_key_ones_and_spending_stops_with_the_points()
    {
        using var run = new CareerRun();
        var player = new CareerPlayer { TrainingPointsEarned = 6 };
        player.CustomData.Speed = 97;
        // The first four points are accepted and counted but move no attribute; the fifth does.
        for (int i = 0; i < 4; i++)
        {
            Assert.True(player.Train(TrainingType.Speed));
        }

        Assert.Equal((97, 40), (player.CustomData.Speed, (int)player.CustomData.Mental));
        Assert.True(player.Train(TrainingType.Speed));
        // A fly-half's key attributes are speed, stamina, technique and kicking; the rest rise by one at each step.
        Assert.Equal((100, 41, 41, 41, 40), (player.CustomData.Speed, player.CustomData.Mental, player.CustomData.Power, player.CustomData.TackleSkill, player.CustomData.Kicking));
        Assert.True(player.IsTrainingMaxed(TrainingType.Speed));
        // A value that names no known training returns true yet spends nothing, as the total of 5
        // shows. True is therefore no proof that a point was used.
        Assert.True(player.Train((TrainingType)9));
        Assert.Equal(5, player.TrainingPointsSpent.Total);
        Assert.True(player.Train(TrainingType.Power));
        // All 6 earned points are spent, so Train refuses and the total stays where it was.
        Assert.False(player.Train(TrainingType.Power));
        Assert.Equal(6, player.TrainingPointsSpent.Total);
    }

    [Fact]
    public void A_locked_player_takes_only_names_and_looks_from_an_edit()
    {
        using var run = new CareerRun();
        var player = new CareerPlayer { Locked = true, Nationality = Region.Australia, StateTeamId = 51 };
        // The edit must be independent of the player, or the changes below would reach the player
        // before ApplyEdits runs.
        var edit = player.Clone();
        edit.CustomData.FirstName = "Ōtautahi 李 ÆØÅ";
        edit.CustomData.LastName = "";
        edit.CustomData.Head = 3;
        edit.Nationality = Region.England;
        edit.StateTeamId = -1;
        // Line-up index 7 is a prop in shirt 8, index plus one. While locked, the player keeps the
        // fly-half place and shirt 10.
        CareerPositions.Apply(edit.CustomData, 7);
        player.ApplyEdits(edit);
        Assert.Equal(("Ōtautahi 李 ÆØÅ", "", 3), (player.CustomData.FirstName, player.CustomData.LastName, player.CustomData.Head));
        // The cloud account carries the new name at once, not from the next start.
        Assert.Equal(player.CustomData.FullName, Norvale.Core.Cloud.CloudServices.GamerName);
        Assert.Equal((Region.Australia, 51, PlayerPosition.Position.FlyHalf, 10), (player.Nationality, player.StateTeamId, player.CustomData.PreferredPosition, player.CustomData.ShirtNumber));

        // The same edit is applied again with only the lock changed, so any difference in the
        // outcome comes from the lock.
        player.Locked = false;
        player.ApplyEdits(edit);
        Assert.Equal((Region.England, -1, PlayerPosition.Position.Prop, 8), (player.Nationality, player.StateTeamId, player.CustomData.PreferredPosition, player.CustomData.ShirtNumber));
        // The values are copied over and the object is not shared, so later changes to the edit
        // cannot leak into the player.
        Assert.NotSame(edit.CustomData, player.CustomData);
    }

    [Fact]
    public void The_pending_copy_is_kept_until_a_fresh_one_is_asked_for()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        var copy = career.GetEditPlayer(reset: false);
        copy.CustomData.LastName = "Changed";
        Assert.Same(copy, career.GetEditPlayer(reset: false));
        // A reset throws away the pending copy with its changes and starts again from the player,
        // who still has the old name.
        Assert.NotEqual("Changed", career.GetEditPlayer(reset: true).CustomData.LastName);
        career.GetEditPlayer(reset: false).CustomData.LastName = "Kept";
        career.ApplyPlayerChanges();
        Assert.Equal("Kept", career.GetCareerPlayer().CustomData.LastName);
        // Applying also drops the pending copy, so a finished edit is not reported as waiting.
        Assert.False(career.HasPendingEdits);
    }
}
