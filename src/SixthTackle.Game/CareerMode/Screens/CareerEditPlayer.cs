using System.Collections;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>
/// The player editor: names, nation and state, position and looks, all on the career's pending copy and
/// shown at once on the 3D figure. Confirming copies the edits into the player; back drops them.
/// </summary>
public sealed class CareerEditPlayer : Component, IUpdatable
{
    private CareerPlayer? _editedPlayer;

    public TournamentRunner? TournamentRunner { get; set; }

    public TextField? FirstName { get; set; }

    public TextField? LastName { get; set; }

    public Button? NationalityButton { get; set; }

    public TeamBadge? Flag { get; set; }

    public UiText? Nationality { get; set; }

    public PositionSelector? PositionPicker { get; set; }

    public Camera? PlayerCam { get; set; }

    public CustomPlayer? PlayerViewer { get; set; }

    public EditPlayerAppearanceTab? AppearanceEditor { get; set; }

    public EditPlayerExtrasTab? AccessoriesEditor { get; set; }

    public EngineObject? StatePicker { get; set; }

    public ToggleGroup? StateButtons { get; set; }

    /// <summary>The state sides, in the order of the state toggles.</summary>
    public List<TeamData> StateTeams { get; } = [];

    /// <summary>The kit the figure wears until the player has a nation with a national side.</summary>
    public TeamData? FallbackKitTeam { get; set; }

    /// <summary>Names the positions as the player's nation does.</summary>
    public PlayerPositionDisplayUpdater? PositionDisplayUpdater { get; set; }

    public CareerPlayer? EditedPlayer => _editedPlayer;

    /// <summary>The back key leaves the editor; not while screens change, when no input reaches the menus.</summary>
    public void OnUpdate()
    {
        if (UiSystem.Current.InputEnabled && InputSystem.Current.BackPressed && UiSystem.Current.TopPopup is null)
        {
            TournamentRunner?.EditPlayerCancel();
        }
    }

    // A player who has not named himself yet is offered the default name of his own language, not the English one.
    private static void NameInOwnLanguage(PlayerData data)
    {
        if (CareerPlayer.HasDefaultName(data))
        {
            data.FirstName = TermLabel.Shown("Career/DefaultFirstName");
            data.LastName = TermLabel.Shown("Career/DefaultLastName");
        }
    }

    /// <summary>Arriving starts from a fresh copy; coming back from the nationality screen keeps the edits.</summary>
    public void Populate(bool reset)
    {
        if (ChampionshipManager.Instance?.ActiveChampionship is not Career career)
        {
            return;
        }

        var copy = _editedPlayer = career.GetEditPlayer(reset);
        NameInOwnLanguage(copy.CustomData);
        FirstName?.Text = copy.CustomData.FirstName ?? "";
        LastName?.Text = copy.CustomData.LastName ?? "";
        PositionPicker?.SetEditPlayer(copy);
        PositionPicker?.SetCallback(RefreshPlayerAppearance);
        // A nation without a national side leaves the flag, its name and the kit as they were.
        var nation = career.Definition.GetInternationalEliteTeam(copy.Nationality);
        if (nation is not null)
        {
            if (Flag is not null)
            {
                nation.SetBadgeImage(Flag);
            }

            Nationality?.Text = nation.GetFullTeamName();
        }

        NationalityButton?.Interactable = !copy.Locked;
        Log.Info($"Set up State: Nat: {copy.Nationality}, Id: {copy.StateTeamId} Locked: {copy.Locked}");
        SetUpStatePicker(copy.Nationality, copy.StateTeamId, copy.Locked);
        SetUpPositionDisplayUpdater(copy.Nationality);
        PlayerViewer?.SetFromPlayerData(copy.CustomData);
        if ((nation ?? (PlayerViewer?.CurrentTeam is null ? FallbackKitTeam : null)) is { } kit)
        {
            PlayerViewer?.SetKitFromTeam(kit);
        }
        foreach (var (tab, populate) in new (Action<CareerPlayer>, Action)[]
        {
            (p => AppearanceEditor?.SetEditPlayer(p), () => AppearanceEditor?.Populate()),
            (p => AccessoriesEditor?.SetEditPlayer(p), () => AccessoriesEditor?.Populate()),
        })
        {
            tab(copy);
            populate();
        }

        AppearanceEditor?.SetCallback(RefreshPlayerAppearance);
        AccessoriesEditor?.SetCallback(RefreshPlayerAppearance);
    }

    /// <summary>A position change may allow or bar leg straps, so the straps are shown again too.</summary>
    public void RefreshPlayerAppearance()
    {
        if (_editedPlayer is not null)
        {
            PlayerViewer?.SetFromPlayerData(_editedPlayer.CustomData);
        }

        AccessoriesEditor?.Populate();
    }

    /// <summary>Drops the pending copy.</summary>
    public void OnCancel() => (ChampionshipManager.Instance?.ActiveChampionship as Career)?.CancelPlayerChanges();

    /// <summary>The leaderboards follow the name at once, even if the edit is cancelled later.</summary>
    public void OnFirstNameChanged(string name) => ChangeName(data => data.FirstName = name);

    public void OnLastNameChanged(string name) => ChangeName(data => data.LastName = name);

    /// <summary>Only an Australian has a state; its toggles stay as they are once the player is locked.</summary>
    public void SetUpStatePicker(LeagueConstants.Region nationality, int teamId, bool locked)
    {
        StatePicker?.SetActive(nationality == LeagueConstants.Region.Australia);
        if (StateButtons is null)
        {
            return;
        }

        for (int i = 0; i < StateButtons.Toggles.Count; i++)
        {
            var toggle = StateButtons.Toggles[i];
            toggle.SetIsOnWithoutNotify(i < StateTeams.Count && StateTeams[i].TeamId == teamId);
            toggle.Interactable = !locked;
        }
    }

    /// <summary>Australians call the places by their own names.</summary>
    public void SetUpPositionDisplayUpdater(LeagueConstants.Region nationality) =>
        PositionDisplayUpdater?.SetTermVariant(nationality == LeagueConstants.Region.Australia ? PlayerPositionDisplayUpdater.RegionVariant.NRL : PlayerPositionDisplayUpdater.RegionVariant.RFL);

    /// <summary>A state toggle that came on chooses its state; one turning off leaves the player with no state chosen (0).</summary>
    public void OnTogglePressed(Toggle button)
    {
        int index = StateButtons?.Toggles.IndexOf(button) ?? -1;
        if (index >= 0 && button.IsOn)
        {
            SetStateSelected(index);
        }
        else
        {
            _editedPlayer?.StateTeamId = 0;
        }
    }

    public void SetStateSelected(int index) =>
        _editedPlayer?.StateTeamId = index >= 0 && index < StateTeams.Count ? StateTeams[index].TeamId : 0;

    protected override void OnEnable() =>
        StartRoutine(PopulateNextFrame(MenuNavigation.LastOperation is NavigationType.Direct or NavigationType.Forwards));

    protected override void OnDisable() => PlayerCam?.Object.SetActive(false);

    private IEnumerator PopulateNextFrame(bool reset)
    {
        yield return null;
        PlayerCam?.Object.SetActive(true);
        PlayerCam?.MakeActive();
        Populate(reset);
    }

    private void ChangeName(Action<PlayerData> change)
    {
        if (_editedPlayer is null)
        {
            return;
        }

        change(_editedPlayer.CustomData);
        CareerPlayer.SetGamerName($"{_editedPlayer.CustomData.FirstName} {_editedPlayer.CustomData.LastName}");
    }
}
