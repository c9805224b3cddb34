using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.MatchUi;

/// <summary>A card that takes itself down after a few seconds of match time; each showing starts the count again.</summary>
public abstract class TimedCard : Component, IUpdatable
{
    private float _displayCountdown;

    /// <summary>Seconds of scaled time the card stays up.</summary>
    public int DisplayDuration { get; set; } = 5;

    public bool IsVisible => CardCanvas is { Enabled: true, Object.ActiveSelf: true };

    protected abstract Canvas? CardCanvas { get; }

    public void SetVisibility(bool visible)
    {
        _displayCountdown = DisplayDuration;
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

        _displayCountdown -= Time.DeltaTime;
        if (_displayCountdown < 0f)
        {
            SetVisibility(false);
        }
    }
}
