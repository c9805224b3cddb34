/*
 * Feeds a league cup a known run of user results, one round at a time, and reads the form guide
 * back from the competition's own fixtures.
 */
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Screens;
using static SixthTackle.Game.Competitions.Screens.FormGuide.Result;

namespace SixthTackle.Competitions.Tests.Screens;

public sealed class FormGuideTests
{
    [Fact]
    public void TheFormIsTheUsersLastFivePlayedResultsOldestFirst()
    {
        using var run = new CompetitionRun();
        var cup = (LeagueCup)CompetitionRun.LeagueCup(4, 3).CreateChampionship();
        run.Manager.ActiveChampionship = cup;
        cup.SetDefaults();
        cup.SetChampMode(true);
        cup.SetYourTeamId(1);
        cup.SetupChampionship();
        cup.MatchPrepare();
        // The round is prepared but not played, and an unplayed fixture gives no form.
        Assert.Empty(FormGuide.Of(cup, 1));

        // Won, lost, drawn, won, won, lost: the first drops out of the five shown.
        var played = new[] { (3, 0), (0, 3), (1, 1), (2, 0), (4, 1), (0, 2) };
        foreach (var (yours, theirs) in played)
        {
            var result = new MatchYourResult();
            (result.Your.Tries, result.Other.Tries) = (yours, theirs);
            // The fixture has to be fetched anew in each pass, because AdvanceTournament moves the
            // cup on to the next one.
            cup.GetMyFixture()!.SetYourMatchResult(result);
            run.Manager.AdvanceTournament();
        }

        Assert.Equal([Lost, Drawn, Won, Won, Lost], FormGuide.Of(cup, 1));
        // Asking for six brings the opening win back at the front.
        Assert.Equal([Won, Lost, Drawn, Won, Won, Lost], FormGuide.Of(cup, 1, count: 6));
    }
}
