/*
 * Runs the crowd as a chain worked through each frame: the ball's position sets a target
 * excitement, the current level eases towards it, the level picks one of four moods, and a timed
 * blend carries the sprites from the old mood to the new. The results go into one shared
 * PropertyBlock, which is handed to the renderers at the end of OnUpdate. Nothing moves until
 * OnMatchCreated or SetUpMatch has configured a match. At most one mood change runs at a time,
 * with one more waiting behind it.
 */
using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Game.Presentation.Spectators;

/// <summary>
/// The stadium's spectators: sprite sheets in both sides' colours that blend between four moods, an excitement
/// that follows the ball towards the visitors' try line, and the match's big moments turned into crowd sounds.
/// </summary>
public sealed partial class Crowd : Component, IUpdatable
{
    public const int kRows = 32;
    public const int kColumns = 8;
    /// <summary>
    /// One row's share of the sheet, 1/32; change it together with kRows.
    /// </summary>
    public const float kRowHeight = 0.03125f;
    /// <summary>
    /// One column's share of the sheet, 1/8, tied to kColumns in the same way.
    /// </summary>
    public const float kColumnWidth = 0.125f;
    public const int kExcitementLevels = 4;
    public const float kWaitTime = 3.0f;
    public const float kBlendTime = 1.0f;
    public const float kCrowdExcitementLevelGoalScored = 1.0f;
    public const float kCrowdExcitementLevelAwayGoal = 0.0f;
    /// <summary>
    /// Excitement per second, so going from 0 to 1 takes at least one second.
    /// </summary>
    public const float kCrowdExcitementAdjustmentSpeed = 1.0f;
    public const float kCrowdExcitementAwayTeamInPossessionFactor = 0.5f;
    public const float kCrowdSeatedThreshold = 0.3f;
    public const float kCrowdSeatedExcitedThreshold = 0.6f;
    public const float kCrowdStandingVeryExcitedThreshold = 0.999f;
    public const float kCrowdStateChangeTime = 3.0f;
    public const float kCrowdStateChangeExcited = 1.0f;

    private static readonly PerRun<Crowd> s_instance = new();

    private PropertyBlock? _block;
    private float _animationTimer;
    private float _targetCrowdExcitementLevel;
    /// <summary>
    /// Follows the target in limited steps, and is what chooses the mood.
    /// </summary>
    private float _currentCrowdExcitementLevel;
    /// <summary>
    /// The mood being blended to; None means no change is under way, and SetSequence relies on
    /// that.
    /// </summary>
    private ExcitementLevel _nextExcitement = ExcitementLevel.None;
    /// <summary>
    /// The single mood waiting for the current change to end; a later request overwrites it.
    /// </summary>
    private ExcitementLevel _stackedExcitement = ExcitementLevel.None;
    private float _stackedExcitementChangeTimer;
    private ChangeType _sequenceChangeType = ChangeType.None;
    private float _sequenceChangeTimer;
    private float _sequenceChangeElapsed;
    private bool _matchConfigured;
    private Director? _subscribedDirector;

    /// <summary>
    /// The numbers are written to the shader values _StateFrom and _StateTo and used in the modulo
    /// of CycleMoods, so the moods must stay 0 to 3 without gaps.
    /// </summary>
    public enum ExcitementLevel
    {
        None = -1,
        Idle = 0,
        Restless = 1,
        Excited = 2,
        Ecstatic = 3,
    }

    public enum ChangeType
    {
        None = -1,
        Timer = 0,
        Excitement = 1,
    }

    /// <summary>The crowd meshes, all drawn with the one set of values this crowd writes.</summary>
    public Renderer[] CrowdRenderers { get; set; } = [];

    /// <summary>Sprite frames per second.</summary>
    public float AnimationFPS { get; set; } = 30f;

    /// <summary>The mood shown now.</summary>
    public ExcitementLevel Excitement { get; set; } = ExcitementLevel.Idle;

    /// <summary>The crowd's sound; without it every sound request is skipped.</summary>
    public CrowdAudio? AudioSystem { get; set; }

    public Match? CurrentMatch { get; private set; }

    /// <summary>The crowd of the loaded stadium; absent once destroyed.</summary>
    public static Crowd? Instance => s_instance.Value.OrNull();

    public bool IsConfigured => _matchConfigured;

    public float TargetExcitementLevel => _targetCrowdExcitementLevel;

    public float CurrentExcitementLevel => _currentCrowdExcitementLevel;

    public ExcitementLevel NextExcitement => _nextExcitement;

    public ExcitementLevel StackedExcitement => _stackedExcitement;

    /// <summary>The values every crowd renderer draws with.</summary>
    public PropertyBlock? Properties => _block;

    public void OnMatchCreated(Match match)
    {
        // Set before the subscriptions, because IsHome compares with this match and OnDestroy
        // unsubscribes from it.
        CurrentMatch = match;
        SetUpMatch(match);
    }

