using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;

namespace SixthTackle.Game.MatchUi;

/// <summary>
/// How hard each pack pushes in a contested scrum: the user's marker climbs from the foot of a bar and the
/// computer's falls from its head, each towards the middle as its side's push grows.
/// </summary>
public sealed class ScrumUI : MatchResponder, IUpdatable
{
    /// <summary>The share of the way left that a marker closes each second of real time.</summary>
    public const float kEaseRate = 10f;

    private readonly Action<Match.MatchState> _onMatchStateChanged;
    private Scrum? _scrum;

    public ScrumUI() => _onMatchStateChanged = OnMatchStateChanged;

    /// <summary>Shown only while the scrum is set.</summary>
    public UiRect? Bar { get; set; }

    /// <summary>The user's side's marker, a child of the bar.</summary>
    public UiRect? UserTeam { get; set; }

    /// <summary>The computer's side's marker, a child of the bar.</summary>
    public UiRect? AITeam { get; set; }

    public override void Initialize() => Target?.OnMatchStateChanged.Add(_onMatchStateChanged);

    protected override void OnDestroy() => Target?.OnMatchStateChanged.Remove(_onMatchStateChanged);

    void IUpdatable.OnUpdate()
    {
        UpdateVisibility();
        UpdatePushPositions(Object.World.Clock.UnscaledDeltaTime);
    }

    private void OnMatchStateChanged(Match.MatchState state)
    {
        if (state == Match.MatchState.Scrum && Target?.Rules?.IsScrumContested == true)
        {
            _scrum = Target.CurrentBreakdown as Scrum;
            Bar?.Object.SetActive(false);
            Object.SetActive(true);
        }
        else
        {
            _scrum = null;
            Object.SetActive(false);
        }
    }

    private void UpdateVisibility()
    {
        if (_scrum is null)
        {
            Bar?.Object.SetActive(false);
            Object.SetActive(false);
            return;
        }

        Bar?.Object.SetActive(_scrum.CurrentPhase == Scrum.Phase.Set);
    }

    // The markers ease in real time, so they still move while the match is slowed or paused.
    private void UpdatePushPositions(float realSeconds)
    {
        if (_scrum is not { } scrum || Target is not { } match || Bar is not { } bar)
        {
            return;
        }

        float user = match.PossessionTeam == match.UserTeam ? scrum.PossessionPush : scrum.NonPossessionPush;
        float computer = match.PossessionTeam == match.AITeam ? scrum.PossessionPush : scrum.NonPossessionPush;
        var box = bar.LocalBox;
        float bottom = box.Min.Y, top = box.Max.Y, middle = box.Centre.Y;
        float fraction = MathF.Min(1f, kEaseRate * realSeconds);
        Ease(UserTeam, bottom + ((middle - bottom) * user), fraction);
        Ease(AITeam, top + ((middle - top) * computer), fraction);
    }

    private static void Ease(UiRect? marker, float height, float fraction)
    {
        if (marker is not null)
        {
            var at = marker.LocalPosition;
            marker.LocalPosition = Vector2.Lerp(at, new Vector2(at.X, height), fraction);
        }
    }
}
