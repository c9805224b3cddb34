using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Modes;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>The hub's small history panel: the quick match's record.</summary>
public sealed class HistoryPanel : Component
{
    public HistoryRings? Rings { get; set; }

    public static HistoryPanel Build()
    {
        var panel = new HistoryPanel();
        var card = Card(Column(Eyebrow().Term("History/Title"), panel.Rings = HistoryRings.Build()));
        card.Object.AddComponent(panel);
        return panel;
    }

    /// <summary>Modes without a record of their own leave the panel as it is.</summary>
    public void PopulateInfo()
    {
        if (CompetitionScreenTitle.Active is PlayNow playNow)
        {
            var history = playNow.SaveData.History;
            PopulateStats(history.Played, history.Won, history.Lost, history.Drawn);
        }
    }

    public void PopulateStats(int played, int won, int lost, int drawn) => Rings?.Show(HistoryFigures.Of(played, won, lost, drawn));

    protected override void OnEnable() => PopulateInfo();
}
