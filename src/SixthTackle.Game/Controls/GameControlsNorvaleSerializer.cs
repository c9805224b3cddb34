/*
 * Stores the usage count of each panel and the shown count of each of its tutorials under keys
 * built from their names. GameControls calls Load once its panels are collected and Save when it
 * is destroyed. Both return false and leave the counts alone if there is no blob.
 */
using Norvale.Core;
using Norvale.Core.Cloud;
using Norvale.Core.Types;

namespace SixthTackle.Game.Controls;

/// <summary>Keeps the panel and tutorial counts as integer items of one game-state blob.</summary>
public sealed class GameControlsNorvaleSerializer : GameControlsAbstractSerializer
{
    public const string kTutorialCountFilename = "controlstutorial";

    public override bool Load(GameControls gameControls)
    {
        if (Blob() is not { } blob)
        {
            return false;
        }

        foreach (var panel in gameControls.ButtonPanels)
        {
            Load(panel, blob);
            foreach (var tutorial in panel.TutorialCanvases)
            {
                Load(tutorial, panel.Name, blob);
            }
        }

        return true;
    }

    public override bool Save(GameControls gameControls)
    {
        if (Blob() is not { } blob)
        {
            return false;
        }

        // Writing is opened once around all the items, and the finally block closes it even if one
        // of them throws.
        blob.EnableModify();
        try
        {
            foreach (var panel in gameControls.ButtonPanels)
            {
                Save(panel, blob);
                foreach (var tutorial in panel.TutorialCanvases)
                {
                    Save(tutorial, panel.Name, blob);
                }
            }
        }
        finally
        {
            blob.DisableModify();
        }

        return true;
    }

    /// <summary>
    /// A panel without a stored item gets 0, the fallback passed here.
    /// </summary>
    public static void Load(ActionButtonPanel panel, KRKeyedDataBlob blob) => panel.CurrentUsageCount = blob.GetItem(PanelKey(panel.Name), 0);

    public static void Save(ActionButtonPanel panel, KRKeyedDataBlob blob) => blob.PutItem(PanelKey(panel.Name), panel.CurrentUsageCount);

    public static void Load(ActionButtonPanelTutorial panelTutorial, string panelName, KRKeyedDataBlob blob) =>
        panelTutorial.ShownCount = blob.GetItem(TutorialKey(panelName, panelTutorial.Name), 0);

    public static void Save(ActionButtonPanelTutorial panelTutorial, string panelName, KRKeyedDataBlob blob) =>
        blob.PutItem(TutorialKey(panelName, panelTutorial.Name), panelTutorial.ShownCount);

    /// <summary>
    /// The name is the only link to the stored count: a renamed panel starts from 0, and panels of
    /// the same name share one item.
    /// </summary>
    private static string PanelKey(string panelName) => panelName + ".shown";

    /// <summary>
    /// The panel's name keeps tutorials of the same name apart: "A" and "B" give "A.B.shown".
    /// </summary>
    private static string TutorialKey(string panelName, string tutorialName) => panelName + "." + tutorialName + ".shown";

    // A run with no service framework (a tool, a test of something else) has no store: the counts start from 0.
    private static KRKeyedDataBlob? Blob() =>
        FrameworkEnvironment.Current is null ? null : CloudServices.AccessGameStateData(kTutorialCountFilename);
}
