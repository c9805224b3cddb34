/*
 * Shows one trainable attribute as a row with a button, a progress bar and an upgrade label, and
 * passes presses on to its panel. Build creates the row; the panel then calls SetParentPanel and
 * SetActive before SetValue and SetEnabled. Points are spent through the panel, not here.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.FrontEnd.Hub;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>One attribute of the training panel: a press spends a point, and the bar fills towards the next step.</summary>
public sealed class TrainingButton : Component
{
    /// <summary>
    /// Until SetParentPanel runs this is null and presses do nothing.
    /// </summary>
    private TrainingPointsPanel? _parent;

    public Slider? FillBar { get; set; }

    /// <summary>Shown at each step gained.</summary>
    public EngineObject? UpgradeAnimation { get; set; }

    public int NumberOfSteps { get; set; } = CareerPlayer.kTPLevels;

    public Button? Control { get; set; }

    public CareerPlayer.TrainingType Type { get; set; }

    public static TrainingButton Build(CareerPlayer.TrainingType type)
    {
        var button = new TrainingButton { Type = type };
        var upgrade = Label("", TextSize.Small, bold: true, Theme.Win).Term("Career/Upgraded");
        upgrade.Object.SetActive(false);
        var line = Row(
            (button.Control = SecondaryButton(type.ToString(), button.OnButtonClick).Termed($"Career/Attribute{type}")).Width(200f),
            (button.FillBar = Bar(0f, Theme.Action)).Grow(),
            upgrade);
        button.UpgradeAnimation = upgrade.Object;
        line.Object.AddComponent(button);
        return button;
    }

    public void SetParentPanel(TrainingPointsPanel panel) => _parent = panel;

    /// <summary>The bar shows the points towards the next step; reaching a step plays the upgrade.</summary>
    public void SetValue(int amount, bool hasChanged)
    {
        if (FillBar is null || NumberOfSteps < 1)
        {
            return;
        }

        // The remainder drops whole steps already gained: with 4 points to a step, 6 spent gives 2
        // / 4 = 0.5, and 8 gives an empty bar.
        FillBar.Value = (float)(amount % NumberOfSteps) / NumberOfSteps;
        // A total of 0 also has no remainder, so hasChanged keeps the upgrade from showing while
        // the panel is only loading values.
        if (hasChanged && amount % NumberOfSteps == 0)
        {
            UpgradeAnimation?.SetActive(true);
        }
    }

    public void SetActive(bool active) => Object.SetActive(active);

    public void SetMaxed(bool maxed) => SetEnabled(!maxed);

    public void SetEnabled(bool enabled)
    {
        // A hidden row ignores the call and keeps its old state, so it must be made active first.
        if (Object.ActiveSelf && Control is not null)
        {
            Control.Interactable = enabled;
        }
    }

    public void OnButtonClick() => _parent?.OnTrainingButtonClicked(this);
}
