namespace Norvale.Core;

/// <summary>The platforms the game runs on, as set-up tells them apart.</summary>
public enum FrameworkPlatform
{
    WindowsPlayer,
    OSXPlayer,
    LinuxPlayer,
    IPhonePlayer,
    TvOS,
    Android,
}
