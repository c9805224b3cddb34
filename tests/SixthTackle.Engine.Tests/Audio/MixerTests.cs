/*
 * Checks the audio mixer through a headless host: sources are played, the host is stepped frame by
 * frame, and the tests look at play state or at the samples the mixer handed to its output. A
 * capturing output stands where a device would be and keeps interleaved stereo, left at even
 * indices and right at odd ones. Tests that measure one stage clear that list before running the
 * next frame. The host steps about a sixtieth of a second a frame, which at 48000 samples a second
 * makes roughly 800 stereo frames each.
 */
using System.Numerics;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// Appends each submitted block to one list, so the samples of several frames read as one
    /// continuous signal until a test clears it.
    /// </summary>
    private sealed class CapturingOutput : IAudioOutput
    {
        public List<float> Samples { get; } = [];

        public int SampleRate => 48000;

        public void Submit(ReadOnlySpan<float> stereo) => Samples.AddRange(stereo.ToArray());
    }

    /// <summary>
    /// The sample count is seconds times 48000, the output's own rate, so 0.5 seconds is 24000
    /// samples. A constant value rather than a wave lets a test read the gain straight from any
    /// sample.
    /// </summary>
    private static AudioClip Tone(float seconds, float value = 0.5f) => new("tone", Enumerable.Repeat(value, (int)(seconds * 48000)).ToArray());

    private static AudioSource Source(AudioClip clip, bool loop = false, string group = "")
    {
        var obj = new EngineObject("Speaker");
        return obj.AddComponent(new AudioSource { Clip = clip, Loop = loop, Group = group });
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)] // sound keeps its time while the game is stopped
    public void OneShotsEndOnTimeWithOrWithoutADevice(bool withDevice, float timeScale)
    {
        using var host = new HeadlessHost();
        var mixer = AudioMixer.For(host.World);
        if (withDevice)
        {
            mixer.Output = new CapturingOutput();
        }

        host.World.Clock.TimeScale = timeScale;
        var shot = Source(Tone(0.5f));
        var loop = Source(Tone(0.1f), loop: true);
        shot.Play();
        loop.Play();
        // 29 frames are about 0.483 seconds, just short of the 0.5 second tone, and the two after
        // it reach about 0.517. A clock scaled to 0 must give the same answer.
        host.RunFrames(29);
        Assert.True(shot.IsPlaying);
        host.RunFrames(2);
        Assert.False(shot.IsPlaying);
        host.RunFrames(60);
        Assert.True(loop.IsPlaying);
        // About 1.5 seconds have passed by now, so the loop has wrapped many times and its time
        // must stay within the 0.1 second clip.
        Assert.InRange(loop.Time, 0, 0.1);
        loop.Stop();
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void SnapshotBlendsRestartFromWhereTheyHadGot()
    {
        using var host = new HeadlessHost();
        var mixer = AudioMixer.For(host.World);
        mixer.AddGroup("Music", 1f);
        var muted = new AudioSnapshot("Muted", new Dictionary<string, float> { ["Music"] = 0f });
        var menu = new AudioSnapshot("Menu", new Dictionary<string, float> { ["Music"] = 0.8f });

        // Music falls from 1 to 0 over two seconds and is at 0.5 after one. The second blend
        // starts from that 0.5, so halfway to 0.8 it reads 0.5 + 0.3 / 2 = 0.65; starting from 0
        // or 1 would give 0.4 or 0.9.
        mixer.TransitionTo(muted, 2f);
        mixer.Advance(1.0);
        Assert.Equal(0.5f, mixer.GroupVolume("Music"), 3);
        mixer.TransitionTo(menu, 0.2f);
        mixer.Advance(0.1);
        Assert.Equal(0.65f, mixer.GroupVolume("Music"), 3);
        // This step overshoots the 0.1 seconds left, so the volume must stop at the target and the
        // blend must end.
        mixer.Advance(0.5);
        Assert.Equal(0.8f, mixer.GroupVolume("Music"), 3);
        Assert.False(mixer.IsBlending);
        Assert.Equal(1f, mixer.GroupVolume("Unknown"));
    }

    [Fact]
    public void GroupsScaleAndPositionPansWhatTheDeviceGets()
    {
        using var host = new HeadlessHost();
        var mixer = AudioMixer.For(host.World);
        var output = new CapturingOutput();
        mixer.Output = output;
        mixer.AddGroup("Crowd", 0.5f);
        var ears = new EngineObject("Ears");
        ears.AddComponent<AudioListener>();
        ears.Transform.Rotation = MathsX.LookRotation(Vector3.UnitZ, Vector3.UnitY);

        var crowd = Source(Tone(1f), group: "Crowd");
        crowd.Play();
        host.RunFrame();
        // A tone of 0.5 through a group at 0.5 gives 0.25.
        Assert.Equal(0.25f, output.Samples[0], 4);
        crowd.Stop();

        // The stopped tone fades out within a frame.
        host.RunFrame();

        var right = Source(Tone(1f));
        right.Positional = true;
        right.Transform.Position = new Vector3(1.5f, 0, 0);
        right.Play();
        // Clearing makes indices 0 and 1 the first left and right samples of the coming frame.
        output.Samples.Clear();
        host.RunFrame();
        Assert.True(output.Samples[1] > 0.4f && output.Samples[0] < 0.01f, $"left {output.Samples[0]}, right {output.Samples[1]}");

        right.Transform.Position = new Vector3(200, 0, 0);
        output.Samples.Clear();
        host.RunFrame();
        Assert.Equal(0f, output.Samples[1]);
        Assert.True(right.IsPlaying, "an inaudible source still plays");
    }

    [Fact]
    public void PlayRestartsAndDisablingStops()
    {
        using var host = new HeadlessHost();
        var music = Source(Tone(3f), loop: true);
        // One second into a three second clip the loop has not wrapped, so the time can be
        // compared directly before and after the pause.
        music.Play();
        host.RunFrames(60);
        Assert.InRange(music.Time, 0.9, 1.1);
        music.Pause();
        host.RunFrames(30);
        Assert.InRange(music.Time, 0.9, 1.1);
        music.UnPause();
        // Play on a source that is already under way goes back to 0, where UnPause alone would
        // carry on from about one second.
        music.Play();
        Assert.Equal(0, music.Time);
        music.Object.SetActive(false);
        Assert.False(music.IsPlaying);
        music.Play();
        Assert.False(music.IsPlaying, "an inactive source does not start");
    }

    [Fact]
    public void AStopFadesRatherThanClicksAndALoudMixIsHeldBelowFullScale()
    {
        using var host = new HeadlessHost();
        var mixer = AudioMixer.For(host.World);
        var output = new CapturingOutput();
        mixer.Output = output;
        var tone = Source(Tone(1f, 0.8f));
        tone.Play();
        host.RunFrame();
        tone.Stop();
        output.Samples.Clear();
        host.RunFrame();
        var left = output.Samples.Where((_, i) => i % 2 == 0).ToArray();
        // The first sample after the stop is still near 0.8, so the fade starts from the level
        // that was sounding, and it must reach exactly 0 by the end of the same frame.
        Assert.InRange(left[0], 0.7f, 0.81f);
        Assert.True(left.Zip(left.Skip(1)).All(p => MathF.Abs(p.First - p.Second) < 0.2f), "the fade has no step");
        Assert.Equal(0f, left[^1]);

        // Three loud tones together would reach 2.4: the mix never reaches full scale, glides rather than steps, and
        // settles under the ceiling with its level kept up.
        foreach (var loud in new[] { Source(Tone(1f, 0.8f)), Source(Tone(1f, 0.8f)), Source(Tone(1f, 0.8f)) })
        {
            loud.Play();
        }

        output.Samples.Clear();
        host.RunFrames(3);
        var mix = output.Samples.Where((_, i) => i % 2 == 0).ToArray();
        Assert.All(mix, v => Assert.True(v < 1f));
        Assert.True(mix.Zip(mix.Skip(1)).All(p => MathF.Abs(p.First - p.Second) < 0.05f), "the limiter glides");
        // Holding 2.4 to between 0.85 and 0.91 takes a gain of about 0.35 to 0.38. The lower bound
        // catches a limiter that turns the mix down too far.
        Assert.InRange(mix[^1], 0.85f, 0.91f);
    }

    [Fact]
    public void AClipAtAnotherRateIsReadBetweenItsSamples()
    {
        using var host = new HeadlessHost();
        var mixer = AudioMixer.For(host.World);
        var output = new CapturingOutput();
        mixer.Output = output;
        // The ramp rises 1/2400 a sample at half the output rate, so each output frame should rise
        // about 0.0002. Repeating the nearest sample would give steps of 0 and fail the strict
        // lower bound.
        var ramp = new AudioClip("ramp", [.. Enumerable.Range(0, 2400).Select(i => i / 2400f)], sampleRate: 24000);
        Source(ramp).Play();
        host.RunFrame();
        var left = output.Samples.Where((_, i) => i % 2 == 0).Take(200).ToArray();
        Assert.True(left.Zip(left.Skip(1)).All(p => p.Second - p.First is > 0f and < 1e-3f), "every output frame moves on from the last");
    }

    [Fact]
    public void AClipMadeOnDemandKeepsTimeWithoutBeingMade()
    {
        using var host = new HeadlessHost();
        bool made = false;
        // 4800 samples last 0.1 seconds, or six frames, so the source is checked after five and
        // after seven. The length given up front is enough to keep time.
        var clip = new AudioClip("later", 4800, () =>
        {
            made = true;
            return new float[10];
        });
        var source = Source(clip);
        source.Play();
        host.RunFrames(5);
        Assert.True(source.IsPlaying);
        host.RunFrames(2);
        Assert.False(source.IsPlaying);
        Assert.False(made, "with no device nothing asks for the samples");
        // The maker returns 10 samples, yet the clip keeps its declared length. This read comes
        // last because asking for samples earlier could spoil the check on made.
        Assert.Equal(4800, clip.Samples.Length);
    }
}
