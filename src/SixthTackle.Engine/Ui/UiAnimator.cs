using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// Plays named states on interface elements. Playing the current state again does not restart it; the
/// default state starts afresh whenever the object is activated.
/// </summary>
public sealed class UiAnimator : Component, IUpdatable
{
    private readonly Dictionary<string, UiAnimationState> _states = new(StringComparer.Ordinal);
    private UiAnimationState? _current;
    private float _seconds;
    private bool _ended;

    public override FrameStage UpdateStage => FrameStage.Animators;

    public string? DefaultState { get; set; }

    /// <summary>Menus animate on real time, so they move while the game is paused.</summary>
    public bool UsesRealTime { get; set; } = true;

    /// <summary>A state began, from its start; carries its name.</summary>
    public ListenerList<string> Started { get; } = new();

    /// <summary>A state came to its end; carries the state's end value.</summary>
    public ListenerList<int> Ended { get; } = new();

    public string? CurrentState => _current?.Name;

    public bool IsInState(string name) => _current?.Name == name;

    /// <summary>True while the current state still has time to run.</summary>
    public bool IsPlaying => _current is not null && !_ended;

    public UiAnimator Add(UiAnimationState state)
    {
        _states[state.Name] = state;
        return this;
    }

    public void Play(string name)
    {
        if (_current?.Name == name)
        {
            return;
        }

        Restart(name);
    }

    protected override void OnEnable()
    {
        if (DefaultState is not null)
        {
            Restart(DefaultState);
        }
    }

    void IUpdatable.OnUpdate()
    {
        if (_current is null || _ended)
        {
            return;
        }

        _seconds += UsesRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Apply();
    }

    private void Restart(string name)
    {
        if (!_states.TryGetValue(name, out var state))
        {
            throw new ArgumentException($"{Object.Path} has no animation state \"{name}\".", nameof(name));
        }

        _current = state;
        _seconds = 0f;
        _ended = false;
        Started.Invoke(name);
        Apply();
    }

    private void Apply()
    {
        var state = _current!; // Only called with a state in play.
        foreach (var track in state.Tracks)
        {
            track.Apply(_seconds);
        }

        if (_seconds < state.Duration)
        {
            return;
        }

        _ended = true;
        if (state.EndValue is int value)
        {
            Ended.Invoke(value);
        }

        if (state.Next is not null && _current == state)
        {
            Restart(state.Next);
        }
    }
}
