/*
 * Builds each badge emblem from circles, boxes and traced outlines. Register goes through the
 * emblem enum and hands the asset registry a callback per value, so no shapes are made at that
 * point; when a callback runs, it calls Draw, which picks the emblem's chain of drawing calls and
 * returns the result. Outlines made only of straight edges go through Poly or Star, while curved
 * ones are written out in place. The two paints are the only shared objects, and they are never
 * reassigned. Register has to run before the registry can find an emblem through these callbacks.
 */
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core;
using Emblem = SixthTackle.Game.Matches.Core.BadgeDesign.BadgeEmblem;

namespace SixthTackle.Content.Matches.Core;

/// <summary>
/// The emblems of the badges as vector drawings in a 100-unit box, registered under
/// <see cref="BadgeDesign.EmblemDrawingName"/>, so each is drawn only when a badge first shows it. The emblem
/// takes the image's first colour and its details the second.
/// </summary>
public static class EmblemDrawings
{
    /// <summary>
    /// Sets only the width and height of the drawing. The coordinates in Draw are literals on this
    /// scale, with 50 as the middle, so a change here alone would move the shapes off centre
    /// instead of scaling them.
    /// </summary>
    private const float kBox = 100f;

    /// <summary>
    /// Both paints name a colour role and not a fixed colour, which lets one drawing serve badges
    /// of different colours.
    /// </summary>
    private static readonly DrawingPaint s_main = DrawingPaint.Primary;
    private static readonly DrawingPaint s_detail = DrawingPaint.Secondary;

    /// <summary>
    /// A value added to the enum is registered with no change here, but it draws as the star until
    /// Draw has an arm for it.
    /// </summary>
    public static void Register()
    {
        foreach (var emblem in Enum.GetValues<Emblem>())
        {
            // The throwaway design exists only to ask for the name, so registration and lookup
            // share one naming rule and can't drift apart. The lambda captures this turn's own
            // emblem, since foreach gives a new variable each time round; with one variable shared
            // by the whole loop, every callback would draw the last emblem.
            AssetRegistry.Register(new BadgeDesign { Emblem = emblem }.EmblemDrawingName, () => Draw(emblem));
        }
    }

