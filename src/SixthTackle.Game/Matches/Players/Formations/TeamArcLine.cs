using System.Numerics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A support line fanning out from the root, its slots bunched toward the start by <see cref="Power"/>, its shape blended from zones.</summary>
public sealed class TeamArcLine : TeamLine
{
    private float _length;
    private float _angle;
    private float _spacingAdjustment;
    private float _backOffsetAdjustment;
    private Vector2 _direction;

    /// <summary>15 zones: row r, column a at r × 3 + a.</summary>
    public TeamLineZoneDefinition[] LineZones { get; init; } = [];

    public float BackOffset { get; init; }

    public float StartRadius { get; init; }

    public float Spacing { get; init; }

    public float Power { get; init; } = 2f;

    public override int CalculateLineProperties(Vector2 normalisedPosition)
    {
        TeamLineZoneDefinition.GetBlendedLineDefinition(LineZones, normalisedPosition, out _length, out _angle, out _spacingAdjustment, out _backOffsetAdjustment);

        // The line is mirrored on the left half of the pitch.
        _direction = TeamLineZoneDefinition.GetLineDirection(_angle);
        if (normalisedPosition.X < 0f)
        {
            _direction.X = -_direction.X;
        }

        float spacing = Spacing + _spacingAdjustment;
        return spacing <= 0.01f ? 0 : (int)(MathF.Pow(_length, 1f / Power) / spacing);
    }

    public override Vector2 GetVirtualSlotOffset(int slotIndex) =>
        OffsetAt(VirtualSlotCount > 1 ? (float)slotIndex / (VirtualSlotCount - 1) : 0f);

    public override Vector2 GetSpacedSlotOffset(int slotIndex)
    {
        int count = AllocatedSlotCount;
        float lo = Math.Clamp(0.5f - (0.25f * (count - 1)), 0f, 1f);
        float hi = Math.Clamp(0.5f + (0.15f * (count - 1)), 0f, 1f);
        return OffsetAt(count <= 1 ? lo : lo + ((hi - lo) * slotIndex / (count - 1)));
    }

    public override string ToString() => $"Arc Line: {LineType}";

    private Vector2 OffsetAt(float t)
    {
        float radius = StartRadius + (MathF.Pow(t, Power) * _length);
        var offset = _direction * radius;
        offset.Y -= BackOffset + _backOffsetAdjustment;
        return offset;
    }
}
