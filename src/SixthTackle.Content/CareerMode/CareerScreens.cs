using System.Globalization;
using System.Numerics;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Content.Presentation.Characters;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Competitions.Screens;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Characters;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.CareerMode;

/// <summary>
/// The career's screens and popups, built once with the front end and handed to its navigator and runner:
/// the squad, the player editor and nationality, and the five career popups; the competitions' hub shows them.
/// </summary>
public static partial class CareerScreens
{
    // The line-up's shirts, each with its place's number on the chest.
    private const float kLineupShirtSize = 32f;

    /// <summary>What the competitions' hub shows of the career: the profile, the squad and the popups, in the order the hub considers them.</summary>
    public sealed record HubParts(EditPlayerButton Profile, TeamManagement Squad, EngineObject Development, EngineObject Offers, EngineObject CallUp, EngineObject SeasonEnd);

    /// <summary>Builds everything, sets the runner's career screens and returns the career's card for the main menu and what the hub needs.</summary>
    public static (MainMenuCareer Panel, HubParts Hub) Build(MenuNavigation navigator, TournamentRunner runner)
    {
        CareerAssets.Register(WorldData.Shipped);
        CareerAssets.ConfigureRunner(runner);
        var profile = EditPlayerButton.Build(runner.OnEditPlayerClick);
        var development = CareerPlayerDevelopment.Build(navigator, profile);
        var warning = ContractWarningPopup.Build(navigator);
        var offers = ContractOfferTable.Build(navigator, warning);
        var callUp = CareerInternationalPopup.Build(navigator);
        var seasonEnd = SeasonEndPopup.Build(navigator);
        var squad = BuildSquad(navigator);
        var nationality = BuildNationality(navigator);
        var (editor, confirm) = BuildEditor(navigator, runner, nationality.Object, profile.PlayerImage);
        // The main menu's card has a profile of its own: one widget cannot stand on two screens.
        var menuProfile = runner.EditProfileButton = EditPlayerButton.Build(runner.OnEditPlayerClick);
        var panel = MainMenuCareer.BuildCard(runner, UiBuild.RectOf(menuProfile).Width(320f));
        runner.CareerMode.TeamSelectionMenu = editor.Object;
        runner.EditPlayerMenu = editor.Object;
        FrontEnd.FrontEndScenes.Tag(navigator.MenuTag, [squad.Object, editor.Object, nationality.Object]);
        FrontEnd.FrontEndScenes.Tag(navigator.PopupTag, [development.Object, offers.Object, warning.Object, callUp.Object, seasonEnd.Object, confirm.Object]);
        navigator.CustomBackMenus.Add(editor.Object);
        // The editor's player stands in 3D, as on the team selections: on the pitch, the menus' ground faded out from over him.
        navigator.TeamSelectMenus.Add(editor.Object);
        runner.CareerPlayerChanged = () =>
        {
            ShowProfile(runner, profile);
            ShowProfile(runner, menuProfile);
        };
        return (panel, new HubParts(profile, squad, development.Object, offers.Object, callUp.Object, seasonEnd.Object));
    }

    /// <summary>The profile shows the saved career's player, or invites the user to make one.</summary>
    public static void ShowProfile(TournamentRunner runner, EditPlayerButton profile)
    {
        var career = runner.GetCareer() ?? Game.Competitions.Framework.ChampionshipManager.Instance?.ActiveChampionship as Career;
        profile.SetPlayer(career?.GetCareerPlayer(), career is null || !career.HasChampionshipStarted(), career?.GetCurrentChampionshipDefinition());
    }

