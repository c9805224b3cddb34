/*
 * Turns a time into a full body pose in two stages: Pose has At pick or ease a key, then has Solve
 * build the skeleton from it. Solve works on a pose rented from the caller's pool, so the result
 * lasts only until that pool restarts. The trunk is set first, then legs and arms, and the ball
 * last, because its place is read from joints already posed.
 */
using System.Numerics;
using SixthTackle.Game.Presentation.Characters.Modelling;
using static SixthTackle.Game.Presentation.Characters.Posing.CharacterPose;

namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>An action posed from keys eased into one another, then solved limb by limb.</summary>
public sealed class KeyedAction(params ActionKey[] keys)
{
    public IReadOnlyList<ActionKey> Keys { get; } = keys;

    /// <summary>
    /// Needs at least one key, in ascending Time. Times outside the range hold the first or last
    /// key.
    /// </summary>
    public ActionKey At(float t)
    {
        if (t <= keys[0].Time)
        {
            return keys[0];
        }

        for (int i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].Time)
            {
                // The divisor is above zero here, since t has reached the previous key but not
                // this one. With keys at 0.2 and 0.6, t = 0.3 gives u = 0.25 before easing.
                float u = (t - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
                return ActionKey.Lerp(keys[i - 1], keys[i], Sdf.SmoothStep(0, 1, u));
            }
        }

        return keys[^1];
    }

    public CharacterPose Pose(PosePool pool, float t) => Solve(pool, At(t));

    public static CharacterPose Solve(PosePool pool, in ActionKey k)
    {
        var p = pool.Rent();
        p.Trunk(k.Pelvis, Turn(k.Hips), Turn(k.Chest), Turn(k.Head));
        var hips = Turn(k.Hips);
        // W carries the foot's angle beside the ankle's place. The last argument is turned with
        // the hips, so the knee's direction follows them.
        p.Leg(1, Ankle(k.RightAnkle), k.RightAnkle.W, 6, Vector3.Transform(new Vector3(0.1f, 0.05f, 1), hips));
        p.Leg(-1, Ankle(k.LeftAnkle), k.LeftAnkle.W, -6, Vector3.Transform(new Vector3(-0.1f, 0.05f, 1), hips));
        var chest = Turn(k.Chest);

        // Wrist targets are given from the root, so a key reads as where the hands are on the pitch.
        if (k.Ball == BallHold.TuckRight)
        {
            // The key's RightWrist is ignored while the ball is tucked.
            p.Tuck(1);
        }
        else
        {
            p.Arm(1, k.RightWrist, Vector3.Transform(new Vector3(0.6f, -1, -0.4f), chest), 0, -20);
        }

        p.Arm(-1, k.LeftWrist, Vector3.Transform(new Vector3(-0.6f, -1, -0.4f), chest), 0, -20);
        PlaceBall(p, k.Ball);
        return p;
    }

    /// <summary>
    /// TuckRight has no case, so the ball stays as Tuck left it.
    /// </summary>
    private static void PlaceBall(CharacterPose p, BallHold hold)
    {
        var right = p.On(Skeleton.Hand, p.Joint(Skeleton.Hand) + (Skeleton.ArmDown * 0.07f));
        // The offset's X is negated because the left arm mirrors the right.
        var left = p.On(Skeleton.Hand + Skeleton.LeftOffset, p.Joint(Skeleton.Hand + Skeleton.LeftOffset) + (Skeleton.ArmDown * new Vector3(-1, 1, 1) * 0.07f));
        switch (hold)
        {
            case BallHold.Hands:
                p.Ball = (right + left) * 0.5f;
                p.BallRotation = p.Rotations[Skeleton.Chest] * Euler(0, 90);
                break;
            case BallHold.Boot:
                p.Ball = p.On(Skeleton.Toe, p.Joint(Skeleton.Toe) + new Vector3(0, 0.06f, 0.1f));
                p.BallRotation = p.Rotations[Skeleton.Foot] * Euler(-60);
                break;
            case BallHold.Ground:
                // Measured from the root rather than a joint, so the ball stays still while the
                // body moves over it.
                p.Ball = new Vector3(0, 0.1f, 0.55f);
                p.BallRotation = Euler(0, 0);
                break;
            case BallHold.None:
                p.Ball = null;
                break;
        }
    }

    private static Quaternion Turn(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    private static Vector3 Ankle(Vector4 a) => new(a.X, a.Y, a.Z);
}
