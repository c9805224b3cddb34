/*
 * Mixes two poses joint by joint into a third rented from the same pool, leaving both inputs
 * unchanged.
 */
using System.Numerics;

namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>Blends two poses of one skeleton: rotations by slerp and joint places by lerp.</summary>
public static class PoseBlend
{
    public static CharacterPose Blend(PosePool pool, CharacterPose from, CharacterPose to, float t)
    {
        var result = pool.Rent();
        for (int i = 0; i < result.Rotations.Length; i++)
        {
            result.Rotations[i] = Quaternion.Slerp(from.Rotations[i], to.Rotations[i], t);
            result.Positions[i] = Vector3.Lerp(from.Positions[i], to.Positions[i], t);
        }

        // A ball only in the target sits at its final place from t = 0; one only in the source
        // keeps its place and vanishes at t = 0.5.
        if (to.Ball is { } ball)
        {
            result.Ball = from.Ball is { } before ? Vector3.Lerp(before, ball, t) : ball;
            result.BallRotation = Quaternion.Slerp(from.BallRotation, to.BallRotation, t);
        }
        else
        {
            result.Ball = t < 0.5f ? from.Ball : null;
            result.BallRotation = from.BallRotation;
        }

        return result;
    }
}
