using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Weather;

/// <summary>The stadium's weather during a match, set up from a weather profile.</summary>
public sealed class StadiumWeatherController : Component
{
    public StadiumWeatherProfile? Profile { get; private set; }

    /// <summary>Degrees: 0 blows toward +y along the pitch, 90 toward +x.</summary>
    public float CurrentWindAngle { get; set; }

    /// <summary>Metres per second.</summary>
    public float CurrentWindSpeed { get; set; }

    /// <summary>The air's velocity over the pitch, pitch-absolute metres per second.</summary>
    public System.Numerics.Vector2 CurrentWindVelocity
    {
        get
        {
            float angle = Matches.Core.MathfExtensions.WrapAngle(CurrentWindAngle) * Engine.Maths.MathsX.kDegreesToRadians;
            return new System.Numerics.Vector2(MathF.Sin(angle), MathF.Cos(angle)) * CurrentWindSpeed;
        }
    }

    /// <summary>Takes the profile and applies it at once.</summary>
    public void ApplyProfile(StadiumWeatherProfile? profile) => Profile = profile;
}
