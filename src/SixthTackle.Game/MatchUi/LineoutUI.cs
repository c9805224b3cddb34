using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;

namespace SixthTackle.Game.MatchUi;

/// <summary>
/// The user's call at a lineout: the length of the throw, and when his side throws, an aim bar whose accuracy
/// against that length decides whether the throw finds his own jumpers. The control hides a second after.
/// </summary>
public sealed class LineoutUI : MatchResponder, IUpdatable
{
    /// <summary>Seconds of match time the control stays up after the call or the throw.</summary>
    public const float kHideDelay = 1f;

    public const string kLineoutPanel = "Lineout";
    public const string kLineoutAimAction = "LineoutAim";

    // A lineout with no thrower is judged by the limits every player starts from.
    private static readonly BreakdownLimits s_initialLimits = new();

    private static readonly int s_lengthCount = Enum.GetValues<Lineout.Length>().Length;

    private readonly Action<Match.MatchState> _onMatchStateChanged;
    private Lineout? _lineout;
    private UIPhase? _phase;
    private Lineout.Length _chosenLength = Lineout.Length.Short;
    private float _chosenDistance;
    private float _aimValueToAnimateTo;
    private float _aimValue;
    private float _aimDirection = 1f;
    private Routine? _hiding;

    public LineoutUI() => _onMatchStateChanged = OnMatchStateChanged;

    /// <summary>Where the control stands.</summary>
    public enum UIPhase
    {
        Length = 0,
        Aim = 1,
        AimFilling = 2,
        Pending = 3,
    }

    public EngineObject? LengthsPanel { get; set; }

    public UiRect? AimBar { get; set; }

    /// <summary>Stretched over the bar; its top edge shows the aim.</summary>
    public UiRect? AimFill { get; set; }

    /// <summary>The mark on the bar at the chosen length.</summary>
    public UiRect? AimLine { get; set; }

    public LineoutUILengthButton[] LengthButtons { get; set; } = [];

    public float MinimumDistance { get; set; } = 0.3f;

    public float MaximumDistance { get; set; } = 0.9f;

    /// <summary>Aim units a second; the thrower's own speed replaces it when aiming starts.</summary>
    public float AimSpeed { get; set; } = 1f;

    public UIPhase? Phase => _phase;

    public float AimValue => _aimValue;

    /// <summary>The breakdown limits of the lineout's thrower; none without a lineout or a thrower.</summary>
    public BreakdownLimits? ThrowerLimits => _lineout?.ThrowerEntryPoint?.Player?.PlayerLimits.Breakdowns;

    public override void Initialize() => Target?.OnMatchStateChanged.Add(_onMatchStateChanged);

    /// <summary>A length button: the user's side's call, then the aim when it throws.</summary>
    public void SelectLength(Lineout.Length length)
    {
        _chosenLength = length;
        _chosenDistance = GetDistance(length);
        _lineout?.SignalTacticalDecision(Target?.UserTeam, length);
        LengthsPanel?.SetActive(false);
        if (Target is { } match && match.UserTeam is { } user && match.PossessionTeam == user)
        {
            StartAim();
        }
        else
        {
            Finish();
        }
    }

    /// <summary>The aim value of a length, evenly spread from the shortest to the longest.</summary>
    public float GetDistance(Lineout.Length length) =>
        MinimumDistance + ((MaximumDistance - MinimumDistance) * (int)length / (s_lengthCount - 1));

    /// <summary>The length an aim value reaches: the nearest, a half going to the even one.</summary>
    public Lineout.Length GetLength(float distance)
    {
        float t = Math.Clamp((distance - MinimumDistance) / (MaximumDistance - MinimumDistance), 0f, 1f);
        return (Lineout.Length)(int)MathF.Round(t * (s_lengthCount - 1), MidpointRounding.ToEven);
    }

    protected override void OnCreate()
    {
        foreach (var entry in LengthButtons)
        {
            var length = entry.Length;
            entry.Button?.Clicked.Add(() => SelectLength(length));
        }
    }

    protected override void OnDestroy() => Target?.OnMatchStateChanged.Remove(_onMatchStateChanged);

    void IUpdatable.OnUpdate() => UpdatePhase();

    private void OnMatchStateChanged(Match.MatchState state)
    {
        _phase = null;
        StopRoutine(_hiding);
        _hiding = null;
        if (state == Match.MatchState.Lineout)
        {
            _lineout = Target?.CurrentBreakdown as Lineout;
            Object.SetActive(true);
            LengthsPanel?.SetActive(false);
            AimBar?.Object.SetActive(false);
        }
        else
        {
            _lineout = null;
            Object.SetActive(false);
        }
    }

