using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>Toggles of which at most one is on. With <see cref="AllowAllOff"/> none need be.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>The members in order; a toggle joins by setting its group.</summary>
    public List<Toggle> Toggles { get; } = [];

    public bool AllowAllOff { get; set; } = true;

    public bool AnyOn => FirstOn is not null;

    public Toggle? FirstOn => Toggles.Find(t => t.IsOn);

    public void SetAllTogglesOff()
    {
        foreach (var toggle in Toggles.ToArray())
        {
            toggle.IsOn = false;
        }
    }

    internal void TurnOthersOff(Toggle keep, bool notify)
    {
        foreach (var toggle in Toggles.ToArray())
        {
            if (toggle != keep && toggle.IsOn)
            {
                if (notify)
                {
                    toggle.IsOn = false;
                }
                else
                {
                    toggle.SetIsOnWithoutNotify(false);
                }
            }
        }
    }
}
