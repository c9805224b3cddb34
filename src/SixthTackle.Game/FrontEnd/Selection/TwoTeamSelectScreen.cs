using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// A screen that shows two teams side by side: each side's card with its ratings and shirts, and a player of
/// each team in 3D between the cards, dressed in the kit that team will wear, so the kit shown is the kit played.
/// </summary>
public abstract class TwoTeamSelectScreen : PreviewScreen
{
    protected TeamData? _homeTeamData;
    protected TeamData? _awayTeamData;
    protected bool _homeKitAway;
    protected bool _awayKitAway = true;

    public MatchPreviewSide Home { get; } = new();

    public MatchPreviewSide Away { get; } = new();


    public UiText? HomeBackStat => Home.Ratings.BackStat;

    public UiText? HomeForwardStat => Home.Ratings.ForwardStat;

    public UiText? HomeOverallStat => Home.Ratings.OverallStat;

    public UiImage? HomeBackRadial => Home.Ratings.BackRadial;

    public UiImage? HomeForwardRadial => Home.Ratings.ForwardRadial;

    public UiImage? HomeOverallRadial => Home.Ratings.OverallRadial;

    public UiText? AwayBackStat => Away.Ratings.BackStat;

    public UiText? AwayForwardStat => Away.Ratings.ForwardStat;

    public UiText? AwayOverallStat => Away.Ratings.OverallStat;

    public UiImage? AwayBackRadial => Away.Ratings.BackRadial;

    public UiImage? AwayForwardRadial => Away.Ratings.ForwardRadial;

    public UiImage? AwayOverallRadial => Away.Ratings.OverallRadial;

    public UiImage? HomeShirtHomeTexture => Home.HomeShirt;

    public UiImage? HomeShirtAwayTexture => Home.AwayShirt;

    public UiImage? AwayShirtHomeTexture => Away.HomeShirt;

    public UiImage? AwayShirtAwayTexture => Away.AwayShirt;

    public bool HomeKitAway => _homeKitAway;

    public bool AwayKitAway => _awayKitAway;

    /// <summary>The roster place shown on the left player; the home team's.</summary>
    protected virtual int HomePlace => TeamPreviewModels.kHomePlace;

    /// <summary>The roster place shown on the right player; the away team's.</summary>
    protected virtual int AwayPlace => TeamPreviewModels.kAwayPlace;

    /// <summary>1 dresses the home side in its away kit, anything else in its home kit; the kit shown is the kit played.</summary>
    public void SetHomeKit(int away)
    {
        _homeKitAway = away == 1;
        if (_homeTeamData is { } team)
        {
            Previews?.DressForMatch(away: false, team, _homeKitAway);
        }
    }

    public void SetAwayKit(int away)
    {
        _awayKitAway = away == 1;
        if (_awayTeamData is { } team)
        {
            Previews?.DressForMatch(away: true, team, _awayKitAway);
        }
    }

    /// <summary>The home team's player at the screen's home place on the left character, the away team's at its away place on the right.</summary>
    protected void ShowPlayers()
    {
        Previews?.ShowRosterPlayer(away: false, _homeTeamData, HomePlace);
        Previews?.ShowRosterPlayer(away: true, _awayTeamData, AwayPlace);
    }

    /// <summary>Whether each side starts in its second kit so that the two do not clash; a side with one kit wears it.</summary>
    public static (bool HomeInSecond, bool AwayInSecond) KitsWithoutClash(TeamData home, TeamData away)
    {
        KitClash.ResolveKits(home, away, out var homeKit, out var awayKit);
        return (home.Kits.Length > 1 && homeKit is not null && ReferenceEquals(homeKit, home.Kits[1]),
            away.Kits.Length > 1 && awayKit is not null && ReferenceEquals(awayKit, away.Kits[1]));
    }

    /// <summary>Both sides in the kits that do not clash, home first, each side's toggles (where it has them) showing which it wears.</summary>
    protected void SetUpKits()
    {
        if (_homeTeamData is not { } home || _awayTeamData is not { } away)
        {
            return;
        }

        var (homeInSecond, awayInSecond) = KitsWithoutClash(home, away);
        Home.ChooseKit(homeInSecond);
        SetHomeKit(homeInSecond ? 1 : 0);
        Away.ChooseKit(awayInSecond);
        SetAwayKit(awayInSecond ? 1 : 0);
    }
}
