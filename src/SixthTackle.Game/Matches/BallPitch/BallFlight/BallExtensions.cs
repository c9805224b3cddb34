namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>What each ball mode means for layers, physics, drag, the trail and chasing.</summary>
public static class BallExtensions
{
    /// <summary>The ball in flight from a throw or kick.</summary>
    public const int kFlightLayer = 27;

    public const int kBallLayer = 30;

    public static int Layer(Ball.Mode mode) => IsFlight(mode) ? kFlightLayer : kBallLayer;

    public static bool IsKinematic(Ball.Mode mode) => mode is Ball.Mode.Frozen or Ball.Mode.Held;

    public static bool AllowsFluidForce(Ball.Mode mode) => mode is Ball.Mode.Loose or Ball.Mode.Kicked;

    public static bool ShowsBallTrail(Ball.Mode mode) => IsFlight(mode);

    public static bool RespondsToPitchCollision(Ball.Mode mode) => mode != Ball.Mode.Held;

    public static bool RespondsToPlayerCollision(Ball.Mode mode) => mode != Ball.Mode.Held;

    public static bool IsFixed(Ball.Mode mode) => mode == Ball.Mode.Held;

    public static bool CanChaseBall(Ball.Mode mode) => mode is Ball.Mode.Loose or Ball.Mode.Frozen or Ball.Mode.Kicked;

    public static bool IsKickedOnTheFull(this Ball ball) => ball.BallMode == Ball.Mode.Kicked;

    /// <summary>A kick caught before it touched the ground.</summary>
    public static bool IsHeldOnTheFull(this Ball ball) => ball.BallMode == Ball.Mode.Held && ball.PreviousBallMode == Ball.Mode.Kicked;

    private static bool IsFlight(Ball.Mode mode) => mode is Ball.Mode.Thrown or Ball.Mode.Kicked;
}
