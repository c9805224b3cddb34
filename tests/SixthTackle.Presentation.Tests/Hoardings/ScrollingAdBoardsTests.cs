/*
 * Checks the advertising boards, which alternate between sliding sideways and stepping by a row,
 * with a wait after each. The state is followed through adBoardState and currentRow, and the
 * movement through two float properties of the board's material. Boards builds the objects, and
 * Run advances a headless host by a number of seconds turned into frames. One frame is run first
 * in every test to let the component start, and the timings that follow are counted from there.
 */
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Presentation.Hoardings;

namespace SixthTackle.Presentation.Tests.Hoardings;

/// <summary>The hoardings' slide, pause and row steps, moved in game time and paused in real time.</summary>
public sealed class ScrollingAdBoardsTests
{
    private const string kH = ScrollingAdBoards.kHorizontalProperty;
    private const string kV = ScrollingAdBoards.kVerticalProperty;

    private static ScrollingAdBoards Boards(bool gateway, int passes = 1)
    {
        var obj = new EngineObject("Hoardings");
        obj.AddComponent(new MeshRenderer { SharedMaterial = new Material(BuiltInShaders.Unlit, "Boards") });
        EngineObject? gate = null;
        if (gateway)
        {
            gate = new EngineObject("Gateway");
            gate.AddComponent(new MeshRenderer { SharedMaterial = new Material(BuiltInShaders.Unlit, "Gate") });
        }

        // Added after the renderers, so that the materials exist by the time the component starts.
        return obj.AddComponent(new ScrollingAdBoards { gatewayObject = gate, horizontalScrollNumber = passes });
    }

    // The host's frames are a sixtieth of a second of real time too.
    private static void Run(HeadlessHost host, float seconds) => host.RunFrames((int)MathF.Round(seconds * 60f));

    [Fact]
    public void A_slide_crosses_the_row_in_five_seconds_then_a_step_moves_one_row_in_one()
    {
        using var host = new HeadlessHost();
        var boards = Boards(gateway: true);
        host.RunFrame();
        // A wait of a second comes before the first slide; 63 frames reach a few frames into the
        // sliding.
        Run(host, 1.05f);
        Assert.Equal(AdBoardState.ScrollingHorizontal, boards.adBoardState);
        Run(host, 2.5f);
        // About half of the five seconds have passed, hence 0.5. One decimal leaves room for the
        // frames already spent sliding above.
        Assert.Equal(0.5f, boards.adBoardMaterial!.GetFloat(kH), 1);
        Assert.Equal(boards.adBoardMaterial.GetFloat(kH), boards.gatewayMaterial!.GetFloat(kH));
        Run(host, 2.6f);
        Assert.Equal(AdBoardState.HorizontalWait, boards.adBoardState);
        // The offset returns to zero once the slide is over, so the next one begins from the same
        // place.
        Assert.Equal(0f, boards.adBoardMaterial.GetFloat(kH));

        Assert.True(host.RunUntil(() => boards.adBoardState == AdBoardState.ScrollingVertical, 70), "the wait lasts a second");
        Run(host, 0.5f);
        // One row is 0.0625 of the texture, so half a second into the one-second step the offset
        // is half of that. Rows are counted downwards, hence the minus sign.
        Assert.Equal(-0.03125f, boards.adBoardMaterial.GetFloat(kV), 3);
        Run(host, 0.52f);
        Assert.Equal(-1, boards.currentRow);
        Assert.Equal(-0.0625f, boards.adBoardMaterial.GetFloat(kV), 5);
        Assert.Equal(AdBoardState.VerticalWait, boards.adBoardState);
    }

    [Fact]
    public void Two_passes_climb_to_two_and_hold_it_for_a_frame()
    {
        using var host = new HeadlessHost();
        var boards = Boards(gateway: false, passes: 2);
        host.RunFrame();
        Run(host, 1.02f);
        var seen = new List<float>();
        // The state is tested before each frame, so the last value stored comes from the frame
        // that ended the slide. The limit of 660 frames only prevents an endless loop, as two
        // passes take about 600.
        for (int i = 0; i < 11 * 60 && boards.adBoardState == AdBoardState.ScrollingHorizontal; i++)
        {
            Run(host, 1f / 60f);
            seen.Add(boards.adBoardMaterial!.GetFloat(kH));
        }

        Assert.Equal(2f, seen.Max());
        // The full 2 is visible for one frame before the reset to 0 in the last sample; without
        // that hold the slide would be seen to stop short of its end.
        Assert.Equal(2f, seen[^2]);
        Assert.Equal(0f, seen[^1]);
        Assert.InRange(seen.Count, 9 * 60, (10 * 60) + 3);
        Assert.Null(boards.gatewayMaterial);
    }

    [Fact]
    public void The_rows_go_down_to_the_last_and_back_up()
    {
        using var host = new HeadlessHost();
        var boards = Boards(gateway: false);
        // Shortened before the first frame so that fifteen row changes fit into the 1200 frames
        // allowed.
        boards.horizontalScrollDuration = 0.05f;
        boards.verticalScrollDuration = 0.05f;
        boards.horizontalWaitTime = boards.verticalWaitTime = 0.01f;
        host.RunFrame();
        var rows = new List<int> { 0 };
        for (int i = 0; i < 60 * 20 && rows.Count < 16; i++)
        {
            Run(host, 1f / 60f);
            if (boards.currentRow != rows[^1])
            {
                rows.Add(boards.currentRow);
            }
        }

        // The direction turns at -7 and again at 0 without leaving the range. Since only changes
        // are recorded, a row that was held twice at a turn would not show here.
        Assert.Equal([0, -1, -2, -3, -4, -5, -6, -7, -6, -5, -4, -3, -2, -1, 0, -1], rows);
    }

    [Fact]
    public void A_paused_game_stops_the_slide_but_not_the_waits()
    {
        using var host = new HeadlessHost();
        var boards = Boards(gateway: false);
        host.RunFrame();
        // One second of waiting and about one of sliding, which stops the board part of the way
        // across.
        Run(host, 2f);
        float at = boards.adBoardMaterial!.GetFloat(kH);
        host.World.Clock.TimeScale = 0f;
        Run(host, 1f);
        Assert.Equal(at, boards.adBoardMaterial.GetFloat(kH));

        // The state is forced while game time stands still. After 66 frames the one-second wait
        // has run out and the next slide has begun, although it cannot move yet.
        boards.SetState(AdBoardState.VerticalWait);
        Run(host, 1.1f);
        Assert.Equal(AdBoardState.ScrollingHorizontal, boards.adBoardState);
    }
}
