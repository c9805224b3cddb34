using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Services.Economy;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Challenges;

/// <summary>
/// One group of challenges at one difficulty: a pin on the group's map for each challenge, the completed ones
/// ticked, and the chosen one's sides, starting score, story and difficulty with a player of each side in 3D in
/// the kit he will wear. A challenge needs energy; without it the energy shop opens.
/// </summary>
public sealed class MenuChallengeSelect : PreviewScreen, IChallengeMap
{
    public static readonly string[] kDifficultyTerms = ["Options/Gameplay_Difficulty_Amateur", "Options/Gameplay_Difficulty_SemiPro", "Options/Gameplay_Difficulty_Pro"];

    private const float kMapSize = 340f;

    /// <summary>The roster places the two players in 3D show: one of the home side, one of the away side.</summary>
    private const int kHomePlace = 5;
    private const int kAwayPlace = 9;

    private readonly List<ChallengeId> _challengeIds = [];
    private readonly List<ChallengeMapMarker> _markers = [];
    private ChallengeStructure? _challengeStructure;
    private int _selectedIndex;
    private int _lastMode = -1;
    private int _lastGroup = -1;
    private UiBox _mapArea = new(Vector2.Zero, Vector2.One);
    private bool _showingPopup;
    private bool _starting;
    private TeamData? _homeTeamData;
    private TeamData? _awayTeamData;
    public MenuNavigation? MenuNavigation { get; set; }

    public EngineObject? EnergyShopPopup { get; set; }

    public MenuChallenges? MenuChallenges { get; set; }

    public TournamentRunner? TournamentRunner { get; set; }

    public FreeTicketPopup? FreeTicketPopup { get; set; }

    public UiText? Title { get; set; }

    public UiText? HomeTeamName { get; set; }

    public UiText? HomeScore { get; set; }

    public UiText? AwayTeamName { get; set; }

    public UiText? AwayScore { get; set; }

    public UiText? Description { get; set; }

    public UiText? Difficulty { get; set; }

    /// <summary>The minute the challenge starts at and the side the user plays.</summary>
    public UiText? Situation { get; set; }

    /// <summary>Holds the pins, one on at a time; the pins are its children and it covers the map.</summary>
    public ToggleGroup? ChallengeToggleGroup { get; set; }

    /// <summary>The pins' toggles in pin order.</summary>
    public List<Toggle> ChallengeButtons { get; } = [];

    public IReadOnlyList<ChallengeMapMarker> Markers => _markers;

    public Button? AdvanceButtonControl { get; set; }

    public UiImage? MapImage { get; set; }

    /// <summary>The large maps, by map type.</summary>
    public Sprite?[] MapSprites { get; set; } = [];

    /// <summary>The part of the challenges' location space each large map shows, by map type.</summary>
    public UiBox[] MapAreas { get; set; } = [];

    public (Colour Land, Colour Coast) MapColours { get; set; } = (Theme.Raised, Theme.QuietText);


    public int SelectedIndex => _selectedIndex;

    public IReadOnlyList<ChallengeId> ChallengeIds => _challengeIds;

    public static MenuChallengeSelect Build(TournamentRunner runner, MenuChallenges menu)
    {
        var screen = new MenuChallengeSelect { TournamentRunner = runner, MenuChallenges = menu };
        var description = screen.Description = Label();
        description.Wrap = true;
        var details = Card(Column(
            screen.Difficulty = Eyebrow(),
            Row((screen.HomeTeamName = Heading()).Grow(), screen.HomeScore = Title("0")),
            Row((screen.AwayTeamName = Heading()).Grow(), screen.AwayScore = Title("0")),
            screen.Situation = Quiet(),
            description,
            Space(),
            (screen.AdvanceButtonControl = PrimaryButton("Play", screen.AdvanceButton).Termed("Challenges/Play")).Centred()));
        var map = UiBuild.Element("Map").Sized(kMapSize, kMapSize);
        screen.MapImage = map.With(new UiImage { KeepAspect = true, CatchesPointer = false });
        screen.ChallengeToggleGroup = map.With(new ToggleGroup { AllowAllOff = false });
        // The middle is left to the two players in 3D.
        var body = Row(Card(Column(Space(), map.Centred(), Space())).Width(400f), Space(), details.Width(400f));
        body.Align = StackAlign.Stretch;
        var canvas = Overlay("ChallengeSelect", Column(
            TopBar(screen.Title = Heading(), back: () => MenuNavigation.Instance?.NavigateBack()),
            body.Grow(),
            FrontEndWords.MenuHints()));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        menu.ChallengeSelectionMenu = screen;
        return screen;
    }

