using System.Diagnostics;

namespace SixthTackle.Desktop.Tests;

/// <summary>Starts the real program on the test display and drives it with the X tools.</summary>
internal sealed class GameProgram(TestDisplay display)
{
    public static string Dll => Path.Combine(AppContext.BaseDirectory, "SixthTackle.dll");

    public Process Start(string dll, string arguments, bool noDisplay = false)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{dll}\" {arguments}") { RedirectStandardError = true, RedirectStandardOutput = true };

        // A data folder of its own, so a copy of the game running elsewhere on the machine is never the one it meets.
        start.Environment["SIXTHTACKLE_DATA_DIR"] = Directory.CreateTempSubdirectory("sixthtackle-program").FullName;
        if (noDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
            start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        }
        else
        {
            start.Environment["DISPLAY"] = display.Display;
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        }

        return Process.Start(start)!;
    }

    public string Run(string tool, string arguments, TimeSpan? limit = null)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Display;
        using var process = Process.Start(start)!;
        // Read while waiting, and end a tool that outlives its limit (a search for a window that never came), so a
        // test fails instead of waiting for ever.
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit((int)(limit ?? TimeSpan.FromSeconds(10)).TotalMilliseconds))
        {
            process.Kill();
            process.WaitForExit();
        }

        return output.Result;
    }

    public XwdPicture Grab()
    {
        var start = new ProcessStartInfo("xwd", "-root -silent") { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display.Display;
        using var process = Process.Start(start)!;
        using var bytes = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        return new XwdPicture(bytes.ToArray());
    }

    public static bool WaitFor(Func<bool> condition)
    {
        for (int i = 0; i < 50; i++)
        {
            if (condition())
            {
                return true;
            }

            Thread.Sleep(100);
        }

        return false;
    }
}
