using System.Globalization;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Runner;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>The challenges on the main menu: for each map, the group open to play out of all its groups.</summary>
public sealed class MainMenuChallenges : Component, IUpdatable
{
    private bool _init;

    public TournamentRunner? TournamentRunner { get; set; }

    public ChallengeStructure? ChallengesList { get; set; }

    /// <summary>One per map, in the order of the challenges' modes.</summary>
    public UiText[] CompletedText { get; set; } = [];

    /// <summary>A bar beside each count, filled as far as the count goes; part of the card's look, not its meaning.</summary>
    public Slider?[] CompletedBars { get; set; } = [];

    public void UpdateInfo()
    {
        var challenges = TournamentRunner?.GetChallengeMode();
        int modes = ChallengesList?.Modes.Count ?? 0;
        for (int mode = 0; mode < CompletedText.Length; mode++)
        {
            if (mode >= modes)
            {
                CompletedText[mode].Text = "";
                continue;
            }

            int stage = challenges?.GetUnlockedModeStage(mode) ?? 0;
            int groups = ChallengesList!.Modes[mode].Groups.Count; // modes counted from the list
            CompletedText[mode].Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", stage, groups);
            if (mode < CompletedBars.Length && CompletedBars[mode] is { } bar)
            {
                bar.Value = groups > 0 ? Math.Min(1f, (float)stage / groups) : 0f;
            }
        }
    }

    protected override void OnEnable() => _init = true;

    /// <summary>Once, on the first frame after it is shown: the challenges' save is loaded by then.</summary>
    void IUpdatable.OnUpdate()
    {
        if (_init)
        {
            _init = false;
            UpdateInfo();
        }
    }
}
