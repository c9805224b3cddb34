using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Challenges;

/// <summary>
/// One group of challenges on the challenges screen: its title and small map, an overlay while it is locked, and
/// a row for each difficulty with the challenges completed at it, a bar, a tick once all are and what the row
/// stands for. A locked group's button can be reached by no input at all, so the order in which groups open
/// always holds.
/// </summary>
public sealed class ChallengeGroupButton : Component
{
    public const int kMaximumDifficulty = 2;

    private const float kThumbSize = 48f;
    private const float kCircleSize = 18f;

    private ChallengeStructure.ChallengeGroupData? _challengeGroup;
    private int _currentDifficulty;
    private State _state;

    public enum State
    {
        Unlocked = 0,
        Locked = 1,
        Completed = 2,
    }

    /// <summary>One difficulty's line on the button.</summary>
    public sealed class DifficultyRow
    {
        public UiText? CompletedNumber { get; set; }

        public Slider? CompletedBar { get; set; }

        public UiText? CompletedTick { get; set; }

        public UiText? Status { get; set; }

        public UiText? DifficultyName { get; set; }

        public UiImage? CircleBackground { get; set; }
    }

    public MenuChallenges? MenuChallenges { get; set; }

    public MenuNavigation? MenuNavigation { get; set; }

    public TournamentRunner? TournamentRunner { get; set; }

    public MenuChallengeSelect? ChallengeSelectionMenu { get; set; }

    public Button? Button { get; set; }

    public UiText? Title { get; set; }

    /// <summary>A small drawing of where the group's challenges are played.</summary>
    public UiImage? MapBackground { get; set; }

    /// <summary>Shown over a locked group.</summary>
    public EngineObject? LockedCanvas { get; set; }

    /// <summary>Row d shows difficulty d: amateur, semi-pro, pro.</summary>
    public DifficultyRow?[] Rows { get; set; } = [];

    // What a row shows: a difficulty being played, done, or not yet open. The button made for the screen takes
    // the theme's colours for them.
    public Colour InProgressColour { get; set; } = new(0f, 0f, 0f, 1f);

    public Colour CompletedColour { get; set; } = new(0f, 1f, 0f, 1f);

    public Colour LockedColour { get; set; } = new(0.5f, 0.5f, 0.5f, 1f);

    public string TicketKey { get; set; } = "+1 Ticket for completion";

    public string InProgressKey { get; set; } = "";

    public string CompletedKey { get; set; } = "Completed";

    public string LockedKey { get; set; } = "Unavailable";

    public int Mode { get; private set; }

    public int Group { get; private set; }

    public State GroupState => _state;

    public int CurrentDifficulty => _currentDifficulty;

    public static ChallengeGroupButton Build(MenuChallenges menu)
    {
        var group = new ChallengeGroupButton
        {
            MenuChallenges = menu,
            MenuNavigation = MenuNavigation.Instance,
            TournamentRunner = menu.TournamentRunner,
            ChallengeSelectionMenu = menu.ChallengeSelectionMenu,
            InProgressColour = Theme.Text,
            CompletedColour = Theme.Win,
            LockedColour = Theme.QuietText,
        };
        group.Title = Label(bold: true);
        var thumb = UiBuild.Element("Map").Sized(kThumbSize, kThumbSize);
        group.MapBackground = thumb.With(new UiImage { KeepAspect = true, CatchesPointer = false });
        var rows = new DifficultyRow[kMaximumDifficulty + 1];
        var lines = Row();
        for (int d = 0; d < rows.Length; d++)
        {
            UiBuild.Adopt(lines, BuildRow(rows[d] = new DifficultyRow(), d).Grow());
        }

        group.Rows = rows;
        var text = Column(group.Title, lines);
        text.Gap = 0f;
        group.Button = CardButton(Row(thumb, text.Grow()), group.ButtonPressed);
        // A locked group is veiled, its rows still readable through the veil.
        var veil = UiBuild.Element("Locked").Fill();
        veil.Item().Ignore = true;
        veil.With(new UiImage { Colour = Theme.Card.WithAlpha(0.55f), CornerRadius = Theme.Corner, CatchesPointer = false });
        UiBuild.Adopt(UiBuild.RectOf(group.Button), veil);
        group.LockedCanvas = veil.Object;
        group.Button.Object.AddComponent(group);
        return group;
    }

