using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>The one look of the interface: every colour, size and corner a screen uses comes from here.</summary>
public static class Theme
{
    public static readonly Colour GroundTop = Colour.FromHex("#0A1426");
    public static readonly Colour GroundBottom = Colour.FromHex("#12284A");
    public static readonly Colour Card = Colour.FromHex("#16263F");
    public static readonly Colour Raised = Colour.FromHex("#223757");
    public static readonly Colour Text = Colour.FromHex("#F4F7FB");
    public static readonly Colour QuietText = Colour.FromHex("#9FB0C8");
    public static readonly Colour Action = Colour.FromHex("#C8F03C");
    public static readonly Colour Win = Colour.FromHex("#6BE0A8");
    public static readonly Colour Loss = Colour.FromHex("#FF5A66");
    public static readonly Colour Notice = Colour.FromHex("#FFC83D");

    /// <summary>Text on the action colour.</summary>
    public static readonly Colour OnAction = GroundTop;

    /// <summary>A faint edge that lifts a card off the ground.</summary>
    public static readonly Colour CardEdge = new(1f, 1f, 1f, 0.06f);

    /// <summary>What lies under an open popup is dimmed by this.</summary>
    public static readonly Colour Cover = new(0.02f, 0.04f, 0.09f, 0.72f);

    public static readonly Colour FocusRing = Colour.White;

    public static readonly StateColours ActionStates = new(Action, Colour.FromHex("#D8F76A"), Colour.FromHex("#A8CC24"), Raised);
    public static readonly StateColours RaisedStates = new(Raised, Colour.FromHex("#2D4670"), Colour.FromHex("#1B2D48"), Card);
    public static readonly StateColours CardStates = new(Card, Colour.FromHex("#1C2F4D"), Colour.FromHex("#122036"), Card);
    public static readonly StateColours ClearStates = new(Colour.Clear, new(1f, 1f, 1f, 0.06f), new(0f, 0f, 0f, 0.15f), Colour.Clear);

    public const float Margin = 40f;
    public const float Gap = 20f;
    public const float ListGap = 12f;
    public const float Corner = 12f;
    public const float ButtonCorner = 8f;
    public const float CardPadding = 20f;

    /// <summary>The small step between an eyebrow and the heading under it.</summary>
    public const float EyebrowGap = 4f;
    public const float ButtonHeight = 48f;
    public const float SmallButtonHeight = 40f;
    public const float ButtonPadding = 24f;
    public const float PillHeight = 40f;
    public const float RowHeight = 40f;
    public const float BadgeSize = 96f;
    public const float SmallBadgeSize = 56f;
    public const float RingSize = 56f;
    public const float RingThickness = 6f;
    public const float BarHeight = 6f;
    public const float IconSize = 16f;
    public const float KeyCapHeight = 20f;
    public const float FocusRingWidth = 3f;

    /// <summary>Space between a control's edge and its focus ring.</summary>
    public const float FocusRingGap = 4f;

    /// <summary>Seconds of a short interface motion.</summary>
    public const float MotionSeconds = 0.2f;

    /// <summary>Text that reads on a colour of a team's: dark on a light colour, the usual light on a dark one.</summary>
    public static Colour TextOn(Colour background) =>
        (0.2126f * background.R) + (0.7152f * background.G) + (0.0722f * background.B) > 0.55f ? OnAction : Text;
}
