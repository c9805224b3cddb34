namespace SixthTackle.Startup;

/// <summary>Where the game keeps its saves and logs: the option, the environment, or the platform's usual place.</summary>
public static class DataFolder
{
    public const string kEnvironmentVariable = "SIXTHTACKLE_DATA_DIR";

    public static string Resolve(string? fromOption)
    {
        if (!string.IsNullOrWhiteSpace(fromOption))
        {
            return Path.GetFullPath(fromOption);
        }

        var fromEnvironment = Environment.GetEnvironmentVariable(kEnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            return Path.GetFullPath(fromEnvironment);
        }

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "SixthTackle");
    }
}