    public void SetUpMatch(Match match)
    {
        var block = Block;
        block.SetColor("_HomeColour", Colour(match.HomeTeam));
        block.SetColor("_AwayColour", Colour(match.AwayTeam));
        _matchConfigured = true;
        // The forced call clears any change under way, so the Restless request below starts at
        // once instead of being stacked. The crowd thus opens Ecstatic and settles over 3 seconds.
        SetSequence(ExcitementLevel.Ecstatic, force: true, 0f);
        _animationTimer = 0f;
        _sequenceChangeElapsed = 0f;
        SetTransitionLevel(0f);
        Subscribe(match);
        SetSequence(ExcitementLevel.Restless, force: false, kCrowdStateChangeTime);
    }

    /// <summary>
    /// With force the mood is cut to at once and the blend is cleared. Otherwise a change starts
    /// only if none is running and the mood differs from the one shown. Give a positive time to a
    /// change that should end by itself: with 0 it becomes ChangeType.Excitement, which
    /// UpdateSequenceChange does not advance.
    /// </summary>
    public void SetSequence(ExcitementLevel state, bool force, float transitionTime)
    {
        var block = Block;
        if (force)
        {
            Excitement = state;
            block.SetFloat("_StateFrom", (float)state);
            block.SetFloat("_Timer", 0f);
            _nextExcitement = ExcitementLevel.None;
            ResetChangeType();
            return;
        }

        // UpdateExcitement asks every frame, so during a change this keeps the latest wish; a wish
        // equal to the mood reached is dropped when its turn comes.
        if (_nextExcitement != ExcitementLevel.None)
        {
            _stackedExcitement = state;
            _stackedExcitementChangeTimer = transitionTime;
            return;
        }

        if (state != Excitement)
        {
            _nextExcitement = state;
            block.SetFloat("_StateTo", (float)state);
            _sequenceChangeType = transitionTime > 0f ? ChangeType.Timer : ChangeType.Excitement;
            _sequenceChangeTimer = transitionTime;
            _sequenceChangeElapsed = 0f;
        }
    }

    /// <summary>Chooses the mood for an excitement from 0 to 1.</summary>
    public void SetSequenceFromExcitement(float amount)
    {
        // For example, 0.45 gives Restless over 3 seconds and 0.7 gives Excited over 1 second,
        // while Ecstatic needs at least 0.999.
        if (amount < kCrowdSeatedThreshold)
        {
            SetSequence(ExcitementLevel.Idle, force: false, kCrowdStateChangeTime);
        }
        else if (amount < kCrowdSeatedExcitedThreshold)
        {
            SetSequence(ExcitementLevel.Restless, force: false, kCrowdStateChangeTime);
        }
        else if (amount < kCrowdStandingVeryExcitedThreshold)
        {
            SetSequence(ExcitementLevel.Excited, force: false, kCrowdStateChangeExcited);
        }
        else
        {
            SetSequence(ExcitementLevel.Ecstatic, force: false, kCrowdStateChangeExcited);
        }
    }

    /// <summary>How far the blend from the old mood to the new has got, 0 to 1.</summary>
    public void SetTransitionLevel(float level) => Block.SetFloat("_Timer", level);

    public void MatchSetNewCrowdExcitementLevel(float level, bool forceChange)
    {
        _targetCrowdExcitementLevel = level;
        if (forceChange)
        {
            _currentCrowdExcitementLevel = level;
        }
    }

    /// <summary>Abandons a change under way; the next mood is kept.</summary>
    public void ResetChangeType()
    {
        _sequenceChangeType = ChangeType.None;
        _sequenceChangeTimer = 0f;
        _sequenceChangeElapsed = 0f;
    }

    /// <summary>For looking at the moods: every 3 s the crowd blends over 1 s to another of the four, at random.</summary>
    public IEnumerator CycleMoods()
    {
        while (true)
        {
            yield return Wait.Seconds(kWaitTime);
            // Adding an offset and wrapping keeps the result among the four moods: from Ecstatic
            // (3), an offset of 2 gives 5 % 4 = 1, Restless.
            var next = (ExcitementLevel)(((int)Excitement + Object.World.CosmeticRandom.Range(1, kExcitementLevels)) % kExcitementLevels);
            SetSequence(next, force: false, kBlendTime);
        }
    }

    /// <summary>The crowd is not recorded, so a replay leaves it as it is.</summary>
    public void ResetReplayAnimatedCrowd()
    {
    }

    void IUpdatable.OnUpdate()
    {
        float dt = Object.World.Clock.DeltaTime;
        if (_matchConfigured)
        {
            // The order matters: the target is refreshed before the level moves, and a mood change
            // requested by that level already advances in this same frame.
            UpdateInPlayExcitement();
            UpdateExcitement(dt);
            Animate(dt);
            UpdateSequenceChange(dt);
        }

        foreach (var renderer in CrowdRenderers)
        {
            if (renderer.IsAlive())
            {
                renderer.PropertyBlock = _block;
            }
        }
    }

