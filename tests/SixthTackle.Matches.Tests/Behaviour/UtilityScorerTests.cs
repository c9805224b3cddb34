/*
 * Checks the scores that utility nodes give for dodging, pick and go, close defence, tackling and
 * grounding. Most tests place the players, set speeds and offered actions, and call GetUtility
 * directly, with no tree involved. Negative infinity marks an option as ruled out, whereas 0 is an
 * ordinary low score. One test runs a utility selector in a separate BehaviourFixture to see that
 * a baseline wins when nothing scores above it.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Behaviour.Utility;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class UtilityScorerTests : IDisposable
{
    private readonly MatchFixture _fixture = new();
    private readonly Player _carrier;

    public UtilityScorerTests()
    {
        var match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        _carrier = match.HomeTeam!.ActivePlayerList[0];
        // The dodge rows are scored with the action on offer; the selector test switches that
        // check off on its node instead.
        _carrier.SetActionAvailable(Player.InputActions.Dodge);
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>The touch line is 34 m out; the threat on the far side is 0.5 above a floor of 0.2, doubled.</summary>
    [Theory]
    [InlineData("left 5 m from the left touch line", -1, -29f, 6f, 0f, float.NegativeInfinity)]
    [InlineData("right from the same spot", 1, -29f, 6f, 0f, 0.6f)]
    [InlineData("running too slowly", -1, 0f, 1.9f, 0f, float.NegativeInfinity)]
    [InlineData("the side stepped toward just clear", -1, 0f, 6f, 0.1f, 0.6f)]
    [InlineData("the side stepped toward not clear", -1, 0f, 6f, 0.11f, float.NegativeInfinity)]
    public void ADodgeIsWorthTheThreatItStepsAwayFrom(string situation, int direction, float x, float speed, float threatToward, float expected)
    {
        var heading = _carrier.Team!.TeamHeading;
        // Multiplying by the heading's Y mirrors the spot for a side playing the other way, so x =
        // -29 is 5 m from the touch line on the player's own left in either case.
        _carrier.Transform.LocalPosition = new Vector3(x * heading.Y, 0f, 0f);
        _carrier.PlayerMotion!.CurrentPitchVelocity = heading * speed;
        // The side stepped toward gets the row's threat and the far side 0.5, whichever way he
        // dodges. The score is (0.5 - 0.2) * 2 = 0.6. A threat of 0.1 on the near side still
        // counts as clear, while 0.11 rules the dodge out.
        var dodge = new DodgeUtility
        {
            Player = _carrier,
            DodgeDirection = direction,
            ThreatValue = 0f,
            MinimumThreat = 0.2f,
            ThreatMultiplier = 2f,
            ThreatLefthandSide = direction < 0 ? threatToward : 0.5f,
            ThreatRighthandSide = direction < 0 ? 0.5f : threatToward,
        };

        float actual = dodge.GetUtility();
        // Infinity needs its own comparison: subtracting negative infinity from itself gives NaN,
        // and NaN is never below the tolerance.
        bool same = float.IsNegativeInfinity(expected) ? float.IsNegativeInfinity(actual) : MathF.Abs(expected - actual) < 1e-5f;
        Assert.True(same, $"{situation}: {actual}");
    }

    // A pick and go is scored as a dodge, only for a man on his own place at the breakdown who may pass.
    [Fact]
    public void APickAndGoIsADodgeFromTheMansOwnPlaceAtTheBreakdown()
    {
        var team = _carrier.Team!;
        var breakdown = MatchPlayers.ScrumFor(team);
        // The event has to reach the breakdown before a man is looked up, because First throws
        // when nobody is involved.
        TaskRunner.Tick(_fixture.Host, new AddToBreakdownSpecific { Match = team.Match!, Team = team, Event = new BaseEvent { EventName = "EnterScrum" } });
        var man = team.ActivePlayerList.First(breakdown.IsPlayerInvolvedInBreakdown);
        man.SetActionAvailable(Player.InputActions.Dodge | Player.InputActions.Pass);
        var place = breakdown.GetPlayerPosition(man);
        // Steps right, away from the 0.5 on his left. With a multiplier of 1 and no minimum threat
        // set here, the score is the threat itself.
        var pickAndGo = new PickAndGoUtility { Player = man, DodgeDirection = 1, ThreatMultiplier = 1f, ThreatLefthandSide = 0.5f };

        // Sets place and speed anew for each score and runs no frame in between, so the offset and
        // the offered actions are all that differ from call to call.
        float ScoreAt(Vector2 offset)
        {
            man.Transform.LocalPosition = new Vector3(place.X + offset.X, 0f, place.Y + offset.Y);
            man.PlayerMotion!.CurrentPitchVelocity = team.TeamHeading * 6f;
            return pickAndGo.GetUtility();
        }

        Assert.Equal(0.5f, ScoreAt(Vector2.Zero), 5);
        // Eleven centimetres to the side is already too far from his place to count.
        Assert.Equal(float.NegativeInfinity, ScoreAt(new Vector2(0.11f, 0f)));
        man.SetActionUnavailable(Player.InputActions.Pass);
        // Scored on his exact place again, so only the pass just taken away can have ruled it out.
        Assert.Equal(float.NegativeInfinity, ScoreAt(Vector2.Zero));
    }

    [Fact]
    public void CloseDefenceCountsOnlyInTheOwnTwentyTwo()
    {
        var scorer = new CloseDefenseUtility { Player = _carrier };
        _carrier.Transform.LocalPosition = new Vector3(0f, 0f, -30f * _carrier.Team!.TeamHeading.Y);
        // Standing thirty metres back in his own half is not enough: the location has not yet been
        // entered on his area triggers.
        Assert.Equal(float.NegativeInfinity, scorer.GetUtility());

        _carrier.PitchAreaTriggers!.EnterLocation(Game.Matches.BallPitch.PitchLocation.TwentyTwo, processGoalScore: false);
        _carrier.Team.TeamAI.ConsecutiveBreakdownCount = 5;
        // He has not been moved between the two calls; only the entered location and the breakdown
        // count were changed.
        Assert.Equal(2f, scorer.GetUtility());
    }

    [Fact]
    public void ASelectorTakesTheBaselineWhenNoOptionBeatsIt()
    {
        using var fixture = new BehaviourFixture();
        var dodge = fixture.Probe("dodge", NodeStatus.Success);
        var stay = fixture.Probe("stay", NodeStatus.Success);
        // The dodge comes first in the list but is given no threat to step away from, so it cannot
        // beat 0.6. Taking the second option shows that the score decides, not the order.
        fixture.Run(Nodes.UtilitySelector(
            Nodes.Sequence(new DodgeUtility { Player = _carrier, CheckDodgeAvailability = false }, dodge),
            Nodes.Sequence(new BaselineUtility { BaselineUtilityValue = 0.6f }, stay)));

        // There is no line for the dodge probe, so the losing branch was never started, not merely
        // tried and dropped.
        Assert.Equal(["stay start", "stay end"], fixture.Take());
    }

    // The dive is scored by the dive's own estimate of the tackle, and by nothing else: a chaser a metre behind a
    // carrier who keeps his pace, whom the estimate never sees him meet, is given no better score for the reach of
    // the dive itself.
    [Theory]
    [InlineData(1f, 6f)]
    [InlineData(3f, 6f)]
    [InlineData(1f, 9f)]
    [InlineData(-4f, 0f)]
    public void ADiveIsScoredByTheDivesEstimateOfTheTackle(float behind, float carrierSpeed)
    {
        var match = _carrier.Team!.Match!;
        var tackler = MatchPlayers.WithEventSlots(_carrier.Team.OpposingTeam!.ActivePlayerList[0]);
        _carrier.PlayerPossession.PossessBall(match.Ball!);
        // The frame runs before anybody is placed. None runs after it, so the estimate and the
        // utility below see the same positions and speeds.
        _fixture.Host.RunFrame();

        var heading = _carrier.Team.TeamHeading;
        _carrier.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
        _carrier.PlayerMotion!.CurrentPitchVelocity = heading * carrierSpeed;
        // A positive distance puts the tackler behind the carrier along the heading. The -4 row
        // puts him four metres in front, facing and running up-field, away from a carrier who
        // stands still.
        tackler.Transform.LocalPosition = new Vector3(-heading.X * behind, 0f, -heading.Y * behind);
        tackler.Transform.Rotation = Engine.Maths.MathsX.LookRotation(new Vector3(heading.X, 0f, heading.Y), Vector3.UnitY);
        tackler.PlayerMotion!.CurrentPitchVelocity = heading * 6f;
        // The utility below is given no target; the chase event is what names the carrier.
        tackler.PlayerAI!.FireEvent(new Game.Matches.Behaviour.BaseEvent { EventName = "ChasePlayer", ReferencePlayer = _carrier });

        var dive = tackler.PlayerStateManager!.GetAction<DiveTackleAction>("Dive Tackle")!;
        float estimate = dive.GetTackleQuality(_carrier, calculateImmediate: false, displayLogs: false);
        // Compared with no tolerance, so any bonus added on top of the dive's own estimate makes
        // this fail.
        Assert.Equal(estimate, new DiveTackleUtility { Player = tackler, PlayerAnimatorManager = tackler.PlayerStateManager! }.GetUtility());
    }

    [Fact]
    public void NoTackleIsScoredOnADownedTargetNorAGroundingWithoutOne()
    {
        var tackler = MatchPlayers.WithEventSlots(_carrier.Team!.OpposingTeam!.ActivePlayerList[0]);
        tackler.PlayerAI!.FireEvent(new Game.Matches.Behaviour.BaseEvent { EventName = "ChasePlayer", ReferencePlayer = _carrier });
        _carrier.PlayerAI!.IsDowned = true;

        // Both tackles come out at exactly 0 for the downed man, while the grounding below is
        // ruled out altogether with negative infinity; this test gives the carrier neither the
        // ball nor an event.
        Assert.Equal(0f, new StandingTackleUtility { Player = tackler, PlayerAnimatorManager = tackler.PlayerStateManager! }.GetUtility());
        Assert.Equal(0f, new DiveTackleUtility { Player = tackler, PlayerAnimatorManager = tackler.PlayerStateManager! }.GetUtility());
        Assert.Equal(float.NegativeInfinity, new TouchdownUtility { Player = _carrier, ScoreTry = true }.GetUtility());
    }
}
