using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>The XP bar of the level being filled, the level number and the training points gained on the way.</summary>
public sealed class PlayerXPPanel : Component
{
    public Slider? XPBar { get; set; }

    public UiText? LevelText { get; set; }

    public UiText? TPText { get; set; }

    public static PlayerXPPanel Build()
    {
        var panel = new PlayerXPPanel();
        var card = Column(
            Row(Eyebrow().Term("Career/Level"), panel.LevelText = Number("1", bold: true), Space(), Eyebrow().Term("Career/TrainingPoints"), panel.TPText = Number("0", bold: true)),
            panel.XPBar = Bar(0f, Theme.Action));
        card.Object.AddComponent(panel);
        return panel;
    }

    public void SetActive(bool active) => Object.SetActive(active);

    public void SetValue(float fillAmount) => XPBar?.Value = fillAmount;

    /// <summary>The share of the level filled; 0 when the level has no span.</summary>
    public void SetXP(float currentXP, float levelStartXP, float nextLevelXP) =>
        SetValue(levelStartXP < nextLevelXP ? (currentXP - levelStartXP) / (nextLevelXP - levelStartXP) : 0f);

    public void SetLevelNumber(int level, int tp)
    {
        LevelText?.Text = level.ToString();
        TPText?.Text = tp.ToString();
    }
}
