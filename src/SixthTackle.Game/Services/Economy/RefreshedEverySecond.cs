using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;

namespace SixthTackle.Game.Services.Economy;

/// <summary>A widget that shows a live figure: it refreshes when shown and then once a real second while it stays shown.</summary>
public abstract class RefreshedEverySecond : Component
{
    private Routine? _refreshing;

    public abstract void Refresh();

    protected override void OnEnable() => _refreshing = StartRoutine(RefreshEverySecond());

    protected override void OnDisable()
    {
        StopRoutine(_refreshing);
        _refreshing = null;
    }

    private IEnumerator RefreshEverySecond()
    {
        while (true)
        {
            Refresh();
            yield return Wait.RealSeconds(1f);
        }
    }
}
