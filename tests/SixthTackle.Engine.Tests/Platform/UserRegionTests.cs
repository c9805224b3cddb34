/*
 * Checks how a two-letter region is taken from locale settings, by environment variables or by a
 * locale name. The variables are read through a delegate over a dictionary, so the results do not
 * depend on the machine running the tests.
 */
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Tests.Platform;

/// <summary>
/// A value without a country is passed over rather than ending the search: "C" in LC_ALL still lets
/// "nl_NL.UTF-8" in LANG give NL. Encoding and modifier are dropped, a script such as Latn is not
/// taken for the country, and an empty string means none was found.
/// </summary>
public sealed class UserRegionTests
{
    /// <summary>LC_ALL, LC_MESSAGES and LANG as a user's machine may have them, and the region the game reads from them.</summary>
    [Theory]
    [InlineData(null, null, "de_DE.UTF-8", "DE")]
    [InlineData(null, null, "fr_FR@euro", "FR")]
    [InlineData(null, null, "en_GB.UTF-8", "GB")]
    [InlineData(null, null, "sr_Latn_RS.UTF-8", "RS")]
    [InlineData("", "", "it_IT.UTF-8", "IT")]
    [InlineData("es_ES.UTF-8", null, "en_US.UTF-8", "ES")]
    [InlineData(null, "pt_PT.UTF-8", "en_AU.UTF-8", "PT")]
    [InlineData("C", null, "nl_NL.UTF-8", "NL")]
    [InlineData(null, null, "C.UTF-8", "")]
    [InlineData(null, null, "POSIX", "")]
    [InlineData(null, null, "de", "")]
    [InlineData(null, null, null, "")]
    public void TheStrongestLocaleVariableThatNamesACountryGivesTheRegion(string? all, string? messages, string? lang, string region)
    {
        var machine = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(region, UserRegion.FromEnvironment(name => machine.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData("fr-FR", "FR")]
    [InlineData("zh-Hant-TW", "TW")]
    [InlineData("en", "")]
    [InlineData("", "")]
    public void ALocaleNameOfTheOtherSystemsGivesItsCountry(string locale, string region) =>
        Assert.Equal(region, UserRegion.FromLocaleName(locale));
}
