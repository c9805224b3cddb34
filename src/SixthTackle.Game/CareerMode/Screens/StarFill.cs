using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>
/// Five stars lit from the left by a fraction, over the same five unlit, so that a rating of 2.5 shows two and a
/// half stars: the fill is the star rating over five.
/// </summary>
public static class StarFill
{
    public const int kStars = 5;

    // The drawn star is 20 wide with a gap of 4 to the next.
    private const float kStarPitch = 24f;

    /// <summary>The group of unlit stars, and the lit image over them whose <see cref="UiImage.FillAmount"/> is the fraction shown.</summary>
    public static (UiRect Group, UiImage Fill) Build(float starSize = Theme.IconSize + 4f)
    {
        var back = UiBuild.Element("Stars").Sized(starSize * kStarPitch / 20f * kStars, starSize);
        back.With(new UiImage { Sprite = new Sprite("Stars", Row()), Primary = Theme.Raised, Secondary = Theme.Raised, KeepAspect = true, CatchesPointer = false });
        var lit = UiBuild.Element("Lit").Fill();
        var image = lit.With(new UiImage { Sprite = new Sprite("Stars", Row()), Primary = Theme.Notice, Secondary = Theme.Notice, KeepAspect = true, Fill = ImageFill.Horizontal, FillAmount = 0f, CatchesPointer = false });
        UiBuild.Adopt(back, lit);
        return (back, image);
    }

    private static VectorDrawing Row()
    {
        var drawing = new VectorDrawing((kStarPitch * kStars) - 4f, 20f);
        for (int star = 0; star < kStars; star++)
        {
            float left = star * kStarPitch;
            drawing.Path(DrawingPaint.Primary, p =>
            {
                for (int i = 0; i < 10; i++)
                {
                    float radius = i % 2 == 0 ? 10f : 4.2f;
                    float angle = (MathF.PI / 5f * i) - (MathF.PI / 2f);
                    float x = left + 10f + (radius * MathF.Cos(angle));
                    float y = 10.8f + (radius * MathF.Sin(angle));
                    if (i == 0)
                    {
                        p.MoveTo(x, y);
                    }
                    else
                    {
                        p.LineTo(x, y);
                    }
                }

                p.Close();
            });
        }

        return drawing;
    }
}
