/*
 * Turns the match's state, ball and breakdown into what the side does this frame. OnUpdate runs
 * HandleFormationOffset, which sets CurrentFormation and OffsetFromFormationRoot, and then
 * HandlePlayerControlSelection, which assigns PlayerControl.ControlledPlayer and, at a ruck, maul
 * or play-the-ball, goes on to the breakdown count. Between frames the last formation and offset
 * carry over, as some branches leave them alone in whole or in part, and so does
 * _previousBreakdown with its count. Until DirectorReset has set _match, both entry methods return
 * without changing anything.
 */
using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The frame's choices: formation and offset by match state, the controlled player, and the breakdown count.</summary>
public sealed partial class TeamAI
{
    private void HandleFormationOffset()
    {
        if (_match is not { } match || Team is not { } team)
        {
            return;
        }

        // There is no default arm: in a state that matches no case, the last formation and offset
        // stay in force.
        switch (match.State)
        {
            case Match.MatchState.KickOff or Match.MatchState.Stopped:
                Choose(DefensiveFormation, new Vector2(0f, kOpenPlayNonPossessionBallYOffset));
                break;
            case Match.MatchState.OpenPlay or Match.MatchState.Conversion:
                HandleOpenPlayFormation(match, team);
                break;
            case Match.MatchState.Penalty or Match.MatchState.Dropout or Match.MatchState.RestartKick:
                bool possession = team.HasPossession;
                Choose(possession ? AttackingFormation : DefensiveFormation, new Vector2(0f, possession ? -5f : -10f));
                break;
            case var state when MatchExtensions.IsBreakdownState(state):
                HandleBreakdownFormation(match, team);
                break;
        }
    }

    private void Choose(TeamFormation? formation, Vector2 offset)
    {
        CurrentFormation = formation;
        OffsetFromFormationRoot = offset;
    }

    private void HandleOpenPlayFormation(Match match, Team team)
    {
        // A pass in the air changes nothing.
        if (match.Ball is not { } ball || ball.BallMode == Ball.Mode.Thrown)
        {
            return;
        }

        // World X and Z become across and along the pitch, and the factor TeamHeading.Y turns both
        // to the side's own direction, so that positive y is forward for either side.
        var velocity = new Vector2(ball.EffectiveVelocity.X, ball.EffectiveVelocity.Z) * team.TeamHeading.Y;
        if (!team.HasPossession)
        {
            // The line shifts with the ball's speed: a team-relative velocity of (5, 10) gives x =
            // 0.2 × 5 = 1 and y = 0.4 × 10 - 5 = -1, while a still ball gives (0, -5).
            Choose(DefensiveFormation, new Vector2(kOpenPlayNonPossessionVelocityScale.X * velocity.X, (kOpenPlayNonPossessionVelocityScale.Y * velocity.Y) + kOpenPlayNonPossessionBallYOffset));
            return;
        }

        // The line drops back over the carrier's first two seconds with the ball and comes level while he passes.
        float drop = team.PossessionPlayer is { } carrier
            ? carrier.PlayerStateManager?.IsActingSpecific("Pass") == true ? 0f : carrier.PlayerPossession.PossessionDuration
            : 0f;
        // The larger of the two negatives limits the drop to 2 metres. With the ball held for 1.5
        // seconds and moving forward at 5, y is -1.5 + 0.4 × 5 = 0.5; after 3 seconds it is -2 + 2
        // = 0.
        float y = MathF.Max(-drop, kOpenPlayPossessionYOffset) + (kOpenPlayPossessionVelocityScale.Y * velocity.Y);
        Choose(AttackingFormation, new Vector2(kOpenPlayPossessionVelocityScale.X * velocity.X, y));
    }

    private void HandleBreakdownFormation(Match match, Team team)
    {
        if (match.CurrentBreakdown is not { } breakdown)
        {
            HandleOpenPlayFormation(match, team);
            return;
        }

        bool winning = breakdown.WinningTeam is { } winner ? winner == team : team.HasPossession;
        // The order of the arms matters. Scrum comes first, so both sides get -6.4 whoever is
        // winning; the winning arm precedes play-the-ball, so there the winner gets -3.1 and the
        // other side -10.1.
        float y = match.State switch
        {
            Match.MatchState.Scrum => kScrumYOffset,
            _ when winning => kBreakdownPossessionYOffset,
            Match.MatchState.PlayTheBall => kPlayTheBallNonPossessionYOffset,
            _ => kBreakdownNonPossessionYOffset,
        };
        CurrentFormation = winning ? AttackingFormation : DefensiveFormation;
        // Only y is replaced; x keeps its last value, so the sideways shift from open play lasts
        // through the breakdown.
        OffsetFromFormationRoot = new Vector2(OffsetFromFormationRoot.X, y);
    }

