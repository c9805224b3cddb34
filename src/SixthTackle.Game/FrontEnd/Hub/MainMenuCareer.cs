using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// The career's details on its main-menu card: the season and league, the player's club, name, place and rating,
/// and the next match; or, with no career, what one offers.
/// </summary>
public sealed class MainMenuCareer : Component
{
    /// <summary>The id of a career player without a club.</summary>
    private const int kNoClub = 999;

    /// <summary>Badge and rating share the height of the two lines beside them.</summary>
    private const float kBadgeSize = 48f;

    public EngineObject? NotStartedCanvas { get; set; }

    public EngineObject? InProgressCanvas { get; set; }

    public TeamBadge? UserTeamBadge { get; set; }

    public UiText? PlayerLine { get; set; }

    public UiText? NextTeamName { get; set; }

    public RatingRing? PlayerRating { get; set; }

    /// <summary>The card's eyebrow, which names the season and league while a career runs.</summary>
    public UiText? LeagueName { get; set; }

    /// <summary>The details, laid out for the card; <see cref="MainMenuTournament.Shown"/> is to call <see cref="ShowCareer"/>.</summary>
    public static MainMenuCareer Build()
    {
        var career = new MainMenuCareer();
        var notStarted = Row(Quiet(size: TextSize.Small).Term("MainMenu/CareerInvite"));
        var running = Row(
            career.UserTeamBadge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kBadgeSize),
            Column(career.PlayerLine = Label(size: TextSize.Small, bold: true), career.NextTeamName = Quiet(size: TextSize.Small)).Width(0f).Grow(),
            career.PlayerRating = Rating(0, kBadgeSize));
        (career.NotStartedCanvas, career.InProgressCanvas) = (notStarted.Object, running.Object);
        var details = Column(notStarted, running);
        details.Gap = 0f;
        details.Object.AddComponent(career);
        return career;
    }

    /// <summary>Shows the career, or the invitation when there is none or its player has no club yet.</summary>
    public void ShowCareer(RuderChampionshipBase? championship)
    {
        var career = championship as Career;
        int club = career?.GetYourTeamId() ?? -1;
        var team = career is not null && club != kNoClub ? career.GetTeamData(club) : null;
        NotStartedCanvas?.SetActive(team is null);
        InProgressCanvas?.SetActive(team is not null);
        if (career is null || team is null)
        {
            return;
        }

        if (UserTeamBadge is not null)
        {
            team.SetBadgeImage(UserTeamBadge);
        }

        var player = career.GetCareerPlayer().CustomData;
        bool australian = career.GetCurrentLeagueDefinition()?.Country == LeagueConstants.Region.Australia;
        PlayerLine?.Text = $"{player.FirstName} {player.LastName} · {TermLabel.Shown(CareerPositions.TermFor(player, australian))}".Trim();
        PlayerRating?.Value = (int)player.RosterIndexRating(PlayerDataExtensions.GetRosterIndex(player.PreferredPosition, player.PreferredSide));
        var next = MainMenuTournament.Opponent(career);
        bool away = career.GetMyFixture() is { } fixture && fixture.AwayTeamId == club;
        NextTeamName?.Term(next is null || next == team ? "MainMenu/CareerNoMatch" : away ? "MainMenu/CareerNextAway" : "MainMenu/CareerNextHome", next?.GetFullTeamName() ?? "");
        var league = club == career.GetYourInternationalTeamId() ? career.GetCurrentChampionshipDefinition()?.GetDisplayName() : career.GetCurrentLeagueDefinition()?.GetDisplayName();
        LeagueName?.Term("MainMenu/CareerSeason", career.SaveData.SeasonsPlayed + 1, league ?? "");
    }
}
