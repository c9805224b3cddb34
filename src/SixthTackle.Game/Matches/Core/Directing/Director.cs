using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Presentation.Replays;
using SixthTackle.Game.Presentation.Stadium;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Game.Matches.Core.Directing;

/// <summary>
/// The shell of a running match and the root of its objects. It owns the director tree that runs the broadcast
/// around the match, keeps the high-level state, plays replays, resets everything for play, and raises one end
/// event per reset.
/// </summary>
public sealed partial class Director : Component, IUpdatable, IDirectorReset, IStageRunner
{
    public const float kNationalAnthemDefaultX = 21.0f;
    public const float kNationalAnthemDefaultZ = 0.0f;

    private readonly DirectorState _currentDirectorState = new();
    private Camera? _currentActiveCamera;
    private bool _hasSignalledEnd;
    // The replay's playback loop, resumed early in each frame (see OnUpdate); none while no replay plays.
    private IEnumerator? _replayCoroutine;

    // The end of a replay shows the newest recorded frame for two frames before play goes on; counted down at the
    // end of the tree stage, the point of the frame at which the replay began (see RunStage).
    private int _replayEndFramesLeft;
    private int _replayEndStartFrame;
    private bool _runsAfterTrees;

    /// <summary>How a match ended; the front end uses it as the match's exit code.</summary>
    public enum EndCondition
    {
        MatchFinish = 0,
        ManualExit = 1,
    }

    public DirectorData? DirectorData { get; set; }

    public Match? Match { get; set; }

    public Pitch? Pitch { get; set; }

    public StadiumWeatherController? WeatherController { get; set; }

    public GameControls? GameControls { get; set; }

    public RecorderManager? RecorderManager { get; set; }

    public DirectorEndedEvent OnDirectorEnded { get; } = new();

    public DirectorStateChangeEvent OnDirectorStateChanged { get; } = new();

    public DirectorMessageEvent OnDirectorMessage { get; } = new();

    public TunnelController? TunnelController { get; set; }

    public NationalAnthemController? AnthemController { get; set; }

    /// <summary>The scene loader has finished the transition into the match.</summary>
    public bool Loaded { get; set; }

    /// <summary>True on the frames in which replay playback started or went back to the start.</summary>
    public bool ReplayRestart { get; set; }

    /// <summary>
    /// Every write raises the state event, also for the same value; any state but a replay restarts the recording,
    /// so a replay never reaches back across a change of state.
    /// </summary>
    public DirectorState.HighLevelState HighLevelState
    {
        get => _currentDirectorState.CurrentHighLevelState;
        set
        {
            _currentDirectorState.CurrentHighLevelState = value;
            OnDirectorStateChanged.Invoke(_currentDirectorState.CurrentHighLevelState);
            if (value != DirectorState.HighLevelState.Replay)
            {
                RecorderManager?.ResetRecording();
            }
        }
    }

    public DirectorState.HighLevelState PreviousHighLevelState => _currentDirectorState.PreviousHighLevelState;

    public bool HomeTeamDoingHaka => Match?.HomeTeam?.TeamData?.PerformsHaka == true;

    /// <summary>At most one side performs a haka, and the home side comes first.</summary>
    public bool AwayTeamDoingHaka => Match?.AwayTeam?.TeamData?.PerformsHaka == true && !HomeTeamDoingHaka;

    public void SignalLoaded() => Loaded = true;

    /// <summary>The match has been ended, at full time or by leaving it, and not reset since.</summary>
    public bool HasEnded => _hasSignalledEnd;

    public void SetActiveCamera(Camera? camera)
    {
        _currentActiveCamera = camera;
        GameControls?.SetActiveCamera(camera);
    }

    public Camera? GetActiveCamera() => _currentActiveCamera;

    public void FireDirectorMessage(DirectorBaseMessage message) => OnDirectorMessage.Invoke(message);

    /// <summary>Ends the match once per reset; later calls do nothing.</summary>
    public void EndDirector(EndCondition endCondition)
    {
        if (_hasSignalledEnd)
        {
            return;
        }

        TimescaleStack.ResetStack();
        GameControls?.DisableAll();
        GameControls?.Pause();
        _hasSignalledEnd = true;
        OnDirectorEnded.Invoke(endCondition);
    }

    /// <summary>
    /// Plays the recorded play back in a loop until <see cref="EndReplay"/>. Ignored while a replay plays.
    /// Play stops where in the frame this is called, and <see cref="EndReplay"/> starts it again at the same point
    /// of a later frame (the presentation's turn, after every tree of the match), so every stage of the frame runs
    /// once across the two: a replay takes no step of play away and adds none.
    /// </summary>
    public void StartReplay()
    {
        if (HighLevelState == DirectorState.HighLevelState.Replay || _replayCoroutine is not null || RecorderManager is null)
        {
            return;
        }

        RecorderManager.RecordMode = IRecorder.Mode.Play;
        _replayCoroutine = PlayReplay();
        _replayCoroutine.MoveNext();
    }

