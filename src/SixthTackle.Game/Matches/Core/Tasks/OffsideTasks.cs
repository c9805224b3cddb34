/*
 * Keeps the players' Onside and InPlay flags current while a tree branch runs. Each tick reaches
 * UpdateFlags through Act, and the league and union tasks then choose by match state between
 * breakdown lines, the open play rules and a full reset. The flags live on the players and carry
 * over between ticks, so whatever a branch leaves alone keeps its earlier value. The league task
 * adds two passes after that choice, while the union task also resets flags from team messages
 * between OnStart and OnEnd.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// The base of the offside tasks: every tick recomputes both teams' onside and in-play flags and answers Running,
/// so the task runs for as long as its branch does.
/// </summary>
public class UpdateOffside : MatchTask
{
    /// <summary>Everyone onside, and in play too when asked, home side first.</summary>
    public static void ResetAllOnside(Match match, bool resetInPlay)
    {
        ResetTeam(match.HomeTeam, resetInPlay);
        ResetTeam(match.AwayTeam, resetInPlay);
    }

    /// <summary>The whole squad of one side, substitutes included.</summary>
    public static void ResetTeam(Team? team, bool resetInPlay)
    {
        foreach (var player in team?.Players ?? [])
        {
            if (player is null)
            {
                continue;
            }

            player.Onside = true;
            // When not asked for, InPlay keeps its value: a player can be onside and still out of
            // play.
            if (resetInPlay)
            {
                player.InPlay = true;
            }
        }
    }

    protected override NodeStatus Act(Match match)
    {
        UpdateFlags(match);
        return NodeStatus.Running;
    }

    /// <summary>
    /// Does nothing here; the derived tasks put their rules in it.
    /// </summary>
    protected virtual void UpdateFlags(Match match)
    {
    }

    /// <summary>At a breakdown a player is onside when he is in it or behind his line; one exactly on it is offside.</summary>
    protected static void ApplyBreakdownLine(Team? team, Breakdown breakdown, bool offsideMeansOutOfPlay)
    {
        if (team is null)
        {
            return;
        }

        // Multiplying by the heading turns a pitch y into the team's own progress. For a side
        // heading -1, a line at y = -10 becomes 10: a player at relative 8 is behind it, one at 12
        // is not.
        float line = breakdown.GetOffsideLine(team) * team.TeamHeading.Y;
        var order = team.ActiveBlackboard;
        for (int i = 0; i < order.PitchProgressPlayerCount; i++)
        {
            var player = order.GetPlayerByPitchProgressOrder(i);
            player.Onside = breakdown.IsPlayerInvolvedInBreakdown(player) || player.RelativePitchPosition.Y < line;
            // This clears InPlay but does not restore it when the player gets back onside; that
            // needs a separate step, such as BringBackIntoPlay.
            if (offsideMeansOutOfPlay && !player.Onside)
            {
                player.InPlay = false;
            }
        }
    }

    /// <summary>Everyone ahead of the holder is offside; returns false when the side has no holder.</summary>
    protected static bool PutPlayersAheadOfHolderOffside(Team team)
    {
        var holder = team.PossessionPlayer;
        if (holder is null)
        {
            return false;
        }

        var order = team.ActiveBlackboard;
        // The order runs from the foremost player back, so stopping at the holder leaves him and
        // those behind him untouched.
        for (int i = 0; i < order.PitchProgressPlayerCount; i++)
        {
            var player = order.GetPlayerByPitchProgressOrder(i);
            if (player == holder)
            {
                break;
            }

            player.Onside = false;
        }

        return true;
    }
}

/// <summary>Thirteen-a-side offside: breakdown lines, the ball carrier, the 10-metre rule and the own in-goal.</summary>
public sealed class UpdateLeagueOffside : UpdateOffside
{
    private const float kDefenderRunToOnside = 10f;

    protected override void UpdateFlags(Match match)
    {
        // A breakdown state with no current breakdown matches none of the three branches, so the
        // flags are not reset in that gap.
        if (MatchExtensions.IsBreakdownState(match.State) && match.CurrentBreakdown is { } breakdown)
        {
            // Being offside also takes a player out of play at the play-the-ball, but not at other
            // breakdowns.
            bool playTheBall = match.State == Flow.Match.MatchState.PlayTheBall;
            ApplyBreakdownLine(match.HomeTeam, breakdown, playTheBall);
            ApplyBreakdownLine(match.AwayTeam, breakdown, playTheBall);
        }
        else if (match.State == Flow.Match.MatchState.OpenPlay)
        {
            UpdateOpenPlay(match);
        }
        else if (!MatchExtensions.IsBreakdownState(match.State))
        {
            ResetAllOnside(match, resetInPlay: true);
        }

        // Must follow the branches above, since it overrides an offside flag they have just set.
        PutOwnInGoalOnside(match.HomeTeam);
        PutOwnInGoalOnside(match.AwayTeam);
        BringBackIntoPlay(match, match.HomeTeam);
        BringBackIntoPlay(match, match.AwayTeam);
    }

    private static void UpdateOpenPlay(Match match)
    {
        if (match.PossessionTeam is not { } side)
        {
            return;
        }

        var holder = side.PossessionPlayer;
        // While the ball is loose, the last holder marks the line. He and those behind him are
        // onside, and those ahead keep their flags, so a player offside when the ball left the
        // holder's hands stays offside.
        var reference = holder ?? side.PreviousPossessionPlayer;
        var order = side.ActiveBlackboard;
        bool reached = false;
        for (int i = 0; i < order.PitchProgressPlayerCount; i++)
        {
            var player = order.GetPlayerByPitchProgressOrder(i);
            // Once the reference is found this stays true for the rest of the walk, which covers
            // everyone behind him.
            reached |= player == reference;
            if (reached)
            {
                player.Onside = true;
            }
            else if (holder is not null)
            {
                player.Onside = false;
            }
        }

        if (holder is not null && holder.PlayerPossession.PossessionDistance >= kDefenderRunToOnside)
        {
            // Until the holder has gone that far, open play leaves the defenders' Onside flags as
            // they were. InPlay is left to BringBackIntoPlay, which asks where the player stands.
            ResetTeam(match.NonPossessionTeam, resetInPlay: false);
        }
    }

    private static void PutOwnInGoalOnside(Team? team)
    {
        foreach (var player in team?.ActivePlayerList ?? [])
        {
            // The location flag does not tell which end it is; a negative relative y picks the
            // team's own.
            if (player.PitchAreaTriggers is { } areas && (areas.CurrentLocation & PitchLocation.InGoal) != 0 && player.RelativePitchPosition.Y < 0f)
            {
                player.Onside = true;
            }
        }
    }

    // A player out of play comes back once he is behind the ball, and behind his line while a breakdown exists.
    private static void BringBackIntoPlay(Match match, Team? team)
    {
        if (team is null || match.Ball is not { } ball)
        {
            return;
        }

        float heading = team.TeamHeading.Y;
        float limit = ball.EffectivePitchPosition.Y * heading;
        if (match.CurrentBreakdown is { } breakdown)
        {
            // The line further back counts. With heading 1, the ball at 20 and the line at 12, a
            // player at 15 stays out and one at 10 returns. This also keeps the step from undoing
            // what ApplyBreakdownLine did in the same tick.
            limit = MathF.Min(limit, breakdown.GetOffsideLine(team) * heading);
        }

        foreach (var player in team.ActivePlayerList)
        {
            if (!player.InPlay && player.RelativePitchPosition.Y < limit)
            {
                player.InPlay = true;
            }
        }
    }
}

/// <summary>
/// Fifteen-a-side offside: breakdown lines, the ball carrier and his onside team-mates, the 5-metre rule, and a
/// pass, offload or kick putting every opponent onside at once.
/// </summary>
public sealed class UpdateUnionOffside : UpdateOffside
{
    private const float kDefenderRunToOnside = 5f;

    /// <summary>
    /// Held from OnStart so that OnEnd removes the handler from the messenger it was added to, even
    /// if the Match variable has changed since.
    /// </summary>
    private MatchMessenger? _messenger;

    protected override void OnStart()
    {
        _messenger = Match.Value?.Messenger;
        _messenger?.OnTeamMessage.Add(OnTeamMessage);
    }

    protected override void OnEnd()
    {
        if (_messenger.IsAlive())
        {
            _messenger.OnTeamMessage.Remove(OnTeamMessage);
        }

        _messenger = null;
    }

    protected override void UpdateFlags(Match match)
    {
        if (MatchExtensions.IsBreakdownState(match.State) && match.CurrentBreakdown is { } breakdown)
        {
            // Here a breakdown line sets Onside and leaves InPlay alone.
            ApplyBreakdownLine(match.HomeTeam, breakdown, offsideMeansOutOfPlay: false);
            ApplyBreakdownLine(match.AwayTeam, breakdown, offsideMeansOutOfPlay: false);
        }
        else if (match.State == Flow.Match.MatchState.OpenPlay)
        {
            UpdateOpenPlay(match);
        }
        else if (!MatchExtensions.IsBreakdownState(match.State))
        {
            ResetAllOnside(match, resetInPlay: true);
        }
    }

    private static void UpdateOpenPlay(Match match)
    {
        if (match.PossessionTeam is not { } side)
        {
            return;
        }

        // Must come before the loop below, which reads Onside: flags left from earlier would
        // otherwise anchor the line ahead of the holder. With no holder it changes nothing.
        PutPlayersAheadOfHolderOffside(side);
        var holder = side.PossessionPlayer;
        var reference = holder ?? side.PreviousPossessionPlayer;
        var order = side.ActiveBlackboard;
        bool anchored = false;
        for (int i = 0; i < order.PitchProgressPlayerCount; i++)
        {
            var player = order.GetPlayerByPitchProgressOrder(i);
            // The foremost player who is onside, or the reference, puts everyone behind him
            // onside. With no holder and the order A offside, B onside, C offside, B anchors the
            // line: C becomes onside and A stays offside.
            anchored |= player.Onside || player == reference;
            if (anchored)
            {
                player.Onside = true;
            }
        }

        if (holder is not null && holder.PlayerPossession.PossessionDistance >= kDefenderRunToOnside)
        {
            // Unlike the league rule, this brings the defenders back into play as well, wherever
            // they stand.
            ResetTeam(match.NonPossessionTeam, resetInPlay: true);
        }
    }

    /// <summary>
    /// Acts when the message arrives, not on the tick. The opponents of the team named in it are
    /// reset; with no team nothing happens. At a breakdown the next tick sets Onside from the line
    /// again.
    /// </summary>
    private void OnTeamMessage(Team? team, BaseMessage message)
    {
        if (message.MessageName is "Pass" or "Offload" or "Kick")
        {
            ResetTeam(team?.OpposingTeam, resetInPlay: true);
        }
    }
}
