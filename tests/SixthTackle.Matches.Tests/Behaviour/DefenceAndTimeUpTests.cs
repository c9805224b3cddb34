using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

/// <summary>Whole sides playing by their trees: the computer's choices in his own in-goal, near his own line and once time is up.</summary>
public sealed class DefenceAndTimeUpTests
{
    // A defender holding a ball the other side put in his in-goal grounds it once they are on him, which is the
    // drop-out; with nobody near he runs it out instead.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InHisOwnInGoalTheCarrierGroundsItWhenPressedAndRunsItOutWhenNot(bool pressed)
    {
        using var fixture = new MatchFixture();
        var match = CarrierInPlay(fixture, out var carrier);
        var (defenders, attackers) = (carrier.Team!, carrier.Team!.OpposingTeam!);
        float heading = defenders.TeamHeading.Y;
        float ownTryLine = -match.Director!.Pitch!.TryLineOffset * heading;
        var whistles = Whistles(match);

        // Kicked in by the attackers and gathered four metres behind his line, out of reach of their chasers.
        attackers.ActivePlayerList[3].PlayerPossession.PossessBall(match.Ball!);
        Place(carrier, new Vector2(0f, ownTryLine - (4f * heading)));
        carrier.Transform.Forward = new Vector3(0f, 0f, heading);
        carrier.PlayerPossession.PossessBall(match.Ball!);
        float near = pressed ? 7f : 40f;
        for (int i = 0; i < attackers.ActivePlayerList.Count; i++)
        {
            Place(attackers.ActivePlayerList[i], new Vector2((i - 6) * 1.5f, carrier.PitchPosition.Y + ((near + (i % 3)) * heading)));
        }

        bool outOfGoal = fixture.Host.RunUntil(() => match.State != Match.MatchState.OpenPlay || (match.Ball!.EffectivePitchPosition.Y - ownTryLine) * heading > 1f, 60 * 3);
        if (pressed)
        {
            Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Dropout, 60 * 4), $"state {match.State}, whistles {string.Join(", ", whistles)}");
            Assert.Equal(["IntoDeadDefensive"], whistles);
            Assert.Same(defenders, match.PossessionTeam);
        }
        else
        {
            Assert.True(outOfGoal, "he never ran it out");
            Assert.Equal(Match.MatchState.OpenPlay, match.State);
            Assert.Same(defenders, match.Ball!.PossessionPlayer?.Team ?? match.Ball.PreviousPossessionPlayer?.Team);
            Assert.Empty(whistles);
        }
    }

    // Time up with his side in front, the computer's carrier kicks the ball out over the nearer touch line, which
    // ends the half at once; level, he plays on.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TimeUpAndInFrontTheCarrierPutsTheBallOutToEndTheHalf(bool ahead)
    {
        using var fixture = new MatchFixture();
        var match = CarrierInPlay(fixture, out var carrier);
        var opponents = carrier.Team!.OpposingTeam!;
        float heading = carrier.Team.TeamHeading.Y;
        Place(carrier, new Vector2(5f, -20f * heading));
        carrier.Transform.Forward = new Vector3(0f, 0f, heading);
        carrier.PlayerPossession.PossessBall(match.Ball!);
        // The opponents stand well up-field, out of reach of where the kick comes down: whether it goes out is the
        // kicker's doing, not a matter of which of them happens to stand in its way.
        foreach (var opponent in opponents.ActivePlayerList)
        {
            Place(opponent, new Vector2(opponent.PitchPosition.X, 40f * heading));
        }

        // Long enough after his catch that a quick kick back is no longer on.
        fixture.Host.RunSeconds(1.5f);
        if (ahead)
        {
            carrier.PlayerStats!.HandleMessage(new BaseMessage("ScoreDropGoal") { ReferencePlayer = carrier, ReferenceTeam = carrier.Team });
        }

        var clock = match.Clock!;
        clock.AdvanceTime(clock.RemainingPeriodTime + 1f, skip: false);
        bool kicked = fixture.Host.RunUntil(() => match.Ball!.BallMode == Game.Matches.BallPitch.Ball.Mode.Kicked, 60 * 2);
        Assert.Equal(ahead, kicked);
        if (ahead)
        {
            Assert.True(fixture.Host.RunUntil(() => match.State != Match.MatchState.OpenPlay, 60 * 4), "the kick never went out");
            Assert.True(MathF.Abs(match.Ball!.EffectivePitchPosition.X) > match.Director!.Pitch!.TouchLineOffset - 1f, $"the ball came down at {match.Ball.EffectivePitchPosition}");
            Assert.True(fixture.Host.RunUntil(() => clock.CurrentPeriod != Match.MatchPeriod.FirstHalf || match.Director.HighLevelState != Game.Matches.Core.Directing.DirectorState.HighLevelState.MatchInPlay, 60 * 10), "the half never ended");
        }
    }

    // The kick that ends a won half goes well over the touch line, so that a wing standing in from touch under
    // it cannot jump and take it in the field of play and play on.
    [Fact]
    public void TimeUpAndInFrontTheKickOutClearsAWingStandingInFromTouch()
    {
        using var fixture = new MatchFixture();
        var match = CarrierInPlay(fixture, out var carrier);
        var opponents = carrier.Team!.OpposingTeam!;
        float heading = carrier.Team.TeamHeading.Y;
        float touch = match.Director!.Pitch!.TouchLineOffset;
        Place(carrier, new Vector2((touch - 15f) * heading, -20f * heading));
        carrier.Transform.Forward = new Vector3(0f, 0f, heading);
        carrier.PlayerPossession.PossessBall(match.Ball!);
        var wing = opponents.ActivePlayerList[0];
        Place(wing, new Vector2((touch - 2f) * heading, -12f * heading));
        foreach (var opponent in opponents.ActivePlayerList.Skip(1))
        {
            Place(opponent, new Vector2(opponent.PitchPosition.X, 40f * heading));
        }

        fixture.Host.RunSeconds(1.5f);
        carrier.PlayerStats!.HandleMessage(new BaseMessage("ScoreDropGoal") { ReferencePlayer = carrier, ReferenceTeam = carrier.Team });
        var clock = match.Clock!;
        clock.AdvanceTime(clock.RemainingPeriodTime + 1f, skip: false);
        Assert.True(fixture.Host.RunUntil(() => match.Ball!.BallMode == Game.Matches.BallPitch.Ball.Mode.Kicked, 60 * 2), "he never kicked");
        Assert.True(fixture.Host.RunUntil(() => match.State != Match.MatchState.OpenPlay || match.Ball!.PossessionPlayer is not null, 60 * 4), "the kick never came down");
        Assert.Null(match.Ball!.PossessionPlayer);
        Assert.True(MathF.Abs(match.Ball.EffectivePitchPosition.X) > touch - 1f, $"the ball came down at {match.Ball.EffectivePitchPosition}");
    }

    // Farther out than his own twenty-two, or early in the set, only the two chasers go at the carrier. Near the
    // line, late in the set, a third comes only when one of the two cheapest to the ball is not a chaser, which an
    // even line before a standing carrier never gives.
    [Theory]
    [InlineData(-35f, 3, 2)]
    [InlineData(-35f, 1, 2)]
    [InlineData(-10f, 4, 2)]
    public void OnlyTheTwoChasersGoAtACarrierBeforeAnEvenLine(float defendersY, int tackles, int expected)
    {
        using var fixture = new MatchFixture();
        var match = CarrierInPlay(fixture, out var carrier);
        var (attackers, defenders) = (carrier.Team!, carrier.Team!.OpposingTeam!);
        float heading = defenders.TeamHeading.Y;

        // The carrier stands still just in front of a defensive line across the pitch, so nobody reaches him.
        float lineY = defendersY * heading;
        Place(carrier, new Vector2(0f, lineY + (15f * heading)));
        carrier.PlayerPossession.PossessBall(match.Ball!);
        for (int i = 0; i < defenders.ActivePlayerList.Count; i++)
        {
            Place(defenders.ActivePlayerList[i], new Vector2((i - 6) * 5f, lineY));
        }

        attackers.TeamAI.ConsecutiveBreakdownCount = tackles;
        defenders.TeamAI.ConsecutiveBreakdownCount = tackles;
        int most = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            fixture.Host.RunFrames(1);
            most = Math.Max(most, defenders.ActivePlayerList.Count(player => player.PlayerAI!.IsEventActive("ChasePlayer")));
        }

        Assert.Equal(expected, most);
    }

    // Near his own line, late in the set, the extra man on the carrier is the defender cheapest to the ball who is
    // not chasing him; one whose tackle has been asked for (by the user's press or his own choice) but not yet begun
    // is going at the carrier already, and the side must not send him back to chasing in its place.
    [Fact]
    public void ATackleAskedForButNotBegunIsNotTurnedBackIntoAChase()
    {
        using var fixture = new MatchFixture();
        var match = CarrierInPlay(fixture, out var carrier);
        var (attackers, defenders) = (carrier.Team!, carrier.Team!.OpposingTeam!);
        float heading = defenders.TeamHeading.Y;
        float lineY = -35f * heading;
        Place(carrier, new Vector2(0f, lineY + (15f * heading)));
        carrier.PlayerPossession.PossessBall(match.Ball!);
        for (int i = 0; i < defenders.ActivePlayerList.Count; i++)
        {
            Place(defenders.ActivePlayerList[i], new Vector2((i - 6) * 5f, lineY));
        }

        attackers.TeamAI.ConsecutiveBreakdownCount = 5;
        defenders.TeamAI.ConsecutiveBreakdownCount = 5;
        fixture.Host.RunFrames(2);

        // His own tree is held, so the tackle stays asked for and not begun for as long as the side reviews its roles.
        var tackler = defenders.ActivePlayerList[6];
        tackler.LogicBehaviorTree!.DisableBehaviour();
        tackler.PlayerAI!.FireEvent(new Game.Matches.Behaviour.BaseEvent { EventName = "StandingTackle", ReferencePlayer = carrier, ReferenceBall = match.Ball });
        for (int frame = 0; frame < 60; frame++)
        {
            fixture.Host.RunFrames(1);
            Assert.Equal("StandingTackle", tackler.PlayerAI.GetCurrentEvent());
        }
    }

    // A kick-off gathered and play under way, the receiver's side in hand; his side's control is the computer's.
    private static Match CarrierInPlay(MatchFixture fixture, out Player carrier)
    {
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.Ball!.PossessionPlayer is not null, 60 * 30), $"state {match.State}");
        carrier = match.Ball!.PossessionPlayer!;
        return match;
    }

    private static List<string> Whistles(Match match)
    {
        var whistles = new List<string>();
        match.Messenger!.OnTeamMessage.Add((_, message) =>
        {
            if (message is InfringementMessage infringement)
            {
                whistles.Add(infringement.InfringementType);
            }
        });
        return whistles;
    }

    private static void Place(Player player, Vector2 spot) => player.Transform.LocalPosition = new Vector3(spot.X, 0f, spot.Y);
}
