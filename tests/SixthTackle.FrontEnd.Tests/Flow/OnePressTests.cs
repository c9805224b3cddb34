using SixthTackle.Engine.Input;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Challenges;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.MatchUi;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class OnePressTests
{
    /// <summary>Frames between the repeats a held key makes, as a desktop's keyboard sends them.</summary>
    private const int kRepeatFrames = 2;

    // Space held on a challenge's full-time card: the map comes back with PLAY in focus while the key is still down
    // and the keyboard repeats it, and that must not start the challenge again. After a win the day's free ticket may
    // open over the map as the key is held, and the press must leave that alone too. Some desktops send each repeat as
    // a release and a press together.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheSpaceThatSkipsAChallengesFullTimeCardDoesNotStartTheChallengeAgain(bool won, bool repeatsAsPressAgain)
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();

        // The day's free ticket, offered once a match has been played, would open over the map and take focus.
        if (!won)
        {
            FreeTicketController.Instance!.SaveData.DaysSinceInstallWhenLastShown = int.MaxValue;
        }

        run.Click(run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.ChallengesButton!);
        run.WaitForMenus();
        var menu = run.Navigation.CurrentMenu!.GetComponent<MenuChallenges>()!;
        run.Click(menu.Buttons[0].First(b => b.GroupState == ChallengeGroupButton.State.Unlocked).Button!);
        run.WaitForMenus();
        run.Click(run.Navigation.CurrentMenu!.GetComponent<MenuChallengeSelect>()!.AdvanceButtonControl!);
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the challenge never loaded");
        int energy = EnergyController.Instance!.CurrentBalance;
        var director = RootGenerator.Instance!.CurrentDirector!;
        var card = director.Match!.GetComponentInChildren<GameMatchUIFulltime>(includeInactive: true)!;

        // The challenge is played to its last seconds at once, won by the user's tries if it is to be won; the rest
        // plays out.
        bool scored = false;
        bool CardUp()
        {
            if (won && !scored && director.HighLevelState == DirectorState.HighLevelState.MatchInPlay
                && director.Match!.UserTeam is { ActivePlayerList: [Player scorer, ..] })
            {
                for (int tries = 0; tries < 10; tries++)
                {
                    scorer.InvokeMessage(nameof(PlayerStatsEventType.ScoreTry));
                }

                scored = true;
            }

            if (director.Match!.Clock is { RemainingOfficialTime: > 5f } clock && director.HighLevelState == DirectorState.HighLevelState.MatchInPlay)
            {
                clock.AdvanceTime(clock.RemainingOfficialTime - 2f, skip: true);
            }

            return card.IsVisible;
        }

        Assert.True(run.Host.RunUntil(CardUp, 60 * 60 * 5), $"no full-time card: {director.HighLevelState}");
        run.Host.RunSeconds(1f);
        if (won)
        {
            var user = director.Match!.UserTeam!;
            Assert.True(director.Match.Rules!.GetScore(user) > director.Match.Rules.GetScore(user.OpposingTeam), "the challenge was not won");
        }

        // Each start of the challenge costs energy.
        bool Restarted() => EnergyController.Instance!.CurrentBalance < energy;
        bool PopupUp() => run.InMenus && run.Navigation.Popups.Any(p => p.ActiveInHierarchy);
        var input = InputSystem.Current;
        void Repeat()
        {
            if (repeatsAsPressAgain)
            {
                input.Post(InputEvent.KeyUp(Key.Space));
            }

            input.Post(InputEvent.KeyDown(Key.Space, repeat: !repeatsAsPressAgain));
        }

        input.Post(InputEvent.KeyDown(Key.Space));
        bool mapUp = false;
        for (int frame = 0; frame < 60 * 30 && !mapUp && !Restarted(); frame += kRepeatFrames)
        {
            run.Host.RunFrames(kRepeatFrames);
            Repeat();
            mapUp = run.InMenus && run.Navigation.CurrentMenu?.GetComponent<MenuChallengeSelect>() is { } map
                && (UiSystem.Current.Focused == map.ChallengeButtons[map.SelectedIndex] || PopupUp());
        }

        // The key stays down a while on the map, as long as a pin's choosing or a popup's opening takes; a popup
        // that opens meanwhile must stay up.
        bool popupSeen = PopupUp(), popupClosed = false;
        for (int frame = 0; frame < 60 * 3 && !Restarted(); frame += kRepeatFrames)
        {
            run.Host.RunFrames(kRepeatFrames);
            Repeat();
            popupClosed |= popupSeen && !PopupUp();
            popupSeen |= PopupUp();
        }

        run.Host.RunFrames(30);
        input.Post(InputEvent.KeyUp(Key.Space));
        run.Host.RunSeconds(2f);
        Assert.False(Restarted(), "the held Space started the challenge again");
        Assert.True(mapUp, "the held Space did not lead back to the challenge's map");
        Assert.Single(run.Log, l => l.Line.StartsWith("Play challenge", StringComparison.Ordinal));
        Assert.False(popupClosed, "the held Space closed the popup that opened over the map");
        if (won)
        {
            return;
        }

        // The map gives the focus to the challenge's pin; moving on to play and pressing again is the player's
        // choice, and plays it again.
        var shown = run.Navigation.CurrentMenu!.GetComponent<MenuChallengeSelect>()!;
        for (int press = 0; press < 4 && UiSystem.Current.Focused != shown.AdvanceButtonControl; press++)
        {
            run.Tap(Key.Right);
        }

        Assert.Same(shown.AdvanceButtonControl, UiSystem.Current.Focused);
        run.Tap(Key.Space);
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is not null, 60 * 20), "a new press of Space did not play the challenge");
    }
}
