using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Controls.TitleSafe;

/// <summary>
/// The settings of the notched-screen guides drawn over the game while a layout is checked; its components
/// copy them every frame. The guides outlive scene loads, so they can be left on while moving between screens.
/// </summary>
public sealed class IPhoneXOverlay : Component
{
    public bool landscapeOverlay { get; set; } = true;

    public bool portraitOvelay { get; set; }

    public bool showFrame { get; set; } = true;

    public bool showSafeArea { get; set; } = true;

    public bool showDangerArea { get; set; } = true;

    public Colour frameColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1f);

    public Colour safeColor { get; set; } = new(0f, 1f, 0f, 1f);

    public Colour dangerColor { get; set; } = new(1f, 0f, 0f, 1f);

    protected override void OnStart() => EngineObject.DontDestroyOnLoad(Object);
}
