using System.Globalization;
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Markers;

/// <summary>
/// The tackle count on the grass behind the side that won the breakdown: a plate coloured for the first, the
/// middle and the last tackle, with the count in figures on it, read the user's way up whichever side has the ball.
/// </summary>
public sealed class TackleMarker : Component, IUpdatable
{
    private WorldText? _textMesh;
    private int _tackleIndex;

    /// <summary>Metres behind the followed player.</summary>
    public float TackleOffset { get; set; } = 5f;

    public Vector4 ZeroTackleBackgroundColor { get; set; } = new(1f, 1f, 1f, 1f);

    public Vector4 NormalTackleBackgroundColor { get; set; } = new(0.1f, 0.2f, 0.5f, 1f);

    public Vector4 FinalTackleBackgroundColor { get; set; } = new(0.8f, 0.1f, 0.1f, 1f);

    public TeamAI? UserTeam { get; set; }

    public PitchMarker? PitchMarker { get; set; }

    /// <summary>
    /// Shown in decimal on the text mesh when it changes, so the text mesh is authored showing 0. The last tackle,
    /// by the match's rules, has its own colour; the fifteen-a-side count never reaches it.
    /// </summary>
    public int TackleIndex
    {
        set
        {
            if (value != _tackleIndex)
            {
                _tackleIndex = value;
                _textMesh?.Text = value.ToString(CultureInfo.InvariantCulture);
            }

            PitchMarker?.HighlightTint = value == 0 ? ZeroTackleBackgroundColor
                : value + 1 == FinalTacklePhaseCount ? FinalTackleBackgroundColor
                : NormalTackleBackgroundColor;
        }
    }

    private int FinalTacklePhaseCount => UserTeam?.GetComponent<Team>()?.Match?.Rules?.FinalTacklePhaseCount ?? 0;

    public void OnUpdate()
    {
        if (UserTeam?.GetComponent<Team>() is not { } team || PitchMarker is not { } marker)
        {
            return;
        }

        var h = new Vector3(team.TeamHeading.X, 0f, team.TeamHeading.Y);
        marker.FollowPositionOffset = h * -TackleOffset;
        marker.Transform.Rotation = MathsX.LookRotation(-Vector3.UnitY, team.HasPossession ? h : -h);
        // The figures read with their top along h. Our world text is read from the side its forward points to, and
        // its image's top lies along its local −y, hence the text looks up with its up along −h.
        _textMesh?.Transform.Rotation = MathsX.LookRotation(Vector3.UnitY, -h);
    }

    protected override void OnCreate()
    {
        PitchMarker ??= GetComponent<PitchMarker>();
        _textMesh = GetComponentInChildren<WorldText>(includeInactive: true);
    }
}
