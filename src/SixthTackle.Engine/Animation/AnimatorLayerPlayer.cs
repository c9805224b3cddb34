/*
 * Runs one layer's state machine. Animator.Step calls Step on each layer, which applies a pending
 * play or enters the default state, advances time and fires the clip events it crossed, calls the
 * update behaviours, then takes at most one transition. Each change to a new state goes through
 * SwitchTo, which orders the exits and enters; Reset only leaves. Callbacks run synchronously
 * through the Animator and may reset the layer in mid-step, so State is checked again after them,
 * with -1 meaning no state. Parameter values live in the Animator, so a trigger consumed here is
 * gone for later layers too. Sample passes the result on to the pose.
 */
using System.Numerics;

namespace SixthTackle.Engine.Animation;

/// <summary>
/// One layer of one animator at run time: the current state and its time, the state fading out, and the
/// callbacks of its behaviours. Transitions switch the logic at once; the fade only shapes the pose.
/// </summary>
internal sealed class AnimatorLayerPlayer
{
    // Loops crossed in one step beyond this are not worth their events; it only bounds a runaway speed.
    private const int kMaximumLoopsPerStep = 64;

    private readonly Animator _animator;
    /// <summary>
    /// Scratch list for SwitchTo, kept to avoid an allocation per switch; filled innermost first
    /// and read backwards.
    /// </summary>
    private readonly List<GraphMachine> _entering = new(8);
    /// <summary>
    /// True from entering a state until its time first moves, so that an event lying exactly on the
    /// start time can still fire.
    /// </summary>
    private bool _fresh;
    /// <summary>
    /// Counted in step seconds, unscaled by the speed of either state.
    /// </summary>
    private float _fadeElapsed;
    private float _fadeDuration;

    public AnimatorLayerPlayer(Animator animator, GraphLayer layer, int index)
    {
        _animator = animator;
        Layer = layer;
        Index = index;
        Weight = layer.DefaultWeight;
        StateBehaviours = [.. layer.States.Select(s => animator.MakeBehaviours(s.Definition.Behaviours))];
        MachineBehaviours = [.. layer.Machines.Select(m => animator.MakeBehaviours(m.Definition.Behaviours))];
    }

    public GraphLayer Layer { get; }

    public int Index { get; }

    /// <summary>
    /// Looked up by GraphState.Index, so that index must match the state's place in Layer.States;
    /// MachineBehaviours relies on the same for machines.
    /// </summary>
    public StateBehaviour[][] StateBehaviours { get; }

    public StateBehaviour[][] MachineBehaviours { get; }

    public float Weight { get; set; }

    /// <summary>
    /// Index into Layer.States; -1 before the first step and after Reset.
    /// </summary>
    public int State { get; private set; } = -1;

    /// <summary>Seconds into the current state at normal speed, unwrapped: loops keep counting up.</summary>
    public double Time { get; private set; }

    public int FadingState { get; private set; } = -1;

    public double FadingTime { get; private set; }