    private static TeamManagement BuildSquad(MenuNavigation navigator)
    {
        var squad = new TeamManagement();
        // The starters' sets are known by their first row, whose toggle group holds the set's rows.
        var (backs, firstBack) = Rows(squad, Group(), 0, TeamManagement.kFirstForward);
        var (forwards, firstForward) = Rows(squad, Group(), TeamManagement.kFirstForward, TeamManagement.kFirstSub);
        var (subs, _) = Rows(squad, squad.SubsGroup = Group(), TeamManagement.kFirstSub, TeamManagement.kPlayerCount);
        (squad.BacksGroup, squad.ForwardsGroup) = (firstBack, firstForward);
        (squad.Backs, squad.Forwards, squad.Subs) = (backs.Object, forwards.Object, subs.Object);
        var tabs = Tabs([TermLabel.Shown("Career/Backs"), TermLabel.Shown("Career/Forwards")], 0, tab => squad.ForwardsBackTabPressed(tab == 0));
        (squad.BacksToggle, squad.ForwardsToggle) = (tabs.Toggles[0], tabs.Toggles[1]);
        var starter = StarterDetail(squad);
        var bench = BenchDetail(squad);
        squad.SwapButton = PrimaryButton("Swap", squad.SwapPlayers).Termed("Career/Swap");
        // The columns share the width by a fixed measure, not by their names' lengths. The swap stands under the
        // bench, which leaves the room for it, so that the two players compared have the whole height of theirs.
        var lists = Row(
            Card(Column(UiBuild.RectOf(tabs), backs, forwards).Grow()).Width(0f).Grow(1.1f),
            Card(Column(Eyebrow().Term("Career/Bench"), subs, Space(), squad.SwapButton.Centred()).Grow()).Width(0f).Grow(1.1f),
            Column(starter.Grow(), bench.Grow()).Width(0f).Grow(0.8f));
        lists.Align = StackAlign.Stretch;
        var canvas = Screen("CareerSquad", Column(
            TopBar(squad.GameModeTitle = Heading(), back: () => navigator.NavigateBack(), UiBuild.RectOf(squad.TeamBadge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, Theme.PillHeight))),
            lists.Grow(),
            FrontEndWords.MenuHints()));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(squad);
        return squad;
    }

    /// <summary>The rows of one set: at most one chosen, and none need be.</summary>
    private static ToggleGroup Group() => new EngineObject("SquadRows").AddComponent(new ToggleGroup { AllowAllOff = true });

    /// <summary>Squad rows from one line-up index up to another, each a toggle of the set's group that chooses its index when pressed; and the first row's toggle.</summary>
    private static (Stack Rows, Toggle First) Rows(TeamManagement squad, ToggleGroup group, int from, int to)
    {
        var rows = new List<Component>();
        for (int index = from; index < to; index++)
        {
            int place = index;
            var rect = UiBuild.Element($"Row{place + 1}").Height(Theme.SmallButtonHeight);
            var background = rect.With(new UiImage { Colour = Theme.Card, CornerRadius = Theme.ButtonCorner });
            rect.With(new Stack { Axis = StackAxis.Horizontal, Gap = Theme.EyebrowGap * 2f, Align = StackAlign.Centre, Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f) });
            // A bar down the left edge marks the chosen row.
            var chosen = UiBuild.Element("Chosen").Place(new(0f, 0.5f), new(4f, Theme.SmallButtonHeight - 8f), new(2f, 0f));
            chosen.Item().Ignore = true;
            chosen.With(new UiImage { Colour = Theme.Action, CornerRadius = 2f, CatchesPointer = false });
            var toggle = rect.With(new Toggle { Background = background, Colours = Theme.CardStates, Checkmark = chosen.Object });
            toggle.Group = group;
            toggle.Clicked.Add(() => squad.SelectPlayer(place));
            var shirt = Shirt(Theme.Raised, kLineupShirtSize, (place + 1).ToString(CultureInfo.InvariantCulture));
            var name = Label("", TextSize.Small);
            var (stars, fill) = StarFill.Build(12f);
            // No player is ever injured and every one starts a match fresh, so the mark stays hidden and the bar full.
            var injured = Chip("+", Theme.Loss);
            injured.Object.SetActive(false);
            var condition = Bar(1f, Theme.Win).Width(32f);
            squad.PlayerShirtImage.Add(shirt);
            squad.PlayerName.Add(name);
            squad.StarRating.Add(stars.Object);
            squad.Stars.Add(fill);
            squad.Injured.Add(injured.Object);
            squad.ConditionSlider.Add(condition);
            UiBuild.Adopt(rect, chosen, shirt, name.Grow(), injured, stars, condition);
            rows.Add(rect);
        }

        return (ListColumn([.. rows]), group.Toggles[0]);
    }

    private static Stack StarterDetail(TeamManagement squad)
    {
        var side = Detail("Career/PickStarter", squad.Stats, squad.StatsImage);
        (squad.UnselectedStats, squad.SelectedStats, squad.SelectedPlayerName, squad.SelectedWeight) = (side.Unselected, side.Selected, side.Name, side.Weight);
        (squad.SelectedOverall, squad.SelectedOverallRadial, squad.SelectedStarRating, squad.SelectedStars) = (side.Overall, side.Radial, side.StarRating, side.Stars);
        return side.Card;
    }

    private static Stack BenchDetail(TeamManagement squad)
    {
        var side = Detail("Career/PickSub", squad.StatsBench, squad.StatsBenchImage);
        (squad.UnselectedBench, squad.SelectedBench, squad.SelectedSubName, squad.SelectedSubWeight) = (side.Unselected, side.Selected, side.Name, side.Weight);
        (squad.SelectedSubOverall, squad.SelectedSubOverallRadial, squad.SelectedSubStarRating, squad.SelectedSubStars) = (side.Overall, side.Radial, side.StarRating, side.Stars);
        return side.Card;
    }

    /// <summary>The widgets of one side of the comparison.</summary>
    private sealed record DetailSide(Stack Card, EngineObject Unselected, EngineObject Selected, UiText Name, UiText Weight, UiText Overall, UiImage Radial, EngineObject StarRating, UiImage Stars);

    /// <summary>A placeholder until a player is chosen, then his name, stars, overall rating, weight and six bars.</summary>
    private static DetailSide Detail(string placeholder, List<Slider> stats, List<UiImage> statImages)
    {
        var unselected = Quiet().Term(placeholder);
        var bars = new List<Component>();
        foreach (string term in new[] { "Career/AttributeTackleSkill", "Career/AttributePower", "Career/AttributeSpeed", "Career/AttributeStamina", "Career/AttributeTechnique", "Career/AttributeKicking" })
        {
            var bar = Bar(0f, Theme.Action);
            stats.Add(bar);
            statImages.Add(bar.Fill!.GetComponent<UiImage>()!); // a bar is drawn by its fill's image
            bars.Add(Row(Label("", TextSize.Small).Term(term).Width(140f), bar.Grow()));
        }

        // Six bars close together, so that both players' fit one above the other at the smallest window.
        var barList = Column([.. bars]);
        barList.Gap = Theme.EyebrowGap;

        var name = Label(bold: true);
        var overall = Rating(0, Theme.RingSize * 0.8f);
        var weight = Number();
        var (stars, fill) = StarFill.Build();
        var selected = Column(
            Row(name, Space(), overall),
            Row(stars, Space(), Quiet(size: TextSize.Small).Term("Career/Weight"), weight),
            barList);
        selected.Gap = Theme.EyebrowGap * 2f;
        selected.Object.SetActive(false);
        // A rating ring is built with its number and its fill.
        return new DetailSide(Card(Column(unselected, selected)), unselected.Object, selected.Object, name, weight, overall.Label!, overall.Fill!, stars.Object, fill);
    }
}
