using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.MatchUi;

/// <summary>The caption while a side performs its haka: its name, marked as the haka, and its badge.</summary>
public sealed class GameMatchUIHaka : GameMatchUIAnthem
{
    public Canvas? HakaCanvas { get; set; }

    protected override Canvas? CardCanvas => HakaCanvas;

    protected override string Suffix => " - HAKA";
}
