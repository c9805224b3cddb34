using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Markers;

/// <summary>
/// One pass option of the user's carrier: a marker under him coloured by how good that pass would be, and one
/// under the team-mate it would reach. Directions are the carrier's own, so they swap for the side that plays
/// towards −y.
/// </summary>
public sealed class PassMarker : Component, IUpdatable
{
    private Player? _possessionPlayer;

    /// <summary>Which way a side faces, for markers that hide while it faces so.</summary>
    public enum TeamHeading
    {
        None = 0,
        North = 1,
        South = 2,
    }

    // Looked up when first needed: a hidden marker's object may never have been active to be created.
    private PitchMarker? Marker => GetComponent<PitchMarker>();

    /// <summary>The marker under the receiver.</summary>
    public PitchMarker? PlayerMarker { get; set; }

    public TeamHeading HideWhenFacing { get; set; }

    public PassAction.Direction Direction { get; set; }

    public PassAction.PassLength PassLength { get; set; }

    /// <summary>By pass quality 0..1.</summary>
    public ColourGradient Quality { get; set; } = new();

    public Vector4 NoQuality { get; set; } = new(0.5f, 0.5f, 0.5f, 1f);

    public Player? PossessionPlayer
    {
        get => _possessionPlayer;
        set
        {
            _possessionPlayer = value;
            OnUpdate();
            ChangePossessionPlayer();
        }
    }

    /// <summary>Sets the carrier without looking at the pass; the controller follows with an update.</summary>
    public void HandTo(Player? carrier) => _possessionPlayer = carrier;

    public void OnUpdate()
    {
        if (_possessionPlayer is not { } carrier || Marker is not { } own)
        {
            return;
        }

        var direction = Direction;
        if (carrier.Team?.TeamHeading.Y < 0f)
        {
            direction = direction switch
            {
                PassAction.Direction.Left => PassAction.Direction.Right,
                PassAction.Direction.Right => PassAction.Direction.Left,
                _ => PassAction.Direction.Left,
            };
        }

        var cell = carrier.PlayerPossession.PassCalculation[direction, PassLength];
        var colour = cell.Player is not null ? Quality.Evaluate(cell.Quality) : NoQuality;
        own.HighlightTint = colour;
        if (PlayerMarker is { } receiver)
        {
            receiver.HighlightTint = colour;
            receiver.FollowTransform = cell.Player?.Transform;
        }
    }

    public void ChangePossessionPlayer()
    {
        Marker?.FollowTransform = _possessionPlayer?.Transform;
        if (_possessionPlayer is null)
        {
            PlayerMarker?.FollowTransform = null;
        }
    }
}
