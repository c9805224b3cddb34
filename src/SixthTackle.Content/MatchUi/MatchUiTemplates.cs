/*
 * Builds the match interface as one tree: each layout is given the same root as parent and returns
 * its panel's script, and a single GameMatchUI component on that root receives them all.
 */
using SixthTackle.Content.Controls;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.Content.MatchUi;

/// <summary>The match interface the match generator attaches to every match: the shell with its panels below it.</summary>
public static class MatchUiTemplates
{
    public static readonly Template GameMatchUI = new("GameMatchUI", parent =>
    {
        // The root starts inactive and is returned so, which lets the panels be built and wired
        // before the interface is switched on.
        var obj = new EngineObject("GameMatchUI", parent, active: false);
        var hud = HudLayout.Build(obj);
        // The pause screen uses this input map only to write the key and pad names on its controls
        // page.
        var pause = PauseLayout.Build(obj, GameInputs.Create());
        var teamManagement = TeamManagementLayout.Build(obj);
        var interval = ResultCardLayouts.Interval(obj);
        var fulltime = ResultCardLayouts.Fulltime(obj);
        // The initializer runs before AddComponent, so the cards built inside it are already under
        // the root when the shell joins it.
        obj.AddComponent(new GameMatchUI
        {
            UiHud = hud,
            UiPause = pause,
            UiTeamManagement = teamManagement,
            UiInterval = interval,
            UiFulltime = fulltime,
            UiIntroTeamVersus = BroadcastCardLayouts.VersusCard(obj),
            UiAnthem = BroadcastCardLayouts.Anthem(obj),
            UiHaka = BroadcastCardLayouts.Haka(obj),
            UiTeamLineup = BroadcastCardLayouts.Lineup(obj),
            UiTeamVTeamScore = BroadcastCardLayouts.ScoreCard(obj),
            UiPointsScored = BroadcastCardLayouts.PointsScored(obj),
            UiTurnover = BroadcastCardLayouts.Turnover(obj),
            Ui4020 = BroadcastCardLayouts.FortyTwenty(obj),
            UiWelcomeTo = BroadcastCardLayouts.Welcome(obj),
        });
        return obj;
    });
}
