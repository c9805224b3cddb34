using SixthTackle.Desktop.Hosting;

namespace SixthTackle.Desktop.Tests;

public sealed class DrawPacerTests
{
    [Fact]
    public void DrawingsComeOnePeriodApartAndAStallStartsTheBeatAgain()
    {
        var pacer = new DrawPacer();
        // At 20 a second: at once, then to 0.05 and 0.10; a loop late by less than a period keeps the beat.
        double[] waits = [.. new[] { 0.0, 0.01, 0.05, 0.12 }.Select(now => pacer.WaitBeforeDrawing(now, 20))];
        Assert.Equal([0.0, 0.04, 0.05, 0.03], waits, new Tolerance());
        // Half a second late: draw now and count the next period from here, not from the missed beat.
        Assert.Equal([0.0, 0.05], new[] { 0.7, 0.7 }.Select(now => pacer.WaitBeforeDrawing(now, 20)), new Tolerance());
        // No target: never wait, and a target set again starts fresh.
        Assert.Equal([0.0, 0.0], new[] { 0.71, 0.72 }.Select(now => pacer.WaitBeforeDrawing(now, -1)), new Tolerance());
        Assert.Equal(0.0, pacer.WaitBeforeDrawing(0.73, 30), 1e-9);
    }

    private sealed class Tolerance : IEqualityComparer<double>
    {
        public bool Equals(double x, double y) => Math.Abs(x - y) < 1e-9;

        public int GetHashCode(double obj) => 0;
    }
}
