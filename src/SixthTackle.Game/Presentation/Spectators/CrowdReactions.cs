/*
 * Listens to a match and passes its moments on, either to the crowd's own handlers or straight to
 * its audio. Watch and Unwatch hook and unhook four handlers: player messages, team messages,
 * match state and director state. A conversion spans several of these: entering the state starts
 * the build-up, the first kick message records the kicker, a score message marks success, and the
 * next state change judges the result. Without a crowd the calls do nothing.
 */
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Audio;

namespace SixthTackle.Game.Presentation.Spectators;

/// <summary>
/// Tells the crowd about the play it has no ear for itself: tackles and breaks, turnovers, knock-ons and missed
/// goal kicks, the goal-kicker's walk-up, and the ends of the halves and the match.
/// </summary>
public sealed class CrowdReactions : MatchWatcher
{
    private Player? _goalKicker;
    private bool _goalKickScored;

    public Crowd? Crowd { get; set; }

    protected override void Watch(Match match)
    {
        match.Messenger?.OnPlayerMessage.Add(OnPlayerMessage);
        match.Messenger?.OnTeamMessage.Add(OnTeamMessage);
        match.OnMatchStateChanged.Add(OnMatchStateChanged);
        match.Director?.OnDirectorStateChanged.Add(OnDirectorStateChanged);
    }

    protected override void Unwatch(Match match)
    {
        match.Messenger?.OnPlayerMessage.Remove(OnPlayerMessage);
        match.Messenger?.OnTeamMessage.Remove(OnTeamMessage);
        match.OnMatchStateChanged.Remove(OnMatchStateChanged);
        match.Director?.OnDirectorStateChanged.Remove(OnDirectorStateChanged);
        // Forgotten so that a kick left open in this match is not judged as a miss by a state
        // change in the next one watched.
        _goalKicker = null;
    }

    /// <summary>
    /// Looked up at each use, so a crowd assigned after watching began is picked up.
    /// </summary>
    private CrowdAudio? Audio => Crowd?.AudioSystem;

    private void OnPlayerMessage(Player? player, BaseMessage message)
    {
        switch (message.MessageName)
        {
            case "StandingTackleSuccess" or "DiveTackleSuccess":
                Crowd?.OnTackle(IsHome(player?.Team));
                break;
            case "TackleBreakaway":
                Audio?.PlaySprintExcitement(IsHome(player?.Team));
                break;
            case "KnockOn":
                Audio?.PlayDisappointment(IsHome(player?.Team));
                break;
            case "LineoutSuccessfulThrow":
                Crowd?.OnLineoutWon(IsHome(player?.Team));
                break;
            // Only the first kick during a conversion counts as the goal kick; the recorded kicker
            // blocks later ones until the state changes.
            case "Kick" when Watched?.State == Match.MatchState.Conversion && _goalKicker is null:
                _goalKicker = player;
                _goalKickScored = false;
                Audio?.PlayGoalKickRunUp(IsHome(player?.Team));
                break;
            case "ScoreConversion":
                // Has to arrive before the match leaves the conversion state, or the kick is
                // reported as missed.
                _goalKickScored = true;
                break;
        }
    }

    private void OnTeamMessage(Team? team, BaseMessage message)
    {
        switch (message.MessageName)
        {
            case "RuckTurnover" or "ScrumTurnover" or "PlayTheBallTurnover":
                Crowd?.OnTurnover(IsHome(team));
                break;
            case "LineoutLosePossession":
                // The message names the side that lost the ball, so the flag is turned round to
                // credit the other side with the lineout.
                Crowd?.OnLineoutWon(!IsHome(team));
                break;
        }
    }

    // A conversion that ends without its points was missed; the visiting kicker is jeered as he lines it up.
    private void OnMatchStateChanged(Match.MatchState state)
    {
        if (state == Match.MatchState.Conversion)
        {
            // Clears the last kicker, so that the next kick message is taken as this conversion's.
            _goalKicker = null;
            Audio?.PlayGoalKickBuildUp(IsHome(Watched?.PossessionTeam));
            return;
        }

        // A conversion that ended without a recorded kick is not judged at all.
        if (_goalKicker is { } kicker)
        {
            if (!_goalKickScored)
            {
                Crowd?.OnKickMissed(IsHome(kicker.Team));
            }

            Audio?.StopJeer();
            _goalKicker = null;
        }
    }

    private void OnDirectorStateChanged(DirectorState.HighLevelState state)
    {
        if (state == DirectorState.HighLevelState.HalfTime)
        {
            Crowd?.OnMatchHalfEnded();
        }
        else if (state == DirectorState.HighLevelState.FullTime && Watched?.Rules is { } rules)
        {
            int home = rules.GetScore(true), away = rules.GetScore(false);
            // The first value is true only for a home win, and the second is 0 for a draw and 1
            // otherwise: 18-12 gives true and 1, 10-14 gives false and 1, 12-12 gives false and 0.
            // The second value is what tells a draw from a home defeat.
            Crowd?.OnMatchEnded(home > away, home == away ? 0 : 1);
        }
    }

    /// <summary>
    /// A missing team, or no watched match, counts as not home, so such messages are treated as the
    /// visitors'.
    /// </summary>
    private bool IsHome(Team? team) => team is not null && team == Watched?.HomeTeam;
}
