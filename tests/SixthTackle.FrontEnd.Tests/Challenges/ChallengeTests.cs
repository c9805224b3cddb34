using SixthTackle.FrontEnd.Tests.Selection;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Challenges;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.MatchUi;
using SixthTackle.Game.Services.Adverts;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.FrontEnd.Tests.Challenges;

public sealed class ChallengeTests
{
    [Fact]
    public void A_challenge_is_picked_from_its_open_group_and_starts_in_its_authored_state()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        run.Click(run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.ChallengesButton!);
        run.WaitForMenus();
        var menu = run.Navigation.CurrentMenu!.GetComponent<MenuChallenges>()!;

        // Groups open in order: past the one to play next, no pointer, key or pad can reach a group.
        Assert.All(menu.Buttons, map =>
        {
            int next = map.FindIndex(b => b.GroupState == ChallengeGroupButton.State.Unlocked);
            Assert.True(next >= 0);
            Assert.All(map.Skip(next + 1), locked => Assert.False(locked.Button!.IsReachable));
        });

        var group = menu.Buttons[0].First(b => b.GroupState == ChallengeGroupButton.State.Unlocked);
        run.Click(group.Button!);
        run.WaitForMenus();
        var map = run.Navigation.CurrentMenu!.GetComponent<MenuChallengeSelect>()!;
        var structure = menu.TournamentRunner!.GetChallengeMode()!.GetChallengeStructure()!;
        Assert.Equal(structure.GetGroupData(group.Mode, group.Group)!.Challenges.Count, map.ChallengeIds.Count);
        Assert.Equal(map.ChallengeIds.Count, map.ChallengeButtons.Count);

        // The pin chosen as the map opens holds the focus and is switched on, so the keys and the pad start from it.
        Assert.Same(map.ChallengeButtons[map.SelectedIndex], UiSystem.Current.Focused);
        Assert.True(map.ChallengeButtons[map.SelectedIndex].IsOn);
        run.Click(map.ChallengeButtons[1]);
        Assert.Equal(1, map.SelectedIndex);

        // Both sides stand in 3D in the kits the match will give them.
        var chosen = structure.GetChallengeData(map.ChallengeIds[1])!;
        Previewed.Shows(map.Previews!, away: false, chosen.HomeTeam!, 5);
        Previewed.Shows(map.Previews!, away: true, chosen.AwayTeam!, 9);
        KitClash.ResolveKits(chosen.HomeTeam!, chosen.AwayTeam!, out var homeKit, out var awayKit);
        Assert.Equal((homeKit!.KitTextureName, awayKit!.KitTextureName), (Previewed.Pattern(map.Previews!, away: false), Previewed.Pattern(map.Previews!, away: true)));

        // Each pin points at the spot where its challenge is played from the side its hint names, half a pin off
        // it; a pin without a hint is moved left of an earlier pin it would cover. A click on a pin chooses it.
        // The pins keep to the part of the map's box that the map, drawn whole, covers.
        var sprite = map.MapImage!.Sprite!;
        var mapBox = MenuChallengeSelect.FitMap(SixthTackle.Engine.Ui.Widgets.UiBuild.RectOf(map.MapImage).ScreenBounds(), new System.Numerics.Vector2(sprite.Width, sprite.Height));
        var pinSize = SixthTackle.Engine.Ui.Widgets.UiBuild.RectOf(map.ChallengeButtons[0]).ScreenBounds().Size;
        var hints = structure.GetGroupData(group.Mode, group.Group)!.MarkerHints;
        var placed = new List<System.Numerics.Vector2>();
        for (int i = 0; i < map.ChallengeIds.Count; i++)
        {
            var at = structure.GetChallengeData(map.ChallengeIds[i])!.MapLocation;
            var spot = new System.Numerics.Vector2(mapBox.Min.X + (at.X * mapBox.Size.X), mapBox.Max.Y - (at.Y * mapBox.Size.Y));
            var expected = i < hints.Count ? spot + MenuChallengeSelect.HintShift((ChallengeMapMarker.OffsetDirection)hints[i], pinSize)
                : i == 0 ? spot : MenuChallengeSelect.DodgeOtherMapPins(spot, placed, pinSize);
            placed.Add(expected);
            var pin = SixthTackle.Engine.Ui.Widgets.UiBuild.RectOf(map.ChallengeButtons[i]).ScreenBounds().Centre;
            Assert.Equal(expected.X, pin.X, 1.5f);
            Assert.Equal(expected.Y, pin.Y, 1.5f);
        }

        run.Click(map.ChallengeButtons[2]);
        Assert.Equal(2, map.SelectedIndex);

