namespace SixthTackle.Game.MatchUi.Debugging;

/// <summary>The development buttons with the fifteen-a-side restarts the rules tree can be asked to stage.</summary>
public sealed class DebugUnionCanvas : DebugCanvas
{
    public static readonly string[] kDebugEvents =
    [
        "Home Scrum", "Away Scrum", "Home Lineout", "Away Lineout", "Home Kickoff", "Away Kickoff",
        "Home Dropout", "Away Dropout", "Home Penalty", "Away Penalty",
    ];

    protected override void OnCreate()
    {
        DebugEvents.Add(this, kDebugEvents);
        base.OnCreate();
    }
}
