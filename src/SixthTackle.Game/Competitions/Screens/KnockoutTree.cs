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

    /// <summary>
    /// Quarter-finals, semi-finals and the final side by side; with <paramref name="back"/> the title carries a
    /// back button, for a screen reached from a hub.
    /// </summary>
    public static KnockoutTree Build(Action? back = null)
    {
        var tree = new KnockoutTree();
        int[] ties = [4, 2, 1];
        var rounds = ties.Select(count => (Component)Column([.. Enumerable.Range(0, count).Select(_ => tree.Tie())]).Grow()).ToArray();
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
    }

    public void PopulateTree()
    {
        if (CompetitionScreenTitle.Active is not { } championship)
        {
            return;
        }

        GameModeTitle?.Text = CompetitionScreenTitle.Of(championship);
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

        for (; slot < TeamNames.Count; slot++)
        {
            TeamNames[slot].Text = "";
            if (slot < Scores.Count)
            {
                Scores[slot].Text = "";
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

    private Component Tie()
    {
        var tie = Column(Space(), Side(), Side(), Space());
        tie.Gap = 2f;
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
