using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;

namespace SixthTackle.Game.MatchUi;

/// <summary>
/// The penalty options offered while the user's side holds a penalty; the rules tree carries the choice out. The
/// panel is this object itself, so hiding it also ends a hide still pending.
/// </summary>
public sealed class PenaltyUI : MatchResponder
{
    /// <summary>Seconds of match time the panel stays up after a choice.</summary>
    public const float kHideDelay = 1f;

    private readonly Action<Match.MatchState> _onMatchStateChanged;
    private Routine? _hiding;

    public PenaltyUI() => _onMatchStateChanged = OnMatchStateChanged;

    public PenaltyUIPenaltyButton[] PenaltyButtons { get; set; } = [];

    public override void Initialize()
    {
        Target?.OnMatchStateChanged.Add(_onMatchStateChanged);

        // The generator switches every responder on as it makes it; the panel must not stand on screen until the
        // match first changes state, so it takes the state the match is already in.
        if (Target is { } match)
        {
            OnMatchStateChanged(match.State);
        }
    }

    public void SelectPenalty(Match.PenaltyOption penaltyOption)
    {
        Target?.RequestPenaltyOption(Target.UserTeam, penaltyOption);
        Finish();
    }

    /// <summary>Hides the panel after the same delay without choosing anything.</summary>
    public void Finish()
    {
        StopRoutine(_hiding);
        _hiding = StartRoutine(HideAfterDelay());
    }

    protected override void OnCreate()
    {
        foreach (var entry in PenaltyButtons)
        {
            var option = entry.Option;
            entry.Button?.Clicked.Add(() => SelectPenalty(option));
        }
    }

    protected override void OnDestroy() => Target?.OnMatchStateChanged.Remove(_onMatchStateChanged);

    private void OnMatchStateChanged(Match.MatchState state)
    {
        StopRoutine(_hiding);
        _hiding = null;
        bool shown = state == Match.MatchState.Penalty && Target is { } match && match.PossessionTeam is { } side && side == match.UserTeam;
        Object.SetActive(shown);
        if (shown)
        {
            UiSystem.Current.Focus(PenaltyButtons.Length > 0 ? PenaltyButtons[0].Button : null);
        }
    }

    private IEnumerator HideAfterDelay()
    {
        yield return Wait.Seconds(kHideDelay);
        Object.SetActive(false);
    }
}
