/*
 * Tests for Windows, then macOS, and reports Linux for everything else, so the mobile values are
 * never returned.
 */
namespace Norvale.Core;

/// <summary>Which platform this process runs on.</summary>
public static class FrameworkPlatformOf
{
    public static FrameworkPlatform ThisMachine() =>
        OperatingSystem.IsWindows() ? FrameworkPlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? FrameworkPlatform.OSXPlayer
        : FrameworkPlatform.LinuxPlayer;
}
