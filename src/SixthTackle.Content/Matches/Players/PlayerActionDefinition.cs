namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// One action of the player's animator: the name tasks find it by, the unique non-zero "ActionIndex" that
/// selects it, its states in order (variants first), and the flags its behaviour applies while it plays.
/// </summary>
public sealed record PlayerActionDefinition(string Name, int Index, PlayerActionState[] States)
{
    /// <summary>He is on the ground while it plays.</summary>
    public bool IsDowned { get; init; }

    /// <summary>Entering it starts a tackle in his motion.</summary>
    public bool IsStartOfTackle { get; init; }

    public PlayerActionRootMotion RootMotion { get; init; }

    /// <summary>Only the clip moves him while it plays: his steering is skipped.</summary>
    public bool StopsNavigation { get; init; }

    /// <summary>Seconds into the named state of the first trigger, NaN when the state or its trigger is missing.</summary>
    public float TriggerTime(string stateName, int trigger = 0)
    {
        foreach (var state in States)
        {
            if (state.Name == stateName)
            {
                return trigger < state.Triggers.Length ? state.Triggers[trigger] : float.NaN;
            }
        }

        return float.NaN;
    }
}
