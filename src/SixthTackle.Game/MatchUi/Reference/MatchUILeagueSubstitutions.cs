using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>The plain thirteen-a-side substitution screen: one list on the field, one of substitutes, and the count left.</summary>
public sealed class MatchUILeagueSubstitutions : MatchUISubstitutions
{
    public ToggleGroup? ActivePlayers { get; set; }

    public ToggleGroup? SubPlayers { get; set; }

    public UiText? RemainingSubtitutionText { get; set; }

    protected override IEnumerable<(ToggleGroup? Active, ToggleGroup? Sub, Func<PlayerPosition.Position, bool> Takes)> Columns =>
        [(ActivePlayers, SubPlayers, _ => true)];

    public void Swap()
    {
        Swap(ActivePlayers, SubPlayers);
        UpdateRemainingSubstitutionCount();
    }

    protected override void OnOpened() => UpdateRemainingSubstitutionCount();

    /// <summary>With none left both lists stop taking choices.</summary>
    private void UpdateRemainingSubstitutionCount()
    {
        int remaining = Team?.RemainingSubstitutionCount ?? 0;
        RemainingSubtitutionText?.Text = string.Format("{0} substitution(s) remaining", remaining);
        ActivePlayers?.Enabled = remaining > 0;
        SubPlayers?.Enabled = remaining > 0;
    }
}
