/*
 * Checks how a ball carrier's run is steered by the opponents around him, through
 * GetPlayerAvoidanceVector for a computer-run player and UserControlMovement for the user's
 * carrier. The constructor puts the carrier and the ball at the middle of the pitch and every
 * active opponent out of range, so a test need only bring one of them near. Positions are given
 * relative to the carrier's attack through Place, which keeps the tests independent of the way his
 * side is heading. A frame is run between placing the players and ticking a leaf.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Behaviour.UserControl;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class PlayerAvoidanceTests : IDisposable
{
    /// <summary>
    /// Well short of the 40 m at which the constructor places the opponents, so they count for
    /// nothing until a test moves one closer.
    /// </summary>
    private const float kRange = 10f;
    private readonly MatchFixture _fixture = new();
    private readonly Match _match;
    private readonly Player _carrier;
    private readonly float _heading;

    public PlayerAvoidanceTests()
    {
        _match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        _carrier = _match.HomeTeam!.ActivePlayerList[0];
        _heading = _carrier.Team!.TeamHeading.Y;
        _match.Ball!.Transform.LocalPosition = Vector3.Zero;
        _carrier.Transform.LocalPosition = Vector3.Zero;
        foreach (var opponent in _match.AwayTeam!.ActivePlayerList)
        {
            Place(opponent, 0f, 40f);
        }
    }

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void WithNobodyInRangeTheRunIsStraightUpfield()
    {
        var avoidance = Avoid();

        // With no threats the vector has no sideways part and points the way the carrier's side
        // attacks, hence the heading as a factor.
        Assert.Equal(new Vector2(0f, 2f * _heading), avoidance.AvoidanceVector.Value);
        Assert.Equal((0f, 0f, 0f, 0f), (avoidance.Threat.Value, avoidance.ThreatDirectlyAhead.Value, avoidance.ThreatLefthandSide.Value, avoidance.ThreatHighestIndividual.Value));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(3f, false)]
    public void AnOpponentBehindIsAThreatOnlyWhenClose(float behind, bool recorded)
    {
        Place(_match.AwayTeam!.ActivePlayerList[0], 0f, -behind);
        var avoidance = Avoid();

        // The overall threat is above zero at both distances. What closeness decides is the
        // highest individual threat: recorded at 1 m behind, left at zero at 3 m.
        Assert.True(avoidance.Threat.Value > 0f);
        Assert.Equal(recorded, avoidance.ThreatHighestIndividual.Value > 0f);
    }

    [Fact]
    public void ATackleStraightAheadTurnsTheRunAside()
    {
        Place(_match.AwayTeam!.ActivePlayerList[0], 0f, 3f);
        var avoidance = Avoid();

        // Only a sideways part is asked for, not its sign, because an opponent dead ahead gives no
        // side to prefer.
        Assert.NotEqual(0f, avoidance.AvoidanceVector.Value.X);
        Assert.True(avoidance.ThreatDirectlyAhead.Value > 0f);
    }

    // The user's carrier, let go of, runs aside from the same tackle by the threats in his own store.
    [Fact]
    public void TheUsersCarrierLeftToHimselfTurnsAsideFromATackleAhead()
    {
        Place(_match.AwayTeam!.ActivePlayerList[0], 0f, 3f);
        _carrier.PlayerPossession.PossessBall(_match.Ball!);
        // The frame runs after the ball has changed hands, so the leaf is ticked on a match that
        // has already been updated with him as the holder.
        _fixture.Host.RunFrame();
        var user = new UserControlMovement { Player = _carrier, Match = _match, Range = kRange };
        TaskRunner.Tick(_fixture.Host, user);

        Assert.NotEqual(0f, user.AvoidanceVector.Value.X);
        Assert.True(user.Threat.Value > 0f && user.ThreatDirectlyAhead.Value > 0f);
        Assert.True(user.CurrentThreats[0].ThreatLevel > 0f);
    }

    // Both leaves judge an opponent by where he will be: one 3 m behind, closing at 5 m/s, is 1 m behind after
    // 0.4 s and so steers the run, the look-ahead being read as the tick runs, not as the leaf is made.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpponentIsJudgedByWhereHeWillBe(bool usersCarrier)
    {
        var chaser = _match.AwayTeam!.ActivePlayerList[0];
        // Three metres behind is the distance at which the earlier test finds no individual
        // threat. Any value recorded here must therefore come from the predicted spot, 3 − 5 × 0.4
        // = 1 m behind.
        Place(chaser, 0f, -3f);
        chaser.PlayerMotion!.MaintainCurrentVelocity = true;
        chaser.PlayerMotion.CurrentPitchVelocity = new Vector2(0f, 5f * _heading);
        _carrier.PlayerPossession.PossessBall(_match.Ball!);
        _fixture.Host.RunFrame();
        // Set again after the frame, so that the tick reads exactly 5 m/s whatever the frame did
        // to the velocity.
        chaser.PlayerMotion.CurrentPitchVelocity = new Vector2(0f, 5f * _heading);

        float recorded;
        if (usersCarrier)
        {
            var user = new UserControlMovement { Player = _carrier, Match = _match, Range = kRange };
            user.LookaheadTime.Value = 0.4f;
            TaskRunner.Tick(_fixture.Host, user);
            // The two leaves show the same judgement in different places: this one in its list of
            // threats, the other in a single highest value.
            recorded = user.CurrentThreats[0].ThreatLevel;
        }
        else
        {
            var avoidance = new GetPlayerAvoidanceVector { Player = _carrier, Range = kRange, Intensity = 1f };
            avoidance.LookaheadTime.Value = 0.4f;
            TaskRunner.Tick(_fixture.Host, avoidance);
            recorded = avoidance.ThreatHighestIndividual.Value;
        }

        Assert.True(recorded > 0f);
    }

    /// <summary>
    /// Runs a frame so that the match is updated after the placements, then ticks a new leaf once
    /// and returns it for its output variables to be read. Call it only after every Place.
    /// </summary>
    private GetPlayerAvoidanceVector Avoid()
    {
        _fixture.Host.RunFrame();
        var avoidance = new GetPlayerAvoidanceVector { Player = _carrier, Range = kRange, Intensity = 1f };
        TaskRunner.Tick(_fixture.Host, avoidance);
        return avoidance;
    }

    /// <summary>Team-relative to the carrier's side: y toward the line he attacks.</summary>
    private void Place(Player player, float x, float y) => player.Transform.LocalPosition = new Vector3(x * _heading, 0f, y * _heading);
}
