using System.Numerics;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.BallPitch;

public static partial class Kick
{
    /// <summary>
    /// The set-up pose of a kick in the kick frame (x to the right of the kick direction, y up, z along it): where the
    /// kicker stands and turns, and where and how the ball sits.
    /// </summary>
    public readonly record struct KickPositioning(Vector3 PlayerReadyPosition, float PlayerReadyRotation, Vector3 BallReadyPosition, Quaternion BallReadyOrientation)
    {
        /// <summary>The ball on its spot, at its set-up height and tilt.</summary>
        public void GetBallReadyPosition(Vector2 target, Vector2 direction, out Vector3 position, out Quaternion orientation)
        {
            position = new Vector3(target.X, BallReadyPosition.Y, target.Y);
            orientation = KickFrame(direction) * BallReadyOrientation;
        }

        public void GetPlayerReadyPosition(Vector2 target, Vector2 direction, out Vector3 position, out Vector3 facing)
        {
            var frame = KickFrame(direction);
            position = new Vector3(target.X, 0f, target.Y) + Vector3.Transform(PlayerReadyPosition, frame) - Vector3.Transform(BallReadyPosition, frame);
            facing = Vector3.Transform(Direction3(direction), MathsX.AngleAxis(PlayerReadyRotation, Vector3.UnitY));
        }

        /// <summary>Where the kicker first stands, before his run-up.</summary>
        public void GetPlayerInitialPosition(Vector2 target, Vector2 direction, out Vector3 position, out Vector3 facing)
        {
            position = new Vector3(target.X, 0f, target.Y) - Vector3.Transform(BallReadyPosition, KickFrame(direction));
            facing = Direction3(direction);
        }

        private static Vector3 Direction3(Vector2 direction) => new(direction.X, 0f, direction.Y);

        private static Quaternion KickFrame(Vector2 direction) => MathsX.LookRotation(Direction3(direction), Vector3.UnitY);
    }
}
