/*
 * Tests the team-tree leaves that pick players for a role around the ball: breakdown responder,
 * tracker, chaser, supporters and half-back. The constructor puts the ball at the origin and parks
 * the whole home side 30 m across from it, so a test has to move only the players it cares about.
 * Each test places its players, runs a frame, ticks one leaf or more and reads the choice from a
 * shared variable or from the returned status. Distances hold only while the ball stays at the
 * origin, because players are placed relative to that point and not to the ball itself.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class RoleSelectionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so moved players and a taken ball never
    /// carry over into the next one.
    /// </summary>
    private readonly MatchFixture _fixture = new();
    private readonly Match _match;
    private readonly Team _team;

    public RoleSelectionTests()
    {
        _match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        _team = _match.HomeTeam!;
        _match.Ball!.Transform.LocalPosition = Vector3.Zero;
        foreach (var player in _team.ActivePlayerList)
        {
            Place(player, 30f, 0f);
        }
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The five-metre limit is inclusive: a forward at exactly 5 m beats a back at 2 m, while at
    /// 5.5 m he loses his priority and the back is chosen.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(5.5f, false)]
    public void AForwardWithinFiveMetresRespondsBeforeANearerBack(float forwardDistance, bool forwardChosen)
    {
        var forward = _team.ActivePlayerList.First(p => p.PlayerPosition.IsForwardPosition());
        var back = _team.ActivePlayerList.First(p => p.PlayerPosition.IsBackPosition());
        Place(forward, forwardDistance, 0f);
        Place(back, 2f, 0f);
        _fixture.Host.RunFrame();

        var responder = new SharedPlayer();
        TaskRunner.Tick(_fixture.Host, new GetBestBreakdownResponder { Team = _team, Responder = responder });

        Assert.Same(forwardChosen ? forward : back, responder.Value);
    }

    /// <summary>
    /// Both ends of the band count, so 2 and 10 pass while 1.99 and 10.01 fail.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(10f, true)]
    [InlineData(1.99f, false)]
    [InlineData(10.01f, false)]
    public void ATrackerStandsTwoToTenMetresBehindTheBall(float behind, bool tracks)
    {
        var player = _team.ActivePlayerList[5];
        // Negative y is behind the ball as this side attacks; the rest of the side stays level
        // with it at y 0.
        Place(player, 0.5f, -behind);
        _fixture.Host.RunFrame();

        var tracker = new SharedPlayer();
        TaskRunner.Tick(_fixture.Host, new GetBestTracker { Team = _team, Ball = _match.Ball!, Tracker = tracker });

        // The failing rows ask only that this player is not picked; whether the leaf finds
        // somebody else is left open.
        Assert.Equal(tracks, tracker.Value == player);
    }

    /// <summary>
    /// Row one has both chasers on the same parking spot, so the candidate gains no margin and the
    /// leaf fails. Row two has no current chaser, so any candidate will do. Row three has nobody on
    /// either side, and a missing candidate fails even with the role vacant.
    /// </summary>
    [Theory]
    [InlineData(false, true, IsPotentialChaserBetter.Comparison.EstimatedTimeToBallIntercept, false)]
    [InlineData(false, false, IsPotentialChaserBetter.Comparison.EstimatedTimeToBallIntercept, true)]
    [InlineData(true, false, IsPotentialChaserBetter.Comparison.DistanceToBallBounce, false)]
    public void ANewChaserTakesOverOnlyFromNobodyOrByAMeasurableMargin(bool noCandidate, bool withCurrent, IsPotentialChaserBetter.Comparison comparer, bool expected)
    {
        _fixture.Host.RunFrame();
        // An empty shared variable stands for nobody in the role, which is different from leaving
        // the property unset.
        var better = new IsPotentialChaserBetter
        {
            Team = _team,
            CurrentChaser = withCurrent ? _team.ActivePlayerList[1] : new SharedPlayer(),
            PotentialChaser = noCandidate ? new SharedPlayer() : _team.ActivePlayerList[2],
            Comparer = comparer,
        };

        Assert.Equal(expected ? Engine.Trees.NodeStatus.Success : Engine.Trees.NodeStatus.Failure, TaskRunner.Tick(_fixture.Host, better));
    }

    // The supporters are the two cheapest to the ball whatever they play, the first the one the chaser leaf
    // would send, and the carrier himself is never one of them.
    [Fact]
    public void SupportersAreTheTwoCheapestFreePlayersAfterTheCarrier()
    {
        // The carrier is left out of both searches because the first active player may himself be
        // the first forward or back found.
        var (carrier, back, forward) = (_team.ActivePlayerList[0], _team.ActivePlayerList.First(p => p.PlayerPosition.IsBackPosition() && p != _team.ActivePlayerList[0]), _team.ActivePlayerList.First(p => p.PlayerPosition.IsForwardPosition() && p != _team.ActivePlayerList[0]));
        // He stands nearest of all, so he would head the list if the leaf did not exclude him.
        Place(carrier, 0.2f, 0f);
        Place(forward, 2f, 0f);
        Place(back, 3f, 0f);
        carrier.PlayerPossession.PossessBall(_match.Ball!);
        _fixture.Host.RunFrame();

        var (a, b, chaser) = (new SharedPlayer(), new SharedPlayer(), new SharedPlayer());
        TaskRunner.Tick(_fixture.Host, new GetBestSupportingPlayers { Team = _team, SupporterA = a, SupporterB = b });
        TaskRunner.Tick(_fixture.Host, new GetBestBallChaser { Team = _team, Chaser = chaser });

        // Order matters here: the forward at 2 m must come first and the back at 3 m second.
        Assert.Equal([forward, back], new[] { a.Value, b.Value });
        Assert.Same(a.Value, chaser.Value);
    }

    // The preferred half-back must be free and strictly inside the reach; failing that the nearest free back goes,
    // even with a forward nearer the ball.
    [Theory]
    [InlineData(1f, false, true)]
    [InlineData(5f, false, false)]
    [InlineData(1f, true, false)]
    public void ThePreferredHalfBackGoesOnlyWhenFreeAndWithinReach(float preferredDistance, bool alreadyInvolved, bool preferredChosen)
    {
        var breakdown = MatchPlayers.ScrumFor(_team);
        // Ball and players are placed again once the scrum exists, so the distances below hold
        // whatever its set-up moved.
        _match.Ball!.Transform.LocalPosition = Vector3.Zero;
        var preferred = _team.GetActivePlayer(_team.TeamConstruction!.PreferredHalfBackPositionOrder[0], PlayerPosition.Side.Middle)!;
        var otherBack = _team.ActivePlayerList.First(p => p.PlayerPosition.IsBackPosition() && p != preferred);
        // This forward has to be outside the breakdown; were he already involved, passing him over
        // would say nothing about backs coming first.
        var forward = _team.ActivePlayerList.First(p => p.PlayerPosition.IsForwardPosition() && !breakdown.IsPlayerInvolvedInBreakdown(p));
        foreach (var player in _team.ActivePlayerList)
        {
            Place(player, 30f, 0f);
        }

        // At 1 m the preferred player is inside the reach of 5 m; at exactly 5 m he is not, and
        // the other back at 3 m goes, although the forward at 2 m is nearer.
        Place(preferred, preferredDistance, 0f);
        Place(forward, 2f, 0f);
        Place(otherBack, 3f, 0f);
        if (alreadyInvolved)
        {
            // Joining the breakdown is what makes him no longer free, so the third row rejects him
            // at the same 1 m that the first accepts.
            Assert.True(breakdown.AllocatePlayerToBreakdown(preferred));
        }

        _fixture.Host.RunFrame();
        var halfBack = new SharedPlayer();
        TaskRunner.Tick(_fixture.Host, new GetBestHalfBack { Team = _team, HalfBack = halfBack, MaxDistanceFromBreakdown = new Engine.Trees.SharedFloat { Value = 5f } });

        Assert.Same(preferredChosen ? preferred : otherBack, halfBack.Value);
    }

    // A tracker who has got ahead of the ball gives way at once; a candidate ahead of it never takes over; with both
    // behind it, a candidate not sooner to the ball by the margin leaves the current one.
    [Theory]
    [InlineData(2f, -5f, true)]
    [InlineData(-5f, 1f, false)]
    [InlineData(-5f, -5f, false)]
    public void ANewTrackerTakesOverOnlyFromOneAheadOfTheBallOrByTime(float currentY, float candidateY, bool expected)
    {
        var current = _team.ActivePlayerList[3];
        var candidate = _team.ActivePlayerList[4];
        Place(current, 1f, currentY);
        Place(candidate, 1f, candidateY);
        _fixture.Host.RunFrame();

        // The margin of 0.5 matters only in the last row: both players stand at (1, -5), so the
        // candidate gains no time and the current tracker stays. The first row is settled by the
        // current tracker at y 2, the second by the candidate at y 1.
        var better = new IsPotentialTrackerBetter { Team = _team, Ball = _match.Ball!, CurrentTracker = current, PotentialTracker = candidate, NearerDelta = 0.5f };

        Assert.Equal(expected ? Engine.Trees.NodeStatus.Success : Engine.Trees.NodeStatus.Failure, TaskRunner.Tick(_fixture.Host, better));
    }

    /// <summary>Puts the player at a team-relative spot: x across, y toward the try line his side attacks.</summary>
    private void Place(Player player, float x, float y)
    {
        // Scaling both axes by the heading turns the spot half round for a side attacking the
        // other way: with a heading of -1, (0.5, -2) becomes x -0.5 and z 2. Pitch y is the
        // world's z axis.
        float heading = _team.TeamHeading.Y;
        player.Transform.LocalPosition = new Vector3(x * heading, 0f, y * heading);
    }
}
