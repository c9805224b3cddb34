using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.MatchUi;

/// <summary>
/// A card that comes up half a second of match time after it is asked for, so that a card asked for during a pause
/// waits out the pause; hiding it while it waits cancels it.
/// </summary>
public abstract class DelayedCard : Component
{
    /// <summary>Seconds of scaled time before the card is shown.</summary>
    public const float kPreWait = 0.5f;

    private Routine? _showing;

    public bool IsVisible => CardCanvas is { Enabled: true, Object.ActiveSelf: true };

    protected abstract Canvas? CardCanvas { get; }

    public void SetVisibility(bool visible)
    {
        if (visible)
        {
            ShowWithPreWait(kPreWait);
            return;
        }

        StopRoutine(_showing);
        _showing = null;
        if (CardCanvas is { } canvas)
        {
            canvas.Object.SetActive(false);
            canvas.Enabled = false;
        }
    }

    /// <summary>The canvas is up but not drawn until the wait is over.</summary>
    public void ShowWithPreWait(float preDelay)
    {
        StopRoutine(_showing);
        if (CardCanvas is not { } canvas)
        {
            return;
        }

        canvas.Object.SetActive(true);
        canvas.Enabled = false;
        _showing = StartRoutine(EnableAfter(canvas, preDelay));
    }

    private static IEnumerator EnableAfter(Canvas canvas, float preDelay)
    {
        yield return Wait.Seconds(preDelay);
        canvas.Enabled = true;
    }
}
