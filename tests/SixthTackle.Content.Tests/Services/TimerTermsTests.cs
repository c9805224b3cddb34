/*
 * Checks countdown and delivery strings in four languages against the term tables. The constructor
 * installs terms on a temporary preferences file, each case switches language before formatting,
 * and Dispose takes down the host before the folder.
 */
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Content.Tests.Services;

/// <summary>The countdowns (energy refill, deliveries) read their units from the shipped term tables.</summary>
public sealed class TimerTermsTests : IDisposable
{
    private readonly TemporaryDataFolder _folder = DataFolder.CreateTemporary();
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Terms.Current is shared by the whole process, so each case installs its own instance and
    /// starts with no missing terms recorded by another.
    /// </summary>
    public TimerTermsTests() =>
        Terms.Current = new Terms(Preferences.Open(_folder.Folder.FileNamed(Preferences.kFileName)), l => TermTables.Load(l.Code()));

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(Language.English, "9m 5s", "3 days 5h", "1 hour", "45 seconds")]
    [InlineData(Language.French, "9min 5s", "3 jours 5h", "1 heure", "45 secondes")]
    [InlineData(Language.Italian, "9min 5s", "3 giorni 5h", "1 ora", "45 secondi")]
    [InlineData(Language.Spanish, "9min 5s", "3 días 5h", "1 hora", "45 segundos")]
    public void CountdownsNameTheirUnitsInEveryLanguage(Language language, string minutes, string days, string hour, string seconds)
    {
        Terms.Current.SetLanguage(language);

        Assert.Equal(minutes, new TimeSpan(0, 9, 5).GetCountdownString());
        // The span is 3 days, 5 hours and 20 minutes; only the two largest units are shown, so the
        // minutes drop out.
        Assert.Equal(days, new TimeSpan(3, 5, 20, 0).GetCountdownString());
        Assert.Equal(hour, TimeSpan.FromHours(1).GetDeliveryString());
        Assert.Equal(seconds, TimeSpan.FromSeconds(45).GetDeliveryString());
        // A lookup without an entry would be recorded here, which catches a gap in a language's
        // table.
        Assert.Empty(Terms.Current.MissingTerms);
    }
}
