/*
 * Checks how the volumes of crowd sounds move over time and when their sources start and stop. One
 * test steps a single ramp by hand; the others build a CrowdAudio with its sources, run one frame
 * to start it, then trigger reactions and let the host's clock drive them. Short reactions follow
 * a rise, hold and fall, while the looping ambient beds follow the excitement level and keep going
 * when match time stands still.
 */
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Presentation.Spectators;
using State = SixthTackle.Game.Presentation.Spectators.CrowdAudioSourceRamp.RampState;

namespace SixthTackle.Presentation.Tests.Spectators;

/// <summary>The reactions' envelopes and the crowd's beds, on sources with silent clips.</summary>
public sealed class CrowdAudioTests
{
    /// <summary>
    /// The clip holds zeros at 1000 samples a second. Its default 30 s outlasts the 22.2 s cheer,
    /// so a source that stops there was stopped by its ramp and did not run out of sound.
    /// </summary>
    private static AudioSource Source(string name, float seconds = 30f) =>
        new EngineObject(name).AddComponent(new AudioSource { Clip = new AudioClip(name, new float[(int)(seconds * 1000)], 1000) });

    private static CrowdAudio Audio() => new EngineObject("Crowd Audio").AddComponent(new CrowdAudio
    {
        Ambient = Source("Ambient"),
        AmbientLoud = Source("Loud"),
        AmbientLoudest = Source("Loudest"),
        CheerTry = Source("Cheer Try"),
        StadiumMusic = Source("Music"),
        TackleReaction = Source("Tackle"),
        RoarQuiet = Source("Roar"),
    });

    [Fact]
    public void An_envelope_rises_holds_falls_and_starts_and_stops_its_source_with_it()
    {
        using var host = new HeadlessHost();
        var source = Source("Reaction");
        var ramp = new CrowdAudioSourceRamp(source);
        // Half a second up, one second held and half a second down make 120 frames, so the 130
        // below run past the end.
        ramp.Play(0.5f, 1f, 0.5f, 0.8f, playConstantly: false);
        Assert.Equal(State.RAMPING_UP, ramp.State);

        var seen = new List<(State State, float Volume, bool Playing)>();
        for (int i = 0; i < 130; i++)
        {
            ramp.UpdateRamp(1f / 60f);
            seen.Add((ramp.State, ramp.CurrentVolume, source.IsPlaying));
        }

        Assert.True(seen[0].Playing, "the source starts on the first frame above nothing");
        // Entry 14 comes after 15 frames, or 0.25 s: halfway up to 0.8. Entry 104 comes after 1.75
        // s, halfway down again.
        Assert.Equal(0.4f, seen[14].Volume, 1);
        Assert.Contains(seen, s => s.State == State.CONSTANT && s.Volume == 0.8f);
        Assert.Equal(0.4f, seen[104].Volume, 1);
        Assert.Equal((State.OFF, 0f, false), seen[^1]);
        Assert.DoesNotContain(seen, s => s.Volume > 0.8f);

        // Starting again is refused while sounding; a constant play holds until faded out.
        ramp.Play(0f, 0f, 0.2f, 0.5f, playConstantly: true);
        ramp.Play(1f, 1f, 1f, 1f, playConstantly: false);
        Assert.False(source.IsPlaying, "a reaction with no rise waits for the next update");
        for (int i = 0; i < 300; i++)
        {
            ramp.UpdateRamp(1f / 60f);
        }

        Assert.True(ramp.IsPlayingConstant);
        // The refused call asked for a volume of 1, so 0.5 shows that the first call's settings
        // survived.
        Assert.Equal(0.5f, source.Volume);
        ramp.FadeOutLoopingTrack();
        // Fourteen frames are about 0.23 s, just over the 0.2 s fall given to the first Play.
        for (int i = 0; i < 14; i++)
        {
            ramp.UpdateRamp(1f / 60f);
        }

        Assert.Equal(State.OFF, ramp.State);
    }

