using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Runner;

/// <summary>The career player's editor: reached from the profile on any menu, it edits the career's pending copy of him.</summary>
public sealed partial class TournamentRunner
{
    /// <summary>The index of the middle match length.</summary>
    private const int kCareerMatchTime = 1;

    /// <summary>The competition that was active when the editor was opened from outside the career.</summary>
    private IChampionship? _savedActiveChampionship;

    public EngineObject? EditPlayerMenu;

    /// <summary>Refreshed whenever the career player changes.</summary>
    public Action? CareerPlayerChanged;

    public Career? GetCareer() => Cached(CareerMode) as Career;

    /// <summary>Opens the editor on the career, making it (from its save, or new) when another competition is active.</summary>
    public void OnEditPlayerClick()
    {
        if (EditPlayerMenu is null || EditPlayerMenu.ActiveInHierarchy || FrontEndNavigation is null)
        {
            return;
        }

        _savedActiveChampionship = Manager.ActiveChampionship;
        if (_savedActiveChampionship is not Career)
        {
            Manager.ActiveChampionship = GetCareer() ?? NewOrSavedCareer();
        }

        FrontEndNavigation.NavigateForward(EditPlayerMenu);
    }

    /// <summary>Keeps the edits and saves; a new career is set up and its hub opened, anything else goes back.</summary>
    public void EditPlayerConfirm()
    {
        var remembered = _savedActiveChampionship;
        _savedActiveChampionship = null;
        if (Manager.ActiveChampionship is not Career career)
        {
            return;
        }

        career.ApplyPlayerChanges();
        if (remembered is not null and not Career)
        {
            Log.Info("Saving Career after player edit (not in Career mode).");
            career.Save();
            Manager.ActiveChampionship = remembered;
            CareerPlayerChanged?.Invoke();
            FrontEndNavigation?.NavigateBack();
            return;
        }

        Log.Info("Saving Career after player edit (in Career mode).");
        career.Save();
        CareerPlayerChanged?.Invoke();
        if (career.GetCareerPlayer().Locked || career.HasChampionshipStarted())
        {
            FrontEndNavigation?.NavigateBack();
            return;
        }

        career.SetupChampionship();
        career.MatchPrepare();
        career.Save();
        _cached[CareerMode] = career;
        CareerPlayerChanged?.Invoke();
        GoToHub(CareerMode.HubMenu, true);
    }

    public void EditPlayerCancel()
    {
        if (Manager.ActiveChampionship is Career career)
        {
            career.CancelPlayerChanges();
        }

        if (_savedActiveChampionship is not null and not Career)
        {
            Manager.ActiveChampionship = _savedActiveChampionship;
        }

        _savedActiveChampionship = null;
        FrontEndNavigation?.NavigateBack();
    }

    /// <summary>A career match always lasts the middle length (360 s), whatever the settings say.</summary>
    private static void ApplyCareerMatchLength(RuderChampionshipBase championship, Matches.Core.Setup.MatchData match)
    {
        if (championship is Career)
        {
            MatchSetUp.SetTimekeeping(match, kCareerMatchTime);
        }
    }

    /// <summary>The hub a competition comes back to after a match: its mode's own, else the shared one.</summary>
    private EngineObject? HubFor(IChampionship? championship) =>
        championship is Career ? CareerMode.HubMenu ?? ChampionshipHub : ChampionshipHub;

    private Career? NewOrSavedCareer()
    {
        if (CareerMode.TournamentData?.CreateChampionship() is not Career career)
        {
            return null;
        }

        if (career.FileExists() && career.Load())
        {
            career.MatchPrepare();
        }
        else
        {
            InitializeChampionship(career);
        }

        return career;
    }
}