    /// <summary>The map screen's way in from the competitions: the controller is kept for the pins and the match.</summary>
    public void SetChallengeGroup(TournamentRunner runner, int mode, int group, int difficulty)
    {
        TournamentRunner = runner;
        SetChallengeGroup(mode, group, difficulty);
    }

    /// <summary>
    /// Fills the screen for a group and difficulty: its map and a pin for each challenge. A group opened anew starts
    /// on its first challenge not completed; the group opened last keeps the challenge chosen.
    /// </summary>
    public void SetChallengeGroup(int mode, int group, int difficulty)
    {
        _challengeStructure = MenuChallenges?.ChallengesList ?? TournamentRunner?.GetChallengeMode()?.GetChallengeStructure();
        _challengeIds.Clear();
        ClearChallengeButtons();
        if (_challengeStructure?.GetGroupData(mode, group) is not { } data)
        {
            return;
        }

        Title?.Term(data.Title);
        SetMap(data.SelectionScreenMap);
        var fitted = FittedMap();
        var pinSize = Vector2.Zero;
        var placed = new List<Vector2>();
        for (int i = 0; i < data.Challenges.Count; i++)
        {
            _challengeIds.Add(new ChallengeId(mode, group, i, difficulty));
            var marker = AddChallengeButton(i);
            var pin = UiBuild.RectOf(marker);
            if (i == 0)
            {
                pinSize = pin.Size;
            }

            var spot = data.Challenges[i].GetNormalizedMapLocation(_mapArea.Min, _mapArea.Size);
            var position = new Vector2(fitted.X + (spot.X * fitted.Width), 1f - (fitted.Y + (spot.Y * fitted.Height)));
            bool hinted = i < data.MarkerHints.Count;
            if (hinted)
            {
                var hint = (ChallengeMapMarker.OffsetDirection)data.MarkerHints[i];
                position += HintShift(hint, pinSize);
                marker.SetOffset(hint);
            }

            pin.AnchoredPosition = position;
            if (!hinted && i > 0)
            {
                position = DodgeOtherMapPins(position, placed, pinSize);
                pin.AnchoredPosition = position;
            }

            placed.Add(position);
        }

        ChooseSelection(mode, group);
    }

    /// <summary>Selects pin <paramref name="index"/>; its challenge is shown while the screen is up.</summary>
    public void SetSelectedIndex(int index)
    {
        _selectedIndex = index;
        if (IsActiveAndEnabled)
        {
            UpdateChallengeInfo();
        }
    }

    /// <summary>Starts the chosen challenge, once however often it is pressed, or opens the energy shop when there is not the energy for it.</summary>
    public void AdvanceButton()
    {
        if (_starting || _selectedIndex < 0 || _selectedIndex >= _challengeIds.Count)
        {
            return;
        }

        if (!(EnergyController.Instance?.CanPlayGame() ?? false))
        {
            if ((EnergyShopPopup ?? TournamentRunner?.EnergyShopPopup) is { } shop)
            {
                (MenuNavigation ?? MenuNavigation.Instance)?.PopupShow(shop);
            }

            return;
        }

        _starting = true;
        var id = _challengeIds[_selectedIndex];
        Log.Info($"Play challenge {id.Mode},{id.Group},{id.Challenge},{id.Difficulty}");
        MenuChallenges?.GoIntoGame(id);
    }

    /// <summary>The overlap rule: a pin within a pin's size of one placed before moves left of it, and may be moved again by later ones.</summary>
    public static Vector2 DodgeOtherMapPins(Vector2 position, IReadOnlyList<Vector2> placed, Vector2 pinSize)
    {
        foreach (var other in placed)
        {
            if (position.X > other.X - pinSize.X && position.X < other.X + pinSize.X
                && position.Y > other.Y - pinSize.Y && position.Y < other.Y + pinSize.Y)
            {
                position.X = other.X - pinSize.X;
            }
        }

        return position;
    }

    /// <summary>
    /// The part of the map's rectangle (about its middle) that the map covers when drawn whole and centred:
    /// the wider of the two is narrowed, or the taller lowered, to the map's own shape.
    /// </summary>
    public static UiBox FitMap(UiBox bounds, Vector2 spriteSize)
    {
        float q = bounds.Width / bounds.Height / (spriteSize.X / spriteSize.Y);
        if (q > 1f)
        {
            float width = bounds.Width / q;
            return new UiBox(new Vector2(bounds.X + ((bounds.Width - width) * 0.5f), bounds.Y), new Vector2(width, bounds.Height));
        }

        float height = q * bounds.Height;
        return new UiBox(new Vector2(bounds.X, bounds.Y + ((bounds.Height - height) * 0.5f)), new Vector2(bounds.Width, height));
    }

