using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Controls;

/// <summary>Reads a swipe as a kick, a scrum push or a lineout throw: whether it is valid, its angle on the pitch and its force.</summary>
public static class ControlsSwipeHelper
{
    /// <summary>Swipe-space units per millisecond that give the full kick force.</summary>
    public const float kMaximumKickSwipeSpeed = 8f;
    public const float kMinimumScrumPushForce = 0.5f;
    public const float kMaximumScrumPushForce = 1f;
    public const float kMaximumScrumPushSwipeSpeed = 8f;
    public const float kMaximumLineoutSwipeSpeed = 8f;

    private const float kDegrees = 57.29578f;

    public static bool IsSwipeValidRunningKick(GameControls.SwipeEvent swipeEvent, Camera? camera, Match? match, Vector2 teamHeading) =>
        swipeEvent.ScreenDirection.Y > 0f;

    /// <summary>For restart kicks and kicks at goal: up the screen, and towards the goal the kicking team heads for.</summary>
    public static bool IsSwipeValidRestartKick(GameControls.SwipeEvent swipeEvent, Camera? camera, Match match, Vector2 teamHeading) =>
        swipeEvent.ScreenDirection.Y > 0f
        && ProjectScreenToWorld(camera, Ground, swipeEvent.ScreenPositionStart, out var start)
        && ProjectScreenToWorld(camera, GetPlaneOfGoal(match, teamHeading), swipeEvent.ScreenPositionEnd, out var end)
        && (end - start).Z * teamHeading.Y > 0f;

    public static float GetRestartKickAngleFromSwipe(GameControls.SwipeEvent swipeEvent, Camera? camera, Match match, Vector2 teamHeading)
    {
        ProjectScreenToWorld(camera, Ground, swipeEvent.ScreenPositionStart, out var start);
        ProjectScreenToWorld(camera, GetPlaneOfGoal(match, teamHeading), swipeEvent.ScreenPositionEnd, out var end);
        var d = end - start;
        return MathF.Atan2(d.Z, d.X) * kDegrees;
    }

    /// <summary>The swipe turned from the camera's view onto the ground: up the screen runs away from the camera.</summary>
    public static float GetRunningKickAngleFromSwipe(GameControls.SwipeEvent swipeEvent, Camera? camera, Match? match, Vector2 teamHeading)
    {
        var s = swipeEvent.ScreenPositionEnd - swipeEvent.ScreenPositionStart;
        var local = new Vector3(s.X, 0f, s.Y);
        var world = camera is null ? local : Vector3.Transform(local * camera.Transform.LossyScale, camera.Transform.Rotation);
        world.Y = 0f;
        if (world == Vector3.Zero)
        {
            return 0f;
        }

        world = Vector3.Normalize(world);
        return MathF.Atan2(world.Z, world.X) * kDegrees;
    }

    public static float GetKickForceFromSwipe(GameControls.SwipeEvent swipeEvent, Player player, float minimumKickForce)
    {
        float maximum = Kick.MaximumKickSpeed(player);
        return minimumKickForce + ((maximum - minimumKickForce) * Fraction(swipeEvent.Speed, kMaximumKickSwipeSpeed));
    }

    public static float GetScrumPushForceFromSwipe(GameControls.SwipeEvent swipeEvent) =>
        kMinimumScrumPushForce + ((kMaximumScrumPushForce - kMinimumScrumPushForce) * Fraction(swipeEvent.Speed, kMaximumScrumPushSwipeSpeed));

    public static float GetLineoutForceFromSwipe(GameControls.SwipeEvent swipeEvent) => Fraction(swipeEvent.Speed, kMaximumLineoutSwipeSpeed);

    /// <summary>Where the camera's ray through a screen point (pixels) meets the plane in front of the camera.</summary>
    public static bool ProjectScreenToWorld(Camera? camera, Plane plane, Vector2 position, out Vector3 projectedPosition)
    {
        projectedPosition = Vector3.Zero;
        if (camera is null)
        {
            return false;
        }

        var ray = camera.ScreenPointToRay(position);
        float facing = Vector3.Dot(plane.Normal, ray.Direction);
        if (facing == 0f)
        {
            return false;
        }

        float distance = -(Vector3.Dot(plane.Normal, ray.Origin) + plane.D) / facing;
        if (distance <= 0f)
        {
            return false;
        }

        projectedPosition = ray.GetPoint(distance);
        return true;
    }

    /// <summary>The plane of the try line the kicking team heads for, facing back down the pitch.</summary>
    public static Plane GetPlaneOfGoal(Match match, Vector2 teamHeading)
    {
        var normal = new Vector3(0f, 0f, -teamHeading.Y);
        var point = new Vector3(0f, 0f, teamHeading.Y * TryLineOffset(match));
        return new Plane(normal, -Vector3.Dot(normal, point));
    }

    public static Vector2 GetGoalPosition(Match match, Vector2 teamHeading) => new(0f, teamHeading.Y * TryLineOffset(match));

    public static float GetAngleToGoal(Match match, Vector2 teamHeading)
    {
        var from = match.Ball?.EffectivePitchPosition ?? Vector2.Zero;
        return (GetGoalPosition(match, teamHeading) - from).AngleFromVector2();
    }

    private static Plane Ground => new(Vector3.UnitY, 0f);

    private static float TryLineOffset(Match match) => match.Director?.Pitch?.TryLineOffset ?? 0f;

    private static float Fraction(float speed, float fullSpeed) => Math.Clamp(speed / fullSpeed, 0f, 1f);
}
