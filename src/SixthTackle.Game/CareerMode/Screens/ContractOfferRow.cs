/*
 * Shows one club's offer and carries out the signing when it is accepted. Build makes an empty
 * row, and SetRowData must then supply the contract, the navigation and the warning popup before
 * the button can do anything useful. A press goes to OnAccept, which either opens the warning or
 * passes straight on to OnAcceptConfirmed. That method changes the career, reports the signing,
 * saves, and closes the popups.
 */
using SixthTackle.Game.Services;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>One contract offer: the club, its league and rating, and the button that signs it.</summary>
public sealed class ContractOfferRow : Component
{
    private Career.ClubContract? _rowData;
    private MenuNavigation? _nav;
    private ContractWarningPopup? _warningPopup;

    public TeamBadge? TeamBadge { get; set; }

    public UiText? TeamName { get; set; }

    public UiText? LeagueName { get; set; }

    /// <summary>The club's overall rating, as a ring filled to it.</summary>
    public NumericControl? TeamRating { get; set; }

    public Button? AcceptButton { get; set; }

    public Career.ClubContract? RowData => _rowData;

    public static ContractOfferRow Build()
    {
        var row = new ContractOfferRow();
        var line = Row(
            row.TeamBadge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, Theme.BadgeSize * 0.5f),
            Column(row.TeamName = Label(bold: true), row.LeagueName = Quiet(size: TextSize.Small)).Grow(),
            Ring(row),
            row.AcceptButton = SecondaryButton("Sign", row.OnAccept).Termed("Career/Sign"));
        var plate = Card(line);
        plate.Object.AddComponent(row);
        return row;
    }

    /// <summary>
    /// Besides returning the ring for the layout, this sets the row's TeamRating to a control that
    /// drives the ring's label and fill together.
    /// </summary>
    private static RatingRing Ring(ContractOfferRow row)
    {
        var ring = Rating(0, Theme.RingSize * 0.6f);
        row.TeamRating = ring.Object.AddComponent(new Presentation.Widgets.RadialBar { NumberText = ring.Label, BarImage = ring.Fill });
        return ring;
    }

    public void SetRowData(Career.ClubContract contract, MenuNavigation? navigation, ContractWarningPopup? popup)
    {
        (_rowData, _nav, _warningPopup) = (contract, navigation, popup);
        var career = ChampionshipManager.Instance?.ActiveChampionship as Career;
        var club = career?.GetTeamData(contract.TeamId);
        if (TeamBadge is not null && club is not null)
        {
            club.SetBadgeImage(TeamBadge);
            // The cast drops the fraction, so a rating of 78.9 shows as 78.
            TeamRating?.SetValue((int)club.GetOverallRating());
        }

        TeamName?.Text = ChampionshipManager.GetTeamName(contract.TeamId);
        // With no active career or no matching league the text is cleared, so no earlier league
        // name stays on the row.
        LeagueName?.Text = career?.GetLeagueDefinition(contract.Country, contract.Tier)?.GetDisplayName() ?? "";
    }

    /// <summary>A club abroad, for a nation whose players must play at home, is confirmed first.</summary>
    public void OnAccept()
    {
        // With no warning popup the offer is signed directly. Otherwise the popup receives this
        // row and its contract before it is shown, and nothing is signed yet.
        if (_rowData is { } contract && _warningPopup is not null && NeedsWarning(contract))
        {
            _warningPopup.SetPopupData(this, contract, _nav);
            _nav?.PopupNavigateForward(_warningPopup.Object);
            return;
        }

        OnAcceptConfirmed();
    }

    /// <summary>Signs, records, advances and saves; nothing once the offer has been taken, so a second press while the popup closes does nothing.</summary>
    public void OnAcceptConfirmed()
    {
        if (ChampionshipManager.Instance?.ActiveChampionship is Career career && _rowData is { } contract)
        {
            // Accepting is valid only while the career is choosing a contract. The early return
            // also skips the closing and refreshing below.
            if (career.SaveData.Status != Career.CareerStatus.ChooseContract)
            {
                return;
            }

            // The order matters: the contract is accepted first, CheckStats reads the team before
            // the round is completed, and the save comes last so that it holds both the contract
            // and the advance.
            career.AcceptContract(contract);
            CheckStats(career);
            career.OnRoundComplete();
            Engine.Platform.Log.Info("Save after accepting contract");
            career.Save();
        }

        if (_nav is not null)
        {
            _nav.PopupHideAll();
            _nav.RefreshCurrentMenu();
        }
    }

    /// <summary>Sent on every signing, with the name of the side the career plays for as it is reported. Gives that name.</summary>
    public string CheckStats(Career career)
    {
        CareerAchievements.Complete(SocialInterface.kAchievementFirstContract);
        var player = career.GetCareerPlayer().CustomData;
        string signedFor = ChampionshipManager.GetTeamName(career.GetYourTeamId());
        // The rating reported is the one for the player's preferred position and side, not an
        // overall figure.
        Services.Metrics.Metrics.ContractSigned(signedFor, player.RosterIndexRating(PlayerDataExtensions.GetRosterIndex(player.PreferredPosition, player.PreferredSide)));
        return signedFor;
    }

    /// <summary>
    /// True only when the player's nation requires a home league and the club is not of that
    /// nationality. A missing career or unknown club gives false, so OnAccept goes on without a
    /// warning.
    /// </summary>
    private static bool NeedsWarning(Career.ClubContract contract) =>
        ChampionshipManager.Instance?.ActiveChampionship is Career career
        && career.GetTeamData(contract.TeamId) is { } club
        && career.Definition.IsHomeLeagueRequired(career.GetCareerPlayer().Nationality)
        && !club.IsNationality(career.GetCareerPlayer().Nationality);
}
