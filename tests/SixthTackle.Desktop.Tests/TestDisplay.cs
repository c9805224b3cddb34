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

        // Xvfb picks a free display number itself and writes it once it takes connections: a number of our own
        // choosing may belong to another server on the machine, or to a stale socket that answers nobody.
        _xvfb = Process.Start(new ProcessStartInfo("/usr/bin/Xvfb", "-displayfd 1 -screen 0 1600x900x24 -nolisten tcp")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        _xvfb.ErrorDataReceived += (_, _) => { };
        _xvfb.BeginErrorReadLine();
        var number = _xvfb.StandardOutput.ReadLineAsync();
        Display = number.Wait(TimeSpan.FromSeconds(60)) && number.Result is { Length: > 0 } n ? $":{n.Trim()}" : "";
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
