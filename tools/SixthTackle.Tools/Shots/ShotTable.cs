/*
 * Joins the shots of the separate areas into one list, which ShotsVerb filters by the start of the
 * name and then prints or draws in this order.
 */
using SixthTackle.Content.Scenes;
using SixthTackle.Tools.Shots.Characters;

namespace SixthTackle.Tools.Shots;

/// <summary>Every picture the tool can draw, by name. Each area adds its own lines.</summary>
public static class ShotTable
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("scene/pitch", stage =>
        {
            // The scene is registered first, so that loading can find it by name.
            TestPitchScene.Register();
            stage.World.Scenes.LoadSingle(TestPitchScene.Name);
            stage.Host.RunFrames(30);
        }),
        .. TeamSheets.All(),
        .. CompetitionShots.All(),
        .. CharacterShots.All(),
        .. FrontEndShots.All(),
        .. CareerShots.All(),
        .. BroadcastShots.All(),
        .. MatchUiShots.All(),
        .. SetPieceUiShots.All(),
        .. ControlsShots.All(),
        .. UnionShots.All(),
    ];
}
