using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Behaviour;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A player's event slots and whether he can take part in play.</summary>
public sealed class PlayerAI : Component
{
    public SharedBaseEvent PlayerEvent { get; set; } = new();

    public SharedBaseEvent PlayerSubEvent { get; set; } = new();

    /// <summary>The player is on the ground.</summary>
    public bool IsDowned { get; set; }

    /// <summary>He is up and on the pitch.</summary>
    public bool CanInteract => !IsDowned && Object.ActiveInHierarchy;

    /// <summary>Replaces whatever the current-event slot held.</summary>
    public void FireEvent(BaseEvent baseEvent) => PlayerEvent.Value = baseEvent;

    public void FireSubEvent(BaseEvent baseEvent) => PlayerSubEvent.Value = baseEvent;

    /// <summary>Empties the sub-event slot only when it holds an event of that name.</summary>
    public void ClearSubEvent(string eventName)
    {
        if (PlayerSubEvent.Value?.EventName == eventName)
        {
            PlayerSubEvent.Value = null;
        }
    }

    public bool IsEventActive(string eventName) => PlayerEvent.Value?.EventName == eventName;

    public BaseEvent? GetCurrentEventData() => PlayerEvent.Value;
}
