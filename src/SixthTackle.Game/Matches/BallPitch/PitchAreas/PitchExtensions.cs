/*
 * Converts points between the pitch's 3D, flat and team-relative frames, and tells which way
 * across the pitch the open and blind sides lie. The methods keep no state, so calls may come in
 * any order. The out-parameter overloads hand over to the value-returning ones, and the Transform
 * overloads work from LocalPosition, taking it as already pitch-local. The side rules rest on
 * Sign, which never yields 0, so a position on the centre line still gets a definite side.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// Conversions between pitch-local 3D positions, pitch-absolute 2D ones (local x, z) and team-relative ones
/// (absolute × the side's heading h, so +y points at the opponents' try line), and the openside rules.
/// </summary>
public static class PitchExtensions
{
    /// <summary>The pitch-local point at a height above the pitch-absolute position.</summary>
    public static Vector3 GetLocalPosition(this Vector2 position, float y = 0f) => new(position.X, y, position.Y);

    /// <summary>
    /// A single float here is the height. The overloads taking two floats read the first as the
    /// team heading and the second as the height, so check the argument order when switching
    /// between them.
    /// </summary>
    public static void GetLocalPosition(this Vector2 position, float y, out Vector3 local) => local = position.GetLocalPosition(y);

    /// <summary>The pitch-local point of a team-relative position.</summary>
    public static Vector3 GetLocalPosition(this Vector2 relative, float teamHeading, float y) => new(relative.X * teamHeading, y, relative.Y * teamHeading);

    /// <summary>
    /// Undoes GetRelativePitchPosition only while the heading is +1 or −1, because the two
    /// multiplications must cancel; any other value would scale the point.
    /// </summary>
    public static void GetLocalPosition(this Vector2 relative, float teamHeading, float y, out Vector3 local) => local = relative.GetLocalPosition(teamHeading, y);

    /// <summary>
    /// Drops the height: (3, 1.5, 20) becomes (3, 20), so a caller going back to 3D must supply y
    /// again.
    /// </summary>
    public static Vector2 GetAbsolutePitchPosition(this Vector3 local) => new(local.X, local.Z);

    public static void GetAbsolutePitchPosition(this Vector3 local, out Vector2 absolute) => absolute = local.GetAbsolutePitchPosition();

    public static Vector2 GetAbsolutePitchPosition(this Transform transform) => transform.LocalPosition.GetAbsolutePitchPosition();

    public static void GetAbsolutePitchPosition(this Transform transform, out Vector2 absolute) => absolute = transform.GetAbsolutePitchPosition();

    /// <summary>
    /// Replaces the whole local position, height included; pass the current height as y to keep it.
    /// </summary>
    public static void SetAbsolutePitchPosition(this Transform transform, Vector2 position, float y) => transform.LocalPosition = position.GetLocalPosition(y);

    /// <summary>
    /// Both axes are multiplied, so heading −1 is a half turn rather than a mirror: local (10, 0,
    /// 30) becomes (−10, −30), and left and right stay correct for the team.
    /// </summary>
    public static Vector2 GetRelativePitchPosition(this Vector3 local, float teamHeading) => new(local.X * teamHeading, local.Z * teamHeading);

    public static void GetRelativePitchPosition(this Vector3 local, float teamHeading, out Vector2 relative) => relative = local.GetRelativePitchPosition(teamHeading);

    public static Vector2 GetRelativePitchPosition(this Transform transform, float teamHeading) => transform.LocalPosition.GetRelativePitchPosition(teamHeading);

    public static void GetRelativePitchPosition(this Transform transform, float teamHeading, out Vector2 relative) => relative = transform.GetRelativePitchPosition(teamHeading);

    /// <summary>
    /// Only the heading's Y is used; its X has no effect.
    /// </summary>
    public static Vector2 GetRelativePitchPosition(this Transform transform, Vector2 teamHeading) => transform.GetRelativePitchPosition(teamHeading.Y);

    public static void GetRelativePitchPosition(this Transform transform, Vector2 teamHeading, out Vector2 relative) => relative = transform.GetRelativePitchPosition(teamHeading);

    /// <summary>
    /// Takes a team-relative point but stores a pitch-local one, so the same heading must be used
    /// to read it back.
    /// </summary>
    public static void SetRelativePitchPosition(this Transform transform, Vector2 relative, float teamHeading, float y) =>
        transform.LocalPosition = relative.GetLocalPosition(teamHeading, y);

    /// <summary>The open side lies away from the nearer touch line; at x = 0 it is −x.</summary>
    public static float GetOpensideX(this Vector2 position) => -Sign(position.X);

    public static void GetOpensideX(this Vector2 position, out float x) => x = position.GetOpensideX();

    /// <summary>
    /// Looks at x alone; height and distance along the pitch play no part.
    /// </summary>
    public static float GetOpensideX(this Vector3 position) => -Sign(position.X);

    public static void GetOpensideX(this Vector3 position, out float x) => x = position.GetOpensideX();

    /// <summary>
    /// The exact opposite of GetOpensideX, so at x = 0 the blind side is +x.
    /// </summary>
    public static float GetBlindsideX(this Vector2 position) => Sign(position.X);

    public static void GetBlindsideX(this Vector2 position, out float x) => x = position.GetBlindsideX();

    public static float GetBlindsideX(this Vector3 position) => Sign(position.X);

    public static void GetBlindsideX(this Vector3 position, out float x) => x = position.GetBlindsideX();

    /// <summary>
    /// A unit vector across the pitch, so multiplying it by a distance gives a sideways offset in
    /// the same units.
    /// </summary>
    public static Vector2 GetOpensideDirection(this Vector2 position) => new(position.GetOpensideX(), 0f);

    public static void GetOpensideDirection(this Vector2 position, out Vector2 direction) => direction = position.GetOpensideDirection();

    /// <summary>
    /// Y and Z are zero, so adding a multiple to a position changes neither its height nor its
    /// place along the pitch.
    /// </summary>
    public static Vector3 GetOpensideDirection(this Vector3 position) => new(position.GetOpensideX(), 0f, 0f);

    public static void GetOpensideDirection(this Vector3 position, out Vector3 direction) => direction = position.GetOpensideDirection();

    public static Vector2 GetBlindsideDirection(this Vector2 position) => new(position.GetBlindsideX(), 0f);

    public static void GetBlindsideDirection(this Vector2 position, out Vector2 direction) => direction = position.GetBlindsideDirection();

    public static Vector3 GetBlindsideDirection(this Vector3 position) => new(position.GetBlindsideX(), 0f, 0f);

    public static void GetBlindsideDirection(this Vector3 position, out Vector3 direction) => direction = position.GetBlindsideDirection();

    /// <summary>
    /// Gives a 3D pitch-local direction; GetAbsolutePitchOpensideDirection gives the same side as a
    /// 2D one.
    /// </summary>
    public static Vector3 GetOpensideDirection(this Transform transform) => transform.LocalPosition.GetOpensideDirection();

    public static void GetOpensideDirection(this Transform transform, out Vector3 direction) => direction = transform.GetOpensideDirection();

    public static Vector3 GetBlindsideDirection(this Transform transform) => transform.LocalPosition.GetBlindsideDirection();

    public static void GetBlindsideDirection(this Transform transform, out Vector3 direction) => direction = transform.GetBlindsideDirection();

    public static Vector2 GetAbsolutePitchOpensideDirection(this Transform transform) => new(-Sign(transform.LocalPosition.X), 0f);

    public static void GetAbsolutePitchOpensideDirection(this Transform transform, out Vector2 direction) => direction = transform.GetAbsolutePitchOpensideDirection();

    public static Vector2 GetAbsolutePitchBlindsideDirection(this Transform transform) => new(Sign(transform.LocalPosition.X), 0f);

    public static void GetAbsolutePitchBlindsideDirection(this Transform transform, out Vector2 direction) => direction = transform.GetAbsolutePitchBlindsideDirection();

    /// <summary>
    /// The heading is applied before the sign is taken. With x = 10 and heading −1 the product is
    /// −10, so the result is +1 in the team's frame, which is −x on the pitch. At x = 0 it is −1
    /// for either heading, so the two teams then get opposite pitch directions.
    /// </summary>
    public static Vector2 GetRelativePitchOpensideDirection(this Transform transform, float teamHeading) => new(-Sign(transform.LocalPosition.X * teamHeading), 0f);

    public static void GetRelativePitchOpensideDirection(this Transform transform, float teamHeading, out Vector2 direction) =>
        direction = transform.GetRelativePitchOpensideDirection(teamHeading);

    public static Vector2 GetRelativePitchBlindsideDirection(this Transform transform, float teamHeading) => new(Sign(transform.LocalPosition.X * teamHeading), 0f);

    public static void GetRelativePitchBlindsideDirection(this Transform transform, float teamHeading, out Vector2 direction) =>
        direction = transform.GetRelativePitchBlindsideDirection(teamHeading);

    /// <summary>The query lies on the root's open side.</summary>
    public static bool IsOpenside(this Vector2 query, Vector2 root) => Sign(root.X - query.X) == Sign(root.X);

    public static void IsOpenside(this Vector2 query, Vector2 root, out bool openside) => openside = query.IsOpenside(root);

    /// <summary>
    /// With the root at x = 10, a query at 4 gives signs +1 and +1 and is openside; one at 12 gives
    /// −1 and is not. On equal x the difference counts as +1, so the query is openside when the
    /// root's x is zero or above and blindside when it is below.
    /// </summary>
    public static bool IsOpenside(this Vector3 query, Vector3 root) => Sign(root.X - query.X) == Sign(root.X);

    public static void IsOpenside(this Vector3 query, Vector3 root, out bool openside) => openside = query.IsOpenside(root);

    public static bool IsBlindside(this Vector2 query, Vector2 root) => !query.IsOpenside(root);

    public static void IsBlindside(this Vector2 query, Vector2 root, out bool blindside) => blindside = query.IsBlindside(root);

    /// <summary>
    /// Defined as the negation, so a query is on exactly one side of the root, even level with it.
    /// </summary>
    public static bool IsBlindside(this Vector3 query, Vector3 root) => !query.IsOpenside(root);

    public static void IsBlindside(this Vector3 query, Vector3 root, out bool blindside) => blindside = query.IsBlindside(root);

    /// <summary>+1 for zero and above.</summary>
    private static float Sign(float value) => value >= 0f ? 1f : -1f;
}
