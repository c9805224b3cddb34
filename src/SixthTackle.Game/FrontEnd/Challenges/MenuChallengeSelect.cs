using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Services.Economy;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Challenges;

/// <summary>
/// One group of challenges at one difficulty: its challenges in order, the completed ones marked, and the chosen
/// one's sides, score and story, with the kick-off. A challenge needs energy; without it the energy shop opens.
/// </summary>
public sealed class MenuChallengeSelect : Component, IChallengeMap
{
    /// <summary>Pins a group can show; the authored groups hold four.</summary>
    public const int kPins = 4;

    private const float kMapHeight = 290f;
    private const float kPinSize = 20f;

    private readonly List<ChallengeId> _challengeIds = [];
    private int _selectedIndex;
    private bool _starting;

    public MenuChallenges? MenuChallenges { get; set; }

    public TournamentRunner? TournamentRunner { get; set; }

    public UiText? Title { get; set; }

    public UiText? HomeTeamName { get; set; }

    public UiText? HomeScore { get; set; }

    public UiText? AwayTeamName { get; set; }

    public UiText? AwayScore { get; set; }

    public UiText? Description { get; set; }

    public UiText? Difficulty { get; set; }

    public UiText? Situation { get; set; }

    public ToggleGroup? ChallengeToggleGroup { get; set; }

    /// <summary>The pins in order, each with its number, type and completed mark.</summary>
    public List<Toggle> ChallengeButtons { get; } = [];

    public List<UiText> ButtonLabels { get; } = [];

    public List<EngineObject> CompletedMarks { get; } = [];

    public Button? AdvanceButtonControl { get; set; }

    /// <summary>The drawing of each large map; without it the map stays empty and the list alone shows the challenges.</summary>
    public Func<ChallengeStructure.LargeMapType, VectorDrawing>? MapArt { get; set; }

    public (Colour Land, Colour Coast) MapColours { get; set; } = (Theme.Raised, Theme.QuietText);

    public UiImage? MapImage { get; set; }

    /// <summary>The pins on the map, each where its challenge is played, in the list's order.</summary>
    public List<(Button Pin, UiImage Dot)> MapPins { get; } = [];

    public int SelectedIndex => _selectedIndex;

    public IReadOnlyList<ChallengeId> ChallengeIds => _challengeIds;

    public static MenuChallengeSelect Build(TournamentRunner runner, MenuChallenges menu)
    {
        var screen = new MenuChallengeSelect { TournamentRunner = runner, MenuChallenges = menu };
        var pins = ListColumn();
        screen.ChallengeToggleGroup = pins.Object.AddComponent(new ToggleGroup { AllowAllOff = false });
        for (int i = 0; i < kPins; i++)
        {
            int index = i;
            var label = Label(bold: true);
            var done = Chip("✓", Theme.Win);
            var pin = ToggleRow(screen.ChallengeToggleGroup, Number(HudTextsNumber(i + 1), bold: true).Width(24f), label.Grow(), done);
            pin.Changed.Add(on =>
            {
                if (on)
                {
                    screen.SetSelectedIndex(index);
                }
            });
            UiBuild.Adopt(UiBuild.RectOf(pins), pin);
            screen.ChallengeButtons.Add(pin);
            screen.ButtonLabels.Add(label);
            screen.CompletedMarks.Add(done.Object);
        }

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
        // Square, as the maps are drawn, so that an authored location lands where it was meant.
        var map = UiBuild.Element("Map").Sized(kMapHeight, kMapHeight);
        screen.MapImage = map.With(new UiImage { CatchesPointer = false });
        for (int i = 0; i < kPins; i++)
        {
            UiBuild.Adopt(map, screen.MapPin(i));
        }

        var body = Row(Card(Column(map.Centred(), pins, Space())).Width(400f), details.Grow());
        body.Align = StackAlign.Stretch;
        var canvas = Screen("ChallengeSelect", Column(
            TopBar(screen.Title = Heading(), back: () => MenuNavigation.Instance?.NavigateBack()),
            body.Grow(),
            FrontEndWords.MenuHints()));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        menu.ChallengeSelectionMenu = screen;
        return screen;
    }

    /// <summary>
    /// Fills the screen for a group and difficulty. The group of the challenge last played keeps it chosen, so a
    /// player back from a challenge finds it still there; any other group starts on its first challenge not yet
    /// completed.
    /// </summary>
    public void SetChallengeGroup(TournamentRunner runner, int mode, int group, int difficulty)
    {
        TournamentRunner = runner;
        var challenges = runner.GetChallengeMode();
        var data = challenges?.GetChallengeStructure()?.GetGroupData(mode, group);
        _challengeIds.Clear();
        Title?.Term(data?.Title ?? "Challenges/Title");
        ShowMap(data);
        Difficulty?.Term(ChallengeGroupButton.DifficultyTerm(difficulty));
        int count = Math.Min(data?.Challenges.Count ?? 0, kPins);
        int firstOpen = -1;
        for (int i = 0; i < ChallengeButtons.Count; i++)
        {
            ChallengeButtons[i].Object.SetActive(i < count);
            if (i >= count || data is null)
            {
                continue;
            }

            var id = new ChallengeId(mode, group, i, difficulty);
            PlacePin(i, data.Challenges[i].MapLocation);
            _challengeIds.Add(id);
            bool completed = challenges?.IsChallengeCompleted(id) ?? false;
            CompletedMarks[i].SetActive(completed);
            ButtonLabels[i].Term(data.Challenges[i].TypeKey);
            if (!completed && firstOpen < 0)
            {
                firstOpen = i;
            }
        }

        // The front end is built afresh after every match, so the challenge last played is asked of the mode played.
        var lastPlayed = (ChampionshipManager.Instance?.ActiveChampionship as ChallengeMode)?.GetCurrentChallengeId();
        _selectedIndex = lastPlayed is { } played && played.Mode == mode && played.Group == group ? played.Challenge
            : firstOpen >= 0 ? firstOpen
            : _selectedIndex;
        if (_selectedIndex >= count || _selectedIndex < 0)
        {
            _selectedIndex = 0;
        }

        SelectPin(_selectedIndex);
    }

