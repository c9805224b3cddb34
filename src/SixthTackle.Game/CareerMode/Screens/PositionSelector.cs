using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>The thirteen places the player can play, on a forwards tab and a backs tab; choosing one gives him its side, shirt and build.</summary>
public sealed class PositionSelector : Component
{
    private int _index;
    private CareerPlayer? _player;
    private Action? _changedCallback;

    public Toggle? ForwardsTab { get; set; }

    public Toggle? BacksTab { get; set; }

    /// <summary>In line-up order: entry i is line-up index i.</summary>
    public List<PositionInfo> Positions { get; } = [];

    public int SelectedIndex => _index;

    /// <summary>One place: its toggle, and the position and side it gives.</summary>
    public sealed class PositionInfo
    {
        public Toggle? Button;
        public PlayerPosition.Position Position;
        public PlayerPosition.Side Side;
    }

    public void SetEditPlayer(CareerPlayer player)
    {
        _player = player;
        SetSelectedPositionIndex(LineupIndex(player));
        foreach (var entry in Positions)
        {
            entry.Button?.Interactable = !player.Locked;
        }
    }

    public void SetCallback(Action callback) => _changedCallback = callback;

    /// <summary>Moves the player only when the index is another place than his own; the tab of the place comes up.</summary>
    public void SetSelectedPositionIndex(int index)
    {
        _index = index;
        if (_player is not null && index != LineupIndex(_player) && index >= 0 && index < Positions.Count)
        {
            Apply(_player.CustomData, index);
        }

        bool forward = index >= 0 && index < Positions.Count
            ? Positions[index].Position.IsForwardPosition()
            : _player?.CustomData.PreferredPosition.IsForwardPosition() ?? false;
        var (on, off) = forward ? (ForwardsTab, BacksTab) : (BacksTab, ForwardsTab);
        if (on is { IsOn: false })
        {
            off?.SetIsOnWithoutNotify(false);
            on.IsOn = true;
        }

        if (index >= 0 && index < Positions.Count)
        {
            for (int i = 0; i < Positions.Count; i++)
            {
                Positions[i].Button?.SetIsOnWithoutNotify(i == index);
            }
        }
    }

    /// <summary>Bound to every position toggle: the place pressed is the player's, and every other toggle goes off.</summary>
    public void OnPositionSelected(Toggle? button)
    {
        if (_player is null)
        {
            return;
        }

        if (button is null)
        {
            Log.Warning("Button missing from PositionSelector toggle event.");
            return;
        }

        if (!button.IsOn)
        {
            return;
        }

        for (int i = 0; i < Positions.Count; i++)
        {
            if (Positions[i].Button == button)
            {
                _index = i;
                Apply(_player.CustomData, i);
                _changedCallback?.Invoke();
            }
            else
            {
                Positions[i].Button?.SetIsOnWithoutNotify(false);
            }
        }
    }

    /// <summary>The place's position and side, the shirt of its line-up index and the build it calls for.</summary>
    private void Apply(PlayerData player, int index)
    {
        var entry = Positions[index];
        player.PreferredPosition = entry.Position;
        player.PreferredSide = entry.Side;
        player.ShirtNumber = index + 1;
        player.BodyType = entry.Position.IsForwardPosition() ? PlayerData.PlayerBuild.Forward : PlayerData.PlayerBuild.Back;
    }

    private static int LineupIndex(CareerPlayer player) =>
        PlayerDataExtensions.GetRosterIndex(player.CustomData.PreferredPosition, player.CustomData.PreferredSide);
}