    private void HandlePlayerControlSelection()
    {
        if (_match is not { } match || Team is not { } team || PlayerControl is null)
        {
            return;
        }

        switch (match.State)
        {
            case Match.MatchState.KickOff or Match.MatchState.Penalty or Match.MatchState.Dropout:
                PlayerControl.ControlledPlayer = KickRule(team);
                break;
            case Match.MatchState.OpenPlay:
                PlayerControl.ControlledPlayer = team.HasPossession ? team.PossessionPlayer?.PlayerAI : _currentChaserVariable?.Value?.PlayerAI;
                break;
            case Match.MatchState.Ruck or Match.MatchState.Maul or Match.MatchState.PlayTheBall:
                PlayerControl.ControlledPlayer = BreakdownRule(match, team);
                HandleConsecutiveBreakdowns(match);
                break;
            case Match.MatchState.Scrum:
                PlayerControl.ControlledPlayer = ScrumRule(match, team);
                break;
            case Match.MatchState.Lineout:
                PlayerControl.ControlledPlayer = match.CurrentBreakdown is Lineout lineout && lineout.WinningTeam == team ? WinningCatcher(lineout) : null;
                break;
            // The empty case keeps the present player through the conversion; falling to the
            // default would release him.
            case Match.MatchState.Conversion:
                break;
            default:
                PlayerControl.ControlledPlayer = null;
                break;
        }
    }

    // The side that has won the scrum plays on through its half-back; until then neither side has a man to steer,
    // as he would otherwise play the ball before it is in.
    private static PlayerAI? ScrumRule(Match match, Team team) =>
        match.CurrentBreakdown is { } scrum && scrum.WinningTeam == team ? scrum.GetAllocatedHalfBack(team)?.PlayerAI : null;

    private static PlayerAI? WinningCatcher(Lineout lineout)
    {
        lineout.GetWinningCatcherGroupEntryPoints(out _, out var catcher, out _);
        return catcher?.Player?.PlayerAI;
    }

    private static PlayerAI? KickRule(Team team)
    {
        bool skipping = team.CanSkipPositions || team.OpposingTeam?.CanSkipPositions == true;
        return !skipping && team.HasPossession ? team.GetPreferredKicker(fallback: true)?.PlayerAI : null;
    }

    private static PlayerAI? BreakdownRule(Match match, Team team)
    {
        if (match.CurrentBreakdown is not { } breakdown)
        {
            return null;
        }

        if (breakdown.WinningTeam == team)
        {
            return breakdown.GetAllocatedHalfBack(team)?.PlayerAI;
        }

        // A side that has not won keeps only its ball carrier under control, and only in a ruck
        // whose FirstFrontCenterEngaged is still null.
        return breakdown is Ruck { FirstFrontCenterEngaged: null } && team.HasPossession ? team.PossessionPlayer?.PlayerAI : null;
    }

    private void HandleConsecutiveBreakdowns(Match match)
    {
        if (match.CurrentBreakdown is not { } breakdown)
        {
            return;
        }

        if (_previousBreakdown is null)
        {
            _previousBreakdown = breakdown;
            _consecutiveBreakdownCount++;
            return;
        }

        // A breakdown lasts many frames but must count once. This also skips the breakdown that
        // was current at a reset, because ResetConsecutiveBreakdowns records it as already seen.
        if (breakdown == _previousBreakdown)
        {
            return;
        }

        // A breakdown won by the side out of possession is a turnover.
        if (breakdown.WinningTeam is { } winner && winner != match.PossessionTeam)
        {
            // The turnover breakdown itself is not counted: a count of 3 drops to 0 here, and the
            // next new breakdown makes it 1.
            ResetConsecutiveBreakdowns();
        }
        else
        {
            _consecutiveBreakdownCount++;
        }

        _previousBreakdown = breakdown;
    }
}