    public void SetSelectedIndex(int index)
    {
        if (index < 0 || index >= _challengeIds.Count)
        {
            return;
        }

        _selectedIndex = index;
        UpdateChallengeInfo();
        ColourPins();
    }

    /// <summary>Starts the chosen challenge, once however often it is pressed, or opens the energy shop when there is not the energy for it.</summary>
    public void AdvanceButton()
    {
        if (_starting || _selectedIndex >= _challengeIds.Count)
        {
            return;
        }

        if (!(EnergyController.Instance?.CanPlayGame() ?? false))
        {
            if (TournamentRunner?.EnergyShopPopup is { } shop)
            {
                MenuNavigation.Instance?.PopupShow(shop);
            }

            return;
        }

        _starting = true;
        MenuChallenges?.GoIntoGame(_challengeIds[_selectedIndex]);
    }

    protected override void OnEnable()
    {
        _starting = false;
        UiSystem.Current.Focus(AdvanceButtonControl);
    }

    private void SelectPin(int index)
    {
        if (index < 0 || index >= _challengeIds.Count)
        {
            return;
        }

        ChallengeButtons[index].SetIsOnWithoutNotify(true);
        ChallengeToggleGroup?.Toggles.ForEach(t =>
        {
            if (t != ChallengeButtons[index])
            {
                t.SetIsOnWithoutNotify(false);
            }
        });
        SetSelectedIndex(index);
    }

    private void UpdateChallengeInfo()
    {
        var id = _challengeIds[_selectedIndex];
        if (TournamentRunner?.GetChallengeMode()?.GetChallengeStructure()?.GetChallengeData(id) is not { } challenge)
        {
            return;
        }

        HomeTeamName?.Text = challenge.HomeTeam?.GetFullTeamName() ?? "";
        AwayTeamName?.Text = challenge.AwayTeam?.GetFullTeamName() ?? "";
        HomeScore?.Text = HudTextsNumber(challenge.HomeScore);
        AwayScore?.Text = HudTextsNumber(challenge.AwayScore);
        Description?.Term(challenge.DescriptionKey);
        Situation?.Term("Challenges/Situation", challenge.StartTime, challenge.UserTeam == Matches.Core.Setup.UserTeamSelection.Away ? challenge.AwayTeam?.GetFullTeamName() ?? "" : challenge.HomeTeam?.GetFullTeamName() ?? "");
    }

    private UiRect MapPin(int index)
    {
        var rect = UiBuild.Element("Pin").Place(new Vector2(0.5f, 0.5f), new Vector2(kPinSize, kPinSize));
        rect.Item().Ignore = true;
        var halo = rect.With(new UiImage { Shape = ImageShape.Ellipse });
        var inner = UiBuild.Element("Dot").Fill(3f, 3f, 3f, 3f);
        var dot = inner.With(new UiImage { Shape = ImageShape.Ellipse, Colour = Theme.Text, CatchesPointer = false });
        var number = Label(HudTextsNumber(index + 1), TextSize.Small, bold: true, Theme.OnAction);
        number.Align = TextAlign.Middle;
        UiBuild.Adopt(inner, UiBuild.RectOf(number).Fill());
        UiBuild.Adopt(rect, inner);
        var pin = rect.With(new Button { Background = halo, Colours = Theme.ClearStates });
        pin.Clicked.Add(() => SelectPin(index));
        MapPins.Add((pin, dot));
        return rect;
    }

    private void ShowMap(ChallengeStructure.ChallengeGroupData? group)
    {
        if (MapImage is null)
        {
            return;
        }

        var art = group is not null ? MapArt?.Invoke(group.SelectionScreenMap) : null;
        MapImage.Sprite = art is null ? null : new Sprite($"Map{group!.SelectionScreenMap}", art);
        (MapImage.Primary, MapImage.Secondary) = MapColours;
    }

    /// <summary>The authored location runs from the map's top-left corner, y downwards.</summary>
    private void PlacePin(int index, Vector2 location)
    {
        if (index < MapPins.Count)
        {
            // The pin's middle, not its corner, marks the spot.
            var rect = UiBuild.RectOf(MapPins[index].Pin);
            rect.AnchorMin = rect.AnchorMax = new Vector2(Math.Clamp(location.X, 0f, 1f), 1f - Math.Clamp(location.Y, 0f, 1f));
            rect.Pivot = new Vector2(0.5f, 0.5f);
            (rect.OffsetMin, rect.OffsetMax) = (new Vector2(-kPinSize * 0.5f), new Vector2(kPinSize * 0.5f));
        }
    }

    /// <summary>The chosen pin in the action colour, completed ones in the win colour, and pins past the group's end hidden.</summary>
    private void ColourPins()
    {
        var challenges = TournamentRunner?.GetChallengeMode();
        for (int i = 0; i < MapPins.Count; i++)
        {
            var (pin, dot) = MapPins[i];
            pin.Object.SetActive(i < _challengeIds.Count);
            if (i < _challengeIds.Count)
            {
                dot.Colour = i == _selectedIndex ? Theme.Action : challenges?.IsChallengeCompleted(_challengeIds[i]) ?? false ? Theme.Win : Theme.Text;
            }
        }
    }

    private static string HudTextsNumber(int value) => MatchUi.HudTexts.Number(value);
}
