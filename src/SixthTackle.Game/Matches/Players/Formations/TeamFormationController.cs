using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// Turns a side's formation into a spot for every player in formation: a root that follows the ball (with a
/// defensive line that holds), slots on the formation's lines around it, players assigned to slots by cost at
/// each rebuild and balanced between mirrored lines, and the spots moved with the root every frame.
/// </summary>
public sealed partial class TeamFormationController : Component, IUpdatable
{
    public const float kOpenPlayPossessionXScale = 0.5f;
    public const float kOpenPlayNonPossessionXScale = 0.75f;
    public const float kOpenPlayHoldLineYScale = 0f;
    public const float kOpenPlayPushLineYScale = 1f;

    /// <summary>Metres the root moves back for a penalty kick at goal.</summary>
    public const float kKickForGoalPenaltyFormationOffset = 10f;

    /// <summary>Metres behind the ball the kicker stands in a fixed set-up.</summary>
    public const float kFixedFormationPlayerDistanceFromBall = 0.75f;

    private const int kMaximumPlayers = 15;
    private const int kInitialSlots = 50;

    private readonly List<Slot> _slots = new(kInitialSlots);
    private readonly PlayerResult[] _playerResults = new PlayerResult[kMaximumPlayers];
    private readonly Slot?[] _finalSlots = new Slot?[kMaximumPlayers];
    private readonly PlayerSlotCostComparer _playerSlotCostComparer = new();
    private readonly PlayerResultReverseComparer _playerResultReverseComparer = new();
    private readonly Dictionary<TeamLine, int> _currentLineSlotCounts = new(16, ReferenceEqualityComparer.Instance);
    private readonly Dictionary<TeamLine, int> _previousLineSlotCounts = new(16, ReferenceEqualityComparer.Instance);
    private readonly Action<Match.MatchState> _onMatchStateChanged;
    private Ball? _ball;
    private TeamAI? _teamAI;
    private Match? _match;
    private Pitch? _pitch;
    private int _slotCount;
    private int _playerCount;
    private int _playerBitFlags;
    private TeamFormation? _currentFormation;
    private Vector2 _formationRoot;
    private Vector2 _previousFormationRoot;
    private Vector2 _formationVelocity;
    private Vector2 _normalisedFormationRoot;
    private Vector2 _previousNormalisedFormationRoot;
    private Vector2 _previousBallPosition;
    private bool _holdLine;
    private bool _useFixedFormation;

    public TeamFormationController()
    {
        _onMatchStateChanged = OnMatchStateChanged;
        for (int i = 0; i < kMaximumPlayers; i++)
        {
            _playerResults[i] = new PlayerResult();
        }

        GrowSlots(kInitialSlots);
    }

    /// <summary>Why the slots are built anew.</summary>
    public enum RebuildReason
    {
        ForceRebuild = 0,
        DifferentFormation = 1,
        PlayerBitMaskChange = 2,
        LineReappear = 3,
        LineSlotDefecit = 4,
        OverlappingSlot = 5,
    }

    public float BaseCostMultiplier { get; set; } = 1f;

    /// <summary>Weights of the across and along distance in a slot's cost.</summary>
    public Vector2 DistanceCostMultiplier { get; set; } = Vector2.One;

    /// <summary>m/s: cap on the root's stored velocity.</summary>
    public float MaximumFormationSpeed { get; set; } = 10f;

    /// <summary>The root plus the team AI's offset, team-relative metres.</summary>
    public Vector2 AdjustedFormationRoot => _formationRoot + (_teamAI?.OffsetFromFormationRoot ?? Vector2.Zero);

    /// <summary>
    /// Forgets where the formation stood, how it moved and how its lines were filled, and any set-up it was held in,
    /// so that the next build starts from the play as it stands and not from whatever went before.
    /// </summary>
    public void StartAfresh()
    {
        _useFixedFormation = false;
        _formationRoot = Vector2.Zero;
        _previousFormationRoot = Vector2.Zero;
        _formationVelocity = Vector2.Zero;
        _normalisedFormationRoot = Vector2.Zero;
        _previousNormalisedFormationRoot = Vector2.Zero;
        _previousBallPosition = Vector2.Zero;
        _holdLine = false;
        _playerBitFlags = 0;
        _playerCount = 0;
        _previousLineSlotCounts.Clear();
    }

    public bool UsesFixedFormation => _useFixedFormation;

    private Team? Team => _teamAI?.Team;

    private float HeadingY => Team?.TeamHeading.Y ?? 1f;

