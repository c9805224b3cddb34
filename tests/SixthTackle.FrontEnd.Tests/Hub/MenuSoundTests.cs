using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core.Settings;

namespace SixthTackle.FrontEnd.Tests.Hub;

public sealed class MenuSoundTests
{
    [Fact]
    public void The_menus_play_their_tune_through_a_quick_mute_and_click_when_a_button_is_pressed()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var mixer = MixerController.Instance!;
        var music = mixer.MenuMusicSource!;
        SettingsData.Instance.SoundOn = true;
        mixer.Muted = false;
        Assert.True(music.IsPlaying && !music.IsPaused);

        // Muted and back within the fade: the stop that the mute started must not silence the tune.
        mixer.Muted = true;
        run.Host.RunSeconds(0.1f);
        mixer.Muted = false;
        run.Host.RunSeconds(0.5f);
        Assert.True(music.IsPlaying && !music.IsPaused);

        mixer.Muted = true;
        run.Host.RunSeconds(0.5f);
        Assert.True(music.IsPaused);
        mixer.Muted = false;

        // A press raises the button's click, which plays the sample; a 40 ms sample is over before a test frame ends.
        var click = MenuSoundController.Instance!.GetComponent<AudioSource>()!;
        Assert.False(click.IsPlaying);
        var settings = run.Find<Button>(run.Navigation.TopBarCanvas!.Object, "MainMenu/Settings");
        settings.Clicked.Invoke();
        Assert.True(click.IsPlaying);
        click.Stop();
        SettingsData.Instance.SoundOn = false;
        settings.Clicked.Invoke();
        Assert.False(click.IsPlaying);
        SettingsData.Instance.SoundOn = true;
        run.Navigation.PopupHideAll();

        // A toggle clicks on every change of its value, on or off, whoever makes it.
        run.Host.RunSeconds(0.5f);
        var toggle = run.Navigation.Popups.Single(p => p.Name == "SettingsPopup").GetComponentsInChildren<Toggle>(includeInactive: true).First(t => t.GetComponent<ButtonClickSound>() is not null);
        for (int change = 0; change < 2; change++)
        {
            click.Stop();
            toggle.IsOn = !toggle.IsOn;
            Assert.True(click.IsPlaying, $"no click as the toggle turned {(toggle.IsOn ? "on" : "off")}");
        }

        MenuSoundController.StopAll();
        Assert.False(click.IsPlaying);
        Assert.Equal(MenuSoundController.SampleType.ButtonPress, MenuSoundController.GetSampleType(click));
        Assert.Equal(0, (int)MenuSoundController.GetSampleType(music));
        Assert.Contains(run.Log, entry => entry.Line.Contains("Couldn't find sample type!", StringComparison.Ordinal));
    }

    [Fact]
    public void A_mute_in_a_match_returns_to_the_games_mix_without_the_tune_and_an_advert_ending_there_leaves_it_resting()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var mixer = MixerController.Instance!;
        var music = mixer.MenuMusicSource!;
        var mix = AudioMixer.For(run.Host.World);
        mixer.Muted = false;
        mixer.SetInGame();
        run.Host.RunSeconds(2.5f);
        Assert.True(music.IsPaused);

        mixer.Muted = true;
        Assert.Same(mixer.MutedSnapshot, mix.CurrentSnapshot);
        mixer.SetInTransition();
        mixer.SetInGame();
        Assert.Same(mixer.MutedSnapshot, mix.CurrentSnapshot);
        mixer.Muted = false;
        Assert.Same(mixer.GameSnapshot, mix.CurrentSnapshot);
        mixer.OnAdAudioStarting();
        mixer.OnAdAudioFinishing();
        run.Host.RunSeconds(0.5f);
        Assert.True(music.IsPaused);
        Assert.Equal("Game", mixer.State);

        // Back in the menus the tune starts from its beginning, even over itself; an advert's end brings it back.
        mixer.SetInMenu();
        run.Host.RunSeconds(0.5f);
        Assert.True(music.IsPlaying && music.Time > 0.1);
        mixer.SetInMenu();
        Assert.Equal(0, music.Time);
        mixer.OnAdAudioStarting();
        Assert.True(music.IsPaused);
        mixer.OnAdAudioFinishing();
        Assert.True(music.IsPlaying && !music.IsPaused);
    }

    [Fact]
    public void A_rest_of_the_tune_is_not_put_off_by_a_later_one_and_the_first_mixer_stays_in_charge()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var mixer = MixerController.Instance!;
        var music = mixer.MenuMusicSource!;
        mixer.Muted = false;
        mixer.SetInMenu();

        // Muted in the menus, then into a match before the mute's fade is over: the tune rests when the mute's
        // rest falls, not two seconds later with the match's.
        mixer.Muted = true;
        run.Host.RunSeconds(0.1f);
        mixer.SetInGame();
        run.Host.RunSeconds(0.3f);
        Assert.True(music.IsPaused);

        var second = new EngineObject("SecondMixer", active: false);
        second.AddComponent(new MixerController());
        second.SetActive(true);
        run.Host.RunSeconds(0.1f);
        Assert.Same(mixer, MixerController.Instance);
        Assert.False(second.IsDestroyed);
    }
}
