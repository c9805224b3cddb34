using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>One player of a side: who he is, his team, his ball, his statistics and his offside flags.</summary>
public sealed class Player : Component, IDirectorReset
{
    public PlayerData? PlayerData { get; set; }

    public Team? Team { get; set; }

    // The template sets it, or creation finds or adds it, before anything reads it.
    public PlayerPossession Possession { get; set; } = null!;

    public PlayerStats? Stats { get; set; }

    /// <summary>His ability limits: his team's when it has its own, else the match default.</summary>
    public PlayerLimits? Limits { get; set; }

    /// <summary>The pitch areas he is in.</summary>
    public PitchAreaTriggers? PitchAreaTriggers { get; set; }

    /// <summary>His thinking; enabled by the director's reset, one player a frame.</summary>
    public SixthTackle.Engine.Trees.BehaviourTree? LogicBehaviorTree { get; set; }

    public PlayerAI? PlayerAI { get; set; }

    public PlayerMotion? PlayerMotion { get; set; }

    public PlayerAnimatorManager? PlayerStateManager { get; set; }

    /// <summary>His own listeners: his statistics among them.</summary>
    public MatchMessageEvent OnPlayerMessage { get; } = new();

    /// <summary>The place he holds while on the pitch.</summary>
    public Core.PlayerPosition.Position PlayerPosition { get; set; }

    public Core.PlayerPosition.Side PlayerSide { get; set; }

    /// <summary>He may take part in play.</summary>
    public bool Onside { get; set; } = true;

    /// <summary>He has not been put out of play.</summary>
    public bool InPlay { get; set; } = true;

    /// <summary>Pitch-absolute (x, z) of his local position.</summary>
    public Vector2 PitchPosition => new(Transform.LocalPosition.X, Transform.LocalPosition.Z);

    /// <summary>His position with +y toward the opponents' try line.</summary>
    public Vector2 RelativePitchPosition => PitchPosition * (Team?.TeamHeading.Y ?? 1f);

    public string FullName => PlayerData?.FullName ?? Name;

    /// <summary>Sends a message with him as the addressee.</summary>
    public void InvokeMessage(BaseMessage message) => Team?.Match?.Messenger?.InvokeMessage(this, message);

    /// <summary>Sends a message of that name about him and his team.</summary>
    public void InvokeMessage(string messageName) =>
        InvokeMessage(new BaseMessage(messageName) { ReferencePlayer = this, ReferenceTeam = Team });

    public IEnumerator DirectorReset()
    {
        Onside = true;
        InPlay = true;
        Possession.DepossessBall();
        yield break;
    }

    protected override void OnCreate()
    {
        // Templates may leave the possession to be found on the object.
        Possession ??= GetComponent<PlayerPossession>() ?? Object.AddComponent(new PlayerPossession());
        Possession.Player = this;
        Stats ??= GetComponent<PlayerStats>();
        PlayerAI ??= GetComponent<PlayerAI>();
        PlayerMotion ??= GetComponent<PlayerMotion>();
        PlayerStateManager ??= GetComponent<PlayerAnimatorManager>();
        PitchAreaTriggers ??= GetComponent<PitchAreaTriggers>();
    }
}