    /// <summary>
    /// Share of the current state in the fade: 0.1 s into a 0.25 s fade gives 0.4. With no fade
    /// running it is 1.
    /// </summary>
    public float FadeWeight => FadingState < 0 || _fadeDuration <= 0f ? 1f : Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f);

    /// <summary>
    /// State index requested by Animator.Play, or -1. A second Play before the next step replaces
    /// the first.
    /// </summary>
    public int PendingPlay { get; set; } = -1;

    public float PendingPlayTime { get; set; }

    public LayerState Info
    {
        get
        {
            if (State < 0)
            {
                return new LayerState("", 0, 0, 0, 0f, 0f, 0f, false);
            }

            var state = Layer.States[State];
            var clip = state.Definition.Clip;
            return new LayerState(
                state.Definition.Name,
                state.NameHash,
                state.FullPathHash,
                state.TagHash,
                NormalizedTime,
                clip?.Length ?? 0f,
                Speed(state),
                clip?.Loop ?? false);
        }
    }

    /// <summary>Plays of the clip so far; a state with no clip counts its seconds.</summary>
    public float NormalizedTime => (float)(State >= 0 && Layer.States[State].Definition.Clip is { } clip ? Time / clip.Length : Time);

    public PoseLayerSample Sample => new(
        State >= 0 ? Layer.States[State].Definition.Clip : null,
        ClipTime(State, Time),
        FadingState >= 0 ? Layer.States[FadingState].Definition.Clip : null,
        ClipTime(FadingState, FadingTime),
        FadeWeight,
        Weight);

    /// <summary>Advances the layer by one step; returns the root displacement and turn of its clips, in the character's frame.</summary>
    public (Vector3 Displacement, float Turn) Step(float deltaTime)
    {
        // A pending play goes before the default entry, so a layer can start directly in the
        // requested state. The request is cleared before SwitchTo runs, so a Play made by an exit
        // or enter behaviour survives to the next step.
        if (PendingPlay >= 0)
        {
            int target = PendingPlay;
            PendingPlay = -1;
            SwitchTo(target, null, 0f, PendingPlayTime);
        }
        else if (State < 0)
        {
            SwitchTo(ResolveEntry(Layer.Root), null, 0f, 0f);
        }

        var root = Advance(deltaTime);
        // An event or a behaviour may have reset the animator; the layer then starts again next step.
        if (State >= 0)
        {
            CallStateUpdate();
        }

        // Tested after events and updates, so parameter values they set count at once; only
        // NewlyEquals needs a write from before this step. The root motion returned still belongs
        // to the state that was advanced.
        if (State >= 0 && FindTransition() is { } transition)
        {
            Take(transition);
        }

        return root;
    }

    /// <summary>Leaves every state and machine, firing their exits, so the next step starts from the default.</summary>
    public void Reset()
    {
        if (State >= 0)
        {
            // State and Time stay set while the exits run, so behaviours are given the state being
            // left.
            var state = Layer.States[State];
            CallStateExit(state);
            for (var m = state.Machine; m is not null; m = m.Parent)
            {
                CallMachineExit(m);
            }
        }

        // Cleared after the exits, which also drops any Play those behaviours requested.
        State = -1;
        FadingState = -1;
        PendingPlay = -1;
        Time = 0;
        Weight = Layer.DefaultWeight;
    }

    private float ClipTime(int state, double time)
    {
        if (state < 0 || Layer.States[state].Definition.Clip is not { } clip)
        {
            return 0f;
        }

        // Floor keeps a loop's time in range when it runs backwards: with a length of 2, a time of
        // 5 gives 1 and -0.5 gives 1.5. Other clips hold their first or last frame.
        return clip.Loop ? (float)(time - (Math.Floor(time / clip.Length) * clip.Length)) : (float)Math.Clamp(time, 0, clip.Length);
    }

    private float Speed(GraphState state)
    {
        float speed = state.Definition.Speed * _animator.Speed;
        if (state.SpeedParameter >= 0)
        {
            speed *= _animator.ValueAt(state.SpeedParameter);
        }

        // A speed worked out from a missing key time is NaN; the state then stands still rather than breaking.
        return float.IsFinite(speed) ? speed : 0f;
    }

    private (Vector3 Displacement, float Turn) Advance(float deltaTime)
    {
        var state = Layer.States[State];
        double from = Time;
        double to = from + (deltaTime * Speed(state));
        var clip = state.Definition.Clip;
        // Only the lower end is held. Past its end a clip keeps counting, so an exit time above 1
        // can be reached: 1.5 on a 2 s clip is met at 3 s.
        if (clip is not null && !clip.Loop && to < 0)
        {
            to = 0;
        }

        // Stored before events fire, so a listener reads the time at the end of the step and a
        // reset made by it is not overwritten.
        Time = to;
        bool fresh = _fresh;
        // A state entered while the game is paused keeps its first moment's events for when time moves.
        _fresh &= to == from;
        if (FadingState >= 0)
        {
            // The fading state keeps playing for the pose at its own speed, but fires no events
            // and adds no root motion.
            FadingTime += deltaTime * Speed(Layer.States[FadingState]);
            // The absolute value lets a fade finish even when stepping backwards.
            _fadeElapsed += Math.Abs(deltaTime);
            if (_fadeElapsed >= _fadeDuration)
            {
                FadingState = -1;
            }
        }

        if (clip is null)
        {
            return default;
        }

        FireEvents(clip, from, to, fresh);
        // Fraction of one play covered by this step. On a 2 s clip, going from 1.5 to 2.5 gives
        // 0.5 when it loops, but 0.25 when it does not, as travel stops at the end.
        float share = (float)(Travelled(clip, from, to) / clip.Length);
        return (clip.RootDisplacement * share, clip.RootTurn * share);
    }

    private static double Travelled(AnimationClip clip, double from, double to) =>
        clip.Loop ? to - from : Math.Clamp(to, 0, clip.Length) - Math.Clamp(from, 0, clip.Length);

    /// <summary>
    /// Forward steps cover times after from up to and including to; backward steps cover to up to
    /// but excluding from. Consecutive steps in one direction therefore share no event. Looping a 1
    /// s clip from 0.9 to 1.3 visits cycles 0 and 1, and an event at 0.25 fires once, at 1.25.
    /// </summary>
    private void FireEvents(AnimationClip clip, double from, double to, bool includeStart)
    {
        var events = clip.SortedEvents;
        if (events.Length == 0 || from == to)
        {
            return;
        }

        double length = clip.Length;
        bool forward = to > from;
        long firstCycle = clip.Loop ? (long)Math.Floor(Math.Min(from, to) / length) : 0;
        long lastCycle = clip.Loop ? (long)Math.Floor(Math.Max(from, to) / length) : 0;
        lastCycle = Math.Min(lastCycle, firstCycle + kMaximumLoopsPerStep);
        for (long i = 0; i <= lastCycle - firstCycle; i++)
        {
            // Playing backwards reverses both the cycles and the events within them, so events
            // fire in the order they are crossed.
            long cycle = forward ? firstCycle + i : lastCycle - i;
            for (int j = 0; j < events.Length; j++)
            {
                var e = forward ? events[j] : events[events.Length - 1 - j];
                double at = (cycle * length) + e.Time;
                bool crossed = forward
                    ? (at > from || (includeStart && at == from)) && at <= to
                    : at < from && at >= to;
                // A listener may reset the animator; the remaining events of this step are then
                // dropped.
                if (crossed && State >= 0)
                {
                    _animator.RaiseEvent(e);
                }
            }
        }
    }

    private GraphTransition? FindTransition()
    {
        // Only the transitions that can hold are tested, still in the layer's order, so the first to hold wins as before.
        var any = Layer.AnyState;
        var index = Layer.AnyStateIndex;
        var always = index.Always;
        var waiting = index.Waiting(_animator.Values);
        // Merges two ascending index lists: always [0, 3] and waiting [1] are tested as 0, 1, 3.
        // Both must stay sorted, or a later transition could win over an earlier one.
        int a = 0;
        int w = 0;
        while (a < always.Length || w < waiting.Length)
        {
            int next = w >= waiting.Length || (a < always.Length && always[a] < waiting[w]) ? always[a++] : waiting[w++];
            if (Holds(any[next], fromAnyState: true))
            {
                return any[next];
            }
        }

        // The state's own transitions get their turn only when no any-state transition holds.
        foreach (var t in Layer.States[State].Transitions)
        {
            if (Holds(t, fromAnyState: false))
            {
                return t;
            }
        }

        return null;
    }

    private bool Holds(GraphTransition transition, bool fromAnyState)
    {
        // Any-state transitions ignore exit time. For the others it is compared with unwrapped
        // time, so on a loop an exit time of 0.5 goes on holding once passed, rather than once per
        // cycle.
        if (!fromAnyState && transition.ExitTime is { } exitTime && NormalizedTime < exitTime)
        {
            return false;
        }

        if (!_animator.ConditionsHold(transition.Conditions))
        {
            return false;
        }

        if (transition.CanTransitionToSelf)
        {
            return true;
        }

        // Without this test, an any-state transition whose condition stays true would restart its
        // target on every step. A machine target is refused while the current state is anywhere
        // inside it.
        var current = Layer.States[State];
        return transition.Target.Kind switch
        {
            GraphTargetKind.State => transition.Target.Index != State,
            GraphTargetKind.Machine => !Layer.Machines[transition.Target.Index].Contains(current.Machine),
            _ => true,
        };
    }

    private void Take(GraphTransition transition)
    {
        // Consumed before entries are resolved and behaviours run: an entry condition on the same
        // trigger finds it off, and a trigger set again by an enter behaviour is kept.
        _animator.ConsumeTriggers(transition.Conditions);
        var current = Layer.States[State];
        switch (transition.Target.Kind)
        {
            case GraphTargetKind.State:
                SwitchTo(transition.Target.Index, null, transition.Duration, 0f);
                break;
            case GraphTargetKind.Machine:
                var machine = Layer.Machines[transition.Target.Index];
                // Passing the machine as the one to leave makes it exit and enter again when the
                // current state is already inside it.
                SwitchTo(ResolveEntry(machine), machine, transition.Duration, 0f);
                break;
            default:
                LeaveThroughExit(current.Machine, transition.Duration);
                break;
        }
    }

    private void LeaveThroughExit(GraphMachine machine, float duration)
    {
        // The root has nowhere to exit to, so it starts again from its own entry.
        if (machine.Parent is not { } parent)
        {
            SwitchTo(ResolveEntry(machine), machine, duration, 0f);
            return;
        }

        // The first exit way that holds wins; if none does, the parent's entry decides.
        foreach (var way in machine.Exit)
        {
            if (_animator.ConditionsHold(way.Conditions) && way.Target.Kind != GraphTargetKind.Exit)
            {
                _animator.ConsumeTriggers(way.Conditions);
                int target = way.Target.Kind == GraphTargetKind.State ? way.Target.Index : ResolveEntry(Layer.Machines[way.Target.Index]);
                SwitchTo(target, machine, duration, 0f);
                return;
            }
        }

        SwitchTo(ResolveEntry(parent), machine, duration, 0f);
    }

    /// <summary>
    /// Follows entries down through nested machines until a state is reached, taking the first way
    /// that holds or else the default. It consumes triggers at each level, so call it once per
    /// switch and only when the switch will happen. The chain of targets must end in a state.
    /// </summary>
    private int ResolveEntry(GraphMachine machine)
    {
        while (true)
        {
            var target = machine.Default;
            foreach (var way in machine.Entry)
            {
                if (_animator.ConditionsHold(way.Conditions) && way.Target.Kind != GraphTargetKind.Exit)
                {
                    _animator.ConsumeTriggers(way.Conditions);
                    target = way.Target;
                    break;
                }
            }

            if (target.Kind == GraphTargetKind.State)
            {
                return target.Index;
            }

            machine = Layer.Machines[target.Index];
        }
    }

    /// <summary>
    /// Moves to a state: exits of the old state and of every machine it leaves (innermost first), then
    /// enters of every machine it comes into (outermost first) and of the new state. A machine to leave is
    /// exited and entered again when the old state is inside it, as when an action replays itself.
    /// </summary>
    private void SwitchTo(int target, GraphMachine? leave, float fade, float startNormalisedTime)
    {
        var next = Layer.States[target];
        // Stays null on a first entry or after a reset, so every machine up to the root is
        // entered.
        GraphMachine? common = null;
        if (State >= 0)
        {
            var old = Layer.States[State];
            common = CommonMachine(old.Machine, next.Machine);
            // Moving the common machine up to the parent of the one to leave puts that machine on
            // both the exit and the enter path. For the root the parent is null, so all machines
            // are left and entered.
            if (leave is not null && leave.Contains(common))
            {
                common = leave.Parent;
            }

            CallStateExit(old);
            for (var m = old.Machine; m is not null && m != common; m = m.Parent)
            {
                CallMachineExit(m);
            }

            // A new fade replaces one still running; the state that was fading out until then
            // drops from the pose.
            if (fade > 0f)
            {
                FadingState = State;
                FadingTime = Time;
                _fadeDuration = fade;
                _fadeElapsed = 0f;
            }
            else
            {
                FadingState = -1;
            }
        }

        // Set between exits and enters, so exit behaviours are given the old state and enter
        // behaviours the new one.
        State = target;
        // A start of 0.5 on a 2 s clip begins at 1 s; a state without a clip starts at 0 whatever
        // was asked.
        Time = next.Definition.Clip is { } clip ? startNormalisedTime * clip.Length : 0;
        _fresh = true;
        _entering.Clear();
        for (var m = next.Machine; m is not null && m != common; m = m.Parent)
        {
            _entering.Add(m);
        }

        for (int i = _entering.Count - 1; i >= 0; i--)
        {
            CallMachineEnter(_entering[i]);
        }

        CallStateEnter(next);
    }

    /// <summary>
    /// Nearest machine around both: the deeper one climbs to the other's depth, then both climb
    /// together until they meet. They must belong to the same tree, otherwise the climb runs past
    /// the root.
    /// </summary>
    private static GraphMachine CommonMachine(GraphMachine a, GraphMachine b)
    {
        while (a.Depth > b.Depth)
        {
            a = a.Parent!;
        }

        while (b.Depth > a.Depth)
        {
            b = b.Parent!;
        }

        while (a != b)
        {
            a = a.Parent!;
            b = b.Parent!;
        }

        return a;
    }

    private void CallStateEnter(GraphState state) => CallState(state, BehaviourCall.StateEnter);

    private void CallStateUpdate() => CallState(Layer.States[State], BehaviourCall.StateUpdate);

    private void CallStateExit(GraphState state) => CallState(state, BehaviourCall.StateExit);

    /// <summary>The state's own behaviours hear it first, then those of each machine around it, innermost first.</summary>
    private void CallState(GraphState state, BehaviourCall call)
    {
        // Taken once, so all behaviours hearing this call get the same state and time, even if an
        // earlier one resets the layer.
        var info = Info;
        foreach (var b in StateBehaviours[state.Index])
        {
            _animator.Call(b, call, info, Index);
        }

        for (var m = state.Machine; m is not null; m = m.Parent)
        {
            foreach (var b in MachineBehaviours[m.Index])
            {
                _animator.Call(b, call, info, Index);
            }
        }
    }

    private void CallMachineEnter(GraphMachine machine)
    {
        foreach (var b in MachineBehaviours[machine.Index])
        {
            // Machine callbacks receive the machine's name hash where state callbacks receive the
            // layer index; Animator.Call passes no state info to them.
            _animator.Call(b, BehaviourCall.MachineEnter, default, machine.NameHash);
        }
    }

    private void CallMachineExit(GraphMachine machine)
    {
        foreach (var b in MachineBehaviours[machine.Index])
        {
            _animator.Call(b, BehaviourCall.MachineExit, default, machine.NameHash);
        }
    }
}
