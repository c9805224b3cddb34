/*
 * Checks the arithmetic behind throws, fumbles and braking by calling static functions directly,
 * with no match running. Pitch positions and headings are Vector2, whose Y is the Z of a Vector3;
 * the Vector3's own Y is height.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Skills.Catching;
using SixthTackle.Game.Matches.Skills.Passing;
using SixthTackle.Game.Matches.Skills.Touchdowns;
using Grounding = SixthTackle.Game.Matches.BallPitch.TouchdownAction.Type;

namespace SixthTackle.Matches.Tests.Skills;

public class SkillMathsTests
{
    [Fact]
    public void AThrowLeadsARunnerAndMeetsAStandingOneAtHisFeet()
    {
        // Running across the ball's line at 6 m/s, 10 m away, thrown at 12 m/s.
        var (lead, leadTime) = ThrowAim.Aim(new Vector2(10f, 0f), new Vector2(0f, 6f), Vector2.Zero, 12f);
        // The ball's path must take exactly the time returned. Led by his full run, he is met when
        // 100 + 36t² = 144t², so t is about 0.96 s and the aim about (10, 5.8).
        Assert.Equal(leadTime * 12f, lead.Length(), 3);
        Assert.Equal(10f, lead.X, 3);
        Assert.True(lead.Y > 0f);

        // He stands 10 m away (6, 8), so a throw at 10 m/s takes 1 s.
        var (still, stillTime) = ThrowAim.Aim(new Vector2(6f, 8f), Vector2.Zero, Vector2.Zero, 10f);
        Assert.Equal(new Vector2(6f, 8f), still);
        Assert.Equal(1f, stillTime, 4);
    }

    [Fact]
    public void AReceiverWhoOutrunsTheThrowIsAimedAtWhereHeIs()
    {
        // Running away at 9 m/s from a ball thrown at 5 m/s: they never meet.
        var (point, time) = ThrowAim.Aim(new Vector2(0f, 4f), new Vector2(0f, 9f), Vector2.Zero, 5f);
        // With no meeting point the aim falls back to where he stands, and the time to the plain
        // distance over speed, 4 / 5 = 0.8 s.
        Assert.Equal(new Vector2(0f, 4f), point);
        Assert.Equal(0.8f, time, 4);
        Assert.Equal(new Vector3(0f, ThrowAim.kCatchHeight, 4f), ThrowAim.Target(point));
    }

    /// <summary>
    /// Each row turns on whether the fumble's Z has the sign of the heading's Y; a sideways part
    /// does not matter.
    /// </summary>
    public static TheoryData<Vector3, Vector2, bool> KnockOns => new()
    {
        { new Vector3(0f, 0f, 2f), new Vector2(0f, 1f), true },
        { new Vector3(0f, 0f, -2f), new Vector2(0f, -1f), true },
        { new Vector3(0f, 0f, -2f), new Vector2(0f, 1f), false },
        { new Vector3(1f, 0f, 2f), new Vector2(0f, -1f), false },

        // Standing still, the ball drops dead: no knock-on in either direction of play.
        { Vector3.Zero, new Vector2(0f, 1f), false },
        { Vector3.Zero, new Vector2(0f, -1f), false },
    };

    [Theory]
    [MemberData(nameof(KnockOns))]
    public void AKnockOnIsABallFumbledTowardTheOpponentsLine(Vector3 fumble, Vector2 heading, bool knockOn) =>
        Assert.Equal(knockOn, Fumble.IsKnockOn(fumble, heading));

    [Fact]
    public void AFumbleGoesBetweenTheBallsLineAndHisFacingAtALittleOverHisSpeed()
    {
        var f = Fumble.Velocity(new Vector3(10f, 0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 5f));
        // His speed of 5 gives 6, split evenly between the two directions, about 4.24 each.
        Assert.Equal(6f, f.Length(), 4);
        Assert.Equal(f.X, f.Z, 4);

        Assert.Equal(Vector3.Zero, Fumble.Velocity(new Vector3(10f, 0f, 0f), new Vector2(0f, 1f), Vector2.Zero));
        // The ball's line is dead against his facing, so the two cancel and leave no direction
        // between them; the result must be zero, not the NaN of a normalised zero vector.
        Assert.Equal(Vector3.Zero, Fumble.Velocity(new Vector3(0f, 0f, -3f), new Vector2(0f, 1f), new Vector2(0f, 5f)));
    }

    /// <summary>
    /// The share kept is one less the brake rate times the frame: a dive loses 24 / 60 = 0.4 and
    /// keeps 0.6.
    /// </summary>
    public static TheoryData<Grounding, float, float> Braking => new()
    {
        { Grounding.TryDive, 1f / 60f, 0.6f },
        { Grounding.Touchdown, 1f / 60f, 0.99f },
        { Grounding.None, 1f / 60f, 1f },

        // Below 24 frames a second a dive's brake would reverse him, and below 12 throw him back faster.
        { Grounding.TryDiveFlamboyant, 1f / 20f, 0f },
        { Grounding.TryDive, 1f / 10f, 0f },
    };

    [Theory]
    [MemberData(nameof(Braking))]
    public void BrakingKeepsAShareOfHisVelocityThatNeverTurnsNegative(Grounding type, float frame, float kept)
    {
        // Components of opposite sign would show up a reversal in either.
        var v = TouchdownTask.Brake(new Vector2(3f, -4f), type, frame);
        Assert.Equal(3f * kept, v.X, 4);
        Assert.Equal(-4f * kept, v.Y, 4);
    }
}
