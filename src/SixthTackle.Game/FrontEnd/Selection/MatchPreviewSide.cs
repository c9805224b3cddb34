using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>One side on the kit screen: the team, the mark of the user's side, its three ratings and its two kits.</summary>
public sealed class MatchPreviewSide
{
    /// <summary>Units kept for the user's mark on both sides, so that the two cards line up.</summary>
    private const float kMarkRowHeight = 20f;

    /// <summary>Units of each side's card; the screen's middle is left to the players in 3D.</summary>
    public const float kCardWidth = 400f;

    public TeamPlate? Plate { get; private set; }

    /// <summary>The mark and its caption, shown only on the user's side.</summary>
    public EngineObject? UserTeamIcon { get; private set; }

    public TeamRatings Ratings { get; } = new();

    /// <summary>The first kit, then the second.</summary>
    public Toggle? HomeShirtToggle { get; private set; }

    public Toggle? AwayShirtToggle { get; private set; }

    public UiImage? HomeShirt { get; private set; }

    public UiImage? AwayShirt { get; private set; }

    /// <summary>Builds the side's card; <paramref name="kitChosen"/> hears true for the second kit, false for the first.</summary>
    public Stack Build(Action<bool> kitChosen)
    {
        var you = Row(Chip("", Theme.Action).Sized(12f, 12f), Eyebrow().Term("Kit/YourTeam"));
        UserTeamIcon = you.Object;
        var card = Card(Column(
            Row(you).Height(kMarkRowHeight),
            Plate = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield),
            Ratings.Build(),
            Space(),
            Kits(kitChosen)).Grow());
        return card;
    }

    /// <summary>The side's two kit toggles, one on at a time; <paramref name="kitChosen"/> hears true for the second kit.</summary>
    public Stack Kits(Action<bool> kitChosen)
    {
        var kits = Row(Kit(isSecond: false, kitChosen), Kit(isSecond: true, kitChosen));
        var group = kits.Object.AddComponent(new ToggleGroup { AllowAllOff = false });
        HomeShirtToggle?.Group = group;
        AwayShirtToggle?.Group = group;
        return kits;
    }

    /// <summary>The side's two shirts without toggles, for a screen on which the kits are not chosen.</summary>
    public Stack Shirts()
    {
        (HomeShirt, AwayShirt) = (Shirt(Theme.Text, Theme.PillHeight), Shirt(Theme.Text, Theme.PillHeight));
        return Row(Space(), HomeShirt, AwayShirt, Space());
    }

    /// <summary>Both shirts tinted with the team's two kit colours; the second kit's toggle only where it has one.</summary>
    public void ShowKits(TeamData team)
    {
        HomeShirt?.ShowKit(team.HomeColour);
        AwayShirt?.ShowKit(team.AwayColour);
        AwayShirtToggle?.Object.SetActive(team.Kits.Length > 1);
    }

    public void Show(TeamData? team, bool user)
    {
        UserTeamIcon?.SetActive(user);
        if (team is null)
        {
            return;
        }

        Plate?.ShowTeam(team);
        Ratings.Show(team);
        ShowKits(team);
    }

    /// <summary>Sets the kit toggles without choosing: the screen dresses the side itself.</summary>
    public void ChooseKit(bool second)
    {
        HomeShirtToggle?.SetIsOnWithoutNotify(!second);
        AwayShirtToggle?.SetIsOnWithoutNotify(second);
    }

    private Toggle Kit(bool isSecond, Action<bool> kitChosen)
    {
        var shirt = Shirt(Theme.Text, Theme.PillHeight);
        var row = ToggleRow(null, shirt, Label(bold: true).Term(isSecond ? "Kit/Away" : "Kit/Home"));
        row.Changed.Add(on =>
        {
            if (on)
            {
                kitChosen(isSecond);
            }
        });
        if (isSecond)
        {
            (AwayShirtToggle, AwayShirt) = (row, shirt);
        }
        else
        {
            (HomeShirtToggle, HomeShirt) = (row, shirt);
        }

        return row.Grow();
    }
}
