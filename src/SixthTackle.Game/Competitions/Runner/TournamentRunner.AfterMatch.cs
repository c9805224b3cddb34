using System.Collections;
using SixthTackle.Engine.Routines;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Services.Adverts;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.Game.Competitions.Runner;

/// <summary>Back in the menus after a match: token results of the placeholder game, the next screen, and advancing.</summary>
public sealed partial class TournamentRunner
{
    public const int kExitMatchEnded = 0;
    public const int kExitTokenWin = 1;
    public const int kExitTokenLoss = 2;
    public const int kExitTokenDraw = 3;

    /// <summary>The advert offered after a match of the modes that cost energy, and where.</summary>
    public const string kInterstitialPlacement = "Interstitial";
    public const string kInterstitialLocation = "PostMatch";

    /// <summary>Seconds between the menus coming back and the advert, so that the screen after the match shows first.</summary>
    private const float kInterstitialDelay = 0.25f;

    /// <summary>The scene loader's menu-entered event; a real match's result was applied before it.</summary>
    public void OnSceneLoadedEvent(int exitCode)
    {
        switch (exitCode)
        {
            case kExitTokenWin:
                OnWinClicked();
                break;
            case kExitTokenLoss:
                OnLoseClicked();
                break;
            case kExitTokenDraw:
                OnDrawClicked();
                break;
        }

        Metrics.LogUsageGoal(UsageGoal.ReturnedToMainMenu);
        if (Manager.ActiveChampionship is { } and not PlayNow && FrontEndNavigation is { } navigation && ChampionshipHub is { } hub)
        {
            ShowScreenAfterMatch(navigation, hub);
        }

        StartRoutine(ShowInterstitialIfPossible(kInterstitialDelay));
    }

    /// <summary>
    /// Only the modes that cost energy offer an advert after a match, and never after a new player's first match,
    /// which cost nothing; it never asks for consent first.
    /// </summary>
    public IEnumerator ShowInterstitialIfPossible(float delay)
    {
        yield return Wait.Seconds(delay);
        bool firstMatch = Manager.ActiveChampionship is ChallengeMode challenges && challenges.IsIntro();
        if (IsEnergyConsumingGameMode() && !firstMatch && AdvertisementController.Instance is { } adverts)
        {
            // The limiter waits for some progress, measured in matches played over the player's lifetime.
            float progress = CloudInterface.GetLifetimeStats().AllGamesPlayed;
            adverts.EvaluateAdAvailable(kInterstitialPlacement, progress);
            if (adverts.ShouldShowAd(kInterstitialPlacement, progress, gdprPromptAllowed: false))
            {
                adverts.ShowAd(kInterstitialPlacement, kInterstitialLocation, gdprPromptAllowed: false);
            }
        }
    }

    /// <summary>The hub; after a challenge the map while its group has challenges left, else the challenge hub.</summary>
    private void ShowScreenAfterMatch(IMenuNavigation navigation, Engine.Objects.EngineObject hub)
    {
        if (Manager.ActiveChampionship is not ChallengeMode challenges)
        {
            navigation.NavigateForwardNoFade(HubFor(Manager.ActiveChampionship) ?? hub, false);
            return;
        }

        var challengeHub = ChallengeMode.HubMenu ?? hub;
        if (challenges.IsIntro())
        {
            // The menus come back on the home screen itself; going forward to it would stack it beneath itself, and
            // the first back there would lead nowhere instead of asking to quit.
            if (navigation.HomeMenu is { } home && navigation.CurrentMenu != home)
            {
                navigation.NavigateForwardNoFade(home, false);
            }
        }
        else if (challenges.GetCurrentChallengeId() is { } id && ChallengeMapMenu is { } map
            && challenges.GetNumberCompletedInGroup(id.Mode, id.Group, id.Difficulty) < challenges.GetNumberOfChallengesForGroup(id))
        {
            foreach (var component in map.Components)
            {
                (component as IChallengeMap)?.SetChallengeGroup(this, id.Mode, id.Group, id.Difficulty);
            }

            navigation.NavigateForwardNoFade(map, false, challengeHub);
        }
        else
        {
            navigation.NavigateForwardNoFade(challengeHub, false);
        }
    }

    public void OnWinClicked() => TokenResult(yourTries: 1, otherTries: 0, conversionToYou: true);

    public void OnLoseClicked() => TokenResult(yourTries: 0, otherTries: 1, conversionToYou: false);

    /// <summary>Where a draw may not stand, the conversion goes to the user.</summary>
    public void OnDrawClicked() => TokenResult(yourTries: 1, otherTries: 1, conversionToYou: true);

    public void OnHomeWinClicked() => SideWin(home: true);

    /// <summary>
    /// A token live-game result: bit 0 set is a loss, clear a win; bit 1 set plays the current live game's away
    /// side, clear its home side. Nothing is posted while no live game is on.
    /// </summary>
    public void OnStartLiveGameClicked(int flags)
    {
        _savedActiveChampionship = null;
        Manager.ActiveChampionship = null;
        bool won = (flags & 1) == 0;
        if (MasterTeamList is not null
            && CloudInterface.GetTeamDataForEvent(MasterTeamList, home: (flags & 2) == 0, CloudInterface.LiveGameEventType.Current) is { } team)
        {
            CloudInterface.SendScoreForPlayersTeam(won, 3, team, 0);
        }

        if (won)
        {
            Services.Prompts.RateAndShareManager.Instance?.IncrementCustomEvent();
        }
    }

    public void OnAwayWinClicked() => SideWin(home: false);

    /// <summary>Closes an ended competition; otherwise completes the round, saves and prepares the next.</summary>
    public void AdvanceTournament()
    {
        if (Manager.ActiveChampionship is not { } championship)
        {
            return;
        }

        if (championship.HasChampionshipEnded())
        {
            OnQuitClick();
            FrontEndNavigation?.NavigateBack();
            return;
        }

        Manager.AdvanceTournament();
        championship.MatchPrepare();
    }

    private void SideWin(bool home)
    {
        if (Manager.ActiveChampionship?.GetMyFixture() is not { } fixture)
        {
            return;
        }

        bool toYou = home == fixture.IsMatchFirstTeamYours;
        TokenResult(toYou ? 1 : 0, toYou ? 0 : 1, toYou);
    }

    /// <summary>A competition without a fixture for the user just advances.</summary>
    private void TokenResult(int yourTries, int otherTries, bool conversionToYou)
    {
        if (Manager.ActiveChampionship is not { } championship)
        {
            return;
        }

        if (championship.GetMyFixture() is { } fixture)
        {
            var result = new MatchYourResult();
            result.Your.Tries = yourTries;
            result.Other.Tries = otherTries;
            if (!fixture.SetYourMatchResult(result))
            {
                // A second refusal is let be: the round is completed all the same.
                (conversionToYou ? ref result.Your : ref result.Other).Conversions++;
                fixture.SetYourMatchResult(result);
            }
        }

        AdvanceTournament();
    }
}
