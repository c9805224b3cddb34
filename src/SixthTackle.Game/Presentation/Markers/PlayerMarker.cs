using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Markers;

/// <summary>
/// The ring under the user's player: pointing his side's way, a forward's or a back's, in attacking colours with
/// the ball and, in defence, coloured by how good a dive tackle on the carrier would be.
/// </summary>
public sealed class PlayerMarker : Component, IUpdatable
{
    public const string kDiveTackleActionName = "Dive Tackle";

    private Player? _markedPlayer;
    private DiveTackleAction? _diveTackleAction;

    public Texture2D? Forward { get; set; }

    public Texture2D? Back { get; set; }

    /// <summary>Carried for the designers; the marker's rules never show it.</summary>
    public Texture2D? Injured { get; set; }

    public Vector4 AttackPossession { get; set; } = new(0f, 1f, 1f, 1f);

    public Vector4 AttackNonPossession { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>By dive-tackle quality 0..1.</summary>
    public ColourGradient TackleQuality { get; set; } = new();

    /// <summary>Carried for the designers; the marker's rules never show it.</summary>
    public Vector4 TackleNoQuality { get; set; } = new(0.5f, 0.5f, 0.5f, 1f);

    // Looked up when first needed: a hidden marker's object may never have been active to be created.
    private PitchMarker? Marker => GetComponent<PitchMarker>();

    public Player? MarkedPlayer
    {
        get => _markedPlayer;
        set
        {
            _markedPlayer = value;
            _diveTackleAction = value?.PlayerStateManager?.GetAction<DiveTackleAction>(kDiveTackleActionName);
            OnUpdate();
            Marker?.FollowTransform = value?.Transform;
        }
    }

    public void OnUpdate()
    {
        if (_markedPlayer is not { } player || player.Team is not { } team)
        {
            return;
        }

        var heading = new Vector3(team.TeamHeading.X, 0f, team.TeamHeading.Y);
        Transform.LocalRotation = MathsX.LookRotation(-Vector3.UnitY, heading);
        if (Marker is not { } marker)
        {
            return;
        }

        if (team.HasPossession)
        {
            marker.HighlightTint = player.PlayerPossession.PossessionBall is not null ? AttackPossession : AttackNonPossession;
        }
        else if (_diveTackleAction is { } dive)
        {
            marker.HighlightTint = TackleQuality.Evaluate(dive.GetTackleQuality(team.Match?.Ball?.PossessionPlayer, calculateImmediate: false, displayLogs: false));
        }

        marker.Texture = player.PlayerPosition.IsForwardPosition() ? Forward : Back;
    }
}
