using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Screens.Live;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.FrontEnd;

/// <summary>The live games' screens: the running game, the last one and the records under tabs, and the team selection that plays it.</summary>
public static class LiveGameScreens
{
    /// <summary>The live-games screen, its team selection and the menu's card that opens the screen.</summary>
    public static (Canvas Screen, TeamSelectLiveGames Selection, MainMenuLiveGame Card) Build(TeamList teams, MenuNavigation navigator, EngineObject? energyShop)
    {
        var selection = TeamSelectLiveGames.Build(teams, navigator, energyShop);
        var advance = PrimaryButton("Play", () => navigator.NavigateForward(selection.Object)).Termed("LiveGames/PlayThisGame");
        var current = LiveGames.Build(teams, pastEvent: false, advance);
        var previous = LiveGames.Build(teams, pastEvent: true, advance: null);
        var records = Row(UiBuild.RectOf(LiveGamesStats.Build(teams)).Width(420f), UiBuild.RectOf(GlobalLiveGamesStats.Build(teams)).Grow());
        records.Align = StackAlign.Stretch;
        current.MenuNavigation = previous.MenuNavigation = navigator;
        EngineObject[] pages = [current.Object, previous.Object, records.Object];
        Canvas? canvas = null;
        var tabs = FrontEndWords.TermedTabs(
            Tabs(["Now", "Last", "Records"], 0, index => canvas!.Object.GetComponent<LiveGamesScreen>()?.ShowPage(index)),
            "LiveGames/NowTab", "LiveGames/LastTab", "LiveGames/RecordsTab");
        canvas = Screen("LiveGames", Column(
            TopBar(Heading().Term("MainMenu/LiveGame"), back: () => MenuNavigation.Instance?.NavigateBack()),
            UiBuild.RectOf(tabs).Width(480f),
            Stacked(pages).Grow(),
            FrontEndWords.MenuHints()));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(new LiveGamesScreen { Tabs = tabs, Pages = pages, Play = advance, Current = current }).ShowPage(0);
        var card = MainMenuLiveGame.Build(teams, () => navigator.NavigateForward(canvas.Object));
        return (canvas, selection, card);
    }

    /// <summary>The pages lie one over another; only the chosen one is active.</summary>
    private static UiRect Stacked(EngineObject[] pages)
    {
        var area = UiBuild.Element("Pages");
        foreach (var page in pages)
        {
            UiBuild.Adopt(area, page.GetComponent<UiRect>()!.Fill()); // every page is a laid-out element
        }

        return area;
    }
}