    private void UpdatePhase()
    {
        if (_lineout is { CurrentPhase: Lineout.Phase.PrepareThrow } lineout && _phase is null && lineout.GetTacticalDecision(Target?.UserTeam) is null)
        {
            _phase = UIPhase.Length;
            UiSystem.Current.Focus(LengthButtons.Length > 0 ? LengthButtons[Math.Min(1, LengthButtons.Length - 1)].Button : null);
        }

        switch (_phase)
        {
            case UIPhase.Length:
                LengthsPanel?.SetActive(true);
                AimBar?.Object.SetActive(false);
                break;
            case UIPhase.Aim or UIPhase.AimFilling:
                LengthsPanel?.SetActive(false);
                AimBar?.Object.SetActive(true);
                UpdateAimBar();
                break;
            case UIPhase.Pending:
                break;
            default:
                LengthsPanel?.SetActive(false);
                AimBar?.Object.SetActive(false);
                break;
        }
    }

    private void StartAim()
    {
        _phase = UIPhase.Aim;
        _aimDirection = 1f;
        SetAimValue(0f);
        if (AimBar is { } bar && AimLine is { } line)
        {
            var box = bar.LocalBox;
            line.LocalPosition = new(line.LocalPosition.X, box.Min.Y + (box.Height * _chosenDistance));
        }

        AimSpeed = (ThrowerLimits ?? s_initialLimits).LineoutThrowAimLineSpeed;
    }

    private void SetAimValue(float aimValue)
    {
        _aimValue = aimValue;
        if (AimFill is { } fill && AimBar is { } bar)
        {
            fill.OffsetMax = new(fill.OffsetMax.X, -(1f - aimValue) * bar.Size.Y);
        }
    }

    private void UpdateAimBar()
    {
        var controls = Target?.Director?.GameControls;
        controls?.EnableButtonPanel(kLineoutPanel);
        float step = AimSpeed * Object.World.Clock.DeltaTime;
        if (controls?.IsDeviceTouchScreen() != false)
        {
            if (_phase == UIPhase.Aim && controls?.IsActionTriggered(kLineoutAimAction) == true)
            {
                _aimValueToAnimateTo = ControlsSwipeHelper.GetLineoutForceFromSwipe(controls.GetMostRecetSwipeEvent());
                _phase = UIPhase.AimFilling;
            }

            if (_phase == UIPhase.AimFilling)
            {
                float v = _aimValue + (_aimDirection * step);
                if (v > _aimValueToAnimateTo)
                {
                    SetAimValue(_aimValueToAnimateTo);
                    StopAimBar();
                }
                else
                {
                    SetAimValue(v);
                }
            }

            return;
        }

        SetAimValue(Bounce(_aimValue + (_aimDirection * step)));
        if (controls.IsActionTriggered(kLineoutAimAction))
        {
            StopAimBar();
        }
    }

    // The fill runs up and down between the bar's ends.
    private float Bounce(float v)
    {
        if (v >= 1f)
        {
            _aimDirection = -1f;
            return 2f - v;
        }

        if (v <= 0f)
        {
            _aimDirection = 1f;
            return -v;
        }

        return v;
    }

    // Inside the ideal margin the throw always finds its jumpers; across the fall-off band the chance falls to none.
    private void StopAimBar()
    {
        var limits = ThrowerLimits ?? s_initialLimits;
        float error = MathF.Abs(_aimValue - _chosenDistance);
        float ideal = limits.IdealLineoutThrowAccuracyMargin, falloff = limits.LineoutThrowAccuracyFalloffMargin;
        bool success = error < ideal
            || (error < ideal + falloff && Object.World.Random.Value < 1f - Math.Clamp((error - ideal) / falloff, 0f, 1f));
        if (success && _lineout is { } lineout)
        {
            lineout.ActualLength = _chosenLength;
            lineout.ResolveForWinningTeam();
        }
        else
        {
            FailLength();
        }

        Finish();
    }

    // The throw lands where the aim sent it, and the side's own jumpers are moved on to another length.
    private void FailLength()
    {
        var landed = GetLength(_aimValue);
        _lineout?.SignalTacticalDecision(Target?.UserTeam, (Lineout.Length)(((int)landed + 1) % s_lengthCount));
        if (_lineout is { } lineout)
        {
            lineout.ActualLength = landed;
            lineout.ResolveForWinningTeam();
        }
    }

    private void Finish()
    {
        _phase = UIPhase.Pending;
        StopRoutine(_hiding);
        _hiding = StartRoutine(HideAfterDelay());
    }

    private IEnumerator HideAfterDelay()
    {
        yield return Wait.Seconds(kHideDelay);
        _hiding = null;
        _lineout = null;
        _phase = null;
        UpdatePhase();
        Object.SetActive(false);
    }
}
