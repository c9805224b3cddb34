using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;

namespace SixthTackle.Game.MatchUi;

/// <summary>One player's row on the team-management screen: name, tinted shirt and number, his marks and his condition.</summary>
public sealed class InGameTeamManagementPlayer : Component
{
    private Toggle? _toggle;

    public UiText? PlayerName { get; set; }

    public UiImage? PlayerShirtImage { get; set; }

    public UiText? PlayerShirtNumber { get; set; }

    /// <summary>Shown as authored: the row never writes it.</summary>
    public EngineObject? StarRating { get; set; }

    public UiImage? Star { get; set; }

    public EngineObject? Injured { get; set; }

    public EngineObject? Subbed { get; set; }

    public EngineObject? RedCard { get; set; }

    public EngineObject? YellowCard { get; set; }

    public Slider? ConditionSlider { get; set; }

    /// <summary>The row's own toggle, found on the row the first time it is needed.</summary>
    public Toggle? RowToggle => _toggle ??= GetComponent<Toggle>();

    /// <summary>Fills the row; <paramref name="condition"/> runs from 0 to 100.</summary>
    public void SetPlayerInfo(string fullName, Colour teamColor, int shirtNumber, int condition, bool isInjured, bool hasBeenSubbed, bool hasYellowCard, bool hasRedCard)
    {
        PlayerName?.Text = fullName;
        PlayerShirtImage?.ShowKit(teamColor);
        PlayerShirtNumber?.Text = HudTexts.Number(shirtNumber);
        Injured?.SetActive(isInjured);
        Subbed?.SetActive(hasBeenSubbed);
        YellowCard?.SetActive(hasYellowCard);
        RedCard?.SetActive(hasRedCard);
        if (ConditionSlider is { } slider)
        {
            slider.Object.SetActive(true);
            slider.Value = condition / 100f;
        }
    }

    public void EnableToggle() => RowToggle?.Interactable = true;

    public void DisableToggle() => RowToggle?.Interactable = false;
}
