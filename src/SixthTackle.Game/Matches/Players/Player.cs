using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>One player of a side: who he is, his team, his limits and statistics, his parts, and his offside flags.</summary>
public sealed class Player : Component, IUpdatable, IDirectorReset
{
    private Animator? _animator;

    /// <summary>The user actions that can be offered to a player.</summary>
    [Flags]
    public enum InputActions
    {
        None = 0,
        Pass = 1,
        Offload = 2,
        Dodge = 4,
        BoxKick = 8,
    }

    public Team? Team { get; set; }

    /// <summary>His side's ability limits; fresh defaults until his team's are given.</summary>
    public PlayerLimits PlayerLimits { get; set; } = new();

    public PlayerData? PlayerData { get; set; }

    /// <summary>The place he holds while on the pitch.</summary>
    public Core.PlayerPosition.Position PlayerPosition { get; set; }

    public Core.PlayerPosition.Side PlayerSide { get; set; } = Core.PlayerPosition.Side.Middle;

    public PlayerStats? PlayerStats { get; set; }

    /// <summary>The pitch areas he is in.</summary>
    public PitchAreaTriggers? PitchAreaTriggers { get; set; }

    // The template sets it, or creation finds or adds it, before anything reads it.
    public PlayerPossession PlayerPossession { get; set; } = null!;

    public PlayerAI? PlayerAI { get; set; }

    /// <summary>The hand anchors that carry the ball.</summary>
    public PlayerKeyTransform?[]? PlayerKeyTransforms { get; set; }

    public PlayerAnimatorManager? PlayerStateManager { get; set; }

    public PlayerMotion? PlayerMotion { get; set; }

    public PlayerAudio? PlayerAudio { get; set; }

    /// <summary>Made on his first frame.</summary>
    public PlayerBlackboard? PlayerBlackboard { get; private set; }

    /// <summary>His thinking; enabled by the director's reset, one player a frame.</summary>
    public BehaviourTree? LogicBehaviorTree { get; set; }

    public InputActions AvailableActions { get; set; }

    public bool IsCustomised { get; set; }

    /// <summary>The last pre-match destination he reached.</summary>
    public DirectorPlayerDestination DestinationReached { get; set; }

    /// <summary>His own listeners: his statistics among them.</summary>
    public MatchMessageEvent OnPlayerMessage { get; } = new();

    /// <summary>He may take part in play.</summary>
    public bool Onside { get; set; } = true;

    /// <summary>He has not been put out of play.</summary>
    public bool InPlay { get; set; } = true;

    public bool Offside => !Onside;

    /// <summary>Pitch-absolute (x, z) of his local position.</summary>
    public Vector2 PitchPosition => new(Transform.LocalPosition.X, Transform.LocalPosition.Z);

    /// <summary>His position with +y toward the opponents' try line.</summary>
    public Vector2 RelativePitchPosition => PitchPosition * (Team?.TeamHeading.Y ?? 1f);

    public string FullName => PlayerData?.FullName ?? Name;

    public bool IsActionAvailable(InputActions command) => (AvailableActions & command) != 0;

    public void SetActionAvailable(InputActions command) => AvailableActions |= command;

    public void SetActionUnavailable(InputActions command) => AvailableActions &= ~command;

    public void ToggleActionAvailable(InputActions command) => AvailableActions ^= command;

    public void ClearAvailableActions() => AvailableActions = InputActions.None;

    public bool PlayerInPossession() => PlayerPossession is { HasPossession: true };

    /// <summary>A user-controlled carrier sprints by himself.</summary>
    public bool ShouldAutoSprint() => PlayerInPossession();

    /// <summary>The hand anchor of that type; both anchors must be authored.</summary>
    public Transform? GetKeyTransform(PlayerKeyTransform.KeyTransformType type)
    {
        if (PlayerKeyTransforms is { } anchors && anchors.Length >= PlayerKeyTransform.kKeyTransformCount)
        {
            foreach (var anchor in anchors)
            {
                if (anchor is not null && anchor.TransformType == type)
                {
                    return anchor.Transform;
                }
            }
        }

        Log.Error("Player is missing key transforms, used for possession of the ball.");
        return null;
    }

