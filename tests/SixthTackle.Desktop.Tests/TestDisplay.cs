using System.Diagnostics;

namespace SixthTackle.Desktop.Tests;

/// <summary>
/// An X display for tests that start the real program: the one in DISPLAY, or a virtual one started here.
/// Where there is neither the tests skip and say why, except under CI, where they fail.
/// </summary>
public sealed class TestDisplay : IDisposable
{
    private Process? _xvfb;

    public TestDisplay()
    {
        Display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        if (Display.Length > 0 || !File.Exists("/usr/bin/Xvfb"))
        {
            return;
        }

        // A display number of our own, so runs side by side do not meet.
        int number = 90 + (Environment.ProcessId % 400);
        _xvfb = Process.Start(new ProcessStartInfo("/usr/bin/Xvfb", $":{number} -screen 0 1600x900x24 -nolisten tcp")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        });
        for (int i = 0; i < 100 && !File.Exists($"/tmp/.X11-unix/X{number}"); i++)
        {
            Thread.Sleep(50);
        }

        Display = $":{number}";
    }

    public string Display { get; }

    public static bool InCi => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));

    /// <summary>Skips the test, or fails it under CI, when the tool is missing.</summary>
    public static void Require(bool available, string why)
    {
        if (available)
        {
            return;
        }

        if (InCi)
        {
            Assert.Fail($"{why}, and CI may not skip this test.");
        }

        Assert.Skip(why);
    }

    public void Dispose()
    {
        if (_xvfb is { HasExited: false })
        {
            _xvfb.Kill();
            _xvfb.WaitForExit(2000);
        }

        _xvfb?.Dispose();
    }
}
