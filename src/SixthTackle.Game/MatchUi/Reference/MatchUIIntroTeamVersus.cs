using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>The plain versus card, shown half a second after it is asked for; hiding it meanwhile cancels it.</summary>
public sealed class MatchUIIntroTeamVersus : Component
{
    public const float kPreWait = 0.5f;

    private Routine? _showing;

    public Canvas? VersusCanvas { get; set; }

    public UiText? HomeTeamName { get; set; }

    public UiText? AwayTeamName { get; set; }

    public TeamBadge? HomeTeamBadge { get; set; }

    public TeamBadge? AwayTeamBadge { get; set; }

    public bool IsVisible => VersusCanvas is { Enabled: true, Object.ActiveSelf: true };

    public void PopulateTeamNames(string homeTeamName, string awayTeamName) => CardFill.Names(HomeTeamName, AwayTeamName, homeTeamName, awayTeamName);

    public void PopulateTeamBadges(TeamData? homeTeam, TeamData? awayTeam) => CardFill.Badges(HomeTeamBadge, AwayTeamBadge, homeTeam, awayTeam);

    public void SetVisibility(bool visible)
    {
        if (visible)
        {
            ShowWithPreWait(kPreWait);
            return;
        }

        StopRoutine(_showing);
        _showing = null;
        Show(false);
    }

    public void ShowWithPreWait(float preDelay)
    {
        StopRoutine(_showing);
        _showing = StartRoutine(ShowAfter(preDelay));
    }

    private IEnumerator ShowAfter(float preDelay)
    {
        yield return Wait.Seconds(preDelay);
        _showing = null;
        Show(true);
    }

    private void Show(bool visible)
    {
        if (VersusCanvas is { } canvas)
        {
            canvas.Object.SetActive(visible);
            canvas.Enabled = visible;
        }
    }
}
