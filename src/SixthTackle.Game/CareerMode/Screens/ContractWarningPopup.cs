/*
 * Builds and fills a popup that warns the player before he takes a contract offer, showing the
 * club, its league and his national team. Build lays out the widgets, still blank, and attaches
 * the component to the popup's layer; SetPopupData then fills them for one offer and keeps that
 * offer's row. Signing is handed back to the row, so nothing is signed here, while the Back button
 * and the layer's back press both leave through the navigator.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>Asks before the player signs abroad when his nation picks only players who play at home.</summary>
public sealed class ContractWarningPopup : Component
{
    private ContractOfferRow? _parent;
    private MenuNavigation? _nav;

    public TeamBadge? ClubLogo { get; set; }

    public UiText? ClubNameText { get; set; }

    public UiText? LocationText { get; set; }

    public TeamBadge? NationalFlag { get; set; }

    public UiText? NationalityText { get; set; }

    public static ContractWarningPopup Build(MenuNavigation navigator)
    {
        // Made before the widgets, since the buttons take its methods as handlers and the layout
        // assigns its properties in passing. The handlers read _parent and _nav only when pressed,
        // so SetPopupData can set both later.
        var popup = new ContractWarningPopup { _nav = navigator };
        var warning = Label().Term("Career/HomeLeagueWarning_Message");
        warning.Wrap = true;
        var sign = PrimaryButton("Sign", popup.OnAccept).Termed("Career/SignAnyway");
        var layer = FrontEndWords.TermedPopup("CareerContractWarningPopup", "Career/HomeLeagueWarning", Column(
                Row(popup.ClubLogo = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, Theme.BadgeSize * 0.6f),
                    Column(popup.ClubNameText = Label(bold: true), popup.LocationText = Quiet()).Grow()),
                warning,
                Row(popup.NationalFlag = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, Theme.BadgeSize * 0.6f), popup.NationalityText = Label().Grow())),
            SecondaryButton("Back", popup.OnCancel).Termed("Career/Back"),
            sign);
        layer.Sized(640f, 400f);

        // Back stands first in the row, but the popup opens on its main action, as every screen does.
        layer.FirstFocus = sign;
        layer.BackPressed.Add(popup.OnCancel);
        layer.Object.AddComponent(popup);
        return popup;
    }

    public void SetPopupData(ContractOfferRow parent, Career.ClubContract contract, MenuNavigation? navigation)
    {
        (_parent, _nav) = (parent, navigation);
        if (ChampionshipManager.Instance?.ActiveChampionship is not Career career)
        {
            return;
        }

        var club = career.GetTeamData(contract.TeamId);
        if (ClubLogo is not null && club is not null)
        {
            club.SetBadgeImage(ClubLogo);
        }

        // A club or league that isn't found empties its text, so an earlier offer's name doesn't
        // linger.
        ClubNameText?.Text = club?.GetFullTeamName() ?? "";
        LocationText?.Text = career.GetLeagueDefinition(contract.Country, contract.Tier)?.GetDisplayName() ?? "";
        // The nation follows from the player's nationality, not from the contract; when it has no
        // elite team, the flag and name are left alone.
        if (career.Definition.GetInternationalEliteTeam(career.GetCareerPlayer().Nationality) is { } nation)
        {
            if (NationalFlag is not null)
            {
                nation.SetBadgeImage(NationalFlag);
            }

            NationalityText?.Text = nation.GetFullTeamName();
        }
    }

    public void OnAccept() => _parent?.OnAcceptConfirmed();

    /// <summary>Back to the offers; nothing is signed.</summary>
    public void OnCancel() => _nav?.PopupNavigateBack(false);
}
