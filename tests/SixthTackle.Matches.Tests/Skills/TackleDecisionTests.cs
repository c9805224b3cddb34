using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Tackling;
using SixthTackle.Matches.Tests.BallPitch;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class TackleDecisionTests
{
    [Theory]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.51f, 0.5f, true)]
    [InlineData(1f, 1f, false)]
    [InlineData(0f, 0f, false)]
    [InlineData(float.NegativeInfinity, 0f, false)]
    public void ATackleSucceedsOnlyWhenItsAbilityBeatsTheDraw(float ability, float draw, bool succeeds) =>
        Assert.Equal(succeeds, TackleOutcome.Succeeds(ability, draw));

    // The carrier's weight-power lead over the latest tackler against the guarantees; null leaves it to the draw.
    [Theory]
    [InlineData(30f, -10f, 30f, true)]
    [InlineData(30f, -10f, 29f, null)]
    [InlineData(30f, -10f, -10f, false)]
    [InlineData(30f, -10f, -9f, null)]
    [InlineData(0f, 10f, 5f, true)]
    public void TheWeightPowersGuaranteeTheStruggleAtTheirThresholds(float breakaway, float down, float lead, bool? outcome)
    {
        var limits = new StandingTackleLimits { GuaranteedBreakawayWeightPowerDifference = breakaway, GuaranteedDownWeightPowerDifference = down };
        Assert.Equal(outcome, StandingTackledStruggleTask.Guarantee(100f + lead, 100f, limits));
    }

    [Theory]
    [InlineData(0.3f, 0.3f, true)]
    [InlineData(0.31f, 0.3f, false)]
    [InlineData(0f, 0f, true)]
    public void ADrawAtTheBreakawayChanceBreaksAway(float draw, float chance, bool breaksAway) =>
        Assert.Equal(breaksAway, StandingTackledStruggleTask.BreaksAwayOnDraw(draw, chance));

    [Fact]
    public void ADownedCarrierIsNeverGrabbedAndNothingIsDrawnForHim()
    {
        using var s = new TackleScene();
        s.Face(s.Tackler, 0.5f);
        var grab = s.Tackler.PlayerStateManager!.GetAction<StandingTackleGrabAction>("Standing Tackle Grab");
        int draws = 0;
        float Draw()
        {
            draws++;
            return 0f;
        }

        Assert.True(StandingTackleEventHandler.DecideGrab(grab, s.Carrier, Draw));
        s.Carrier.PlayerAI!.IsDowned = true;
        Assert.False(StandingTackleEventHandler.DecideGrab(grab, s.Carrier, Draw));
        Assert.Equal(1, draws);
    }

    // After a handover the tackler's side wins the play-the-ball; he takes the ball from the tackled opponent
    // but never from the team-mate who holds it to play it, and a play-the-ball his side did not win is left alone.
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void ASuccessfulTacklerTakesTheBallAtAWonPlayTheBallButNeverFromATeamMate(bool dive, bool mateHolds, bool won)
    {
        using var f = new SkillFixture();
        var tackler = f.AwayPlayer(0);
        var holder = mateHolds ? f.AwayPlayer(1) : f.HomePlayer(0);
        var match = f.Match.Game;
        match.TransitionToState(Match.MatchState.OpenPlay);
        match.TransitionToState(Match.MatchState.PlayTheBall);
        match.CurrentBreakdown!.WinningTeam = won ? f.Match.Away : f.Match.Home;
        f.Hold(holder);

        PlayerTask task = dive ? new DiveTackleSuccessTask() : new StandingTackleSuccessTask();
        f.RunUntilDone(f.Run(tackler, task, new() { EventName = "Tackled", ReferencePlayer = f.HomePlayer(0) }), 5);

        Assert.Same(mateHolds || !won ? holder : tackler, f.Ball.PossessionPlayer);
    }

    // The struggle reads only the tacklers, his event's and its own time: an event that names no tackler, as a
    // play-the-ball's does, is a breakaway once the drawn time is up, however the weights stand; one naming the
    // tackler is settled by the weights, here a certain fall. Neither is cut short.
    [Theory]
    [InlineData(true, NodeStatus.Success)]
    [InlineData(false, NodeStatus.Failure)]
    public void AStruggleWhoseEventNamesNoTacklerBreaksAwayWhenItsTimeIsUp(bool replaced, NodeStatus outcome)
    {
        using var s = new TackleScene();
        var (f, carrier) = (s.Fixture, s.Carrier);
        var limits = carrier.PlayerLimits.StandingTackling;
        limits.StruggleRange = new MinMaxRangeFloat(0.25f, 0.25f);
        limits.GuaranteedBreakawayWeightPowerDifference = 1000f;
        limits.GuaranteedDownWeightPowerDifference = 1000f;
        var struggle = f.Run(carrier, new StandingTackledStruggleTask(), new() { EventName = "StandingTackled", ReferencePlayer = s.Tackler });
        f.Match.Run(2);
        if (replaced)
        {
            struggle.Event.Value = new BaseEvent { EventName = "PlayTheBall" };
        }

        f.Match.Run(10);
        Assert.True(struggle.IsRunning, "the struggle takes its drawn time");

        f.Match.Run(5);
        Assert.False(struggle.IsRunning);
        Assert.Equal(outcome, struggle.LastStatus);
        Assert.Equal([s.Tackler], carrier.PlayerStateManager!.GetAction<StandingTackledGrabbedAction>(StandingTackledGrabbedAction.kActionName)!.GrabbingPlayers);
    }

    // The play-the-ball tells of no tackle itself, whether the carrier was brought down or only held: a tackle is
    // told of by its tackler alone.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayTheBallTellsOfNoTackle(bool downed)
    {
        using var f = new SkillFixture();
        var carrier = f.HomePlayer(0);
        SkillFixture.Place(carrier, 0f, 0f);
        SkillFixture.Place(f.AwayPlayer(1), 0f, 0.8f);
        f.Hold(carrier);
        carrier.PlayerAI!.IsDowned = downed;
        var match = f.Match.Game;
        match.TransitionToState(Match.MatchState.OpenPlay);
        var told = new List<string>();
        match.Messenger!.OnPlayerMessage.Add((_, message) => told.Add(message.MessageName));

        match.TransitionToState(Match.MatchState.PlayTheBall);

        Assert.DoesNotContain("StandingTackleSuccess", told);
    }

    // Going down with the carrier, the tackler tells the match of his tackle, naming the carrier, his own side and
    // the ball the carrier holds; once play has stopped for a breakdown he tells of nothing.
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheTacklerGoingDownTellsOfHisTackleOnlyInPlay(bool breakdown, bool carrierHolds)
    {
        using var f = new SkillFixture();
        var tackler = f.AwayPlayer(0);
        var carrier = f.HomePlayer(0);
        if (carrierHolds)
        {
            f.Hold(carrier);
        }

        var match = f.Match.Game;
        match.TransitionToState(Match.MatchState.OpenPlay);
        if (breakdown)
        {
            match.TransitionToState(Match.MatchState.Ruck);
        }

        var told = new List<(Player? Tackler, BaseMessage Message)>();
        match.Messenger!.OnPlayerMessage.Add((player, message) =>
        {
            if (message.MessageName == "StandingTackleSuccess")
            {
                told.Add((player, message));
            }
        });
        f.Run(tackler, new StandingTackleSuccessTask(), new() { EventName = "StandingTackleSuccess", ReferencePlayer = carrier });
        f.Match.Run(1);

        if (breakdown)
        {
            Assert.Empty(told);
            return;
        }

        var (teller, message) = Assert.Single(told);
        Assert.Same(tackler, teller);
        Assert.Same(carrier, message.ReferencePlayer);
        Assert.Same(tackler.Team, message.ReferenceTeam);
        Assert.Same(carrierHolds ? f.Ball : null, message.ReferenceBall);
    }

    // A tackle's outcome starts a pending maul afresh, but only where the laws have mauls.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOutcomeRenewsAPendingMaulOnlyUnderRulesWithMauls(bool union)
    {
        using var f = new BallPitchFixture(union);
        var pending = new Maul(f.Game);
        f.Game.PotentialFutureBreakdown = pending;

        TackleOutcome.RenewPendingMaul(f.Game);

        Assert.IsType<Maul>(f.Game.PotentialFutureBreakdown);
        Assert.Equal(union, f.Game.PotentialFutureBreakdown != pending);
    }
}
