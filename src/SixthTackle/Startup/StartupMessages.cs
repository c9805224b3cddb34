using System.Globalization;
using Norvalink.Saves;
using SixthTackle.Content;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Startup;

/// <summary>
/// What the program tells the player before, or instead of, the game's window: one plain sentence in the player's
/// language, the one chosen in the game if the data folder still says, else the system's.
/// </summary>
public static class StartupMessages
{
    /// <summary>What is wrong with the data folder; the folder's path is left to the log, where it cannot run off a box.</summary>
    public static string ForFolder(FolderProblem problem, string dataFolder) =>
        Term(dataFolder, $"Startup/Folder{(problem == FolderProblem.None ? FolderProblem.Unusable : problem)}");

    /// <summary>That the game stopped, and where the report for sending on lies, or that none could be written.</summary>
    public static string Crashed(string dataFolder, string reportPath) => reportPath.Length > 0
        ? string.Format(CultureInfo.InvariantCulture, Term(dataFolder, "Startup/Crashed"), reportPath)
        : Term(dataFolder, "Startup/CrashedNoReport");

    /// <summary>That the game's window cannot be opened: no display, or none the game can draw on.</summary>
    public static string NoWindow(string dataFolder) => Term(dataFolder, "Startup/NoWindow");

    /// <summary>The player's language: the game's stored choice, else the system's when the game speaks it, else English.</summary>
    public static Language LanguageOf(string dataFolder)
    {
        string? chosen = null;
        try
        {
            chosen = Preferences.Open(Path.Combine(dataFolder, Preferences.kFileName)).GetString(Terms.kLanguagePreference);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A folder that cannot be read has no choice in it; the system's language is used.
        }

        return LanguageCodes.FromCode(chosen) ?? SystemLanguage() ?? Language.English;
    }

    /// <summary>The language of the first locale variable set ("fr_FR.UTF-8" is French), else the system's own setting.</summary>
    private static Language? SystemLanguage()
    {
        foreach (string name in UserRegion.LocaleVariables)
        {
            if (Environment.GetEnvironmentVariable(name) is { Length: >= 2 } locale)
            {
                return LanguageCodes.FromCode(locale[..2]);
            }
        }

        return LanguageCodes.FromCode(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName);
    }

    private static string Term(string dataFolder, string term)
    {
        var language = LanguageOf(dataFolder).Code();
        return TermTables.Load(language).GetValueOrDefault(term) ?? TermTables.Load(TermTables.kReferenceLanguage)[term];
    }
}
