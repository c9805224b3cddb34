using System.Globalization;
using System.Text;

namespace SixthTackle.Startup;

/// <summary>Writes what went wrong to a log file in the data folder, for the player to send on.</summary>
public static class CrashReport
{
    /// <summary>Writes the report and returns its path; falls back to the temporary folder if the data folder cannot be written.</summary>
    public static string Write(string dataFolder, Exception exception, IReadOnlyList<string> recentLog, DateTime utcNow)
    {
        var text = new StringBuilder()
            .AppendLine(CultureInfo.InvariantCulture, $"Sixth Tackle {Program.Version} crashed at {utcNow:yyyy-MM-dd HH:mm:ss} UTC.")
            .AppendLine()
            .AppendLine(exception.ToString())
            .AppendLine()
            .AppendLine("Last log lines:");
        foreach (var line in recentLog)
        {
            text.AppendLine(line);
        }

        string name = string.Create(CultureInfo.InvariantCulture, $"crash-{utcNow:yyyyMMdd-HHmmss}.log");
        foreach (var folder in new[] { Path.Combine(dataFolder, "logs"), Path.GetTempPath() })
        {
            try
            {
                Directory.CreateDirectory(folder);
                string path = Path.Combine(folder, name);
                File.WriteAllText(path, text.ToString());
                return path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The next folder is tried; a crash report must not itself crash.
            }
        }

        return "";
    }
}
