/*
 * This leaf turns the user's kick, dodge, tackle and breakdown buttons into events on his player's
 * PlayerAI, which carries them out. OnTick sends each match state to one update method, and these
 * share the helpers Kick, DodgeAsked and StartAiming. Within an update the order of the tests is
 * the priority of the buttons, and an early return usually means that the tick's event has been
 * fired. Aiming is handed on through the shared AimlineMode, AimlineAngle and AimlineForce, and
 * while the mode is active open-play and box kicks wait. Between ticks the leaf itself remembers
 * only the references cached by OnStart and whether a goal kicker has become ready.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Breakdowns;
using SixthTackle.Game.Matches.Skills.Tackling;
using MatchState = SixthTackle.Game.Matches.Core.Flow.Match.MatchState;

namespace SixthTackle.Game.Matches.Behaviour.UserControl;

/// <summary>
/// Everything but passing that the user's buttons do, by the state of play: the carrier steps, kicks or starts
/// to aim a kick; a defender chases the carrier and tackles while a tackle button is held and the tackle would
/// be a good one; at a breakdown the half-back picks and goes, toggles the box kick and kicks; a kicker kicks
/// a restart, and a goal kicker swipes at the posts once he is ready.
/// </summary>
public sealed class UserControlStateBased : Leaf
{
    public const float kMinimumRunningKickForce = 10f;
    /// <summary>
    /// Serves restarts and goal kicks alike; for restarts it is also the lower end of the final
    /// clamp.
    /// </summary>
    public const float kMinimumConversionKickForce = 15f;

    /// <summary>Seconds the carrier must have held the ball before a grubber.</summary>
    public const float kGrubberAfterSeconds = 0.5f;

    /// <summary>The quality a held tackle must reach before it goes in.</summary>
    public const float kTackleQuality = 0.9f;

    private const float kRestartKickMaximumForce = 40f;
    private const float kRestartKickElevation = 45f;
    private const float kRunningKickElevation = 45f;
    private const float kGrubberElevation = 5f;
    private const float kGoalKickElevation = 31f;
    private const float kAimStartForce = 15f;
    /// <summary>
    /// Under this scale fifty real seconds pass for one second of play.
    /// </summary>
    private const float kAimSlowMotion = 0.02f;

    private Player? _player;
    private Match? _match;
    private GameControls? _controls;
    private DiveTackleAction? _diveTackle;
    private StandingTackleGrabAction? _grab;
    /// <summary>
    /// Remembers that KickReady was seen, so a goal kicker may swipe on a later tick even if that
    /// event is no longer active. The other state updates, the kick itself and Forget clear it.
    /// </summary>
    private bool _kickToGoalReady;

    public SharedPlayer Player { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedAimlineMode AimlineMode { get; set; } = new();

    /// <summary>Pitch degrees of the aim, shared with the aim line.</summary>
    public SharedVariable<float> AimlineAngle { get; set; } = new SharedFloat();

    /// <summary>Launch speed of the aim, metres per second.</summary>
    public SharedVariable<float> AimlineForce { get; set; } = new SharedFloat();

    protected override void OnStart()
    {
        _player = Player.Value;
        _match = Match.Value;
        _controls = _match?.Director?.GameControls;
        // Both tackle actions are looked up once per run of the leaf. If one is missing, its
        // quality is null, and null >= kTackleQuality is false, so that tackle is not fired.
        _diveTackle = _player?.PlayerStateManager?.GetAction<DiveTackleAction>(TackleOutcome.kDiveAction);
        _grab = _player?.PlayerStateManager?.GetAction<StandingTackleGrabAction>(TackleOutcome.kGrabAction);
    }

    protected override NodeStatus OnTick()
    {
        if (_player is not { PlayerAI: { } brain } player || _match is not { } match || _controls is not { } controls)
        {
            return NodeStatus.Running;
        }

        // States without a case, such as a lineout, and other penalty options leave these buttons
        // without effect.
        switch (match.State)
        {
            case MatchState.KickOff or MatchState.Dropout or MatchState.RestartKick:
                RestartKickUpdate(match, controls, player, brain);
                break;
            case MatchState.OpenPlay:
                OpenPlayUpdate(match, controls, player, brain);
                break;
            case MatchState.Ruck or MatchState.Maul or MatchState.Scrum:
                BreakdownUpdate(match, controls, player, brain);
                break;
            case MatchState.PlayTheBall:
                PlayTheBallUpdate(match, controls, player, brain);
                break;
            // A kick to touch is taken like a restart; RestartKickUpdate asks the rules for the
            // kick type by match state.
            case MatchState.Penalty when match.SelectedPenaltyOption == Core.Flow.Match.PenaltyOption.KickToTouch:
                RestartKickUpdate(match, controls, player, brain);
                break;
            case MatchState.Penalty when match.SelectedPenaltyOption == Core.Flow.Match.PenaltyOption.KickToGoal:
            case MatchState.Conversion:
                KickToGoalUpdate(match, controls, player, brain);
                break;
        }

        return NodeStatus.Running;
    }

    protected override void OnEnd() => Forget();

    protected override void OnReset() => Forget();

    private void OpenPlayUpdate(Match match, GameControls controls, Player player, PlayerAI brain)
    {
        _kickToGoalReady = false;
        if (player.PlayerPossession.HasPossession)
        {
            PossessionUpdate(match, controls, player, brain);
        }
        else
        {
            NonPossessionUpdate(match, controls, player, brain);
        }
    }

    private void PossessionUpdate(Match match, GameControls controls, Player player, PlayerAI brain)
    {
        // Tested before the aiming check, so a dodge still works while he is aiming or a kick is
        // under way.
        if (player.IsActionAvailable(Players.Player.InputActions.Dodge) && DodgeAsked(controls, Names.kDodgeLeft, Names.kDodgeRight) is { } side)
        {
            brain.FireEvent(new DodgeToDirectionEvent { EventName = "DodgeDirection", Direction = side });
            return;
        }

        if (IsAiming || brain.IsEventActive("Kick"))
        {
            return;
        }

        // Strictly more than half a second: at exactly 0.5 the button is ignored. A press that
        // comes too early falls through to the long-kick tests below.
        if (controls.IsActionTriggered(Names.kKickGrubber) && player.PlayerPossession.PossessionDuration > kGrubberAfterSeconds)
        {
            // Only the elevation is set by this leaf; the pitch angle and velocity go out as zero.
            brain.FireEvent(Kick(match, KickEvent.KickType.Grubber, pitchAngle: 0f, kGrubberElevation, velocity: 0f));
            return;
        }

        // A finished swipe wins over the start of aiming when both are triggered in one tick.
        if (!controls.IsActionTriggered(Names.kKickLongSwipe))
        {
            if (controls.IsActionTriggered(Names.kKickLongStart))
            {
                StartAiming(player, slowMotion: true);
            }

            return;
        }

        var swipe = controls.GetMostRecetSwipeEvent();
        var camera = match.Director?.GetActiveCamera();
        var heading = player.Team?.TeamHeading ?? new(0f, 1f);
        // A swipe that is not a valid running kick is dropped, and nothing else happens in this
        // tick.
        if (ControlsSwipeHelper.IsSwipeValidRunningKick(swipe, camera, match, heading))
        {
            float angle = ControlsSwipeHelper.GetRunningKickAngleFromSwipe(swipe, camera, match, heading);
            float force = ControlsSwipeHelper.GetKickForceFromSwipe(swipe, player, kMinimumRunningKickForce);
            brain.FireEvent(Kick(match, KickEvent.KickType.RunningHeld, angle, kRunningKickElevation, force));
        }
    }

    // The defender chases the carrier by himself only as far as his event goes: the stick moves him, and a held
    // tackle button sends him in once the tackle would be a good one. The chase is given once and names its man, so
    // it waits for an opponent with the ball: given while a pass is in the air, or at a team-mate, it would name
    // nobody the tackle buttons can go for, and stand until his control changed hands.
    private void NonPossessionUpdate(Match match, GameControls controls, Player player, PlayerAI brain)
    {
        // Downed or already tackling, he must not be given another event that would cut in. The
        // ball must also be in the hands of an opponent.
        if (brain.IsDowned || brain.IsEventActive(Names.kStandingTackle) || brain.IsEventActive(Names.kDiveTackle)
            || match.Ball is not { } ball || BallExtensions.CanChaseBall(ball.BallMode)
            || ball.PossessionPlayer is not { } carrier || carrier.Team == player.Team)
        {
            return;
        }

        // The chase is not fired again while it is active, and not while another action is being
        // performed. A player without a state manager counts as not acting.
        if (player.PlayerStateManager?.IsActing != true && !brain.IsEventActive(Names.kChasePlayer))
        {
            brain.FireEvent(new BaseEvent { EventName = Names.kChasePlayer, ReferenceBall = ball, ReferencePlayer = carrier });
        }

        // The target is the man named by the current event, not the carrier read above, and the
        // two can differ once the ball has been passed on. A downed target is left alone.
        if (brain.GetCurrentEventData()?.ReferencePlayer is not { PlayerAI: { IsDowned: false } } target)
        {
            return;
        }

        // The dive is tried first, so with both buttons held it goes in whenever its quality
        // reaches 0.9. A target already in a standing tackle is not dived at, but the grab below
        // can still be tried.
        if (controls.IsHoldActionActive(Names.kTackleDiveHeld) && !target.PlayerAI.IsEventActive(TackleOutcome.kStandingTackledEvent)
            && _diveTackle?.GetTackleQuality(target, calculateImmediate: false, displayLogs: false) >= kTackleQuality)
        {
            brain.FireEvent(new BaseEvent { EventName = Names.kDiveTackle, ReferencePlayer = target, ReferenceBall = ball });
            return;
        }

        if (controls.IsHoldActionActive(Names.kTackleHeld) && _grab?.GetGrabQuality(target, calculateImmediate: true, displayLogs: false) >= kTackleQuality)
        {
            brain.FireEvent(new BaseEvent { EventName = Names.kStandingTackle, ReferencePlayer = target, ReferenceBall = ball });
        }
    }

    private void BreakdownUpdate(Match match, GameControls controls, Player player, PlayerAI brain)
    {
        _kickToGoalReady = false;
        if (brain.IsDowned)
        {
            return;
        }

        // Toggled before the box-kick test below, so a press takes effect in the same tick.
        if (controls.IsActionTriggered(Names.kToggleBoxKick))
        {
            player.ToggleActionAvailable(Players.Player.InputActions.BoxKick);
        }

        // Picking and going needs the pass action on offer, not the dodge. It returns, so neither
        // a box kick nor the grounding check follows in that tick.
        if (player.IsActionAvailable(Players.Player.InputActions.Pass) && DodgeAsked(controls, Names.kPickAndGoLeft, Names.kPickAndGoRight) is { } side)
        {
            brain.FireEvent(new DodgeToDirectionEvent { EventName = "PickAndGo", Direction = side, ReferenceBall = match.Ball });
            return;
        }

        if (player.IsActionAvailable(Players.Player.InputActions.BoxKick) && !IsAiming && !brain.IsEventActive("Kick"))
        {
            BoxKick(match, controls, player, brain);
        }

        GroundOverTheLine(match, player);
    }

    private void BoxKick(Match match, GameControls controls, Player player, PlayerAI brain)
    {
        var swipe = controls.GetMostRecetSwipeEvent();
        var camera = match.Director?.GetActiveCamera();
        var heading = player.Team?.TeamHeading ?? new(0f, 1f);
        // Unlike in open play, an invalid swipe does not end the method: aiming can still start if
        // that button was triggered too.
        if (controls.IsActionTriggered(Names.kKickLongSwipe) && ControlsSwipeHelper.IsSwipeValidRunningKick(swipe, camera, match, heading))
        {
            // Force limits and elevation both come from the rules, so without rules no box kick is
            // made.
            if (match.Rules is not { } rules)
            {
                return;
            }

            float angle = ControlsSwipeHelper.GetRunningKickAngleFromSwipe(swipe, camera, match, heading);
            // The swipe's force is brought inside the range the rules give for this match state,
            // so a ruck and a scrum can have different limits.
            float force = rules.GetDefaultKickForceRange(match.State).ClampValue(ControlsSwipeHelper.GetKickForceFromSwipe(swipe, player, kMinimumRunningKickForce));
            brain.FireEvent(Kick(match, KickEvent.KickType.Box, angle, rules.GetDefaultKickProjectileAngle(match.State), force));
        }
        else if (controls.IsActionTriggered(Names.kKickLongStart))
        {
            StartAiming(player, slowMotion: true);
        }
    }

    /// <summary>Fired on the user's carrier held down over the try line at a breakdown; his tree grounds the ball.</summary>
    public const string kBreakdownTouchdownEvent = "BreakdownTouchdown";

    // A carrier held down a metre or more over the try line is given the try, as no button grounds it.
    private static void GroundOverTheLine(Match match, Player player)
    {
        // The carrier may be any player of the user's team, not just the one he controls. He must
        // be part of the current breakdown and not downed.
        if (player.Team is not { HasPossession: true, PossessionPlayer: { } carrier } || match.CurrentBreakdown is not { } breakdown
            || !breakdown.IsPlayerInvolvedInBreakdown(carrier) || carrier.PlayerAI is not { IsDowned: false } carrierBrain
            || match.Ball is not { } ball || match.Director?.Pitch is not { } pitch)
        {
            return;
        }

        // The absolute value makes the test hold at both ends of the pitch. With a TryLineOffset
        // of 50, a ball at Y 51 or -51 passes and one at 50.9 does not.
        if (MathF.Abs(ball.PitchPosition.Y) >= pitch.TryLineOffset + 1f)
        {
            carrierBrain.FireEvent(new BaseEvent { EventName = kBreakdownTouchdownEvent });
        }
    }

    // Only the half-back of the user's side, once the tackled player is playing the ball, acts at a play-the-ball.
    private void PlayTheBallUpdate(Match match, GameControls controls, Player player, PlayerAI brain)
    {
        if (player.Team?.PossessionPlayer is { } carrier && carrier != player && carrier.PlayerAI?.IsEventActive(PlayTheBallPrepareTask.kPlayTheBallEvent) == true)
        {
            // From here he has the same buttons as at a ruck: the toggle, pick and go, and the box
            // kick.
            BreakdownUpdate(match, controls, player, brain);
        }
    }

    private void RestartKickUpdate(Match match, GameControls controls, Player player, PlayerAI brain)
    {
        _kickToGoalReady = false;
        if (!brain.IsEventActive(Names.kKickReady))
        {
            return;
        }

        // Only the start of aiming is held back by an active aim or kick; the swipe below is
        // tested either way. Aiming here leaves the game at its normal speed.
        if (!IsAiming && !brain.IsEventActive("Kick") && controls.IsActionTriggered(Names.kKickLongStart))
        {
            StartAiming(player, slowMotion: false);
        }

        var swipe = controls.GetMostRecetSwipeEvent();
        var camera = match.Director?.GetActiveCamera();
        var heading = player.Team?.TeamHeading ?? new(0f, 1f);
        if (controls.IsActionTriggered(Names.kKickLongSwipe) && match.Rules is { } rules
            && ControlsSwipeHelper.IsSwipeValidRestartKick(swipe, camera, match, heading))
        {
            float angle = ControlsSwipeHelper.GetRestartKickAngleFromSwipe(swipe, camera, match, heading);
            // The force ends between 15 and 40: a swipe worth 55 leaves at 40, one worth 9 at 15.
            float force = Math.Clamp(ControlsSwipeHelper.GetKickForceFromSwipe(swipe, player, kMinimumConversionKickForce), kMinimumConversionKickForce, kRestartKickMaximumForce);
            // The type depends on the match state, which lets kick-offs, dropouts, restart kicks
            // and kicks to touch share this method.
            brain.FireEvent(Kick(match, rules.GetDefaultKickType(match.State), angle, kRestartKickElevation, force));
        }
    }

    private void KickToGoalUpdate(Match match, GameControls controls, Player player, PlayerAI brain)
    {
        // The kick is already under way, so further swipes are ignored.
        if (brain.IsEventActive("ConversionKick"))
        {
            return;
        }

        if (!_kickToGoalReady)
        {
            if (!brain.IsEventActive(Names.kKickReady))
            {
                return;
            }

            _kickToGoalReady = true;
        }

        var swipe = controls.GetMostRecetSwipeEvent();
        var camera = match.Director?.GetActiveCamera();
        var heading = player.Team?.TeamHeading ?? new(0f, 1f);
        if (controls.IsActionTriggered(Names.kKickConversionSwipe) && ControlsSwipeHelper.IsSwipeValidRestartKick(swipe, camera, match, heading))
        {
            float angle = ControlsSwipeHelper.GetRestartKickAngleFromSwipe(swipe, camera, match, heading);
            // There is no upper clamp here as there is for a restart; the helper's result is used
            // as it comes.
            float force = ControlsSwipeHelper.GetKickForceFromSwipe(swipe, player, kMinimumConversionKickForce);
            var kick = Kick(match, KickEvent.KickType.Placed, angle, kGoalKickElevation, force);
            // The helper names every event "Kick". The name must be changed before firing, because
            // the guard at the top of this method and UserControlDisplay both look for
            // "ConversionKick".
            kick.EventName = "ConversionKick";
            brain.FireEvent(kick);
            // Another goal kick has to wait for KickReady to be seen again.
            _kickToGoalReady = false;
        }
    }

    private bool IsAiming => AimlineMode.Value != Aimline.Mode.Inactive;

    // Aiming starts straight up-field at a gentle kick; in open play and at breakdowns the game all but stops meanwhile.
    private void StartAiming(Player player, bool slowMotion)
    {
        if (slowMotion)
        {
            // The entry is stored under the aim line's key, and this leaf does not remove it, so
            // the key must stay the one UserControlAimLine defines.
            TimescaleStack.SetTimescale(UserControlAimLine.kKickBulletTimescale, kAimSlowMotion);
        }

        // A team heading of exactly 1 aims at 90 degrees, towards positive Y. Any other heading,
        // or no team, gives 270.
        AimlineAngle.Value = player.Team?.TeamHeading.Y == 1f ? 90f : 270f;
        AimlineForce.Value = kAimStartForce;
        // Set last, so the angle and force are in place once the mode shows that aiming is on.
        // From then on IsAiming is true and UserControlPassing passes nothing.
        AimlineMode.Value = Aimline.Mode.Angle;
    }

    /// <summary>
    /// Serves dodges and picks-and-go alike. Left is tested first and wins if both are triggered;
    /// null means neither was.
    /// </summary>
    private static DodgeAction.Direction? DodgeAsked(GameControls controls, string left, string right) =>
        controls.IsActionTriggered(left) ? DodgeAction.Direction.Left
        : controls.IsActionTriggered(right) ? DodgeAction.Direction.Right
        : null;

    /// <summary>
    /// Only builds the event; the caller fires it and may alter it first, as the goal kick does.
    /// Both angles are in degrees.
    /// </summary>
    private static KickEvent Kick(Match match, KickEvent.KickType type, float pitchAngle, float elevation, float velocity)
    {
        var kick = new KickEvent { EventName = "Kick", Type = type, ReferenceBall = match.Ball };
        kick.PitchAngle.Value = pitchAngle;
        kick.ProjectileAngle.Value = elevation;
        kick.Velocity.Value = velocity;
        return kick;
    }

    /// <summary>
    /// The ready flag goes too, so a later run cannot start with a goal kicker already taken as
    /// ready.
    /// </summary>
    private void Forget()
    {
        _kickToGoalReady = false;
        _player = null;
        _match = null;
        _controls = null;
        _diveTackle = null;
        _grab = null;
    }

    /// <summary>The control actions and player events this leaf reads and fires.</summary>
    private static class Names
    {
        /// <summary>
        /// These names, down to TackleDiveHeld, are looked up in GameControls and must match the
        /// actions known there.
        /// </summary>
        public const string kDodgeLeft = "DodgeLeft";
        public const string kDodgeRight = "DodgeRight";
        public const string kKickGrubber = "KickGrubber";
        public const string kKickLongStart = "KickLongStart";
        public const string kKickLongSwipe = "KickLongSwipe";
        public const string kKickConversionSwipe = "KickConversionSwipe";
        public const string kPickAndGoLeft = "PickAndGoLeft";
        public const string kPickAndGoRight = "PickAndGoRight";
        public const string kToggleBoxKick = "ToggleBoxKick";
        public const string kTackleHeld = "TackleHeld";
        public const string kTackleDiveHeld = "TackleDiveHeld";

        /// <summary>
        /// The names from here on are player events, given to FireEvent and IsEventActive.
        /// UserControlDisplay spells "KickReady" out for itself, so a change of that name has to be
        /// made in both.
        /// </summary>
        public const string kChasePlayer = "ChasePlayer";
        public const string kStandingTackle = "StandingTackle";
        public const string kDiveTackle = "DiveTackle";
        public const string kKickReady = "KickReady";
    }
}
