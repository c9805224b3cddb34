using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// The quick match on the main menu: the team last picked, else the favourite, against an opponent drawn once and
/// kept; with no favourite yet it shows no teams.
/// </summary>
public sealed class MainMenuPlayNow : Component, IUpdatable
{
    private RefreshTimer _refresh = new(1f);
    private int _awayTeamId = -1;

    public TeamSelectPlayNow? TeamSelectPlayNow { get; set; }

    public TeamList? MasterTeamList { get; set; }

    /// <summary>The nations a first opponent is drawn from.</summary>
    public TeamList? InternationalTeamList { get; set; }

    public EngineObject? LockedButton { get; set; }

    public TeamBadge? HomeTeamBadge { get; set; }

    public UiText? HomeTeamName { get; set; }

    public TeamBadge? AwayTeamBadge { get; set; }

    public UiText? AwayTeamName { get; set; }

    public UiImage? HomeTeamRadial { get; set; }

    public UiText? HomeTeamOverall { get; set; }

    public UiImage? AwayTeamRadial { get; set; }

    public UiText? AwayTeamOverall { get; set; }

    /// <summary>Both teams together, hidden until there are two to show.</summary>
    public EngineObject? TeamsFrame { get; set; }

    /// <summary>Laid out apart from the frame (the ratings beside the play button), and shown and hidden with it.</summary>
    public EngineObject[] ShownWithTeams { get; set; } = [];

    /// <summary>Starts the quick match's team selection.</summary>
    public TournamentRunner? TournamentRunner { get; set; }

    public int AwayTeamId => _awayTeamId;

    public void Refresh() => UpdateInfo();

    public void CheckLocked() => LockedButton?.SetActive(!(TicketController.Instance?.CanPlayGame() ?? true));

    /// <summary>The settings are changed in memory only: the quick match's own screen saves them when played.</summary>
    public void UpdateInfo()
    {
        CheckLocked();
        ShowTeamsFrame(false);
        var settings = SettingsData.Instance;
        if (settings.FavouriteTeamId == -1 || MasterTeamList is null)
        {
            return;
        }

        int homeId = HomeTeamId(settings);
        if (MasterTeamList.FindTeamById(homeId) is not { } home)
        {
            return;
        }

        SetHomeInfo(home);

        // An opponent kept from before the home side changed may now be that side: it is drawn again.
        if (settings.PlayNowOpponentId == -1 || settings.PlayNowOpponentId == homeId)
        {
            settings.PlayNowOpponentId = DrawOpponent(homeId);
        }

        _awayTeamId = settings.PlayNowOpponentId;
        if (MasterTeamList.FindTeamById(_awayTeamId) is { } away && _awayTeamId != homeId)
        {
            SetAwayInfo(away);
            ShowTeamsFrame(true);
        }
    }

    private void ShowTeamsFrame(bool shown)
    {
        TeamsFrame?.SetActive(shown);
        foreach (var part in ShownWithTeams)
        {
            part.SetActive(shown);
        }
    }

    public void SetHomeInfo(TeamData team) => FrontEndWords.ShowTeam(team, HomeTeamName, HomeTeamBadge, HomeTeamOverall, HomeTeamRadial);

    public void SetAwayInfo(TeamData team) => FrontEndWords.ShowTeam(team, AwayTeamName, AwayTeamBadge, AwayTeamOverall, AwayTeamRadial);

    /// <summary>Hands the two teams shown to the quick match's team selection, which opens on them.</summary>
    public void ButtonPressed()
    {
        var settings = SettingsData.Instance;
        (settings.PlayNowSelectedId, settings.PlayNowOpponentId) = (HomeTeamId(settings), _awayTeamId);
        TeamSelectPlayNow?.SetInitialTeams(settings.PlayNowSelectedId, _awayTeamId);
        TeamSelectPlayNow?.KeepSidesApart();
        TournamentRunner?.OnPlayNowClicked();
    }

    /// <summary>The team last picked for a quick match, else the favourite, which is then kept as the pick.</summary>
    private static int HomeTeamId(SettingsData settings)
    {
        if (settings.PlayNowSelectedId == -1)
        {
            settings.PlayNowSelectedId = settings.FavouriteTeamId;
        }

        return settings.PlayNowSelectedId;
    }

    /// <summary>
    /// A nation other than the home side: the list's last entry is never drawn, a draw of the home side is drawn once
    /// more, and should that land on it again the next nation is taken, so a side never meets itself.
    /// </summary>
    private int DrawOpponent(int homeId)
    {
        var nations = InternationalTeamList?.Teams;
        if (nations is null || nations.Count < 2)
        {
            return -1;
        }

        int drawCount = nations.Count - 1;
        int index = GameRandom.Range(0, drawCount);
        if (nations[index]?.TeamId == homeId)
        {
            index = GameRandom.Range(0, drawCount);
        }

        if (nations[index]?.TeamId == homeId)
        {
            index = (index + 1) % drawCount;
        }

        return nations[index]?.TeamId ?? -1;
    }

    protected override void OnEnable() => _refresh.Restart();

    void IUpdatable.OnUpdate()
    {
        if (_refresh.Tick())
        {
            Refresh();
        }
    }
}
