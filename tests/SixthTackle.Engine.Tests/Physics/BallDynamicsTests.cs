/*
 * Checks how the ball's body bounces, rolls, spins and reports its contacts, and how it behaves
 * when kicked, held, made kinematic or teleported. PitchFixture places the ball at the given point
 * and logs in Events a plus sign and tag when a contact begins and a minus sign and tag when it
 * ends. The host runs frames of 1/60 s, each with its physics step. The ball has a radius of 0.1
 * and a mass of 0.42, which the expected numbers rest on. Many comparisons are exact, so the order
 * of arithmetic in a step matters.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;

namespace SixthTackle.Engine.Tests.Physics;

public sealed class BallDynamicsTests
{
    [Fact]
    public void DroppedBallBouncesLowerEachTimeThenRestsAtItsRadiusWithoutChatter()
    {
        using var pitch = new PitchFixture(new Vector3(0f, 2f, 0f));
        var apexes = new List<float>();
        float previousVy = 0f;
        for (int frame = 0; frame < 60 * 6; frame++)
        {
            pitch.Host.RunFrame();
            float vy = pitch.Body.Velocity.Y;
            // An apex is the frame where upward motion ends. The bounce itself goes from falling
            // to rising and is not counted, nor is the initial drop, as the previous speed starts
            // at zero.
            if (previousVy > 0f && vy <= 0f)
            {
                apexes.Add(pitch.Body.Position.Y);
            }

            previousVy = vy;
        }

        Assert.True(apexes.Count >= 2, $"bounces: {apexes.Count}");
        Assert.True(apexes[1] < apexes[0] && apexes[0] < 2f);
        Assert.Equal("+Pitch", pitch.Events[0]);
        // Exact: the ball settles at its radius, neither sunk into the pitch nor hovering over it.
        Assert.Equal(0.1f, pitch.Body.Position.Y);
        Assert.True(pitch.Body.Velocity.LengthSquared() < 0.001f);

        // At rest nothing more happens: the contact holds and no event is raised.
        int settled = pitch.Events.Count;
        pitch.Host.RunFrames(120);
        Assert.Equal(settled, pitch.Events.Count);
        Assert.Equal(["Pitch"], pitch.Body.Contacts.Select(c => c.OtherTag));
        Assert.Equal(0.1f, pitch.Body.Position.Y);
    }

    [Fact]
    public void ARollingBallSlowsAndStopsDeadWithOneContactThroughout()
    {
        using var pitch = new PitchFixture(new Vector3(0f, 0.1f, 0f));
        pitch.Body.Velocity = new Vector3(0f, 0f, 4f);
        // Asks for a velocity of exactly zero. A ball that only faded towards it would run on to
        // the limit of 20 seconds and fail.
        Assert.True(pitch.Host.RunUntil(() => pitch.Body.Velocity == Vector3.Zero, 60 * 20));
        float stoppedAt = pitch.Body.Position.Z;
        pitch.Host.RunFrames(60);

        // A single entry means the contact never broke and began again while rolling.
        Assert.Equal(["+Pitch"], pitch.Events);
        Assert.Equal(stoppedAt, pitch.Body.Position.Z);
        Assert.Equal(0.1f, pitch.Body.Position.Y);
        Assert.InRange(stoppedAt, 2f, 40f);
        Assert.Equal(Vector3.Zero, pitch.Body.AngularVelocity);
    }

    [Fact]
    public void ImpulsesChangeVelocityAtOnceAndAPointImpulseSpinsNoFasterThanTheMaximum()
    {
        using var pitch = new PitchFixture(new Vector3(10f, 0.1f, 20f));
        pitch.Body.AddImpulse(new Vector3(0f, 4.2f, 8.4f));
        // 4.2 / 0.42 = 10 and 8.4 / 0.42 = 20, there to read before any step has run.
        Assert.Equal(new Vector3(0f, 10f, 20f), pitch.Body.Velocity);

        // A kick passes the world's origin as its point: a lever of metres, which must not spin the ball wildly.
        pitch.Body.MaximumAngularVelocity = 30f;
        pitch.Body.AddImpulseAtPosition(new Vector3(0f, 4.2f, 0f), Vector3.Zero);
        // The point affects only the spin; the velocity gains the same 10 upwards as from a
        // central impulse. The lever is about 22 long here, and the spin is cut to the maximum of
        // 30.
        Assert.Equal(new Vector3(0f, 20f, 20f), pitch.Body.Velocity);
        Assert.Equal(30f, pitch.Body.AngularVelocity.Length(), 3);

        pitch.Body.AngularVelocity = Vector3.Zero;
        // A forward push above the centre rolls the ball forwards, which is a positive spin about
        // X, and with a lever of 0.1 it stays below the maximum.
        pitch.Body.AddImpulseAtPosition(new Vector3(0f, 0f, 0.0042f), pitch.Shape.WorldCentre + new Vector3(0f, 0.1f, 0f));
        Assert.True(pitch.Body.AngularVelocity.X > 0f && pitch.Body.AngularVelocity.Length() < 30f);

        // In the air spin only fades by its drag, which the ball raises while it rolls on the pitch.
        var spin = pitch.Body.AngularVelocity;
        pitch.Body.AngularDrag = 0f;
        pitch.Host.RunFrames(5);
        Assert.Equal(spin, pitch.Body.AngularVelocity);
        // A drag of 400 over 1/60 s is about 6.7. Scaling the spin by 1 - 6.7 would reverse it and
        // make it grow, so the fading has to hold up for large values too.
        pitch.Body.AngularDrag = 400f;
        pitch.Host.RunFrames(5);
        Assert.True(pitch.Body.AngularVelocity.Length() < spin.Length() * 1e-3f);
    }

    [Fact]
    public void AKickOffTheGroundRegistersNoContactUntilItLands()
    {
        using var pitch = new PitchFixture(new Vector3(0f, 0.1f, 0f));
        pitch.Host.RunFrames(30);
        pitch.Body.IsKinematic = true;
        // Becoming kinematic ended the contact with the ground and logged it; clearing leaves only
        // what follows the kick.
        pitch.Events.Clear();

        // Set down on the tee, then struck in the same frame as it becomes dynamic again.
        pitch.Body.IsKinematic = false;
        pitch.Body.AddImpulse(new Vector3(0f, 4f, 8f));
        var landing = new List<float>();
        pitch.Body.CollisionEntered.Add(c => landing.Add(c.RelativeSpeed));
        pitch.Host.RunFrames(10);
        // The ball starts the kick touching the ground, and no contact may be logged for that.
        Assert.Empty(pitch.Events);

        pitch.Host.RunFrames(120);
        Assert.Equal("+Pitch", pitch.Events[0]);
        // It leaves upwards at 4 / 0.42, about 9.5, and comes down at a similar speed. A much
        // lower figure would mean the speed was read after the bounce had changed it.
        Assert.True(landing[0] > 5f, $"closing speed {landing[0]}");
    }

    [Fact]
    public void ABallHeldStillThroughAReplayRollsOnAsIfItNeverStopped()
    {
        // Rolling on the ground with a push waiting on it: held for a second, it keeps its contact, its velocity,
        // its spin and the push, and then goes on exactly as the same ball left alone.
        using var held = new PitchFixture(new Vector3(0f, 0.1f, 0f));
        using var free = new PitchFixture(new Vector3(0f, 0.1f, 0f));
        foreach (var pitch in (PitchFixture[])[held, free])
        {
            pitch.Host.RunFrames(5);
            pitch.Body.Velocity = new Vector3(1f, 0f, 3f);
            pitch.Host.RunFrames(5);
            pitch.Body.AddForce(new Vector3(2f, 0f, 0f));
            pitch.Events.Clear();
        }

        held.Body.IsHeld = true;
        var at = held.Body.Transform.Position;
        // The free ball runs no frames meanwhile, so the two have taken the same number of moving
        // steps when compared below.
        held.Host.RunFrames(60);
        Assert.Equal(at, held.Body.Transform.Position);
        held.Body.IsHeld = false;
        for (int i = 0; i < 30; i++)
        {
            held.Host.RunFrame();
            free.Host.RunFrame();
            // Compared exactly and after each frame, so anything lost during the hold shows in the
            // first frame where it matters.
            Assert.Equal(free.Body.Transform.Position, held.Body.Transform.Position);
            Assert.Equal(free.Body.AngularVelocity, held.Body.AngularVelocity);
        }

        Assert.Equal(free.Events, held.Events);
    }

    [Fact]
    public void HoldingOrTeleportingTheBallEndsItsContacts()
    {
        using var pitch = new PitchFixture(new Vector3(0f, 0.1f, 0f));
        pitch.Host.RunFrames(5);
        Assert.Single(pitch.Body.Contacts);

        pitch.Body.IsKinematic = true;
        // The contact ends at once and its end is logged, without waiting for a step.
        Assert.Empty(pitch.Body.Contacts);
        Assert.Equal(["+Pitch", "-Pitch"], pitch.Events);

        pitch.Body.IsKinematic = false;
        pitch.Host.RunFrames(5);
        // A jump of 3 along the ground counts as a teleport and ends the contact, though the ball
        // still touches the pitch at its new place.
        pitch.Body.Position = new Vector3(3f, 0.1f, 0f);
        Assert.Empty(pitch.Body.Contacts);
        Assert.Equal(["+Pitch", "-Pitch", "+Pitch", "-Pitch"], pitch.Events);

        // Writing the place it already has, or nudging it back onto the ground, is no teleport.
        pitch.Host.RunFrames(5);
        pitch.Body.Position = pitch.Body.Position;
        pitch.Body.Position += new Vector3(0f, 0.0005f, 0f);
        Assert.Single(pitch.Body.Contacts);
    }

    [Fact]
    public void OvalBouncesDependOnHowTheBallLandsAndRepeatExactly()
    {
        var upright = Drop(Quaternion.Identity, oval: true);
        var tilted = Drop(Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.6f), oval: true);
        var tiltedAgain = Drop(Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.6f), oval: true);
        var round = Drop(Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.6f), oval: false);

        // Exact equality: the same drop must give the same bounce to the last bit.
        Assert.Equal(tilted, tiltedAgain);
        // Tilted about X, the long ball lands off its centre and is thrown along Z. Standing
        // upright, or round, it has nothing to push it aside.
        Assert.True(MathF.Abs(tilted.Z) > 0.05f, $"tilted skew {tilted}");
        Assert.True(MathF.Abs(upright.Z) < 1e-4f && MathF.Abs(round.Z) < 1e-4f, $"upright {upright}, round {round}");

        static Vector3 Drop(Quaternion orientation, bool oval)
        {
            using var pitch = new PitchFixture(new Vector3(0f, 1.5f, 0f));
            // A long half-length of 0 makes the ball round.
            pitch.Shape.LongHalfLength = oval ? 0.15f : 0f;
            pitch.Body.Rotation = orientation;
            pitch.Host.RunUntil(() => pitch.Events.Count > 0);
            // The first event marks the landing; three more frames let the velocity show the
            // rebound.
            pitch.Host.RunFrames(3);
            return pitch.Body.Velocity;
        }
    }

    [Fact]
    public void TheStepFollowsThePhysicsCallbacksOfTheFrameAndScaledGravity()
    {
        using var pitch = new PitchFixture(new Vector3(0f, 50f, 0f));
        pitch.Physics.Gravity = new Vector3(0f, -4.905f, 0f);
        var pusher = new EngineObject("Pusher", active: false);
        pusher.AddComponent(new Pusher(pitch.Body, new Vector3(0.42f * 60f, 0f, 0f)));
        pusher.SetActive(true);

        pitch.Host.RunFrames(2);
        // The push of each frame's callback is in that frame's step: 60 N·s⁻¹ for 1/60 s on 0.42 kg, twice.
        Assert.Equal(2f, pitch.Body.Velocity.X, 4);
        // Gravity set on the physics applies from the next step: two steps of -4.905 / 60 each.
        Assert.Equal(-4.905f * 2f / 60f, pitch.Body.Velocity.Y, 4);

        pitch.Host.World.Clock.TimeScale = 0f;
        var before = pitch.Body.Position;
        pitch.Host.RunFrames(10);
        // At a time scale of 0 frames still run, but the ball, though in mid-air, does not move at
        // all.
        Assert.Equal(before, pitch.Body.Position);
    }

    /// <summary>
    /// Adds its force anew in each callback, since a force lasts for one step only.
    /// </summary>
    private sealed class Pusher(Rigidbody body, Vector3 force) : Component, IPhysicsStepped
    {
        public void OnPhysicsStep() => body.AddForce(force);
    }
}
