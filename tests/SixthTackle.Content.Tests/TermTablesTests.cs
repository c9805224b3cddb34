/*
 * Starts the terms as a run does and checks that the chosen language is read back by a second run
 * on the same data folder.
 */
using SixthTackle.Content;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Content.Tests;

public sealed class TermTablesTests
{
    [Fact]
    public void TheRunSpeaksTheShippedTablesAndRemembersTheChoice()
    {
        using var folder = DataFolder.CreateTemporary();
        using (var host = new HeadlessHost())
        {
            DataFolder.UseForRun(folder.Folder);
            var terms = TermTables.StartTerms();
            Assert.Same(terms, Terms.Current);
            Assert.Equal("Final", terms.Get("FixturesResults/Final"));
            terms.SetLanguage(Language.French);
            Assert.Equal("Finale", terms.Get("FixturesResults/Final"));
        }

        // The first host is already disposed, so French can only come from what was saved in the
        // folder, which outlives both hosts.
        using var nextRun = new HeadlessHost();
        DataFolder.UseForRun(folder.Folder);
        Assert.Equal(Language.French, TermTables.StartTerms().Language);
    }
}
