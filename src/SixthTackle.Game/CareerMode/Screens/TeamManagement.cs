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

    public ToggleGroup? Tabs { get; set; }

    public EngineObject? Forwards { get; set; }

    public EngineObject? Backs { get; set; }

    public EngineObject? Subs { get; set; }

    /// <summary>One per squad row, in line-up order.</summary>
    public List<Toggle> RowToggles { get; } = [];

    public List<UiText> PlayerName { get; } = [];

    public List<UiImage> PlayerShirtImage { get; } = [];

    public List<StarRating> Stars { get; } = [];

    public Button? SwapButton { get; set; }

    public SelectedPlayerPanel Starter { get; } = new();

    public SelectedPlayerPanel Bench { get; } = new();

    public Colour NormalColour { get; set; } = Theme.Action;

    public Colour HigherColour { get; set; } = Theme.Win;

    public Colour LowerColour { get; set; } = Theme.Loss;

    public int SelectedStarter => _backsSelected ? _selectedBack : _selectedForward;

    public int SelectedSub => _selectedSub;

    public bool BacksSelected => _backsSelected;

    /// <summary>The detail of one chosen player: name, stars, six bars, weight and overall rating.</summary>
    public sealed class SelectedPlayerPanel
    {
        public EngineObject? Unselected;
        public EngineObject? Selected;
        public UiText? Name;
        public StarRating? Stars;
        public List<Slider> Stats = [];
        public UiText? Weight;
        public RatingRing? Overall;
    }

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
        foreach (var toggle in RowToggles)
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

            if (row < Stars.Count)
            {
                Stars[row].Object.SetActive(_champ is Career);
                Stars[row].Count = player is not null ? (int)MathF.Round(player.GetStarRating(definition)) : 0;
            }
        }
    }

    public void UpdatePlayerStats()
    {
        var team = UserTeam();
        var starter = team is null || SelectedStarter < 0 ? null : PlayerAt(team, SelectedStarter);
        var sub = team is null || _selectedSub < 0 ? null : PlayerAt(team, _selectedSub);
        Show(Starter, starter, SelectedStarter);
        Show(Bench, sub, _selectedSub);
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
        if (ChampionshipManager.Instance?.ActiveChampionship is not RuderChampionshipBase champ)
        {
            _champ = null;
            return;
        }

        _champ = champ;
        GameModeTitle?.Text = CompetitionScreenTitle.Of(champ);
        _userTeam = champ.GetTeamData(champ.GetYourTeamId());
        if (_userTeam is not null && TeamBadge is not null)
        {
            _userTeam.SetBadgeImage(TeamBadge);
        }

        if (Tabs is { Toggles.Count: 2 } tabs)
        {
            tabs.Toggles[_backsSelected ? 1 : 0].SetIsOnWithoutNotify(false);
            tabs.Toggles[_backsSelected ? 0 : 1].SetIsOnWithoutNotify(true);
        }

        Forwards?.SetActive(!_backsSelected);
        Backs?.SetActive(_backsSelected);
        UpdatePlayerLineup();
        UpdatePlayerStats();
    }

    private ChampionshipTeam? UserTeam() => _userTeam is null ? null : _champ?.GetChampionshipTeamById(_userTeam.TeamId);

    private PlayerData? PlayerAt(ChampionshipTeam team, int lineupIndex)
    {
        var roster = _userTeam?.Roster ?? [];
        int index = lineupIndex < team.Lineup.Length ? team.Lineup[lineupIndex] : -1;
        return index >= 0 && index < roster.Length ? roster[index] : null;
    }

    private void Show(SelectedPlayerPanel panel, PlayerData? player, int lineupIndex)
    {
        panel.Unselected?.SetActive(player is null);
        panel.Selected?.SetActive(player is not null);
        if (player is null)
        {
            return;
        }

        panel.Name?.Text = player.FullName;
        panel.Stars?.Object.SetActive(_champ is Career);
        panel.Stars?.Count = (int)MathF.Round(player.GetStarRating((_champ as Career)?.GetCurrentChampionshipDefinition()));
        var stats = StatsOf(player);
        for (int i = 0; i < Math.Min(stats.Length, panel.Stats.Count); i++)
        {
            panel.Stats[i].Value = stats[i];
            Tint(panel.Stats[i], NormalColour);
        }

        panel.Weight?.Text = player.Weight.ToString(System.Globalization.CultureInfo.InvariantCulture);
        panel.Overall?.Value = (int)player.RosterIndexRating(lineupIndex);
    }

    /// <summary>The higher of each pair of bars is tinted one way, the lower the other; equal bars stay as they are.</summary>
    private void Compare(PlayerData starter, PlayerData sub)
    {
        var (a, b) = (StatsOf(starter), StatsOf(sub));
        for (int i = 0; i < Math.Min(Starter.Stats.Count, Bench.Stats.Count); i++)
        {
            if (a[i] != b[i])
            {
                Tint(Starter.Stats[i], a[i] > b[i] ? HigherColour : LowerColour);
                Tint(Bench.Stats[i], a[i] > b[i] ? LowerColour : HigherColour);
            }
        }
    }

    private static void Tint(Slider bar, Colour colour)
    {
        if (bar.Fill?.GetComponent<UiImage>() is { } image)
        {
            image.Colour = colour;
        }
    }
}
