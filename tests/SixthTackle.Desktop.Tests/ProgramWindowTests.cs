using System.Diagnostics;

[assembly: AssemblyFixture(typeof(SixthTackle.Desktop.Tests.TestDisplay))]

namespace SixthTackle.Desktop.Tests;

[Collection(ProgramCollection.Name)]
public sealed class ProgramWindowTests(TestDisplay display)
{
    private readonly GameProgram _program = new(display);

    [Fact]
    public void TheProgramDrawsTakesAClickAndGoesFullScreenOnF11()
    {
        TestDisplay.Require(display.Display.Length > 0, "There is no display and no Xvfb to make one");
        TestDisplay.Require(File.Exists("/usr/bin/xdotool") && File.Exists("/usr/bin/xwd"), "xdotool and xwd are needed to drive and see the window");
        string data = Directory.CreateTempSubdirectory("sixthtackle-window").FullName;
        using var game = _program.Start(GameProgram.Dll, $"--scene pitch --size 640x360 --data-dir {data}");
        try
        {
            string window = _program.Run("xdotool", "search --sync --onlyvisible --name \"^Sixth Tackle$\"", TimeSpan.FromSeconds(30)).Split('\n')[0].Trim();
            Assert.NotEmpty(window);
            _program.Run("xdotool", $"mousemove --window {window} 320 180 click 1");
            _program.Run("xdotool", $"key --window {window} F11");

            // With no window manager the X server will not resize, but full screen still puts the window at the origin.
            Assert.True(GameProgram.WaitFor(() => _program.Run("xdotool", $"getwindowgeometry {window}").Contains("Position: 0,0", StringComparison.Ordinal)), "F11 gave no full screen");
            Thread.Sleep(500);

            var screen = _program.Grab();
            var grass = screen[100, 340];
            var box = screen[320, 180];
            Assert.True(grass.G > grass.R + 40 && grass.G > grass.B + 40, $"the pitch is not green at the foot of the screen: {grass}");
            Assert.True(box.R > box.G + 60, $"the test mesh is not in the middle of the screen: {box}");
            Assert.False(game.HasExited, "the program stopped after the click and key");
        }
        finally
        {
            // SDL turns the terminate signal into a quit event, so this is the orderly way out.
            _program.Run("kill", $"-TERM {game.Id}");
            Assert.True(game.WaitForExit(15000));
        }

        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(Path.Combine(data, "logs", "game.log")));
    }

    [Fact]
    public void WithNoDisplayTheProgramSaysSoInOneLine()
    {
        using var game = _program.Start(GameProgram.Dll, "--size 640x360", noDisplay: true);
        string error = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(15000));
        Assert.Equal(3, game.ExitCode);
        Assert.StartsWith("No display was found", error, StringComparison.Ordinal);
        Assert.Single(error.Trim().Split('\n'));
    }

    [Theory]
    [InlineData("--size 12x")]
    [InlineData("--scene nowhere")]
    [InlineData("--no-such-option")]
    public void BadOptionsGiveOneLineAndExitTwo(string arguments)
    {
        using var game = _program.Start(GameProgram.Dll, arguments, noDisplay: true);
        string error = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(15000));
        Assert.Equal(2, game.ExitCode);
        Assert.Single(error.Trim().Split('\n'));
    }
}
