/*
 * Checks how a favourite team is asked for on the first run and how it shapes the first match. One
 * test answers the popup by keyboard, then opens a second run on the kept store, where the
 * settings must still hold the choice and the popup stay hidden. The other passes a hand-built
 * challenge to MenuChallenges.FirstMatchTeams and compares team ids, first for the listed rivals
 * and then for favourites without one.
 */
using SixthTackle.Content;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Challenges;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;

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
            // Focus began on badge 0 and Right moved it one along, so Enter must have picked index
            // 1.
            Assert.Equal(offered[1]!.TeamId, chosen);
        }

        using var again = new FrontEndRun(emptyStore: false);
        again.WaitForMenus();
        Assert.Equal(chosen, SettingsData.Instance.FavouriteTeamId);
        Assert.False(again.Navigation.InitialPopupMenu!.ActiveInHierarchy);
    }

    [Fact]
    public void TheFirstMatchSetsEveryFavouriteAgainstAnotherTeam()
    {
        using var turn = FrontEndRun.TakeTurn();
        using var run = new FrontEndRun();
        run.WaitForMenus();
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        TeamData Team(int id) => Resources.Load<TeamData>(TeamAssets.TeamName(id))!;
        // The authored first match: the user's Australia at home to New Zealand.
        var intro = new ChallengeData { HomeTeam = Team(1), AwayTeam = Team(7), UserTeam = UserTeamSelection.Home };

        var favourites = Resources.Load<TeamList>(TeamAssets.ListName("FavouriteTeams"))!.Teams;
        var rivals = Resources.Load<TeamList>(TeamAssets.ListName("InternationalRivals"))!.Teams;
        // Zip pairs the lists by position: the rival at place n belongs to the favourite at place
        // n.
        foreach (var (favourite, rival) in favourites.Zip(rivals))
        {
            var (home, away) = MenuChallenges.FirstMatchTeams(runner, intro, favourite!.TeamId);
            Assert.Equal((favourite.TeamId, rival!.TeamId), (home!.TeamId, away!.TeamId));
        }

        // A favourite chosen from the whole list has no listed rival: the authored opponent, unless that is itself.
        int unlisted = runner.MasterTeamList!.Teams.First(team => favourites.All(f => f!.TeamId != team!.TeamId))!.TeamId;
        Assert.Equal((unlisted, 7), Ids(MenuChallenges.FirstMatchTeams(runner, intro, unlisted)));
        // Clearing the runner's own list leaves just the authored pairing, so it comes after the
        // listed pairs. Favourite 7 is the authored opponent itself, so team 1 takes that place:
        // (7, 1).
        runner.InternationalRivalsList.Clear();
        Assert.Equal((7, 1), Ids(MenuChallenges.FirstMatchTeams(runner, intro, 7)));
        // With the user away, the authored opponent is team 1 at home. Favourite 1 is that very
        // team, so 7 stands in at home and the favourite plays away.
        intro.UserTeam = UserTeamSelection.Away;
        Assert.Equal((7, 1), Ids(MenuChallenges.FirstMatchTeams(runner, intro, 1)));
    }

    private static (int, int) Ids((TeamData? Home, TeamData? Away) teams) => (teams.Home!.TeamId, teams.Away!.TeamId);
}
