using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.MatchUi;

/// <summary>
/// The substitutions screen, opened from the pause: one player on the pitch and one from the bench are picked,
/// compared and swapped. Swaps are only prepared; confirming hands them to the user's side, whose laws carry
/// them out at the next stoppage. Backing out forgets this visit's swaps.
/// </summary>
public sealed class GameMatchUITeamManagement : Component
{
    public const int kStatsCount = 6;

    /// <summary>Rows below this index are backs; from it to <see cref="kFirstBenchRow"/> forwards; the bench after.</summary>
    public const int kFirstForwardRow = 7;

    /// <summary>
    /// After the eight forwards of a fifteen-a-side pack: at 13, a fifteen-a-side pack's last two forwards would be
    /// taken for bench men and could be swapped for their own pack mates. A thirteen-a-side pack of six leaves two rows
    /// empty.
    /// </summary>
    public const int kFirstBenchRow = 15;

    public const string kNoLimitTerm = "Subs/NoLimit";

    private readonly Dictionary<int, Player> _toggleLookup = [];
    private readonly Dictionary<int, bool> _subbedFlagLookup = [];
    private readonly List<(Player Off, Player On)> _preparedSubstitutions = [];
    private Team? _userTeam;
    private int _selectedForward = -1;
    private int _selectedBack = -1;
    private int _selectedSub = -1;
    private bool _backsSelected;

    // The bench's first place in the side's order: the rows leave a thirteen-a-side pack's two spare rows empty,
    // but a bench player is rated at the place he holds, straight after the side's positions.
    private int _firstBenchPlace = kFirstBenchRow;

    public Canvas? TeamManagementCanvas { get; set; }

    public TeamBadge? TeamBadge { get; set; }

    public Toggle? ForwardsToggle { get; set; }

    public Toggle? BacksToggle { get; set; }

    public ToggleGroup? ForwardsGroup { get; set; }

    public ToggleGroup? SubsGroup { get; set; }

    public ToggleGroup? BacksGroup { get; set; }

    /// <summary>Row i shows the player of lookup index i.</summary>
    public List<InGameTeamManagementPlayer> PlayerObjects { get; } = [];

    public EngineObject? Forwards { get; set; }

    public EngineObject? Subs { get; set; }

    public EngineObject? Backs { get; set; }

    public UiText? RemainingSubstitutions { get; set; }

    public EngineObject? SwapButton { get; set; }

    public EngineObject? UnselectedStats { get; set; }

    public EngineObject? SelectedStats { get; set; }

    public EngineObject? UnselectedBench { get; set; }

    public EngineObject? SelectedBench { get; set; }

    public UiText? SelectedPlayerName { get; set; }

    public UiText? SelectedSubName { get; set; }

    /// <summary>Hidden whenever a player is shown; its image is never written.</summary>
    public EngineObject? SelectedStarRating { get; set; }

    public UiImage? SelectedStars { get; set; }

    public EngineObject? SelectedSubStarRating { get; set; }

    public UiImage? SelectedSubStars { get; set; }

    public Slider?[] Stats { get; } = new Slider?[kStatsCount];

    public Slider?[] StatsBench { get; } = new Slider?[kStatsCount];

    public UiImage?[] StatsImage { get; } = new UiImage?[kStatsCount];

    public UiImage?[] StatsBenchImage { get; } = new UiImage?[kStatsCount];

    public Colour NormalColour { get; set; } = Theme.QuietText;

    public Colour HigherColour { get; set; } = Theme.Win;

    public Colour LowerColour { get; set; } = Theme.Loss;

    public UiText? SelectedWeight { get; set; }

    public UiText? SelectedSubWeight { get; set; }

    /// <summary>The pitch player's rating in his position, as a whole number.</summary>
    public UiText? SelectedOverall { get; set; }

    /// <summary>The same rating as the fill of a ring, out of 100.</summary>
    public UiImage? SelectedOverallRadial { get; set; }

    public UiText? SelectedSubOverall { get; set; }

    public UiImage? SelectedSubOverallRadial { get; set; }

