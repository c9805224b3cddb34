using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>A position's name, shown in whichever region's naming the player is used to.</summary>
public sealed class PlayerPositionDisplay : Component
{
    private TermLabel? _localize;

    /// <summary>One term per naming set, by <see cref="PlayerPositionDisplayUpdater.RegionVariant"/>.</summary>
    public string[] PossibleTerms { get; set; } = [];

    /// <summary>Shows the variant's term; a variant the display has no term for falls back to the nearest it has.</summary>
    public void SetTermVariant(PlayerPositionDisplayUpdater.RegionVariant variant)
    {
        // A display under a hidden panel has not been created yet, and is switched all the same.
        _localize ??= GetComponent<TermLabel>();
        if (_localize is null || PossibleTerms.Length == 0)
        {
            return;
        }

        _localize.Term = PossibleTerms[Math.Clamp((int)variant, 0, PossibleTerms.Length - 1)];
        _localize.Refresh();
    }

    protected override void OnCreate() => _localize = GetComponent<TermLabel>();
}
