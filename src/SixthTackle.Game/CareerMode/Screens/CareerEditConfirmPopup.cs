/*
 * Fills the confirmation summary from the active career's pending edits each time the popup is
 * enabled. It only reads the edited copy, and widgets that aren't assigned are skipped.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>The summary of the edited player shown before the edits are kept: name, shirt, position and nation.</summary>
public sealed class CareerEditConfirmPopup : Component
{
    public UiText? PlayerName { get; set; }

    public UiText? ShirtNumber { get; set; }

    public UiText? PositionName { get; set; }

    public UiText? TeamName { get; set; }

    /// <summary>The shirt he will wear, in his nation's colour once he has one.</summary>
    public UiImage? Shirt { get; set; }

    public TeamBadge? Flag { get; set; }

    public void Populate()
    {
        // With no active career or no pending edits, the widgets keep whatever they showed before.
        if (ChampionshipManager.Instance?.ActiveChampionship is not Career { HasPendingEdits: true } career)
        {
            return;
        }

        // Passing false keeps the edits made so far; a reset would show a fresh copy instead.
        var copy = career.GetEditPlayer(reset: false);
        PlayerName?.Text = copy.CustomData.FullName;
        ShirtNumber?.Text = copy.CustomData.ShirtNumber.ToString();
        PositionName?.Text = TermLabel.Shown(CareerPositions.TermFor(copy.CustomData, copy.Nationality == LeagueConstants.Region.Australia));
        // A nation without an elite side leaves the flag, team name and shirt colour untouched.
        if (career.Definition.GetInternationalEliteTeam(copy.Nationality) is { } nation)
        {
            if (Flag is not null)
            {
                nation.SetBadgeImage(Flag);
            }

            TeamName?.Text = nation.GetFullTeamName();
            Shirt?.ShowKit(nation.HomeColour);
        }
    }

    protected override void OnEnable() => Populate();
}
