using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.MatchUi;

/// <summary>The card after a score: the side, the scorer and his number, what he scored and in which minute. It takes itself down.</summary>
public sealed class GameMatchUIPointsScored : TimedCard
{
    public Canvas? PointsScoredCanvas { get; set; }

    public TeamBadge? TeamBadgeImage { get; set; }

    public UiText? ShortTeamNameText { get; set; }

    public UiText? PlayerNumberText { get; set; }

    public UiText? PlayerNameText { get; set; }

    public UiText? PointsText { get; set; }

    public UiText? TimeText { get; set; }

    protected override Canvas? CardCanvas => PointsScoredCanvas;

    /// <summary>Fills the card for a score and answers true; any other message is not for it.</summary>
    public bool OnMessage(Player? targetPlayer, BaseMessage baseMessage)
    {
        string? kind = baseMessage.MessageName switch
        {
            "ScoreTry" => "HUD/PointsScored_Try",
            "ScoreConversion" => "HUD/PointsScored_Conversion",
            "ScorePenalty" => "HUD/PointsScored_PenaltyGoal",
            "ScoreDropGoal" => "HUD/PointsScored_DropGoal",
            _ => null,
        };
        if (kind is null)
        {
            return false;
        }

        if (baseMessage.ReferenceTeam?.TeamData is { } team)
        {
            if (TeamBadgeImage is not null)
            {
                team.ShowInGameBadge(TeamBadgeImage);
            }

            ShortTeamNameText?.Text = team.GetShortTeamName();
        }

        PlayerNumberText?.Text = HudTexts.Number(targetPlayer?.PlayerData?.ShirtNumber ?? 0);
        PlayerNameText?.Text = targetPlayer?.FullName ?? "";
        TimeText?.Text = MatchClock.GetDisplayTimeMShort(baseMessage.MatchTime);
        PointsText?.Text = TermLabel.Shown(kind);
        return true;
    }
}
