using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// A play-the-ball, decided when it is made: the tackled team keeps the ball, unless the tackle count has run out
/// (which only the thirteen-a-side rules allow), when it goes over to the opponents. It then follows the ball.
/// </summary>
public class PlayTheBall : Breakdown
{
    /// <summary>Metres the non-winning side stands back.</summary>
    private const float kDefensiveLineDistance = 10f;

    public PlayTheBall(Match match)
        : this(match, match.Ball?.EffectivePitchPosition ?? Vector2.Zero, atMark: false)
    {
    }

    /// <summary>
    /// A restart at a mark. Nobody holds the ball there, so the player given it is put on the mark first: the ball
    /// goes to his hand and the play-the-ball follows the ball, and it would be played wherever he happened to stand.
    /// </summary>
    public PlayTheBall(Match match, Vector2 position)
        : this(match, position, atMark: true)
    {
    }

    private PlayTheBall(Match match, Vector2 position, bool atMark)
        : base(match, position)
    {
        Active = true;
        ImmediateWin = true;
        var carrier = match.PossessionTeam?.PossessionPlayer;
        carrier?.PlayerAI?.ClearSubEvent("Offload");
        if (match.Rules is { } rules && rules.TacklePhase >= rules.FinalTacklePhaseCount - 1)
        {
            HandOver(carrier, rules);
        }
        else
        {
            KeepPossession(carrier, atMark ? position : null);
        }
    }

    protected override bool WinningPreventsEntry => false;

    protected override bool ReserveFixedPlayerEntryPoint => true;

    protected override bool PreserveEntryOrder => false;

    protected override EntryPoint[] PossessionEntryPoints => MakeEntryPoints();

    protected override EntryPoint[] NonPossessionEntryPoints => MakeEntryPoints();

    /// <summary>
    /// The side that had the ball as it was made has its line at the hind leg, even when the last tackle hands the
    /// ball over; the other side stands back ten metres.
    /// </summary>
    public override float GetOffsideLine(Team team) => team == PossessionTeam
        ? base.GetOffsideLine(team)
        : ClampToTryLines(CurrentPosition.Y - (kDefensiveLineDistance * team.TeamHeading.Y));

    protected override void ResolveBreakdown(float deltaTime) => CurrentPosition = BallPitchPosition;

    private static EntryPoint[] MakeEntryPoints() =>
    [
        new() { PositionOffset = Vector2.Zero },
        new() { PositionOffset = new Vector2(0f, -1.5f) },
        new() { PositionOffset = new Vector2(0f, -2.5f) },
    ];

    /// <summary>
    /// The last tackle: the ball goes to the player the carrier's event names, else to the winners' player nearest
    /// the ball. A named team-mate of the carrier is passed over, since handing him the ball would keep it with the
    /// side that has just lost it.
    /// </summary>
    private void HandOver(Player? carrier, Core.Rules.MatchRules rules)
    {
        WinningTeam = Match.NonPossessionTeam;
        var named = carrier?.PlayerAI?.GetCurrentEventData()?.ReferencePlayer;
        var taker = named is not null && named.Team == WinningTeam ? named : NearestToBall(WinningTeam);
        if (taker is not null)
        {
            Give(taker, mark: null);
        }

        rules.TacklePhaseShift = -1;
        WinningTeam?.InvokeMessage("PlayTheBallTurnover");
    }

    /// <summary>The side's player nearest the ball; none while its ranking is empty.</summary>
    private static Player? NearestToBall(Team? team) =>
        team?.ActiveBlackboard is { BallDistancePlayerCount: > 0 } blackboard ? blackboard.GetPlayerByBallDistanceOrder(0) : null;

    /// <summary>The man playing the ball rolls it back with his foot: he offloads nothing.</summary>
    private void KeepPossession(Player? carrier, Vector2? mark)
    {
        WinningTeam = Match.PossessionTeam;
        if (carrier is null)
        {
            carrier = WinningTeam?.GetPreferredKicker(fallback: true);
            if (carrier is null)
            {
                return;
            }

            Give(carrier, mark);
        }
        else
        {
            AllocateFixedPlayerToBreakdown(carrier);
            EnsureEngagingPlayer(carrier);
        }

        carrier.SetActionUnavailable(Player.InputActions.Offload);
    }

    private void Give(Player player, Vector2? mark)
    {
        if (mark is { } spot)
        {
            player.Transform.SetAbsolutePitchPosition(spot, 0f);
        }

        AllocateFixedPlayerToBreakdown(player);
        EnsureEngagingPlayer(player);
        if (Match.Ball is { } ball)
        {
            player.PlayerPossession.PossessBall(ball);
        }
    }
}
