namespace SixthTackle.Engine.Platform;

/// <summary>The kind of system the game runs on.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    IOS,
}
