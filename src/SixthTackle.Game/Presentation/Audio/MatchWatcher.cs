using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Game.Presentation.Audio;

/// <summary>
/// The base of stadium parts that listen to the match being played in it: they are told when a match comes
/// and goes, so they can hook and unhook its events.
/// </summary>
public abstract class MatchWatcher : Component, IUpdatable
{
    private Match? _watched;

    /// <summary>The match listened to now, or none.</summary>
    protected Match? Watched => _watched;

    void IUpdatable.OnUpdate()
    {
        var match = StadiumPhysicsRoot.Instance?.Director?.Match;
        if (!match.IsAlive())
        {
            match = null;
        }

        if (match != _watched)
        {
            Release();
            _watched = match;
            if (match is not null)
            {
                Watch(match);
            }
        }

        OnWatchedFrame();
    }

    /// <summary>Runs every frame after the watched match has been brought up to date.</summary>
    protected virtual void OnWatchedFrame()
    {
    }

    protected abstract void Watch(Match match);

    protected abstract void Unwatch(Match match);

    protected override void OnDestroy() => Release();

    private void Release()
    {
        if (_watched is { } old)
        {
            Unwatch(old);
            _watched = null;
        }
    }
}