    /// <summary>
    /// Stops the playback and starts the end of the replay: the newest recorded frame, the moment the replay began,
    /// shows for two frames, then the recorders record again and the state goes back to what it was.
    /// </summary>
    public void EndReplay()
    {
        _replayCoroutine = null;

        // The stopped playback can no longer clear its restart flag, which would otherwise read true until the next replay.
        ReplayRestart = false;
        if (HighLevelState != DirectorState.HighLevelState.Replay || RecorderManager is null)
        {
            return;
        }

        RecorderManager.PlaybackTime = Math.Max(RecorderManager.Duration, 0f);
        _replayEndFramesLeft = 2;
        _replayEndStartFrame = Time.FrameCount;
        if (!_runsAfterTrees)
        {
            // Added during the tree stage, it runs after the tree runtime, so after the presentation tree.
            _runsAfterTrees = true;
            Object.World.AddRunner(FrameStage.Trees, this);
        }
    }

    /// <summary>
    /// Counts down the end of a replay after every tree of the frame. Play was held at the presentation tree's turn
    /// when the replay began, and it goes on from the same point of a later frame, so every stage of the frame runs
    /// once across the two: a replay takes no step of play away and adds none, and a match plays the same watched
    /// or not.
    /// </summary>
    void IStageRunner.RunStage(FrameStage stage)
    {
        if (stage != FrameStage.Trees || _replayEndFramesLeft == 0 || Time.FrameCount == _replayEndStartFrame)
        {
            return;
        }

        if (--_replayEndFramesLeft == 0)
        {
            FinishReplay();
        }
    }

    /// <summary>
    /// Resumes the replay's playback before the trees of the frame, so that the presentation tree sees a restart of
    /// the recording in the frame it happens and cuts to its next camera before anything is drawn: a frame from the
    /// camera of the pass before would show where play ended, the in-goal of the try, with everybody gone from it.
    /// </summary>
    void IUpdatable.OnUpdate()
    {
        if (_replayCoroutine is not null && !_replayCoroutine.MoveNext())
        {
            _replayCoroutine = null;
        }
    }

    public void ControlTunnelGate(bool openGate)
    {
        if (openGate)
        {
            TunnelController?.OpenGate();
        }
        else
        {
            TunnelController?.CloseGate();
        }
    }

    /// <summary>Resets the match, then starts every tree one a frame: director, players, rules, teams.</summary>
    public IEnumerator DirectorReset()
    {
        Object.Name = "Director";
        SetupBehaviorTree();
        if (Match is not null)
        {
            yield return Match.DirectorReset();
        }

        foreach (var enableNext in EnableTreesInOrder())
        {
            enableNext();
            GarbageCollection.Request();
            yield return null;
        }

        var options = DirectorData?.GameplayOptions ?? new GameplayOptions();
        if (RecorderManager is not null)
        {
            RecorderManager.BufferFrameCount = options.ExpectedFrameRate * options.TimeToRecordForReplays;
            RecorderManager.RecordMode = IRecorder.Mode.Record;
            RecorderManager.ResetRecording();
        }

        GameControls?.Resume();
        if (Match is not null)
        {
            Match.IsInControl = false;
        }

        _hasSignalledEnd = false;
        _currentActiveCamera = null;
        MarkTreeLoaded();
    }

    protected override void OnStart()
    {
        if (Match is not null)
        {
            Match.IsInControl = false;
        }

        TunnelController ??= FindOrMake<TunnelController>("Tunnel", tunnel => tunnel.InitWithDefaultSettings());
        AnthemController ??= FindOrMake<NationalAnthemController>(
            "Anthem",
            anthem => anthem.Transform.LocalPosition = new Vector3(kNationalAnthemDefaultX, 0f, kNationalAnthemDefaultZ));
    }

    protected override void OnDestroy()
    {
        if (_runsAfterTrees)
        {
            Object.World.RemoveRunner(FrameStage.Trees, this);
        }

        GiveBackBehaviorTree();
    }

    private T FindOrMake<T>(string name, Action<T> setUp)
        where T : Component, new()
    {
        foreach (var scene in Object.World.Scenes.Loaded)
        {
            if (scene.FindComponent<T>(includeInactive: true) is { } found)
            {
                return found;
            }
        }

        var obj = new EngineObject(name, Transform.Parent?.Object);
        var made = obj.AddComponent(new T());
        setUp(made);
        return made;
    }

    private IEnumerator PlayReplay()
    {
        if (RecorderManager is null)
        {
            yield break;
        }

        SetActivePlayersTreesPaused(true);
        HighLevelState = DirectorState.HighLevelState.Replay;
        float length = RecorderManager.Duration;
        RecorderManager.PlaybackTime = 0f;
        ReplayRestart = true;
        yield return null;
        while (true)
        {
            ReplayRestart = false;

            // With nothing recorded there is nothing to loop over: hold at the start until the replay ends.
            float t = length > 0f ? RecorderManager.PlaybackTime + Time.DeltaTime : 0f;
            while (length > 0f && t > length)
            {
                t -= length;
                ReplayRestart = true;
            }

            RecorderManager.PlaybackTime = t;
            yield return null;
        }
    }

    private void FinishReplay()
    {
        if (HighLevelState != DirectorState.HighLevelState.Replay || RecorderManager is null)
        {
            return;
        }

        RecorderManager.RecordMode = IRecorder.Mode.Record;
        HighLevelState = PreviousHighLevelState;
        SetActivePlayersTreesPaused(false);
    }
}
