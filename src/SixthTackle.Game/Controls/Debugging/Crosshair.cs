/*
 * Draws one touch sample as a sprite, a tint and a line of coordinate text. A caller sets colour,
 * position and phase sprite separately, in whatever order it likes, since each public method first
 * runs Find to fill the two cached components. A missing image or text is skipped, so a marker
 * with only one of them still works.
 */
using System.Globalization;
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls.Debugging;

/// <summary>A marker of the touch test screen: a picture for the sample's phase and its coordinates.</summary>
public sealed class Crosshair : Component
{
    private UiImage? _image;
    private UiText? _text;

    public Sprite? Normal { get; set; }

    public Sprite? Down { get; set; }

    public Sprite? Up { get; set; }

    public void SetColor(Colour colour)
    {
        Find();
        if (_image is not null)
        {
            _image.Colour = colour;
        }

        if (_text is not null)
        {
            _text.Colour = colour;
        }
    }

    public void SetNormal() => Show(Normal);

    public void SetDown() => Show(Down);

    public void SetUp() => Show(Up);

    /// <summary>Pixels from the parent's lower-left corner.</summary>
    public void SetPosition(float x, float y)
    {
        Find();
        if (GetComponent<UiRect>() is { } rect && rect.ParentRect is { } parent)
        {
            var box = parent.LocalBox;
            // Local coordinates start at the parent's own origin, so its lower-left corner is
            // added: with Min.X at -960, an x of 100 lands at -860.
            rect.LocalPosition = new Vector2(box.Min.X + x, box.Min.Y + y);
        }

        if (_text is not null)
        {
            _text.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0}, {1:0.0}", x, y);
        }
    }

    protected override void OnCreate() => Find();

    private void Find()
    {
        _image ??= GetComponent<UiImage>();
        // The search includes inactive children, so a hidden label is still found. A lookup that
        // gave null is tried again on the next call.
        _text ??= GetComponentInChildren<UiText>(includeInactive: true);
    }

    private void Show(Sprite? sprite)
    {
        Find();
        if (_image is not null)
        {
            _image.Sprite = sprite;
        }
    }
}
