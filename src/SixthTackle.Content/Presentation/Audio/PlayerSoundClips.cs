using SixthTackle.Engine.Audio;

namespace SixthTackle.Content.Presentation.Audio;

/// <summary>
/// The players' own voices: the grunt of a man hit or heaving in a pack, the shout of a man calling for the ball
/// or celebrating; each a few takes, so that two in a row seldom sound alike.
/// </summary>
public static class PlayerSoundClips
{
    private const int kRate = SoundBuffers.kFieldRate;

    private static readonly Lazy<AudioClip>[] s_grunts = Takes("Grunt", 3, VoiceStyle.Grunting, 0.35f, 0.8f);
    private static readonly Lazy<AudioClip>[] s_heaves = Takes("Heave", 2, VoiceStyle.Grunting, 1.1f, 0.7f);
    private static readonly Lazy<AudioClip>[] s_calls = Takes("Call", 3, VoiceStyle.Calling, 0.45f, 0.8f);
    private static readonly Lazy<AudioClip>[] s_cheers = Takes("Cheer", 2, VoiceStyle.Cheering, 1.2f, 0.8f);

    /// <summary>A man knocked back by a tackle or getting up from one.</summary>
    public static AudioClip[] Grunts => Values(s_grunts);

    /// <summary>Straining in a scrum, ruck or maul: held for as long as the bind lasts.</summary>
    public static AudioClip[] Heaves => Values(s_heaves);

    /// <summary>A man asking for the ball, or giving it.</summary>
    public static AudioClip[] Calls => Values(s_calls);

    public static AudioClip[] Cheers => Values(s_cheers);

    public static IReadOnlyList<AudioClip> All => [.. Grunts, .. Heaves, .. Calls, .. Cheers];

    private static AudioClip[] Values(Lazy<AudioClip>[] takes) => [.. takes.Select(t => t.Value)];

    private static Lazy<AudioClip>[] Takes(string name, int count, VoiceStyle style, float seconds, float peak) =>
        [.. Enumerable.Range(1, count).Select(i => new Lazy<AudioClip>(() => Make($"{name} {i}", style, seconds, peak)))];

    private static AudioClip Make(string name, VoiceStyle style, float seconds, float peak)
    {
        int frames = (int)(seconds * kRate);
        return new AudioClip(name, frames, () =>
        {
            var random = SoundRandom.For(name);
            var samples = Voice.Render(style, seconds, ref random, kRate);
            SoundBuffers.FadeEnds(samples, 1, kRate / 500, kRate / 20);
            SoundBuffers.Normalise(samples, peak);
            return samples;
        }, kRate);
    }
}
