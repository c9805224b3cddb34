/*
 * Turns named match moments into sound by choosing an envelope and giving it seconds up, held and
 * down, a volume and, for sounds without a set end, the constantly flag. Start only arms the
 * envelope; the source begins to play when a later OnUpdate raises the volume above zero. Several
 * moments share one envelope, so the first to arrive holds it until it is off again. The stadium
 * music is the exception: it is played and stopped directly on its source, without an envelope.
 * The Stop methods cut their sound at once instead of fading it.
 */
namespace SixthTackle.Game.Presentation.Spectators;

/// <summary>The reactions the crowd and the match ask for, each starting one envelope (a sounding one is left alone).</summary>
public sealed partial class CrowdAudio
{
    /// <summary>
    /// Held constantly, so the zero hold and fall times are not used and the welcome lasts until
    /// one of the run-out stops is called.
    /// </summary>
    public void PlayPlayersRunOut() => Start(RampingAudioSources.Welcome, "players run out", 1f, 0f, 0f, kCrowdSoundVolumeLevel, constantly: true);

    public void PlayKickoffExcitement() => Start(RampingAudioSources.Cheer, "kick-off", 0f, 22.2f, 0f, kCrowdSoundVolumeLevel);

    public void PlayTryScored(bool home)
    {
        if (home)
        {
            // Played straight on the source at full volume; if the intro music is still sounding
            // on it, the call changes nothing.
            PlayMusic(StadiumMusic, 1f);
        }

        Start(RampingAudioSources.CheerTry, "try", 0f, 22.2f, 0f, SideVolume(home));
    }

    public void PlayGoalScored(bool home) => Start(RampingAudioSources.CheerTry, "goal", 0f, 7.5f, 0f, SideVolume(home));

    public void PlayDisappointment(bool home) => Start(RampingAudioSources.Disappointed, "disappointment", 0f, 3.8f, 0f, SideVolume(home));

    public void PlayDangerousTackle() => Start(RampingAudioSources.Boo, "dangerous tackle", 0f, 6.1f, 1f, kCrowdSoundVolumeLevel);

    /// <summary>
    /// The flag picks the sound, not its loudness: both branches use the full crowd level instead
    /// of SideVolume. The boo is shared with PlayDangerousTackle, so a card shown within that boo's
    /// 7.1 seconds (6.1 held, 1 falling) adds nothing.
    /// </summary>
    public void PlayYellowCard(bool home)
    {
        if (home)
        {
            Start(RampingAudioSources.Boo, "yellow card", 0f, 6.1f, 1f, kCrowdSoundVolumeLevel);
        }
        else
        {
            Start(RampingAudioSources.CheerSmall, "yellow card", 0f, 7.8f, 0f, kCrowdSoundVolumeLevel);
        }
    }

    /// <summary>At most one in ten seconds; a refused one leaves the clock running.</summary>
    public void PlayTackleReaction(bool home)
    {
        // The count starts at zero and grows by scaled time, so tackles in the component's first
        // ten seconds are refused as well.
        if (_tackleReactionTimeSinceLastPlay < kTackletReactionMinGap)
        {
            return;
        }

        _tackleReactionTimeSinceLastPlay = 0f;
        Start(RampingAudioSources.TackleReaction, "tackle", 0f, 3.45f, 0f, SideVolume(home));
    }

    public void PlayBallTurnedOver(bool home) => PlayRoar(home, "turnover");

    public void PlaySprintExcitement(bool home) => PlayRoar(home, "sprint");

    public void PlayCrowdRoar(bool home) => PlayRoar(home, "roar");

    public void PlayLineoutWon(bool home) => Start(RampingAudioSources.CheerSmall, "lineout won", 0.2f, 0.5f, 5f, SideVolume(home));

    public void PlayHalfTime() => Start(RampingAudioSources.ClappingLoud, "half time", 1f, 4.76f, 2f, kCrowdSoundVolumeLevel);

    public void PlayLoopingApplause()
    {
        // The quiet clapping source is shared with PlayPoliteApplause, so each sets Loop for
        // itself before starting. Looping matters here because the envelope does not restart a
        // clip that ends while the volume is held.
        if (ClappingQuiet is not null)
        {
            ClappingQuiet.Loop = true;
        }

        Start(RampingAudioSources.ClappingQuiet, "applause", 1f, 5f, 3f, kCrowdSoundVolumeLevel, constantly: true);
    }

    public void PlayPoliteApplause(bool home)
    {
        if (ClappingQuiet is not null)
        {
            ClappingQuiet.Loop = false;
        }

        Start(RampingAudioSources.ClappingQuiet, "polite applause", 0.5f, 3.77f, 3f, SideVolume(home));
    }

    public void PlayWinMatch(bool home)
    {
        if (home)
        {
            Start(RampingAudioSources.WinMatch, "match won", 1f, 4.77f, 2f, kCrowdSoundVolumeLevel);
        }
        else
        {
            Start(RampingAudioSources.ClappingLoud, "match lost", 1f, 4.76f, 2f, kCrowdSoundVolumeLevel);
        }
    }

    public void PlayWinTournament(bool home) => Start(RampingAudioSources.WinTournament, "tournament won", 1f, 4.77f, 2f, kCrowdSoundVolumeLevel);

    /// <summary>The home crowd jeers only a visiting kicker.</summary>
    public void PlayGoalKickBuildUp(bool home)
    {
        if (!home)
        {
            Start(RampingAudioSources.Jeer, "goal-kick build-up", 1f, 6.7f, 0f, kCrowdSoundVolumeLevel);
        }
    }

    public void PlayGoalKickRunUp(bool home)
    {
        if (!home)
        {
            // The jeer may still be within its 6.7 second hold, so it is cut before the run-up
            // sound takes over.
            StopRampingAudio(RampingAudioSources.Jeer);
        }

        Start(RampingAudioSources.ConversionBuildUp, "goal-kick run-up", 0f, 2.971f, 0f, SideVolume(home));
    }

    public void PlayMatchIntroMusic() => PlayMusic(StadiumMusic, 1f);

    public void StopMatchIntroMusic() => StopMusic(StadiumMusic);

    public void StopPlayersRunOut() => StopRampingAudio(RampingAudioSources.Welcome);

    public void StopPlayersRunOutForHaka() => StopRampingAudio(RampingAudioSources.Welcome);

    /// <summary>
    /// Both halves of PlayTryScored need stopping, as the music is not on the cheer's envelope.
    /// After a visiting try the music call finds nothing playing and does nothing.
    /// </summary>
    public void StopTryScored()
    {
        StopMusic(StadiumMusic);
        StopRampingAudio(RampingAudioSources.CheerTry);
    }

    public void StopRuckVoices() => StopRampingAudio(RampingAudioSources.RuckVoices);

    public void StopLoopingApplause() => StopRampingAudio(RampingAudioSources.ClappingQuiet);

    public void StopJeer() => StopRampingAudio(RampingAudioSources.Jeer);

    /// <summary>
    /// Turnovers, sprints and roars share this one envelope of 4.85 seconds (0.5 up, 3.35 held, 1
    /// down), and the sound text only changes the log line.
    /// </summary>
    private void PlayRoar(bool home, string sound) => Start(RampingAudioSources.RoarQuiet, sound, 0.5f, 3.35f, 1f, SideVolume(home));
}
