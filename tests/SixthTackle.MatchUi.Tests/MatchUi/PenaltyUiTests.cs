/*
 * Checks the user's penalty panel: when it shows, how long it stays after a choice, and that the
 * choice reaches the match, by click, keyboard or pad. Both tests switch off the director's and
 * the rules' behaviours and set up penalties directly, so the match changes state when the test
 * tells it to. Play passes through Stopped between two penalties, so each is entered afresh.
 */
using SixthTackle.Engine.Input;
using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.MatchUi.Tests.MatchUi;

public sealed class PenaltyUiTests
{
    [Fact]
    public void TheUsersPenaltyOffersTheOptionsAndTheChoiceReachesTheMatch()
    {
        using var run = new MatchUiRun();
        var match = run.Director.Match!;
        run.Director.BehaviorTree?.DisableBehaviour();
        match.RulesBehavior?.DisableBehaviour();
        var penalty = match.GetComponentInChildren<PenaltyUI>(includeInactive: true)!;
        // The panel's object is inactive until needed, which is why the search above includes
        // inactive objects.
        Assert.False(penalty.Object.ActiveSelf);

        // The user plays the home side by default, so a penalty to the visitors must not open the
        // panel.
        match.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, match.AwayTeam);
        Assert.False(penalty.Object.ActiveSelf);

        match.TransitionToState(Match.MatchState.Stopped);
        match.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, match.HomeTeam);
        Assert.True(penalty.Object.ActiveSelf);
        var kickToGoal = Array.Find(penalty.PenaltyButtons, b => b.Option == Match.PenaltyOption.KickToGoal)!;
        // Invoking the button's event stands in for a click and goes through the same listeners.
        kickToGoal.Button!.Clicked.Invoke();
        Assert.Equal(Match.PenaltyOption.KickToGoal, match.SelectedPenaltyOption);

        // Still up for a second of match time, so a second thought can be taken.
        run.Host.RunSeconds(0.5f);
        Assert.True(penalty.Object.ActiveSelf);
        // Half a second and then 0.6 make 1.1 seconds, just past the one second the panel stays
        // up.
        run.Host.RunSeconds(0.6f);
        Assert.False(penalty.Object.ActiveSelf);

        // Leaving the penalty hides the panel at once and ends the hide still pending, so it cannot cut short the
        // next penalty's panel.
        match.TransitionToState(Match.MatchState.Stopped);
        match.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, match.HomeTeam);
        penalty.SelectPenalty(Match.PenaltyOption.TapAndGo);
        match.TransitionToState(Match.MatchState.Stopped);
        Assert.False(penalty.Object.ActiveSelf);
        match.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, match.HomeTeam);
        // Long enough for the hide started by the tap and go choice to have fallen due, had it
        // outlived its penalty.
        run.Host.RunSeconds(1.1f);
        Assert.True(penalty.Object.ActiveSelf);
    }

    /// <summary>Keys or pad alone: focus starts on tap and go and moves along the options; select takes the focused one.</summary>
    [Theory]
    [InlineData(false, 1, Match.PenaltyOption.KickToTouch)]
    [InlineData(true, 2, Match.PenaltyOption.KickToGoal)]
    public void The_penalty_options_are_chosen_by_keyboard_or_pad_alone(bool pad, int steps, Match.PenaltyOption chosen)
    {
        using var run = new MatchUiRun();
        var match = run.Director.Match!;
        run.Director.BehaviorTree?.DisableBehaviour();
        match.RulesBehavior?.DisableBehaviour();
        var penalty = match.GetComponentInChildren<PenaltyUI>(includeInactive: true)!;
        match.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, match.HomeTeam);
        // The panel gets a frame before the first key arrives.
        run.Host.RunFrame();

        // One step to the right of tap and go is the kick to touch, two steps the kick to goal.
        for (int i = 0; i < steps; i++)
        {
            Press(run, pad ? InputEvent.PadDown(0, PadButton.DPadRight) : InputEvent.KeyDown(Key.Right), pad ? InputEvent.PadUp(0, PadButton.DPadRight) : InputEvent.KeyUp(Key.Right));
        }

        Press(run, pad ? InputEvent.PadDown(0, PadButton.South) : InputEvent.KeyDown(Key.Enter), pad ? InputEvent.PadUp(0, PadButton.South) : InputEvent.KeyUp(Key.Enter));
        Assert.Equal(chosen, match.SelectedPenaltyOption);
    }

    /// <summary>
    /// Posts a press and its release, then runs one frame, so each step along the options is
    /// handled before the next is sent.
    /// </summary>
    private static void Press(MatchUiRun run, InputEvent down, InputEvent up)
    {
        InputSystem.Current.Post(down);
        InputSystem.Current.Post(up);
        run.Host.RunFrame();
    }
}
