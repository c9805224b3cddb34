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

        match.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, match.AwayTeam);
        Assert.False(penalty.Panel!.ActiveSelf);

        match.TransitionToState(Match.MatchState.Stopped);
        match.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, match.HomeTeam);
        Assert.True(penalty.Panel.ActiveSelf);
        var kickToGoal = Array.Find(penalty.PenaltyButtons, b => b.Option == Match.PenaltyOption.KickToGoal)!;
        kickToGoal.Button!.Clicked.Invoke();
        Assert.Equal(Match.PenaltyOption.KickToGoal, match.SelectedPenaltyOption);

        // Still up for a second of match time, so a second thought can be taken.
        run.Host.RunSeconds(0.5f);
        Assert.True(penalty.Panel.ActiveSelf);
        run.Host.RunSeconds(0.6f);
        Assert.False(penalty.Panel.ActiveSelf);
    }
}
