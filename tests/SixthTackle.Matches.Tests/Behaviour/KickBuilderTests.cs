/*
 * The kick-building helpers are checked against a real match: where a kick is aimed (area, corner,
 * touch) and how a target becomes a speed and an angle. Pitch positions are (x, z) of the world
 * position, so a kicker at (5, 0, -10) stands at pitch (5, -10). A side's heading along y is 1 or
 * -1, and multiplying by it turns a spot into that side's own view or back. The constructor starts
 * a new match for each test, and Dispose ends it.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Builders;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class KickBuilderTests : IDisposable
{
    private readonly MatchFixture _fixture = new();
    private readonly Match _match;
    private readonly Player _kicker;

    public KickBuilderTests()
    {
        _match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        _kicker = _match.HomeTeam!.ActivePlayerList[0];
        // The ball stands off the middle at pitch (3, 0), so targets with x = 3 lie straight up
        // the pitch from it.
        _match.Ball!.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Worked out again on each read, because the limit depends on how far up the pitch the kicker
    /// stands at that moment.
    /// </summary>
    private float MaximumSpeed => _kicker.PlayerLimits.Kicking.GetMaximumKickSpeed(_kicker.PlayerStats!, _kicker.RelativePitchPosition.Y);

    [Fact]
    public void AKickAtTheBallsOwnSpotHasNoSpeedAndNoAngle()
    {
        var kick = Fill(Settings() with { AdditionalRange = 5f }, _match.Ball!.PitchPosition);

        // A target at zero distance gives no direction, so the extra range of 5 and the 45 degree
        // default must not produce any speed.
        Assert.Equal((0f, 0f), (kick.Velocity.Value, kick.PitchAngle.Value));
    }

    /// <summary>
    /// The target is 90 away, too far for this kicker. Uncorrected, the speed goes over his
    /// maximum; with wind correction it is held to it; and a conversion, kicked at full speed, has
    /// exactly the maximum even without correction.
    /// </summary>
    [Theory]
    [InlineData(false, FireAIBaseKickEvent.KickType.AimedKick, false)]
    [InlineData(true, FireAIBaseKickEvent.KickType.AimedKick, true)]
    [InlineData(false, FireAIBaseKickEvent.KickType.ConversionKick, true)]
    public void OnlyAnUncorrectedAimedKickMayAskForMoreThanTheKickerHas(bool correctForWind, FireAIBaseKickEvent.KickType kind, bool withinMaximum)
    {
        // The kind only decides AtFullSpeed here; it is not itself passed to the builder.
        var kick = Fill(Settings() with { CorrectForWind = correctForWind, AtFullSpeed = kind == FireAIBaseKickEvent.KickType.ConversionKick }, new Vector2(3f, 90f));

        Assert.Equal(withinMaximum, kick.Velocity.Value <= MaximumSpeed + 1e-4f);
        if (kind == FireAIBaseKickEvent.KickType.ConversionKick)
        {
            Assert.Equal(MaximumSpeed, kick.Velocity.Value, 4);
        }
    }

    // Edges from the kicker, the touch line and the try line, given for a side attacking +y and turned for his.
    [Fact]
    public void AnAreaKickLandsInsideItsRectangleTurnedForTheKickersSide()
    {
        // Positions are multiplied by the heading on the way in and the result again on the way
        // out, so the limits below hold whichever way the side plays.
        float heading = _kicker.Team!.TeamHeading.Y;
        var pitch = _match.Director!.Pitch!;
        _kicker.Transform.LocalPosition = new Vector3(5f * heading, 0f, -10f * heading);
        for (int i = 0; i < 20; i++)
        {
            var relative = AIKicks.InArea(
                _kicker,
                pitch,
                (-2f, FireAIKickToAreaEvent.OffsetMode.PlayerOffset),
                (-1f, FireAIKickToAreaEvent.OffsetMode.PitchLineOffset),
                (-20f, FireAIKickToAreaEvent.OffsetMode.PitchLineOffset),
                (-10f, FireAIKickToAreaEvent.OffsetMode.PitchLineOffset)) * heading;
            // The left edge is measured from the kicker, 5 - 2 = 3, and the right edge from the
            // touch line, 1 inside it. Both y edges are measured from the try line, so his own y
            // of -10 plays no part.
            Assert.InRange(relative.X, 3f, pitch.TouchLineOffset - 1f);
            Assert.InRange(relative.Y, pitch.TryLineOffset - 20f, pitch.TryLineOffset - 10f);
        }
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void ACornerKickGoesToTheKickersCornerOrAcrossToTheFarOne(bool crossCorner, float sideOfKicker)
    {
        var pitch = _match.Director!.Pitch!;
        float heading = _kicker.Team!.TeamHeading.Y;
        // At x = -8 his own corner is on the -x side, so the first row expects a negative x and
        // the cross kick a positive one. Both insets are (5, 2), which leaves the side as the only
        // difference between the rows.
        _kicker.Transform.LocalPosition = new Vector3(-8f, 0f, 0f);
        var target = AIKicks.Corner(_kicker, pitch, new Vector2(5f, 2f), new Vector2(5f, 2f), crossCorner);
        // Only y is turned by the heading: the side comes from where the kicker stands, the end
        // from the way he attacks.
        Assert.Equal(new Vector2(-(pitch.TouchLineOffset - 5f) * sideOfKicker, (pitch.TryLineOffset - 2f) * heading), target);
    }

    // Out over the nearer touch line, a tenth beyond it; a kicker on the middle line takes the +x side, and a spot
    // ahead of him is kept level with the try lines.
    [Theory]
    [InlineData(0f, 10f, 1f, false)]
    [InlineData(-8f, 10f, -1f, false)]
    [InlineData(8f, 500f, 1f, true)]
    public void ATouchKickGoesBeyondTheNearerTouchLineLevelWithThePitch(float x, float yFromPlayer, float side, bool keptToTheTryLine)
    {
        var pitch = _match.Director!.Pitch!;
        float heading = _kicker.Team!.TeamHeading.Y;
        // He stands at y = 0, so the distance ahead of him is also the pitch position. 10 is kept
        // as it is, while 500 lies past the try line and is brought back to it.
        _kicker.Transform.LocalPosition = new Vector3(x, 0f, 0f);

        var target = AIKicks.Touch(_kicker, pitch, 1.1f, yFromPlayer);

        float y = (keptToTheTryLine ? pitch.TryLineOffset : yFromPlayer) * heading;
        Assert.Equal(new Vector2(pitch.TouchLineOffset * side * 1.1f, y), target);
    }

    // The kick at a variable's spot needs no match: it fires on the kicker a kick along the line to that spot.
    [Fact]
    public void AKickAtAVariablesSpotIsFiredOnTheKickerAlongTheLineToIt()
    {
        // The kicker needs his event slots before the task runs, because the fired kick is read
        // back from them.
        MatchPlayers.WithEventSlots(_kicker);
        var target = new SharedVector2 { Value = new Vector2(3f, 40f) };
        TaskRunner.Tick(_fixture.Host, new FireAIKickEventOnPlayer
        {
            TargetPlayer = _kicker,
            EventValues = new KickEvent { EventName = "Kick" },
            Ball = _match.Ball!,
            Type = new SharedKickType { Value = KickEvent.KickType.Box },
            TargetPosition = target,
            CorrectForWind = new SharedBool(),
        });

        var kick = Assert.IsType<KickEvent>(_kicker.PlayerAI!.GetCurrentEventData());
        // From the ball at (3, 0) to (3, 40) the direction is (0, 1), which is 90 degrees measured
        // from the +x axis.
        Assert.Equal((KickEvent.KickType.Box, new Vector2(0f, 1f), 90f), (kick.Type, kick.ReferenceDirection!.Value, kick.PitchAngle.Value));
    }

    // A builder's defaults: 45 degrees up, corrected for the wind, accurate, aimed rather than at goal.
    private AIKicks.Settings Settings() => new(_match.Ball!, KickEvent.KickType.RunningHeld, 0, 45f, 0f, Inaccurate: false, CorrectForWind: true, AtFullSpeed: false);

    private KickEvent Fill(AIKicks.Settings settings, Vector2 target)
    {
        var kick = new KickEvent { EventName = "Kick" };
        AIKicks.Fill(kick, _kicker, target, settings);
        return kick;
    }
}