    /// <summary>Sends a message with him as the addressee.</summary>
    public void InvokeMessage(BaseMessage message) => Team?.Match?.Messenger?.InvokeMessage(this, message);

    /// <summary>Sends a message of that name about him and his team.</summary>
    public void InvokeMessage(string messageName) =>
        InvokeMessage(new BaseMessage(messageName) { ReferencePlayer = this, ReferenceTeam = Team });

    /// <summary>Settles his motion, events and actions, and makes him onside and in play with nothing offered.</summary>
    public void Reset()
    {
        if (PlayerMotion is null)
        {
            return;
        }

        PlayerMotion.Reset();
        PlayerAI?.Reset();
        PlayerStateManager?.Reset();
        AvailableActions = InputActions.None;
        Onside = true;
        InPlay = true;
    }

    /// <summary>Places him standing at a pitch-absolute point, facing the heading, then resets him.</summary>
    public void FullReset(Vector2 position, Vector2 heading)
    {
        Transform.Position = new Vector3(position.X, 0f, position.Y);
        Transform.Rotation = MathsX.LookRotation(new Vector3(heading.X, 0f, heading.Y), Vector3.UnitY);
        if (PlayerMotion is not null)
        {
            PlayerMotion.CurrentVelocity = Vector2.Zero;
        }

        Reset();
    }

    public IEnumerator DirectorReset()
    {
        Object.Name = $"Player [{PlayerData?.ShirtNumber}: {FullName}]";
        PlayerPossession.DepossessBall();
        BindTree();
        if (PlayerAI is not null)
        {
            yield return PlayerAI.DirectorReset();
        }

        if (PlayerStateManager is not null)
        {
            yield return PlayerStateManager.DirectorReset();
        }

        Reset();
    }

    public void OnUpdate()
    {
        _animator ??= GetComponent<Animator>();
        PlayerBlackboard?.Resample();
    }

    public override string ToString() => FullName;

    protected override void OnCreate()
    {
        // Templates may leave the parts to be found on the object.
        PlayerPossession ??= GetComponent<PlayerPossession>() ?? Object.AddComponent(new PlayerPossession());
        PlayerPossession.SetOwner(this);
        PlayerStats ??= GetComponent<PlayerStats>();
        PitchAreaTriggers ??= GetComponent<PitchAreaTriggers>();
        PlayerAI ??= GetComponent<PlayerAI>();
        PlayerStateManager ??= GetComponent<PlayerAnimatorManager>();
        PlayerMotion ??= GetComponent<PlayerMotion>();
        PlayerAudio ??= GetComponent<PlayerAudio>();
    }

    protected override void OnEnable()
    {
        BindTree();

        // A tree whose tasks are not yet given stays asleep.
        if (LogicBehaviorTree is { Root: not null } tree)
        {
            tree.EnableBehaviour();
        }

        Reset();
    }

    protected override void OnStart() => PlayerBlackboard = new PlayerBlackboard(this);

    protected override void OnDisable() => LogicBehaviorTree?.DisableBehaviour();

    protected override void OnDestroy()
    {
        if (LogicBehaviorTree.IsAlive())
        {
            SetTreeVariables(null, null, null, null);
        }
    }

    private void BindTree() =>
        SetTreeVariables(this, PlayerStateManager, GetComponent<PlayerMovementController>(), GetComponentInParent<Match>());

    private void SetTreeVariables(Player? player, PlayerAnimatorManager? animatorManager, PlayerMovementController? controller, Match? match)
    {
        if (LogicBehaviorTree is not { } tree)
        {
            return;
        }

        tree.SetVariableValue("Player", player);
        tree.SetVariableValue("AnimatorManager", animatorManager);
        tree.SetVariableValue("MovementController", controller);
        tree.SetVariableValue("Match", match);
    }
}
