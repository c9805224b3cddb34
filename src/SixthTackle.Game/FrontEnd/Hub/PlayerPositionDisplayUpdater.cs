using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>Switches every position name under it between the two regions' namings of the same positions.</summary>
public sealed class PlayerPositionDisplayUpdater : Component
{
    public enum RegionVariant
    {
        RFL = 0,
        NRL = 1,
    }

    /// <summary>Collected once, when created: a display added later keeps its own naming.</summary>
    private readonly List<PlayerPositionDisplay> _displays = [];

    public void SetTermVariant(RegionVariant variant)
    {
        foreach (var display in _displays)
        {
            display.SetTermVariant(variant);
        }
    }

    protected override void OnCreate() => _displays.AddRange(Object.GetComponentsInChildren<PlayerPositionDisplay>(includeInactive: true));
}
