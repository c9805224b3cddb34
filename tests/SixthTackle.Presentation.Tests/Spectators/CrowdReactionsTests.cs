/*
 * Sends match messages and state changes into a full crowd stage and checks which crowd sounds
 * answer. Direct must come first in each test: it ties director, match and stadium together,
 * introduces the match to the crowd and waits out the opening seconds. Most checks ask a sound's
 * ramp whether it is playing, while the whistle is heard by capturing the mixer's output.
 */
using System.Numerics;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Presentation.Spectators;
using SixthTackle.Game.Presentation.Stadium;
using Source = SixthTackle.Game.Presentation.Spectators.CrowdAudio.RampingAudioSources;

namespace SixthTackle.Presentation.Tests.Spectators;

/// <summary>The play the crowd hears through its reactions, and the sounds of the pitch, from the real stadium.</summary>
public sealed class CrowdReactionsTests
{
    /// <summary>
    /// Stands in for the sound device and keeps only the highest absolute sample since Loudest was
    /// last set, so a test resets it before the sound it wants to hear.
    /// </summary>
    private sealed class Ears : IAudioOutput
    {
        public float Loudest { get; set; }

        public int SampleRate => 48000;

        public void Submit(ReadOnlySpan<float> stereo)
        {
            foreach (float v in stereo)
            {
                Loudest = MathF.Max(Loudest, MathF.Abs(v));
            }
        }
    }

    private static Director Direct(CrowdStage stage)
    {
        var director = new EngineObject("Director").AddComponent(new Director { Match = stage.Match });
        stage.Match.Director = director;
        StadiumPhysicsRoot.Instance!.Director = director;
        // Comes after the links above, so the director is already in place when the crowd learns
        // of the match.
        stage.Crowd.OnMatchCreated(stage.Match);

        // The crowd will not greet two tackles in its first ten seconds.
        stage.Host.RunSeconds(10f);
        return director;
    }

    private static bool Sounding(CrowdStage stage, Source source) => stage.Crowd.AudioSystem!.Ramp(source).IsPlaying;

    [Fact]
    public void Tackles_turnovers_and_knock_ons_reach_the_crowd()
    {
        using var stage = new CrowdStage();
        Direct(stage);
        var tackler = stage.PlayerOf(stage.Home);
        stage.Messenger.InvokeMessage(tackler, new BaseMessage("StandingTackleSuccess") { ReferencePlayer = stage.PlayerOf(stage.Away) });
        Assert.True(Sounding(stage, Source.TackleReaction));

        // A turnover is sent by the team, while the tackle and the knock-on are sent by a player.
        stage.Messenger.InvokeMessage(stage.Away, new BaseMessage("RuckTurnover"));
        Assert.True(Sounding(stage, Source.RoarQuiet));

        stage.Messenger.InvokeMessage(stage.PlayerOf(stage.Away), new BaseMessage("KnockOn"));
        Assert.True(Sounding(stage, Source.Disappointed));
        // The ramp sets the source's volume on its next update, so a frame has to pass before it
        // is read.
        stage.Host.RunFrame();
        Assert.Equal(0.375f, stage.Crowd.AudioSystem!.Disappointed!.Volume, 3);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_conversion_that_ends_without_its_points_was_missed(bool scored, bool groan)
    {
        using var stage = new CrowdStage();
        Direct(stage);
        stage.Match.SetupRestartOfPlayState(Match.MatchState.Conversion, new Vector2(0f, 40f), stage.Away);
        Assert.True(Sounding(stage, Source.Jeer), "the home crowd jeers a visiting kicker");
        var kicker = stage.PlayerOf(stage.Away);
        stage.Messenger.InvokeMessage(kicker, new BaseMessage("Kick") { ReferencePlayer = kicker });
        Assert.False(Sounding(stage, Source.Jeer));
        Assert.True(Sounding(stage, Source.ConversionBuildUp));
        if (scored)
        {
            stage.Messenger.InvokeMessage(kicker, new BaseMessage("ScoreConversion") { ReferencePlayer = kicker });
        }

        // Nothing announces a miss. Moving on to the kick-off ends the conversion, and the crowd
        // groans only if no ScoreConversion message came in between.
        stage.Match.SetupRestartOfPlayState(Match.MatchState.KickOff, Vector2.Zero, stage.Home);
        Assert.Equal(groan, Sounding(stage, Source.Disappointed));
    }

    [Fact]
    public void Half_time_brings_applause_and_the_whistle_is_heard()
    {
        using var stage = new CrowdStage();
        var ears = new Ears();
        // Connected before Direct, so the ten seconds run there are captured as well. The reset to
        // 0 below leaves only what sounds from half-time on.
        AudioMixer.For(stage.Host.World).Output = ears;
        var director = Direct(stage);
        ears.Loudest = 0f;
        director.OnDirectorStateChanged.Invoke(DirectorState.HighLevelState.HalfTime);
        Assert.True(Sounding(stage, Source.ClappingLoud));
        // The mixer hands over samples as frames run, so the peak can't be read straight after the
        // state change.
        stage.Host.RunFrames(3);
        Assert.True(ears.Loudest > 0.05f, "the end-of-half whistle sounds");
        Assert.True(ears.Loudest <= 0.95f, "and the mix stays below full scale");
    }
}
