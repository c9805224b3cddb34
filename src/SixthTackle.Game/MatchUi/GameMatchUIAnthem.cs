using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.MatchUi;

/// <summary>The caption while a side's anthem plays: its name and badge. The haka's caption is the same card with a suffix.</summary>
public class GameMatchUIAnthem : DelayedCard
{
    public Canvas? AnthemCanvas { get; set; }

    public UiText? TeamName { get; set; }

    public TeamBadge? TeamBadge { get; set; }

    protected override Canvas? CardCanvas => AnthemCanvas;

    public void PopulateTeamNameAndLogo(string teamName, TeamData? team)
    {
        TeamName?.Text = teamName + Suffix;
        if (team is not null && TeamBadge is not null)
        {
            team.ShowInGameBadge(TeamBadge);
        }
    }

    protected virtual string Suffix => "";
}
