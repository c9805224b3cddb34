using SixthTackle.Engine.Objects;
using SixthTackle.Game.Competitions.Runner;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>
/// Lets the front end's runner hear the return from a match. The front end is built anew after every match,
/// so the runner of the scene that goes must stop listening with it.
/// </summary>
public sealed class CompetitionLink : Component
{
    public TournamentRunner? Runner { get; set; }

    protected override void OnEnable()
    {
        if (Runner is not null)
        {
            SceneLoader.EnterMenuSceneEvent.Add(Runner.OnSceneLoadedEvent);
        }
    }

    protected override void OnDisable()
    {
        if (Runner is not null)
        {
            SceneLoader.EnterMenuSceneEvent.Remove(Runner.OnSceneLoadedEvent);
        }
    }
}
