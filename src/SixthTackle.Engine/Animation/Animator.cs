using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Animation;

/// <summary>
/// Plays a controller on its object: a timed state machine that runs every frame, windowed or not, firing
/// behaviours and clip events and moving the root. Bone poses are worked out only when asked for.
/// </summary>
public sealed class Animator : Component, IPhysicsStepped
{
    private readonly Dictionary<int, ListenerList<int>> _eventListeners = [];
    private readonly HashSet<int> _reportedParameters = [];
    private readonly List<StateBehaviour> _behaviours = [];
    private AnimatorController? _controller;
    private ControllerGraph? _graph;
    private AnimatorLayerPlayer[] _layers = [];
    private float[] _values = [];
    private bool[] _written = [];
    private bool[] _writtenBeforeStep = [];
    private bool _stepping;
    private PoseLayerSample[] _samples = [];
    private Matrix4x4[] _bones = [];

    public Animator()
    {
        Recorder = new AnimatorRecorder(this);
    }

    /// <summary>Setting a controller starts afresh, with new behaviours made for this animator.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            Build();
        }
    }

    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>Whether the clips' root motion moves the object (or reaches <see cref="RootMotionHandler"/>).</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>Takes the root motion instead of the transform, when set.</summary>
    public Action<RootMotion>? RootMotionHandler { get; set; }

    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get; set; } = 1f;

    private Vector3 _lookAtPosition;
    private float _lookAtWeight;
    private IAnimatorIK[]? _ikListeners;

    public IPoseEvaluator PoseEvaluator { get; set; } = SkeletonFreePose.Instance;

    public AnimatorRecorder Recorder { get; }

    public int LayerCount => _layers.Length;

    public int ParameterCount => _values.Length;

    /// <summary>Runs one step of every layer. The stage runner calls it; tools may call it to step by hand.</summary>
    public void Step(float deltaTime)
    {
        if (_graph is null || Recorder.Mode == AnimatorRecorderMode.Playback)
        {
            return;
        }

        // Writes made during this step count for the next one.
        (_written, _writtenBeforeStep) = (_writtenBeforeStep, _written);
        Array.Clear(_written);
        var displacement = Vector3.Zero;
        float turn = 0f;
        _stepping = true;
        try
        {
            for (int i = 0; i < _layers.Length; i++)
            {
                var root = _layers[i].Step(deltaTime);
                if (i == 0)
                {
                    (displacement, turn) = root;
                }
            }
        }
        finally
        {
            _stepping = false;
        }

        MoveRoot(displacement, turn);
        if (deltaTime != 0f)
        {
            Recorder.Capture(deltaTime);
        }
    }

    /// <summary>Back to the controller's start: every layer leaves its state (firing exits) and parameters and weights return to their defaults.</summary>
    public void Restart()
    {
        foreach (var layer in _layers)
        {
            layer.Reset();
        }

        ResetParameters();
    }

    public float GetFloat(int hash) => Read(hash, AnimatorParameterType.Float);

    public float GetFloat(string name) => GetFloat(AnimatorHash.Of(name));

    public void SetFloat(int hash, float value) => Write(hash, AnimatorParameterType.Float, value);

    public void SetFloat(string name, float value) => SetFloat(AnimatorHash.Of(name), value);

    public int GetInteger(int hash) => (int)Read(hash, AnimatorParameterType.Int);

    public int GetInteger(string name) => GetInteger(AnimatorHash.Of(name));

    public void SetInteger(int hash, int value) => Write(hash, AnimatorParameterType.Int, value);

    public void SetInteger(string name, int value) => SetInteger(AnimatorHash.Of(name), value);

    public bool GetBool(int hash) => Read(hash, AnimatorParameterType.Bool) != 0f;

    public bool GetBool(string name) => GetBool(AnimatorHash.Of(name));

    public void SetBool(int hash, bool value) => Write(hash, AnimatorParameterType.Bool, value ? 1f : 0f);

    public void SetBool(string name, bool value) => SetBool(AnimatorHash.Of(name), value);

    public bool GetTrigger(int hash) => Read(hash, AnimatorParameterType.Trigger) != 0f;

    public void SetTrigger(int hash) => Write(hash, AnimatorParameterType.Trigger, 1f);

    public void SetTrigger(string name) => SetTrigger(AnimatorHash.Of(name));

    public void ClearTrigger(int hash) => Write(hash, AnimatorParameterType.Trigger, 0f);

    public void ClearTrigger(string name) => ClearTrigger(AnimatorHash.Of(name));

    /// <summary>
    /// The parameter was given a new value before the step now running (or, between steps, since the last one):
    /// lets an action's exit tell its own index from the same index written anew to replay it.
    /// </summary>
    public bool WasWrittenForStep(int hash) =>
        _graph is not null && _graph.ParameterIndex.TryGetValue(hash, out int i) && (_stepping ? _writtenBeforeStep[i] : _written[i]);

    public bool HasParameter(int hash) => _graph is not null && _graph.ParameterIndex.ContainsKey(hash);

    public float GetLayerWeight(int layer) => _layers[layer].Weight;

    /// <summary>Weights above 1 (a fast ball carrier's arm) are held at 1, and below 0 or NaN at 0.</summary>
    public void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = float.IsNaN(weight) ? 0f : Math.Clamp(weight, 0f, 1f);

    public int GetLayerIndex(string name) => Array.FindIndex(_layers, l => l.Layer.Name == name);

    public LayerState CurrentState(int layer) => _layers[layer].Info;

    public bool IsFading(int layer) => _layers[layer].FadingState >= 0;

    /// <summary>Whether the layer's current state has this short name or full path.</summary>
    public bool IsInState(string name, int layer = 0) => _layers[layer].State >= 0 && _layers[layer].Info.Is(name);

    /// <summary>Switches the layer to a state (or into a machine) at its next step, from the given normalised time.</summary>
    public void Play(string name, int layer = 0, float normalizedTime = 0f)
    {
        var player = _layers[layer];
        int index = Array.FindIndex(player.Layer.States, s => s.Definition.Name == name);
        if (index < 0)
        {
            Log.Warning($"Animator has no state {name} in layer {player.Layer.Name}.", Object);
            return;
        }

        player.PendingPlay = index;
        player.PendingPlayTime = normalizedTime;
    }

    /// <summary>The listeners of a clip event function, given the event's integer.</summary>
    public ListenerList<int> EventListeners(string functionName)
    {
        int hash = AnimatorHash.Of(functionName);
        if (!_eventListeners.TryGetValue(hash, out var list))
        {
            list = new ListenerList<int>();
            _eventListeners[hash] = list;
        }

        return list;
    }

    /// <summary>This animator's behaviours of a type, in the controller's order: layer by layer, machines before their states.</summary>
    public void GetBehaviours<T>(List<T> results)
        where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
            {
                results.Add(match);
            }
        }
    }

    public List<T> GetBehaviours<T>()
        where T : class
    {
        var results = new List<T>();
        GetBehaviours(results);
        return results;
    }

    /// <summary>Seconds into the state of its first event calling the function; NaN when there is none.</summary>
    public float FindKeyTime(string stateName, string functionName) => _controller?.FindKeyTime(stateName, functionName) ?? float.NaN;

    public int FindBone(string name) => PoseEvaluator.FindBone(name);

    /// <summary>The world point the head turns toward in the pose being worked out; for the look-at pass.</summary>
    public void SetLookAtPosition(Vector3 lookAtPosition) => _lookAtPosition = lookAtPosition;

    /// <summary>How far, 0 to 1, the head turns toward the look-at point in the pose being worked out.</summary>
    public void SetLookAtWeight(float weight) => _lookAtWeight = Math.Clamp(float.IsFinite(weight) ? weight : 0f, 0f, 1f);

    /// <summary>Works out the pose (the recorded one during playback) and returns the bone's world transform.</summary>
    public Matrix4x4 GetBoneWorldMatrix(int bone)
    {
        if (bone < 0 || bone >= PoseEvaluator.BoneCount)
        {
            return Transform.LocalToWorld;
        }

        EvaluatePose();
        return _bones[bone] * Transform.LocalToWorld;
    }

    public Vector3 GetBoneWorldPosition(int bone) => GetBoneWorldMatrix(bone).Translation;

    /// <summary>Bones relative to the root for drawing; the span is valid until the next evaluation.</summary>
    public ReadOnlySpan<Matrix4x4> EvaluatePose()
    {
        if (_bones.Length != PoseEvaluator.BoneCount)
        {
            _bones = new Matrix4x4[PoseEvaluator.BoneCount];
        }

        if (_graph is null)
        {
            _bones.AsSpan().Fill(Matrix4x4.Identity);
            return _bones;
        }

        ReadOnlySpan<float> values = _values;
        if (!Recorder.FillSamples(_samples, ref values))
        {
            for (int i = 0; i < _layers.Length; i++)
            {
                _samples[i] = _layers[i].Sample;
            }
        }

        var lookAt = LookAtPass();
        PoseEvaluator.Evaluate(new PoseInput(_samples, values, _graph.ParameterIndex, lookAt, _lookAtWeight), _bones);
        return _bones;
    }

    // The components beside the animator set this pose's look-at goal; it is given in the root's frame.
    private Vector3 LookAtPass()
    {
        _lookAtWeight = 0f;
        if (_ikListeners is null)
        {
            var found = new List<IAnimatorIK>();
            Object.GetComponents(found);
            _ikListeners = [.. found];
        }

        foreach (var listener in _ikListeners)
        {
            listener.OnAnimatorIK(this, 0);
        }

        return _lookAtWeight > 0f && Matrix4x4.Invert(Transform.LocalToWorld, out var toRoot) ? Vector3.Transform(_lookAtPosition, toRoot) : Vector3.Zero;
    }

    void IPhysicsStepped.OnPhysicsStep()
    {
        if (UpdateMode == AnimatorUpdateMode.Physics)
        {
            Step(World.Current.Clock.FixedDeltaTime);
        }
    }

    internal ReadOnlySpan<AnimatorLayerPlayer> Layers => _layers;

    internal float ValueAt(int parameter) => _values[parameter];

    internal ReadOnlySpan<float> Values => _values;

    internal StateBehaviour[] MakeBehaviours(List<Func<StateBehaviour>> makers)
    {
        var made = new StateBehaviour[makers.Count];
        for (int i = 0; i < made.Length; i++)
        {
            made[i] = makers[i]();
            made[i].Animator = this;
            _behaviours.Add(made[i]);
        }

        return made;
    }

    internal bool ConditionsHold(GraphCondition[] conditions)
    {
        foreach (var c in conditions)
        {
            float value = _values[c.Parameter];
            bool holds = c.Mode switch
            {
                AnimatorConditionMode.If => value != 0f,
                AnimatorConditionMode.IfNot => value == 0f,
                AnimatorConditionMode.Greater => value > c.Threshold,
                AnimatorConditionMode.Less => value < c.Threshold,
                AnimatorConditionMode.Equals => value == c.Threshold,
                AnimatorConditionMode.NotEqual => value != c.Threshold,
                _ => value == c.Threshold && _writtenBeforeStep[c.Parameter],
            };
            if (!holds)
            {
                return false;
            }
        }

        return true;
    }

    internal void ConsumeTriggers(GraphCondition[] conditions)
    {
        foreach (var c in conditions)
        {
            if (_graph!.Parameters[c.Parameter].Type == AnimatorParameterType.Trigger)
            {
                _values[c.Parameter] = 0f;
            }
        }
    }

    internal void RaiseEvent(ClipEvent e)
    {
        if (_eventListeners.TryGetValue(e.FunctionHash, out var list))
        {
            list.Invoke(e.Argument);
        }
    }

    /// <summary>Calls a behaviour; a fault in it is logged with this object's path and the step goes on.</summary>
    internal void Call(StateBehaviour behaviour, BehaviourCall call, LayerState info, int layerOrMachine)
    {
        try
        {
            switch (call)
            {
                case BehaviourCall.StateEnter:
                    behaviour.OnStateEnter(this, info, layerOrMachine);
                    break;
                case BehaviourCall.StateUpdate:
                    behaviour.OnStateUpdate(this, info, layerOrMachine);
                    break;
                case BehaviourCall.StateExit:
                    behaviour.OnStateExit(this, info, layerOrMachine);
                    break;
                case BehaviourCall.MachineEnter:
                    behaviour.OnStateMachineEnter(this, layerOrMachine);
                    break;
                default:
                    behaviour.OnStateMachineExit(this, layerOrMachine);
                    break;
            }
        }
        catch (Exception e)
        {
            World.Current.ReportFault(e, this);
        }
    }

    protected override void OnEnable() => AnimatorRunner.Of(World.Current).Add(this);

    protected override void OnDisable() => AnimatorRunner.Of(World.Current).Remove(this);

    private void Build()
    {
        _behaviours.Clear();
        _graph = _controller?.Graph;
        if (_graph is null)
        {
            _layers = [];
            _values = [];
            _written = _writtenBeforeStep = [];
            _samples = [];
            return;
        }

        _values = new float[_graph.Parameters.Length];
        _written = new bool[_values.Length];
        _writtenBeforeStep = new bool[_values.Length];
        _layers = new AnimatorLayerPlayer[_graph.Layers.Length];
        for (int i = 0; i < _layers.Length; i++)
        {
            _layers[i] = new AnimatorLayerPlayer(this, _graph.Layers[i], i);
        }

        _samples = new PoseLayerSample[_layers.Length];
        Recorder.Clear();
        ResetParameters();
    }

    private void ResetParameters()
    {
        if (_graph is null)
        {
            return;
        }

        for (int i = 0; i < _values.Length; i++)
        {
            var p = _graph.Parameters[i];
            _values[i] = p.Type == AnimatorParameterType.Trigger ? 0f : p.DefaultValue;
        }
    }

    private float Read(int hash, AnimatorParameterType type) => Find(hash, type) is int i ? _values[i] : 0f;

    private void Write(int hash, AnimatorParameterType type, float value)
    {
        if (Find(hash, type) is not int i)
        {
            return;
        }

        if (_values[i] != value)
        {
            _values[i] = value;
            _written[i] = true;
        }
    }

    private int? Find(int hash, AnimatorParameterType type)
    {
        if (_graph is not null && _graph.IndexOf(hash) is int index and >= 0)
        {
            if (_graph.Parameters[index].Type == type)
            {
                return index;
            }

            if (_reportedParameters.Add(hash))
            {
                Log.Warning($"Animator parameter {_graph.Parameters[index].Name} of {_graph.Name} is a {_graph.Parameters[index].Type}, not a {type}.", ObjectOrNull);
            }

            return null;
        }

        if (_graph is not null && _reportedParameters.Add(hash))
        {
            Log.Warning($"Animator controller {_graph.Name} has no parameter with hash {hash}.", ObjectOrNull);
        }

        return null;
    }

    // Before it is attached a component has no object; the warning then names none.
    private EngineObject? ObjectOrNull => Object;

    private void MoveRoot(Vector3 displacement, float turn)
    {
        if (!ApplyRootMotion || (displacement == Vector3.Zero && turn == 0f))
        {
            return;
        }

        var rotation = Transform.Rotation;
        var motion = new RootMotion(Vector3.Transform(displacement, rotation), Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.PI / 180f));
        if (RootMotionHandler is { } handler)
        {
            handler(motion);
        }
        else
        {
            Transform.Position += motion.DeltaPosition;
            Transform.Rotation = Quaternion.Normalize(motion.DeltaRotation * rotation);
        }
    }
}