    protected override void OnCreate()
    {
        // A second crowd destroys its own object and leaves the first in place. A destroyed crowd
        // reads as absent through Instance, so a later one can take over without the field being
        // cleared.
        if (Instance is not null && Instance != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        s_instance.Value = this;
    }

    protected override void OnStart() => _block ??= new PropertyBlock();

    protected override void OnDestroy()
    {
        if (_matchConfigured && CurrentMatch is { } match)
        {
            Unsubscribe(match);
        }

        _matchConfigured = false;
    }

    /// <summary>
    /// Creates the block on first use, so SetUpMatch also works before OnStart has run.
    /// </summary>
    private PropertyBlock Block => _block ??= new PropertyBlock();

    // Each side's supporters wear its home kit's colour.
    private static Vector4 Colour(Team? team) => team?.TeamData?.HomeColour is { } c ? new Vector4(c.R, c.G, c.B, 1f) : Vector4.One;

    // The home crowd is hushed with the ball at its own try line and loudest at the visitors'; they halve it when they have it.
    private void UpdateInPlayExcitement()
    {
        // Without a match, ball or pitch the target stays as last set.
        if (CurrentMatch is not { } match || match.Ball is not { } ball || Pitch is not { } pitch)
        {
            return;
        }

        // A ball nobody possesses is judged as if the home side had it.
        bool awayBall = match.PossessionTeam is { } possession && possession == match.AwayTeam;
        var reference = awayBall ? match.AwayTeam : match.HomeTeam;
        float heading = reference?.TeamHeading.Y ?? 1f;
        var relative = ball.EffectivePosition.GetRelativePitchPosition(heading);
        float y = Math.Clamp(pitch.GetNormalisedPosition(relative).Y, -1f, 1f);
        // Maps -1..1 to 0..1: a y of 0.5 gives 0.75, which stays the target for a home or loose
        // ball and becomes 0.375 when the away side has it.
        float t = (y + 1f) * 0.5f;
        _targetCrowdExcitementLevel = awayBall ? t * kCrowdExcitementAwayTeamInPossessionFactor : t;
    }

    private Pitch? Pitch => CurrentMatch?.Director?.Pitch ?? StadiumPhysicsRoot.Instance?.Pitch;

    private void UpdateExcitement(float dt)
    {
        float step = kCrowdExcitementAdjustmentSpeed * dt;
        // Limits the move both ways without overshooting: at 0.02 seconds a frame, 0.5 heading for
        // 0.9 becomes 0.52, and a gap smaller than the step is closed exactly.
        float delta = Math.Clamp(_targetCrowdExcitementLevel - _currentCrowdExcitementLevel, -step, step);
        _currentCrowdExcitementLevel = Math.Clamp(_currentCrowdExcitementLevel + delta, 0f, 1f);
        SetSequenceFromExcitement(_currentCrowdExcitementLevel);
        AudioSystem?.UpdateCrowdExcitement(_currentCrowdExcitementLevel);
    }

    // The sheet steps down one of its 32 rows a frame and wraps.
    private void Animate(float dt)
    {
        _animationTimer += dt;
        float frame = _animationTimer * AnimationFPS;
        // The timer is cut back along with the frame, keeping the fraction and stopping it from
        // growing. At 30 frames per second, 1.15 seconds is frame 34.5, which wraps to 2.5 and
        // draws row 2 at offset 0.0625. A loop copes with a long frame that passes several sheets.
        while (frame >= kRows)
        {
            frame -= kRows;
            _animationTimer -= kRows / AnimationFPS;
        }

        Block.SetVector("_MainTex_ST", new Vector4(1f, 1f, 0f, MathF.Floor(frame) * kRowHeight));
    }

    private void UpdateSequenceChange(float dt)
    {
        if (_sequenceChangeType != ChangeType.Timer)
        {
            return;
        }

        _sequenceChangeElapsed += dt;
        if (_sequenceChangeElapsed >= _sequenceChangeTimer)
        {
            // Forcing makes the target the shown mood and empties _nextExcitement, without which
            // the waiting mood below would only be stacked again.
            SetSequence(_nextExcitement, force: true, 0f);
            if (_stackedExcitement != ExcitementLevel.None)
            {
                var stacked = _stackedExcitement;
                _stackedExcitement = ExcitementLevel.None;
                SetSequence(stacked, force: false, _stackedExcitementChangeTimer);
            }
        }

        // A 3-second change reads 0.5 after 1.5 seconds. When one has just ended this gives 0,
        // whether or not a stacked change has begun, so the new mood shows unblended.
        SetTransitionLevel(_sequenceChangeTimer > 0f ? _sequenceChangeElapsed / _sequenceChangeTimer : 0f);
    }
}
