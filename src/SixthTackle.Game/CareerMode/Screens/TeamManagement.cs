using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Screens;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>
/// The match-day squad of seventeen in line-up order: one starter and one bench player chosen side by side,
/// and a swap that changes the competition's line-up for the next match.
/// </summary>
public sealed class TeamManagement : Component, IUpdatable
{
    public const int kPlayerCount = 17;
    public const int kStatsCount = 6;

    /// <summary>Line-up indexes below this are backs; from it to the bench, forwards.</summary>
    public const int kFirstForward = 7;
    public const int kFirstSub = 13;

    private RuderChampionshipBase? _champ;
    private TeamData? _userTeam;
    private int _selectedForward = -1;
    private int _selectedBack = -1;
    private int _selectedSub = -1;
    private bool _backsSelected = true;
    private bool _init;

    public UiText? GameModeTitle { get; set; }

    public TeamBadge? TeamBadge { get; set; }

    public Toggle? ForwardsToggle { get; set; }

    public Toggle? BacksToggle { get; set; }

    /// <summary>A row toggle of the forwards and one of the backs: their toggle groups hold each set's rows, one choice in each.</summary>
    public Toggle? ForwardsGroup { get; set; }

    public Toggle? BacksGroup { get; set; }

    /// <summary>The bench's rows, one choice.</summary>
    public ToggleGroup? SubsGroup { get; set; }

    public EngineObject? Forwards { get; set; }

    public EngineObject? Backs { get; set; }

    public EngineObject? Subs { get; set; }

    /// <summary>One per squad row, in line-up order.</summary>
    public List<UiText> PlayerName { get; } = [];

    public List<UiImage> PlayerShirtImage { get; } = [];

    /// <summary>Each row's star group, shown only in a career.</summary>
    public List<EngineObject> StarRating { get; } = [];

    /// <summary>Each row's stars, filled to the star rating out of five.</summary>
    public List<UiImage> Stars { get; } = [];

    /// <summary>Each row's injury mark and condition bar; the squad screen leaves them as they are made.</summary>
    public List<EngineObject> Injured { get; } = [];

    public List<Slider> ConditionSlider { get; } = [];

    public Button? SwapButton { get; set; }

    public EngineObject? UnselectedStats { get; set; }

    public EngineObject? SelectedStats { get; set; }

    public EngineObject? UnselectedBench { get; set; }

    public EngineObject? SelectedBench { get; set; }

    public UiText? SelectedPlayerName { get; set; }

    public UiText? SelectedSubName { get; set; }

    public EngineObject? SelectedStarRating { get; set; }

    public EngineObject? SelectedSubStarRating { get; set; }

    public UiImage? SelectedStars { get; set; }

    public UiImage? SelectedSubStars { get; set; }

    /// <summary>The six attribute bars of each side, and their fill images.</summary>
    public List<Slider> Stats { get; } = [];

    public List<Slider> StatsBench { get; } = [];

    public List<UiImage> StatsImage { get; } = [];

    public List<UiImage> StatsBenchImage { get; } = [];

    public UiText? SelectedWeight { get; set; }

    public UiText? SelectedSubWeight { get; set; }

    public UiText? SelectedOverall { get; set; }

    public UiText? SelectedSubOverall { get; set; }

    public UiImage? SelectedOverallRadial { get; set; }

    public UiImage? SelectedSubOverallRadial { get; set; }

    public Colour NormalColour { get; set; } = Theme.Action;

    public Colour HigherColour { get; set; } = Theme.Win;

    public Colour LowerColour { get; set; } = Theme.Loss;

    public int SelectedStarter => _backsSelected ? _selectedBack : _selectedForward;

    public int SelectedSub => _selectedSub;

    public bool BacksSelected => _backsSelected;

    public void OnUpdate()
    {
        if (!_init)
        {
            return;
        }

        _init = false;
        SetUp();
    }

