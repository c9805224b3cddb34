/*
 * Draws one sheet per team file, as a grid of cells with a badge, two shirts and a short name. All
 * makes a shot for each file; when it is drawn, Build loads that file's teams, splits them into
 * rows and shows the screen, with Cell and Shirt making the parts.
 */
using SixthTackle.Content;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Tools.Shots;

/// <summary>Sheets of every team's badge and two kits, one sheet per team file, so teams can be compared at a glance.</summary>
public static class TeamSheets
{
    private const int kPerRow = 10;
    private const float kBadgeSize = 56f;

    private static readonly Colour kPlate = Colour.FromHex("#8A97A8");

    /// <summary>
    /// The shot's name drops the folder and extension, so files need distinct base names to get
    /// separate pictures.
    /// </summary>
    public static IEnumerable<Shot> All() =>
        WorldData.Shipped.Teams.Select(t => t.File).Distinct().Select(file =>
            new Shot($"sheet/teams/{Path.GetFileNameWithoutExtension(file)}", stage => Build(stage, file)));

    private static void Build(ShotStage stage, string file)
    {
        // Registration comes before the loads below, which look teams up by asset name; a team
        // that yields no TeamData is left out.
        TeamAssets.Register(WorldData.Shipped);
        var teams = WorldData.Shipped.Teams.Where(t => t.File == file)
            .Select(t => Resources.Load<TeamData>(TeamAssets.TeamName(t.Team.Id)))
            .OfType<TeamData>()
            .ToList();
        // With ten to a row, 23 teams would give rows of 10, 10 and 3.
        var rows = teams.Chunk(kPerRow).Select(chunk => (Component)Widgets.Row([.. chunk.Select(Cell)])).ToArray();
        var screen = Widgets.Screen("Teams", Widgets.ListColumn([Widgets.Heading(Path.GetFileNameWithoutExtension(file)), .. rows]));
        screen.Object.SetActive(true);
        stage.Host.RunFrames(2);
    }

    private static Component Cell(TeamData team)
    {
        // The badge starts blank and white, and the team then sets its image.
        var badge = Widgets.Badge("", Colour.White, Colour.White, BadgeShape.Shield, kBadgeSize);
        team.SetBadgeImage(badge);
        var name = Widgets.Label(team.ShortTeamName ?? "", TextSize.Small);
        name.Align = TextAlign.Middle;
        var kits = Widgets.Row(Shirt(team.HomeKit), Shirt(team.AwayKit));
        kits.Gap = 8f;
        kits.Padding = new UiPadding(6f);

        // A mid-grey plate, so that dark and white kits both show against it.
        UiBuild.RectOf(kits).With(new UiImage { Colour = kPlate, CornerRadius = 6f, CatchesPointer = false });
        var cell = Widgets.ListColumn(badge.Centred(), kits.Centred(), name);
        // A fixed size keeps columns aligned whatever the name's length; ten cells take 1,040
        // units of width before gaps.
        return cell.Sized(104f, 150f);
    }

    // The shirt in the kit's main colour over a chip of its second colour.
    private static Component Shirt(KitData? kit)
    {
        // A missing kit falls back to default colours, so the cell is still built.
        var stack = Widgets.ListColumn(
            UiBuild.Element("Shirt").Sized(34f, 32f).With(new UiImage { Sprite = new Sprite("Shirt", Icons.Shirt()), Primary = kit?.BaseColour ?? default, KeepAspect = true, CatchesPointer = false }),
            UiBuild.Element("Second").Sized(34f, 6f).With(new UiImage { Colour = kit?.SecondColour ?? default, CornerRadius = 3f, CatchesPointer = false }));
        stack.Gap = 2f;
        return stack;
    }
}
