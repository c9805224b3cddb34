using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Places its object on a chosen spot of a predefined-position asset, mirrored for the left-handed.</summary>
public sealed class PlayerPredefinedPositionHelper : Component
{
    private int _selectedPredefinedPosition;

    public PlayerPredefinedPositionData? PredefinedPositionData { get; set; }

    /// <summary>Metres: radius of the field circle.</summary>
    public float InFieldSize { get; set; } = 32f;

    /// <summary>Metres: radius of the outer circle.</summary>
    public float OutFieldSize { get; set; } = 60f;

    public bool LeftHanded { get; set; }

    public int GetSelectedPredefinedPosition() => _selectedPredefinedPosition;

    /// <summary>Stores the choice and, when it names an entry, moves the object there; an out-field distance counts from the field circle outward.</summary>
    public void SetSelectedPredefinedPosition(int predefPos)
    {
        if (PredefinedPositionData is not { } data)
        {
            return;
        }

        _selectedPredefinedPosition = predefPos;
        if ((uint)predefPos >= (uint)data.PlayerList.Count)
        {
            return;
        }

        var entry = data.PlayerList[predefPos];
        var v = entry.InFieldPosition
            ? entry.PositionVector * entry.PositionDistance * InFieldSize
            : (entry.PositionVector * entry.PositionDistance * (OutFieldSize - InFieldSize)) + (entry.PositionVector * InFieldSize);
        Transform.Position = new Vector3(LeftHanded ? v.X : -v.X, 0f, v.Y);
    }

    public string[]? GetPositionNameList() => PredefinedPositionData?.PlayerList.ConvertAll(entry => entry.PositionName).ToArray();
}
