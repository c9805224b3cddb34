using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>A team's three ratings side by side, each ring named: backs, forwards and overall, as every selection card shows them.</summary>
public sealed class TeamRatings
{
    public RatingRing? Backs { get; private set; }

    public RatingRing? Forwards { get; private set; }

    public RatingRing? Overall { get; private set; }

    public Stack Build()
    {
        var row = Row(Space(), Named("Kit/Backs", out var backs), Named("Kit/Forwards", out var forwards), Named("Kit/Overall", out var overall), Space());
        (Backs, Forwards, Overall) = (backs, forwards, overall);
        return row;
    }

    public void Show(TeamData team)
    {
        Backs?.Value = (int)team.GetBacksRating();
        Forwards?.Value = (int)team.GetForwardsRating();
        Overall?.Value = (int)team.GetOverallRating();
    }

    private static Stack Named(string term, out RatingRing ring)
    {
        ring = Rating(0);
        var name = Quiet(size: TextSize.Small).Term(term);
        name.Align = TextAlign.Middle;
        return Column(ring.Centred(), name);
    }
}
