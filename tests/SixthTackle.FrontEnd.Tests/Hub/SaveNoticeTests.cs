/*
 * Drives a whole front end through failing and lost saves and checks the two notices that tell the
 * player. One test breaks the saves' folder under a real save and then mends it; the other reports
 * losses directly and follows their notice until it goes. Both bring the run to the menus first,
 * find the notice in the run's world and let two frames pass after each change before reading it.
 * Expected wording comes from the term tables, so the tests hold when a translation is reworded.
 */
using Norvale.Core;
using SixthTackle.Content;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.FrontEnd.Tests.Hub;

public sealed class SaveNoticeTests
{
    [Fact]
    public void The_player_is_told_while_saving_fails_and_the_notice_goes_once_a_save_lands()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var notice = run.Host.World.FindObjectOfType<SaveFailureNotice>() ?? throw new InvalidOperationException("The front end has no save notice.");
        Assert.False(notice.IsShowing);

        // A file where the saves' folder should be fails every write, even for a user who may write anywhere.
        var saves = Path.Combine(FrameworkEnvironment.Current!.PersistentDataPath, "saves");
        // The folder is moved aside, not deleted, so that the run's own saves can be put back and
        // the last save has somewhere to land.
        var aside = saves + ".aside";
        Directory.Move(saves, aside);
        File.WriteAllText(saves, "");
        try
        {
            SettingsData.Save();
            run.Host.RunFrames(2);
            Assert.True(notice.IsShowing);
            Assert.True(run.InMenus, "the notice must not stop the menus");
            Assert.False(string.IsNullOrWhiteSpace(notice.Reason!.ShownText));

            // The reason is the player's language, and no path of the machine's.
            Terms.Current.SetLanguage(Language.Italian);
            run.Host.RunFrames(2);
            Assert.Equal(TermTables.Load("it")["Saves/Why/NotWritten"], notice.Reason.ShownText);
        }
        finally
        {
            File.Delete(saves);
            Directory.Move(aside, saves);
        }

        SettingsData.Save();
        run.Host.RunFrames(2);
        Assert.False(notice.IsShowing);
    }

    [Fact]
    public void The_player_is_told_once_in_their_language_what_was_lost()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        Terms.Current.SetLanguage(Language.French);
        var notice = run.Host.World.FindObjectOfType<LostProgressNotice>() ?? throw new InvalidOperationException("The front end has no notice of lost progress.");
        Assert.False(notice.IsShowing);

        var french = TermTables.Load("fr");
        // Three reports but two lines expected: the repeated History adds nothing, and the lines
        // stand in the order first reported. Restored picks the sentence, Saves/Restored when true
        // and Saves/Lost when false, and the name of what was lost is filled into it.
        LostProgress.Report(new SaveLoss("History", Restored: true));
        LostProgress.Report(new SaveLoss("Tickets", Restored: false));
        LostProgress.Report(new SaveLoss("History", Restored: true));
        run.Host.RunFrames(2);
        Assert.True(notice.IsShowing);
        Assert.True(run.InMenus, "the notice must not stop the menus");
        Assert.Equal(
            [string.Format(french["Saves/Restored"], french["Saves/What/History"]), string.Format(french["Saves/Lost"], french["Saves/What/Tickets"])],
            notice.Lines.Where(line => line.Object.ActiveSelf).Select(line => line.ShownText));

        // A change of language while it shows names what was lost in the new one.
        Terms.Current.SetLanguage(Language.Spanish);
        run.Host.RunFrames(2);
        var spanish = TermTables.Load("es");
        Assert.Equal(string.Format(spanish["Saves/Restored"], spanish["Saves/What/History"]), notice.Lines[0].ShownText);

        // Told once: it goes by itself, and the same losses found again are not told again.
        run.Host.RunFrames((int)(LostProgressNotice.kShownSeconds * 60) + 2);
        // The wait above turns the notice's shown seconds into frames at sixty a second, with two
        // more to spare.
        Assert.False(notice.IsShowing);
        LostProgress.Report(new SaveLoss("History", Restored: true));
        run.Host.RunFrames(2);
        Assert.False(notice.IsShowing);
    }
}
