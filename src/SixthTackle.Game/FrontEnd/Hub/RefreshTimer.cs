using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>A refresh due at once and then every interval of real time; restarted whenever its screen is enabled.</summary>
public struct RefreshTimer(float interval)
{
    private float _untilDue;

    public void Restart() => _untilDue = 0f;

    /// <summary>True on the frames at which the refresh falls due; call once per frame.</summary>
    public bool Tick()
    {
        _untilDue -= Time.UnscaledDeltaTime;
        if (_untilDue > 0f)
        {
            return false;
        }

        _untilDue = interval;
        return true;
    }
}
