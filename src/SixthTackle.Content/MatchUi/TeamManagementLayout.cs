using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.MatchUi;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.MatchUi;

/// <summary>
/// The substitutions screen as it looks: the side on the pitch under its backs and forwards tabs, the bench beside
/// it, and the two chosen players compared on the right, with back, swap and confirm along the foot.
/// </summary>
public static class TeamManagementLayout
{
    /// <summary>Rows on the bench: the fifteen-a-side bench of eight, the largest; a shorter bench leaves rows empty.</summary>
    private const int kBenchRows = 8;

    /// <summary>Units given to each of the two lists.</summary>
    private const float kListWidth = 340f;

    /// <summary>Units given to an attribute's name beside its bar.</summary>
    private const float kStatNameWidth = 76f;

    /// <summary>Units given to a row's condition bar.</summary>
    private const float kConditionWidth = 56f;

    /// <summary>A row's chips: the cards are upright slips, the other marks squares, units.</summary>
    private const float kMarkSize = 20f;

    // A shirt large enough for its light edge to show round a dark kit.
    private const float kShirtSize = 24f;
    private const float kCardWidth = 12f;

    private static readonly string[] s_statTerms =
        ["Subs/Tackling", "Subs/Power", "Subs/Speed", "Subs/Stamina", "Subs/Technique", "Subs/Kicking"];

    public static GameMatchUITeamManagement Build(EngineObject parent)
    {
        var screen = new GameMatchUITeamManagement();
        var canvas = Overlay("TeamManagement", Card(Column(
            Header(screen),
            Lists(screen).Grow(),
            Buttons(screen),
            KeyHints(
                new KeyHint(TermLabel.Shown("Hints/Select"), "Enter", "A"),
                new KeyHint(TermLabel.Shown("Hints/Back"), "Esc", "B"))).Grow()), PauseLayout.kSortOrder, dimmed: true);
        canvas.Object.SetParent(parent, keepWorldPose: false);
        screen.TeamManagementCanvas = canvas;
        canvas.Object.AddComponent(screen);
        return screen;
    }

    /// <summary>The lists keep to the top however tall the comparison beside them grows.</summary>
    private static Stack Lists(GameMatchUITeamManagement screen)
    {
        var lists = Row(PitchList(screen), BenchList(screen), Column(PitchPanel(screen), BenchPanel(screen), Space()).Grow());
        lists.Align = StackAlign.Stretch;
        return lists;
    }

    private static Stack Header(GameMatchUITeamManagement screen) =>
        Row(
            screen.TeamBadge = Badge("", Theme.Raised, Theme.Raised, BadgeShape.Shield, Theme.PillHeight),
            Heading().Term("Subs/Heading"),
            Space(),
            Quiet().Term("Subs/Remaining"),
            screen.RemainingSubstitutions = Number("0", bold: true));

    private static Stack PitchList(GameMatchUITeamManagement screen)
    {
        var tabs = Tabs(["Forwards", "Backs"], 0, index => screen.ForwardsBackTabPressed(backs: index == 1));
        screen.ForwardsToggle = tabs.Toggles[0].Termed("Subs/Forwards");
        screen.BacksToggle = tabs.Toggles[1].Termed("Subs/Backs");
        var backs = Rows(screen, 0, GameMatchUITeamManagement.kFirstForwardRow, out var backsGroup);
        var forwards = Rows(screen, GameMatchUITeamManagement.kFirstForwardRow, GameMatchUITeamManagement.kFirstBenchRow, out var forwardsGroup);
        (screen.Backs, screen.BacksGroup) = (backs.Object, backsGroup);
        (screen.Forwards, screen.ForwardsGroup) = (forwards.Object, forwardsGroup);
        return Column(tabs, backs, forwards, Space()).Width(kListWidth);
    }

    private static Stack BenchList(GameMatchUITeamManagement screen)
    {
        int first = GameMatchUITeamManagement.kFirstBenchRow;
        var bench = Rows(screen, first, first + kBenchRows, out var group);
        (screen.Subs, screen.SubsGroup) = (bench.Object, group);
        return Column(Eyebrow().Term("Subs/Bench"), bench, Space()).Width(kListWidth);
    }

    /// <summary>The rows from <paramref name="first"/> up to <paramref name="end"/>, each choosing its own index when a person picks it.</summary>
    private static Stack Rows(GameMatchUITeamManagement screen, int first, int end, out ToggleGroup group)
    {
        var list = ListColumn();
        group = list.Object.AddComponent(new ToggleGroup { AllowAllOff = true });
        for (int index = first; index < end; index++)
        {
            UiBuild.Adopt(UiBuild.RectOf(list), PlayerRow(screen, group, index));
        }

        return list;
    }

