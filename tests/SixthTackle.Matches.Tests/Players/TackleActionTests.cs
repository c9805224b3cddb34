/*
 * Checks how tackle actions score a tackler against a ball carrier, and what being tackled does to
 * the carrier. Most tests build two players through Pair, fetch an action by name from the
 * player's state manager and compare its quality, its log lines or the player's state after some
 * frames. The log test routes the shared Logging.Sink into a list and has to release it
 * afterwards.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class TackleActionTests
{
    /// <summary>
    /// Reach falls evenly from 1 at 0.8 m to 0 at 1.5 m, so 1.2 m gives 0.3 / 0.7 = 0.4286. Heading
    /// is the cosine of the angle over the width, capped at 1: 60 degrees gives 0.5 / 0.5 = 1,
    /// while 75 degrees gives 0.2588 / 0.5 = 0.5176. The two are multiplied.
    /// </summary>
    [Theory]
    // distance ahead, angle off his facing (degrees), expected immediate quality with the standing limits
    // (perfect 0.8 m, maximum 1.5 m, heading width 0.5).
    [InlineData(0.5f, 0f, 1f)]
    [InlineData(1.2f, 60f, 0.4286f)]
    [InlineData(1.2f, 75f, 0.4286f * 0.5176f)]
    [InlineData(1.6f, 0f, 0f)]
    public void AStandingGrabIsAsGoodAsItsReachAndItsHeading(float distance, float angle, float quality)
    {
        using var fixture = new PlayerFixture();
        var (tackler, carrier) = Pair(fixture, distance, angle, sameTeam: false);
        var grab = tackler.PlayerStateManager!.GetAction<StandingTackleGrabAction>("Standing Tackle Grab")!;
        Assert.Equal(quality, grab.GetGrabQuality(carrier, calculateImmediate: true, displayLogs: false), 3);
    }

    [Fact]
    public void AStandingGrabAskedForItsLogsWritesTheTermsOfTheFormItUsed()
    {
        using var fixture = new PlayerFixture();
        var (tackler, carrier) = Pair(fixture, 1.2f, 60f, sameTeam: false);
        var grab = tackler.PlayerStateManager!.GetAction<StandingTackleGrabAction>("Standing Tackle Grab")!;
        var lines = new List<string>();
        // The sink is static, so the finally block must clear it even when a call throws;
        // otherwise later log lines would still land in this list.
        Logging.Sink = lines.Add;
        try
        {
            grab.GetGrabQuality(carrier, calculateImmediate: true, displayLogs: true);
            grab.GetGrabQuality(carrier, calculateImmediate: false, displayLogs: true);
            // Asks for the ability with no log flag; the count of two lines below shows that it
            // writes nothing.
            grab.GetGrabAbility(carrier, calculateImmediate: true);
        }
        finally
        {
            Logging.Sink = null;
        }

        Assert.Equal(2, lines.Count);
        Assert.Contains($"verbose: Player {tackler.FullName} STAND Tackle Quality CalcImmediate DeltaQuality=", lines[0], StringComparison.Ordinal);
        var now = Terms(lines[0]);
        Assert.Equal([0.4286f, 1f, 1f, 1.2f], [now["DeltaQuality"], now["HeadingQuality"], now["DodgeScalar"], now["Distance"]], new ToThreePlaces());

        // Standing still he meets nobody, so the contact-moment form has no meeting time and scores nothing.
        Assert.Contains($"Player {tackler.FullName} STAND Tackle Quality CalcFuture IntersectTime=NaN CollisionTime=", lines[1], StringComparison.Ordinal);
        var future = Terms(lines[1]);
        Assert.Equal([0f, 0f, 1f], [future["DeltaQuality"], future["HeadingQuality"], future["DodgeScalar"]]);
    }

    /// <summary>
    /// Reads the name=value words of a log line into a dictionary. Words without an equals sign are
    /// dropped, NaN parses as a number, and a name that occurs twice in one line makes ToDictionary
    /// throw.
    /// </summary>
    private static Dictionary<string, float> Terms(string line) =>
        line.Split(' ').Where(word => word.Contains('=')).Select(word => word.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));

    private sealed class ToThreePlaces : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 0.0005f;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash; a constant is the
        /// simple way to ensure that.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    [Fact]
    public void ATeamMateOrAnOffsideTacklerGivesNoTackleButAFarFutureQualityStillRanksTheTeamMate()
    {
        using var fixture = new PlayerFixture();
        var (tackler, mate) = Pair(fixture, 2f, 0f, sameTeam: true);
        var dive = tackler.PlayerStateManager!.GetAction<DiveTackleAction>("Dive Tackle")!;
        // Negative infinity ranks below every finite quality, so a team mate can't be picked for
        // an immediate tackle.
        Assert.Equal(float.NegativeInfinity, dive.GetTackleQuality(mate, calculateImmediate: true, displayLogs: false));
        Assert.InRange(dive.GetFarFutureTackleQuality(mate, displayLogs: false), 0.66f, 0.99f);

        // Being offside rules him out even in the far-future form, which gave a finite quality for
        // the same pair just above.
        tackler.Onside = false;
        Assert.Equal(float.NegativeInfinity, dive.GetFarFutureTackleQuality(mate, displayLogs: false));
    }

    [Fact]
    public void ATackledCarrierLiesDownUntilHeGetsUpAndATackleDecaysHisSpeed()
    {
        using var fixture = new PlayerFixture();
        var (_, carrier) = Pair(fixture, 1f, 0f, sameTeam: false);
        var manager = carrier.PlayerStateManager!;
        fixture.Host.RunFrame();
        manager.GetAction<DiveTackledAction>("Dive Tackled")!.BeginAction();
        fixture.Host.RunSeconds(2f);
        Assert.True(manager.IsActingSpecific("Dive Tackled"));
        Assert.True(carrier.PlayerAI!.IsDowned);

        var getUp = manager.GetAction<TackleGetUpAction>("Tackle Get Up")!;
        // Set before BeginAction, because the animator's ActionInt is checked straight after it
        // with no frame in between.
        getUp.Struggle = true;
        getUp.BeginAction();
        Assert.Equal(1, PlayerFixture.AnimatorOf(carrier).GetInteger("ActionInt"));
        Assert.True(fixture.Host.RunUntil(() => !manager.IsActing, 120));
        // The action has ended, but the downed flag is read only after one more frame.
        fixture.Host.RunFrame();
        Assert.False(carrier.PlayerAI.IsDowned);

        carrier.PlayerMotion!.SkipNavigationUpdate = true;
        carrier.PlayerMotion.CurrentVelocity = new Vector2(0f, 6f);
        // Wanted and current velocity are equal, so the loss of speed checked below comes from the
        // tackle and not from ordinary braking.
        carrier.PlayerMotion.DesiredVelocity = new Vector2(0f, 6f);
        carrier.PlayerMotion.StartTackle();
        fixture.Host.RunSeconds(0.2f);
        // At the rate seen in SpeedProfileTests, 5 to 3 in 0.1 s, 6 falls to about 2 in 0.2 s; the
        // range leaves room for whole frames.
        Assert.InRange(carrier.PlayerMotion.CurrentVelocity.Y, 1.5f, 2.5f);
    }

    /// <summary>
    /// Builds a tackler and a carrier standing the given distance from the origin, turned by the
    /// angle in degrees from straight ahead. The carrier holds a ball. With sameTeam both share one
    /// Team object; otherwise the carrier's side heads toward negative y.
    /// </summary>
    private static (Player Tackler, Player Carrier) Pair(PlayerFixture fixture, float distance, float angle, bool sameTeam)
    {
        var home = new EngineObject("Home", fixture.Pitch).AddComponent(new Team());
        var away = sameTeam ? home : new EngineObject("Away", fixture.Pitch).AddComponent(new Team { TeamHeading = new Vector2(0f, -1f) });
        var tackler = fixture.Add(PlayerFixture.Data(), withTree: true);
        tackler.Team = home;
        var spot = new Vector2(0f, 1f).Rotate(angle) * distance;
        var carrier = fixture.Add(PlayerFixture.Data(), spot, withTree: true);
        carrier.Team = away;
        carrier.PlayerPossession.PossessBall(new EngineObject("Ball", fixture.Pitch).AddComponent(new Ball()));
        return (tackler, carrier);
    }
}