    [Fact]
    public void The_tackle_reaction_waits_ten_seconds_after_start_and_between_plays()
    {
        using var host = new HeadlessHost();
        var audio = Audio();
        host.RunFrame();
        var tackle = audio.Ramp(CrowdAudio.RampingAudioSources.TackleReaction);
        audio.PlayTackleReaction(home: true);
        Assert.False(tackle.IsPlaying);

        host.RunSeconds(10f);
        audio.PlayTackleReaction(home: true);
        Assert.True(tackle.IsPlaying);
        host.RunSeconds(5f);
        Assert.False(tackle.IsPlaying);
        audio.PlayTackleReaction(home: false);
        Assert.False(tackle.IsPlaying, "five seconds after the last");
        // Brings the time since the last reaction to 10.1 s, just past the wait. The refused
        // attempt halfway must not have started the wait again.
        host.RunSeconds(5.1f);
        audio.PlayTackleReaction(home: false);
        Assert.True(tackle.IsPlaying);
        host.RunFrame();
        // The ramp passes its volume to the source on update, hence the frame before this check. A
        // tackle by the visitors is expected at 0.375.
        Assert.Equal(0.375f, audio.TackleReaction!.Volume, 3);
    }

    [Fact]
    public void A_second_try_while_the_first_cheer_sounds_restarts_nothing()
    {
        using var host = new HeadlessHost();
        var audio = Audio();
        host.RunFrame();
        audio.PlayTryScored(home: true);
        host.RunSeconds(5f);
        // A restart would put either time back near zero, so both must still be ahead of these
        // values one frame later.
        double cheerAt = audio.CheerTry!.Time, musicAt = audio.StadiumMusic!.Time;
        audio.PlayTryScored(home: true);
        host.RunFrame();
        Assert.True(audio.CheerTry.Time > cheerAt);
        Assert.True(audio.StadiumMusic.Time > musicAt);
        // About 22.5 s have now passed since the first try. Had the second one renewed the
        // envelope, the cheer would go on until about 27.2 s.
        host.RunSeconds(17.5f);
        Assert.False(audio.CheerTry.IsPlaying, "the cheer stops once its 22.2 s are up");
    }

    /// <summary>
    /// The loud bed is silent at 0.5 and full at 0.75, where the loudest is still silent; that one
    /// is full at 1.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 1f, 0f)]
    [InlineData(0.5f, 0f, 0f)]
    [InlineData(1f, 1f, 1f)]
    public void The_loud_beds_swell_with_the_excitement(float excitement, float excited, float veryExcited)
    {
        using var host = new HeadlessHost();
        var audio = Audio();
        host.RunFrame();
        Assert.True(audio.Ambient!.IsPlaying && audio.Ambient.Loop);
        audio.UpdateCrowdExcitement(excitement);
        host.RunSeconds(3f);
        Assert.Equal(excited, audio.CurrentExcitedLevel, 3);
        Assert.Equal(veryExcited, audio.CurrentVeryExcitedLevel, 3);
        Assert.Equal(excited > 0f, audio.AmbientLoud!.IsPlaying);
        Assert.Equal(veryExcited > 0f, audio.AmbientLoudest!.IsPlaying);
        // The bed's volume wanders by itself, so only its range can be checked.
        Assert.InRange(audio.Ambient.Volume, 0.6f, 1f);

        audio.StopAmbient();
        host.RunSeconds(3f);
        Assert.False(audio.AmbientLoud.IsPlaying);
        Assert.True(audio.Ambient.IsPlaying, "the bed itself keeps playing");
    }

    [Fact]
    public void A_paused_match_freezes_the_reactions_but_the_bed_breathes_on()
    {
        using var host = new HeadlessHost();
        var audio = Audio();
        host.RunFrame();
        audio.PlayBallTurnedOver(home: true);
        host.RunSeconds(0.25f);
        float volume = audio.Ramp(CrowdAudio.RampingAudioSources.RoarQuiet).CurrentVolume;
        // Stops match time while frames still run. The reaction must keep exactly the volume read
        // above, while the bed must take more than two different values.
        host.World.Clock.TimeScale = 0f;
        var bed = new HashSet<float>();
        for (int i = 0; i < 300; i++)
        {
            host.RunFrame();
            bed.Add(audio.Ambient!.Volume);
        }

        Assert.Equal(volume, audio.Ramp(CrowdAudio.RampingAudioSources.RoarQuiet).CurrentVolume);
        Assert.True(bed.Count > 2, "the bed's volume wanders");
    }
}
