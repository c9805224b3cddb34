using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>
/// What the plain substitution screens share. While one is open the match stands still; the user picks a player
/// on the field and a substitute, and each swap prepares one pair for the match to carry out later.
/// </summary>
public abstract class MatchUISubstitutions : Component
{
    public const string kTimescale = "SubstitutionUI";

    private readonly Dictionary<Toggle, Player> _toggleLookup = [];

    public Canvas? SubstitutionsCanvas { get; set; }

    public Team? Team { get; set; }

    public Director? Director { get; set; }

    /// <summary>Made once for every entry; its first text shows the player's name.</summary>
    public Template? TemplateToggle { get; set; }

    /// <summary>The player an entry stands for.</summary>
    public Player? PlayerOf(Toggle toggle) => _toggleLookup.GetValueOrDefault(toggle);

    public void SetVisibility(bool visible) => SubstitutionsCanvas?.Object.SetActive(visible);

    /// <summary>Deactivates the screen, which closes it.</summary>
    public void Close() => Object.SetActive(false);

    /// <summary>The screen's columns: for each, the players on the field, the substitutes, and who may stand in them.</summary>
    protected abstract IEnumerable<(ToggleGroup? Active, ToggleGroup? Sub, Func<PlayerPosition.Position, bool> Takes)> Columns { get; }

    /// <summary>Runs once the screen is open and its entries are listed, with or without a template to list them.</summary>
    protected virtual void OnOpened()
    {
    }

    protected override void OnEnable()
    {
        if (Team is not { } team || Director is null)
        {
            return;
        }

        TimescaleStack.SetTimescale(kTimescale, 0f);
        Director.GameControls?.Pause();
        if (TemplateToggle is not null)
        {
            ListPlayers(team);
        }

        OnOpened();
    }

    protected override void OnDisable()
    {
        foreach (var (active, sub, _) in Columns)
        {
            ClearToggleGroup(active);
            ClearToggleGroup(sub);
        }

        _toggleLookup.Clear();
        TimescaleStack.UnsetTimescale(kTimescale);
        Director?.GameControls?.Resume();
    }

    /// <summary>
    /// Prepares the pair chosen in one column: the first on the field chosen goes off for the first substitute
    /// chosen. A choice on one side only, or none left to make, prepares nothing; either way the choices clear.
    /// </summary>
    protected void Swap(ToggleGroup? activeGroup, ToggleGroup? subGroup)
    {
        if (activeGroup?.FirstOn is { } a && subGroup?.FirstOn is { } b && Team is { RemainingSubstitutionCount: > 0 } team
            && PlayerOf(a) is { } off && PlayerOf(b) is { } on)
        {
            team.PreparedSubstitutions.Add((off, on));
            SetLabel(a, on);
            SetLabel(b, off);
            a.Interactable = false;
            b.Interactable = false;
        }

        activeGroup?.SetAllTogglesOff();
        subGroup?.SetAllTogglesOff();
    }

    // Who is on the field stands by the position he plays; a substitute not yet coming on, by his preferred one.
    private void ListPlayers(Team team)
    {
        foreach (var player in team.ActivePlayerList)
        {
            bool goingOff = team.PreparedSubstitutions.Exists(pair => pair.Off == player);
            Enter(player, player.PlayerPosition, toSubstitutes: goingOff, fixedInPlace: goingOff);
        }

        foreach (var player in team.SubPlayers)
        {
            bool comingOn = team.PreparedSubstitutions.Exists(pair => pair.On == player);
            var position = comingOn ? player.PlayerPosition : player.PlayerData?.PreferredPosition ?? player.PlayerPosition;
            Enter(player, position, toSubstitutes: !comingOn, fixedInPlace: comingOn);
        }
    }

    private void Enter(Player player, PlayerPosition.Position position, bool toSubstitutes, bool fixedInPlace)
    {
        foreach (var (active, sub, takes) in Columns)
        {
            if (takes(position) && (toSubstitutes ? sub : active) is { } group && InstanceToggle(group, player) is { } toggle)
            {
                toggle.Interactable = !fixedInPlace;
                _toggleLookup[toggle] = player;
                return;
            }
        }
    }

    private Toggle? InstanceToggle(ToggleGroup parentGroup, Player player)
    {
        var entry = TemplateToggle?.Instantiate(parentGroup.Object, active: false);
        if (entry?.GetComponent<Toggle>() is not { } toggle)
        {
            return null;
        }

        entry.Name = player.PlayerData?.FullName ?? entry.Name;
        toggle.Group = parentGroup;
        SetLabel(toggle, player);
        entry.SetActive(true);
        return toggle;
    }

    private static void SetLabel(Toggle toggle, Player player) =>
        toggle.Object.GetComponentInChildren<UiText>(includeInactive: true)?.Text = player.PlayerData?.FullName ?? "";

    private void ClearToggleGroup(ToggleGroup? parentGroup)
    {
        if (parentGroup is null || TemplateToggle is null)
        {
            return;
        }

        foreach (var toggle in parentGroup.Toggles.ToArray())
        {
            toggle.Group = null;
            EngineObject.Destroy(toggle.Object);
        }
    }
}
