using Norvale.Core;
using Norvale.Core.Cloud;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>The about popup: the game's version and the player's id, which a player quotes when asking for help.</summary>
public sealed class InformationPopup : Component
{
    public const string kAboutTerm = "Information/About_Text";

    /// <summary>Lines the about text may run to; a text shows one line of it on each.</summary>
    private const int kAboutLines = 4;

    /// <summary>The about text, a line on each; lines past its end are empty.</summary>
    public List<UiText> AboutText { get; } = [];

    public static InformationPopup Build(MenuNavigation navigator)
    {
        var popup = new InformationPopup();
        for (int i = 0; i < kAboutLines; i++)
        {
            var line = Label();
            line.Wrap = true;
            popup.AboutText.Add(line);
        }

        var about = ListColumn([.. popup.AboutText]);
        var layer = FrontEndWords.TermedPopup("InformationPopup", "Information/Heading", about,
            PrimaryButton("Close", navigator.PopupHideAll).Termed("Information/Close"));
        layer.BackPressed.Add(navigator.PopupHideAll);
        layer.Object.AddComponent(popup);
        return popup;
    }

    /// <summary>The about term in the player's language, its version and player id filled in; a translation without them shows as it is.</summary>
    public static string AboutFor(string text, string version, string playerId) =>
        text.Replace("{VersionNumber}", version, StringComparison.Ordinal).Replace("{PlayerID}", playerId, StringComparison.Ordinal);

    /// <summary>Without the services running (a picture drawn alone) there is no player id to show.</summary>
    public void UpdateAboutText()
    {
        bool services = FrameworkEnvironment.Current is not null;
        string about = AboutFor(TermLabel.Shown(kAboutTerm), FrameworkEnvironment.Current?.Version ?? "", services ? CloudServices.DisplayUID ?? "" : "");
        string[] lines = about.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        for (int i = 0; i < AboutText.Count; i++)
        {
            AboutText[i].Text = i < lines.Length ? lines[i] : "";
            AboutText[i].Object.SetActive(i < lines.Length);
        }
    }

    protected override void OnCreate() => UpdateAboutText();

    protected override void OnEnable() => UpdateAboutText();
}