    private static Toggle PlayerRow(GameMatchUITeamManagement screen, ToggleGroup group, int index)
    {
        var player = new InGameTeamManagementPlayer();
        var shirt = Shirt(Theme.Text, kShirtSize);
        player.PlayerShirtImage = shirt;
        var injured = Chip("+", Theme.Loss).Sized(kMarkSize, kMarkSize);
        var subbed = Chip("", Theme.QuietText).Sized(kMarkSize, kMarkSize);
        var yellow = Chip("", Theme.Notice).Sized(kCardWidth, kMarkSize);
        var red = Chip("", Theme.Loss).Sized(kCardWidth, kMarkSize);
        (player.Injured, player.Subbed, player.YellowCard, player.RedCard) = (injured.Object, subbed.Object, yellow.Object, red.Object);
        var (stars, star) = StarFill.Build(kMarkSize * 0.6f);
        (player.StarRating, player.Star) = (stars.Object, star);
        var row = ToggleRow(group,
            shirt,
            player.PlayerShirtNumber = Number("0", bold: true).Width(24f),
            (player.PlayerName = Label()).Grow(),
            injured, subbed, yellow, red, stars,
            (player.ConditionSlider = Bar(1f, Theme.Win)).Width(kConditionWidth));
        row.Clicked.Add(() => screen.SelectPlayer(index));
        row.Object.AddComponent(player);
        screen.PlayerObjects.Add(player);
        // The row's stars are authored hidden: the name, number and marks say all a substitution needs.
        foreach (var mark in new Component[] { injured, subbed, yellow, red, stars })
        {
            mark.Object.SetActive(false);
        }

        return row;
    }

    private static Stack PitchPanel(GameMatchUITeamManagement screen)
    {
        var placeholder = Quiet().Term("Subs/PickPitch");
        placeholder.Wrap = true;
        var chosen = Chosen(screen.Stats, screen.StatsImage, out var name, out var weight, out var ring, out var stars);
        (screen.SelectedPlayerName, screen.SelectedWeight) = (name, weight);
        (screen.SelectedStarRating, screen.SelectedStars) = (stars.Group.Object, stars.Fill);
        (screen.SelectedOverall, screen.SelectedOverallRadial) = (ring.Label, ring.Fill);
        (screen.UnselectedStats, screen.SelectedStats) = (placeholder.Object, chosen.Object);
        return Card(Column(placeholder, chosen));
    }

    private static Stack BenchPanel(GameMatchUITeamManagement screen)
    {
        var placeholder = Quiet().Term("Subs/PickBench");
        placeholder.Wrap = true;
        var chosen = Chosen(screen.StatsBench, screen.StatsBenchImage, out var name, out var weight, out var ring, out var stars);
        (screen.SelectedSubName, screen.SelectedSubWeight) = (name, weight);
        (screen.SelectedSubStarRating, screen.SelectedSubStars) = (stars.Group.Object, stars.Fill);
        (screen.SelectedSubOverall, screen.SelectedSubOverallRadial) = (ring.Label, ring.Fill);
        (screen.UnselectedBench, screen.SelectedBench) = (placeholder.Object, chosen.Object);
        return Card(Column(placeholder, chosen));
    }

    /// <summary>
    /// A chosen player: his name, weight and rating over his attributes' bars, in two columns of three. His stars
    /// stand beside the name but are hidden whenever he is shown: the rating ring says it.
    /// </summary>
    private static Stack Chosen(Slider?[] bars, UiImage?[] fills, out UiText name, out UiText weight, out RatingRing ring, out (UiRect Group, UiImage Fill) stars)
    {
        name = Label(bold: true);
        stars = StarFill.Build(kMarkSize * 0.6f);
        weight = Number();
        ring = Rating(0, Theme.PillHeight);
        var halves = new[] { ListColumn(), ListColumn() };
        for (int i = 0; i < GameMatchUITeamManagement.kStatsCount; i++)
        {
            var bar = bars[i] = Bar(0f);
            fills[i] = bar.Fill?.GetComponent<UiImage>();
            var half = halves[i * halves.Length / GameMatchUITeamManagement.kStatsCount];
            UiBuild.Adopt(UiBuild.RectOf(half), Row(Quiet(size: TextSize.Small).Term(s_statTerms[i]).Width(kStatNameWidth), bar.Grow()));
        }

        var column = ListColumn(
            Row((Component)name.Grow(), stars.Group, weight, Quiet().Term("Subs/Weight"), ring),
            Row(halves[0].Grow(), halves[1].Grow()));
        column.Object.SetActive(false);
        return column;
    }

    private static Stack Buttons(GameMatchUITeamManagement screen)
    {
        var swap = SecondaryButton("Swap", screen.SwapPlayers).Termed("Subs/Swap");
        screen.SwapButton = swap.Object;
        swap.Object.SetActive(false);
        var confirm = PrimaryButton("Confirm", screen.ConfirmSubs).Termed("Subs/Confirm");
        screen.ConfirmButton = confirm;
        return Row(SecondaryButton("Back", screen.OnBackButtonClicked).Termed("Pause/Back"), Space(), swap, confirm);
    }
}
