/*
 * Follows the live game from the main menu through its panel and team choice into a match and
 * back, and checks the scores posted for it. Each test starts a FrontEndRun in the menus and reads
 * the current event, its teams and its boards from CloudInterface. The first test plays the whole
 * path; others check that no start is made without energy or known teams, how the boards name
 * their rows, and how results are added up. Boards and lifetime figures may already hold values,
 * so the scoring tests note them first and compare the difference.
 */
using SixthTackle.FrontEnd.Tests.Selection;
using SixthTackle.Engine.Localisation;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Screens.Live;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;
using EventKind = SixthTackle.Game.Services.Cloud.CloudInterface.LiveGameEventType;

namespace SixthTackle.FrontEnd.Tests.Live;

public sealed class LiveGameTests
{
    [Fact]
    public void TheRunningLiveGameIsPlayedForTheSideChosenOnItsOwnTermsAndItsResultPosted()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var main = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!;
        // The event is the source of the match's terms below: its length, time of day and
        // difficulty are all compared with its attributes.
        var liveEvent = CloudInterface.GetLiveEvent(EventKind.Current)!;
        Assert.NotNull(liveEvent);
        Assert.True(main.LiveGame!.CurrentLiveGameCanvas!.ActiveSelf);
        Assert.False(main.LiveGame.NoLiveGameCanvas!.ActiveSelf);

        run.Click(main.LiveGame.OpenButton!);
        run.WaitForMenus();
        var panel = run.Navigation.CurrentMenu!.GetComponentInChildren<LiveGames>()!;
        Assert.False(panel.PastEvent);
        Assert.True(panel.AdvanceButton!.Interactable);
        Assert.Equal(CloudInterface.GetTeamDataForEvent(panel.TeamList, home: true, EventKind.Current)!.GetFullTeamName(), panel.HomeTeam!.TeamName!.Text);
        Assert.NotEmpty(panel.HomeInfluencers);

        run.Click(panel.AdvanceButton);
        run.WaitForMenus();
        var selection = run.Navigation.CurrentMenu!.GetComponent<TeamSelectLiveGames>()!;
        run.Click(selection.PlayAwayToggle!);
        Assert.True(selection.AwayTeamSelected);
        // The two sides are kept here because the same objects are looked for in the match, where
        // they are compared by reference.
        var (home, away) = (selection.HomeTeamData!, selection.AwayTeamData!);

        // Both sides stand in 3D between the cards, each in the kit chosen for it, and play in it.
        run.Click(selection.Home.AwayShirtToggle!);
        Assert.True(selection.HomeKitAway);
        var figures = selection.Previews!;
        Previewed.Shows(figures, away: false, home, TeamPreviewModels.kHomePlace);
        Previewed.Shows(figures, away: true, away, TeamPreviewModels.kAwayPlace);
        // The preview must use the very material the side holds as its active kit, so what is
        // shown is what will be played in.
        Assert.Same(figures.KitMaterial(away: false), home.ActiveKitMaterial);
        Assert.Same(home.AwayKit, home.ActiveKit);
        Assert.True(figures.HomePlayer!.ActiveInHierarchy && figures.AwayPlayer!.ActiveInHierarchy);

        // Whatever was played last, a live game is played with no competition active.
        ChampionshipManager.Instance!.SetActiveChampionship(new Game.Competitions.Modes.Challenges.ChallengeMode(new()));
        var energy = EnergyController.Instance!;
        int balance = energy.CurrentBalance;
        // Fetched once and read again after the match, so the new count has to appear in this same
        // object.
        var lifetime = CloudInterface.GetLifetimeStats();
        int played = lifetime.GamesPlayed;
        BlankRasteriser.Install();
        (home.BadgesExtra, away.BadgesExtra) = (null, null);
        // Play is clicked twice, yet the balance below falls by one CostToPlay, so the second
        // click must neither charge nor start again. The badges were cleared just before, so any
        // found afterwards were drawn for this match.
        run.Click(selection.PlayButton!, times: 2);
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the live game never loaded");
        Assert.Equal(balance - energy.CostToPlay, energy.CurrentBalance);
        // Each side's badge for the match is drawn as the match is set up.
        Assert.True(home.GetBadgeExtra(0) is not null && away.GetBadgeExtra(0) is not null, "a side has no badge for the match");
        // The challenge set active above has to be gone: starting the live game clears it.
        Assert.Null(ChampionshipManager.Instance.ActiveChampionship);

