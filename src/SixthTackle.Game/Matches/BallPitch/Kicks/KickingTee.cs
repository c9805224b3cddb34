using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>Shows the kicking tee on the place-kick spot during conversions and penalty kicks at goal.</summary>
public sealed class KickingTee : MatchResponder, IUpdatable
{
    private static readonly Quaternion s_standing = MathsX.Euler(-90f, 0f, -90f);

    private Renderer? _renderer;
    private Match.MatchState _matchState = Match.MatchState.Stopped;

    public bool HasMatchStateChanged => Target is { } match && match.State != _matchState;

    public bool IsShown => _renderer is { Enabled: true };

    public void OnUpdate()
    {
        if (Target is not { } match)
        {
            return;
        }

        _matchState = match.State;
        UpdatePositionAndVisible();
    }

    /// <summary>On the ground at the ball's tee spot while a kick at goal is being set up; hidden otherwise.</summary>
    public void UpdatePositionAndVisible()
    {
        if (Target is not { } match || _renderer is null)
        {
            return;
        }

        bool show = match.State == Match.MatchState.Conversion
            || (match.State == Match.MatchState.Penalty && match.SelectedPenaltyOption == Match.PenaltyOption.KickToGoal);
        if (show && match.Ball is { } ball)
        {
            Transform.LocalPosition = ball.KickingTeePosition.GetLocalPosition(0f);
            Transform.LocalRotation = s_standing;
        }

        _renderer.Enabled = show;
    }

    protected override void OnCreate()
    {
        _renderer = GetComponentInChildren<Renderer>(includeInactive: true);
        if (_renderer is not null)
        {
            _renderer.Enabled = false;
        }
    }
}
