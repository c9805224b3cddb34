using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>The bracket of the active competition's knockout rounds, slot 2k the home side and 2k + 1 the away side of the k-th tie.</summary>
public sealed class KnockoutTree : Component
{
    public const int kSlots = 14;

    public UiText? GameModeTitle { get; set; }

    public List<UiText> TeamNames { get; } = [];

    public List<UiText> Scores { get; } = [];

    public List<UiImage> Buttons { get; } = [];

    public List<UiImage> ScoreButtons { get; } = [];

    /// <summary>The heading of each column of ties: the name of the knockout round it holds.</summary>
    public List<UiText> RoundNames { get; } = [];

    // Each column's ties, and each tie's first slot, so that a round the competition does not play is hidden.
    private readonly List<EngineObject> _columns = [];
    private readonly List<(EngineObject Tie, int Slot)> _ties = [];

    /// <summary>
    /// Quarter-finals, semi-finals and the final side by side; with <paramref name="back"/> the title carries a
    /// back button, for a screen reached from a hub.
    /// </summary>
    public static KnockoutTree Build(Action? back = null)
    {
        var tree = new KnockoutTree();
        int[] ties = [4, 2, 1];
        var rounds = ties.Select(tree.RoundColumn).ToArray();
        var canvas = Screen("KnockoutTree", Card(Column(CompetitionScreenTitle.Bar(tree.GameModeTitle = Heading(), back), Row(rounds).Grow()).Grow()));
        canvas.Object.AddComponent(tree);
        return tree;
    }

    /// <summary>Plates only: disabled for input, coloured for the user's side.</summary>
    public static void SetButtonColour(IReadOnlyList<UiImage>? plates, Fixture fixture, int index, int team)
    {
        if (plates is null || index >= plates.Count || plates[index] is not { } plate)
        {
            return;
        }

        plate.CatchesPointer = false;
        plate.Colour = (int)fixture.YourTeam == team ? Theme.Action : Theme.Raised;
        foreach (var text in plate.Object.GetComponentsInChildren<UiText>())
        {
            text.Colour = Theme.TextOn(plate.Colour);
        }
    }

    public void PopulateTree()
    {
        if (CompetitionScreenTitle.Active is not { } championship)
        {
            return;
        }

        // The bracket is headed by the competition's own name; a career's is not followed by the tournament's.
        GameModeTitle?.Text = championship.GetSettings()?.GetDisplayName() ?? "";
        int slot = 0;
        for (int round = 0; round < championship.GetNumberOfRounds(); round++)
        {
            for (int i = 0; championship.IsKnockoutRound(round) && i < championship.GetNumberOfFixturesForRound(round) && slot < TeamNames.Count - 1; i++)
            {
                if (championship.GetFixture(round, i) is { } fixture)
                {
                    Show(fixture, slot);
                    slot += 2;
                }
            }
        }

        int filled = slot;
        for (; slot < TeamNames.Count; slot++)
        {
            TeamNames[slot].Text = "";
            if (slot < Scores.Count)
            {
                Scores[slot].Text = "";
            }
        }

        ShowRounds(championship, filled);
    }

    /// <summary>
    /// Heads each column with its knockout round's name, and hides the ties and columns no fixture reached:
    /// a competition with a final alone shows one tie under "Final", not a bracket of empty boxes.
    /// </summary>
    private void ShowRounds(IChampionship championship, int filled)
    {
        var names = Enumerable.Range(0, championship.GetNumberOfRounds()).Where(championship.IsKnockoutRound).Select(championship.GetRoundName).ToList();
        foreach (var (tie, first) in _ties)
        {
            tie.SetActive(first < filled);
        }

        for (int column = 0; column < _columns.Count; column++)
        {
            _columns[column].SetActive(column < names.Count);
            if (column < RoundNames.Count)
            {
                RoundNames[column].Text = column < names.Count ? names[column] : "";
            }
        }
    }

    protected override void OnEnable() => PopulateTree();

    private void Show(Fixture fixture, int slot)
    {
        TeamNames[slot].Text = ChampionshipManager.GetTeamName(fixture.HomeTeamId);
        TeamNames[slot + 1].Text = ChampionshipManager.GetTeamName(fixture.AwayTeamId);
        for (int side = 0; side < 2; side++)
        {
            SetButtonColour(Buttons, fixture, slot + side, side + 1);
            SetButtonColour(ScoreButtons, fixture, slot + side, side + 1);
        }

        if (slot < Scores.Count - 1)
        {
            Scores[slot].Text = fixture.IsPlayed ? $"{fixture.HomeTeam.Score}" : "";
            Scores[slot + 1].Text = fixture.IsPlayed ? $"{fixture.AwayTeam.Score}" : "";
        }
    }

    private Component RoundColumn(int ties)
    {
        var heading = Eyebrow();
        RoundNames.Add(heading);
        var column = Column([heading, .. Enumerable.Range(0, ties).Select(_ => Tie())]);
        _columns.Add(column.Object);
        // The rounds share the width evenly, whatever their names.
        return column.Width(0f).Grow();
    }

    private Component Tie()
    {
        int first = TeamNames.Count;
        var tie = Column(Space(), Side(), Side(), Space());
        tie.Gap = 2f;
        _ties.Add((tie.Object, first));
        return tie.Grow();
    }

    private Component Side()
    {
        var name = Label("", TextSize.Small);
        var score = Number();
        score.Align = TextAlign.Middle;
        var namePlate = Row(name.Grow());
        namePlate.Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f);
        var scorePlate = Row(score.Grow());
        TeamNames.Add(name);
        Scores.Add(score);
        Buttons.Add(namePlate.Object.AddComponent(new UiImage { Colour = Theme.Raised, CornerRadius = 6f, CatchesPointer = false }));
        ScoreButtons.Add(scorePlate.Object.AddComponent(new UiImage { Colour = Theme.Raised, CornerRadius = 6f, CatchesPointer = false }));
        var line = Row(namePlate.Grow(), scorePlate.Width(44f));
        line.Gap = 2f;
        return line.Height(Theme.RowHeight);
    }
}
