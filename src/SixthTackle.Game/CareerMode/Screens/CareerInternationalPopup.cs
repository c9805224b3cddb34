/*
 * Fills and runs the call-up popup, which names the side the player is picked for and lets the
 * user accept. Build wires the widgets and attaches the component. Each time it is enabled,
 * Populate reads the active career and sets the badge, team name and wording. The button leads to
 * OnConfirm, which updates and saves the career, then closes the popups and refreshes the current
 * menu.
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

/// <summary>Tells the user his player is called up, and to which side; confirming readies the tournament.</summary>
public sealed class CareerInternationalPopup : Component
{
    public MenuNavigation? menuNavigation { get; set; }

    public TeamBadge? Flag { get; set; }

    public UiText? TeamName { get; set; }

    public UiText? Title { get; set; }

    public UiText? Body { get; set; }

    public static CareerInternationalPopup Build(MenuNavigation navigator)
    {
        var popup = new CareerInternationalPopup { menuNavigation = navigator };
        var layer = FrontEndWords.TermedPopup("CareerCallUpPopup", "Career/InternationalCallUp", Column(
                Row(popup.Flag = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield), popup.TeamName = Heading()).Centred(),
                popup.Body = Label()),
            PrimaryButton("Join the squad", popup.OnConfirm).Termed("Career/JoinSquad"));
        popup.Body.Wrap = true;
        layer.Sized(600f, 360f);
        // TermedPopup makes the title itself, so it is looked up as the first UiText in the layer;
        // inactive objects are included so that a hidden popup is searched too.
        popup.Title = layer.GetComponentInChildren<UiText>(includeInactive: true);
        layer.Object.AddComponent(popup);
        return popup;
    }

    public void Populate()
    {
        if (ChampionshipManager.Instance?.ActiveChampionship is not Career career)
        {
            return;
        }

        var side = career.GetTeamData(career.GetYourInternationalTeamId());
        if (Flag is not null && side?.Badge is not null)
        {
            side.SetBadgeImage(Flag);
        }

        if (TeamName is not null && side is not null)
        {
            TeamName.Text = side.GetFullTeamName();
        }

        if (Title is not null && Body is not null)
        {
            // State series and internationals share this popup. The standings type picks the term
            // for both texts, so title and body agree.
            bool state = career.GetStandingsType() == RuderChampionshipBase.StandingsType.StateSeries;
            Title.Term(state ? "Career/RepresentativeCallUp" : "Career/InternationalCallUp");
            Body.Term(state ? "Career/RepresentativeCallUp_Message" : "Career/InternationalCallUp_Message");
        }
    }

    /// <summary>Readies the tournament and saves before the hub shows it.</summary>
    public void OnConfirm()
    {
        if (ChampionshipManager.Instance?.ActiveChampionship is Career career)
        {
            // Confirming comes before saving so that the saved career holds the accepted call-up.
            // With no active career both are skipped, yet the popups still close.
            career.ConfirmCallUp();
            career.Save();
        }

        if (menuNavigation is not null)
        {
            menuNavigation.PopupHideAll();
            menuNavigation.RefreshCurrentMenu();
        }
    }

    protected override void OnEnable() => Populate();
}
