using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// The last screen before a competition match, the kit screen: the two sides of the user's fixture with their
/// ratings, the kits they will wear (chosen so that they do not clash, and open to change), and the kick-off.
/// </summary>
public sealed class MatchPreview : Component
{
    private bool _starting;
    private TeamData? _homeTeam;
    private TeamData? _awayTeam;

    public TournamentRunner? Runner { get; set; }

    public MatchPreviewSide Home { get; } = new();

    public MatchPreviewSide Away { get; } = new();

    /// <summary>A player of each side in 3D between the cards, in the kit chosen.</summary>
    public TeamPreviewModels? Previews { get; set; }

    public Button? PlayButton { get; set; }

    /// <summary>The kits each side will wear, for as long as the screen is up.</summary>
    public bool HomeKitAway { get; private set; }

    public bool AwayKitAway { get; private set; } = true;

    public static MatchPreview Build(TournamentRunner runner)
    {
        var screen = new MatchPreview { Runner = runner };
        var sides = Row(
            screen.Home.Build(away => screen.SetHomeKit(away ? 1 : 0)).Width(MatchPreviewSide.kCardWidth),
            Column(Versus().Centred(), Space()).Grow(),
            screen.Away.Build(away => screen.SetAwayKit(away ? 1 : 0)).Width(MatchPreviewSide.kCardWidth));
        sides.Align = StackAlign.Stretch;
        var canvas = Overlay("MatchPreview", Column(
            TopBar(Heading().Term("Hub/NextFixture"), back: () => MenuNavigation.Instance?.NavigateBack()),
            sides.Grow(),
            (screen.PlayButton = PrimaryButton("Play", screen.OnPlayPressed).Termed("TeamSelect/Play")).Centred(),
            FrontEndWords.MenuHints()));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        return screen;
    }

    /// <summary>Starts the fixture; a second press while it starts does nothing.</summary>
    public void OnPlayPressed()
    {
        if (_starting || Runner is null)
        {
            return;
        }

        _starting = true;
        Runner.GoIntoGame();
    }

    /// <summary>1 dresses the home side in its second kit, anything else in its first.</summary>
    public void SetHomeKit(int away)
    {
        HomeKitAway = Dress(_homeTeam, away == 1);
        ShowPreviews();
    }

    public void SetAwayKit(int away)
    {
        AwayKitAway = Dress(_awayTeam, away == 1);
        ShowPreviews();
    }

    /// <summary>A forward of the home side faces a back of the away side, each in the kit chosen.</summary>
    private void ShowPreviews() =>
        Previews?.ShowTeams(
            _homeTeam, HomeKitAway, TeamPreviewModels.FirstPlaceOf(_homeTeam, PlayerData.PlayerBuild.Forward),
            _awayTeam, AwayKitAway, TeamPreviewModels.FirstPlaceOf(_awayTeam, PlayerData.PlayerBuild.Back));

    protected override void OnEnable()
    {
        _starting = false;
        (_homeTeam, _awayTeam) = (null, null);
        if (ChampionshipManager.Instance?.ActiveChampionship is RuderChampionshipBase championship && championship.GetMyFixture() is { } fixture)
        {
            _homeTeam = championship.GetTeamData(fixture.HomeTeamId);
            _awayTeam = championship.GetTeamData(fixture.AwayTeamId);
            bool userAway = fixture.YourTeam == ChampConstants.YourTeamInMatch.Second;
            Home.Show(_homeTeam, user: !userAway);
            Away.Show(_awayTeam, user: userAway);
            DressWithoutClash();
        }

        if (PlayButton is not null)
        {
            UiSystem.Current.Focus(PlayButton);
        }
    }

    /// <summary>Starts from the pair of kits that do not clash.</summary>
    private void DressWithoutClash()
    {
        if (_homeTeam is not { } home || _awayTeam is not { } away)
        {
            return;
        }

        var (homeInSecond, awayInSecond) = KitsWithoutClash(home, away);
        Home.ChooseKit(homeInSecond);
        Away.ChooseKit(awayInSecond);
        SetHomeKit(homeInSecond ? 1 : 0);
        SetAwayKit(awayInSecond ? 1 : 0);
    }

    /// <summary>Whether each side starts in its second kit so that the two do not clash; a side with one kit wears it.</summary>
    public static (bool HomeInSecond, bool AwayInSecond) KitsWithoutClash(TeamData home, TeamData away)
    {
        KitClash.ResolveKits(home, away, out var homeKit, out var awayKit);
        return (home.Kits.Length > 1 && homeKit is not null && ReferenceEquals(homeKit, home.Kits[1]),
            away.Kits.Length > 1 && awayKit is not null && ReferenceEquals(awayKit, away.Kits[1]));
    }

    /// <summary>The side's kit for the match; its material is made afresh from it when the match dresses the players.</summary>
    public static bool Dress(TeamData? team, bool secondKit)
    {
        if (team is not null)
        {
            team.ActiveKit = secondKit ? team.AwayKit : team.HomeKit;
            team.ActiveKitMaterial = null;
        }

        return secondKit;
    }
}
