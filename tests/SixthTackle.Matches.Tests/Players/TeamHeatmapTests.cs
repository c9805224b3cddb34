/*
 * Checks the grid in which a team's players leave scores around their positions: its size and cell
 * centres, how a score is shared between cells, the vector read from neighbouring cells, and
 * clearing. Heatmap builds a grid of 5 m cells on a standard pitch, OnTeam places a player, and
 * Resample must run before the cells show him.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class TeamHeatmapTests
{
    [Fact]
    public void AStandardPitchGivesFourteenByTwentyCellsCentredOnTheMiddle()
    {
        using var fixture = new PlayerFixture();
        var (heatmap, _) = Heatmap(fixture);
        // The pitch is 68 m by 100 m: 68 / 5 = 13.6 is rounded up to 14 columns, and 100 / 5 gives
        // 20 rows. Centred, the 70 m of columns start at -35, so the first centre is at -32.5.
        Assert.Equal((14, 20), (heatmap.CellsWide, heatmap.CellsLong));
        Assert.Equal(new Vector2(-32.5f, -47.5f), heatmap.GetCellPosition(0, 0));

        // Halfway between two centres goes to the even index.
        heatmap.GetCellCoordinates(new Vector2(-32.5f + 2.5f, -47.5f + 12.5f), out int x, out int y);
        Assert.Equal((0, 2), (x, y));
    }

    /// <summary>
    /// In cells from the first centre, the first position is (3, 4) exactly, so one cell takes the
    /// whole 10. The second is (3.5, 4.5), so four cells take a quarter each, 1 out of a score of
    /// 4.
    /// </summary>
    [Theory]
    // position, forward?, able?, cells expected to hold the score.
    [InlineData(-17.5f, -27.5f, true, true, 10f)]
    [InlineData(-15f, -25f, false, false, 1f)]
    public void APlayerSpreadsHisScoreOverTheFourCellsAroundHim(float x, float y, bool forward, bool able, float perCell)
    {
        using var fixture = new PlayerFixture();
        var (heatmap, team) = Heatmap(fixture);
        var player = OnTeam(fixture, team, forward ? PlayerPosition.Position.Prop : PlayerPosition.Position.Wing, new Vector2(x, y));
        player.PlayerAI!.IsDowned = !able;
        heatmap.Resample();

        Assert.Equal(perCell, heatmap[3, 4], 3);
        float total = 0f;
        for (int i = 0; i < heatmap.CellsWide; i++)
        {
            for (int j = 0; j < heatmap.CellsLong; j++)
            {
                total += heatmap[i, j];
            }
        }

        // Sharing a score out must neither lose nor add any of it.
        Assert.Equal(TeamHeatmap.GetPlayerScore(player), total, 3);
    }

    [Fact]
    public void APlayerBeyondTheTouchLineCountsOnTheEdgeAndTheVectorPointsToTheEmptierSide()
    {
        using var fixture = new PlayerFixture();
        var (heatmap, team) = Heatmap(fixture);
        // Ten metres outside the touch line in x; in y, (2.5 + 47.5) / 5 is row 10 exactly, so the
        // score isn't split between rows.
        OnTeam(fixture, team, PlayerPosition.Position.Prop, new Vector2(-44f, 2.5f));
        heatmap.Resample();
        Assert.Equal(10f, heatmap[0, 10], 3);

        // Column 0 reads itself as its lower neighbour: column 0 minus column 1.
        Assert.Equal(new Vector2(10f, 0f), heatmap.GetHeatmapVector(0, 10));
        // Cell (1, 10) has the filled column 0 as its lower neighbour and an empty column 2,
        // giving 10 - 0; one row further on, both are empty.
        Assert.Equal(new Vector2(10f, 0f), heatmap.GetHeatmapVector(1, 10) - heatmap.GetHeatmapVector(1, 11));
    }

    /// <summary>
    /// The grid has 280 cells, so 400 additions run on into rows 20 to 28, past its end; Add has to
    /// take those calls too.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(400)]
    public void Clearing_after_any_number_of_additions_leaves_every_cell_empty(int additions)
    {
        using var fixture = new PlayerFixture();
        var (heatmap, _) = Heatmap(fixture);
        for (int i = 0; i < additions; i++)
        {
            heatmap.Add(i % heatmap.CellsWide, i / heatmap.CellsWide, 1f);
        }

        heatmap.Clear();
        // A second round shows that the grid can be filled and cleared again after a Clear.
        heatmap.Add(2, 3, 1f);
        heatmap.Clear();
        for (int x = 0; x < heatmap.CellsWide; x++)
        {
            for (int y = 0; y < heatmap.CellsLong; y++)
            {
                Assert.Equal(0f, heatmap[x, y]);
            }
        }
    }

    private static (TeamHeatmap Heatmap, Team Team) Heatmap(PlayerFixture fixture)
    {
        var team = new EngineObject("Team", fixture.Pitch).AddComponent(new Team());
        return (new TeamHeatmap(team, StandardPitch(fixture), 5f), team);
    }

    /// <summary>Touch lines at ±34 m and try lines at ±50 m, measured from their markers.</summary>
    internal static Pitch StandardPitch(PlayerFixture fixture)
    {
        // Kept inactive until the markers and the Pitch that refers to them are all in place.
        var lines = new EngineObject("Lines", fixture.Pitch, active: false);
        var touch = new EngineObject("Touch", lines);
        touch.Transform.LocalPosition = new Vector3(34f, 0f, 0f);
        var tryLine = new EngineObject("Try", lines);
        tryLine.Transform.LocalPosition = new Vector3(0f, 0f, 50f);
        var pitch = lines.AddComponent(new Pitch { TouchLineTransforms = [touch.Transform], TryLineTransforms = [tryLine.Transform] });
        lines.SetActive(true);
        return pitch;
    }

    private static Player OnTeam(PlayerFixture fixture, Team team, PlayerPosition.Position position, Vector2 at)
    {
        var player = fixture.Add(PlayerFixture.Data(), at);
        player.Team = team;
        team.SetActivePlayerPosition(player, position, PlayerPosition.Side.Middle, existingPlayerBecomesSub: false);
        fixture.Host.RunFrame();
        // Comes after the frame, so that he stands exactly at the given spot when the heatmap is
        // resampled.
        player.FullReset(at, new Vector2(0f, 1f));
        return player;
    }
}
