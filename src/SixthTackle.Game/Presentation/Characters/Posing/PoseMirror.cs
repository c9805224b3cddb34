using System.Numerics;
using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>Reflects a pose across the body's middle, so an action posed to one side serves the other.</summary>
public static class PoseMirror
{
    public static CharacterPose Mirror(PosePool pool, CharacterPose pose)
    {
        var result = pool.Rent();
        for (int i = 0; i < Skeleton.Count; i++)
        {
            int other = Skeleton.Mirror(i);
            var p = pose.Positions[other];
            result.Positions[i] = p with { X = -p.X };
            result.Rotations[i] = Reflect(pose.Rotations[other]);
        }

        if (pose.Ball is { } ball)
        {
            result.Ball = ball with { X = -ball.X };
            result.BallRotation = Reflect(pose.BallRotation);
        }

        return result;
    }

    // A turn seen in a mirror across x = 0 turns about the mirrored axis the other way.
    private static Quaternion Reflect(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);
}
