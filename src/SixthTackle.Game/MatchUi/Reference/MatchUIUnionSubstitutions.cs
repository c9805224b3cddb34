using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>The plain fifteen-a-side substitution screen: forwards swap only with forwards and backs with backs.</summary>
public sealed class MatchUIUnionSubstitutions : MatchUISubstitutions
{
    public ToggleGroup? ActiveForwards { get; set; }

    public ToggleGroup? SubForwards { get; set; }

    public ToggleGroup? ActiveBacks { get; set; }

    public ToggleGroup? SubBacks { get; set; }

    protected override IEnumerable<(ToggleGroup? Active, ToggleGroup? Sub, Func<PlayerPosition.Position, bool> Takes)> Columns =>
        [(ActiveForwards, SubForwards, PlayerPositionExtensions.IsForwardPosition), (ActiveBacks, SubBacks, PlayerPositionExtensions.IsBackPosition)];

    /// <summary>The forwards' pair first, then the backs'.</summary>
    public void Swap()
    {
        Swap(ActiveForwards, SubForwards);
        Swap(ActiveBacks, SubBacks);
    }
}
