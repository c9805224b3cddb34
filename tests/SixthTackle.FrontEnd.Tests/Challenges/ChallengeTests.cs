using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Challenges;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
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
        run.Click(run.Find<Button>(run.Navigation.CurrentMenu!, "MainMenu/OpenChallenges"));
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
        Assert.Equal(MenuChallengeSelect.kPins, map.ChallengeIds.Count);
        run.Click(map.ChallengeButtons[1]);
        Assert.Equal(1, map.SelectedIndex);

        var id = map.ChallengeIds[1];
        var challenge = menu.TournamentRunner!.GetChallengeMode()!.GetChallengeStructure()!.GetChallengeData(id)!;
        int energy = EnergyController.Instance!.CurrentBalance;
        run.Click(map.AdvanceButtonControl!, times: 2);
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
        Assert.Equal(energy - EnergyController.Instance.CostToPlay, EnergyController.Instance.CurrentBalance);
        var director = RootGenerator.Instance!.CurrentDirector!;
        run.Host.RunSeconds(1f);
        var match = director.Match!;
        Assert.Same(challenge.HomeTeam, match.HomeTeam!.TeamData);
        Assert.Equal((challenge.HomeScore, challenge.AwayScore), (match.Rules!.GetScore(true), match.Rules.GetScore(false)));
        Assert.True(match.Clock!.CurrentOfficialTimeClamped >= challenge.StartTime * 60f, "the clock did not start at the challenge's minute");

        director.EndDirector(Director.EndCondition.ManualExit);
        Assert.True(run.Host.RunUntil(() => run.InMenus && run.Navigation.CurrentMenu?.GetComponent<MenuChallengeSelect>() is not null, 60 * 10), "the map never came back");

        // Challenges cost energy, and a match of the energy modes is followed by the house card.
        Assert.True(run.Host.RunUntil(() => AdvertisementController.Instance!.WatchingInterstitialAd(), 60), "no card after the challenge");
    }
}