        // Away and back to the same group: the challenge chosen stays chosen.
        run.Tap(Engine.Input.Key.Escape);
        run.WaitForMenus();
        // The challenges screen makes its group buttons afresh as it opens.
        run.Click(menu.Buttons[0].First(b => (b.Mode, b.Group) == (group.Mode, group.Group)).Button!);
        run.WaitForMenus();
        Assert.Equal(2, map.SelectedIndex);
        run.Click(map.ChallengeButtons[1]);
        Assert.Equal(1, map.SelectedIndex);

        var id = map.ChallengeIds[1];
        var challenge = menu.TournamentRunner!.GetChallengeMode()!.GetChallengeStructure()!.GetChallengeData(id)!;

        // The situation follows the challenge chosen, the side played included.
        var played = challenge.UserTeam == UserTeamSelection.Away ? challenge.AwayTeam! : challenge.HomeTeam!;
        Assert.Contains(played.GetFullTeamName(), map.Situation!.Text, StringComparison.Ordinal);
        int energy = EnergyController.Instance!.CurrentBalance;

        // A line-up left by an earlier competition is not the challenge's.
        challenge.HomeTeam!.InitialLineup = [];

        // The difficulty chosen on the map is the match's, whatever the player's setting for other matches.
        int setting = SettingsData.Instance.Difficulty;
        SettingsData.Instance.Difficulty = (id.Difficulty + 1) % SettingsData.kDifficultyCount;
        // Each side's badge for the match is drawn as the match is set up.
        BlankRasteriser.Install();
        (challenge.HomeTeam.BadgesExtra, challenge.AwayTeam!.BadgesExtra) = (null, null);
        run.Click(map.AdvanceButtonControl!, times: 2);
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
        Assert.Equal(energy - EnergyController.Instance.CostToPlay, EnergyController.Instance.CurrentBalance);
        Assert.True(challenge.HomeTeam.GetBadgeExtra(0) is not null && challenge.AwayTeam.GetBadgeExtra(0) is not null, "a side has no badge for the match");
        var director = RootGenerator.Instance!.CurrentDirector!;
        run.Host.RunSeconds(1f);
        var match = director.Match!;
        // A challenge is run by the challenges' own director tree, which joins the match part-way.
        Assert.Same(menu.ChallengeDirectorBehavior, director.BehaviorTree!.Asset);
        Assert.Equal("ChallengeDirector", director.BehaviorTree.Asset!.Name);
        Assert.Same(challenge.HomeTeam, match.HomeTeam!.TeamData);
        Assert.Null(challenge.HomeTeam.InitialLineup);
        Assert.Equal((challenge.HomeScore, challenge.AwayScore), (match.Rules!.GetScore(true), match.Rules.GetScore(false)));
        Assert.True(match.Clock!.CurrentOfficialTimeClamped >= challenge.StartTime * 60f, "the clock did not start at the challenge's minute");
        var computer = (challenge.UserTeam == UserTeamSelection.Away ? match.HomeTeam : match.AwayTeam)!.Players.First(p => p is not null)!;
        Assert.EndsWith(id.Difficulty.ToString(System.Globalization.CultureInfo.InvariantCulture), computer.PlayerLimits.Name, StringComparison.Ordinal);
        var loader = SceneLoader.Instance()!;
        Assert.Same(loader.UserPlayerLimits[id.Difficulty], played.PlayerLimits);
        Assert.Same(loader.AIPlayerLimits[id.Difficulty], computer.PlayerLimits);
        Assert.Same(computer.PlayerLimits, computer.Team!.TeamData!.PlayerLimits);
        Assert.All(match.HomeTeam.ActivePlayerList.Concat(match.AwayTeam!.ActivePlayerList), p => Assert.Same(p.Team!.TeamData!.PlayerLimits, p.PlayerLimits));
        SettingsData.Instance.Difficulty = setting;

        director.EndDirector(Director.EndCondition.ManualExit);
        Assert.True(run.Host.RunUntil(() => run.InMenus && run.Navigation.CurrentMenu?.GetComponent<MenuChallengeSelect>() is not null, 60 * 10), "the map never came back");
        Assert.Equal(1, run.Navigation.CurrentMenu!.GetComponent<MenuChallengeSelect>()!.SelectedIndex);

