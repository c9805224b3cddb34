using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.MatchUi;

/// <summary>A caption that plays once each time it is shown and then hides itself; the shell restarts it by hiding and showing it.</summary>
public abstract class SelfEndingPopup : Component, IUpdatable
{
    /// <summary>Seconds of match time the caption is up.</summary>
    public const float kShownSeconds = 2f;

    private float _left;

    public bool IsVisible => CardCanvas is { Enabled: true, Object.ActiveSelf: true };

    protected abstract Canvas? CardCanvas { get; }

    public void SetVisibility(bool visible)
    {
        _left = kShownSeconds;
        if (CardCanvas is { } canvas)
        {
            canvas.Object.SetActive(visible);
            canvas.Enabled = visible;
        }
    }

    void IUpdatable.OnUpdate()
    {
        if (!IsVisible)
        {
            return;
        }

        _left -= Time.DeltaTime;
        if (_left <= 0f)
        {
            SetVisibility(false);
        }
    }
}
