/*
 * Turns match and player messages into lines of text by looking up each message's name in one of
 * two handler tables. The handlers format a line and pass it to ShowMessage, which queues it with
 * its duration and starts a single routine if none is running. That routine empties the queue one
 * line at a time, then clears _routine so that a later message starts a new one. A non-null
 * _routine therefore means the queue is being served, and both ShowMessage and SetVisibility
 * depend on that.
 */
using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>
/// The one-line strip of what happened: scores, restarts awarded, turnovers and substitutions, each shown for
/// its own time after the ones before it. Play going on clears it.
/// </summary>
public sealed class MatchUIMessage : Component
{
    /// <summary>
    /// Compared whole and case-sensitively with an infringement's type; any other spelling gets the
    /// general infringement line.
    /// </summary>
    private const string kFortyTwentyInfringement = "KickIntoTouchIndirect40/20";

    private readonly Queue<(float Duration, string Message)> _messages = new();
    private readonly Dictionary<string, Action<Match, BaseMessage>> _matchMessageHandlers;
    private readonly Dictionary<string, Action<Player, BaseMessage>> _playerMessageHandlers;
    private Routine? _routine;

    public MatchUIMessage()
    {
        // Names match exactly, case included. The scoring entries read the points from the match's
        // rules when the message arrives, so each line carries the value then in force.
        _matchMessageHandlers = new(StringComparer.Ordinal)
        {
            ["Scrum"] = OnInfringement,
            ["Lineout"] = OnInfringement,
            ["Dropout"] = OnInfringement,
            ["Penalty"] = OnInfringement,
            ["RestartKick"] = OnInfringement,
            ["ScoreTry"] = (match, message) => OnScore(match, message, "[{0}] Try scored by {1} for {2} points!", match.Rules?.TryPoints),
            ["ScoreConversion"] = (match, message) => OnScore(match, message, "[{0}] Conversion scored by {1} for {2} points!", match.Rules?.ConversionPoints),
            ["ScorePenalty"] = (match, message) => OnScore(match, message, "[{0}] Penalty scored by {1} for {2} points!", match.Rules?.PenaltyPoints),
            ["ScoreDropGoal"] = (match, message) => OnScore(match, message, "[{0}] Drop goal scored by {1} for {2} points!", match.Rules?.DropGoalPoints),
            ["PlayTheBallTurnover"] = (_, _) => ShowMessage("Turnover!", 3f),
        };
        _playerMessageHandlers = new(StringComparer.Ordinal)
        {
            ["SubstituteOn"] = (player, message) => ShowMessage(string.Format("Player {0} substitutes for {1}", player.PlayerData?.FullName, message.ReferencePlayer?.PlayerData?.FullName), 2f),
        };
    }

    public UiText? MessageText { get; set; }

    /// <summary>The line on the screen now, or none.</summary>
    public string? Shown => MessageText is { Object.ActiveSelf: true } text ? text.Text : null;

    public void OnMatchMessage(Match match, BaseMessage baseMessage)
    {
        // A message with no name, or a name not in the table, is ignored.
        if (baseMessage.MessageName is { } name && _matchMessageHandlers.TryGetValue(name, out var handler))
        {
            handler(match, baseMessage);
        }
    }

    public void OnPlayerMessage(Player player, BaseMessage baseMessage)
    {
        if (baseMessage.MessageName is { } name && _playerMessageHandlers.TryGetValue(name, out var handler))
        {
            handler(player, baseMessage);
        }
    }

    public void OnMatchStateChanged(Match match, Match.MatchState matchState)
    {
        if (matchState == Match.MatchState.OpenPlay)
        {
            SetVisibility(false);
        }
    }

    /// <summary>Hiding drops the line on the screen and every one waiting.</summary>
    public void SetVisibility(bool visible)
    {
        // Stopping the routine skips its own ending, so _routine must be cleared here; otherwise
        // ShowMessage would go on queueing lines that nothing shows.
        if (!visible && _routine is not null)
        {
            StopRoutine(_routine);
            _routine = null;
            _messages.Clear();
        }

        MessageText?.Object.SetActive(visible);
    }

    public void ShowMessage(string message, float duration)
    {
        // Queued before the routine starts, so its first pass finds a line. For example, a
        // 3-second turnover queued one second into a 5-second try line appears at 5 seconds and
        // goes at 8.
        _messages.Enqueue((duration, message));
        _routine ??= StartRoutine(ShowMessages());
    }

    private void OnInfringement(Match match, BaseMessage message)
    {
        if (message is not InfringementMessage infringement)
        {
            return;
        }

        // Checked before the general line, since this kick is announced by its own name and for 3
        // seconds instead of 5.
        if (infringement.InfringementType == kFortyTwentyInfringement)
        {
            ShowMessage("40/20 Kick!", 3f);
            return;
        }

        ShowMessage(string.Format("Infringement by {0} ({1}): {2} Awarded", message.ReferenceTeam?.TeamData?.FullTeamName, infringement.InfringementType, message.MessageName), 5f);
    }

    /// <summary>
    /// The format takes the match time as {0}, the scorer as {1} and the points as {2}; a missing
    /// scorer or missing points leaves a blank.
    /// </summary>
    private void OnScore(Match match, BaseMessage message, string format, int? points) =>
        ShowMessage(string.Format(format, MatchClock.GetDisplayTimeMMSS(message.MatchTime), message.ReferencePlayer?.PlayerData?.FullName, points), 5f);

    private IEnumerator ShowMessages()
    {
        while (_messages.TryDequeue(out var next))
        {
            MessageText?.Text = next.Message;
            MessageText?.Object.SetActive(true);
            yield return Wait.Seconds(next.Duration);
        }

        // Reached only when the queue is empty, so back-to-back lines replace each other without
        // the text being hidden between them.
        MessageText?.Object.SetActive(false);
        _routine = null;
    }
}
