/*
 * Lays one set-up of the position asset out on the scene's markers, pairing marker and slot by
 * player identifier. Selecting by index or by name looks the set-up up in the asset and passes it
 * to SelectPlayerPositions, which updates the markers and remembers the set-up. Later position
 * queries read that remembered set-up, not the markers, so moving a marker does not change their
 * answer.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Shows a set-up of a position asset in a scene, one marker per slot, starting with the asset's first.</summary>
public sealed class PlayerPositionContainer : Component
{
    private PlayerPositionMarker[] _positions = [];
    private PlayerPositionData? _playerData;
    private string _positionIdentifier = "";
    private PlayerPositionTeamData? _selectedPlayerPositionData;

    /// <summary>A team make-up for the editing tools.</summary>
    public TeamConstruction? TeamConstruction { get; set; }

    public PlayerPositionMarker[] Positions
    {
        get => _positions;
        set => _positions = value;
    }

    public PlayerPositionData? PlayerData
    {
        get => _playerData;
        set => _playerData = value;
    }

    public void SelectPlayerPositionByIndex(int index)
    {
        // An index outside the asset's list finds nothing, so the markers and the earlier
        // selection stay as they were.
        if (_playerData?.FindTeamDataByIndex(index) is { } setup)
        {
            SelectPlayerPositions(setup);
        }
    }

    public void SelectPlayerPositionByIdentifier(string identifier)
    {
        if (_playerData?.FindTeamDataByIdentifier(identifier) is { } setup)
        {
            SelectPlayerPositions(setup);
        }
    }

    /// <summary>Moves each marker to its slot; a marker whose slot the set-up lacks stays as it is.</summary>
    public void SelectPlayerPositions(PlayerPositionTeamData? teamData)
    {
        if (teamData is null)
        {
            // Only the selection is forgotten; the markers keep their last places.
            _positionIdentifier = "";
            _selectedPlayerPositionData = null;
            return;
        }

        foreach (var marker in _positions)
        {
            if (teamData.GetPlayerByIdentifier(marker.PlayerIdentifier) is { } slot)
            {
                marker.SetPosition(slot.PlayerPosition);
                marker.Position = slot.Position;
                marker.Side = slot.Side;
            }
        }

        _positionIdentifier = teamData.SetupIdentifier;
        _selectedPlayerPositionData = teamData;
    }

    /// <summary>
    /// Zero comes back without a selection and for an unknown identifier, but also for a slot at
    /// the origin, so zero alone does not prove that a slot was found.
    /// </summary>
    public Vector3 GetPlayerPosition(string identifier) => _selectedPlayerPositionData?.GetPlayerByIdentifier(identifier)?.PlayerPosition ?? Vector3.Zero;

    public string[]? GetPlayerSetupsIdentifiers() => _playerData?.GetPlayerSetupsIdentifiers();

    public bool IsPlayerDataSelected() => _selectedPlayerPositionData is not null;

    public bool CanSelectPlayerData() => _positionIdentifier.Length > 0 && _playerData is not null;

    protected override void OnStart() => SelectPlayerPositionByIndex(0);
}
