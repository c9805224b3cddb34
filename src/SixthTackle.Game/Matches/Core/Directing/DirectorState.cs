namespace SixthTackle.Game.Matches.Core.Directing;

/// <summary>The director's high-level presentation state, and the one before it.</summary>
public sealed class DirectorState
{
    private HighLevelState _currentHighLevelState = HighLevelState.Uninitialised;
    private HighLevelState _previousHighLevelState = HighLevelState.Uninitialised;

    /// <summary>The stages of a broadcast match.</summary>
    public enum HighLevelState
    {
        Uninitialised = 0,
        PreMatchIntro = 1,
        PreMatchPlayersRunOut = 2,
        NationalAnthem = 3,
        PreMatchPreHaka = 4,
        PreMatchPerformHaka = 5,
        MatchInPlay = 6,
        HalfTime = 7,
        HalfTimeRestart = 8,
        FullTime = 9,
        Replay = 10,
        DirectorEnded = 11,
    }

    /// <summary>Setting the current value again changes nothing.</summary>
    public HighLevelState CurrentHighLevelState
    {
        get => _currentHighLevelState;
        set
        {
            if (value != _currentHighLevelState)
            {
                _previousHighLevelState = _currentHighLevelState;
                _currentHighLevelState = value;
            }
        }
    }

    public HighLevelState PreviousHighLevelState => _previousHighLevelState;
}