        // Challenges cost energy, but the house card after a match of the energy modes waits for a player's
        // fourteenth match.
        Assert.False(run.Host.RunUntil(() => AdvertisementController.Instance!.WatchingInterstitialAd(), 60), "a card after an early challenge");
    }

    // The first match comes home to the main menu whatever the window's size: Space pressed all the while the menus
    // load behind their cover and fade in lands on nothing, where it once chose the quick match behind the cover.
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_first_match_comes_home_to_the_main_menu_at_any_size(int width, int height)
    {
        using var run = new FrontEndRun();
        UiSystem.Current.ScreenSize = new System.Numerics.Vector2(width, height);
        run.WaitForMenus();
        run.FillPurses();
        var runner = run.Host.World.FindObjectOfType<Game.Competitions.Runner.TournamentRunner>()!;
        runner.GetChallengeMode()!.SaveData.PlayedIntro = false;
        runner.GetChallengeMode()!.Save();
        run.Navigation.PopupShow(run.Navigation.InitialPopupMenu!);
        run.Host.RunSeconds(0.3f);
        run.Click(run.Navigation.InitialPopupMenu!.GetComponent<FavouriteTeam>()!.TeamButtons[1]);
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the first match never loaded");
        RootGenerator.Instance!.CurrentDirector!.EndDirector(Director.EndCondition.MatchFinish);

        int taps = 0;
        Assert.True(run.Host.RunUntil(
            () =>
            {
                if (run.InMenus)
                {
                    return true;
                }

                run.Tap(Engine.Input.Key.Space);
                taps++;
                return false;
            },
            60 * 20), "the menus never came back");
        Assert.True(taps > 2, $"only {taps} presses while the menus came back");
        run.Host.RunSeconds(1.5f);
        Assert.Same(run.Navigation.HomeMenu, run.Navigation.CurrentMenu);
    }

    [Fact]
    public void A_new_player_goes_from_the_favourite_team_into_the_first_match_which_waits_for_him_and_returns_home()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<Game.Competitions.Runner.TournamentRunner>()!;
        runner.GetChallengeMode()!.SaveData.PlayedIntro = false;
        runner.GetChallengeMode()!.Save();
        var popup = run.Navigation.InitialPopupMenu!;
        run.Navigation.PopupShow(popup);
        run.Host.RunSeconds(0.3f);
        var favourite = popup.GetComponent<FavouriteTeam>()!;
        run.Click(favourite.TeamButtons[1]);

        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the first match never loaded");
        var director = RootGenerator.Instance!.CurrentDirector!;
        var welcome = director.Match!.GetComponentInChildren<GameWelcomeTo>(includeInactive: true)!;
        Assert.True(run.Host.RunUntil(() => welcome.IsVisible, 60), "no welcome");
        Assert.Equal(SettingsData.Instance.FavouriteTeamId, director.Match.UserTeam!.TeamData!.TeamId);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Contains(director.Match.UserTeam.TeamData.GetFullTeamName(), welcome.MessageText!.Text, StringComparison.Ordinal);
        Assert.True(runner.GetChallengeMode()!.SaveData.PlayedIntro);

        var states = new List<DirectorState.HighLevelState> { director.HighLevelState };
        director.OnDirectorStateChanged.Add(states.Add);
        run.Click(welcome.ContinueButton!);
        Assert.False(welcome.IsVisible);
        Assert.NotEqual(0f, Time.TimeScale);

        // It begins at a play-the-ball nobody whistled, the user's dummy half waiting for him: once he passes, play
        // goes on and the clock runs down to full time.
        var clock = director.Match.Clock!;
        float begun = clock.CurrentOfficialTimeRaw;
        run.Host.RunSeconds(1f);
        run.Tap(Engine.Input.Key.D);
        run.Host.RunSeconds(20f);
        Assert.True(clock.CurrentOfficialTimeRaw > begun + 10f, $"the clock stood at {begun / 60f:0.0} min; {director.Match.State}, in control {director.Match.IsInControl}, clock running {clock.IsRunning}, ball held by {director.Match.Ball?.PossessionPlayer?.FullName}");
        // Joined part-way, it has no ceremony before its play; watched, it ends on the full-time card, which waits.
        var card = director.Match.GetComponentInChildren<GameMatchUIFulltime>(includeInactive: true)!;
        int cardFrames = 0;
        bool ended = false;
        director.OnDirectorEnded.Add(_ => ended = true);
        bool Ended()
        {
            cardFrames += card.IsVisible ? 1 : 0;
            return ended;
        }

        Assert.True(run.Host.RunUntil(Ended, 60 * 60 * 10), $"the first match never ended: {string.Join(", ", states)}");
        Assert.DoesNotContain(DirectorState.HighLevelState.PreMatchIntro, states);
        Assert.Equal(DirectorState.HighLevelState.FullTime, states[^1]);
        Assert.True(cardFrames > 9 * 60, $"the full-time card was up for {cardFrames / 60f:0.0} s");
        Assert.True(run.Host.RunUntil(() => run.InMenus && run.Navigation.CurrentMenu == run.Navigation.HomeMenu, 60 * 10), "the first match did not end on the main menu");

        // The first match cost nothing, and no advert follows it.
        run.Host.RunSeconds(0.5f);
        Assert.False(AdvertisementController.Instance!.WatchingInterstitialAd());
    }
}
