using System.Numerics;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Core;

/// <summary>The referee's calls in play: forward passes, players held up over the line, offside and the penalties that follow.</summary>
public sealed class LeagueInfringementTests
{
    // Caught four metres ahead of where it was thrown it is called, and the other side has the scrum where it was
    // thrown; caught a metre behind, play goes on.
    [Theory]
    [InlineData(4f, true)]
    [InlineData(-1f, false)]
    public void APassCaughtAheadOfWhereItWasThrownIsTheOtherSidesScrum(float caughtAhead, bool called)
    {
        using var fixture = new MatchFixture();
        var match = StartOpenPlay(fixture);
        var (passer, catcher) = (match.HomeTeam!.ActivePlayerList[6], match.HomeTeam.ActivePlayerList[7]);
        float heading = match.HomeTeam.TeamHeading.Y;
        var calls = Infringements(match);
        Place(passer, new Vector2(-10f, 5f * heading));
        Place(catcher, new Vector2(-4f, (5f + caughtAhead) * heading));
        var ball = match.Ball!;
        passer.PlayerPossession.PossessBall(ball);
        fixture.Host.RunFrames(2);

        passer.PlayerPossession.DepossessBall();
        ball.ThrowBall(new Vector3(8f, 2f, 0f), 0f, 0f, targeted: false, Vector3.Zero);
        fixture.Host.RunFrames(1);
        catcher.PlayerPossession.PossessBall(ball);
        catcher.InvokeMessage(new BaseMessage("SuccessfulCatch") { ReferencePlayer = catcher });

        if (!called)
        {
            fixture.Host.RunSeconds(3);
            Assert.Equal(Match.MatchState.OpenPlay, match.State);
            Assert.Empty(calls);
            return;
        }

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Scrum, 60 * 4), $"state {match.State}");
        Assert.Equal([("Scrum", "ForwardPass")], calls);
        Assert.Same(match.AwayTeam, match.PossessionTeam);
        Assert.InRange(match.LastRestartOfPlayOrigin.Y * heading, 4f, 6f);
    }

    /// <summary>What a defender beside the carrier does to him in the tests of the tackle.</summary>
    public enum Contact
    {
        StandsBesideHim,
        WrapsHimUp,
        BringsHimDown,
    }

    // Only a real tackle stops play: a defender who merely stands at his shoulder holds nobody; one who wraps him
    // up holds him once the struggle has gone on long enough; one who brings him down tackles him at once.
    [Theory]
    [InlineData(Contact.StandsBesideHim, null)]
    [InlineData(Contact.WrapsHimUp, 1.5f)]
    [InlineData(Contact.BringsHimDown, 0f)]
    public void OnlyATackleThatHoldsTheCarrierStopsPlay(Contact contact, float? tackledAfter)
    {
        using var fixture = new MatchFixture();
        var match = StartOpenPlay(fixture);
        float heading = match.HomeTeam!.TeamHeading.Y;
        var carrier = match.HomeTeam.ActivePlayerList[5];
        var defender = match.AwayTeam!.ActivePlayerList[5];
        Place(carrier, new Vector2(0f, 10f * heading));
        Place(defender, new Vector2(0.5f, 10f * heading));
        carrier.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunSeconds(1.2f);

        switch (contact)
        {
            case Contact.WrapsHimUp:
                var hold = carrier.PlayerStateManager!.GetAction<StandingTackledGrabbedAction>(StandingTackledGrabbedAction.kActionName)!;
                hold.GrabbingPlayers.Add(defender);
                hold.BeginAction();
                break;
            case Contact.BringsHimDown:
                carrier.PlayerAI!.IsDowned = true;
                break;
        }

        int frames = -1;
        bool tackled = fixture.Host.RunUntil(
            () =>
            {
                frames++;
                return match.State == Match.MatchState.PlayTheBall;
            },
            60 * 4);
        Assert.Equal(tackledAfter is not null, tackled);
        if (tackledAfter is { } after)
        {
            Assert.InRange(frames * FrameClock.kFrameSeconds, after, after + 0.1f);
        }
    }

    // A held carrier who gets the ball away is no longer the one waited on: the team-mate he gave it to, brought
    // down, is tackled at once.
    [Fact]
    public void AHeldCarriersTeamMateBroughtDownIsTackledWithoutWaitingOnTheHold()
    {
        using var fixture = new MatchFixture();
        var match = StartOpenPlay(fixture);
        float heading = match.HomeTeam!.TeamHeading.Y;
        var carrier = match.HomeTeam.ActivePlayerList[5];
        var support = match.HomeTeam.ActivePlayerList[6];
        var defender = match.AwayTeam!.ActivePlayerList[5];
        Place(carrier, new Vector2(0f, 10f * heading));
        Place(support, new Vector2(-3f, 8f * heading));
        Place(defender, new Vector2(0.5f, 10f * heading));
        carrier.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunSeconds(1.2f);

        var hold = carrier.PlayerStateManager!.GetAction<StandingTackledGrabbedAction>(StandingTackledGrabbedAction.kActionName)!;
        hold.GrabbingPlayers.Add(defender);
        hold.BeginAction();
        fixture.Host.RunSeconds(0.3f);
        support.PlayerPossession.PossessBall(match.Ball!);
        support.PlayerAI!.IsDowned = true;

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.PlayTheBall, 30), $"state {match.State}");
    }

    // Held in the in-goal he attacks without grounding the ball, the carrier's side plays the ball ten metres out,
    // the tackle counting as one of the set.
    [Fact]
    public void ACarrierHeldUpOverTheLinePlaysTheBallTenMetresOut()
    {
        using var fixture = new MatchFixture();
        var match = StartOpenPlay(fixture);
        float heading = match.HomeTeam!.TeamHeading.Y;
        var carrier = match.HomeTeam.ActivePlayerList[5];
        var calls = Infringements(match);
        Place(carrier, new Vector2(30f, 54f * heading));
        Place(match.AwayTeam!.ActivePlayerList[5], new Vector2(30.6f, 54f * heading));
        carrier.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(5);
        carrier.PlayerAI!.IsDowned = true;

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.PlayTheBall, 60 * 5), $"state {match.State}");
        fixture.Host.RunFrames(5);
        Assert.Equal([("PlayTheBall", "HeldUp")], calls);
        Assert.Same(match.HomeTeam, match.PossessionTeam);
        Assert.Equal(new Vector2(24f, 40f * heading), match.LastRestartOfPlayOrigin);
        Assert.Equal(1, match.Rules!.TacklePhase);
        Assert.Same(match.HomeTeam, match.Ball!.PossessionPlayer?.Team);
    }

    // Tackled with the ball behind his own try line, the carrier's side has made it dead there: its drop-out
    // from under its posts, under the type the banner knows for a ball the defenders made dead.
    [Fact]
    public void ACarrierTackledInHisOwnInGoalGivesADropOutForABallTheDefendersMadeDead()
    {
        using var fixture = new MatchFixture();
        var match = StartOpenPlay(fixture);
        float heading = match.HomeTeam!.TeamHeading.Y;
        var carrier = match.HomeTeam.ActivePlayerList[5];
        var calls = Infringements(match);
        Place(carrier, new Vector2(30f, -54f * heading));
        Place(match.AwayTeam!.ActivePlayerList[5], new Vector2(30.6f, -54f * heading));
        carrier.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(5);
        carrier.PlayerAI!.IsDowned = true;

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Dropout, 60 * 5), $"state {match.State}");
        Assert.Equal([("Dropout", "IntoDeadDefensive")], calls);
        Assert.Same(match.HomeTeam, match.PossessionTeam);
    }

    // The two defenders nearest the play-the-ball are its markers; a third still standing there as it is played
    // has not gone back the ten metres, unless he is on his way back, and a tackler still lying at the tackled
    // player's feet has not released him: either way the side playing the ball has a penalty.
    [Theory]
    [InlineData(1, false, false, null)]
    [InlineData(2, false, false, "Offside")]
    [InlineData(2, false, true, null)]
    [InlineData(0, true, false, "NotReleasing")]
    public void ADefenderInTheWayAtThePlayTheBallGivesAwayAPenalty(int besideTheTackler, bool tacklerDown, bool lastGoingBack, string? call)
    {
        using var fixture = new MatchFixture();
        var match = StartOpenPlay(fixture);
        float heading = match.HomeTeam!.TeamHeading.Y;
        var carrier = match.HomeTeam.ActivePlayerList[5];
        var dummyHalf = match.HomeTeam.ActivePlayerList[8];
        var defenders = match.AwayTeam!.ActivePlayerList.Take(1 + besideTheTackler).ToList();
        var mark = new Vector2(0f, -10f * heading);
        var calls = Infringements(match);
        Place(carrier, mark);
        Place(dummyHalf, mark - new Vector2(0f, 0.5f * heading));
        carrier.PlayerPossession.PossessBall(match.Ball!);
        carrier.PlayerAI!.IsDowned = true;

        void HoldThemAtTheMark()
        {
            for (int i = 0; i < defenders.Count; i++)
            {
                Place(defenders[i], mark + new Vector2(i * 1.2f, 0.6f * heading));
            }

            defenders[0].PlayerAI!.IsDowned = tacklerDown;
            if (lastGoingBack)
            {
                defenders[^1].PlayerMotion!.CurrentPitchVelocity = match.AwayTeam.TeamHeading * -2f;
            }
        }

        HoldThemAtTheMark();
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.PlayTheBall, 60 * 5), $"state {match.State}");
        fixture.Host.RunUntil(() =>
        {
            HoldThemAtTheMark();
            return false;
        }, 60);
        dummyHalf.PlayerPossession.PossessBall(match.Ball!);

        var next = call is null ? Match.MatchState.OpenPlay : Match.MatchState.Penalty;
        Assert.True(fixture.Host.RunUntil(() =>
        {
            HoldThemAtTheMark();
            return match.State == next;
        }, 60 * 4), $"state {match.State}");
        Assert.Same(match.HomeTeam, match.PossessionTeam);
        if (call is not null)
        {
            Assert.Equal([("Penalty", call)], calls);
            Assert.InRange(match.LastRestartOfPlayOrigin.Y * heading, -12f, -8f);
        }
    }

    // Tackled on the last tackle, the carrier's side hands the ball over at once, with its players still round the
    // ball: they have had no time to go back, and the new defence is not penalised.
    [Fact]
    public void AfterAHandoverTheOldAttackersAroundTheBallAreNotOffside()
    {
        using var fixture = new MatchFixture();
        var match = StartOpenPlay(fixture);
        float heading = match.HomeTeam!.TeamHeading.Y;
        var mark = new Vector2(0f, -10f * heading);
        var carrier = match.HomeTeam.ActivePlayerList[5];
        var tackler = match.AwayTeam!.ActivePlayerList[0];
        var supporters = match.HomeTeam.ActivePlayerList.Skip(6).Take(3).ToList();
        var calls = Infringements(match);

        void Gather()
        {
            Place(tackler, mark + new Vector2(0f, 0.6f * heading));
            for (int i = 0; i < supporters.Count; i++)
            {
                Place(supporters[i], mark + new Vector2((i - 1) * 1.5f, -1f * heading));
            }
        }

        Place(carrier, mark);
        Gather();
        carrier.PlayerPossession.PossessBall(match.Ball!);
        match.Rules!.TacklePhaseShift = 5;
        carrier.PlayerAI!.IsDowned = true;
        Assert.True(fixture.Host.RunUntil(() =>
        {
            Gather();
            return match.State == Match.MatchState.OpenPlay && match.PossessionTeam == match.AwayTeam;
        }, 60 * 5), $"state {match.State}");
        fixture.Host.RunSeconds(0.5f);
        Assert.Equal(Match.MatchState.OpenPlay, match.State);
        Assert.Empty(calls);
    }

    // In front of the kicker when he kicks, a team-mate who picks the ball up has played it from an offside
    // position, and the other side has the penalty where he did; one behind the kicker may play it.
    [Theory]
    [InlineData(10f, true)]
    [InlineData(-5f, false)]
    public void ATeamMateInFrontOfTheKickerWhoPlaysTheBallIsOffside(float aheadOfTheKicker, bool penalised)
    {
        using var fixture = new MatchFixture();
        var match = StartOpenPlay(fixture);
        float heading = match.HomeTeam!.TeamHeading.Y;
        var (kicker, chaser) = (match.HomeTeam.ActivePlayerList[6], match.HomeTeam.ActivePlayerList[3]);
        Place(kicker, new Vector2(0f, 0f));
        Place(chaser, new Vector2(5f, aheadOfTheKicker * heading));
        kicker.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(3);

        Kick.ExecuteAimed(kicker, KickEvent.KickType.RunningHeld, heading > 0f ? 90f : 270f, 30f, 12f);
        fixture.Host.RunFrames(20);
        Place(chaser, match.Ball!.EffectivePitchPosition);
        chaser.PlayerPossession.PossessBall(match.Ball!);
        chaser.InvokeMessage(new BaseMessage("SuccessfulPickupBall") { ReferencePlayer = chaser });

        if (!penalised)
        {
            fixture.Host.RunSeconds(3);
            Assert.Equal(Match.MatchState.OpenPlay, match.State);
            return;
        }

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Penalty, 60 * 4), $"state {match.State}");
        Assert.Same(match.AwayTeam, match.PossessionTeam);
    }

    // With both sides playing, the home side's penalty deep in its own half goes for touch; where it goes out, the
    // home side taps and starts a fresh set.
    [Fact]
    public void APenaltyKickedIntoTouchIsTheKickersTapWhereItWentOut()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        setup.Match!.Timekeeping = new MatchTimekeepingData();
        setup.Match.InitialState = new MatchInitialState { State = Match.MatchState.Penalty, NormalisedPitchPosition = new Vector2(0.3f, -0.5f), HomeTeamPossession = true };
        var match = fixture.StartMatch(setup, playByTrees: true, teamsPlay: true).Match!;
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);
        var calls = Infringements(match);

        Assert.True(fixture.Host.RunUntil(() => match.State is not (Match.MatchState.Penalty or Match.MatchState.Stopped), 60 * 40), $"state {match.State}");
        Assert.Equal([("RestartKick", "PenaltyKickIntoTouch")], calls);
        Assert.Equal(Match.MatchState.PlayTheBall, match.State);
        Assert.Same(match.HomeTeam, match.PossessionTeam);
        Assert.Equal(24f, MathF.Abs(match.LastRestartOfPlayOrigin.X));
        Assert.True(match.LastRestartOfPlayOrigin.Y * match.HomeTeam!.TeamHeading.Y > -25f, "the kick gained no ground");
        fixture.Host.RunFrames(2);
        Assert.Equal(0, match.Rules!.TacklePhase);
        Assert.Empty(rescues);
    }

    private static Match StartOpenPlay(MatchFixture fixture)
    {
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true).Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        var kicker = match.AwayTeam!.ActivePlayerList[0];
        kicker.InvokeMessage(new BaseMessage("Kick") { ReferencePlayer = kicker });
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));
        fixture.Host.RunFrames(2);
        return match;
    }

    private static void Place(Player player, Vector2 spot) => player.Transform.LocalPosition = new Vector3(spot.X, 0f, spot.Y);

    private static List<(string Restart, string Why)> Infringements(Match match)
    {
        var calls = new List<(string, string)>();
        match.Messenger!.OnTeamMessage.Add((_, message) =>
        {
            if (message is InfringementMessage infringement)
            {
                calls.Add((infringement.MessageName, infringement.InfringementType));
            }
        });
        return calls;
    }
}
