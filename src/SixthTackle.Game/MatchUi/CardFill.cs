using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.MatchUi;

/// <summary>How every match card writes its two sides: home first, and a side with no team data keeps its badge.</summary>
public static class CardFill
{
    public static void Names(UiText? home, UiText? away, string homeName, string awayName)
    {
        home?.Text = homeName;
        away?.Text = awayName;
    }

    public static void Badges(TeamBadge? home, TeamBadge? away, TeamData? homeTeam, TeamData? awayTeam)
    {
        if (homeTeam is not null && home is not null)
        {
            homeTeam.ShowInGameBadge(home);
        }

        if (awayTeam is not null && away is not null)
        {
            awayTeam.ShowInGameBadge(away);
        }
    }
}
