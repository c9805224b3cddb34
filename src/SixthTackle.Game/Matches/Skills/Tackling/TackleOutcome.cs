using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>The names, draws and after-effects that the tackler's and the tackled player's leaves share.</summary>
public static class TackleOutcome
{
    public const string kStandingTackledEvent = "StandingTackled";
    public const string kStandingTackleSuccessEvent = "StandingTackleSuccess";
    public const string kStandingTackleFailEvent = "StandingTackleFail";
    public const string kDiveTackledEvent = "DiveTackled";
    public const string kStandingTackleSuccessMessage = "StandingTackleSuccess";
    public const string kDiveTackleSuccessMessage = "DiveTackleSuccess";
    public const string kBreakawayMessage = "TackleBreakaway";
    public const string kGrabAction = "Standing Tackle Grab";
    public const string kGrabbedAction = StandingTackledGrabbedAction.kActionName;
    public const string kDiveAction = "Dive Tackle";

    /// <summary>A tackle succeeds only when its ability beats the draw: a tie fails, and a ruled-out tackle (−∞) never succeeds.</summary>
    public static bool Succeeds(float ability, float draw) => float.IsFinite(ability) && ability > draw;

    /// <summary>Ruck, maul, scrum, lineout or play-the-ball: a tackle there fires nothing.</summary>
    public static bool InBreakdown(Match? match) => match is not null && MatchExtensions.IsBreakdownState(match.State);

    /// <summary>
    /// A reach or dive ends before its contact once the tackle would be perfect, since it cannot be bettered; the
    /// first tick after the start is never judged, so the move always shows for a moment. True when it ended it.
    /// </summary>
    public static bool EndsAtPerfectContact(PlayerAction action, ref bool framePassed, float immediateQuality)
    {
        bool perfect = framePassed && immediateQuality >= 1f;
        framePassed = true;
        if (perfect)
        {
            action.EndAction();
        }

        return perfect;
    }

    public static bool IsDowned(Player? player) => player?.PlayerAI is { IsDowned: true };

    public static bool IsNamed(BaseEvent? playerEvent, string eventName) =>
        playerEvent is not null && eventName.Length > 0 && string.Equals(playerEvent.EventName, eventName, StringComparison.Ordinal);

    /// <summary>Fires a new event on the player, naming the other player concerned.</summary>
    public static void Fire(Player? target, string eventName, Player? referencePlayer) =>
        target?.PlayerAI?.FireEvent(new BaseEvent { EventName = eventName, ReferencePlayer = referencePlayer });

    /// <summary>Tells the match of a completed tackle.</summary>
    public static void Announce(Player tackler, string messageName, Player? tackled, Ball? ball) =>
        tackler.InvokeMessage(new BaseMessage(messageName) { ReferencePlayer = tackled, ReferenceTeam = tackler.Team, ReferenceBall = ball });

    /// <summary>
    /// After a handover the tackler's side plays the ball, so a tackler whose side won the play-the-ball takes it
    /// from the tackled man. Never from a team-mate: the handover has already given it to the taker it made the
    /// man on the ball, and taking it from him would leave him playing the ball with empty hands and his dummy half
    /// waiting on a roll that can never come.
    /// </summary>
    public static void TakeBallAtWonPlayTheBall(Player tackler)
    {
        if (tackler.Team?.Match is not { State: Match.MatchState.PlayTheBall, CurrentBreakdown: { } breakdown, Ball: { } ball } || breakdown.WinningTeam != tackler.Team)
        {
            return;
        }

        if (ball.PossessionPlayer is { } holder && holder.Team == tackler.Team)
        {
            return;
        }

        tackler.PlayerPossession.PossessBall(ball);
    }

    /// <summary>A maul pending on the tackle starts afresh, so that it forms from the players who engage after the outcome.</summary>
    public static void RenewPendingMaul(Match? match)
    {
        if (match is { Rules.CanMaul: true, PotentialFutureBreakdown: Maul })
        {
            match.PotentialFutureBreakdown = new Maul(match);
        }
    }

    /// <summary>A downed carrier may offload until the ruck, maul or play-the-ball around him is engaged.</summary>
    public static void WithdrawOffloadOnceEngaged(Player? player, Match? match)
    {
        if (player is not null && match is { State: Match.MatchState.Ruck or Match.MatchState.Maul or Match.MatchState.PlayTheBall, CurrentBreakdown.BreakdownEngaged: true })
        {
            player.SetActionUnavailable(Player.InputActions.Offload);
        }
    }

    /// <summary>A downed carrier's handler lets him go of his tackler and takes the offload away as it ends.</summary>
    public static void ReleaseDownedCarrier(Player? carrier)
    {
        if (carrier is not null)
        {
            Behaviour.Tasks.TaskExtensions.EndHookOntoPlayer(carrier);
            carrier.SetActionUnavailable(Player.InputActions.Offload);
        }
    }

    /// <summary>On his feet and held, or brought down: the ball stays in his hands but the passes and kicks are withdrawn.</summary>
    public static void OfferOnlyOffload(Player player)
    {
        if (player.PlayerInPossession())
        {
            player.SetActionAvailable(Player.InputActions.Offload);
        }

        player.SetActionUnavailable(Player.InputActions.Pass | Player.InputActions.BoxKick);
    }
}
