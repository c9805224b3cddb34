/*
 * Draws each value of the emblem enum and checks that the drawing has paths, that its points stay
 * within a 0 to 100 square and that its outline matches no other emblem's.
 */
using SixthTackle.Content.Matches.Core;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Content.Tests.Matches.Core;

public class EmblemDrawingsTests
{
    [Fact]
    public void EveryEmblemIsItsOwnDrawingInsideTheBadgeBox()
    {
        var emblems = Enum.GetValues<BadgeDesign.BadgeEmblem>();
        var drawings = emblems.Select(EmblemDrawings.Draw).ToList();

        Assert.All(drawings, d => Assert.NotEmpty(d.Paths));
        // A cubic gives A, B and C, a quadratic A and B, a move or line A alone. Control points
        // are included, so a curve whose handle leaves the box fails even where its stroke stays
        // inside.
        var points = drawings.SelectMany(d => d.Paths).SelectMany(p => p.Commands)
            .Where(c => c.Kind is PathCommandKind.MoveTo or PathCommandKind.LineTo or PathCommandKind.CubicTo or PathCommandKind.QuadTo)
            .SelectMany(c => new[] { c.A, c.B, c.C }.Take(c.Kind == PathCommandKind.CubicTo ? 3 : c.Kind == PathCommandKind.QuadTo ? 2 : 1));
        Assert.All(points, p => Assert.True(p.X is >= 0f and <= 100f && p.Y is >= 0f and <= 100f, $"{p} lies outside the badge"));

        // No two emblems share a drawing, so every name gets a picture of its own.
        var outlines = drawings.Select(d => string.Join(";", d.Paths.SelectMany(p => p.Commands).Select(c => $"{c.Kind}{c.A}{c.B}"))).ToList();
        Assert.Equal(emblems.Length, outlines.Distinct().Count());
    }
}
