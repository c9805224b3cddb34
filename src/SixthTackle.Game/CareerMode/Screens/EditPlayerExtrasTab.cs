/*
 * Edits a career player's wrist and leg straps, writing them straight into the accessory flags of
 * his CustomData. SetEditPlayer must come before Populate, which lights the toggles from those
 * flags and opens the leg toggles to forwards alone. A press goes the other way: OnTogglePressed
 * finds the toggle's position, looks up its flags in the matching table, stores them and invokes
 * the callback.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Matches.Core;
using Accessory = SixthTackle.Game.Matches.Core.PlayerData.Accessory;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>The player's wrist and leg straps; only a forward wears leg straps.</summary>
public sealed class EditPlayerExtrasTab : Component
{
    private const Accessory _armsMask = Accessory.WristStrapLeft | Accessory.WristStrapRight;
    private const Accessory _legsMask = Accessory.LegStrapLeft | Accessory.LegStrapRight;

    // Toggle i: none, right, left, both.
    private static readonly Accessory[] _armsValues = [0, Accessory.WristStrapRight, Accessory.WristStrapLeft, _armsMask];
    /// <summary>
    /// The order must follow the toggles on screen, since a toggle's position is the index both for
    /// lighting and for storing.
    /// </summary>
    private static readonly Accessory[] _legsValues = [0, Accessory.LegStrapRight, Accessory.LegStrapLeft, _legsMask];

    private CareerPlayer? _player;
    private Action? _changedCallback;

    public ToggleGroup? ArmsGroup { get; set; }

    /// <summary>Toggle i: none, right, left, both.</summary>
    public IReadOnlyList<Toggle> ArmsButtons => ArmsGroup?.Toggles ?? [];

    public ToggleGroup? LegsGroup { get; set; }

    public IReadOnlyList<Toggle> LegsButtons => LegsGroup?.Toggles ?? [];

    public void SetEditPlayer(CareerPlayer player) => _player = player;

    public void SetCallback(Action callback) => _changedCallback = callback;

    public void Populate()
    {
        if (_player?.CustomData is not { } data)
        {
            return;
        }

        SetArmsToggle(data.Accessories);
        SetLegsToggle(data.Accessories);
        foreach (var toggle in LegsGroup?.Toggles ?? [])
        {
            // Only the toggles are barred to a back; the stored leg straps are untouched and still
            // shown.
            toggle.Interactable = data.BodyType == PlayerData.PlayerBuild.Forward;
        }
    }

    public void SetArmsToggle(Accessory accessories) => Light(ArmsGroup, _armsValues, accessories & _armsMask);

    public void SetLegsToggle(Accessory accessories) => Light(LegsGroup, _legsValues, accessories & _legsMask);

    /// <summary>A strap toggle that came on; leg straps chosen while a forward stay when he becomes a back.</summary>
    public void OnTogglePressed(Toggle button)
    {
        if (_player?.CustomData is not { } data || !button.IsOn)
        {
            return;
        }

        int arm = ArmsGroup?.Toggles.IndexOf(button) ?? -1;
        // A button not found among the arms is sought among the legs; one in neither group leaves
        // -1 and is dropped below.
        int index = arm >= 0 ? arm : LegsGroup?.Toggles.IndexOf(button) ?? -1;
        var (mask, values) = arm >= 0 ? (_armsMask, _armsValues) : (_legsMask, _legsValues);
        // A choice already stored ends here, so the callback runs only on a real change.
        if (index < 0 || index >= values.Length || (data.Accessories & mask) == values[index])
        {
            return;
        }

        // Clears this limb's two flags before adding the new ones, so going from both wrists to
        // right drops the left while leg straps and headgear stay.
        data.Accessories = (data.Accessories & ~mask) | values[index];
        _changedCallback?.Invoke();
    }

    private static void Light(ToggleGroup? group, Accessory[] values, Accessory masked)
    {
        if (group is null)
        {
            return;
        }

        for (int i = 0; i < Math.Min(group.Toggles.Count, values.Length); i++)
        {
            // Expects flags already cut down to this group, as any other accessory would defeat
            // the comparison. A left strap alone lights toggle 2, without notifying, so it doesn't
            // count as a press.
            group.Toggles[i].SetIsOnWithoutNotify(values[i] == masked);
        }
    }
}