        var director = RootGenerator.Instance!.CurrentDirector!;
        var setUp = director.DirectorData!;
        var match = (MatchLeagueData)setUp.Match!;
        Assert.Equal(UserTeamSelection.Away, match.UserTeam);
        Assert.Same(home, match.HomeTeam);
        Assert.Same(away, match.AwayTeam);
        // The home side was given its away shirt on the selection screen, and loading the match
        // must not have changed that.
        Assert.Same(home.AwayKit, home.ActiveKit);
        int minutes = liveEvent.GetConfigAttribute("MatchLength", TeamSelectLiveGames.kDefaultMatchLength);
        // The event gives minutes, or the screen's default where it names none. Normal time is
        // that in seconds and extra time a quarter of it: 4 minutes would give 240 and 60 seconds.
        Assert.Equal(minutes * 60, match.Timekeeping!.NormalRealtimeDurationSeconds);
        Assert.Equal(minutes * 15, match.Timekeeping.ExtraTimeRealtimeDurationSeconds);
        // A TimeOfDay of 1 means night; an event without the attribute is played by day.
        Assert.Equal(liveEvent.GetConfigAttribute("TimeOfDay", 0) == 1, setUp.SceneOptions.IsNight);
        Assert.True(match.Progression!.CanTieEndOfNormalTime);
        Assert.Null(away.InitialLineup);

        // The side played takes the user's limits of the event's difficulty and the other the computer's, and every
        // player of a side plays to his side's.
        var loader = SceneLoader.Instance()!;
        int difficulty = liveEvent.GetConfigAttribute("Difficulty", 0);
        // One difficulty indexes both lists, and the side chosen decides which list a team draws
        // from. Here the user is away, so the home side gets the computer's limits.
        Assert.Same(loader.UserPlayerLimits[difficulty], away.PlayerLimits);
        Assert.Same(loader.AIPlayerLimits[difficulty], home.PlayerLimits);
        Assert.All(director.Match!.AwayTeam!.ActivePlayerList, p => Assert.Same(away.PlayerLimits, p.PlayerLimits));
        Assert.All(director.Match.HomeTeam!.ActivePlayerList, p => Assert.Same(home.PlayerLimits, p.PlayerLimits));

