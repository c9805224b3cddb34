/*
 * Checks how a carrier's surroundings become threat figures and a running direction. The
 * constructor puts ball and carrier at the centre and the away side out of range; a test then
 * brings one opponent close, and Scan runs a frame before scanning from the carrier. Place takes
 * positions relative to the carrier's heading, so the cases read the same whichever way his side
 * attacks.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class ThreatScanTests : IDisposable
{
    private const float kRange = 10f;
    private readonly MatchFixture _fixture = new();
    private readonly Match _match;
    private readonly Player _carrier;
    private readonly float _heading;

    public ThreatScanTests()
    {
        _match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        _carrier = _match.HomeTeam!.ActivePlayerList[0];
        _heading = _carrier.Team!.TeamHeading.Y;
        _match.Ball!.Transform.LocalPosition = Vector3.Zero;
        _carrier.Transform.LocalPosition = Vector3.Zero;
        // At 40 m, four times kRange, none of them registers, so a test that moves one opponent in
        // is measuring him alone.
        foreach (var opponent in _match.AwayTeam!.ActivePlayerList)
        {
            Place(opponent, 0f, 40f);
        }
    }

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void WithNobodyInRangeTheRunIsStraightUpfield()
    {
        var scan = Scan();

        // With no threat the vector has length 2 and is in pitch coordinates, so it is (0, -2) for
        // a side heading toward -y.
        Assert.Equal(new Vector2(0f, 2f * _heading), scan.AvoidanceVector);
        Assert.Equal((0f, 0f, 0f, 0f), (scan.Threat, scan.ThreatDirectlyAhead, scan.ThreatLefthandSide, scan.ThreatHighestIndividual));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(3f, false)]
    public void AnOpponentBehindIsAThreatOnlyWhenClose(float behind, bool recorded)
    {
        Place(_match.AwayTeam!.ActivePlayerList[0], 0f, -behind);
        var scan = Scan();

        Assert.True(scan.Threat > 0f);
        // The two measures part here: an opponent 3 m behind still adds to the total threat but is
        // not recorded as an individual one, while at 1 m he is both.
        Assert.Equal(recorded, scan.ThreatHighestIndividual > 0f);
    }

    [Fact]
    public void ATackleStraightAheadTurnsTheRunAside()
    {
        Place(_match.AwayTeam!.ActivePlayerList[0], 0f, 3f);
        var scan = Scan();

        // He stands exactly in line with the carrier, so neither side is favoured, yet the scan
        // must still settle on an angle other than zero.
        Assert.NotEqual(0f, scan.RunAngle);
        Assert.True(scan.ThreatDirectlyAhead > 0f);
    }

    private ThreatScan Scan()
    {
        _fixture.Host.RunFrame();
        var scan = new ThreatScan();
        Assert.True(scan.Scan(_carrier, 0f, kRange, 45f));
        return scan;
    }

    /// <summary>Team-relative to the carrier's side: y toward the line he attacks.</summary>
    private void Place(Player player, float x, float y) => player.Transform.LocalPosition = new Vector3(x * _heading, 0f, y * _heading);
}
