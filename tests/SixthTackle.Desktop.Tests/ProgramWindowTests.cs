using System.Diagnostics;
using SixthTackle.Engine.Storage;

[assembly: AssemblyFixture(typeof(SixthTackle.Desktop.Tests.TestDisplay))]

namespace SixthTackle.Desktop.Tests;

[Collection(ProgramCollection.Name)]
public sealed class ProgramWindowTests(TestDisplay display) : IDisposable
{
    private readonly GameProgram _program = new(display);

    public void Dispose() => _program.Dispose();

    [Fact]
    public void TheProgramDrawsTakesAClickAndGoesFullScreenOnF11()
    {
        RequireAWindowToDrive();
        using var folder = DataFolder.CreateTemporary();
        string data = folder.Path;
        using var game = _program.Start(GameProgram.Dll, $"--scene pitch --size 640x360 --data-dir {data}");
        try
        {
            string window = TheGamesWindow();
            _program.Run("xdotool", $"mousemove --window {window} 320 180 click 1");
            _program.Run("xdotool", $"key --window {window} F11");

            // With no window manager the X server will not resize, but full screen still puts the window at the origin.
            Assert.True(GameProgram.WaitFor(() => _program.Run("xdotool", $"getwindowgeometry {window}").Contains("Position: 0,0", StringComparison.Ordinal), TimeSpan.FromSeconds(30)), "F11 gave no full screen");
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
            Assert.True(game.WaitForExit(GameProgram.kExitMilliseconds));
        }

        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(Path.Combine(data, "logs", "game.log")));
    }

    [Fact]
    public void ANewPlayerGoesFromTheFirstScreenIntoTheFirstMatchAndBackWithRealKeys()
    {
        RequireAWindowToDrive();
        using var folder = DataFolder.CreateTemporary();
        string data = folder.Path;
        using var game = _program.Start(GameProgram.Dll, $"--size 640x360 --data-dir {data}");
        try
        {
            string window = TheGamesWindow();
            var (left, top) = WindowOrigin(window);

            // The pitch at the foot of the window, dimmed or not by what lies over it.
            bool PitchShows() => IsGrass(_program.Grab()[left + 200, top + 345]);

            // The pause menu is a card over the middle of the pitch, which it leaves in view around it.
            bool CentreIsPitch() => IsGrass(_program.Grab()[left + 320, top + 200]);

            // An empty data folder opens on the choice of a favourite team, focused on the first; Enter takes it and
            // the first match loads under its cover.
            // On a busy machine the menus may not take keys yet, so Enter is pressed again while no match has come.
            Assert.False(PitchShows(), "the program opened on a pitch, not the menus");
            Thread.Sleep(4000);
            Assert.True(
                GameProgram.WaitFor(
                    () =>
                    {
                        _program.Run("xdotool", $"key --window {window} Return");
                        return GameProgram.WaitFor(PitchShows, TimeSpan.FromSeconds(20), TimeSpan.FromMilliseconds(250));
                    },
                    TimeSpan.FromSeconds(120)),
                "Enter on the favourite team never led to the first match");

            // Enter closes the welcome, the arrows run, and Escape pauses: the centre turns to the pause menu's card.
            Thread.Sleep(1500);
            _program.Run("xdotool", $"key --window {window} Return");
            _program.Run("xdotool", $"keydown --window {window} Up");
            Thread.Sleep(1000);
            _program.Run("xdotool", $"keyup --window {window} Up");
            _program.Run("xdotool", $"key --window {window} Escape");
            Assert.True(GameProgram.WaitFor(() => !CentreIsPitch(), TimeSpan.FromSeconds(30), TimeSpan.FromMilliseconds(250)), "Escape in the match showed no pause menu");

            // Down to the last of its four choices, quit the match, and the menus come back.
            Assert.False(game.HasExited, "the program stopped during the match");
            _program.Run("xdotool", $"key --window {window} Down Down Down Return");
            Assert.True(GameProgram.WaitFor(() => !PitchShows(), TimeSpan.FromSeconds(60), TimeSpan.FromMilliseconds(250)), "quitting the match did not lead back to the menus");
            Assert.False(game.HasExited, "the program stopped on the way back to the menus");
        }
        finally
        {
            _program.Run("kill", $"-TERM {game.Id}");
            Assert.True(game.WaitForExit(GameProgram.kExitMilliseconds));
        }

        Assert.Equal(0, game.ExitCode);
        Assert.True(Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories).Any(file => file.Contains("preferences", StringComparison.Ordinal)), "the favourite team was not kept");
    }

    private static bool IsGrass((int R, int G, int B) pixel) => pixel.G > pixel.R + 10 && pixel.G > pixel.B + 5;

    /// <summary>Where the window's top left lies on the display.</summary>
    private (int Left, int Top) WindowOrigin(string window)
    {
        var line = _program.Run("xdotool", $"getwindowgeometry {window}").Split('\n').First(l => l.Contains("Position:", StringComparison.Ordinal));
        var numbers = line.Split(':')[1].Split('(')[0].Trim().Split(',');
        return (int.Parse(numbers[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(numbers[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData("en_GB.UTF-8")]
    [InlineData("it_IT.UTF-8")]
    public void WithNoDisplayTheProgramSaysSoInOneLineOfThePlayersLanguage(string locale)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = locale, ["LANG"] = locale };
        using var game = _program.Start(GameProgram.Dll, "--size 640x360", noDisplay: true, environment: environment);
        string error = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(GameProgram.kExitMilliseconds));
        Assert.Equal(3, game.ExitCode);
        Assert.StartsWith(SixthTackle.Content.TermTables.Load(locale[..2])["Startup/NoWindow"], error, StringComparison.Ordinal);
        Assert.Contains("No display was found", error, StringComparison.Ordinal);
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
        Assert.True(game.WaitForExit(GameProgram.kExitMilliseconds));
        Assert.Equal(2, game.ExitCode);
        Assert.Single(error.Trim().Split('\n'));
    }

    private void RequireAWindowToDrive()
    {
        TestDisplay.Require(display.Display.Length > 0, "There is no display and no Xvfb to make one");
        TestDisplay.Require(File.Exists("/usr/bin/xdotool") && File.Exists("/usr/bin/xwd"), "xdotool and xwd are needed to drive and see the window");
    }

    private string TheGamesWindow()
    {
        string window = _program.Run("xdotool", "search --sync --onlyvisible --name \"^Sixth Tackle$\"", GameProgram.WindowLimit).Split('\n')[0].Trim();
        Assert.NotEmpty(window);
        return window;
    }
}
