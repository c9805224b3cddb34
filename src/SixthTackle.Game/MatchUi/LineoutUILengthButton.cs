using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.MatchUi;

/// <summary>A button of the lineout panel and the length of throw it calls.</summary>
public sealed class LineoutUILengthButton : Component
{
    public Lineout.Length Length { get; set; }

    public Button? Button { get; set; }
}
