using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>The match performance: one gauge per rank, filling up to the player's match points.</summary>
public sealed class PlayerPerformancePanel : Component
{
    /// <summary>One gauge per rank, the lowest first.</summary>
    public List<Slider> Radial { get; } = [];

    /// <summary>Behind the lowest rank.</summary>
    public Slider? RadialBackground { get; set; }

    public UiText? Rank { get; set; }

    /// <summary>One name per rank; its length is the number of ranks.</summary>
    public string[] RankText { get; set; } = ["Career/RankBronze", "Career/RankSilver", "Career/RankGold"];

    public UiText? Points { get; set; }

    public static PlayerPerformancePanel Build()
    {
        var panel = new PlayerPerformancePanel();
        var gauges = Row([.. panel.RankText.Select(_ => (Component)AddGauge(panel).Grow())]);
        var card = Column(Eyebrow().Term("Career/MatchPerformance"), Row(panel.Rank = Heading(), Space(), panel.Points = Number(bold: true)), gauges);
        panel.RadialBackground = panel.Radial.FirstOrDefault();
        card.Object.AddComponent(panel);
        return panel;
    }

    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>Draws the gauges at a number of points; true when the reached rank's gauge is full.</summary>
    public bool SetValue(float points)
    {
        int rank = -1;
        for (int i = 0; i < RankText.Length; i++)
        {
            if (points >= CareerProgression.GetRankThreshold(i))
            {
                rank = i;
            }
        }

        Points?.Text = ((int)points).ToString();
        (rank >= 1 && rank - 1 < Radial.Count ? Radial[rank - 1] : RadialBackground)?.Value = 1f;
        for (int i = rank + 1; i < Radial.Count; i++)
        {
            Radial[i].Value = 0f;
        }

        if (rank < 0)
        {
            return false;
        }

        Rank?.Term(RankText[rank]);
        if (rank >= Radial.Count)
        {
            return true;
        }

        float fill = RankFill(rank, points);
        Radial[rank].Value = fill;
        return fill >= 1f;
    }

    private float RankFill(int rank, float points)
    {
        if (rank == RankText.Length - 1)
        {
            return 1f;
        }

        int from = CareerProgression.GetRankThreshold(rank);
        int to = CareerProgression.GetRankThreshold(rank + 1);
        return to > from ? (points - from) / (to - from) : 1f;
    }

    private static Slider AddGauge(PlayerPerformancePanel panel)
    {
        var gauge = Bar(0f, Theme.Action);
        panel.Radial.Add(gauge);
        return gauge;
    }
}