    /// <summary>
    /// The screen's main action, focused when it opens as every screen's is: keys and the pad then start on it
    /// rather than on the pause screen's hidden button.
    /// </summary>
    public Selectable? ConfirmButton { get; set; }

    public Director? Director { get; set; }

    /// <summary>The match's user side, for the substitutions left.</summary>
    public Team? Team { get; set; }

    public GameMatchUI? MatchUI { get; set; }

    public bool IsVisible => TeamManagementCanvas is { Enabled: true, Object.ActiveSelf: true };

    /// <summary>The swaps this visit has prepared, going off first.</summary>
    public IReadOnlyList<(Player Off, Player On)> PreparedThisVisit => _preparedSubstitutions;

    public void SetVisibility(bool visible)
    {
        if (TeamManagementCanvas is null)
        {
            return;
        }

        TeamManagementCanvas.Object.SetActive(visible);
        TeamManagementCanvas.Enabled = visible;
    }

    /// <summary>Opens the screen on the forwards; with no user side there is nobody to manage, and it stays shut.</summary>
    public void PopulateWithTeam()
    {
        _userTeam = Director?.Match?.UserTeam;
        if (_userTeam is null)
        {
            return;
        }

        SetVisibility(true);
        ResetSelectedPlayers();
        SwapButton?.SetActive(false);
        BacksToggle?.IsOn = false;
        ForwardsToggle?.IsOn = true;
        _backsSelected = false;
        ShowTab();
        if (_userTeam.TeamData is { } data && TeamBadge is not null)
        {
            data.ShowInGameBadge(TeamBadge);
        }

        ResetSubstitutions();
        UiSystem.Current.Focus(ConfirmButton);
    }

    public void ResetSelectedPlayers()
    {
        ForwardsGroup?.SetAllTogglesOff();
        SubsGroup?.SetAllTogglesOff();
        BacksGroup?.SetAllTogglesOff();
        (_selectedForward, _selectedBack, _selectedSub) = (-1, -1, -1);
    }

    public void ResetSubstitutions()
    {
        _preparedSubstitutions.Clear();
        InitilisePlayerLookup();
        UpdatePlayerLineup();
        UpdatePlayerStats();
        ShowRemainingSubstitutions();
    }

    /// <summary>
    /// Lists the side's positions in their construction's order, then the bench's forwards, then its backs. The maps
    /// are emptied first: a bench that shrank since the last visit must leave no stale row behind.
    /// </summary>
    public void InitilisePlayerLookup()
    {
        _toggleLookup.Clear();
        _subbedFlagLookup.Clear();
        if (_userTeam is not { } team)
        {
            return;
        }

        int index = 0;
        foreach (var place in team.TeamConstruction?.Positions ?? [])
        {
            if (team.GetActivePlayer(place.PositionValue, place.SideValue) is { } player)
            {
                AddToPlayerLookup(index, player);
            }

            index++;
        }

        _firstBenchPlace = index;
        index = Math.Max(index, kFirstBenchRow);
        foreach (var player in team.SubPlayers.Where(p => PreferredPosition(p).IsForwardPosition()).Concat(team.SubPlayers.Where(p => PreferredPosition(p).IsBackPosition())))
        {
            AddToPlayerLookup(index++, player);
        }
    }

    public void AddToPlayerLookup(int index, Player player)
    {
        _toggleLookup[index] = player;
        _subbedFlagLookup[index] = _userTeam is { } team
            && (team.PreparedSubstitutions.Exists(pair => pair.Off == player || pair.On == player) || team.DisabledPlayers.Contains(player));
    }

    public void UpdatePlayerLineup()
    {
        if (_userTeam is null)
        {
            return;
        }

        for (int i = 0; i < PlayerObjects.Count; i++)
        {
            SetupPlayer(i, _toggleLookup.GetValueOrDefault(i));
        }
    }