    /// <summary>Half a pin towards the side named, so that a turned pin's point stands on its spot.</summary>
    public static Vector2 HintShift(ChallengeMapMarker.OffsetDirection hint, Vector2 pinSize) => hint switch
    {
        ChallengeMapMarker.OffsetDirection.NorthEast => new Vector2(pinSize.X, pinSize.Y) * 0.5f,
        ChallengeMapMarker.OffsetDirection.SouthEast => new Vector2(pinSize.X, -pinSize.Y) * 0.5f,
        ChallengeMapMarker.OffsetDirection.SouthWest => new Vector2(-pinSize.X, -pinSize.Y) * 0.5f,
        ChallengeMapMarker.OffsetDirection.NorthWest => new Vector2(-pinSize.X, pinSize.Y) * 0.5f,
        _ => Vector2.Zero,
    };

    protected override void OnEnable()
    {
        _starting = false;
        Previews?.RestorePose();
        if (_selectedIndex >= 0 && _selectedIndex < ChallengeButtons.Count)
        {
            StartRoutine(DelayedSelect());
        }
        else
        {
            // With no pin to take it, play keeps the focus for the keys and the pad.
            UiSystem.Current.Focus(AdvanceButtonControl);
        }

        _showingPopup = false;
        MenuNavigation.Instance?.OnPopupHideAll.Add(OnPopupHideAll);
        MenuNavigation.Instance?.OnPopupShow.Add(OnPopupShow);
        UpdateChallengeInfo();
        StartRoutine(Refresh());
    }

    protected override void OnDisable()
    {
        MenuNavigation.Instance?.OnPopupHideAll.Remove(OnPopupHideAll);
        MenuNavigation.Instance?.OnPopupShow.Remove(OnPopupShow);
    }

    public void OnPopupShow() => _showingPopup = true;

    public void OnPopupHideAll() => _showingPopup = false;

    /// <summary>
    /// The pin chosen takes the focus and is switched on once the pins stand where they belong: a frame, the focus
    /// let go, another frame, then the pin. Its toggle tells the pin, which selects its challenge.
    /// </summary>
    private System.Collections.IEnumerator DelayedSelect()
    {
        yield return null;
        UiSystem.Current.Focus(null);
        yield return null;
        if (_selectedIndex >= 0 && _selectedIndex < ChallengeButtons.Count)
        {
            UiSystem.Current.Focus(ChallengeButtons[_selectedIndex]);
            ChallengeButtons[_selectedIndex].IsOn = true;
        }
    }

    /// <summary>Once a second, the day's free tickets are offered while no popup is up.</summary>
    private System.Collections.IEnumerator Refresh()
    {
        while (true)
        {
            if (!_showingPopup)
            {
                CheckForDailyFreeTicketPopup();
            }

            yield return Wait.RealSeconds(1f);
        }
    }

    private void CheckForDailyFreeTicketPopup()
    {
        if ((FreeTicketPopup ?? FreeTicketPopup.Shown) is { } offer && FreeTicketPopup.ShouldShow)
        {
            (MenuNavigation ?? MenuNavigation.Instance)?.PopupShow(offer.Object);
        }
    }

    private void ChooseSelection(int mode, int group)
    {
        if ((mode, group) == (_lastMode, _lastGroup))
        {
            return;
        }

        (_lastMode, _lastGroup) = (mode, group);
        // The front end is built afresh after every match, so a screen new since the challenge just played asks the
        // mode which that was: a player brought back finds it still chosen.
        var challenges = TournamentRunner?.GetChallengeMode();
        if ((ChampionshipManager.Instance?.ActiveChampionship as ChallengeMode)?.GetCurrentChallengeId() is { } played
            && played.Mode == mode && played.Group == group && played.Challenge < _challengeIds.Count)
        {
            _selectedIndex = played.Challenge;
            return;
        }

        int open = _challengeIds.FindIndex(id => !(challenges?.IsChallengeCompleted(id) ?? false));
        if (open >= 0)
        {
            _selectedIndex = open;
        }
    }

    private void ClearChallengeButtons()
    {
        for (int i = _markers.Count - 1; i >= 0; i--)
        {
            ChallengeButtons[i].Group = null;
            _markers[i].Object.SetActive(false);
            EngineObject.Destroy(_markers[i].Object);
        }

        _markers.Clear();
        ChallengeButtons.Clear();
    }

