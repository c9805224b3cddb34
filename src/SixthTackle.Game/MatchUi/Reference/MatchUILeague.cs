namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>The plain match interface of the thirteen-a-side code, which also counts the tackles.</summary>
public sealed class MatchUILeague : MatchUI
{
    public MatchUIHUDLeague? UiHudLeague { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        UiHudLeague = GetComponent<MatchUIHUDLeague>();
    }

    protected override void RefreshHud()
    {
        base.RefreshHud();
        if (UiHud is not null && UiHudLeague is { } league && Match?.Rules is { } rules)
        {
            league.SetTackleCount(rules.TacklePhase);
        }
    }
}
