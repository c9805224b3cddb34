/*
 * Steps a director through the ceremony before a match and checks which music sounds in each
 * state. State changes drive the intro tune and end the anthems, while overlay messages choose
 * whose anthem is played. The steps share one stage and one pair of audio sources, so each assert
 * depends on those before it.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Presentation.Audio;
using SixthTackle.Game.Presentation.Stadium;
using SixthTackle.Presentation.Tests.Spectators;
using HighLevelState = SixthTackle.Game.Matches.Core.Directing.DirectorState.HighLevelState;

namespace SixthTackle.Presentation.Tests.Audio;

/// <summary>The stadium's music before the kick-off, heard in the real stadium.</summary>
public sealed class CeremonyMusicTests
{
    [Fact]
    public void The_intro_tune_and_each_sides_anthem_follow_the_ceremony_and_stop_with_it()
    {
        using var stage = new CrowdStage();
        // The sides need different team ids, or the check that their anthems differ would prove
        // nothing.
        stage.Home.TeamData = new TeamData { TeamId = 4 };
        stage.Away.TeamData = new TeamData { TeamId = 5 };
        var director = new EngineObject("Director").AddComponent(new Director { Match = stage.Match });
        stage.Match.Director = director;
        StadiumPhysicsRoot.Instance!.Director = director;
        // One frame is run after the director is in place and before the music component and its
        // sources are read.
        stage.Host.RunFrame();
        var music = stage.Crowd.Object.GetComponent<CeremonyMusic>()!;
        var intro = stage.Crowd.AudioSystem!.StadiumMusic!;
        var anthem = music.AnthemSource!;
        Assert.NotSame(music.AnthemFor(stage.Home.TeamData), music.AnthemFor(stage.Away.TeamData));

        director.OnDirectorStateChanged.Invoke(HighLevelState.PreMatchIntro);
        Assert.True(intro.IsPlaying);
        director.OnDirectorStateChanged.Invoke(HighLevelState.PreMatchPlayersRunOut);
        Assert.True(intro.IsPlaying, "the tune plays the sides out");
        director.OnDirectorStateChanged.Invoke(HighLevelState.NationalAnthem);
        Assert.False(intro.IsPlaying);

        director.FireDirectorMessage(new DirectorBaseMessage("showoverlay", "introanthemhome"));
        Assert.True(anthem.IsPlaying);
        Assert.Same(music.AnthemFor(stage.Home.TeamData), anthem.Clip);
        director.FireDirectorMessage(new DirectorBaseMessage("hideoverlay", "introanthemhome"));
        // The away anthem is asked for straight after the home one is hidden, with no frame
        // between, so the same source must change its clip at once and still be playing.
        director.FireDirectorMessage(new DirectorBaseMessage("showoverlay", "introanthemaway"));
        Assert.Same(music.AnthemFor(stage.Away.TeamData), anthem.Clip);
        Assert.True(anthem.IsPlaying);

        // Skipped: the anthem fades rather than stopping dead, and is gone within the fade.
        float full = anthem.Volume;
        director.OnDirectorStateChanged.Invoke(HighLevelState.MatchInPlay);
        stage.Host.RunFrames(10);
        Assert.True(anthem.IsPlaying && anthem.Volume < full);
        // Ten frames of the fade have already passed, so a full fade length more is certain to
        // reach its end.
        stage.Host.RunSeconds(CeremonyMusic.kFadeSeconds);
        Assert.False(anthem.IsPlaying);
        // The volume must return to its starting value once the source has stopped, or the next
        // anthem would begin silent.
        Assert.Equal(full, anthem.Volume);

        // The music after a home try plays on through its replay.
        stage.Crowd.AudioSystem.PlayTryScored(home: true);
        director.OnDirectorStateChanged.Invoke(HighLevelState.Replay);
        Assert.True(intro.IsPlaying);
    }
}