    private ChallengeMapMarker AddChallengeButton(int index)
    {
        var marker = ChallengeMapMarker.Build(UiBuild.RectOf(MapImage!));
        marker.SetIndex(index);
        marker.SetParentMenu(this);
        if (TournamentRunner?.GetChallengeMode() is { } challenges)
        {
            marker.SetCompleted(challenges.IsChallengeCompleted(_challengeIds[index]));
        }

        marker.ChallengeToggle!.Group = ChallengeToggleGroup;
        ChallengeButtons.Add(marker.ChallengeToggle);
        _markers.Add(marker);
        return marker;
    }

    private void SetMap(ChallengeStructure.LargeMapType mapType)
    {
        int type = (int)mapType;
        if (MapImage is null || type < 0 || type >= MapSprites.Length)
        {
            return;
        }

        MapImage.Sprite = MapSprites[type];
        (MapImage.Primary, MapImage.Secondary) = MapColours;
        if (type < MapAreas.Length)
        {
            _mapArea = MapAreas[type];
        }
    }

    /// <summary>The map image's rectangle about its middle, fitted to the map on it.</summary>
    private UiBox FittedMap()
    {
        var size = MapImage is null ? new Vector2(kMapSize) : UiBuild.RectOf(MapImage).Size;
        if (size.X <= 0f || size.Y <= 0f)
        {
            size = new Vector2(kMapSize);
        }

        var bounds = new UiBox(-size * 0.5f, size);
        Log.Info($"Map bounds {bounds}");
        if (MapImage?.Sprite is not { Width: > 0, Height: > 0 } sprite)
        {
            return bounds;
        }

        Log.Info($"Sprite bounds {new UiBox(Vector2.Zero, new Vector2(sprite.Width, sprite.Height))}");
        var fitted = FitMap(bounds, new Vector2(sprite.Width, sprite.Height));
        Log.Info($"Corrected bounds {fitted}");
        return fitted;
    }

    private void UpdateChallengeInfo()
    {
        if (_challengeStructure is null || _selectedIndex < 0 || _selectedIndex >= _challengeIds.Count
            || _challengeStructure.GetChallengeData(_challengeIds[_selectedIndex]) is not { } challenge)
        {
            return;
        }

        (_homeTeamData, _awayTeamData) = (challenge.HomeTeam, challenge.AwayTeam);
        HomeTeamName?.Text = _homeTeamData?.GetFullTeamName() ?? "";
        AwayTeamName?.Text = _awayTeamData?.GetFullTeamName() ?? "";
        HomeScore?.Text = MatchUi.HudTexts.Number(challenge.HomeScore);
        AwayScore?.Text = MatchUi.HudTexts.Number(challenge.AwayScore);
        Description?.Term(challenge.DescriptionKey);
        Difficulty?.Term(kDifficultyTerms[Math.Clamp(_challengeIds[_selectedIndex].Difficulty, 0, kDifficultyTerms.Length - 1)]);
        var user = challenge.UserTeam == Matches.Core.Setup.UserTeamSelection.Away ? _awayTeamData : _homeTeamData;
        Situation?.Term("Challenges/Situation", challenge.StartTime, user?.GetFullTeamName() ?? "");
        UpdateTeamInfo();
    }

    /// <summary>
    /// A player of each side in the kit the match will give him, the pair that does not clash: home roster place 5
    /// on the left, away place 9 on the right; both kit materials go when the coming match ends.
    /// </summary>
    private void UpdateTeamInfo()
    {
        ResetSkinnedMeshes();
        if (_homeTeamData is not { } home || _awayTeamData is not { } away)
        {
            return;
        }

        KitClash.ResolveKits(home, away, out var homeKit, out var awayKit);
        DressInKit(away: false, home, homeKit);
        DressInKit(away: true, away, awayKit);
        Previews?.ShowRosterPlayer(away: false, home, kHomePlace);
        Previews?.ShowRosterPlayer(away: true, away, kAwayPlace);
        Previews?.RegisterKitMaterialsForMatch();
    }

    /// <summary>The side's kit goes on its character; the kit is logged once its texture is loaded.</summary>
    private void DressInKit(bool away, TeamData team, KitData? kit) =>
        Previews?.DressInKit(away, kit, () =>
        {
            Log.Info($"Team: {team.GetFullTeamName()}");
            Log.Info($"Texture name: {kit?.KitTextureName}");
        });

    private void ResetSkinnedMeshes() => Previews?.ResetSkinnedMeshes();
}
