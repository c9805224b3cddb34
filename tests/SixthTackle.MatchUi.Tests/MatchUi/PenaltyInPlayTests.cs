/*
 * Plays a real offside through the match's own rules and checks that the penalty panel opens for
 * the user. Once the match is in open play, the test places a visiting kicker and a team-mate
 * ahead of him, kicks, and has the team-mate take the ball. It then waits for the penalty state,
 * which the rules have to reach by themselves.
 */
using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.MatchUi.Tests.MatchUi;

public sealed class PenaltyInPlayTests
{
    // The visitors' chaser, in front of his kicker, picks up the kick: the referee gives the user's side a penalty
    // for offside, and the penalty panel asks the user what to do with it.
    [Fact]
    public void APenaltyGivenToTheUserInPlayOpensThePenaltyPanel()
    {
        using var run = new MatchUiRun();
        var match = run.Director.Match!;
        var penalty = match.GetComponentInChildren<PenaltyUI>(includeInactive: true)!;
        Assert.True(run.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 60 * 60), $"state {match.State}");

        var visitors = match.AwayTeam!;
        float heading = visitors.TeamHeading.Y;
        var (kicker, chaser) = (visitors.ActivePlayerList[6], visitors.ActivePlayerList[3]);
        // Multiplying by the heading keeps the chaser in front whichever way the visitors play: at
        // heading 1 he stands at -8 and the kicker at -20, at heading -1 they are at 8 and 20.
        kicker.Transform.LocalPosition = new Vector3(0f, 0f, -20f * heading);
        chaser.Transform.LocalPosition = new Vector3(5f, 0f, -8f * heading);
        kicker.PlayerPossession.PossessBall(match.Ball!);
        run.Host.RunFrames(3);

        // The aim follows the heading too, 90 or 270 degrees.
        Kick.ExecuteAimed(kicker, KickEvent.KickType.RunningHeld, heading > 0f ? 90f : 270f, 30f, 12f);
        run.Host.RunFrames(15);
        var ball = match.Ball!.EffectivePitchPosition;
        // The pitch position's Y is the world's Z, so the chaser lands on the ball's spot at
        // ground height.
        chaser.Transform.LocalPosition = new Vector3(ball.X, 0f, ball.Y);
        chaser.PlayerPossession.PossessBall(match.Ball!);
        chaser.InvokeMessage(new BaseMessage("SuccessfulPickupBall") { ReferencePlayer = chaser });

        Assert.True(run.Host.RunUntil(() => match.State == Match.MatchState.Penalty, 60 * 4), $"state {match.State}");
        Assert.Same(match.HomeTeam, match.PossessionTeam);
        run.Host.RunFrame();
        Assert.True(penalty.Object.ActiveSelf);
    }
}
