namespace Norvale.Core;

/// <summary>
/// What set-up hands the service library about the running game: its folders, name, version,
/// identifier and platform. The program sets <see cref="Current"/> before the framework's first use.
/// </summary>
public sealed class FrameworkEnvironment
{
    public required string StreamingAssetsPath { get; init; }

    /// <summary>The data folder: saves, the account and user files live here.</summary>
    public required string PersistentDataPath { get; init; }

    public string ProductName { get; init; } = "Sixth Tackle";

    public string Version { get; init; } = "1.0";

    public string ApplicationIdentifier { get; init; } = "game.sixthtackle";

    public FrameworkPlatform Platform { get; init; } = FrameworkPlatformOf.ThisMachine();

    /// <summary>The environment set-up reads; without one, set-up hands the library no data folder.</summary>
    public static FrameworkEnvironment? Current { get; set; }
}
