using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>The world cup's word on the hub: which knockout round the user's side has reached, or that it went out in the groups.</summary>
public sealed class HUBKnockoutMessage : Component
{
    /// <summary>By knockout round type: quarter-final, semi-final, final.</summary>
    private static readonly string[] _knockoutTerms = ["HUB/WCStage_QuarterFinal", "HUB/WCStage_SemiFinal", "HUB/WCStage_Final"];

    /// <summary>The final position of a side out in the group stage.</summary>
    private const int kOutInTheGroups = 4;

    public EngineObject? InKnockoutStage { get; set; }

    public EngineObject? OutOfKnockoutStage { get; set; }

    public UiText? Stage { get; set; }

    /// <summary>A line of the stage reached and a line of going out, of which at most one shows.</summary>
    public static HUBKnockoutMessage Build()
    {
        var message = new HUBKnockoutMessage();
        message.Stage = Label(bold: true, colour: Theme.Notice);
        var outLine = Label(bold: true, colour: Theme.Loss).Term("HUB/TournamentEndedGroup");
        (message.InKnockoutStage, message.OutOfKnockoutStage) = (message.Stage.Object, outLine.Object);
        var lines = Row(message.Stage, outLine);
        lines.Object.AddComponent(message);
        return message;
    }

    /// <summary>Shows nothing outside a world cup and during its group stage.</summary>
    private void ShowStage()
    {
        InKnockoutStage?.SetActive(false);
        OutOfKnockoutStage?.SetActive(false);
        if (ChampionshipManager.Instance?.ActiveChampionship is not WorldCup cup)
        {
            return;
        }

        if (cup.GetFinalPosition() == kOutInTheGroups)
        {
            OutOfKnockoutStage?.SetActive(true);
            return;
        }

        int round = cup.GetRound();
        if (cup.IsKnockoutRound(round))
        {
            int type = (int)cup.GetKnockoutRoundType(round);
            InKnockoutStage?.SetActive(true);
            Log.Info($"Knockout round type {type}");
            Stage?.Term(_knockoutTerms[Math.Clamp(type, 0, _knockoutTerms.Length - 1)]);
        }
    }

    protected override void OnEnable() => ShowStage();
}
