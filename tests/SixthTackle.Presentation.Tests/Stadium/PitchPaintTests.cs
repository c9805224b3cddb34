/*
 * Checks the table of pictures in PitchPaint.Decals without drawing anything. The first test takes
 * the distance figures alone and compares each with the line it stands on; the second takes the
 * whole table, testing that the pictures keep inside the field, do not overlap and read the right
 * part of the atlas. A decal added to the table comes under the second test by itself, while one
 * more distance figure also upsets the count in the first.
 */
using System.Numerics;
using SixthTackle.Content.Presentation.Stadium;

namespace SixthTackle.Presentation.Tests.Stadium;

/// <summary>Where the pictures painted on the grass lie, and what each of them reads.</summary>
public sealed class PitchPaintTests
{
    [Fact]
    public void Every_ten_metre_line_but_the_try_lines_has_its_distance_on_both_sides_with_the_arrow_towards_the_nearer_try_line()
    {
        var distances = PitchPaint.Decals.Where(d => d.IsDistance).ToList();
        // Nine lines, from -40 to 40 in steps of ten, with a figure on each side of the pitch: 9 *
        // 2 = 18.
        Assert.Equal(18, distances.Count);
        foreach (var decal in distances)
        {
            Assert.Equal(20f, MathF.Abs(decal.Centre.X));
            float line = decal.Centre.Y;
            // The figures lie side by side in the atlas starting with 10, so the column gives the
            // number. On the line at -20 the column is 2, shown is 3, and 3 * 10 matches 50 - 20 =
            // 30.
            int shown = ((int)decal.Cell.X / PitchPaint.kNumberCellWidth) + 1;
            Assert.Equal(50f - MathF.Abs(line), shown * 10f);

            // The figures read from the nearer touch line: the picture's foot points at it.
            Assert.Equal(MathF.Sign(decal.Centre.X), MathF.Sign(decal.Down.X));

            // Just past the figure along its arrow lies further from halfway, or halfway has no arrow.
            var beyond = decal.Centre + (decal.Right * decal.Arrow * 2.3f);
            // Halfway is equally far from both try lines, so an arrow of 0 is required there and
            // forbidden elsewhere.
            Assert.Equal(line == 0f, decal.Arrow == 0f);
            Assert.True(line == 0f || MathF.Abs(beyond.Y) > MathF.Abs(line));
        }
    }

    [Fact]
    public void The_pictures_stand_apart_inside_the_field_and_map_their_corners_to_their_own_cell_of_the_atlas()
    {
        var decals = PitchPaint.Decals;
        for (int i = 0; i < decals.Count; i++)
        {
            var (min, max) = decals[i].Bounds;
            Assert.True(min.X >= -34f && max.X <= 34f && min.Y >= -58f && max.Y <= 58f, $"picture {i} leaves the field");
            // Starting at i + 1 compares each pair once and never a picture with itself.
            for (int j = i + 1; j < decals.Count; j++)
            {
                var (otherMin, otherMax) = decals[j].Bounds;
                // A gap along either axis is enough, and pictures that only share an edge count as
                // apart.
                bool apart = max.X <= otherMin.X || otherMax.X <= min.X || max.Y <= otherMin.Y || otherMax.Y <= min.Y;
                Assert.True(apart, $"pictures {i} and {j} overlap");
            }

            var cell = decals[i].Cell;
            // Right and Down are the picture's own axes, so this finds its top left corner
            // whichever way it is turned on the grass.
            var topLeft = decals[i].AtlasUv(decals[i].Local(decals[i].Centre - (decals[i].Right * decals[i].HalfWidth) - (decals[i].Down * decals[i].HalfHeight)));
            var bottomRight = decals[i].AtlasUv(decals[i].Local(decals[i].Centre + (decals[i].Right * decals[i].HalfWidth) + (decals[i].Down * decals[i].HalfHeight)));
            // Cells are measured in pixels from the top of the atlas but V runs up from the
            // bottom, hence 1 - y / height. A cell holds x, y, width and height in that order.
            Assert.True(Vector2.Distance(new Vector2(cell.X / PitchPaint.kWidth, 1f - (cell.Y / PitchPaint.kHeight)), topLeft) < 1e-5f);
            Assert.True(Vector2.Distance(new Vector2((cell.X + cell.Z) / PitchPaint.kWidth, 1f - ((cell.Y + cell.W) / PitchPaint.kHeight)), bottomRight) < 1e-5f);
        }
    }
}
