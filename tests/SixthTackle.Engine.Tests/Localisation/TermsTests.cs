/*
 * Checks the lookup of terms by language, the list of missing ones, the language kept in the
 * preferences and the terms in force for a run. Open builds a new Terms over the same preferences
 * file in the test's temporary folder, so a second call acts as a restart. Load supplies two small
 * dictionaries and notes in _loaded each language asked of it. The test framework makes a new
 * instance for each test, so the folder and the list start empty.
 */
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Engine.Tests.Localisation;

public sealed class TermsTests : IDisposable
{
    private readonly TemporaryDataFolder _folder = DataFolder.CreateTemporary();
    private readonly List<Language> _loaded = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void MissingTermsAnswerEmptyAndAreListed()
    {
        var terms = Open();
        Assert.Equal("Next match", terms.Get("Hub/NextMatch"));
        Assert.Equal("", terms.Get("Hub/Nowhere"));
        Assert.Equal("", terms.Get("Hub/Nowhere"));
        // Asked for twice, yet listed once.
        Assert.Equal(["Hub/Nowhere"], terms.MissingTerms);
        Assert.False(terms.Has("Hub/Nowhere"));
    }

    [Fact]
    public void ChangingLanguageTellsLabelsAtOnceAndIsRemembered()
    {
        var terms = Open();
        Assert.Equal(Language.English, terms.Language);
        string label = terms.Get("Hub/NextMatch");
        int changes = 0;
        terms.LanguageChanged.Add(_ =>
        {
            label = terms.Get("Hub/NextMatch");
            changes++;
        });

        terms.SetLanguage(Language.French);
        // Setting the language already in force tells nobody, so the count below stays at 1.
        terms.SetLanguage(Language.French);
        Assert.Equal("Prochain match", label);
        Assert.Equal(1, changes);
        // A term that French lacks reads as empty; it does not fall back on the English one.
        Assert.Equal("", terms.Get("Only/English"));

        var nextStart = Open();
        Assert.Equal(Language.French, nextStart.Language);
        Assert.Equal("Prochain match", nextStart.Get("Hub/NextMatch"));
        nextStart.SetLanguage(Language.English);
        nextStart.SetLanguage(Language.French);
        // The first Terms loads English, then French. The second starts in French, loads English
        // on its first switch, and loads nothing on going back to French, because it keeps what it
        // has read.
        Assert.Equal([Language.English, Language.French, Language.French, Language.English], _loaded);
    }

    [Fact]
    public void AnUnknownStoredLanguageFallsBackOnEnglish()
    {
        Preferences.Open(_folder.Folder.FileNamed(Preferences.kFileName)).SetString(Terms.kLanguagePreference, "klingon");
        Assert.Equal(Language.English, Open().Language);
        // Codes match whatever their case, so "ES" gives Spanish.
        Assert.Equal([Language.Italian, Language.Spanish], new[] { "it", "ES" }.Select(c => LanguageCodes.FromCode(c)!.Value));
    }

    [Fact]
    public void ARunWithNoTermsGivenReadsEverythingAsEmpty()
    {
        using var host = new HeadlessHost();
        DataFolder.UseForRun(_folder.Folder);
        // With none assigned in this run, Current still answers with usable terms and not with
        // null.
        Assert.Equal("", Terms.Current.Get("Hub/NextMatch"));
        var given = Open();
        Terms.Current = given;
        Assert.Same(given, Terms.Current);
    }

    private Terms Open() => new(Preferences.Open(_folder.Folder.FileNamed(Preferences.kFileName)), Load);

    private IReadOnlyDictionary<string, string> Load(Language language)
    {
        _loaded.Add(language);
        return language switch
        {
            Language.French => new Dictionary<string, string> { ["Hub/NextMatch"] = "Prochain match" },
            _ => new Dictionary<string, string> { ["Hub/NextMatch"] = "Next match", ["Only/English"] = "English" },
        };
    }
}
