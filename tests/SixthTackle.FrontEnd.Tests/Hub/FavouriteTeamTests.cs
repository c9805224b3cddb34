using SixthTackle.Content;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;

namespace SixthTackle.FrontEnd.Tests.Hub;

public sealed class FavouriteTeamTests
{
    [Fact]
    public void TheFirstRunAsksForAFavouriteTeamByKeyboardAndNeverAgain()
    {
        using var turn = FrontEndRun.TakeTurn();
        int chosen;
        using (var first = new FrontEndRun())
        {
            first.WaitForMenus();
            var popup = first.Navigation.InitialPopupMenu!;
            var favourite = popup.GetComponent<FavouriteTeam>()!;
            Assert.True(popup.ActiveInHierarchy);
            first.Host.RunSeconds(0.3f);
            Assert.Same(favourite.TeamButtons[0], UiSystem.Current.Focused);

            // Back cannot skip the choice; the keys move along the badges and pick one.
            first.Tap(Key.Escape);
            Assert.True(popup.ActiveInHierarchy);
            first.Tap(Key.Right);
            first.Tap(Key.Enter);
            first.Host.RunSeconds(0.5f);

            Assert.False(popup.ActiveInHierarchy);
            chosen = SettingsData.Instance.FavouriteTeamId;
            var offered = Resources.Load<TeamList>(TeamAssets.ListName("FavouriteTeams"))!.Teams;
            Assert.Equal(offered[1]!.TeamId, chosen);
        }

        using var again = new FrontEndRun(emptyStore: false);
        again.WaitForMenus();
        Assert.Equal(chosen, SettingsData.Instance.FavouriteTeamId);
        Assert.False(again.Navigation.InitialPopupMenu!.ActiveInHierarchy);
    }
}
