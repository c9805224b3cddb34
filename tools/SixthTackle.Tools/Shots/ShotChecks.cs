using System.Numerics;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Tools.Shots;

/// <summary>
/// What a picture must not show: text cut short or lying over other text, an element off the screen, and a
/// term that the language lacks (it would show nothing).
/// </summary>
public static class ShotChecks
{
    // Painted edges land on half pixels; less than this is not a fault anyone could see.
    private const float kTolerance = 1f;

    /// <summary>The problems of the picture as built; terms already missing before it are not its own.</summary>
    public static List<string> Problems(World world, IReadOnlySet<string> missingBefore)
    {
        var ui = world.Service<UiSystem>();
        ui.LayOut();
        var screen = new UiBox(Vector2.Zero, ui.ScreenSize);
        var problems = new List<string>();
        var texts = new List<(UiText Text, UiBox Box)>();
        foreach (var canvas in ShownRootCanvases(world))
        {
            foreach (var rect in canvas.Object.GetComponentsInChildren<UiRect>())
            {
                var box = rect.ScreenBounds();
                var clip = ClippingParent(rect);
                if (box.Width <= 0f || box.Height <= 0f || (clip is not null && !Intersect(clip.ScreenBounds(), box, 0f)))
                {
                    continue;
                }

                // What a scrolled list holds may reach past the screen: its clipping parent shows only a part.
                if (clip is null && !Inside(box, screen))
                {
                    problems.Add($"{rect.Object.Path} is off the screen at {box}");
                }

                if (rect.GetComponent<UiText>() is { ShownText.Length: > 0 } text)
                {
                    if (text.Layout().Truncated)
                    {
                        problems.Add($"\"{text.ShownText}\" is cut short at {rect.Object.Path}");
                    }

                    texts.Add((text, InkBox(text, box)));
                }
            }
        }

        AddOverlaps(texts, problems);
        var terms = Terms.Current;
        problems.AddRange(terms.MissingTerms.Where(term => term.Length > 0 && !missingBefore.Contains(term)).Select(term => $"the term {term} is missing in {terms.Language}"));

        return problems;
    }

    private static IEnumerable<Canvas> ShownRootCanvases(World world) =>
        world.AllObjects.Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<Canvas>())
            .OfType<Canvas>().Where(c => c.IsRoot && c.IsShown);

    /// <summary>The nearest rectangle above that cuts its children to itself, as a scrolled list does.</summary>
    private static UiRect? ClippingParent(UiRect rect)
    {
        for (var parent = rect.ParentRect; parent is not null; parent = parent.ParentRect)
        {
            if (parent.ClipsChildren)
            {
                return parent;
            }
        }

        return null;
    }

    /// <summary>The part of the text's box that its letters take, by its alignment.</summary>
    private static UiBox InkBox(UiText text, UiBox box)
    {
        var block = text.Layout();
        var size = new Vector2(MathF.Min(block.Width, box.Width), MathF.Min(block.Height, box.Height));
        float x = text.Align switch
        {
            TextAlign.TopLeft or TextAlign.MiddleLeft or TextAlign.BottomLeft => box.X,
            TextAlign.TopRight or TextAlign.MiddleRight or TextAlign.BottomRight => box.Max.X - size.X,
            _ => box.X + ((box.Width - size.X) / 2f),
        };
        float y = text.Align switch
        {
            TextAlign.BottomLeft or TextAlign.BottomCentre or TextAlign.BottomRight => box.Y,
            TextAlign.TopLeft or TextAlign.TopCentre or TextAlign.TopRight => box.Max.Y - size.Y,
            _ => box.Y + ((box.Height - size.Y) / 2f),
        };
        return new UiBox(new Vector2(x, y), size);
    }

    private static void AddOverlaps(List<(UiText Text, UiBox Box)> texts, List<string> problems)
    {
        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                if (SameCanvas(texts[i].Text, texts[j].Text) && Intersect(texts[i].Box, texts[j].Box, kTolerance))
                {
                    problems.Add($"\"{texts[i].Text.ShownText}\" lies over \"{texts[j].Text.ShownText}\" ({texts[i].Text.Object.Path}, {texts[j].Text.Object.Path})");
                }
            }
        }
    }

    // Overlays on a higher canvas are drawn over the screen beneath on purpose, as a popup is.
    private static bool SameCanvas(UiText a, UiText b) => a.GetComponentInParent<Canvas>() == b.GetComponentInParent<Canvas>();

    private static bool Inside(UiBox box, UiBox screen) =>
        box.Min.X >= screen.Min.X - kTolerance && box.Min.Y >= screen.Min.Y - kTolerance
        && box.Max.X <= screen.Max.X + kTolerance && box.Max.Y <= screen.Max.Y + kTolerance;

    private static bool Intersect(UiBox a, UiBox b, float tolerance) =>
        a.Min.X < b.Max.X - tolerance && b.Min.X < a.Max.X - tolerance
        && a.Min.Y < b.Max.Y - tolerance && b.Min.Y < a.Max.Y - tolerance;
}
