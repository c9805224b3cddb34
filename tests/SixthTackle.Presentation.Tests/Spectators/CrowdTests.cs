/*
 * Drives the stadium's crowd through CrowdStage and reads back its levels, moods, shader
 * properties and sounds. Most tests call OnMatchCreated first, then move the ball, send a message
 * or run frames, because the crowd takes its cues from the match it was given. The timings count
 * on 60 frames a second and on mood blends of three seconds, so a change to either shifts the
 * expected numbers.
 */
using System.Numerics;
using SixthTackle.Game.Presentation.Spectators;
using Level = SixthTackle.Game.Presentation.Spectators.Crowd.ExcitementLevel;

namespace SixthTackle.Presentation.Tests.Spectators;

/// <summary>The crowd's excitement, its moods and their blends, and the sheet's animation.</summary>
public sealed class CrowdTests
{
    /// <summary>
    /// The home rows fit (z + 50) / 100, so z = 0 gives 0.5 and z = 50 gives 1. The away rows fit
    /// half of (50 - z) / 100: at z = 0 that is 0.25, and at z = -50 it is 0.5. With nobody in
    /// possession, halfway gives the same 0.5 as for the home side.
    /// </summary>
    [Theory]
    [InlineData(0f, "home", 0.5f)]
    [InlineData(0f, "away", 0.25f)]
    [InlineData(0f, "none", 0.5f)]
    [InlineData(50f, "home", 1f)]
    [InlineData(-50f, "home", 0f)]
    [InlineData(-50f, "away", 0.5f)]
    public void The_home_crowd_wants_the_ball_at_the_visitors_line_and_halves_its_hopes_when_they_have_it(float z, string possession, float target)
    {
        using var stage = new CrowdStage();
        stage.Crowd.OnMatchCreated(stage.Match);
        stage.Ball.Transform.Position = new Vector3(10f, 0.1f, z);
        stage.Match.PossessionTeam = possession switch { "home" => stage.Home, "away" => stage.Away, _ => null };
        // The target is worked out in a frame, so the ball and possession must be set before this
        // one runs.
        stage.Host.RunFrame();
        Assert.Equal(target, stage.Crowd.TargetExcitementLevel, 3);
    }

    [Fact]
    public void A_try_sets_the_mood_at_once_and_then_it_follows_the_ball_at_a_level_a_second()
    {
        using var stage = new CrowdStage();
        stage.Crowd.OnMatchCreated(stage.Match);
        stage.Match.PossessionTeam = stage.Home;
        stage.Score(stage.Home);
        // No frame has run since the try, so the message alone must have set both the current and
        // the target level.
        Assert.Equal(1f, stage.Crowd.CurrentExcitementLevel);
        Assert.Equal(1f, stage.Crowd.TargetExcitementLevel);
        Assert.True(stage.Crowd.AudioSystem!.Ramp(CrowdAudio.RampingAudioSources.CheerTry).IsPlaying);

        // The ball at halfway asks for 0.5: the level falls by 1/60 a frame.
        stage.Host.RunFrames(15);
        // Fifteen frames take 15/60 = 0.25 off the full level of 1, which leaves 0.75, still on
        // the way to 0.5.
        Assert.Equal(0.75f, stage.Crowd.CurrentExcitementLevel, 2);

        stage.Score(stage.Away);
        // The visitors' try drops the level from 0.75 straight to 0, with no frame in between and
        // no gradual fall.
        Assert.Equal(0f, stage.Crowd.CurrentExcitementLevel);
    }

