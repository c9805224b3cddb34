using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>Small words the front-end screens share: terms on built controls, and teams on plates.</summary>
public static class FrontEndWords
{
    /// <summary>Shows the term on the control's first text, following the language as it changes.</summary>
    public static T Termed<T>(this T control, string term)
        where T : Component
    {
        control.GetComponentInChildren<UiText>(includeInactive: true)?.Term(term);
        return control;
    }

    /// <summary>Shows a term on each tab, in order.</summary>
    public static ToggleGroup TermedTabs(ToggleGroup tabs, params string[] terms)
    {
        for (int i = 0; i < terms.Length && i < tabs.Toggles.Count; i++)
        {
            tabs.Toggles[i].Termed(terms[i]);
        }

        return tabs;
    }

    /// <summary>A popup frame whose heading is a term, following the language as it changes, its card as tall as what it holds.</summary>
    public static PopupLayer TermedPopup(string name, string headingTerm, Component content, params Button[] buttons)
    {
        var popup = TermedPopup(name, headingTerm, content, Widgets.kPopupSize, buttons);
        if (CardOf(popup) is { } card)
        {
            popup.Object.AddComponent(new PopupHeightFit { Card = card });
        }

        return popup;
    }

    /// <summary>The frame holds its cover first and its card second.</summary>
    public static UiRect? CardOf(PopupLayer popup) =>
        popup.Transform.Children.Count > 1 ? popup.Transform.Children[1].Object.GetComponent<UiRect>() : null;

    /// <summary>As above, of a size of its own.</summary>
    public static PopupLayer TermedPopup(string name, string headingTerm, Component content, System.Numerics.Vector2 size, params Button[] buttons) =>
        Widgets.PopupFrame(name, TermLabel.Shown(headingTerm), content, size, buttons).Termed(headingTerm);

    /// <summary>The menus' hints: select and back, in the player's language.</summary>
    public static KeyHintBar MenuHints() =>
        Widgets.KeyHints(new KeyHint("Hints/Select", "Enter", "A", ActionIsTerm: true), new KeyHint("Hints/Back", "Esc", "B", ActionIsTerm: true));

    public static void ShowTeam(this TeamPlate plate, TeamData team)
    {
        plate.TeamName?.Text = team.GetFullTeamName();
        if (plate.Badge is { } badge)
        {
            team.SetBadgeImage(badge);
        }
    }

    /// <summary>
    /// A team on a menu card: its full name, its badge, and its overall rating as a whole number and a ring filled
    /// that far; a widget left out is skipped.
    /// </summary>
    public static void ShowTeam(TeamData team, UiText? name, TeamBadge? badge, UiText? rating, UiImage? radial)
    {
        name?.Text = team.GetFullTeamName();
        if (badge is not null)
        {
            team.SetBadgeImage(badge);
        }

        float overall = team.GetOverallRating();
        rating?.Text = ((int)overall).ToString(System.Globalization.CultureInfo.InvariantCulture);
        radial?.FillAmount = overall / 100f;
    }
}
