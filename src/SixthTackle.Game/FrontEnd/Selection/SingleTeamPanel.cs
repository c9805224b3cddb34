using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// The card of a screen that offers one team at a time: its badge, the bars it is browsed with, its ratings
/// and its pack's weight. The screen's two players in 3D wear the team's home kit and its away kit.
/// </summary>
public sealed class SingleTeamPanel
{
    public TeamSelectBar? HomeLeagueBar { get; private set; }

    public TeamSelectBar? HomeTeamBar { get; private set; }

    public TeamBadge? Badge { get; private set; }

    public TeamRatings Ratings { get; } = new();

    /// <summary>The card, with a league bar above the team bar when <paramref name="withLeagueBar"/>.</summary>
    public Stack Build(Component owner, bool withLeagueBar)
    {
        var column = Column(Eyebrow().Term("TeamSelect/Competition"), (Badge = Widgets.Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield)).Centred());
        if (withLeagueBar)
        {
            UiBuild.Adopt(column, HomeLeagueBar = TeamSelectBar.Build(owner));
        }

        UiBuild.Adopt(column, HomeTeamBar = TeamSelectBar.Build(owner), Ratings.Build(withPackWeight: true), Space());
        return Card(column.Grow()).Width(MatchPreviewSide.kCardWidth);
    }
}
