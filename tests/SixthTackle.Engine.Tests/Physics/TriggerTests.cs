/*
 * Follows a ball and a player in and out of a trigger area beside the pitch, through handlers on
 * both sides of each overlap that write to one log. The log's exact order is asserted, so a change
 * in the order in which events are raised fails the test.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;

namespace SixthTackle.Engine.Tests.Physics;

public sealed class TriggerTests
{
    [Fact]
    public void AreasReportTheBallHeldOrLooseAndPlayersEnteringAndLeaving()
    {
        using var pitch = new PitchFixture(new Vector3(0f, 0.1f, 0f));
        // A width of 10 around x = 40 puts the near side of the area at x = 35.
        var touch = PitchFixture.Make("TouchRight", "Touch", 0, new Vector3(40f, 1f, 0f), new BoxCollider { Size = new Vector3(10f, 2f, 100f), IsTrigger = true });
        var area = touch.GetComponent<BoxCollider>()!;
        var player = PitchFixture.Make("Player", "Player", 31, new Vector3(30f, 0.9f, 0f), new CapsuleCollider(), new Rigidbody { IsKinematic = true });
        var log = new List<string>();
        area.TriggerEntered.Add(c => log.Add($"area+{c.Object.Name}"));
        area.TriggerExited.Add(c => log.Add($"area-{c.Object.Name}"));
        pitch.Shape.TriggerEntered.Add(c => log.Add($"ball+{c.Tag}"));
        player.GetComponent<CapsuleCollider>()!.TriggerExited.Add(c => log.Add($"player-{c.Tag}"));

        pitch.Host.RunFrame();
        Assert.Empty(log);

        // A held ball is kinematic and still tracked; its edge over the line is enough.
        pitch.Body.IsKinematic = true;
        // The ball's centre is still outside, but its radius of 0.1 takes its edge to 35.05.
        pitch.Body.Position = new Vector3(34.95f, 1f, 0f);
        player.Transform.Position = new Vector3(34.75f, 0.9f, 0f);
        // Three frames yet one entry for each event: staying inside does not report again.
        pitch.Host.RunFrames(3);
        Assert.Equal(["area+Ball", "ball+Touch", "area+Player"], log);

        log.Clear();
        player.Transform.Position = new Vector3(30f, 0.9f, 0f);
        pitch.Host.RunFrame();
        Assert.Equal(["area-Player", "player-Touch"], log);

        // Switching the area off while the ball is in it lets the ball know it has left.
        log.Clear();
        // No frame is run before the assertion, so the exit has to be raised by the setter itself.
        area.Enabled = false;
        Assert.Equal(["area-Ball"], log);
    }
}