    /// <summary>Choosing the chosen row again clears it.</summary>
    public void SelectPlayer(int index)
    {
        ref int selected = ref index >= kFirstSub ? ref _selectedSub : ref index >= kFirstForward ? ref _selectedForward : ref _selectedBack;
        selected = selected == index ? -1 : index;
        UpdatePlayerStats();
    }

    /// <summary>Switching tabs clears every choice.</summary>
    public void ForwardsBackTabPressed(bool backs)
    {
        _backsSelected = backs;
        ResetSelectedPlayers();
        Forwards?.SetActive(!backs);
        Backs?.SetActive(backs);
        UpdatePlayerStats();
    }

    /// <summary>Only remembered for the next opening.</summary>
    public void ForceTabSelected(bool backs) => _backsSelected = backs;

    /// <summary>The bench player takes the starter's place and shirt in the next match; the starter goes to the bench.</summary>
    public void SwapPlayers()
    {
        if (UserTeam() is not { } team || SelectedStarter < 0 || _selectedSub < 0)
        {
            return;
        }

        team.LineupSwapByIndex(SelectedStarter, _selectedSub);
        UpdatePlayerLineup();
        ResetSelectedPlayers();
        UpdatePlayerStats();
    }

    public void ResetSelectedPlayers()
    {
        foreach (var toggle in new[] { ForwardsGroup?.Group, SubsGroup, BacksGroup?.Group }.SelectMany(group => group?.Toggles ?? []))
        {
            toggle.SetIsOnWithoutNotify(false);
        }

        (_selectedForward, _selectedBack, _selectedSub) = (-1, -1, -1);
    }

    public void UpdatePlayerLineup()
    {
        if (_userTeam is null || UserTeam() is not { } team)
        {
            return;
        }

        var definition = (_champ as Career)?.GetCurrentChampionshipDefinition();
        for (int row = 0; row < kPlayerCount && row < PlayerName.Count; row++)
        {
            var player = PlayerAt(team, row);
            PlayerName[row].Text = player?.FullName ?? "";
            if (row < PlayerShirtImage.Count)
            {
                PlayerShirtImage[row].ShowKit(_userTeam.HomeColour);
            }

            if (row < StarRating.Count)
            {
                StarRating[row].SetActive(_champ is Career);
            }

            if (_champ is Career && row < Stars.Count)
            {
                Stars[row].FillAmount = player is not null ? player.GetStarRating(definition) / 5f : 0f;
            }
        }
    }

    public void UpdatePlayerStats()
    {
        var team = UserTeam();
        var starter = team is null || SelectedStarter < 0 ? null : PlayerAt(team, SelectedStarter);
        var sub = team is null || _selectedSub < 0 ? null : PlayerAt(team, _selectedSub);
        Show(new Side(UnselectedStats, SelectedStats, SelectedPlayerName, SelectedStarRating, SelectedStars, StatsImage, Stats, SelectedWeight, SelectedOverall, SelectedOverallRadial), starter, RosterIndexAt(team, SelectedStarter));
        Show(new Side(UnselectedBench, SelectedBench, SelectedSubName, SelectedSubStarRating, SelectedSubStars, StatsBenchImage, StatsBench, SelectedSubWeight, SelectedSubOverall, SelectedSubOverallRadial), sub, RosterIndexAt(team, _selectedSub));
        SwapButton?.Object.SetActive(starter is not null && sub is not null);
        if (starter is not null && sub is not null)
        {
            Compare(starter, sub);
        }
    }

    protected override void OnEnable() => _init = true;

    /// <summary>The six bars: tackling, power, speed, stamina, technique and kicking.</summary>
    public static float[] StatsOf(PlayerData player) =>
        [player.TackleSkill / 100f, player.Power / 100f, player.Speed / 100f, player.Stamina / 100f, player.Technique / 100f, player.Kicking / 100f];

