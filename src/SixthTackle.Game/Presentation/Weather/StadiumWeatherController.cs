using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Widgets;

namespace SixthTackle.Game.Presentation.Weather;

/// <summary>
/// The wind of a match: an angle and a speed that wander inside the profile's limits, one eased change after
/// another. The ball's flight reads it, so its draws come from the match's random source.
/// </summary>
public sealed class StadiumWeatherController : Component, IUpdatable
{
    private readonly TimeInterpolator _angleInterpolator = new() { InterpolationMode = TimeInterpolator.Interpolation.SmoothstepAngle };
    private readonly TimeInterpolator _speedInterpolator = new() { InterpolationMode = TimeInterpolator.Interpolation.Smoothstep };
    private StadiumWeatherProfile? _weatherProfile;

    /// <summary>The profile in force; setting it applies it.</summary>
    public StadiumWeatherProfile? WeatherProfile
    {
        get => _weatherProfile;
        set
        {
            _weatherProfile = value;
            OnProfileChanged();
        }
    }

    /// <summary>Degrees in -180..180: 0 blows toward +y along the pitch, 90 toward +x. Setting it holds the angle.</summary>
    public float CurrentWindAngle
    {
        get => MathfExtensions.WrapAngle(_angleInterpolator.CurrentValue);
        set
        {
            float angle = MathfExtensions.WrapAngle(value);
            _angleInterpolator.StartVariance(angle, angle, float.PositiveInfinity);
        }
    }

    /// <summary>Metres per second. Setting it holds the speed.</summary>
    public float CurrentWindSpeed
    {
        get => _speedInterpolator.CurrentValue;
        set => _speedInterpolator.StartVariance(value, value, float.PositiveInfinity);
    }

    /// <summary>The air's velocity over the pitch, metres per second.</summary>
    public Vector2 CurrentWindVelocity
    {
        get
        {
            float angle = CurrentWindAngle * 0.017453292f;
            return new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * CurrentWindSpeed;
        }
    }

    /// <summary>
    /// The wind as yellow arrows over the pitch, for the debug display: one at each point of a 7 by 7 grid 15 metres
    /// apart, 10 cm up, each as long as the wind blows metres a second and centred on its point.
    /// </summary>
    public void DrawWindGizmos()
    {
        Gizmos.Colour = new Vector4(1f, 0.92f, 0.016f, 1f);
        var wind = new Vector3(CurrentWindVelocity.X, 0f, CurrentWindVelocity.Y);
        for (int i = -3; i <= 3; i++)
        {
            for (int j = -3; j <= 3; j++)
            {
                var point = new Vector3(15f * i, 0.1f, 15f * j);
                GizmosExtensions.DrawArrow(point - (wind * 0.5f), point + (wind * 0.5f));
            }
        }
    }

    /// <summary>Stores the profile without applying it, as the generator does before its one application.</summary>
    internal void StoreProfile(StadiumWeatherProfile? profile) => _weatherProfile = profile;

    /// <summary>Draws the starting wind and hands the profile to the stadium's look.</summary>
    public void OnProfileChanged()
    {
        if (_weatherProfile is not { } profile)
        {
            return;
        }

        CurrentWindAngle = profile.InitialWindAngleRange.PickRandom();
        CurrentWindSpeed = profile.InitialWindSpeedRange.PickRandom();
        if (StadiumWeatherSettings.Instance is not { } settings)
        {
            Log.Error("Fix this!");
            return;
        }

        settings.OnProfileLoaded(profile);
    }

    public void StartNewAngleChange()
    {
        if (_weatherProfile is not { } profile)
        {
            return;
        }

        float size = SignedPick(profile.AngleChangeValueRange);
        float start = CurrentWindAngle;
        float target = profile.AllowedAngleRange.ClampValue(MathfExtensions.WrapAngle(start + size));
        _angleInterpolator.StartVariance(start, target, profile.AngleChangeTimeRange.PickRandom());
    }

    public void StartNewSpeedChange()
    {
        if (_weatherProfile is not { } profile)
        {
            return;
        }

        float size = SignedPick(profile.SpeedChangeValueRange);
        float start = CurrentWindSpeed;
        float target = profile.AllowedSpeedRange.ClampValue(start + size);
        _speedInterpolator.StartVariance(start, target, profile.SpeedChangeTimeRange.PickRandom());
    }

    void IUpdatable.OnUpdate()
    {
        float dt = Object.World.Clock.DeltaTime;
        if (_angleInterpolator.Advance(dt))
        {
            StartNewAngleChange();
        }

        if (_speedInterpolator.Advance(dt))
        {
            StartNewSpeedChange();
        }
    }

    protected override void OnEnable()
    {
        OnProfileChanged();
        StartNewAngleChange();
        StartNewSpeedChange();
    }

    // The size is drawn first, then a coin for its sign: 0 makes it negative.
    private static float SignedPick(MinMaxRangeFloat range)
    {
        float size = range.PickRandom();
        return GameRandom.Range(0, 2) == 0 ? -size : size;
    }
}