        director.EndDirector(Director.EndCondition.MatchFinish);
        run.WaitForMenus();
        Assert.Equal(played + 1, lifetime.GamesPlayed);
        Assert.NotNull(CloudInterface.GetLeaderboard(home: false, EventKind.Current)!.MyGlobalScore);
        // The team may be a nation or a club, so both lists of most played teams are searched.
        Assert.Contains(lifetime.MostPlayedInternationalTeams.Concat(lifetime.MostPlayedClubTeams), t => t.TeamId == away.TeamId);
    }

    [Fact]
    public void WithoutEnergyTheShopOpensAndNothingIsStartedOrCleared()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var energy = EnergyController.Instance!;
        // Takes the whole balance, so the cost of playing cannot be met.
        energy.Currency.DeductCurrency(energy.CurrentBalance);
        var selection = run.Navigation.Menus.Single(m => m.Name == "TeamSelectLiveGames");
        run.Navigation.NavigateForward(selection);
        run.WaitForMenus();
        // Serves as a marker: a live game that starts clears the active competition, so finding
        // this same object afterwards shows that the start stopped before that step.
        var active = new Game.Competitions.Modes.Challenges.ChallengeMode(new());
        ChampionshipManager.Instance!.SetActiveChampionship(active);

        run.Click(selection.GetComponent<TeamSelectLiveGames>()!.PlayButton!);
        run.Host.RunSeconds(0.5f);
        Assert.Equal("EnergyShopPopup", run.Navigation.CurrentPopupName);
        // Besides the shop opening, the competition, the scene loader and the director must all be
        // untouched: the energy is checked before anything else is changed.
        Assert.Same(active, ChampionshipManager.Instance.ActiveChampionship);
        Assert.False(BetterSceneLoader.Instance!.IsLoading);
        Assert.Null(RootGenerator.Instance?.CurrentDirector);
    }

    [Fact]
    public void ALiveGameWhoseTeamsAreUnknownShowsNoGameAndStartsNothing()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        // The event itself is there, so what follows comes from its teams being missing from the
        // list, not from having no event.
        Assert.NotNull(CloudInterface.GetLiveEvent(EventKind.Current));
        var screen = run.Navigation.Menus.Single(m => m.Name == "LiveGames");
        var panel = screen.GetComponentInChildren<LiveGames>(includeInactive: true)!;
        var selection = run.Navigation.Menus.Single(m => m.Name == "TeamSelectLiveGames").GetComponent<TeamSelectLiveGames>()!;
        // Both screens get the same empty list, since each looks the event's teams up for itself.
        panel.TeamList = selection.TeamList = new TeamList();

        run.Navigation.NavigateForward(screen);
        run.WaitForMenus();
        Assert.True(panel.NoLiveGamesAvailableCanvas!.ActiveSelf);
        Assert.False(panel.LiveGamesStatusCanvas!.ActiveSelf);
        Assert.False(panel.AdvanceButton!.Interactable);

        var active = new Game.Competitions.Modes.Challenges.ChallengeMode(new());
        ChampionshipManager.Instance!.SetActiveChampionship(active);
        int balance = EnergyController.Instance!.CurrentBalance;
        run.Navigation.NavigateForward(selection.Object);
        run.WaitForMenus();
        // Called directly, so the refusal is tested in the method and does not rest on a button
        // being disabled.
        selection.AdvancePressed();
        run.Host.RunSeconds(0.5f);
        Assert.Equal(balance, EnergyController.Instance.CurrentBalance);
        Assert.Same(active, ChampionshipManager.Instance.ActiveChampionship);
        Assert.False(BetterSceneLoader.Instance!.IsLoading);
    }

    [Fact]
    public void TheBoardsMarkTheComputerRivalsInThePlayersLanguageButNotThePlayer()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var teams = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Teams!;
        var home = CloudInterface.GetTeamDataForEvent(teams, home: true, EventKind.Current)!;

        // A score beyond every rival's puts the player's own row at the top of the home side's board.
        CloudInterface.SendScoreForPlayersTeam(won: true, 1000, home, favouriteTeamId: 0);
        // French is set before the screen opens, so the rows are filled in that language.
        Terms.Current.SetLanguage(Language.French);
        var screen = run.Navigation.Menus.Single(m => m.Name == "LiveGames");
        run.Navigation.NavigateForward(screen);
        run.WaitForMenus();

        var rows = screen.GetComponentInChildren<LiveGames>()!.HomeInfluencers;
        // Exactly one row is highlighted, the player's own, and it carries no bracketed mark.
        var own = Assert.Single(rows, r => r.Highlighted);
        Assert.DoesNotContain("(", own.UserName!.Text, StringComparison.Ordinal);
        // A rival's name is a word of letters, a number and the French for computer in brackets,
        // in the shape "Name 12 (ordinateur)".
        Assert.All(rows.Where(r => r != own), r => Assert.Matches(@"^\p{L}+ \d+ \(ordinateur\)$", r.UserName!.Text));
    }

    [Fact]
    public void AResultAddsToTheUsersScoresAndCountsOnlyForASideOfTheGame()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var teams = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Teams!;
        var home = CloudInterface.GetTeamDataForEvent(teams, home: true, EventKind.Current)!;
        var away = CloudInterface.GetTeamDataForEvent(teams, home: false, EventKind.Current)!;
        var neither = teams.Teams.OfType<TeamData>().First(t => t.TeamId != home.TeamId && t.TeamId != away.TeamId);
        var typeBoard = CloudInterface.GetLiveEventType()!.Leaderboard!;
        var homeBoard = CloudInterface.GetLeaderboard(home: true, EventKind.Current)!;
        // A board without a score of the player's counts as zero, so the differences below hold on
        // an empty board too.
        double Mine(Norvale.Modules.Cloud.Scores.Leaderboard board) => board.MyGlobalScore?.Score ?? 0;
        var lifetime = CloudInterface.GetLifetimeStats();
        var (typeBefore, homeBefore, played, won) = (Mine(typeBoard), Mine(homeBoard), lifetime.GamesPlayed, lifetime.GamesWon);

        // A team of neither side counts on the type's board alone.
        CloudInterface.SendScoreForPlayersTeam(won: true, 24, neither, favouriteTeamId: 0);
        // The type's board takes the 24 points, while the home board and the games played and won
        // stay as they were.
        Assert.Equal(typeBefore + 24, Mine(typeBoard));
        Assert.Equal(homeBefore, Mine(homeBoard));
        Assert.Equal((played, won), (lifetime.GamesPlayed, lifetime.GamesWon));

        CloudInterface.SendScoreForPlayersTeam(won: true, 12, home, favouriteTeamId: 0);
        CloudInterface.SendScoreForPlayersTeam(won: false, 6, home, favouriteTeamId: 0);
        // The type's board has all three results, 24 + 12 + 6 = 42, and the home board only its
        // own two, 12 + 6 = 18. Both home games count as played and one as won.
        Assert.Equal(typeBefore + 42, Mine(typeBoard));
        Assert.Equal(homeBefore + 18, Mine(homeBoard));
        Assert.Equal((played + 2, won + 1), (lifetime.GamesPlayed, lifetime.GamesWon));
        Assert.True(lifetime.HighestRank > 0);
    }

    /// <summary>
    /// The flags are two bits: 1 marks a loss and 2 the away side. So 0 is a home win, 1 a home
    /// loss, 2 an away win and 3 an away loss.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    public void ATokenLiveGameResultPostsThreeForTheSideItsBitsName(int flags, bool home, bool won)
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<Game.Competitions.Runner.TournamentRunner>()!;
        var played = CloudInterface.GetLeaderboard(home, EventKind.Current)!;
        var other = CloudInterface.GetLeaderboard(!home, EventKind.Current)!;
        double Mine(Norvale.Modules.Cloud.Scores.Leaderboard board) => board.MyGlobalScore?.Score ?? 0;
        var lifetime = CloudInterface.GetLifetimeStats();
        var (playedBefore, otherBefore, games, wins) = (Mine(played), Mine(other), lifetime.GamesPlayed, lifetime.GamesWon);
        // A competition is made active first, so that finding none afterwards shows that the
        // runner cleared it.
        Game.Competitions.Framework.ChampionshipManager.Ensure().ActiveChampionship = runner.GetChallengeMode();

        runner.OnStartLiveGameClicked(flags);

        Assert.Null(Game.Competitions.Framework.ChampionshipManager.Instance!.ActiveChampionship);
        // The side played gets three points whether it won or lost, and the other side's board
        // does not move. Only the count of wins depends on the result.
        Assert.Equal(playedBefore + 3, Mine(played));
        Assert.Equal(otherBefore, Mine(other));
        Assert.Equal((games + 1, wins + (won ? 1 : 0)), (lifetime.GamesPlayed, lifetime.GamesWon));
    }
}