    /// <summary>
    /// Fills one row. The rows are made for the largest side and bench, so a row with no player (a thirteen-a-side
    /// pack's spare rows, a short bench, a bench that shrank since the last visit) is hidden: left as it was, it would
    /// show a blank row or a man no longer there.
    /// </summary>
    public void SetupPlayer(int currentUIPlayerIndex, Player? player)
    {
        if (currentUIPlayerIndex < 0 || currentUIPlayerIndex >= PlayerObjects.Count)
        {
            return;
        }

        var row = PlayerObjects[currentUIPlayerIndex];
        row.Object.SetActive(player is not null);
        if (player is null)
        {
            return;
        }

        var stats = player.PlayerStats;
        bool involved = _subbedFlagLookup.GetValueOrDefault(currentUIPlayerIndex);
        row.SetPlayerInfo(
            player.FullName,
            _userTeam?.TeamData?.ActiveKit?.BaseColour ?? _userTeam?.TeamData?.HomeColour ?? Theme.Text,
            player.PlayerData?.ShirtNumber ?? 0,
            stats?.Condition ?? 100,
            Has(stats, PlayerStatsEventType.Injured),
            involved,
            Has(stats, PlayerStatsEventType.SentOffYellowCard),
            Has(stats, PlayerStatsEventType.SentOffRedCard));
        if (involved)
        {
            row.DisableToggle();
        }
        else
        {
            row.EnableToggle();
        }
    }

    /// <summary>Refreshes both comparison panels, and the swap button, which shows only while a swap is allowed.</summary>
    public void UpdatePlayerStats()
    {
        int pitchIndex = _backsSelected ? _selectedBack : _selectedForward;
        var pitch = ShowPanel(pitchIndex, UnselectedStats, SelectedStats, SelectedPlayerName, SelectedStarRating, Stats, StatsImage, SelectedWeight, SelectedOverall, SelectedOverallRadial);
        var bench = ShowPanel(_selectedSub, UnselectedBench, SelectedBench, SelectedSubName, SelectedSubStarRating, StatsBench, StatsBenchImage, SelectedSubWeight, SelectedSubOverall, SelectedSubOverallRadial);
        if (pitch is not null && bench is not null && SwapsLeft() >= 1)
        {
            SwapButton?.SetActive(true);
            CompareBars(pitch, bench);
        }
        else
        {
            SwapButton?.SetActive(false);
        }
    }

    /// <summary>Bound to a person's choice of a row, not to the toggle's change: choosing the chosen row again clears it.</summary>
    public void SelectPlayer(int index)
    {
        if (index >= kFirstBenchRow)
        {
            _selectedSub = _selectedSub == index ? -1 : index;
        }
        else if (index >= kFirstForwardRow)
        {
            _selectedForward = _selectedForward == index ? -1 : index;
        }
        else
        {
            _selectedBack = _selectedBack == index ? -1 : index;
        }

        UpdatePlayerStats();
    }

    public void ForwardsBackTabPressed(bool backs)
    {
        _backsSelected = backs;
        ResetSelectedPlayers();
        ShowTab();
        UpdatePlayerStats();
    }

    /// <summary>
    /// The panels keep showing the swapped pair until the next choice, so the selections are cleared last. The swap
    /// button goes with them: it would have no pair left to swap.
    /// </summary>
    public void SwapPlayers()
    {
        Swap(_backsSelected ? _selectedBack : _selectedForward, _selectedSub);
        UpdatePlayerLineup();
        UpdatePlayerStats();
        ResetSelectedPlayers();
        SwapButton?.SetActive(false);
        ShowRemainingSubstitutions();
    }

    /// <summary>Prepares one pair; with no substitution left, or a missing player, nothing changes.</summary>
    public void Swap(int playerSelected, int subSelected)
    {
        if (SwapsLeft() <= 0 || !_toggleLookup.TryGetValue(playerSelected, out var off) || !_toggleLookup.TryGetValue(subSelected, out var on))
        {
            return;
        }

        (_toggleLookup[playerSelected], _toggleLookup[subSelected]) = (on, off);
        _subbedFlagLookup[playerSelected] = true;
        _subbedFlagLookup[subSelected] = true;
        _preparedSubstitutions.Add((off, on));
    }

