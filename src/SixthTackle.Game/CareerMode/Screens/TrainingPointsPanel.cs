/*
 * Lets the active career's player turn training points into attribute gains. OnEnable fills the
 * rows and decides whether the confirm button shows; after that, presses arrive from the
 * TrainingButton rows through OnTrainingButtonClicked, which trains the player and refreshes the
 * pressed row, the remaining count and the confirm button. The player holds the earned and spent
 * totals, and the panel reads them anew each time instead of keeping a copy.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;
using Kind = SixthTackle.Game.CareerMode.Model.CareerPlayer.TrainingType;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>Spends the player's training points on the key attributes of his position.</summary>
public sealed class TrainingPointsPanel : Component
{
    public EngineObject? ConfirmButton { get; set; }

    public TrainingButton? PowerPanel { get; set; }

    public TrainingButton? TackleSkillPanel { get; set; }

    public TrainingButton? StaminaPanel { get; set; }

    public TrainingButton? TechniquePanel { get; set; }

    public TrainingButton? SpeedPanel { get; set; }

    public TrainingButton? KickingPanel { get; set; }

    public TrainingButton? MentalPanel { get; set; }

    public UiText? TPRemainingText { get; set; }

    /// <summary>In the order the panel sets them up and tells them apart.</summary>
    private IEnumerable<TrainingButton?> Buttons => [PowerPanel, TackleSkillPanel, StaminaPanel, TechniquePanel, SpeedPanel, KickingPanel, MentalPanel];

    public static TrainingPointsPanel Build(Action confirm)
    {
        var panel = new TrainingPointsPanel
        {
            PowerPanel = TrainingButton.Build(Kind.Power),
            TackleSkillPanel = TrainingButton.Build(Kind.TackleSkill),
            StaminaPanel = TrainingButton.Build(Kind.Stamina),
            TechniquePanel = TrainingButton.Build(Kind.Technique),
            SpeedPanel = TrainingButton.Build(Kind.Speed),
            KickingPanel = TrainingButton.Build(Kind.Kicking),
            MentalPanel = TrainingButton.Build(Kind.Mental),
        };
        var confirmButton = PrimaryButton("Done", confirm).Termed("Career/TrainingDone");
        // The rows are taken from Buttons, so the panel properties must be assigned by now.
        var card = Column([
            Row(Eyebrow().Term("Career/TrainingPointsLeft"), panel.TPRemainingText = Number("0", bold: true)),
            .. panel.Buttons.OfType<TrainingButton>().Select(button => (Component)UiBuild.RectOf(button)),
            confirmButton.Centred()]);
        panel.ConfirmButton = confirmButton.Object;
        card.Object.AddComponent(panel);
        return panel;
    }

    public void SetUpPanels()
    {
        if (Player() is not { } player)
        {
            // With no career player the rows fall back to a centre's key attributes, and the bars
            // and points text are left as they are.
            EnableKeyPanelsForPosition(PlayerPosition.Position.Centre);
            return;
        }

        // Comes before the loop because SetEnabled skips rows that are not active, and this call
        // decides which are.
        EnableKeyPanelsForPosition(player.CustomData.PreferredPosition);
        foreach (var button in Buttons.OfType<TrainingButton>())
        {
            button.SetValue(player.PointsSpentOn(button.Type), hasChanged: false);
            button.SetEnabled(!player.IsTrainingMaxed(button.Type));
        }

        TPRemainingText?.Text = (player.TrainingPointsEarned - player.TrainingPointsSpent.Total).ToString();
    }

    /// <summary>Hidden while points remain and a key attribute can still be trained.</summary>
    public void SetUpConfirmButton()
    {
        if (ConfirmButton is null)
        {
            return;
        }

        // No player also gives false, which shows the button. With 5 points earned and 3 spent it
        // stays hidden, unless the key attributes are all maxed.
        bool pointsToSpend = Player() is { } player && player.TrainingPointsSpent.Total < player.TrainingPointsEarned && !AllKeyAttributesMaxed(player);
        ConfirmButton.SetActive(!pointsToSpend);
    }

    public void OnTrainingButtonClicked(TrainingButton? button)
    {
        if (button is null)
        {
            return;
        }

        if (Player() is not { } player || player.TrainingPointsSpent.Total >= player.TrainingPointsEarned)
        {
            // Nothing left to spend, or nobody to train: the count goes to 0 and the visible rows
            // are disabled.
            SetTPRemaining(0);
            return;
        }

        player.Train(button.Type);
        button.SetValue(player.PointsSpentOn(button.Type), hasChanged: true);
        button.SetEnabled(!player.IsTrainingMaxed(button.Type));
        // Must follow SetEnabled: when the last point goes, this disables the visible rows, and
        // the line above would otherwise switch the pressed one back on if it were not maxed.
        SetTPRemaining(player.TrainingPointsEarned - player.TrainingPointsSpent.Total);
        SetUpConfirmButton();
    }

    /// <summary>Mental is never a key attribute; stamina and technique always are.</summary>
    public void EnableKeyPanelsForPosition(PlayerPosition.Position pos)
    {
        foreach (var button in Buttons.OfType<TrainingButton>())
        {
            button.SetParentPanel(this);
            button.SetActive(CareerAttributes.IsKey(button.Type, pos));
        }
    }

    /// <summary>
    /// Judges by the player's preferred position, as the rows do. Were no attribute key for it, the
    /// result would be true, since All holds for an empty sequence.
    /// </summary>
    public static bool AllKeyAttributesMaxed(CareerPlayer player) =>
        Enum.GetValues<Kind>().Where(type => type != Kind.Mental && CareerAttributes.IsKey(type, player.CustomData.PreferredPosition))
            .All(player.IsTrainingMaxed);

    public void DisableButtonPanels()
    {
        foreach (var button in Buttons.OfType<TrainingButton>())
        {
            button.SetEnabled(false);
        }
    }

    /// <summary>
    /// A value under 1 disables the visible rows; a higher one only changes the text and does not
    /// enable them again.
    /// </summary>
    public void SetTPRemaining(int tp)
    {
        if (tp < 1)
        {
            DisableButtonPanels();
        }

        TPRemainingText?.Text = tp.ToString();
    }

    protected override void OnEnable()
    {
        SetUpPanels();
        SetUpConfirmButton();
    }

    /// <summary>
    /// Null when no championship is active or the active one is not a career; callers treat both
    /// alike.
    /// </summary>
    private static CareerPlayer? Player() => (ChampionshipManager.Instance?.ActiveChampionship as Career)?.GetCareerPlayer();
}
