/*
 * Checks what the union and league rules objects remember from events in play, and when they
 * forget it. Each test starts a match, brings about an event through a pitch trigger, a possession
 * change or a player's message, and then reads the rules' properties. Moving to open play clears
 * the remembered entry or catch. The last test covers the tackle counts held by each team's AI,
 * which a restart sets back to zero.
 */
using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Rules;

namespace SixthTackle.Matches.Tests.Core;

public sealed class RulesListenerTests
{
    [Fact]
    public void UnionRulesRememberWhoTookTheBallIntoA22OrAnInGoal()
    {
        using var fixture = new MatchFixture(union: true);
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var rules = Assert.IsType<MatchUnionRules>(match.Rules);
        var ball = match.Ball!;
        // Possession is set before the trigger fires, because the rules record whichever side has
        // the ball at the moment it enters the area.
        match.PossessionTeam = match.HomeTeam;

        ball.PitchAreaTriggers!.EnterLocation(PitchLocation.TwentyTwo, processGoalScore: false);
        Assert.Same(match.HomeTeam, rules.PossessionTeamEntering22);
        match.TransitionToState(Match.MatchState.OpenPlay);
        Assert.Null(rules.PossessionTeamEntering22);

        // A still ball picked up beyond the try line counts as the picker's side entering that in-goal.
        // Held, the ball is where its holder is.
        ball.Transform.LocalPosition = new Vector3(3f, 0f, -52f);
        var picker = match.AwayTeam!.ActivePlayerList[0];
        picker.Transform.LocalPosition = ball.Transform.LocalPosition;
        picker.PlayerPossession.PossessBall(ball);
        Assert.Same(match.AwayTeam, rules.PossessionTeamEnteringInGoal);
    }

    [Fact]
    public void LeagueRulesSeeAKickCaughtInTheCatchersOwnInGoal()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var rules = Assert.IsType<MatchLeagueRules>(match.Rules);
        var kicker = match.HomeTeam!.ActivePlayerList[0];
        var catcher = match.AwayTeam!.ActivePlayerList[0];
        // Holding and releasing the ball gives home a spell of possession before the kick, so the
        // catch that follows is made by the other side.
        kicker.PlayerPossession.PossessBall(match.Ball!);
        kicker.PlayerPossession.DepossessBall();

        // Kicked high, clear of every player.
        match.Ball!.Transform.Position = new Vector3(0f, 20f, 0f);
        match.Ball.SetBallMode(Ball.Mode.Kicked);
        fixture.Host.RunFrame();

        // The away side defends the +y in-goal.
        catcher.Transform.LocalPosition = new Vector3(0f, 0f, 53f);
        // The message stands in for a real catch, so the catcher's position decides the outcome:
        // 53 is beyond the line at 50 that his own side defends.
        catcher.InvokeMessage(new BaseMessage("SuccessfulCatchKick") { ReferencePlayer = catcher });
        Assert.True(rules.KickCaughtInDefensiveInGoal);

        match.TransitionToState(Match.MatchState.OpenPlay);
        Assert.False(rules.KickCaughtInDefensiveInGoal);

        // The flag was cleared first, so the earlier catch can't answer for this one. The kicker
        // sends the same message without having been placed in his in-goal, and the flag stays
        // down.
        kicker.InvokeMessage(new BaseMessage("SuccessfulCatchKick") { ReferencePlayer = kicker });
        Assert.False(rules.KickCaughtInDefensiveInGoal);
    }

    [Fact]
    public void ARestartStartsBothSidesTackleCountsAfresh()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        // The counts are different and not zero, so each reset can be seen. The scrum is given to
        // home, yet away's count must go back to zero as well.
        match.HomeTeam!.TeamAI.ConsecutiveBreakdownCount = 4;
        match.AwayTeam!.TeamAI.ConsecutiveBreakdownCount = 2;
        match.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, match.HomeTeam);
        Assert.Equal((0, 0), (match.HomeTeam.TeamAI.ConsecutiveBreakdownCount, match.AwayTeam.TeamAI.ConsecutiveBreakdownCount));
    }
}
