using SixthTackle.Content;
using SixthTackle.Content.FrontEnd;
using SixthTackle.Game.FrontEnd.Flow;

namespace SixthTackle.Tools.Shots;

/// <summary>The front end's screens and popups, each opened alone over a fresh front-end scene.</summary>
public static class FrontEndShots
{
    public static IEnumerable<Shot> All() =>
    [
        new("menu/main", stage => Open(stage)),
        new("menu/quick-match", stage =>
        {
            var navigation = Open(stage);
            navigation.NavigateForward(navigation.Menus[1]);
            stage.Host.RunSeconds(1f);
        }),
        new("popup/exit", stage =>
        {
            var navigation = Open(stage);
            navigation.PopupShow(navigation.ExitAppPopupMenu!);
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/settings", stage =>
        {
            var navigation = Open(stage);
            navigation.PopupShow(navigation.Popups.Single(p => p.Name == "SettingsPopup"));
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/favourite-team", stage =>
        {
            Open(stage);
            stage.Host.RunSeconds(0.5f);
        }),
    ];

    private static MenuNavigation Open(ShotStage stage)
    {
        TermTables.StartTerms();
        TeamAssets.Register(WorldData.Shipped);
        FrontEndScenes.Register(() => { });
        stage.World.Scenes.LoadSingle(Initialiser.kFrontEndScene);
        stage.Host.RunFrames(2);
        return MenuNavigation.Instance ?? throw new InvalidOperationException("The front end did not load.");
    }
}
