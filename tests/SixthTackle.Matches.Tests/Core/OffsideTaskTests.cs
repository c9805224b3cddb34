/*
 * Exercises the league and union offside tasks against a real match from the fixture. A test puts
 * the match in a state, places players by depth, starts the task in a rules tree and runs host
 * frames, then reads the Onside and InPlay flags. Depths are relative to the direction a team
 * attacks, so a larger number is further forward for either side. Flags are often set wrong by
 * hand first, so that a pass shows the task wrote them.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Core;

public sealed class OffsideTaskTests
{
    /// <summary>Puts a side's players at team-relative depths, in the order of its active list.</summary>
    private static void Stand(Team team, params float[] relativeY)
    {
        // Multiplying by the heading turns depth into pitch position: -5 for a side attacking
        // towards negative z is z = 5. The index spreads players across the pitch so that they
        // don't share a spot.
        for (int i = 0; i < relativeY.Length; i++)
        {
            team.ActivePlayerList[i].Transform.LocalPosition = new Vector3(i, 0f, relativeY[i] * team.TeamHeading.Y);
        }

        // Players without a given depth go 40 m back, where they cannot be the one ahead of the
        // ball or of a team-mate under test.
        for (int i = relativeY.Length; i < team.ActivePlayerList.Count; i++)
        {
            team.ActivePlayerList[i].Transform.LocalPosition = new Vector3(i, 0f, -40f * team.TeamHeading.Y);
        }

        // Positions were written directly to the transforms, so the team's blackboard is resampled
        // for it to reflect them before the next frame.
        team.ActiveBlackboard.Resample();
    }

    /// <summary>
    /// The match is assigned before the tree is enabled, so the task has it from its first tick.
    /// Later evaluation comes from the host's frames, which the caller must run.
    /// </summary>
    private static BehaviourTree Run(Match match, UpdateOffside task)
    {
        task.Match.Value = match;
        var tree = new EngineObject("Rules").AddComponent(new BehaviourTree(TreeKind.Rules));
        tree.SetRoot(task);
        tree.EnableBehaviour();
        return tree;
    }

    [Fact]
    public void LeagueOpenPlayPutsTeamMatesAheadOfTheHolderOffside()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.TransitionToState(Match.MatchState.OpenPlay);
        var home = match.HomeTeam!;
        var holder = home.ActivePlayerList[0];
        var ahead = home.ActivePlayerList[1];
        var level = home.ActivePlayerList[2];
        holder.PlayerPossession.PossessBall(match.Ball!);
        Run(match, new UpdateLeagueOffside());

        // Holder at 0, one mate at 1 and one at 0: being level with the holder is still onside,
        // and only the man in front is penalised.
        Stand(home, 0f, 1f, 0f);
        fixture.Host.RunFrame();

        Assert.False(ahead.Onside);
        Assert.True(holder.Onside);
        Assert.True(level.Onside);
    }

    [Fact]
    public void LeagueAfterAKickTheKickerAndThoseBehindHimComeOnside()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.TransitionToState(Match.MatchState.OpenPlay);
        var home = match.HomeTeam!;
        var kicker = home.ActivePlayerList[0];
        var ahead = home.ActivePlayerList[1];
        var behind = home.ActivePlayerList[2];
        kicker.PlayerPossession.PossessBall(match.Ball!);
        Run(match, new UpdateLeagueOffside());
        Stand(home, 0f, 5f, -5f);
        // Cleared by hand so that the later true must come from the task reacting to the kick.
        behind.Onside = false;
        fixture.Host.RunFrame();
        Assert.False(ahead.Onside);

        // Letting go of the ball in open play leaves him as its last holder, which is what the
        // task measures from. The man at -5 is behind him and comes onside, while the man at 5
        // stays off.
        kicker.PlayerPossession.DepossessBall();
        fixture.Host.RunFrame();

        Assert.True(kicker.Onside);
        Assert.True(behind.Onside);
        Assert.False(ahead.Onside);
    }

    [Fact]
    public void LeagueAtAPlayTheBallADefenderInFrontOfHisLineIsOutOfPlayUntilBehindBallAndLine()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.SetupRestartOfPlayState(Match.MatchState.PlayTheBall, new Vector2(0f, 10f), match.HomeTeam);
        match.Ball!.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        var away = match.AwayTeam!;
        var defender = away.ActivePlayerList[0];
        Run(match, new UpdateLeagueOffside());

        // The away side attacks −y and must stand ten metres back: its line at y 20 is team-relative −20, and
        // standing at y 5 is ahead of it.
        Stand(away, -5f);
        fixture.Host.RunFrame();
        Assert.False(defender.Onside);
        Assert.False(defender.InPlay);

        // The return to open play alone does not release him: at z = 5 he is still on the wrong
        // side of both the ball at 10 and his line at 20.
        match.TransitionToState(Match.MatchState.OpenPlay);
        fixture.Host.RunFrame();
        Assert.False(defender.InPlay);

        // Depth -22 is z = 22 for the away side, behind the ball and the line alike, so the next
        // frame puts him back in play.
        Stand(away, -22f);
        fixture.Host.RunFrame();
        Assert.True(defender.InPlay);
    }

    [Fact]
    public void UnionAPassPutsEveryDefenderOnsideAndInPlayAtOnce()
    {
        using var fixture = new MatchFixture(union: true);
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.TransitionToState(Match.MatchState.OpenPlay);
        var passer = match.HomeTeam!.ActivePlayerList[0];
        passer.PlayerPossession.PossessBall(match.Ball!);
        Run(match, new UpdateUnionOffside());
        // This frame gets the task running before the flags are cleared, so that it is there to
        // receive the message.
        fixture.Host.RunFrame();
        foreach (var defender in match.AwayTeam!.Players)
        {
            defender!.Onside = false;
            defender.InPlay = false;
        }

        // No frame is run between the message and the assertion, so the task must restore the
        // flags while handling the message itself and not at its next tick.
        passer.InvokeMessage("Pass");

        Assert.All(match.AwayTeam.Players, p => Assert.True(p!.Onside && p.InPlay));
    }

    [Fact]
    public void UnionAnOffsideAttackerBehindAnOnsideTeamMateIsPutOnside()
    {
        using var fixture = new MatchFixture(union: true);
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.TransitionToState(Match.MatchState.OpenPlay);
        var home = match.HomeTeam!;
        var carrier = home.ActivePlayerList[0];
        carrier.PlayerPossession.PossessBall(match.Ball!);
        // Taking and dropping the ball makes him the last holder with nobody in possession, the
        // situation in which team-mates can be put onside.
        carrier.PlayerPossession.DepossessBall();
        // The offside mate at 5 is ahead of the last carrier at 0 but behind the onside mate at
        // 10, so it is that mate who brings him on. The man at 20 has nobody onside ahead of him
        // and stays off.
        Stand(home, 0f, 20f, 10f, 5f);
        var farAhead = home.ActivePlayerList[1];
        var onsideMate = home.ActivePlayerList[2];
        var behindMate = home.ActivePlayerList[3];
        farAhead.Onside = false;
        onsideMate.Onside = true;
        behindMate.Onside = false;
        Run(match, new UpdateUnionOffside());

        fixture.Host.RunFrame();

        Assert.False(farAhead.Onside);
        Assert.True(behindMate.Onside);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtARestartEveryoneIsOnsideAndInPlay(bool union)
    {
        using var fixture = new MatchFixture(union);
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, match.HomeTeam);
        // Both flags start false for the whole side, so one frame at a penalty has to reset them,
        // under either code.
        foreach (var player in match.HomeTeam!.Players)
        {
            player!.Onside = false;
            player.InPlay = false;
        }

        Run(match, union ? new UpdateUnionOffside() : new UpdateLeagueOffside());
        fixture.Host.RunFrame();

        Assert.All(match.HomeTeam.Players, p => Assert.True(p!.Onside && p.InPlay));
    }
}
