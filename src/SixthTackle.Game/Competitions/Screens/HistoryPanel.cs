using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Records;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>The hub's small history panel: the quick match's record, or the career's in its current series.</summary>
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

    /// <summary>A career between series shows zeros; modes without a record of their own leave the panel as it is.</summary>
    public void PopulateInfo()
    {
        var history = CompetitionScreenTitle.Active switch
        {
            PlayNow playNow => playNow.SaveData.History,
            Career career => career.GetHistory() ?? new History(),
            _ => null,
        };
        if (history is not null)
        {
            PopulateStats(history.Played, history.Won, history.Lost, history.Drawn);
        }
    }

    public void PopulateStats(int played, int won, int lost, int drawn) => Rings?.Show(HistoryFigures.Of(played, won, lost, drawn));

    protected override void OnEnable() => PopulateInfo();
}
