/*
 * Turns match events into crowd sounds and, for a try, into a jump in excitement. Events arrive
 * two ways: other code calls the public On methods directly, while Subscribe hooks the private
 * handlers to the ball's pitch areas, the messenger, the match, its director and its clock.
 * SetUpMatch calls Subscribe and OnDestroy calls Unsubscribe, so the two lists must stay matched.
 * Without an AudioSystem the sounds are skipped, but a try still moves the excitement.
 */
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Spectators;

/// <summary>The match events the crowd hears for itself, and the reactions that other parts of the game ask of it.</summary>
public sealed partial class Crowd
{
    public void OnKickMissed(bool home) => AudioSystem?.PlayDisappointment(home);

    /// <summary>
    /// The side is not passed on, so both sides' dangerous tackles ask for the same sound.
    /// </summary>
    public void OnDangerousTackle(bool home) => AudioSystem?.PlayDangerousTackle();

    public void OnYellowCard(bool home) => AudioSystem?.PlayYellowCard(home);

    public void OnTackle(bool home) => AudioSystem?.PlayTackleReaction(home);

    public void OnTurnover(bool home) => AudioSystem?.PlayBallTurnedOver(home);

    public void OnLineoutWon(bool home) => AudioSystem?.PlayLineoutWon(home);

    public void OnMatchHalfEnded() => AudioSystem?.PlayHalfTime();

    /// <summary>Importance 0 is an ordinary match, 1 a match won, 2 a tournament won.</summary>
    public void OnMatchEnded(bool homeWin, int matchImportance)
    {
        // Any other importance plays nothing.
        switch (matchImportance)
        {
            case 0:
                AudioSystem?.PlayLoopingApplause();
                break;
            case 1:
                AudioSystem?.PlayWinMatch(homeWin);
                break;
            case 2:
                AudioSystem?.PlayWinTournament(homeWin);
                break;
        }
    }

    /// <summary>
    /// A source that is null at this moment is skipped and not tried again later.
    /// </summary>
    private void Subscribe(Match match)
    {
        if (match.Ball?.PitchAreaTriggers is { } areas)
        {
            areas.OnEnterLocation.Add(OnBallEnteredArea);
        }

        match.Messenger?.OnMatchMessage.Add(OnMatchMessage);
        match.OnTeamsEnterPitch.Add(OnTeamsEnterPitch);
        // The director is remembered so that Unsubscribe removes the handler from the one it was
        // added to, even if the match has another by then.
        _subscribedDirector = match.Director;
        _subscribedDirector?.OnDirectorStateChanged.Add(OnDirectorStateChanged);
        match.Clock?.OnPeriodTimeEnded.Add(OnPeriodTimeEnded);
    }

    private void Unsubscribe(Match match)
    {
        match.Ball?.PitchAreaTriggers?.OnEnterLocation.Remove(OnBallEnteredArea);
        match.Messenger?.OnMatchMessage.Remove(OnMatchMessage);
        match.OnTeamsEnterPitch.Remove(OnTeamsEnterPitch);
        _subscribedDirector?.OnDirectorStateChanged.Remove(OnDirectorStateChanged);
        _subscribedDirector = null;
        match.Clock?.OnPeriodTimeEnded.Remove(OnPeriodTimeEnded);
    }

    // Where the ball goes matters to the excitement only through its position, read every frame.
    private void OnBallEnteredArea(PitchLocation location)
    {
    }

    /// <summary>
    /// Messages are matched by exact name, and names not listed here are ignored.
    /// </summary>
    private void OnMatchMessage(BaseMessage message)
    {
        switch (message.MessageName)
        {
            case "ScoreTry":
                bool home = IsHome(message.ReferencePlayer);
                AudioSystem?.PlayTryScored(home);
                // Forcing sets the current level as well as the target, so the crowd jumps instead
                // of easing. The next frame takes its target from the ball again, where there is a
                // ball and a pitch, and the level eases away from this value.
                MatchSetNewCrowdExcitementLevel(home ? kCrowdExcitementLevelGoalScored : kCrowdExcitementLevelAwayGoal, forceChange: true);
                break;
            case "ScoreConversion" or "ScorePenalty" or "ScoreDropGoal":
                AudioSystem?.PlayGoalScored(IsHome(message.ReferencePlayer));
                break;
            case "FirstKickOff":
                AudioSystem?.PlayKickoffExcitement();
                break;
        }
    }

    private void OnTeamsEnterPitch(Team? home, Team? away) => AudioSystem?.PlayPlayersRunOut();

    private void OnDirectorStateChanged(DirectorState.HighLevelState state)
    {
        if (state is DirectorState.HighLevelState.MatchInPlay or DirectorState.HighLevelState.NationalAnthem)
        {
            AudioSystem?.StopRampingAudio(CrowdAudio.RampingAudioSources.Welcome);
        }
    }

    private void OnPeriodTimeEnded(Match.MatchPeriod period, MatchClock clock) => AudioSystem?.PeriodHooter?.Play();

    /// <summary>
    /// A missing player or match counts as not home, so such a score gets the away reaction.
    /// </summary>
    private bool IsHome(Player? player) => player is not null && CurrentMatch is { } match && player.Team == match.HomeTeam;
}
