namespace SixthTackle.Engine.Platform;

/// <summary>What the run knows of the machine: its model name and its kind of system. Tests may set both.</summary>
public sealed class DeviceInfo
{
    private const string kLinuxProductName = "/sys/class/dmi/id/product_name";

    public string Model { get; set; } = ReadModel();

    public DevicePlatform Platform { get; set; } =
        OperatingSystem.IsAndroid() ? DevicePlatform.Android : OperatingSystem.IsIOS() ? DevicePlatform.IOS : DevicePlatform.Desktop;

    /// <summary>The maker's product name where the system tells it, else the operating system's description.</summary>
    private static string ReadModel()
    {
        try
        {
            if (OperatingSystem.IsLinux() && File.Exists(kLinuxProductName))
            {
                string name = File.ReadAllText(kLinuxProductName).Trim();
                if (name.Length > 0)
                {
                    return name;
                }
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }

        return System.Runtime.InteropServices.RuntimeInformation.OSDescription;
    }
}
