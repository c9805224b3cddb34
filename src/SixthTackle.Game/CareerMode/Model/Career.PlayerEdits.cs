namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The custom player and the pending copy the editor works on.</summary>
public sealed partial class Career
{
    public CareerPlayer GetCareerPlayer() => SaveData.Player;

    /// <summary>The pending copy, or a fresh one when asked or when none is pending.</summary>
    public CareerPlayer GetEditPlayer(bool reset)
    {
        if (_editablePlayer is null || reset)
        {
            _editablePlayer = SaveData.Player.Clone();
        }

        return _editablePlayer;
    }

    /// <summary>The caller saves afterwards.</summary>
    public void ApplyPlayerChanges()
    {
        SaveData.Player.ApplyEdits(_editablePlayer);
        _editablePlayer = null;
    }

    public void CancelPlayerChanges() => _editablePlayer = null;

    public bool HasPendingEdits => _editablePlayer is not null;
}
