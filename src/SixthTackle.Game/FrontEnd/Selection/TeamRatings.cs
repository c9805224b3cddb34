using System.Globalization;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// A team's rating panel, as every selection card shows it: backs, forwards and overall, each a ring filled to
/// the rating out of a hundred with its whole part inside, and the pack's weight where the card has room.
/// </summary>
public sealed class TeamRatings
{
    public UiText? BackStat { get; private set; }

    public UiText? ForwardStat { get; private set; }

    public UiText? OverallStat { get; private set; }

    public UiImage? BackRadial { get; private set; }

    public UiImage? ForwardRadial { get; private set; }

    public UiImage? OverallRadial { get; private set; }

    /// <summary>Shown by single-team cards only; left null elsewhere.</summary>
    public UiText? PackWeight { get; private set; }

    public Stack Build() => Build(withPackWeight: false);

    public Stack Build(bool withPackWeight)
    {
        var rings = Row(Space(), Named("Kit/Backs", out var backs), Named("Kit/Forwards", out var forwards), Named("Kit/Overall", out var overall), Space());
        (BackStat, BackRadial) = (backs.Label, backs.Fill);
        (ForwardStat, ForwardRadial) = (forwards.Label, forwards.Fill);
        (OverallStat, OverallRadial) = (overall.Label, overall.Fill);
        if (!withPackWeight)
        {
            return rings;
        }

        PackWeight = Label(bold: true);
        return Column(rings, Row(Space(), Quiet(size: TextSize.Small).Term("TeamSelect/PackWeight"), PackWeight, Space()));
    }

    public void Show(TeamData team)
    {
        Show(team.GetBacksRating(), BackStat, BackRadial);
        Show(team.GetForwardsRating(), ForwardStat, ForwardRadial);
        Show(team.GetOverallRating(), OverallStat, OverallRadial);
        // As a decimal, so that the sum of the forwards' weights reads as the kilograms it is, not a float's last digits.
        PackWeight?.Text = ((decimal)team.GetPackWeight()).ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>The ring filled to the rating out of a hundred; the text its whole part, the fraction cut off.</summary>
    private static void Show(float rating, UiText? stat, UiImage? radial)
    {
        radial?.FillAmount = rating / 100f;
        stat?.Text = ((int)rating).ToString(CultureInfo.InvariantCulture);
    }

    private static Stack Named(string term, out RatingRing ring)
    {
        ring = Rating(0);
        var name = Quiet(size: TextSize.Small).Term(term);
        name.Align = TextAlign.Middle;
        return Column(ring.Centred(), name);
    }
}
