using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Markers;

/// <summary>
/// The tackle count on the grass behind the side that won the breakdown: a plate coloured for the first, the
/// middle and the last tackle, with the figure on it read the user's way up whichever side has the ball.
/// </summary>
public sealed class TackleMarker : Component, IUpdatable
{
    private int _tackleIndex;
    private readonly Dictionary<int, Texture2D> _figures = [];
    private PropertyBlock? _figureBlock;

    /// <summary>Metres behind the followed player.</summary>
    public float TackleOffset { get; set; } = 5f;

    public Vector4 ZeroTackleBackgroundColor { get; set; } = new(1f, 1f, 1f, 1f);

    public Vector4 NormalTackleBackgroundColor { get; set; } = new(0.1f, 0.2f, 0.5f, 1f);

    public Vector4 FinalTackleBackgroundColor { get; set; } = new(0.8f, 0.1f, 0.1f, 1f);

    public TeamAI? UserTeam { get; set; }

    public PitchMarker? PitchMarker { get; set; }

    /// <summary>The renderer that shows the count.</summary>
    public MeshRenderer? Figure { get; set; }

    /// <summary>Draws a count in figures, whatever it is: a fifteen-a-side phase count runs well past six. Each count is drawn once a match.</summary>
    public Func<int, Texture2D>? FigurePainter { get; set; }

    /// <summary>The count as it is shown, in decimal.</summary>
    public string ShownText { get; private set; } = "";

    /// <summary>The last tackle is the one before the side must hand the ball over.</summary>
    public int FinalTacklePhaseCount { get; set; } = 6;

    public int TackleIndex
    {
        get => _tackleIndex;
        set
        {
            if (value != _tackleIndex || _figureBlock is null)
            {
                _tackleIndex = value;
                ShowFigure(value);
            }

            PitchMarker?.HighlightTint = value == 0 ? ZeroTackleBackgroundColor
                : value + 1 == FinalTacklePhaseCount ? FinalTackleBackgroundColor
                : NormalTackleBackgroundColor;
        }
    }

    public void OnUpdate()
    {
        if (UserTeam?.GetComponent<Team>() is not { } team || PitchMarker is not { } marker)
        {
            return;
        }

        var h = new Vector3(team.TeamHeading.X, 0f, team.TeamHeading.Y);
        marker.FollowPositionOffset = h * -TackleOffset;
        marker.Transform.Rotation = MathsX.LookRotation(-Vector3.UnitY, team.HasPossession ? h : -h);
        Figure?.Transform.Rotation = MathsX.LookRotation(-Vector3.UnitY, h);
    }

    private void ShowFigure(int tackle)
    {
        ShownText = tackle.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Figure is not null)
        {
            _figureBlock ??= Figure.PropertyBlock ??= new PropertyBlock();
        }

        if (_figureBlock is not null && FigurePainter is { } paint)
        {
            if (!_figures.TryGetValue(tackle, out var picture))
            {
                _figures[tackle] = picture = paint(tackle);
            }

            _figureBlock.SetTexture(PitchMarker.kMainTexName, picture);
        }
    }
}
