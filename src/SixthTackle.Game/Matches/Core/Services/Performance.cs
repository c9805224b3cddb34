using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Matches.Core.Services;

/// <summary>Sets the frame rate and picture quality for the machine the game starts on, once, on its first frame.</summary>
public sealed class Performance : Component
{
    /// <summary>The quality one kind of machine is given.</summary>
    [Serializable]
    public sealed class DeviceConfig
    {
        /// <summary>Samples per pixel; 0 for none.</summary>
        public int Antialiasing { get; set; }

        public AnisotropicFiltering Filtering { get; set; } = AnisotropicFiltering.Enable;

        /// <summary>Drawings a second; 0 or less for as often as the display allows.</summary>
        public int TargetFrameRate { get; set; } = 30;

        /// <summary>The device model names this configuration is for, matched exactly.</summary>
        public string[] ApplicableDevices { get; set; } = [];
    }

    public DeviceConfig[] DeviceConfigurations { get; set; } = [];

    public DeviceConfig? IOSDefaultDeviceConfig { get; set; }

    public DeviceConfig? AndroidDefaultDeviceConfig { get; set; }

    public DeviceConfig? OtherDefaultDeviceConfig { get; set; }

    protected override void OnStart()
    {
        var world = World.Current;
        var device = world.Service<DeviceInfo>();
        if (ConfigFor(device.Model, device.Platform) is { } config)
        {
            world.Service<ApplicationSettings>().TargetFrameRate = config.TargetFrameRate;
            var quality = world.Service<QualitySettings>();
            quality.AnisotropicFiltering = config.Filtering;
            quality.AntiAliasing = config.Antialiasing;
        }
    }

    /// <summary>The last configuration that names the model, else the platform's default, which may be none.</summary>
    public DeviceConfig? ConfigFor(string model, DevicePlatform platform)
    {
        DeviceConfig? found = null;
        foreach (var config in DeviceConfigurations)
        {
            if (Array.Exists(config.ApplicableDevices, name => string.Equals(name, model, StringComparison.Ordinal)))
            {
                found = config;
            }
        }

        return found ?? platform switch
        {
            DevicePlatform.Android => AndroidDefaultDeviceConfig,
            DevicePlatform.IOS => IOSDefaultDeviceConfig,
            _ => OtherDefaultDeviceConfig,
        };
    }
}
