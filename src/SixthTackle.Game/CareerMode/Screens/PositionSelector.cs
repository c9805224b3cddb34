using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>The thirteen places the player can play; choosing one gives him its side, shirt and build.</summary>
public sealed class PositionSelector : Component
{
    private int _index;
    private CareerPlayer? _player;
    private Action? _changedCallback;

    /// <summary>Entry i is line-up index i.</summary>
    public Dropdown? Positions { get; set; }

    public int SelectedIndex => _index;

    public void SetEditPlayer(CareerPlayer player)
    {
        _player = player;
        SetSelectedPositionIndex(LineupIndex(player));
        Positions?.Interactable = !player.Locked;
    }

    public void SetCallback(Action callback) => _changedCallback = callback;

    /// <summary>Moves the player only when the index is another place than his own.</summary>
    public void SetSelectedPositionIndex(int index)
    {
        _index = index;
        if (_player is not null && index != LineupIndex(_player) && index >= 0 && index < CareerPositions.All.Length)
        {
            CareerPositions.Apply(_player.CustomData, index);
        }

        if (Positions is not null && index >= 0 && index < CareerPositions.All.Length && Positions.Value != index)
        {
            Positions.Value = index;
        }
    }

    /// <summary>A choice from the list: the place's position, side, shirt and build, then the preview follows.</summary>
    public void OnPositionSelected(int index)
    {
        if (_player is null)
        {
            return;
        }

        if (index < 0 || index >= CareerPositions.All.Length)
        {
            Log.Warning("Button missing from PositionSelector toggle event.");
            return;
        }

        _index = index;
        CareerPositions.Apply(_player.CustomData, index);
        _changedCallback?.Invoke();
    }

    /// <summary>The names of the places, in the words of the player's nation.</summary>
    public void ShowNames(bool australian) =>
        Positions?.SetOptions(CareerPositions.All.Select(place => TermLabel.Shown(australian && place.AustralianTerm is { } term ? term : place.Term)));

    private static int LineupIndex(CareerPlayer player) =>
        PlayerDataExtensions.GetRosterIndex(player.CustomData.PreferredPosition, player.CustomData.PreferredSide);
}