    /// <summary>
    /// Coordinates run from the top left with y growing downwards: the sword's tip is at y 4 and
    /// its pommel at y 92. Order matters within a chain, because later shapes lie over earlier
    /// ones: the rose needs its discs of radius 26, 14 and 6 in that order for the rings to show. A
    /// two-point line encloses no area, so open paths pass a line width after the paint.
    /// </summary>
    public static VectorDrawing Draw(Emblem emblem)
    {
        // A new drawing is made on every call, so callers don't share one. Each arm returns the
        // result of its chain, not this variable.
        var d = new VectorDrawing(kBox, kBox);
        // Many emblems mirror about x = 50, so an edit on one side needs its twin: the bull's horn
        // points at 30 and 12 match 70 and 88. The wheel's spokes are sized to its ring of radius
        // 38: straight ones start at 50 - 38 = 12, and diagonal ones at 23, which is 27 away on
        // both axes, or about 38.2 from the centre. The last arm repeats the star, so an unlisted
        // value still yields a drawing where the switch would otherwise throw.
        return emblem switch
        {
            Emblem.Star => d.Path(s_main, p => Star(p, 50, 52, 44, 18, 5)),
            Emblem.Crown => d.Path(s_main, p => Poly(p, 14, 74, 10, 30, 32, 52, 50, 22, 68, 52, 90, 30, 86, 74))
                .Box(14, 78, 72, 10, 2, s_main).Circle(50, 18, 6, s_main),
            Emblem.Tower => d.Path(s_main, p => Poly(p, 26, 90, 30, 34, 22, 34, 22, 14, 34, 14, 34, 24, 44, 24, 44, 14, 56, 14, 56, 24, 66, 24, 66, 14, 78, 14, 78, 34, 70, 34, 74, 90))
                .Path(s_detail, p => p.MoveTo(42, 90).LineTo(42, 72).CubicTo(42, 62, 58, 62, 58, 72).LineTo(58, 90).Close()),
            Emblem.Anchor => d.Circle(50, 16, 8, s_main, 5).Path(s_main, p => p.MoveTo(50, 24).LineTo(50, 86), 8)
                .Path(s_main, p => p.MoveTo(30, 36).LineTo(70, 36), 7)
                .Path(s_main, p => p.MoveTo(16, 58).CubicTo(18, 80, 34, 88, 50, 88).CubicTo(66, 88, 82, 80, 84, 58), 7),
            Emblem.Wave => d.Path(s_main, p => p.MoveTo(8, 62).CubicTo(20, 40, 40, 30, 58, 36).CubicTo(46, 40, 42, 52, 50, 58)
                .CubicTo(62, 66, 80, 56, 92, 44).LineTo(92, 84).LineTo(8, 84).Close())
                .Path(s_detail, p => p.MoveTo(8, 74).CubicTo(30, 64, 60, 80, 92, 68), 4),
            Emblem.Oak => d.Box(44, 60, 12, 32, 2, s_main).Circle(50, 38, 24, s_main).Circle(30, 48, 16, s_main).Circle(70, 48, 16, s_main),
            Emblem.Rose => d.Circle(50, 40, 26, s_main).Circle(50, 40, 14, s_detail).Circle(50, 40, 6, s_main)
                .Path(s_main, p => p.MoveTo(50, 66).LineTo(50, 94), 6).Path(s_main, p => Poly(p, 50, 80, 72, 70, 64, 86)),
            Emblem.Sun => d.Path(s_main, p => Star(p, 50, 50, 46, 30, 12)).Circle(50, 50, 22, s_detail).Circle(50, 50, 16, s_main),
            Emblem.Lightning => d.Path(s_main, p => Poly(p, 60, 6, 22, 56, 46, 56, 36, 94, 78, 40, 54, 40)),
            Emblem.Comet => d.Path(s_main, p => Poly(p, 58, 46, 12, 20, 22, 38, 6, 44, 30, 58, 18, 74, 56, 58))
                .Path(s_main, p => Star(p, 66, 56, 28, 12, 5)),
            Emblem.Flame => d.Path(s_main, p => p.MoveTo(50, 6).CubicTo(62, 30, 84, 44, 80, 68).CubicTo(76, 88, 62, 94, 50, 94)
                .CubicTo(38, 94, 22, 88, 20, 68).CubicTo(18, 50, 34, 42, 36, 26).CubicTo(44, 36, 46, 40, 46, 48).CubicTo(52, 36, 52, 20, 50, 6).Close())
                .Path(s_detail, p => p.MoveTo(50, 56).CubicTo(58, 66, 64, 72, 62, 80).CubicTo(60, 88, 40, 88, 38, 80).CubicTo(36, 72, 44, 66, 50, 56).Close()),
            Emblem.Cross => d.Path(s_main, p => Poly(p, 40, 8, 60, 8, 60, 34, 86, 34, 86, 54, 60, 54, 60, 92, 40, 92, 40, 54, 14, 54, 14, 34, 40, 34)),
            Emblem.Lily => d.Path(s_main, p => p.MoveTo(50, 6).CubicTo(66, 24, 64, 44, 50, 62).CubicTo(36, 44, 34, 24, 50, 6).Close())
                .Path(s_main, p => p.MoveTo(44, 58).CubicTo(20, 62, 6, 44, 16, 30).CubicTo(20, 44, 30, 50, 44, 50).Close())
                .Path(s_main, p => p.MoveTo(56, 58).CubicTo(80, 62, 94, 44, 84, 30).CubicTo(80, 44, 70, 50, 56, 50).Close())
                .Box(24, 62, 52, 8, 3, s_main).Path(s_main, p => Poly(p, 42, 70, 58, 70, 54, 92, 46, 92)),
            Emblem.Thistle => d.Path(s_main, p => Poly(p, 30, 36, 36, 8, 44, 30, 50, 4, 56, 30, 64, 8, 70, 36))
                .Circle(50, 52, 20, s_main).Path(s_detail, p => p.MoveTo(36, 48).LineTo(64, 58).MoveTo(36, 58).LineTo(64, 48), 3)
                .Path(s_main, p => p.MoveTo(50, 72).LineTo(50, 96), 6).Path(s_main, p => Poly(p, 50, 84, 24, 74, 34, 90)),
            Emblem.Clover => d.Circle(50, 28, 17, s_main).Circle(30, 54, 17, s_main).Circle(70, 54, 17, s_main)
                .Path(s_main, p => p.MoveTo(50, 50).CubicTo(52, 70, 58, 84, 66, 94), 6),
            Emblem.Cedar => d.Path(s_main, p => Poly(p, 50, 6, 70, 30, 60, 30, 82, 52, 66, 52, 92, 76, 8, 76, 34, 52, 18, 52, 40, 30, 30, 30))
                .Box(44, 76, 12, 18, 1, s_main),
            Emblem.Palm => d.Path(s_main, p => p.MoveTo(52, 94).CubicTo(50, 70, 52, 50, 58, 34), 8)
                .Path(s_main, p => p.MoveTo(58, 30).CubicTo(40, 14, 20, 18, 8, 34).CubicTo(28, 28, 42, 28, 58, 34).Close())
                .Path(s_main, p => p.MoveTo(58, 30).CubicTo(74, 12, 90, 16, 96, 30).CubicTo(80, 26, 70, 28, 58, 34).Close())
                .Path(s_main, p => p.MoveTo(58, 32).CubicTo(72, 36, 80, 48, 80, 62).CubicTo(72, 50, 66, 44, 58, 36).Close())
                .Path(s_main, p => p.MoveTo(58, 32).CubicTo(42, 36, 30, 48, 28, 62).CubicTo(38, 50, 46, 44, 58, 36).Close()),
            Emblem.Mountain => d.Path(s_main, p => Poly(p, 4, 86, 38, 22, 54, 50, 66, 34, 96, 86))
                .Path(s_detail, p => Poly(p, 38, 22, 48, 40, 42, 36, 36, 44, 30, 36)),
            Emblem.Wheel => d.Circle(50, 50, 38, s_main, 9).Circle(50, 50, 9, s_main)
                .Path(s_main, p => p.MoveTo(50, 12).LineTo(50, 88).MoveTo(12, 50).LineTo(88, 50).MoveTo(23, 23).LineTo(77, 77).MoveTo(77, 23).LineTo(23, 77), 5),
            Emblem.Hammer => d.Path(s_main, p => p.MoveTo(30, 84).LineTo(64, 36), 9)
                .Path(s_main, p => Poly(p, 42, 24, 62, 8, 92, 40, 74, 56, 66, 44, 56, 40)),
            Emblem.Pick => d.Path(s_main, p => p.MoveTo(26, 90).LineTo(62, 34), 8)
                .Path(s_main, p => p.MoveTo(12, 34).CubicTo(36, 12, 74, 10, 94, 30).CubicTo(74, 22, 40, 22, 12, 34).Close()),
            Emblem.Ship => d.Path(s_main, p => Poly(p, 8, 66, 92, 66, 78, 88, 22, 88))
                .Path(s_main, p => p.MoveTo(50, 10).LineTo(50, 66), 5)
                .Path(s_main, p => Poly(p, 54, 12, 84, 58, 54, 58)).Path(s_main, p => Poly(p, 46, 22, 46, 58, 22, 58)),
            Emblem.Sword => d.Path(s_main, p => Poly(p, 50, 4, 58, 16, 58, 66, 42, 66, 42, 16))
                .Box(26, 66, 48, 8, 3, s_main).Box(45, 74, 10, 16, 2, s_main).Circle(50, 92, 6, s_main),
            Emblem.Helmet => d.Path(s_main, p => p.MoveTo(14, 70).CubicTo(12, 30, 34, 12, 54, 12).CubicTo(76, 12, 90, 30, 88, 56)
                .LineTo(70, 56).LineTo(70, 72).LineTo(88, 72).LineTo(86, 86).LineTo(14, 86).Close())
                .Path(s_detail, p => p.MoveTo(52, 14).CubicTo(50, 30, 50, 44, 52, 56), 5),
            Emblem.Fish => d.Path(s_main, p => p.MoveTo(10, 50).CubicTo(28, 24, 62, 22, 76, 50).CubicTo(62, 78, 28, 76, 10, 50).Close())
                .Path(s_main, p => Poly(p, 70, 50, 94, 28, 88, 50, 94, 72)).Circle(28, 46, 4, s_detail),
            Emblem.Bird => d.Path(s_main, p => p.MoveTo(6, 40).CubicTo(26, 30, 40, 40, 50, 56).CubicTo(60, 40, 74, 30, 94, 40)
                .CubicTo(76, 40, 64, 52, 58, 68).LineTo(66, 84).LineTo(50, 76).LineTo(34, 84).LineTo(42, 68).CubicTo(36, 52, 24, 40, 6, 40).Close())
                .Circle(50, 48, 7, s_main).Path(s_detail, p => Poly(p, 46, 50, 54, 50, 50, 58)),
            Emblem.Bull => d.Path(s_main, p => p.MoveTo(30, 34).CubicTo(30, 60, 38, 84, 50, 90).CubicTo(62, 84, 70, 60, 70, 34).Close())
                .Path(s_main, p => p.MoveTo(30, 36).CubicTo(12, 36, 6, 22, 10, 8).CubicTo(16, 20, 22, 26, 34, 28).Close())
                .Path(s_main, p => p.MoveTo(70, 36).CubicTo(88, 36, 94, 22, 90, 8).CubicTo(84, 20, 78, 26, 66, 28).Close())
                .Circle(40, 50, 4, s_detail).Circle(60, 50, 4, s_detail).Circle(50, 80, 6, s_detail, 3),
            Emblem.Stag => d.Path(s_main, p => p.MoveTo(38, 50).CubicTo(38, 72, 44, 86, 50, 92).CubicTo(56, 86, 62, 72, 62, 50).Close())
                .Path(s_main, p => p.MoveTo(40, 48).LineTo(24, 10).MoveTo(30, 26).LineTo(12, 20).MoveTo(27, 18).LineTo(34, 6)
                    .MoveTo(60, 48).LineTo(76, 10).MoveTo(70, 26).LineTo(88, 20).MoveTo(73, 18).LineTo(66, 6), 5),
            Emblem.Ram => d.Path(s_main, p => p.MoveTo(36, 40).CubicTo(36, 66, 42, 84, 50, 92).CubicTo(58, 84, 64, 66, 64, 40).Close())
                .Circle(24, 40, 16, s_main, 8).Circle(76, 40, 16, s_main, 8).Circle(44, 56, 3, s_detail).Circle(56, 56, 3, s_detail),
            Emblem.Wolf => d.Path(s_main, p => Poly(p, 18, 8, 40, 30, 60, 30, 82, 8, 84, 46, 50, 94, 16, 46))
                .Path(s_detail, p => Poly(p, 34, 48, 46, 52, 36, 56)).Path(s_detail, p => Poly(p, 66, 48, 54, 52, 64, 56)).Circle(50, 78, 5, s_detail),
            Emblem.Boar => d.Path(s_main, p => p.MoveTo(20, 30).LineTo(36, 36).LineTo(64, 36).LineTo(80, 30).LineTo(76, 62)
                .CubicTo(72, 80, 62, 90, 50, 90).CubicTo(38, 90, 28, 80, 24, 62).Close())
                .Path(s_detail, p => p.MoveTo(36, 74).CubicTo(30, 70, 28, 62, 30, 56), 4).Path(s_detail, p => p.MoveTo(64, 74).CubicTo(70, 70, 72, 62, 70, 56), 4)
                .Circle(50, 78, 9, s_detail, 3),
            Emblem.Horse => d.Path(s_main, p => p.MoveTo(30, 92).CubicTo(30, 64, 36, 40, 44, 24).LineTo(42, 8).LineTo(54, 18)
                .CubicTo(70, 22, 84, 40, 90, 58).LineTo(80, 66).LineTo(64, 52).CubicTo(62, 66, 66, 80, 72, 92).Close())
                .Circle(60, 32, 4, s_detail),
            Emblem.Crocodile => d.Path(s_main, p => Poly(p, 6, 44, 60, 34, 94, 40, 60, 46, 94, 52, 60, 60, 6, 58))
                .Path(s_detail, p => p.MoveTo(62, 46).LineTo(90, 46), 2).Circle(50, 38, 4, s_detail),
            Emblem.Paw => d.Path(s_main, p => p.MoveTo(50, 48).CubicTo(72, 48, 80, 66, 74, 78).CubicTo(68, 90, 32, 90, 26, 78).CubicTo(20, 66, 28, 48, 50, 48).Close())
                .Circle(22, 42, 9, s_main).Circle(38, 24, 10, s_main).Circle(62, 24, 10, s_main).Circle(78, 42, 9, s_main),
            _ => d.Path(s_main, p => Star(p, 50, 52, 44, 18, 5)),
        };
    }

