/*
 * Checks how a team's badge turns into a material, a rasterised sprite and a menu widget. Each
 * test opens a headless host, registers the assets it needs and builds a team. The drawing tests
 * then install a recording rasteriser, so they inspect the layers and captions handed over instead
 * of pixels. The rasteriser has to be installed before the sprite is generated, and the sprite is
 * then read back through the team that keeps it.
 */
using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Matches.Tests.Core;

public sealed class TeamBadgeTests
{
    /// <summary>Keeps what it was asked to draw and answers with pixels of the right size.</summary>
    private sealed class RecordingRasteriser : IDrawingRasteriser
    {
        /// <summary>
        /// Calls only add to these lists, so the counts asserted later cover all drawing since the
        /// recorder was made, and a second rasterising would show up as extra entries.
        /// </summary>
        public List<DrawingLayer> Layers { get; } = [];

        public List<DrawingCaption> Captions { get; } = [];

        public byte[] Rasterise(int width, int height, IReadOnlyList<DrawingLayer> layers, IReadOnlyList<DrawingCaption> captions)
        {
            Layers.AddRange(layers);
            Captions.AddRange(captions);
            // Four bytes a pixel, all left at zero: the tests look at what was asked for and at
            // the sprite's size, not at the picture.
            return new byte[width * height * 4];
        }
    }

    /// <summary>
    /// Neither colour occurs in the badge design below, which is black and white, so an assertion
    /// can tell the kit's colours from the badge's own.
    /// </summary>
    private static readonly Colour s_red = new(1f, 0f, 0f), s_gold = new(1f, 0.8f, 0f);

    private static TeamData Team(bool colourised) => new()
    {
        ShortTeamName = "KIN",
        BadgeisColourised = colourised,
        Badge = new BadgeDesign { Shape = BadgeShape.Round, Emblem = BadgeDesign.BadgeEmblem.Bird, PrimaryColour = Colour.Black, SecondaryColour = Colour.White },
        Kits = [new KitData { BaseColour = s_red, SecondColour = s_gold }],
    };

    [Fact]
    public void AColourisedBadgeTakesACopyOfTheMaterialInTheHomeKitsColours()
    {
        using var host = new HeadlessHost();
        var prefab = new Material(BuiltInShaders.Transparent, "badge");
        AssetRegistry.Register(TeamDataExtensions.kColourisedBadgeMaterial, () => prefab);

        // The material is registered already, so the null comes from the flag and not from a
        // missing asset.
        Assert.Null(Team(colourised: false).GetBadgeMaterial());
        var material = Team(colourised: true).GetBadgeMaterial()!;
        Assert.NotSame(prefab, material);
        Assert.Equal((new Vector4(1f, 0f, 0f, 1f), new Vector4(1f, 0.8f, 0f, 1f)), (material.GetColor("_ColorA"), material.GetColor("_ColorB")));
        // The colours went to the copy alone; written to the registered material, one team's
        // colours would reach the next team that asks for it.
        Assert.True(prefab.IsEmpty);
    }

    [Fact]
    public void TheInGameBadgeIsDrawnAtTheBadgesSizeAndKeptFirstOfTwo()
    {
        using var host = new HeadlessHost();
        AssetRegistry.Register(TeamDataExtensions.kColourisedBadgeMaterial, () => new Material(BuiltInShaders.Transparent, "badge"));
        AssetRegistry.Register("Emblems/Bird", () => new VectorDrawing(10f, 10f).Circle(5f, 5f, 4f, DrawingPaint.Primary));
        var team = Team(colourised: true);
        // Nothing is kept until a sprite has been generated.
        Assert.Null(team.GetBadgeExtra(0));

        var rasteriser = new RecordingRasteriser();
        DrawingRasteriser.Install(rasteriser);
        var sprite = team.GenerateInGameBadgeSprite()!;

        var shape = TeamBadge.ShapeDrawing(BadgeShape.Round);
        // The sprite takes the outline drawing's width and height cut to whole numbers, and the
        // team gets two slots. Slot 0 holds the sprite and slot 1 stays empty, while 5 and -1 lie
        // outside the array and must answer null instead of throwing.
        Assert.Equal(((int)shape.Width, (int)shape.Height, 2), (sprite.Width, sprite.Height, team.FlagsExtra!.Length));
        Assert.Same(sprite, team.GetBadgeExtra(0));
        Assert.Null(team.GetBadgeExtra(1));
        Assert.Null(team.GetBadgeExtra(5));
        Assert.Null(team.GetBadgeExtra(-1));
        // The outline in the kit's colours over the whole picture, then the emblem inside it, as the menus show it.
        Assert.Equal(2, rasteriser.Layers.Count);
        // Boxes are fractions of the picture, so zero to one covers it all.
        Assert.Equal((s_red, s_gold, new UiBox(Vector2.Zero, Vector2.One)), (rasteriser.Layers[0].Primary, rasteriser.Layers[0].Secondary, rasteriser.Layers[0].Into));

        // Whichever bird the shared registry holds, the world has loaded it once, and that is the one drawn.
        Assert.Same(Resources.Load<VectorDrawing>("Emblems/Bird"), rasteriser.Layers[1].Drawing);
        Assert.Empty(rasteriser.Captions);
        var emblem = rasteriser.Layers[1].Into;
        Assert.True(emblem.X > 0f && emblem.Y > 0f && emblem.Max.X < 1f && emblem.Max.Y < 1f, $"{emblem}");
    }

    // A badge with no emblem to draw shows its initials, in the picture as in the menus, and the match shows that
    // picture; with nothing drawn it shows the design itself.
    [Fact]
    public void ABadgeWithoutAnEmblemIsDrawnWithItsInitialsAndTheMatchShowsThePicture()
    {
        using var host = new HeadlessHost();
        // The short name and the initials differ, so finding KR proves that the initials are used.
        // No drawing answers to emblem 99.
        var team = new TeamData
        {
            ShortTeamName = "KIN",
            Badge = new BadgeDesign { Shape = BadgeShape.Shield, Emblem = (BadgeDesign.BadgeEmblem)99, Initials = "KR", PrimaryColour = s_red, SecondaryColour = s_gold },
        };
        // The widget starts with no text and a round shape, so what it shows afterwards comes from
        // the team.
        var badge = Widgets.Badge("", Colour.White, Colour.White, BadgeShape.Round);
        team.ShowInGameBadge(badge);
        Assert.Equal("KR", badge.Initials!.Text);
        Assert.NotNull(badge.Shape!.Sprite!.Drawing);

        var rasteriser = new RecordingRasteriser();
        DrawingRasteriser.Install(rasteriser);
        var sprite = team.GenerateInGameBadgeSprite()!;

        // Only the outline is a layer; the initials travel as a caption.
        Assert.Single(rasteriser.Layers);
        var caption = Assert.Single(rasteriser.Captions);
        Assert.Equal(("KR", Theme.Text), (caption.Text, caption.Colour));
        Assert.True(caption.Into.Y > 0f && caption.Into.Max.Y < 0.7f && caption.Size > 0.3f, $"{caption}");

        team.ShowInGameBadge(badge);
        Assert.Same(sprite, badge.Shape.Sprite);
        // The picture already contains the initials, so the widget's own text and emblem must go
        // or they would be drawn over it.
        Assert.Equal("", badge.Initials.Text);
        Assert.False(badge.Emblem!.Object.ActiveSelf);
    }
}
