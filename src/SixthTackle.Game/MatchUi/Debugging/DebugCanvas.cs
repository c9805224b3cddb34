using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.MatchUi.Debugging;

/// <summary>
/// A column of development buttons over a match started from the test loader: fake scores for either side,
/// start and end a replay, jump to the end of the period, finish or abandon the match.
/// </summary>
public class DebugCanvas : MatchResponder
{
    /// <summary>The rules tree's variable that a staged restart is named in.</summary>
    public const string kDebugEventVariable = "DebugEventName";

    /// <summary>Seconds added to the clock by "End Period": more than any period lasts.</summary>
    public const float kEndPeriodSeconds = 2400f;

    public static readonly PlayerStatsEventType[] kScoreEventTypes =
        [PlayerStatsEventType.ScoreTry, PlayerStatsEventType.ScoreConversion, PlayerStatsEventType.ScoreDropGoal, PlayerStatsEventType.ScorePenalty];

    /// <summary>Parent of the made buttons, laid out as a column.</summary>
    public EngineObject? ContainingTransform { get; set; }

    /// <summary>Made once for every button; its first text shows the button's label.</summary>
    public Template? TemplateButton { get; set; }

    public void AddButton(string text, Action onClick)
    {
        if (TemplateButton?.Instantiate(ContainingTransform, active: false) is not { } copy)
        {
            return;
        }

        copy.Name = text;
        copy.GetComponentInChildren<UiText>(includeInactive: true)?.Text = text;
        copy.GetComponent<Button>()?.Clicked.Add(onClick);
        copy.SetActive(true);
    }

    public void SetDebugEventName(string eventName) => Target?.RulesBehavior?.SetVariableValue(kDebugEventVariable, eventName);

    // The buttons are made before the match is set; their actions read it only when clicked.
    protected override void OnCreate()
    {
        foreach (var type in kScoreEventTypes)
        {
            string name = type.ToString();
            AddButton(string.Format("Home {0}", name), () => Score(home: true, name));
            AddButton(string.Format("Away {0}", name), () => Score(home: false, name));
        }

        AddButton("Start Replay", () => Target?.Director?.StartReplay());
        AddButton("End Replay", () => Target?.Director?.EndReplay());
        AddButton("End Period", EndPeriod);
        AddButton("Finish Match", () => Target?.Director?.EndDirector(Director.EndCondition.MatchFinish));
        AddButton("Exit Match", () => Target?.Director?.EndDirector(Director.EndCondition.ManualExit));
    }

    // A side with nobody on the field has nobody to score.
    private void Score(bool home, string messageName)
    {
        var side = home ? Target?.HomeTeam : Target?.AwayTeam;
        if (side is { ActivePlayerList: [Player scorer, ..] })
        {
            scorer.InvokeMessage(messageName);
        }
    }

    // The shown time stops at the period's end, so a second press starts again from there.
    private void EndPeriod()
    {
        if (Target?.Clock is { } clock)
        {
            clock.CurrentOfficialTimeClamped += kEndPeriodSeconds;
        }
    }
}