    /// <summary>
    /// Traces a closed shape from a flat list of x, y pairs. The crown's 14 numbers give seven
    /// corners: one move and six lines. The list needs at least one pair and an even count; with
    /// five numbers the last turn would read index 5 and throw.
    /// </summary>
    private static void Poly(DrawingPath path, params float[] xy)
    {
        path.MoveTo(xy[0], xy[1]);
        // Starts at 2 because the first pair was used by the move above.
        for (int i = 2; i < xy.Length; i += 2)
        {
            path.LineTo(xy[i], xy[i + 1]);
        }

        // Adds the edge from the last corner back to the first, so callers don't repeat the first
        // point.
        path.Close();
    }

    /// <summary>
    /// Places points * 2 corners evenly around the centre (x, y), switching between the two radii.
    /// Five points give ten corners 36 degrees apart. The outer radius sets the reach: the sun's 46
    /// about 50 spans 4 to 96 from top to bottom, inside the box.
    /// </summary>
    private static void Star(DrawingPath path, float x, float y, float outer, float inner, int points)
    {
        for (int i = 0; i < points * 2; i++)
        {
            // Even corners are tips and odd ones notches, so the outline opens on a tip.
            float radius = i % 2 == 0 ? outer : inner;
            // The quarter turn back puts corner 0 straight up, as y grows downwards. For the star
            // emblem, corner 0 is at -90 degrees, giving (50, 52 - 44) = (50, 8); corner 1 is at
            // -54 degrees on radius 18, giving about (60.6, 37.4).
            float angle = (MathF.PI / points * i) - (MathF.PI / 2f);
            float px = x + (radius * MathF.Cos(angle));
            float py = y + (radius * MathF.Sin(angle));
            // The first corner has to start the outline with a move, as there is no earlier point
            // to draw a line from.
            if (i == 0)
            {
                path.MoveTo(px, py);
            }
            else
            {
                path.LineTo(px, py);
            }
        }

        // Joins the last notch to the top tip; without it the outline would lack its final edge.
        path.Close();
    }
}
