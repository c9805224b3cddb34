using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Game.Presentation.Characters;
using SixthTackle.Game.Presentation.Characters.Modelling;
using SixthTackle.Game.Presentation.Characters.Posing;
using SixthTackle.Presentation.Tests.Cameras;

namespace SixthTackle.Presentation.Tests.Characters;

/// <summary>A player's head follows the ball as his pose is worked out, as far as a neck turns.</summary>
public sealed class LookAtObjectTests
{
    [Fact]
    public void Every_player_watches_the_ball_and_his_head_turns_to_it_within_a_necks_reach()
    {
        using var fixture = new BroadcastFixture();
        var match = fixture.Director.Match!;
        fixture.Host.RunFrame();
        var player = match.HomeTeam!.ActivePlayerList[3];
        Assert.All(match.HomeTeam.ActivePlayerList.Concat(match.AwayTeam!.ActivePlayerList), p => Assert.Same(match.Ball!.Transform, p.GetComponent<LookAtObject>()!.ViewTarget));

        var animator = player.GetComponent<Animator>()!;
        animator.PoseEvaluator = new CharacterPoseEvaluator(new Skeleton(0f));
        var look = player.GetComponent<LookAtObject>()!;
        Vector3 HeadForward()
        {
            var head = animator.GetBoneWorldMatrix(Skeleton.Head);
            return Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, head));
        }

        look.ViewTarget = null;
        var held = HeadForward();

        // Ahead and a little to his left, then straight behind him: the first he looks at, the second he turns
        // toward only as far as his neck goes.
        var head = animator.GetBoneWorldPosition(Skeleton.Head);
        var forward = player.Transform.Forward;
        var left = Vector3.Cross(forward, Vector3.UnitY);
        var ahead = head + (forward * 10f) + (left * 3f);
        match.Ball!.Transform.Position = ahead;
        look.ViewTarget = match.Ball.Transform;
        Assert.True(Vector3.Dot(HeadForward(), Vector3.Normalize(ahead - head)) > 0.999f, "he does not look at the ball in front of him");

        match.Ball.Transform.Position = head - (forward * 10f);
        float turned = MathF.Acos(Math.Clamp(Vector3.Dot(HeadForward(), held), -1f, 1f)) * 180f / MathF.PI;
        Assert.InRange(turned, 70f, 80f);
    }
}
