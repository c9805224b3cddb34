/*
 * Lets static calls play or stop the audio sources on this component's object by sample number.
 * OnCreate publishes the component as the instance and fills the source list; before that, Play
 * and Stop do nothing and GetSampleType answers 0. A SampleType's number is its index in that
 * list, so the order of the sources must follow the enum.
 */
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Settings;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>Plays the menus' short samples, each on its own source; silent while the sound is off.</summary>
public sealed class MenuSoundController : Component
{
    public enum SampleType
    {
        ButtonPress = 0,
    }

    public static readonly int SampleTypeCount = Enum.GetValues<SampleType>().Length;

    private static readonly PerRun<MenuSoundController> s_instance = new();

    private readonly List<AudioSource> _audioSources = [];

    public static MenuSoundController? Instance => s_instance.Value.OrNull();

    public static void Play(SampleType type)
    {
        // The sound setting is read only when a sample starts; Stop ignores it, so a sample can
        // still be stopped after the sound is switched off.
        if (Instance is { } controller && SettingsData.Instance.SoundOn && (int)type < controller._audioSources.Count)
        {
            controller._audioSources[(int)type].Play();
        }
    }

    public static void Stop(SampleType type)
    {
        if (Instance is { } controller && (int)type < controller._audioSources.Count)
        {
            controller._audioSources[(int)type].Stop();
        }
    }

    public static void StopAll()
    {
        for (int type = 0; type < SampleTypeCount; type++)
        {
            Stop((SampleType)type);
        }
    }

    /// <summary>The sample a source plays: its place among the controller's sources.</summary>
    public static SampleType GetSampleType(AudioSource source)
    {
        if (Instance is not { } controller)
        {
            // 0 is also ButtonPress, so the result alone does not tell an unknown source from the
            // first sample.
            return 0;
        }

        int index = controller._audioSources.IndexOf(source);
        if (index < 0)
        {
            Log.Error("Couldn't find sample type!");
            return 0;
        }

        return (SampleType)index;
    }

    protected override void OnCreate()
    {
        // A controller created later takes the place of an earlier one.
        s_instance.Value = this;
        Object.GetComponents(_audioSources);
        if (_audioSources.Count < SampleTypeCount)
        {
            Log.Error("SoundController - the number of AudioSources does not match the SampleType enum!", Object);
        }
    }
}
