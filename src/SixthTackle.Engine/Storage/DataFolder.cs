using System.Runtime.InteropServices;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Storage;

/// <summary>
/// The folder where the game keeps saves, preferences and logs: the program's option, else the environment
/// variable, else the platform's usual place for application data, under "SixthTackle".
/// </summary>
public sealed class DataFolder
{
    public const string kEnvironmentVariable = "SIXTHTACKLE_DATA_DIR";
    public const string kApplicationName = "SixthTackle";

    private static readonly PerRun<DataFolder> s_forRun = new();
    private static DataFolder? s_forProgram;

    // Separators and the characters any supported platform refuses, so a name valid here is valid everywhere.
    private static readonly char[] s_forbiddenInNames = ['/', '\\', ':', '*', '?', '"', '<', '>', '|', '\0'];

    public DataFolder(string path) => Path = System.IO.Path.GetFullPath(path);

    public string Path { get; }

    /// <summary>The folder of this run: one given to the run (tools and tests), else the program's.</summary>
    public static DataFolder Current => s_forRun.Value ?? ForProgram;

    /// <summary>The program's folder, found from the environment and platform unless <see cref="UseForProgram"/> named one.</summary>
    public static DataFolder ForProgram => s_forProgram ??= Resolve(null, Environment.GetEnvironmentVariable, CurrentPlatform());

    /// <summary>Settles the program's folder from its <c>--data-dir</c> option, which may be absent.</summary>
    public static void UseForProgram(string? fromCommandLine) =>
        s_forProgram = Resolve(fromCommandLine, Environment.GetEnvironmentVariable, CurrentPlatform());

    /// <summary>Gives the running world its own folder, so runs side by side keep apart.</summary>
    public static void UseForRun(DataFolder folder) => s_forRun.Value = folder;

    public static DataFolder Resolve(string? fromCommandLine, Func<string, string?> environment, OSPlatform platform)
    {
        if (!string.IsNullOrWhiteSpace(fromCommandLine))
        {
            return new DataFolder(fromCommandLine);
        }

        var fromEnvironment = environment(kEnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            return new DataFolder(fromEnvironment);
        }

        return new DataFolder(System.IO.Path.Combine(PlatformDataRoot(environment, platform), kApplicationName));
    }

    /// <summary>A fresh, empty folder in the temporary folder, removed when disposed.</summary>
    public static TemporaryDataFolder CreateTemporary() => new(Directory.CreateTempSubdirectory(kApplicationName + "-").FullName);

    /// <summary>
    /// The path of a file directly inside the folder. Names come from save items and the like, so one that
    /// could reach another folder is refused.
    /// </summary>
    public string FileNamed(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name is "." or ".." || name.IndexOfAny(s_forbiddenInNames) >= 0)
        {
            throw new ArgumentException($"\"{name}\" cannot name a file in the data folder.", nameof(name));
        }

        return System.IO.Path.Combine(Path, name);
    }

    public override string ToString() => Path;

    private static string PlatformDataRoot(Func<string, string?> environment, OSPlatform platform)
    {
        string home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (platform == OSPlatform.Windows)
        {
            return environment("APPDATA") is { Length: > 0 } appData ? appData : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        }

        if (platform == OSPlatform.OSX)
        {
            return System.IO.Path.Combine(home, "Library", "Application Support");
        }

        // A relative XDG path is to be ignored, as the XDG rules say.
        var xdg = environment("XDG_DATA_HOME");
        return !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg) ? xdg : System.IO.Path.Combine(home, ".local", "share");
    }

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
