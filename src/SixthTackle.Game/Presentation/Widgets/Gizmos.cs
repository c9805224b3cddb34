using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Widgets;

/// <summary>
/// The debug display's lines for this frame, each in the colour current when it was drawn. A display that shows
/// them takes them at the end of the frame; lines nobody shows are dropped with the next frame's.
/// </summary>
public static class Gizmos
{
    private static readonly PerRun<Frame> s_frame = new();

    /// <summary>The colour the next lines are drawn in.</summary>
    public static Vector4 Colour { get; set; } = Vector4.One;

    /// <summary>The lines drawn this frame.</summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To, Vector4 Colour)> Lines =>
        Current.Number == Engine.Timing.Time.FrameCount ? Current.Lines : [];

    public static void DrawLine(Vector3 from, Vector3 to)
    {
        var frame = Current;
        if (frame.Number != Engine.Timing.Time.FrameCount)
        {
            frame.Lines.Clear();
            frame.Number = Engine.Timing.Time.FrameCount;
        }

        frame.Lines.Add((from, to, Colour));
    }

    private static Frame Current => s_frame.Value ??= new Frame();

    private sealed class Frame
    {
        public List<(Vector3 From, Vector3 To, Vector4 Colour)> Lines { get; } = [];

        public int Number { get; set; } = -1;
    }
}
