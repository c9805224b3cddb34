namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class ScreenWalkTests(ITestOutputHelper output)
{
    /// <summary>Every screen and the popups of the menu, each to be reached by every device on its own.</summary>
    private static readonly string[] s_places =
    [
        "MainMenu", "MainMenu + SettingsPopup", "MainMenu + ExitPopup", "MainMenu + EnergyShopPopup",
        "TeamSelectPlayNow", "TeamSelectTournament", "TeamSelectLeague", "TeamSelectState", "CompetitionHub", "CompetitionHub (quick match)", "KitSelectTournament", "Standings", "FixtureTable", "KnockoutTree",
        "Challenges", "ChallengeSelect", "LiveGames",
        "CareerEditPlayer", "CareerEditPlayer + CareerEditConfirmPopup", "CareerNationality", "CareerSquad",
    ];

    // Each device alone: the mouse with no back key, the keys and the pad with no pointer. A walk presses every
    // control it meets; the game must answer each press, keep somewhere focused, and always lead back.
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Pad)]
    public void EveryScreenIsReachedUsedAndLeftByOneDeviceAlone(Device device)
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var walk = new ScreenWalk(run, device);
        walk.Walk();
        output.WriteLine($"Reached: {string.Join(", ", walk.Places.Order())}");
        output.WriteLine($"Not reached again: {string.Join(", ", walk.Unrevisited.Order())}");
        Assert.True(!walk.Faults.Any(), string.Join("\n", walk.Faults));
        Assert.Empty(s_places.Except(walk.Places));
    }
}
