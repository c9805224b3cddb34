/*
 * Builds the knockout page with a career active and checks that its title is the career's name,
 * not that of the championship being played inside it.
 */
using SixthTackle.Game.Competitions.Screens;

namespace SixthTackle.CareerMode.Tests;

/// <summary>The knockout page of a career's hub.</summary>
public sealed class KnockoutPageTests
{
    [Fact]
    public void A_careers_knockout_page_is_headed_by_the_careers_own_name_alone()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        career.AcceptContract(career.GetContractOffersDirect()[0]);
        career.OnRoundComplete();
        run.Manager.ActiveChampionship = career;
        string name = career.GetSettings()!.GetDisplayName();
        // Were the two names equal, the last check would pass whichever one the page showed.
        Assert.NotEqual(name, career.CurrentChampionship!.GetSettings()!.GetDisplayName());

        var tree = KnockoutTree.Build();
        tree.Object.SetActive(true);
        tree.PopulateTree();
        Assert.Equal(name, tree.GameModeTitle!.Text);
    }
}
