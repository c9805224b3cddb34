using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>One toggle per nation; the chosen nation goes into the editor's pending copy of the player.</summary>
public sealed class CareerSelectNationality : Component
{
    public List<Lookup> ButtonLinks { get; } = [];

    /// <summary>A nation and its toggle.</summary>
    public sealed class Lookup
    {
        public Toggle? Button;
        public LeagueConstants.Region Country;
    }

    public void Populate()
    {
        if (EditablePlayer() is not { } copy)
        {
            return;
        }

        foreach (var link in ButtonLinks)
        {
            link.Button?.SetIsOnWithoutNotify(link.Country == copy.Nationality);
        }
    }

    /// <summary>A toggle that turns off changes nothing.</summary>
    public void OnButtonClick(int index)
    {
        if (index >= 0 && index < ButtonLinks.Count && ButtonLinks[index] is { Button.IsOn: true } link)
        {
            SetSelectedNationality(link.Country);
        }
    }

    /// <summary>Only an Australian keeps his state: any other nation leaves the player with none.</summary>
    public void SetSelectedNationality(LeagueConstants.Region nation)
    {
        if (EditablePlayer() is not { } copy)
        {
            return;
        }

        if (nation != copy.Nationality && nation != LeagueConstants.Region.Australia)
        {
            copy.StateTeamId = -1;
        }

        copy.Nationality = nation;
    }

    protected override void OnEnable() => Populate();

    private static CareerPlayer? EditablePlayer() => (ChampionshipManager.Instance?.ActiveChampionship as Career)?.GetEditPlayer(reset: false);
}