    /// <summary>Fills the button for a group of a mode and how far its challenges have been played.</summary>
    public void PopulateData(ChallengeStructure.ChallengeGroupData challengeGroup, int mode, int group, State state)
    {
        (_state, Mode, Group, _challengeGroup) = (state, mode, group, challengeGroup);
        Title?.Text = Shown(challengeGroup.Title);
        SetMap(challengeGroup.ButtonMap);
        LockedCanvas?.SetActive(state == State.Locked);
        Button?.Interactable = state != State.Locked;
        Button?.Focusable = state != State.Locked;
        var challenges = TournamentRunner?.GetChallengeMode() ?? ChampionshipManager.Instance?.ActiveChampionship as ChallengeMode;
        if (challenges is null)
        {
            return;
        }

        _currentDifficulty = challenges.GetCurrentDifficultyForGroup(mode, group);
        int count = challengeGroup.Challenges.Count;
        for (int d = 0; d < Rows.Length; d++)
        {
            if (Rows[d] is { } row)
            {
                ShowRow(row, d, challenges.GetNumberCompletedInGroup(mode, group, d), count);
            }
        }
    }

    /// <summary>Opens the group's map at the first difficulty it is not complete at, pro once it is complete at all three.</summary>
    public void ButtonPressed()
    {
        if (ChallengeSelectionMenu is not { } map)
        {
            return;
        }

        map.TournamentRunner = TournamentRunner;
        int difficulty = _currentDifficulty < kMaximumDifficulty + 1 ? _currentDifficulty : kMaximumDifficulty;
        Log.Info($"Setting challenge group {Mode}, {Group} dif: {difficulty}");
        map.SetChallengeGroup(Mode, Group, difficulty);
        (MenuNavigation ?? MenuNavigation.Instance)?.NavigateForward(map.Object);
    }

    public static string DifficultyTerm(int difficulty) =>
        MenuChallengeSelect.kDifficultyTerms[Math.Clamp(difficulty, 0, MenuChallengeSelect.kDifficultyTerms.Length - 1)];

    /// <summary>What a row says and how it looks by where it stands against the difficulty being played.</summary>
    private void ShowRow(DifficultyRow row, int difficulty, int completed, int count)
    {
        row.CompletedTick?.Object.SetActive(completed >= count);
        row.CompletedNumber?.Object.SetActive(completed < count);
        row.CompletedNumber?.Text = completed >= 1 ? MatchUi.HudTexts.Number(completed) : "";
        row.CompletedBar?.Value = count < 1 ? 1f : (float)completed / count;
        var (status, colour, circleShown) = difficulty < _currentDifficulty ? (CompletedKey, CompletedColour, true)
            : difficulty == _currentDifficulty ? (_challengeGroup?.IsTicketAvailable(difficulty) ?? false ? TicketKey : InProgressKey, InProgressColour, true)
            : (LockedKey, LockedColour, false);
        row.Status?.Text = Shown(status);
        row.Status?.Colour = colour;
        row.DifficultyName?.Colour = colour;
        if (difficulty >= _currentDifficulty && row.CompletedBar?.Fill?.GetComponent<UiImage>() is { } bar)
        {
            bar.Colour = colour;
        }

        if (difficulty > _currentDifficulty)
        {
            row.CompletedBar?.Value = 1f;
        }

        row.CircleBackground?.Colour = row.CircleBackground.Colour.WithAlpha(circleShown ? 1f : 0f);
    }

    private void SetMap(ChallengeStructure.SmallMapType mapType)
    {
        int type = (int)mapType;
        if (MapBackground is not null && MenuChallenges is { } menu && type >= 0 && type < menu.MapImages.Length)
        {
            MapBackground.Sprite = menu.MapImages[type];
            (MapBackground.Primary, MapBackground.Secondary) = MenuChallenges.MapColours;
        }
    }

    /// <summary>A term's translation, or the term itself where it has none.</summary>
    private static string Shown(string term)
    {
        string text = term.Length == 0 ? "" : Terms.Current.Get(term);
        return text.Length > 0 ? text : term;
    }

    private static Stack BuildRow(DifficultyRow row, int difficulty)
    {
        var circle = UiBuild.Element("Circle").Sized(kCircleSize, kCircleSize);
        row.CircleBackground = circle.With(new UiImage { Shape = ImageShape.Ellipse, Colour = Theme.Raised, CatchesPointer = false });
        row.CompletedNumber = Label("", TextSize.Small, bold: true);
        row.CompletedNumber.Align = TextAlign.Middle;
        UiBuild.RectOf(row.CompletedNumber).Fill();
        row.CompletedTick = Label("✓", TextSize.Small, bold: true, Theme.Win);
        row.CompletedTick.Align = TextAlign.Middle;
        UiBuild.RectOf(row.CompletedTick).Fill();
        UiBuild.Adopt(circle, row.CompletedNumber, row.CompletedTick);
        row.DifficultyName = Label(TermLabel.Shown(DifficultyTerm(difficulty)), TextSize.Small, bold: true).Term(DifficultyTerm(difficulty));
        row.CompletedBar = Bar(0f);
        row.Status = Quiet(size: TextSize.Tiny);
        var top = Row(circle, row.DifficultyName.Grow());
        top.Gap = Theme.EyebrowGap;
        var column = Column(top, row.CompletedBar, row.Status);
        column.Gap = Theme.EyebrowGap;
        return column;
    }
}
