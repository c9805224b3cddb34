using Norvale.Core;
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
}
