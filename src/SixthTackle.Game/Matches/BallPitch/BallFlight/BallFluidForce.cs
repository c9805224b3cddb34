using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// Air drag on the ball, pushing it every physics step against air that moves with the stadium's wind. Drag is
/// horizontal only and each axis is taken on its own.
/// </summary>
public sealed class BallFluidForce : Component, IPhysicsStepped
{
    /// <summary>Frontal velocity scale of the crude correction: a 45° kick of this flight time is taken as the reference, seconds.</summary>
    private const float kReferenceFlightTime = 3.171529f;
    private const float kCorrectionGain = 1.33f;

    private Rigidbody? _ballRigidbody;
    private Ball? _ball;

    /// <summary>Kilograms per cubic metre.</summary>
    public float FluidMassDensity { get; set; } = 1.225f;

    /// <summary>Square metres.</summary>
    public float ReferenceArea { get; set; } = 0.027172f;

    public float DragCoefficient { get; set; } = 0.48f;

    public StadiumWeatherController? WeatherController { get; set; }

    /// <summary>The air's velocity over the pitch, pitch-absolute metres per second.</summary>
    public Vector2 FlowVelocity { get; set; }

    /// <summary>Newtons on a ball moving at the velocity through the air.</summary>
    public Vector3 GetFluidDragForce(Vector3 velocity)
    {
        var relative = FlowVelocity - new Vector2(velocity.X, velocity.Z);
        return new Vector3(AxisDrag(relative.X), 0f, AxisDrag(relative.Y));
    }

    /// <summary>Lengthens a launch's horizontal speed by a rough allowance for the drag it will meet.</summary>
    public void ApplyCrudeVelocityCorrection(ref Vector3 velocity)
    {
        var drag = GetFluidDragForce(velocity);
        float flightTime = 2f * velocity.Y / PhysicsWorld.Of(Object.World).Gravity.Y;
        if (flightTime == 0f)
        {
            return;
        }

        float k = MathF.Abs(flightTime) / kReferenceFlightTime * kCorrectionGain;
        velocity.X = velocity.X == 0f ? 0f : k * (MathF.Abs(drag.X / velocity.X) + 1f) * velocity.X;
        velocity.Z = velocity.Z == 0f ? 0f : k * (MathF.Abs(drag.Z / velocity.Z) + 1f) * velocity.Z;
    }

    public void OnPhysicsStep()
    {
        if (_ballRigidbody is null)
        {
            return;
        }

        if (WeatherController.IsAlive())
        {
            FlowVelocity = WeatherController.CurrentWindVelocity;
        }

        _ballRigidbody.AddForce(GetFluidDragForce(_ballRigidbody.Velocity));
    }

    protected override void OnCreate()
    {
        _ballRigidbody = GetComponent<Rigidbody>();
        _ball = GetComponent<Ball>();
    }

    protected override void OnStart() => WeatherController ??= _ball?.Match?.Director?.WeatherController;

    /// <summary>sign(0) is +1.</summary>
    private float AxisDrag(float relative) =>
        0.5f * FluidMassDensity * relative * relative * DragCoefficient * ReferenceArea * (relative >= 0f ? 1f : -1f);
}
