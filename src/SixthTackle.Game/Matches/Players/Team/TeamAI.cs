using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// A side's brain: each frame it picks the formation and how far it sits from its root, and the player the
/// control tree drives; it owns the team tree's variables and counts breakdowns in a row with the ball.
/// </summary>
public sealed partial class TeamAI : Component, IUpdatable, IDirectorReset
{
    public const string kTeamVariableName = "Team";
    public const string kMatchVariableName = "Match";
    public const string kBallVariableName = "Ball";
    public const string kOpposingTeamVariableName = "OpposingTeam";
    public const string kCurrentChaserVariableName = "CurrentChaser";
    public const string kPotentaialChaserVariableName = "PotentialChaser";
    public const string kCurrentTrackerVariableName = "CurrentTracker";
    public const string kStopChaserTrackerVariableName = "StopChaserTracker";

    public const float kSwapNearerDistance = 3f;
    public const float kSwapNearerTime = 2f;
    public const float kOpenPlayPossessionYOffset = -2f;
    public const float kOpenPlayNonPossessionBallYOffset = -5f;
    public const float kBreakdownPossessionYOffset = -3.1f;
    public const float kBreakdownNonPossessionYOffset = -6f;
    public const float kScrumYOffset = -6.4f;
    public const float kPlayTheBallNonPossessionYOffset = -10.1f;

    public static readonly Vector2 kOpenPlayPossessionVelocityScale = new(0.1f, 0.4f);
    public static readonly Vector2 kOpenPlayNonPossessionVelocityScale = new(0.2f, 0.4f);

    private readonly Action<Player> _onBallPossessionChanged;
    private SharedPlayer? _currentChaserVariable;
    private SharedPlayer? _potentialChaserVariable;
    private SharedPlayer? _currentTrackerVariable;
    private SharedBool? _stopChaserTrackerVariable;
    private Match? _match;
    private Ball? _listenedBall;
    private Breakdown? _previousBreakdown;
    private int _consecutiveBreakdownCount;

    public TeamAI()
    {
        _onBallPossessionChanged = _ => OnBallPossessionChanged();
    }

    public Team? Team { get; set; }

    /// <summary>The formation chosen this frame; null until the first choice.</summary>
    public TeamFormation? CurrentFormation { get; private set; }

    // The template sets it, or creation finds or adds it, before anything reads it.
    public TeamPlayerControl PlayerControl { get; set; } = null!;

    /// <summary>The team tree; enabled by the director's reset.</summary>
    public BehaviourTree? BehaviorTree { get; set; }

    /// <summary>Team-relative metres from the formation root; negative y stands behind it.</summary>
    public Vector2 OffsetFromFormationRoot { get; set; }

    /// <summary>One pair per match state, indexed by the state's value.</summary>
    public MatchFormationPair[] MatchFormationPairs { get; set; } = [];

    public PlayerPositionData? PlayerPositionData { get; set; }

    public TeamFormationController? FormationController { get; set; }

    public PlayerAI? PotentialChaser => _potentialChaserVariable?.Value?.PlayerAI;

    public PlayerAI? CurrentTracker => _currentTrackerVariable?.Value?.PlayerAI;

    /// <summary>Breakdowns in a row while in possession: the tackle count before the rules' shift.</summary>
    public int ConsecutiveBreakdownCount
    {
        get => _consecutiveBreakdownCount;
        set => _consecutiveBreakdownCount = value;
    }

    public TeamFormation? DefensiveFormation => PairForState()?.DefensiveFormation;

    public TeamFormation? AttackingFormation => PairForState()?.AttackingFormation;

    /// <summary>
    /// The side starts play afresh: its tree from the top, nobody controlled, its formation chosen for the match's
    /// state now and everyone counted in place where he stands, so that nothing from before (a ceremony, a break,
    /// or the state the frame began in) carries into play.
    /// </summary>
    public void StartAfresh()
    {
        FormationController?.StartAfresh();
        HandleFormationOffset();
        PlayerControl?.Reset();
        if (BehaviorTree is { IsBehaviourEnabled: true } tree)
        {
            tree.Restart();
        }

        foreach (var player in Team?.ActivePlayerList ?? [])
        {
            if (player.PlayerAI is { } ai)
            {
                ai.FormationPosition = player.RelativePitchPosition;
            }
        }
    }

