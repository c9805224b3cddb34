using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Game.Presentation.Weather;

/// <summary>
/// The stadium's look in the match's weather: the sky, the state of the pitch, rain or snow that follows the
/// camera, drops on the lens, and a sun that clouds dim.
/// </summary>
public sealed class StadiumWeatherSettings : Component, IUpdatable
{
    private const float kOvercastLightFloor = 0.3f;
    private const float kCloudedLightThreshold = 0.9f;

    private static readonly PerRun<StadiumWeatherSettings> s_instance = new();

    public Material? SkyboxClear { get; set; }

    public Material? SkyboxRain { get; set; }

    public Material? SkyboxSnow { get; set; }

    /// <summary>The sky dome that shows the chosen skybox.</summary>
    public Renderer? Sky { get; set; }

    public EngineObject? RainParticleSystem { get; set; }

    public EngineObject? SnowParticleSystem { get; set; }

    /// <summary>Draws the drops and flakes that land on the lens.</summary>
    public EngineObject? ScreenEffectsCamera { get; set; }

    public EngineObject? RainSplashEffect { get; set; }

    public EngineObject? SnowSplatEffect { get; set; }

    public Renderer? PitchRenderer { get; set; }

    public string NormalPitchTextureName { get; set; } = "";

    public string MuddyPitchTextureName { get; set; } = "";

    public string SnowyPitchTextureName { get; set; } = "";

    public Light? RealtimeLight { get; set; }

    /// <summary>The settings of the open stadium; absent once destroyed.</summary>
    public static StadiumWeatherSettings? Instance => s_instance.Value.OrNull();

    /// <summary>The rain or snow that follows the camera, or none.</summary>
    public EngineObject? ActiveParticleSystem { get; private set; }

    public void OnProfileLoaded(StadiumWeatherProfile profile)
    {
        var type = profile.PrecipitationType;
        SetCloudyness(type == ParticleType.None ? 0f : 0.5f);
        if (Sky.IsAlive())
        {
            Sky.SharedMaterial = type switch
            {
                ParticleType.Snow => SkyboxSnow,
                ParticleType.Rain => SkyboxRain,
                _ => SkyboxClear,
            } ?? Sky.SharedMaterial;
        }

        ApplyPitchTexture(type switch
        {
            ParticleType.Snow => SnowyPitchTextureName,
            ParticleType.Rain => MuddyPitchTextureName,
            _ => NormalPitchTextureName,
        });
        SetActive(RainParticleSystem, type == ParticleType.Rain);
        SetActive(SnowParticleSystem, type == ParticleType.Snow);
        ActiveParticleSystem = type switch
        {
            ParticleType.Snow => SnowParticleSystem,
            ParticleType.Rain => RainParticleSystem,
            _ => null,
        };
        ApplyScreenEffects(type);
    }

    /// <summary>Clouds dim a bright sun towards a floor; a light already dimmed is left alone.</summary>
    public void SetCloudyness(float cloudyness)
    {
        if (RealtimeLight.IsAlive() && RealtimeLight.Intensity > kCloudedLightThreshold)
        {
            RealtimeLight.Intensity = float.Lerp(RealtimeLight.Intensity, kOvercastLightFloor, Math.Clamp(cloudyness, 0f, 1f));
        }
    }

    /// <summary>Shows the pitch texture at a resource path, unless the pitch already shows it.</summary>
    public void ApplyPitchTexture(string pitchTextureName)
    {
        if (PitchRenderer?.SharedMaterial is not { } material)
        {
            return;
        }

        var current = material.GetTexture(ShaderInputs.MainTexture);
        if (current is not null && current.Name == Path.GetFileNameWithoutExtension(pitchTextureName))
        {
            return;
        }

        ResourceCache<Texture2D>.Uncache(pitchTextureName);
        current?.ReleaseGpuCopy();
        var cover = ResourceCache<Texture2D>.Load(pitchTextureName);
        material.SetTexture(ShaderInputs.MainTexture, cover);
        if (PitchMarkings.IsGround(material.ShaderName))
        {
            material.ShaderName = PitchMarkings.GroundShader(PitchMarkings.IsUnion(material.ShaderName), HidesAnything(cover));
        }
    }

    /// <summary>Whether a pitch texture covers any of the grass: dry grass has one that is clear all over.</summary>
    private static bool HidesAnything(Texture2D? cover)
    {
        if (cover is null)
        {
            return false;
        }

        var pixels = cover.Pixels;
        for (int i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] != 0)
            {
                return true;
            }
        }

        return false;
    }

    public void DisableScreenEffects()
    {
        SetActive(RainSplashEffect, false);
        SetActive(SnowSplatEffect, false);
        SetActive(ScreenEffectsCamera, false);
    }

    void IUpdatable.OnUpdate()
    {
        if (ActiveParticleSystem.IsAlive() && StadiumPhysicsRoot.Instance?.Director?.GetActiveCamera() is { } camera && camera.IsAlive())
        {
            var at = camera.Transform.Position;
            var follower = ActiveParticleSystem.Transform;
            follower.Position = new Vector3(at.X, follower.Position.Y, at.Z);
        }
    }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            s_instance.Value = this;
        }
        else if (Instance != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        // Texture changes touch only this stadium's copy of the pitch's material.
        if (PitchRenderer?.SharedMaterial is { } material)
        {
            PitchRenderer.SharedMaterial = material.Copy();
        }
    }

    private void ApplyScreenEffects(ParticleType type)
    {
        if (type == ParticleType.Snow && SnowSplatEffect.IsAlive())
        {
            SetActive(RainSplashEffect, false);
            SetActive(SnowSplatEffect, true);
            SetActive(ScreenEffectsCamera, true);
        }
        else if (type != ParticleType.None && RainSplashEffect.IsAlive())
        {
            SetActive(SnowSplatEffect, false);
            SetActive(RainSplashEffect, true);
            SetActive(ScreenEffectsCamera, true);
        }
        else
        {
            DisableScreenEffects();
        }
    }

    private static void SetActive(EngineObject? obj, bool active)
    {
        if (obj.IsAlive())
        {
            obj.SetActive(active);
        }
    }
}