    [Fact]
    public void Requests_made_during_a_blend_are_stacked_and_only_the_last_follows_it()
    {
        using var stage = new CrowdStage();
        var crowd = stage.Crowd;

        // Set up shows the crowd on its feet, then settles it; with the ball at the home line every frame asks for Idle meanwhile.
        stage.Ball.Transform.Position = new Vector3(0f, 0.1f, -50f);
        crowd.OnMatchCreated(stage.Match);
        Assert.Equal(Level.Ecstatic, crowd.Excitement);
        Assert.Equal(Level.Restless, crowd.NextExcitement);
        stage.Host.RunSeconds(1.5f);
        // Halfway through the three-second blend: 1.5 / 3 = 0.5. Idle waits in the stack and does
        // not replace Restless as the mood being blended to.
        Assert.Equal(0.5f, crowd.Properties!.GetFloat("_Timer"), 1);
        Assert.Equal(Level.Idle, crowd.StackedExcitement);

        // This brings the total to 3.1 s, just past the end of the first blend, so Restless has
        // become current and the stacked Idle has moved up to be next.
        stage.Host.RunSeconds(1.6f);
        Assert.Equal(Level.Restless, crowd.Excitement);
        Assert.Equal(Level.Idle, crowd.NextExcitement);
        stage.Host.RunSeconds(3.1f);
        Assert.Equal(Level.Idle, crowd.Excitement);
        // Once Idle is current, the frames that go on asking for it start no further blend, so
        // nothing is next.
        Assert.Equal(Level.None, crowd.NextExcitement);
    }

    [Fact]
    public void The_sheet_steps_a_row_a_frame_and_wraps_after_32_frames()
    {
        using var stage = new CrowdStage();
        stage.Crowd.OnMatchCreated(stage.Match);
        // Half a frame on, so that the sum of frame times cannot fall just short of a row.
        stage.Host.RunFrames(61);
        // Two frames make a row, so 61 frames are 30.5 rows and the sheet stands at row 30. Six
        // more make 33.5, and row 33 wraps to 33 - 32 = 1.
        Assert.Equal(30 * Crowd.kRowHeight, stage.Crowd.Properties!.GetVector("_MainTex_ST").W, 4);
        stage.Host.RunFrames(6);
        Assert.Equal(1 * Crowd.kRowHeight, stage.Crowd.Properties.GetVector("_MainTex_ST").W, 4);
        // The renderers share one property block, so a single write to it moves the whole crowd's
        // sheet.
        Assert.All(stage.Crowd.CrowdRenderers, r => Assert.Same(stage.Crowd.Properties, r.PropertyBlock));
    }

    [Fact]
    public void Both_sides_colours_reach_the_crowd_and_the_hooter_sounds_when_time_runs_out()
    {
        using var stage = new CrowdStage();
        // Only the home side is given team data, yet both colour properties must be present
        // afterwards.
        stage.Home.TeamData = new Game.Matches.Core.TeamData();
        stage.Crowd.OnMatchCreated(stage.Match);
        Assert.True(stage.Crowd.Properties!.HasProperty("_HomeColour"));
        Assert.True(stage.Crowd.Properties.HasProperty("_AwayColour"));

        var clock = stage.Match.Object.AddComponent(new Game.Matches.Core.Flow.MatchClock());
        stage.Match.Clock = clock;
        // The clock did not exist at the first call, so the match is handed over again now that
        // Match.Clock is set. The event is then raised by hand, which saves playing out a whole
        // half.
        stage.Crowd.OnMatchCreated(stage.Match);
        clock.OnPeriodTimeEnded.Invoke(Game.Matches.Core.Flow.Match.MatchPeriod.FirstHalf, clock);
        Assert.True(stage.Crowd.AudioSystem!.PeriodHooter!.IsPlaying);
    }

    [Fact]
    public void The_mood_cycle_moves_to_another_mood_every_three_seconds()
    {
        using var stage = new CrowdStage();
        var crowd = stage.Crowd;
        // This test never hands over the match; the cycle is started by hand from a forced Idle.
        crowd.SetSequence(Level.Idle, force: true, 0f);
        crowd.StartRoutine(crowd.CycleMoods());
        // The extra 0.05 s carries the run past the first change at three seconds but leaves its
        // blend unfinished, so the new mood is still found in NextExcitement.
        stage.Host.RunSeconds(3.05f);
        Assert.NotEqual(Level.None, crowd.NextExcitement);
        Assert.NotEqual(Level.Idle, crowd.NextExcitement);
    }
}