    /// <summary>Chooses formation, offset and controlled player now, and rebuilds the formation on them.</summary>
    public void ResetFormation()
    {
        HandleFormationOffset();
        HandlePlayerControlSelection();
        FormationController?.RebuildFormation(TeamFormationController.RebuildReason.ForceRebuild);
        FormationController?.RepositionPlayers();
    }

    public void SetFixedFormation(string formationName, bool moveKickerToBall) => FormationController?.SetFixedFormation(formationName, moveKickerToBall);

    public void StopFixedFormation() => FormationController?.StopFixedFormation();

    public void ResetConsecutiveBreakdowns()
    {
        _previousBreakdown = _match?.CurrentBreakdown;
        _consecutiveBreakdownCount = 0;
    }

    public IEnumerator DirectorReset()
    {
        PlayerControl?.Reset();
        _match = Team?.Match;
        ListenToBall(_match?.Ball);
        SetupBehaviorTree();
        ResetConsecutiveBreakdowns();
        yield break;
    }

    public void OnUpdate()
    {
        if (_match is null)
        {
            return;
        }

        HandleFormationOffset();
        HandlePlayerControlSelection();
    }

    protected override void OnCreate()
    {
        Team ??= GetComponent<Team>();
        FormationController ??= GetComponent<TeamFormationController>();
        PlayerControl ??= GetComponent<TeamPlayerControl>() ?? Object.AddComponent(new TeamPlayerControl());
        PlayerControl.TeamAI = this;
    }

    protected override void OnDestroy()
    {
        ListenToBall(null);
        if (BehaviorTree.IsAlive())
        {
            BehaviorTree.SetVariableValue<Team?>(kTeamVariableName, null);
            BehaviorTree.SetVariableValue<Match?>(kMatchVariableName, null);
            BehaviorTree.SetVariableValue<Ball?>(kBallVariableName, null);
            BehaviorTree.SetVariableValue<Team?>(kOpposingTeamVariableName, null);
        }

        _currentChaserVariable?.Value = null;
        _potentialChaserVariable?.Value = null;
        _currentTrackerVariable?.Value = null;
        _stopChaserTrackerVariable?.Value = false;
        (_currentChaserVariable, _potentialChaserVariable, _currentTrackerVariable, _stopChaserTrackerVariable) = (null, null, null, null);
    }

    private MatchFormationPair? PairForState()
    {
        int state = (int)(_match?.State ?? Match.MatchState.KickOff);
        return (uint)state < (uint)MatchFormationPairs.Length ? MatchFormationPairs[state] : null;
    }

    private void SetupBehaviorTree()
    {
        if (BehaviorTree is not { } tree)
        {
            return;
        }

        tree.SetVariableValue(kTeamVariableName, Team);
        tree.SetVariableValue(kMatchVariableName, _match);
        tree.SetVariableValue(kBallVariableName, _match?.Ball);
        tree.SetVariableValue(kOpposingTeamVariableName, Team?.OpposingTeam);

        // A variable of another kind is treated as absent.
        _currentChaserVariable = tree.GetVariable(kCurrentChaserVariableName) as SharedPlayer;
        _potentialChaserVariable = tree.GetVariable(kPotentaialChaserVariableName) as SharedPlayer;
        _currentTrackerVariable = tree.GetVariable(kCurrentTrackerVariableName) as SharedPlayer;
        _stopChaserTrackerVariable = tree.GetVariable(kStopChaserTrackerVariableName) as SharedBool;
    }

    private void ListenToBall(Ball? ball)
    {
        if (_listenedBall.IsAlive())
        {
            _listenedBall.OnBallPossessed.Remove(_onBallPossessionChanged);
            _listenedBall.OnBallDepossessed.Remove(_onBallPossessionChanged);
        }

        _listenedBall = ball;
        ball?.OnBallPossessed.AddListenerIfNotPresent(_onBallPossessionChanged);
        ball?.OnBallDepossessed.AddListenerIfNotPresent(_onBallPossessionChanged);
    }

    private void OnBallPossessionChanged()
    {
        if (_stopChaserTrackerVariable is not null)
        {
            _stopChaserTrackerVariable.Value = true;
        }
    }

    /// <summary>The two formations a side may stand in for one match state.</summary>
    public sealed class MatchFormationPair
    {
        public TeamFormation? DefensiveFormation { get; set; }

        public TeamFormation? AttackingFormation { get; set; }
    }
}
