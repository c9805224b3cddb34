namespace SixthTackle.Game.MatchUi.Debugging;

/// <summary>The development buttons with the thirteen-a-side restarts the rules tree can be asked to stage.</summary>
public sealed class DebugLeagueCanvas : DebugCanvas
{
    public static readonly string[] kDebugEvents =
    [
        "Home Scrum", "Away Scrum", "Home Kickoff", "Away Kickoff", "Home GL Dropout", "Away GL Dropout",
        "Home 20m Dropout", "Away 20m Dropout", "Home 20m Restart", "Away 20m Restart", "Home Penalty", "Away Penalty",
    ];

    protected override void OnCreate()
    {
        DebugEvents.Add(this, kDebugEvents);
        base.OnCreate();
    }
}