    public void ConfirmSubs()
    {
        if (_preparedSubstitutions.Count > 0)
        {
            _userTeam?.PreparedSubstitutions.AddRange(_preparedSubstitutions);
        }

        BackToPause();
    }

    /// <summary>This visit's swaps are dropped; the next opening starts from the side as it stands.</summary>
    public void OnBackButtonClicked() => BackToPause();

    private void BackToPause()
    {
        MatchUI?.ShowHideOverlay(OverlayKeys.kTeamManagement, false);
        MatchUI?.ShowHideOverlay(OverlayKeys.kPause, true);
    }

    private int SwapsLeft() => (_userTeam?.RemainingSubstitutionCount ?? 0) - _preparedSubstitutions.Count;

    // The swaps of this visit count already, or the screen would offer a substitution it cannot make. Laws that
    // set no limit say so in words, not as the largest number there is.
    private void ShowRemainingSubstitutions()
    {
        if (RemainingSubstitutions is null)
        {
            return;
        }

        var team = Team ?? _userTeam;
        var label = RemainingSubstitutions.GetComponent<TermLabel>();
        if (team?.Match?.Rules?.AllowedSubstitutionCount == int.MaxValue)
        {
            label ??= RemainingSubstitutions.Object.AddComponent(new TermLabel());
            label.Enabled = true;
            label.Show(kNoLimitTerm);
            return;
        }

        label?.Enabled = false;
        int remaining = team?.RemainingSubstitutionCount ?? 0;
        RemainingSubstitutions.Text = HudTexts.Number(Math.Max(remaining - _preparedSubstitutions.Count, 0));
    }

    private void ShowTab()
    {
        Forwards?.SetActive(!_backsSelected);
        Backs?.SetActive(_backsSelected);
    }

    private PlayerData? ShowPanel(int index, EngineObject? unselected, EngineObject? selected, UiText? name, EngineObject? stars, Slider?[] bars, UiImage?[] fills, UiText? weight, UiText? overall, UiImage? radial)
    {
        var data = index >= 0 ? _toggleLookup.GetValueOrDefault(index)?.PlayerData : null;
        unselected?.SetActive(data is null);
        selected?.SetActive(data is not null);
        if (data is null)
        {
            return null;
        }

        name?.Text = _toggleLookup[index].FullName;
        stars?.SetActive(false);
        for (int i = 0; i < kStatsCount; i++)
        {
            bars[i]?.Value = Attribute(data, i) / 100f;
            fills[i]?.Colour = NormalColour;
        }

        weight?.Text = data.Weight.ToString(System.Globalization.CultureInfo.CurrentCulture);
        float rating = data.RosterIndexRating(RatingPlace(index));
        overall?.Text = HudTexts.Number((int)rating);
        radial?.FillAmount = rating / 100f;
        return data;
    }

    /// <summary>The place a row's player is rated at: his position on the pitch, his place on the bench.</summary>
    private int RatingPlace(int row) => row >= kFirstBenchRow ? _firstBenchPlace + (row - kFirstBenchRow) : row;

    private void CompareBars(PlayerData pitch, PlayerData bench)
    {
        for (int i = 0; i < kStatsCount; i++)
        {
            int difference = Attribute(pitch, i).CompareTo(Attribute(bench, i));
            if (difference != 0)
            {
                StatsImage[i]?.Colour = difference > 0 ? HigherColour : LowerColour;
                StatsBenchImage[i]?.Colour = difference > 0 ? LowerColour : HigherColour;
            }
        }
    }

    /// <summary>The bars in their order: tackling, power, speed, stamina, technique, kicking.</summary>
    private static byte Attribute(PlayerData data, int bar) => bar switch
    {
        0 => data.TackleSkill,
        1 => data.Power,
        2 => data.Speed,
        3 => data.Stamina,
        4 => data.Technique,
        _ => data.Kicking,
    };

    private static PlayerPosition.Position PreferredPosition(Player player) => player.PlayerData?.PreferredPosition ?? PlayerPosition.Position.Prop;

    private static bool Has(PlayerStats? stats, PlayerStatsEventType type) => stats is not null && stats.GetEventCount(type) > 0;
}