    public void OnUpdate()
    {
        if (_match is null || Team is not { } team)
        {
            return;
        }

        if (_match.State == Match.MatchState.Stopped)
        {
            // Everybody counts as in place while play is stopped.
            foreach (var player in team.ActivePlayerList)
            {
                if (player.PlayerAI is { } ai)
                {
                    ai.FormationPosition = player.RelativePitchPosition;
                }
            }

            return;
        }

        if (_useFixedFormation)
        {
            return;
        }

        UpdateRoot(Time.DeltaTime);
        if (CheckRebuild() is { } reason)
        {
            RebuildFormation(reason);
        }

        RepositionPlayers();
    }

    /// <summary>Moves every assigned player's spot with the current root and the lines' shapes there.</summary>
    public void RepositionPlayers()
    {
        if (_useFixedFormation || Team is not { } team)
        {
            return;
        }

        foreach (var slot in _finalSlots)
        {
            if (slot?.Player is not { PlayerAI: { } ai } || slot.Line is not { } line)
            {
                continue;
            }

            line.QueryNormalisedPosition = _normalisedFormationRoot;
            slot.SlotPosition = AdjustedFormationRoot + line.GetSpacedSlotOffset(slot.SpacedSlotIndex);
            var spot = slot.SlotPosition;
            if (_pitch is { } pitch)
            {
                spot.X = Math.Clamp(spot.X, -(pitch.TouchLineOffset - 2f), pitch.TouchLineOffset - 2f);
                if (!team.HasPossession)
                {
                    spot.Y = Math.Clamp(spot.Y, -(pitch.TryLineOffset + 0.2f), pitch.TryLineOffset + 0.2f);
                }
            }

            ai.FormationPosition = spot;
        }
    }

    /// <summary>Suspends the dynamic formation and puts the side on a named set-up, the kicker behind the ball when asked.</summary>
    public void SetFixedFormation(string formationName, bool moveKickerToBall)
    {
        if (Team is not { } team || _teamAI?.PlayerPositionData?.FindTeamDataByIdentifier(formationName) is not { } setup)
        {
            return;
        }

        _useFixedFormation = true;
        var kicker = moveKickerToBall ? team.GetPreferredKicker(fallback: false) : null;
        foreach (var entry in setup.PlayerPositions)
        {
            if (team.GetActivePlayer(entry.Position, entry.Side) is not { PlayerAI: { } ai } player)
            {
                Log.Error("ERROR!  Position not found in formation: " + formationName);
                continue;
            }

            ai.FormationPosition = player == kicker && _ball is { } ball
                ? (ball.EffectivePitchPosition * HeadingY) - new Vector2(0f, kFixedFormationPlayerDistanceFromBall)
                : entry.TeamRelativePosition;
            ai.InFormation = true;
        }
    }

    /// <summary>The dynamic formation resumes next frame, without a forced rebuild.</summary>
    public void StopFixedFormation() => _useFixedFormation = false;

    /// <summary>Every player able to act stands within 0.2 m of his spot.</summary>
    public bool IsAtFormationPositions()
    {
        if (Team is not { } team)
        {
            return true;
        }

        foreach (var player in team.ActivePlayerList)
        {
            if (player.PlayerAI is { CanAct: true } ai && Vector2.DistanceSquared(player.RelativePitchPosition, ai.FormationPosition) > 0.04f)
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnCreate() => _teamAI = GetComponent<TeamAI>();

    protected override void OnStart()
    {
        _match = Team?.Match;
        _ball = _match?.Ball;
        _pitch = _match?.Director?.Pitch;
        if (_match is null)
        {
            return;
        }

        _match.OnMatchStateChanged.AddListenerIfNotPresent(_onMatchStateChanged);
        OnMatchStateChanged(_match.State);
    }

    protected override void OnDestroy()
    {
        if (_match.IsAlive())
        {
            _match.OnMatchStateChanged.Remove(_onMatchStateChanged);
        }
    }

    private void OnMatchStateChanged(Match.MatchState state)
    {
        var ball = _ball is { BallMode: Ball.Mode.Kicked } kicked
            ? new Vector2(kicked.NextBouncePosition.X, kicked.NextBouncePosition.Z)
            : _ball?.EffectivePitchPosition ?? Vector2.Zero;
        var relative = ball * HeadingY;
        _previousBallPosition = relative;
        _formationRoot = relative;
        _normalisedFormationRoot = Normalise(AdjustedFormationRoot);
        RebuildFormation(RebuildReason.ForceRebuild);
    }

    private Vector2 Normalise(Vector2 teamRelative) =>
        _pitch is { } pitch ? new Vector2(teamRelative.X / pitch.TouchLineOffset, teamRelative.Y / pitch.TryLineOffset) : teamRelative / new Vector2(34f, 50f);

    private void GrowSlots(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _slots.Add(new Slot());
        }

        foreach (var result in _playerResults)
        {
            for (int i = 0; i < count; i++)
            {
                result.SlotCosts.Add(new PlayerSlotCost());
            }
        }
    }
}
