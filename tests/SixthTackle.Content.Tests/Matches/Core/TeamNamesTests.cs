/*
 * Checks how a team's full and short names pass through the localisation terms. The constructor
 * installs terms backed by a temporary preferences file, and Dispose takes down the host before
 * the folder.
 */
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Content.Tests.Matches.Core;

public sealed class TeamNamesTests : IDisposable
{
    private readonly TemporaryDataFolder _folder = DataFolder.CreateTemporary();
    private readonly HeadlessHost _host = new();

    public TeamNamesTests() =>
        Terms.Current = new Terms(Preferences.Open(_folder.Folder.FileNamed(Preferences.kFileName)), l => TermTables.Load(l.Code()));

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void NationsAreNamedInTheChosenLanguageAndClubsKeepTheirNames()
    {
        var nation = WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(7)!);
        var club = WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(301)!);
        Assert.Equal(("New Zealand", "NZL"), (nation.GetFullTeamName(), nation.GetShortTeamName()));

        Terms.Current.SetLanguage(Language.French);

        // The nation was built before the language changed, so its name has to be looked up on
        // each call and not stored when the team is built.
        Assert.Equal("Nouvelle-Zélande", nation.GetFullTeamName());
        Assert.Equal(("Montvallon XIII", "Montvallon"), (club.GetFullTeamName(), club.GetShortTeamName()));
    }

    [Fact]
    public void ANameTermNoLanguageHasShowsAsItself()
    {
        // NameKey wins over FullTeamName and, having no entry, comes back as the key itself;
        // ShortTeamName is a key with an entry, so it gives "Final".
        var team = new TeamData { FullTeamName = "Unused", NameKey = "Teams/Atlantis", ShortTeamName = "FixturesResults/Final" };

        Assert.Equal("Teams/Atlantis", team.GetFullTeamName());
        Assert.Equal("Final", team.GetShortTeamName());
    }
}
