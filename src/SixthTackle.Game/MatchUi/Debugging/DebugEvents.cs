namespace SixthTackle.Game.MatchUi.Debugging;

/// <summary>The restart buttons of a development canvas, each naming its restart without the spaces of its label.</summary>
public static class DebugEvents
{
    public static string EventName(string label) => label.Replace(" ", "", StringComparison.Ordinal);

    public static void Add(DebugCanvas canvas, IEnumerable<string> labels)
    {
        foreach (string label in labels)
        {
            string eventName = EventName(label);
            canvas.AddButton(label, () => canvas.SetDebugEventName(eventName));
        }
    }
}