    private void SetUp()
    {
        ResetSelectedPlayers();
        SwapButton?.Object.SetActive(false);
        _champ = ChampionshipManager.Instance?.ActiveChampionship as RuderChampionshipBase;
        if (_champ is not null)
        {
            ShowCompetition(_champ);
        }

        // Without a competition the rows keep what they showed, and both sides go back to their placeholders.
        UpdatePlayerLineup();
        UpdatePlayerStats();
    }

    private void ShowCompetition(RuderChampionshipBase champ)
    {
        GameModeTitle?.Text = CompetitionScreenTitle.Of(champ);
        _userTeam = champ.GetTeamData(champ.GetYourTeamId());
        if (_userTeam is not null && TeamBadge is not null)
        {
            _userTeam.SetBadgeImage(TeamBadge);
        }

        (_backsSelected ? ForwardsToggle : BacksToggle)?.SetIsOnWithoutNotify(false);
        (_backsSelected ? BacksToggle : ForwardsToggle)?.SetIsOnWithoutNotify(true);
        Forwards?.SetActive(!_backsSelected);
        Backs?.SetActive(_backsSelected);
    }

    private ChampionshipTeam? UserTeam() => _userTeam is null ? null : _champ?.GetChampionshipTeamById(_userTeam.TeamId);

    private PlayerData? PlayerAt(ChampionshipTeam team, int lineupIndex)
    {
        var roster = _userTeam?.Roster ?? [];
        int index = lineupIndex < team.Lineup.Length ? team.Lineup[lineupIndex] : -1;
        return index >= 0 && index < roster.Length ? roster[index] : null;
    }

    /// <summary>The starter's panels or the bench's.</summary>
    private readonly record struct Side(EngineObject? Unselected, EngineObject? Selected, UiText? Name, EngineObject? StarRating, UiImage? Stars,
        List<UiImage> BarImages, List<Slider> Bars, UiText? Weight, UiText? Overall, UiImage? OverallRadial);

    /// <summary>A player is rated for the roster slot he holds, wherever a swap has put him in the line-up.</summary>
    private static int RosterIndexAt(ChampionshipTeam? team, int lineupIndex) =>
        team is not null && lineupIndex >= 0 && lineupIndex < team.Lineup.Length ? team.Lineup[lineupIndex] : -1;

    private void Show(Side side, PlayerData? player, int rosterIndex)
    {
        side.Unselected?.SetActive(player is null);
        side.Selected?.SetActive(player is not null);
        if (player is null)
        {
            return;
        }

        side.Name?.Text = player.FullName;
        side.StarRating?.SetActive(_champ is Career);
        if (_champ is Career career)
        {
            side.Stars?.FillAmount = player.GetStarRating(career.GetCurrentChampionshipDefinition()) / 5f;
        }

        var stats = StatsOf(player);
        for (int i = 0; i < Math.Min(stats.Length, side.Bars.Count); i++)
        {
            side.Bars[i].Value = stats[i];
        }

        foreach (var image in side.BarImages)
        {
            image.Colour = NormalColour;
        }

        side.Weight?.Text = player.Weight.ToString(System.Globalization.CultureInfo.CurrentCulture);
        float overall = player.RosterIndexRating(rosterIndex);
        side.Overall?.Text = ((int)overall).ToString(System.Globalization.CultureInfo.InvariantCulture);
        side.OverallRadial?.FillAmount = overall / 100f;
    }

    /// <summary>The higher of each pair of bars is tinted one way, the lower the other; equal bars stay as they are.</summary>
    private void Compare(PlayerData starter, PlayerData sub)
    {
        var (a, b) = (StatsOf(starter), StatsOf(sub));
        for (int i = 0; i < Math.Min(a.Length, Math.Min(StatsImage.Count, StatsBenchImage.Count)); i++)
        {
            if (a[i] != b[i])
            {
                StatsImage[i].Colour = a[i] > b[i] ? HigherColour : LowerColour;
                StatsBenchImage[i].Colour = a[i] > b[i] ? LowerColour : HigherColour;
            }
        }
    }
}
