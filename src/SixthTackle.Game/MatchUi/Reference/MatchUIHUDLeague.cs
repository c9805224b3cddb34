using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>The plain head-up display with the thirteen-a-side tackle count.</summary>
public sealed class MatchUIHUDLeague : MatchUIHUD
{
    public UiText? TackleCountText { get; set; }

    public void SetTackleCount(int tackleCount) => TackleCountText?.Text = string.Format("Tackle {0}", tackleCount);
}
